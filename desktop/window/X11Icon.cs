using System.Runtime.InteropServices;

namespace Glimmerfold.Desktop;

/// <summary>
/// An X window's icon at several sizes in one property, as desktops read it. SDL gives X only the first of the sizes that
/// it is handed, which a panel or a task switcher would then scale, and blur.
/// </summary>
internal static unsafe partial class X11Icon
{
    private const string Library = "libX11.so.6";
    private const nint Cardinal = 6;
    private const int Replace = 0;

    /// <summary>Each picture as its width, its height and its pixels, one after another.</summary>
    public static void Set(nint display, nuint window, IReadOnlyList<Pelko.Engine.PixelBuffer> sizes)
    {
        if (display == 0 || window == 0 || sizes.Count == 0)
        {
            return;
        }

        // A property of 32-bit items is passed as C longs, which are 64 bits on the systems that the game runs on.
        var items = new List<nint>();
        foreach (var icon in sizes)
        {
            items.Add(icon.Width);
            items.Add(icon.Height);
            foreach (int pixel in icon.Pixels)
            {
                items.Add((nint)(uint)pixel);
            }
        }

        nint[] data = [.. items];
        nint atom = XInternAtom(display, "_NET_WM_ICON", 0);
        fixed (nint* first = data)
        {
            XChangeProperty(display, window, atom, Cardinal, 32, Replace, first, data.Length);
        }

        XFlush(display);
    }

    [LibraryImport(Library, StringMarshalling = StringMarshalling.Utf8)]
    private static partial nint XInternAtom(nint display, string name, int onlyIfExists);

    [LibraryImport(Library)]
    private static partial int XChangeProperty(nint display, nuint window, nint property, nint type, int format, int mode, nint* data, int count);

    [LibraryImport(Library)]
    private static partial int XFlush(nint display);
}
