using Chair = Glimmerfold.Screens.InteriorPlan.Chair;
using Dice = Glimmerfold.Utilities.Maths.Random;
using Room = Glimmerfold.Screens.InteriorPlan.Room;

namespace Glimmerfold.Screens;

/// <summary>An interior's rooms and chairs, in the coordinates of its picture, and its store of waiting points or money.</summary>
public class BuildingSub : Building
{
    public const int NoRoom = -1;
    public const int NoChair = -1;

    private const int BalloonFrames = 31;

    private readonly Room?[] rooms_ = new Room?[MAX_ROOM];
    private readonly bool[] isSitingChair_ = new bool[MAX_CHAIR];
    private BuildingData? buildingData_;
    private int researchPoint_;
    private int maxPoint_;
    private int fukidashiCounter_;
    private (int Point, bool IsMoney)? shownPoint_;

    public BuildingSub(InteriorPlan? plan = null)
        : base(plan)
    {
        foreach (Room room in plan_.Rooms)
        {
            rooms_[room.Id] = room;
        }
    }

    public enum FukidashiId { OnEnter, OnGoOut }

    public bool IsVisibleResearchPoint => isVisibleResearchPoint_;

    /// <summary>The clerk's balloon is up. A new interior starts without one, not with a stray placeholder.</summary>
    public bool IsClerkSpeaking => isVisibleFukidashi_;

    public void SetBuildingData(BuildingData buildingData, int buildingNumber)
    {
        buildingData_ = buildingData;
        buildingNumber_ = buildingNumber;
        holdsMoney_ = BuildingInfo.IsGetMoney(buildingData.BuildingType);
        UpdateResearchPoint();
    }

    public override bool Update()
    {
        if (isVisibleFukidashi_ && ++fukidashiCounter_ >= BalloonFrames)
        {
            isVisibleFukidashi_ = false;
        }

        return base.Update();
    }

    public bool IsExistRoom(int roomId) => rooms_[roomId] is not null;

    /// <summary>The rooms where they stand now, a gondola's as the wheel has carried it.</summary>
    public IEnumerable<Room> Rooms => rooms_.Where(room => room is not null).Select(room => room.GetValueOrDefault());

    public int GetRoomX(int roomId) => RoomOf(roomId).X;

    public int GetRoomBottomY(int roomId) => RoomOf(roomId).Y + Room.Height;

    public int GetRoomWidth(int roomId) => RoomOf(roomId).Width;

    public bool IsMovingRoom(int roomId) => RoomOf(roomId).RidesWheel;

    public bool IsRoomBuildingBack(int roomId) => RoomOf(roomId).RidesWheel;

    public bool IsFaceOnlyRoom(int roomId) => RoomOf(roomId).IsFaceOnly;

    public virtual int GetRoomIdByRole(EnumData.WorkingProcess workingProcess) => NoRoom;

    public int GetEntranceX()
    {
        var (x, width) = IsExistRoom(InteriorPlan.EntranceRoom) ? (GetRoomX(InteriorPlan.EntranceRoom), GetRoomWidth(InteriorPlan.EntranceRoom)) : plan_.HiddenEntrance;
        return x + width / 2;
    }

    public int GetRegisterX() => plan_.Register.x;

    public int GetRegisterY() => plan_.Register.y;

    public int GetXPointTouch() => plan_.Bubble.x;

    public int GetYPointTouch() => plan_.Bubble.y;

    /// <summary>Takes the free chair at a point, if there is one, and answers its seat.</summary>
    public Pos? IsHitChair(int x, int y, out int chairId)
    {
        foreach (Chair chair in plan_.Chairs)
        {
            if (!isSitingChair_[chair.Id] && MyFormEditor.MyMath.IsHit(chair.X, chair.Y, Chair.Width, Chair.Height, x, y, 1, 1))
            {
                isSitingChair_[chair.Id] = true;
                chairId = chair.Id;
                return new Pos(chair.X + 2, chair.Y - 1);
            }
        }

        chairId = NoChair;
        return null;
    }

    public void SetSitingChair(int chairId, bool isSit) => isSitingChair_[chairId] = isSit;

    public bool IsSitingChair(int chairId) => isSitingChair_[chairId];

    public bool IsChairRight(int chairId) => Array.Exists(plan_.Chairs, chair => chair.Id == chairId && chair.FacesRight);

    public int GetReserachPoint() => researchPoint_;

    /// <summary>Adds as much as fits. True when the store was already full.</summary>
    public bool AddResearchPoint(int addPoint, int pointMax)
    {
        maxPoint_ = pointMax;
        if (researchPoint_ >= pointMax)
        {
            return true;
        }

        researchPoint_ = Math.Min(researchPoint_ + addPoint, pointMax);
        UpdateResearchPoint();
        return false;
    }

    public void ClearResearchPoint()
    {
        researchPoint_ = 0;
        UpdateResearchPoint();
    }

    /// <summary>The clerk, if there is one, greets the player or sees the player off.</summary>
    public void StartFukidashi(FukidashiId fukidashiId)
    {
        if (plan_.ClerkBalloon is null || buildingData_ is null)
        {
            return;
        }

        int row = fukidashiId == FukidashiId.OnEnter ? buildingData_.charaFukidashiClerkIn : buildingData_.charaFukidashiClerkOut;
        // The clerk's words are drawn from the scenery's generator, so that greeting the player leaves the rules' draws alone.
        string[] variants = KeptText.Variants(Data.fukidashiData[row].text);
        int part = Dice.Rand() % variants.Length;
        strFukidashi_ = variants[part];
        keptFukidashi_ = KeptText.Row(KeptText.Table.Balloon, row, part);
        isVisibleFukidashi_ = true;
        fukidashiCounter_ = 0;
    }

    public void SaveOrLoad(IDisposable stream)
    {
        stream.Set(ref researchPoint_);
        stream.Set(ref maxPoint_);
        stream.Set(ref isVisibleFukidashi_);
        KeptText.SaveOrLoad(stream, ref strFukidashi_, ref keptFukidashi_);
        UpdateResearchPoint();
    }

    protected void MoveRoom(int roomId, int x, int y) => rooms_[roomId] = RoomOf(roomId) with { X = x, Y = y };

    private Room RoomOf(int roomId) => rooms_[roomId].GetValueOrDefault();

    private void UpdateResearchPoint()
    {
        isVisibleResearchPoint_ = researchPoint_ > 0;
        isVisibleFull_ = researchPoint_ >= maxPoint_;
        pointGuageWidth_ = maxPoint_ == 0 ? 0 : (int)((float)researchPoint_ / maxPoint_ * GaugeWidth);
        // Every save passes here: the text is made again only when the figure it shows has changed.
        if (shownPoint_ != (researchPoint_, holdsMoney_))
        {
            shownPoint_ = (researchPoint_, holdsMoney_);
            pointText_ = holdsMoney_ ? Comma(researchPoint_) + MoneyUnit : Comma(researchPoint_);
        }
        Running.Town.MainScreen_.UpdateGetPoint();
    }
}
