/*
 * Moves one member of a tour group between the road, the location and the shops. While walking the
 * road, each step checks for a shop or the location to turn in to; a visit is a queue of states
 * that ends in WALK_ROAD, which takes the tour up again. At the location, sub-states for
 * strolling, standing and photographing follow one another until the state's own clock runs out.
 * Tourists steps the walkers and then calls SetGuideX to keep them in line behind the guide.
 */
using static Glimmerfold.Tables.EnumData;
using Dice = Glimmerfold.Utilities.Maths.Random;

namespace Glimmerfold.Screens;

/// <summary>A fan on a tour, who photographs the group's location and buys something in each shop.</summary>
public partial class CharaTourist : Chara
{
    private const int NoLocation = -1;
    private const int SightWidth = 70;
    private const int RemarkOdds = 30;
    private const int StepsPerGlance = 10;
    private const int StepsPerCameraFrame = 4;

    protected readonly Tourists tourists;

    private bool isVisitedLocation;
    private int targetLocationId;
    private int touristCounter;
    private FanType fanType;

    public CharaTourist(int locationId, Tourists tourists)
    {
        this.tourists = tourists;
        targetLocationId = locationId;
        charaType = CHARA_TYPE.TOURIST;
        // Made inside the bus: hidden at once, or the whole group would show at the stop until its first step.
        IsVisible = false;
        UpdateWalkOnRoad(lowerRoad: true);
        state.Set(STATE.GETING_ON_THE_BUS);
    }

    /// <summary>The site to visit. A tourist forgets it afterwards; the guide keeps it, as the name of the group.</summary>
    public int TargetLocationId => targetLocationId;

    public bool IsStrolling => GetState() == STATE.WALK_ROAD && GetSubState() == SUB_STATE.WALK_ROAD_WALK;

    protected static int SightseeingSteps => Define.TOURIST_WAIT_SECONDS_IN_LOCATION * MyConfig.FPS;

    /// <summary>
    /// Good only while the site is remembered; once targetLocationId is NoLocation there is no site
    /// to look up.
    /// </summary>
    protected int LocationX => Running.Town.GetLocationX(targetLocationId);

    public void Init(int x, FanType fanType)
    {
        charaX = x;
        this.fanType = fanType;
        picId = Data.fanData[(int)fanType].picIdWithHat_;
    }

    /// <summary>Steps off the bus.</summary>
    public void StartWalkRoad()
    {
        IsVisible = true;
        state.Set(STATE.WALK_ROAD);
    }

    /// <summary>Keeps the tourist from getting ahead of a place in the line.</summary>
    public void SetGuideX(int x)
    {
        // Called after the tourist's own step, which it takes back at most. With a limit of 100
        // and a walk speed of 2, x 101 becomes 100, but 140 becomes 138.
        if (IsStrolling && charaX >= x)
        {
            // Someone fresh out of a shop may be well ahead, and waits there instead of jumping back.
            charaX = Math.Max(x, charaX - GetWalkSpeed());
            subState.Set(SUB_STATE.WALK_ROAD_STOP);
        }
    }

    /// <summary>
    /// A tourist already aboard counts too, or the guide would go on waiting for someone who has
    /// left the stop.
    /// </summary>
    public bool IsReachedBusStop() => GetState() == STATE.GETING_ON_THE_BUS
        || (GetState() == STATE.WAIT_IN_BUS_STOP && GetSubState() is SUB_STATE.WAIT_BUS_STOP_WAIT or SUB_STATE.WAIT_BUS_STOP_GET_ON_THE_BUS);

    public override bool IsGoCrosswalk() => isWalkRoadLower;

    public override bool IsStopOnBusStop() => true;

    public override bool StateIntoLoaction() => false;

    public override bool SubStateWalkRoadWalk()
    {
        if (tourists.ShopAt(charaX) is { } shop)
        {
            // Set before the visit is queued, because the queued states carry this number.
            buildingNumber = shop.buildingNumber;
            StartGotoShop(shop);
            return true;
        }

        // The test for NoLocation must precede LocationX, which looks the site up.
        if (!isVisitedLocation && targetLocationId != NoLocation && charaX >= LocationX)
        {
            // Marked on setting out, not on arrival, so that the walk resumed after the visit does
            // not queue it again.
            isVisitedLocation = true;
            buildingNumber = targetLocationId;
            StartGotoLocation();
            return true;
        }

        return base.SubStateWalkRoadWalk();
    }

    public override bool SubStateWalkRoadStop()
    {
        // The count runs on from one stop to the next, so the first glance of a stop may come
        // before its tenth step.
        if (++touristCounter % StepsPerGlance == 0)
        {
            charaDirection = TossCoin() ? Direction.ID.LEFT : Direction.ID.RIGHT;
        }

        return base.SubStateWalkRoadStop();
    }

    public override void StartFukidashiOnRoad() => SetFukidashi(
        !isVisitedLocation ? FukidashiData.ID.TOURIST_GOTO_LOCATION
        : tourists.VisitedBuildingNumber == BuildingInfo.None ? FukidashiData.ID.TOURIST_GOTO_SHOP
        : FukidashiData.ID.TOURIST_GOTO_BUS);

    public override bool StateWaitFrontOfLocation()
    {
        LocationInfo? location = Running.Town.townSystem.GetLocationInfo(targetLocationId);
        if (state.IsInit())
        {
            if (location is null)
            {
                // The location has gone: the tourist just stands out the visit.
                Log.Info($"no location at site {targetLocationId}");
            }
            else
            {
                // The location's count decides whether this visitor opens with the bonus; the
                // others start strolling.
                subState.Set(location.IncrementTouristNumForResearchPoint() ? SUB_STATE.GET_BONUS : SUB_STATE.AROUND_WALK);
            }
        }

        SeeTheSights(location);
        // This clock spans all the sub-states and cuts short whichever is running when it ends.
        if (!state.Wait(SightseeingSteps))
        {
            return false;
        }

        // Forgotten only now, since the strolling above still needs LocationX.
        targetLocationId = NoLocation;
        charaDirection = Direction.ID.RIGHT;
        ChangeSeb(SEB_ID.WALK);
        return true;
    }

    public override void SaveOrLoad(IDisposable stream)
    {
        base.SaveOrLoad(stream);
        // Reading and writing share these calls, so their order is the save format.
        stream.Set(ref isVisitedLocation);
        stream.Set(ref targetLocationId);
        stream.Set(ref touristCounter);
        stream.Set(ref fanType);
    }

    protected virtual void StartGotoLocation() => QueueSightseeing(LocationX);

    /// <summary>
    /// The caller sets buildingNumber first. The last entry puts the walker back on the road, where
    /// shops are looked for again.
    /// </summary>
    protected void QueueSightseeing(int x)
    {
        QueueWalk(x, buildingNumber);
        Queue(STATE.WAIT_FRONT_OF_LOCATION, buildingNumber);
        Queue(STATE.WALK_ROAD, buildingNumber);
    }

    private void SeeTheSights(LocationInfo? location)
    {
        // A guard runs only if its sub-state is the current one, so a step advances one activity,
        // and a true result picks the next.
        switch (GetSubState())
        {
            case SUB_STATE.AROUND_WALK when SubStateLocationWalk():
                subState.Set(SUB_STATE.AROUND_STOP);
                break;
            case SUB_STATE.AROUND_STOP when SubStateLocationStop():
                subState.Set(TossCoin() ? SUB_STATE.AROUND_USE_CAMERA : SUB_STATE.AROUND_WALK);
                break;
            case SUB_STATE.AROUND_USE_CAMERA when SubStateUseCamera():
            case SUB_STATE.GET_BONUS when SubStateGetBonus(location):
                // The camera sets its frame by hand; this gives the frame back before the walk.
                sebFrame = FreeRunning;
                subState.Set(SUB_STATE.AROUND_WALK);
                break;
        }
    }

    private bool SubStateLocationWalk()
    {
        if (EnterSubState(SEB_ID.WALK))
        {
            // Random gives 0 to 69, so the goal lies between 35 left and 34 right of the site.
            endX = LocationX + Lib.Random(SightWidth) - SightWidth / 2;
            if (Dice.Rand(RemarkOdds) == 0)
            {
                SetFukidashi(FukidashiData.ID.TOURIST_IN_LOCATION);
            }
        }

        return StrollToward(endX);
    }

    private bool SubStateLocationStop()
    {
        if (EnterSubState(SEB_ID.WAIT))
        {
            // Drawn once on entry and kept, so that each later step waits for the same total.
            subState.counterMax_ = RandomStandSteps();
        }

        return subState.Wait(subState.counterMax_);
    }

    private bool SubStateUseCamera()
    {
        if (subState.IsInit())
        {
            // Seen from behind, the camera is on the layer under the body.
            (seb, charaLayer) = TossCoin() ? (RESCHARA_SEB.CH_CAMERA_UP, SebImage.FigureLayer + 1) : (RESCHARA_SEB.CH_CAMERA_RIGHT, SebImage.FigureLayer);
        }

        // Each frame holds for 4 steps: counts 0 to 3 show frame 0, 4 to 7 frame 1. A picture of 3
        // frames thus lasts 12 steps.
        sebFrame = subState.counter_ / StepsPerCameraFrame;
        return subState.Wait(Res.GetSeb(seb).GetMaxFrame() * StepsPerCameraFrame);
    }

    private bool SubStateGetBonus(LocationInfo? location)
    {
        if (EnterSubState(SEB_ID.WAIT))
        {
            // Given on the first step only, so once a visit; if the location has gone, the wait
            // passes without points.
            location?.AddReserchPoint(IconStart.X, IconStart.Y);
        }

        return subState.Wait(BonusSteps);
    }
}
