namespace Glimmerfold.Screens;

/// <summary>The dark strip of a tutorial's task.</summary>
public class InfoBarTutorial : InfoBarSub
{
    public InfoBarTutorial()
    {
        bar_.Image = RESCOM_IMG.INFO_BAR_TUTORIAL;
        text_.At(18, Middle()).Sized(150, 12).Color = Ink.White;
    }
}

/// <inheritdoc/>
public sealed class InfoBarTutorialSub : InfoBarTutorial
{
    // Not saved: the slots already written hold the bar's record without it, and a record that began with it would no longer read them.
    private int uniqueId_;

    public int UniqueId => uniqueId_;

    public void SetUniqueId(int uniqueId) => uniqueId_ = uniqueId;
}
