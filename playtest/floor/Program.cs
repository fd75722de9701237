// A window of WIDTHxHEIGHT with an OpenGL 3.3 core context, paced at 30 frames a second, that draws one picture of
// 256 x 256 and one line of text a frame, the text set again by Skia each frame, and nothing else.
// Usage: Glimmerfold.Floor [WIDTHxHEIGHT] [SECONDS] [WARMUP SECONDS]. It prints one line of JSON: the processor time
// of the whole process a frame over SECONDS after the warm-up, the frames shown, and the fragments a frame.
using System.Diagnostics;
using System.Globalization;
using System.Threading;
using SDL;
using Silk.NET.OpenGL;
using SkiaSharp;
using static SDL.SDL3;

// The separator is a lower-case x and both halves must be whole numbers: "1280" alone fails at
// size[1], before any window opens.
var size = (args.Length > 0 ? args[0] : "1280x720").Split('x');
int width = int.Parse(size[0], CultureInfo.InvariantCulture), height = int.Parse(size[1], CultureInfo.InvariantCulture);
double seconds = args.Length > 1 ? double.Parse(args[1], CultureInfo.InvariantCulture) : 10;
double warmup = args.Length > 2 ? double.Parse(args[2], CultureInfo.InvariantCulture) : 3;
return Floor.Run(width, height, seconds, warmup);

internal static unsafe class Floor
{
    private const int Rate = 30, Side = 256, TextWidth = 640, TextHeight = 32;

    /// <summary>
    /// The uniform place holds left, bottom, width and height in clip space, so a corner of (1, 1)
    /// lands at left + width, bottom + height. Draw works those four numbers out from window
    /// pixels.
    /// </summary>
    private const string Vertex = """
        #version 330 core
        layout(location = 0) in vec2 corner;
        uniform vec4 place;
        out vec2 at;
        void main() { at = corner; gl_Position = vec4(place.xy + corner * place.zw, 0.0, 1.0); }
        """;

    /// <summary>
    /// The sampler is left at its initial value, unit 0, which is also the unit active by default,
    /// so binding a texture is enough to choose what is drawn.
    /// </summary>
    private const string Fragment = """
        #version 330 core
        in vec2 at;
        uniform sampler2D picture;
        out vec4 colour;
        void main() { colour = texture(picture, at); }
        """;

    public static int Run(int width, int height, double seconds, double warmup)
    {
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO))
        {
            Console.Error.WriteLine($"No video: {SDL_GetError()}");
            return 1;
        }

        // SDL reads these attributes when it creates the window and context, so they have to be
        // set first.
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, (int)SDL_GLProfile.SDL_GL_CONTEXT_PROFILE_CORE);
        var window = SDL_CreateWindow("floor", width, height, SDL_WindowFlags.SDL_WINDOW_OPENGL | SDL_WindowFlags.SDL_WINDOW_RESIZABLE);
        // A failed window skips the context, so the one null check below covers both failures.
        var context = window is null ? null : SDL_GL_CreateContext(window);
        if (context is null)
        {
            Console.Error.WriteLine($"No OpenGL 3.3: {SDL_GetError()}");
            return 1;
        }

        // With no wait for the display in the swap, the sleep at the end of the loop alone sets
        // the pace.
        SDL_GL_SetSwapInterval(0);
        var gl = GL.GetApi(name => SDL_GL_GetProcAddress(name));
        uint program = Link(gl);
        int place = gl.GetUniformLocation(program, "place");
        uint corners = Corners(gl);

        var checks = new uint[Side * Side];
        for (int y = 0; y < Side; y++)
        {
            for (int x = 0; x < Side; x++)
            {
                // Squares of 16 pixels, 16 to a side: x = 0, y = 0 sums to 0 and takes the first
                // colour, x = 16 sums to 1 and takes the second. On a little-endian machine
                // 0xFF40A0E0 lies in memory as E0 A0 40 FF, read as red, green, blue, alpha.
                checks[(y * Side) + x] = ((x / 16) + (y / 16)) % 2 == 0 ? 0xFF40A0E0u : 0xFFA05030u;
            }
        }

        uint picture;
        // The array needs pinning only for this call, since OpenGL has copied the pixels when the
        // upload returns.
        fixed (uint* pixels = checks)
        {
            picture = Texture(gl, Side, Side, pixels);
        }

        // Null reserves storage without contents; each frame fills it before drawing it.
        uint line = Texture(gl, TextWidth, TextHeight, null);
        using var font = new SKFont(SKFontManager.Default.MatchFamily("VL PGothic") ?? SKTypeface.Default, 24);
        using var ink = new SKPaint { Color = SKColors.White, IsAntialias = true };
        // The layout must match the upload's Rgba and UnsignedByte, and the premultiplied alpha
        // must match the blend function below.
        using var letters = new SKBitmap(new SKImageInfo(TextWidth, TextHeight, SKColorType.Rgba8888, SKAlphaType.Premul));
        using var canvas = new SKCanvas(letters);

        gl.Enable(EnableCap.Blend);
        // Colours already carry their alpha, so the source factor is One; SrcAlpha would apply it
        // twice and darken the letters' smoothed edges.
        gl.BlendFunc(BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha);
        gl.ClearColor(0, 0, 0, 1);
        var self = Process.GetCurrentProcess();
        var watch = Stopwatch.StartNew();
        var frame = TimeSpan.FromSeconds(1) / Rate;
        var deadline = TimeSpan.Zero;
        // A firstTimed of -1 means that the warm-up still runs; afterwards it holds the frames
        // shown by its end.
        long frames = 0, firstTimed = -1;
        var usedBefore = TimeSpan.Zero;
        SDL_Event e;
        for (bool open = true; open;)
        {
            while (SDL_PollEvent(&e))
            {
                open &= e.Type != SDL_EventType.SDL_EVENT_QUIT;
            }

            int w, h;
            // Asked anew each frame, because the window can be resized and its pixels can differ
            // from the size requested.
            SDL_GetWindowSizeInPixels(window, &w, &h);
            gl.Viewport(0, 0, (uint)w, (uint)h);
            gl.Clear(ClearBufferMask.ColorBufferBit);
            gl.UseProgram(program);
            gl.BindVertexArray(corners);

            // The canvas draws straight into the bitmap, so without this the last frame's number
            // would show through the new one.
            canvas.Clear(SKColors.Transparent);
            canvas.DrawText(string.Create(CultureInfo.InvariantCulture, $"Glimmerfold {frames}"), 4, 24, SKTextAlign.Left, font, ink);
            gl.BindTexture(TextureTarget.Texture2D, line);
            gl.TexSubImage2D(TextureTarget.Texture2D, 0, 0, 0, TextWidth, TextHeight, PixelFormat.Rgba, PixelType.UnsignedByte, (void*)letters.GetPixels());
            Draw(gl, place, picture, 64, 64, Side, Side, w, h);
            Draw(gl, place, line, 64, 64 + Side + 16, TextWidth, TextHeight, w, h);
            SDL_GL_SwapWindow(window);
            frames++;

            if (firstTimed < 0 && watch.Elapsed.TotalSeconds >= warmup)
            {
                // Process keeps the figures it has read, so they are refreshed before the
                // processor time is taken, here and after the loop.
                self.Refresh();
                (firstTimed, usedBefore) = (frames, self.TotalProcessorTime);
            }
            else if (firstTimed >= 0 && watch.Elapsed.TotalSeconds >= warmup + seconds)
            {
                open = false;
            }

            // The deadline moves by a fixed step, so a frame 10 ms late is made up by a shorter
            // sleep in the next.
            deadline += frame;
            var left = deadline - watch.Elapsed;
            if (left > TimeSpan.Zero)
            {
                Thread.Sleep(left);
            }
            else if (-left > frame)
            {
                // More than a whole frame behind, the schedule restarts from now instead of
                // rushing out the missed frames.
                deadline = watch.Elapsed;
            }
        }

        self.Refresh();
        long shown = frames - firstTimed;
        double cpuMs = (self.TotalProcessorTime - usedBefore).TotalMilliseconds / Math.Max(1, shown);
        // Worked out, not measured: the clear counts as one full window, so 1280x720 gives 921600
        // + 65536 + 20480 = 1007616.
        long fragments = ((long)width * height) + (Side * Side) + (TextWidth * TextHeight);
        Console.WriteLine(string.Create(CultureInfo.InvariantCulture, $"{{\"windowSize\":\"{width}x{height}\",\"frames\":{shown},\"cpuMs\":{cpuMs:0.00},\"fragments\":{fragments},\"peakMb\":{self.PeakWorkingSet64 / 1048576}}}"));
        SDL_GL_DestroyContext(context);
        SDL_DestroyWindow(window);
        SDL_Quit();
        return 0;
    }

    /// <summary>A texture's pixels stretched over a rectangle of the window, counted from its top left.</summary>
    private static void Draw(GL gl, int place, uint texture, int x, int y, int w, int h, int width, int height)
    {
        gl.BindTexture(TextureTarget.Texture2D, texture);
        // For the picture at 64, 64 in 1280 x 720: left -0.9, bottom 1 - 640/720 = 0.11, width
        // 0.4, height 0.71. The program must already be in use.
        gl.Uniform4(place, -1 + (2f * x / width), 1 - (2f * (y + h) / height), 2f * w / width, 2f * h / height);
        gl.DrawArrays(PrimitiveType.TriangleStrip, 0, 4);
    }

    private static uint Texture(GL gl, int width, int height, void* pixels)
    {
        uint texture = gl.GenTexture();
        gl.BindTexture(TextureTarget.Texture2D, texture);
        // The default minifying filter expects mipmaps; with level 0 alone the texture would be
        // incomplete and sample as black.
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMinFilter, (int)TextureMinFilter.Linear);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMagFilter, (int)TextureMagFilter.Linear);
        gl.TexImage2D(TextureTarget.Texture2D, 0, InternalFormat.Rgba8, (uint)width, (uint)height, 0, PixelFormat.Rgba, PixelType.UnsignedByte, pixels);
        return texture;
    }

    /// <summary>A square of two triangles, from 0 to 1 on both axes, whose corners are also its texture's.</summary>
    private static uint Corners(GL gl)
    {
        // In strip order: the first three corners make one triangle, the last three the other.
        float[] square = [0, 0, 1, 0, 0, 1, 1, 1];
        uint array = gl.GenVertexArray();
        gl.BindVertexArray(array);
        uint buffer = gl.GenBuffer();
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, buffer);
        fixed (float* corners = square)
        {
            gl.BufferData(BufferTargetARB.ArrayBuffer, (nuint)(square.Length * sizeof(float)), corners, BufferUsageARB.StaticDraw);
        }

        gl.EnableVertexAttribArray(0);
        // The vertex array remembers the buffer bound at this call, so Run binds only the array to
        // draw.
        gl.VertexAttribPointer(0, 2, VertexAttribPointerType.Float, false, 2 * sizeof(float), null);
        return array;
    }

    private static uint Link(GL gl)
    {
        uint program = gl.CreateProgram();
        foreach (var (kind, source) in new[] { (ShaderType.VertexShader, Vertex), (ShaderType.FragmentShader, Fragment) })
        {
            uint shader = gl.CreateShader(kind);
            gl.ShaderSource(shader, source);
            gl.CompileShader(shader);
            gl.AttachShader(program, shader);
        }

        gl.LinkProgram(program);
        return program;
    }
}
