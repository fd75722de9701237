using System.Runtime.InteropServices;

namespace Glimmerfold.Desktop;

/// <summary>
/// Keys held down now, asked of the system itself: a key pressed before the window opened sends it no event, so the
/// window's own key state cannot tell it.
/// </summary>
internal static partial class HeldKeys
{
    private const string X = "libX11.so.6";
    private const nuint LeftShift = 0xffe1;
    private const nuint RightShift = 0xffe2;
    private const int WindowsShift = 0x10;

    /// <summary>Whether either Shift key is held on the X display, or on Windows; false where neither can be asked.</summary>
    public static bool Shift(nint xDisplay)
    {
        if (OperatingSystem.IsWindows())
        {
            return (GetAsyncKeyState(WindowsShift) & 0x8000) != 0;
        }

        if (xDisplay == 0)
        {
            return false;
        }

        // A bit for each of the 256 key codes, as the X server holds them at this moment.
        byte[] keys = new byte[32];
        XQueryKeymap(xDisplay, keys);
        return IsDown(keys, XKeysymToKeycode(xDisplay, LeftShift)) || IsDown(keys, XKeysymToKeycode(xDisplay, RightShift));
    }

    private static bool IsDown(byte[] keys, byte code) => code != 0 && (keys[code >> 3] & (1 << (code & 7))) != 0;

    [LibraryImport(X)]
    private static partial int XQueryKeymap(nint display, [Out] byte[] keys);

    [LibraryImport(X)]
    private static partial byte XKeysymToKeycode(nint display, nuint keysym);

    [LibraryImport("user32.dll")]
    private static partial short GetAsyncKeyState(int key);
}
