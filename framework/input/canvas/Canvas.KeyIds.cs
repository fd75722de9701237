/*
 * Defines the numbers for keys, soft keys, drawing operations and events as compile-time
 * constants. A KEYID_ value is a bit position and the matching KEY_ value is that bit, so several
 * keys fit in one int and are combined with | and tested with &. The SOFT_KEY_ and _EVENT groups
 * count from 0 and are plain numbers, not bits.
 */
namespace Pelko.Input;

// The keypad that screens read: each key has an id, and its mask is the bit of that number.
public sealed partial class Canvas
{
    public const int KEYID_0 = 0;
    public const int KEYID_1 = 1;
    public const int KEYID_2 = 2;
    public const int KEYID_3 = 3;
    public const int KEYID_4 = 4;
    public const int KEYID_5 = 5;
    public const int KEYID_6 = 6;
    public const int KEYID_7 = 7;
    public const int KEYID_8 = 8;
    public const int KEYID_9 = 9;
    public const int KEYID_ASTERISK = 10;
    public const int KEYID_POUND = 11;
    /// <summary>
    /// The ids go on at 16, leaving bits 12 to 15 without a key.
    /// </summary>
    public const int KEYID_LEFT = 16;
    public const int KEYID_UP = 17;
    public const int KEYID_RIGHT = 18;
    public const int KEYID_DOWN = 19;
    public const int KEYID_SELECT = 20;
    public const int KEYID_SOFT1 = 21;
    public const int KEYID_SOFT2 = 22;
    public const int KEYID_SOFT3 = 23;
    public const int KEYID_SOFT4 = 24;
    public const int KEYID_USER1 = 25;
    public const int KEYID_USER2 = 26;
    public const int KEYID_USER3 = 27;
    public const int KEYID_USER4 = 28;
    public const int KEYID_USER5 = 29;
    public const int KEYID_USER6 = 30;
    /// <summary>
    /// The last id that an int mask can hold, because a shift by 32 would wrap round to bit 0.
    /// </summary>
    public const int KEYID_B_BACK = 31;

    /// <summary>
    /// Each mask is derived from its id, so a changed id moves its mask along: KEYID_LEFT is 16,
    /// which makes KEY_LEFT 0x10000, and KEY_LEFT | KEY_RIGHT is 0x50000.
    /// </summary>
    public const int KEY_0 = 1 << KEYID_0;
    public const int KEY_1 = 1 << KEYID_1;
    public const int KEY_2 = 1 << KEYID_2;
    public const int KEY_3 = 1 << KEYID_3;
    public const int KEY_4 = 1 << KEYID_4;
    public const int KEY_5 = 1 << KEYID_5;
    public const int KEY_6 = 1 << KEYID_6;
    public const int KEY_7 = 1 << KEYID_7;
    public const int KEY_8 = 1 << KEYID_8;
    public const int KEY_9 = 1 << KEYID_9;
    public const int KEY_ASTERISK = 1 << KEYID_ASTERISK;
    public const int KEY_POUND = 1 << KEYID_POUND;
    public const int KEY_LEFT = 1 << KEYID_LEFT;
    public const int KEY_UP = 1 << KEYID_UP;
    public const int KEY_RIGHT = 1 << KEYID_RIGHT;
    public const int KEY_DOWN = 1 << KEYID_DOWN;
    public const int KEY_SELECT = 1 << KEYID_SELECT;
    public const int KEY_SOFT1 = 1 << KEYID_SOFT1;
    public const int KEY_SOFT2 = 1 << KEYID_SOFT2;
    public const int KEY_SOFT3 = 1 << KEYID_SOFT3;
    public const int KEY_SOFT4 = 1 << KEYID_SOFT4;
    public const int KEY_USER1 = 1 << KEYID_USER1;
    public const int KEY_USER2 = 1 << KEYID_USER2;
    public const int KEY_USER3 = 1 << KEYID_USER3;
    public const int KEY_USER4 = 1 << KEYID_USER4;
    public const int KEY_USER5 = 1 << KEYID_USER5;
    public const int KEY_USER6 = 1 << KEYID_USER6;
    /// <summary>
    /// Bit 31 is the sign bit, so this mask is negative. Test a masked result with != 0, since &gt;
    /// 0 would miss this key.
    /// </summary>
    public const int KEY_B_BACK = 1 << KEYID_B_BACK;

    /// <summary>Not a mask: the pulse queries answer the back-key flag when they are asked for exactly this value.</summary>
    public const int KEY_BACK = 0x8001;

    /// <summary>
    /// Numbers the soft keys from 0, apart from their key ids: SOFT_KEY_1 is 0 while KEYID_SOFT1 is
    /// 21, so the two cannot be exchanged.
    /// </summary>
    public const int SOFT_KEY_1 = 0;
    public const int SOFT_KEY_2 = 1;
    public const int SOFT_KEY_3 = 2;
    public const int SOFT_KEY_4 = 3;

    /// <summary>
    /// Taken from Graphics, so that the values used through either class stay equal.
    /// </summary>
    public const int OP_REPL = Graphics.OP_REPL;
    public const int OP_ADD = Graphics.OP_ADD;
    public const int OP_SUB = Graphics.OP_SUB;

    public const int TIMER_EXPIRED_EVENT = 0;
    public const int RESUME_VM_EVENT = 1;
    public const int KEY_RELEASED_EVENT = 2;
    public const int KEY_PRESSED_EVENT = 3;
}
