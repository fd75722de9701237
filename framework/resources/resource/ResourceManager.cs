namespace Pelko.Resources;

/// <summary>
/// One resource set: the images, animations and sounds that an archive's index lists name, addressed by index.
/// A slot that the lists leave out, or whose file failed to load, holds null.
/// </summary>
public sealed partial class ResourceManager
{
    public const int RES_IMAGE = 0;
    public const int RES_SEB = 1;
    public const int RES_SOUND = 2;
    public const int RES_FIGURE = 3;
    public const int RES_ACT_TABLE = 4;
    public const int RES_TEXTURE = 5;
    public const int RES_GROUP = 6;

    public const int SOUND_MLD = 0;
    public const int SOUND_MMF = 1;
    public const int SOUND_SPF = 2;
    public const int SOUND_MIDI = 3;
    public const int SOUND_WAVE = 4;
    public const int SOUND_JET = 5;
    public const int SOUND_OGG = 6;

    public static readonly string[] LIST_FILE = ["img.inf", "seb.inf", "snd.inf", "fig.inf", "act.inf", "tex.inf", "grp.inf"];
    public static readonly string[] SOUND_EXT = ["mld", "mmf", "spf", "mid", "wav", "jet", "ogg"];

    public Image[] img = [];
    public Seb[] seb = [];
    public SoundBase[] sound = [];

    /// <summary>The entry texts of each kind, by index once the set is loaded.</summary>
    public string?[][] list_ = EmptyLists();

    private const int NoRecord = -1;
    private const int BulkSliceMillis = 200;

    private static readonly List<JarCache> jarCache_ = [];

    private readonly string[] listFile_;
    private int rsId_ = NoRecord;
    private int rcId_ = NoRecord;
    private int recordNameBits_ = 255;

    /// <summary>Each argument renames one index list; null keeps its default name and "" leaves the kind out.</summary>
    public ResourceManager(
        string? imgList = null,
        string? sebList = null,
        string? sndList = null,
        string? figList = null,
        string? actList = null,
        string? texList = null,
        string? grpList = null)
    {
        string?[] names = [imgList, sebList, sndList, figList, actList, texList, grpList];
        listFile_ = [.. names.Select((name, kind) => WithListExtension(name ?? LIST_FILE[kind]))];
    }

    /// <summary>Does the work of one index, or answers false when the index is past the end.</summary>
    public delegate bool AsyncProcessMethod(int index);

    /// <summary>Every set that has begun loading and is not yet disposed.</summary>
    public static List<ResourceManager> All { get; } = [];

    /// <summary>Replacement images by texture id, consulted before <see cref="img"/>.</summary>
    public Dictionary<int, Image> CustomImages { get; set; } = [];

    private bool IsFromRecord => rsId_ != NoRecord;

    /// <summary>The reader of a record's archive. It stays open for the images that reload in the same frame.</summary>
    public static JarInflater OpenJarCache(int rsId, int rcId)
    {
        var cached = jarCache_.Find(entry => entry.RsId == rsId && entry.RcId == rcId);
        if (cached is null)
        {
            cached = new JarCache(rsId, rcId, new JarInflater(RecordStore.ReadRecord(rsId, rcId)));
            jarCache_.Add(cached);
        }

        return cached.Jar;
    }

    public static void CloseJarCache()
    {
        for (int i = jarCache_.Count - 1; i >= 0; i--)
        {
            jarCache_[i].Jar.Close();
        }

        jarCache_.Clear();
    }

    /// <summary>Runs indexed work on the UI thread in time slices, so that frames are drawn while another thread waits.</summary>
    public static void StartAsyncTask(long yieldTime, AsyncProcessMethod method)
    {
        int index = 0;
        bool hasMore = true;
        while (hasMore)
        {
            UiThread.Run(RunSlice);
        }

        void RunSlice()
        {
            long start = JSystem.CurrentTimeMillis();
            do
            {
                hasMore = method(index);
                index += hasMore ? 1 : 0;
            }
            while (hasMore && JSystem.CurrentTimeMillis() - start < yieldTime);
        }
    }

    /// <summary>Chooses, one bit per kind, which resources are given their file names.</summary>
    public ResourceManager SetRecordNameBits(int bits)
    {
        recordNameBits_ = bits;
        return this;
    }

    public int GetRecordNameBits() => recordNameBits_;

    public Image? GetImage(int texId) => FindImage(img, CustomImages, texId);

    public void UseAllImages() => ForEachInSlices(img, image => image.Use());

    public void UnuseAllImages() => ForEachInSlices(img, image => image.Unuse());

    /// <summary>Makes every image ready to draw without going back to the record store.</summary>
    public void LoadJarImages() => ForEachInSlices(img, image =>
    {
        if (image.useBin_ && IsFromRecord)
        {
            image.KeepSourceBytes();
        }
        else
        {
            image.Use();
            image.lockExpiration_ = true;
        }
    });

    public void DisposeJarImages() => ForEachInSlices(img, image =>
    {
        image.Unuse();
        if (IsFromRecord)
        {
            image.DropSourceBytes();
        }

        image.lockExpiration_ = true;
    });

    /// <summary>Frees every resource. The set can be loaded again, from the same index lists when they are kept.</summary>
    public void Dispose(bool keepFileList = false)
    {
        ForEachInSlices(sound, item => item.Dispose());
        ForEachInSlices(seb, item => item.Dispose());
        ForEachInSlices(img, item => item.Dispose());
        All.Remove(this);
        _init(keepFileList);
    }

    public void _init(bool keepFileList = false)
    {
        img = [];
        seb = [];
        sound = [];
        list_ = keepFileList ? list_ : EmptyLists();
        CustomImages = [];
        loadNum_ = 0;
        loadCnt_ = 0;
        loaded_ = false;
    }

    internal static Image? FindImage(Image?[]? images, Dictionary<int, Image>? customImages, int texId)
    {
        if (customImages is { Count: > 0 } && customImages.GetValueOrDefault(texId) is { IsDisposed: false } custom)
        {
            return custom;
        }

        return (uint)texId < images?.Length ? images[texId] : null;
    }

    private static string?[][] EmptyLists() => Array.ConvertAll(LIST_FILE, _ => Array.Empty<string?>());

    private static string WithListExtension(string name) =>
        name.Length == 0 || name.Contains('.', StringComparison.Ordinal) ? name : name + ".inf";

    private static void ForEachInSlices<T>(T?[] slots, Action<T> action)
        where T : class => RunInSlices([.. slots.OfType<T>()], BulkSliceMillis, action);

    private static void RunInSlices<T>(T[] items, long sliceMillis, Action<T> action)
    {
        if (items.Length > 0)
        {
            StartAsyncTask(sliceMillis, index =>
            {
                action(items[index]);
                return index + 1 < items.Length;
            });
        }
    }

    private sealed record JarCache(int RsId, int RcId, JarInflater Jar);
}
