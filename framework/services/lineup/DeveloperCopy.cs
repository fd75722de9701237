namespace Pelko.Services;

/// <summary>In the editor, copies the server's lineup into the project, so that the next build packages the latest one.</summary>
internal sealed class DeveloperCopy(string folder)
{
    /// <summary>Null outside the editor, and in a project that packages no lineup.</summary>
    public static DeveloperCopy? Open()
    {
        string folder = Path.GetFullPath(Host.Current.DataPath + "/../../../Resource/903res/lineup");
        return Config.ENGINE_EDITOR && Directory.Exists(folder) ? new DeveloperCopy(folder) : null;
    }

    public void Keep(string file, byte[] data)
    {
        string path = Path.Combine(folder, file);
        if (!File.Exists(path) || !File.ReadAllBytes(path).AsSpan().SequenceEqual(data))
        {
            File.WriteAllBytes(path, data);
            Log.Info($"<color=#00FFFF>[COPY] {path}</color>");
        }
    }

    public void FetchMissingPictures(IEnumerable<LineupData> entries)
    {
        foreach (string file in entries.Select(entry => entry.GetFileName()).Distinct().Where(file => !File.Exists(Path.Combine(folder, file))))
        {
            try
            {
                Keep(file, PelkoBase.GetInstance().ConnectLineupImage(file)[0]);
            }
            catch (Exception error)
            {
                Log.Info($"<color=#FF0000>ラインナップの画像【{file}】が開発サーバーに上がっていません。</color>", error);
            }
        }
    }
}
