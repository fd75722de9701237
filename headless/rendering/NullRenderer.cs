using System.Numerics;
using Pelko.Engine;

namespace Pelko.Headless;

/// <summary>Draws into nothing. Textures keep their pixels; the screen and render targets always read back transparent.</summary>
public sealed class NullRenderer : IHostRenderer
{
    private PixelRect screen = new(0, 0, 1, 1);

    public IRenderTarget? Target { get; set; }

    /// <summary>Every draw counts, since nothing is merged.</summary>
    public long DrawCalls { get; private set; }

    /// <summary>When set, collects every label drawn, so that a test can read the screen and see where each text went.</summary>
    public ICollection<DrawnLabel>? Labels { get; set; }

    /// <summary>When set, collects the vertices of every draw of triangles.</summary>
    public ICollection<Vertex[]>? Triangles { get; set; }

    public void BeginFrame(int width, int height)
    {
        screen = new PixelRect(0, 0, width, height);
        Target = null;
    }

    public PixelBuffer ReadScreen() => ReadPixels(screen);

    public ITexture2D CreateTexture(PixelBuffer pixels, TextureFormat format)
    {
        pixels.ReduceTo(format);
        return new NullTexture2D(pixels, format);
    }

    public IRenderTarget CreateRenderTarget(int width, int height, TextureFormat format) => new NullRenderTarget(width, height, format);

    public IMesh CreateMesh() => new NullMesh();

    public void Clear(ClearBuffers buffers, ColorF color = default)
    {
    }

    public void DrawTriangles(in Paint paint, ReadOnlySpan<Vertex> vertices, ReadOnlySpan<int> indices)
    {
        DrawCalls++;
        Triangles?.Add(vertices.ToArray());
    }

    public void DrawMesh(in Paint paint, IMesh mesh, in Matrix4x4 model) => DrawCalls++;

    public void DrawLabel(ReadOnlySpan<char> text, Vector2 position, in TextStyle style, ColorF color, PixelRect? scissor)
    {
        DrawCalls++;
        Labels?.Add(new DrawnLabel(text.ToString(), position, style.Size));
    }

    public void Blur(IRenderTarget target, int iterations, float spread)
    {
    }

    public PixelBuffer ReadPixels(PixelRect area) => new(area.Width, area.Height);

    /// <summary>A label's text and its top left corner in target pixels.</summary>
    public readonly record struct DrawnLabel(string Text, Vector2 Position, int Size);

    private abstract class NullTexture(int width, int height, TextureFormat format) : ITexture
    {
        public int Width => width;

        public int Height => height;

        public TextureFormat Format => format;

        public TextureFilter Filter { get; set; }

        public TextureWrap Wrap { get; set; }

        public bool IsDisposed { get; private set; }

        public void Dispose() => IsDisposed = true;
    }

    private sealed class NullTexture2D(PixelBuffer pixels, TextureFormat format) : NullTexture(pixels.Width, pixels.Height, format), ITexture2D
    {
        public PixelBuffer Pixels => pixels;

        public void Apply() => pixels.ReduceTo(Format);
    }

    private sealed class NullRenderTarget(int width, int height, TextureFormat format) : NullTexture(width, height, format), IRenderTarget;

    private sealed class NullMesh : IMesh
    {
        public void SetTriangles(ReadOnlySpan<Vertex> vertices, ReadOnlySpan<int> indices)
        {
        }

        public void Dispose()
        {
        }
    }
}
