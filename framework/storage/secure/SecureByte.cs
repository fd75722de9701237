namespace Pelko.Persistence;

/// <summary>A holder of a masked signed byte.</summary>
public class SecureByte : SecureNumber<SecureByte, sbyte>
{
    public SecureByte()
    {
    }

    public SecureByte(sbyte value) => SetLong(value);

    /// <summary>A holder of its own with the same byte.</summary>
    public SecureByte(SecureByte src) => SetLong(src.GetLong());

    /// <summary>Takes the other holder's byte; the holders stay apart.</summary>
    public SecureByte Set(SecureByte value) => (SecureByte)SetLong(value.GetLong());

    public static implicit operator sbyte(SecureByte s) => s.Get();

    public static implicit operator SecureByte(sbyte s) => new(s);

    public static SecureByte operator ++(SecureByte z) => new((sbyte)(z.Get() + 1));

    public static SecureByte operator --(SecureByte z) => new((sbyte)(z.Get() - 1));
}
