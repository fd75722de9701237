using System.Text;

namespace Pelko.JavaLib;

/// <summary>Percent-encodes query values in the strict form the servers expect: letters and digits are encoded too.</summary>
public static class URLEncoder
{
    public static string Encode(string s, string enc = JString.Utf8Name)
    {
        Encoding encoding = JString.GetEncoding(enc);
        return string.Concat(s.EnumerateRunes().Select(rune => rune.Value switch
        {
            ' ' => "+",
            '*' or '-' or '.' or '_' => rune.ToString(),
            _ => string.Concat(encoding.GetBytes(rune.ToString()).Select(value => $"%{value:X2}")),
        }));
    }
}
