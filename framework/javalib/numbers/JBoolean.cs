namespace Pelko.JavaLib;

/// <summary>A truth value held as an object.</summary>
public sealed record JBoolean(bool Value)
{
    public bool BooleanValue() => Value;

    public override string ToString() => JString.ValueOf(Value);
}
