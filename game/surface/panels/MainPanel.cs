namespace Glimmerfold.Surfaces.Panels;

/// <summary>The name-entry panel with the game's own defaults.</summary>
public sealed class MainPanel(string label, string defaultText, int maxLength = MainPanel.DefaultLength)
    : Pelko.App.MainPanel(label, defaultText, maxLength, AnyText, null)
{
    private const int DefaultLength = 14;
    private const int AnyText = 2;
}
