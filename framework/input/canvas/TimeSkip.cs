/*
 * Two timestamps recognise the gesture: a press released within 150 ms arms it, and a second press
 * within 150 ms of that release turns the skip on. While it is on, each call of Advance moves
 * TimeUtil.TimeOffset forward, until a release or a change of top form stops it.
 */
namespace Pelko.Input;

/// <summary>The editor's fast clock: a quick click and then a held press run time forward, ever faster, while the same form is on top.</summary>
internal sealed class TimeSkip
{
    private const int QuickMillis = 150;
    private const int MillisPerMinute = 60_000;

    private long? pressTime;
    private long? releaseTime;
    private int polls;
    private FormBase? form;

    public bool IsOn { get; private set; }

    /// <summary>The adjusted clock when the skip began.</summary>
    public long BeginTime { get; private set; }

    private static FormBase? TopForm => IApplication.GetCurrentApp().GetFormManager()?.GetTopForm();

    public void Advance()
    {
        if (!IsOn)
        {
            return;
        }

        if (TopForm != form)
        {
            Stop();
            return;
        }

        polls++;
        // The first 19 polls add one minute each and the next 20 add five, so 39 polls skip 119
        // minutes.
        TimeUtil.TimeOffset += MillisPerMinute * polls switch
        {
            < 20 => 1,
            < 40 => 5,
            < 60 => 10,
            < 80 => 30,
            < 160 => 60,
            _ => 180,
        };
    }

    public void OnPress()
    {
        long now = JSystem.CurrentTimeMillis();
        if (pressTime is null)
        {
            pressTime = now;
        }
        else if (now - releaseTime <= QuickMillis)
        {
            (IsOn, polls, form, BeginTime) = (true, 0, TopForm, TimeUtil.GetTimeMillis());
        }
        else if (releaseTime is not null)
        {
            // A second press that comes too late only clears the gesture; it does not count as a
            // new first press.
            Stop();
        }
    }

    public void OnRelease()
    {
        long now = JSystem.CurrentTimeMillis();
        // Without a recorded press the comparison with null is false, so a stray release resets.
        if (releaseTime is null && now - pressTime <= QuickMillis)
        {
            releaseTime = now;
        }
        else
        {
            Stop();
        }
    }

    private void Stop() => (IsOn, pressTime, releaseTime) = (false, null, null);
}
