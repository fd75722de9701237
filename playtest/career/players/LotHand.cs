using static Glimmerfold.Screens.SelectForm;

namespace Glimmerfold.Playtest;

/// <summary>Finds things on the lot and clicks them. Each call is one gesture on the way, so it is repeated until it has its effect.</summary>
public sealed class LotHand(GameDriver game)
{
    /// <summary>How far from the middle of the view a slot still has all its buttons in reach.</summary>
    private const int Reach = 60;
    private const int LongestDrag = 380;
    private const int LongestRise = 100;

    /// <summary>The camera height at which both the bubbles over a building and the buttons under it are in view.</summary>
    private const int EyeLevel = -80;
    private const int EyeLevelSlack = 20;
    private const int ObstacleHalfWidth = 100;

    /// <summary>The lot is on top and takes clicks.</summary>
    public static bool IsFree => GameDriver.Top is SelectForm { State: STATE.MAIN, IsEnableControl: true };

    /// <summary>The world position in the middle of the view.</summary>
    public static int ViewX => ViewWidth / 2 - Town.camX - AppData.VIEW_X;

    private static SelectForm Town => Standing.Town;

    private static int ViewWidth => GameView.GetInstance().GetGameWidth();

    /// <summary>The first open slot of a strip that has nothing in it.</summary>
    public static int? EmptySlot(EXPANSION_POS_TYPE strip) => Enumerable.Range(0, Capacity(strip))
        .Select(slot => (int?)slot)
        .FirstOrDefault(slot => (strip == EXPANSION_POS_TYPE.TOWN ? Town.townSystem.GetBuildingInfo(slot!.Value) : (Info?)Town.townSystem.GetLocationInfo(slot!.Value)) is null);

    public static int Capacity(EXPANSION_POS_TYPE strip) =>
        Standing.Read(strip == EXPANSION_POS_TYPE.TOWN ? AppData.SAVEI.TOWN_CAPACITY : AppData.SAVEI.LOCATION_CAPACITY);

    /// <summary>Works towards one of the buttons under a building.</summary>
    public bool Press(BuildingInfo building, CUSTOM_KEY_ID button) => Press(EXPANSION_POS_TYPE.TOWN, building.buildingNumber, button);

    public bool Press(EXPANSION_POS_TYPE strip, int slot, CUSTOM_KEY_ID button)
    {
        var selected = strip == EXPANSION_POS_TYPE.TOWN ? Town.selectBuildingNumber : Town.selectLocationNumber;
        return PanTo(Town.GetBuildingX(slot, strip)) || (selected == slot ? game.TryClick(button) : Select(strip, slot));
    }

    /// <summary>Works towards the catalogue of a strip's first empty slot, or towards clearing another when all are taken.</summary>
    public bool OpenCatalogue(EXPANSION_POS_TYPE strip) =>
        EmptySlot(strip) is { } slot ? Press(strip, slot, CUSTOM_KEY_ID.GOTO_BUILDING) : OpenObstacle(strip);

    /// <summary>Works towards clicking the bubble over a slot.</summary>
    public bool Collect(EXPANSION_POS_TYPE strip, int slot) =>
        game.TryClick((strip == EXPANSION_POS_TYPE.TOWN ? CUSTOM_KEY_ID.GET_RESEARCH_POINT : CUSTOM_KEY_ID.GET_RESEARCH_POINT_LOCATION) + slot)
        || PanTo(Town.GetBuildingX(slot, strip));

    /// <summary>Works towards sending the president to a place on the road.</summary>
    public bool WalkTo(int worldX) => PanTo(worldX, reach: 2 * Reach) || game.TryClickGround(worldX - ViewX + ViewWidth / 2);

    private bool OpenObstacle(EXPANSION_POS_TYPE strip) =>
        PanTo(Town.GetPosObstacleX(strip, isAddOfs: false) + ObstacleHalfWidth)
        || game.TryClick(strip == EXPANSION_POS_TYPE.TOWN ? CUSTOM_KEY_ID.OBSTACLE_TOWN : CUSTOM_KEY_ID.OBSTACLE_LOCATION)
        || Select(strip, TOUCH_OBSTACLE_ID);

    private bool Select(EXPANSION_POS_TYPE strip, int slot) =>
        game.TryClickRegion(MyFormBase.Tv(strip == EXPANSION_POS_TYPE.TOWN ? VALUE_BUILDING_SELECT : VALUE_LOCATION_SELECT, slot));

    /// <summary>False when the place is in view already, or as near as the camera goes.</summary>
    private bool PanTo(int worldX, int reach = Reach)
    {
        var wanted = Math.Clamp(Town.camX + ViewX - worldX, Town.GetCameraMinX(), Town.GetCameraMaxX());
        var distance = Math.Clamp(wanted - Town.camX, -LongestDrag, LongestDrag);
        var rise = Math.Clamp(EyeLevel - Town.camY, -LongestRise, LongestRise);
        if (Math.Abs(distance) <= reach && Math.Abs(rise) <= EyeLevelSlack)
        {
            return false;
        }

        game.DragAndHold(distance, rise);
        return true;
    }
}
