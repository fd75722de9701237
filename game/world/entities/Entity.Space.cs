/*
 * Gives an entity typed access to its position, speed, camera, cell, map, map chip, direction,
 * collision and projectile. An Add method obtains a component, fills it and only then passes it to
 * the general Add, so listeners find its values in place. For the pooled kinds, Remove empties the
 * slot and pushes the component on the static stack from which a later Add takes it. Camera and
 * map stay outside this cycle: a camera is created each time, and one map component serves all.
 */
using Vector3 = Glimmerfold.Utilities.Maths.Vector3;

namespace Glimmerfold.Entities;

// Accessors for where an entity is and how it moves.
public abstract partial class Entity
{
    /// <summary>
    /// The pools are static, so entities of different managers draw on the same stacks. Nothing
    /// locks them, which ties adding and removing to one thread at a time.
    /// </summary>
    private static readonly Stack<PositionComponent> positionComponents_ = [];
    private static readonly Stack<SpeedComponent> speedComponents_ = [];
    private static readonly Stack<CellComponent> cellComponents_ = [];
    /// <summary>
    /// One instance serves every map, so only one entity should carry a map at a time: a second
    /// AddMap overwrites the values that the first entity reads.
    /// </summary>
    private static readonly MapComponent mapComponent_ = new();
    private static readonly Stack<MapChipComponent> mapChipComponents_ = [];
    private static readonly Stack<DirectionComponent> directionComponents_ = [];
    private static readonly Stack<CollisionComponent> collisionComponents_ = [];
    private static readonly Stack<ProjectileComponent> projectileComponents_ = [];

    public PositionComponent position => Get<PositionComponent>(ComponentType.Position);

    public bool hasPosition => Contains(ComponentType.Position);

    public SpeedComponent speed => Get<SpeedComponent>(ComponentType.Speed);

    public bool hasSpeed => Contains(ComponentType.Speed);

    public CameraComponent camera => Get<CameraComponent>(ComponentType.Camera);

    public CellComponent cell => Get<CellComponent>(ComponentType.Cell);

    public bool hasCell => Contains(ComponentType.Cell);

    public MapComponent map => Get<MapComponent>(ComponentType.Map);

    public MapChipComponent mapChip => Get<MapChipComponent>(ComponentType.MapChip);

    public bool hasMapChip => Contains(ComponentType.MapChip);

    public DirectionComponent direction => Get<DirectionComponent>(ComponentType.Direction);

    public bool hasDirection => Contains(ComponentType.Direction);

    public CollisionComponent collision => Get<CollisionComponent>(ComponentType.Collision);

    public bool hasCollision => Contains(ComponentType.Collision);

    public ProjectileComponent projectile => Get<ProjectileComponent>(ComponentType.Projectile);

    public bool hasProjectile => Contains(ComponentType.Projectile);

    /// <summary>
    /// Offsets and parent are written even at their defaults, since a recycled component may hold
    /// others: after AddPosition(3, 0, 4) the offsets are 0 and the parent is null.
    /// </summary>
    public Entity AddPosition(float x, float y, float z, float offsetX = 0, float offsetY = 0, float offsetZ = 0, Entity? parent = null)
    {
        PositionComponent c = Take(positionComponents_);
        c.Set(x, y, z);
        (c.offsetX, c.offsetY, c.offsetZ, c.parent) = (offsetX, offsetY, offsetZ, parent);
        return Add(ComponentType.Position, c);
    }

    /// <summary>
    /// Release reads the component before it empties the slot and pools it last, so listeners to
    /// the removal still see the old values. Afterwards an AddPosition on any entity may refill the
    /// same object, so do not hold on to it.
    /// </summary>
    public Entity RemovePosition() => Release(ComponentType.Position, positionComponents_);

    public Entity AddSpeed(float vx, float vy, float vz)
    {
        SpeedComponent c = Take(speedComponents_);
        c.Set(vx, vy, vz);
        return Add(ComponentType.Speed, c);
    }

    public Entity RemoveSpeed() => Release(ComponentType.Speed, speedComponents_);

    public Entity AddCamera(int angle, int scale) => Add(ComponentType.Camera, new CameraComponent { angle = angle, scale = scale });

    public Entity AddCell(int xi, int yi, Entity? parent = null)
    {
        // The children list is created anew, so a recycled cell does not bring along the children
        // of its earlier owner.
        CellComponent c = Take(cellComponents_);
        (c.xi, c.yi, c.parent, c.children) = (xi, yi, parent, []);
        return Add(ComponentType.Cell, c);
    }

    /// <summary>Moves the cell. Its links stay as they are.</summary>
    public Entity ChangeCell(int xi, int yi, Entity? parent, List<Entity>? children)
    {
        (cell.xi, cell.yi) = (xi, yi);
        // The component was edited in place and not through Change, so no changed event is raised
        // and subsets hear nothing. An entity without a cell fails above with a null reference.
        return this;
    }

    public Entity RemoveCell() => Release(ComponentType.Cell, cellComponents_);

    public Entity AddMap(int width, int height, int sizeW, int sizeH, int stepX, int stepZ, int areaWidth, int areaHeight, Entity?[][] mapChips)
    {
        MapComponent c = mapComponent_;
        (c.width, c.height, c.sizeW, c.sizeH) = (width, height, sizeW, sizeH);
        (c.stepX, c.stepZ, c.areaWidth, c.areaHeight) = (stepX, stepZ, areaWidth, areaHeight);
        c.mapChips = mapChips;
        return Add(ComponentType.Map, c);
    }

    public Entity RemoveMap() => Remove(ComponentType.Map);

    public Entity AddMapChip(int dataId, int staffId)
    {
        MapChipComponent c = Take(mapChipComponents_);
        (c.dataId, c.staffId) = (dataId, staffId);
        // Gives the chip a new array made from MostVisitors and -1, in place of the ids left by an
        // earlier use.
        c.visitingHumanIds_ = Lib.CreateArray(MapChipComponent.MostVisitors, -1);
        return Add(ComponentType.MapChip, c);
    }

    public Entity RemoveMapChip() => Release(ComponentType.MapChip, mapChipComponents_);

    public Entity AddDirection(Direction.ID dir, bool locked)
    {
        DirectionComponent c = Take(directionComponents_);
        (c.dir, c.locked) = (dir, locked);
        return Add(ComponentType.Direction, c);
    }

    public Entity RemoveDirection() => Release(ComponentType.Direction, directionComponents_);

    public Entity AddCollision(int radius, int offsetX, int offsetY, int offsetZ, bool visited)
    {
        CollisionComponent c = Take(collisionComponents_);
        (c.radius, c.offsetX, c.offsetY, c.offsetZ) = (radius, offsetX, offsetY, offsetZ);
        c.visited = visited;
        return Add(ComponentType.Collision, c);
    }

    public Entity RemoveCollision() => Release(ComponentType.Collision, collisionComponents_);

    public Entity AddProjectile(Vector3 start, Vector3 end, int speed, int maxHeight, int maxFrame, int frame, Entity? parent)
    {
        ProjectileComponent c = Take(projectileComponents_);
        (c.start, c.end, c.speed, c.maxHeight) = (start, end, speed, maxHeight);
        (c.maxFrame, c.frame, c.parent) = (maxFrame, frame, parent);
        return Add(ComponentType.Projectile, c);
    }

    public Entity RemoveProjectile() => Release(ComponentType.Projectile, projectileComponents_);
}
