using System.Diagnostics;

namespace Glimmerfold.Playtest;

/// <summary>Moves the X server's pointer and presses its keys, and returns when that is done.</summary>
internal static class Xdotool
{
    /// <summary>Runs the tool with these arguments. A game under Wine cannot wait for a Linux program, so there the Linux side runs it.</summary>
    public static Action<string> Run { get; set; } = RunHere;

    private static void RunHere(string arguments)
    {
        using var tool = Process.Start("xdotool", arguments);
        tool.WaitForExit();
    }
}
