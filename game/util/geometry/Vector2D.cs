namespace Glimmerfold.Utilities;

/// <summary>A position in whole pixels.</summary>
public class Vector2D(int x = 0, int y = 0)
{
    public int x = x;
    public int y = y;

    public override bool Equals(object? obj) => obj is Vector2D other && x == other.x && y == other.y;

    public override int GetHashCode() => HashCode.Combine(x, y);
}

/// <summary>A position in fractions of a pixel.</summary>
public class VecF2D(float x, float y)
{
    public float x = x;
    public float y = y;
}
