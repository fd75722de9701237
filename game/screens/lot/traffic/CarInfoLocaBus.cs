/*
 * Drives one bus through a chain of states: Advance does a step and names the next state, and
 * Update switches to it. At the opening the bus stops at its building, lets the founders off and
 * leaves the road. For a film it boards the crew at the studio, turns into the lower lane, turns
 * back at the location, and returns with the crew after the shoot. There it keeps in step with the
 * town through subState, which it both waits for and sets, and through StartExitChara. A null
 * Studio marks the opening throughout.
 */
namespace Glimmerfold.Screens;

/// <summary>
/// The company's bus. It brings the founders at the opening, and takes a film's crew from their studio to a location
/// and back, in step with the town view's camera.
/// </summary>
public sealed class CarInfoLocaBus(int buildingNumber) : CarInfo
{
    /// <summary>A film's location number when the player chose to stay in the studio.</summary>
    private const int NoLocation = -2;

    /// <summary>
    /// The double move in DriveToStudio can carry the bus up to 12 past this mark before it brakes;
    /// slowing to a crawl takes about 115, which still fits.
    /// </summary>
    private const int PullUpDistance = 150;
    private const int StepsPerFounder = 15;
    private const int StepsBeforeAlighting = 10;
    private const int StepsToEndOpening = 60;
    private const int TurnLength = 60;
    private const int TurnRadius = 7;
    private const float TurnAcceleration = 0.1f;

    private readonly State<STATE> state_ = new(STATE.GOTO_STUDIO);
    private float fCounter_;
    private int startX_;
    private int startY_;
    private int buildingNumber_ = buildingNumber;
    private int locationNumber_;
    /// <summary>
    /// True from boarding until the crew is let off at the studio, so WaitAtStudio can tell the
    /// return from the first call.
    /// </summary>
    private bool isStaffGettingOn_;
    private int charaId_;
    private int charaEnterNum_;

    public enum STATE
    {
        GOTO_STUDIO, WAIT_OPENING, WAIT_STUDIO,
        GOTO_LOCATION_WAIT, GOTO_LOCATION_TURN, GOTO_LOCATION, GOTO_LOCATION_WAIT2, GOTO_LOCATION_TURN2,
        WAIT_LOCATION, ENTER_LOCATION, SHOOTING_LOCATION, STAY_LOCATION, EXIT_LOCATION, GOTO_OUTSIDE,
    }

    public int BuildingNumber => buildingNumber_;

    public int LocationNumber => locationNumber_;

    public bool IsStaffGettingOn => isStaffGettingOn_;

    /// <summary>
    /// The bus of the opening is made with building number 0, so that building must exist then and
    /// not be a studio.
    /// </summary>
    private BuildingInfo Destination => Running.Town.townSystem.GetBuildingInfo(buildingNumber_)!;

    /// <summary>None at the opening.</summary>
    private BuildingInfoStudio? Studio => Destination as BuildingInfoStudio;

    private List<CharaInfo> Crew => Studio?.LastMovieData?.GetCharaInfos() ?? [];

    public STATE GetState() => state_.Get();

    public void SetLocationNumber(int locationNumber) => locationNumber_ = locationNumber;

    public void GotoOutSide() => state_.Set(STATE.GOTO_OUTSIDE);

    public void GotoWaitStudio() => state_.Set(STATE.WAIT_STUDIO);

    /// <summary>Cuts a ride short that traffic has held up: the bus stands at the location with the crew aboard.</summary>
    public void GotoWaitLocation()
    {
        TakeCrewAboard();
        (x_, addY_) = (Running.Town.GetLocationX(locationNumber_), -SHOULDER_ADD);
        // Lane, signal, facing and shoulder are as the second TurnRound leaves them, so the later
        // states need not know that the ride was cut short.
        isUpperRoad_ = isWinkerOn_ = true;
        Face(isRight: true);
        state_.Set(STATE.WAIT_LOCATION);
    }

    public void StartExitChara() => state_.Set(STATE.EXIT_LOCATION);

    public override bool IsInShoulder() => GetState() is STATE.WAIT_STUDIO or STATE.WAIT_LOCATION;

    public override bool IsUTurn() => GetState() is STATE.GOTO_LOCATION_TURN or STATE.GOTO_LOCATION_TURN2;

    public override bool Update(int counter)
    {
        animCounter_ = counter;
        if (GetState() == STATE.GOTO_OUTSIDE)
        {
            return Leave(counter);
        }

        if (Advance(counter) is { } next)
        {
            state_.Set(next);
        }

        return false;
    }

    public override void SaveOrLoad(IDisposable stream)
    {
        base.SaveOrLoad(stream);
        state_.SaveOrLoad(stream);
        stream.Set(ref fCounter_);
        stream.Set(ref startX_);
        stream.Set(ref startY_);
        // On loading, the bus is made with BuildingInfo.None, so its building is known only once
        // this has been read.
        stream.Set(ref buildingNumber_);
        stream.Set(ref locationNumber_);
        stream.Set(ref isStaffGettingOn_);
    }

    /// <summary>One step of the current state. Answers the next state when this one is over.</summary>
    private STATE? Advance(int counter) => GetState() switch
    {
        STATE.GOTO_STUDIO when DriveToStudio(counter) => Studio is null ? STATE.WAIT_OPENING : STATE.WAIT_STUDIO,
        STATE.WAIT_OPENING when DropFounders() => STATE.GOTO_OUTSIDE,
        STATE.WAIT_STUDIO => WaitAtStudio(),
        STATE.GOTO_LOCATION_WAIT when Running.Town.carManager.IsPassEnableByCar(this) => STATE.GOTO_LOCATION_TURN,
        STATE.GOTO_LOCATION_TURN when TurnRound() => STATE.GOTO_LOCATION,
        STATE.GOTO_LOCATION when DriveToLocation(counter) => STATE.GOTO_LOCATION_WAIT2,
        STATE.GOTO_LOCATION_WAIT2 when Running.Town.carManager.IsPassEnableByCar(this) => STATE.GOTO_LOCATION_TURN2,
        STATE.GOTO_LOCATION_TURN2 when TurnRound() => STATE.WAIT_LOCATION,
        STATE.WAIT_LOCATION when Running.Town.subState.Get() == SelectForm.SUB_STATE.SHOOTING_LOCATION_STAY => STATE.ENTER_LOCATION,
        STATE.ENTER_LOCATION when DropCrew() => STATE.SHOOTING_LOCATION,
        STATE.SHOOTING_LOCATION when WaitUntilCrewIsIn() => STATE.STAY_LOCATION,
        STATE.EXIT_LOCATION when CollectCrew() => STATE.GOTO_STUDIO,
        _ => null,
    };

    private bool DriveToStudio(int counter)
    {
        isUpperRoad_ = true;
        int stopX = Destination.GetBaseX();
        if (x_ < stopX - PullUpDistance)
        {
            Drive(counter);

            // A second move each step: the player is waiting.
            UpdateX(counter);
        }
        else if (UpdateStopCar(stopX, counter))
        {
            return true;
        }

        if (Studio is null)
        {
            Running.Town.SetCameraPosition(60 - X, Running.Town.GroundLevel + SelectForm.OpeningAboveGround);
        }

        return false;
    }

    /// <summary>Lets the founders off one by one, and the player last.</summary>
    private bool DropFounders()
    {
        if (state_.IsInit())
        {
            charaId_ = 0;
        }

        if (!state_.Wait(StepsPerFounder))
        {
            return false;
        }

        state_.counter_ = 0;
        // The search starts after the last one found, and so passes over row 0. With founders in
        // rows 2 and 5, the first two pauses let those off; after the third the search gives -1,
        // the player follows and the state ends.
        int next = Array.FindIndex(Data.charaData, charaId_ + 1, person => person.firstMember_);
        if (next == -1)
        {
            SetDown(Running.Town.charaPlayer, Chara.LineSpacing);
            return true;
        }

        charaId_ = next;
        SetDown(Running.Town.charaInfos[next]);
        return false;
    }

    /// <summary>
    /// A crew aboard means the bus is back: it lets them off and leaves. Otherwise the film's
    /// location number decides: none or -2 sends the bus away, 0 or more boards the crew once all
    /// are in, and any other number keeps it standing.
    /// </summary>
    private STATE? WaitAtStudio()
    {
        isWinkerOn_ = true;
        if (isStaffGettingOn_)
        {
            isStaffGettingOn_ = false;
            Crew.ForEach(member => SetDown(member).GotoNextBuilding(X, buildingNumber_, isFastMove: true, isClearStateList: true));
            return STATE.GOTO_OUTSIDE;
        }

        // Asked of the film being shot, not of the last one: a bus kept waiting for a film that has wrapped would never leave the road.
        return Studio?.GetMakingMovieData()?.LocationNumber switch
        {
            null or NoLocation => STATE.GOTO_OUTSIDE,
            >= 0 when BoardCrew() => STATE.GOTO_LOCATION_WAIT,
            _ => null,
        };
    }

    private bool BoardCrew()
    {
        // With no film data there is nobody to wait for. The flag was false on entry, so the
        // answer is true just in the step of boarding.
        if (Studio?.LastMovieData?.IsWholeCrewIn(Chara.STATE.STAY) ?? true)
        {
            TakeCrewAboard();
        }

        return isStaffGettingOn_;
    }

    private void TakeCrewAboard()
    {
        Crew.ForEach(member => member.IsVisible = false);
        isStaffGettingOn_ = true;
    }

    /// <summary>Sweeps a half circle into the other lane. The turn at the location ends in the shoulder, signalling.</summary>
    private bool TurnRound()
    {
        if (state_.IsInit())
        {
            // startY_ is the middle of the half circle, 7 towards the other lane. From the upper
            // shoulder at -6 it is 1 and the curve ends at 8; -110 + 8 is -102, next to the lower
            // lane's -103.
            fCounter_ = 0;
            (startX_, startY_) = (X, (int)addY_ + TurnRadius * Heading);
            isWinkerOn_ |= isUpperRoad_;
        }

        speed_ = Math.Min(speed_ + TurnAcceleration, 1);
        fCounter_ += speed_;
        var (sin, cos) = MathF.SinCos(fCounter_ * MathF.PI / TurnLength);
        x_ = (int)(startX_ + TurnRadius * Heading * sin);
        addY_ = startY_ - TurnRadius * Heading * cos;
        // The picture flips halfway, but isUpperRoad_ only at the end, since the curve needs
        // Heading to hold still.
        if (fCounter_ >= TurnLength / 2)
        {
            Face(isRight: !isUpperRoad_);
        }

        if (fCounter_ < TurnLength)
        {
            return false;
        }

        isUpperRoad_ = !isUpperRoad_;
        isWinkerOn_ = isUpperRoad_;
        // addY_ counts from the lane's own line, so it must change with the lane. Coming up from
        // the lower line the curve ends at -103 - 14 = -117, and -110 - 6 = -116 takes over from
        // there.
        addY_ = isUpperRoad_ ? -SHOULDER_ADD : 0;
        return true;
    }

    private bool DriveToLocation(int counter)
    {
        // Not Drive, because the turn has left the bus on its line with the signal off. The answer
        // is dropped, as this ride ends at the location and not at the end of the road.
        base.Update(counter);
        return x_ < Running.Town.GetLocationX(locationNumber_);
    }

    private bool DropCrew()
    {
        if (state_.IsInit())
        {
            charaEnterNum_ = 0;
        }

        if (!state_.Wait(StepsBeforeAlighting))
        {
            return false;
        }

        List<CharaInfo> crew = Crew;
        SetDown(crew[charaEnterNum_++]).GotoNextLocation(locationNumber_, isFastMove: true);
        return charaEnterNum_ >= crew.Count;
    }

    private bool WaitUntilCrewIsIn()
    {
        if ((Studio?.LastMovieData?.LastOfCrew() ?? Crew[^1]).GetState() != Chara.STATE.STAY)
        {
            return false;
        }

        // Hands over to the town view. In STAY_LOCATION the bus does nothing by itself until a
        // call such as StartExitChara moves it on.
        Running.Town.subState.Set(SelectForm.SUB_STATE.SHOOTING_LOCATION_ENTER_CAMERA);
        return true;
    }

    private bool CollectCrew()
    {
        if (state_.IsInit())
        {
            Crew.ForEach(member => SetDown(member).GotoLocaBus(isFastMove: true));
        }

        // Asked at every step until the last is aboard, so without the list.
        if (!(Studio?.LastMovieData?.IsWholeCrewIn(Chara.STATE.GETING_ON_THE_BUS) ?? true))
        {
            return false;
        }

        Running.Town.subState.Set(SelectForm.SUB_STATE.SHOOTING_LOCATION_GOTO_STUDIO);
        return true;
    }

    private bool Leave(int counter)
    {
        // Tests for equality so that EndOpening is called once while the bus drives on. With a
        // studio the count does not run.
        if (Studio is null && ++state_.counter_ == StepsToEndOpening)
        {
            Running.Town.EndOpening();
        }

        return Drive(counter);
    }

    private bool Drive(int counter)
    {
        // The &= does not short-circuit, so PullOut steers at each step, signal on or off, and the
        // signal goes out once the bus is back in lane.
        isWinkerOn_ &= !PullOut();
        return base.Update(counter);
    }

    private Chara SetDown(Chara passenger, int offset = 0)
    {
        passenger.charaX = X + offset;
        passenger.IsVisible = true;
        return passenger;
    }
}
