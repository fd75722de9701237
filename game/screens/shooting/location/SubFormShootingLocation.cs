using static Glimmerfold.Core.RESCHARA_SEB;

namespace Glimmerfold.Screens;

/// <summary>
/// A day on location: the director calls action, the slate claps, a skit plays between two running film bars for as long as it
/// lasts, and the parameter panel and the film strip come in to take what it earned.
/// </summary>
public class SubFormShootingLocation : LayoutScreen<SubFormShootingLocation.TimeLineEventId>
{
    protected static readonly Pos DirectorAt = new(57, 224);
    protected static readonly Pos CameraAt = new(175, 224);

    /// <summary>The director's and the camera operator's figures, from the crown to the feet, in the stage box.</summary>
    protected static readonly ElementBox[] CrewFigures = [FigureOf(DirectorAt), FigureOf(CameraAt)];

    /// <summary>How far a crew member's figure reaches up from the feet and to either side: the camera operator's camera reaches 15 to the left.</summary>
    // Two above the crown, where the director's hair stands.
    private const int CrewHeight = 30, CrewHalfWidth = 16;

    private const int MAX_ACTOR = 4;
    private const int DirectorsLineAbove = 22;
    private const int StageWidth = 240;
    private const int StageHeight = 400;

    /// <summary>The last frame of the parameter panel, the one on which the shoot closes.</summary>
    public const int ParamPanelLeaves = 231;

    /// <summary>The film bars' picture repeats every so many pixels.</summary>
    private const int BarPeriod = 26;

    protected readonly CharaInfo?[] cast_ = new CharaInfo?[MAX_ACTOR];

    /// <summary>Marks on which the cast can wait for the take. They stay empty while the skit brings the cast on itself.</summary>
    protected readonly bool[] isVisibleActors_ = new bool[MAX_ACTOR];
    protected CharaInfo? director_;
    protected CharaInfo? camera_;
    protected int imageIdBg_ = (int)RESGAME_IMG.SHOOTING_STAGE_BG00;
    protected string instanceNameAction_ = ActingScenes.Fallback;
    protected string locationName_ = "";
    protected int locationLevel_;
    protected int plusExp_;
    protected float fExp_;
    protected bool isVisibleLevelUp_;
    protected Element stageBox_ = null!;
    protected ModuleElement<ActingSub> acting_ = null!;
    protected ModuleElement<MovieParamSub> movieParam_ = null!;
    protected ModuleElement<MovieFilmSub> movieFilm_ = null!;
    protected ModuleElement<ClapperboardSub> clapperboard_ = null!;

    public enum TimeLineEventId
    {
        SHOOTING_LOOP,
        END_FRAME_IN,
        END_ACTING,
        START_ACTION,
        END_ADD_PARAM,
        SHOW_PARAM_LIST,
        START_CAMERA,
        LOCATION_LEVEL,
        START_LOCATION_LEVEL,
        LOCATION_LEVEL_END,
        WAIT_END,
        MAX_ID,
    }

    protected override Layout Build() => new(
        Backdrop(RESGAME_IMG.SCREENEND_WIDTH).Keys(Hold(0).Alpha(0), Ease(1, 28)),
        // The stage is taller than a wide area: in a square window it goes on above and below it, and dims there with the dark cover.
        Picture(RESGAME_IMG.SHOOTING_STAGE_BG00, Centre(), Middle(), StageWidth, StageHeight + 1).Showing(() => imageIdBg_).Clipped().IntoMargins()
            .Keys(Hold(0).Sized(2 * StageWidth, 2 * StageHeight).Alpha(0), Ease(1, 28).Sized(StageWidth, StageHeight))[
            Clip(Centre(), Middle(4), 240, 240).As(out stageBox_)[
                FilmBars(),
                Hook(OnDrawBehindCast),
                Skit(),
                CastMarks(),
                Hook(OnDrawBackDirector),
                Director(),
                CameraOperator(),
                // Held at rest up to the close, where it was written to slide back off: leaving, its digits were cut by the stage's edge.
                Module(() => new MovieParamSub(), Centre(), Middle(), Modules.MovieParam.PanelWidth, Modules.MovieParam.PanelHeight).Paused().Hidden().As(out movieParam_)
                    .Keys(Hold(207).AtX(-220), Ease(208, 217), Hold(218, ParamPanelLeaves)),
                Module(() => new MovieFilmSub(), 20, 30).Driven(MovieFilm.WoundUpFrame).Hidden().As(out movieFilm_)
                    .Keys(Hold(207), Ease(208, 217).Frame(0), Hold(218, 221).Frame(0), Ease(222, 231)),
                LevelPanel(),
                Picture(RESCOM_IMG.BUTTON01, Centre(), Middle(31), 116, 26).OnKey(Key.ID._0).Hidden().Keys(Hold(259, 263).Touchable(false))[Caption("次へ")],
                Hook(OnDrawFrontBox)],
            Box(0, 0, StageWidth, StageHeight + 1, Ink.Dark).Faded(0).Hidden().IntoMargins()
                .Keys(Ease(67, 76).Alpha(255), Hold(77, 90).Alpha(255), Ease(91, 99), Ease(113, 121).Alpha(255), Ease(122, 129)),
            Module(() => new ClapperboardSub(), Centre(16), Middle(), 166, 157).Driven().Hidden().As(out clapperboard_)
                .Keys(Hold(66).AtX(221), Ease(67, 76), Hold(77, 83), Ease(84, 90).Frame(Clapperboard.ShutFrame), Ease(91, 99).AtX(205).Frame(Clapperboard.ShutFrame)),
            Area(Centre(), Middle(4), 240, 240)[DirectorsLine()]])
    {
        Music = RES_SND.BGM_MOVIE_MAKING_1,
        Frames = 309,
        Events =
        [
            Cue(66, TimeLineEventId.END_FRAME_IN),
            Cue(88).Sound(RES_SND.SE_KACHINKO),
            Cue(90, TimeLineEventId.START_ACTION),
            Cue(100, TimeLineEventId.SHOOTING_LOOP),
            Cue(111).Goto(TimeLineEventId.SHOOTING_LOOP),
            Cue(112, TimeLineEventId.END_ACTING),
            Cue(131, TimeLineEventId.START_CAMERA),
            Cue(217, TimeLineEventId.SHOW_PARAM_LIST).Stop(),
            Cue(ParamPanelLeaves, TimeLineEventId.END_ADD_PARAM),
            Cue(232, TimeLineEventId.START_LOCATION_LEVEL),
            Cue(245, TimeLineEventId.LOCATION_LEVEL),
            Cue(252, TimeLineEventId.LOCATION_LEVEL_END).Stop(),
            Cue(263, TimeLineEventId.WAIT_END),
        ],
    };

    private static ElementBox FigureOf(Pos feet) => new(feet.x - CrewHalfWidth, feet.y - CrewHeight, 2 * CrewHalfWidth, CrewHeight);

    protected virtual void OnDrawFrontBox(OnDrawData box)
    {
    }

    /// <summary>Drawn just before the director, who stands in front of it.</summary>
    protected virtual void OnDrawBackDirector(OnDrawData box)
    {
    }

    /// <summary>Drawn before the cast, so that what rises from a performer passes behind the words of the balloons.</summary>
    protected virtual void OnDrawBehindCast(OnDrawData box)
    {
    }

    private static Element FilmBars() => Area(0, 27).Hidden().Keys(Hold(91, 100), Linear(101, 111).AtX(-BarPeriod), Hold(112, 121).AtX(-BarPeriod))[
        FilmBar(0),
        FilmBar(141)];

    private static Element FilmBar(int y) => Picture(RESGAME_IMG.SCREENEND_LENGTH, 0, y, StageWidth + BarPeriod, 20).Cell(0, 0, 9 * BarPeriod).Tiled();

    /// <summary>Drawn over the dark cover, behind which most of the calls are made.</summary>
    // Two units higher than the camera operator's: our director's hair reaches up into a balloon hung at the same height.
    private static Element DirectorsLine() => Speech("", DirectorAt.x + 2, DirectorAt.y - DirectorsLineAbove)
        .Keys(Hold(66, 82).Says("用意！"), Hold(83, 90).Says("アクション！！"), Hold(112, 130).Says("はい、カーット！！"), Hold(207, 217).Says("よし、この調子だ。"));

    private Element Skit() => Module(() => ActingScenes.Make(instanceNameAction_), 0, 167).Hidden().Keys(Hold(91, 121)).As(out acting_)
        .OnEvent<Acting.TimeLineEventId>(OnTimeLineEventActing);

    private void OnTimeLineEventActing(Acting.TimeLineEventId eventId)
    {
        if (eventId == Acting.TimeLineEventId.END)
        {
            GotoTimeLineFrame(TimeLineEventId.END_ACTING);
        }
    }

    private SpriteElement Figure(RESCHARA_SEB pose, Func<CharaInfo?> person, int x, int y) =>
        Person(pose, () => person()?.PicId ?? -1, x, y).Behind(feet => person()?.DrawBack(feet.G, loopCounterEx_, feet.X, feet.Y, 1));

    private Element Director() => Figure(CH_DIRECTOR_RIGHT, () => director_, DirectorAt.x, DirectorAt.y).Keys(Hold(0).Alpha(0), Ease(1, 29));

    private Element CameraOperator() => Figure(CH_CAMERAMAN_UP, () => camera_, CameraAt.x, CameraAt.y).Flipped().Keys(Hold(0).Alpha(0), Ease(1, 29))[
        Speech("", 0, -19).Keys(Hold(131, 153).Says("いい画が撮れました！"))];

    private Element CastMarks() => Area(0, 0)[
        Mark(0, -13, 136, firstFrame: 4, Hold(29).At(-19, 136).Plays(CH_WALK_RIGHT), Ease(30, 41).At(92, 136).Plays(CH_WALK_RIGHT), Hold(42, 90).At(92, 136),
            Hold(217).At(92, 136).Frame(0), Hold(218, 231).At(92, 136)),
        Mark(1, 256, 136, firstFrame: 17, Ease(29, 40).At(130, 136).Plays(CH_WALK_RIGHT), Hold(41, 90).At(130, 136), Hold(217).At(256, 136), Hold(218, 231).At(130, 136))
            .Flipped(),
        Mark(2, -13, 146, firstFrame: 15, Ease(38, 49).At(68, 146).Plays(CH_WALK_RIGHT), Hold(50, 90).At(66, 146), Hold(217).At(-13, 146), Hold(218, 231).At(68, 146)),
        Mark(3, 260, 145, firstFrame: 22, Ease(38, 49).At(157, 146).Plays(CH_WALK_RIGHT), Hold(50, 90).At(157, 146), Hold(217).At(157, 146), Hold(218, 231).At(157, 146))
            .Flipped()];

    private SpriteElement Mark(int slot, int x, int y, int firstFrame, params KeyFrame[] keys) =>
        Figure(CH_WAIT_RIGHT, () => cast_[slot], x, y).Animated(firstFrame).When(() => isVisibleActors_[slot]).Keys(keys);

    private Element LevelPanel() => Box(Centre(), Middle(), 200, 30, Ink.White, Rgb(233, 233, 233)).Keys(Hide(0, 231), Hold(232).AtX(220), Ease(233, 245))[
        GaugeBar(RESGAUGE_IMG.GAUGE_12, () => fExp_, Right(-9), 15, 106, 12)[
            Caption("+<0>").With(() => plusExp_).Hidden().Keys(Hold(245).AtY(-12).Alpha(0), Ease(246, 252)),
            Text("レベルアップ!", Centre(), Middle(), size: 12, Ink.Yellow).Outlined(Ink.Dark).When(() => isVisibleLevelUp_)],
        Text(() => locationName_, 12, 2, size: 12),
        Text("Level <0>", 12, 15, size: 12).With(() => locationLevel_ + 1)];
}
