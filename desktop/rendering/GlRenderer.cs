using System.Numerics;
using Pelko.Engine;
using Pelko.Skia;
using Silk.NET.OpenGL;

namespace Glimmerfold.Desktop;

/// <summary>
/// The OpenGL 3.3 renderer. A frame is drawn into a buffer of the screen's size and then copied into the window, which
/// therefore needs no depth or stencil of its own and has no say in what a screenshot shows.
/// </summary>
public sealed class GlRenderer : IHostRenderer, IDisposable
{
    private const ClearBuffers AllBuffers = ClearBuffers.Color | ClearBuffers.Depth | ClearBuffers.Stencil;

    // Large enough that the blur's quarter-size copies are more than a pixel.
    private const int PreparedBlurSide = 8;

    private static readonly ColorF Black = new(0, 0, 0, 1);

    private readonly GL gl;
    private readonly GlPipeline pipeline;
    private readonly GlBatch batch;
    private readonly LabelPainter labels;
    private readonly GlBlur blur;
    private GlRenderTarget screen;

    /// <summary>Needs a core context that is current on this thread and stays so until the renderer is disposed.</summary>
    internal GlRenderer(GL gl, SkiaFontEngine fonts)
    {
        this.gl = gl;
        pipeline = new GlPipeline(gl);
        batch = new GlBatch(gl, pipeline);
        labels = new LabelPainter(gl, batch, fonts);
        blur = new GlBlur(gl, batch);
        screen = new GlRenderTarget(gl, batch, 1, 1, TextureFormat.Rgb24);
        batch.Target = pipeline.Screen = screen;
        PrepareBlur();
    }

    public IRenderTarget? Target
    {
        get => batch.Target == screen ? null : batch.Target;
        set => batch.Target = (GlRenderTarget?)value ?? screen;
    }

    public long DrawCalls => pipeline.DrawCalls;

    /// <summary>While set, the pixels that each pass writes are counted into it.</summary>
    private PixelTally? Tally
    {
        get => pipeline.Tally;
        set => pipeline.Tally = value;
    }

    /// <summary>Begins to count the pixels that each pass writes, which slows every frame until <see cref="EndTally"/>.</summary>
    internal void BeginTally() => Tally ??= new PixelTally(gl);

    /// <summary>The pixels written by each pass since <see cref="BeginTally"/>, and its draw calls.</summary>
    internal (Dictionary<string, long> Pixels, Dictionary<string, long> Calls, int Frames) EndTally()
    {
        if (Tally is not { } tally)
        {
            return ([], [], 0);
        }

        batch.Flush();
        var written = (new Dictionary<string, long>(tally.Written, StringComparer.Ordinal), new Dictionary<string, long>(tally.Calls, StringComparer.Ordinal), tally.Frames);
        tally.Dispose();
        Tally = null;
        return written;
    }

    /// <summary>Makes the screen the target, at the given size and black. Call it before the frame's repaint.</summary>
    public void BeginFrame(int width, int height)
    {
        if (screen.Width != width || screen.Height != height)
        {
            batch.Flush();
            screen.Dispose();
            screen = pipeline.Screen = new GlRenderTarget(gl, batch, width, height, TextureFormat.Rgb24);
        }

        Target = null;
        Clear(AllBuffers, Black);
    }

    /// <summary>Stretches the screen over a viewport of the window and blackens the rest. The caller then swaps.</summary>
    public void Present(PixelRect viewport, int windowWidth, int windowHeight)
    {
        batch.Flush();
        gl.BindFramebuffer(FramebufferTarget.DrawFramebuffer, 0);

        // The copy covers a window without bars, which leaves nothing for a clear to blacken.
        if (viewport != new PixelRect(0, 0, windowWidth, windowHeight))
        {
            ClearBound(ClearBuffers.Color, Black);
            Tally?.Add(PixelTally.Present, (long)windowWidth * windowHeight);
        }

        Tally?.Add(PixelTally.Present, (long)viewport.Width * viewport.Height);
        if (Tally is { } tally)
        {
            tally.Frames++;
        }

        int bottom = windowHeight - viewport.Y - viewport.Height;
        screen.BindForReading();
        gl.BlitFramebuffer(
            0, 0, screen.Width, screen.Height,
            viewport.X, bottom, viewport.X + viewport.Width, bottom + viewport.Height,
            ClearBufferMask.ColorBufferBit, BlitFramebufferFilter.Nearest);
    }

    /// <summary>The whole screen as drawn since <see cref="BeginFrame"/>, before or after it is presented.</summary>
    public PixelBuffer ReadScreen()
    {
        batch.Flush();
        return screen.Read(new PixelRect(0, 0, screen.Width, screen.Height));
    }

    public ITexture2D CreateTexture(PixelBuffer pixels, TextureFormat format)
    {
        pixels.ReduceTo(format);
        return new GlTexture2D(gl, batch, pixels, format);
    }

    public IRenderTarget CreateRenderTarget(int width, int height, TextureFormat format)
    {
        // Offscreen depth steps are so fine that 24 fixed bits would now and then round two of them together.
        var target = new GlRenderTarget(gl, batch, width, height, format, InternalFormat.Depth32fStencil8);
        target.BindForDrawing();
        ClearBound(AllBuffers, ColorF.Transparent);
        target.IsDepthClear = true;
        return target;
    }

    public IMesh CreateMesh() => new GlMesh(gl);

    public void Clear(ClearBuffers buffers, ColorF color = default)
    {
        batch.Flush();
        batch.Target.BindForDrawing();
        ClearBound(buffers, color);
        batch.Target.IsDepthClear |= (buffers & ClearBuffers.Depth) != 0;
        if ((buffers & ClearBuffers.Color) != 0)
        {
            Tally?.Add(PixelTally.Clears, (long)batch.Target.Width * batch.Target.Height);
        }
    }

    public void DrawTriangles(in Paint paint, ReadOnlySpan<Vertex> vertices, ReadOnlySpan<int> indices)
    {
        if (PrepareTexture(paint))
        {
            batch.Use(paint);
            batch.Add(vertices, indices, (byte)paint.State.Source);
        }
    }

    public void DrawMesh(in Paint paint, IMesh mesh, in Matrix4x4 model)
    {
        if (PrepareTexture(paint))
        {
            batch.Flush();
            pipeline.Draw(batch.Target, GlBatch.WithoutIdleDepthTest(paint, batch.Target), (GlMesh)mesh, model, (byte)paint.State.Source);
        }
    }

    public void DrawLabel(ReadOnlySpan<char> text, Vector2 position, in TextStyle style, ColorF color, PixelRect? scissor) =>
        labels.Draw(text, position, style, color, scissor, batch.Target.Height);

    public void Blur(IRenderTarget target, int iterations, float spread)
    {
        batch.Flush();
        pipeline.Neutralize();
        Tally?.Enter(PixelTally.Blur);
        blur.Apply((GlRenderTarget)target, iterations, spread);
    }

    public PixelBuffer ReadPixels(PixelRect area)
    {
        batch.Flush();
        return batch.Target.Read(area);
    }

    public void Dispose()
    {
        screen.Dispose();
        blur.Dispose();
        labels.Dispose();
        batch.Dispose();
        pipeline.Dispose();
    }

    /// <summary>
    /// A software driver builds the blur's shaders when it first draws them, and with a screen over the lot that
    /// would be the moment when the most else is resident. Blurring a small target now builds them while little is.
    /// </summary>
    private void PrepareBlur()
    {
        using var target = (GlRenderTarget)CreateRenderTarget(PreparedBlurSide, PreparedBlurSide, TextureFormat.Argb32);
        Blur(target, iterations: 1, spread: 0);
        Target = null;
    }

    /// <summary>False when the texture is gone, and with it anything to draw.</summary>
    private static bool PrepareTexture(in Paint paint)
    {
        if (paint.State.Source != ColorSource.Vertex && paint.Texture is null or { IsDisposed: true })
        {
            return false;
        }

        (paint.Texture as GlTexture)?.Prepare();
        return true;
    }

    private void ClearBound(ClearBuffers buffers, ColorF color)
    {
        ClearBufferMask Mask(ClearBuffers buffer, ClearBufferMask bit) => (buffers & buffer) != 0 ? bit : 0;

        pipeline.Neutralize();
        gl.ClearColor(color.R, color.G, color.B, color.A);
        gl.Clear(
            Mask(ClearBuffers.Color, ClearBufferMask.ColorBufferBit)
            | Mask(ClearBuffers.Depth, ClearBufferMask.DepthBufferBit)
            | Mask(ClearBuffers.Stencil, ClearBufferMask.StencilBufferBit));
    }
}
