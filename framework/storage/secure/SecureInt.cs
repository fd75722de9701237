namespace Pelko.Persistence;

/// <summary>A holder of a masked int.</summary>
public class SecureInt : SecureNumber<SecureInt, int>
{
    public SecureInt()
    {
    }

    public SecureInt(int value) => SetLong(value);

    public static implicit operator int(SecureInt s) => s.Get();

    public static implicit operator SecureInt(int s) => new(s);

    public static implicit operator SecureInt(SecureShort s) => new(s.Get());

    public static implicit operator SecureInt(SecureByte s) => new(s.Get());

    public static SecureInt operator ++(SecureInt z) => new(z.Get() + 1);

    public static SecureInt operator --(SecureInt z) => new(z.Get() - 1);
}
