/*
 * Turns byte arrays and values into strings. Bytes without a named encoding are read as UTF-8; the
 * name Shift_JIS, in any case, leads to GetSJIS, which looks each code up in a table of 65536
 * characters, and other names go to GetEncoding. The table is built from the platform's code page
 * at the first lookup and is only read after that.
 */
using System.Globalization;
using System.Text;

namespace Pelko.JavaLib;

/// <summary>Makes texts from bytes and from values.</summary>
public static class JString
{
    public const string Utf8Name = "UTF-8";
    public const string ShiftJisName = "Shift_JIS";

    private const int ShiftJisCodePage = 932;

    private static readonly Lazy<char[]> SJIS_UNICODE = new(BuildShiftJisTable);

    public static string New() => "";

    public static string New(string value) => value;

    public static string New(byte[] bytes) => Encoding.UTF8.GetString(bytes);

    public static string New(byte[] bytes, int off, int len) => Encoding.UTF8.GetString(bytes, off, len);

    public static string New(byte[] bytes, string enc) => New(bytes, 0, bytes.Length, enc);

    public static string New(byte[] bytes, int off, int len, string enc) => enc switch
    {
        null => throw new NullReferenceException("No encoding was named."),
        _ when enc.EqualsIgnoreCase(ShiftJisName) => GetSJIS(bytes, off, len),
        _ => GetEncoding(enc).GetString(bytes, off, len),
    };

    /// <summary>Decodes Shift_JIS. An unassigned code becomes U+0000; a lead byte at the very end is an index error.</summary>
    public static string GetSJIS(byte[] sjis_bytes, int offset, int length)
    {
        // The slice bounds the reading: a lead byte that ends it fails even when the array itself
        // goes on.
        ReadOnlySpan<byte> bytes = sjis_bytes.AsSpan(offset, length);
        var text = new StringBuilder(length);
        for (int i = 0; i < bytes.Length; i++)
        {
            // The operands run from left to right, so the high byte is read before the index moves
            // to the second one: 0x81 then 0x45 gives 0x8145. The loop's own step then passes the
            // pair.
            int code = IsLeadByte(bytes[i]) ? (bytes[i] << 8) | bytes[++i] : bytes[i];
            text.Append(GetUnicode((ushort)code));
        }

        return text.ToString();
    }

    public static char GetUnicode(ushort sjis) => SJIS_UNICODE.Value[sjis];

    public static string ValueOf(char[] data) => new(data);

    public static string ValueOf(char[] data, int offset, int count) => new(data, offset, count);

    /// <summary>
    /// Numbers are written in the invariant culture, so 1.5 stays "1.5" on a device that uses a
    /// decimal comma.
    /// </summary>
    public static string ValueOf<T>(T obj) => obj switch
    {
        null => "null",
        IFormattable number => number.ToString(null, CultureInfo.InvariantCulture),
        _ => obj.ToString() ?? "",
    };

    /// <summary>
    /// The code page provider is asked directly and need not be registered. It returns null for
    /// names it lacks, such as UTF-8, which the built-in lookup then resolves; a name unknown to
    /// both throws.
    /// </summary>
    internal static Encoding GetEncoding(string name) => CodePagesEncodingProvider.Instance.GetEncoding(name) ?? Encoding.GetEncoding(name);

    internal static bool IsLeadByte(byte value) => value is (>= 0x81 and <= 0x9F) or (>= 0xE0 and <= 0xEA);

    private static char[] BuildShiftJisTable()
    {
        // The code page answers the middle dot for every code that it lacks.
        const char MiddleDot = '\u30FB';
        const int MiddleDotCode = 0x8145;

        Encoding codePage = CodePagesEncodingProvider.Instance.GetEncoding(ShiftJisCodePage)!;
        var table = new char[ushort.MaxValue + 1];
        for (int code = 0; code < table.Length; code++)
        {
            // Codes outside these ranges, zero included, keep the array's initial U+0000.
            if (code is (>= 0x01 and <= 0x7F) or (>= 0xA1 and <= 0xDF) or (>= 0x8140 and <= 0x9FFC) or (>= 0xE040 and <= 0xEEFC) or (>= 0xFA40 and <= 0xFC4B))
            {
                string text = codePage.GetString(code > byte.MaxValue ? [(byte)(code >> 8), (byte)code] : [(byte)code]);
                // Only a result of exactly one UTF-16 unit is kept. A middle dot counts as real
                // for 0x8145 alone; from another code it marks a gap and becomes U+0000.
                table[code] = text is [var unit] && (unit != MiddleDot || code == MiddleDotCode) ? unit : '\0';
            }
        }

        return table;
    }
}
