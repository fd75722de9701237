namespace Glimmerfold.Entities;

/// <summary>A collision circle, offset from the position.</summary>
public class CollisionComponent : IComponent
{
    public int radius, offsetX, offsetY, offsetZ;
    public bool visited;
}
