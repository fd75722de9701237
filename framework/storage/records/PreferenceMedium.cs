/*
 * Passes record operations to PelkoPlugin with the record name as the preference key; Exists
 * searches the key list that GetFiles fetches for an exact match.
 */
namespace Pelko.Persistence;

/// <summary>Records kept as entries of the plug-in's preference store.</summary>
internal sealed class PreferenceMedium : IMedium
{
    public byte[]? Read(string name) => PelkoPlugin.GetPreference(name);

    public void Write(string name, byte[] data) => PelkoPlugin.PutPreference(name, data);

    public void Delete(string name) => PelkoPlugin.RemovePreference(name);

    public bool Exists(string name) => GetFiles().Contains(name);

    public string[] GetFiles() => PelkoPlugin.GetPreferenceKeys();
}
