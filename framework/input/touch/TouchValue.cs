using System.Globalization;

namespace Pelko.Input;

/// <summary>A touch value that a component may or may not provide. As a condition it tells whether it is provided.</summary>
public readonly record struct TouchValue(int Value, bool Active)
{
    public static readonly TouchValue Empty = new(false);

    public TouchValue(int value)
        : this(value, true)
    {
    }

    public TouchValue(bool active)
        : this(0, active)
    {
    }

    public static implicit operator TouchValue(int value) => new(value);

    public static implicit operator TouchValue(bool active) => new(active);

    public static implicit operator int(TouchValue value) => value.Value;

    public static bool operator true(TouchValue value) => value.Active;

    public static bool operator false(TouchValue value) => !value.Active;

    public override string ToString() => Value.ToString(CultureInfo.InvariantCulture);
}
