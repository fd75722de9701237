namespace Glimmerfold.Screens;

/// <summary>A publicity measure's panel: it slides in with the film's title, gets its verdict and fades.</summary>
public class PublicityInfo : LayoutScreen<PublicityInfo.TimeLineEventId>
{
    protected string titleName_ = "";
    protected string content_ = "";
    protected string effect_ = "";
    protected int imageId_ = (int)RESGAME_IMG.PUBLICITY_EVENT;

    protected const int PanelTop = -40;
    protected const int PanelWidth = 180;
    protected const int PanelHeight = 80;

    /// <summary>The last frame of the panel's slide in from past the window's left edge.</summary>
    protected const int SlidInFrame = 19;

    public enum TimeLineEventId { END_SHOW, MAX_ID }

    protected override Layout Build() => new(
        // Its words are clipped to it, as it slides in from past the window's left edge.
        Picture(RESGAME_IMG.PUBLICITY_EVENT, 0, PanelTop, PanelWidth, PanelHeight).Showing(() => imageId_).FadesAsOne().Clipped()
            .Keys(Hide(0).AtX(-173), Ease(1, SlidInFrame), Hold(SlidInFrame + 1, 54), Ease(55, 72).Alpha(0))[
            Text(() => titleName_, 60, 41, size: 10).Anchored(Anchor.TopCentre).Fit(109),
            Text(() => content_, 61, 52, size: 10).Anchored(Anchor.TopCentre).Fit(116),
            // It fades in where it rests rather than slide in from the panel's left: the panel's edge cut its words at each frame of the slide.
            Text(() => effect_, 59, 67, size: 10, Ink.White).Anchored(Anchor.TopCentre).Fit(110).Hidden()
                .Keys(Hold(19).Alpha(0), Ease(20, 29), Hold(30, 72))])
    {
        IsOverlay = true,
        Frames = 73,
        Events = [Cue(72, TimeLineEventId.END_SHOW).Stop()],
    };
}
