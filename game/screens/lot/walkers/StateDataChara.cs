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

    /// <summary>The most spent errands kept for reuse, about a busy lot's worth.</summary>
    private const int KeptSpent = 256;

    /// <summary>
    /// Errands that a walker has finished or dropped: a busy lot starts several a frame, and each new one takes a spent one
    /// rather than leaving garbage behind. One store to a thread, as each game runs on a thread of its own.
    /// </summary>
    [ThreadStatic]
    private static Stack<StateDataChara>? spent_;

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

    /// <summary>A stay, from the spent errands where there is one.</summary>
    public static StateDataChara Stay(Direction.ID direction, int waitCounter, RESCHARA_SEB pose, string? text) =>
        Reused()?.Become(Chara.STATE.STAY, BuildingInfo.None, 0, 0, false, direction, waitCounter, pose, text)
        ?? new StateDataChara(Chara.STATE.STAY, direction, waitCounter, pose, text, false);

    /// <summary>A move, from the spent errands where there is one.</summary>
    public static StateDataChara Move(Chara.STATE state, int buildingNumber, int targetX, int targetRoom, bool isFastMove) =>
        Reused()?.Become(state, buildingNumber, targetX, targetRoom, isFastMove, Direction.ID.END, 0, RESCHARA_SEB.MAX_ID, "")
        ?? new StateDataChara(state, buildingNumber, targetX, targetRoom, isFastMove);

    /// <summary>Gives back an errand that no walker holds any more.</summary>
    public void Spend()
    {
        var spent = spent_ ??= new();
        if (spent.Count < KeptSpent)
        {
            spent.Push(this);
        }
    }

    private static StateDataChara? Reused() => spent_ is { Count: > 0 } spent ? spent.Pop() : null;

    private StateDataChara Become(Chara.STATE state, int buildingNumber, int targetX, int targetRoom, bool isFastMove, Direction.ID direction, int waitCounter, RESCHARA_SEB pose, string? text)
    {
        (state_, buildingNumber_, targetX_, targetRoom_, IsFastMove) = (state, buildingNumber, targetX, targetRoom, isFastMove);
        (directionChara_, waitCounter_, resCharaSeb_, fukidashiText_) = (direction, waitCounter, pose, text);
        return this;
    }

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
