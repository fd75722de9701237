namespace Pelko.Engine;

/// <summary>A rectangle of whole pixels, measured from the top left corner.</summary>
public readonly record struct PixelRect(int X, int Y, int Width, int Height);
