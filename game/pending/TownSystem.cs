// TODO(#11)
namespace Glimmerfold.Screens;

public partial class TownSystem
{
    /// <summary>
    /// Indexed by building number; the length is fixed and each slot starts as null.
    /// </summary>
    private readonly BuildingInfo?[] buildings_ = new BuildingInfo?[Define.MAX_BUILD_NUM];
    /// <summary>
    /// Hands out the array itself, so a caller's write changes the town's slots.
    /// </summary>
    public BuildingInfo?[] GetBuildingList() => buildings_;
    public LocationInfo?[] GetLocationList() => [];
    /// <summary>
    /// A negative number or one past the end gives null, just as an empty slot does.
    /// </summary>
    public BuildingInfo? GetBuildingInfo(int buildingNumber) => buildings_.ElementAtOrDefault(buildingNumber);
    /// <summary>
    /// OfType drops empty slots and other kinds of building; the list is new on each call.
    /// </summary>
    public List<BuildingInfoStudio> GetStudiosMakeEnableMovie() => [.. buildings_.OfType<BuildingInfoStudio>()];
    public int GetBuildedNum(int buildingId, bool isWithoutBuilding) => 0;
    public int GetBuildedLoactionNum(int locationId) => 0;
    public int GetTotalMaintenanceCost() => 0;

    public LocationInfo? GetLocationInfo(int locationNumber) => null;
}
