namespace Glimmerfold.Screens;

// Whole pixels, as every layout box is and as the owner draws count; the turn and opacity let the studio wheel and the festival flashes follow their key frames.
/// <summary>Where an element is being drawn, for the logic that draws something of its own there.</summary>
/// <param name="Id">The list row being drawn, or -1 outside a list.</param>
public readonly record struct OnDrawData(Graphics G, int X, int Y, int Width, int Height, int Id = -1, int Rotate = 0, int Alpha = 255);
