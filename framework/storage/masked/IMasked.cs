namespace Pelko.Persistence;

/// <summary>A value kept under a mask, which converts freely to and from its plain form.</summary>
public interface IMasked<TSelf, T>
    where TSelf : IMasked<TSelf, T>?
{
    static abstract implicit operator T(TSelf masked);

    static abstract implicit operator TSelf(T plain);
}

/// <summary>A masked value that compares and formats like its plain number.</summary>
public interface IMaskedNumber<TSelf, T> : IMasked<TSelf, T>, IComparable, IComparable<T>, IEquatable<T>, IFormattable
    where TSelf : struct, IMaskedNumber<TSelf, T>;
