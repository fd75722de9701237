using System.Globalization;
using System.Text.RegularExpressions;

namespace Glimmerfold.Content.Tables;

/// <summary>A cell of a compiled table in both languages. Only a text that the player reads has a source.</summary>
internal readonly partial record struct Field(string English, string Japanese, Cell? Source = null)
{
    /// <summary>Fills a column that the game loads but never reads.</summary>
    public static Field Unread => 0;

    /// <summary>The game's word for a text that is absent.</summary>
    public static Field NoText => "dummy";

    public static implicit operator Field(string word) => new(word, word);

    public static implicit operator Field(int number) => number.ToString(CultureInfo.InvariantCulture);

    // The game's tables have it this way round.
    public static implicit operator Field(bool flag) => flag ? 0 : 1;

    /// <summary>A text for the player, checked for its language, its placeholders and its length.</summary>
    /// <param name="english">The English text.</param>
    /// <param name="japanese">The Japanese text.</param>
    /// <param name="room">How many Latin letters the text's box holds. A full-width character counts as two.</param>
    public static Field Phrase(Cell english, Cell japanese, int room)
    {
        if (english.IsBlank || FullWidth().IsMatch(english.Text))
        {
            throw english.Mistake("An English text belongs here.");
        }

        if (!FullWidth().IsMatch(japanese.Text))
        {
            throw japanese.Mistake("A Japanese text belongs here.");
        }

        if (!Placeholders(english).SequenceEqual(Placeholders(japanese)))
        {
            throw japanese.Mistake("The two languages have different placeholders.");
        }

        return new Field(Fitted(english, room), Fitted(japanese, room), english);
    }

    /// <summary>A list as the game reads it: the count, then the items.</summary>
    public static Field[] List(IReadOnlyCollection<Field> items) => [items.Count, .. items];

    public static Field[] List(IEnumerable<int> items) => List(Each(items));

    public static Field[] Lists(IReadOnlyCollection<int[]> lists) => [lists.Count, .. lists.SelectMany(items => List(items))];

    public static Field[] Each(IEnumerable<int> numbers) => [.. numbers.Select(number => (Field)number)];

    public static Field Join(string english, string japanese, IReadOnlyList<Field> parts) => new(
        string.Join(english, parts.Select(part => part.English)),
        string.Join(japanese, parts.Select(part => part.Japanese)),
        parts[0].Source);

    public Field Replace(string text, string replacement) => this with
    {
        English = English.Replace(text, replacement, StringComparison.Ordinal),
        Japanese = Japanese.Replace(text, replacement, StringComparison.Ordinal),
    };

    private static string Fitted(Cell text, int room)
    {
        string shown = Unshown().Replace(text.Text, "");
        int width = shown.Length + FullWidth().Count(shown);
        return width <= room ? text.Text : throw text.Mistake($"\"{text.Text}\" is {width} letters wide, but its box holds {room}.");
    }

    private static IEnumerable<string> Placeholders(Cell text) =>
        Placeholder().Matches(text.Text).Select(match => match.Value).Order(StringComparer.Ordinal);

    [GeneratedRegex(@"[\u3000-\u9FFF\uFF01-\uFF60]")]
    private static partial Regex FullWidth();

    /// <summary>Line breaks and colours take no room in a box.</summary>
    [GeneratedRegex(@"<br>|</?co(=[^>]*)?>")]
    private static partial Regex Unshown();

    [GeneratedRegex(@"<[0-9]>|\{[a-z]+\}")]
    private static partial Regex Placeholder();
}
