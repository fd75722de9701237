namespace Pelko.Services;

public abstract partial class PelkoBase
{
    public const string APPLIST_FILE = "app/list.bin";
    public const string APPLIST_RESOURCE = "applist.txt";

    private const string LineupScript = "com/cgi/lineup.php";

    private GameAppli[] appList_ = [];
    private int appListDate_;

    public static string COM_PUB => WithSchemeAndSlash(Settings.Current.CommonAddress);

    public static string COM_DEV => WithSchemeAndSlash(Settings.Current.CommonDevelopmentAddress);

    /// <summary>Parses a list file: its date, then a table whose first line numbers the columns.</summary>
    public static GameAppli[] LoadAppList(byte[] data, out int date)
    {
        date = -1;
        if (data.Length == 0)
        {
            return [];
        }

        (date, string? text) = Bytes.Parse(data, input => (StreamUtil.ReadInt(input), StreamUtil.ReadString(input)));
        string[][] lines = [.. (text ?? "").Split('\n').Select(line => line.Split(','))];
        int[] columns = GameAppli.Columns(lines[0]);
        return [.. lines.Skip(1).Select(cells => GameAppli.Parse(columns, cells))];
    }

    /// <summary>Takes the newer of the packaged and the downloaded list of our other games.</summary>
    public void LoadAppList()
    {
        Background.Attempt(() => TakeIfNewer(Storage.Read(Storage.MEDIA_RESOURCE, false, APPLIST_RESOURCE)));
        Background.Attempt(() => TakeIfNewer(Toggled(Storage.Read(Storage.MEDIA_DATAFOLDER, true, APPLIST_FILE))));
    }

    public GameAppli[] GetAppList(bool languageOnly = false, bool releaseOnly = false)
    {
        if (appList_.Length == 0)
        {
            LoadAppList();
        }

        return Array.FindAll(appList_, app => (!languageOnly || app.IsInCurrentLanguage()) && (!releaseOnly || app.IsReleasedHere()));
    }

    public string GetCommonServer() => UsesDevelopmentServers ? COM_DEV : COM_PUB;

    public byte[]? ConnectAppList(int localFileDate) =>
        IsUpdateAppList && Connect(OnCommonServer($"com/cgi/appli.php?mode=update&date={localFileDate}")) is { Length: > 0 } list ? list : null;

    public byte[][]? ConnectLineupList(string? time) =>
        IsUpdateLineup && ConnectLineup("list", MakeQuery("time", time)) is { Length: > 0 } parts ? parts : null;

    public byte[][] ConnectLineupImage(string files) => ConnectLineup("img", MakeQuery("files", files));

    // Scrambling and unscrambling are the same operation.
    private static byte[] Toggled(byte[]? data)
    {
        byte[] copy = [.. data ?? []];
        Encrypter.Encode(copy);
        return copy;
    }

    private string OnCommonServer(string script) => OnServer(GetCommonServer(), script);

    private byte[][] ConnectLineup(string mode, string query) =>
        Connect(OnCommonServer(LineupScript + MakeQuery("mode", mode) + query), null, split: true, autoLogin: false) ?? [];

    private void TakeIfNewer(byte[]? data)
    {
        GameAppli[] list = LoadAppList(data ?? [], out int date);
        if (date > appListDate_)
        {
            (appList_, appListDate_) = (list, date);
        }
    }

    private void DownloadAppList()
    {
        if (ConnectAppList(appListDate_) is { } data)
        {
            (appList_, appListDate_) = (LoadAppList(data, out int date), date);
            Storage.Write(Storage.MEDIA_DATAFOLDER, true, APPLIST_FILE, Toggled(data));
        }
    }
}
