namespace Pelko.Engine;

/// <summary>Finds typefaces, and measures and rasterises text in them. For the UI thread only.</summary>
public interface IFontEngine
{
    /// <summary>The typeface shipped under a name such as "Fonts/default" (which always exists), or null.</summary>
    ITypeface? Load(string name);

    /// <summary>The width in pixels of the text's widest line, spaces included.</summary>
    float Measure(ReadOnlySpan<char> text, in TextStyle style);

    /// <summary>
    /// A picture of the text in one 0xAARRGGBB colour. With an outline the letters grow by that many pixels on every
    /// side, and start that far in from the corner.
    /// </summary>
    PixelBuffer Rasterize(ReadOnlySpan<char> text, in TextStyle style, int color, int outline = 0);
}
