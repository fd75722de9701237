/*
 * Update rounds each moving entity's position to a cell and sends CellChange when that cell
 * differs from the stored one, which lets CellCullingSystem move the entity between its lists. The
 * static methods keep the stacking links, where a child's parent and the parent's list of children
 * have to change together.
 */
namespace Glimmerfold.Entities;

/// <summary>Keeps each moving entity's cell current, and links entities that are stacked on a cell.</summary>
public class CellSystem : BaseSystem, IInitSystem, IUpdateSystem
{
    private Subset subset_ = null!;
    private MapComponent map_ = null!;

    public static bool AddChild(Entity? parent, Entity? child)
    {
        if (parent is not { hasCell: true } || child is not { hasCell: true } || parent == child || parent.cell.children?.Contains(child) == true)
        {
            return false;
        }

        child.cell.parent = parent;
        (parent.cell.children ??= []).Add(child);
        return true;
    }

    public static bool RemoveChild(Entity? parent, Entity? child)
    {
        if (parent is not { hasCell: true } || child is null)
        {
            return false;
        }

        // A destroyed child skips the checks and its own cell is left alone, but it still leaves
        // the parent's list.
        if (!child.isDestroyed)
        {
            if (!child.hasCell || parent == child)
            {
                return false;
            }

            child.cell.parent = null;
        }

        parent.cell.children?.Remove(child);
        return true;
    }

    public static bool DestroyChild(Entity? parent, Entity? child)
    {
        if (parent is null || child is null)
        {
            return false;
        }

        // Unlinking comes first, while the child's cell can still be reached.
        bool removed = RemoveChild(parent, child);
        child.Destroy(removeFromManager: true);
        return removed;
    }

    public static void DestroyChildren(Entity parent)
    {
        // Takes the first child until none is left, since DestroyChild shortens the list and a
        // foreach over it would fail.
        while (parent.cell.children is [var child, ..])
        {
            DestroyChild(parent, child);
        }
    }

    public void Init(World world)
    {
        subset_ = world.GetSubSet(Filter.And(ComponentType.Cell, ComponentType.Position, ComponentType.Speed));
        map_ = world.map!;
    }

    public void Update(int frameCount)
    {
        foreach (Entity entity in subset_)
        {
            CellComponent cell = entity.cell;
            (int xi, int yi) = (Nearest(entity.position.x, map_.stepX), Nearest(entity.position.z, map_.stepZ));
            if ((xi, yi) != (cell.xi, cell.yi))
            {
                // The old key has to be taken before the cell is overwritten, and the event sent
                // afterwards, because its handler reads the new cell from the entity.
                int oldKey = CellCullingSystem.GetCellKey(map_, cell.xi, cell.yi);
                (cell.xi, cell.yi) = (xi, yi);
                world_.Send(EventType.CellChange, entity, oldKey);
            }
        }
    }

    /// <summary>
    /// Adding half a step rounds to the nearest cell for coordinates from zero up: with step 10, 14
    /// gives 1 and 15 gives 2.
    /// </summary>
    private static int Nearest(float coordinate, int step) => ((int)coordinate + step / 2) / step;
}
