using System.Globalization;
using System.Reflection;
using System.Runtime.InteropServices;

namespace Glimmerfold.Desktop;

/// <summary>
/// What the game's own folder must hold before anything starts: the native libraries that it calls, and its Data folder
/// whole, as the list that the content builder writes beside it says. A folder unpacked in part would otherwise end in a
/// stack trace, or in a game that stops with no word of why.
/// </summary>
internal static partial class Install
{
    /// <summary>Written by the content builder: a line for each file, its size and its path.</summary>
    private const string ContentsName = "contents.txt";


    /// <summary>The native libraries, each with the assembly whose calls it answers, as the runtime itself would find them.</summary>
    private static IEnumerable<(string Name, Assembly Caller)> Libraries =>
    [
        ("SDL3", typeof(SDL.SDL3).Assembly),
        ("libSkiaSharp", typeof(SkiaSharp.SKObject).Assembly),
    ];

    /// <summary>
    /// Tells the player in a box of the system's own, which SDL draws; without SDL, Windows still has its own box, and
    /// the other systems have the standard error alone.
    /// </summary>
    public static void Alert(string title, string message)
    {
        if (NativeLibrary.TryLoad("SDL3", typeof(SDL.SDL3).Assembly, null, out nint sdl))
        {
            NativeLibrary.Free(sdl);
            GlWindow.Alert(title, message);
        }
        else if (OperatingSystem.IsWindows())
        {
            _ = MessageBox(0, message, title, MessageBoxError);
        }
    }

    private const uint MessageBoxError = 0x10;

    [LibraryImport("user32.dll", EntryPoint = "MessageBoxW", StringMarshalling = StringMarshalling.Utf16)]
    private static partial int MessageBox(nint owner, string text, string caption, uint type);

    /// <summary>The first native library that cannot be loaded, named as the player finds it in the folder, or null.</summary>
    public static string? MissingLibrary()
    {
        foreach (var (name, caller) in Libraries)
        {
            if (!NativeLibrary.TryLoad(name, caller, null, out nint handle))
            {
                return FileName(name);
            }

            NativeLibrary.Free(handle);
        }

        return null;
    }

    /// <summary>The library's file as each system names it.</summary>
    internal static string FileName(string library) =>
        OperatingSystem.IsWindows() ? $"{library}.dll"
        : (library.StartsWith("lib", StringComparison.Ordinal) ? library : "lib" + library) + (OperatingSystem.IsMacOS() ? ".dylib" : ".so");

    /// <summary>The Data folder itself when its list is gone or unreadable, else the first file that is missing or not the size listed.</summary>
    public static string? DataFault(string folder)
    {
        string data = Path.Combine(folder, "Data");
        string[] lines;
        try
        {
            lines = File.ReadAllLines(Path.Combine(data, ContentsName));
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return "Data";
        }

        if (lines.Length == 0)
        {
            return "Data";
        }

        foreach (string line in lines)
        {
            int space = line.IndexOf(' ', StringComparison.Ordinal);
            if (space <= 0 || !long.TryParse(line.AsSpan(0, space), NumberStyles.None, CultureInfo.InvariantCulture, out long size))
            {
                return $"Data/{ContentsName}";
            }

            string name = line[(space + 1)..];
            var file = new FileInfo(Path.Combine(data, name));
            if (!file.Exists || file.Length != size)
            {
                return $"Data/{name}";
            }
        }

        return null;
    }
}
