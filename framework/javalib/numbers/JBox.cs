using System.Numerics;

namespace Pelko.JavaLib;

/// <summary>An unchanging number held as an object. Boxes of different kinds are never equal.</summary>
public abstract class JBox<T>(T value)
    where T : struct, INumber<T>
{
    protected T Value { get; } = value;

    public static implicit operator T(JBox<T> box) => box.Value;

    // Written with the invariant culture, so that texts sent or stored read back the same on every device.
    public static string ToString(T value) => JString.ValueOf(value);

    public override string ToString() => ToString(Value);

    public override bool Equals(object? obj) => ReferenceEquals(this, obj) || (obj is JBox<T> other && Value == other.Value);

    public override int GetHashCode() => Value.GetHashCode();
}
