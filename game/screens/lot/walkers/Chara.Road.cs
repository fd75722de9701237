/*
 * Moves a walker along the two pavements, one step per call, until it crosses over, joins the line
 * for the bus or reaches an end of the lot and starts again at a random end. The state methods
 * advance a sub-state and return true once their errand is over; the stroll queues its follow-up
 * errands before it does so. Pauses and crossings may change the facing, and charaDirectionOnRoad
 * brings it back. The start and end coordinates are shared with the walker's other movements, so a
 * sub-state that needs them sets them on its first step.
 */
using Tween = Glimmerfold.MyFormEditor.MyMath;

namespace Glimmerfold.Screens;

// Strolling the pavements, crossing the road and catching the bus.
public partial class Chara
{
    /// <summary>A stroller this close to an end of the lot turns up somewhere else.</summary>
    public const int MAX_MIN_PLUS_X = 80;

    /// <summary>The distance between people in a line.</summary>
    public const int LineSpacing = 16;

    /// <summary>A stroller pauses, or speaks, once in this many steps.</summary>
    private const int WhimOdds = 300;

    private const int PauseSteps = 30;
    private const int CrossingSteps = 50;
    /// <summary>
    /// Sideways shift of a crossing: a walker leaving the upper pavement at 300 arrives below at
    /// 286, and one leaving the lower at 286 arrives above at 300.
    /// </summary>
    private const int CrossingSlant = 14;
    private const int CursorReach = 24;

    /// <summary>
    /// The heading of the stroll, from which charaDirection is restored after a pause or a
    /// crossing.
    /// </summary>
    protected Direction.ID charaDirectionOnRoad;

    /// <summary>
    /// Set once the walker has decided about a crosswalk, for or against; StartWalkOnRoad clears it
    /// for the next trip.
    /// </summary>
    private bool isPassedCrosswalk;
    private int waitNumber;

    /// <summary>The stop on the upper pavement, the only one at which people board.</summary>
    public static BusStop busStop { get; set; } = null!;

    public void UpdateWalkOnRoad(bool lowerRoad)
    {
        isWalkRoadLower = lowerRoad;
        charaY = lowerRoad ? OnRoadLowerY_ : OnRoadY_;
    }

    /// <summary>
    /// Strictly nearer than CursorReach on either side: 23 pixels away counts, 24 does not.
    /// </summary>
    public bool IsHitPlayerCursor() => Math.Abs(charaX - Running.Town.charaPlayer.CursorX) < CursorReach;

    /// <summary>
    /// False while the walker is still heading for the crossing point or waiting there for cars.
    /// </summary>
    public bool IsPassingCrossWalk() => GetState() == STATE.CROSSWALK && GetSubState() == SUB_STATE.CROSSWALK_PASS;

    /// <summary>The walker's place in the line for the bus.</summary>
    public int GetBusStopX() => busStop.x - waitNumber * LineSpacing + LineSpacing / 2;

    /// <summary>Turns up at either end of the lot, on either pavement.</summary>
    public virtual void StartWalkOnRoad()
    {
        // Boarding a bus hides the walker, so a new stroll has to show it again.
        IsVisible = true;
        bool isFromRight = TossCoin();
        // This is exactly the limit at which a stroll ends, but SubStateWalkRoadWalk tests only
        // the end that the walker faces. With maxX at 1000 it starts at 920, heading left.
        charaX = isFromRight ? Running.Town.maxX - MAX_MIN_PLUS_X : Running.Town.minX + MAX_MIN_PLUS_X;
        charaDirection = charaDirectionOnRoad = isFromRight ? Direction.ID.LEFT : Direction.ID.RIGHT;
        isPassedCrosswalk = false;
        UpdateWalkOnRoad(lowerRoad: !TossCoin());
        state.Set(STATE.WALK_ROAD);
    }

    public virtual bool StateWalkRoad()
    {
        if (state.IsInit())
        {
            ChangeSeb(SEB_ID.WALK);
            subState.Set(SUB_STATE.WALK_ROAD_WALK);
        }

        alpha = 255;
        switch (GetSubState())
        {
            case SUB_STATE.WALK_ROAD_WALK:
                return SubStateWalkRoadWalk();
            // The guard does the step's work: it runs the pause, and the body follows only once
            // that is over.
            case SUB_STATE.WALK_ROAD_STOP or SUB_STATE.WALK_ROAD_STOP_BY_PLAYER when SubStateWalkRoadStop():
                charaDirection = charaDirectionOnRoad;
                subState.Set(SUB_STATE.WALK_ROAD_WALK);
                break;
            case SUB_STATE.WALK_ROAD_TALK:
                EnterSubState(SEB_ID.WAIT);
                break;
        }

        return false;
    }

    public virtual bool SubStateWalkRoadWalk()
    {
        EnterSubState(SEB_ID.WALK);
        FollowWhims();

        // ConsiderBus needs both ends of this step to tell whether the stop lies between them.
        float oldX = charaX;
        bool goesRight = charaDirection == Direction.ID.RIGHT;
        charaX += goesRight ? GetWalkSpeed() : -GetWalkSpeed();
        if (goesRight ? charaX >= Running.Town.maxX - MAX_MIN_PLUS_X : charaX <= Running.Town.minX + MAX_MIN_PLUS_X)
        {
            StartWalkOnRoad();
            // StartWalkOnRoad has already restarted the state; true would report the fresh stroll
            // as finished.
            return false;
        }

        return !isPassedCrosswalk && Running.Town.GetOnCrosswalk((int)charaX) is not null ? ConsiderCrossing() : ConsiderBus(oldX);
    }

    public virtual bool SubStateWalkRoadStop()
    {
        if (EnterSubState(SEB_ID.WAIT) && charaType == CHARA_TYPE.GUIDE)
        {
            charaDirection = Direction.Invert(charaDirectionOnRoad);
        }

        // Stopped by the player, the walker stands for as long as the cursor is near, with no time
        // limit.
        return GetSubState() == SUB_STATE.WALK_ROAD_STOP_BY_PLAYER ? !IsHitPlayerCursor() : subState.Wait(PauseSteps);
    }

    public virtual void StartFukidashiOnRoad()
    {
        FukidashiData[] rows = Data.fukidashiData;

        // A table with no remark for the road shows none: drawing rows until one fits would never end.
        if (!Array.Exists(rows, static row => row.isOnRoad))
        {
            return;
        }

        FukidashiData remark;
        do
        {
            remark = rows[Lib.Random() % rows.Length];
        }
        while (!remark.isOnRoad);

        SetFukidashi(remark.text);
    }

    public virtual bool IsGoCrosswalk() => MyLib.MyMath.IsHitByRandomRate(Define.USE_CROSSWALK_RATE);

    public virtual bool IsStopOnBusStop() => MyLib.MyMath.IsHitByRandomRate(Define.USE_BUS_STOP_RATE);

    public virtual bool StateWaitInBusStop()
    {
        if (state.IsInit())
        {
            subState.Set(SUB_STATE.WAIT_BUS_STOP_MOVE_TO_WAIT_POINT);
            // The place in line must be known before JoinBusLine works out where to stand, later
            // in this same step.
            waitNumber = busStop.AddWaitingChara(this);
        }

        switch (GetSubState())
        {
            case SUB_STATE.WAIT_BUS_STOP_MOVE_TO_WAIT_POINT:
                JoinBusLine();
                return false;
            case SUB_STATE.WAIT_BUS_STOP_WAIT:
                WaitInBusLine();
                return false;
            default:
                return BoardBus();
        }
    }

    protected static bool TossCoin() => Lib.Random() % 2 == 1;

    /// <summary>Takes a pose on the first step of a sub-state, and tells whether this is that step.</summary>
    protected bool EnterSubState(SEB_ID pose)
    {
        bool isFirstStep = subState.IsInit();
        if (isFirstStep)
        {
            ChangeSeb(pose);
        }

        return isFirstStep;
    }

    private void FollowWhims()
    {
        // The dice are thrown before the lot's remarks are counted, so the count is needed only
        // about once in 300 steps.
        if (!isWalkRoadLower && !IsFukidashiVisible() && Lib.Random(WhimOdds) == 0 && Running.Town.GetShowingFukidashi() < Define.MAX_DISP_FUKIDASHI_NUM)
        {
            StartFukidashiOnRoad();
        }

        // A separate roll, so a walker can speak and stop at once. The current step is still
        // walked.
        if (Lib.Random(WhimOdds) == 0)
        {
            subState.Set(SUB_STATE.WALK_ROAD_STOP);
        }
    }

    private bool ConsiderCrossing()
    {
        // Set before the roll: getting over the crosswalk can take many steps, and a new roll on
        // each would make crossing far likelier than the rate says.
        isPassedCrosswalk = true;
        if (!IsGoCrosswalk())
        {
            return false;
        }

        Queue(STATE.CROSSWALK);
        Queue(STATE.WALK_ROAD);
        return true;
    }

    private bool ConsiderBus(float oldX)
    {
        // Only the step that passes the stop goes on to the roll. With the stop at 200, a step
        // from 199 to 201 compares true with false; one from 201 to 203 compares equal and is
        // dropped.
        if (isWalkRoadLower || (oldX < busStop.x) == (charaX < busStop.x) || !IsStopOnBusStop())
        {
            return false;
        }

        // Errands still queued would otherwise run before the wait for the bus.
        ClearStateList();
        StartWaitInBusStop();
        return true;
    }

    private bool StateCrosswalk()
    {
        if (state.IsInit())
        {
            subState.Set(SUB_STATE.CROSSWALK_GOTO_STOP);
        }

        switch (GetSubState())
        {
            case SUB_STATE.CROSSWALK_GOTO_STOP when SubStateCrossWalkGotoStop():
                subState.Set(SUB_STATE.CROSSWALK_STOP);
                break;
            case SUB_STATE.CROSSWALK_STOP:
                WaitForGap();
                break;
            case SUB_STATE.CROSSWALK_PASS:
                return SubStateCrossWalkPass();
        }

        return false;
    }

    /// <summary>Walks on, still facing the way it was going, to the middle of the crosswalk; one already past the middle steps back onto it.</summary>
    private bool SubStateCrossWalkGotoStop()
    {
        if (subState.IsInit())
        {
            // Off the crosswalk there is no middle to aim for, so the walker waits where it
            // stands.
            if (Running.Town.GetOnCrosswalk((int)charaX) is not { } crosswalk)
            {
                return true;
            }

            endX = crosswalk.X + Crosswalk.WIDTH / 2;
        }

        bool isLeftward = charaDirection == Direction.ID.LEFT;
        charaX += isLeftward ? -GetWalkSpeed() : GetWalkSpeed();
        // Arrival is reaching or passing endX in the walking direction; as a step can overshoot,
        // the position is then set to endX exactly.
        if (isLeftward ? charaX > endX : charaDirection != Direction.ID.RIGHT || charaX < endX)
        {
            return false;
        }

        charaX = endX;
        return true;
    }

    private void WaitForGap()
    {
        EnterSubState(SEB_ID.WAIT);
        if (Running.Town.carManager.IsPassEnableByChara((int)charaX))
        {
            subState.Set(SUB_STATE.CROSSWALK_PASS);
        }
    }

    private bool SubStateCrossWalkPass()
    {
        // Pose, start, end and facing all depend on the pavement being left, so the flag flips
        // last. From then on it names the far pavement, though the walker is still on the roadway.
        if (EnterSubState(isWalkRoadLower ? SEB_ID.WALK_UP : SEB_ID.WALK))
        {
            (startX, startY) = ((int)charaX, charaY);
            (endX, endY) = isWalkRoadLower ? (startX + CrossingSlant, OnRoadY_) : (startX - CrossingSlant, OnRoadLowerY_);
            charaDirection = isWalkRoadLower ? Direction.ID.RIGHT : Direction.ID.LEFT;
            isWalkRoadLower = !isWalkRoadLower;
        }

        charaX = Tween.GetPosConstant(CrossingSteps, subState.counter_, startX, endX);
        charaY = Tween.GetPosConstant(CrossingSteps, subState.counter_, startY, endY);
        if (!subState.Wait(CrossingSteps + 1))
        {
            return false;
        }

        charaDirection = charaDirectionOnRoad;
        return true;
    }

    private void JoinBusLine()
    {
        // The target is fixed for this approach; WaitInBusLine compares it with the place in line
        // afterwards and sends the walker off again if they differ.
        if (EnterSubState(SEB_ID.WALK))
        {
            endX = GetBusStopX();
        }

        if (StepToward(endX, GetWalkSpeed()))
        {
            // One row nearer, so that the line is drawn in front of passers-by.
            charaY = OnRoadY_ + 1;
            subState.Set(SUB_STATE.WAIT_BUS_STOP_WAIT);
        }
    }

    private void WaitInBusLine()
    {
        if (EnterSubState(SEB_ID.WAIT))
        {
            charaDirection = Direction.ID.RIGHT;
        }

        // A standing bus takes precedence over moving up in line. The exact comparison below works
        // because StepToward ends precisely on its target.
        if (busStop.StandingBus is not null)
        {
            subState.Set(SUB_STATE.WAIT_BUS_STOP_GET_ON_THE_BUS);
        }
        else if (charaX != GetBusStopX())
        {
            subState.Set(SUB_STATE.WAIT_BUS_STOP_MOVE_TO_WAIT_POINT);
        }
    }

    private bool BoardBus()
    {
        EnterSubState(SEB_ID.WALK);
        charaX += GetWalkSpeed();
        // The walk goes right as far as the stop, so those further back in line board later.
        if (charaX < busStop.x)
        {
            return false;
        }

        busStop.RemoveWaitingChara(this);
        busStop.StandingBus?.AddChara(this);
        return true;
    }
}
