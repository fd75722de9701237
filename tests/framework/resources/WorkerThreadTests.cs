/*
 * Checks, through OnWorker, that a sliced load runs on the UI thread and lets frames through, and
 * that two ways of measuring text agree.
 */
namespace Pelko.Tests;

/// <summary>What the boot thread does while the UI thread keeps drawing.</summary>
public sealed class WorkerThreadTests : ShellTest
{
    [Fact]
    public void Frames_run_between_the_slices_of_a_load()
    {
        var frames = new List<int>();

        OnWorker(() =>
        {
            ResourceManager.StartAsyncTask(200, index =>
            {
                Machine.Clock.Advance(TimeSpan.FromMilliseconds(100));
                frames.Add(App.CheckUiThread() ? Machine.Frames : -1);
                // Returning true asks for another call, so indices 0 to 9 give ten calls. At 100
                // ms each against the 200 passed in, they must spread over several frames.
                return index < 9;
            });
            return true;
        });

        Assert.DoesNotContain(-1, frames);
        Assert.Equal(10, frames.Count);
        Assert.InRange(frames.Distinct().Count(), 2, 5);
    }

    [Fact]
    public void A_layout_measures_letter_by_letter_what_the_real_font_draws_as_a_whole()
    {
        const string Text = "AVATAR, the official 映画 ¥1,000";

        var (laidOut, whole) = OnWorker(() => (new Font().StringWidthF2(null, Text), new Font().StringWidthF(Text)));

        // The range check keeps two equally wrong widths, such as zero, from passing.
        Assert.InRange(whole, 100, 300);
        Assert.Equal(whole, laidOut, 0.01f);
    }
}
