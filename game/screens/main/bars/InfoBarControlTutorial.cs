namespace Glimmerfold.Screens;

/// <summary>A tutorial's task, kept as its row. It stays until that tutorial is complete.</summary>
public sealed class InfoBarControlTutorial : InfoBarControl
{
    private TutorialData? tutorial_;

    public InfoBarControlTutorial(string dispText, int uniqueId = 0)
        : base(InfoBarController.InfoBarType.Tutorial, new InfoBarTutorialSub(), dispText) => ((InfoBarTutorialSub)Screen).SetUniqueId(uniqueId);

    /// <summary>The tutorial of the bar. A bar from an older save holds its text, which finds it only in the language of that save.</summary>
    public TutorialData? Tutorial => KeptText.RowOf(GetDispText(), KeptText.Table.Tutorial) is { } row
        ? Data.tutorialData.ElementAtOrDefault(row)
        : Array.FindLast(Data.tutorialData, row => row?.text == GetDispText());

    protected override bool stateStay()
    {
        Screen.Update();
        tutorial_ ??= Tutorial;
        return tutorial_?.tutorialState_ == TutorialData.TUTORIAL_STATE.COMPLETE;
    }
}
