namespace Glimmerfold.Desktop;

/// <summary>What a key means to a panel. Those from <see cref="Left"/> on edit its text.</summary>
internal enum PanelKey
{
    Accept,
    Cancel,
    Previous,
    Next,
    Left,
    Right,
    Home,
    End,
    Backspace,
    Delete,
    SelectAll,
}
