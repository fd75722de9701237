using System.CommandLine;
using System.Diagnostics;
using System.Numerics;
using System.Text.Json;
using Glimmerfold.Desktop;
using static SDL.SDL3;

namespace Glimmerfold.Playtest;

/// <summary>
/// The floor that the game's frame is measured against: the same window, context and renderer as the game's, paced
/// the same way, drawing one picture of 256 x 256 and one line of text a frame and nothing else.
/// </summary>
public static class BareWindow
{
    public const string Name = "bare-window";

    private const int PictureSide = 256;
    private const int WarmFrames = 60;

    private static readonly Vector2 TextAt = new(24, 24);

    public static Command Create()
    {
        var frames = new Option<int>("--frames") { DefaultValueFactory = _ => FrameCost.SampledFrames, Description = "How many frames to time" };
        var command = new Command(Name, "Times a window that draws one picture and one line of text a frame, as the floor of the game's frame") { frames };
        command.Hidden = true;
        command.SetAction(result =>
        {
            Console.WriteLine(JsonSerializer.Serialize(Measure(result.GetValue(frames)), JsonSerializerOptions.Web));
            return 0;
        });
        return command;
    }

    /// <summary>Answers its own figures for a run in a window of its own on the display that DISPLAY names.</summary>
    public static FrameCost Fetch(string screen = "1280x720")
    {
        var tool = Path.Combine(AppContext.BaseDirectory, "Glimmerfold.Playtest.dll");
        var start = new ProcessStartInfo("xvfb-run", ["-a", "-s", $"-screen 0 {screen}x24", "dotnet", tool, Name]) { RedirectStandardOutput = true };
        using var run = Process.Start(start)!;
        var output = run.StandardOutput.ReadToEnd();
        run.WaitForExit();
        return run.ExitCode == 0
            ? JsonSerializer.Deserialize<FrameCost>(output.Split('\n').Last(line => line.StartsWith('{')), JsonSerializerOptions.Web)!
            : throw new PlaytestException($"The bare window failed: {output}");
    }

    private static FrameCost Measure(int frames)
    {
        using var window = GlWindow.FittingTheScreen(WindowCommand.Title);
        var renderer = window.Renderer;

        // The floor is a program that draws its whole frame every frame, as one would that keeps nothing of the last.
        renderer.KeepsStillFrames = false;
        using var picture = renderer.CreateTexture(Checks(), Pelko.Engine.TextureFormat.Argb32);
        var style = new Pelko.Engine.TextStyle(null, 16);
        var pacer = new FramePacer();
        void Frame()
        {
            SDL_PumpEvents();
            var (width, height) = window.PixelSize;
            renderer.BeginFrame(width, height);
            DrawPicture(renderer, picture, height);
            renderer.DrawLabel("Glimmerfold 0123456789", TextAt, style, new Pelko.Engine.ColorF(1, 1, 1, 1), null);
            window.Present(new Pelko.Engine.PixelRect(0, 0, width, height));
            pacer.WaitForNextFrame(FramePacer.DefaultRate);
        }

        for (int frame = 0; frame < WarmFrames; frame++)
        {
            Frame();
        }

        return FrameCost.Watch(renderer, frames, Frame);
    }

    private static void DrawPicture(GlRenderer renderer, Pelko.Engine.ITexture2D picture, int height)
    {
        Pelko.Engine.Vertex Corner(float x, float y) => new(new Vector3(x, height - PictureSide - TextAt.Y * 2 + y, 0), new Vector2(x, y) / PictureSide, new Pelko.Engine.ColorF(1, 1, 1, 1));
        Pelko.Engine.Vertex[] corners = [Corner(0, 0), Corner(PictureSide, 0), Corner(PictureSide, PictureSide), Corner(0, PictureSide)];
        renderer.DrawTriangles(new Pelko.Engine.Paint(new Pelko.Engine.RenderState(Pelko.Engine.ColorSource.Texture), picture), corners, [0, 1, 2, 0, 2, 3]);
    }

    /// <summary>A picture with something on it, so that sampling it is real work.</summary>
    private static Pelko.Engine.PixelBuffer Checks()
    {
        var pixels = new Pelko.Engine.PixelBuffer(PictureSide, PictureSide);
        for (int y = 0; y < PictureSide; y++)
        {
            for (int x = 0; x < PictureSide; x++)
            {
                pixels.Pixels[(y * PictureSide) + x] = ((x / 16) + (y / 16)) % 2 == 0 ? unchecked((int)0xFFE0A040) : unchecked((int)0xFF3050A0);
            }
        }

        return pixels;
    }
}
