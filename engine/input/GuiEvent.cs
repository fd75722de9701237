namespace Pelko.Engine;

/// <summary>Why a GUI pass runs. Each frame has one pass for each pointer event and then exactly one repaint.</summary>
public enum GuiEvent
{
    PointerDown,
    PointerUp,
    PointerDrag,
    Repaint,
}
