/*
 * Keeps each preference as text, with numbers in the invariant culture so that they read back the
 * same under any system language. Numeric setters go through SetString and numeric getters through
 * Parse; Save does nothing until a subclass overrides it.
 */
using System.Collections.Concurrent;
using System.Globalization;

namespace Pelko.Engine;

/// <summary>Preferences kept as texts in memory. A subclass decides where <see cref="Save"/> puts them.</summary>
public class MemoryPreferences : IPreferences
{
    protected ConcurrentDictionary<string, string> Values { get; } = [];

    public bool HasKey(string key) => Values.ContainsKey(key);

    public int GetInt(string key, int fallback) => Parse(key, fallback);

    public float GetFloat(string key, float fallback) => Parse(key, fallback);

    public string GetString(string key, string fallback) => Values.GetValueOrDefault(key, fallback);

    public void SetInt(string key, int value) => SetString(key, value.ToString(CultureInfo.InvariantCulture));

    public void SetFloat(string key, float value) => SetString(key, value.ToString(CultureInfo.InvariantCulture));

    public void SetString(string key, string value) => Values[key] = value;

    public void DeleteKey(string key) => Values.TryRemove(key, out _);

    public void DeleteAll() => Values.Clear();

    public virtual void Save()
    {
    }

    /// <summary>
    /// A missing key gives null, which fails to parse just as malformed text does, so both yield
    /// the fallback. GetInt on a stored "1.5" also falls back, while "2" gives 2.
    /// </summary>
    private T Parse<T>(string key, T fallback)
        where T : struct, IParsable<T> =>
        T.TryParse(Values.GetValueOrDefault(key), CultureInfo.InvariantCulture, out T value) ? value : fallback;
}
