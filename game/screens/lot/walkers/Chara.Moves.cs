using Tween = Glimmerfold.MyFormEditor.MyMath;

namespace Glimmerfold.Screens;

// Getting from one place to the next: walking, doors, fades and room changes.
public partial class Chara
{
    private const int FadeSteps = 16;
    private const int DoorSteps = 16;
    private const int FastDoorSteps = 4;
    private const int IntoLocationSteps = 24;

    private int roomId;

    /// <summary>The room of its building that the walker is in.</summary>
    public int RoomId => roomId;

    private bool IsInAHurry => stateData?.IsFastMove == true;

    /// <summary>In pixels a step.</summary>
    public virtual float GetWalkSpeed() => Math.Max(Data.charaData[Id].walkSpeed_ / 100f, 1f);

    /// <summary>The room that the walker must go to next, if it has no free choice.</summary>
    public virtual int GetNextRoomId() => StateDataChara.AnyRoom;

    public virtual bool StateStay()
    {
        if (state.IsInit())
        {
            TakeUpStay();
        }

        return stateData is { WaitCounter: not StateDataChara.UntilCalled and var steps } ? state.Wait(steps) : listStateData.Count > 0;
    }

    /// <summary>Passes a door, in either direction, once nobody else is in it.</summary>
    public virtual bool StateBuiliding()
    {
        bool isEntering = GetState() == STATE.INTO_BUILDING;
        if (state.IsInit())
        {
            StepUpToDoor(isEntering);
        }

        if (!IsIntoBuilding)
        {
            IsIntoBuilding = !Running.Town.charaManager.IsIntoBuilding(buildingNumber);
            return false;
        }

        charaY = Tween.GetPosConstSpeed(state.counterMax_, state.counter_, startY, endY);
        if (!state.Wait(state.counterMax_))
        {
            return false;
        }

        buildingNumber = isEntering ? stateData!.buildingNumber : Outside;
        HearClerk(BuildingSub.FukidashiId.OnEnter);
        return true;
    }

    public virtual bool StateIntoLoaction()
    {
        if (state.IsInit())
        {
            SetPose(RESCHARA_SEB.CH_HAPPYJUMP_RIGHT);
        }

        return state.Wait(IntoLocationSteps);
    }

    /// <summary>Fades out of one room and into another.</summary>
    public virtual bool StateMoveRoom()
    {
        BuildingInfo? building = stateData!.tragetBuildingInfo;
        if (state.IsInit() && !LeaveRoom(building))
        {
            return true;
        }

        if (GetSubState() == SUB_STATE.MOVE_ROOM_FADE_IN)
        {
            return Fade(subState, 0, 255);
        }

        if (Fade(subState, 255, 0))
        {
            EnterRoom(building);
        }

        return false;
    }

    /// <summary>One step toward a place, facing it and never beyond it. True on arrival.</summary>
    protected bool StepToward(int x, float speed)
    {
        if (charaX != x)
        {
            charaDirection = charaX < x ? Direction.ID.RIGHT : Direction.ID.LEFT;
            charaX = charaX < x ? Math.Min(charaX + speed, x) : Math.Max(charaX - speed, x);
        }

        return charaX == x;
    }

    /// <summary>The same in whole pixels, which is the pace indoors.</summary>
    protected bool StrollToward(int x)
    {
        StepToward(x, GetWalkSpeed());
        charaX = (int)charaX;
        return charaX == x;
    }

    private bool StateWalk()
    {
        if (state.IsInit())
        {
            ChangeSeb(SEB_ID.WALK);
        }

        int target = stateData!.targetX;
        if ((int)charaX == target)
        {
            return true;
        }

        StepToward(target, IsInAHurry ? Define.CHARA_FAST_SPEED : GetWalkSpeed());
        return false;
    }

    private bool StateFadeIn() => Fade(state, 0, 255);

    private bool StateFadeOut() => Fade(state, 255, 0);

    private bool StateGlad()
    {
        if (state.IsInit())
        {
            ChangeSeb(SEB_ID.HAPPY);
        }

        return state.Wait(Res.GetSeb(seb).GetMaxFrame());
    }

    /// <summary>Never ends: the bus decides what becomes of its passengers.</summary>
    private bool StateGettingOnTheBus()
    {
        if (state.IsInit())
        {
            IsVisible = false;
        }

        return false;
    }

    private bool Fade<T>(State<T> timer, int from, int to)
        where T : struct, Enum
    {
        alpha = Tween.GetPosByCos(FadeSteps, timer.counter_, from, to);
        return timer.Wait(FadeSteps);
    }

    private void TakeUpStay()
    {
        SetPose(stateData is { ResCharaSeb: not RESCHARA_SEB.MAX_ID and var pose } ? pose : RESCHARA_SEB.CH_WAIT_RIGHT);
        if (stateData is { DirectionChara: not Direction.ID.END and var direction })
        {
            charaDirection = direction;
        }

        // The state keeps the source of its words, so that a save continued in another language says them in that one.
        if (stateData is { FukidashiText: { Length: > 0 } text })
        {
            SetFukidashi(Language.LT(text));
        }
    }

    private void StepUpToDoor(bool isEntering)
    {
        startY = charaY;
        endY = isEntering ? OnBuildY_ : OnRoadY_;
        state.counterMax_ = IsInAHurry ? FastDoorSteps : DoorSteps;
        ChangeSeb(isEntering ? SEB_ID.WALK_UP : SEB_ID.WALK);
        IsIntoBuilding = false;

        // In the doorway the walker stands in front of the building, whichever room it has come from.
        IsDrawBuildingBack = false;
        isWalkRoadLower = false;
        if (!isEntering)
        {
            HearClerk(BuildingSub.FukidashiId.OnGoOut);
        }
    }

    private void HearClerk(BuildingSub.FukidashiId line)
    {
        if (IsPlayer)
        {
            CurrentBuilding?.Interior.StartFukidashi(line);
        }
    }

    /// <summary>False when there is no other room to go to, or the walker already stands where the move would put it.</summary>
    private bool LeaveRoom(BuildingInfo? building)
    {
        int next = stateData!.targetRoom != StateDataChara.AnyRoom ? stateData.targetRoom : GetNextRoomId();
        if (next == StateDataChara.AnyRoom)
        {
            next = PickRoom(building);
        }

        if (next == roomId)
        {
            return false;
        }

        if (seb is RESCHARA_SEB.CH_SIT_RIGHT or RESCHARA_SEB.CH_SIT_UP)
        {
            ChangeSeb(SEB_ID.WAIT);
        }

        roomId = next;
        (startX, endX) = ((int)charaX, stateData!.targetX);
        if (startX == endX)
        {
            return false;
        }

        subState.Set(SUB_STATE.MOVE_ROOM_FADE_OUT);
        return true;
    }

    private int PickRoom(BuildingInfo? building)
    {
        Span<int> open = stackalloc int[Building.MAX_ROOM];
        int count = 0;
        for (int room = 0; room < Data.roomData.Length; room++)
        {
            if (room != roomId && building?.IsMoveEnableRoom(room, Id, IsPlayer) == true)
            {
                open[count++] = room;
            }
        }

        return count == 0 ? roomId : open[Lib.Random(count)];
    }

    private void EnterRoom(BuildingInfo? building)
    {
        if (building is not null)
        {
            charaX = building.GetRoomCenterX(roomId) + stateData!.targetX;
            charaY = building.GetRoomBottomY(roomId);
            IsDrawBuildingBack = building.IsRoomBuildingBack(roomId);
        }

        alpha = 0;
        subState.Set(SUB_STATE.MOVE_ROOM_FADE_IN);
    }
}
