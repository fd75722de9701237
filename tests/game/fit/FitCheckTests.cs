using System.Text.RegularExpressions;
using Glimmerfold.Playtest;

namespace Glimmerfold.Tests;

/// <summary>Every screen of <c>./check shots</c> in a wide window, in both languages, through <c>./check fit</c>.</summary>
public sealed class FitCheckTests
{
    /// <summary>What the check still finds and is yet to be mended. A finding not on the list fails; one mended comes off it.</summary>
    private static string KnownPath => Path.Combine(Repository.Root, "tests", "game", "fit", "known-findings.txt");

    [Fact]
    public void Every_screen_fits_a_wide_window_in_both_languages()
    {
        var (findings, failures) = FitCommand.Look(["en", "ja"], ["1280x720"], new Regex("", RegexOptions.None, TimeSpan.FromSeconds(1)), TextWriter.Null);
        var known = File.ReadAllLines(KnownPath).Where(line => line.Length > 0 && !line.StartsWith('#')).ToHashSet(StringComparer.Ordinal);
        var fresh = findings.Where(finding => !known.Contains(FitCommand.Key(finding))).Select(finding => finding.ToString()).Distinct().ToList();
        Assert.True(failures == 0 && fresh.Count == 0, $"{failures} screens failed to stage; new findings:\n{string.Join('\n', fresh)}");
    }
}
