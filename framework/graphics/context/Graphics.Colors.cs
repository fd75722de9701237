/*
 * Packs and unpacks colours as 0xAARRGGBB integers and holds the state that decides how draws are
 * coloured and combined. Setting the render mode, blend mode or forced material also resets
 * renderCache_, which the batching and clip code share; setting the colour does not. Pushes save a
 * mode on its own stack and pops restore it through the setter, a surplus pop doing nothing. The
 * colour has no stack, and private code changes it briefly through UseColor. ResetColors empties
 * both stacks and restores the defaults.
 */
namespace Pelko.Drawing;

// The current colour, the render mode (how a draw combines with the target) and the blend mode (how it is tinted).
public partial class Graphics
{
    public const int AQUA = Opaque | 0x00FFFF;
    public const int BLACK = Opaque | 0x000000;
    public const int BLUE = Opaque | 0x0000FF;
    public const int FUCHSIA = Opaque | 0xFF00FF;
    public const int GRAY = Opaque | 0x808080;
    public const int GREEN = Opaque | 0x008000;
    public const int LIME = Opaque | 0x00FF00;
    public const int MAROON = Opaque | 0x800000;
    public const int NAVY = Opaque | 0x000080;
    public const int OLIVE = Opaque | 0x808000;
    public const int PURPLE = Opaque | 0x800080;
    public const int RED = Opaque | 0xFF0000;
    public const int SILVER = Opaque | 0xC0C0C0;
    public const int TEAL = Opaque | 0x008080;
    public const int WHITE = Opaque | 0xFFFFFF;
    public const int YELLOW = Opaque | 0xFFFF00;

    public const int OP_REPL = 0;
    public const int OP_ADD = 1;
    public const int OP_SUB = 2;

    /// <summary>
    /// SetBlendMode accepts the range from BLEND_NONE to BLEND_GRAYSCALE, so a new mode must lie
    /// inside it or the check must change.
    /// </summary>
    public const int BLEND_NONE = 0;
    public const int BLEND_COLOR = 1;
    public const int BLEND_LIGHT = 2;
    public const int BLEND_GRAYSCALE = 3;

    /// <summary>
    /// The shift reaches the sign bit, so opaque colours are negative integers and should not be
    /// compared by size.
    /// </summary>
    private const int Opaque = 0xFF << 24;
    private const int Full = RenderMode.Full;

    private readonly Stack<RenderMode> renderModeStack_ = new();
    private readonly Stack<(int Mode, int Color)> blendModeStack_ = new();
    private int color_ = BLACK;
    private RenderMode renderMode_;
    private int blendMode_;
    private int blendRgba_;
    private Material? renderForceMaterial_;

    internal RenderMode CurrentRenderMode => renderMode_;

    /// <summary>
    /// Clamping keeps a channel from spilling into its neighbour: 300, -5, 16 gives 0xFFFF0010.
    /// </summary>
    public static int GetColorOfRGB(int r, int g, int b, int a = Full) =>
        (Math.Clamp(a, 0, Full) << 24) | (Math.Clamp(r, 0, Full) << 16) | (Math.Clamp(g, 0, Full) << 8) | Math.Clamp(b, 0, Full);

    /// <summary>
    /// The named constants already hold packed colours, so there is nothing to look up.
    /// </summary>
    public static int GetColorOfName(int name) => name;

    /// <summary>
    /// The unsigned shift makes an opaque alpha 255; a signed one would give -1. The other channels
    /// are masked, so their shift may be signed.
    /// </summary>
    public static ARGB GetColorElements(int color) => new(color >>> 24, (color >> 16) & 0xFF, (color >> 8) & 0xFF, color & 0xFF);

    public static ColorF ArgbToColor(int argb) => ColorF.FromArgb(argb);

    public static ColorF RgbToColor(int rgb) => ColorF.FromArgb(rgb | Opaque);

    public static int ColorToArgb(ColorF color) => color.ToArgb();

    /// <summary>The colour made opaque. Channels are not clamped: one above 1 spills into its neighbour.</summary>
    public static int ColorToRgb(ColorF color)
    {
        // The cast truncates, so the small bias keeps a product that lands just under a whole
        // number from losing a step. 0.5 still gives 127.
        static int Channel(float value) => (int)(value * Full + 0.001f);

        return Opaque | (Channel(color.R) << 16) | (Channel(color.G) << 8) | Channel(color.B);
    }

    /// <summary>Sets the 0xAARRGGBB colour of shapes and text. It never tints an image.</summary>
    public void SetColor(int c) => color_ = c;

    public void SetColor(int r, int g, int b, int a = Full) => SetColor(GetColorOfRGB(r, g, b, a));

    public int GetColor() => color_;

    public void SetRenderMode() => SetRenderMode(OP_REPL, Full, 0);

    /// <summary>
    /// Adding fades between the two, so a source ratio of 100 leaves the target 155. Other
    /// operators keep the target ratio at 255.
    /// </summary>
    public void SetRenderMode(int op, int srcRatio) => SetRenderMode(op, srcRatio, op == OP_ADD ? Full - srcRatio : Full);

    /// <summary>Draws become target × dstRatio / 255, plus or minus source × srcRatio / 255.</summary>
    public void SetRenderMode(int op, int srcRatio, int dstRatio)
    {
        // 128 and 128 mean a plain cross-fade, which takes one pass rather than two.
        bool overshoots = op == OP_ADD && srcRatio + dstRatio == Full + 1;
        renderMode_ = new RenderMode(op, srcRatio, overshoots ? dstRatio - 1 : dstRatio);
        renderCache_.Reset();
    }

    public int GetRenderModeOperator() => renderMode_.Operator;

    public int GetRenderModeSrcRatio() => renderMode_.SrcRatio;

    /// <summary>
    /// May be one less than was set: after OP_ADD with 128 and 128 this returns 127.
    /// </summary>
    public int GetRenderModeDstRatio() => renderMode_.DstRatio;

    public void PushRenderMode() => renderModeStack_.Push(renderMode_);

    public void PushRenderMode(int op, int srcRatio, int dstRatio)
    {
        PushRenderMode();
        SetRenderMode(op, srcRatio, dstRatio);
    }

    public void PopRenderMode()
    {
        if (renderModeStack_.TryPop(out RenderMode saved))
        {
            // A corrected pair adds up to 255, so passing it through the setter again does not
            // lower it further.
            SetRenderMode(saved.Operator, saved.SrcRatio, saved.DstRatio);
        }
    }

    public void SetBlendMode(int mode, int color)
    {
        if (mode is < BLEND_NONE or > BLEND_GRAYSCALE)
        {
            // Thrown before any field is assigned, so the previous mode and colour stay in force.
            throw new ArgumentException();
        }

        blendMode_ = mode;
        blendRgba_ = color;
        renderCache_.Reset();
    }

    public void SetBlendMode(int mode, int r, int g, int b, int a) => SetBlendMode(mode, GetColorOfRGB(r, g, b, a));

    public int GetBlendMode() => blendMode_;

    public int GetBlendColor() => blendRgba_;

    public void PushBlendMode() => blendModeStack_.Push((blendMode_, blendRgba_));

    public void PushBlendMode(int mode, int color)
    {
        PushBlendMode();
        SetBlendMode(mode, color);
    }

    public void PushBlendMode(int mode, int r, int g, int b, int a) => PushBlendMode(mode, GetColorOfRGB(r, g, b, a));

    public void PopBlendMode()
    {
        if (blendModeStack_.TryPop(out var saved))
        {
            SetBlendMode(saved.Mode, saved.Color);
        }
    }

    /// <summary>Forces one material on every following draw, until it is set to null.</summary>
    public void SetMaterial(Material? material)
    {
        renderForceMaterial_ = material;
        // Without this, the next draw of the same picture could reuse a mesh chosen for the
        // previous material.
        renderCache_.Reset();
    }

    private void ResetColors()
    {
        renderModeStack_.Clear();
        blendModeStack_.Clear();
        SetRenderMode();
        SetBlendMode(BLEND_NONE, 0);
        SetColor(BLACK);
    }

    private ColorScope UseColor(int color)
    {
        // The old colour must be captured before SetColor overwrites it. Hold the result in a
        // using declaration, so that the colour also returns when a draw throws.
        var scope = new ColorScope(this, color_);
        SetColor(color);
        return scope;
    }

    public record struct ARGB(int A, int R, int G, int B);

    private readonly ref struct ColorScope(Graphics g, int previous)
    {
        public void Dispose() => g.SetColor(previous);
    }
}
