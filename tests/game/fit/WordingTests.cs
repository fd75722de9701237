using Glimmerfold.Playtest;

namespace Glimmerfold.Tests;

/// <summary>The fit check reads a screen's words as a player would: no markup, counts that agree, long figures grouped.</summary>
public sealed class WordingTests
{
    [Theory]
    [InlineData("Run extended by 1 weeks!", "1 weeks")]
    [InlineData("Fans: 1 people", "1 people")]
    [InlineData("Hire a actor?", "a actor")]
    [InlineData("An film by us", "An film")]
    [InlineData("Run extended by 1 wk!", null)]
    [InlineData("Run extended by 11 weeks!", null)]
    [InlineData("x2.1 films", null)]
    [InlineData("1 film, 1 is enough, 1 bonus", null)]
    [InlineData("an actor, a unit, an hour, a one-off, a RP gain", null)]
    [InlineData("Rank A Earned", null)]
    public void A_count_or_an_article_at_odds_with_its_word_is_found(string words, string? slip) =>
        Assert.Equal(slip, Detectors.Disagreeing(words));

    [Theory]
    [InlineData("Cast: <0>", false, true)]
    [InlineData("<co=255,0,0>Careful</co>", false, true)]
    [InlineData("Score {0}", false, true)]
    [InlineData("%d seats", false, true)]
    [InlineData("Saved.\\nGo on?", false, true)]
    [InlineData("50% <3", false, false)]
    [InlineData("Audience 123456", false, true)]
    [InlineData("観客 123456人", true, true)]
    [InlineData("観客 3210人", true, true)]
    [InlineData("Audience 123,456 of 1,000", false, false)]
    [InlineData("1000万Gをプレゼント", true, false)]
    [InlineData("ver 1.0.12345, code AB12345", false, false)]
    [InlineData("1 weeks", true, false)]
    [InlineData("1 weeks", false, true)]
    public void Markup_slips_and_ungrouped_figures_on_a_screen_are_found(string words, bool isJapanese, bool found)
    {
        var text = new Item(ItemKind.Text, "label", "Label", new(100, 100, 300, 130)) { Text = words, Size = 30 };
        var typed = text with { Owner = "typed", IsTyped = true };
        Assert.Equal(found, Detectors.Wording(Scene([text], isJapanese)).Any());
        Assert.Empty(Detectors.Wording(Scene([typed], isJapanese)));
    }

    /// <summary>
    /// A talk box's lines that part a polite ending, leave a prefix of respect at a line's end or open with the kana that end a word
    /// begun above, or part a word that we write in hiragana alone (そ / こは), are found where the line above had an earlier edge and
    /// the box a line to spare; a line with no earlier edge, a full box, the writer's own line feed and a break at a word's edge are
    /// left alone. A text still typing is judged by the word that its last line will hold once typed.
    /// </summary>
    [Theory]
    [InlineData("いい組合せで|すね", 240, true)]
    [InlineData("それでは、なりま|した", 240, true)]
    [InlineData("いつものお|店へ", 240, true)]
    [InlineData("数字が増え|たね", 240, true)]
    [InlineData("ここで<co>お|店へ", 240, true)]
    [InlineData("いい組合せで|すね", 172, false)]
    [InlineData("でし|た", 240, false)]
    [InlineData("いい組合せで\n|すね", 240, false)]
    [InlineData("いい組合せ|ですね", 240, false)]
    [InlineData("いつもの|お店へ", 240, false)]
    [InlineData("撮影所を目指し|ま", 240, false, "しょう。")]
    [InlineData("数字が増え|た", 240, true, "ね")]
    [InlineData("ちゃんと終わる。そ|こは良い。", 240, true)]
    [InlineData("ちゃんと終わる。|そこは良い。", 240, false)]
    public void A_Japanese_word_parted_where_an_earlier_break_had_room_is_found(string lines, float boxBottom, bool found, string untyped = "")
    {
        // Pieces split by "<co>" are one line drawn in two colours.
        var rows = lines.Split('|');
        var whole = string.Concat(rows).Replace("<co>", "", StringComparison.Ordinal) + untyped;
        var items = rows.SelectMany((row, at) => row.Replace("\n", "", StringComparison.Ordinal).Split("<co>").Select((piece, part) =>
            new Item(ItemKind.Text, "talk", "TextBlock", new(100 + (part * 60), 100 + (36 * at), 100 + (part * 60) + (12 * piece.Length), 130 + (36 * at)), (at * 2) + part)
            {
                Text = piece,
                Size = 30,
                Words = new(whole, 1),
                Box = new(100, 100, 400, boxBottom),
            })).ToArray();

        Assert.Equal(found, Detectors.PartedWords(Scene(items, isJapanese: true)).Any());
        Assert.Empty(Detectors.PartedWords(Scene(items, isJapanese: false)));
    }

    private static Scene Scene(Item[] items, bool isJapanese) => new("fixture", new(0, 0, 1280, 720), 3, isJapanese, items, new HashSet<string>(StringComparer.Ordinal));
}
