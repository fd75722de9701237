using System.Numerics;

namespace Pelko.Engine;

[Flags]
public enum ClearBuffers
{
    None = 0,
    Color = 1,
    Depth = 2,
    Stencil = 4,
}

/// <summary>Draws triangles and labels, in call order, into the screen or a render target. For the UI thread only.</summary>
public interface IRenderer
{
    /// <summary>Where draws, clears and reads go; null is the screen.</summary>
    IRenderTarget? Target { get; set; }

    /// <summary>The draw calls issued so far, after merging.</summary>
    long DrawCalls { get; }

    /// <summary>Makes a texture that owns the given pixels.</summary>
    ITexture2D CreateTexture(PixelBuffer pixels, TextureFormat format);

    /// <summary>
    /// Makes a transparent texture to be filled piece by piece. A device may make it without a copy of its pixels in
    /// memory, which for a large atlas is most of what it costs to make.
    /// </summary>
    ITexture2D CreateBlankTexture(int width, int height, TextureFormat format) => CreateTexture(new PixelBuffer(width, height), format);

    /// <exception cref="InsufficientMemoryException">The device cannot make a target of that size.</exception>
    IRenderTarget CreateRenderTarget(int width, int height, TextureFormat format);

    IMesh CreateMesh();

    /// <summary>Resets buffers of the whole target: colour to the one given, depth to the farthest, stencil to unmarked.</summary>
    void Clear(ClearBuffers buffers, ColorF color = default);

    void DrawTriangles(in Paint paint, ReadOnlySpan<Vertex> vertices, ReadOnlySpan<int> indices);

    void DrawMesh(in Paint paint, IMesh mesh, in Matrix4x4 model);

    /// <summary>
    /// Draws text as it stands, breaking only at line feeds. The position is the top left corner of the first line, in
    /// pixels from the target's top left corner.
    /// </summary>
    void DrawLabel(ReadOnlySpan<char> text, Vector2 position, in TextStyle style, ColorF color, PixelRect? scissor);

    /// <summary>
    /// Blurs a target in place: shrinks it to a quarter of each side, smears that once for each iteration with taps
    /// 0.1 + iteration × spread texels away, and stretches it back.
    /// </summary>
    void Blur(IRenderTarget target, int iterations, float spread);

    /// <summary>Copies an area of the current target out. This waits for the device: keep it off per-frame paths.</summary>
    PixelBuffer ReadPixels(PixelRect area);
}
