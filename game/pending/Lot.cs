// TODO(#11): what the town view calls of the lot. The whole file goes when the lot is built.
#pragma warning disable CS9113
namespace Glimmerfold.Screens;

public partial class TownSystem
{
    public void NewGame() { }
    public void Update() { }
    public void PassageMonth() { }
    public void UpdateShootingInfo() { }
    public void SetBuildingList(int buildingNumber, int buildingId) { }
    public void SaveOrLoad(IDisposable stream) { }
}

public partial class BuildingInfo
{
    /// <summary>
    /// Each member is a bit of its own, so they can be joined in one int: DISABLE_BUILDING with
    /// TOURISM is 2 + 8 = 10. A new flag has to take the next free power of two, 16.
    /// </summary>
    public enum FLAG { INIT_FIND = 1, DISABLE_BUILDING = 2, NO_NEED_PERSON = 4, TOURISM = 8 }
    public int outsideAlpha { get; set; }
    /// <summary>
    /// Static because it is asked of a building type, with no building at hand; it answers false
    /// for each type.
    /// </summary>
    public static bool IsGetMoney(EnumData.BuildingType type) => false;
    public bool IsVisibleResearchPoint() => false;
    public int GetMoneyPoint() => 0;
    public int GetReserchPoint() => 0;
    /// <summary>
    /// The limit and both point counts are 0, so a check for points below the limit is false.
    /// </summary>
    public int GetPointLimit() => 0;
    public int GetResearchTouchX() => 0;
    public int GetResearchTouchY() => 0;
    public int GetPointY() => 0;
    public int GetBaseX() => 0;
    public int GetEntranceX() => 0;
    public int GetMaintenanceCost() => 0;
    public void ClearReserchPoint() { }
    public void Draw(Graphics g, int ofsX, int y, int frame, bool isBlur) { }
    public void DrawOutSide(Graphics g, int x, int y, bool isBlur) { }
    public void DrawResearchPointIcon(Graphics g, int x, int y) { }
}

public partial class LocationInfo
{
    /// <summary>
    /// Can be set, and is false until it is, unlike the read-only property of the same name in
    /// BuildingInfoStudio.
    /// </summary>
    public bool IsFirstShooting { get; set; }
    public int GetResearchPoint() => 0;
    public int GetResearchPointLimit() => 0;
    public void ClearResearchPoint() { }
    public void DrawResearchPointIcon(Graphics g, int x, int y) { }
}

public partial class Chara
{
    public int fukidashiX { get; set; }
    public int fukidashiY { get; set; }
    public void UpdateWalkOnRoad(bool isForced) { }
    /// <summary>
    /// Answers true for each ofsX, so a caller that filters by it draws every character.
    /// </summary>
    public bool IsDrawEnable(int ofsX) => true;
    /// <summary>
    /// fukidashi may be null, so a stay can be queued without any text.
    /// </summary>
    public void AddStay(Direction.ID direction, RESCHARA_SEB seb, string? fukidashi, int wait) { }
    public void SetNextState() { }
}

/// <summary>
/// Inherits the whole of Chara, so the player can be used wherever a Chara is expected.
/// </summary>
public class CharaPlayer : Chara
{
    public void SetImageId(int imageId) { }
    public void StartCursorY(int y) { }
}

public partial class CharaManager(CharaInfo[] charaInfos, CharaPlayer player, CharaMerchant merchant)
{
    /// <summary>
    /// Makes a new empty list on each call. Adding to the result does not change the manager, and
    /// two calls do not give the same list.
    /// </summary>
    public List<Chara> GetListChara() => [];
    public void Update() { }
    public void UpdateDiscovery() { }
    public void SaveOrLoad(IDisposable stream) { }
    /// <summary>
    /// Drawing is split into layers, and what is drawn later covers what came before. The caller
    /// therefore decides the depth by the order of its calls.
    /// </summary>
    public void DrawBuildingBack(Graphics g, int ofsX, int ofsY, int loopCounter) { }
    public void DrawBack(Graphics g, int ofsX, int ofsY, int loopCounter) { }
    public void DrawRoadBack(Graphics g, int ofsX, int ofsY, int loopCounter) { }
    public void DrawRoadFront(Graphics g, int ofsX, int ofsY, int loopCounter) { }
}

public partial class TouristManager(CharaManager charaManager)
{
    public void Update() { }
    public void SaveOrLoad(IDisposable stream) { }
}

public partial class CarManager
{
    /// <summary>
    /// A new empty list on each call, so a car added to the result is not kept.
    /// </summary>
    public List<CarInfoLocaBus> GetListCarInfo() => [];
    /// <summary>
    /// Null means that the film has no bus; test for it before using the result.
    /// </summary>
    public CarInfoLocaBus? GetCarInfoLocaBus(MovieDataMine movieData) => null;
    public void Update(int loopCounter) { }
    public void Draw(Graphics g, int ofsX, int ofsY) { }
    public void SaveOrLoad(IDisposable stream) { }
}

public class CarInfoLocaBus
{
    /// <summary>
    /// False stands for the lower road, the same side that GotoWaitLocation speaks of.
    /// </summary>
    public bool isUpperRoad => false;
    public bool IsStaffGettingOn => false;
    public int X { get; set; }
    public void SetLocationNumber(int number) { }
    public void GotoOutSide() { }
    public void StartExitChara() { }
    public void GotoWaitStudio() { }

    // Puts the bus at its location, on the lower road, when the ride there takes too long.
    public void GotoWaitLocation() { }
}

public partial class BusStop(BusStop.POS_KIND kind, SelectForm town, List<Chara> walkers, List<CarInfoLocaBus> cars)
{
    /// <summary>
    /// Names the side and the lane together: RIGHT_UPPER is 0 and so also the default value.
    /// </summary>
    public enum POS_KIND { RIGHT_UPPER, LEFT_LOWER }
    public int x => 0;
    public void UpdatePos() { }
    public void Draw(Graphics g, int ofsX, int ofsY) { }
    public void SaveOrLoad(IDisposable stream) { }
}

public partial class ResearchPointIcon
{
    /// <summary>
    /// Reads the value stored by Init, and so is 0 on an icon that was not set up.
    /// </summary>
    public long PointNum => pointNum;
    public FRAME_ID GetFrameId() => FRAME_ID.MONEY;
    /// <summary>
    /// True on the first call, so a loop that runs until true ends at once.
    /// </summary>
    public bool Update() => true;
    public void Draw(Graphics g, int ofsX, int ofsY) { }
    public void SaveOrLoad(IDisposable stream) { }
}

public class Crosswalk(int buildingNumber, SelectForm.EXPANSION_POS_TYPE posType)
{
    public int X => 0;
    /// <summary>
    /// False for each x, so a caller finds no place on the crossing.
    /// </summary>
    public bool IsOn(int x) => false;
}

public class Cloud(int x, int y, int min, int max)
{
    /// <summary>
    /// Answers false each time, the opposite of ExpansionWork.Update, so do not treat the two
    /// results alike without checking what the caller does with them.
    /// </summary>
    public bool Update(int loopCounter, int viewW) => false;
    public void Draw(Graphics g, int ofsX, int ofsY, RESSELECT_IMG image) { }
}

/// <summary>
/// Keeps no state: the season comes in with each call, so the caller passes the current one each
/// time it draws.
/// </summary>
public static class Sun
{
    public static void Draw(Graphics g, CElapsedTime.SEASON_ID season) { }
    public static void DrawLensFlare(Graphics g, CElapsedTime.SEASON_ID season, int camY) { }
}

public class ExpansionWork
{
    /// <summary>
    /// True on each call, the first included, so a caller that waits for true goes on without
    /// delay.
    /// </summary>
    public bool Update() => true;
    /// <summary>
    /// True for each slot, so no building is hidden while the work is on.
    /// </summary>
    public bool IsDrawBuilding(int slot) => true;
    public void DrawEffect(Graphics g, int x, int y, int slot) { }
    public void DrawCarpenter(Graphics g, int x, int y) { }
}

public class BuildExplain : LayoutScreen<BuildExplain.TimeLineEventId>
{
    /// <summary>
    /// The three names number 0 to 2, which makes MAX_ID 3, their count. Put new ones before MAX_ID
    /// to keep that so.
    /// </summary>
    public enum TimeLineEventId { 施設, ロケ地, 敷地を広げる, MAX_ID }
    /// <summary>
    /// The classes derived from this one below do not override Build, so they are overlays as well.
    /// A change to this layout reaches all of them.
    /// </summary>
    protected override Layout Build() => new() { IsOverlay = true };
}

public class BuildExplainSub : BuildExplain;

public class AllGetPointSub : BuildExplain
{
    /// <summary>
    /// Always false, so code that asks before drawing or touching leaves this screen out.
    /// </summary>
    public bool IsVisible => false;
    public void UpdatePoint() { }
    public void TakeAll() { }
}

public class SubFormBuildingButtonSub : BuildExplain
{
    /// <summary>
    /// Anyone can set it, and nothing here resets it after it is read, so a caller that wants one
    /// reaction to a touch has to clear it.
    /// </summary>
    public CUSTOM_KEY_ID touchedCustomKeyId { get; set; }
    public void SetTouchEnable(bool isTouchEnable) { }
    public void UpdateButtons(int buildingNumber) { }
    public void UpdatePersonNum(CharaInfo[] charaInfos, int buildingNumber) { }
}

public class SubFormExpansionSub(SelectForm.EXPANSION_POS_TYPE posType) : SubFormEx;

public class SubFormBuildingBuildSub : SubFormEx;

public class SubFormBuildingLocationSub : SubFormEx;

public class SubFormBuildingLocationInfoSub(LocationInfo location) : SubFormEx;

/// <summary>
/// Derives from the max level screen, so it too has SetBuildingInfo and can be passed where that
/// screen is expected.
/// </summary>
public class SubFormBuildingBuildingInfoSub(int buildingId) : SubFormBuildingBuildingInfoMaxLevelSub;

public class SubFormBuildingBuildingInfoMaxLevelSub : SubFormEx
{
    /// <summary>
    /// Takes the building itself, while the constructor of SubFormBuildingBuildingInfoSub takes
    /// just an id.
    /// </summary>
    public void SetBuildingInfo(BuildingInfo building) { }
}
