using System.Diagnostics.CodeAnalysis;
using System.Globalization;

namespace Pelko.Platform;

public static partial class PelkoPlugin
{
    private static string TmpCaptureDirectory => Path.Combine(Host.Current.DataPath, "tmp", "capture");

    public static bool SaveToSd(string file, byte[] data) => SaveToSd(file, data, out _);

    /// <summary>Saves a file where the player can find it.</summary>
    /// <param name="file">A name in which "{date}" stands for the local time, or a bare extension.</param>
    /// <param name="save">The name it was saved under.</param>
    public static bool SaveToSd(string file, byte[] data, [NotNullWhen(true)] out string? save)
    {
        if (!Config.ENGINE_EDITOR)
        {
            save = null;
            return Config.APPLI_TYPE == Config.APPLITYPE_ANDROID && TrySave(Device.Sharing.PublicFolder, file, data, out save);
        }

        // The editor has no public storage: the file goes beside its data, and nothing counts as saved for sharing.
        TrySave(Path.Combine(Host.Current.DataPath, "sd"), file, data, out _);
        save = null;
        return false;
    }

    /// <summary>In the editor writes the file to the temporary capture folder; answers everywhere that nothing was saved for sharing.</summary>
    public static bool SaveToTmpCaptureDirectory(string file, byte[] data, [NotNullWhen(true)] out string? save)
    {
        if (Config.ENGINE_EDITOR)
        {
            TrySave(TmpCaptureDirectory, file, data, out _);
        }

        save = null;
        return false;
    }

    /// <summary>Where <see cref="SaveToSd(string, byte[], out string)"/> has put the file of this name.</summary>
    public static string GetSdPath(string save) => Path.Combine(Device.Sharing.PublicFolder, save);

    public static void DeleteTmpCaptureDirectory()
    {
        if (Config.ENGINE_EDITOR && Directory.Exists(TmpCaptureDirectory))
        {
            Directory.Delete(TmpCaptureDirectory, recursive: true);
        }
    }

    public static bool FileExists(string path) => File.Exists(path);

    public static byte[]? ReadFile(string path) => FileExists(path) ? File.ReadAllBytes(path) : null;

    public static void ShowShareChooser(string text, string? url, string? imagePath)
    {
        var message = string.IsNullOrEmpty(url) ? text : $"{text}\t{url}";
        UiThread.Run(() => Device.Sharing.Share(message, string.IsNullOrEmpty(imagePath) ? null : imagePath));
    }

    private static bool TrySave(string folder, string file, byte[] data, [NotNullWhen(true)] out string? save)
    {
        try
        {
            save = MakeSaveName(file);
            Directory.CreateDirectory(folder);
            File.WriteAllBytes(Path.Combine(folder, save), data);
            if (Config.ENGINE_EDITOR)
            {
                Log.Info(Path.Combine(folder, save));
            }

            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Error($"[PelkoPlugin.SaveToSd] {folder}", e);
            save = null;
            return false;
        }
    }

    private static string MakeSaveName(string file)
    {
        // The framework's own calendar, like every other date it makes: the zone's standard offset, without summer time.
        var now = JCalendar.GetInstance();
        var date = string.Format(
            CultureInfo.InvariantCulture,
            "{0:D4}{1:D2}{2:D2}-{3:D2}{4:D2}{5:D2}",
            now.Get(JCalendar.YEAR),
            now.Get(JCalendar.MONTH) + 1,
            now.Get(JCalendar.DATE),
            now.Get(JCalendar.HOUR_OF_DAY),
            now.Get(JCalendar.MINUTE),
            now.Get(JCalendar.SECOND));
        var pattern = file.Contains('.', StringComparison.Ordinal) ? file : "{date}." + file;

        // Only the name is kept: a file given with folders must not land outside the folder it is saved to.
        return Path.GetFileName(pattern.Replace("{date}", date, StringComparison.Ordinal));
    }
}
