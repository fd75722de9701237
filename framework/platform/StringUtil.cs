/*
 * Turns arrays of texts, up to three levels deep, into one string and back. Writing escapes and
 * quotes each item first and then joins the levels. Reading splits at the outermost separator
 * first, and the backslashes stay in the pieces until Unescape strips them from single items at
 * the end. A null array stays null both ways.
 */
using System.Diagnostics.CodeAnalysis;
using System.Text;

namespace Pelko.Platform.Lists;

/// <summary>
/// Packs lists of texts into one text: each item quoted, its separators escaped, a null item left empty.
/// Nested lists are written and read with the separators in opposite orders, as the other side expects.
/// </summary>
public static class StringUtil
{
    public const string ESCAPES = @",&@\";

    /// <summary>
    /// The quotes keep an empty text apart from null: the first gives a bare pair of quotes, the
    /// second nothing. The text a,b becomes "a\,b".
    /// </summary>
    public static string Escape(string? str)
    {
        if (str is null)
        {
            return "";
        }

        var item = new StringBuilder("\"");
        foreach (var character in str)
        {
            if (IsEscaped(character))
            {
                item.Append('\\');
            }

            item.Append(character);
        }

        return item.Append('"').ToString();
    }

    public static string? Unescape(string str)
    {
        if (str.Length == 0)
        {
            return null;
        }

        var text = new StringBuilder();
        // Starts and stops one character in, because the quotes are cut by position; a quote
        // inside the item therefore needs no escape.
        for (var i = 1; i < str.Length - 1; i++)
        {
            text.Append(IsEscaped(str[i]) ? str[++i] : str[i]);
        }

        return text.ToString();
    }

    /// <summary>The pieces between the separators that are not escaped.</summary>
    public static string[] Split(string src, char sep)
    {
        var pieces = new List<string>();
        var start = 0;
        for (var i = 0; i < src.Length; i++)
        {
            if (src[i] == '\\')
            {
                // Steps over the escaped character, so that a separator there does not split.
                i++;
            }
            else if (src[i] == sep)
            {
                pieces.Add(src[start..i]);
                start = i + 1;
            }
        }

        // The rest after the last separator counts too, so an empty text gives one empty piece,
        // which GetStrArray reads as one null item.
        return [.. pieces, src[start..]];
    }

    [return: NotNullIfNotNull(nameof(ary))]
    public static string? GetString(string?[]? ary) => ary is null ? null : Join(',', ary);

    /// <summary>
    /// [[a, b], [c]] becomes "a"&amp;"b","c".
    /// </summary>
    [return: NotNullIfNotNull(nameof(ary))]
    public static string? GetString(string?[][]? ary) => ary is null ? null : string.Join(',', ary.Select(inner => Join('&', inner)));

    [return: NotNullIfNotNull(nameof(ary))]
    public static string? GetString(string?[][][]? ary) =>
        ary is null ? null : string.Join(',', ary.Select(middle => string.Join('&', middle.Select(inner => Join('@', inner)))));

    [return: NotNullIfNotNull(nameof(src))]
    public static string?[]? GetStrArray(string? src) => src is null ? null : [.. Split(src, ',').Select(Unescape)];

    /// <summary>
    /// Here &amp; parts the outer level: "a","b"&amp;"c" gives [[a, b], [c]].
    /// </summary>
    [return: NotNullIfNotNull(nameof(src))]
    public static string?[][]? GetStrArray2(string? src) => src is null ? null : [.. Split(src, '&').Select(piece => GetStrArray(piece))];

    [return: NotNullIfNotNull(nameof(src))]
    public static string?[][][]? GetStrArray3(string? src) => src is null ? null : [.. Split(src, '@').Select(piece => GetStrArray2(piece))];

    private static string Join(char separator, string?[] items) => string.Join(separator, items.Select(Escape));

    private static bool IsEscaped(char character) => ESCAPES.Contains(character, StringComparison.Ordinal);
}
