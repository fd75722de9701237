namespace Glimmerfold.Screens;

/// <summary>The cut-away inside of a building, with its bubble of waiting points and its clerk's balloon.</summary>
public class Building(InteriorPlan? plan = null) : LotOverlay
{
    public const int MAX_ROOM = 42;
    public const int MAX_CHAIR = 20;

    protected const int WheelSize = 96;
    protected const int WheelTurnFrames = 240;
    protected const int GaugeWidth = 40;

    /// <summary>The first id of each group of rooms, and what the group is for.</summary>
    private static readonly (int FirstId, string Label)[] RoomLabels =
        [(0, "玄関"), (1, "共通"), (6, "監督"), (11, "スタッフ"), (21, "出演者"), (31, "スタッフ&出演者"), (36, "男"), (39, "女")];

    protected readonly InteriorPlan plan_ = plan ?? InteriorPlans.Office;
    protected PictureElement wheel_ = null!;
    private PictureElement cutaway_ = null!;
    protected int buildingNumber_;
    protected bool holdsMoney_;
    protected bool isVisibleResearchPoint_ = true;
    protected bool isVisibleFull_;
    protected int pointGuageWidth_ = GaugeWidth;
    protected string pointText_ = "0";
    protected bool isVisibleFukidashi_;
    protected string strFukidashi_ = "";

    /// <summary>The clerk's line as its row and variant, which a save keeps.</summary>
    protected string? keptFukidashi_;

    private bool isVisibleDebug_;

    /// <summary>The picture of the building cut open, whose top left the rooms are measured from.</summary>
    public Element Cutaway => cutaway_;

    /// <summary>The big wheel behind the picture, hidden in every building but the funfair.</summary>
    public Element Wheel => wheel_;

    /// <summary>Shows what each room is for, to check a picture against its plan.</summary>
    public void SetDebugDisp(bool isDisp) => isVisibleDebug_ = isDisp;

    protected override Layout Build() => new(
        Picture(RESBG_IMG.CHIP_16_0, 86, -138, WheelSize, WheelSize).Hidden().Behind(at => OnDrawBackWheel(at.G, at.X, at.Y, at.Rotate)).As(out wheel_),
        Picture(plan_.Picture, 0, -InteriorPlan.Height, InteriorPlan.Width, InteriorPlan.Height).Cell(0, 0).As(out cutaway_)[
            Area(0, 0).When(() => isVisibleDebug_)[[.. plan_.Rooms.Select(RoomLabel), Label("人", plan_.Register.x, plan_.Register.y, 10, size: 8)]],
            PointBubble(),
            // Balloons are drawn over the lot's picture once it is done, so under a screen the line would stand sharp over the blur.
            Speech(() => strFukidashi_, plan_.ClerkBalloon?.x ?? 0, plan_.ClerkBalloon?.y ?? 0).WaitsForRoom().When(() => isVisibleFukidashi_ && !Running.Town.IsBlurDrawing)])
    {
        IsOverlay = true,
        Frames = WheelTurnFrames,
    };

    /// <summary>The first slot's bubble chimes in every interior; the town's collecting makes the other bubbles' sound.</summary>
    public override void PlaySe(CUSTOM_KEY_ID keyId)
    {
        if (keyId == CUSTOM_KEY_ID.GET_RESEARCH_POINT)
        {
            apdat_.PlaySe(RES_SND.SE_RECOVERY);
        }

        base.PlaySe(keyId);
    }

    /// <summary>Draws what hangs on the wheel, given the wheel's top left and its angle.</summary>
    protected virtual void OnDrawBackWheel(Graphics g, int x, int y, int rotate)
    {
    }

    private static Element RoomLabel(InteriorPlan.Room room)
    {
        var (firstId, use) = RoomLabels.Last(group => group.FirstId <= room.Id);
        return Label(room.Id == InteriorPlan.EntranceRoom ? use : $"{LT(use)}{RoomNumber(room.Id, firstId)}", room.X, room.Y, room.Width, size: 12);
    }

    /// <summary>The number in a room's label: most count up from their group's first, but these few were numbered as they were drawn.</summary>
    private static int RoomNumber(int roomId, int firstId) => roomId switch
    {
        24 => 5,
        25 => 4,
        31 => 3,
        32 => 1,
        33 => 2,
        _ => roomId - firstId + 1,
    };

    private static Element Label(string text, int x, int y, int width, int size) => Area(x, y, width, InteriorPlan.Room.Height)[Caption(text, size, 0)];

    private Element PointBubble() =>
        Picture(RESSELECT_IMG.RESEARCH_POINT, Centre(plan_.Bubble.x), Bottom(plan_.Bubble.y), 100, 40)
            .Showing(() => holdsMoney_ ? RESSELECT_IMG.MONEY_POINT : RESSELECT_IMG.RESEARCH_POINT)
            .When(() => isVisibleResearchPoint_)
            .Bind(Clear)
            .Behind(OnDrawResearchPointFukidashi)[
                Picture(RESSELECT_IMG.TAP, Centre(), -3, 36, 16),
                Picture(RESSELECT_IMG.POINT_GUAGE, 30, 29, GaugeWidth, 2).Cell(0, 0, 20, 2),
                Picture(RESSELECT_IMG.POINT_GUAGE, 30, 29, GaugeWidth, 2).Cell(0, 2, 20, 2).Bind(e => e.Width = pointGuageWidth_),
                Picture(RESSELECT_IMG.FULL, 0, 10, 24, 16).Bind(e => e.X = holdsMoney_ ? 4 : 25).When(() => isVisibleFull_),
                Number(RESGAME_SEB.NUM, () => pointText_, Right(), 16).Padded(-3).Bind(e => e.X = holdsMoney_ ? -8 : -28)];

    /// <summary>
    /// A tall building in a tall window can raise its bubble under the status plates, and a wide window stacks its notices over
    /// the bubble: it then stands aside or lower, above the ground, so that its count and its tap stay seen. Hemmed in on every
    /// way, it waits unseen for a scroll or the notices to leave it room, as a count under a plate can be neither read nor tapped.
    /// </summary>
    private void Clear(PictureElement bubble)
    {
        if (IsDrawingRaised)
        {
            return;
        }

        const int TapRise = 3;
        int left = leftX + ((InteriorPlan.Width - bubble.Width) / 2) + plan_.Bubble.x;
        int top = topY - bubble.Height + plan_.Bubble.y - TapRise;
        (int X, int Y)? shift = Running.Town.BubbleShift(left, top, bubble.Width, bubble.Height + TapRise, drop: -plan_.Bubble.y);
        bubble.IsVisible = shift is not null;
        var (x, y) = shift ?? (0, 0);
        BubbleShift = (x, y);
        (bubble.X, bubble.Y) = (plan_.Bubble.x + x, plan_.Bubble.y + y);
        if (shift is not null && isVisibleResearchPoint_)
        {
            Running.Town.NotePointBubble(left + x, top + y, bubble.Width, bubble.Height + TapRise);
        }
        if ((x, y) != (0, 0))
        {
            // Lowered or moved aside, it would stand behind the building's own front, drawn after the inside.
            Raise(bubble);
            Running.Town.RaiseOverLot(this);
        }
    }

    /// <summary>How far the bubble stood from its own place when last drawn.</summary>
    public (int X, int Y) BubbleShift { get; private set; }

    private void OnDrawResearchPointFukidashi(OnDrawData at) =>
        GameView.AddTouchInOffscreen(Key.STATE.KEYCLICK, at.X, at.Y, at.Width, at.Height, CUSTOM_KEY_ID.GET_RESEARCH_POINT + buildingNumber_);
}
