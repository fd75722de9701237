using System.Reflection;
using static Pelko.Resources.ResourceFiles;

namespace Pelko.Resources;

// The m3dVer parameters name a model format version that no kind of resource uses any more.
public sealed partial class ResourceManager
{
    private string directory_ = "";
    private int loadNum_;
    private int loadCnt_;
    private bool loaded_;

    /// <summary>The milliseconds for which loading may hold the UI thread before it lets a frame through.</summary>
    public static int YieldTime { get; set; } = 150;

    /// <summary>An entry without its folders when it names a second archive's file.</summary>
    public static string GetFileName(string file) =>
        (IsSecondArchiveEntry(file) ? file[(file.LastIndexOfAny(['\\', '/']) + 1)..] : file).Trim();

    public static Image LoadImage(byte[] src, Image.Format format, Image.Filter filter) => Image.Load(src, format, filter);

    public static Image LoadImage(InputStream stream, Image.Format format, Image.Filter filter) => Image.Load(stream, format, filter);

    public static Seb LoadSeb(byte[] src) => new(src);

    public static Seb LoadSeb(InputStream stream) => new(stream);

    public static SoundBase? LoadSound(string file, int format) => format == SOUND_OGG ? SoundOGG.Load(Config.ConvertExtension(file)) : null;

    public static SoundBase LoadSound(byte[] src, int format) => throw new NotSupportedException("loadSound:バイナリからのロードは対応していません。");

    public static SoundBase LoadSound(InputStream stream, int format) => throw new NotSupportedException("loadSound:ストリームからのロードは対応していません。");

    public int GetProgTotal() => loadNum_;

    public int GetProgNow() => loadCnt_;

    public int GetProgLevel() => loadNum_ == 0 ? 0 : loadCnt_ * 100 / loadNum_;

    public void Load(byte[] data, int m3dVer = 0) => Closing(new JarInflater(data), jar => Load(jar, m3dVer));

    public void Load(string directory, int m3dVer = 0) => Closing(new JarInflater(FolderOf(directory)), jar => Load(jar, m3dVer));

    // The extension comes off the last path segment only, so a folder whose own name holds a dot ("v1.2/chara") still opens.
    internal static string FolderOf(string path) => Path.ChangeExtension(path, null);

    public void Load(Assembly package, string name) => Closing(new JarInflater(package, name), jar => Load(jar));

    /// <summary>Loads from a record. The images go back to the record whenever they need their texture.</summary>
    public void Load(int rsId, int rcId, int m3dVer)
    {
        byte[] data = RecordStore.ReadRecord(rsId, rcId);
        rsId_ = rsId;
        rcId_ = rcId;
        Load(data, m3dVer);
    }

    /// <summary>Loads the set. On a set that is already loaded, it loads only the entries that begin with "../".</summary>
    public void Load(JarInflater jar, int m3dVer = 0)
    {
        LoadReady(jar);
        LoadStart(jar, m3dVer);
    }

    public void LoadReady(byte[] data) => Closing(new JarInflater(data), LoadReady);

    /// <summary>Reads the index lists.</summary>
    public void LoadReady(JarInflater jar)
    {
        if (loaded_)
        {
            return;
        }

        Dispose();
        if (jar.GetDirectory() is { } folder)
        {
            directory_ = "Data/" + Config.ROOT_FOLDER + folder;
        }

        for (int kind = 0; kind < listFile_.Length; kind++)
        {
            SetLoadFileList(kind, listFile_[kind].Length > 0 ? IndexList.Read(jar, listFile_[kind]) : null);
        }
    }

    public void SetLoadFileList(int type, string[]? list)
    {
        list ??= [];
        loadNum_ += list.Length - list_[type].Length;
        list_[type] = Array.ConvertAll(list, line => line.Trim());
    }

    public void LoadStart(byte[] data, int m3dVer = 0) => Closing(new JarInflater(data), jar => LoadStart(jar, m3dVer));

    /// <summary>Loads the entries of the lists already read. A bad file costs only its own slot.</summary>
    public void LoadStart(JarInflater jar, int m3dVer = 0)
    {
        // A set loaded a second time stays listed once, so that disposing it takes it off the list.
        if (!All.Contains(this))
        {
            All.Add(this);
        }

        var lines = Array.ConvertAll(list_, IndexList.Number);
        if (!loaded_)
        {
            MakeSlots(lines);
        }

        LoadEntries(jar, lines);
        LoadOptionTables(jar);
        UiThread.Run(FillAtlases);
        loaded_ = true;
    }

    /// <summary>Whether an entry belongs to the load under way.</summary>
    public bool CheckFileEffective(string? file) => !string.IsNullOrEmpty(file) && IsSecondArchiveEntry(file) == loaded_;

    private static bool IsSecondArchiveEntry(string entry) => entry is ['.', '.', '/' or '\\', ..];

    /// <summary>Whether the load went through; a failure is logged and costs only its own slot.</summary>
    private static bool Guarded(string failure, Action load)
    {
        try
        {
            load();
            return true;
        }
        catch (Exception e)
        {
            Log.Error(failure, e);
            return false;
        }
    }

    /// <summary>
    /// Loads on the UI thread in slices that let a frame through. A slice ends only after an entry that loaded, once its
    /// time is up, so the clock is read only then. Gives the number of slices run.
    /// </summary>
    internal static int LoadInSlices<T>(T[] lines, long yieldTime, Func<T, bool> load)
    {
        int next = 0;
        int slices = 0;
        while (next < lines.Length)
        {
            slices++;
            UiThread.Run(() =>
            {
                long start = JSystem.CurrentTimeMillis();
                while (next < lines.Length)
                {
                    if (load(lines[next++]) && JSystem.CurrentTimeMillis() - start >= yieldTime)
                    {
                        return;
                    }
                }
            });
        }

        return slices;
    }

    private static byte[] ReadEntry(JarInflater jar, string file) => jar.GetData(file) ?? throw new FileNotFoundException(file, file);

    private bool RecordsNames(int kind) => (recordNameBits_ & 1 << kind) != 0;

    private void MakeSlots((int Index, string Entry)[][] lines)
    {
        for (int kind = 0; kind < lines.Length; kind++)
        {
            list_[kind] = new string?[Math.Max(lines[kind].Length, lines[kind].Select(line => line.Index + 1).DefaultIfEmpty().Max())];
            foreach (var (index, entry) in lines[kind])
            {
                list_[kind][index] = entry;
            }
        }

        img = new Image[list_[RES_IMAGE].Length];
        seb = new Seb[list_[RES_SEB].Length];
        sound = new SoundBase[list_[RES_SOUND].Length];
        loadCnt_ = 0;
    }

    private void LoadEntries(JarInflater jar, (int Index, string Entry)[][] lines)
    {
        var loadedSebs = new Dictionary<string, Seb>();
        Func<int, string, bool>[] loaders =
        [
            (index, entry) => LoadImageEntry(jar, index, new ImageEntry(entry)),
            (index, entry) => LoadSebEntry(jar, index, new SebEntry(entry), loadedSebs),
            LoadSoundEntry,
        ];
        var work = loaders.SelectMany((_, kind) => lines[kind].Select(line => (Kind: kind, line.Index, line.Entry)));
        LoadInSlices([.. work], YieldTime, line =>
        {
            bool isOverridden = (list_[line.Kind][line.Index] ?? "") != line.Entry;
            bool loaded = !isOverridden && CheckFileEffective(line.Entry) && loaders[line.Kind](line.Index, line.Entry);
            loadCnt_++;
            return loaded;
        });
    }

    private bool LoadImageEntry(JarInflater jar, int index, ImageEntry entry) => Guarded("loadImageに失敗:" + entry.File, () =>
    {
        if ((MakeImage(jar, entry) ?? img[index]) is not { } image)
        {
            return;
        }

        img[index] = image;
        image.SetStandardResolution(entry.StandardSize.Width, entry.StandardSize.Height);
        image.useBin_ = entry.KeepsBytes;
        image.imageAtlasId_ = entry.AtlasId;
        if (entry.AtlasSize is ( > 0, > 0) size)
        {
            ImageAtlasManager.GetInstance().PlanSize(entry.AtlasId, size.Width, size.Height);
        }

        image.renderQueue_ = entry.RenderQueue;
        if (RecordsNames(RES_IMAGE))
        {
            image.SetName(entry.File);
        }
    });

    /// <summary>The entry's image, or null when a second archive does not replace it.</summary>
    private Image? MakeImage(JarInflater jar, ImageEntry entry)
    {
        if (IsFromRecord)
        {
            return new Image(rsId_, rcId_, entry.File, entry.Palette, entry.Format, entry.Filter);
        }

        if (entry is { LoadsByPath: true, KeepsBytes: false })
        {
            return new Image(jar.GetDirectory() + entry.File, entry.Palette, entry.Format, entry.Filter);
        }

        if (loaded_ && !jar.Exist(entry.File))
        {
            return null;
        }

        byte[] data = Image.OverwritePaletteData(ReadEntry(jar, entry.File), entry.Palette is null ? null : jar.GetData(entry.Palette));
        return entry.KeepsBytes ? new Image(data, entry.Format, entry.Filter) : Image.Deferred(data, entry.Format, entry.Filter);
    }

    private bool LoadSebEntry(JarInflater jar, int index, SebEntry entry, Dictionary<string, Seb> loadedSebs) =>
        Guarded("loadSebに失敗:" + entry.File, () =>
        {
            var animation = loadedSebs.TryGetValue(entry.File, out var twin) ? new Seb(twin) : LoadSeb(ReadEntry(jar, entry.File));
            loadedSebs.TryAdd(entry.File, animation);
            animation.SetName(RecordsNames(RES_SEB) ? entry.File : "");
            animation.Resource = this;
            animation.Reverse(entry.MirrorsU, entry.MirrorsV);
            animation.SetCacheSize(entry.CacheSize);
            seb[index] = animation;
        });

    private bool LoadSoundEntry(int index, string entry)
    {
        string file = Config.ConvertExtension(entry.ToLowerInvariant());
        int format = Array.FindIndex(SOUND_EXT, ending => file.EndsWith(ending, StringComparison.Ordinal));
        return Guarded("loadSoundに失敗:" + file, () =>
        {
            if (LoadSound(directory_ + file, format) is not { } loaded)
            {
                return;
            }

            // A sound without a clip keeps its slot and stays silent, so that the game plays on.
            sound[index] = loaded;
            loaded.SetName(RecordsNames(RES_SOUND) ? file : "");
            if (!loaded.HasData)
            {
                throw new FileNotFoundException(file, file);
            }
        });
    }

    private void LoadOptionTables(JarInflater jar)
    {
        for (int index = 0; index < img.Length; index++)
        {
            if (img[index] is { } image && Image.GetOptionFile(GetFileName(list_[RES_IMAGE][index] ?? "")) is var file && jar.Exist(file))
            {
                image.LoadOptimize(jar.GetData(file), img);
            }
        }
    }

    /// <summary>
    /// Moves the pictures that are loaded already into their atlases. One that loads when first drawn joins its atlas
    /// then, so an atlas whose pictures all wait is not made until one of them is drawn.
    /// </summary>
    private void FillAtlases()
    {
        var groups = img.Where(image => image is { imageAtlasId_: not Image.NoAtlas, image_: not null }).GroupBy(image => image.imageAtlasId_);
        foreach (var group in groups.OrderBy(group => group.Key))
        {
            ImageAtlasManager.GetInstance().ImageToAtlas(group.Key, ImageAtlasManager.AnySize, [.. group], null);
        }
    }
}
