namespace Pelko.Persistence;

/// <summary>A holder of a masked character.</summary>
public class SecureChar : SecureNumber<SecureChar, char>
{
    public SecureChar()
    {
    }

    public SecureChar(char value) => SetLong(value);

    public static implicit operator char(SecureChar s) => s.Get();

    public static implicit operator SecureChar(char s) => new(s);
}
