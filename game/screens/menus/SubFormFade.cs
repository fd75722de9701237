namespace Glimmerfold.Screens;

/// <summary>A veil that darkens the screen, waits, and lifts again.</summary>
public class SubFormFade : LayoutScreen<SubFormFade.TimeLineEventId>
{
    public enum TimeLineEventId
    {
        FADE_OUT,
        START_FADE_IN,
        END,
        MAX_ID,
    }

    // The veil follows the window when it is resized mid-fade, so no strip of the lot is left uncovered.
    protected override Layout Build() => new(
        Veil(alpha: 255).When(() => loopCounterEx_ >= 0).Keys(Hold(0).Alpha(0), Ease(1, 10), Ease(13, 23).Alpha(0)))
    {
        IsOverlay = true,
        Frames = 24,
        Events = [Cue(12, TimeLineEventId.FADE_OUT).Stop(), Cue(13, TimeLineEventId.START_FADE_IN), Cue(23, TimeLineEventId.END).Stop()],
    };
}

/// <summary>The fade as its owner drives it: it stays dark until <see cref="PlayTimeLine"/>.</summary>
public sealed class SubFormFadeSub : SubFormFade
{
    /// <summary>The screen is dark, and the owner may change what lies beneath.</summary>
    public bool IsStoping { get; private set; }

    public bool IsEnd { get; private set; }

    public override void PlayTimeLine()
    {
        IsStoping = false;
        base.PlayTimeLine();
    }

    public override void OnTimeLineEvent(TimeLineEventId eventId)
    {
        IsStoping |= eventId == TimeLineEventId.FADE_OUT;
        IsEnd |= eventId == TimeLineEventId.END;
    }

    public override bool OnTouch(Key.ID keyId) => false;

    public override bool OnTouch(CUSTOM_KEY_ID keyId) => false;

    public override bool OnSelectedScrollList(int id) => false;
}
