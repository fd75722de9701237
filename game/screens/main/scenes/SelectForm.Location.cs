namespace Glimmerfold.Screens;

// The crew rides to a location, shoots there and rides back. The bus itself ends the two stages that wait for it.
public sealed partial class SelectForm
{
    /// <summary>A film's location number when it does without one.</summary>
    private const int NoLocation = -2;

    /// <summary>The most steps that a ride may take in the dark before the bus is simply put where it was going.</summary>
    private const int LongestRide = 1000;

    private const int CloseUpZoom = 600;

    private SubFormSelectLocationSub? subformSelectLocation_;
    private SubFormFadeSub? subformFade_;

    private CarInfoLocaBus? Bus => carManager.GetCarInfoLocaBus(SceneFilm);

    private int LocationX => GetLocationX(SceneFilm.LocationNumber);

    public void StartShootingLocation(MovieDataMine movieData) => Request(STATE.SHOOTING_LOCATION, movieData);

    private bool StateShootingLocation()
    {
        if (state_.IsInit())
        {
            BeginScene(SUB_STATE.SHOOTING_LOCATION_SELECT_LOCATION);
            SetMainButtonVisible(false);
        }

        UpdateOnEvent();
        bool isOver = subState.Get() switch
        {
            SUB_STATE.SHOOTING_LOCATION_SELECT_LOCATION => SubStateSelectLocation(),
            SUB_STATE.SHOOTING_LOCATION_ENTER => SubStateShootingLocationEnter(),
            SUB_STATE.SHOOTING_LOCATION_SKIP => Advance(BehindFade(static town => town.RideToLocation()), SUB_STATE.SHOOTING_LOCATION_STAY),
            SUB_STATE.SHOOTING_LOCATION_ENTER_CAMERA => Advance(SubStateShootingLocationEnterCamera(), SUB_STATE.SHOOTING_LOCATION_SUBFORM),
            SUB_STATE.SHOOTING_LOCATION_SUBFORM => Advance(SubStateShootingLocationSubForm(), SUB_STATE.SHOOTING_LOCATION_WAIT_EXIT),
            SUB_STATE.SHOOTING_LOCATION_GOTO_STUDIO or SUB_STATE.SHOOTING_LOCATION_SKIP_STUDIO =>
                Advance(BehindFade(static town => town.RideToStudio()), SUB_STATE.SHOOTING_LOCATION_WAIT_ENTER_STUDIO),
            SUB_STATE.SHOOTING_LOCATION_WAIT_ENTER_STUDIO => IsCrewIndoors,
            _ => false,
        };
        if (isOver)
        {
            SetMainButtonVisible(true);
        }

        return isOver;
    }

    /// <summary>True when there is no ride to show: no location was chosen, or the company has been there before.</summary>
    private bool SubStateSelectLocation()
    {
        if (subState.IsInit())
        {
            Push(subformSelectLocation_ = new SubFormSelectLocationSub(townSystem, SceneFilm));
            return false;
        }

        int chosen = subformSelectLocation_!.GetSelectedLocationNumber();
        LocationInfo? location = townSystem.GetLocationInfo(chosen);
        subformSelectLocation_ = null;
        SceneFilm.LocationNumber = location is null ? NoLocation : chosen;
        if (location is { IsFirstShooting: true } && Bus is not null)
        {
            location.IsFirstShooting = false;
            return Advance(true, SUB_STATE.SHOOTING_LOCATION_ENTER);
        }

        if (location is not null)
        {
            Push(new SubFormShootingLocationSub(SceneFilm));
        }

        Bus?.GotoOutSide();
        return true;
    }

    private bool SubStateShootingLocationEnter()
    {
        if (subState.IsInit())
        {
            Bus!.SetLocationNumber(SceneFilm.LocationNumber);
            SendCrewTo(None, isFast: true);
            RememberCamera();
        }

        EaseCamera(SlowMove, subState.counter_, LocationX + SlotAimOffset);
        return Advance(subState.Wait(SlowMove), Bus!.IsStaffGettingOn ? SUB_STATE.SHOOTING_LOCATION_STAY : SUB_STATE.SHOOTING_LOCATION_SKIP);
    }

    private bool SubStateShootingLocationEnterCamera()
    {
        if (subState.IsInit())
        {
            RememberCamera();
        }

        ZoomFromRemembered(Eased(QuickMove, subState.counter_, oldScale_, CloseUpZoom));
        return subState.Wait(QuickMove) && Push(new SubFormShootingLocationSub(SceneFilm));
    }

    /// <summary>The shoot's screen has closed.</summary>
    private bool SubStateShootingLocationSubForm()
    {
        ZoomFromRemembered(100);
        Bus!.StartExitChara();
        return true;
    }

    // In one step from the same start, so that the rounding of many small steps does not carry the centre away.
    private void ZoomFromRemembered(int scale)
    {
        (camX_, camY_, scale_) = (oldX_, oldY_, oldScale_);
        ZoomFreely(scale);
    }

    /// <summary>Fades to black, does the work and fades in again. True once the picture is back.</summary>
    private bool BehindFade(Action<SelectForm> work)
    {
        SubFormFadeSub fade = subformFade_ ??= new SubFormFadeSub();
        fade.Update();
        if (fade.IsEnd)
        {
            subformFade_ = null;
            return true;
        }

        if (fade.IsStoping)
        {
            work(this);
            fade.GotoTimeLineFrame(SubFormFade.TimeLineEventId.START_FADE_IN);
            fade.PlayTimeLine();
        }

        return false;
    }

    private void RideToLocation()
    {
        CarInfoLocaBus bus = Bus!;
        if (!HurryUntil(() => !bus.isUpperRoad && bus.X <= LocationX + 120))
        {
            bus.GotoWaitLocation();
        }
    }

    private void RideToStudio()
    {
        CarInfoLocaBus bus = Bus!;
        (camX_, camY_) = (ViewWidth / 2 - StudioX - SlotAimOffset, SceneCameraY);
        if (!HurryUntil(() => bus.isUpperRoad && bus.X >= StudioX - 100))
        {
            bus.X = StudioX;
            bus.GotoWaitStudio();
        }
    }

    /// <summary>Steps the lot, all within one frame. False when it gave up.</summary>
    private bool HurryUntil(Func<bool> hasArrived)
    {
        for (int step = 0; step < LongestRide; step++)
        {
            UpdateOnEvent();
            if (hasArrived())
            {
                return true;
            }
        }

        return false;
    }
}
