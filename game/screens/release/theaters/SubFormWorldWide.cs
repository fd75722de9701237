namespace Glimmerfold.Screens;

/// <summary>The chains abroad as cards to tick, each with its cost and its region's festival, over the total.</summary>
public class SubFormWorldWide : LayoutScreen
{
    private const int AwardKinds = 10;
    private const int WindowWidth = 240;
    private const int TotalFromRight = 112;
    private const int CostLabelX = 12;
    private const int CostLabelGap = 3;

    /// <summary>Where the word before the total stands on its line, the foot of its letters.</summary>
    private const int CostLine = 207;

    /// <summary>The full-width word at its size: three letters of 12.</summary>
    private const int CostLabelWidth = 36;

    private NumberElement total_ = null!;

    protected Market[] markets_ = [];
    protected int cost_;
    protected bool isShortOfMoney_;

    private Market Current => markets_[Row];

    protected override Layout Build() => new(
        Window("世界の配給先")[
            Sprite(RESCOM_SEB.BUTTON_MENU, 135, 191, 94, 24).OnKey(Key.ID._0)[Caption("決定")],
            // The total is drawn before the word in front of it, which keeps to the room that the total leaves: the full-width
            // word is twice as wide as the row was planned for, and a total of hundreds of millions reaches back over it. With its
            // commas in rooms of their own such a total would leave the word a letter, so it is drawn smaller to leave the word whole.
            // Stood on the word's line by its foot: hung by its top, a total drawn smaller to fit rose above the word beside it.
            Number(RESGAME_SEB.NUM_3X, Grouped(() => cost_, unit: "p"), Right(-TotalFromRight), CostLine).Anchored(Anchor.BottomRight).Scaled(42).Padded(-3)
                .Fit(WindowWidth - TotalFromRight - CostLabelX - CostLabelWidth - CostLabelGap)
                .OnLine(() => isShortOfMoney_ ? 1 : 0).As(out total_),
            // Dark on the window's paper: white read on it only through a hairline outline.
            Text("コスト", CostLabelX, Bottom(-7), size: 12, Ink.Dark)
                .Bind(e => e.MaxWidth = WindowWidth - TotalFromRight - (int)Math.Ceiling(total_.DrawnWidth) - CostLabelGap - CostLabelX),
            Box(Centre(), Bottom(-27), 216, 144, Rgb(200, 218, 230), Rgb(233, 233, 233))[
                List(0, 0, cell: (108, 48), rows: 3, () => markets_.Length, columns: 2).OneTouch().BarGap(1)[Card()]],
            Text("公開する地域を選んで下さい", Centre(), 30, size: 12).Fit(210)],
        // The screen runs a row past the game area, whose bottom edge the bar stands on.
        FootNote("年末の映画祭にも出品されます。", 20, 3, windowHeight: 216, typed: true));

    private static TextElement Label(string text, int y) => Text(text, 5, y, size: 10, Ink.Sky).Fit(26);

    private Element Card() => Sprite(RESGAME_SEB.WORLDWIDE_FRAME000, 1, 0, 106, 48)[
        // The name two points narrower, clear of the trophy where planned: set further right instead, its base met a count of "10" won.
        Picture(RESGAME_IMG.TROPHY, 59, -4, 18, 22).Cell(36, 0),
        Text(() => Current.Chain.GetData().name_, 17, 5, size: 12, Ink.White).Outlined(Ink.Dark).Fit(42),
        Label("コスト", 34),
        Text(Money(() => Current.Cost), Right(-6), 34, size: 10).Fit(68),
        // Our digit sheet keeps its slash in the eleventh cell. The count stands a point in from where it was planned: our
        // digits' outline laid on the card's right line merged with it.
        Picture(RESGAME_IMG.NUM_W, 85, 9, 10, 10).Cell(100, 0),
        Number(RESGAME_SEB.NUM, () => Current.AwardsWon, Right(-17), 9).Padded(-4),
        Number(RESGAME_SEB.NUM, () => AwardKinds, 90, 9).Padded(-4),
        Area(0, 0).FillsParent().When(() => Current.IsTicked)[
            Picture(RESGAME_IMG.LEARNING, 3, 5, 12, 12),
            Label("賞", 22),
            // Starts clear of the label, whose English word is far wider than its one Japanese character.
            Text(() => Current.FestivalName, Right(-6), 22, size: 10).Fit(68)],
        // A red deep enough to read at 4.5 to 1 on the pale card where the window makes the letters small.
        Text("未公開に設定中", Centre(), Middle(3), size: 10, Rgb(208, 32, 32)).Fit(96).When(() => !Current.IsTicked)];

    /// <summary>A chain abroad, as it is offered to one film.</summary>
    /// <param name="AwardsWon">How many kinds of award the company has won at the region's festival.</param>
    protected sealed record Market(TheaterInfo Chain, int Cost, string FestivalName, int AwardsWon)
    {
        public bool IsTicked { get; set; }
    }
}
