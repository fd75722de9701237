using static Glimmerfold.Screens.SelectForm;

namespace Glimmerfold.Playtest;

/// <summary>Something that a careful player would like to spend money on.</summary>
/// <param name="Id">The table row, or for an upgrade the building's slot.</param>
/// <param name="Cost">With the clearing of a slot, if it needs one.</param>
/// <param name="Worth">How many times its cost it is worth, beside the other wishes.</param>
public sealed record Wish(Wish.Kind What, int Id, long Cost, double Worth)
{
    public enum Kind { Building, Location, Upgrade, Theater }

    /// <summary>The best buy, whether or not there is money for it.</summary>
    public static Wish? Next() => All().MinBy(wish => wish.Cost / wish.Worth);

    /// <summary>Everything that the lot and the theaters offer for sale at this moment: for an upgrade, its next level.</summary>
    public static IEnumerable<Wish> All() => Buildings().Concat(Locations()).Concat(Upgrades()).Concat(Theaters());

    private static IEnumerable<Wish> Buildings()
    {
        var town = Standing.Town;
        var clearing = ClearingCost(EXPANSION_POS_TYPE.TOWN, Array.ConvertAll(Data.townData, plot => plot.rockTerm_));
        return Data.buildingData
            .Where(row => clearing is not null && town.IsBuildingBuildenables[row.id] && !IsOnBuildingFlag(row.id, BuildingInfo.FLAG.DISABLE_BUILDING))
            .Where(row => town.townSystem.GetBuildedNum(row.id, isWithoutBuilding: false) < town.BuildenableNums[row.id])
            .Select(row => new Wish(Kind.Building, row.id, row.cost_ + clearing!.Value, row.BuildingType == EnumData.BuildingType.STUDIO ? 20 : 2));
    }

    private static IEnumerable<Wish> Locations()
    {
        var town = Standing.Town;
        var clearing = ClearingCost(EXPANSION_POS_TYPE.LOCATION, Array.ConvertAll(Data.locationSiteData, site => site.rockTerm_));
        return Data.locationData
            .Where(row => clearing is not null && town.IsLocationBuildenables[row.id] && !town.townSystem.IsExistedLocation(row.id))
            .Select(row => new Wish(Kind.Location, row.id, row.cost_ + clearing!.Value, 1.5));
    }

    private static IEnumerable<Wish> Upgrades() => Standing.Buildings
        .Where(building => building.level < building.Row.maxLevel_ - 1 && !building.IsOnBuild())
        .Where(building => building.GetType() is not (EnumData.BuildingType.MAIN or EnumData.BuildingType.STUDIO))
        .Select(building => new Wish(Kind.Upgrade, building.buildingNumber, building.GetUpgradeCost(), 0.3));

    private static IEnumerable<Wish> Theaters()
    {
        if (Standing.Read(AppData.SAVEI.RELEASED_MOVIE_NUM) == 0)
        {
            return [];
        }

        var records = Enum.GetValues<EnumData.MovieParam>()[..^1].ToDictionary(param => param, Standing.Town.movieDataManager.GetMaxParamValue);
        return Standing.Town.theaterManager.GetDiscoveryTheaterInfo()
            .Select(chain => new TheaterOffer(chain, records))
            .Where(offer => !offer.IsMaxLevel && (!offer.IsLocked || offer.CanUnlock))
            .Select(offer => new Wish(Kind.Theater, offer.Info.Id, offer.Cost, offer.IsInUse ? 1 : 3));
    }

    /// <summary>Null when the strip is full and can grow no more.</summary>
    private static long? ClearingCost(EXPANSION_POS_TYPE strip, int[] prices) =>
        LotHand.EmptySlot(strip) is not null ? 0 : LotHand.Capacity(strip) < prices.Length ? prices[LotHand.Capacity(strip)] : null;
}
