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
        foreach (string name in ListFiles(source))
        {
            if (ParseNumber(name) is not { } id)
            {
                continue;
            }

            try
            {
                string targetName = GetFileName(id / RecordsPerStore, id % RecordsPerStore);
                if (!target.Exists(targetName) && source.Read(name) is { Length: > 0 } record)
                {
                    target.Write(targetName, record);
                }

                source.Delete(name);
            }
            catch (Exception error) when (error is IOException or PelkoException)
            {
                Log.Info(error);
            }
        }
    }
}
