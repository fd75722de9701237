using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Glimmerfold.Desktop;

/// <summary>
/// Keeps the Linux sound library from printing its complaints while SDL looks for a device. On a machine
/// without a sound card it writes a line for every configuration it tries, which tells a player nothing.
/// </summary>
internal sealed unsafe class AlsaChatter : IDisposable
{
    private const string Library = "libasound.so.2";

    private readonly nint library;
    private readonly delegate* unmanaged<nint, int> setHandler;

    private AlsaChatter(nint library, delegate* unmanaged<nint, int> setHandler)
    {
        this.library = library;
        this.setHandler = setHandler;
        setHandler((nint)(delegate* unmanaged[Cdecl]<nint, int, nint, int, nint, void>)&Ignore);
    }

    /// <summary>Quiet until disposed. Elsewhere than on Linux, or without the library, there is nothing to quiet.</summary>
    public static AlsaChatter? Hush() =>
        OperatingSystem.IsLinux() && NativeLibrary.TryLoad(Library, out nint library)
            && NativeLibrary.TryGetExport(library, "snd_lib_error_set_handler", out nint setHandler)
            ? new AlsaChatter(library, (delegate* unmanaged<nint, int>)setHandler)
            : null;

    /// <summary>Puts the library's own printing back, so that trouble during play is still reported.</summary>
    public void Dispose()
    {
        setHandler(0);
        NativeLibrary.Free(library);
    }

    // The library passes more arguments after these, which a handler that reads none may leave alone.
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Ignore(nint file, int line, nint function, int error, nint format)
    {
    }
}
