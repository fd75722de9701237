using System.Diagnostics.CodeAnalysis;

namespace Pelko.Persistence;

/// <summary>A holder of masked bytes.</summary>
public class SecureByteArray : SecureNumber
{
    private byte[] value_ = [];
    private byte[]? buffer_;
    private int bufferThread_;

    public SecureByteArray()
    {
    }

    public SecureByteArray(byte[] ary) => Set(ary);

    public SecureByteArray(SecureByteArray src) => Set(src.Get());

    public int length => value_.Length;

    public byte this[int index]
    {
        get
        {
            lock (Guard)
            {
                return Generate(value_[index]);
            }
        }
    }

    [return: NotNullIfNotNull(nameof(value))]
    public static implicit operator byte[]?(SecureByteArray? value) => value?.Get();

    [return: NotNullIfNotNull(nameof(ary))]
    public static implicit operator SecureByteArray?(byte[]? ary) => ValueOf(ary);

    [return: NotNullIfNotNull(nameof(ary))]
    public static SecureByteArray? ValueOf(byte[]? ary) => ary is null ? null : new SecureByteArray(ary);

    [return: NotNullIfNotNull(nameof(value))]
    public static byte[]? ToArray(SecureByteArray? value) => value?.Get();

    public static void Arraycopy(SecureByteArray srcArray, int srcIndex, SecureByteArray dstArray, int dstIndex, int length)
    {
        byte[] plain = dstArray.Get();
        Array.Copy(srcArray.Get(), srcIndex, plain, dstIndex, length);
        dstArray.Set(plain);
    }

    public SecureByteArray Set(byte[] ary)
    {
        var masked = new byte[ary.Length];
        lock (Guard)
        {
            SetLong(ary.Length);
            Generate(ary, masked);
            value_ = masked;
        }

        return this;
    }

    /// <summary>The plain bytes, in an array that belongs to the value: the next read overwrites it, so keep a copy.</summary>
    public byte[] Get()
    {
        lock (Guard)
        {
            // Another thread's read gets an array of its own, so that it never writes into bytes this one is still reading.
            int thread = Environment.CurrentManagedThreadId;
            if (buffer_ is null || buffer_.Length != value_.Length || bufferThread_ != thread)
            {
                (buffer_, bufferThread_) = (new byte[value_.Length], thread);
            }

            Generate(value_, buffer_);
            return buffer_;
        }
    }

    public byte[] ToArray() => Get();

    public byte Generate(byte value) => (byte)Generate((long)value);

    public void Generate(byte[] from, byte[] to)
    {
        for (int i = 0; i < from.Length; i++)
        {
            to[i] = Generate(from[i]);
        }
    }
}
