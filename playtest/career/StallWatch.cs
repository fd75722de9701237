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
            throw new PlaytestException($"The game stands still at tick {tick_} under {screen_?.GetType().Name}.");
        }
    }
}
