/*
 * Leads the group by running CharaTourist's states with stops of its own. On tour, Tourists steps
 * the guide before the others, halts it through StartStop when nobody is near, and holds the
 * others behind it. In a shop it waits until Tourists sees a tourist leaving that shop and calls
 * SetNextState.
 */
namespace Glimmerfold.Screens;

/// <summary>Walks ahead of a tour group, says a few words at each sight, and boards the bus home last.</summary>
public sealed class CharaGuide : CharaTourist
{
    private const int Picture = 146;
    /// <summary>
    /// Tourists stroll from 35 left to 34 right of LocationX, so 46 keeps the guide clear of them.
    /// </summary>
    private const int BesideLocation = 46;

    public CharaGuide(int locationId, Tourists tourists)
        : base(locationId, tourists)
    {
        charaType = CHARA_TYPE.GUIDE;
        picId = Picture;
        StartWalkRoad();
    }

    public void StartStop() => subState.Set(SUB_STATE.WALK_ROAD_STOP);

    public bool IsStopInShop() => GetState() == STATE.IN_SHOP;

    public override void StartFukidashiOnRoad()
    {
    }

    public override bool StateWalkRoad()
    {
        if (state.IsInit(false))
        {
            charaDirection = Direction.ID.RIGHT;
        }

        // Comes before the base step, so that the shop check in ShopAt reads a fresh choice.
        tourists.UpdateVisitedBuildingNumber();
        return base.StateWalkRoad();
    }

    public override bool StateWaitFrontOfLocation()
    {
        if (state.IsInit())
        {
            FaceGroup();
            SetFukidashi(FukidashiData.ID.GUIDE_IN_LOCATION);
        }

        return state.Wait(SightseeingSteps);
    }

    /// <summary>Lasts until the group moves the guide on.</summary>
    public override bool StateInShop()
    {
        if (state.IsInit())
        {
            FaceGroup();
            SetFukidashi(MyFormBase.LT(Data.fukidashiData[(int)FukidashiData.ID.GUIDE_IN_SHOP].text, CurrentBuilding?.Row.name_));
        }

        return false;
    }

    public override bool StateWaitInBusStop()
    {
        // Returning here holds back the base's boarding while a tourist is still on the way.
        if (state.IsInit(false) && !tourists.HaveAllReachedBusStop())
        {
            FaceGroup();
            return false;
        }

        return base.StateWaitInBusStop();
    }

    protected override void StartGotoLocation() => QueueSightseeing(LocationX + BesideLocation);

    protected override void StartGotoShop(BuildingInfo shop)
    {
        // The stop lies past the door: UpdateVisitedBuildingNumber takes only doors at or beyond
        // the guide's x, so this shop is not picked again.
        QueueWalk(shop.GetEntranceX() + LineSpacing, buildingNumber);
        Queue(STATE.IN_SHOP, buildingNumber);
        Queue(STATE.WALK_ROAD, buildingNumber);
    }

    private void FaceGroup()
    {
        charaDirection = Direction.ID.LEFT;
        ChangeSeb(SEB_ID.WAIT);
    }
}
