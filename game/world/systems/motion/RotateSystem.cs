/*
 * Picks the facing from the larger of the two ground speeds and swaps the sprite to match;
 * entities with a locked direction are skipped.
 */
namespace Glimmerfold.Entities;

/// <summary>Turns entities to face the way they move.</summary>
public class RotateSystem : BaseSystem, IInitSystem, IUpdateSystem, IPausable
{
    private Subset subset_ = null!;

    public void Init(World world) =>
        subset_ = world.GetSubSet(Filter.And(ComponentType.Direction, ComponentType.Speed, ComponentType.Seb, ComponentType.Image));

    public void Update(int frameCount)
    {
        foreach (Entity entity in subset_)
        {
            if (entity.direction is { locked: false } facing)
            {
                // With vx 3 and vz -1 the result is RIGHT. No clear heading keeps the old facing,
                // and the direction is set before Turn so that the sprite follows it.
                facing.dir = Heading(entity.speed) ?? facing.dir;
                entity.seb.id = facing.Turn(entity.seb.id);
            }
        }
    }

    /// <summary>None at rest or on an exact diagonal.</summary>
    private static Direction.ID? Heading(SpeedComponent speed) => (Math.Abs(speed.vx) - Math.Abs(speed.vz)) switch
    {
        > 0 => speed.vx > 0 ? Direction.ID.RIGHT : Direction.ID.LEFT,
        < 0 => speed.vz > 0 ? Direction.ID.DOWN : Direction.ID.UP,
        _ => null,
    };
}
