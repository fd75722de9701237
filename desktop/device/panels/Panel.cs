using System.Numerics;
using Pelko.Engine;

namespace Glimmerfold.Desktop;

/// <summary>A window in the middle of the picture with a title, a body and a grid of buttons, worked by mouse or keys until one is chosen.</summary>
internal abstract class Panel(string title, IReadOnlyList<string> buttons, int focus = 0)
{
    protected const int Margin = 8;

    private const int ButtonHeight = 20;
    private const int ButtonGap = 4;
    private const int WidestButton = 132;

    /// <summary>The room that a panel leaves at the screen's sides, as the game's own dialog does in a tall window.</summary>
    private const int ScreenSides = 4;
    private const int Chrome = 2 * PanelPainter.FrameWidth + PanelPainter.TitleHeight + 2 * Margin;

    private readonly Box[] buttonBoxes = new Box[buttons.Count];
    private int? hovered;
    private int? pressed;

    /// <summary>The index of the chosen button, once there is one.</summary>
    public int? Choice { get; private set; }

    /// <summary>The button that backing out chooses.</summary>
    public int Dismissal => buttons.Count - 1;

    /// <summary>The text that typing goes to, in a panel that has one.</summary>
    public virtual TextField? Field => null;

    protected virtual int Columns => buttons.Count;

    protected virtual int PreferredWidth => 212;

    protected virtual ColorF[] TitleRamp => Ramp.Plum;

    /// <summary>Each button's most width, its height and the gap between two.</summary>
    protected virtual (int Width, int Height, int Gap) ButtonShape => (WidestButton, ButtonHeight, ButtonGap);

    /// <summary>The panel's least height, the body taking what its contents leave.</summary>
    protected virtual int LeastHeight => 0;

    /// <summary>How far below the paper's margin the buttons stand, in the margin's room.</summary>
    protected virtual int ButtonDrop => 0;

    /// <summary>Whether every button wears the same face, the focused one ringed, rather than the focused one alone in red.</summary>
    protected virtual bool FacesAlike => false;

    /// <summary>Where the panel was drawn last, in game units.</summary>
    public Box Drawn { get; private set; }

    /// <summary>Where its buttons were drawn last, in game units.</summary>
    public IReadOnlyList<Box> ButtonBoxes => buttonBoxes;

    public void Press(PanelKey key)
    {
        // While a word is being composed, its keys belong to the input method.
        if (Field is { Composition.Length: > 0 })
        {
            return;
        }

        switch (key)
        {
            case PanelKey.Accept:
                Choice = focus;
                break;
            case PanelKey.Cancel:
                Choice = Dismissal;
                break;
            case PanelKey.Previous or PanelKey.Next:
                focus = (focus + (key == PanelKey.Next ? 1 : buttons.Count - 1)) % buttons.Count;
                break;
            default:
                Field?.Edit(key);
                break;
        }
    }

    /// <summary>The focus follows the mouse, except while typing, when Enter should not depend on where the mouse was left.</summary>
    public void MovePointer(Vector2 position)
    {
        hovered = Array.FindIndex(buttonBoxes, box => box.Contains(position)) is >= 0 and int index ? index : null;
        focus = Field is null ? hovered ?? focus : focus;
    }

    /// <summary>A button is chosen by a press and a release that both lie on it.</summary>
    public void SetPointerHeld(bool held)
    {
        if (!held && pressed == hovered)
        {
            Choice = pressed;
        }

        pressed = held ? hovered : null;
        focus = pressed ?? focus;
    }

    public void Draw(PanelPainter painter)
    {
        var (_, buttonHeight, gap) = ButtonShape;
        int rows = (buttons.Count + Columns - 1) / Columns;
        int gridHeight = rows * (buttonHeight + gap) - gap;
        int width = Math.Min(PreferredWidth, painter.Width - ScreenSides);
        int bodyWidth = width - 2 * (PanelPainter.FrameWidth + Margin);
        int bodyHeight = MeasureBody(painter, bodyWidth, painter.Height - Chrome - gridHeight - 2 * Margin);
        int height = Math.Min(Math.Max(LeastHeight, Chrome + gridHeight + (bodyHeight > 0 ? bodyHeight + Margin : 0)), painter.Height - Margin);

        painter.DimScreen();
        var window = new Box((painter.Width - width) / 2, (painter.Height - height) / 2, width, height);
        Drawn = window;
        Box content = painter.Window(window, title, TitleRamp).Inset(Margin);
        DrawBody(painter, content.TopStrip(bodyHeight > 0 ? content.Height - gridHeight - Margin : 0));
        DrawButtons(painter, content.BottomStrip(gridHeight).Shift(0, ButtonDrop));
    }

    protected virtual int MeasureBody(PanelPainter painter, int width, int mostHeight) => 0;

    protected virtual void DrawBody(PanelPainter painter, Box area)
    {
    }

    private void DrawButtons(PanelPainter painter, Box grid)
    {
        var (widest, buttonHeight, gap) = ButtonShape;
        int pitch = Math.Min(((int)grid.Width + gap) / Columns, widest + gap);
        float left = grid.X + ((int)grid.Width + gap - Columns * pitch) / 2;
        for (int i = 0; i < buttons.Count; i++)
        {
            (int row, int column) = Math.DivRem(i, Columns);
            buttonBoxes[i] = new Box(left + column * pitch, grid.Y + row * (buttonHeight + gap), pitch - gap, buttonHeight);
            painter.Button(buttonBoxes[i], buttons[i], i == focus, i == pressed && i == hovered, FacesAlike);
        }
    }
}
