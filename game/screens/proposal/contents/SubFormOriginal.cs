/*
 * Lays out an offer of film rights whose figures are fixed: the title, the fee and the three
 * grades each draw a constant 0. SubFormOriginal holds the layout alone, with Quality making the
 * graded columns, and SubFormOriginalSub answers the touches. Neither class keeps any state of its
 * own.
 */
using static Glimmerfold.Screens.PlanningWidgets;

namespace Glimmerfold.Screens;

/// <summary>An offer of the film rights to a book. Only the developer menu shows it, so it has no offer to show.</summary>
public class SubFormOriginal : LayoutScreen
{
    protected override Layout Build() => new(
        Window("イベント")[
            Text("映画化の権利の取得", Centre(), 30, size: 12, Ink.Dark),
            Picture(RESGAME_IMG.ORIJINAL_FRAME0, Centre(), 44, 214, 90)[
                Picture(RESGAME_IMG.ORIJINAL_ICON0, Centre(), Middle(), 100, 100).Cell(0, 0),
                Text("「<0>」", 155, 3, size: 10, Ink.White).With(() => 0).Outlined(Ink.Dark),
                Text("0", 45, 3, size: 10, SkyInk),
                Sprite(RESCHARA_SEB.CH_WAIT_RIGHT, 20, 77),
                Sprite(RESCHARA_SEB.CH_WAIT_RIGHT, 198, 77).Flipped()],
            Box(Centre(), Bottom(-27), 216, 62, Rgb(200, 218, 230), Rgb(248, 252, 253))[
                Quality("人気", 0, 3, 51),
                Quality("難易度", 72, 4, 52),
                Quality("コスト", 144, 3, 50),
                Text("契約金", 21, Bottom(-13), size: 12, Ink.White).Outlined(Ink.Dark),
                Text("<0>G", Right(-10), Bottom(-13), size: 12, Rgb(29, 29, 29)).With(() => 0)],
            WideButton(11, Bottom(-1), Key.ID._1).PressedAs(RESCOM_IMG.MONEY_00)[Caption("見送る", offsetY: 0)],
            Sprite(RESCOM_SEB.BUTTON, 135, Bottom(-1), 94, 24).OnKey(Key.ID._0)[Caption("交渉する", offsetY: 0).Outlined(Rgb(29, 29, 29))]]);

    /// <summary>
    /// Three columns of 72 fill the box's width of 216. The caption shrinks to the room before its
    /// mark, less a unit: for 人気 that is 51 - 3 - 1 = 47.
    /// </summary>
    private static Element Quality(string name, int x, int nameX, int markX) =>
        Area(x, 0, 72, 24)[Text(name, nameX, Middle(), size: 12, SkyInk).Fit(markX - nameX - 1), GradeMark(() => 0, markX, 3)];
}

/// <summary>The offer with buttons that decide nothing.</summary>
public sealed class SubFormOriginalSub : SubFormOriginal
{
    /// <summary>
    /// The result is false for both buttons' keys as for the rest, so a touch changes nothing here.
    /// </summary>
    public override bool OnTouch(Key.ID keyId) => false;
}
