/*
 * Turns a list into indexed entries in two steps. Read fetches the trimmed lines and, when there
 * is a language pack, adds what the base list has beyond them; the lines still carry any index as
 * text. Number then parses them and fills in the missing indexes. ParseNumber also serves the
 * options of ImageEntry.
 */
using System.Globalization;

namespace Pelko.Resources;

/// <summary>The lists that name a set's resources: one entry a line, optionally after its index and a tab.</summary>
internal static class IndexList
{
    /// <summary>Reads a list. A language pack's list replaces the entries that it numbers and inherits the rest.</summary>
    public static string[] Read(JarInflater jar, string name)
    {
        string[]? lines = ReadLines(jar, name);
        if (lines is null || Language.GetLanguagePackFolders() is null)
        {
            return lines ?? [];
        }

        try
        {
            // A base list that can't be read or parsed costs only the inherited entries.
            return ReadBaseLines(jar, name) is { } baseLines ? Merge(lines, baseLines) : lines;
        }
        catch (Exception e)
        {
            Log.Info(e);
            return lines;
        }
    }

    /// <summary>Gives every line its index, in line order. A line without one takes the lowest that is free.</summary>
    public static (int Index, string Entry)[] Number(string?[] lines)
    {
        var parsed = Array.ConvertAll(lines, line => Parse(line ?? ""));
        // All written indexes are reserved first, so in "a", "0\tb" the unnumbered "a" gets 1.
        var taken = parsed.Select(line => line.Index).OfType<int>().ToHashSet();
        int next = 0;
        int TakeFree()
        {
            while (!taken.Add(next))
            {
                next++;
            }

            return next;
        }

        return Array.ConvertAll(parsed, line => (line.Index ?? TakeFree(), line.Entry));
    }

    public static int ParseNumber(ReadOnlySpan<char> text) => int.Parse(text, NumberStyles.Integer, CultureInfo.InvariantCulture);

    private static string[]? ReadLines(JarInflater jar, string name) =>
        StringUtil.LoadStringArray(jar, name) is { } lines ? Array.ConvertAll(lines, line => line.Trim()) : null;

    private static string[]? ReadBaseLines(JarInflater jar, string name)
    {
        // The flag is static, so the finally block turns it back on even when the read throws;
        // later reads would otherwise miss the pack.
        Language.UseResourceLanguage = false;
        try
        {
            return ReadLines(jar, name);
        }
        finally
        {
            Language.UseResourceLanguage = true;
        }
    }

    /// <summary>
    /// With the pack line "1\tb" over the base lines A, B, C, the result is "1\tb", A, C, and
    /// Number then gives A 0 and C 2.
    /// </summary>
    private static string[] Merge(string[] packLines, string[] baseLines)
    {
        var replaced = CountOff(packLines).Select(line => line.Index).ToHashSet();
        return [.. packLines, .. CountOff(baseLines).Where(line => !replaced.Contains(line.Index)).Select(line => line.Text)];
    }

    /// <summary>
    /// A line without an index follows the one before it: "a", "5\tb", "c" count as 0, 5, 6.
    /// </summary>
    private static IEnumerable<(int Index, string Text)> CountOff(string[] lines)
    {
        int index = 0;
        foreach (string line in lines.Where(line => line.Length > 0))
        {
            index = Parse(line).Index ?? index;
            yield return (index++, line);
        }
    }

    private static (int? Index, string Entry) Parse(string line)
    {
        // Text after a second tab is dropped.
        string[] pieces = line.Split('\t', StringSplitOptions.TrimEntries);
        if (pieces.Length < 2)
        {
            return (null, line);
        }

        int index = ParseNumber(pieces[0]);
        return index >= 0 ? (index, pieces[1]) : throw new FormatException($"A resource index is negative: {line}");
    }
}
