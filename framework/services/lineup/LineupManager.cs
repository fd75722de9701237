using System.Text;
using System.Threading;

namespace Pelko.Services;

/// <summary>Keeps the list of our other games up to date, and chooses by weighted chance which to recommend.</summary>
public class LineupManager
{
    private const string PackageFile = "lineup.dat";
    private const string CacheFolder = "lineup/";
    private const string ListFile = "list.bin";
    private const string UpdateTimeFile = "update.txt";
    private const int NeverShownBonus = 10_000_000;

    // The counts grow on the start thread while the UI thread may be saving them.
    private readonly Lock countLock_ = new();
    private int[] showCount_ = [];
    private LineupData[] lineupList_ = [];
    private LineupData[] showLineups_ = [];

    protected static LineupManager? instance_ { get; set; }

    public static LineupManager? GetInstance() => instance_;

    /// <summary>The hub calls it as it starts; the list needs nothing before it is first downloaded.</summary>
    public void Init()
    {
    }

    public static bool ExistPreferences(string key) => Storage.Exists(Storage.MEDIA_DATAFOLDER, CacheFolder + key);

    public static byte[]? GetPreferences(string key) => Storage.Read(Storage.MEDIA_DATAFOLDER, true, CacheFolder + key);

    public static void PutPreferences(string key, byte[]? data) => Storage.Write(Storage.MEDIA_DATAFOLDER, true, CacheFolder + key, data ?? []);

    /// <summary>How often each game has been shown, a byte to a product id.</summary>
    public byte[] Write()
    {
        lock (countLock_)
        {
            return [.. EncodeUtil.ShortToByteAry((short)showCount_.Length, true), .. showCount_.Select(count => (byte)count)];
        }
    }

    public void Load(byte[] data) => showCount_ = ParseCounts(data);

    /// <summary>The counts that <see cref="Write"/> packed; throws on a block that is not such.</summary>
    public static int[] ParseCounts(byte[] data) =>
        [.. Bytes.Parse(data, input => StreamUtil.ReadExactly(input, StreamUtil.ReadShort(input))).Select(count => (int)(sbyte)count)];

    public bool CheckShowableLineup() => showLineups_.Length > 0;

    public LineupData[] GetShowableLineups() => showLineups_;

    public void UnloadImage() => Array.ForEach(lineupList_, entry => entry.UnloadImage());

    /// <summary>The entries of the current language; null when there is no list to read.</summary>
    public LineupData[]? GetLineups()
    {
        using JarInflater? package = lineupList_.Length == 0 ? OpenPackage() : null;
        return package is null || LoadStoredList(package) ? lineupList_ : null;
    }

    /// <summary>Takes the entries of the current language, or of the nearest before it that has any. A bad list is ignored.</summary>
    public void LoadLineupList(byte[] data) => Background.Attempt(() =>
    {
        LineupData[][] games = ParseList(data);
        lineupList_ = Enumerable.Range(0, Language.Get() + 1)
            .Select(language => games.Select(game => game.ElementAtOrDefault(language)).OfType<LineupData>().Where(entry => entry.GetRatio() > 0).ToArray())
            .LastOrDefault(entries => entries.Length > 0, []);
    });

    /// <summary>Updates the list and chooses entries to show: either that many, or none. It blocks on the network.</summary>
    public void Start(int num) => Background.Attempt(() =>
    {
        using JarInflater? package = OpenPackage();
        if (package is null)
        {
            return;
        }

        DeveloperCopy? copy = DeveloperCopy.Open();
        Background.Attempt(() => DownloadList(package, copy));
        if (LoadStoredList(package))
        {
            copy?.FetchMissingPictures(ParseList(Stored(package, ListFile)!).SelectMany(game => game));
            Show(num, package);
        }
    });

    internal static JarInflater? OpenPackage() => Storage.Read(Storage.MEDIA_RESOURCE, false, PackageFile) is { } data ? new JarInflater(data) : null;

    private static LineupData[][] ParseList(byte[] data) => [.. Encoding.UTF8.GetString(Compressor.Expand(data)).Split('\n').Select(ParseLine)];

    private static LineupData[] ParseLine(string line)
    {
        string[] columns = line.Split('\t', StringSplitOptions.TrimEntries);
        int gameId = JInteger.ParseInt(columns[0]);
        return Array.ConvertAll(columns[1..], column =>
        {
            var entry = new LineupData();
            entry.Load(gameId, column);
            return entry;
        });
    }

    private static byte[]? Stored(JarInflater package, string file) => GetPreferences(file) is { Length: > 0 } cached ? cached : package.GetData(file);

    private static void DownloadList(JarInflater package, DeveloperCopy? copy)
    {
        if (PelkoBase.GetInstance().ConnectLineupList(Encoding.UTF8.GetString(Stored(package, UpdateTimeFile) ?? [])) is { } parts)
        {
            PutPreferences(ListFile, parts[0]);
            PutPreferences(UpdateTimeFile, parts[1]);
            copy?.Keep(ListFile, parts[0]);
            copy?.Keep(UpdateTimeFile, parts[1]);
        }
    }

    private bool LoadStoredList(JarInflater package)
    {
        if (Stored(package, ListFile) is not { } list)
        {
            return false;
        }

        LoadLineupList(list);
        return true;
    }

    private void Show(int num, JarInflater package)
    {
        lock (countLock_)
        {
            Array.Resize(ref showCount_, lineupList_.Select(entry => entry.GetGameId() + 1).Append(showCount_.Length).Max());
        }

        LineupData[] chosen = [.. InRandomOrder().Where(entry => entry.LoadImage(package, download: true)).Take(num)];
        if (chosen.Length < num)
        {
            UnloadImage();
            return;
        }

        showLineups_ = chosen;
        Array.ForEach(chosen, entry => showCount_[entry.GetGameId()]++);
    }

    private IEnumerable<LineupData> InRandomOrder()
    {
        var random = new JRandom();
        int[] weights = Array.ConvertAll(lineupList_, WeightOf);
        while (weights.Sum() is > 0 and int total)
        {
            int rest = random.NextInt(total);
            int drawn = Array.FindIndex(weights, weight => (rest -= weight) < 0);
            weights[drawn] = 0;
            yield return lineupList_[drawn];
        }
    }

    private int WeightOf(LineupData entry) => entry.GetRatio() + (entry.GetPriority() > 0 && showCount_[entry.GetGameId()] == 0 ? NeverShownBonus : 0);
}
