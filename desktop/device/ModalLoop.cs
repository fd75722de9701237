using System.Numerics;
using Pelko.Engine;

namespace Glimmerfold.Desktop;

/// <summary>
/// Keeps the window alive around a panel while the game waits for its answer. The game may be anywhere, even
/// half-way through drawing, so it is never called: a still of its picture stands in, and is put back afterwards.
/// </summary>
internal sealed class ModalLoop(IHostRenderer renderer, WindowScreen screen, Overlay overlay, EventPump events)
{
    /// <summary>Answers the index of the chosen button. Closing the window chooses the last.</summary>
    public int Run(Panel panel)
    {
        IRenderTarget? interrupted = renderer.Target;
        using ITexture2D still = renderer.CreateTexture(renderer.ReadScreen(), TextureFormat.Rgb24);
        var pacer = new FramePacer();
        overlay.Add(panel);
        while (events.Pump() && panel.Choice is null)
        {
            DrawStill(still);
            overlay.Draw();
            screen.Present();
            pacer.WaitForNextFrame(FramePacer.DefaultRate);
        }

        overlay.Remove(panel);
        DrawStill(still);
        renderer.Target = interrupted;
        return panel.Choice ?? panel.Dismissal;
    }

    private void DrawStill(ITexture still)
    {
        (int width, int height) = (screen.Picture.Width, screen.Picture.Height);
        renderer.BeginFrame(width, height);
        renderer.DrawTriangles(
            new Paint(new RenderState(ColorSource.Texture, BlendFunction.Replace), still),
            [Corner(0, 0), Corner(1, 0), Corner(1, 1), Corner(0, 1)],
            PanelPainter.QuadIndices);

        Vertex Corner(int x, int y) => new(new Vector3(x * width, y * height, 0), new Vector2(x, y), ColorF.White);
    }
}
