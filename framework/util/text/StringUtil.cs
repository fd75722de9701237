using System.Diagnostics.CodeAnalysis;
using System.Text;

namespace Pelko.Utilities;

/// <summary>Cuts texts up and puts them together. Every search is ordinal.</summary>
public static partial class StringUtil
{
    private const char Backslash = '\\';
    private const int FullWidthShift = 0xFEE0;

    private static readonly string[] Placeholders = [.. Enumerable.Range(0, 10).Select(index => $"<{index}>")];

    internal static readonly char[] Blanks = [.. Enumerable.Range(0, ' ' + 1).Select(code => (char)code)];

    /// <summary>The trimmed pieces. An empty text has none.</summary>
    public static string[] Split(string? value, string sep, bool zeroSkip = false) => Split(value, sep, true, zeroSkip, false);

    public static string[] Split(string? text, string sep, bool trim, bool excludeZeroLength, bool escape = false)
    {
        if (string.IsNullOrEmpty(text))
        {
            return [];
        }

        ArgumentNullException.ThrowIfNull(sep);
        IEnumerable<string> pieces = escape ? SplitEscaped(text, sep) : text.Split(sep);
        return [.. pieces.Select(piece => trim ? piece.Trim(Blanks) : piece).Where(piece => piece.Length > 0 || !excludeZeroLength)];
    }

    public static int[] SplitIntegers(string? src, string sep) => Array.ConvertAll(Split(src, sep, zeroSkip: true), JInteger.ParseInt);

    /// <summary>Resolves \t, \n and \\, and drops every other backslash sequence.</summary>
    public static string Escape(string text)
    {
        var resolved = new StringBuilder(text.Length);
        for (int i = 0; i < text.Length; i++)
        {
            if (text[i] != Backslash)
            {
                resolved.Append(text[i]);
            }
            else if (++i < text.Length)
            {
                resolved.Append(text[i] switch { 't' => "\t", 'n' => "\n", Backslash => "\\", _ => "" });
            }
        }

        return resolved.ToString();
    }

    /// <summary>Replaces until no occurrence is left, so also those that a replacement forms with its surroundings.</summary>
    [return: NotNullIfNotNull(nameof(value))]
    public static string? Replace(string? value, string? oldStr, string? newStr)
    {
        if (value is null || string.IsNullOrEmpty(oldStr) || newStr is null)
        {
            return value;
        }

        if (newStr.Contains(oldStr, StringComparison.Ordinal))
        {
            // Starting over would never end.
            return value.Replace(oldStr, newStr, StringComparison.Ordinal);
        }

        while (value.IndexOf(oldStr, StringComparison.Ordinal) is >= 0 and var at)
        {
            value = string.Concat(value.AsSpan(0, at), newStr, value.AsSpan(at + oldStr.Length));
        }

        return value;
    }

    /// <summary>Fills the numbered placeholders from tab-separated arguments, each translated first.</summary>
    [return: NotNullIfNotNull(nameof(value))]
    public static string? Replace(string? value, string? args)
    {
        if (value is null || string.IsNullOrEmpty(args))
        {
            return value;
        }

        // Texts are filled every frame, so the arguments are walked in place, and a lone one is not copied.
        string filled = value;
        for (int index = 0, start = 0; start <= args.Length; index++)
        {
            int tab = args.IndexOf('\t', start);
            int end = tab < 0 ? args.Length : tab;
            string item = start == 0 && end == args.Length ? args : args[start..end];
            filled = Replace(filled, index < Placeholders.Length ? Placeholders[index] : $"<{index}>", Language.TranslateText(item, false));
            start = end + 1;
        }

        return Language.KeepVerbatim(filled, value, args);
    }

    /// <summary>Joins the items, with nested arrays flattened.</summary>
    public static string Join(string sep, params object?[] args)
    {
        var sb = new StringBuilder();
        Join(sb, sep, args);
        return sb.ToString();
    }

    public static void Join(StringBuilder sb, string sep, params object?[] args)
    {
        foreach (object? item in args)
        {
            if (item is Array nested)
            {
                Join(sb, sep, [.. nested.Cast<object?>()]);
            }
            else
            {
                sb.Append(sb.Length > 0 ? sep : "").Append(item is null ? "" : JString.ValueOf(item));
            }
        }
    }

    /// <summary>Pads to <paramref name="len"/> UTF-8 bytes: in front, or behind when the text is to stand on the left.</summary>
    public static string FormatString(string value, int len, char padding = ' ', bool left = false)
    {
        int missing = len - Encoding.UTF8.GetByteCount(value);
        if (missing <= 0)
        {
            return value;
        }

        int width = Encoding.UTF8.GetByteCount([padding]);
        int total = value.Length + ((missing + width - 1) / width);
        return left ? value.PadRight(total, padding) : value.PadLeft(total, padding);
    }

    public static string ToWideString(string text) => string.Concat(text.Select(c => c is >= '!' and <= '~' ? (char)(c + FullWidthShift) : c));

    /// <summary>The rest of the stream as UTF-8 lines, split at line feeds only. The stream is closed.</summary>
    public static string[] LoadStringArray(InputStream stream, bool zeroSkip = false)
    {
        using (stream)
        {
            return Split(JString.New(StreamUtil.Read(stream)), "\n", false, zeroSkip);
        }
    }

    public static string[]? LoadStringArray(JarInflater jar, string fileName, bool zeroSkip = false) =>
        jar.GetInputStream(fileName) is { } stream ? LoadStringArray(stream, zeroSkip) : null;

    private static IEnumerable<string> SplitEscaped(string text, string sep)
    {
        string[] parts = text.Split(sep);
        string carried = "";
        foreach ((int index, string part) in parts.Index())
        {
            int backslashes = part.Length - part.TrimEnd(Backslash).Length;
            if (backslashes % 2 == 1 && index < parts.Length - 1)
            {
                carried += part[..^1] + sep;
                continue;
            }

            yield return Escape(carried + part);
            carried = "";
        }
    }
}
