using static Glimmerfold.Tables.EnumData;

namespace Glimmerfold.Screens;

/// <summary>The company's stars and the conditions for the next one, between two curtains.</summary>
public class SubFormRankUp : LayoutScreen
{
    public const int STAR_NUM = 5;

    protected Condition[] conditions_ = [];
    protected int litStars_;
    protected string explain_ = "すべて達成するとランクアップします";
    protected string strReport_ = "";
    protected WindowElement window_ = null!;
    protected Element table_ = null!;
    protected TextBlockElement balloonText_ = null!;
    protected Element reportBox_ = null!;

    /// <summary>The colours of the picture digits.</summary>
    protected enum DigitLine { Unmet, MetBefore, Met }

    private Condition Current => conditions_[Row];

    protected override Layout Build() => new(
        Backdrop(RESGAME_IMG.CURTAIN00).BetweenCurtains(),
        Window("ランクアップ条件", 232, 200).Framed(RESGAME_IMG.RANKING_FRAME00).Set(ShrinkTitle).BetweenCurtains().As(out window_)[
            Box(Centre(-1), 17, 224, 26, Rgb(178, 180, 161)).Faded(128)[
                Repeat(Centre(), Middle(), cell: (24, 24), columns: STAR_NUM)[
                    Sprite(RESCOM_SEB.COMPANY_SCORE_LARGE, 0, 0, 24, 24).AtFrame(() => Row < litStars_ ? 1 : 0)]],
            Area(0, 0).FillsParent().As(out table_)[
                List(Centre(), Bottom(-2), cell: (212, 24), rows: 6, () => conditions_.Length).NoSelection().BarGap(4)[ConditionRow()],
                Heading("内容 ", 14), // The space keeps it from being translated as a film's theme.
                Heading("現在", 103),
                Heading("条件", 184)],
            Sprite(RESGAME_SEB.BIG_BALLON00, 2, 201, 225, 18)[
                TextBlock(() => explain_, Centre(), Middle(), 204, 12, size: 12).Centred().Typed().Keys(Hide(CurtainScenes.Covered)).As(out balloonText_)],
            // A wide window is only 240 high: under the balloon's end the speaker would leave the screen, and lifted it would stand on the
            // frame's edge, so there it stands beside the frame at the balloon's end, lifted clear of the Back key of a wide window as
            // narrow as it comes, a little wider than high, where the key stands tallest beside the area.
            Sprite(RESGAME_SEB.CHARA, 198, 211, 30, 30).Flipped().InLandscape(234, 160),
            Box(Centre(), Middle(24), 220, 140, Rgb(123, 227, 255), Rgb(30, 80, 109)).Faded(214).Hidden().As(out reportBox_)[
                TextBlock(() => strReport_, Centre(), Middle(), 200, 120, size: 12, Ink.White).Centred()]],
        CurtainScenes.Curtain(this))
    {
        Frames = CurtainScenes.Count,
        Events = CurtainScenes.Events(),
    };

    private static void ShrinkTitle(WindowElement window) => (window.Title.Y, window.Title.FontSize) = (8, 10);

    private static TextElement Heading(string text, int x) => Text(text, x, 45, size: 8, Ink.White);

    private Element ConditionRow() => Box(0, 1, 212, 24, Rgb(92, 105, 120))[
        Text(() => RANKING_CONDITION_NAME[Current.Kind], 5, Middle(2), size: 10, Rgb(232, 244, 255)).Fit(80),
        Number(RESGAME_SEB.NUM_3X, Grouped(() => Current.Shown), Right(-67), Middle(2)).Scaled(33).Padded(-2).OnLine(() => (int)Current.Line),
        Text("/", Centre(40), Middle(-4), size: 12, Ink.White).Anchored(Anchor.TopLeft),
        Number(RESGAME_SEB.NUM_3X, Grouped(() => Current.Target), Right(-4), Middle(2)).Scaled(25).Padded(-2),
        // White, not grey: the tiny gain parted from the slate row only through a hairline outline.
        Text("+<0>", 143, 2, size: 6, Ink.White).With(Grouped(() => Current.Gain)).Anchored(Anchor.TopRight).Outlined(Ink.Dark).When(() => Current.Gain > 0)];

    /// <summary>One condition, which rolls from the value that the player last saw to today's.</summary>
    protected sealed record Condition(RankingCondition Kind, long Target, long LastSeen, long Now)
    {
        public long Shown { get; private set; } = LastSeen;

        public DigitLine Line { get; private set; } = AppData.MeetsRankTarget(Kind, LastSeen, Target) ? DigitLine.MetBefore : DigitLine.Unmet;

        /// <summary>The improvement, once the roll has ended.</summary>
        public long Gain { get; private set; }

        public void RollTo(int frame)
        {
            Shown = Roll.At(frame, LastSeen, Now);
            Line = AppData.MeetsRankTarget(Kind, Shown, Target) ? DigitLine.Met : DigitLine.Unmet;
        }

        public void ShowGain() => Gain = Kind == RankingCondition.MOVIE_RANKING ? LastSeen - Now : Now - LastSeen;
    }
}
