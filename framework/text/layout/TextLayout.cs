namespace Pelko.Text;

/// <summary>
/// A marked-up text laid out in a box: translated, wrapped, aligned and shrunk to fit. Settings take effect at the
/// next <see cref="SetText"/>, after which nothing shows until <see cref="Frame"/> or <see cref="Flush"/>.
/// </summary>
public partial class TextLayout
{
    /// <summary>As a width or a height, it sets no limit.</summary>
    public const int Unbounded = -1;

    private readonly bool autoScale_;
    private TextBlock[] textBlocks_ = [];
    private Font font_ = new();
    private string text_ = "";

    // The translated text that the blocks were laid out from, line breaks and tags as it has them.
    private string laidOut_ = "";
    private int color_ = Graphics.BLACK;
    private int lineSpace_ = Graphics.GetLineSpace();
    private int anchor_ = Anchors.TopLeft;
    private float width_ = Unbounded;
    private float height_ = Unbounded;
    private float textWidth_;
    private float scaleRatio_ = Font.ScreenScale;
    private bool format_;
    private bool keepsKanaWords_;
    private bool multiLine_ = true;
    private bool localizeFontEnable_;
    private bool adjustFontSize_;
    private bool overArea_;

    // Laying out again reuses the one delegate that hands the work to the UI thread.
    private Action? layOut_;

    /// <summary>The boxes were sized for the Japanese texts, so only other languages shrink.</summary>
    public TextLayout()
        : this(!Language.Japanese(), true)
    {
    }

    public TextLayout(bool autoScale, bool localizeFontEnable)
    {
        autoScale_ = autoScale;
        localizeFontEnable_ = localizeFontEnable;
    }

    /// <summary>The runs and icons of the last layout, in reading order.</summary>
    public IReadOnlyList<TextBlock> Blocks => textBlocks_;

    // With the format on a closing mark may hang past a wrapped line's end, and an English word too long for its line runs
    // past it whole: the text then shrinks until it lies inside the box.
    private bool Overflows => multiLine_
        ? height_ + 1 < GetHeight() || ((format_ || keepsKanaWords_ || !Language.IsJapaneseStyleTextLayout()) && width_ > 0 && width_ + 1 < textWidth_)
        : width_ > 0 && width_ < textWidth_;

    public void SetText(string? text)
    {
        text_ = Replace(text ?? "", null);
        Reset();
        CancelPackScale();
        LayOut();
    }

    public string GetText() => text_;

    public void SetColor(int color) => color_ = color;

    public int GetColor() => color_;

    public void SetAnchor(int anchor) => anchor_ = anchor;

    public int GetAnchor() => anchor_;

    public void SetLineSpace(int lineSpace) => lineSpace_ = lineSpace;

    public int GetLineSpace() => lineSpace_;

    /// <summary>When on, a Japanese comma or full stop never starts a line.</summary>
    public void SetTextFormat(bool format) => format_ = format;

    /// <summary>When on, a word in katakana moves to the next line whole rather than parting, unless it is longer than a line.</summary>
    public void SetKeepsKanaWords(bool keeps) => keepsKanaWords_ = keeps;

    public bool GetKeepsKanaWords() => keepsKanaWords_;

    public void SetLocalizeFontEnable(bool enable) => localizeFontEnable_ = enable;

    public void SetGraphicsScale(float scale) => scaleRatio_ = scale;

    public void SetSize(float width, float height)
    {
        width_ = width;
        height_ = height;
    }

    public void SetFontSize(int size)
    {
        font_.SetSize(size, true);
        adjustFontSize_ = false;
    }

    public void SetFont(Font font)
    {
        font_ = new Font(font);
        adjustFontSize_ = false;
    }

    public Font GetFont() => font_;

    public float GetTextWidthF() => textWidth_;

    public int GetTextWidth() => RoundUp(textWidth_);

    public int GetRenderingWidth() => (int)width_;

    public int GetRenderingHeight() => (int)height_;

    public float GetRenderingWidthF() => width_;

    public float GetRenderingHeightF() => height_;

    /// <summary>The height of the whole text, from the top of the box.</summary>
    public int GetHeight() => RoundUp(GetBottom(int.MaxValue));

    public int GetLineHeight() => (textBlocks_.Length > 0 ? textBlocks_[0].Font : font_).GetHeight();

    public int GetLineStep() => GetLineHeight() + lineSpace_;

    /// <summary>The font height after shrinking; -1 for an empty text.</summary>
    public int GetRenderingFontSize() => textBlocks_.Length > 0 ? GetLineHeight() : -1;

    public void Dispose()
    {
        textBlocks_ = [];
        text_ = "";
        laidOut_ = "";
        length_ = 0;
    }

    internal static int RoundUp(float size) => (int)(size + 0.9f);

    /// <summary>A text that can wrap keeps its nominal height, whatever scale a language pack asks for.</summary>
    private void CancelPackScale()
    {
        if (!adjustFontSize_ && multiLine_)
        {
            font_.UpdateFontScale();
            font_.SetSize(font_.GetHeight() * 100 / font_.fontScale_ * 100 / font_.fontScale_, false);
            adjustFontSize_ = true;
        }
    }

    private void LayOut() => UiThread.Run(layOut_ ??= LayOutHere);

    private void LayOutHere()
    {
        var font = new Font(font_);
        MakeTextBlocks(font);
        if (autoScale_ && height_ > 0)
        {
            Shrink(font);
        }

        length_ = 0;
        foreach (var block in textBlocks_)
        {
            length_ += block.Length;
        }
    }

    private void Shrink(Font font)
    {
        while (Overflows && font.GetHeight() is > 1 and var height)
        {
            font.SetSize(height - 1, false);
            if (font.GetHeight() >= height)
            {
                break;
            }

            MakeTextBlocks(font);
        }

        if (multiLine_ && height_ < GetHeight())
        {
            height_ = GetHeight();
            overArea_ = IsOverArea();
        }
    }

    private void MakeTextBlocks(Font font)
    {
        if (localizeFontEnable_ && font.IsNeedLocalizeScale())
        {
            font = new Font(font);
            font.SetSize(font.GetLocalizeScale(), true);
        }

        var box = new TextBox(width_, height_, anchor_, lineSpace_, multiLine_, format_, keepsKanaWords_);
        var typesetter = Typesetter.Lay(text_, box, font, color_, out textBlocks_);
        laidOut_ = typesetter.Text;
        textWidth_ = typesetter.WidestLine;
        overArea_ = IsOverArea();
    }

    private bool IsOverArea()
    {
        if (width_ == Unbounded)
        {
            return false;
        }

        foreach (var block in textBlocks_)
        {
            if (block.X + block.Width > width_ + TextBox.Tolerance || (height_ != Unbounded && block.Bottom > height_))
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>The lowest edge of the runs that hold the first so many characters.</summary>
    private float GetBottom(int characters)
    {
        float bottom = 0;
        for (int i = 0; i < textBlocks_.Length && characters > 0; i++)
        {
            characters -= textBlocks_[i].Length;
            bottom = textBlocks_[i] is TextRun run ? Math.Max(bottom, run.Bottom) : bottom;
        }

        return bottom;
    }
}
