using System.Text.RegularExpressions;

namespace Glimmerfold.Content.Tests;

/// <summary>The content build does not look at the game's code, so this is where the two are compared.</summary>
public sealed partial class TranslationCoverageTests
{
    /// <summary>Only the Japanese way of writing large numbers uses these.</summary>
    private static readonly string[] JapaneseNumerals = ["万", "<0>億", "<0>兆"];

    [Fact]
    public void EveryTextThatAScreenTranslatesHasItsEnglish()
    {
        var sources = Sources.OfThisBuild();
        HashSet<string> known = [.. Translations.Read(sources).Texts.Select(text => text.Japanese)];

        IEnumerable<string> shown = sources.Files("../game/screens", "*.cs")
            .Where(file => !file.Split(Path.DirectorySeparatorChar).SkipWhile(folder => folder != "game").Contains("debug"))
            .SelectMany(file => TranslatedLiteral().Matches(File.ReadAllText(file)))
            .Select(call => call.Groups["text"].Value);

        Assert.Empty(shown.Where(text => !known.Contains(text) && !JapaneseNumerals.Contains(text)).Distinct().ToArray());
    }

    [GeneratedRegex(@"\bLT\(""(?<text>[^""]*[\u3040-\u9FFF\uFF66-\uFF9F][^""]*)""")]
    private static partial Regex TranslatedLiteral();
}
