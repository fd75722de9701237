using System.Numerics;
using Pelko.Engine;

namespace Glimmerfold.Desktop;

/// <summary>The game's picture within the window, and the mapping between the two.</summary>
internal sealed class WindowScreen
{
    private readonly GlWindow window;
    private PixelRect viewport = new(0, 0, 1, 1);

    public WindowScreen(GlWindow window)
    {
        this.window = window;
        FollowWindow();
    }

    public HostScreen Picture { get; } = new(1, 1);

    private Vector2 Corner => new(viewport.X, viewport.Y);

    private Vector2 Stretch => new((float)viewport.Width / Picture.Width, (float)viewport.Height / Picture.Height);

    public void FollowWindow()
    {
        if (window.PixelSize is ( > 0 and var width, > 0 and var height))
        {
            // The game lays itself out in the area that suits it and carries its scene on into the margins, so the picture is the whole window.
            viewport = new PixelRect(0, 0, width, height);
            Picture.Resize(viewport.Width, viewport.Height);
        }
    }

    /// <summary>From a mouse position to the picture's pixels, both from the top left.</summary>
    public Vector2 ToPicture(float x, float y) => (new Vector2(x, y) * window.PixelDensity - Corner) / Stretch;

    public PixelRect ToWindow(PixelRect area)
    {
        Vector2 corner = new Vector2(area.X, area.Y) * Stretch + Corner;
        return new PixelRect((int)corner.X, (int)corner.Y, (int)(area.Width * Stretch.X), (int)(area.Height * Stretch.Y));
    }

    public void Present() => window.Present(viewport);

    /// <summary>The window has just changed its size: it shows the last frame stretched over it at once, rather than black until the next frame.</summary>
    public void ShowResized() => window.ShowResized();

    /// <summary>Shows the next frame whole, whether or not it changed.</summary>
    public void ShowAgain() => window.Renderer.ShowAgain();
}
