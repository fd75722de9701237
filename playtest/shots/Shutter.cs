using System.Numerics;
using System.Text.RegularExpressions;

namespace Glimmerfold.Playtest;

/// <summary>
/// Keeps the screen from being painted while a shot is staged, which is most of a software renderer's work.
/// Offscreen targets are always painted, because the game keeps them from frame to frame.
/// </summary>
internal sealed partial class Shutter(IHostRenderer renderer) : IHostRenderer
{
    public bool IsOpen { get; set; }

    /// <summary>Whether offscreen targets are painted while the shutter is closed, as the pictures that the game keeps from frame to frame need.</summary>
    public bool PaintsTargets { get; init; } = true;

    /// <summary>Kana and kanji that reached the picture while another language was shown, whatever the path that drew them.</summary>
    public SortedSet<string> JapaneseSeen { get; } = new(StringComparer.Ordinal);

    public IRenderTarget? Target { get => renderer.Target; set => renderer.Target = value; }

    public long DrawCalls => renderer.DrawCalls;

    private IHostRenderer? Painting => IsOpen || (PaintsTargets && Target is not null) ? renderer : null;

    public void BeginFrame(int width, int height) => renderer.BeginFrame(width, height);

    public PixelBuffer ReadScreen() => renderer.ReadScreen();

    public PixelBuffer ReadPixels(PixelRect area) => renderer.ReadPixels(area);

    public ITexture2D CreateTexture(PixelBuffer pixels, TextureFormat format) => renderer.CreateTexture(pixels, format);

    // The atlases are made as the game makes them, on the device alone, so that a shot shows them as a player sees them.
    public ITexture2D CreateBlankTexture(int width, int height, TextureFormat format) => renderer.CreateBlankTexture(width, height, format);

    public IRenderTarget CreateRenderTarget(int width, int height, TextureFormat format) => renderer.CreateRenderTarget(width, height, format);

    public IMesh CreateMesh() => renderer.CreateMesh();

    public void Blur(IRenderTarget target, int iterations, float spread) => renderer.Blur(target, iterations, spread);

    public void Clear(ClearBuffers buffers, ColorF color = default) => Painting?.Clear(buffers, color);

    public void DrawTriangles(in Paint paint, ReadOnlySpan<Vertex> vertices, ReadOnlySpan<int> indices) => Painting?.DrawTriangles(paint, vertices, indices);

    public void DrawMesh(in Paint paint, IMesh mesh, in Matrix4x4 model) => Painting?.DrawMesh(paint, mesh, model);

    public void DrawLabel(ReadOnlySpan<char> text, Vector2 position, in TextStyle style, ColorF color, PixelRect? scissor)
    {
        if (Painting is not { } painting)
        {
            return;
        }

        if (!Language.Japanese() && JapaneseCharacter().IsMatch(text))
        {
            JapaneseSeen.Add(text.ToString());
        }

        painting.DrawLabel(text, position, style, color, scissor);
    }

    [GeneratedRegex(@"[\u3041-\u3096\u30A1-\u30FA\u4E00-\u9FFF\uFF66-\uFF9D]")]
    private static partial Regex JapaneseCharacter();
}
