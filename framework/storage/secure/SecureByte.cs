namespace Pelko.Persistence;

/// <summary>A holder of a masked signed byte.</summary>
public class SecureByte : SecureNumber<SecureByte, sbyte>
{
    public SecureByte()
    {
    }

    public SecureByte(sbyte value) => SetLong(value);

    public static implicit operator sbyte(SecureByte s) => s.Get();

    public static implicit operator SecureByte(sbyte s) => new(s);

    public static SecureByte operator ++(SecureByte z) => new((sbyte)(z.Get() + 1));

    public static SecureByte operator --(SecureByte z) => new((sbyte)(z.Get() - 1));
}
