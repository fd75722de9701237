using System.Globalization;
using System.Runtime.CompilerServices;
using System.Text.RegularExpressions;

namespace Glimmerfold.Core;

/// <summary>
/// A text that the game keeps to show later, as a notice is kept in a save. It holds the source text, its arguments and
/// the rows of the table names among them, so that it is shown in the language chosen since, with the names of that
/// language. A text kept before this form existed is plain, and is shown as it stands.
/// </summary>
public static partial class KeptText
{
    private const char Start = '\u0001';
    private const char Argument = '\u0002';
    private const char RowMark = '\u0003';

    /// <summary>The tables whose names a kept text may hold by their rows.</summary>
    public enum Table { Genre, Tutorial, Location, Sales, Theater, Skill, FestivalComment, Building, Balloon, ShootingComment, PublicityExplain, PublicityVerdict }

    /// <summary>A source text, translated when shown, with its arguments: source texts, names by <see cref="Row"/>, or words that stay as they are.</summary>
    public static string Of(string source, params string[] arguments) =>
        string.Concat(arguments.Select(argument => Argument + argument).Prepend(Start + source));

    /// <summary>A name from a table by its row, for an argument or a whole text; part picks one of a row's several texts.</summary>
    public static string Row(Table table, int row, int part = 0) =>
        string.Create(CultureInfo.InvariantCulture, $"{RowMark}{(int)table}:{row}:{part}");

    public static bool IsKept(string? text) => text is [Start or RowMark, ..];

    /// <summary>The row that a kept text stands for, when it is a name of that table and nothing else.</summary>
    public static int? RowOf(string text, Table table) => ParseRow(text) is { } found && found.Table == table ? found.Row : null;

    /// <summary>The text in the language of the moment. A plain text is given back as it is.</summary>
    public static string Show(string text)
    {
        if (ParseRow(text) is { } name)
        {
            return Name(name.Table, name.Row, name.Part);
        }

        if (text is not [Start, ..])
        {
            return text;
        }

        string[] pieces = text[1..].Split(Argument);
        string arguments = string.Join('\t', pieces.Skip(1).Select(Show));
        string source = FullWidth(pieces[0]);
        return pieces.Length == 1 ? Language.LT(source) : Language.LT(source, arguments);
    }

    /// <summary>
    /// Writes a shown text as its kept form, where it has one, or reads either form: a kept one is shown in the language
    /// of the moment, a plain one from an older save as it stands.
    /// </summary>
    public static void SaveOrLoad(IDisposable stream, ref string shown, ref string? kept)
    {
        string saved = kept ?? shown;
        stream.Set(ref saved);
        if (stream.IsReading())
        {
            kept = IsKept(saved) ? saved : null;
            shown = Show(saved);
        }
    }

    /// <summary>Whether a plain text was written in the other language: Japanese shown in English, or English with no Japanese in it.</summary>
    public static bool IsInAnotherLanguage(string text) =>
        !IsKept(text) && !Language.IsVerbatim(text) && (Language.Japanese() ? !JapaneseLetter().IsMatch(text) && LatinWord().IsMatch(text) : JapaneseLetter().IsMatch(text));

    /// <summary>The lines of a balloon's row, one of which is said at a time. Callers only read them.</summary>
    public static string[] Variants(string? text) => text is null ? [] : variants_.GetValue(text, static text => [.. text.Split(',').Select(variant => variant.Replace('，', ','))]);

    /// <summary>Each row's lines, split once: passers-by pick a remark many times a second, and the rows are the tables' own strings.</summary>
    private static readonly ConditionalWeakTable<string, string[]> variants_ = [];

    private static (Table Table, int Row, int Part)? ParseRow(string text)
    {
        if (text is not [RowMark, ..] || text[1..].Split(':') is not [var table, var row, var part])
        {
            return null;
        }

        return ((Table)int.Parse(table, CultureInfo.InvariantCulture), int.Parse(row, CultureInfo.InvariantCulture), int.Parse(part, CultureInfo.InvariantCulture));
    }

    // A row that the tables no longer have shows nothing, rather than failing the notice or the load.
    private static string Name(Table table, int row, int part) => table switch
    {
        Table.Genre => Data.genreData.ElementAtOrDefault(row)?.name_,
        Table.Tutorial => Data.tutorialData.ElementAtOrDefault(row)?.text,
        Table.Location => Data.locationData.ElementAtOrDefault(row)?.name_,
        Table.Sales => Data.salesData.ElementAtOrDefault(row)?.name_,
        Table.Theater => Data.theaterData.ElementAtOrDefault(row)?.name_,
        Table.Skill => Data.skillData.ElementAtOrDefault(row)?.name_,
        Table.FestivalComment => Data.festivalData.ElementAtOrDefault(row)?.GetGrade(part).Comment,
        Table.Building => Data.buildingData.ElementAtOrDefault(row)?.name_,
        Table.ShootingComment => Data.shootingEventCommentData.ElementAtOrDefault(row)?.CommentOf(part),
        Table.PublicityExplain => Data.publicityData.ElementAtOrDefault(row)?.explain,
        Table.PublicityVerdict => Data.publicityData.ElementAtOrDefault(row)?.VerdictOf(part),
        Table.Balloon => Variants(Data.fukidashiData.ElementAtOrDefault(row)?.text).ElementAtOrDefault(part),
        _ => null,
    } ?? "";

    // Katakana and the brackets around it were once written half-width: a source text kept then still finds its translation.
    private static string FullWidth(string source) => HalfWidth().Replace(source, run => run.Value.Normalize(System.Text.NormalizationForm.FormKC));

    [GeneratedRegex(@"[\uFF61-\uFF9F]+")]
    private static partial Regex HalfWidth();

    [GeneratedRegex(@"[\u3041-\u3096\u30A1-\u30FA\u4E00-\u9FFF\uFF66-\uFF9D]")]
    private static partial Regex JapaneseLetter();

    [GeneratedRegex("[A-Za-z]{2}")]
    private static partial Regex LatinWord();
}
