namespace Pelko.Engine;

/// <summary>The screen's size and settings, as every host keeps them.</summary>
public sealed class HostScreen(int width, int height) : IScreen
{
    private readonly Queue<string> screenshotPaths = [];

    public int Width => Scaled(NativeWidth);

    public int Height => Scaled(NativeHeight);

    public int NativeWidth { get; private set; } = width;

    public int NativeHeight { get; private set; } = height;

    public float RenderScale { get; set; } = 100;

    public bool IsFullscreen { get; set; }

    public ScreenOrientation Orientation { get; set; } = ScreenOrientation.AutoRotation;

    /// <summary>An empty size, which a minimised window may report, is ignored.</summary>
    public void Resize(int width, int height)
    {
        if (width > 0 && height > 0)
        {
            (NativeWidth, NativeHeight) = (width, height);
        }
    }

    public void CaptureScreenshot(string path) => screenshotPaths.Enqueue(path);

    internal void SaveRequestedScreenshots(IHostRenderer renderer, IImageCodec images)
    {
        while (screenshotPaths.TryDequeue(out string? path))
        {
            try
            {
                WholeFile.Write(path, images.EncodePng(renderer.ReadScreen()));
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException)
            {
                // Whoever asked waits for the file, and tells the player when it does not come.
                Console.Error.WriteLine($"Could not write {path}: {e.Message}");
            }
        }
    }

    private int Scaled(int native) => Math.Max((int)(native * RenderScale / 100 + 0.01f), 1);
}
