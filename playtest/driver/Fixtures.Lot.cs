using static Glimmerfold.Core.AppData;

namespace Glimmerfold.Playtest;

// Buildings, locations and visitors.
public static partial class Fixtures
{
    private static TownSystem Lot => Town.townSystem;

    /// <summary>The row of the building table that has this interior.</summary>
    public static int BuildingId(string idName) => Data.buildingData.First(row => row.idName_ == idName).id;

    /// <summary>Puts a finished building in a slot, opening the lot that far if need be.</summary>
    public static BuildingInfo Build(string idName, int slot)
    {
        var building = BreakGround(idName, slot);
        while (building.IsOnBuild())
        {
            building.PassageOneMonth();
        }

        return building;
    }

    /// <summary>Starts the work on a building in a slot, opening the lot that far if need be.</summary>
    public static BuildingInfo BreakGround(string idName, int slot)
    {
        OpenSlots(SAVEI.TOWN_CAPACITY, slot + 1);
        var id = BuildingId(idName);
        Lot.SetBuildingList(slot, id);
        // A building on the lot was bought first: a card of one built and none owned shows figures no game can reach.
        Town.BuildenableNums[id] = Math.Max(Town.BuildenableNums[id], Lot.GetBuildedNum(id, isWithoutBuilding: false));
        return Lot.GetBuildingInfo(slot)!;
    }

    public static LocationInfo Dig(int locationId, int site)
    {
        OpenSlots(SAVEI.LOCATION_CAPACITY, site + 1);
        Lot.SetLocationList(site, locationId, TownSystem.StartingLevel);
        return Lot.GetLocationInfo(site)!;
    }

    /// <summary>Every building and every location, each in the slot of its row's number, with the tourists' introduction behind it.</summary>
    public static void FillLot()
    {
        foreach (var row in Data.buildingData.Skip(1))
        {
            Build(row.idName_, row.id);
        }

        foreach (var row in Data.locationData.Take(Data.locationSiteData.Length))
        {
            Dig(row.id, row.id);
        }

        GetInstance().On(SAVE_DATA_FLAG.CAME_FIRST_TOURIST);
    }

    /// <summary>Sends people, hired for the purpose, into a building.</summary>
    public static void Populate(BuildingInfo building, int count)
    {
        foreach (var person in Town.charaInfos.Skip(1).Where(person => !person.IsMember).Take(count))
        {
            (person.IsDiscovery, person.IsMember) = (true, true);
            person.charaX = building.GetEntranceX();
            person.GotoNextBuilding(0, building.buildingNumber, isFastMove: true, isClearStateList: true);
        }
    }

    /// <summary>Centres the view on a point of the lot.</summary>
    public static void LookAt(int x) => Town.SetCameraPosition(Town.GetGameWidth() / 2 - x, Town.GroundLevel - 30);

    /// <summary>Lets the lot live for a number of game steps, while the clock stands and nothing is drawn.</summary>
    public static void RunLot(int steps)
    {
        for (var step = 0; step < steps; step++)
        {
            Town.UpdateOnEvent();
            Town.touristManager.Update();
        }
    }

    public static void RunLotUntil(Func<bool> condition, string what, int patience = 20_000)
    {
        for (var step = 0; !condition(); step++)
        {
            if (step == patience)
            {
                throw new PlaytestException($"Ran the lot for {step} steps, waiting for {what}.");
            }

            RunLot(1);
        }
    }

    private static void OpenSlots(SAVEI capacity, int count)
    {
        GetInstance().save_.SetValueMax(capacity, count);
        Town.SetActiveX();
        Town.UpdateCrosswalk();
        Town.UpdatePos();
    }
}
