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
            .Select(File.ReadAllText)
            .SelectMany(text => Literal().Matches(text).Select(literal => literal.Value));
        IEnumerable<string> content = new[] { ("text", "*.tsv"), ("tables", "*.table"), ("tables", "*.script") }
            .SelectMany(files => sources.Files(files.Item1, files.Item2))
            .SelectMany(file => Sources.Lines(file).Select(line => line.Text));
        string[] texts = [.. code.Concat(content)];

        Assert.Contains(texts, text => text.Contains("スロット", StringComparison.Ordinal));
        Assert.Empty(texts.SelectMany(text => HalfWidthWord().Matches(text).Select(word => word.Value)).Distinct());
    }

    [GeneratedRegex(@"""(?:[^""\\\n]|\\.)*""")]
    private static partial Regex Literal();

    [GeneratedRegex(@"[\uFF61-\uFF9F]+")]
    private static partial Regex HalfWidthWord();
}
