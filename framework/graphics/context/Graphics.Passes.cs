namespace Pelko.Drawing;

// Splits a draw into the passes that its render mode needs, and sends each pass's triangles on their way.
public partial class Graphics
{
    /// <summary>Darkening and adding, each for an image's opaque and then its translucent texels.</summary>
    private const int MaxPasses = 4;

    private static bool renderCacheEnable_ = true;

    private readonly RenderCache renderCache_ = new();

    /// <summary>Only remembered: the cache never changes what is drawn, so it is always in use.</summary>
    public static void SetRenderCache(bool enable) => renderCacheEnable_ = enable;

    public static bool IsRenderCache() => renderCacheEnable_;

    /// <summary>Fills the front of the buffer with the passes of one draw, and returns that part.</summary>
    private Span<RenderPass> GetRenderPass(Image? image, Span<RenderPass> passes)
    {
        if (renderForceMaterial_ is not null)
        {
            passes[0] = new RenderPass(renderMode_, Full, Full);
            return passes[..1];
        }

        int count = SplitByRenderMode(passes);

        // Adding and subtracting never write depth, so an image's opaque texels would wait in the same queue as the rest.
        int alphaType = IsRenderGUIMode() || (renderMode_.IsArithmetic && !setFigureClip_) ? -1 : image?.GetAlphaType() ?? -1;
        if (alphaType == Image.ALPHATYPE_TRANSPARENT)
        {
            // It has no whole texel, so it is all translucent part: it shares the material, and the batch, of the
            // translucent parts of the images that also have whole texels, as a shadow and the walker who casts it.
            for (int i = 0; i < count; i++)
            {
                passes[i] = passes[i] with { OpaqueTransOrder = ShaderBuilder.TranslucentPart };
            }
        }

        if (alphaType != Image.ALPHATYPE_OPATRANS)
        {
            return passes[..count];
        }

        // Opaque texels can write depth; translucent ones must wait until all that lies behind them is drawn.
        for (int i = 0; i < count; i++)
        {
            passes[count + i] = passes[i] with { OpaqueTransOrder = ShaderBuilder.TranslucentPart };
            passes[i] = passes[i] with { OpaqueTransOrder = ShaderBuilder.OpaquePart };
        }

        return passes[..(2 * count)];
    }

    private int SplitByRenderMode(Span<RenderPass> passes)
    {
        RenderMode mode = renderMode_;
        int count = 0;
        if (setFigureClip_ || !mode.IsArithmetic)
        {
            passes[count++] = new RenderPass(mode, ColorRatio: mode.SrcRatio, AlphaRatio: Full);
        }
        else if (mode.IsSinglePass)
        {
            passes[count++] = new RenderPass(mode, Full, AlphaRatio: mode.SrcRatio);
        }
        else
        {
            if (mode.DstRatio < Full)
            {
                passes[count++] = new RenderPass(mode with { SrcRatio = 0 }, Full, AlphaRatio: Full - mode.DstRatio);
            }

            if (mode.SrcRatio > 0)
            {
                passes[count++] = new RenderPass(mode with { DstRatio = Full }, Full, AlphaRatio: mode.SrcRatio);
            }
        }

        return count;
    }

    /// <summary>Puts the context into a pass's state, which the material is chosen by, until the scope ends.</summary>
    private PassScope BeginPass(in RenderPass pass)
    {
        var scope = new PassScope(this, renderMode_, blendMode_);
        renderMode_ = pass.Mode;

        // A forced material draws as it is made; only a pass of the render mode's own darkens untinted.
        if (renderForceMaterial_ is null && pass.DarkensTarget && blendMode_ == BLEND_COLOR)
        {
            blendMode_ = BLEND_NONE;
        }

        return scope;
    }

    /// <summary>The vertex colour of a pass. Shapes are tinted here; images are tinted by their material.</summary>
    private ColorF Shade(ColorF color, in RenderPass pass, bool isShape)
    {
        var (r, g, b, a) = color;
        ColorF blend = ArgbToColor(blendRgba_);
        if (isShape && blendMode_ == BLEND_COLOR)
        {
            (r, g, b) = (float.Lerp(r, blend.R, blend.A), float.Lerp(g, blend.G, blend.A), float.Lerp(b, blend.B, blend.A));
        }
        else if (blendMode_ == BLEND_LIGHT)
        {
            (r, g, b) = (r * blend.R * blend.A, g * blend.G * blend.A, b * blend.B * blend.A);
        }

        float brightness = pass.ColorRatio / (float)Full;
        return new ColorF(r * brightness, g * brightness, b * brightness, a * pass.AlphaRatio / Full);
    }

    private Material GetMaterial(Image? image, in RenderPass pass, float alpha, ReadOnlySpan<ColorF> colors = default)
    {
        MaterialManager materials = MaterialManager.GetInstance();
        return renderForceMaterial_ is { } forced
            ? materials.GetMaterial(forced, image)
            : materials.GetMaterial(this, image, colors, alpha, false, pass.OpaqueTransOrder, false, false, false);
    }

    /// <summary>Draws triangles at once, or adds them to the material's mesh and returns its builder.</summary>
    private MeshBuilder? Emit(Material material, ReadOnlySpan<Vertex> vertices, ReadOnlySpan<int> indices)
    {
        if (IsRenderGUIMode())
        {
            Renderer.DrawTriangles(ClipByScissor(material.GetMaterial()), vertices, indices);
            return null;
        }

        MeshBuilder builder = GetMeshManager().GetMeshBuilder(material);
        builder.AddShape(vertices, indices);
        return builder;
    }

    private readonly record struct RenderPass(RenderMode Mode, int ColorRatio, int AlphaRatio, int OpaqueTransOrder = -1)
    {
        public bool DarkensTarget => Mode.IsArithmetic && Mode.SrcRatio == 0 && Mode.DstRatio < Full;
    }

    private readonly ref struct PassScope(Graphics g, RenderMode renderMode, int blendMode)
    {
        public void Dispose() => (g.renderMode_, g.blendMode_) = (renderMode, blendMode);
    }

    /// <summary>
    /// Where the passes of the last batched image went, so that the next draw of that image can follow them without
    /// looking anything up. Whatever could change a material or a mesh builder resets it.
    /// </summary>
    private sealed class RenderCache
    {
        private Image? image;
        private int alphaType;

        public List<(MeshBuilder Mesh, ColorF Color)> Passes { get; } = new(MaxPasses);

        public bool Holds(Image texture) => image == texture && alphaType == texture.GetAlphaType();

        public void Remember(Image texture) => (image, alphaType) = (texture, texture.GetAlphaType());

        public void Reset()
        {
            image = null;
            Passes.Clear();
        }
    }
}
