using Glimmerfold.Playtest;

namespace Glimmerfold.Tests;

/// <summary>A small part of <c>./check watch</c>: the careful player's first minutes, from the title through founding the studio to its first crew.</summary>
public sealed class WatchCheckTests
{
    /// <summary>About a minute and a half of play, as the whole check plays it but in one language and window.</summary>
    private const int Frames = 3000;

    /// <summary>
    /// What the part finds is on the list of what is yet to be mended, by kind, element and the screen on top; a finding not on it
    /// fails, and one that is mended comes off it.
    /// </summary>
    [Fact]
    public void The_first_minutes_of_a_careful_game_show_nothing_new_to_the_watch()
    {
        var pictures = Directory.CreateTempSubdirectory("glimmerfold-watch-").FullName;
        try
        {
            var plan = new WatchCommand.Plan(["en"], ["1280x720"], ["careful"], "1", Frames, Resizes: false, pictures);
            var result = WatchCommand.Run(plan, jobs: 1, list: null, TextWriter.Null);
            var known = File.ReadAllLines(Path.Combine(Repository.Root, "tests", "game", "fit", "known-watch-findings.txt")).Where(line => line.Length > 0 && !line.StartsWith('#')).ToHashSet(StringComparer.Ordinal);
            var fresh = result.Findings.Where(finding => !known.Contains(WatchCommand.Key(finding))).Select(finding => finding.ToString()).ToList();
            Assert.True(result.Failures == 0 && fresh.Count == 0, $"{result.Failures} games failed; new findings:\n{string.Join('\n', fresh)}");
            // Judged: every frame for half a second after each input and every fifth between, so well over a fifth of those played.
            Assert.InRange(result.Frames, Frames / 4, Frames);
        }
        finally
        {
            Directory.Delete(pictures, recursive: true);
        }
    }
}
