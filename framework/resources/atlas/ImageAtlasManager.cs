using System.Text;

namespace Pelko.Resources;

/// <summary>Owns the numbered atlases, makes them on demand and moves pictures in and out on the UI thread.</summary>
public sealed class ImageAtlasManager : IDisposable
{
    /// <summary>As a size, it keeps an existing atlas as it is and gives a new one the default size.</summary>
    public const int AnySize = -1;

    /// <summary>As an id, it names every atlas.</summary>
    public const int AllAtlases = -1;

    private const int DefaultSize = 512;
    private const string DumpFolder = "atlas/";

    private static readonly ImageAtlasManager instance_ = new();

    private readonly List<ImageAtlas?> imageAtlas_ = [];

    /// <summary>The sizes that the content gave atlases not yet made, by id.</summary>
    private readonly Dictionary<int, (int Width, int Height)> plannedSizes_ = [];

    public bool IsEnabled { get; private set; } = true;

    private IEnumerable<ImageAtlas> Atlases => Enumerable.Range(0, imageAtlas_.Count).Select(GetAtlas).OfType<ImageAtlas>();

    public static ImageAtlasManager GetInstance() => instance_;

    public void SetEnable(bool enable) => IsEnabled = enable;

    public int GetAtlasCount() => imageAtlas_.Count;

    /// <summary>The atlas, if there is one on the running host. One left by a game that ended without letting it go is forgotten: its texture is on no device now.</summary>
    public ImageAtlas? GetAtlas(int id)
    {
        var atlas = imageAtlas_.ElementAtOrDefault(id);
        if (atlas is { IsOnRunningHost: false })
        {
            atlas.Abandon();
            imageAtlas_[id] = null;
            return null;
        }

        return atlas;
    }

    public void Dispose()
    {
        for (int id = imageAtlas_.Count - 1; id >= 0; id--)
        {
            Dispose(id);
        }

        plannedSizes_.Clear();
    }

    /// <summary>
    /// Frees every atlas at a game's end, while its device still stands. The process may play another game, on a device of
    /// its own, which makes its atlases anew: one that wrote to these would write to textures its device never made.
    /// </summary>
    public void Release() => UiThread.Run(() =>
    {
        foreach (var atlas in Atlases)
        {
            atlas.Release();
        }

        imageAtlas_.Clear();
    });

    public void Dispose(int id)
    {
        if (GetAtlas(id) is { } atlas)
        {
            UiThread.Run(atlas.Dispose);
            imageAtlas_[id] = null;
        }
    }

    /// <summary>Makes an empty atlas. The pictures of one that had the id get their own textures back.</summary>
    public void CreateImageAtlas(int id, int width, int height, Image.Format format, Image.Filter filterMode)
    {
        if (!IsEnabled)
        {
            return;
        }

        format = format == Image.Format.Default ? Image.Format.ARGB32 : format;
        filterMode = filterMode == Image.Filter.Default ? Image.DEFAULT_FILTER : filterMode;
        imageAtlas_.AddRange(new ImageAtlas?[Math.Max(0, id + 1 - imageAtlas_.Count)]);
        UiThread.Run(() =>
        {
            if (GetAtlas(id) is { } atlas)
            {
                atlas.AtlasToImages();
                var image = atlas.GetImage();
                if ((image.Width, image.Height, image.image_?.Format) == (width, height, (TextureFormat)format))
                {
                    atlas.Reset();
                    image.SetFilterMode(filterMode);
                    return;
                }

                Dispose(id);
            }

            imageAtlas_[id] = ImageAtlas.CreateImageAtlas(id, width, height, format, filterMode);
        });
    }

    /// <summary>Gives the atlas that is made for the id later, when it is first asked for by any size, this size.</summary>
    public void PlanSize(int id, int width, int height) => plannedSizes_[id] = (width, height);

    /// <summary>Makes sure that a square atlas of that size exists. Any size keeps an atlas as it is, or makes the planned one.</summary>
    public void CheckAtlas(int id, int size)
    {
        if (GetAtlas(id)?.GetImage() is not { } image || (size > 0 && (image.Width, image.Height) != (size, size)))
        {
            var (width, height) = size > 0 ? (size, size) : plannedSizes_.GetValueOrDefault(id, (DefaultSize, DefaultSize));
            CreateImageAtlas(id, width, height, Image.Format.ARGB32, Image.Filter.Default);
        }
    }

    public void Compaction(int id)
    {
        if (!IsEnabled)
        {
            return;
        }

        UiThread.Run(() =>
        {
            foreach (var atlas in Atlases.Where(atlas => id == AllAtlases || atlas == GetAtlas(id)))
            {
                atlas.Compaction();
            }
        });
    }

    public Image.Result ImageToAtlas(int id, Image image) => UiThread.Get(() =>
    {
        try
        {
            CheckAtlas(id, AnySize);
            return GetAtlas(id)?.ImageToAtlas(image) switch
            {
                null => Image.Result.Failure,
                { Hint: true } or { Valid: true } => Image.Result.Success,
                _ => Image.Result.Over,
            };
        }
        catch (Exception e)
        {
            Log.Info(e);
            return Image.Result.Failure;
        }
    });

    public void ImageToAtlas(int id, int size, Image?[] images, string? hint) => ImageToAtlas(id, 1, size, images, hint);

    /// <summary>Places a batch in up to max atlases from id on. What fits in none keeps its own texture.</summary>
    public void ImageToAtlas(int id, int max, int size, Image?[] images, string? hint)
    {
        CheckAtlas(id, size);
        if (hint is not null)
        {
            GetAtlas(id)?.SetHint(hint);
        }

        var pending = ImageAtlas.SortForAtlas(images).OfType<Image>().ToList();
        for (int next = id; next < id + max && pending.Count > 0; next++)
        {
            Fill(next, next == id ? AnySize : size, pending);
        }
    }

    /// <summary>Takes a picture out of its atlas, with a texture of its own.</summary>
    public void AtlasToImage(Image image) => UiThread.Run(() => image.atlasRegion_?.Atlas?.AtlasToImage(image));

    public void RemoveAtlas(Image image) => UiThread.Run(() => image.atlasRegion_?.Atlas?.RemoveAtlas(image));

    /// <summary>Writes each used atlas to the data folder, with its hint and the names of what did not fit.</summary>
    public void SavePng()
    {
        Storage.Delete(Storage.MEDIA_DATAFOLDER, DumpFolder);
        Storage.Write(Storage.MEDIA_DATAFOLDER, false, DumpFolder, null);
        foreach (var atlas in Atlases.Where(atlas => atlas.Regions.Any()))
        {
            void Write(string ending, byte[] data) =>
                Storage.Write(Storage.MEDIA_DATAFOLDER, false, DumpFolder + atlas.GetImage().GetName() + ending, data);

            Write(".png", atlas.GetPng());
            Write(".txt", Encoding.UTF8.GetBytes(atlas.GetHint()));
            string?[] over = [.. atlas.Regions.Where(region => !region.Valid).Select(region => region.Image?.GetName())];
            if (over.Length > 0)
            {
                Write("_over.txt", Encoding.UTF8.GetBytes(string.Join('\n', over)));
            }
        }
    }

    /// <summary>Places what fits, with a second try on a levelled skyline, and leaves the rest pending.</summary>
    private void Fill(int id, int size, List<Image> pending)
    {
        bool IsSettled(Image image) => image.SetImageAtlasId(id) != Image.Result.Over;

        CheckAtlas(id, size);
        pending.RemoveAll(IsSettled);
        if (pending.Count > 0)
        {
            GetAtlas(id)?.RaiseHeightMap();
            pending.RemoveAll(IsSettled);
        }
    }
}
