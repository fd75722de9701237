/*
 * Gives strings the operations of the Java class in terms of .NET ones: positions are UTF-16
 * indexes, comparisons are ordinal and bytes are UTF-8 unless an encoding is named. Named
 * encodings are resolved by JString.GetEncoding.
 */
using System.Text;

namespace Pelko.JavaLib;

/// <summary>String operations that count in code units.</summary>
// Case ignores the player's culture: on a Turkish device "TITLE" would lower to a file name with a dotless i.
public static class StringEx
{
    public static int Length(string str) => str.Length;

    public static int Length(XString str) => str.Length;

    public static char CharAt(this string str, int index) => str[index];

    /// <summary>
    /// Two nulls are equal; a null and a text are not.
    /// </summary>
    public static bool EqualsIgnoreCase(this string? str, string? anotherString) =>
        string.Equals(str, anotherString, StringComparison.OrdinalIgnoreCase);

    public static byte[] GetBytes(this string str) => Encoding.UTF8.GetBytes(str);

    public static byte[] GetBytes(this string str, string enc) => JString.GetEncoding(enc).GetBytes(str);

    public static int IndexOf(string str, int ch, int fromIndex = 0) => str.IndexOf((char)ch, fromIndex);

    public static int LastIndexOf(string str, int ch) => str.LastIndexOf((char)ch);

    public static int LastIndexOf(string str, int ch, int fromIndex) => str.LastIndexOf((char)ch, fromIndex);

    /// <summary>
    /// An empty prefix matches at any offset, even one outside the text. Otherwise an offset at or
    /// past the end gives false, tested first because slicing past the end would throw; a negative
    /// one does throw.
    /// </summary>
    public static bool StartsWith(this string str, string prefix, int toffset) =>
        prefix.Length == 0 || (toffset < str.Length && str.AsSpan(toffset).StartsWith(prefix, StringComparison.Ordinal));

    public static string ToLowerCase(this string str) => str.ToLowerInvariant();

    public static string ToUpperCase(this string str) => str.ToUpperInvariant();

    /// <summary>
    /// The second index is an exclusive end, not a length: 1 and 3 on "abcdef" give "bc".
    /// </summary>
    public static string SubstringJ(this string str, int beginIndex, int endIndex) => str[beginIndex..endIndex];

    public static string SubstringJ(this string str, int beginIndex) => str[beginIndex..];
}
