using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using System.Threading;

namespace Glimmerfold.Desktop;

/// <summary>
/// The X library ends the process at once on any error the server reports, and on a lost connection, so that a window
/// destroyed from outside or a display server that goes away would end the game before it could save. These handlers
/// turn the first into the window's own close, and give the second a last chance to save before the end.
/// </summary>
internal static unsafe partial class XErrors
{
    private const string Library = "libX11.so.6";

    private static Action? errorSeen;
    private static Action? connectionLost;
    private static int errorsTold;

    /// <summary>Stands in for the library's handlers; answers false where there is no X library to ask.</summary>
    /// <param name="onError">Asked on the thread that met the error; the error itself is then passed over.</param>
    /// <param name="onConnectionLost">Asked once when the display is gone; the process ends as soon as it returns.</param>
    public static bool Watch(Action onError, Action onConnectionLost)
    {
        errorSeen = onError;
        connectionLost = onConnectionLost;
        try
        {
            XSetErrorHandler(&OnError);
            XSetIOErrorHandler(&OnConnectionLost);
            return true;
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
            return false;
        }
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static int OnError(nint display, XErrorEvent* error)
    {
        // A destroyed window brings an error for every later request on it; one line says it.
        if (Interlocked.Exchange(ref errorsTold, 1) == 0)
        {
            Console.Error.WriteLine($"The display refused a request on the window (X error {error->ErrorCode}, request {error->RequestCode}.{error->MinorCode}, resource 0x{error->ResourceId:x}); the game closes.");
        }

        Ask(errorSeen);
        return 0;
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static int OnConnectionLost(nint display)
    {
        Console.Error.WriteLine("The connection to the display was lost; the game closes.");
        Ask(Interlocked.Exchange(ref connectionLost, null));
        return 0;
    }

    // Nothing may be thrown back into the X library.
    private static void Ask(Action? action)
    {
        try
        {
            action?.Invoke();
        }
        catch (Exception e)
        {
            Console.Error.WriteLine($"Closing after the display's error failed: {e.Message}");
        }
    }

    [StructLayout(LayoutKind.Sequential)]
    private struct XErrorEvent
    {
        public int Type;
        public nint Display;
        public nuint ResourceId;
        public nuint Serial;
        public byte ErrorCode;
        public byte RequestCode;
        public byte MinorCode;
    }

    [LibraryImport(Library)]
    private static partial nint XSetErrorHandler(delegate* unmanaged[Cdecl]<nint, XErrorEvent*, int> handler);

    [LibraryImport(Library)]
    private static partial nint XSetIOErrorHandler(delegate* unmanaged[Cdecl]<nint, int> handler);
}
