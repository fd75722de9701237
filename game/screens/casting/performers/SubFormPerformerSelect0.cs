using static Glimmerfold.Screens.PlanningWidgets;

namespace Glimmerfold.Screens;

/// <summary>A compact list of actors with two figures each. Only the developer menu shows it, so it has no actors to show.</summary>
public class SubFormPerformerSelect0 : LayoutScreen
{
    private const int SampleRows = 30;

    protected override Layout Build() => new(
        Window("出演者一覧").Closable()[
            Ground(Centre(), Bottom(-16), 216, 172)[
                List(Centre(-2), Middle(), cell: (214, 24), rows: 7, () => SampleRows).BarGap(4)[
                    Box(2, 0, 214, 24, Rgb(193, 237, 246), Rgb(233, 233, 233))[
                        Text("0", 23, 7, size: 10),
                        Figure(RowMiddle + 19, Anchor.TopRight),
                        Figure(RowMiddle + 104, Anchor.TopRight),
                        Sprite(RESCHARA_SEB.CH_FACE_RIGHT, 11, 20),
                        Figure(RowMiddle + 51, Anchor.TopRight),
                        Figure(RowMiddle + 56, Anchor.TopLeft)]]],
            Text("誰に出演してもらいますか", Centre(), Bottom(-2), size: 12).Fit(216)])
    {
        SoftLeft = SoftLabel.SOFT.KIRIKAE,
        SoftRight = SoftLabel.SOFT.MODORU,
        HidesWhenCovered = true,
    };

    /// <summary>The middle of a row, from which its parameters are placed.</summary>
    private const int RowMiddle = 107;

    /// <summary>A parameter's name or value, which only the design's zero fills.</summary>
    private static TextElement Figure(int x, int anchor) => Text("0", x, 7, size: 10, GreyInk).Anchored(anchor);
}
