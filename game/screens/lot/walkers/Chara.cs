/*
 * Steps a walker through its errands, one step per call of Update. StepState picks the method for
 * the current state, and when that answers true, SetNextState gives the errand back for reuse,
 * takes the first one in listStateData and enters its state, or STAY when the list is empty. The
 * state methods share the position, the current errand and the start and end values of a move, so
 * these are saved along with the queue and a loaded walker carries on in mid-errand.
 */
namespace Glimmerfold.Screens;

/// <summary>
/// A person walking about the lot, who works through a queue of errands. Each errand is a state, some with sub-states;
/// every <c>State…</c> and <c>SubState…</c> method takes one step and answers true when it is done.
/// </summary>
public partial class Chara : CharaBase
{
    /// <summary>
    /// Heights count from the bottom of the view, so a smaller number is further up. -90 and -50
    /// lie below CharaManager.FRONT_Y (-107) and are drawn with the pavements; OnBuildY_ at -112
    /// lies above it and is drawn with the interiors.
    /// </summary>
    public const int OnRoadY_ = -90;
    public const int OnRoadLowerY_ = -50;

    /// <summary>The inner end of a doorway.</summary>
    public const int OnBuildY_ = -112;

    protected const int Outside = BuildingInfo.None;

    protected readonly State<STATE> state = new(STATE.STAY);
    protected readonly State<SUB_STATE> subState = new(SUB_STATE.MOVE_ROOM_FADE_OUT);
    protected List<StateDataChara> listStateData = [];
    protected StateDataChara? stateData;
    protected int buildingNumber = Outside;
    protected CHARA_TYPE charaType;
    /// <summary>
    /// The two ends of the move in progress. A step works out its value between them, so they must
    /// stay as they are until the move is done.
    /// </summary>
    protected int startX;
    protected int startY;
    protected int startAlpha;
    protected int endX;
    protected int endY;
    protected int endAlpha;

    private int floor;

    /// <summary>
    /// Left at 0, charaY would break the rule that it is negative. The upper pavement also agrees
    /// with isWalkRoadLower being false at first.
    /// </summary>
    public Chara() => charaY = OnRoadY_;

    /// <summary>
    /// NORMAL comes first and so is what a walker has when its class sets nothing;
    /// CharaManager.DeleteChara leaves such walkers on the lot. The value is saved, so the order
    /// matters here too.
    /// </summary>
    public enum CHARA_TYPE { NORMAL, TOURIST, GUIDE, MERCHANT }

    // Saved by number: add at the end.
    public enum STATE
    {
        STAY, WALK_ROAD_START, WALK_ROAD, WALK, INTO_BUILDING, INTO_LOCATION, WAIT_FRONT_OF_LOCATION, OUT_BUILDING,
        FADE_IN, FADE_OUT, FUKIDASHI, MOVE_ROOM, MOVE_GROUND_FLOOR, WALK_AROUND, GET_BOUNUS, CROSSWALK,
        WAIT_IN_BUS_STOP, GETING_ON_THE_BUS, GOTO_REGISTER, IN_SHOP, IN_LOCATION, SHOOTING, GLAD, MAX,
    }

    /// <summary>
    /// Saved like STATE, so a new one goes at the end, even when its group stands further up.
    /// </summary>
    public enum SUB_STATE
    {
        MOVE_ROOM_FADE_OUT, MOVE_ROOM_FADE_IN,
        WALK_ROAD_WALK, WALK_ROAD_STOP, WALK_ROAD_TALK, WALK_ROAD_CAMERA,
        AROUND_WALK, AROUND_STOP, AROUND_WALK_TO_SIT, AROUND_SIT, AROUND_WALK_WITHOUT_SIT, AROUND_USE_CAMERA,
        GET_BONUS, GET_RESEARCH_POINT, LEVEL_UP,
        CROSSWALK_GOTO_STOP, CROSSWALK_STOP, CROSSWALK_PASS,
        WAIT_BUS_STOP_MOVE_TO_WAIT_POINT, WAIT_BUS_STOP_WAIT, WAIT_BUS_STOP_GET_ON_THE_BUS,
        REGISTER_WALK, REGISTER_WAIT, REGISTER_BUY,
        SHOOTING_MOVE, SHOOTING_STAY,
        WALK_ROAD_STOP_BY_PLAYER,
    }

    /// <summary>The row of the person table.</summary>
    public int Id
    {
        get;
        // Also resets the research gauge's ceiling from the row. Set after a load, it would
        // overwrite the ceiling that the save put back.
        set
        {
            field = value;
            maxGaugePointForResearchPoint = Data.charaData[value].firstMaxReserchPointGauge;
        }
    }

    /// <summary>The slot of the building that the walker is in; -1 outside.</summary>
    public int BuildingNumber { get => buildingNumber; set => buildingNumber = value; }

    public CHARA_TYPE CharaType => charaType;

    public bool IsPlayer { get; protected set; }

    /// <summary>The walker is in a doorway this moment.</summary>
    public bool IsIntoBuilding { get; protected set; }

    /// <summary>
    /// Chooses between the passes behind and before the road, but only for a walker at FRONT_Y or
    /// lower; higher up, the interiors' pass takes it whatever this says.
    /// </summary>
    public bool isWalkRoadLower { get; private set; }

    protected BuildingInfo? CurrentBuilding => Running.Town.townSystem.GetBuildingInfo(buildingNumber);

    public STATE GetState() => state.Get();

    public SUB_STATE GetSubState() => subState.Get();

    /// <summary>
    /// The balloon's time runs out in the base step even while the walker is invisible; errands
    /// stand still until it is seen again.
    /// </summary>
    public override void Update()
    {
        base.Update();
        if (!IsVisible)
        {
            return;
        }

        // A lift lasts for one step, so a state that wants the figure off the ground sets it again
        // each time.
        charaPlusY = 0;
        if (StepState())
        {
            SetNextState();
        }
    }

    /// <summary>Drops what the walker is doing and starts the next errand, or waits for one.</summary>
    public void SetNextState()
    {
        // An errand can be cut short at any point, and must not leave a door or a chair taken.
        IsIntoBuilding = false;
        StandUp();
        isVisibleContentIcon = false;
        // Frees a pose that the last errand held on one frame.
        sebFrame = FreeRunning;

        // From here the errand may be handed out again by StateDataChara.Move or Stay and
        // refilled, so nothing may go on holding it.
        stateData?.Spend();
        stateData = listStateData.Count > 0 ? listStateData[0] : null;
        // STAY is the one state entered without an errand, so its step must allow for a null
        // stateData.
        state.Set(stateData?.state ?? STATE.STAY);
        if (stateData is not null)
        {
            listStateData.RemoveAt(0);
        }
    }

    public bool IsDrawEnable(int ofsX)
    {
        // Scale is a percentage: at 150 the figure is 40 * 150 / 100 = 60 wide, and the test
        // begins 30 left of its feet.
        int width = Running.Town.Scale * CHARA_WIDTH / 100;
        return Running.Town.CheckViewAreaX(ofsX + (int)charaX - width / 2, width);
    }

    public override void Draw(Graphics g, int loopCounter, int ofsX, int ofsY)
    {
        if (!IsDrawEnable(ofsX))
        {
            // The base drawing is skipped, so the balloon is marked as not drawn here.
            fukidashiY = -1;
            return;
        }

        if (isVisibleContentIcon)
        {
            DrawFoundContent(g, ofsX + charaX, ofsY + view.GetGameHeight() + charaY);
        }

        base.Draw(g, loopCounter, ofsX, ofsY);
    }

    /// <summary>
    /// Reads and writes by the same calls, so their order is the save's layout: a field added,
    /// moved or dropped shifts everything after it.
    /// </summary>
    public override void SaveOrLoad(IDisposable stream)
    {
        base.SaveOrLoad(stream);
        stream.Set(ref buildingNumber);
        stream.Set(ref startX);
        stream.Set(ref startY);
        stream.Set(ref startAlpha);
        stream.Set(ref endX);
        stream.Set(ref endY);
        stream.Set(ref endAlpha);
        stream.Set(ref floor);
        stream.Set(ref roomId);
        isWalkRoadLower = stream.Set(isWalkRoadLower);
        chairPos.SaveOrLoad(stream);
        stream.Set(ref chairId);
        stream.Set(ref picId);
        subState.SaveOrLoad(stream);
        state.SaveOrLoad(stream);
        stream.Set(ref isPassedCrosswalk);
        stream.Set(ref listStateData);
        IsIntoBuilding = stream.Set(IsIntoBuilding);
        stream.Set(ref gaugePointForResearchPoint);
        stream.Set(ref maxGaugePointForResearchPoint);
        stream.Set(ref charaDirectionOnRoad);
        stream.Set(ref charaType);
        IsPlayer = stream.Set(IsPlayer);
        // The list itself goes first, since on loading this loop fills the entries that it holds
        // by then.
        foreach (StateDataChara errand in listStateData)
        {
            errand.SaveOrLoad(stream);
        }

        stream.Set(ref waitNumber);
        stream.Set(ref isVisibleContentIcon);
        stream.Set(ref contentIconY);
        stream.Set(ref getedContentId);
        // A flag goes ahead of the errand. On loading, a true flag with no errand at hand makes an
        // empty one for the next line to fill, and a false one drops whatever was held.
        stateData = stream.Set(stateData is not null) ? stateData ?? new StateDataChara() : null;
        stateData?.SaveOrLoad(stream);

        // The building does not save which of its chairs are taken.
        if (chairId != BuildingSub.NoChair)
        {
            CurrentBuilding?.SetSitingChair(chairId, true);
        }
    }

    // The states that only some kinds of walker have.
    public virtual bool StateWalkRoadStart() => false;

    public virtual bool StateWaitFrontOfLocation() => false;

    public virtual bool StateGotoRegister() => false;

    public virtual bool StateInShop() => false;

    public virtual bool StateShooting() => false;

    public virtual bool IsShooting(bool isForIcon) => false;

    public virtual MovieDataMine? GetMakingMovieForStudio() => null;

    /// <summary>
    /// A state without an arm here, such as IN_LOCATION, or whose method is the plain virtual one,
    /// answers false: the walker remains in it until something else calls SetNextState.
    /// </summary>
    private bool StepState() => GetState() switch
    {
        STATE.STAY => StateStay(),
        STATE.WALK_ROAD_START => StateWalkRoadStart(),
        STATE.WALK_ROAD => StateWalkRoad(),
        STATE.WALK => StateWalk(),
        STATE.INTO_BUILDING or STATE.OUT_BUILDING => StateBuiliding(),
        STATE.INTO_LOCATION => StateIntoLoaction(),
        STATE.WAIT_FRONT_OF_LOCATION => StateWaitFrontOfLocation(),
        STATE.FADE_IN => StateFadeIn(),
        STATE.FADE_OUT => StateFadeOut(),
        STATE.MOVE_ROOM => StateMoveRoom(),
        STATE.WALK_AROUND => StateWalkAroundRoom(),
        STATE.CROSSWALK => StateCrosswalk(),
        STATE.WAIT_IN_BUS_STOP => StateWaitInBusStop(),
        STATE.GETING_ON_THE_BUS => StateGettingOnTheBus(),
        STATE.GOTO_REGISTER => StateGotoRegister(),
        STATE.IN_SHOP => StateInShop(),
        STATE.SHOOTING => StateShooting(),
        STATE.GLAD => StateGlad(),
        _ => false,
    };
}
