namespace Glimmerfold.Screens;

/// <summary>The window for talks about a yearly fee. The game holds none yet, so its values are blanks.</summary>
public class SubFormCommercialization : LayoutScreen
{
    protected override Layout Build() => new(
        Window("交渉")[
            Picture(RESEVENT_IMG.BG02, Centre(), 27, 218, 96)[
                Delegation(RESCHARA_SEB.CH_WAIT_RIGHT, 70, 58),
                Delegation(RESCHARA_SEB.CH_WAIT_UP, 80, 88)],
            Gradient(Centre(), 123, 216, 64, Rgb(200, 218, 230), Rgb(248, 252, 253))[
                Text("0", Centre(), 10, size: 12),
                Text("年間報酬", 12, 36, size: 12),
                Text("0", Right(-12), 36, size: 12)],
            Stock.Plate(16, 186).OnKey(Key.ID._1)[Caption("報酬アップ")],
            Sprite(RESCOM_SEB.BUTTON, 130, 186, 94, 24).OnKey(Key.ID._0)[Caption("許可する")]]);

    private Element Delegation(RESCHARA_SEB pose, int x, int y) => Repeat(x, y, cell: (34, 10), columns: 3)[Person(pose, () => Row, 0, 0)];
}

/// <summary>A negotiation that any key ends.</summary>
public sealed class SubFormCommercializationSub : SubFormCommercialization;
