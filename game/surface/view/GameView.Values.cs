namespace Glimmerfold.Surfaces;

// A region's value holds a class in its high half and an index or setting in its low half. The top form keeps one value for each class.
public sealed partial class GameView
{
    public const int VALUE_KEY = Key.VALUE_KEY;
    public const int VALUE_KEY_SCROLL_LIST = Key.VALUE_KEY_SCROLL_LIST;
    public const int VALUE_KEY_CUSTOM = Key.VALUE_KEY_CUSTOM;
    public const int VALUE_SELECT = 0xA0000;
    public const int VALUE_SELMENU = 0xB0000;
    public const int VALUE_SCROLL = 0xC0000;
    public const int VALUE_QUALITY = 0xD0000;
    public const int VALUE_GAMESPEED = 0xE0000;
    public const int VALUE_BGM_VOLUME = 0xF0000;
    public const int VALUE_SE_VOLUME = 0x100000;
    public const int VALUE_ORIENTATION = 0x110000;
    public const int VALUE_LOCATION_SELECT = 0x120000;
    public const int VALUE_STAGESELECT = 0x130000;
    public const int VALUE_ITEMSELECT = 0x140000;
    public const int VALUE_RECORD = 0x150000;
    public const int VALUE_VIBRATION = 0x160000;
    public const int VALUE_RANKING_0 = 0x170000;
    public const int VALUE_ZUVO = 0x180000;
    public const int VALUE_BUTTON = 0x190000;
    public const int VALUE_BUILDING_SELECT = 0x1A0000;
    public const int VALUE_SCROLL2 = 0x1B0000;

    public static TouchValueAccessor GetTouchValueAccessor() =>
        Forms.GetTopForm() ?? throw new InvalidOperationException("No form is on the stack to keep the touch values.");

    public static int Get(int type) => Get(GetTouchValueAccessor(), type);

    public static int Get(TouchValueAccessor va, int type) => va.GetTouchValue(ClassOf(type), 0);

    /// <summary>Stores a packed value, and with it the region's extended values.</summary>
    public static void Set(int value, TouchComponent? c) => Set(GetTouchValueAccessor(), value, c);

    public static void Set(TouchValueAccessor va, int value, TouchComponent? c) => Set(va, value, IndexOf(value), c);

    public static void Set(int type, int value, TouchComponent? c) => Set(GetTouchValueAccessor(), type, value, c);

    public static void Set(TouchValueAccessor va, int type, int value, TouchComponent? c)
    {
        if (HasClass(type))
        {
            va.SetTouchValue(ClassOf(type), value);
        }

        foreach (int extended in c?.option?.extendValues ?? [])
        {
            va.SetTouchValue(ClassOf(extended), IndexOf(extended));
        }
    }

    /// <summary>Packs a class, given in either half, with a value.</summary>
    public static int Join(int type, int v) => (type is >= short.MinValue and <= short.MaxValue ? type << 16 : ClassOf(type)) | (ushort)v;

    public static bool IsKeyPress(Key.ID keyId) =>
        Key.canvasKeyId_.TryGetValue(keyId, out int key) && Canvas.GetInstance().CheckKeyPulse(key);

    private static int ClassOf(int value) => value & ~0xFFFF;

    private static int IndexOf(int value) => (short)value;

    private static bool HasClass(int value) => ClassOf(value) != 0;
}
