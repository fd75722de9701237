using System.Runtime.ExceptionServices;
using System.Runtime.InteropServices;
using Pelko.Headless;
using SDL;
using Silk.NET.OpenGL;

namespace Glimmerfold.Desktop.Tests;

/// <summary>How a context gets its draws to the target.</summary>
public enum Road
{
    Immediate,
    Batched,
    Offscreen,
}

/// <summary>An idle application on the real renderer, whose frames are read back.</summary>
public abstract partial class RenderTest : IDisposable
{
    protected const int Red = Graphics.RED;
    protected const int Green = Graphics.LIME;
    protected const int Blue = Graphics.BLUE;
    protected const int White = Graphics.WHITE;
    protected const int Black = Graphics.BLACK;

    private readonly GlWindow window;
    private readonly HeadlessHost host;
    private readonly PaintingApp app = new();
    private readonly Func<(int Width, int Height)?>? windowSizeNow;

    protected RenderTest(int width = 64, int height = 64)
    {
        window = new GlWindow("test", width, height, hidden: true);

        // Most tests show the screen in a window of a size of their own, which the display does not hold.
        (windowSizeNow, Renderer.WindowSizeNow) = (Renderer.WindowSizeNow, null);
        Gl = GL.GetApi(name => SDL3.SDL_GL_GetProcAddress(name));
        host = new HeadlessHost(width, height, assets: new MemoryAssets(), renderer: Renderer, fonts: window.Fonts);
        host.Device.Language = "ja";
        Config.PRINT = false;
        Canvas.ResetInstance();
        host.Start(app);
        host.Step();
        Graphics.SetImageExpand(0);
    }

    public static TheoryData<Road> Roads => [.. Enum.GetValues<Road>()];

    protected GL Gl { get; }

    protected GlRenderer Renderer => window.Renderer;

    public void Dispose()
    {
        Offscreen.DisposeAll();
        Image.All.ToList().ForEach(image => image.Dispose());
        GLEnum error = Gl.GetError();
        host.Dispose();
        window.Dispose();
        IApplication.Init(null);
        Assert.Equal(GLEnum.NoError, error);
    }

    /// <summary>An image from rows of letters: R, G, B, W and K for colours, a dot for nothing, h for half-clear red.</summary>
    protected static Image Picture(params string[] rows)
    {
        int[] pixels = [.. string.Concat(rows).Select(ColorOf)];
        return new Image(Host.Current.Renderer.CreateTexture(new PixelBuffer(rows[0].Length, rows.Length, pixels), TextureFormat.Argb32));
    }

    protected static Image Solid(int color, int side = 8) =>
        new(Host.Current.Renderer.CreateTexture(new PixelBuffer(side, side, [.. Enumerable.Repeat(color, side * side)]), TextureFormat.Argb32));

    /// <summary>The top left corner of a frame as rows of letters, with a dot for black and a question mark for a mixture.</summary>
    protected static string Letters(PixelBuffer frame, int width, int height) => string.Join(' ', Enumerable.Range(0, height).Select(y =>
        string.Concat(Enumerable.Range(0, width).Select(x => frame[x, y] == Black ? '.' : "RGBW".FirstOrDefault(c => ColorOf(c) == frame[x, y], '?')))));

    /// <summary>The smallest rectangle around all that is not black.</summary>
    protected static PixelRect InkOf(PixelBuffer frame)
    {
        int[] lit = [.. Enumerable.Range(0, frame.Pixels.Length).Where(i => frame.Pixels[i] != Black)];
        int left = lit.Min(i => i % frame.Width);
        int top = lit[0] / frame.Width;
        return new PixelRect(left, top, lit.Max(i => i % frame.Width) + 1 - left, lit[^1] / frame.Width + 1 - top);
    }

    protected static void AssertNear(int expectedRgb, int actual)
    {
        bool isNear = Enumerable.Range(0, 3).All(i => Math.Abs(((expectedRgb >> (8 * i)) & 0xFF) - ((actual >> (8 * i)) & 0xFF)) <= 2);
        Assert.True(isNear, $"Expected {expectedRgb:X6}, found {actual & 0xFFFFFF:X6}.");
    }

    protected static Offscreen CreateOffscreen(Offscreen.RenderMethod dynamic, Offscreen.RenderMethod? statics = null, int side = 64, int density = 1) =>
        Offscreen.CreateOffscreen(
            dynamic,
            statics,
            (out int width, out int height, out Image.Format format, out Image.Filter filter) =>
                (width, height, format, filter) = (side, side, Image.Format.ARGB32, Image.Filter.Point),
            density: density);

    /// <summary>
    /// Gives the window another size as a window manager does, at the display, while the events that tell of it wait; told,
    /// the game's picture takes the size too, as the window's own pump makes it.
    /// </summary>
    protected unsafe void ResizeWindow(int width, int height, bool isTold)
    {
        // The test's own window, not whichever the thread last made current: a busy display may have left another one current.
        SDL_Window* handle = window.Handle;
        SDL_PropertiesID properties = SDL3.SDL_GetWindowProperties(handle);
        nint display = SDL3.SDL_GetPointerProperty(properties, SDL3.SDL_PROP_WINDOW_X11_DISPLAY_POINTER, 0);
        Assert.NotEqual(0, display);
        XResizeWindow(display, (nuint)SDL3.SDL_GetNumberProperty(properties, SDL3.SDL_PROP_WINDOW_X11_WINDOW_NUMBER, 0), (uint)width, (uint)height);
        XSync(display, 0);
        if (isTold)
        {
            SDL3.SDL_PumpEvents();
            SDL3.SDL_FlushEvents(SDL_EventType.SDL_EVENT_FIRST, SDL_EventType.SDL_EVENT_LAST);
            Assert.Equal((width, height), window.PixelSize);
            host.Screen.Resize(width, height);
        }
    }

    /// <summary>
    /// Shows the frame drawn in the window as the game does, and answers what the window's buffer holds as it is swapped, from
    /// the top left, at the size that the display gives the window.
    /// </summary>
    protected unsafe PixelBuffer PresentAndRead((int Width, int Height) size)
    {
        var (width, height) = window.PixelSize;
        Renderer.WindowSizeNow = windowSizeNow;
        Assert.NotNull(Renderer.Present(new PixelRect(0, 0, width, height), width, height));
        return ReadWindow(size);
    }

    /// <summary>
    /// Shows the last frame as the window does the moment it tells of a new size, before the game draws for it, and answers what
    /// the window's buffer then holds, or null when nothing was copied.
    /// </summary>
    protected PixelBuffer? ShowResizedAndRead()
    {
        // The display's new buffers hold nothing of the last frame, which the software display here keeps: black stands for that.
        var (width, height) = window.PixelSize;
        Gl.BindFramebuffer(FramebufferTarget.DrawFramebuffer, 0);
        Gl.Disable(EnableCap.ScissorTest);
        Gl.ClearColor(0, 0, 0, 1);
        Gl.Clear(ClearBufferMask.ColorBufferBit);
        return Renderer.ShowStretched(width, height) ? ReadWindow((width, height)) : null;
    }

    /// <summary>
    /// Shows the last frame again as the window does after its swap, where the display has given the window another size since the
    /// frame looked at it, and answers what the window's buffer then holds at the size that the display gives it, or null when nothing was copied.
    /// </summary>
    protected PixelBuffer? ShowAgainIfResizedAndRead((int Width, int Height) size)
    {
        Gl.BindFramebuffer(FramebufferTarget.DrawFramebuffer, 0);
        Gl.Disable(EnableCap.ScissorTest);
        Gl.ClearColor(0, 0, 0, 1);
        Gl.Clear(ClearBufferMask.ColorBufferBit);
        Renderer.WindowSizeNow = windowSizeNow;
        return Renderer.ShowAgainIfResized() ? ReadWindow(size) : null;
    }

    private unsafe PixelBuffer ReadWindow((int Width, int Height) size)
    {
        var bottomUp = new PixelBuffer(size.Width, size.Height);
        Gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, 0);
        Gl.ReadPixels(0, 0, (uint)size.Width, (uint)size.Height, PixelFormat.Bgra, PixelType.UnsignedByte, bottomUp.Pixels.AsSpan());
        SDL3.SDL_GL_SwapWindow(window.Handle);
        var picture = new PixelBuffer(size.Width, size.Height);
        for (int y = 0; y < size.Height; y++)
        {
            bottomUp.Row(size.Height - 1 - y).CopyTo(picture.Row(y));
        }

        return picture;
    }

    /// <summary>Runs one whole frame, without reading it back.</summary>
    protected void Step(Action<Graphics> draw)
    {
        app.Draw = draw;
        host.Step();
        app.Failure?.Throw();
    }

    protected PixelBuffer Paint(Action<Graphics> draw)
    {
        Step(draw);
        return Renderer.ReadScreen();
    }

    protected PixelBuffer Paint(Road road, Action<Graphics> draw)
    {
        if (road == Road.Offscreen)
        {
            using Offscreen target = CreateOffscreen((g, _) =>
            {
                draw(g);
                return true;
            });
            return Show(target);
        }

        return Paint(g =>
        {
            if (road == Road.Batched)
            {
                g.BeginGLRender(true);
            }

            draw(g);
        });
    }

    /// <summary>Runs a frame that copies a target's colours to the screen, whatever its alpha.</summary>
    protected PixelBuffer Show(Offscreen target) => Paint(g =>
    {
        target.Image.SetAlphaType(Image.ALPHATYPE_OPAQUE);
        g.DrawImage(target.Image, 0, 0);
    });

    private static int ColorOf(char letter) => letter switch
    {
        'R' => Red,
        'G' => Green,
        'B' => Blue,
        'W' => White,
        'K' => Black,
        'h' => Graphics.GetColorOfRGB(255, 0, 0, 128),
        _ => 0,
    };

    private sealed class IdleForm() : FormBase(0);

    private sealed class PaintingApp : IApplication
    {
        public PaintingApp() => Init(this);

        public Action<Graphics>? Draw { get; set; }

        /// <summary>What the last draw threw, which the application would only log.</summary>
        public ExceptionDispatchInfo? Failure { get; private set; }

        protected override Type? ConfigType => null;

        // An application ends as soon as it has no form.
        public override void OnCreate() => new FormManagerBase().Push(new IdleForm());

        public override void OnUpdate()
        {
        }

        public override void OnDraw()
        {
            Graphics g = Canvas.GetInstance().BeginPaint();
            try
            {
                Draw?.Invoke(g);
            }
            catch (Exception e)
            {
                Failure = ExceptionDispatchInfo.Capture(e);
            }

            Canvas.GetInstance().EndPaint();
        }
    }

    [LibraryImport("libX11.so.6")]
    private static partial int XResizeWindow(nint display, nuint window, uint width, uint height);

    [LibraryImport("libX11.so.6")]
    private static partial int XSync(nint display, int discard);
}
