using System.Text.RegularExpressions;
using Glimmerfold.Content.Tables;

namespace Glimmerfold.Content.Tests;

/// <summary>
/// What a translation must keep of its Japanese, and what no text of either language may say on a desktop: the game fills each slot
/// and reads each colour mark of the Japanese, so an English text that drops, adds or renumbers one shows it raw or loses a value.
/// </summary>
public sealed partial class WordingTests : IDisposable
{
    private readonly ScratchSources scratch = new();

    public void Dispose() => scratch.Dispose();

    [Theory]
    [InlineData("<0>期", "<0> wk", null)]
    [InlineData("<0>が<1>上がった！", "<0> rose!", "slots")]
    [InlineData("<0>人", "<1>", "slots")]
    [InlineData("<co=255,0,0>注意</co>", "Careful", "marks")]
    [InlineData("<co=255,0,0>注意</co>", "<co=255,0,0>Careful", "marks")]
    [InlineData("画面をタッチ", "Click to go on", "touch")]
    [InlineData("次へ", "Tap to go on", "touch")]
    [InlineData("次へ", "Swipe the list", "touch")]
    [InlineData("次へ", "Your saved games were not touched.", null)]
    [InlineData("公開期間が1期増えた", "The run grows by 1 weeks.", "count")]
    [InlineData("1人", "1 people", "count")]
    [InlineData("1作目", "1 film, 11 films", null)]
    [InlineData("監督", "監督 Director", "language")]
    [InlineData("観客3210人", "3210 viewers", "figure")]
    [InlineData("<co=000080><0></co>人", "<co=000080><0></co>", null)]
    [InlineData("1000万Gをプレゼント", "10,000,000G for you", null)]
    public void A_text_is_judged_against_its_Japanese(string japanese, string english, string? slip) =>
        Assert.Equal(slip, Slip(japanese, english));

    [Fact]
    public void Every_shipped_text_keeps_its_slots_and_marks_and_asks_for_no_touch()
    {
        var sources = Sources.OfThisBuild();
        var translations = Translations.Read(sources);
        var texts = translations.Texts.Concat(translations.SoftKeys)
            .Concat(TableCompiler.Compile(sources).SelectMany(table => table.Lines).SelectMany(line => line).Where(field => field.Source is not null).Select(field => (field.Japanese, field.English)))
            .Concat(BuiltIn("BUILTIN_TRANSLATE_TABLE").Concat(BuiltIn("BUILTIN_SOFTLABEL_TABLE")).Select(row => (Japanese: row[0], English: row[1])))
            .ToList();

        Assert.Contains(texts, text => text.English.Contains("<co=", StringComparison.Ordinal));
        var slips = texts.Select(text => (text.Japanese, text.English, Slip: Slip(text.Japanese, text.English))).Where(text => text.Slip is not null).ToList();
        Assert.Empty(slips);
    }

    /// <summary>The framework's own texts, as the content build links them in (the framework's copy of the type is another).</summary>
    private static string[][] BuiltIn(string table) =>
        (string[][])typeof(Translations).Assembly.GetType("Pelko.Text.Language", throwOnError: true)!.GetField(table)!.GetValue(null)!;

    /// <summary>One Japanese text is one English text in every file, as one thing has one name on every screen.</summary>
    [Fact]
    public void No_Japanese_text_has_two_translations()
    {
        scratch.Write("text/a.tsv", "通信中\tConnecting\n");
        scratch.Write("text/b.tsv", "通信中\tTransmission\n");
        Assert.Single(Translations.Read(scratch.Sources).Conflicts);

        Assert.Empty(Translations.Read(Sources.OfThisBuild()).Conflicts);
    }

    /// <summary>The first kind of slip that a translation makes, or null: "slots", "marks", "touch", "count", "language" or "figure".</summary>
    private static string? Slip(string japanese, string english) =>
        !Same(Slot(), japanese, english) ? "slots"
        : !Same(ColourMark(), japanese, english) ? "marks"
        : JapaneseTouch().IsMatch(japanese) || EnglishTouch().IsMatch(english) ? "touch"
        : OnePlural().IsMatch(english) ? "count"
        : JapaneseLetter().IsMatch(english) ? "language"
        : Ungrouped().IsMatch(ColourMark().Replace(japanese, "")) || Ungrouped().IsMatch(ColourMark().Replace(english, "")) ? "figure"
        : null;

    private static bool Same(Regex marks, string japanese, string english) =>
        marks.Matches(japanese).Select(mark => mark.Value).Order(StringComparer.Ordinal).SequenceEqual(marks.Matches(english).Select(mark => mark.Value).Order(StringComparer.Ordinal));

    [GeneratedRegex(@"<\d+>")]
    private static partial Regex Slot();

    [GeneratedRegex(@"</?co\b[^>]*>")]
    private static partial Regex ColourMark();

    /// <summary>A desktop's player clicks: a word that asks to touch or tap the screen.</summary>
    [GeneratedRegex("タッチ|タップ|スワイプ")]
    private static partial Regex JapaneseTouch();

    /// <summary>An English one opens its sentence or names what to press; a toe may tap and a dragon be touched in a story.</summary>
    [GeneratedRegex(@"(?:^|[.!?]\s+|\\n)(?:Tap|Swipe|Touch)\b|(?i)\b(?:tap|swipe|touch)(?:ping|ing)? (?:on|here|anywhere|the screen|to (?:go|start|continue|choose|select))\b")]
    private static partial Regex EnglishTouch();

    [GeneratedRegex(@"[\u3041-\u30FA\u4E00-\u9FFF]")]
    private static partial Regex JapaneseLetter();

    /// <summary>A figure of a thousand or more with no separator; Japanese groups by ten thousands with words of its own.</summary>
    [GeneratedRegex(@"(?<![\dA-Za-z.:#-])\d{4,}(?![\dA-Za-z.:万億兆])")]
    private static partial Regex Ungrouped();

    /// <summary>A lone one before a plural noun.</summary>
    [GeneratedRegex(@"(?<![\d.,/])\b1 (?:[a-z]{2,}[^s\W]s|people|men|women)\b")]
    private static partial Regex OnePlural();
}
