namespace Pelko.Engine;

/// <summary>A renderer as its host sees it: the host opens each frame, and may photograph it.</summary>
public interface IHostRenderer : IRenderer
{
    /// <summary>Makes the screen the target, at the given size and black.</summary>
    void BeginFrame(int width, int height);

    /// <summary>The whole screen as drawn since <see cref="BeginFrame"/>.</summary>
    PixelBuffer ReadScreen();
}
