using System.Diagnostics.CodeAnalysis;
using System.Globalization;

namespace Glimmerfold.Utilities;

public static partial class Util
{
    public static int[] GetIntArray(string? src) => Parse(src, ",", JInteger.ParseInt);

    public static short[] GetShortArray(string? src) => Parse(src, ",", field => JShort.ParseShort(field));

    public static sbyte[] GetSByteArray(string? src) => Parse(src, ",", field => sbyte.Parse(field, CultureInfo.InvariantCulture));

    public static byte[] GetByteArray(string? src) => Parse(src, ",", field => byte.Parse(field, CultureInfo.InvariantCulture));

    public static short[][] GetShort2Array(string? src) => Parse(src, "&", GetShortArray);

    public static int[][] GetInt2Array(string? src) => Parse(src, "&", GetIntArray);

    public static int[][][] GetInt3Array(string? src) => Parse(src, "@", GetInt2Array);

    public static int[][][][] GetInt4Array(string? src) => Parse(src, "#", GetInt3Array);

    public static int[][][][][] GetInt5Array(string? src) => Parse(src, "$", GetInt4Array);

    /// <summary>Whether a character is half-width: printable ASCII or half-width katakana.</summary>
    public static bool IsSimpleChara(char c) => c is (>= ' ' and <= '~') or (>= '\uFF61' and <= '\uFF9F');

    /// <summary>The width of a text in half-width characters.</summary>
    public static int GetStringLength(string s) => s.Sum(c => IsSimpleChara(c) ? 1 : 2);

    [return: NotNullIfNotNull(nameof(path))]
    public static string? GetFileName(string? path) => path?[(path.LastIndexOfAny(['\\', '/']) + 1)..];

    public static string? GetFileNameWithoutExtension(string? path) => Before(GetFileName(path), '.') ?? GetFileName(path);

    public static string? GetDirectoryName(string? path) => Before(path, '\\');

    /// <summary>
    /// Orders a list whose lines are "name" or "index, tab, name". Names without an index fill the gaps, and blank
    /// lines are set to null in the given array.
    /// </summary>
    public static string?[] AdjustIndexedFileList(string?[] filelist)
    {
        Dictionary<int, string> names = [];
        List<string> unplaced = [];
        for (int line = 0; line < filelist.Length; line++)
        {
            if (string.IsNullOrWhiteSpace(filelist[line]))
            {
                filelist[line] = null;
                continue;
            }

            string[] fields = Parse(filelist[line], "\t", field => field);
            int index = fields.Length > 1 ? JInteger.ParseInt(fields[0]) : -1;
            string name = fields[fields.Length > 1 ? 1 : 0];
            if (index == -1)
            {
                unplaced.Add(name);
            }
            else
            {
                names[index] = name;
            }
        }

        foreach (string name in unplaced)
        {
            names[IdUtil.SearchUnusedId(names.Keys, index => index)] = name;
        }

        return [.. Enumerable.Range(0, names.Keys.DefaultIfEmpty(-1).Max() + 1).Select(index => names.GetValueOrDefault(index))];
    }

    private static string? Before(string? text, char last) => text?.LastIndexOf(last) is int at and >= 0 ? text[..at] : null;

    // The framework's split trims control characters and spaces only, so an ideographic space is no blank here.
    private static T[] Parse<T>(string? src, string separator, Func<string, T> parse) => [.. StringUtil.Split(src, separator).Select(parse)];
}
