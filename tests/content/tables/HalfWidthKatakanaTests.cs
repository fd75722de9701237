using System.Text.RegularExpressions;

namespace Glimmerfold.Content.Tests;

/// <summary>Katakana is written full-width, except in the words that the screens' designs give in half-width form.</summary>
public sealed partial class HalfWidthKatakanaTests
{
    /// <summary>The half-width words that the designs give as they stand, in the texts that hold them.</summary>
    private static readonly HashSet<string> Kept = new(StringComparer.Ordinal)
    {
        "ｱｯﾌﾟｸﾞﾚｰﾄﾞ", "ｱｲﾃﾑ", "ｱｸｼｮﾝ", "ｱﾌﾟﾘ", "ｴｷｽﾄﾗ", "ｴﾗｰ", "ｴﾗｰｺｰﾄﾞ", "ｵｰﾄｾｰﾌﾞ", "ｵｽｽﾒ", "ｶﾘｽﾏ",
        "ｷｬﾗｸﾀ", "ｸﾗｽ", "ｸﾘｱ", "ｸﾘｱﾎﾟｲﾝﾄ", "ｸﾘｽﾀﾙ", "ｹﾞｰﾑ", "ｺｰﾄﾞ", "ｺｽﾄ", "ｺｽﾄｵｰﾊﾞｰ", "ｻｲﾄ", "ｻﾌﾟﾗｲｽﾞ", "ｻﾎﾟｰﾄ",
        "ｼｬｯﾌﾙ", "ｼｽﾃﾑ", "ｼﾞｬﾝﾙ", "ｼﾞｮﾌﾞ", "ｽｷｯﾌﾟ", "ｽｷﾙ", "ｽｺｱ", "ｽﾀｯﾌ", "ｽﾀｯﾌﾚﾍﾞﾙ", "ｽﾀｼﾞｵ", "ｽﾃｰﾀｽ", "ｽﾄｰﾘｰ",
        "ｽﾋﾟｰﾄﾞ", "ｽﾛｯﾄ", "ｽﾞｰﾑ", "ｾｰﾌﾞ", "ｾｰﾌﾞﾃﾞｰﾀ", "ｿｰﾄ", "ﾀｯﾁ", "ﾀｲﾄﾙ", "ﾁｰﾑ", "ﾃﾞｰﾀ", "ﾃﾞｰﾀｺｰﾄﾞ", "ﾄﾞｷｭﾒﾝﾀﾘｰ",
        "ﾆｯｸﾈｰﾑ", "ﾉﾐﾈｰﾄ", "ﾊﾗﾊﾗ", "ﾊﾞｰｼﾞｮﾝｱｯﾌﾟ", "ﾊﾟｽﾜｰﾄﾞ", "ﾊﾟﾝﾌﾟｷﾝ", "ﾌｧﾐﾘｰ", "ﾌｧﾝ", "ﾌﾚﾝﾄﾞ", "ﾌﾚﾝﾄﾞﾎﾞｰﾅｽ", "ﾌﾟﾚｲ",
        "ﾎﾞｰﾅｽ", "ﾎﾟｲﾝﾄ", "ﾒｯｾｰｼﾞ", "ﾒﾆｭｰ", "ﾒﾝﾊﾞｰ", "ﾗﾝｸｱｯﾌﾟ", "ﾚｯﾄﾞｶｰﾍﾟｯﾄ", "ﾚﾍﾞﾙ", "ﾚﾍﾞﾙｱｯﾌﾟ", "ﾛｰﾄﾞﾑｰﾋﾞｰ", "ﾛﾏﾝｽ",
    };

    [Fact]
    public void ShippedJapaneseUsesHalfWidthKatakanaOnlyInTheWordsThatTheDesignsGiveSo()
    {
        var sources = Sources.OfThisBuild();
        IEnumerable<string> code = new[] { "../game", "../framework", "../desktop" }
            .SelectMany(folder => sources.Files(folder, "*.cs"))
            .Where(file => !file.Split(Path.DirectorySeparatorChar).Contains("debug"))
            .Select(File.ReadAllText)
            .SelectMany(text => Literal().Matches(text).Where(literal => !IsLogged(text, literal.Index)).Select(literal => literal.Value));
        IEnumerable<string> content = new[] { ("text", "*.tsv"), ("tables", "*.table"), ("tables", "*.script") }
            .SelectMany(files => sources.Files(files.Item1, files.Item2))
            .SelectMany(file => Sources.Lines(file).Select(line => line.Text));

        string[] words = [.. code.Concat(content).SelectMany(text => HalfWidthWord().Matches(text).Select(word => word.Value)).Distinct()];

        Assert.Contains("ｽﾛｯﾄ", words);
        Assert.Equal(Kept.Order(StringComparer.Ordinal), words.Order(StringComparer.Ordinal));
    }

    /// <summary>A line of the developer's log, which no player reads.</summary>
    private static bool IsLogged(string code, int literal) => code.AsSpan(0, literal).TrimEnd().EndsWith("Log.Info(", StringComparison.Ordinal);

    [GeneratedRegex(@"""(?:[^""\\\n]|\\.)*""")]
    private static partial Regex Literal();

    [GeneratedRegex(@"[\uFF66-\uFF9F][\uFF66-\uFF9Fー]*")]
    private static partial Regex HalfWidthWord();
}
