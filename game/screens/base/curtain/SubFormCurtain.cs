namespace Glimmerfold.Screens;

/// <summary>Two stage curtains that can cover the screen.</summary>
public class SubFormCurtain : LayoutScreen<SubFormCurtain.TimeLineEventId>
{
    protected const int CurtainWidth = 250;

    /// <summary>The left edges of the left and the right curtain.</summary>
    protected (int Left, int Right) curtainX_;
    protected bool isVisible_;

    public enum TimeLineEventId
    {
        CLOSE,
        END,
        MAX_ID,
    }

    protected override Layout Build() => new(Curtain(() => curtainX_.Right), Curtain(() => curtainX_.Left))
    {
        IsOverlay = true,
        Frames = 17,
        Events = [Cue(16, TimeLineEventId.END).Stop(), Cue(1, TimeLineEventId.CLOSE), Cue(0).Stop(), Cue(2).Stop()],
    };

    private PictureElement Curtain(Func<int> x) =>
        Picture(RESGAME_IMG.CURTAIN00, 0, 0, CurtainWidth, 0).When(() => isVisible_).Bind(e => (e.X, e.Height) = (x(), GetGameHeight()));
}
