using static Glimmerfold.Tables.EnumData;

namespace Glimmerfold.Screens;

// What stands in the slots, and the boards, buttons and touch regions that go with it.
public sealed partial class SelectForm
{
    private const int NameFont = 7;
    private const int NameWidth = 70;
    private const int NameHeight = 20;
    private const int BoardFrame = 1;
    private const int SlotHeight = 120;

    /// <summary>How far under its slot's line a row of buttons starts.</summary>
    public const int ButtonDrop = 16;

    /// <summary>A slot lets touches through to the camera, and leaves a rim that belongs to neither neighbour.</summary>
    private static readonly TouchOption SlotRegion =
        Kept(TouchOption.Create(TouchOption.FLAG_THROUGH | TouchOption.FLAG_TOP_PRIORITY).Margin(-10, -10, -10, -10));

    private readonly Dictionary<string, (MyTextLayout Layout, int FontSize)> boardNames_ = [];
    private string? companyName_;

    private enum ButtonRow { Building, Location }

    /// <summary>An empty slot's plate hangs over it, clear of the road; where a notice lies over it, it slides aside or waits.</summary>
    private const int ExplanationDrop = -80;

    private bool IsHiddenByExpansion(int slot, EXPANSION_POS_TYPE strip) => strip == selectExpansionPosId && expantionWork_?.IsDrawBuilding(slot) == false;

    private BuildingInfo? BuildingIn(int slot, EXPANSION_POS_TYPE strip) => strip == EXPANSION_POS_TYPE.TOWN ? townSystem.GetBuildingInfo(slot) : null;

    private LocationInfo? LocationIn(int slot, EXPANSION_POS_TYPE strip) => strip == EXPANSION_POS_TYPE.LOCATION ? townSystem.GetLocationInfo(slot) : null;

    private Pos PlaceOf(int slot, EXPANSION_POS_TYPE strip) => new(OffsetX + GetBuildingX(slot, strip), OffsetY + GetBuildingY());

    /// <summary>The buildings' insides, the locations and the empty slots of a strip.</summary>
    /// <remarks>A slot that fails to draw is logged and ends its strip for the frame; the rest of the lot is still drawn.</remarks>
    private void DrawBuilding(Graphics g, EXPANSION_POS_TYPE strip, bool isCovered)
    {
        try
        {
            for (int slot = 0; slot < CapacityOf(strip); slot++)
            {
                if (!IsHiddenByExpansion(slot, strip))
                {
                    DrawSlot(g, slot, strip, isCovered);
                }
            }
        }
        catch (Exception error)
        {
            Log.Info(error);
        }
    }

    private void DrawSlot(Graphics g, int slot, EXPANSION_POS_TYPE strip, bool isCovered)
    {
        Pos place = PlaceOf(slot, strip);
        if (BuildingIn(slot, strip) is { } building)
        {
            building.Draw(g, OffsetX, place.y, loopCounter_ + building.id, isCovered);
        }
        else if (LocationIn(slot, strip) is { } location)
        {
            DrawStanding(g, (RESBG_IMG)Data.locationData[location.id].img_, place);
        }
        else
        {
            DrawEmptySlot(g, strip, place);
        }
    }

    private void DrawStanding(Graphics g, RESBG_IMG id, Pos foot)
    {
        Image picture = Res.GetImage(id);
        if (CheckViewAreaX(foot.x - picture.Width / 2, picture.Width))
        {
            g.DrawImage(picture, foot.x - picture.Width / 2, foot.y - picture.Height);
        }
    }

    private void DrawEmptySlot(Graphics g, EXPANSION_POS_TYPE strip, Pos place)
    {
        int width = GetChipSize((int)RESBG_IMG.CHIP_0_1, strip);
        if (strip == EXPANSION_POS_TYPE.LOCATION)
        {
            DrawStanding(g, RESBG_IMG.LOCATION_EMPTY, place);
        }
        else if (CheckViewAreaX(place.x - width / 2, width))
        {
            apdat_.resBg_.DrawSebImg(g, place.x - width / 2, place.y, (int)RESBG_SEB.CHIP, loopCounter_, (int)RESBG_IMG.CHIP_0_1, Graphics.FLIP_NONE);
        }

        if (CheckViewAreaX(place.x - 25, 50))
        {
            DrawSebStack(RESSELECT_SEB.ARROW, place.x, place.y - 50, loopCounter_);
        }
    }

    /// <summary>The plate hangs from its slot but, once any of it is in view, slides to show whole beside the side buttons and the town's panels.</summary>
    private void DrawExplanation(Graphics g, BuildExplain.TimeLineEventId subject, int x, int y, int? room = null)
    {
        if (CheckViewAreaX(x - HalfPlate, BuildExplain.Width))
        {
            int home = PlateCentre(x, room) - HalfPlate;
            plateHomes_.Add(new ElementBox(home * Scale / 100, (y - BuildExplain.Height) * Scale / 100, BuildExplain.Width * Scale / 100, BuildExplain.Height * Scale / 100));
        }

        // One that the window's side or top would still cut waits for a scroll to bring it whole; its slot answers a click there all
        // the same. At the top, a lowered view would leave a strip of the plate with its words above the window.
        if (CheckViewAreaX(x - HalfPlate, BuildExplain.Width) && y - BuildExplain.Height >= 0 && PlateLeft(x, y, room) is { } left && left >= 0 && left + BuildExplain.Width <= GetGameWidth())
        {
            buildExplain_.GotoTimeLineFrame(subject);
            buildExplain_.SetPos(left + HalfPlate, y);
            buildExplain_.Draw(g);
            NoteWords(left, y - BuildExplain.Height, BuildExplain.Width, BuildExplain.Height);
        }
    }

    /// <summary>
    /// Where a plate hanging from (x, y) starts once it has slid as far as its slot lets it to stand clear of the side buttons
    /// and the town's panels, keeping inside the view. Null when it cannot.
    /// </summary>
    private int? PlateLeft(int x, int y, int? room)
    {
        int right = GetGameWidth() - MainScreen.SideButtons.Width * 100 / Scale;
        int start = PlateCentre(x, room);
        var (lowest, highest) = room is { } most ? (Math.Max(HalfPlate, x - most), Math.Min(right - HalfPlate, x + most)) : (HalfPlate, right - HalfPlate);
        return SlidClear(start - HalfPlate, BuildExplain.Width, y - BuildExplain.Height, y, Math.Min(start, lowest) - HalfPlate, Math.Max(start, highest) - HalfPlate);
    }

    /// <summary>
    /// Where a row of buttons under a slot stands, from its own place: it slides to show whole beside the side buttons and the
    /// town's panels, but stops short of the row under the neighbouring slot. Null when even so the buttons or a panel would lie
    /// over its words, and the row is then passed over, as one out of view is, until the lot is scrolled or the panel goes.
    /// </summary>
    private int? RowClear(int left, int width, int slotCentre, EXPANSION_POS_TYPE strip, int top)
    {
        // A row wholly past a side of the view shows nothing, and is not drawn.
        if (left >= GetGameWidth() || left + width <= 0)
        {
            return null;
        }

        rowHomes_.Add(new ElementBox(left * Scale / 100, top * Scale / 100, width * Scale / 100, RowHeight * Scale / 100));
        int least = Math.Min(left, slotCentre - ONE_CHIP_SIZE[strip] + width / 2 + RowGap);
        int most = Math.Max(left, slotCentre + ONE_CHIP_SIZE[strip] - RowReachLeft(strip) - RowGap - width);
        if (strip == EXPANSION_POS_TYPE.LOCATION)
        {
            // A location's row is one button, whose name a side of the window would cut to a stray word: it slides in along its slot, or waits for a scroll.
            (least, most) = (Math.Max(least, 0), Math.Min(most, GetGameWidth() - width));
            if (least > most)
            {
                return null;
            }

            left = Math.Clamp(left, least, most);
        }

        int? shown = SlidClear(left, width, top, top + RowHeight, least, most);
        if (shown is { } at)
        {
            NoteWords(at, top, width, RowHeight);
        }

        return shown;
    }

    /// <summary>How far left of its slot's centre a row of the strip may start: a shop's row stands off its centre.</summary>
    private static int RowReachLeft(EXPANSION_POS_TYPE strip) => strip == EXPANSION_POS_TYPE.TOWN ? ShopRowLeft : LocationRowWidth / 2;

    /// <summary>
    /// The town's panels that stand over the lot in this frame, in the game area's units: the list of studios and films, the
    /// collect-all plate, a publicity panel, the notices, a passer-by's talk, the studios' progress panels and the box-office
    /// chart. They come and go where the lot scrolls, so the lot's words that would lie under one slide clear of it or are
    /// passed over while it stays.
    /// </summary>
    private readonly List<ElementBox> panels_ = [];

    /// <summary>Where the plates of empty plots hang from their slots in this frame and in the one before, in the game area's units.</summary>
    private List<ElementBox> plateHomes_ = [];

    private List<ElementBox> plateHomesBefore_ = [];

    /// <summary>Where the rows of buttons under the slots stand before they slide, in this frame and in the one before, in the game area's units.</summary>
    private List<ElementBox> rowHomes_ = [];

    private List<ElementBox> rowHomesBefore_ = [];

    /// <summary>The studios' progress panels as the last frame drew them, in the game area's units: a notice comes in clear of them.</summary>
    private readonly List<ElementBox> progressPanels_ = [];

    public List<ElementBox> ProgressPanels => progressPanels_;

    public void NoteProgressPanel(ElementBox panel) => progressPanels_.Add(panel);

    /// <summary>Across the columns of each studio's progress panel, how far down the notices may stack and leave it room below them, as Y.</summary>
    private readonly List<ElementBox> stackFloors_ = new(8);

    public List<ElementBox> StackFloors => stackFloors_;

    /// <summary>The rooms of the standing buildings in view, where their people are seen at work, in the game area's units: kept only where the notices keep off them.</summary>
    private readonly List<ElementBox> roomsInView_ = new(64);

    public List<ElementBox> RoomsInView => roomsInView_;

    /// <summary>How many of the panels noted first are the display's, the notices' and the talk's, before the studios' own.</summary>
    private int overlayPanels_;

    /// <summary>
    /// The top, in the game area's units, of the highest of the display's panels and the talk that stand below top and across
    /// the columns from left to right: a studio's lowered progress panel ends above them. Null where none does.
    /// </summary>
    public int? TopOfPanelsUnder(int left, int right, int top)
    {
        int? highest = null;
        for (int at = 0; at < overlayPanels_; at++)
        {
            ElementBox panel = panels_[at];
            if (panel.Y > top && panel.X < right && left < panel.Right && (highest is not { } y || panel.Y < y))
            {
                highest = panel.Y;
            }
        }

        return highest;
    }

    private void NotePanels()
    {
        panels_.Clear();
        overlayPanels_ = 0;
        progressPanels_.Clear();
        NoteRoomsInView();
        (plateHomesBefore_, plateHomes_) = (plateHomes_, plateHomesBefore_);
        plateHomes_.Clear();
        (rowHomesBefore_, rowHomes_) = (rowHomes_, rowHomesBefore_);
        rowHomes_.Clear();
        townSlotSpans_.Clear();
        if (IsEnableControl && !Captured && IsTopForm())
        {
            MainScreen_.AddPanelsOverLot(panels_);
            InfoBarController.AddPanelsOverLot(panels_);
            PlaceTalkClearOf(plateHomesBefore_, rowHomesBefore_);
            if (TownTalkWindow.PanelOverLot is { } talk)
            {
                panels_.Add(talk);
            }

            overlayPanels_ = panels_.Count;
            NoteStudioPanels();
            // The chart stands over the live lot, its tabs above it: what it would cut slides clear of it or waits, as beside any panel.
            if (formRanking.isVisible)
            {
                panels_.Add(SubFormRanking.ChartArea);
            }
        }
        else if (Captured && subformScreenShot_?.PromptBox is { } prompt)
        {
            // The camera's prompt stands where the town's buttons were: a lowered progress panel ends above it.
            panels_.Add(prompt);
            overlayPanels_ = panels_.Count;
        }
    }

    /// <summary>
    /// The progress panels of the studios: slid along beside the side buttons, or into a zoomed-out view from a studio past its side,
    /// one reaches over a neighbour's name and buttons, which then keep clear of it as of any panel while it stays. A studio's own keep
    /// their places beside its panel.
    /// </summary>
    // Room made at once: a panel first lowered on a quiet lot would otherwise make it then.
    private readonly Dictionary<int, ElementBox> studioPanels_ = new(8);

    private void NoteStudioPanels()
    {
        studioPanels_.Clear();
        stackFloors_.Clear();
        for (int slot = 0; slot < CapacityOf(EXPANSION_POS_TYPE.TOWN); slot++)
        {
            Pos place = PlaceOf(slot, EXPANSION_POS_TYPE.TOWN);
            if (townSystem.GetBuildingInfo(slot) is BuildingInfoStudio studio && !IsHiddenByExpansion(slot, EXPANSION_POS_TYPE.TOWN)
                && studio.PanelBox(place.x, place.y, isInView: CheckViewAreaX(place.x - 100, 200)) is { } box)
            {
                panels_.Add(box);
                studioPanels_[studio.buildingNumber] = box;
                if (studio.StackFloor(place.x, place.y, isInView: CheckViewAreaX(place.x - 100, 200)) is { } floor)
                {
                    stackFloors_.Add(floor);
                }
            }
        }
    }

    /// <summary>Notes the rooms in view whatever else stands over the lot: a notice comes in while the controls are away too.</summary>
    private void NoteRoomsInView()
    {
        roomsInView_.Clear();
        if (InfoBarController.KeepsOffRooms())
        {
            for (int slot = 0; slot < CapacityOf(EXPANSION_POS_TYPE.TOWN); slot++)
            {
                NoteRooms(slot, PlaceOf(slot, EXPANSION_POS_TYPE.TOWN));
            }
        }
    }

    private void NoteRooms(int slot, Pos place)
    {
        if (townSystem.GetBuildingInfo(slot) is { IsStanding: true } building && !IsHiddenByExpansion(slot, EXPANSION_POS_TYPE.TOWN)
            && CheckViewAreaX(OffsetX + building.GetLeftX(), building.GetWidth()))
        {
            int first = roomsInView_.Count;
            building.Interior.AddRoomBoxes(roomsInView_, OffsetX + building.GetLeftX(), place.y - InteriorPlan.Height);
            for (int at = first; at < roomsInView_.Count; at++)
            {
                ElementBox room = roomsInView_[at];
                roomsInView_[at] = new ElementBox(room.X * Scale / 100, room.Y * Scale / 100, room.Width * Scale / 100, room.Height * Scale / 100);
            }
        }
    }

    /// <summary>Whether a panel of the town lies over some of what stands from left across width and from top to bottom of the lot's view.</summary>
    private bool LiesUnderPanel(int left, int width, int top, int bottom)
    {
        foreach (ElementBox panel in panels_)
        {
            if (LiesUnder(panel, left, width, top, bottom))
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>Whether the status plates at the window's upper corners lie over some of what stands there in the lot's view.</summary>
    private bool LiesUnderPlates(int left, int width, int top, int bottom) =>
        LiesUnder(StatusBarLeft.Plate, left, width, top, bottom) || LiesUnder(StatusBarRight.Plate, left, width, top, bottom);

    /// <summary>Whether the box, in the game area's units, lies over some of what stands from left across width and from top to bottom of the lot's view.</summary>
    private bool LiesUnder(ElementBox cover, int left, int width, int top, int bottom) =>
        left * Scale < cover.Right * 100 && (left + width) * Scale > cover.X * 100 && top * Scale < cover.Bottom * 100 && bottom * Scale > cover.Y * 100;

    /// <summary>
    /// The left edge nearest to left, from least to most, at which what stands from left across width and from top to bottom of
    /// the lot's view lies under neither the side buttons, unless they may cover it, nor a panel: where it is, or slid just clear
    /// of one. Null when there is none.
    /// </summary>
    /// <param name="besidePlates">What stands high enough to reach the status plates, which it then keeps clear of as of a panel.</param>
    private int? SlidClear(int left, int width, int top, int bottom, int least, int most, bool besideButtons = true, bool besidePlates = false)
    {
        int? best = null;
        Consider(left);
        if (besideButtons)
        {
            Consider(FreeRight(bottom) - width);
        }

        foreach (ElementBox panel in panels_)
        {
            ConsiderBeside(panel);
        }

        if (besidePlates)
        {
            ConsiderBeside(StatusBarLeft.Plate);
            ConsiderBeside(StatusBarRight.Plate);
        }

        return best;

        void ConsiderBeside(ElementBox cover)
        {
            // The cover's edges in the lot's units, rounded away from the cover.
            Consider(cover.X * 100 / Scale - width);
            Consider((cover.Right * 100 + Scale - 1) / Scale);
        }

        void Consider(int at)
        {
            if (at >= least && at <= most && (best is not { } known || Math.Abs(at - left) < Math.Abs(known - left))
                && !(besideButtons && LiesUnderSideButtons(at, width, top, bottom)) && !LiesUnderPanel(at, width, top, bottom)
                && !(besidePlates && LiesUnderPlates(at, width, top, bottom)))
            {
                best = at;
            }
        }
    }

    /// <summary>
    /// How far a bubble of waiting points, standing from left across width and from top down height in the lot's view, moves
    /// to lie clear of the status plates, the side buttons and the town's panels: sideways by up to half its width or down
    /// by up to its drop, whichever is the shorter way; nothing when it is clear already, and null when no way is.
    /// </summary>
    public (int X, int Y)? BubbleShift(int left, int top, int width, int height, int drop) => ShiftClear(left, top, width, height, drop, isPlate: false, mayGoFar: false);

    /// <summary>
    /// As <see cref="BubbleShift"/>, for a mark that rises over the lot for a moment, as a level's badge, and is no button: under a
    /// stack of notices wider than itself it may go past the stack's side, as far as twice its width.
    /// </summary>
    public (int X, int Y)? MarkShift(int left, int top, int width, int height, int drop) => ShiftClear(left, top, width, height, drop, isPlate: false, mayGoFar: true);

    /// <summary>
    /// How far the plate of work just ended, as it sweeps from its rise to its rest, moves in the lot's units: left of the side
    /// buttons where they would cover it, then clear of the status plates and of the notices and panels already standing over
    /// the lot, which do not move for it, by the shorter way sideways or down.
    /// </summary>
    public (int X, int Y) DonePlateShift(ElementBox plate)
    {
        int nudge = DonePlateNudge(plate);
        // Its rest is what must be read: the rise below it is soon over.
        return ShiftClear(plate.X + nudge, plate.Y, plate.Width, SubFormBuilded.PlateHeight, 2 * plate.Height, isPlate: true, mayGoFar: true) is { } shift ? (nudge + shift.X, shift.Y) : (nudge, 0);
    }

    /// <param name="isPlate">The plate of work just ended, which keeps clear of all that a bubble does but the plates themselves.</param>
    /// <param name="mayGoFar">Where half its width aside and its whole width leave no room, it may go twice its width aside.</param>
    private (int X, int Y)? ShiftClear(int left, int top, int width, int height, int drop, bool isPlate, bool mayGoFar)
    {
        // Lists kept from call to call: every bubble asks every frame, and a quiet lot allocates nothing.
        List<ElementBox> covers = bubbleCovers_;
        covers.Clear();
        covers.Add(StatusBarLeft.Plate);
        covers.Add(StatusBarRight.Plate);
        covers.AddRange(panels_);
        var (buttonsTop, buttonsWidth) = MainScreen.SideButtons;
        covers.Add(new ElementBox(view_.GetGameWidth() - buttonsWidth, buttonsTop, buttonsWidth, view_.GetGameHeight() - buttonsTop));
        if (MainScreen_.RankUpBanner is { } banner)
        {
            covers.Add(new ElementBox(view_.GetGameWidth() - banner.Width, banner.Top, banner.Width, view_.GetGameHeight() - banner.Top));
        }

        // Past the window's top and sides: a bubble there would lose its count, so it comes into view.
        var (w, h) = (view_.GetGameWidth(), view_.GetGameHeight());
        covers.Add(new ElementBox(-w, -h, 3 * w, h));
        covers.Add(new ElementBox(-w, 0, w, h));
        covers.Add(new ElementBox(w, 0, w, h));
        if (!isPlate)
        {
            AddDonePlates(covers);
        }

        if (mayGoFar)
        {
            // Sent down past the notices, it would come onto the rows of buttons under the slots, as the last frame placed them.
            covers.AddRange(rowHomesBefore_);
        }
        else
        {
            // Sent down past the notices, it would come onto the rows of buttons under the slots, as the last frame placed them.
            covers.AddRange(rowHomesBefore_);
            covers.AddRange(plateHomesBefore_);
        }

        if (!LiesUnder(covers, left, width, top, top + height))
        {
            NoteWords(left, top, width, height);
            return (0, 0);
        }

        // The covers' edges in the lot's units, rounded away from the cover.
        List<int> sideways = bubbleSideways_;
        List<int> downs = bubbleDowns_;
        sideways.Clear();
        downs.Clear();
        sideways.Add(0);
        // Or just inside the window's sides, for one that stands partly past them.
        sideways.Add(-left);
        sideways.Add(GetGameWidth() - width - left);
        downs.Add(0);
        foreach (ElementBox cover in covers)
        {
            sideways.Add((cover.X * 100 / Scale) - width - left);
            sideways.Add(((cover.Right * 100) + Scale - 1) / Scale - left);
            downs.Add(((cover.Bottom * 100) + Scale - 1) / Scale - top);
        }

        // A bubble inside the view stays inside it.
        int least = Math.Min(-left, 0);
        int most = Math.Max(GetGameWidth() - left - width, 0);
        // Where half its width aside leaves no room, as when notices and the plate of work just ended stand under a bubble past the
        // window's top, it goes as far aside as its whole width rather than stay cut.
        (int X, int Y)? best = ClearestShift(covers, left, top, width, height, drop, width / 2) ?? ClearestShift(covers, left, top, width, height, drop, width)
            // Under a stack of notices wider than itself, a plate or a mark goes past the stack's side, over the next roof, rather than stay unread.
            ?? (mayGoFar ? ClearestShift(covers, left, top, width, height, drop, 2 * width) : null);
        if (best is { } shift)
        {
            NoteWords(left + shift.X, top + shift.Y, width, height);
        }

        return best;
    }

    /// <summary>The shortest way, sideways by up to reach or down by up to drop, to a place clear of the covers; null when there is none.</summary>
    private (int X, int Y)? ClearestShift(List<ElementBox> covers, int left, int top, int width, int height, int drop, int reach)
    {
        // A bubble inside the view stays inside it.
        int least = Math.Min(-left, 0);
        int most = Math.Max(GetGameWidth() - left - width, 0);
        (int X, int Y)? best = null;
        int bestWay = int.MaxValue;
        foreach (int dx in bubbleSideways_)
        {
            if (Math.Abs(dx) > reach || dx < least || dx > most)
            {
                continue;
            }

            foreach (int dy in bubbleDowns_)
            {
                int way = Math.Abs(dx) + dy;
                if (dy >= 0 && dy <= drop && way < bestWay && !LiesUnder(covers, left + dx, width, top + dy, top + dy + height))
                {
                    (best, bestWay) = ((dx, dy), way);
                }
            }
        }

        return best;
    }

    private readonly List<ElementBox> bubbleCovers_ = [];

    /// <summary>The plates of work just ended, in the game area's units: they are drawn over the bubbles, so a bubble that moves keeps clear of them.</summary>
    private void AddDonePlates(List<ElementBox> covers)
    {
        for (int slot = 0; slot < CapacityOf(EXPANSION_POS_TYPE.TOWN); slot++)
        {
            Pos place = PlaceOf(slot, EXPANSION_POS_TYPE.TOWN);
            if (townSystem.GetBuildingInfo(slot)?.DonePlateBox(place.x, place.y) is { } plate)
            {
                int x = plate.X * Scale / 100;
                int y = plate.Y * Scale / 100;
                covers.Add(new ElementBox(x, y, ((plate.Right * Scale) + 99) / 100 - x, ((plate.Bottom * Scale) + 99) / 100 - y));
            }
        }
    }

    private readonly List<int> bubbleSideways_ = [];

    private readonly List<int> bubbleDowns_ = [];

    /// <summary>Whether one of the boxes, in the game area's units, lies over some of what stands from left across width and from top to bottom of the lot's view.</summary>
    private bool LiesUnder(List<ElementBox> covers, int left, int width, int top, int bottom)
    {
        foreach (ElementBox cover in covers)
        {
            if (LiesUnder(cover, left, width, top, bottom))
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>What a slid row leaves between itself and its neighbour's.</summary>
    private const int RowGap = 4;

    /// <summary>The height of the rows of buttons under the slots.</summary>
    private const int RowHeight = 40;

    /// <summary>The right end of the lot's view that a thing reaching down to bottom is read in: the side buttons stand past it.</summary>
    private int FreeRight(int bottom)
    {
        int reach = bottom * Scale / 100;
        // A count on a button hangs out left of the column, and what slides clear of the column keeps clear of its digits too.
        int column = MainScreen.SideButtons.Width + (MainScreen_.ShowsACount ? MainScreen.BadgeOverhang : 0);
        int width = reach > MainScreen.SideButtons.Top ? column : 0;
        // The rank-up banner stands above the column, and wider.
        if (MainScreen_.RankUpBanner is { } banner && reach > banner.Top)
        {
            width = Math.Max(width, banner.Width);
        }

        return GetGameWidth() - width * 100 / Scale;
    }

    /// <summary>
    /// How far left the plate of work just ended moves, in the lot's units, so that a building finishing beside the side buttons
    /// shows its plate clear of them rather than under them.
    /// </summary>
    public int DonePlateNudge(ElementBox plate) =>
        LiesUnderSideButtons(plate.X, plate.Width, plate.Y, plate.Bottom) ? FreeRight(plate.Bottom) - plate.Right : 0;

    /// <summary>Whether the side buttons lie over some of what stands from left across width and from top to bottom of the lot's view.</summary>
    private bool LiesUnderSideButtons(int left, int width, int top, int bottom) => top < bottom && left < GetGameWidth() && left + width > FreeRight(bottom);

    private const int HalfPlate = BuildExplain.Width / 2;

    /// <summary>The slot's rim that no neighbour's touch region reaches: a plate may slide that far and no further.</summary>
    private const int SlotRim = 10;

    /// <summary>What a slid plate leaves between itself and the plate of the neighbouring slot, so that the two never read as one.</summary>
    private const int PlateGap = 4;

    /// <summary>
    /// How far a slot's plate may slide before it would leave the click of its slot, or come within a gap of the neighbouring
    /// slot's plate even where that one slides towards it.
    /// </summary>
    private static int PlateRoom(EXPANSION_POS_TYPE strip) =>
        Math.Max(0, Math.Min((ONE_CHIP_SIZE[strip] - BuildExplain.Width - PlateGap) / 2, ONE_CHIP_SIZE[strip] / 2 + SlotRim - HalfPlate));

    private int PlateCentre(int x, int? room)
    {
        int right = GetGameWidth() - MainScreen.SideButtons.Width * 100 / Scale;
        int shown = Math.Clamp(x, HalfPlate, Math.Max(HalfPlate, right - HalfPlate));
        return room is { } most ? Math.Clamp(shown, x - most, x + most) : shown;
    }

    /// <summary>The buildings' fronts, and the bubbles of both strips.</summary>
    private void DrawBuildingOutside(Graphics g, bool isCovered)
    {
        foreach (EXPANSION_POS_TYPE strip in Strips)
        {
            for (int slot = 0; slot < CapacityOf(strip); slot++)
            {
                Pos place = PlaceOf(slot, strip);
                if (CheckViewAreaX(place.x - 100, 200))
                {
                    DrawOutside(g, slot, strip, place, isCovered);
                }
            }
        }
    }

    private void DrawOutside(Graphics g, int slot, EXPANSION_POS_TYPE strip, Pos place, bool isCovered)
    {
        if (strip == selectExpansionPosId)
        {
            expantionWork_?.DrawEffect(g, place.x, place.y, slot);
        }

        if (IsHiddenByExpansion(slot, strip))
        {
            return;
        }

        LocationIn(slot, strip)?.DrawResearchPointIcon(g, place.x, place.y);
        if (BuildingIn(slot, strip) is { } building)
        {
            building.DrawResearchPointIcon(g, place.x, place.y);
            building.DrawOutSide(g, place.x, place.y, isCovered);
        }
    }

    private void DrawBuildingInfo(Graphics g, EXPANSION_POS_TYPE strip, bool isCovered)
    {
        int selected = strip == EXPANSION_POS_TYPE.TOWN ? selectBuildingNumber : selectLocationNumber;
        for (int slot = 0; slot < CapacityOf(strip); slot++)
        {
            Pos place = PlaceOf(slot, strip);
            // The slot in view decides, not its name board: a building cut by the window's edge still answers where it shows.
            if (!CheckViewAreaX(place.x - ONE_CHIP_SIZE[strip] / 2, ONE_CHIP_SIZE[strip]))
            {
                continue;
            }

            if (BuildingIn(slot, strip) is { } building)
            {
                DrawBuildingSigns(g, building, place, slot == selected, isCovered);
            }
            else if (LocationIn(slot, strip) is { } location)
            {
                DrawLocationSigns(g, location, place, slot == selected, isCovered);
            }
            else if (!isCovered)
            {
                var subject = strip == EXPANSION_POS_TYPE.TOWN ? BuildExplain.TimeLineEventId.施設 : BuildExplain.TimeLineEventId.ロケ地;
                DrawExplanation(g, subject, place.x, place.y + ExplanationDrop, PlateRoom(strip));
            }

            AddSlotRegion(slot, strip, place, slot == selected);
        }
    }

    private void DrawBuildingSigns(Graphics g, BuildingInfo building, Pos place, bool isSelected, bool isCovered)
    {
        bool hasBubble = building.GetReserchPoint() > 0 || building.GetMoneyPoint() > 0;
        string name = building.id == 0 ? companyName_ ??= Running.Save.GetValue(AppData.SAVES.COMPANY_NAME) : Data.buildingData[building.id].name_;
        bool isBesideOwnPanel = studioPanels_.TryGetValue(building.buildingNumber, out ElementBox own) && panels_.Remove(own);
        DrawBoard(g, name, place.x, place.y + building.GetPointY() - (hasBubble ? 58 : 12), EXPANSION_POS_TYPE.TOWN, isCovered);
        if (!isCovered && !(isSelected && building.IsOnBuild()))
        {
            DrawBuildingButton(g, place.x, RowTop(building, place), building, isSelected);
        }

        if (isBesideOwnPanel)
        {
            panels_.Add(own);
        }
    }

    /// <summary>
    /// A studio's panel lowered under the notices reaches over the street, where the studio's buttons stand: they step down to
    /// clear it, as far as the window leaves room for them. A studio that shows no panel keeps them at their own place.
    /// </summary>
    private static int RowTop(BuildingInfo building, Pos place)
    {
        int top = place.y + ButtonDrop;
        if (building is BuildingInfoStudio studio && studio.IsShowShootingInfo() && BuildingInfoStudio.LoweredPanelBottom(place.x, place.y) is { } panelBottom)
        {
            int lowest = (SubFormEx.GetGameHeight() * 100 / Running.Town.Scale) - ButtonRowHeight;
            top = Math.Max(top, Math.Min(panelBottom + ButtonRowGap, lowest));
        }

        return top;
    }

    /// <summary>A row of buttons with their names, and the gap it keeps below a panel.</summary>
    public const int ButtonRowHeight = 42;

    public const int ButtonRowGap = 2;

    private void DrawLocationSigns(Graphics g, LocationInfo location, Pos place, bool isSelected, bool isCovered)
    {
        DrawBoard(g, Data.locationData[location.id].name_, place.x + 2, place.y - (location.GetResearchPoint() > 0 ? 110 : 70), EXPANSION_POS_TYPE.LOCATION, isCovered);
        if (!isCovered)
        {
            if (RowClear(place.x - LocationRowWidth / 2, LocationRowWidth, place.x, EXPANSION_POS_TYPE.LOCATION, place.y + ButtonDrop) is { } shown)
            {
                DrawButtonRow(g, isSelected ? buildingButton_ : buildingButtonDisable_, ButtonRow.Location, shown, place.y + ButtonDrop);
            }
        }
    }

    /// <summary>
    /// A slot's name board. One that a panel of the town would lie over slides along its line inside its slot to stand clear,
    /// or is passed over while the panel stays.
    /// </summary>
    private void DrawBoard(Graphics g, string name, int x, int y, EXPANSION_POS_TYPE strip, bool isCovered)
    {
        if (apdat_.IsOn(AppData.SAVE_DATA_FLAG.PRIORITY_SPEED))
        {
            return;
        }

        // One whose name the window's top would cut waits for a scroll to bring it in: a continued game's tall view can open so low
        // under a tall office that only a strip of its board's frame would show, between the status plates, the name above the window.
        if (y - (NameHeight / 2) < 0)
        {
            return;
        }

        Rect board = Res.GetSeb(RESSELECT_SEB.BOARD).GetBRect(BoardFrame);
        int left = x + board.X;
        // A building at the right edge of a lot zoomed out has its board reach under the side buttons, which hide its name there;
        // one raised over a bubble of points can reach under a status plate, which would leave a stray letter of its name beside it;
        // and a board whose building stands partly past a side of the window reaches past it.
        bool isPastSide = left < 0 || left + board.Width > GetGameWidth();
        if (!isCovered && (isPastSide || panels_.Count > 0 || LiesUnderSideButtons(left, board.Width, y + board.Y, y + board.Bottom) || LiesUnderPlates(left, board.Width, y + board.Y, y + board.Bottom)))
        {
            int room = Math.Max(0, (ONE_CHIP_SIZE[strip] - board.Width) / 2);
            // Slid, it stays inside the window: past a side it would show a stray part of its name. Where its slot leaves it no
            // room to come in whole, it waits for a scroll.
            int least = Math.Max(left - room, 0);
            int most = Math.Min(left + room, GetGameWidth() - board.Width);
            if (least > most || SlidClear(Math.Clamp(left, least, most), board.Width, y + board.Y, y + board.Bottom, least, most, besidePlates: true) is not { } shown)
            {
                return;
            }

            x += shown - left;
        }

        // Under a screen too the board keeps its name, as the lot's picture frozen before the screen came shows it: left blank
        // behind the blur, or in the picture drawn anew after a resize there, it read as a broken sign.
        apdat_.resSelect_.DrawSebImg(g, x, y, (int)RESSELECT_SEB.BOARD, BoardFrame, 0, -1, Graphics.FLIP_NONE);
        if (!boardNames_.TryGetValue(name, out var sign))
        {
            boardNames_[name] = sign = LayOutName(name);
        }

        g.PushFont(sign.FontSize);
        sign.Layout.Draw(g, x - NameWidth / 2, y - NameHeight / 2);
        g.PopFont();
        NoteWords(x + board.X, y + board.Y, board.Width, board.Height);
    }

    private static (MyTextLayout Layout, int FontSize) LayOutName(string name)
    {
        var layout = new MyTextLayout();
        layout.SetLineSpace(0);
        layout.SetColor(AppData.ColorBlack);
        layout.SetAnchor(Anchor.Centre);
        int size = TextFit.ForBlock(layout, LT(name), NameFont, NameWidth, NameHeight);
        layout.Flush();
        return (layout, size);
    }

    private void DrawBuildingButton(Graphics g, int x, int y, BuildingInfo building, bool isTouchEnable)
    {
        BuildingType type = Data.buildingData[building.id].BuildingType;
        int left = type is BuildingType.STUDIO or BuildingType.MAIN ? x - IconRowWidth / 2 : x - ShopRowLeft;
        if (RowClear(left, IconRowWidth, x, EXPANSION_POS_TYPE.TOWN, y) is not { } shown)
        {
            return;
        }

        switch (type)
        {
            case BuildingType.STUDIO:
                studioInfoIcon_.SetPos(shown, y);
                studioInfoIcon_.ShowWithin(-shown, GetGameWidth() - shown);
                studioInfoIcon_.SetTouchEnable(isTouchEnable);
                studioInfoIcon_.UpdateButtons();
                studioInfoIcon_.Draw(g);
                break;
            case BuildingType.MAIN:
                mainOfficeIcon_.SetPos(shown, y);
                mainOfficeIcon_.ShowWithin(-shown, GetGameWidth() - shown);
                mainOfficeIcon_.SetTouchEnable(isTouchEnable);
                mainOfficeIcon_.Draw(g);
                break;
            default:
                SubFormBuildingButtonSub buttons = isTouchEnable ? buildingButton_ : buildingButtonDisable_;
                buttons.UpdatePersonNum(charaInfos, building.buildingNumber);
                DrawButtonRow(g, buttons, ButtonRow.Building, shown, y);
                break;
        }
    }

    /// <summary>The office's, a studio's and any building's row under its slot: three buttons with their counts.</summary>
    private const int IconRowWidth = 120;

    /// <summary>How far left of its slot's centre a shop's row starts.</summary>
    private const int ShopRowLeft = 68;

    /// <summary>A location's row is its one button.</summary>
    private const int LocationRowWidth = 40;

    private void DrawButtonRow(Graphics g, SubFormBuildingButtonSub buttons, ButtonRow row, int x, int y)
    {
        buttons.SetCurrentTimeLineFrame((int)row, isPlay: false);
        // A shop's row may stand partly past a side of the view, as the office's does: its buttons cut there wait for a scroll.
        if (row == ButtonRow.Building)
        {
            buttons.ShowWithin(-x, GetGameWidth() - x);
        }
        else
        {
            buttons.ShowWithin();
        }

        buttons.SetPos(x, y);
        buttons.Draw(g);
    }

    /// <summary>One touch selects a slot and the next opens it. A pinch does neither.</summary>
    private void AddSlotRegion(int slot, EXPANSION_POS_TYPE strip, Pos place, bool isSelected)
    {
        if (Host.Current.Input.Wheel != 0 || HasTwoFingers)
        {
            return;
        }

        int width = ONE_CHIP_SIZE[strip];
        var (kind, value) = isSelected ? (Key.STATE.KEYCLICK, CUSTOM_KEY_ID.GOTO_BUILDING.TouchValue()) : (Key.STATE.LIST, SelectionValue(slot, strip));
        bool isEmpty = BuildingIn(slot, strip) is null && LocationIn(slot, strip) is null;
        int height = SlotHeight;
        var (left, right) = (place.x - width / 2, place.x + width / 2);
        if (isEmpty && PlateLeft(place.x, place.y + ExplanationDrop, PlateRoom(strip)) is { } plateLeft)
        {
            // The plate is wider than the slot and slides, so the slot answers wherever its plate is drawn.
            (left, right) = (Math.Min(left, plateLeft - SlotRim), Math.Max(right, plateLeft + BuildExplain.Width + SlotRim));
        }

        AddTouchListExScale(kind, left, place.y - SlotHeight, right - left, height, value, SlotRegion, scale_);
        if (strip == EXPANSION_POS_TYPE.TOWN)
        {
            townSlotSpans_[slot] = (left, right);
        }
    }

    /// <summary>Where each plot's touch region stood across the lot when last drawn, its plate's reach included, before its rim.</summary>
    private readonly Dictionary<int, (int Left, int Right)> townSlotSpans_ = [];

    private static int SelectionValue(int slot, EXPANSION_POS_TYPE strip) =>
        Tv(strip == EXPANSION_POS_TYPE.TOWN ? VALUE_BUILDING_SELECT : VALUE_LOCATION_SELECT, slot);
}
