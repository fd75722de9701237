/*
 * Sells a location for the selected site. The constructor hands the ids that pass CanDig to Offer,
 * which gives each a page; the base then calls Show for the page in view and, once the price is
 * agreed to, Buy.
 */
namespace Glimmerfold.Screens;

/// <summary>The catalogue of locations.</summary>
public class SubFormBuildingLocation : SubFormBuildingOffers
{
    public SubFormBuildingLocation()
        : base("ロケ地選択", "ロケ地を発掘します。\nよろしいですか？")
    {
        countRow_.IsVisible = false;
        upkeepRow_.Y = 7;
    }
}

/// <summary>Offers every location that the company knows and lacks, and sets one up on the selected site.</summary>
public sealed class SubFormBuildingLocationSub : SubFormBuildingLocation
{
    /// <summary>
    /// With no id left, the window hides and the NO_BUILD_LOCATION event runs instead.
    /// </summary>
    public SubFormBuildingLocationSub() => Offer(Data.locationData.Select(row => row.id).Where(CanDig), EventData.ID.NO_BUILD_LOCATION);

    public override bool OnTouch(Key.ID keyId) => keyId is Key.ID.USER1 or Key.ID.USER2 || base.OnTouch(keyId);

    public override bool OnTouch(CUSTOM_KEY_ID keyId) => true;

    protected override void Show(int id)
    {
        ShowLocation(Data.locationData[id], Running.Town.LocationFirstLevel[id]);
        // OnDecide quotes this price and Buy charges it, so each page shown must set it anew.
        cost = Data.locationData[id].cost_;
    }

    protected override void Buy(int id)
    {
        Purchase.Pay(cost);
        Running.Town.townSystem.SetLocationList(Running.Town.selectLocationNumber, id, TownSystem.StartingLevel);
        Running.Save.AddValue(AppData.SAVEI.MOST_LOCATION_NUM, 1, true);
        Push(new SubFormMsgBoxSub(LT("ロケ地を発掘した！")));
    }

    private static bool CanDig(int id) => Running.Town.IsLocationBuildenables[id] && !Running.Town.townSystem.IsExistedLocation(id);
}
