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
            // A window whose unit is not a whole number of pixels, which the layout was not drawn for, rounds the name's tall letters onto the frame's top line: there it drops a unit.
            Text(() => names_[Row], 21, 0, size: 12).Fit(84).Bind(e => e.Y = IsWholeUnit() ? 0 : 1),
            Text("コスト", 19, Bottom(-2), size: 8, FilmInk.Aside),
            Text(() => costs_[Row], Right(-6), Bottom(-2), size: 8, FilmInk.Aside)];

    private static bool IsWholeUnit()
    {
        float unit = GameView.GetInstance().GetWidth() / (float)SubFormEx.GetGameWidth();
        return Math.Abs(unit - MathF.Round(unit)) < 0.01f;
    }
}
