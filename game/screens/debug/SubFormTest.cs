namespace Glimmerfold.Screens;

/// <summary>A layout that tries the interpreter out: a paged window, a nine-slice, a list of buttons and a balloon.</summary>
public class SubFormTest : LayoutScreen
{
    private const int Pages = 5, Rows = 30;

    /// <summary>How far the page arrows stand either side of the centre, and the room that the title keeps to between them.</summary>
    private const int ArrowsBetween = 68, TitleRoom = 130;

    public SubFormTest()
    {
        (KeyIdPageLeft, KeyIdPageRight, maxPage_) = (Key.ID._9, Key.ID._8, Pages);
        (isUseScreenFadeIn_, isUseScreenFadeOut_) = (true, true);
    }

    protected override Layout Build() => new(
        Backdrop(RESGAME_IMG.SCORE_BG),
        // The long title shrinks to the room between the page arrows: in a window's own room its ends ran under them.
        Window("<0> <1> / <2>", 240, 217).With(() => "12,345,678,901,234,567,890,123").With(() => pageNum_ + 1).With(() => maxPage_).Closable().Set(e => e.Title.Fit(TitleRoom))[
            PageArrows(Centre(), 12, between: ArrowsBetween, margins: (15, 24, 15, 7)),
            Picture(RESFORMEDITOR_IMG.EFFECT_SELECT, 16, 114, 74, 69).NineSlice(),
            List(22, 61, cell: (200, 32), rows: 4, () => Rows).SlidesIn().AutoSelect()[
                // The button stands a unit past its row at either end; its touch keeps to the row, clear of its neighbours'.
                Picture(RESFORMEDITOR_IMG.BUTTON_YC, Centre(), Middle(), 152, 34).Cell(152, 0, 152, -1).Faded(116).OnKey(Key.ID._0).Reach(0, -1, 0, -1)],
            Speech("テストです。", Centre(-2), 52)])
    {
        SoftLeft = SoftLabel.SOFT.KETTEI,
        Frames = 2,
    };
}

/// <summary>Stays open, and logs the rows that are chosen.</summary>
public class SubFormTestSub : SubFormTest
{
    public override bool OnTouch(Key.ID keyId) => false;

    public override bool OnTouch(CUSTOM_KEY_ID keyId) => false;

    public override bool OnSelectedScrollList(int id)
    {
        Log.Info($"id={id}");
        return false;
    }

    protected static bool IsDebugArrow(Key.ID keyId) => keyId is Key.ID.USER1 or Key.ID.USER2;
}
