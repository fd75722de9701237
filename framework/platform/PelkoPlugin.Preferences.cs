/*
 * Stores byte arrays as Base64 text in the host's preferences, on a device only. A value's entry
 * name is the prefix, the root folder and the key, while a separate index entry lists the same
 * names without the prefix. Writing and removing change the value, then the index, in one
 * UI-thread action that ends by saving the store.
 */
using ListCodec = Pelko.Platform.Lists.StringUtil;

namespace Pelko.Platform;

public static partial class PelkoPlugin
{
    // The host's store cannot list its keys, so these entries keep an index of their own.
    private const string PreferenceIndex = "plugin.keys";
    /// <summary>
    /// The colon keeps values clear of the index entry: no key can produce "plugin.keys".
    /// </summary>
    private const string PreferencePrefix = "plugin:";

    private static IPreferences Preferences => Host.Current.Preferences;

    /// <summary>The keys of the running application, each with its root folder in front. Off a device the store is not there.</summary>
    public static string[] GetPreferenceKeys()
    {
        if (!IsOnDevice)
        {
            return [];
        }

        // Root "app/" admits "app/save"; an empty root admits only names without a slash. Strip
        // the root before passing a name to GetPreference, which adds it again.
        var root = Config.ROOT_FOLDER;
        var keys = UiThread.Get(ReadPreferenceIndex);
        return root.Length == 0
            ? [.. keys.Where(key => !key.Contains('/', StringComparison.Ordinal))]
            : [.. keys.Where(key => key.StartsWith(root, StringComparison.Ordinal))];
    }

    public static byte[]? GetPreference(string key)
    {
        var entry = PreferencePrefix + Config.ROOT_FOLDER + key;
        return UiThread.Get(() => IsOnDevice && Preferences.HasKey(entry) ? Convert.FromBase64String(Preferences.GetString(entry, "")) : null);
    }

    public static void PutPreference(string key, byte[] data)
    {
        var fullKey = Config.ROOT_FOLDER + key;
        if (!IsOnDevice)
        {
            return;
        }

        UiThread.Run(() =>
        {
            Preferences.SetString(PreferencePrefix + fullKey, Convert.ToBase64String(data));
            // Union keeps a single index item when an existing key is overwritten.
            SavePreferenceIndex(ReadPreferenceIndex().Union([fullKey]));
        });
    }

    public static void RemovePreference(string key)
    {
        var fullKey = Config.ROOT_FOLDER + key;
        if (!IsOnDevice)
        {
            return;
        }

        UiThread.Run(() =>
        {
            Preferences.DeleteKey(PreferencePrefix + fullKey);
            SavePreferenceIndex(ReadPreferenceIndex().Except([fullKey]));
        });
    }

    /// <summary>
    /// Reads the store directly, so callers run it through UiThread.
    /// </summary>
    private static string[] ReadPreferenceIndex() =>
        [.. ListCodec.GetStrArray(Preferences.GetString(PreferenceIndex, "")).OfType<string>()];

    private static void SavePreferenceIndex(IEnumerable<string> keys)
    {
        Preferences.SetString(PreferenceIndex, ListCodec.GetString(keys.ToArray()));
        Preferences.Save();
    }
}
