namespace Pelko.Text;

/// <summary>A font description: a size, as a preset id or in pixels, and a style. Owners copy fonts freely.</summary>
public sealed partial class Font
{
    public const int SIZE_SMALL = 0;
    public const int SIZE_MEDIUM = 1;
    public const int SIZE_LARGE = 2;
    public const int STYLE_PLAIN = 0;
    public const int STYLE_BOLD = 1;
    public const int STYLE_ITALIC = 2;
    public const int FACE_SYSTEM = 0;
    public const int FACE_MONOSPACE = 1;
    public const int FACE_PROPORTIONAL = 2;

    /// <summary>The text is drawn and measured through font textures.</summary>
    public bool useFontTexture_;

    private static readonly int[] HEIGHT = [12, 24, 30];
    private static readonly FontStyle[] STYLE = [FontStyle.Normal, FontStyle.Bold, FontStyle.Italic];

    private int face_;
    private bool isDisposed;

    public Font() => Init();

    public Font(Font font) => Set(font);

    /// <summary>The size as last set: a preset id or pixels.</summary>
    public int size_ { get; private set; }

    public bool usePreset_ { get; private set; }

    public int style_ { get; private set; }

    /// <summary>The percentage by which the language pack had fonts scaled when this one was last refreshed.</summary>
    public int fontScale_ { get; private set; } = requestFontScale_;

    /// <summary>The height in use, in game pixels.</summary>
    public int usedSize_ => GetPixels(size_, usePreset_);

    public void Init()
    {
        isDisposed = false;
        face_ = FACE_PROPORTIONAL;
        SetSize(SIZE_SMALL, true);
        SetStyle(STYLE_PLAIN);
    }

    /// <summary>Takes over another font's size and style, keeping its own scale.</summary>
    public void Set(Font font)
    {
        useFontTexture_ = font.useFontTexture_;
        SetSize(font.size_, font.usePreset_);
        SetStyle(font.style_);
    }

    public void Copy(Font font)
    {
        Set(font);
        face_ = font.face_;
        fontScale_ = font.fontScale_;
    }

    public void Dispose() => isDisposed = true;

    public void SetSize(int size, bool usePreset = true)
    {
        size_ = size;
        usePreset_ = usePreset;
    }

    public int GetSize() => size_;

    public int GetHeight() => usedSize_;

    public float GetWidth() => usedSize_ * 0.5f;

    public void SetStyle(int style) => style_ = style;

    public int GetStyle() => style_;

    // A style tag in a text may carry any number; one that names no style draws plain rather than failing the text.
    public FontStyle GetFontStyle() => (uint)style_ < STYLE.Length ? STYLE[style_] : FontStyle.Normal;

    public void SetFace(int face) => face_ = face;

    public int GetFace() => face_;

    public float GetOffset() => requestFontOffset_ * usedSize_ / HEIGHT[SIZE_SMALL];

    public bool Equals(Font font) => (face_, size_, style_) == (font.face_, font.size_, font.style_);

    // The size keeps its kind: a size in pixels taken as a preset id would turn a 2-pixel font into a 30-pixel one.
    public void UpdateFontScale() => fontScale_ = requestFontScale_;

    /// <summary>Readies the font for a drawing context. Sizes are in game pixels, so the context's scale changes none.</summary>
    public void AdjustFontSize(float scaleRatio) => UpdateFontScale();

    /// <summary>The typeface to draw with, which follows the current language.</summary>
    public ITypeface? UpdateGUIFont() => GetDefaultGUIFont();

    public ITypeface? GetFont() => UpdateGUIFont();

    public void Draw(Graphics g, string text, float x, float y)
    {
        g.PushFont(this);
        g.DrawString(text, x, y + GetOffset(), Anchors.TopLeft);
        g.PopFont();
    }

    private int GetPixels(int size, bool usePreset) => (usePreset && (uint)size < HEIGHT.Length ? HEIGHT[size] : size) * fontScale_ / 100;
}
