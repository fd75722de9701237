namespace Glimmerfold.Screens;

/// <summary>A tutorial's task. It stays until the tutorial with the same text is complete.</summary>
public sealed class InfoBarControlTutorial(string dispText) : InfoBarControl(InfoBarController.InfoBarType.Tutorial, new InfoBarTutorialSub(), dispText)
{
    private TutorialData? tutorial_;

    protected override bool stateStay()
    {
        tutorial_ ??= Array.FindLast(Data.tutorialData, row => row?.text == GetDispText());
        return tutorial_?.tutorialState_ == TutorialData.TUTORIAL_STATE.COMPLETE;
    }
}
