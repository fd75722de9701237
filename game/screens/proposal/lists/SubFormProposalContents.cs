using static Glimmerfold.Screens.PlanningWidgets;

namespace Glimmerfold.Screens;

/// <summary>The list of contents under four sort buttons. Those that are out of stock are dimmed.</summary>
public class SubFormProposalContents : GenreListScreen
{
    /// <summary>The NEW mark steps down to make room for a check mark.</summary>
    private const int NEW_Y = 11;

    protected readonly string[] sortMark_ = new string[4];

    protected override Layout Build() => new(
        Window("内容を選ぶ").Closable()[
            Ground(11, 46, 216, 150)[
                Rows(
                    Text(() => Item.Cost, Right(-6), 2, size: 10, Ink.Dark),
                    Text("x<0>", 59, 1, size: 10, Ink.White).With(() => Item.Info.GenrePossessionNum).Anchored(Anchor.TopRight).Outlined(Ink.Dark),
                    Veil(alpha: 60).FillsParent().When(() => Item.Info.GenrePossessionNum < 1),
                    NewMark(2, 0).When(() => Item.IsNew).Bind(e => e.Y = Item.IsChecked ? NEW_Y : 1)).FirstFocus()],
            BudgetPanel(30, 197),
            Sort(0, "<0>ｺｽﾄ"),
            Sort(1, "<0>話題"),
            Sort(2, "<0>人気"),
            Sort(3, "<0>期間")])
    {
        SoftRight = SoftLabel.SOFT.MODORU,
    };

    private Element Sort(int index, string name) =>
        SortButton((Key.ID)index, 11 + 56 * index, 50, 16, Text(name, Centre(), Middle(), size: 10).With(() => sortMark_[index]));
}
