namespace Glimmerfold.Utilities.Maths;

/// <summary>A map cell that can be compared and used as a key.</summary>
public record struct Location(int x, int y)
{
    public override readonly int GetHashCode() => x + 397 * y;
}
