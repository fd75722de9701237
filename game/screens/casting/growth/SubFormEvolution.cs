using static Glimmerfold.Screens.PlanningWidgets;

namespace Glimmerfold.Screens;

/// <summary>A person's values over a list of things that cost research points. Plus marks show what the highlighted one raises.</summary>
public class SubFormEvolution : GrowthScreen
{
    protected Offer[] offers_ = [];
    protected string charaName_ = "";
    protected string roleName_ = "";

    protected WindowElement window_ = null!;
    protected TextElement hint_ = null!;
    protected TextElement rowName_ = null!;
    protected PictureElement rowPlate_ = null!;
    protected PictureElement rowIcon_ = null!;
    protected Element price_ = null!;
    protected TextElement priceText_ = null!;

    private const int EquippedAlpha = 128;

    /// <summary>How far in from a row's right end its price, its learned mark and its explanation end, clear of the key focus's corners.</summary>
    public const int PriceInset = 6;

    /// <summary>Where the experience's plus mark hangs, below the gauge that starts just right of the word.</summary>
    public const int ExperiencePlusY = 10;

    /// <summary>A price out of reach: darker than the shared red, which reads at only 4.1 on this row's grey, 214, 213, 208.</summary>
    public const int DearInk = unchecked((int)0xFFB40000);

    /// <summary>
    /// A row's explanation: darker than the film screens' aside, which reads at only 3.2 on a worn skill's faded row, and darker again
    /// than the first mend, which read at 4.47 on a row out of reach, 178, 177, 173.
    /// </summary>
    public const int RowAside = unchecked((int)0xFF453B58);

    /// <summary>The price's caption: darker than the shared caption blue, which reads at only 4.2 on a row out of reach.</summary>
    public const int RowCaption = unchecked((int)0xFF0050A8);

    private ListElement list_ = null!;

    public IReadOnlyList<Offer> Offers => offers_;

    private Offer Item => offers_[Row];

    private bool IsTooDear => Running.Save.GetValue(AppData.SAVEI.RESEARCH_POINT) < Item.Price;

    protected override Layout Build() => new(
        Window("スキルを覚える").Closable().As(out window_)[
            Text(() => charaName_, 29, 31, size: 12).Fit(67),
            Text(() => roleName_, 104, 31, size: 12).Fit(51),
            Text("レベル<0>", Right(-17), 31, size: 12).With(() => level_ + 1),
            GradeMark(() => 0, 13, 29, scale: 50),
            AbilityPlate(Centre(-1), 47, new Pos(-1, 2), [
                PlateLabel("EXP", 58, 7),
                PlateLabel("人気", 119, 7),
                // The whole word needs twice the narrow written cell in full-width kana and in English; the line is empty to its left.
                PlateLabel("カリスマ", 119, 20).Fit(56),
                PlateLabel("才能", 180, 7),
                PlateLabel("技術", 180, 19),
                // A unit right of where written: four digits and a comma stood less than a space from the name, "Fame1,800".
                PlateValue(Growth.Popularity, 152, 7, scale: 30, spacing: -2),
                PlateValue(Growth.Charisma, 152, 20, scale: 30, spacing: -2),
                PlateValue(Growth.Talent, 213, 7, scale: 30, spacing: -2),
                PlateValue(Growth.Skill, 213, 20, scale: 30, spacing: -2),
                PlateGauge(61, 4),
                // Under the gauge's start, beside the word's end, rather than at the gauge's height as written: there it lay on the gauge.
                PlusMark(Growth.Experience, 58, ExperiencePlusY),
                PlusMark(Growth.Popularity, 118, 1),
                PlusMark(Growth.Talent, 180, 1),
                PlusMark(Growth.Charisma, 118, 14),
                PlusMark(Growth.Skill, 180, 14)]),
            Box(Centre(-1), Bottom(-24), 215, 116, Rgb(105, 142, 178))[
                List(0, 3, cell: (214, 28), rows: 4, () => offers_.Length).AutoSelect().SlidesIn().As(out list_)[OfferRow()]],
            Text("習得するスキルを選んでください", Centre(), Bottom(-8), size: 12).Fit(209).As(out hint_)])
    {
        SoftRight = SoftLabel.SOFT.MODORU,
    };

    // Our digit pictures hold the plus in the thirteenth cell, after the slash and the minus.
    private Element PlusMark(Growth growth, int x, int y) =>
        Picture(RESGAME_IMG.NUM_W, x, y, 10, 10).Cell(120, 0).When(() => list_.Scroller.GetSelectId() is >= 0 and var row && offers_[row].Raises[(int)growth]);

    private Element OfferRow() =>
        Picture(RESGAME_IMG.DIRECTOR_FRAME01, 1, 0, 213, 27).Faded(() => Item.IsEquipped ? EquippedAlpha : 255).As(out rowPlate_)[
            Box(Centre(), Middle(), 211, 25, Rgb(176, 176, 176)).Faded(132).When(() => IsTooDear),
            Picture(RESGAME_IMG.PARTTIME_ICON, 4, 2, 36, 24).Cell(() => (Item.IconCell.x * 36, Item.IconCell.y * 24)).Hidden().As(out rowIcon_),
            Text(() => Item.Name, 5, 3, size: 10).Fit(113).As(out rowName_),
            // Three units further in than written: the key focus's corner, breathing in, lay over the price's last digit.
            Area(Right(-PriceInset), 3, 87, 10).When(() => !Item.IsOwned).As(out price_)[
                Text("費用", 0, 1, size: 10, RowCaption).Fit(19),
                Sprite(RESCOM_SEB.ICON_MONEY_AND_RESEARCH, 20, 0).AtFrame(1),
                Text("<0>", Right(), 0, size: 10).With(() => Item.Price).Colored(() => IsTooDear ? DearInk : Ink.Black).As(out priceText_)],
            // Edged dark, not the grey it was written with: white in a grey edge was lost on the grey of a learned row.
            Text("取得済み", Right(-PriceInset), 3, size: 10, Ink.White).Outlined(Ink.Dark).When(() => Item.IsOwned),
            // In by as much as the price, for the key focus's corner at the row's foot.
            Text(() => Item.Explain, Right(-PriceInset), Bottom(-3), size: 8, RowAside).Fit(200)];

    /// <summary>A skill or a sales target.</summary>
    /// <param name="Id">Its row in its own table.</param>
    /// <param name="Raises">By <see cref="Growth"/>.</param>
    public sealed record Offer(int Id, string Name, int Price, bool[] Raises)
    {
        public string Explain { get; init; } = "";

        public Pos IconCell { get; init; }

        public bool IsOwned { get; init; }

        public bool IsEquipped { get; init; }
    }
}
