using System.Numerics;
using System.Threading;

namespace Pelko.Persistence;

/// <summary>A holder of a number that is kept only under a mask, drawn anew at every assignment. Safe on any thread.</summary>
public class SecureNumber
{
    private long bitmask_;
    private long value_;

    public SecureNumber()
    {
    }

    public SecureNumber(long value) => SetLong(value);

    public SecureNumber(SecureNumber src) => SetLong(src.GetLong());

    /// <summary>One lock for reading and writing, so that no reader pairs a new mask with old data.</summary>
    private protected Lock Guard { get; } = new();

    public SecureNumber SetLong(long value)
    {
        lock (Guard)
        {
            bitmask_ = XConfig.NextMask();
            value_ = Generate(value);
        }

        return this;
    }

    public long GetLong()
    {
        lock (Guard)
        {
            return Generate(value_);
        }
    }

    public int GetInt() => (int)GetLong();

    public short GetShort() => (short)GetLong();

    public byte GetByte() => (byte)GetLong();

    public long Generate(long value) => value ^ bitmask_;

    public override string ToString() => JString.ValueOf(GetLong());
}

/// <summary>
/// A masked number of one width. Compare two with <c>Equals</c>: == compares the holders.
/// <c>Set</c> changes the holder for all who share it, while conversions and ++ make a new one.
/// </summary>
public abstract class SecureNumber<TSelf, T> : SecureNumber
    where TSelf : SecureNumber<TSelf, T>, new()
    where T : IBinaryInteger<T>
{
    public static TSelf[] Array(int n) => ArrayUtil.Create(n, () => new TSelf());

    public static TSelf[][] Array(int n1, int n2) => ArrayUtil.Create(n1, () => Array(n2));

    /// <summary>Copies values, not holders. Every empty slot of the destination gets a holder first.</summary>
    public static void Arraycopy(TSelf[] srcArray, int srcIndex, TSelf?[] dstArray, int dstIndex, int length)
    {
        for (int i = 0; i < dstArray.Length; i++)
        {
            dstArray[i] ??= new TSelf();
        }

        for (int i = 0; i < length; i++)
        {
            dstArray[dstIndex + i]!.SetLong(srcArray[srcIndex + i].GetLong());
        }
    }

    public T Get() => T.CreateTruncating(GetLong());

    public TSelf Set(T value) => (TSelf)SetLong(long.CreateTruncating(value));

    // A missing value is unequal rather than an error: lists and tables compare with null and must not fail.
    public override bool Equals(object? obj) => obj is TSelf other && Get() == other.Get();

    // Equal holders must hash alike: a hash of the masked word would change at every write and split equal values.
    public override int GetHashCode() => Get().GetHashCode();
}
