namespace Glimmerfold.Playtest;

// Short cuts to a running game, for tests and screenshots.
public sealed partial class GameDriver
{
    /// <summary>Lets the boot run until the title takes input.</summary>
    public GameDriver Boot()
    {
        // TODO(#10)
        WaitUntil(() => Top is TitleForm, "the title");
        return this;
    }

    /// <summary>A new company on its lot, past the opening and with the story's events held back.</summary>
    public GameDriver StartNewGame()
    {
        // TODO(#10)
        return Boot();
    }
}
