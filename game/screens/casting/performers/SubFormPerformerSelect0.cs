using static Glimmerfold.Screens.PlanningWidgets;

namespace Glimmerfold.Screens;

/// <summary>A compact list of actors with two figures each. Only the developer menu shows it, so it has no actors to show.</summary>
public class SubFormPerformerSelect0 : LayoutScreen
{
    private const int SampleRows = 30;

    protected override Layout Build() => new(
        Window("出演者一覧").Closable()[
            Ground(Centre(), Bottom(-16), 216, 172)[
                List(Centre(), Middle(), cell: (214, 24), rows: 7, () => SampleRows)[
                    Box(0, 0, 214, 24, Rgb(193, 237, 246), Rgb(233, 233, 233))[
                        Sprite(RESCHARA_SEB.CH_FACE_RIGHT, 11, 20),
                        Text("0", 23, 7, size: 10),
                        Parameter(120),
                        Parameter(163)]]],
            Text("誰に出演してもらいますか", Centre(), Bottom(-2), size: 12).Fit(216)])
    {
        SoftLeft = SoftLabel.SOFT.KIRIKAE,
        SoftRight = SoftLabel.SOFT.MODORU,
        HidesWhenCovered = true,
    };

    private static Element Parameter(int x) => Area(x, 7, 38, 10)[Text("0", 0, 0, size: 10, GreyInk), Text("0", Right(), 0, size: 10, GreyInk)];
}
