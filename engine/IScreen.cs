namespace Pelko.Engine;

/// <summary>The surface the game is drawn on: a render size that the host stretches over its window.</summary>
public interface IScreen
{
    /// <summary>The width in rendered pixels. Drawing and pointer positions use these units.</summary>
    int Width { get; }

    /// <summary>The height in rendered pixels.</summary>
    int Height { get; }

    /// <summary>The width of the picture in window pixels, black bars excluded. A minimised window keeps its last size.</summary>
    int NativeWidth { get; }

    /// <summary>The height of the picture in window pixels.</summary>
    int NativeHeight { get; }

    /// <summary>
    /// The render size as a percentage of the native size, 100 at first. Each side is
    /// (int)(native * percent / 100 + 0.01), at once and after every resize; the window keeps its size.
    /// </summary>
    float RenderScale { get; set; }

    /// <summary>Whether the game has asked for the whole screen. A windowed host only remembers it.</summary>
    bool IsFullscreen { get; set; }

    /// <summary>The orientation last asked for. It never turns the picture.</summary>
    ScreenOrientation Orientation { get; set; }

    /// <summary>Writes a PNG of the next frame that is drawn. The file appears only once it is complete.</summary>
    void CaptureScreenshot(string path);
}
