using System.Numerics;
using System.Runtime.InteropServices;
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

    // The screen's black is laid only when the frame's first draw into it does not cover it opaquely.
    private bool isScreenClearWaiting;

    // The screen's depth and stencil are cleared only when a draw of the frame first needs them.
    private bool isScreenDepthWaiting;

    /// <summary>
    /// Whether the screen's stencil is marked everywhere by a mark that was left undrawn, as a clip to the whole screen makes:
    /// a draw inside the mark is then a draw anywhere.
    /// </summary>
    private bool isStencilWhole;

    /// <summary>That mark, kept to be drawn after all should a later draw need the stencil as it would be.</summary>
    private readonly Vertex[] heldMark = new Vertex[4];
    private readonly int[] heldMarkIndices = new int[6];
    private Paint heldMarkPaint;

    /// <summary>What the window was last shown: the screen's changes by then, and where in the window and how large it was.</summary>
    private (long Changes, PixelRect Viewport, int Width, int Height)? shown;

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
        PrepareTargets();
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
        isScreenShown = false;

        // A frame that was drawn but not shown, as on a host without a window, still ends on the screen.
        batch.Flush();
        batch.EndScreenFrame();
        if (screen.Width != width || screen.Height != height)
        {
            batch.Flush();
            screen.Dispose();
            screen = pipeline.Screen = new GlRenderTarget(gl, batch, width, height, TextureFormat.Rgb24);
        }

        Target = null;
        batch.Journal.Begin(screen);

        // The screen's depth and stencil are cleared only before the first draw that writes or reads them: most screens
        // use neither, and a clear of both cost as much as a third of a still title's own drawing. Until then the depth
        // counts as cleared, so that a tested draw that writes none passes as it would over a clear.
        screen.IsDepthClear = true;
        isScreenDepthWaiting = true;
        isStencilWhole = false;
        isScreenClearWaiting = true;
    }

    /// <summary>Frames shown without drawing into the screen, because they drew what the frame before them drew, and frames drawn again only in part.</summary>
    internal (long Still, long Partial) KeptFrames => batch.Journal.Kept;

    /// <summary>Frames drawn whole so far, by why.</summary>
    internal Dictionary<string, long> WholeFrames => Enum.GetValues<ScreenJournal.Whole>().ToDictionary(why => why.ToString(), batch.Journal.WholeFrames, StringComparer.Ordinal);

    /// <summary>
    /// Whether the window keeps what it was last shown until it is shown more, so that a frame which changed a part of
    /// the screen need copy only that part into it.
    /// </summary>
    public bool KeepsWindow { get; set; }

    /// <summary>
    /// The window's size as the system holds it at this moment, where it can tell: its event may come a few frames later, and
    /// the window's buffers take the new size at the next copy into them, holding nothing of what they showed.
    /// </summary>
    public Func<(int Width, int Height)?>? WindowSizeNow { get; set; }

    /// <summary>
    /// Stretches the screen over a viewport of the window and blackens the rest, and answers the part of the window that
    /// it wrote, counted from its bottom left as the device counts; the caller then shows that part. Null when the window
    /// already shows just that, because no pixel of the screen changed since it was last shown there: the window keeps its
    /// picture, and the frame costs neither the copy nor the swap.
    /// </summary>
    public PixelRect? Present(PixelRect viewport, int windowWidth, int windowHeight)
    {
        ClearWaitingScreen();
        batch.Flush();
        batch.EndScreenFrame();
        if (Tally is { } tally)
        {
            tally.Frames++;
        }

        isScreenShown = true;
        var showing = (batch.Journal.Changes, viewport, windowWidth, windowHeight);
        var (isWhole, part, parts) = batch.Journal.TakeDamage();
        if (shown == showing)
        {
            return null;
        }

        if (WindowSizeNow?.Invoke() is var (width, height) && (width, height) != (windowWidth, windowHeight) && windowWidth > 0 && windowHeight > 0)
        {
            // The frame was laid out for the size before: stretched over the whole window, it leaves no black while the next is drawn.
            viewport = new PixelRect(viewport.X * width / windowWidth, viewport.Y * height / windowHeight, viewport.Width * width / windowWidth, viewport.Height * height / windowHeight);
            (windowWidth, windowHeight) = (width, height);
            showing = (showing.Changes, viewport, windowWidth, windowHeight);
            if (shown == showing)
            {
                return null;
            }
        }

        var last = shown;
        shown = showing;
        gl.BindFramebuffer(FramebufferTarget.DrawFramebuffer, 0);
        int bottom = windowHeight - viewport.Y - viewport.Height;
        screen.BindForReading();

        // A letter typed into a talk changes a few hundred pixels, and confetti over the title a few dozen small patches: the
        // window, which still shows the rest, takes only those.
        bool isSameView = last is { } was && (was.Viewport, was.Width, was.Height) == (viewport, windowWidth, windowHeight);
        if (KeepsWindow && isSameView && !isWhole && part is { } changed && (viewport.Width, viewport.Height) == (screen.Width, screen.Height))
        {
            ShowParts(parts, viewport.X, bottom, windowWidth, windowHeight);

            int y = screen.Height - changed.Y - changed.Height;
            return new PixelRect(viewport.X + changed.X, bottom + y, changed.Width, changed.Height);
        }

        ClearBars(viewport, windowWidth, windowHeight);
        Tally?.Add(PixelTally.Present, (long)viewport.Width * viewport.Height);
        gl.BlitFramebuffer(
            0, 0, screen.Width, screen.Height,
            viewport.X, bottom, viewport.X + viewport.Width, bottom + viewport.Height,
            ClearBufferMask.ColorBufferBit, BlitFramebufferFilter.Nearest);
        return new PixelRect(0, 0, windowWidth, windowHeight);
    }

    /// <summary>
    /// Copies parts of the screen into the window, where the screen's bottom left lies at the place given. Many parts go as
    /// one draw: each copy between frame buffers makes the software rasteriser finish all that came before it, so confetti
    /// over the title, sixteen parts, cost sixteen passes of all its threads.
    /// </summary>
    private void ShowParts(IReadOnlyList<PixelRect> parts, int left, int bottom, int windowWidth, int windowHeight)
    {
        if (parts.Count == 1)
        {
            // A copy is cut by the scissor that the frame's last draw left.
            pipeline.Neutralize();
            var patch = parts[0];
            int top = screen.Height - patch.Y - patch.Height;
            Tally?.Add(PixelTally.Present, (long)patch.Width * patch.Height);
            gl.BlitFramebuffer(
                patch.X, top, patch.X + patch.Width, top + patch.Height,
                left + patch.X, bottom + top, left + patch.X + patch.Width, bottom + top + patch.Height,
                ClearBufferMask.ColorBufferBit, BlitFramebufferFilter.Nearest);
            return;
        }

        partCorners.Clear();
        partTriangles.Clear();
        float width = screen.Width, height = screen.Height;
        foreach (var patch in parts)
        {
            Tally?.Add(PixelTally.Present, (long)patch.Width * patch.Height);
            float x0 = patch.X, x1 = patch.X + patch.Width, y0 = screen.Height - patch.Y - patch.Height, y1 = screen.Height - patch.Y;
            int first = partCorners.Count;
            partCorners.Add(new Vertex(new Vector3(left + x0, bottom + y0, 0), new Vector2(x0 / width, y0 / height), ColorF.White));
            partCorners.Add(new Vertex(new Vector3(left + x1, bottom + y0, 0), new Vector2(x1 / width, y0 / height), ColorF.White));
            partCorners.Add(new Vertex(new Vector3(left + x0, bottom + y1, 0), new Vector2(x0 / width, y1 / height), ColorF.White));
            partCorners.Add(new Vertex(new Vector3(left + x1, bottom + y1, 0), new Vector2(x1 / width, y1 / height), ColorF.White));
            foreach (int corner in PartTriangles)
            {
                partTriangles.Add(first + corner);
            }
        }

        batch.LayIntoWindow(screen, CollectionsMarshal.AsSpan(partCorners), CollectionsMarshal.AsSpan(partTriangles), windowWidth, windowHeight);
    }

    private static readonly int[] PartTriangles = [0, 1, 2, 2, 1, 3];
    private readonly List<Vertex> partCorners = [];
    private readonly List<int> partTriangles = [];

    /// <summary>The window lost its picture, as when the system uncovered it without keeping what it showed: the next frame is shown whole.</summary>
    public void ShowAgain() => shown = null;

    /// <summary>Whether the screen holds a whole frame that was shown, rather than one being drawn.</summary>
    private bool isScreenShown;

    /// <summary>
    /// The window has just taken another size, which the game draws for only at its next frame: the display made its buffers
    /// anew, and until then they would show black, or whatever lay there. The last frame shown is copied whole, stretched over
    /// the window at its new size, and the next frame is shown whole. Answers false, copying nothing, while a frame is being
    /// drawn, since the screen then holds only a part of one.
    /// </summary>
    public bool ShowStretched(int windowWidth, int windowHeight)
    {
        if (!isScreenShown || windowWidth <= 0 || windowHeight <= 0)
        {
            return false;
        }

        shown = null;
        pipeline.Neutralize();
        gl.BindFramebuffer(FramebufferTarget.DrawFramebuffer, 0);
        screen.BindForReading();
        Tally?.Add(PixelTally.Present, (long)windowWidth * windowHeight);
        gl.BlitFramebuffer(
            0, 0, screen.Width, screen.Height,
            0, 0, windowWidth, windowHeight,
            ClearBufferMask.ColorBufferBit, BlitFramebufferFilter.Nearest);
        return true;
    }

    /// <summary>
    /// The window took another size while the frame just shown was being copied into it, after the size was looked at: the frame
    /// went into buffers of the new size at the old one's, a strip of black beside it. It is copied again at once, stretched over
    /// the window at the size that it holds now, rather than left so until the next frame; answers whether it was.
    /// </summary>
    public bool ShowAgainIfResized() =>
        isScreenShown && shown is { } last && WindowSizeNow?.Invoke() is var (width, height) && (width, height) != (last.Width, last.Height)
        && ShowStretched(width, height);

    /// <summary>The whole screen as drawn since <see cref="BeginFrame"/>, before or after it is presented.</summary>
    public PixelBuffer ReadScreen()
    {
        ClearWaitingScreen();
        batch.Flush();
        batch.EndScreenFrame();
        return screen.Read(new PixelRect(0, 0, screen.Width, screen.Height));
    }

    public ITexture2D CreateTexture(PixelBuffer pixels, TextureFormat format)
    {
        pixels.ReduceTo(format);
        return new GlTexture2D(gl, batch, pixels, format);
    }

    public ITexture2D CreateBlankTexture(int width, int height, TextureFormat format) => GlTexture2D.Blank(gl, batch, width, height, format);

    public IRenderTarget CreateRenderTarget(int width, int height, TextureFormat format)
    {
        // Offscreen depth steps are so fine that 24 fixed bits would now and then round two of them together.
        var target = new GlRenderTarget(gl, batch, width, height, format, InternalFormat.Depth32fStencil8);
        target.BindForDrawing();
        pipeline.Clear(AllBuffers, ColorF.Transparent, width, height);
        target.IsDepthClear = true;
        return target;
    }

    public IMesh CreateMesh() => new GlMesh(gl);

    public void Clear(ClearBuffers buffers, ColorF color = default)
    {
        var cleared = batch.Target;
        if (cleared != screen && (buffers & ClearBuffers.Color) == 0)
        {
            // A picture's depth and stencil wait for the first draw that needs them; meanwhile its depth counts as cleared, as the screen's does.
            cleared.WaitingClears |= buffers;
            cleared.IsDepthClear |= (buffers & ClearBuffers.Depth) != 0;
            return;
        }

        cleared.WaitingClears &= ~buffers;
        ClearNow(buffers, color);
    }

    private void ClearNow(ClearBuffers buffers, ColorF color)
    {
        if (batch.Target == screen && (buffers & ClearBuffers.Color) != 0)
        {
            isScreenClearWaiting = false;
        }

        if (batch.Target == screen && (buffers & (ClearBuffers.Depth | ClearBuffers.Stencil)) == (ClearBuffers.Depth | ClearBuffers.Stencil))
        {
            isScreenDepthWaiting = false;
        }

        if (batch.Target == screen && (buffers & ClearBuffers.Stencil) != 0)
        {
            isStencilWhole = false;
        }

        batch.Flush();
        var target = batch.Target;
        target.IsDepthClear |= (buffers & ClearBuffers.Depth) != 0;
        if (target == screen && batch.Journal.IsHolding)
        {
            batch.Journal.AddClear(buffers, color);
        }
        else
        {
            Changing(target, isColoured: (buffers & ClearBuffers.Color) != 0);
            target.BindForDrawing();
            pipeline.Clear(buffers, color, target.Width, target.Height);
        }
    }

    public void DrawTriangles(in Paint given, ReadOnlySpan<Vertex> vertices, ReadOnlySpan<int> indices)
    {
        if (PrepareTexture(given) && !HoldsWholeMark(given, vertices, indices))
        {
            Paint paint = WithKnownStencil(given);
            ClearScreenUnder(paint, vertices, indices);
            ClearScreenDepthFor(paint.State);
            batch.Use(paint);
            batch.Add(vertices, indices, (byte)paint.State.Source);
        }
    }

    public void DrawMesh(in Paint given, IMesh mesh, in Matrix4x4 model)
    {
        if (PrepareTexture(given))
        {
            Paint paint = WithKnownStencil(given);
            ClearScreenUnless(covered: false);
            ClearScreenDepthFor(paint.State);
            batch.Flush();
            Changing(batch.Target, isColoured: true);
            pipeline.Draw(batch.Target, GlBatch.WithoutIdleDepthTest(paint, batch.Target), (GlMesh)mesh, model, (byte)paint.State.Source);
        }
    }

    public void DrawLabel(ReadOnlySpan<char> text, Vector2 position, in TextStyle style, ColorF color, PixelRect? scissor)
    {
        ClearScreenUnless(covered: false);
        labels.Draw(text, position, style, color, scissor, batch.Target.Height);
    }

    public void Blur(IRenderTarget target, int iterations, float spread)
    {
        ClearScreenUnless(covered: false);
        batch.Flush();
        Changing((GlRenderTarget)target, isColoured: true);
        pipeline.Neutralize();
        Tally?.Enter(PixelTally.Blur);
        blur.Apply((GlRenderTarget)target, iterations, spread);
    }

    public PixelBuffer ReadPixels(PixelRect area)
    {
        ClearScreenUnless(covered: false);
        batch.Flush();
        if (batch.Target == screen)
        {
            batch.Settle();
        }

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

    /// <summary>
    /// The ways in which the lot's own picture, and the lot frozen under a screen, are drawn into targets of their own, whose
    /// formats no screen before the lot draws into: the software driver built their shaders as the lot first showed, and the
    /// compiler's code, some 20 MB, came back into memory at the moment when the most else was resident, the start's peak.
    /// </summary>
    private static readonly RenderState[] TargetStates =
    [
        new(ColorSource.Texture, BlendFunction.Replace, DepthTest: true, DepthWrite: true),
        new(ColorSource.Vertex, BlendFunction.Alpha, DepthTest: true, DepthWrite: true),
        new(ColorSource.Texture, BlendFunction.Alpha, DepthTest: true, DepthWrite: true),
        new(ColorSource.Texture, BlendFunction.Alpha, DepthTest: true),
        new(ColorSource.Vertex, BlendFunction.Keep, Stencil: StencilMode.Mark),
        new(ColorSource.Vertex, BlendFunction.Alpha, Stencil: StencilMode.Inside, DepthTest: true, DepthWrite: true),
        new(ColorSource.Texture, BlendFunction.Replace, Stencil: StencilMode.Inside, DepthTest: true, DepthWrite: true),
        new(ColorSource.TextureTimesVertex, BlendFunction.Alpha, Stencil: StencilMode.Inside, DepthTest: true),
    ];

    /// <summary>Draws a small square into a small target in each of those ways, so that their shaders are built while little is resident.</summary>
    private void PrepareTargets()
    {
        using var target = CreateRenderTarget(PreparedBlurSide, PreparedBlurSide, TextureFormat.Argb32);
        using var picture = CreateRenderTarget(PreparedBlurSide, PreparedBlurSide, TextureFormat.Argb32);
        const float Side = PreparedBlurSide / 2;
        Vertex[] square =
        [
            new(new(0, 0, 0), new(0, 0), ColorF.White), new(new(Side, 0, 0), new(1, 0), ColorF.White),
            new(new(Side, Side, 0), new(1, 1), ColorF.White), new(new(0, Side, 0), new(0, 1), ColorF.White),
        ];
        // A draw of opaque corners, or one whose test keeps only opaque fragments, goes without the blend, and one without a test
        // of alpha goes by a program without it: each of those ways is built too.
        var seen = ColorF.White with { A = 0.5f };
        Vertex[] seeThrough = [.. square.Select(corner => corner with { Color = seen })];
        (AlphaTest Test, Vertex[] Corners)[] ways = [(AlphaTest.All, square), (AlphaTest.All, seeThrough), (AlphaTest.Visible, seeThrough), (AlphaTest.Opaque, square)];
        Target = target;
        foreach (var state in TargetStates)
        {
            foreach (var (test, corners) in ways)
            {
                var paint = new Paint(state with { AlphaTest = test }, state.Source == ColorSource.Vertex ? null : picture);
                DrawTriangles(paint, corners, [0, 1, 2, 0, 2, 3]);
                batch.Flush();
            }
        }

        Target = null;
    }

    /// <summary>
    /// The pixels that a draw leaves none of as they were, in the device's pixels counted as its corners are: two upright
    /// triangles that replace what is there, with nothing to cut them short, as the lot's picture or a frozen one under a
    /// screen. Null when the draw is no such picture.
    /// </summary>
    internal static PixelRect? CoveredPart(in Paint paint, ReadOnlySpan<Vertex> vertices, ReadOnlySpan<int> indices, GlRenderTarget target)
    {
        const int QuadCorners = 4, QuadIndices = 6;
        var (state, width, height) = (paint.State, target.Width, target.Height);
        bool isCut = paint.Scissor is { } scissor && (scissor.X > 0 || scissor.Y > 0 || scissor.X + scissor.Width < width || scissor.Y + scissor.Height < height);
        if (vertices.Length != QuadCorners || indices.Length != QuadIndices || isCut || state.Blend != BlendFunction.Replace
            || state.AlphaTest != AlphaTest.All || state.Stencil != StencilMode.Ignore || (state.DepthTest && !target.IsDepthClear))
        {
            return null;
        }

        float left = float.MaxValue, right = float.MinValue, top = float.MaxValue, bottom = float.MinValue;
        foreach (var corner in vertices)
        {
            left = Math.Min(left, corner.Position.X);
            right = Math.Max(right, corner.Position.X);
            top = Math.Min(top, corner.Position.Y);
            bottom = Math.Max(bottom, corner.Position.Y);
        }

        // A pixel is drawn when its centre is inside, counted here only when strictly inside; the corners must also make a rectangle, not a slanted quad.
        int first = Math.Max(0, (int)MathF.Floor(left - 0.5f) + 1), last = Math.Min(width - 1, (int)MathF.Ceiling(right - 0.5f) - 1);
        int low = Math.Max(0, (int)MathF.Floor(top - 0.5f) + 1), high = Math.Min(height - 1, (int)MathF.Ceiling(bottom - 0.5f) - 1);
        return last >= first && high >= low && IsUpright(vertices, left, right, top, bottom) ? new PixelRect(first, low, last - first + 1, high - low + 1) : null;
    }

    /// <summary>Whether a draw leaves no pixel of its whole target as it was.</summary>
    internal static bool Covers(in Paint paint, ReadOnlySpan<Vertex> vertices, ReadOnlySpan<int> indices, GlRenderTarget target) =>
        CoveredPart(paint, vertices, indices, target) is { } part && part.X == 0 && part.Y == 0 && part.Width == target.Width && part.Height == target.Height;

    private static bool IsUpright(ReadOnlySpan<Vertex> corners, float left, float right, float top, float bottom)
    {
        foreach (var corner in corners)
        {
            if ((corner.Position.X != left && corner.Position.X != right) || (corner.Position.Y != top && corner.Position.Y != bottom))
            {
                return false;
            }
        }

        return true;
    }

    /// <summary>
    /// Lays the screen's black before the frame's first draw, only where that draw does not replace every pixel: beside the
    /// lot's picture, which stops a pixel or two short of a window's edge, the black is drawn as bars instead of under it all.
    /// </summary>
    private void ClearScreenUnder(in Paint paint, ReadOnlySpan<Vertex> vertices, ReadOnlySpan<int> indices)
    {
        // Under a smaller picture the bars would cost more calls and pixels than the clear that they save.
        const float MostOfTheScreen = 0.75f;
        if (!isScreenClearWaiting || batch.Target != screen || CoveredPart(paint, vertices, indices, screen) is not { } covered
            || (float)covered.Width * covered.Height < MostOfTheScreen * screen.Width * screen.Height)
        {
            ClearScreenUnless(covered: false);
            return;
        }

        isScreenClearWaiting = false;
        var (width, height) = (screen.Width, screen.Height);
        int right = covered.X + covered.Width, top = covered.Y + covered.Height;
        Span<(int X, int Y, int Right, int Top)> bars = [(0, 0, covered.X, height), (right, 0, width, height), (covered.X, 0, right, covered.Y), (covered.X, top, right, height)];
        foreach (var (x, y, barRight, barTop) in bars)
        {
            if (barRight > x && barTop > y)
            {
                LayBlack(x, y, barRight, barTop);
            }
        }
    }

    private void LayBlack(float left, float low, float right, float high)
    {
        Span<Vertex> corners = [new(new(left, low, 0), default, Black), new(new(right, low, 0), default, Black), new(new(right, high, 0), default, Black), new(new(left, high, 0), default, Black)];
        Span<int> triangles = [0, 1, 2, 0, 2, 3];
        var paint = new Paint(new RenderState(ColorSource.Vertex, BlendFunction.Replace));
        batch.Use(paint);
        batch.Add(corners, triangles, (byte)paint.State.Source);
    }

    /// <summary>Lays the screen's black before anything is drawn into it, unless what comes first covers it whole.</summary>
    private void ClearScreenUnless(bool covered)
    {
        if (isScreenClearWaiting && batch.Target == screen)
        {
            if (covered)
            {
                isScreenClearWaiting = false;
            }
            else
            {
                ClearWaitingScreen();
            }
        }
    }

    /// <summary>
    /// Leaves undrawn a mark over the whole screen, as a clip to the whole screen makes: every draw inside it then draws as if
    /// unclipped, which spares the mark's pass and the test of each pixel of the draws after it.
    /// </summary>
    private bool HoldsWholeMark(in Paint paint, ReadOnlySpan<Vertex> vertices, ReadOnlySpan<int> indices)
    {
        var state = paint.State;
        bool isWholeMark = batch.Target == screen && state.Stencil == StencilMode.Mark
            && state.Blend == BlendFunction.Keep && !state.DepthWrite && state.AlphaTest == AlphaTest.All
            && Covers(paint with { State = state with { Blend = BlendFunction.Replace, Stencil = StencilMode.Ignore } }, vertices, indices, screen);
        if (isWholeMark)
        {
            isStencilWhole = true;
            heldMarkPaint = paint;
            vertices.CopyTo(heldMark);
            indices.CopyTo(heldMarkIndices);
        }

        return isWholeMark;
    }

    /// <summary>
    /// A draw inside a mark that was left undrawn draws everywhere. A draw that marks or erases, which needs the stencil as it
    /// would be, first has the held mark drawn after all.
    /// </summary>
    private Paint WithKnownStencil(in Paint paint)
    {
        if (!isStencilWhole || batch.Target != screen || paint.State.Stencil == StencilMode.Ignore)
        {
            return paint;
        }

        if (paint.State.Stencil == StencilMode.Inside)
        {
            return paint with { State = paint.State with { Stencil = StencilMode.Ignore } };
        }

        isStencilWhole = false;
        ClearScreenUnless(covered: false);
        ClearScreenDepthFor(heldMarkPaint.State);
        batch.Use(heldMarkPaint);
        batch.Add(heldMark, heldMarkIndices, (byte)heldMarkPaint.State.Source);
        return paint;
    }

    /// <summary>Clears a target's depth and stencil before the frame's first draw into it that writes or reads either.</summary>
    private void ClearScreenDepthFor(in RenderState state)
    {
        if (!state.DepthWrite && state.Stencil == StencilMode.Ignore)
        {
            return;
        }

        if (isScreenDepthWaiting && batch.Target == screen)
        {
            Clear(ClearBuffers.Depth | ClearBuffers.Stencil);
        }
        else if (batch.Target.WaitingClears is not ClearBuffers.None and var waiting)
        {
            batch.Target.WaitingClears = ClearBuffers.None;
            ClearNow(waiting, default);
        }
    }

    /// <summary>Lays the screen's black now if it is still waiting, as before the screen is read or shown.</summary>
    private void ClearWaitingScreen()
    {
        if (!isScreenClearWaiting)
        {
            return;
        }


        var target = batch.Target;
        batch.Target = screen;
        Clear(ClearBuffers.Color, Black);
        batch.Target = target;
    }

    /// <summary>Blackens only the bars beside the copy of the screen, so that no pixel is written twice.</summary>
    private void ClearBars(PixelRect viewport, int windowWidth, int windowHeight)
    {
        int bottom = windowHeight - viewport.Y - viewport.Height;
        pipeline.Neutralize();
        gl.ClearColor(Black.R, Black.G, Black.B, Black.A);
        Span<PixelRect> bars =
        [
            new(0, 0, viewport.X, windowHeight),
            new(viewport.X + viewport.Width, 0, windowWidth - viewport.X - viewport.Width, windowHeight),
            new(viewport.X, 0, viewport.Width, bottom),
            new(viewport.X, bottom + viewport.Height, viewport.Width, windowHeight - bottom - viewport.Height),
        ];
        foreach (var bar in bars)
        {
            if (bar.Width > 0 && bar.Height > 0)
            {
                gl.Enable(EnableCap.ScissorTest);
                gl.Scissor(bar.X, bar.Y, (uint)bar.Width, (uint)bar.Height);
                gl.Clear(ClearBufferMask.ColorBufferBit);
                gl.Disable(EnableCap.ScissorTest);
                Tally?.Add(PixelTally.Present, (long)bar.Width * bar.Height);
            }
        }
    }

    /// <summary>
    /// Before a target's pixels change outside the screen's held frame: the held draws that read it are sent first, and
    /// a draw straight into the screen means that the held frame no longer tells what the screen shows.
    /// </summary>
    private void Changing(GlRenderTarget target, bool isColoured)
    {
        if (target == screen)
        {
            batch.Settle();
            batch.Journal.Forget();
        }
        else if (isColoured)
        {
            batch.Changing(target);
            target.Changed();
        }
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
}
