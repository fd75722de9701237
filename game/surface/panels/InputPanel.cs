namespace Glimmerfold.Surfaces;

/// <summary>The panel in which the support screen takes its short codes.</summary>
public sealed class InputPanel(string label, string defaultText, int maxLength, int inputMode, string? itemName)
    : MainPanel(label, defaultText, maxLength, inputMode, itemName);
