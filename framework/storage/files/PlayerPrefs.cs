/*
 * Forwards typed reads and writes to the preference store of the current host, turning each key
 * into its stored form through GetKey first. The store is looked up anew on each call, so nothing
 * is cached here. DeleteAll and Save take no key and act on the store as a whole.
 */
using System.Diagnostics.CodeAnalysis;

namespace Pelko.Persistence;

/// <summary>The host's preference store, with keys prefixed so that applications sharing it stay apart.</summary>
public static class PlayerPrefs
{
    private static IPreferences Store => Host.Current.Preferences;

    /// <summary>
    /// Reads and writes must build the same prefix, or stored values are no longer found. No
    /// separator is added: root folder "a/b" and key "hp" give "a_bhp".
    /// </summary>
    public static string GetKey(string key)
    {
        if (Config.ROOT_FOLDER.Length > 0)
        {
            return Config.ROOT_FOLDER.Replace('/', '_') + key;
        }

        return Config.MULTIPLE_PACKAGE ? "root_" + key : key;
    }

    public static bool HasKey(string key) => Store.HasKey(GetKey(key));

    public static int GetInt(string key, int defaultValue = 0) => Store.GetInt(GetKey(key), defaultValue);

    public static float GetFloat(string key, float defaultValue = 0) => Store.GetFloat(GetKey(key), defaultValue);

    public static string GetString(string key) => GetString(key, "");

    /// <summary>
    /// HasKey is asked first because the store is only ever handed a non-null default; this way a
    /// null default still comes back as null for a missing key.
    /// </summary>
    [return: NotNullIfNotNull(nameof(defaultValue))]
    public static string? GetString(string key, string? defaultValue) => HasKey(key) ? Store.GetString(GetKey(key), defaultValue ?? "") : defaultValue;

    public static void SetInt(string key, int value) => Store.SetInt(GetKey(key), value);

    public static void SetFloat(string key, float value) => Store.SetFloat(GetKey(key), value);

    /// <summary>A null text reads back as empty.</summary>
    public static void SetString(string key, string? value) => Store.SetString(GetKey(key), value ?? "");

    public static void DeleteKey(string key) => Store.DeleteKey(GetKey(key));

    public static void DeleteAll()
    {
        if (Config.MULTIPLE_PACKAGE)
        {
#pragma warning disable CA2201 // Refused as a plain failure: clearing the store would also clear the package's other applications.
            throw new Exception("DeleteAll は使えません。");
#pragma warning restore CA2201
        }

        Store.DeleteAll();
    }

    public static void Save() => Store.Save();
}
