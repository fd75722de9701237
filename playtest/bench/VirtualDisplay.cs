using System.Buffers.Binary;
using System.Diagnostics;
using System.Globalization;
using System.IO.MemoryMappedFiles;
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
        server = Process.Start(new ProcessStartInfo("Xvfb", [Name, "-screen", "0", screen, "-fbdir", folder.FullName, "-wr", "-nolisten", "tcp"]) { RedirectStandardError = true })!;
        server.ErrorDataReceived += (_, _) => { };
        server.BeginErrorReadLine();
        var frameBuffer = Path.Combine(folder.FullName, "Xvfb_screen0");
        var watch = Stopwatch.StartNew();
        while (!File.Exists(frameBuffer) || !File.Exists($"/tmp/.X11-unix/X{Name[1..]}"))
        {
            if (watch.Elapsed > StartPatience || server.HasExited)
            {
                throw new PlaytestException("The virtual display did not start.");
            }

            Thread.Sleep(10);
        }

        file = MemoryMappedFile.CreateFromFile(File.Open(frameBuffer, FileMode.Open, FileAccess.Read, FileShare.ReadWrite), null, 0, MemoryMappedFileAccess.Read, HandleInheritability.None, leaveOpen: false);
        view = file.CreateViewAccessor(0, 0, MemoryMappedFileAccess.Read);
        int Field(int index) => (int)BinaryPrimitives.ReverseEndianness(view.ReadUInt32(index * sizeof(uint)));
        if (Field(BitsPerPixelField) != BytesPerPixel * 8)
        {
            throw new PlaytestException("The virtual display has an unexpected pixel size.");
        }

        bytesPerLine = Field(BytesPerLineField);
        pixelsAt = Field(HeaderSizeField) + (long)Field(ColourCountField) * ColourEntrySize;

        // The file exists before the server has painted its root.
        while (Pixel(width - 1, height - 1) != White)
        {
            if (watch.Elapsed > StartPatience)
            {
                throw new PlaytestException("The virtual display did not paint its root.");
            }

            Thread.Sleep(10);
        }
    }

    /// <summary>The value for DISPLAY.</summary>
    public string Name { get; }

    public int Width { get; }

    public int Height { get; }

    /// <summary>The colour of a pixel as 0xRRGGBB.</summary>
    public int Pixel(int x, int y) => view.ReadInt32(pixelsAt + (long)y * bytesPerLine + x * BytesPerPixel) & 0xFFFFFF;

    public void Dispose()
    {
        view.Dispose();
        file.Dispose();
        server.Kill();
        server.WaitForExit();
        server.Dispose();
        folder.Delete(recursive: true);
    }

    private static string FreeName()
    {
        int first = 100 + Environment.ProcessId % 400;
        for (int number = first; number < first + 100; number++)
        {
            if (!File.Exists($"/tmp/.X{number}-lock") && !File.Exists($"/tmp/.X11-unix/X{number}"))
            {
                return ":" + number.ToString(CultureInfo.InvariantCulture);
            }
        }

        throw new PlaytestException("No display number is free.");
    }
}
