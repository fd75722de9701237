namespace Pelko.Persistence;

/// <summary>Standard Base64. Text that is not Base64 decodes to null.</summary>
public static class Base64
{
    public static string Encode(byte[] bytes) => Convert.ToBase64String(bytes);

    public static string Encode(string str) => Encode(str.GetBytes());

    public static byte[]? Decode(string? str)
    {
        if (str is null)
        {
            return null;
        }

        // The codec's own rules decide what is Base64: a last group with stray low bits still decodes.
        byte[] bytes = new byte[(str.Length / 4 * 3) + 3];
        return Convert.TryFromBase64String(str, bytes, out int written) ? bytes[..written] : null;
    }

    public static byte[]? Decode(byte[] bytes) => Decode(JString.New(bytes));
}
