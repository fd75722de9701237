namespace Glimmerfold.Screens;

// The ways to fill a walker's queue.
public partial class Chara
{
    /// <summary>As the building to go to: carry on as before.</summary>
    public const int NoChange = 999;

    /// <summary>Sets off for a building, or for <paramref name="x"/> on the road when none can be entered. True when the slot is empty.</summary>
    public virtual bool GotoNextBuilding(int x, int buildingNumber, bool isFastMove, bool isClearStateList)
    {
        if (buildingNumber == NoChange)
        {
            return false;
        }

        alpha = 255;
        if (isClearStateList)
        {
            ClearStateList();
        }

        QueueLeaving(isFastMove);
        BuildingInfo? building = Running.Town.townSystem.GetBuildingInfo(buildingNumber);
        if (building is not null && !building.IsOnBuild())
        {
            QueueEntering(building, isFastMove);
            GotoRoom(buildingNumber);
        }
        else
        {
            if (x != 0)
            {
                QueueWalk(x, buildingNumber, isFastMove);
            }

            Queue(STATE.STAY, buildingNumber);
        }

        SetNextState();
        return building is null;
    }

    public void GotoRoom(int buildingNumber)
    {
        AddMoveRoom(buildingNumber, StateDataChara.AnyRoom, 0);
        if (IsShooting(false))
        {
            Queue(STATE.SHOOTING, this.buildingNumber);
        }
        else
        {
            Queue(STATE.WALK_AROUND, buildingNumber);
        }
    }

    public void GotoOutside()
    {
        QueueWalk(0);
        Queue(STATE.WALK_ROAD);
    }

    /// <summary>Sets off from the location bus and disappears into a location.</summary>
    public void GotoNextLocation(int locationNumber, bool isFastMove)
    {
        ClearStateList();
        QueueWalk(Running.Town.GetLocationX(locationNumber), Outside, isFastMove);
        Queue(STATE.INTO_BUILDING, Outside, isFastMove);
        Queue(STATE.FADE_OUT, Outside, isFastMove);
        SetNextState();
    }

    /// <summary>Comes out of a location and boards the location bus.</summary>
    public void GotoLocaBus(bool isFastMove)
    {
        ClearStateList();
        Queue(STATE.FADE_IN, Outside, isFastMove);
        Queue(STATE.OUT_BUILDING, Outside, isFastMove);
        Queue(STATE.GETING_ON_THE_BUS);
        SetNextState();
    }

    public virtual void StartWaitInBusStop()
    {
        Queue(STATE.WAIT_IN_BUS_STOP);
        Queue(STATE.GETING_ON_THE_BUS);
    }

    public void AddStay(Direction.ID directionId, RESCHARA_SEB resCharaSeb, string? fukidashiText, int waitFrame) =>
        listStateData.Add(StateDataChara.Stay(directionId, waitFrame, resCharaSeb, fukidashiText));

    public void AddMoveRoom(int buildingNumber, int roomId, int addX) =>
        listStateData.Add(StateDataChara.Move(STATE.MOVE_ROOM, buildingNumber, addX, roomId, false));

    public void AddWalkAroundRoom()
    {
        AddMoveRoom(buildingNumber, StateDataChara.AnyRoom, 0);
        Queue(STATE.WALK_AROUND, buildingNumber);
    }

    public void ClearStateList()
    {
        foreach (StateDataChara errand in listStateData)
        {
            errand.Spend();
        }

        listStateData.Clear();
    }

    protected void Queue(STATE errand, int slot = Outside, bool isFastMove = false) =>
        listStateData.Add(StateDataChara.Move(errand, slot, 0, InteriorPlan.EntranceRoom, isFastMove));

    protected void QueueWalk(int x, int slot = Outside, bool isFastMove = false) =>
        listStateData.Add(StateDataChara.Move(STATE.WALK, slot, x, InteriorPlan.EntranceRoom, isFastMove));

    protected void QueueEntering(BuildingInfo building, bool isFastMove)
    {
        QueueWalk(building.GetEntranceX(), building.buildingNumber, isFastMove);
        Queue(STATE.INTO_BUILDING, building.buildingNumber, isFastMove);
    }

    private void QueueLeaving(bool isFastMove)
    {
        // Its own building first, or it would walk out through the wall when its errand names another, as a shoot queued from
        // the road names none; halfway through a door it has only its errand to say which building that is.
        int slot = buildingNumber != Outside ? buildingNumber : stateData?.buildingNumber ?? Outside;
        if (Running.Town.townSystem.GetBuildingInfo(slot) is not null)
        {
            Queue(STATE.MOVE_ROOM, slot);
            Queue(STATE.OUT_BUILDING, slot, isFastMove);
        }
    }
}
