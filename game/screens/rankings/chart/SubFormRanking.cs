namespace Glimmerfold.Screens;

/// <summary>The box-office chart's window over the town, with a full and a compact look of the same rows.</summary>
public class SubFormRanking : LayoutScreen<SubFormRanking.TimeLineEventId>
{
    private const int CompactFrame = 1;

    private const int WindowWidth = 232;

    private const int WindowHeight = 200;

    /// <summary>How far a tab's touch reaches past its picture.</summary>
    private const int TabReach = 5;

    /// <summary>How far each tab lies over the middle one.</summary>
    private const int TabOverlap = 3;

    protected readonly List<ChartRow> rows_ = [];
    protected string filterTabName_ = "すべて";
    protected bool isVisibleSearchTab;
    protected ListElement fullList_ = null!;
    protected ListElement compactList_ = null!;

    public enum TimeLineEventId { PRIORITY_SPEED, PRIORITY_QUALITY, MAX_ID }

    /// <summary>The frames of a row's star.</summary>
    public enum MARK_FRAME_ID { ENDED_MINE, SCREENING_MINE, ENDED_OTHER, SCREENING_OTHER }

    /// <summary>The frames of a row's triangle.</summary>
    public enum Movement { Up, Level, Down }

    public IReadOnlyList<ChartRow> Rows => rows_;

    private ChartRow Current => rows_[Row];

    protected override Layout Build() => new(
        Window("", WindowWidth, WindowHeight).Framed(RESGAME_IMG.RANKING_FRAME00).Closable(scale: 55).Bind(e => e.Y = Lift())[
            List(7, 16, cell: (210, 12), rows: 15, () => rows_.Count).NoSelection().Keys(Hide(CompactFrame)).As(out fullList_)[FullRow()],
            List(7, 16, cell: (210, 22), rows: 8, () => rows_.Count).NoSelection().Hidden().Keys(Hold(CompactFrame)).As(out compactList_)[CompactRow()],
            Text("前期比", Right(-29), 4, size: 8, Ink.White),
            Text("全国劇場　観客数ランキング", 8, 4, size: 8, Ink.White).Fit(160),
            // The tabs overlap, so each one's touch stops where the tab drawn over it begins, and only the outer sides reach further.
            Tab(62, CUSTOM_KEY_ID.RANKING_MOVE, () => "上位へ", left: -TabOverlap, right: -TabOverlap, nameX: -1),
            Tab(123, CUSTOM_KEY_ID.RANKING_SEARCH, () => "検索", left: 0, right: TabReach, nameX: -2).When(() => isVisibleSearchTab),
            Tab(1, CUSTOM_KEY_ID.RANKING_DISP_MINE, () => filterTabName_, left: TabReach, right: 0, nameX: -2)])
    {
        IsOverlay = true,
        Frames = 2,
        Events = [Cue(0, TimeLineEventId.PRIORITY_QUALITY).Stop(), Cue(CompactFrame, TimeLineEventId.PRIORITY_SPEED).Stop()],
    };

    /// <summary>Where the window stands in the middle of the game area, in its units.</summary>
    public static ElementBox WindowArea =>
        new((GetGameWidth() - WindowWidth) / 2, ((GetGameHeight() - WindowHeight) / 2) + Lift(), WindowWidth, WindowHeight);

    /// <summary>Where the window and the tabs that rise above its top stand, in the game area's units.</summary>
    public static ElementBox ChartArea => WindowArea is var area ? new(area.X, area.Y - TabRise, area.Width, area.Height + TabRise) : default;

    /// <summary>How far the tabs rise above the window's top.</summary>
    private const int TabRise = 18;

    /// <summary>
    /// A tall window is no wider than the chart, whose middle would cover the lot's side buttons: it rises to end above
    /// them, under the status plates.
    /// </summary>
    private static int Lift() =>
        IsScreenTate() ? Math.Min(0, MainScreen.SideButtons.Top - WindowHeight - 1 - ((GetGameHeight() - WindowHeight) / 2)) : NarrowDrop();

    /// <summary>
    /// A wide window narrower than the layout knew (16:10, 4:3, square) brings the tabs in under the date and money plates:
    /// the window sinks until its tabs clear them, as far as the game area's foot allows.
    /// </summary>
    private static int NarrowDrop()
    {
        var plate = StatusBarLeft.Plate;
        var left = (GetGameWidth() - WindowWidth) / 2;
        var top = ((GetGameHeight() - WindowHeight) / 2) - TabRise;
        var room = GetGameHeight() - WindowHeight - ((GetGameHeight() - WindowHeight) / 2);
        // An area lower than the window leaves no room below it: the window then stays where it stands.
        return left < plate.X + plate.Width ? PelkoMath.Within(plate.Y + plate.Height - top, 0, Math.Max(0, room)) : 0;
    }

    private static Element Tab(int x, CUSTOM_KEY_ID key, Func<string> name, int left, int right, int nameX) =>
        Picture(RESGAME_IMG.RANKING_TAB00, x, -TabRise, 64, 20).OnKey(key).Reach(left, TabReach, right, TabReach)[
            Text(name, Centre(nameX), Middle(), size: 8, Ink.White).Fit(52)];

    private Element FullRow() => Area(0, 0, RowWidth, 12)[
        // A long title takes the room up to its row's audience, which the written field left empty, then shrinks, then takes two lines.
        Text("<0> , <1>", TitleX, Middle(), size: 8).With(() => Current.Rank + 1).With(() => Current.Title).Colored(RowColor)
            .WrapOrFit(0, 12).Bind(e => e.MaxWidth = TitleRoom(TitleX)),
        Audience(),
        Triangle().AtFrame(() => (int)Current.Movement),
        Star().AtFrame(() => (int)Current.Mark)];

    /// <summary>The top twelve of a row's twenty-two; the texts stand on the bottoms of their boxes.</summary>
    private Element CompactRow() => Area(0, 0, 212, 12)[
        Text("<0>", 11, 2 + 8, size: 8).Anchored(Anchor.BottomLeft).With(() => Current.Rank + 1).Colored(RowColor),
        Audience(),
        Triangle(),
        Sprite(RESGAME_SEB.RANKING_STAR00, 6, 7, 12, 12).AtFrame((int)MARK_FRAME_ID.ENDED_OTHER),

        // The title takes the rank's colour: black would not show on the dark frame. It fits the room before the audience, as in the full look.
        Text(() => Current.Title, CompactTitleX, 1 + 11, size: 8).Anchored(Anchor.BottomLeft).Colored(RowColor)
            .WrapOrFit(0, 12).Bind(e => e.MaxWidth = TitleRoom(CompactTitleX))];

    private const int CompactTitleX = 40;

    private static SpriteElement Triangle() => Sprite(RESGAME_SEB.RANKING_TRI00, Right(-2), Middle(), 12, 8);

    private static SpriteElement Star() => Sprite(RESGAME_SEB.RANKING_STAR00, 6, 7, 12, 12);

    private NumberElement Audience() => Number(RESGAME_SEB.NUM_3X, AudienceText, Right(-AudienceInset), Middle()).Scaled(AudienceScale).Padded(AudiencePadding);

    private const int RowWidth = 212;
    private const int TitleX = 15;
    private const int AudienceInset = 15;
    private const int AudienceScale = 33;
    private const int AudiencePadding = -3;

    /// <summary>What a title keeps clear of the audience's first digit.</summary>
    private const int TitleGap = 4;

    private Func<string>? audienceText_;

    /// <summary>The audience of the row being drawn, in grouped digits.</summary>
    private Func<string> AudienceText => audienceText_ ??= Grouped(() => Current.Audience);

    /// <summary>The room for a row's title from where it starts to a few units before the audience's digits.</summary>
    private int TitleRoom(int x) => RowWidth - AudienceInset - TitleGap - x
        - NumImage.Width((int)RESGAME_SEB.NUM_3X, AudienceText(), AudiencePadding, ResourceGroup.Game.Load(), AudienceScale);

    private int RowColor() => Current.IsMine ? Ink.Yellow : Ink.White;

    /// <summary>A film's line in the chart. Ranks count from 0.</summary>
    public readonly record struct ChartRow(int Rank, string Title, long Audience, Movement Movement, MARK_FRAME_ID Mark)
    {
        public bool IsMine => Mark is MARK_FRAME_ID.ENDED_MINE or MARK_FRAME_ID.SCREENING_MINE;
    }
}
