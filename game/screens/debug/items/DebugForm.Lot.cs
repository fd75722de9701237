/*
 * Builds the menu rows for buildings, locations, theaters and the size of the lot. Two kinds of
 * cursor are kept apart: buildingId_ and locationId_ are rows of the data tables and govern what
 * may be built, while buildingNumber_ and locationNumber_ are slots in the running town and lead
 * to what stands there. The Building and Location properties look their slot up on each use, so
 * the rows follow the town as it changes. The Widen methods are shared with Maximise, which asks
 * for all slots at once.
 */
using static Glimmerfold.Core.AppData;
using static Glimmerfold.Screens.SelectForm;

namespace Glimmerfold.Screens;

// Buildings, locations, theaters and the size of the lot.
public sealed partial class DebugForm
{
    private const int MostBuildings = 21, MostLocations = 22;
    private const string Unbuilt = "建設していません";

    /// <summary>A row of the building table, or its length for all of them.</summary>
    private int buildingId_;
    private int locationId_, theaterId_, directionarity_;
    private int buildingNumber_, locationNumber_;

    private bool IsEveryBuilding => buildingId_ == Data.buildingData.Length;

    /// <summary>
    /// Entry 0 stands for all buildings, because the extra position that means all lies one past
    /// the end of the arrays.
    /// </summary>
    private int ShownBuilding => IsEveryBuilding ? 0 : buildingId_;

    private TheaterInfo Theater => Town.theaterManager.GetTheaterInfo(theaterId_);

    /// <summary>
    /// Null while nothing stands in the slot; the rows then show Unbuilt or a dash, and their level
    /// edits do nothing.
    /// </summary>
    private BuildingInfo? Building => Town.townSystem.GetBuildingInfo(buildingNumber_);

    private LocationInfo? Location => Town.townSystem.GetLocationInfo(locationNumber_);

    private static void Widen(SAVEI capacity, int slots, int most, BUS_SOTP_KIND stop)
    {
        // The capacity is written first, so that the bus stop and the crosswalk are updated with
        // the new size.
        Add(capacity, slots, most);
        Town.busStops[stop].UpdatePos();
        Town.UpdateCrosswalk();
    }

    /// <summary>
    /// The town goes with the upper bus stop and the locations with the lower one; a mismatched
    /// pair would leave the wrong stop updated.
    /// </summary>
    private static void WidenTown(int slots) => Widen(SAVEI.TOWN_CAPACITY, slots, MostBuildings, BUS_SOTP_KIND.UPPER);

    private static void WidenLocations(int slots) => Widen(SAVEI.LOCATION_CAPACITY, slots, MostLocations, BUS_SOTP_KIND.LOWER);

    /// <summary>
    /// Town slots cycle from 0 up to and including the capacity, but location slots end at the
    /// capacity less 1: with a capacity of 8 they reach 8 and 7. Location levels are stored from 0
    /// and shown plus 1, whereas building levels are shown as stored. Stepping a theater's level
    /// also marks it as agreed and built. In the level edits with ?. the right-hand side is
    /// evaluated only when something stands in the slot, so reading Building.level there cannot
    /// meet a null.
    /// </summary>
    private ItemData[] LotItems() =>
    [
        new(
            ITEM_ID.BUILDING_NAME, "建物名",
            () => IsEveryBuilding ? All : Data.buildingData[buildingId_].name_,
            () => buildingId_ = Cycle(buildingId_, Data.buildingData.Length + 1)),
        new(
            ITEM_ID.BUILDING_ENABLE, "　建設可",
            () => Show(IsEveryBuilding ? !Town.IsBuildingBuildenables.Contains(false) : Town.IsBuildingBuildenables[buildingId_]),
            OnStep(() => EditBuildings(Town.IsBuildingBuildenables, isOn => !isOn))),
        new(
            ITEM_ID.BUILDING_ENABLE_NUM, "　建設可能数",
            () => Show(Town.BuildenableNums[ShownBuilding]),
            OnStep(() => EditBuildings(Town.BuildenableNums, count => Cycle(count, Data.buildingData.Length)))),
        new(ITEM_ID.LOCATION_NAME, "ロケ地名", () => Data.locationData[locationId_].name_, () => locationId_ = Cycle(locationId_, Data.locationData.Length)),
        Switch(ITEM_ID.LOCATION_ENABLE, "　建設可", () => Town.IsLocationBuildenables[locationId_], isOn => Town.IsLocationBuildenables[locationId_] = isOn),
        new(ITEM_ID.MOVIE_THEATER, "映画館", () => Theater.GetData().name_, () => theaterId_ = Cycle(theaterId_, Data.theaterData.Length)),
        new(
            ITEM_ID.MOVIE_THEATER_LEVEL, "　レベル",
            () => Show(Theater.Level),
            OnStep(() => (Theater.Level, Theater.IsAgreement, Theater.IsBuilded) = (Cycle(Theater.Level, Theater.GetData().maxLevel), true, true))),
        new(
            ITEM_ID.TOWN_BUILDING_NAME, "町の建物名",
            () => Building?.Row.name_ ?? Unbuilt,
            () => buildingNumber_ = Cycle(buildingNumber_, Save.GetValue(SAVEI.TOWN_CAPACITY) + 1)),
        new(
            ITEM_ID.TOWN_BUILDING_LEVEL, "　レベル",
            () => Building is { } built ? Show(built.level) : "-",
            () => Building?.level = Cycle(Building.level, Building.Row.maxLevel_)),
        new(
            ITEM_ID.LOCATION_BUILDING_NAME, "ロケ地名",
            () => Location?.Row.name_ ?? Unbuilt,
            () => locationNumber_ = Cycle(locationNumber_, Save.GetValue(SAVEI.LOCATION_CAPACITY))),
        new(
            ITEM_ID.LOCATION_BUILDING_LEVEL, "　レベル",
            () => Location is { } built ? Show(built.Level + 1) : "-",
            () => Location?.Level = Cycle(Location.Level, Define.MAX_LEVEL_LOCATION)),
        new(
            ITEM_ID.MOVIE_DIRECTIONARITY, "映画の方向性",
            () => Data.directionalityData[directionarity_].selectComment,
            () => directionarity_ = Cycle(directionarity_, Data.directionalityData.Length)),
        Switch(
            ITEM_ID.MOVIE_DIRECTIONARITY_SELECT, "　選択",
            () => Town.IsSelectedDirectionality[directionarity_],
            isOn => Town.IsSelectedDirectionality[directionarity_] = isOn),
        new(
            ITEM_ID.VIEW_AREA_PLUS, "表示範囲",
            () => Show(Town.DebugViewAreaPlus),
            () => Town.DebugViewAreaPlus = PelkoMath.Within(Town.DebugViewAreaPlus + step_, 0, view_.GetGameWidth() / 2)),
        new(ITEM_ID.RESIZE_TOWN, "町を拡大", () => Show(Save.GetValue(SAVEI.TOWN_CAPACITY)), OnRight(() => WidenTown(1)), bArrowROnly_: true),
        new(ITEM_ID.RESIZE_ROKETI, "ロケ地を拡大", () => Show(Save.GetValue(SAVEI.LOCATION_CAPACITY)), OnRight(() => WidenLocations(1)), bArrowROnly_: true),
    ];

    private void EditBuildings<T>(T[] values, Func<T, T> change)
    {
        // With all buildings selected, the new value comes from entry 0 alone and then overwrites
        // the rest: counts of 2, 5 and 1 become 3, 3 and 3 after one step up.
        values[ShownBuilding] = change(values[ShownBuilding]);
        if (IsEveryBuilding)
        {
            Array.Fill(values, values[0]);
        }
    }
}
