namespace Glimmerfold.Screens;

/// <summary>A list of people with their levels and experience gauges, and the record bonus that passes over it.</summary>
public class SubFormExpGet : LayoutScreen<SubFormExpGet.TimeLineEventId>
{
    // The row's words stand wider than their written places, and the gauge is shorter to give them room: in those places スタッフ,
    // "Actress", a name of a dozen letters and レベル10 each shrank below the same words in the rows beside them.
    private const int RoleX = 19, RoleRoom = 42;
    private const int NameX = RoleX + RoleRoom + 1, NameRoom = 66;
    private const int TrophyX = NameX + NameRoom;

    /// <summary>The room between the trophy and the gauge, which holds "Lv.10" whole and which the longer Japanese level shrinks to.</summary>
    private const int LevelRoom = 27;

    private const int LevelRight = TrophyX + 18 + LevelRoom;
    private const int GaugeX = LevelRight + 2, GaugeWidth = 224 - GaugeX;

    private const int GainLine = 2;

    /// <summary>The row's gain: its right end in from the row's, its size and the room that its digits give back.</summary>
    private const int GainRight = 4, GainScale = 33, GainPadding = -2;

    /// <summary>How long the row's gauge is drawn: it ends a unit short of the row's gain while the gain shows.</summary>
    private int GaugeRoom(ExpRow row)
    {
        if (!isVisibleAddExpNum_)
        {
            return GaugeWidth;
        }

        int gain = NumImage.Width((int)RESGAME_SEB.NUM_3X, row.GainText, GainPadding, ResourceGroup.Game.Load(), GainScale);
        return Math.Clamp(RowWidth - GainRight - gain - 1 - GaugeX, 0, GaugeWidth);
    }

    private const int RowWidth = 226;

    /// <summary>How far above the window's middle the records' bonus stands: in the strip above the film's panel.</summary>
    private const int BonusAbovePanel = Modules.MovieParam.PanelHeight / 2 + 10;

    /// <summary>The frames from the one in which the film's panel starts in to the one in which it has gone.</summary>
    private const int PanelIn = 2, PanelOut = 21;

    protected ExpRow[] rows_ = [];

    /// <summary>By row. Rows past its end have none.</summary>
    protected bool[] isVisibleTrophy_ = [];
    protected bool isVisibleAddExpNum_;
    protected int plusYAddExpNum_;
    protected int crankInNum_;
    protected string titleName_ = "";
    protected string festivalName_ = "";
    protected string bonusText_ = "";
    protected TextElement filmHeading_ = null!;
    protected TextElement festivalHeading_ = null!;

    public enum TimeLineEventId
    {
        PARAM_STAY,
        PARAM_END,
        START,
        END,
        MAX_ID,
    }

    protected override Layout Build() => new(
        Sprite(RESGAME_SEB.RANKING_FRAME00, Centre(), Middle(), 232, 200)[
            // Our frame's border is three units wide and its band shades the unit below it: the rows start inside both.
            // The people step out of the frame while the film's panel passes through it, rather than show on either side of it with their names under it.
            List(3, 17, cell: (226, 18), rows: 10, () => rows_.Length).NoSelection().When(() => currentTimeLineFrameId_ is < PanelIn or > PanelOut)[PersonRow()],
            Text("<0>作目 <1>", 6, 3, size: 10, Ink.White).With(() => crankInNum_).With(() => titleName_).Fit(165).As(out filmHeading_),
            Text("「<0>」受賞結果", 6, 3, size: 10, Ink.White).With(() => festivalName_).Fit(165).Hidden().As(out festivalHeading_),
            Text("EXP獲得", Right(-8), 3, size: 10, Ink.White).Fit(50),
            Clip(0, 0, 232, 200)[
                Module(MakeSubFormMovieParam, Centre(240), Middle(), Modules.MovieParam.PanelWidth, Modules.MovieParam.PanelHeight).Paused().Hidden()
                    .Keys(Hold(1).AtX(221), Ease(2, 8).AtX(0), Hold(9).AtX(0), Ease(10, 10).AtX(3), Ease(11, 22).AtX(224))[Hook(OnDrawFrontParam)]]],
        // Over the panel's top edge, where the marks gathered: in the middle it covered the panel's icons and digits while the panel passed.
        Number(RESGAME_SEB.NUM_3X, () => bonusText_, Centre(), Middle(-BonusAbovePanel)).OnLine(GainLine).Scaled(66).Padded(-4).Hidden()
            .Keys(Hold(9, 21), Ease(22, 31).Alpha(0).Scaled(100)))
    {
        SoftRight = SoftLabel.SOFT.SKIP,
        Frames = 33,
        Events =
        [
            Cue(0, TimeLineEventId.START).Stop(),
            Cue(8, TimeLineEventId.PARAM_STAY).Stop(),
            Cue(9).Stop(),
            Cue(31, TimeLineEventId.PARAM_END).Stop(),
            Cue(32, TimeLineEventId.END).Stop(),
        ],
    };

    protected virtual MovieParamSub MakeSubFormMovieParam() => new();

    protected virtual void OnDrawFrontParam(OnDrawData panel)
    {
    }

    private Element PersonRow() => Box(0, 0, 226, 18, Rgb(92, 105, 120))[
        Sprite(RESCHARA_SEB.CH_FACE_RIGHT, 9, 16).Wearing(() => rows_[Row].Person.PicId),
        // One person's own word, an actor or an actress in English, where the cast's word read as many ("Actors").
        Text(() => rows_[Row].Role, RoleX, Middle(1), size: 10, Ink.Yellow).Fit(RoleRoom),
        // Fitted to end at the trophy's box: a long name fitted past it meets the trophy's ink where a unit is not a whole number of pixels.
        Text(() => rows_[Row].Person.name, NameX, Middle(1), size: 10, Ink.White).Fit(NameRoom),
        Picture(RESGAME_IMG.TROPHY, TrophyX, -4, 18, 22).Cell(54, 0).When(() => Row < isVisibleTrophy_.Length && isVisibleTrophy_[Row]),
        Text("レベル<0>", Right(LevelRight - 226), Middle(1), size: 9, Ink.White).With(() => rows_[Row].Level + 1).Fit(LevelRoom),
        // Ending short of the gain while it shows, and away while "Level Up!" shows: written under both, its end and track read through their letters.
        GaugeBar(RESGAUGE_IMG.GAUGE_10, () => rows_[Row].Fill, GaugeX, 6, GaugeWidth, 6).When(() => !rows_[Row].ShowsLevelUp).Bind(gauge => gauge.Width = GaugeRoom(rows_[Row])),
        // Ended at the shortened gauge's end, 11 right of its written place: there a gain of four digits ran into the level.
        Number(RESGAME_SEB.NUM_3X, () => rows_[Row].GainText, Right(-GainRight), Middle()).Scaled(GainScale).Padded(GainPadding).When(() => isVisibleAddExpNum_).Bind(e => e.Y = plusYAddExpNum_),
        // From the gauge's start, as written over the gauge: our level ends further right, and at the row's centre the mark lay over its end.
        Text("レベルアップ!", GaugeX, Middle(), size: 10, Ink.Yellow).Anchored(Anchor.MiddleLeft).Outlined(Ink.Dark).Fit(226 - GaugeX - 1).When(() => rows_[Row].ShowsLevelUp)];
}
