using System.Reflection;
using System.Runtime.InteropServices;

namespace Glimmerfold.Desktop;

/// <summary>
/// What a start from a terminal may ask before any window opens: the version, or how to start the game. The game
/// itself takes no arguments, so anything else is refused rather than quietly ignored.
/// </summary>
internal static partial class StartArguments
{
    private const int Misused = 2;

    /// <summary>Starts the game without the player's own language pack, which stays chosen for the next start.</summary>
    public const string NoPacks = "--no-packs";

    public static bool TurnsPacksOff(IReadOnlyList<string> arguments) => arguments is [NoPacks];

    /// <summary>The exit code when the arguments were answered here, or null when the game should start.</summary>
    public static int? Answer(string title, IReadOnlyList<string> arguments, string dataFolder, TextWriter output, TextWriter errors)
    {
        switch (arguments)
        {
            case [] or [NoPacks]:
                return null;
            case ["--version" or "-V"]:
                output.WriteLine($"{title} {Version}");
                return 0;
            case ["--help" or "-h" or "-?" or "/?"]:
                output.Write(Usage(title, dataFolder));
                return 0;
            default:
                errors.WriteLine($"{title} takes no argument like '{string.Join(' ', arguments)}'.");
                errors.Write(Usage(title, dataFolder));
                return Misused;
        }
    }

    /// <summary>
    /// A player's build for Windows opens no console of its own, so what it says from a terminal would go nowhere: it
    /// writes to the terminal that started it, unless its output already goes to a file or a pipe.
    /// </summary>
    public static void SpeakToTheTerminal(IReadOnlyList<string> arguments)
    {
        if (OperatingSystem.IsWindows() && arguments.Count > 0 && !Console.IsOutputRedirected)
        {
            AttachConsole(ParentProcess);
        }
    }

    private const int ParentProcess = -1;

    [LibraryImport("kernel32.dll")]
    [return: MarshalAs(UnmanagedType.Bool)]
    private static partial bool AttachConsole(int processId);

    /// <summary>The version that the build carries, without the source revision that a development build may add.</summary>
    public static string Version =>
        (typeof(StartArguments).Assembly.GetCustomAttribute<AssemblyInformationalVersionAttribute>()?.InformationalVersion ?? "").Split('+')[0];

    private static string Usage(string title, string dataFolder) => $"""
        Usage: {title} [--help | --version | --no-packs]

        With no argument, starts the game in a window.
          --help      Shows this and ends.
          --version   Shows the game's version and ends.
          --no-packs  Starts the game without your own language pack, which stays chosen.

        In the game, F11 or Alt+Enter fills the screen or gives the window back.
        Saves and preferences are kept in {dataFolder}.
        GLIMMERFOLD_HOME moves them to another folder.

        """.ReplaceLineEndings("\n");
}
