namespace Pelko.Persistence;

/// <summary>The digest that the servers expect in request addresses.</summary>
public static class MD5
{
    public static string GetValue(byte[] buf) => Convert.ToHexStringLower(System.Security.Cryptography.MD5.HashData(buf));
}
