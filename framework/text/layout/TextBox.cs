namespace Pelko.Text;

/// <summary>The area that a text is set in, and how lines behave there.</summary>
/// <param name="Wraps">Lines break at the width, and not only at line feeds.</param>
/// <param name="KeepsPunctuation">A Japanese comma or full stop never starts a line.</param>
/// <param name="KeepsKanaWords">A word in katakana moves to the next line whole, unless it is longer than a line.</param>
internal readonly record struct TextBox(float Width, float Height, int Anchor, int LineSpace, bool Wraps, bool KeepsPunctuation, bool KeepsKanaWords = false)
{
    /// <summary>Absorbs the rounding of summed advances, so that a line which fits exactly is not broken.</summary>
    public const float Tolerance = 0.001f;

    public bool BreaksAt(float lineWidth) => Wraps && Width != TextLayout.Unbounded && lineWidth > Width + Tolerance;

    /// <summary>Where a line starts. Without a width, the text is aligned about its origin.</summary>
    public float AlignLine(float lineWidth) => Align(Width, lineWidth, Graphics.ANCHOR_CENTER, Graphics.ANCHOR_RIGHT);

    /// <summary>Where the first line starts. A text taller than its box keeps its top.</summary>
    public float AlignText(float textHeight)
    {
        float offset = Align(Height, textHeight, Graphics.ANCHOR_MIDDLE, Graphics.ANCHOR_BOTTOM);
        return Height == TextLayout.Unbounded ? offset : Math.Max(0, offset);
    }

    private float Align(float room, float size, int middleBit, int endBit)
    {
        float spare = (room == TextLayout.Unbounded ? 0 : room) - size;
        return (Anchor & middleBit) != 0 ? spare / 2 : (Anchor & endBit) != 0 ? spare : 0;
    }
}
