namespace Glimmerfold.Screens;

/// <summary>The screens' vocabulary of keys and touch regions, and how it maps onto the canvas.</summary>
public static class Key
{
    public const int VALUE_KEY = 0x10000;
    public const int VALUE_KEY_SCROLL_LIST = 0x20000;
    public const int VALUE_KEY_CUSTOM = 0x30000;

    /// <summary>A key as the screens receive it. Each real key's value is the position of its canvas bit.</summary>
    public enum ID
    {
        _0, _1, _2, _3, _4, _5, _6, _7, _8, _9, ASTERISK, POUND,
        LEFT = 16, UP, RIGHT, DOWN, SELECT,
        SOFT1, SOFT2, SOFT3, SOFT4, USER1, USER2, USER3, BACK,
        CUSTOM, SCROLL_LIST_DRAG, SCROLL_LIST, MAX,
    }

    /// <summary>The kind of a touch region, which decides how it reacts and how far it reaches.</summary>
    public enum STATE
    {
        TITLEMENU, DLGPAGE, DLGCMD, DLGSEL, KEYCLICK, KEYPRESS, KEYDOWN, KEYUP, MAINMENU, SUBMENU,
        LIST, SLIST, VSCROLLBAR, VSCROLLBTN, VSCROLLBAR2, VSCROLLBAR3, UNMARKER, CAMERA, ARROW, TRACKBAR,
        PLUS, MINUS, OVER, ARROWPRESS, NOTES, KEYENTER, START, TAB, AREASELECT, SHINY,
        SELECT_MENU, ARROWPRESS_L, ARROWPRESS_R, GRADATION_BOX, BUTTON, MENU, MAKE_MOVIE, INFO_BAR, RANKING, COMMENT,
        MAX,
    }

    /// <summary>The keys that the canvas can report, in the order the screens scan them.</summary>
    public static readonly ID[] Scanned = [.. Enum.GetValues<ID>().Where(key => key <= ID.BACK)];

    public static readonly Dictionary<ID, int> canvasKeyId_ = Scanned.ToDictionary(key => key, key => 1 << (int)key);

    /// <summary>Per kind: the left, right, top and bottom margins, whether overlaps are shared out, and whether it is cut to the screen.</summary>
    public static readonly Dictionary<STATE, int[]> TOUCHPARAMS =
        Enum.GetValues<STATE>().Where(kind => kind != STATE.MAX).ToDictionary(kind => kind, TouchParamsOf);

    public static bool IsArrow(this ID key) => key is >= ID.LEFT and <= ID.DOWN;

    public static bool IsDigit(this ID key) => key <= ID._9;

    /// <summary>The value of a touch region that enters this key.</summary>
    public static int TouchValue(this ID key) => VALUE_KEY + (int)key;

    /// <summary>The value of a touch region that enters this custom key.</summary>
    public static int TouchValue(this CUSTOM_KEY_ID key) => VALUE_KEY_CUSTOM + (int)key;

    private static int[] TouchParamsOf(STATE kind) => kind switch
    {
        STATE.TITLEMENU => [10, 10, 10, 10, 1, 1],
        STATE.DLGPAGE => [120, 120, 120, 20, 1, 1],
        STATE.DLGCMD => [31, 31, 18, 18, 1, 1],
        STATE.DLGSEL or STATE.TAB => [16, 16, 8, 8, 1, 1],
        STATE.KEYCLICK or STATE.UNMARKER or STATE.CAMERA => [0, 0, 0, 0, 0, 1],
        STATE.MAINMENU or STATE.SUBMENU => [40, 40, 10, 10, 1, 1],
        STATE.LIST => [240, 240, 10, 10, 1, 1],
        STATE.SLIST => [80, -10, 3, 3, 0, 1],
        STATE.VSCROLLBAR or STATE.VSCROLLBAR2 or STATE.VSCROLLBAR3 => [20, 40, 0, 0, 0, 1],
        STATE.VSCROLLBTN or STATE.TRACKBAR or STATE.GRADATION_BOX => [0, 0, 0, 0, 0, 0],
        _ => [0, 0, 0, 0, 1, 1],
    };
}
