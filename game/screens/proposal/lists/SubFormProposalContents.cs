using static Glimmerfold.Screens.PlanningWidgets;

namespace Glimmerfold.Screens;

/// <summary>The list of contents under four sort buttons. Those that are out of stock are dimmed.</summary>
public class SubFormProposalContents : GenreListScreen
{
    /// <summary>Where the grades' marks stand in a row.</summary>
    public const int GradeLine = 14;

    protected readonly string[] sortMark_ = new string[4];
    private Element ground_ = null!;

    /// <summary>Where a row's count of copies ends, right and foot, under the cost's label and before the first grade.</summary>
    public const int CountX = 73;

    public const int CountFoot = 25;

    /// <summary>The list's ground, the sort buttons' foot a unit above it; the budget's strip starts where it ends.</summary>
    public const int GroundTop = 43;

    public const int GroundHeight = (RowHeight * RowsInView) + 2;

    /// <summary>The sort buttons' top, a unit under the window's title.</summary>
    public const int SortTop = 26;

    protected override Layout Build() => new(
        Window("内容を選ぶ").Closable()[
            // Two higher, under the sort buttons set two higher too, and as tall as its four rows, a unit taller each, and its edges.
            Ground(13, GroundTop, 216, GroundHeight).As(out ground_)[
                Rows(
                    1,
                    1,
                    () => Item.Info.GetData().name_,
                    3,
                    0,
                    // The marks stand two lower than written, level with their captions: higher, the cost's digits ran onto the last one.
                    (name, grade, place) => Grade(Text(name, 76 + 45 * place, 18, size: 8, SkyInk).Fit(26), grade, 102 + 45 * place, GradeLine),
                    Text(() => Item.Cost, Right(-12), 3, size: 10, Rgb(31, 31, 31)),
                    // Under the cost's label, not up on the picture's corner nor on the strip's sprocket holes: our icons fill their
                    // cell, and there the mark hid it; on the holes their art ran through the letters.
                    // A unit further left than the count alone would want: a wide digit, as 2 or 8, reached back onto the mark.
                    // In plain dark letters: outlined at this size, the outline filled the gaps between its strokes and it read as a hatched box.
                    Text("x", CountX - 8, CountFoot - 6, size: 6, Ink.Dark).Anchored(Anchor.TopRight),
                    Figure(() => Item.Info.GenrePossessionNum, CountX, CountFoot, scale: 30).Padded(-4).Anchored(Anchor.BottomRight),
                    Veil(alpha: 60).FillsParent().When(() => Item.Info.GenrePossessionNum < 1),
                    // After the cost's label rather than across the card's corner: there it hid the picture's corner.
                    NewMark(92, 3).When(() => Item.IsNew)).FirstFocus().BarGap(0)],
            BudgetPanel(34, 197),
            Sort(0, "<0>コスト"),
            Sort(1, "<0>話題"),
            Sort(2, "<0>人気"),
            Sort(3, "<0>期間")])
    {
        SoftRight = SoftLabel.SOFT.MODORU,
    };

    /// <summary>The rows' pictures with their counts of copies: the talk on the list's first opening says that each film uses one up.</summary>
    public override ElementBox? SpokenOf => ground_.Box with { Width = CountX + 2 };

    private Element Sort(int index, string name) =>
        SortButton((Key.ID)index, 11 + 56 * index, 50, 16, Text(name, Centre(), Middle(), size: 10).With(() => sortMark_[index])).At(11 + (56 * index), SortTop);
}
