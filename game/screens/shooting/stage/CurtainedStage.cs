namespace Glimmerfold.Screens;

/// <summary>
/// A publicity event on a stage with the film's topicality and popularity above it. A curtain closes over the lot and opens on
/// the stage; once the logic moves the time line on to <see cref="ClosingFrame"/> it closes again, opens on the lot and ends the screen.
/// </summary>
public abstract class CurtainedStage<TEvent> : LayoutScreen<TEvent>
    where TEvent : struct, Enum
{
    protected const int OpeningFrame = 1;
    protected const int ShowFrame = 2;
    protected const int ClosingFrame = 3;
    protected const int LeavingFrame = 4;
    protected const int LastFrame = 5;
    protected const int StageWidth = 240;
    protected const int CounterWidth = 106;
    protected const int CounterIconTop = 5;
    protected const int CounterIconSide = 14;
    protected const int CounterHeight = 23;

    protected int dispTopicality_;
    protected int dispPopularity_;

    protected static Element Drapes() => Backdrop(RESGAME_IMG.CURTAIN00).Hidden().Keys(Hold(OpeningFrame, ClosingFrame));

    protected static SpriteElement Stage(RESGAME_SEB scenery) => Sprite(scenery, Centre(), Middle(), StageWidth, 180).Hidden().Keys(Hold(OpeningFrame, ClosingFrame));

    protected static Element Banner(TextElement text) => Box(Centre(), -26, 180, 24, FilmInk.BannerBrown, Rgb(252, 229, 134), FilmInk.BannerBrown)[text.Fit(172)];

    /// <summary>The two panels at <paramref name="y"/>, the first <paramref name="left"/> from the stage's left and the second <paramref name="right"/> from its right.</summary>
    protected Element Counters(int y, int left, int right, CounterPlaces topicality, CounterPlaces popularity) => Area(0, y, StageWidth, CounterHeight)[
        Counter(left, EnumData.MovieParam.TOPICALITY, () => dispTopicality_, topicality),
        Counter(Right(-right), EnumData.MovieParam.POPULARITY, () => dispPopularity_, popularity)];

    protected Element Curtain() => Module(() => new SubFormCurtainSub(), 0, 0).Keys(Hide(ShowFrame)).OnEvent<SubFormCurtain.TimeLineEventId>(OnTimeLineEventSubFormCurtain);

    private static Element Counter(Place x, EnumData.MovieParam param, Func<long> value, CounterPlaces at) => Box(x, 0, CounterWidth, CounterHeight, Rgb(223, 182, 48), Rgb(255, 225, 128))[
        Sprite(RESGAME_SEB.PARAMETER_ICON, at.Icon, CounterIconTop).AtFrame((int)param),
        Text(EnumData.MOVIE_PARAM_NAME[param], at.Label, 8, size: 8, FilmInk.Caption).Fit(24),
        Box(Right(-2), Middle(), 64, 19, Ink.White)[Number(RESGAME_SEB.NUM_3X, value, Right(-at.Number), Middle()).Scaled(33).Padded(PlanningWidgets.DigitGap(33))]];

    /// <summary>A curtain at rest reports its event again in every update, so each event moves on only from the frames that wait for it.</summary>
    private void OnTimeLineEventSubFormCurtain(SubFormCurtain.TimeLineEventId eventId)
    {
        if ((eventId, currentTimeLineFrameId_) is (SubFormCurtain.TimeLineEventId.CLOSE, 0 or ClosingFrame) or (SubFormCurtain.TimeLineEventId.END, OpeningFrame or LeavingFrame))
        {
            AddCurrentTimeLineFrame(1, isPlay: false);
        }
    }

    /// <summary>Where a panel's icon and name start, and how far its number ends from the right of its white box.</summary>
    protected readonly record struct CounterPlaces(int Icon, int Label, int Number);
}
