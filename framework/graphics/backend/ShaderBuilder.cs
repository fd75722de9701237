/*
 * Packs the state of one draw into an integer of feature bits and derives a readable name from it.
 * `Init` must run first: it replaces the whole id, which `GetName`, `ToShader` and the equality
 * members then read. A draw is a clear, a clip write or an ordinary draw, tested in that order,
 * and each kind sets only the bits that matter to it. Names are built once per id and kept in a
 * static cache shared by all builders.
 */
namespace Pelko.Drawing;

/// <summary>Reduces the state of one draw to feature bits, which give its shader's name, queue and render state.</summary>
public sealed partial class ShaderBuilder
{
    /// <summary>
    /// Each flag has a bit of its own, so that ids can be ORed and tested freely. A new flag also
    /// needs its text in `BuildName`, or two different states would share one name.
    /// </summary>
    public const int NAMEBIT_GUI = 0x1;
    public const int NAMEBIT_SETCLIP = 0x2;
    public const int NAMEBIT_USECLIP = 0x4;
    public const int NAMEBIT_MASKMODE = 0x8;
    public const int NAMEBIT_TEXTURE = 0x10;
    public const int NAMEBIT_BLEND = 0x20;
    public const int NAMEBIT_ADD = 0x40;
    public const int NAMEBIT_SUB = 0x80;
    public const int NAMEBIT_OPAQUE = 0x100;
    public const int NAMEBIT_TRANSPARENT = 0x200;
    public const int NAMEBIT_ALPHATEST = 0x400;
    public const int NAMEBIT_OPATRANS1 = 0x800;
    public const int NAMEBIT_OPATRANS2 = 0x1000;

    /// <summary>The only pass of an addition or subtraction whose ratios sum to 255.</summary>
    public const int NAMEBIT_INDEX0 = 0x2000;

    /// <summary>The pass that adds or subtracts the source.</summary>
    public const int NAMEBIT_INDEX1 = 0x4000;

    /// <summary>The pass that first darkens the target.</summary>
    public const int NAMEBIT_INDEX2 = 0x8000;
    public const int NAMEBIT_UNTICOLOR = 0x10000;
    public const int NAMEBIT_CLEAR_COLOR = 0x20000;
    public const int NAMEBIT_CLEAR_DEPTH = 0x40000;
    public const int NAMEBIT_CLEAR_STENCIL = 0x80000;
    public const int NAMEBIT_CLEAR = NAMEBIT_CLEAR_COLOR | NAMEBIT_CLEAR_DEPTH | NAMEBIT_CLEAR_STENCIL;

    /// <summary>
    /// Values of `opaTransOrder`; any other value draws the image whole.
    /// </summary>
    internal const int OpaquePart = 1;
    internal const int TranslucentPart = 2;
    internal const float VisibleAlpha = 0.01f;
    internal const float OpaqueAlpha = 0.99f;

    /// <summary>
    /// Stands for a draw without an image. It sets none of the three alpha type bits as long as no
    /// `Image` alpha type is -1.
    /// </summary>
    private const int NoAlphaType = -1;

    private static readonly Dictionary<int, string> nameCache_ = [];

    /// <summary>
    /// Zero until `Init` runs, which names "Pelko/Shape".
    /// </summary>
    private int nameId;

    public static string GetName(int nameBits)
    {
        if (!nameCache_.TryGetValue(nameBits, out string? name))
        {
            name = BuildName(nameBits);
            nameCache_.Add(nameBits, name);
        }

        return name;
    }

    /// <summary>Reads the state of one draw.</summary>
    /// <param name="clipRegion">The draw marks the stencil instead of the picture.</param>
    /// <param name="opaTransOrder">1 draws only an image's opaque texels, 2 only its translucent ones.</param>
    public void Init(
        Graphics g, Image? img, ReadOnlySpan<ColorF> colors, float alpha, bool clipRegion, int opaTransOrder,
        bool clearDepth, bool clearColor, bool clearStencil)
    {
        // A clear ignores everything else about the draw, so `g`, `img` and the colours are not
        // read. Clearing depth and colour gives 0x60000, named "Pelko/Clear/ColorDepth".
        nameId = Bit(clearDepth, NAMEBIT_CLEAR_DEPTH) | Bit(clearColor, NAMEBIT_CLEAR_COLOR) | Bit(clearStencil, NAMEBIT_CLEAR_STENCIL);
        if (nameId != 0)
        {
            return;
        }

        nameId = Bit(g.IsRenderGUIMode(), NAMEBIT_GUI) | Bit(img is not null, NAMEBIT_TEXTURE);
        // A draw that writes the clip drops blend, tint and alpha type, because its state keeps
        // the target's colour and changes only the stencil.
        nameId |= clipRegion || g.IsSettingFigureClip
            ? NAMEBIT_SETCLIP | Bit(g.IsFigureClipMask, NAMEBIT_MASKMODE)
            : DrawingBits(g, img, colors, alpha, opaTransOrder);
    }

    /// <summary>Reads the state of one draw that has no vertex colours.</summary>
    public void Init(Graphics g, Image? img, float alpha, bool clipRegion, int opaTransOrder, bool clearDepth, bool clearColor, bool clearStencil) =>
        Init(g, img, [], alpha, clipRegion, opaTransOrder, clearDepth, clearColor, clearStencil);

    public int GetNameId() => nameId;

    /// <summary>A builder stands for its shader: it equals the shader of its name, and that name itself.</summary>
    public override bool Equals(object? obj) => obj switch
    {
        Shader shader => shader.Name == GetName(),
        string name => name == GetName(),
        _ => ReferenceEquals(this, obj),
    };

    /// <summary>
    /// The hash follows the name, which `Init` changes, so a builder must not be initialised again
    /// while it serves as a key in a hash table.
    /// </summary>
    public override int GetHashCode() => GetName().GetHashCode(StringComparison.Ordinal);

    public string GetName() => GetName(nameId);

    /// <summary>
    /// Builds and logs a new shader on each call. Reuse is up to the caller, through
    /// `ShaderManager`.
    /// </summary>
    public Shader ToShader()
    {
        // A log note is never shown to a player, so it keeps the half-width spelling that log searches know it by.
        Log.Info("Shader built at run time: " + GetName());
        return ToShader(nameId);
    }

    private static int Bit(bool isSet, int bit) => isSet ? bit : 0;

    private static int DrawingBits(Graphics g, Image? img, ReadOnlySpan<ColorF> colors, float alpha, int opaTransOrder)
    {
        RenderMode mode = g.CurrentRenderMode;
        // Addition and subtraction count as transparent whatever the image holds, because their
        // result depends on what is already in the target.
        int alphaType = mode.IsArithmetic ? Image.ALPHATYPE_TRANSPARENT : AlphaTypeOf(img, alpha, opaTransOrder);
        // Tinting can be skipped only if it would change nothing: plain replacement, no blend
        // mode, near-full alpha and white vertices. A draw without vertex colours passes the last
        // test.
        bool isUntinted = img is not null && mode.IsReplace && alpha >= OpaqueAlpha && g.GetBlendMode() == Graphics.BLEND_NONE && AreWhite(colors);
        int bits = Bit(g.IsClipEnable(), NAMEBIT_USECLIP)
            | Bit(g.GetBlendMode() == Graphics.BLEND_COLOR, NAMEBIT_BLEND)
            | Bit(isUntinted, NAMEBIT_UNTICOLOR)
            | Bit(alphaType == Image.ALPHATYPE_OPAQUE, NAMEBIT_OPAQUE)
            | (mode.IsArithmetic ? ArithmeticBits(mode) : 0);
        // GUI draws leave out the alpha type and part, which `DrawingQueue` and `AlphaTestOf`
        // ignore for them, and so need fewer shaders. `NAMEBIT_OPAQUE` stays, since `BlendOf`
        // reads it.
        if (g.IsRenderGUIMode())
        {
            return bits;
        }

        return bits
            | Bit(alphaType == Image.ALPHATYPE_TRANSPARENT, NAMEBIT_TRANSPARENT)
            | Bit(alphaType == Image.ALPHATYPE_ALPHATEST, NAMEBIT_ALPHATEST)
            | Bit(opaTransOrder == OpaquePart, NAMEBIT_OPATRANS1)
            | Bit(opaTransOrder == TranslucentPart, NAMEBIT_OPATRANS2);
    }

    private static int AlphaTypeOf(Image? img, float alpha, int opaTransOrder)
    {
        // A requested part overrides the image's own alpha type.
        int own = opaTransOrder switch
        {
            OpaquePart => Image.ALPHATYPE_ALPHATEST,
            TranslucentPart => Image.ALPHATYPE_TRANSPARENT,
            _ => img?.GetAlphaType() ?? NoAlphaType,
        };
        // The draw's alpha can overrule the type found so far. An opaque image becomes transparent
        // at 0.5, both limits included, and alpha-tested at 0.005; at 1 it stays opaque.
        return alpha switch
        {
            < VisibleAlpha when own == Image.ALPHATYPE_OPAQUE => Image.ALPHATYPE_ALPHATEST,
            >= VisibleAlpha and <= OpaqueAlpha => Image.ALPHATYPE_TRANSPARENT,
            _ => own,
        };
    }

    private static int ArithmeticBits(RenderMode mode)
    {
        bool adds = mode.Operator == Graphics.OP_ADD;
        // Tells the two passes of one operation apart by their ratios. An addition whose
        // `DstRatio` is `Full` is the source pass and gives 0x4040; with another ratio it is the
        // darkening pass, 0x8040. A single-pass mode is settled before this value counts.
        bool isSourcePass = adds ? mode.DstRatio == RenderMode.Full : mode.SrcRatio > 0;
        int pass = mode.IsSinglePass ? NAMEBIT_INDEX0 : isSourcePass ? NAMEBIT_INDEX1 : NAMEBIT_INDEX2;
        return (adds ? NAMEBIT_ADD : NAMEBIT_SUB) | pass;
    }

    private static bool AreWhite(ReadOnlySpan<ColorF> colors)
    {
        // An empty span counts as white, and so do channels above 1. The vertices' own alpha is
        // not looked at.
        foreach (ColorF color in colors)
        {
            if (color.R < 1 || color.G < 1 || color.B < 1)
            {
                return false;
            }
        }

        return true;
    }

    private static string BuildName(int bits)
    {
        // Gives `text` if the bit is set, so an absent feature adds nothing to the name.
        string If(int bit, string text, string otherwise = "") => (bits & bit) != 0 ? text : otherwise;

        if ((bits & NAMEBIT_CLEAR) != 0)
        {
            return "Pelko/Clear/" + If(NAMEBIT_CLEAR_COLOR, "Color") + If(NAMEBIT_CLEAR_DEPTH, "Depth") + If(NAMEBIT_CLEAR_STENCIL, "Stencil");
        }

        // The order of the pieces is fixed, as shaders are looked up and compared by this exact
        // string. Clip, texture and opaque bits, 0x114, give "Pelko/ClippedTexture-Opaque".
        return "Pelko/" + If(NAMEBIT_GUI, "GUI/") + If(NAMEBIT_SETCLIP, If(NAMEBIT_MASKMODE, "Mask/", "Clip/")) + If(NAMEBIT_UNTICOLOR, "Unc/")
            + If(NAMEBIT_USECLIP, "Clipped") + If(NAMEBIT_TEXTURE, "Texture", "Shape") + If(NAMEBIT_BLEND, "Blend")
            + If(NAMEBIT_ADD, "-Add") + If(NAMEBIT_SUB, "-Sub") + If(NAMEBIT_INDEX0, "0") + If(NAMEBIT_INDEX1, "1") + If(NAMEBIT_INDEX2, "2")
            + If(NAMEBIT_OPAQUE, "-Opaque") + If(NAMEBIT_TRANSPARENT, "-Trans") + If(NAMEBIT_ALPHATEST, "-Alpha")
            + If(NAMEBIT_OPATRANS1, "OT1") + If(NAMEBIT_OPATRANS2, "OT2");
    }
}
