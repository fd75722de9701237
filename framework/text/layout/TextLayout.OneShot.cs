namespace Pelko.Text;

// Draws and measures marked-up texts for callers that keep no layout of their own.
public partial class TextLayout
{
    public const int DEFAULT_CACHE_SIZE = 20;

    /// <summary>The box in which a text is measured; a wider text is shrunk to it.</summary>
    private const int MeasuringWidth = 1000;

    private static readonly Dictionary<CacheKey, TextLayout> cache_ = [];
    private static readonly Font fontBuf2_ = new();
    private static int cacheSize = DEFAULT_CACHE_SIZE;

    /// <summary>The frame in which the cache last served this layout.</summary>
    private int lastAccess;

    public static int CacheCount => cache_.Count;

    public static void ClearCache() => cache_.Clear();

    public static void SetCacheSize(int size)
    {
        ClearCache();
        cacheSize = size;
    }

    public static void Draw(Graphics g, string? text, float x, float y, int color, int anchor) => Draw(null, g, text, x, y, color, anchor);

    public static void Draw(TextFormat? lf, Graphics g, string? text, float x, float y, int color, int anchor) =>
        Draw(lf, g, text, x, y, Unbounded, Unbounded, color, Graphics.GetLineSpace(), anchor);

    public static void Draw(Graphics g, string? text, float x, float y, float w, float h, int color, int lineSpace, int anchor) =>
        Draw(null, g, text, x, y, w, h, color, lineSpace, anchor);

    /// <summary>Draws a whole text in the context's font, shrunk to the box. It wraps only with a line space above 0.</summary>
    public static void Draw(TextFormat? lf, Graphics g, string? text, float x, float y, float w, float h, int color, int lineSpace, int anchor) =>
        Draw(lf, g, text, x, y, w, h, color, lineSpace, anchor, wraps: lineSpace > 0);

    /// <summary>
    /// Draws a whole text in the context's font, wrapped to the box's width as <paramref name="wraps"/> says, and shrunk to the box;
    /// <paramref name="keepsPunctuation"/> hangs a closing mark on the line it ends, and <paramref name="keepsKanaWords"/> moves a word in
    /// katakana to the next line whole, as the caller's own layout does.
    /// </summary>
    public static void Draw(TextFormat? lf, Graphics g, string? text, float x, float y, float w, float h, int color, int lineSpace, int anchor, bool wraps, bool keepsPunctuation = false, bool keepsKanaWords = false)
    {
        using var sample = Profiler.BeginSample("TextLayout");
        var font = g.GetFont(fontBuf2_);
        anchor = anchor == 0 ? Anchors.TopLeft : anchor;
        if (lf is not null && !Language.Japanese())
        {
            x = Font.WholePixels(lf.GetX(x));
            y = Font.WholePixels(lf.GetY(y));
            anchor = lf.GetAnchor(anchor);
        }

        int reduction = Localize(font, lf);
        y += Anchors.IsTop(anchor) ? reduction / 2 : 0;
        var layout = GetCached(new CacheKey(text ?? "", w, h, color, lineSpace, anchor, font.GetSize(), g.GetScale(), wraps, keepsPunctuation, keepsKanaWords));
        // Given back as found, not switched on: a draw nested in one anchored lower would give the rest of it the top offset.
        bool hadOffset = g.fontScaleOffsetEnable_;
        g.fontScaleOffsetEnable_ &= Anchors.IsTop(anchor);
        try
        {
            layout.Draw(g, x, y);
        }
        finally
        {
            g.fontScaleOffsetEnable_ = hadOffset;
        }
    }

    public static int StringWidth(Font font, string? text) => StringWidth(null, font, text);

    public static int StringWidth(TextFormat? lf, Font font, string? text) => Font.WholePixels(StringWidthF(lf, font, text));

    public static float StringWidthF(Font font, string? text) => StringWidthF(null, font, text);

    /// <summary>The width of a marked-up text's widest line.</summary>
    public static float StringWidthF(TextFormat? lf, Font font, string? text)
    {
        fontBuf2_.Copy(font);
        Localize(fontBuf2_, lf);

        // The height only switches the shrinking on.
        var key = new CacheKey(text ?? "", MeasuringWidth, fontBuf2_.GetHeight(), Graphics.BLACK, 0, Anchors.TopLeft, fontBuf2_.GetSize(), Font.ScreenScale, Wraps: false, KeepsPunctuation: false, KeepsKanaWords: false);
        return GetCached(key).textWidth_;
    }

    /// <summary>Gives a font the size for this language, and tells by how many pixels the general reduction lowered it.</summary>
    private static int Localize(Font font, TextFormat? lf)
    {
        int before = font.GetHeight();
        if (font.GetLocalizedSize(lf) is { } size)
        {
            font.SetSize(size, true);
        }

        return lf is null || lf.GetFont() == TextFormat.Keep ? before - font.GetHeight() : 0;
    }

    private static TextLayout GetCached(in CacheKey key)
    {
        if (!cache_.TryGetValue(key, out var layout))
        {
            layout = Build(key);
            MakeRoom();
            cache_[key] = layout;
        }

        layout.lastAccess = UiThread.TotalFrames;
        return layout;
    }

    private static TextLayout Build(CacheKey key)
    {
        var layout = new TextLayout(autoScale: true, localizeFontEnable: false)
        {
            scaleRatio_ = key.ScaleRatio,
            width_ = key.Width,
            height_ = key.Height,
            color_ = key.Color,
            lineSpace_ = key.LineSpace,
            anchor_ = key.Anchor,
            multiLine_ = key.Wraps,
            format_ = key.KeepsPunctuation,
            keepsKanaWords_ = key.KeepsKanaWords,
        };
        layout.SetFontSize(key.FontSize);
        layout.SetText(key.Text);
        layout.Flush();
        return layout;
    }

    /// <summary>Evicts the stalest layout. One used in this frame or the last stays, so a busy screen grows the cache.</summary>
    /// <remarks>A text that changes every frame, as a count, misses the cache every frame: the search walks the table by its own enumerator.</remarks>
    private static void MakeRoom()
    {
        if (cache_.Count < Math.Max(1, cacheSize))
        {
            return;
        }

        KeyValuePair<CacheKey, TextLayout>? stalest = null;
        foreach (var entry in cache_)
        {
            if (stalest is null || entry.Value.lastAccess < stalest.Value.Value.lastAccess)
            {
                stalest = entry;
            }
        }

        if (stalest is { } found && found.Value.lastAccess < UiThread.TotalFrames - 1)
        {
            cache_.Remove(found.Key);
        }
    }

    private readonly record struct CacheKey(string Text, float Width, float Height, int Color, int LineSpace, int Anchor, int FontSize, float ScaleRatio, bool Wraps, bool KeepsPunctuation, bool KeepsKanaWords);
}
