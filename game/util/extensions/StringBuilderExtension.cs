/*
 * Appends formatted lines and tabs to a StringBuilder and returns it for chaining.
 */
using System.Text;

namespace Glimmerfold.Utilities;

/// <summary>Helpers for writing indented listings.</summary>
public static class StringBuilderExtension
{
    public static StringBuilder AppendFormatLine(this StringBuilder source, string format, params object?[] args) =>
        source.AppendLine(format.FormatWith(args));

    /// <summary>
    /// A negative level counts as 0, as Append would throw.
    /// </summary>
    public static StringBuilder AppendIndent(this StringBuilder source, int level) => source.Append('\t', Math.Max(level, 0));
}
