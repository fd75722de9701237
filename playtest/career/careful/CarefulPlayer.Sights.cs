using static Glimmerfold.Screens.SelectForm;
using static Glimmerfold.Tables.EnumData;

namespace Glimmerfold.Playtest;

// The screens that decide nothing, which an attentive player opens once to see what they say.
public sealed partial class CarefulPlayer
{
    private const int MainOffice = 0;

    private static IEnumerable<DemandData> OpenRequests => Data.demandData.Where(row => Town.IsDemandSelectenable[row.id] && !Town.IsDemandCleared[row.id]);

    /// <summary>Works towards the first of the lot's information screens that has not been seen and has something to show.</summary>
    private bool LookAround() =>
        (!HasSeen<SubFormRankingSub>() && Standing.Read(AppData.SAVEI.RELEASED_MOVIE_NUM) > 0 && Game.TryClick(CUSTOM_KEY_ID.SHOW_RANKING))
        || (!HasSeen<SubFormMovieTheaterSelectDisableSub>() && Standing.Read(AppData.SAVEI.RELEASED_MOVIE_NUM) == 0 && Lot.Press(EXPANSION_POS_TYPE.TOWN, MainOffice, CUSTOM_KEY_ID.MAIN_COMPANY_INFO))
        || (!HasSeen<SubFormActorListInfoSub>() && Town.charaInfos.Any(IsOwnActor) && Lot.Press(EXPANSION_POS_TYPE.TOWN, MainOffice, CUSTOM_KEY_ID.MAIN_ACTOR_INFO))
        || (!HasSeen<SubFormActorListStaffSub>() && Lot.Press(EXPANSION_POS_TYPE.TOWN, MainOffice, CUSTOM_KEY_ID.MAIN_STAFF_INFO))
        || (!HasSeen<SubFormBuildingLocationInfoSub>() && Standing.Locations.FirstOrDefault() is { } site && Lot.Press(EXPANSION_POS_TYPE.LOCATION, site.Number, CUSTOM_KEY_ID.BUILDING_INFO))
        || (!HasSeen<SubFormMovieInfoSub>() && Standing.Studios.FirstOrDefault(studio => studio.IsShowShootingInfo()) is { } busy
            && Lot.Press(busy, CUSTOM_KEY_ID.SHOW_DETAIL_SHOOTING_EVENT + busy.buildingNumber))
        || (!HasSeen<SubFormBuildingBuildingInfoMaxLevelSub>() && Standing.Buildings.FirstOrDefault(IsAtTopLevel) is { } building && Lot.Press(building, CUSTOM_KEY_ID.BUILDING_INFO));

    /// <summary>The chart stays over the lot until it is put away.</summary>
    private bool PutAwayTheChart() => Town.formRanking.isVisible && (GoBack() || Game.TryClick(CUSTOM_KEY_ID.SHOW_RANKING));

    /// <summary>Opens the requests to read one that is still open, once.</summary>
    private bool ReadARequest() => !HasSeen<SubFormDemandDetailSub>() && OpenRequests.Any() && Game.TryClick(CUSTOM_KEY_ID.GOTO_DEMAND);

    private static bool IsOwnActor(CharaInfo person) => person.IsMember && person.GetCharaData().firstType_ == (int)CharaInfo.Type.ACTOR;

    private static bool IsAtTopLevel(BuildingInfo building) =>
        building.level >= building.Row.maxLevel_ - 1 && !building.IsOnBuild() && building.GetType() is not (BuildingType.MAIN or BuildingType.STUDIO);

    private bool HasSeen<T>()
        where T : FormBase => Game.ScreensSeen.Contains(typeof(T).Name);

    /// <summary>Hands in a met request, or reads an open one if none has been read yet.</summary>
    private void DealWithRequests()
    {
        if (HasMetRequest)
        {
            Game.TryClick(CUSTOM_KEY_ID.SCROLL_LIST_IDS);
        }
        else if (!HasSeen<SubFormDemandDetailSub>() && OpenRequests.Any())
        {
            // The list puts the met ones first, and there are none.
            Game.TapRow(0);
        }
        else
        {
            GoBack();
        }
    }

    /// <summary>Opens one actor's card, if none has been opened yet.</summary>
    private void LookAtActors(SubFormActorListInfoSub list) =>
        ChooseOrLeave(HasSeen<SubFormPersonalInfoPerformerSub>() ? null : RowOf(list.GetCharaList(), IsOwnActor));
}
