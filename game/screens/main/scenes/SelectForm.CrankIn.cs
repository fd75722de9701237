namespace Glimmerfold.Screens;

// A new film's crew gathers before its studio, exchanges greetings and goes in.
public sealed partial class SelectForm
{
    private const int GreetingFrames = 60;
    private const int UsualWait = -1;
    private const int RoadY = -90;

    /// <summary>The scene runs in its short form: the studio has seen it before, or the player has asked.</summary>
    private bool isSkip_;

    private bool StateCrankIn()
    {
        if (state_.IsInit())
        {
            BeginCrankIn();
        }

        isSkip_ |= apdat_.IsPushSoftLabel(SoftLabel.SOFT.SKIP);
        UpdateOnEvent();
        return subState.Get() switch
        {
            SUB_STATE.CRANK_IN_GATHER => Advance(SubStateCrankInGather(), SUB_STATE.CRANK_IN_GREETING),
            SUB_STATE.CRANK_IN_GREETING => Advance(SubStateCrankInGreeting(), SUB_STATE.CRANK_IN_WAIT_ALL_ENTER),
            _ => SubStateCrankInWaitAllEnter(),
        };
    }

    private void BeginCrankIn()
    {
        BeginScene(SUB_STATE.CRANK_IN_GATHER);
        SetMainButtonVisible(false);
        isSkip_ = !SceneFilm.GetBuildingInfo()!.IsFirstShooting;
        if (!isSkip_)
        {
            SetSoftLabel(SoftLabel.SOFT.NONE, SoftLabel.SOFT.SKIP);
        }

        UpdateStudioIconsInfo();
    }

    private bool SubStateCrankInGather()
    {
        if (subState.IsInit())
        {
            crew_.ForEach(CallToStudio);
            RememberCamera();
        }

        // A second update, so that the crew hurries.
        selectingMemberCharaId_ = None;
        crew_.ForEach(static member => member.Update());

        int studioX = SceneFilm.GetBuildingInfo()!.GetBaseX();
        EaseCamera(QuickMove, isSkip_ ? QuickMove : subState.counter_, studioX);
        if (subState.counter_ == QuickMove)
        {
            FetchStragglers(studioX + ViewWidth / 2);
        }

        return subState.Wait(QuickMove) && crew_.TrueForAll(static member => member.GetState() == Chara.STATE.STAY);
    }

    private void CallToStudio(CharaInfo member)
    {
        if (!member.IsVisible)
        {
            member.IsVisible = true;
            member.StartWalkOnRoad();
        }

        member.UpdateWalkOnRoad(false);
        member.StartShooting(SceneFilm.BuildingNumber);
    }

    /// <summary>Whoever is still out of sight walks in from the edge of the view instead of across the whole lot.</summary>
    private void FetchStragglers(int edgeX)
    {
        foreach (CharaInfo member in crew_.Where(member => !member.IsDrawEnable(OffsetX)))
        {
            member.IsVisible = true;
            (member.charaX, member.charaY) = (edgeX, RoadY);
            member.StartShooting(SceneFilm.BuildingNumber);
        }
    }

    private bool SubStateCrankInGreeting()
    {
        if (subState.IsInit())
        {
            subState.counterMax_ = QueueGreetings();
        }

        return isSkip_ || subState.Wait(subState.counterMax_);
    }

    /// <summary>The cast greets one by one and the director answers. Returns how long that takes.</summary>
    private int QueueGreetings()
    {
        static void Greet(CharaInfo speaker, Direction.ID facing, int wait, RESCHARA_SEB pose, string words)
        {
            speaker.ClearStateList();
            speaker.AddStay(facing, RESCHARA_SEB.MAX_ID, null, wait);
            speaker.AddStay(facing, pose, words, UsualWait);
            speaker.SetNextState();
        }

        int wait = 0;
        foreach (CharaInfo member in crew_)
        {
            member.CharaDirection = member.type == CharaInfo.Type.ACTOR ? Direction.ID.LEFT : Direction.ID.RIGHT;
            if (member.type != CharaInfo.Type.STAFF)
            {
                Greet(member, Direction.ID.LEFT, wait, RESCHARA_SEB.CH_PAUSE_RIGHT, "よろしくお願いします！");
                wait += GreetingFrames;
            }
        }

        Greet(SceneFilm.GetCharaInfoDirector()!, Direction.ID.RIGHT, wait, RESCHARA_SEB.CH_HAPPY_RIGHT, "がんばりましょう！");
        return wait + GreetingFrames;
    }

    private bool SubStateCrankInWaitAllEnter()
    {
        if (subState.IsInit())
        {
            SendCrewTo(SceneFilm.BuildingNumber, isSkip_);
        }

        if (!IsCrewIndoors)
        {
            return false;
        }

        SetScale(oldScale_);
        SetMainButtonVisible(true);
        SetSoftLabel(SoftLabel.SOFT.NONE, SoftLabel.SOFT.NONE);
        return true;
    }

    /// <param name="buildingNumber">The building to enter, or -1 to come out to the gate.</param>
    private void SendCrewTo(int buildingNumber, bool isFast)
    {
        foreach (CharaInfo member in crew_)
        {
            member.GotoNextBuilding(0, buildingNumber, isFast, true);
        }
    }
}
