/*
 * Wraps string formatting, parsing and small case changes as extension methods, in the invariant
 * culture so that results do not depend on the user's settings.
 */
using System.Diagnostics.CodeAnalysis;
using System.Globalization;

namespace Glimmerfold.Utilities;

/// <summary>Formatting and parsing that reads left to right.</summary>
public static class StringExtension
{
    public static string Join(this IEnumerable<string> source, string separator) => string.Join(separator, source);

    public static void Println(this string source) => Log.Println(source);

    public static bool IsNullOrEmpty([NotNullWhen(false)] this string? source) => string.IsNullOrEmpty(source);

    public static string FormatWith(this string source, params object?[] args) => string.Format(CultureInfo.InvariantCulture, source, args);

    /// <summary>
    /// Here the source is the argument and the format is the template: "5" with "Lv {0}" gives "Lv
    /// 5".
    /// </summary>
    public static string FormatTo(this string source, string format) => format.FormatWith(source);

    /// <summary>
    /// Throws on null, empty or non-numeric text and past the range of int.
    /// </summary>
    public static int Parse(this string source) => int.Parse(source, CultureInfo.InvariantCulture);

    public static int ToInt(this string source) => source.Parse();

    /// <summary>Turns "HelloWorld" into "Hello World".</summary>
    public static string SeparateUpperCase(this string source) =>
        source[0] + string.Concat(source[1..].Select(c => char.IsUpper(c) ? $" {c}" : $"{c}"));

    /// <summary>
    /// Null and empty text come back as they are, since there is no first character to read.
    /// </summary>
    [return: NotNullIfNotNull(nameof(source))]
    public static string? HeadToLowerCase(this string? source) =>
        source.IsNullOrEmpty() ? source : char.ToLowerInvariant(source[0]) + source[1..];
}
