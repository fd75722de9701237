/*
 * Holds a label's text and look, and draws it. The constructors chain to the one that takes
 * everything, and the shorter ones then mark what the caller left out. The setters of FontSize,
 * Color and Style clear the matching mark. Draw shrinks the font to WidthMax, then paints the
 * shadow, if any, and the text over it.
 */
namespace Pelko.Text;

/// <summary>A label with its size, colour and style. It remembers which of them were left at their defaults.</summary>
public struct TextContents
{
    private const int DefaultSize = 12;
    private const int ShadowColor = 0x40000000;

    /// <summary>Smaller numbers are the ids of the large preset sizes.</summary>
    private const int SmallestSize = 3;

    private int fontSize_;
    private int color_;

    /// <summary>
    /// The body runs after the whole chain, so all three default marks are set here.
    /// </summary>
    public TextContents(string? text)
        : this(text, Graphics.BLACK) => IsColorDefault = true;

    public TextContents(string? text, int color)
        : this(text, color, DefaultSize) => IsSizeDefault = true;

    public TextContents(string? text, int color, int size)
        : this(text, color, Styles.Plain, 0, size) => IsStyleDefault = true;

    public TextContents(string? text, int color, Styles style, int color2)
        : this(text, color, style, color2, DefaultSize) => IsSizeDefault = true;

    public TextContents(string? text, int color, Styles style, int color2, int size)
    {
        Text = text;
        color_ = color;
        fontSize_ = size;
        // The Style setter also assigns Color2, so this must come before the next line. There a
        // color2 of 0 keeps the style's own colour, and any other value replaces it.
        Style = style;
        Color2 = color2 != 0 ? color2 : Color2;
    }

    /// <summary>
    /// Size and colour are taken from the graphics state and are not marked as defaults; only the
    /// style is.
    /// </summary>
    public TextContents(Graphics g, string? label)
        : this(g, label, Styles.Plain) => IsStyleDefault = true;

    public TextContents(Graphics g, string? label, Styles style, int color2 = 0)
        : this(label, g.GetColor(), style, color2, g.GetFont(null).GetSize())
    {
    }

    public enum Styles
    {
        Plain,
        Bold,
        Shadow,
    }

    public string? Text { get; set; }

    /// <summary>The outline colour of a bold label.</summary>
    public int Color2 { get; set; }

    /// <summary>The label shrinks until it is no wider than this; 0 is no limit.</summary>
    public int WidthMax { get; set; }

    /// <summary>
    /// Setting this directly leaves Color2, IsShadow and IsStyleDefault alone, unlike Style. With
    /// both flags on, Style reports Bold, but Draw paints the shadow as well.
    /// </summary>
    public bool IsBold { get; set; }

    public bool IsShadow { get; set; }

    public bool IsSizeDefault { get; set; }

    public bool IsColorDefault { get; set; }

    public bool IsStyleDefault { get; set; }

    public int FontSize
    {
        readonly get => fontSize_;
        set => (fontSize_, IsSizeDefault) = (value, false);
    }

    public int Color
    {
        readonly get => color_;
        set => (color_, IsColorDefault) = (value, false);
    }

    public Styles Style
    {
        readonly get => IsBold ? Styles.Bold : IsShadow ? Styles.Shadow : Styles.Plain;
        set
        {
            IsBold = value == Styles.Bold;
            IsShadow = value == Styles.Shadow;
            IsStyleDefault = false;
            // Overwrites any earlier Color2, so a custom outline colour has to be set after the
            // style.
            Color2 = IsBold ? Graphics.BLACK : IsShadow ? ShadowColor : 0;
        }
    }

    public static implicit operator TextContents(string? text) => new(text);

    public static bool operator ==(TextContents contents, string? text) => contents.Text == text;

    public static bool operator !=(TextContents contents, string? text) => contents.Text != text;

    public readonly void Draw(Graphics g, float x, float y, int anchor)
    {
        if (Text is null)
        {
            return;
        }

        int size = Font.ShrinkToFit(g, Text, fontSize_, SmallestSize, WidthMax);
        // A top-anchored label moves down by half the size it lost, which keeps it centred in its
        // row: 12 shrunk to 8 moves it by 2.
        y += Anchors.IsTop(anchor) ? (fontSize_ - size) * 0.5f : 0;
        g.PushFont(size);
        // Three copies, right, diagonal and below, go first so that the label covers them.
        if (IsShadow)
        {
            g.SetColor(ShadowColor);
            g.DrawString(Text, x + 1, y, anchor);
            g.DrawString(Text, x + 1, y + 1, anchor);
            g.DrawString(Text, x, y + 1, anchor);
        }

        g.SetColor(color_);
        if (IsBold)
        {
            g.DrawStringBold(Text, x, y, Color2, anchor);
        }
        else
        {
            g.DrawString(Text, x, y, anchor);
        }

        // Restores the caller's font, but the colour set above is not put back.
        g.PopFont();
    }

    /// <summary>
    /// A string is compared with the text alone, another TextContents with all its fields.
    /// </summary>
    public override readonly bool Equals(object? obj) => obj is string text ? this == text : base.Equals(obj);

    /// <summary>
    /// Uses only the text, which both kinds of equality require to match, so equal values share a
    /// hash.
    /// </summary>
    public override readonly int GetHashCode() => Text?.GetHashCode(StringComparison.Ordinal) ?? 0;

    public override readonly string ToString() => Text ?? "";
}
