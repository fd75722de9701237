namespace Pelko.Drawing;

// The current font, and the settings that all text shares.
public partial class Graphics
{
    private static bool autoTextLayout_;
    private static float outlineWidth_ = 1;
    private static int outlineQuality_;
    private static int lineSpacing_;

    [ThreadStatic]
    private static Stack<bool>? autoTextLayoutStack_;

    private readonly Font font_ = new();
    private readonly Font fontBuf_ = new();

    /// <summary>The slots outlive their use, so that a push does not allocate.</summary>
    private readonly List<Font> fontStack_ = [];
    private readonly Stack<bool> useFontTextureStack_ = new();
    private int fontCount_;

    /// <summary>Whether top-anchored text is moved by the language's font offset. The layout applies that offset itself.</summary>
    public bool fontScaleOffsetEnable_ = true;

    public static bool DefaultUseFontTexture { get; set; }

    /// <summary>Whether strings with markup are handed to the text layout.</summary>
    public static void SetAutoTextLayout(bool enable) => autoTextLayout_ = enable;

    public static bool IsAutoTextLayout() => autoTextLayout_;

    /// <summary>Overrides automatic layout for the calling thread.</summary>
    public static void PushAutoTextLayout(bool enable) => (autoTextLayoutStack_ ??= new Stack<bool>()).Push(enable);

    public static bool PopAutoTextLayout() => autoTextLayoutStack_?.Count > 0 ? autoTextLayoutStack_.Pop() : autoTextLayout_;

    public static bool PeekAutoTextLayout() => autoTextLayoutStack_?.Count > 0 ? autoTextLayoutStack_.Peek() : autoTextLayout_;

    public static void SetOutlineWidth(float width) => outlineWidth_ = width;

    public static float GetOutlineWidth() => outlineWidth_;

    /// <summary>Sets how many rings of copies an outline has inside its outermost one.</summary>
    public static void SetOutlineQuality(int quality) => outlineQuality_ = quality;

    public static int GetOutlineQuality() => outlineQuality_;

    public static void SetLineSpace(int space) => lineSpacing_ = space;

    public static int GetLineSpace() => lineSpacing_;

    /// <summary>Takes over a copy of the font.</summary>
    public void SetFont(Font f)
    {
        bool useFontTexture = font_.useFontTexture_;
        font_.Copy(f);
        font_.useFontTexture_ = useFontTexture;
        font_.AdjustFontSize(scale_);
    }

    /// <summary>The current font's height, without the copy that <see cref="GetFont"/> makes.</summary>
    public int GetFontHeight() => font_.GetHeight();

    /// <summary>The width of a marked-up line in the current font, without a copy of the font: the layout copies it itself.</summary>
    public float LayoutWidthF(string? text) => TextLayout.StringWidthF(font_, text);

    /// <summary>Copies the current font into the one given, or into a new one.</summary>
    public Font GetFont(Font? copy = null)
    {
        copy?.Copy(font_);
        return copy ?? new Font(font_);
    }

    public void PushFont()
    {
        if (fontCount_ == fontStack_.Count)
        {
            fontStack_.Add(new Font());
        }

        fontStack_[fontCount_++].Set(font_);
    }

    public void PushFont(Font f)
    {
        PushFont();
        SetFont(f);
    }

    /// <summary>Saves the font and changes its size, given in pixels or as a preset.</summary>
    public void PushFont(int fontSize)
    {
        GetFont(fontBuf_).SetSize(fontSize, true);
        PushFont(fontBuf_);
    }

    public void PopFont()
    {
        if (fontCount_ > 0)
        {
            SetFont(fontStack_[--fontCount_]);
        }
    }

    /// <summary>Chooses whether strings are drawn as cached images rather than as labels.</summary>
    public void PushFontTexture(bool use)
    {
        useFontTextureStack_.Push(font_.useFontTexture_);
        font_.useFontTexture_ = use;
    }

    public void PopFontTexture()
    {
        if (useFontTextureStack_.TryPop(out bool saved))
        {
            font_.useFontTexture_ = saved;
        }
    }

    public int StringWidth(string? text) => StringWidth(null, text);

    public int StringWidth(TextFormat? lf, string? text) => font_.StringWidth(lf, text);

    public float StringWidthF(string? text) => StringWidthF(null, text);

    public float StringWidthF(TextFormat? lf, string? text) => font_.StringWidthF(lf, text);

    private void ResetText()
    {
        Font.UnlockLocalizeSetting();
        Font.ClearLocalizeSettings();
        TextLayout.SetPictographVisible(true);
        autoTextLayoutStack_?.Clear();
        fontCount_ = 0;
        fontScaleOffsetEnable_ = true;
        font_.Init();
    }

    /// <summary>
    /// Fits a text to a language other than Japanese, until the scope ends: by its format when it has one, and by
    /// shrinking the font unless the format names a size.
    /// </summary>
    private LocalizedFont Localize(TextFormat? lf, ref float x, ref float y, ref int anchor)
    {
        const int NoSize = -1;
        int size = font_.GetSize();
        int formatSize = lf?.GetFont() ?? NoSize;
        if (lf is not null && !Language.Japanese())
        {
            (x, y, anchor) = (lf.GetX(x), lf.GetY(y), lf.GetAnchor(anchor));
            if (formatSize != NoSize && formatSize != size)
            {
                font_.SetSize(formatSize, true);
                return new LocalizedFont(font_, size, isLocked: false);
            }
        }

        if (formatSize != NoSize || !font_.IsNeedLocalizeScale())
        {
            return default;
        }

        int height = font_.GetHeight();
        font_.SetSize(font_.GetLocalizeScale(), true);
        if ((anchor & (ANCHOR_MIDDLE | ANCHOR_BOTTOM)) == 0)
        {
            y += (height - font_.GetHeight()) / 2f;
        }

        // Draws nested inside this one must not shrink again.
        Font.LockLocalizeSetting();
        return new LocalizedFont(font_, size, isLocked: true);
    }

    private readonly ref struct LocalizedFont(Font? font, int size, bool isLocked)
    {
        public void Dispose()
        {
            if (isLocked)
            {
                Font.UnlockLocalizeSetting();
            }

            font?.SetSize(size, true);
        }
    }
}
