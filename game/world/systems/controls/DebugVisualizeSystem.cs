/*
 * Keeps a set of debug flags and draws the overlays whose flags are on. Enabling the system also
 * switches on the route search's visualizing, whatever the flags say. Drawing needs three things
 * at once: the system enabled, Config.DEBUG, and the overlay's flag.
 */
namespace Glimmerfold.Entities;

/// <summary>The developer's overlays on the entity world. Only the collision circles have anything to show.</summary>
public class DebugVisualizeSystem : BaseSystem, IInitSystem, IUpdateSystem, IDynamicDrawSystem
{
    /// <summary>
    /// Each flag is a single bit, so several fit in one int: 8 and 128 together are 136.
    /// </summary>
    public const int DEBUG_DISP_ASTAR = 1, DEBUG_DISP_NODE_COST = 2, DEBUG_DISP_NODE_CONNECT = 4;
    public const int DEBUG_DISP_HUMAN_INFO = 8, DEBUG_DISP_MAPCHIP_INFO = 16, DEBUG_DISP_TOWN_AREA_INFO = 32;
    public const int DEBUG_DISP_QUEST_INFO = 64, DEBUG_DISP_COLLISION_INFO = 128, DEBUG_DISP_ENEMY_INFO = 256;

    private int mngValue_;

    public Subset? humanSubset_ { get; private set; }

    public void Init(World world)
    {
        humanSubset_ = world.GetSubSet(Filter.And(ComponentType.Human, ComponentType.Position, ComponentType.Speed).Nor(ComponentType.MapChip));
        Reset();
    }

    public void Reset() => mngValue_ = 0;

    public void EnableDebug(int flag) => mngValue_ |= flag;

    public void DisableDebug(int flag) => mngValue_ &= ~flag;

    /// <summary>
    /// True when at least one of the bits asked for is set.
    /// </summary>
    public bool CheckDebug(int flag) => (mngValue_ & flag) != 0;

    /// <summary>
    /// Given several bits, it clears them all if one was on: 136 against a value of 8 leaves 0, not
    /// 128.
    /// </summary>
    public void SwitchDebug(int flag) => mngValue_ = CheckDebug(flag) ? mngValue_ & ~flag : mngValue_ | flag;

    /// <summary>
    /// The base constructor enables the system, so this first runs as it is made, before Init.
    /// </summary>
    public override void OnEnabled() => (Astar.visualize, Astar.waitMillis) = (true, 0);

    public override void OnDisabled() => (Astar.visualize, Astar.waitMillis) = (false, 0);

    public void Update(int frameCount) { }

    public void DrawDynamic(Graphics g)
    {
        if (Config.DEBUG && CheckDebug(DEBUG_DISP_HUMAN_INFO))
        {
            DrawHumanInfo(g);
        }

        if (Config.DEBUG && CheckDebug(DEBUG_DISP_COLLISION_INFO))
        {
            DrawCollisionInfo(g);
        }
    }

    public void DrawHumanInfo(Graphics g) => g.SetColor(AppData.ColorWhite);

    public void DrawCollisionInfo(Graphics g)
    {
        g.SetColor(AppData.ColorRed);
        foreach (Entity entity in world_.GetSubSet(Filter.And(ComponentType.Collision)))
        {
            (PositionComponent at, CollisionComponent circle) = (entity.position, entity.collision);
            // The offset is added in world space, before the point is turned into a screen
            // position.
            var centre = apdat_.ToScreenPos(at.x + circle.offsetX, at.y + circle.offsetY, at.z + circle.offsetZ, offsetsByCamera: true);
            g.FillRect(centre.x, centre.y, 1, 1);
            // The arc takes its box's corner and sides: centre 100 and radius 8 give a left edge
            // of 92 and a side of 16.
            g.DrawArc(centre.x - circle.radius, centre.y - circle.radius, 2 * circle.radius, 2 * circle.radius, 0, 360);
        }
    }
}
