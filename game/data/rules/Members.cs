namespace Glimmerfold.Tables;

/// <summary>The real members of an enumeration whose last member only marks its end.</summary>
public static class Members<T>
    where T : struct, Enum
{
    public static readonly T[] All = Enum.GetValues<T>()[..^1];

    /// <summary>A new map with the same value for every member.</summary>
    public static Dictionary<T, TValue> MapTo<TValue>(TValue value) => All.ToDictionary(member => member, _ => value);
}
