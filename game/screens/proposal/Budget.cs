using static Glimmerfold.Screens.PlanningWidgets;

namespace Glimmerfold.Screens;

/// <summary>The strip that shows how long a planned film will take and what it will cost.</summary>
public class Budget : LayoutScreen
{
    protected int period_;
    protected string dispMoneyText_ = "0";

    /// <summary>The cost on show is more than the company has.</summary>
    public bool isVisibleCostOver_ { get; protected set; }

    protected override Layout Build() => new(
        Picture(RESGAME_IMG.BUDGET_FRAME, 48, 0, 151, 17)[
            Figure(() => dispMoneyText_, Right(-1), 4).Padded(6).Fit(126).OnLine(() => isVisibleCostOver_ ? 1 : 0),
            Speech("コストオーバー", Centre(31), Middle(-5)).Set(e => e.Color = Ink.Red).When(() => isVisibleCostOver_).Keys(Hold(3, 9).AtY(-6))],
        Text("<0>期", 47, 9, size: 14, Ink.White).Outlined(Ink.Dark).With(() => period_).Anchored(Anchor.MiddleRight).Fit(46))
    {
        IsOverlay = true,
        Frames = 10,
    };
}
