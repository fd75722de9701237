namespace Pelko.Persistence;

/// <summary>Standard Base64. Text that is not Base64 decodes to null.</summary>
public static class Base64
{
    public static string Encode(byte[] bytes) => Convert.ToBase64String(bytes);

    public static string Encode(string str) => Encode(str.GetBytes());

    public static byte[]? Decode(string? str) => str is not null && System.Buffers.Text.Base64.IsValid(str) ? Convert.FromBase64String(str) : null;

    public static byte[]? Decode(byte[] bytes) => Decode(JString.New(bytes));
}
