namespace Glimmerfold.Screens;

/// <summary>A place that the key focus can rest on, in screen coordinates, and what choosing it enters.</summary>
/// <param name="uId">Tells the rectangle's element from others; -1 is never focused.</param>
/// <param name="scrollListElementId">The row it stands for, or -1 for a whole list, whose size is then that of one cell.</param>
public sealed class KeyFocusRect(
    int x,
    int y,
    int width,
    int height,
    int uId,
    ScrollList? scrollList = null,
    Key.ID keyId = Key.ID.MAX,
    CUSTOM_KEY_ID customKeyId = CUSTOM_KEY_ID.MAX,
    int scrollListElementId = -1,
    bool isAutoSelect = false,
    bool isHiddenKeyFocusAfterSelect = false,
    KeyFocusRect.OPTION option = KeyFocusRect.OPTION.NONE)
{
    public enum OPTION
    {
        NONE,
        SCROLL_BAR,
    }

    public int X { get; set; } = x;

    public int Y { get; set; } = y;

    public int Width => width;

    public int Height => height;

    public int UId => uId;

    public ScrollList? ScrollList => scrollList;

    public Key.ID KeyId => keyId;

    // A row of a list without a custom key reports none, not a key past the last one.
    public CUSTOM_KEY_ID CustomKeyId =>
        customKeyId == CUSTOM_KEY_ID.MAX ? customKeyId : customKeyId + Math.Max(scrollListElementId, 0);

    public int ScrollListElementId => scrollListElementId;

    public bool IsAutoSelect => isAutoSelect;

    public bool IsHiddenKeyFocusAfterSelect => isHiddenKeyFocusAfterSelect;

    public OPTION Option => option;

    /// <summary>How many units below the middle of its side the finger points in, clear of what stands there.</summary>
    public int FingerDrop { get; init; }

    /// <summary>Where the marks keep right of as they breathe, in screen coordinates; null leaves them free.</summary>
    public int? MarksLeft { get; init; }

    /// <summary>The list, when this rectangle stands for all of it rather than for one row or its bar.</summary>
    // The bar is left out, or focusing it would hand the keys to the list and its arrows could never be driven.
    public ScrollList? WholeList => scrollListElementId == -1 && option == OPTION.NONE ? scrollList : null;
}
