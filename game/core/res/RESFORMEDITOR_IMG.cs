namespace Glimmerfold.Core;

/// <summary>The pictures of the layout widget archive, by their place in its index list.</summary>
public enum RESFORMEDITOR_IMG
{
    ARW_BASE = 0,
    CANCEL_BUTTON = 1,
    EFFECT_SELECT = 2,
    WINDOW_BASE = 3,
    TOUCH_EFFECT = 4,
    FINGER = 5,
    EFFECT_KEY_SELECT = 6,
    BUTTON_YC = 7,
    ARW_TATE = 8,
    MAX_ID = 9,
}
