namespace Glimmerfold.Desktop;

/// <summary>The machine cannot give the game a window. The message is one line, fit to show a player.</summary>
public sealed class WindowException(string message) : Exception(message);
