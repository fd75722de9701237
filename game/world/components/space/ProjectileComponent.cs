using Vector3 = Glimmerfold.Utilities.Maths.Vector3;

namespace Glimmerfold.Entities;

/// <summary>A thrown object in flight, whose arc peaks at a height above its start.</summary>
public class ProjectileComponent : IComponent
{
    public Vector3 start, end;
    public int speed, maxHeight;
    public int frame, maxFrame;
    public Entity? parent;
}
