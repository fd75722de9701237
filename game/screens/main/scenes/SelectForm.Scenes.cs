namespace Glimmerfold.Screens;

// What the cut scenes share, and the three that only move the camera. Each answers true on its last pass.
public sealed partial class SelectForm
{
    private const int QuickMove = 30;
    private const int SlowMove = 60;

    /// <summary>A slot looks centred when the camera is this far to the right of its middle.</summary>
    private const int SlotAimOffset = 6;

    /// <summary>The film whose scene runs, or ran last.</summary>
    private MovieDataMine? crankInMovieData_;

    private List<CharaInfo> crew_ = [];
    private int oldX_;
    private int oldY_;
    private int oldScale_ = 100;
    private int oldAlpha_;

    public enum SUB_STATE
    {
        CRANK_IN_GATHER,
        CRANK_IN_GREETING,
        CRANK_IN_WAIT_ALL_ENTER,
        SHOOTING_LOCATION_SELECT_LOCATION,
        SHOOTING_LOCATION_ENTER,
        SHOOTING_LOCATION_SKIP,
        SHOOTING_LOCATION_STAY,
        SHOOTING_LOCATION_ENTER_CAMERA,
        SHOOTING_LOCATION_SUBFORM,
        SHOOTING_LOCATION_WAIT_EXIT,
        SHOOTING_LOCATION_GOTO_STUDIO,
        SHOOTING_LOCATION_SKIP_STUDIO,
        SHOOTING_LOCATION_WAIT_ENTER_STUDIO,
        BEFORE_SHOOTING_CAMERA,
        BEFORE_SHOOTING_FUKIDASHI,
    }

    /// <summary>The stage of the running scene. The location bus moves it on too.</summary>
    public State<SUB_STATE> subState { get; } = new();

    /// <summary>The slot that <see cref="STATE.CAMERA_MOVE_TO_STUDIO"/> goes to.</summary>
    public int BuildingNumberAutoScroll { get; set; } = None;

    /// <summary>The film of the scene that is running.</summary>
    public MovieDataMine SceneFilm => crankInMovieData_!;

    private int StudioX => GetBuildingX(SceneFilm.BuildingNumber, EXPANSION_POS_TYPE.TOWN);

    /// <summary>The scenes' camera height. Taken from the width, it suits both shapes of window.</summary>
    private int SceneCameraY => (ViewWidth - 550) / 2;

    private bool IsCrewIndoors => crew_.TrueForAll(static member => member.BuildingNumber != None);

    public void StartBeforShooting(MovieDataMine movieData) => Request(STATE.BEFORE_SHOOTING, movieData);

    private static int Eased(int frames, int counter, int from, int to) => MyFormEditor.MyMath.GetPosByCos(frames, counter, from, to);

    private void BeginScene(SUB_STATE first)
    {
        crew_ = SceneFilm.GetCharaInfos();
        subState.Set(first);
    }

    private void RememberCamera()
    {
        (oldX_, oldY_, oldScale_) = (camX_, camY_, scale_);
        (addX_, addY_) = (0, 0);
    }

    /// <summary>Eases the camera from where it was remembered to a world x at 100 %, whatever its limits.</summary>
    private void EaseCamera(int frames, int counter, int worldX)
    {
        if (Eased(frames, counter, oldScale_, 100) is var zoom && zoom != scale_)
        {
            ZoomFreely(zoom);
        }

        camX_ = Eased(frames, counter, oldX_, ViewWidth / 2 - worldX);
        camY_ = Eased(frames, counter, oldY_, SceneCameraY);
    }

    /// <summary>Moves on to the next stage once this one is done, which leaves the scene running.</summary>
    private bool Advance(bool isDone, SUB_STATE next)
    {
        if (isDone)
        {
            subState.Set(next);
        }

        return false;
    }

    private bool StateBeforeShooting()
    {
        if (state_.IsInit())
        {
            BeginScene(SUB_STATE.BEFORE_SHOOTING_CAMERA);
        }

        UpdateOnEvent();
        BuildingInfo studio = SceneFilm.GetBuildingInfo()!;
        return subState.Get() == SUB_STATE.BEFORE_SHOOTING_CAMERA
            ? Advance(SubStateBeforeShootingCamera(studio), SUB_STATE.BEFORE_SHOOTING_FUKIDASHI)
            : SubStateBeforeShootingFukidashi(studio);
    }

    /// <summary>The camera closes in while the studio's front fades away.</summary>
    private bool SubStateBeforeShootingCamera(BuildingInfo studio)
    {
        if (subState.IsInit())
        {
            RememberCamera();
            oldAlpha_ = studio.outsideAlpha;
        }

        EaseCamera(SlowMove, subState.counter_, StudioX + SlotAimOffset);
        studio.outsideAlpha = Eased(SlowMove, subState.counter_, oldAlpha_, 0);
        return subState.Wait(SlowMove);
    }

    private bool SubStateBeforeShootingFukidashi(BuildingInfo studio)
    {
        studio.outsideAlpha = 0;
        if (!subState.Wait(QuickMove))
        {
            return false;
        }

        SceneFilm.StartShooting();
        studio.outsideAlpha = charaPlayer.BuildingNumber == SceneFilm.BuildingNumber ? 0 : 255;
        return true;
    }

    /// <summary>The lot stands still while the camera finds the bus stop, and the zoom comes back after the talk.</summary>
    private bool StateFirstTourist()
    {
        if (state_.IsInit())
        {
            RememberCamera();
        }

        if (state_.counter_ >= SlowMove)
        {
            SetScale(oldScale_);
            SetCameraY(oldY_);
            return true;
        }

        EaseCamera(SlowMove, state_.counter_, busStops[BUS_SOTP_KIND.LOWER].x);
        if (state_.Wait(SlowMove))
        {
            ScriptEvent.ExecEvent(EventData.ID.TALK_FIRST_TOURIST);
        }

        return false;
    }

    private bool StateCameraMovieToStudio()
    {
        int target = GetGameWidth() / 2 - GetBuildingX(BuildingNumberAutoScroll, EXPANSION_POS_TYPE.TOWN) - SlotAimOffset;
        if (state_.IsInit())
        {
            RememberCamera();
        }

        if (BuildingNumberAutoScroll != None && oldX_ != target)
        {
            camX_ = Eased(QuickMove, state_.counter_, oldX_, target);
            if (!state_.Wait(QuickMove))
            {
                return false;
            }
        }

        BuildingNumberAutoScroll = None;
        return true;
    }
}
