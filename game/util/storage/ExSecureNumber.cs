using System.Globalization;

namespace Glimmerfold.Utilities;

/// <summary>A changeable number that is masked in memory, with a fresh mask at every change.</summary>
public abstract class ExSecureNumber(long value)
{
    public SecureLong value_ = new(value);

    public long GetLong() => value_.Get();

    public void SetLong(long value) => value_ = new SecureLong(value);

    public override string ToString() => GetLong().ToString(CultureInfo.InvariantCulture);
}

/// <summary>A masked int.</summary>
public class ExInt(int value = 0) : ExSecureNumber(value)
{
    public int Get() => (int)GetLong();

    public void Set(int value) => SetLong(value);

    public void Add(int value) => Set(Get() + value);
}

/// <summary>A masked signed byte.</summary>
public class ExByte(sbyte value = 0) : ExSecureNumber(value)
{
    public sbyte Get() => (sbyte)GetLong();

    public void Set(sbyte value) => SetLong(value);

    public void Add(sbyte value) => Set((sbyte)(Get() + value));
}

/// <summary>A masked long.</summary>
public class ExLong(long value = 0) : ExSecureNumber(value)
{
    public long Get() => GetLong();

    public ExLong Set(long value)
    {
        SetLong(value);
        return this;
    }

    public ExLong Set(ExLong other) => Set(other.Get());

    public void Add(long value) => Set(Get() + value);
}
