// TODO(#11)
namespace Glimmerfold.Screens;

public partial class Chara
{
    /// <summary>
    /// The state and the sub-state are held apart, and setting one does not set the other.
    /// </summary>
    protected readonly State<STATE> state = new();
    protected readonly State<SUB_STATE> subState = new();
    protected readonly List<StateDataChara> listStateData = [];
    protected readonly GameView view = GameView.GetInstance();
    /// <summary>
    /// Separate from listStateData and null until set, so test it before use.
    /// </summary>
    protected StateDataChara? stateData;
    protected EnumData.MovieParam getedMovieParameterId;
    protected Direction.ID charaDirectionOnRoad;
    protected Pos chairPos = new(0, 0);
    protected int charaPlusY;
    protected int endX;
    /// <summary>
    /// Unlisted numbers follow the member before: WALK is 3, MOVE_ROOM 11 and GLAD 22. Keep the
    /// explicit values when adding a member, or the ones after it shift.
    /// </summary>
    public enum STATE { STAY, WALK_ROAD_START, WALK_ROAD, WALK, OUT_BUILDING = 7, MOVE_ROOM = 11, WALK_AROUND = 13, WAIT_IN_BUS_STOP = 16, SHOOTING = 21, GLAD }
    /// <summary>
    /// Numbered apart from STATE, so equal numbers do not mean the same thing: 2 is WALK_ROAD_WALK
    /// here and WALK_ROAD there. SHOOTING_STAY is 25 and WALK_ROAD_STOP_BY_PLAYER 26.
    /// </summary>
    public enum SUB_STATE { WALK_ROAD_WALK = 2, WALK_ROAD_TALK = 4, GET_BONUS = 12, LEVEL_UP = 14, SHOOTING_MOVE = 24, SHOOTING_STAY, WALK_ROAD_STOP_BY_PLAYER }
    public enum SEB_ID { WAIT, WAIT_UP, WALK, WALK_UP, SIT, SIT_UP, HAPPY, FACE, PAUSE, DIRECTOR, CAMERA }
    /// <summary>
    /// Static, so one stop is shared by all characters; it is null until assigned.
    /// </summary>
    public static BusStop? busStop { get; set; }
    public int Id { get; set; }
    public virtual int PicId { get; set; }
    public float charaX { get; set; }
    public int charaY { get; set; }
    public Direction.ID CharaDirection { get; set; }
    public bool IsVisible { get; set; } = true;
    /// <summary>
    /// -1 until a building is set, as 0 could be taken for a slot.
    /// </summary>
    public int BuildingNumber { get; set; } = -1;
    public bool IsPlayer => false;
    public bool isWalkRoadLower => false;
    public string? fukidashi => null;
    public STATE GetState() => state.Get();
    public SUB_STATE GetSubState() => subState.Get();
    public bool IsHitPlayerCursor() => false;
    /// <summary>
    /// The two overloads are told apart by type alone: a string is the text itself, an int an id.
    /// </summary>
    public void SetFukidashi(string text) { }
    public void SetFukidashi(int fukidashiId) { }
    public void ChangeSeb(SEB_ID sebId) { }
    public void StandUp() { }
    /// <summary>
    /// Empties the list but leaves stateData as it is, so a step already taken from the list stays
    /// current.
    /// </summary>
    public void ClearStateList() => listStateData.Clear();
    public void GotoRoom(int buildingNumber) { }
    public void GotoOutside() { }
    public virtual bool GotoNextBuilding(int x, int buildingNumber, bool isFastMove, bool isClearStateList) => false;
    public virtual void SaveOrLoad(IDisposable stream) { }
    public virtual void Update() { }
    public virtual void Draw(Graphics g, int loopCounter, int ofsX, int ofsY) { }
    public virtual void DrawBack(Graphics g, int loopCounter, int x, int y, float scale) { }
    /// <summary>
    /// Answers -1 unless a subclass overrides it, so check the value before using it as an index.
    /// </summary>
    public virtual int GetNextRoomId() => -1;
    public virtual bool IsShooting(bool isForIcon) => false;
    /// <summary>
    /// The state methods from here on answer false in this class; a subclass overrides the ones it
    /// handles.
    /// </summary>
    public virtual bool StateShooting() => false;
    public virtual bool StateWalkRoadStart() => false;
    public virtual void StartWalkOnRoad() { }
    public virtual float GetWalkSpeed() => 1;
    public virtual bool StateWalkAroundRoom() => false;
    /// <summary>
    /// A base of 100 and a walk speed of 1 hold for each character whose class does not override
    /// them.
    /// </summary>
    public virtual int GetSkillExpRate() => 100;
    public virtual bool AddExp() => false;
    public virtual void AddAuraGuage() { }
    public virtual bool SubStateWalkRoadWalk() => false;
    public virtual bool SubStateAroundWalk() => false;
    public virtual bool SubStateAroundSit() => false;
    public virtual bool SubStateGetBounus(ResearchPointIcon.FRAME_ID iconId) => false;
    public virtual bool SubStateLevelUp() => false;
    public virtual void OnStopWalkAround() { }
    /// <summary>
    /// Null here, so callers must allow for a character with no film in the making.
    /// </summary>
    public virtual MovieDataMine? GetMakingMovieForStudio() => null;
}
