/*
 * Takes a public bus through four states, one step for each Update. It drives with the traffic
 * until near its lane's stop, pulls aside, stands until the queue and any tour group are done with
 * it, then pulls away and drives on. While it stands it is listed in the stop's busStoping. Only
 * the driving state can report that the bus has left the road, and its passengers are set down in
 * that step.
 */
namespace Glimmerfold.Screens;

/// <summary>The public bus. On the lower lane it brings a tour group; on the upper it takes away whoever is waiting.</summary>
public sealed class CarInfoBus : CarInfo
{
    /// <summary>
    /// Slowing from 6 to the crawl of 1 by 0.15 a step uses about 115 of this, and the rest gives
    /// the move onto the shoulder, 60 steps of 0.1, time to finish.
    /// </summary>
    private const int PullUpDistance = 200;
    private const int DoorFromLeftFacingRight = 64;
    private const int DoorFromLeftFacingLeft = 32;
    private const float PullAwayAcceleration = 0.05f;

    private readonly State<STATE> state_ = new(STATE.NORMAL);
    private readonly ListReference<Chara> listChara_;
    private Tourists? tourists_;
    /// <summary>
    /// Past the stop the distance left is negative and so below PullUpDistance; without this flag
    /// the bus would pull up again at once.
    /// </summary>
    private bool isStopedBusStop_;

    public CarInfoBus(List<Chara> listChara)
    {
        carType_ = CarTypes.Bus;
        listChara_ = new ListReference<Chara>(listChara);
    }

    public enum STATE { NORMAL, MOVE_TO_BUS_STOP, WAIT_IN_BUS_STOP, LEAVE_BUS_STOP }

    private BusStop Stop => Running.Town.busStops[isUpperRoad_ ? SelectForm.BUS_SOTP_KIND.UPPER : SelectForm.BUS_SOTP_KIND.LOWER];

    /// <summary>
    /// The left edge to stand at. For an upper stop at 1000 it is 936, which puts the door, 64
    /// further right, at the stop.
    /// </summary>
    public int GetBusStopX(BusStop busStop) => busStop.x - (isUpperRoad_ ? DoorFromLeftFacingRight : 0);

    public override void AddChara(Chara chara) => listChara_.Add(chara);

    public override bool IsInShoulder() => state_.Get() is STATE.MOVE_TO_BUS_STOP or STATE.WAIT_IN_BUS_STOP;

    public override bool Update(int counter)
    {
        // Needed here because a standing bus never calls UpdateX, and the signal blinks by this
        // counter.
        animCounter_ = counter;
        switch (state_.Get())
        {
            case STATE.NORMAL:
                return Drive(counter);
            case STATE.MOVE_TO_BUS_STOP:
                PullUp(counter);
                break;
            case STATE.WAIT_IN_BUS_STOP:
                WaitAtStop();
                break;
            case STATE.LEAVE_BUS_STOP:
                PullAway(counter);
                break;
        }

        return false;
    }

    public override void SaveOrLoad(IDisposable stream)
    {
        stream.Set(ref isStopedBusStop_);
        state_.SaveOrLoad(stream);
        listChara_.SaveOrLoad(stream);
        base.SaveOrLoad(stream);
    }

    private static void SetDown(Chara passenger)
    {
        if (passenger.CharaType != Chara.CHARA_TYPE.NORMAL)
        {
            Running.Town.charaManager.DeleteChara(passenger);
            if (passenger is CharaGuide guide)
            {
                Running.Town.touristManager.DeleteTourist(guide.TargetLocationId);
            }
        }
        else if (passenger.GetState() == Chara.STATE.GETING_ON_THE_BUS)
        {
            // Anyone hired during the ride has got off already.
            passenger.StartWalkOnRoad();
        }
    }

    private static void IntroduceTourists()
    {
        // Tried at each waiting step, as the town may be busy with another state when the group
        // arrives; the flag keeps it to one time.
        if (!Running.Root.IsOn(AppData.SAVE_DATA_FLAG.CAME_FIRST_TOURIST) && Running.Town.State == SelectForm.STATE.MAIN)
        {
            Running.Root.On(AppData.SAVE_DATA_FLAG.CAME_FIRST_TOURIST);
            Running.Town.State = SelectForm.STATE.FIRST_TOURIST;
        }
    }

    private bool Drive(int counter)
    {
        if (!isStopedBusStop_ && (GetBusStopX(Stop) - X) * Heading < PullUpDistance)
        {
            state_.Set(STATE.MOVE_TO_BUS_STOP);
        }

        bool hasLeft = base.Update(counter);
        if (hasLeft)
        {
            listChara_.GetData().ForEach(SetDown);
        }

        return hasLeft;
    }

    private void PullUp(int counter)
    {
        isWinkerOn_ |= !isUpperRoad_;
        if (UpdateStopCar(GetBusStopX(Stop), counter))
        {
            state_.Set(STATE.WAIT_IN_BUS_STOP);
        }
    }

    private void WaitAtStop()
    {
        if (state_.IsInit())
        {
            OpenDoors();
        }

        if (tourists_ is not null)
        {
            IntroduceTourists();
        }

        // With no group the second test compares null with false and passes, so an upper bus waits
        // for the queue alone.
        if (!Stop.IsWaitingChara() && tourists_?.IsAllExitBus() != false)
        {
            Stop.ClearWaitingChara();
            Stop.busStoping.Clear();
            state_.Set(STATE.LEAVE_BUS_STOP);
        }
    }

    private void OpenDoors()
    {
        isWinkerOn_ = true;
        isStopedBusStop_ = true;
        x_ = GetBusStopX(Stop);
        Stop.busStoping.Add(this);
        tourists_ = isUpperRoad_ ? null : Running.Town.touristManager.AddTourists(X + DoorFromLeftFacingLeft);
    }

    /// <summary>Rejoins the traffic only once it is back in lane at full speed.</summary>
    private void PullAway(int counter)
    {
        float pace = speed_ + PullAwayAcceleration;
        speed_ = Math.Min(pace, MAX_SPEED);
        UpdateX(counter);
        // PullOut stands first so that it steers at each step, not just once the bus is fast. It
        // needs 60 steps and full speed from rest about 120, so speed decides.
        if (PullOut() && pace > MAX_SPEED)
        {
            isWinkerOn_ = false;
            state_.Set(STATE.NORMAL);
        }
    }
}
