/*
 * Stores ints, longs and strings as they are, so the conversion steps that PropertyRecord calls
 * while loading, writing and copying just return the value.
 */
namespace Pelko.Persistence;

/// <summary>A record of plain values.</summary>
public class Property : PropertyRecord<Property, int, long, string>
{
    public Property()
    {
    }

    public Property(Property? property) => CopyFrom(property);

    public Property(Property?[]? pros, int[]? ints, long[]? lngs, string[]? strs, byte[]?[]? bins)
    {
        SetPlain(ints, lngs, strs, bins);
        SetData(pros);
    }

    /// <summary>
    /// Copies the byte blocks too, through CopyFrom, whereas the inherited Get would share them
    /// with this record.
    /// </summary>
    public override Property ToProperty() => new(this);

    private protected override Property Copy(Property? source) => new(source);

    private protected override int Store(int old, int value) => value;

    private protected override long Store(long old, long value) => value;

    private protected override string Hold(string value) => value;

    private protected override int PlainInt(int value) => value;

    private protected override long PlainLong(long value) => value;
}
