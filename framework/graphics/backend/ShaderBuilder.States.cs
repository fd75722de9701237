/*
 * Turns feature bits into a `Shader` with its name, queue and render state. `ToShader` sorts an id
 * into one of three kinds, a clear, a clip writer or an ordinary draw, and hands it to the
 * matching state method. The result depends on the bits alone, so equal ids give equal shaders.
 * Where a method picks one value from several bits, its cases are tried from top to bottom and the
 * first match wins, so their order is part of the rule.
 */
namespace Pelko.Drawing;

// What each set of feature bits asks of the renderer.
public sealed partial class ShaderBuilder
{
    /// <summary>
    /// The gaps between the queues leave room for the offset of one that `DrawingQueue` takes off.
    /// </summary>
    private const int GeometryQueue = 2000;
    private const int AlphaTestQueue = 2450;
    private const int TransparentQueue = 3000;

    public static Shader ToShader(int nameId)
    {
        var bits = new FeatureBits(nameId);
        string name = GetName(nameId);
        // Clears are tested first, as in `BuildName`, so name and state agree on which kind an id
        // is.
        if (bits.Has(NAMEBIT_CLEAR))
        {
            return new Shader(name, GeometryQueue, ClearState(bits));
        }

        return bits.Has(NAMEBIT_SETCLIP)
            ? new Shader(name, TransparentQueue, ClipWriterState(bits))
            : new Shader(name, DrawingQueue(bits), DrawingState(bits));
    }

    private static RenderState ClearState(FeatureBits bits) => new(
        ColorSource.Vertex,
        bits.Has(NAMEBIT_CLEAR_COLOR) ? BlendFunction.Replace : BlendFunction.Keep,
        Stencil: bits.Has(NAMEBIT_CLEAR_STENCIL) ? StencilMode.Erase : StencilMode.Ignore,
        DepthWrite: bits.Has(NAMEBIT_CLEAR_DEPTH));

    private static RenderState ClipWriterState(FeatureBits bits) => new(
        bits.Has(NAMEBIT_TEXTURE) ? ColorSource.Texture : ColorSource.Vertex,
        BlendFunction.Keep,
        AlphaTest.Visible,
        bits.Has(NAMEBIT_MASKMODE) ? StencilMode.Erase : StencilMode.Mark,
        DepthTest: true);

    private static RenderState DrawingState(FeatureBits bits) => new(
        SourceOf(bits),
        BlendOf(bits),
        AlphaTestOf(bits),
        bits.Has(NAMEBIT_USECLIP) ? StencilMode.Inside : StencilMode.Ignore,
        DepthTest: true,
        DepthWrite: !bits.Has(NAMEBIT_GUI | NAMEBIT_TRANSPARENT));

    private static int DrawingQueue(FeatureBits bits)
    {
        // GUI draws share one queue whatever their other bits, so the queue number sets no order
        // among them, not even between two passes.
        if (bits.Has(NAMEBIT_GUI))
        {
            return GeometryQueue;
        }

        // The target is darkened before the source is added to it.
        int queue = bits.Has(NAMEBIT_TRANSPARENT) ? TransparentQueue : bits.Has(NAMEBIT_ALPHATEST) ? AlphaTestQueue : GeometryQueue;
        // With `NAMEBIT_TRANSPARENT` the darkening pass gets 2999 and the adding pass 3000.
        return bits.Has(NAMEBIT_INDEX2) ? queue - 1 : queue;
    }

    private static ColorSource SourceOf(FeatureBits bits) => bits switch
    {
        // Untinted without a texture still takes the vertex colour: with no channel at all its colour would be undefined.
        _ when !bits.Has(NAMEBIT_TEXTURE) => ColorSource.Vertex,
        _ when bits.Has(NAMEBIT_BLEND) => ColorSource.TintedTexture,
        _ when bits.Has(NAMEBIT_UNTICOLOR) => ColorSource.Texture,
        _ => ColorSource.TextureTimesVertex,
    };

    /// <summary>
    /// The first case takes what neither adds nor subtracts. After it, a missing `NAMEBIT_ADD`
    /// means subtraction. The last case needs an arithmetic bit without a pass bit, which
    /// `ArithmeticBits` never yields.
    /// </summary>
    private static BlendFunction BlendOf(FeatureBits bits) => bits switch
    {
        _ when !bits.Has(NAMEBIT_ADD | NAMEBIT_SUB) => bits.Has(NAMEBIT_OPAQUE) ? BlendFunction.Replace : BlendFunction.Alpha,
        _ when bits.Has(NAMEBIT_INDEX0) => bits.Has(NAMEBIT_ADD) ? BlendFunction.Alpha : BlendFunction.SubtractAndFade,
        _ when bits.Has(NAMEBIT_INDEX1) => bits.Has(NAMEBIT_ADD) ? BlendFunction.Add : BlendFunction.Subtract,
        _ when bits.Has(NAMEBIT_INDEX2) => BlendFunction.Darken,
        _ => BlendFunction.Replace,
    };

    /// <summary>
    /// The part bits come before `NAMEBIT_ALPHATEST` because an opaque part normally carries that
    /// bit too, and would otherwise be tested as `Visible`.
    /// </summary>
    private static AlphaTest AlphaTestOf(FeatureBits bits) => bits switch
    {
        _ when bits.Has(NAMEBIT_GUI) => AlphaTest.All,
        _ when bits.Has(NAMEBIT_OPATRANS1) => AlphaTest.Opaque,
        _ when bits.Has(NAMEBIT_OPATRANS2) => AlphaTest.Translucent,
        _ when bits.Has(NAMEBIT_ALPHATEST) && !bits.Has(NAMEBIT_TRANSPARENT) => AlphaTest.Visible,
        _ => AlphaTest.All,
    };

    private readonly record struct FeatureBits(int Value)
    {
        /// <summary>Whether any of the given bits is set.</summary>
        public bool Has(int bits) => (Value & bits) != 0;
    }
}
