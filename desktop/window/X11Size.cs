using System.Runtime.InteropServices;

namespace Glimmerfold.Desktop;

/// <summary>
/// An X window's size as the server holds it at this moment. The window's buffers take that size at the next frame copied
/// into them, while the event that tells of it may still be on its way: a frame laid out for the size that came before is
/// then copied into buffers made anew, which hold nothing else.
/// </summary>
internal static unsafe partial class X11Size
{
    private const string Library = "libX11.so.6";

    /// <summary>The window's size in pixels; null where there is no X window to ask.</summary>
    public static (int Width, int Height)? Of(nint display, nuint window)
    {
        if (display == 0 || window == 0)
        {
            return null;
        }

        nuint root;
        int x, y;
        uint width, height, border, depth;
        return XGetGeometry(display, window, &root, &x, &y, &width, &height, &border, &depth) != 0 && width > 0 && height > 0
            ? ((int)width, (int)height)
            : null;
    }

    [LibraryImport(Library)]
    private static partial int XGetGeometry(nint display, nuint drawable, nuint* root, int* x, int* y, uint* width, uint* height, uint* border, uint* depth);
}
