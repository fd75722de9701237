/*
 * Takes subsets of the AI humans and AI monsters at Init, and searches the monsters for the one
 * nearest to an entity. The update does nothing, so a search runs only when called, and Init must
 * have run before it.
 */
namespace Glimmerfold.Entities;

/// <summary>Finds opponents. It is not in the game's set.</summary>
public class BattleSystem : BaseSystem, IInitSystem, IUpdateSystem, IPausable
{
    public Subset humans_ { get; private set; } = null!;

    public Subset monsters_ { get; private set; } = null!;

    public void Init(World world)
    {
        humans_ = world.GetSubSet(Filter.And(ComponentType.AI, ComponentType.Human));
        monsters_ = world.GetSubSet(Filter.And(ComponentType.AI, ComponentType.Monster));
    }

    public void Update(int frameCount) { }

    public Entity? SearchNearestMonsterInRadius(Entity entity, int radius)
    {
        // Comparing squares saves a root. With radius 5, a monster 3 cells across and 4 down gives
        // 25 <= 25 and counts as inside. With none in range, MinBy gives null.
        return monsters_.entities.Where(monster => SquaredCells(monster) <= radius * radius).MinBy(SquaredCells);

        float SquaredCells(Entity monster)
        {
            (float dx, float dy) = (monster.cell.xi - entity.cell.xi, monster.cell.yi - entity.cell.yi);
            return dx * dx + dy * dy;
        }
    }
}

/// <summary>Reserved for collisions between entities.</summary>
public class CollisionSystem;

/// <summary>Reserved for handing out experience.</summary>
public class ExpSystem;
