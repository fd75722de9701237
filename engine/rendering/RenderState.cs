namespace Pelko.Engine;

/// <summary>How a source colour s with alpha a combines with the target's colour d.</summary>
public enum BlendFunction : byte
{
    /// <summary>s·a + d·(1 − a); the alphas combine as a + d·(1 − a).</summary>
    Alpha,

    /// <summary>s.</summary>
    Replace,

    /// <summary>d + s·a.</summary>
    Add,

    /// <summary>d − s·a.</summary>
    Subtract,

    /// <summary>d − s·a; the alphas combine as d·(1 − a) − a.</summary>
    SubtractAndFade,

    /// <summary>d·(1 − a); the alphas combine as a + d·(1 − a).</summary>
    Darken,

    /// <summary>d: only depth and stencil can change.</summary>
    Keep,
}

/// <summary>Which fragments are kept, by their alpha.</summary>
public enum AlphaTest : byte
{
    All,

    /// <summary>0.01 and above.</summary>
    Visible,

    /// <summary>1: the texels that an image's alpha class counts as whole.</summary>
    Opaque,

    /// <summary>Below 1, so that an image without a whole texel keeps all of it.</summary>
    Translucent,
}

public enum StencilMode : byte
{
    Ignore,

    /// <summary>Draws only where the stencil is marked.</summary>
    Inside,
    Mark,
    Erase,
}

/// <summary>How a fragment's colour comes from the texel t, the vertex colour v and the tint (colour B, strength b).</summary>
public enum ColorSource : byte
{
    Vertex,
    Texture,
    TextureTimesVertex,

    /// <summary>(B·t.a·b + t·(1 − b))·v.</summary>
    TintedTexture,
}

/// <summary>The fixed state of a draw. The default blends vertex colours over everything.</summary>
/// <param name="DepthTest">Drops fragments that lie behind the depth buffer; equal depths pass.</param>
public readonly record struct RenderState(
    ColorSource Source,
    BlendFunction Blend = BlendFunction.Alpha,
    AlphaTest AlphaTest = AlphaTest.All,
    StencilMode Stencil = StencilMode.Ignore,
    bool DepthTest = false,
    bool DepthWrite = false);

/// <summary>Everything that triangles are drawn with.</summary>
/// <param name="Tint">The colour of <see cref="ColorSource.TintedTexture"/>, with its strength as alpha.</param>
/// <param name="Scissor">The only pixels that may change, or null for the whole target.</param>
public readonly record struct Paint(RenderState State, ITexture? Texture = null, ColorF Tint = default, PixelRect? Scissor = null);
