using System.Runtime.InteropServices;

namespace Glimmerfold.Desktop;

/// <summary>
/// Shows a part of an X window's back buffer without a swap, where the driver offers that. The back buffer then always
/// holds the whole last picture, so a frame that changed a few letters copies only those into the window.
/// </summary>
internal sealed unsafe partial class PartCopy
{
    private const string Library = "libGL.so.1";
    private const string Extension = "GLX_MESA_copy_sub_buffer";

    private readonly nint display;
    private readonly nuint drawable;
    private readonly delegate* unmanaged<nint, nuint, int, int, int, int, void> copy;

    private PartCopy(nint display, nuint drawable, nint copy)
    {
        this.display = display;
        this.drawable = drawable;
        this.copy = (delegate* unmanaged<nint, nuint, int, int, int, int, void>)copy;
    }

    /// <summary>The copy for the context that is current on this thread, or null where it is not an X one that offers it.</summary>
    public static PartCopy? ForCurrentContext(int screen)
    {
        // Another system's GL library, or none, leaves the window to its swaps.
        if (!OperatingSystem.IsLinux() || !NativeLibrary.TryLoad(Library, out _))
        {
            return null;
        }

        try
        {
            nint display = glXGetCurrentDisplay();
            nuint drawable = glXGetCurrentDrawable();
            if (display == 0 || drawable == 0)
            {
                return null;
            }

            string extensions = Marshal.PtrToStringUTF8(glXQueryExtensionsString(display, screen)) ?? "";
            if (!extensions.Split(' ').Contains(Extension, StringComparer.Ordinal))
            {
                return null;
            }

            nint copy = glXGetProcAddressARB("glXCopySubBufferMESA");
            return copy == 0 ? null : new PartCopy(display, drawable, copy);
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
            return null;
        }
    }

    /// <summary>Shows the part, counted from the window's bottom left; the copy sends what was drawn before it.</summary>
    public void Show(Pelko.Engine.PixelRect part) => copy(display, drawable, part.X, part.Y, part.Width, part.Height);

    [LibraryImport(Library)]
    private static partial nint glXGetCurrentDisplay();

    [LibraryImport(Library)]
    private static partial nuint glXGetCurrentDrawable();

    [LibraryImport(Library)]
    private static partial nint glXQueryExtensionsString(nint display, int screen);

    [LibraryImport(Library, StringMarshalling = StringMarshalling.Utf8)]
    private static partial nint glXGetProcAddressARB(string name);
}
