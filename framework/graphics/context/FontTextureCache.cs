/*
 * Keeps images of drawn strings so that drawing one again need not rasterise it again. Find moves
 * the entry it uses to the front and stamps it with the clock's frame, so the last entry is the
 * longest unused and eviction looks only there. The cache disposes an image when it evicts it, so
 * ask again for each draw instead of holding on to one.
 */
namespace Pelko.Drawing;

/// <summary>Strings rasterised into images, the most recently used first, kept for as long as they are being drawn.</summary>
public sealed class FontTextureCache(Func<int> clock)
{
    /// <summary>
    /// Not a hard cap: above it, a new string evicts at most one idle entry, so the list still
    /// grows while all are in use.
    /// </summary>
    private const int SoftLimit = 100;
    private const int CrowdedIdleFrames = 5;
    private const int IdleFrames = 40;

    private readonly List<FontTexture> fontTextureList_ = [];

    /// <summary>The cache of all contexts, which ages with the application's frames.</summary>
    public static FontTextureCache Shared => field ??= CreateShared();

    public int Count => fontTextureList_.Count;

    public Image? Find(Key key, int outlineWidth, int outlineQuality)
    {
        // A failed creation is not stored, so the next call with the same key tries again.
        FontTexture? entry = Take(key) ?? Create(key, outlineWidth, outlineQuality);
        if (entry is not null)
        {
            entry.LastFrame = clock();
            fontTextureList_.Insert(0, entry);
        }

        return entry?.Image;
    }

    public void RemoveExpiredFontTextures()
    {
        while (Count > 0 && IsLastIdleFor(IdleFrames))
        {
            RemoveLast();
        }
    }

    private static FontTextureCache CreateShared()
    {
        var cache = new FontTextureCache(() => IApplication.GetCurrentApp().GetTotalFrames());
        IApplication.GetCurrentApp().Updated += (_, _) => cache.RemoveExpiredFontTextures();
        return cache;
    }

    private FontTexture? Take(Key key)
    {
        for (int i = 0; i < Count; i++)
        {
            FontTexture entry = fontTextureList_[i];
            if (entry.Key == key)
            {
                fontTextureList_.RemoveAt(i);
                return entry;
            }
        }

        return null;
    }

    private FontTexture? Create(Key key, int outlineWidth, int outlineQuality)
    {
        if (Count > SoftLimit && IsLastIdleFor(CrowdedIdleFrames))
        {
            RemoveLast();
        }

        Image? image = key.Bold
            ? PelkoPlugin.MakeFontTextureBold(key.Text, key.Color, key.Size, outlineWidth, outlineQuality)
            : PelkoPlugin.MakeFontTexture(key.Text, key.Color, key.Size);
        return image is null ? null : new FontTexture(key, image);
    }

    /// <summary>
    /// Needs a non-empty list, so callers test Count first. The comparison is strict: an entry last
    /// drawn in frame 10 exceeds a limit of 40 from frame 51.
    /// </summary>
    private bool IsLastIdleFor(int frames) => clock() - fontTextureList_[^1].LastFrame > frames;

    private void RemoveLast()
    {
        fontTextureList_[^1].Image.Dispose();
        fontTextureList_.RemoveAt(Count - 1);
    }

    public readonly record struct Key(string Text, int Size, int Color, bool Bold);

    private sealed record FontTexture(Key Key, Image Image)
    {
        public int LastFrame { get; set; }
    }
}
