using System.Numerics;
using Pelko.Engine;

namespace Glimmerfold.Desktop;

/// <summary>What the host draws over the game: a stack of panels, of which the top one shows and takes all input, and the toasts.</summary>
internal sealed class Overlay(GlWindow window, WindowScreen screen, InputState gameInput, IClock clock)
{
    private readonly PanelPainter painter = new(window.Renderer, window.Fonts, screen.Picture, clock);
    private readonly List<Panel> panels = [];
    private PixelRect? caret;

    public ToastQueue Toasts { get; } = new();

    public Panel? Top => panels is [.., Panel top] ? top : null;

    /// <summary>No panel and no toast: the overlay draws nothing that moves.</summary>
    public bool IsEmpty => panels.Count == 0 && Toasts.IsEmpty;

    public bool Holds(Panel? panel) => panel is not null && panels.Contains(panel);

    public void Add(Panel panel)
    {
        gameInput.ReleaseAll();
        panels.Add(panel);
    }

    public void Remove(Panel? panel) => panels.RemoveAll(held => held == panel);

    public void MovePointer(Vector2 pixels) => Top?.MovePointer(pixels / painter.Unit);

    /// <summary>
    /// An answered panel leaves only here. The game so hears the answer after a frame without it has been drawn,
    /// and a dialog that the answer brings up has a clean picture behind it.
    /// </summary>
    public void Draw()
    {
        panels.RemoveAll(static panel => panel.Choice is not null);
        window.Renderer.Target = null;
        Toasts.Draw(painter);
        Top?.Draw(painter);
        FollowCaret();
    }

    private void FollowCaret()
    {
        PixelRect? wanted = Top is TextPanel text ? screen.ToWindow(text.Caret) : null;
        if (wanted != caret)
        {
            caret = wanted;
            window.SetTextInput(caret);
        }
    }
}
