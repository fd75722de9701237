using Glimmerfold.Playtest;

namespace Glimmerfold.Tests;

public sealed class StartTimeTests : IDisposable
{
    private readonly DirectoryInfo home = Directory.CreateTempSubdirectory("glimmerfold-start");

    public void Dispose() => home.Delete(recursive: true);

    [Fact]
    public void A_start_that_waits_before_the_game_is_timed_from_the_program_s_own_start_and_judged_slow()
    {
        // Stands for a ./play that spends its time on checks or a build before it hands over to the game.
        string slow = Path.Combine(home.FullName, "slow-start");
        File.WriteAllText(slow, $"#!/bin/sh\nsleep 1.5\nexec '{StartupReport.ShippedExecutable()}' \"$@\"\n");
        if (!OperatingSystem.IsWindows())
        {
            File.SetUnixFileMode(slow, UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute);
        }

        StartupReport report = StartupReport.Fetch(Path.Combine(home.FullName, "saves"), slow);

        Assert.InRange(report.FirstPictureMs, 1500, report.LoadingScreenMs);
        Assert.False(report.DrawsWithin(1000));
        Assert.True(report.DrawsWithin((int)report.LoadingScreenMs));
    }

    [Fact]
    public void A_game_that_ends_on_the_lot_before_its_memory_is_read_is_told_as_its_end_and_not_as_a_failure_of_the_bench()
    {
        // The title comes within a few seconds, and the walk through it to the lot and the stay there take sixteen more.
        string ending = Path.Combine(home.FullName, "ending-start");
        File.WriteAllText(ending, $"#!/bin/sh\necho 'the lot gave out' >&2\nexec timeout 12 '{StartupReport.ShippedExecutable()}' \"$@\"\n");
        if (!OperatingSystem.IsWindows())
        {
            File.SetUnixFileMode(ending, UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute);
        }

        var answer = Assert.Throws<PlaytestException>(() => StartupReport.Fetch(Path.Combine(home.FullName, "saves"), ending));

        Assert.Contains("ended on the lot", answer.Message, StringComparison.Ordinal);
        Assert.Contains("exit code 124", answer.Message, StringComparison.Ordinal);
        Assert.Contains("the lot gave out", answer.Message, StringComparison.Ordinal);
    }

    [Fact]
    public void A_start_that_is_killed_on_the_lot_leaves_the_note_of_what_the_next_start_compiles_ahead()
    {
        string saves = Path.Combine(home.FullName, "saves");
        StartupReport.Fetch(saves);

        // The runtime itself writes the note only at a quiet exit, which a player's closing of the window or a crash may never reach.
        var note = new FileInfo(Path.Combine(saves, "start.methods"));
        Assert.True(note.Exists && note.Length > 0, "The start left no note of the methods that it compiled.");
    }
}
