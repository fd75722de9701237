using System.Text.Unicode;

namespace Pelko.Utilities;

// Decoding of texts whose encoding was not recorded.
public static partial class StringUtil
{
    private const string JisName = "JIS";

    private static readonly byte[][] JisEscapes = [.. new[] { "$@", "$B", "(B", "(I", "(J", "$(D" }.Select(tail => ("\e" + tail).GetBytes())];

    /// <summary>The name of the encoding that the bytes appear to be in, or null when none fits.</summary>
    public static string? GetCode(byte[] bytes)
    {
        if (Utf8.IsValid(bytes))
        {
            return JString.Utf8Name;
        }

        if (!EndsInLeadByte(bytes))
        {
            return JString.ShiftJisName;
        }

        if (bytes.Any(value => value is <= 0x06 or 0x7F or 0xFF))
        {
            return bytes.Zip(bytes.Skip(1)).Any(pair => pair is (0, <= 0x7F)) ? "UTF-16" : null;
        }

        return JisEscapes.Any(escape => bytes.AsSpan().IndexOf(escape) >= 0) ? JisName : null;
    }

    /// <summary>Decodes the bytes as what they appear to be. Valid UTF-8 always comes back unchanged.</summary>
    public static string GetString(byte[] bytes) => GetCode(bytes) is { } name and not JisName ? JString.New(bytes, name) : JString.New(bytes);

    private static bool EndsInLeadByte(byte[] bytes)
    {
        int position = 0;
        while (position < bytes.Length)
        {
            position += JString.IsLeadByte(bytes[position]) ? 2 : 1;
        }

        return position > bytes.Length;
    }
}
