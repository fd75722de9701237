namespace Glimmerfold.Surfaces;

/// <summary>One cell of a sheet: which image, its offset from the drawing position, and its rectangle in reference pixels.</summary>
public readonly record struct Texture(int image_, int x_, int y_, int u_, int v_, int w_, int h_);
