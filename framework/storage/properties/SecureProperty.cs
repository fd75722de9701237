namespace Pelko.Persistence;

/// <summary>
/// The record that saves are kept in while the game runs. A copy shares its int and long holders with the source,
/// and loading sets them in place, so build each save from the plain defaults.
/// </summary>
public class SecureProperty : PropertyRecord<SecureProperty, SecureInt, SecureLong, SecureString>
{
    public SecureProperty()
    {
    }

    public SecureProperty(SecureProperty? property) => CopyFrom(property);

    public SecureProperty(SecureProperty?[]? pros, int[]? ints, long[]? lngs, string[]? strs, byte[]?[]? bins)
    {
        SetPlain(ints, lngs, strs, bins);
        SetData(pros);
    }

    public SecureProperty(SecureProperty?[]? pros, SecureInt[]? ints, SecureLong[]? lngs, SecureString[]? strs, byte[]?[]? bins)
    {
        SetData(ints);
        SetData(lngs);
        SetData(strs);
        SetData(bins);
        SetData(pros);
    }

    public void SetData(SecureInt[]? data) => ints = data?.ToArray();

    public void SetData(SecureLong[]? data) => lngs = data?.ToArray();

    public void SetData(SecureString[]? data) => SetData(Map(data, value => value?.Get()!));

    /// <summary>A plain record of the same values, sharing the byte blocks. Like writing, it refuses a record with a missing child, number or text.</summary>
    public new Property Get() => HasGap() ? throw new InvalidDataException("A save record with a missing element cannot be converted.") : base.Get();

    public override Property ToProperty() => Get();

    private bool HasGap() => Array.Exists(pros ?? [], child => child is null || child.HasGap())
        || Array.Exists(ints ?? [], value => value is null)
        || Array.Exists(lngs ?? [], value => value is null)
        || Array.Exists(strs ?? [], value => value is null);

    private protected override SecureProperty Copy(SecureProperty? source) => new(source);

    private protected override SecureInt Store(SecureInt? old, int value) => old?.Set(value) ?? new SecureInt(value);

    private protected override SecureLong Store(SecureLong? old, long value) => old?.Set(value) ?? new SecureLong(value);

    private protected override SecureString Hold(string value) => new(value);

    private protected override int PlainInt(SecureInt value) => value;

    private protected override long PlainLong(SecureLong value) => value;
}
