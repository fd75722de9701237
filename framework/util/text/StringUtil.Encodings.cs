/*
 * Guesses the encoding of a byte array and decodes it. GetCode first tries whole decodings, UTF-8
 * before Shift_JIS, and looks at single bytes only when neither gives a usable text. Those tests
 * run from UTF-16 and binary data through ASCII and JIS escapes to a comparison of scores.
 * GetString decodes by the name found and otherwise uses the default of JString.New.
 */
namespace Pelko.Utilities;

// Decoding of texts whose encoding was not recorded.
public static partial class StringUtil
{
    private const string JisName = "JIS";
    private const char Replacement = '\uFFFD';
    private const byte EscapeByte = 0x1B;

    private static readonly byte[][] JisEscapes = [.. new[] { "$@", "$B", "(B", "(I", "(J" }.Select(tail => ("\e" + tail).GetBytes())];

    /// <summary>
    /// The name of the encoding that the bytes appear to be in, or null when none fits. The Shift_JIS decoder's
    /// error for a lead byte at the very end reaches the caller.
    /// </summary>
    public static string? GetCode(byte[] bytes)
    {
        if (bytes.Length == 0)
        {
            return JString.Utf8Name;
        }

        // The order matters, since UTF-8 bytes often have the shape of Shift_JIS too: E3 81 82 E3
        // 81 84 is two kana in UTF-8, but also splits into three Shift_JIS pairs.
        foreach (string name in new[] { JString.Utf8Name, JString.ShiftJisName })
        {
            // A text that really contains U+FFFD is turned down as well, as it looks the same as a
            // failed decoding.
            if (JString.New(bytes, name) is { Length: > 0 } text && !text.Contains(Replacement, StringComparison.Ordinal))
            {
                return name;
            }
        }

        // Only judged after the loop, because a zero byte counts as binary but may also point to
        // UTF-16. If FF FE 41 00 42 00 gets here, FF sets the flag, yet the zero before 42 returns
        // UTF-16.
        bool binary = false;
        for (int i = 0; i < bytes.Length; i++)
        {
            binary |= bytes[i] is <= 0x06 or 0x7F or 0xFF;
            if (bytes[i] == 0 && i < bytes.Length - 1 && bytes[i + 1] <= 0x7F)
            {
                return "UTF-16";
            }
        }

        if (binary)
        {
            return null;
        }

        if (!bytes.Any(value => value is EscapeByte or >= 0x80))
        {
            return "ASCII";
        }

        if (HasJisEscape(bytes))
        {
            return JisName;
        }

        // The factor 10 lets the platform's extra 1 decide ties only: scores of 6 and 6 become 61
        // to 60 for UTF-8 on phones, and 60 to 61 for Shift_JIS elsewhere.
        int utf8 = (10 * Utf8Score(bytes)) + (Config.APPLI_TYPE is Config.APPLITYPE_ANDROID or Config.APPLITYPE_IPHONE ? 1 : 0);
        int shiftJis = (10 * ShiftJisScore(bytes)) + (Config.APPLI_TYPE is Config.APPLITYPE_ANDROID or Config.APPLITYPE_IPHONE ? 0 : 1);
        string[] candidates = shiftJis > utf8 ? [JString.ShiftJisName, JString.Utf8Name] : [JString.Utf8Name, JString.ShiftJisName];
        return candidates.FirstOrDefault(name => !JString.New(bytes, name).Contains(Replacement, StringComparison.Ordinal));
    }

    /// <summary>Decodes the bytes as what they appear to be; UTF-8 when the named decoder is missing or fails.</summary>
    public static string GetString(byte[] bytes)
    {
        // GetCode is called outside the try, so its errors reach the caller.
        if (GetCode(bytes) is { } name)
        {
            try
            {
                return JString.New(bytes, name);
            }
            catch (Exception missing) when (missing is ArgumentException or NotSupportedException)
            {
            }
        }

        return JString.New(bytes);
    }

    private static bool HasJisEscape(byte[] bytes)
    {
        for (int i = 0; i < bytes.Length - 2; i++)
        {
            if (bytes[i] != EscapeByte)
            {
                continue;
            }

            ReadOnlySpan<byte> from = bytes.AsSpan(i);
            foreach (byte[] escape in JisEscapes)
            {
                if (from.StartsWith(escape))
                {
                    return true;
                }
            }

            if ((i < bytes.Length - 3 && from.StartsWith("\e$(D"u8)) || (i < bytes.Length - 5 && from.StartsWith("\e&@\e$B"u8)))
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>
    /// Counts the bytes that form two-byte characters. The extra step keeps a second byte from
    /// being taken as the start of another pair: 82 A0 82 A2 scores 4.
    /// </summary>
    private static int ShiftJisScore(byte[] bytes)
    {
        int score = 0;
        for (int i = 0; i < bytes.Length - 1; i++)
        {
            if (bytes[i] is (>= 0x81 and <= 0x9F) or (>= 0xE0 and <= 0xFC) && bytes[i + 1] is (>= 0x40 and <= 0x7E) or (>= 0x80 and <= 0xFC))
            {
                score += 2;
                i++;
            }
        }

        return score;
    }

    /// <summary>
    /// Counts the bytes in two- and three-byte sequences; four-byte ones add nothing. E3 81 82
    /// scores 3 here but 2 in ShiftJisScore, whose last byte finds no partner.
    /// </summary>
    private static int Utf8Score(byte[] bytes)
    {
        int score = 0;
        for (int i = 0; i < bytes.Length - 1; i++)
        {
            if (bytes[i] is >= 0xC0 and <= 0xDF && bytes[i + 1] is >= 0x80 and <= 0xBF)
            {
                score += 2;
                i++;
            }
            else if (i < bytes.Length - 2 && bytes[i] is >= 0xE0 and <= 0xEF && bytes[i + 1] is >= 0x80 and <= 0xBF && bytes[i + 2] is >= 0x80 and <= 0xBF)
            {
                score += 3;
                i += 2;
            }
        }

        return score;
    }
}
