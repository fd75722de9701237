/*
 * Maps a cell's key to the list of entities standing there. Init fills the lists from entities
 * that already have a cell; after that the subset's added and removed events and the CellChange
 * event keep them current. CellSystem sends CellChange with a key made by the same static
 * GetCellKey, so both sides depend on that one formula.
 */
namespace Glimmerfold.Entities;

/// <summary>Lists the entities of each cell.</summary>
public class CellCullingSystem : OncePerFrameSystem, IInitSystem, IUpdateSystem
{
    private readonly Dictionary<int, List<Entity>> entities_ = [];
    private MapComponent map_ = null!;

    /// <summary>
    /// Rows are two map widths apart: at width 20, cell (3, 2) gives 3 + 2 * 40 = 83. Keys stay
    /// distinct only while xi is from 0 to below twice the width; (40, 0) would equal (0, 1).
    /// </summary>
    public static int GetCellKey(MapComponent map, int xi, int yi) => xi + yi * 2 * map.width;

    public void Init(World world)
    {
        map_ = world.map!;
        entities_.Clear();

        // Every new or continued game initialises again, and must not list an entity twice.
        Subset placed = world.GetSubSet(Filter.And(ComponentType.Cell));
        placed.OnEntityAdded -= AddCellEntity;
        placed.OnEntityAdded += AddCellEntity;
        placed.OnEntityRemoved -= RemoveCellEntity;
        placed.OnEntityRemoved += RemoveCellEntity;
        foreach (Entity entity in placed)
        {
            AddCellEntity(entity, ComponentType.Cell, entity.cell);
        }

        world.RemoveEventHandler<Entity, int>(EventType.CellChange, OnCellChange);
        world.AddEventHandler<Entity, int>(EventType.CellChange, OnCellChange);
    }

    public void Update(int frameCount) => world_.lastDrawCounts_ = world_.visibleEntities_.Count;

    public int GetCellKey(CellComponent c) => GetCellKey(c.xi, c.yi);

    public int GetCellKey(int xi, int yi) => GetCellKey(map_, xi, yi);

    public List<Entity>? GetCellEntities(int xi, int yi) => GetCellEntities(GetCellKey(xi, yi));

    /// <summary>
    /// Null means that no entity has been listed there since Init; a cell that was left again gives
    /// an empty list. The result is the live list, so moving entities while looping over it breaks
    /// the loop.
    /// </summary>
    public List<Entity>? GetCellEntities(int key) => entities_.GetValueOrDefault(key);

    public void AddCellEntity(Entity entity, int componentType, IComponent component)
    {
        if (componentType == ComponentType.Cell)
        {
            int key = GetCellKey((CellComponent)component);
            (GetCellEntities(key) ?? (entities_[key] = [])).Add(entity);
        }
    }

    public void RemoveCellEntity(Entity entity, int componentType, IComponent component)
    {
        if (componentType == ComponentType.Cell)
        {
            // The key comes from the component's present cell, which must still be the one the
            // entity was listed under.
            GetCellEntities(GetCellKey((CellComponent)component))?.Remove(entity);
        }
    }

    /// <summary>
    /// The entity's cell must already hold the new place, because only the old key is passed in.
    /// </summary>
    public void ChangeCellEntity(Entity entity, int oldCellIndex)
    {
        GetCellEntities(oldCellIndex)?.Remove(entity);
        AddCellEntity(entity, ComponentType.Cell, entity.cell);
    }

    public void OnCellChange(Entity e, int oldCellIndex) => ChangeCellEntity(e, oldCellIndex);
}
