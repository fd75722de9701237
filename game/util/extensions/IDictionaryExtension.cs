namespace Glimmerfold.Utilities;

/// <summary>Look-ups that tolerate a missing key.</summary>
public static class IDictionaryExtension
{
    public static TValue? GetValue<TKey, TValue>(this IDictionary<TKey, TValue> source, TKey key) =>
        source.TryGetValue(key, out TValue? value) ? value : default;

    public static bool IsEmpty<TKey, TValue>(this IDictionary<TKey, TValue> source) => source.Count == 0;
}
