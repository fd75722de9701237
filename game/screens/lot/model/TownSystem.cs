/*
 * Keeps what stands in each building slot and location site, as objects beside the row ids they
 * were made from. PlaceBuilding and SetLocationList write object and id together; NewGame, later
 * changes and loading all go through them. SaveOrLoad puts the ids first, because they decide
 * which objects must exist before those can read their own records. Update and PassageMonth pass
 * the step on to the occupants, while the other methods look up, filter or sum them.
 */
using static Glimmerfold.Core.AppData;
using static Glimmerfold.Tables.EnumData;

namespace Glimmerfold.Screens;

/// <summary>The lot's row of building slots and its row of location sites, and what stands in each.</summary>
public sealed class TownSystem
{
    public const int FLAG_INIT_FIND = TownData.FLAG_INIT_FIND;
    public const int BUILDING_ID_EMPTY = -1;

    /// <summary>In place of a row id: count everything.</summary>
    public const int AnyRow = -1;

    /// <summary>In place of a level: the one that the location's row starts at.</summary>
    public const int StartingLevel = -1;

    /// <summary>
    /// Indexed by slot number, one entry per table row. Null means an empty slot, or an id whose
    /// type MakeBuilding does not make.
    /// </summary>
    private readonly BuildingInfo?[] buildingList_ = new BuildingInfo?[Data.townData.Length];
    private readonly LocationInfo?[] locationList_ = new LocationInfo?[Data.locationSiteData.Length];
    private int[] buildingIds_ = [.. Data.townData.Select(_ => BUILDING_ID_EMPTY)];
    private int[] locationIds_ = [.. Data.locationSiteData.Select(_ => BUILDING_ID_EMPTY)];

    /// <summary>
    /// Evaluated anew on each use, so it follows the array as it stands then; OfType drops the
    /// nulls.
    /// </summary>
    private IEnumerable<BuildingInfo> Buildings => buildingList_.OfType<BuildingInfo>();

    private IEnumerable<LocationInfo> Locations => locationList_.OfType<LocationInfo>();

    public void NewGame()
    {
        // Index comes before the filter, so a number stays the table position: flagged rows 0 and
        // 3 give slots 0 and 3, with a count of 2.
        var slots = Data.townData.Index().Where(slot => slot.Item.Check(FLAG_INIT_FIND)).ToList();
        foreach (var (number, slot) in slots)
        {
            SetBuildingList(number, slot.firstBuild_);
        }

        OpenAtLeast(SAVEI.TOWN_CAPACITY, slots.Count);

        var sites = Data.locationSiteData.Index().Where(site => site.Item.Check(FLAG_INIT_FIND)).ToList();
        // A flagged site with no first location is skipped here but still counts towards the
        // capacity below.
        foreach (var (number, site) in sites.Where(site => site.Item.firstBuild_ != BUILDING_ID_EMPTY))
        {
            SetLocationList(number, site.firstBuild_, StartingLevel);
            Running.Save.AddValue(SAVEI.MOST_LOCATION_NUM, 1, true);
        }

        OpenAtLeast(SAVEI.LOCATION_CAPACITY, sites.Count);
    }

    /// <summary>Puts a new building in a slot, or empties it. False when the building could not be made.</summary>
    public bool SetBuildingList(int number, int id)
    {
        try
        {
            PlaceBuilding(number, id);
            // An id of a type that MakeBuilding does not know leaves null in the slot, which is
            // reported as false; emptying a slot is a success.
            return id == BUILDING_ID_EMPTY || buildingList_[number] is not null;
        }
        catch (Exception error)
        {
            Log.Info(error);
            return false;
        }
    }

    public void SetLocationList(int number, int id, int level)
    {
        // The constructor has already taken the row's first level, so StartingLevel only means
        // that nothing overrides it.
        LocationInfo? location = id == BUILDING_ID_EMPTY ? null : new LocationInfo(number, id);
        if (level != StartingLevel)
        {
            // The setter caps the level at LocationInfo.TopLevel, and nothing happens when the
            // site is being emptied.
            location?.Level = level;
        }

        locationList_[number] = location;
        locationIds_[number] = id;
    }

    public void PassageMonth()
    {
        foreach (BuildingInfo? building in buildingList_)
        {
            building?.PassageOneMonth();
        }
    }

    public void Update()
    {
        foreach (BuildingInfo? building in buildingList_)
        {
            building?.Update();
        }

        foreach (LocationInfo? location in locationList_)
        {
            location?.Update();
        }
    }

    /// <summary>
    /// The live array, not a copy: a write through it would bypass buildingIds_, from which loading
    /// rebuilds the slots.
    /// </summary>
    [Glimmerfold.Utilities.NotSerialized]
    public BuildingInfo?[] GetBuildingList() => buildingList_;

    public LocationInfo?[] GetLocationList() => locationList_;

    /// <summary>
    /// The cast turns a negative number into a huge one, -1 into 4294967295, so one comparison
    /// rejects both ends of the range.
    /// </summary>
    public BuildingInfo? GetBuildingInfo(int buildingNumber) => (uint)buildingNumber < buildingList_.Length ? buildingList_[buildingNumber] : null;

    public LocationInfo? GetLocationInfo(int number) => (uint)number < locationList_.Length ? locationList_[number] : null;

    public BuildingInfo? GetSelectBuildingInfo() => GetBuildingInfo(Running.Town.selectBuildingNumber);

    public LocationInfo? GetSelectLocationInfo() => GetLocationInfo(Running.Town.selectLocationNumber);

    public LocationInfo? GetSelectLocationInfo(int number) => GetLocationInfo(number);

    /// <summary>
    /// An empty site yields a null id, which equals no number, so asking for -1 gives false.
    /// </summary>
    public bool IsExistedLocation(int locationId) => Array.Exists(locationList_, location => location?.id == locationId);

    // Asked every step by the events' terms, so it counts without a query that allocates.
    public int GetBuildedLoactionNum(int locationId)
    {
        int count = 0;
        foreach (var location in locationList_)
        {
            // AnyRow has the same value as BUILDING_ID_EMPTY, so -1 counts the occupied sites, not
            // the empty ones.
            if (location is not null && (locationId == AnyRow || location.id == locationId))
            {
                count++;
            }
        }

        return count;
    }

    /// <summary>
    /// A new list holding the same objects: removing an entry leaves the site alone, but changing a
    /// location changes the lot.
    /// </summary>
    public List<LocationInfo> GetSelectEnableLocation() => [.. Locations];

    public List<BuildingInfoStudio> GetStudiosMakeEnableMovie() =>
        [.. Buildings.OfType<BuildingInfoStudio>().Where(studio => studio.IsMakeEnableMovie())];

    /// <summary>The studios, less those that each switch leaves out.</summary>
    public List<BuildingInfoStudio> GetStudioList(bool isExceptionNotDirector, bool isExceptionMakingMovie, bool isExceptionBuild) =>
    [
        .. Buildings.OfType<BuildingInfoStudio>()
            .Where(studio => !isExceptionNotDirector || studio.GetDirectorCharaInfo() is not null)
            .Where(studio => !isExceptionMakingMovie || studio.GetMakingMovieData() is null)
            .Where(studio => !isExceptionBuild || !studio.IsOnBuild()),
    ];

    /// <param name="isWithoutBuilding">Leaves out what is being built or upgraded.</param>
    /// <remarks>Event terms count every step, so the slots are walked without a query that allocates.</remarks>
    public int GetBuildedNum(int buildingId, bool isWithoutBuilding)
    {
        int count = 0;
        foreach (var building in buildingList_)
        {
            count += building is not null && (buildingId == AnyRow || building.id == buildingId) && !(isWithoutBuilding && building.IsOnBuild()) ? 1 : 0;
        }

        return count;
    }

    public int GetTotalMaintenanceCost() =>
        Buildings.Sum(building => building.GetMaintenanceCost()) + Locations.Sum(location => location.GetMaintenanceCost());

    /// <remarks>Plain loops, with no enumerator: every building's save asks for both sums again.</remarks>
    public int GetAllReserchPoint()
    {
        int buildings = 0;
        foreach (BuildingInfo? building in buildingList_)
        {
            // An overflow throws instead of wrapping round to a negative total.
            buildings = checked(buildings + (building?.GetReserchPoint() ?? 0));
        }

        int locations = 0;
        foreach (LocationInfo? location in locationList_)
        {
            locations = checked(locations + (location?.GetResearchPoint() ?? 0));
        }

        return checked(buildings + locations);
    }

    public long GetAllMoney()
    {
        long money = 0;
        foreach (BuildingInfo? building in buildingList_)
        {
            money = checked(money + (building?.GetMoneyPoint() ?? 0));
        }

        return money;
    }

    public void ClearAllResearchPointAndMoney()
    {
        foreach (BuildingInfo building in Buildings)
        {
            building.ClearReserchPoint();
        }

        foreach (LocationInfo location in Locations)
        {
            location.ClearResearchPoint();
        }
    }

    /// <summary>
    /// A number out of range or an empty slot is passed over.
    /// </summary>
    public void UpdateShootingInfo(int buildingNumber) => GetBuildingInfo(buildingNumber)?.UpdateShootingInfo();

    /// <summary>Gives the studios their films back, once those are loaded.</summary>
    public void UpdateShootingInfo()
    {
        foreach (BuildingInfo building in Buildings)
        {
            building.UpdateShootingInfo();
        }
    }

    // Nothing is caught here: after a record that fails, the rest of the stream is out of step.
    public void SaveOrLoad(IDisposable stream)
    {
        // When reading, this replaces the whole id array before the loop asks it what to build.
        stream.Set(ref buildingIds_);
        for (int slot = 0; slot < buildingList_.Length; slot++)
        {
            if (stream.IsReading())
            {
                // Calls PlaceBuilding directly because SetBuildingList would catch the error and
                // let the reading go on.
                PlaceBuilding(slot, buildingIds_[slot]);
            }

            // An empty slot has no record in the stream, on writing or on reading.
            buildingList_[slot]?.SaveOrLoad(stream);
        }

        stream.Set(ref locationIds_);
        for (int site = 0; site < locationList_.Length; site++)
        {
            if (stream.IsReading())
            {
                // The starting level is only provisional, as the location's own record overwrites
                // it just below.
                SetLocationList(site, locationIds_[site], StartingLevel);
            }

            locationList_[site]?.SaveOrLoad(stream);
        }
    }

    private static void OpenAtLeast(SAVEI capacity, int count)
    {
        // Only ever raises the value: with 3 places, a capacity of 2 becomes 3 and one of 5 stays.
        if (Running.Save.GetValue(capacity) < count)
        {
            Running.Save.SetValue(capacity, count, true);
        }
    }

    private void PlaceBuilding(int number, int id)
    {
        // Made before either array is touched, so a failure here leaves the slot as it was.
        var building = id == BUILDING_ID_EMPTY ? null : MakeBuilding(number, id);
        Log.Info($"★number={number}");
        buildingList_[number] = building;
        buildingIds_[number] = id;
        // Runs after both arrays are written, so a query made from it finds the new state of this
        // slot. On loading it runs once per slot, before the later ones are rebuilt.
        SelectForm.EventCheck();
    }

    private BuildingInfo? MakeBuilding(int number, int id)
    {
        // The id indexes both tables, so it must be a real row; PlaceBuilding keeps the empty id
        // away.
        int level = Running.Town.BuildingFirstLevel[id];
        // The studio case is tested before the range. Its last argument is the number of studios
        // standing at that moment: 0 for the first one placed, 1 for the next.
        return Data.buildingData[id].BuildingType switch
        {
            BuildingType.STUDIO => new BuildingInfoStudio(id, level, number, Buildings.OfType<BuildingInfoStudio>().Count()),
            >= BuildingType.MAIN and <= BuildingType.SANATORIUM => new BuildingInfo(id, level, number),
            _ => null,
        };
    }
}
