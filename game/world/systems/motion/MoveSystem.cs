/*
 * Adds speed to position once per update, except that an entity whose parent has a position is
 * placed at the parent's position plus its offset.
 */
namespace Glimmerfold.Entities;

/// <summary>Moves entities by their speed, or with their parent.</summary>
public class MoveSystem : BaseSystem, IInitSystem, IUpdateSystem, IPausable
{
    private Subset subset_ = null!;

    public void Init(World world) => subset_ = world.GetSubSet(Filter.And(ComponentType.Position, ComponentType.Speed));

    public void Update(int frameCount)
    {
        foreach (Entity entity in subset_)
        {
            (PositionComponent at, SpeedComponent speed) = (entity.position, entity.speed);
            // The speed is ignored while such a parent exists. A parent without a position leaves
            // the entity moving by itself.
            if (at.parent?.position is { } anchor)
            {
                at.Set(anchor.x + at.offsetX, anchor.y + at.offsetY, anchor.z + at.offsetZ);
            }
            else
            {
                at.Set(at.x + speed.vx, at.y + speed.vy, at.z + speed.vz);
            }
        }
    }
}
