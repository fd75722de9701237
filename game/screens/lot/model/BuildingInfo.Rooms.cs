namespace Glimmerfold.Screens;

// The interior's floor plan in the coordinates that walkers use.
public partial class BuildingInfo
{
    /// <summary>A walker's y is a picture row less this.</summary>
    private const int WalkerOffsetY = 341;

    /// <summary>The same for finding chairs, which are looked for at the height of the hips.</summary>
    private const int SeatOffsetY = 327;

    public int GetBaseX() => baseX_;

    /// <summary>The width of the building's picture on the lot.</summary>
    public int GetWidth() => Running.Town.GetChipSize(Row.img_, SelectForm.EXPANSION_POS_TYPE.TOWN);

    public int GetLeftX() => baseX_ - GetWidth() / 2;

    public int GetBuildingY() => SeatOffsetY;

    public int GetRoomX(int roomId) => GetLeftX() + Interior.GetRoomX(roomId);

    public int GetRoomWidth(int roomId) => Interior.GetRoomWidth(roomId);

    public int GetRoomCenterX(int roomId) => GetRoomX(roomId) + GetRoomWidth(roomId) / 2;

    public int GetRoomBottomY(int roomId) => Interior.GetRoomBottomY(roomId) - WalkerOffsetY;

    public int GetEntranceX() => GetLeftX() + Interior.GetEntranceX();

    public int GetRegisterX() => GetLeftX() + Interior.GetRegisterX();

    public int GetRegisterY() => Interior.GetRegisterY() - WalkerOffsetY;

    public int GetMoveRoomIdByRole(EnumData.WorkingProcess process) => Interior.GetRoomIdByRole(process);

    public bool IsMovingRoom(int roomId) => Interior.IsMovingRoom(roomId);

    public bool IsFaceOnlyRoom(int roomId) => Interior.IsFaceOnlyRoom(roomId);

    public bool IsRoomBuildingBack(int roomId) => Interior.IsRoomBuildingBack(roomId);

    public bool IsChairRight(int chairId) => Interior.IsChairRight(chairId);

    public void SetSitingChair(int chairId, bool isSit) => Interior.SetSitingChair(chairId, isSit);

    /// <summary>Takes the free chair beside a walker, if there is one, and answers its seat.</summary>
    public Pos? IsHitChair(int x, int y, out int chairId) =>
        Interior.IsHitChair(x - GetLeftX(), y + SeatOffsetY, out chairId) is { } seat ? new Pos(seat.x + GetLeftX(), seat.y - SeatOffsetY) : null;

    public virtual bool IsMoveEnableRoom(int roomId, int charaId, bool isPlayer) => Interior.IsExistRoom(roomId) && TypeOfRoom(roomId) switch
    {
        ROOM_TYPE.MAN => Data.charaData[charaId].sex_ == 0,
        ROOM_TYPE.WOMAN => Data.charaData[charaId].sex_ == 1,
        _ => true,
    };

    protected static ROOM_TYPE TypeOfRoom(int roomId) => (ROOM_TYPE)Data.roomData[roomId].type;
}
