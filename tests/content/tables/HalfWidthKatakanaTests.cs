using System.Text.RegularExpressions;

namespace Glimmerfold.Content.Tests;

/// <summary>
/// Katakana, and the brackets, stops and middle dots that go with it, are written full-width everywhere the player reads
/// them: the half-width forms were made for a much narrower screen, and the full-width form fits our windows (a long word
/// shrinks or wraps like any other text).
/// </summary>
public sealed partial class HalfWidthKatakanaTests
{
    [Fact]
    public void NoShownJapaneseCarriesHalfWidthKatakana()
    {
        var sources = Sources.OfThisBuild();
        IEnumerable<string> code = new[] { "../game", "../framework", "../desktop", "tables" }
            .SelectMany(folder => sources.Files(folder, "*.cs"))
            .Where(file => Path.GetFileName(file) != LookupKeysFile)
            .SelectMany(File.ReadLines)
            .Where(line => !NotShown().IsMatch(line))
            .SelectMany(line => Literal().Matches(line).Select(literal => literal.Value));
        IEnumerable<string> content = new[] { ("text", "*.tsv"), ("tables", "*.table"), ("tables", "*.script") }
            .SelectMany(files => sources.Files(files.Item1, files.Item2))
            .SelectMany(file => Sources.Lines(file).Select(line => line.Text));
        string[] texts = [.. code.Concat(content)];

        Assert.Contains(texts, text => text.Contains("スロット", StringComparison.Ordinal));
        Assert.Empty(texts.SelectMany(text => HalfWidthWord().Matches(text).Select(word => word.Value)).Distinct());
    }

    // The framework's own translations are found by the text a caller shows, in whichever width it is written, and show none of their keys.
    private const string LookupKeysFile = "Language.BuiltIn.cs";

    /// <summary>Log notes, and the lists of labels that keys are matched against, which no player reads.</summary>
    [GeneratedRegex(@"\bLog\.|menuSoftLabels_|WEB_NAMES")]
    private static partial Regex NotShown();

    [GeneratedRegex(@"""(?:[^""\\\n]|\\.)*""")]
    private static partial Regex Literal();

    [GeneratedRegex(@"[\uFF61-\uFF9F]+")]
    private static partial Regex HalfWidthWord();
}
