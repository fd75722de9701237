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
    // Held only while the game runs: saves have always been written without it, and nothing reads it back.
    private int uniqueId_;

    public int UniqueId => uniqueId_;

    public void SetUniqueId(int uniqueId) => uniqueId_ = uniqueId;
}
