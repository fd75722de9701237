using static Glimmerfold.Screens.PlanningWidgets;

namespace Glimmerfold.Screens;

/// <summary>The publicity plan: the measures in two columns, each with a check box.</summary>
public class SubFormPublicity : FilmPlanScreen
{
    protected string[] names_ = [];
    protected string[] costs_ = [];
    protected bool[] checkFlags_ = [];

    protected override Layout Build() => new(
        Window("宣伝計画")[
            Ground(Centre(), Bottom(-26), 216, 162)[
                List(Centre(), 0, cell: (106, 24), rows: 6, () => names_.Length, columns: 2).OneTouch().SlidesIn().BarGap(4)[Measure()],
                BudgetPanel(14, 144)],
            WideButton(Centre(), Bottom(-1), Key.ID._0)[Caption("決定")]])
    {
        SoftRight = SoftLabel.SOFT.MODORU,
    };

    private Element Measure() =>
        Sprite(RESGAME_SEB.PUBLICITY_FRAME01, 0, 0, 108, 24)[
            Sprite(RESGAME_SEB.PUBLICITY_FRAME00, 2, Middle(), 16, 16)[
                Sprite(RESGAME_SEB.PUBLICITY_ICON00, Centre(), Middle(), 15, 15).When(() => checkFlags_[Row])],
            // A unit below the frame's top: the Japanese names' tall letters, drawn at a large window's resolution, reached onto the frame.
            Text(() => names_[Row], 21, 1, size: 12).Fit(84),
            Text("コスト", 19, Bottom(-2), size: 8, GreyInk),
            Text(() => costs_[Row], Right(-6), Bottom(-2), size: 8, GreyInk)];
}
