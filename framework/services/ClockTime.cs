using System.Threading;

namespace Pelko.Services;

/// <summary>
/// The wall clock in milliseconds: the device's until a server has given the time, then one that the player cannot
/// wind forward.
/// </summary>
public static class ClockTime
{
    private static readonly int[] RetryDelaySeconds = [5, 15, 30, 60];

    private static volatile bool isSetTime_;
    private static volatile ClockTimeCounter? counter_;
    private static volatile JThread? thServer_;

    public static long GetTime() => !isSetTime_ ? JSystem.CurrentTimeMillis() : counter_?.Now ?? PelkoPlugin.GetClockTime();

    public static void SetTime(long time, int precision)
    {
        if (!PelkoPlugin.SetClockTime(time, precision))
        {
            (counter_ ??= new ClockTimeCounter()).SetTime(time, precision);
        }

        isSetTime_ = true;
    }

    /// <summary>Asks the server for the time again in the background: our counter stands still while the device sleeps.</summary>
    public static void UpdateServerTime()
    {
        if (thServer_ is null && isSetTime_ && counter_ is not null)
        {
            var worker = new JThread(_updateServerTime);
            thServer_ = worker;
            worker.Start();
        }
    }

    public static void Destroy()
    {
        // The time stays set: from here on the plug-in's clock answers.
        if (counter_ is { } counter)
        {
            counter_ = null;
            counter.Stop();
        }
    }

    private static void _updateServerTime()
    {
        try
        {
            for (int failures = 0; counter_ is not null && !TryRefresh(); failures++)
            {
                JThread.Sleep(RetryDelaySeconds[Math.Min(failures, RetryDelaySeconds.Length - 1)] * 1000L);
            }
        }
        finally
        {
            thServer_ = null;
        }
    }

    // True when there is no point in another try.
    private static bool TryRefresh()
    {
        try
        {
            PelkoBase hub = PelkoBase.GetInstance();
            using PelkoBase.ConnectObject channel = hub.ReadyConnection();
            hub.ConnectTime();
            return true;
        }
        catch (Exception error)
        {
            // A missing script will not appear by asking again; anything else is worth another try, quietly.
            bool missing = error.Message.Contains("404", StringComparison.Ordinal);
            if (missing)
            {
                Log.Info($"time.php : {error.Message}");
            }

            return missing;
        }
    }

    /// <summary>Follows the device's clock in small steps, never backwards and never by more than a second.</summary>
    private sealed class ClockTimeCounter
    {
        private const int MaxStepMillis = 1000;

        private readonly Lock lock_ = new();
        private Timer? timer_;
        private long now_;
        private long lastUpdateTime_;

        public long Now => Interlocked.Read(ref now_);

        public void SetTime(long time, int precision)
        {
            lock (lock_)
            {
                Interlocked.Exchange(ref now_, time);
                lastUpdateTime_ = JSystem.CurrentTimeMillis();
                timer_?.Dispose();
                timer_ = new Timer(_ => Advance(), null, precision, precision);
            }
        }

        public void Stop() => timer_?.Dispose();

        private void Advance()
        {
            lock (lock_)
            {
                long deviceTime = JSystem.CurrentTimeMillis();
                Interlocked.Add(ref now_, Math.Clamp(deviceTime - lastUpdateTime_, 0, MaxStepMillis));
                lastUpdateTime_ = deviceTime;
            }
        }
    }
}
