/*
 * Collects the whole text as bytes, from escapes and raw runs alike, and decodes them once at the
 * end. A character spread over several escapes, such as %E3%81%82, therefore comes out whole.
 */
using System.Globalization;
using System.Text;

namespace Pelko.JavaLib;

/// <summary>Reads percent-encoded text, in which escapes and raw characters may be mixed.</summary>
public static class URLDecoder
{
    private const int EscapeLength = 3;

    public static string Decode(string s, string enc = JString.Utf8Name)
    {
        Encoding encoding = JString.GetEncoding(enc);
        var bytes = new List<byte>(s.Length);
        int position = 0;
        while (position < s.Length)
        {
            if (s[position] == '%')
            {
                // An escape cut short by the end of the text throws, as does one like %zz.
                bytes.Add(byte.Parse(s.AsSpan(position + 1, EscapeLength - 1), NumberStyles.HexNumber, CultureInfo.InvariantCulture));
                position += EscapeLength;
                continue;
            }

            int end = s.IndexOf('%', position) is >= 0 and var escape ? escape : s.Length;
            // Plus becomes a space in raw runs only, so %2B still yields a plus.
            bytes.AddRange(encoding.GetBytes(s[position..end].Replace('+', ' ')));
            position = end;
        }

        return encoding.GetString([.. bytes]);
    }
}
