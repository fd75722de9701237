namespace Glimmerfold.Screens;

/// <summary>The window that presents one building or location. Its variants show and hide the parts that they need.</summary>
public class SubFormBuilding : LotPanel
{
    private const int IconWidth = 38;
    private const int IconHeight = 28;

    protected string name = "";
    protected string explain = "";
    protected int imageId = (int)RESBG_IMG.CHIP_1;
    protected int level;
    protected int expense;
    protected int buildedNum;
    protected int buildenableNum;
    protected int touristNum;
    protected float expRate;
    protected bool isLocation_;

    /// <summary>The cells of the themes that can be found at a location.</summary>
    protected (int U, int V)[] themeIcons_ = [];

    protected Element curtain_ = null!;
    protected WindowElement window_ = null!;
    protected PictureElement backdrop_ = null!;
    protected Element card_ = null!;
    protected Element figures_ = null!;
    protected Element countRow_ = null!;
    protected Element touristRow_ = null!;
    protected Element upkeepRow_ = null!;
    protected TextBlockElement explanation_ = null!;
    protected Element themes_ = null!;
    protected Element expGauge_ = null!;
    protected Element price_ = null!;
    protected PictureElement button_ = null!;
    protected TextElement buttonCaption_ = null!;
    protected Element topLevelNote_ = null!;
    protected TextElement name_ = null!;
    protected TextElement level_ = null!;

    protected override Layout Build() => new(
        Backdrop(RESGAME_IMG.CURTAIN00).Hidden().As(out curtain_),
        Window("施設情報").Closable().As(out window_)[
            PageArrows(Centre(), 14).When(() => maxPage_ > 1),
            Picture(RESGAME_IMG.BACKGROUND00, 11, 29, 218, 96).As(out backdrop_)[Box(0, 0, 218, 96, Rgb(118, 118, 118)).Faded(128)],
            Onlookers(),
            Portrait(),
            Card(),
            PriceTag().As(out price_),
            DecisionButton().As(out button_)[Caption("建設する").As(out buttonCaption_)],
            Text("レベルは最大です", 123, 195, size: 12, Ink.Red).Anchored(Anchor.TopCentre).Hidden().As(out topLevelNote_)])
    {
        SoftRight = SoftLabel.SOFT.MODORU,
    };

    /// <summary>Gives the window pages, and a title that takes their number and count.</summary>
    protected void UsePages(string title)
    {
        window_.Title.Text = "<0> <1> / <2>";
        window_.With(() => title).With(() => pageNum_ + 1).With(() => maxPage_);
        (KeyIdPageLeft, KeyIdPageRight) = (Key.ID._9, Key.ID._8);
        IsChangePageByKeyFocusOut = true;
    }

    private static Element Figure(int y, string label, TextElement value) => Area(28, y, 153, 11)[Text(label, 0, 0, size: 10, LabelBlue), value];

    private static TextElement Value(string text) => Text(text, Right(), 0, size: 10);

    // A list of one entry, so that the keys can choose the picture, which closes a panel that does not say otherwise.
    // A departure for our longer labels: the focus marks' lower corners, swelling below the frame, lay on the card's first label.
    private Element Portrait() => List(69, 29, cell: (102, 96), rows: 1, () => 1).NoSelection().ChosenByKeys().FocusAboveFoot()[Picture(RESGAME_IMG.FRAME00, 0, 0, 102, 96)[
        Clip(3, 3, 96, 90)[
            Miniature(() => imageId).When(() => !isLocation_),
            Picture(RESBG_IMG.LOCATION_EMPTY, Centre(), Bottom(), 100, 120).Showing(() => imageId).When(() => isLocation_)],
        // The name and level stand on a strip of their own at the top of the frame, not on the picture: there they lay on its figure.
        NameStrip(3),
        Text(() => name, 4, 5, size: 10, Ink.White).Outlined(Rgb(29, 29, 29)).Fit(55).As(out name_),
        // Just below the strip, which holds the level that the gauge's bar once carried.
        GaugeBar(RESGAME_IMG.LOCATION_GAUGE0, () => expRate, 15, 3 + StripHeight + 2, 72, 8).Hidden().As(out expGauge_),
        Text("レベル<0>", Right(-4), 5, size: 10, Ink.White).With(() => level + 1).Outlined(Ink.Dark).As(out level_)]];

    private Element Card() => Box(12, 126, 216, 62, Rgb(248, 252, 253)).As(out card_)[
        Box(0, 0, 216, 24, Rgb(233, 233, 233)).As(out figures_)[
            Figure(1, "設置/所持", Value("<0>/<1>").With(() => buildedNum).With(() => buildenableNum)).As(out countRow_),
            Figure(1, "観光客数", Value("<0>").With(() => touristNum)).Hidden().As(out touristRow_),
            Figure(12, "維持費/季節", Value("<0>").With(Money(() => expense))).As(out upkeepRow_)],
        TextBlock(() => explain, Centre(), 29, 205, 30, size: 12, Ink.Dark).Centred().Typed().As(out explanation_),
        Themes().Hidden().As(out themes_)];

    private Element Themes() => Box(1, Bottom(-1), 214, 34, Rgb(0, 141, 192), Rgb(110, 165, 230))[
        TextBlock("見つかる内容", 4, 13, 54, 21, size: 8),
        Box(58, 1, 153, 32, Rgb(26, 81, 127))[
            List(1, 0, cell: (IconWidth, IconHeight), rows: 1, () => themeIcons_.Length, columns: 4).Horizontal().NoSelection().BarGap(0)[
                Picture(RESGAME_IMG.ICON_CONTENTS, 0, 0, IconWidth, IconHeight).Cell(() => themeIcons_[Row])]]];
}
