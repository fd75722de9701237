namespace Glimmerfold.Screens;

/// <summary>One errand in a walker's queue: the state to enter and where or how to carry it out.</summary>
public sealed class StateDataChara
{
    /// <summary>As the room: the walker chooses.</summary>
    public const int AnyRoom = -1;

    /// <summary>As the wait: until another errand is queued.</summary>
    public const int UntilCalled = -1;

    private int targetX_;
    private int targetRoom_;
    private Chara.STATE state_;
    private int buildingNumber_;
    private Direction.ID directionChara_ = Direction.ID.END;
    private RESCHARA_SEB resCharaSeb_ = RESCHARA_SEB.MAX_ID;
    private string? fukidashiText_ = "";
    private int waitCounter_;

    public StateDataChara()
    {
    }

    /// <summary>A stay.</summary>
    public StateDataChara(Chara.STATE state, Direction.ID direction, int waitCounter, RESCHARA_SEB pose, string? text, bool isFastMove)
        : this(state, BuildingInfo.None, 0, 0, isFastMove) =>
        (directionChara_, waitCounter_, resCharaSeb_, fukidashiText_) = (direction, waitCounter, pose, text);

    /// <summary>A move.</summary>
    public StateDataChara(Chara.STATE state, int buildingNumber, int targetX, int targetRoom, bool isFastMove) =>
        (state_, buildingNumber_, targetX_, targetRoom_, IsFastMove) = (state, buildingNumber, targetX, targetRoom, isFastMove);

    public Chara.STATE state => state_;

    /// <summary>For a walk the place on the lot; for a room the offset from its middle.</summary>
    public int targetX => targetX_;

    public int targetRoom => targetRoom_;

    public int buildingNumber => buildingNumber_;

    public BuildingInfo? tragetBuildingInfo => Running.Town.townSystem.GetBuildingInfo(buildingNumber_);

    public Direction.ID DirectionChara => directionChara_;

    public RESCHARA_SEB ResCharaSeb => resCharaSeb_;

    public string? FukidashiText => fukidashiText_;

    public int WaitCounter => waitCounter_;

    public bool IsFastMove { get; private set; }

    public void SaveOrLoad(IDisposable stream)
    {
        stream.Set(ref targetX_);
        stream.Set(ref targetRoom_);
        stream.Set(ref state_);
        stream.Set(ref buildingNumber_);
        stream.Set(ref directionChara_);
        stream.Set(ref resCharaSeb_);
        stream.Set(ref fukidashiText_);
        stream.Set(ref waitCounter_);
        IsFastMove = stream.Set(IsFastMove);
    }
}
