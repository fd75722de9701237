using System.Buffers.Binary;
using System.Diagnostics;
using System.Globalization;
using System.IO.MemoryMappedFiles;
using System.Runtime.InteropServices;
using System.Threading;

namespace Glimmerfold.Playtest;

/// <summary>
/// An X server of its own whose screen can be read at any moment, so that a program is timed by what it shows,
/// with nothing added to the program. The root is white, so that even a black first picture shows.
/// </summary>
internal sealed class VirtualDisplay : IDisposable
{
    private const int HeaderSizeField = 0, BitsPerPixelField = 11, BytesPerLineField = 12, ColourCountField = 19;
    private const int ColourEntrySize = 12;
    private const int BytesPerPixel = 4;
    private const int White = 0xFFFFFF;
    private static readonly TimeSpan StartPatience = TimeSpan.FromSeconds(10);
    private static readonly TimeSpan StopPatience = TimeSpan.FromSeconds(5);

    // The server and its folder are put away however the tool ends: by a signal, through the handlers below, or killed
    // outright, by the shell that holds the server, which sees the tool gone within half a second.
    private const string Keeper = """
        Xvfb "$@" & server=$!
        trap 'kill $server 2>/dev/null; wait $server; rm -rf "$folder"' EXIT
        trap 'exit 1' INT TERM HUP
        while kill -0 "$tool" 2>/dev/null && kill -0 $server 2>/dev/null; do sleep 0.5; done
        """;

    private static readonly List<VirtualDisplay> Live = [];

    /// <summary>The numbers this process has handed out to displays that it has not yet put away.</summary>
    private static readonly HashSet<int> Given = [];
    private static readonly PosixSignalRegistration[] EndingSignals = ListenForTheEnd();

    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("glimmerfold-display");
    private readonly Process server;
    private readonly MemoryMappedFile file;
    private readonly MemoryMappedViewAccessor view;
    private readonly long pixelsAt;
    private readonly int bytesPerLine;

    /// <param name="name">The display to take, such as ":73"; without one, the first free one is found.</param>
    public VirtualDisplay(int width, int height, string? name = null)
    {
        (Width, Height) = (width, height);
        Name = name ?? FreeName();
        var screen = FormattableString.Invariant($"{width}x{height}x24");
        var start = new ProcessStartInfo("bash", ["-c", Keeper, "keeper", Name, "-screen", "0", screen, "-fbdir", folder.FullName, "-wr", "-nolisten", "tcp"]) { RedirectStandardError = true };
        start.Environment["tool"] = Environment.ProcessId.ToString(CultureInfo.InvariantCulture);
        start.Environment["folder"] = folder.FullName;
        server = Process.Start(start)!;
        lock (Live)
        {
            Live.Add(this);
        }

        _ = EndingSignals;
        server.ErrorDataReceived += (_, _) => { };
        server.BeginErrorReadLine();
        try
        {
            var watch = Stopwatch.StartNew();
            (file, view, pixelsAt, bytesPerLine) = MapFrameBuffer(Path.Combine(folder.FullName, "Xvfb_screen0"), watch);

            // The file is whole before the server has painted its root.
            while (Pixel(width - 1, height - 1) != White)
            {
                WaitOrGiveUp(watch, "The virtual display did not paint its root.");
            }
        }
        catch
        {
            StopServer();
            throw;
        }
    }

    /// <summary>The value for DISPLAY.</summary>
    public string Name { get; }

    public int Width { get; }

    public int Height { get; }

    /// <summary>Where the game's window was last found on the display, while it stays.</summary>
    public WindowPlace? Window { get; set; }

    /// <summary>The colour of a pixel as 0xRRGGBB; off the display, the root's, as a window that stands partly off it shows nothing there.</summary>
    public int Pixel(int x, int y) => x < 0 || y < 0 || x >= Width || y >= Height ? White : view.ReadInt32(pixelsAt + (long)y * bytesPerLine + x * BytesPerPixel) & 0xFFFFFF;

    public void Dispose()
    {
        view.Dispose();
        file.Dispose();
        StopServer();
        lock (Given)
        {
            Given.Remove(int.Parse(Name.AsSpan(1), CultureInfo.InvariantCulture));
        }
    }

    private static PosixSignalRegistration[] ListenForTheEnd()
    {
        AppDomain.CurrentDomain.ProcessExit += (_, _) => StopAll();
        return [.. new[] { PosixSignal.SIGINT, PosixSignal.SIGTERM, PosixSignal.SIGHUP, PosixSignal.SIGQUIT }.Select(signal => PosixSignalRegistration.Create(signal, _ => StopAll()))];
    }

    private static void StopAll()
    {
        VirtualDisplay[] displays;
        lock (Live)
        {
            displays = [.. Live];
        }

        foreach (var display in displays)
        {
            display.StopServer();
        }
    }

    private void StopServer()
    {
        lock (Live)
        {
            if (!Live.Remove(this))
            {
                return;
            }
        }

        // Asked to end, the keeper's trap stops the server and removes its folder; killed, it could do neither.
        if (!server.HasExited)
        {
            Process.Start("kill", ["-TERM", server.Id.ToString(CultureInfo.InvariantCulture)])?.WaitForExit();
        }

        if (!server.WaitForExit(StopPatience))
        {
            server.Kill(entireProcessTree: true);
            server.WaitForExit();
        }

        server.Dispose();
        if (folder.Exists)
        {
            folder.Delete(recursive: true);
        }
    }

    /// <summary>Maps the screen's file once the server has written its header and sized it for every line.</summary>
    private (MemoryMappedFile File, MemoryMappedViewAccessor View, long PixelsAt, int BytesPerLine) MapFrameBuffer(string path, Stopwatch watch)
    {
        while (true)
        {
            // The server makes the file before it sizes it, and an empty file cannot be mapped.
            if (File.Exists(path) && new FileInfo(path).Length > 0 && File.Exists($"/tmp/.X11-unix/X{Name[1..]}"))
            {
                var mapped = MemoryMappedFile.CreateFromFile(File.Open(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite), null, 0, MemoryMappedFileAccess.Read, HandleInheritability.None, leaveOpen: false);
                var view = mapped.CreateViewAccessor(0, 0, MemoryMappedFileAccess.Read);
                int Field(int index) => view.Capacity < (index + 1) * sizeof(uint) ? 0 : (int)BinaryPrimitives.ReverseEndianness(view.ReadUInt32(index * sizeof(uint)));
                long pixels = Field(HeaderSizeField) + (long)Field(ColourCountField) * ColourEntrySize;
                int line = Field(BytesPerLineField);
                if (Field(BitsPerPixelField) == BytesPerPixel * 8 && line >= Width * BytesPerPixel && view.Capacity >= pixels + (long)line * Height)
                {
                    return (mapped, view, pixels, line);
                }

                view.Dispose();
                mapped.Dispose();
            }

            WaitOrGiveUp(watch, "The virtual display did not start.");
        }
    }

    private void WaitOrGiveUp(Stopwatch watch, string failure)
    {
        if (watch.Elapsed > StartPatience || server.HasExited)
        {
            throw new PlaytestException(failure);
        }

        Thread.Sleep(10);
    }

    private static string FreeName()
    {
        // Tests side by side in one process look at the same instant: a number handed out is not offered again before its
        // server has locked it, or two games would share one server and the second's end take the first's display away.
        lock (Given)
        {
            int first = 100 + Environment.ProcessId % 400;
            for (int number = first; number < first + 100; number++)
            {
                if (!Given.Contains(number) && !File.Exists($"/tmp/.X{number}-lock") && !File.Exists($"/tmp/.X11-unix/X{number}"))
                {
                    Given.Add(number);
                    return ":" + number.ToString(CultureInfo.InvariantCulture);
                }
            }
        }

        throw new PlaytestException("No display number is free.");
    }

}
