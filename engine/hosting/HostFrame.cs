namespace Pelko.Engine;

/// <summary>The order of one frame, which is the same on every host.</summary>
public static class HostFrame
{
    public static void Run(IApplicationCallbacks app, InputState input, HostScreen screen, IHostRenderer renderer, IImageCodec images)
    {
        input.BeginFrame();
        app.Update();
        app.LateUpdate();
        app.PreRender();
        if (input.PointerEvent is { } pointerEvent)
        {
            app.Gui(pointerEvent);
        }

        renderer.BeginFrame(screen.Width, screen.Height);
        app.Gui(GuiEvent.Repaint);
        screen.SaveRequestedScreenshots(renderer, images);
    }
}
