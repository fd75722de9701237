namespace Pelko.Persistence;

/// <summary>A holder of a masked short.</summary>
public class SecureShort : SecureNumber<SecureShort, short>
{
    public SecureShort()
    {
    }

    public SecureShort(short value) => SetLong(value);

    public static implicit operator short(SecureShort s) => s.Get();

    public static implicit operator SecureShort(short s) => new(s);

    public static implicit operator SecureShort(SecureByte s) => new(s.Get());

    public static SecureShort operator ++(SecureShort z) => new((short)(z.Get() + 1));

    public static SecureShort operator --(SecureShort z) => new((short)(z.Get() - 1));
}
