using Pelko.Engine;
using Pelko.Skia;
using SDL;
using Silk.NET.OpenGL;
using static SDL.SDL3;

namespace Glimmerfold.Desktop;

/// <summary>A window with an OpenGL 3.3 context, and the renderer and fonts that draw into it. It belongs to the thread that made it.</summary>
public sealed unsafe class GlWindow : IDisposable
{
    private const int SmallestSide = 240;

    /// <summary>More than any desktop's title bar and borders take, with the title bar counted above and below.</summary>
    private static readonly (int Top, int Left, int Bottom, int Right) LargestFrame = (64, 16, 64 + 16, 16);

    private readonly SDL_Window* handle;
    private readonly SDL_GLContextState* context;
    private readonly CompilerPages compilerPages;

    /// <summary>The place and size that the window had when it last was a window, neither maximized nor filling its display.</summary>
    private (int X, int Y, int Width, int Height) windowed;

    /// <param name="title">The text of the title bar.</param>
    /// <param name="width">The width in the desktop's units.</param>
    /// <param name="height">The height in the desktop's units.</param>
    /// <param name="hidden">For tools that only read the picture back; they need no display at all.</param>
    /// <exception cref="WindowException">There is no display, or no OpenGL 3.3.</exception>
    public GlWindow(string title, int width, int height, bool hidden = false)
        : this(title, hidden, () => (null, width, height, false, false, null))
    {
    }

    /// <param name="place">
    /// Called once the video has started: where the window stands, if anywhere in particular, its size, whether it fills
    /// its display or is maximized, and the usable area that it must stay inside, frame and all.
    /// </param>
    private GlWindow(string title, bool hidden, Func<((int X, int Y)? Place, int Width, int Height, bool IsFullscreen, bool IsMaximized, DisplayArea? Area)> place)
    {
        StartVideo(needsDisplay: !hidden);
        var (corner, width, height, isFullscreen, isMaximized, area) = place();
        windowed = (corner?.X ?? 0, corner?.Y ?? 0, width, height);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, (int)SDL_GLProfile.SDL_GL_CONTEXT_PROFILE_CORE);

        // Frames are drawn into a target of their own and only copied here, so the window's own buffer needs colour
        // alone: a depth and stencil buffer of the window's size would take memory that nothing ever draws into.
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_STENCIL_SIZE, 0);
        SDL_WindowFlags flags = SDL_WindowFlags.SDL_WINDOW_OPENGL | SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY;
        handle = SDL_CreateWindow(title, width, height, hidden ? flags | SDL_WindowFlags.SDL_WINDOW_HIDDEN : flags);
        if (corner is var (x, y) && handle is not null)
        {
            SDL_SetWindowPosition(handle, x, y);
        }

        if (area is { } inside && handle is not null)
        {
            KeepFrameInside(inside, (corner?.X ?? 0, corner?.Y ?? 0, width, height));
        }

        // Maximized only once it has its own place and size, which the window manager gives back when it is restored.
        if (isMaximized && handle is not null)
        {
            SDL_MaximizeWindow(handle);
        }

        if (isFullscreen && handle is not null)
        {
            SDL_SetWindowFullscreen(handle, true);
        }

        context = handle is null ? null : SDL_GL_CreateContext(handle);
        if (context is null)
        {
            // Gone before the message, which would otherwise stand over an empty window.
            string reason = SDL_GetError() ?? "";
            Close();
            throw new WindowException($"OpenGL 3.3 is not available ({reason}).", isOpenGl: true);
        }

        // Game time is counted in frames, so the display's own rate must have no say.
        SDL_GL_SetSwapInterval(0);
        SDL_SetWindowMinimumSize(handle, SmallestSide, SmallestSide);
        var fonts = new SkiaFontEngine();
        Fonts = fonts;
        bool keepsBackBuffer;
        try
        {
            var gl = GL.GetApi(name => SDL_GL_GetProcAddress(name));
            ShowBlack(gl);
            Renderer = new GlRenderer(gl, fonts);
            keepsBackBuffer = KeepsBackBuffer(gl);
        }
        catch (InvalidOperationException e)
        {
            // A context that cannot compile the renderer's shaders is no OpenGL 3.3 that the game can use.
            Close();
            throw new WindowException($"OpenGL 3.3 is not usable ({e.Message}).", isOpenGl: true);
        }

        compilerPages = new CompilerPages();
        // Every frame is swapped whole: a part of the window copied without a swap, while the window manager resized the window,
        // was refused by the display and closed the game. A frame copies only what changed into the window's buffer, and then
        // only where that buffer is found to keep its picture from one swap to the next.
        Renderer.KeepsWindow = keepsBackBuffer;
        if (SDL_GetCurrentVideoDriver() == "x11")
        {
            SDL_PropertiesID properties = SDL_GetWindowProperties(handle);
            var (display, window) = (SDL_GetPointerProperty(properties, SDL_PROP_WINDOW_X11_DISPLAY_POINTER, 0), (nuint)SDL_GetNumberProperty(properties, SDL_PROP_WINDOW_X11_WINDOW_NUMBER, 0));
            Renderer.WindowSizeNow = () => X11Size.Of(display, window);
        }
    }

    /// <summary>
    /// Whether the window's back buffer still holds what was drawn into it once it is swapped, as where the swap copies it
    /// to the screen; where buffers take turns, it then holds an older frame, or nothing. The marks are blues of one and two
    /// in 255 over the black, which no player sees, and the window is left black.
    /// </summary>
    private bool KeepsBackBuffer(GL gl)
    {
        Span<byte> pixel = stackalloc byte[4];
        bool isKept = true;
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, 0);
        foreach (int blue in (ReadOnlySpan<int>)[1, 2])
        {
            gl.ClearColor(0, 0, blue / 255f, 1);
            gl.Clear(ClearBufferMask.ColorBufferBit);
            SDL_GL_SwapWindow(handle);
            gl.ReadPixels(0, 0, 1, 1, PixelFormat.Rgba, PixelType.UnsignedByte, pixel);
            isKept &= pixel[0] == 0 && pixel[1] == 0 && pixel[2] == blue;
        }

        gl.ClearColor(0, 0, 0, 1);
        gl.Clear(ClearBufferMask.ColorBufferBit);
        SDL_GL_SwapWindow(handle);
        return isKept;
    }

    public GlRenderer Renderer { get; }

    /// <summary>The window itself, for tests that move it at the display as a window manager does.</summary>
    internal SDL_Window* Handle => handle;

    /// <summary>Whether the window fills its display, without a frame.</summary>
    public bool IsFullscreen => (SDL_GetWindowFlags(handle) & SDL_WindowFlags.SDL_WINDOW_FULLSCREEN) != 0;

    /// <summary>Whether the window manager has made the window as large as the display's usable area allows.</summary>
    public bool IsMaximized => (SDL_GetWindowFlags(handle) & SDL_WindowFlags.SDL_WINDOW_MAXIMIZED) != 0;

    /// <summary>Where the window stands now, with the place and size that it has, or last had, as a window.</summary>
    public WindowPlacement Placement
    {
        get
        {
            var (isFullscreen, isMaximized) = (IsFullscreen, IsMaximized);
            if (!isFullscreen && !isMaximized)
            {
                windowed = Bounds;
            }

            var (x, y, width, height) = windowed;
            var rect = new SDL_Rect { x = x, y = y, w = width, h = height };
            SDL_DisplayID display = isFullscreen ? SDL_GetDisplayForWindow(handle) : SDL_GetDisplayForRect(&rect);
            return new WindowPlacement(SDL_GetDisplayName(display) ?? "", x, y, width, height, isFullscreen, isMaximized);
        }
    }

    /// <summary>The place and size on the desktop, in its units, as the window has them now.</summary>
    public (int X, int Y, int Width, int Height) Bounds
    {
        get
        {
            int x, y, width, height;
            SDL_GetWindowPosition(handle, &x, &y);
            SDL_GetWindowSize(handle, &width, &height);
            return (x, y, width, height);
        }
    }

    public IFontEngine Fonts { get; }

    public (int Width, int Height) PixelSize
    {
        get
        {
            int width, height;
            SDL_GetWindowSizeInPixels(handle, &width, &height);
            return (width, height);
        }
    }

    /// <summary>Pixels for each of the desktop's units, in which the mouse is reported.</summary>
    public float PixelDensity => SDL_GetWindowPixelDensity(handle);

    /// <summary>Whether a Shift key is held down at this moment, as it may have been since before the window opened.</summary>
    public bool IsShiftHeld() => HeldKeys.Shift(SDL_GetCurrentVideoDriver() == "x11"
        ? SDL_GetPointerProperty(SDL_GetWindowProperties(handle), SDL_PROP_WINDOW_X11_DISPLAY_POINTER, 0)
        : 0);

    /// <summary>Gives the window its icon at each size, the smallest first, which the system picks from as it needs.</summary>
    public void SetIcon(IReadOnlyList<PixelBuffer> sizes)
    {
        if (sizes.Count == 0)
        {
            return;
        }

        // The largest leads, as the one that a dock shows; the surfaces copy the pixels, so that none of them points
        // into an array that the collector may move.
        SDL_Surface* first = Surface(sizes[^1]);
        foreach (PixelBuffer icon in sizes.SkipLast(1))
        {
            SDL_Surface* alternate = Surface(icon);
            SDL_AddSurfaceAlternateImage(first, alternate);
            SDL_DestroySurface(alternate);
        }

        SDL_SetWindowIcon(handle, first);
        SDL_DestroySurface(first);
        if (SDL_GetCurrentVideoDriver() == "x11")
        {
            SDL_PropertiesID properties = SDL_GetWindowProperties(handle);
            X11Icon.Set(SDL_GetPointerProperty(properties, SDL_PROP_WINDOW_X11_DISPLAY_POINTER, 0), (nuint)SDL_GetNumberProperty(properties, SDL_PROP_WINDOW_X11_WINDOW_NUMBER, 0), sizes);
        }
    }

    private static SDL_Surface* Surface(PixelBuffer icon)
    {
        fixed (int* pixels = icon.Pixels)
        {
            SDL_Surface* view = SDL_CreateSurfaceFrom(icon.Width, icon.Height, SDL_PixelFormat.SDL_PIXELFORMAT_ARGB8888, (nint)pixels, icon.Width * sizeof(int));
            SDL_Surface* copy = SDL_DuplicateSurface(view);
            SDL_DestroySurface(view);
            return copy;
        }
    }

    /// <summary>Fills the window's display without a frame, or makes it a window again at the place and size it had.</summary>
    public void ToggleFullscreen()
    {
        bool isFullscreen = IsFullscreen;
        if (!isFullscreen && !IsMaximized)
        {
            windowed = Bounds;
        }

        if (!SDL_SetWindowFullscreen(handle, !isFullscreen))
        {
            Console.Error.WriteLine($"The window cannot {(isFullscreen ? "leave" : "fill")} its display: {SDL_GetError()}");
        }
    }

    /// <summary>
    /// Moves the window, and shrinks it if need be, so that its frame too lies inside the area. The frame is known only
    /// once the window manager has framed the window, which the sync waits for, within a bound of SDL's own.
    /// </summary>
    private void KeepFrameInside(DisplayArea area, (int X, int Y, int Width, int Height) placed)
    {
        // Waiting for the frame may cost a part of the start, which a window far from every edge need not pay.
        if (WindowPlacement.KeepInside(area, placed, LargestFrame) == placed)
        {
            return;
        }

        SDL_SyncWindow(handle);
        int top, left, bottom, right;
        if (!SDL_GetWindowBordersSize(handle, &top, &left, &bottom, &right))
        {
            return;
        }

        // Some systems place a window by its own corner and others by its frame's, so the title bar is allowed for
        // both above and below: whichever it is, frame and window fit.
        var now = Bounds;
        var (x, y, width, height) = WindowPlacement.KeepInside(area, now, (top, left, top + bottom, right));
        if ((width, height) != (now.Width, now.Height))
        {
            SDL_SetWindowSize(handle, width, height);
        }

        if ((x, y) != (now.X, now.Y))
        {
            SDL_SetWindowPosition(handle, x, y);
        }

        windowed = (x, y, width, height);
    }

    /// <summary>Shows what the renderer has drawn, stretched over a part of the window, unless the window shows it already.</summary>
    public void Present(PixelRect viewport)
    {
        var (width, height) = PixelSize;
        if (Renderer.Present(viewport, width, height) is null)
        {
            return;
        }

        SDL_GL_SwapWindow(handle);
        ShowAgainIfResized();
    }

    /// <summary>
    /// Shows the last frame again, stretched over the window, where the window has taken another size since it was shown: as it
    /// is being shown, or while the game sleeps until its next frame, before the system has told of the size.
    /// </summary>
    public void ShowAgainIfResized()
    {
        if (Renderer.ShowAgainIfResized())
        {
            SDL_GL_SwapWindow(handle);
        }
    }

    /// <summary>Shows the last frame stretched over the window at the size that it has just taken, until the game draws for that size.</summary>
    public void ShowResized()
    {
        var (width, height) = PixelSize;
        if (Renderer.ShowStretched(width, height))
        {
            SDL_GL_SwapWindow(handle);
        }
    }

    /// <summary>Takes the window off the screen while the game winds down behind it; its context stays.</summary>
    public void Hide() => SDL_HideWindow(handle);

    public void Dispose()
    {
        compilerPages.Dispose();
        Renderer.Dispose();
        Close();
    }

    private void Close()
    {
        if (context is not null)
        {
            SDL_GL_DestroyContext(context);
        }

        if (handle is not null)
        {
            SDL_DestroyWindow(handle);
        }

        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO);
    }

    /// <summary>Turns typing on and tells the input method where the caret is, or turns it off so that keys are plain keys again.</summary>
    internal void SetTextInput(PixelRect? caret)
    {
        if (caret is not { } area)
        {
            SDL_StopTextInput(handle);
            return;
        }

        float density = PixelDensity;
        var rect = new SDL_Rect { x = (int)(area.X / density), y = (int)(area.Y / density), w = 1, h = (int)(area.Height / density) };
        SDL_SetTextInputArea(handle, &rect, 0);
        if (!SDL_TextInputActive(handle))
        {
            SDL_StartTextInput(handle);
        }
    }

    /// <summary>
    /// The game's first frames are black, but they come only once the fonts, the renderer and the game have started.
    /// Until then the window would show whatever lay behind it.
    /// </summary>
    private void ShowBlack(GL gl)
    {
        gl.ClearColor(0, 0, 0, 1);
        gl.Clear(ClearBufferMask.ColorBufferBit);
        SDL_GL_SwapWindow(handle);
    }

    /// <summary>
    /// A window for a player: where it stood when the game last closed, on a display that is still there, or else as
    /// large as the screen it opens on allows, in proportion to that screen, and standing on a standing screen.
    /// </summary>
    public static GlWindow FittingTheScreen(string title, WindowPlacement? saved = null) => new(title, hidden: false, () =>
    {
        IReadOnlyList<DisplayArea> displays = UsableAreas();
        if (saved is { } placement)
        {
            var (area, x, y, width, height) = placement.PlaceOn(displays);
            return ((x, y), width, height, placement.IsFullscreen, placement.IsMaximized, area);
        }

        DisplayArea first = displays[0];
        var size = FirstWindow.Size(first.Width, first.Height, PrimaryContentScale());
        return (FirstWindow.Place(first.X, first.Y, first.Width, first.Height, size.Width, size.Height), size.Width, size.Height, false, false, null);
    });

    /// <summary>The usable area of every display, the first display first; a system that reports none gets one of 1280 x 720.</summary>
    private static List<DisplayArea> UsableAreas()
    {
        SDL_DisplayID primary = SDL_GetPrimaryDisplay();
        List<DisplayArea> areas = [];
        int count;
        SDL_DisplayID* displays = SDL_GetDisplays(&count);
        for (int i = 0; displays is not null && i < count; i++)
        {
            SDL_Rect area;
            if (SDL_GetDisplayUsableBounds(displays[i], &area) && area.w > 0 && area.h > 0)
            {
                areas.Insert(displays[i] == primary ? 0 : areas.Count, new DisplayArea(SDL_GetDisplayName(displays[i]) ?? "", area.x, area.y, area.w, area.h));
            }
        }

        SDL_free(displays);
        return areas.Count > 0 ? areas : [new DisplayArea("", 0, 0, 1280, 720)];
    }

    private static float PrimaryContentScale() => SDL_GetPrimaryDisplay() is var display && display != 0 ? SDL_GetDisplayContentScale(display) : 1;

    /// <summary>Tells why the game cannot start in a box of the system's own, for a player who has no console to read.</summary>
    public static void Alert(string title, string message) =>
        SDL_ShowSimpleMessageBox(SDL_MessageBoxFlags.SDL_MESSAGEBOX_ERROR, title, message, null);

    private static void StartVideo(bool needsDisplay)
    {
        // The text field draws what is being composed; the system still shows the candidates.
        SDL_SetHint(SDL_HINT_IME_IMPLEMENTED_UI, "composition");
        bool started = SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO);
        if (!started && !needsDisplay)
        {
            // A hidden window draws as well without a display. The hint is taken back at once: left set, it kept every later
            // window of the process off the display, which a moment's refusal of a busy one had no cause to do.
            started = SDL_SetHint(SDL_HINT_VIDEO_DRIVER, "offscreen") && SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO);
            SDL_ResetHint(SDL_HINT_VIDEO_DRIVER);
        }

        if (!started)
        {
            throw new WindowException($"there is no display ({SDL_GetError()}).");
        }

        // Unasked, SDL may fall back on a driver that draws into nothing, where a player would wait for ever.
        bool fellBack = SDL_GetCurrentVideoDriver() is "offscreen" or "dummy" && string.IsNullOrEmpty(SDL_GetHint(SDL_HINT_VIDEO_DRIVER));
        if (needsDisplay && fellBack)
        {
            throw new WindowException("there is no display.");
        }
    }
}
