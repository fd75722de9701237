/*
 * Holds what is needed to draw later, at a position that the caller picks. Draw pushes the blend
 * mode if there is one, draws the animation frame, runs the callback over it, and pops the blend
 * mode again.
 */
namespace Pelko.Resources;

/// <summary>An animation frame, a drawing callback or both, bundled with a blend mode to be drawn anywhere as one.</summary>
public sealed class RenderContents(RenderContents.RenderMethodDelegate? method, Rect rect, int blendMode, int blendColor)
{
    public RenderContents(Seb seb, int frame, int blendMode, int blendColor)
        : this(seb, frame, null, blendMode, blendColor)
    {
    }

    /// <summary>
    /// The callback's area is measured from this frame once; setting Seb or Frame later leaves
    /// Rectangle as it was.
    /// </summary>
    public RenderContents(Seb seb, int frame, RenderMethodDelegate? method, int blendMode, int blendColor)
        : this(method, seb.GetBRect(frame), blendMode, blendColor)
    {
        Seb = seb;
        Frame = frame;
    }

    public delegate void RenderMethodDelegate(Graphics g, RectF rc);

    public Seb? Seb { get; set; }

    public int Frame { get; set; }

    public int BlendMode { get; set; } = blendMode;

    public int BlendColor { get; set; } = blendColor;

    /// <summary>The area handed to the callback, relative to the drawing position.</summary>
    public Rect Rectangle { get; set; } = rect;

    public RenderMethodDelegate? RenderMethod { get; set; } = method;

    public static implicit operator RenderContents(Seb seb) => new(seb, 0, Graphics.BLEND_NONE, 0);

    public void Draw(Graphics g, float x, float y)
    {
        // Read once, so that push and pop stay paired even if the callback changes BlendMode.
        bool blends = BlendMode != Graphics.BLEND_NONE;
        if (blends)
        {
            g.PushBlendMode(BlendMode, BlendColor);
        }

        Seb?.Draw(g, x, y, Frame, Seb.AllLayers);
        if (RenderMethod is { } render)
        {
            // LocalOrigin takes x and y by reference, so the callback's rectangle is worked out
            // only after it.
            using var origin = new LocalOrigin(g, ref x, ref y);
            render(g, new RectF(x + Rectangle.X, y + Rectangle.Y, Rectangle.Width, Rectangle.Height));
        }

        if (blends)
        {
            g.PopBlendMode();
        }
    }

    public override string? ToString() => Seb?.GetName() ?? base.ToString();
}
