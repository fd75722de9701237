namespace Pelko.Persistence;

/// <summary>A holder of a masked long.</summary>
public class SecureLong : SecureNumber<SecureLong, long>
{
    public SecureLong()
    {
    }

    public SecureLong(long value) => SetLong(value);

    public static implicit operator long(SecureLong s) => s.Get();

    public static implicit operator SecureLong(long s) => new(s);

    public static implicit operator SecureLong(SecureInt s) => new(s.Get());

    public static implicit operator SecureLong(SecureShort s) => new(s.Get());

    public static implicit operator SecureLong(SecureByte s) => new(s.Get());

    public static SecureLong operator ++(SecureLong z) => new(z.Get() + 1);

    public static SecureLong operator --(SecureLong z) => new(z.Get() - 1);
}
