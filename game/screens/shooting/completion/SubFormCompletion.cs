namespace Glimmerfold.Screens;

/// <summary>A finished film: its plan and stars, the director's comment and its parameters from the highest down.</summary>
public class SubFormCompletion : LayoutScreen
{
    private const int GaugeWidth = 51;
    private const int DigitsInset = 7;
    private const int RecordX = 3;
    private const int RecordSize = 7;

    private static readonly int NameInk = FilmInk.Caption;

    /// <summary>The band's words are edged a shade deeper than the caption's blue, which thinned to a pixel melted into the sky blue.</summary>
    private static readonly int BandEdge = Rgb(0, 64, 138);

    /// <summary>The director, the lead and one more of the cast; -1 shows an extra.</summary>
    protected readonly int[] charaImage_ = [-1, -1, -1];
    protected readonly HashSet<EnumData.MovieParam> records_ = [];
    protected bool isSupportActorVisible_ = true;
    protected int workNum_;
    protected string windowName_ = "";
    protected string titleName_ = "";
    protected string buttonName_ = "";
    protected string charaMessage_ = "";
    protected string topicalityMessage_ = "";
    protected string popularityMessage_ = "";

    /// <summary>The two genres and the two contents.</summary>
    protected string[] planNames_ = ["", "", "", ""];

    /// <summary>In the order shown, at the values shown.</summary>
    protected ParamData[] shownParams_ = [];
    protected PlanLine genreLine_ = null!;
    protected PlanLine contentLine_ = null!;

    protected override Layout Build() => new(
        Window("<0> <1>作目").With(() => windowName_).With(() => workNum_)[
            Text(() => titleName_, Centre(), 30, size: 12, Ink.Yellow).Outlined(Ink.Dark).Fit(201),
            Box(Centre(), Bottom(-25), 216, 148, Rgb(200, 218, 230), Rgb(233, 233, 233))[
                Plate(),
                RankWord(3, EnumData.MovieParam.TOPICALITY, () => topicalityMessage_),
                RankWord(111, EnumData.MovieParam.POPULARITY, () => popularityMessage_),
                Box(Centre(), Middle(4), 216, 18, Rgb(106, 190, 250), Rgb(247, 251, 255), Rgb(106, 190, 250))[
                    Text("映画の見どころ", Centre(), Middle(), size: 10, Ink.White).Outlined(BandEdge)],
                Picture(RESGAME_IMG.COMPLETION_BALLOON00, 4, 87, 100, 50)[
                    Star(0, 11, 58, firstFrame: 19),
                    TextBlock(() => charaMessage_, 6, 4, 90, 36, size: 10).Typed()],
                List(107, 93, cell: (100, 16), rows: 3, () => shownParams_.Length).NoSelection().BarGap(1)[ParamRow()]],
            Picture(RESCOM_IMG.BUTTON, 77, Bottom(-1), 94, 24).OnKey(Key.ID._0).FirstFocus()[Caption("<0>").With(() => buttonName_)]]);

    // Our parameter icons fill their 14 pixels, so each name here starts one further right than drawn to keep off its icon.
    private static Element RankWord(int x, EnumData.MovieParam param, Func<string> word) => Area(x, 52, 98, 14)[
        Sprite(RESGAME_SEB.PARAMETER_ICON, 0, 0).AtFrame((int)param),
        Text(EnumData.MOVIE_PARAM_NAME[param], 16, Middle(), size: 8, NameInk),
        Text(word, Right(), Middle(), size: 10, Ink.White).Outlined(Rgb(91, 91, 91)).Fit(56)];

    private static TextElement PlanText(Func<string> text, int x, int outline = 127) =>
        Text(text, x, 0, size: 12, Ink.White).Anchored(Anchor.TopCentre).Outlined(Rgb(outline, outline, outline));

    private SpriteElement Star(int index, int x, int y, int firstFrame) =>
        Person(RESCHARA_SEB.CH_WAIT_RIGHT, () => charaImage_[index], x, y).Animated(firstFrame);

    private Element Plate() => Sprite(RESGAME_SEB.COMPLETION_BG00, Centre(), 1, 212, 48)[
        PlanRow(MovieDataMine.GenreType.GENRE1, 8, out genreLine_),
        PlanRow(MovieDataMine.GenreType.CONTENT1, 26, out contentLine_),
        Star(0, 23, 45, firstFrame: 19),
        Star(1, 181, 45, firstFrame: 5).Flipped(),
        Star(2, 200, 45, firstFrame: 7).Flipped().When(() => isSupportActorVisible_)];

    private Element PlanRow(MovieDataMine.GenreType first, int y, out PlanLine line)
    {
        line = new PlanLine(
            PlanText(() => planNames_[(int)first], 104).Fit(130),
            Area(0, 0).Hidden()[PlanText(() => "+", 106, outline: y < 20 ? 32 : 127), PlanText(() => planNames_[(int)first + 1], 141).Fit(PlanLine.HalfWidth)]);
        return Area(0, y)[line.First, line.Second];
    }

    private Element ParamRow() => Box(1, 0, 99, 16, Ink.White)[
        Sprite(RESGAME_SEB.PARAMETER_ICON, 0, 1).AtFrame(() => (int)shownParams_[Row].ParamId),
        // The gauge starts six units right of its written place, and is as much shorter, so that a five-kana name as キャラクタ stands
        // whole at the smallest size instead of parting over two lines; a longer one still takes two lines rather than being cut.
        Text(() => shownParams_[Row].Name, 15, Middle(), size: 8, NameInk).FitOrWrap(30),
        GaugeBar(RESGAUGE_IMG.GAUGE_11, () => (float)shownParams_[Row].Value / Define.MAX_PARAMETER_POINT, 47, 1, GaugeWidth, 14)[
            // A unit above the middle: there the digits' outline rested on the gauge's bottom line in the smaller windows.
            // Beside a record's mark a value of four digits and a comma is drawn smaller: at full size it ran into the mark.
            Number(RESGAME_SEB.NUM_3X, () => shownParams_[Row].Value, Right(-DigitsInset), Middle(-1)).Scaled(33).Padded(-2)
                .Bind(e => e.MaxWidth = records_.Contains(shownParams_[Row].ParamId) ? RoomBesideRecord() : null),
            // Inside the gauge rather than over its left end, where a name in English already fills its box; a size larger than
            // written, as at 6 its yellow letters were lost on the gauge's tan in the smaller windows.
            Text("最高", RecordX, Middle(), size: RecordSize, Ink.Yellow).Outlined(Ink.Dark).When(() => records_.Contains(shownParams_[Row].ParamId))]];

    /// <summary>The room that the record's mark, its outline and a unit of air leave the digits right of it in the gauge.</summary>
    private static int RoomBesideRecord() => Graphics.GetCurrent() is { } g
        ? GaugeWidth - DigitsInset - RecordX - (int)Math.Ceiling(TextFit.WidthAt(g, LT("最高"), RecordSize)) - 2
        : GaugeWidth;

    /// <summary>A line of the plate, which names one genre or content unless it is told to name both.</summary>
    protected sealed record PlanLine(TextElement First, Element Second)
    {
        /// <summary>Each name of a pair keeps two units clear of the plus between them: fitted to 60, a long one ran into it.</summary>
        public const int HalfWidth = 56;

        public void ShowBoth()
        {
            First.Fit(HalfWidth).X = 72;
            Second.IsVisible = true;
        }
    }
}
