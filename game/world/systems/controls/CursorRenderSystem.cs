namespace Glimmerfold.Entities;

/// <summary>Follows the cursor from cell to cell, and the walker whom the player touched last.</summary>
public class CursorRenderSystem : BaseSystem, IInitSystem, IUpdateSystem, IDynamicDrawSystem
{
    /// <summary>A walker is touched in a square of this side, whose centre lies a little above the feet.</summary>
    private const int TouchSide = 40, TouchLift = 15;

    private (int X, int Y) lastCursorPos_;

    public Entity? focus_ { get; private set; }

    public Entity? catchHuman_ { get; private set; }

    public bool trackingFocus_ { get; private set; }

    private static (int X, int Y) Cursor => (apdat_.save_.GetValue(AppData.SAVEI.CURSOR_X), apdat_.save_.GetValue(AppData.SAVEI.CURSOR_Y));

    public void Init(World world)
    {
        lastCursorPos_ = Cursor;
        world.AddEventHandler<Vector2D>(EventType.CameraTouchDown, OnCameraTouchDown);
        world.AddEventHandler<Vector2D>(EventType.CameraTouchClick, OnCameraTouchClick);
    }

    public void Update(int frameCount)
    {
        trackingFocus_ &= focus_.IsAlive();
        if (Cursor == lastCursorPos_)
        {
            return;
        }

        // The conversion answers one shared vector, so the old cell is copied before the new one overwrites it.
        Vector2D<int> from = new(CellAt(lastCursorPos_));
        Vector2D<int> to = new(CellAt(Cursor));
        if ((from.x, from.y) != (to.x, to.y))
        {
            world_.Send(EventType.CursorCellChange, from, to);
        }

        lastCursorPos_ = Cursor;
    }

    public void DrawDynamic(Graphics g) { }

    public void HideCursor() { }

    public void OnCameraTouchClick(Vector2D touchPos) { }

    public void OnCameraTouchDown(Vector2D touchPos)
    {
        Entity? touched = GetHuman(touchPos.x, touchPos.y);
        if (touched is not null && touched != focus_)
        {
            trackingFocus_ = false;
            GameView.AddEffect(TouchEffect.ID_HUMAN, 0, 0, -1, null).arg_ = touched;
        }

        focus_ = touched;
    }

    public void StartCatch(Entity human) => (focus_, catchHuman_, trackingFocus_) = (human, human, true);

    /// <summary>The walker under a point, the nearest when several are.</summary>
    public Entity? GetHuman(int x, int y) => world_.GetSubSet(Filter.And(ComponentType.Human)).entities
        .Select(human => (Human: human, Centre: TouchCentre(human.position)))
        .Where(each => PelkoMath.CheckHitPointRect(x, y, each.Centre.X - TouchSide / 2, each.Centre.Y - TouchSide / 2, TouchSide, TouchSide))
        .OrderBy(each => (each.Centre.X - x) * (each.Centre.X - x) + (each.Centre.Y - y) * (each.Centre.Y - y))
        .FirstOrDefault().Human;

    private static (int X, int Y) TouchCentre(PositionComponent at) =>
        (Coordinate.TopViewToIsometricX((int)at.x, (int)at.z), Coordinate.TopViewToIsometricY((int)at.x, (int)at.z) + (int)at.y - TouchLift);

    private static Vector2D<int> CellAt((int X, int Y) point) => Coordinate.IsometricToCellLocation(point.X, point.Y, world_.map!.stepX, world_.map.stepZ);
}
