/*
 * Plays the game through real windows and compares what successive visits report. The visits of a
 * test share one temporary home, so each start finds the records of the one before, and Dispose
 * deletes them. Their order therefore matters.
 */
using Glimmerfold.Playtest;

namespace Glimmerfold.Tests;

public sealed class RealWindowTests : IDisposable
{
    private readonly DirectoryInfo home = Directory.CreateTempSubdirectory("glimmerfold-window");

    public void Dispose() => home.Delete(recursive: true);

    [Fact]
    public void A_game_begun_and_saved_by_real_clicks_continues_after_a_restart_a_failed_screen_and_a_slot_copied_over_the_system_record()
    {
        WindowReport first = WindowReport.Fetch(home.FullName);
        FailureReport failure = FailureReport.Fetch(home.FullName);
        WindowReport second = WindowReport.Fetch(home.FullName);
        string records = Path.Combine(home.FullName, "rs");
        // Puts a slot's contents where the system record belongs, so that the third start has to
        // set it aside as bad0000.1 and still continue.
        File.Copy(Path.Combine(records, "0001"), Path.Combine(records, "0000"), overwrite: true);
        byte[] copied = File.ReadAllBytes(Path.Combine(records, "0000"));
        WindowReport third = WindowReport.Fetch(home.FullName);

        Assert.Equal(0, first.FirstTick);
        Assert.Equal(new FailureReport(Failed: true, ExitCode: 1, SavesKept: true), failure);
        // A new game starts at tick 0, so a first tick no lower than the last saved one shows that
        // the save was continued.
        Assert.InRange(first.SavedTick, 1, second.FirstTick);
        Assert.InRange(second.SavedTick, 1, third.FirstTick);
        Assert.Equal(copied, File.ReadAllBytes(Path.Combine(records, "bad0000.1")));
    }

    /// <summary>
    /// The window is centred: (720 - 480) / 2 = 120 and (1280 - 853) / 2 = 213, rounded down.
    /// </summary>
    [Theory]
    [InlineData("720x1280", 120, 213, 480, 853)]
    [InlineData("1024x600", 85, 60, 853, 480)]
    public void The_first_window_opens_inside_the_screen_at_the_largest_scale_that_fits_and_stands_on_a_standing_screen(
        string screen, int x, int y, int width, int height)
    {
        WindowReport visit = WindowReport.Fetch(home.FullName, screen);

        Assert.Equal([x, y, width, height], visit.Window);
        Assert.Equal(0, visit.FirstTick);
    }
}
