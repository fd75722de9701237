using System.Security.Cryptography;
using System.Text;

namespace Pelko.Services;

/// <summary>
/// A preference that holds a secret, the account's key or id. The preference store keeps it sealed under a random
/// key of this installation, which lives in a file of its own, so that the preferences alone, copied or sent along,
/// give nothing away. A value that an older version stored plainly reads as it stands and is sealed at once.
/// </summary>
internal static class SealedPreference
{
    private const string Mark = "sealed:";
    private const string KeyFile = "preferences.key";
    private const int KeySize = 32;

    /// <summary>The value, or empty when there is none or it can no longer be opened.</summary>
    public static string Get(string key)
    {
        string stored = PlayerPrefs.GetString(key);
        if (!stored.StartsWith(Mark, StringComparison.Ordinal))
        {
            if (stored.Length > 0)
            {
                Set(key, stored);
            }

            return stored;
        }

        try
        {
            return Open(Convert.FromBase64String(stored[Mark.Length..]));
        }
        catch (Exception e) when (e is FormatException or CryptographicException or ArgumentException)
        {
            // Sealed under a key that is gone: as good as never stored.
            Log.Info($"The preference {key} could not be opened: {e.Message}");
            return "";
        }
    }

    public static void Set(string key, string value)
    {
        PlayerPrefs.SetString(key, value.Length > 0 ? Mark + Convert.ToBase64String(Seal(value)) : "");
        PlayerPrefs.Save();
    }

    private static byte[] Seal(string value)
    {
        byte[] plain = Encoding.UTF8.GetBytes(value);
        byte[] sealedValue = new byte[AesGcm.NonceByteSizes.MaxSize + AesGcm.TagByteSizes.MaxSize + plain.Length];
        Span<byte> nonce = sealedValue.AsSpan(0, AesGcm.NonceByteSizes.MaxSize);
        RandomNumberGenerator.Fill(nonce);
        using var cipher = new AesGcm(InstallationKey(create: true), AesGcm.TagByteSizes.MaxSize);
        cipher.Encrypt(nonce, plain, sealedValue.AsSpan(nonce.Length + AesGcm.TagByteSizes.MaxSize), sealedValue.AsSpan(nonce.Length, AesGcm.TagByteSizes.MaxSize));
        return sealedValue;
    }

    private static string Open(byte[] sealedValue)
    {
        int head = AesGcm.NonceByteSizes.MaxSize + AesGcm.TagByteSizes.MaxSize;
        if (sealedValue.Length < head)
        {
            throw new FormatException("The sealed value is cut short.");
        }

        byte[] plain = new byte[sealedValue.Length - head];
        using var cipher = new AesGcm(InstallationKey(create: false), AesGcm.TagByteSizes.MaxSize);
        cipher.Decrypt(sealedValue.AsSpan(0, AesGcm.NonceByteSizes.MaxSize), sealedValue.AsSpan(head), sealedValue.AsSpan(AesGcm.NonceByteSizes.MaxSize, AesGcm.TagByteSizes.MaxSize), plain);
        return Encoding.UTF8.GetString(plain);
    }

    private static byte[] InstallationKey(bool create)
    {
        if (Storage.Read(Storage.MEDIA_DATAFOLDER, false, KeyFile) is { Length: KeySize } key)
        {
            return key;
        }

        if (!create)
        {
            throw new CryptographicException("The installation has no key for its sealed preferences.");
        }

        key = RandomNumberGenerator.GetBytes(KeySize);
        Storage.Write(Storage.MEDIA_DATAFOLDER, false, KeyFile, key);
        return key;
    }
}
