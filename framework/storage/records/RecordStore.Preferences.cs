using System.Globalization;

namespace Pelko.Persistence;

// The mode that keeps records in the preference store, and the moves between the two places.
public partial class RecordStore
{
    private static readonly Storage Preferences = new(new PreferenceMedium());

    private static bool usePreference_;

    public static void SetPreferenceMode(bool use) => usePreference_ = use && Config.APPLI_TYPE == Config.APPLITYPE_ANDROID && !Config.ENGINE_EDITOR;

    public static void PreferencesToFile()
    {
        if (!usePreference_)
        {
            MoveRecords(Preferences, RootStorage);
        }
    }

    public static void FileToPreferences()
    {
        if (usePreference_)
        {
            MoveRecords(RootStorage, Preferences);
        }
    }

    private static void MoveRecords(Storage source, Storage target)
    {
        // Every record is read before any is moved, so that a move never changes what is still to be listed.
        var records = new List<(string Name, int Id, byte[]? Bytes)>();
        foreach (string name in ListFiles(source))
        {
            if (int.TryParse(name, NumberStyles.Integer, CultureInfo.InvariantCulture, out int id))
            {
                try
                {
                    records.Add((name, id, source.Read(name)));
                }
                catch (Exception error)
                {
                    Log.Info(error);
                }
            }
        }

        foreach (var (name, id, bytes) in records)
        {
            try
            {
                int rsId = id / RecordsPerStore;
                string targetName = GetFileName(rsId, id - (rsId * RecordsPerStore));
                if (!target.Exists(targetName) && bytes is { Length: > 0 })
                {
                    target.Write(targetName, bytes);
                }

                source.Delete(name);
            }
            catch (Exception error)
            {
                Log.Info(error);
            }
        }
    }
}
