using System.Text.RegularExpressions;
using Glimmerfold.Playtest;

namespace Glimmerfold.Tests;

/// <summary>Every screen of <c>./check shots</c> in each window shape, in both languages, through <c>./check fit</c>.</summary>
public sealed class FitCheckTests
{
    /// <summary>
    /// What the check still finds and is yet to be mended, a list to each shape but the wide one's, which came first.
    /// A finding not on the lists fails; one mended comes off them.
    /// </summary>
    private static HashSet<string> Known() =>
        Directory.GetFiles(Path.Combine(Repository.Root, "tests", "game", "fit"), "known-findings*.txt")
            .SelectMany(File.ReadAllLines).Where(line => line.Length > 0 && !line.StartsWith('#')).ToHashSet(StringComparer.Ordinal);

    [Theory]
    [InlineData("1280x720")]
    [InlineData("853x480")]
    [InlineData("720x1280")]
    public void Every_screen_fits_each_window_shape_in_both_languages(string size)
    {
        var (findings, failures) = FitCommand.Look(["en", "ja"], [size], new Regex("", RegexOptions.None, TimeSpan.FromSeconds(1)), TextWriter.Null);
        var known = Known();
        var fresh = findings.Where(finding => !known.Contains(FitCommand.Key(finding))).Select(finding => finding.ToString()).Distinct().ToList();
        Assert.True(failures == 0 && fresh.Count == 0, $"{failures} screens failed to stage; new findings:\n{string.Join('\n', fresh)}");
    }
}
