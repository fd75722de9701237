namespace Pelko.Persistence;

/// <summary>A repeating-key XOR with one process-wide current key. It deters casual editing; it is not encryption.</summary>
public static class Encrypter
{
    private static readonly Stack<byte[]> keyStack_ = new();
    private static byte[]? storedKey_;

    internal static byte[] CurrentKey { get; private set; } = [0];

    /// <summary>Replaces the current key and forgets all pushed ones.</summary>
    public static void SetEncryptionKey(byte[] key)
    {
        CurrentKey = key;
        keyStack_.Clear();
    }

    public static void SetEncryptionKey(sbyte[] key) => SetEncryptionKey(Unsigned(key));

    public static void PushEncryptionKey(byte[] key)
    {
        keyStack_.Push(CurrentKey);
        CurrentKey = key;
    }

    public static void PushEncryptionKey(sbyte[] key) => PushEncryptionKey(Unsigned(key));

    public static void PopEncryptionKey() => CurrentKey = keyStack_.TryPop(out byte[]? key) ? key : CurrentKey;

    public static void BackupKey() => storedKey_ = CurrentKey;

    public static void RestoreKey() => CurrentKey = storedKey_ ?? CurrentKey;

    public static void Encode(byte[] src) => Encode(src, CurrentKey);

    public static void Encode(byte[] src, sbyte[] key) => Encode(src, Unsigned(key));

    public static void Encode(byte[] src, byte[] key)
    {
        for (int i = 0; i < src.Length; i++)
        {
            src[i] ^= key[i % key.Length];
        }
    }

    public static void Decode(byte[] src) => Encode(src);

    public static void Decode(byte[] src, sbyte[] key) => Encode(src, key);

    public static void Decode(byte[] src, byte[] key) => Encode(src, key);

    private static byte[] Unsigned(sbyte[] key) => Array.ConvertAll(key, value => (byte)value);
}
