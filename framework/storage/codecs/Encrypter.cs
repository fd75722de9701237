/*
 * Changes data in place by XOR with a key that repeats from the first byte; the same key applied
 * again restores the data, so Decode simply calls Encode. Calls without a key use the current one,
 * which can be set, stacked by push and pop, or saved in one separate slot. It must be the same
 * key at decoding as at encoding.
 */
using ByteVector = System.Numerics.Vector<byte>;

namespace Pelko.Persistence;

/// <summary>A repeating-key XOR with one process-wide current key. It deters casual editing; it is not encryption.</summary>
public static class Encrypter
{
    private const int PatternBytes = 4096;

    private static readonly Stack<byte[]> keyStack_ = new();
    private static byte[]? storedKey_;

    internal static byte[] CurrentKey { get; private set; } = [0];

    /// <summary>Replaces the current key and forgets all pushed ones.</summary>
    public static void SetEncryptionKey(byte[] key)
    {
        // The array is kept, not copied, so changing its contents later changes the key. The slot
        // filled by BackupKey is left alone.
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

    /// <summary>
    /// With nothing pushed, the current key stays.
    /// </summary>
    public static void PopEncryptionKey() => CurrentKey = keyStack_.TryPop(out byte[]? key) ? key : CurrentKey;

    public static void BackupKey() => storedKey_ = CurrentKey;

    public static void RestoreKey() => CurrentKey = storedKey_ ?? CurrentKey;

    public static void Encode(byte[] src) => Encode(src, CurrentKey);

    public static void Encode(byte[] src, sbyte[] key) => Encode(src, Unsigned(key));

    public static void Encode(Span<byte> src, byte[] key)
    {
        // An empty key comes here because the pattern size below divides by its length; with any
        // data to encode, the remainder then throws DivideByZeroException.
        if (src.Length < PatternBytes || key.Length == 0)
        {
            for (int i = 0; i < src.Length; i++)
            {
                src[i] ^= key[i % key.Length];
            }

            return;
        }

        // A save is a megabyte: the key is laid out as whole repeats and applied a vector at a time.
        byte[] pattern = new byte[Math.Max(1, PatternBytes / key.Length) * key.Length];
        // Whole repeats let each chunk start at the key's first byte: a 3-byte key is laid out
        // 1365 times in 4095 bytes, and the second chunk begins at offset 4095, a multiple of 3.
        for (int i = 0; i < pattern.Length; i += key.Length)
        {
            key.CopyTo(pattern, i);
        }

        for (int offset = 0; offset < src.Length; offset += pattern.Length)
        {
            Span<byte> chunk = src.Slice(offset, Math.Min(pattern.Length, src.Length - offset));
            int i = 0;
            for (; i <= chunk.Length - ByteVector.Count; i += ByteVector.Count)
            {
                (new ByteVector(chunk[i..]) ^ new ByteVector(pattern.AsSpan(i))).CopyTo(chunk[i..]);
            }

            for (; i < chunk.Length; i++)
            {
                chunk[i] ^= pattern[i];
            }
        }
    }

    public static void Decode(byte[] src) => Encode(src);

    public static void Decode(byte[] src, sbyte[] key) => Encode(src, key);

    public static void Decode(byte[] src, byte[] key) => Encode(src, key);

    private static byte[] Unsigned(sbyte[] key) => Array.ConvertAll(key, value => (byte)value);
}
