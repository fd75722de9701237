/*
 * Starts the built game as a child process with its data in a temporary folder, waits for the
 * record that shows frames are running, sends SIGTERM and expects a prompt exit with code 0. The
 * finally block ends a game that outlives a failed check, before Dispose deletes its folder.
 */
using System.Diagnostics;
using System.Threading;

namespace Glimmerfold.Desktop.Tests;

public sealed class EndSignalTests : IDisposable
{
    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory();

    public void Dispose() => folder.Delete(recursive: true);

    /// <summary>A logout or a shutdown ends the game through its own way out, which finishes the writes, and not by the signal's default.</summary>
    [Fact]
    public void AnEndSignalClosesTheGameAsItsWindowWould()
    {
        // From bin/Tests/release this climbs to bin and gives bin/Glimmerfold/release/Glimmerfold,
        // so the game comes from the same configuration as the tests.
        string game = Path.GetFullPath(Path.Combine(AppContext.BaseDirectory, "..", "..", "Glimmerfold", new DirectoryInfo(AppContext.BaseDirectory).Name, "Glimmerfold"));
        var start = new ProcessStartInfo(game) { RedirectStandardError = true, RedirectStandardOutput = true, Environment = { ["GLIMMERFOLD_HOME"] = folder.FullName } };
        using var running = Process.Start(start)!;
        // The empty handlers and the reads below drain both pipes; a full one would block the game
        // in its own writes.
        running.ErrorDataReceived += (_, _) => { };
        running.OutputDataReceived += (_, _) => { };
        running.BeginErrorReadLine();
        running.BeginOutputReadLine();
        try
        {
            // The system record is written once the game has started its frames.
            Assert.True(SpinWait.SpinUntil(() => File.Exists(Path.Combine(folder.FullName, "rs", "0000")) || running.HasExited, TimeSpan.FromMinutes(1)));
            // The wait above also ends on an early exit, which this tells apart.
            Assert.False(running.HasExited);
            Thread.Sleep(500);
            using (var signal = Process.Start("kill", ["-TERM", running.Id.ToString(System.Globalization.CultureInfo.InvariantCulture)]))
            {
                signal.WaitForExit();
            }

            Assert.True(running.WaitForExit(TimeSpan.FromSeconds(10)));
            // Death by the signal's default would show as 143 (128 + 15).
            Assert.Equal(0, running.ExitCode);
        }
        finally
        {
            if (!running.HasExited)
            {
                running.Kill(entireProcessTree: true);
                running.WaitForExit();
            }
        }
    }
}
