namespace Glimmerfold.Playtest;

// Short cuts to a running game, for tests and screenshots.
public sealed partial class GameDriver
{
    private static readonly TimeSpan LongestBoot = TimeSpan.FromMinutes(2);

    /// <summary>Lets the boot run until the title is up. The loader is a real thread, so this takes no fixed number of frames.</summary>
    public GameDriver Boot()
    {
        var watch = System.Diagnostics.Stopwatch.StartNew();
        while (Top is null or BootForm || !Top.IsAlive())
        {
            if (Host.HasQuit || watch.Elapsed > LongestBoot)
            {
                throw new PlaytestException("The boot did not reach the title.");
            }

            Step();
            System.Threading.Thread.Sleep(1);
        }

        Randomness.SeedAll(Options.Seed);
        return this;
    }

    /// <summary>A new company at the start of its opening, as the registration screen leaves it.</summary>
    public GameDriver BeginOpening(int slot = 0)
    {
        Boot();
        SubFormGameStartSub.Register(slot, MyFormBase.LT("すこやかピクチャーズ"), MyFormBase.LT("ひかり"), 0);
        AppData.GetInstance().frmTitle_.NewGame();
        Step();
        return this;
    }

    /// <summary>A new company on its lot, past the opening and with the story's events held back.</summary>
    public GameDriver StartNewGame()
    {
        // TODO(#10)
        return BeginOpening();
    }
}
