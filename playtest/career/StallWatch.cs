namespace Glimmerfold.Playtest;

/// <summary>Fails a run in which the game no longer gets anywhere, whatever the player tries.</summary>
/// <param name="isClockOwed">The player means to get on, so screens that come and go while the clock stands are a stall too.</param>
public sealed class StallWatch(GameDriver game, bool isClockOwed)
{
    private const int FramesPerMinute = 60 * 30;
    private const int LongestStandstill = 2 * FramesPerMinute;
    private const int LongestWithoutClock = 15 * FramesPerMinute;

    private FormBase? screen_;
    private long tick_ = -1;
    private int screenMovedAt_;
    private int clockMovedAt_;

    public void Check()
    {
        var now = game.Host.Frames;
        if (Standing.IsInGame && Standing.Tick != tick_)
        {
            (tick_, clockMovedAt_) = (Standing.Tick, now);
        }

        if (GameDriver.Top != screen_)
        {
            (screen_, screenMovedAt_) = (GameDriver.Top, now);
        }

        if (now - Math.Max(screenMovedAt_, clockMovedAt_) > LongestStandstill || (isClockOwed && now - clockMovedAt_ > LongestWithoutClock))
        {
            throw new PlaytestException($"The game stands still at tick {tick_} under {screen_?.GetType().Name}; the forms are {Forms()}.");
        }
    }

    /// <summary>Each form from the bottom up, with the frame of its time line, to tell what the top one waits for.</summary>
    private static string Forms() => string.Join(", ", FormManager.GetInstance().Forms.Select(Describe));

    private static string Describe(FormBase form)
    {
        if (form is not SubFormEx screen)
        {
            return form.GetType().Name;
        }

        var modules = (screen as LayoutScreen)?.Elements.OfType<ModuleElement>().Select(module => module.Current).OfType<SubFormEx>().Select(Describe) ?? [];
        var state = screen is SubFormCurtainSub curtain ? $" {curtain.State}" : "";
        var inside = string.Join("; ", modules) is [_, ..] list ? $" ({list})" : "";
        return $"{form.GetType().Name} at {screen.currentTimeLineFrameId_}{state}{(screen.IsFinished ? " finished" : "")}{inside}";
    }
}
