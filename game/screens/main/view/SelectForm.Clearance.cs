using static Glimmerfold.Tables.EnumData;

namespace Glimmerfold.Screens;

// What stands over the lot in a frame (the town's panels, the notices' room, the rooms in view), and how the lot's own
// plates, rows and bubbles slide or shift to keep clear of it.
public sealed partial class SelectForm
{
    /// <summary>
    /// The town's panels that stand over the lot in this frame, in the game area's units: the list of studios and films, the
    /// collect-all plate, a publicity panel, the notices, a passer-by's talk, the studios' progress panels and the box-office
    /// chart. They come and go where the lot scrolls, so the lot's words that would lie under one slide clear of it or are
    /// passed over while it stays.
    /// </summary>
    private readonly List<ElementBox> panels_ = [];

    /// <summary>
    /// The notices' strips on their way into the band in this frame, in the game area's units. A name board that one passes over is
    /// left undrawn for those frames but counts as shown all the same, so that nothing else on the lot stands or waits otherwise for it.
    /// </summary>
    private readonly List<ElementBox> stripsOnTheirWay_ = [];

    /// <summary>Which of the name boards noted in this frame were left undrawn under a strip on its way, by their place in the words shown.</summary>
    public List<int> BoardsUnderStrips { get; } = [];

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

    /// <summary>The rooms of the buildings in view, standing or going up, where their people are seen at work, in the game area's units: kept only where the notices keep off them.</summary>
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

    /// <summary>The bubbles of points to collect over the buildings, in this frame and in the one before, in the game area's units.</summary>
    private List<ElementBox> pointBubbles_ = [];

    private List<ElementBox> pointBubblesBefore_ = [];

    /// <summary>Notes a building's bubble of points, from left and top in the lot's units, which a walker's balloon keeps beside.</summary>
    public void NotePointBubble(int left, int top, int width, int height) =>
        pointBubbles_.Add(new ElementBox(left * Scale / 100, top * Scale / 100, width * Scale / 100, height * Scale / 100));

    private void NotePanels()
    {
        (pointBubblesBefore_, pointBubbles_) = (pointBubbles_, pointBubblesBefore_);
        pointBubbles_.Clear();
        panels_.Clear();
        stripsOnTheirWay_.Clear();
        BoardsUnderStrips.Clear();
        overlayPanels_ = 0;
        progressPanels_.Clear();
        NoteRoomsInView();
        (plateHomesBefore_, plateHomes_) = (plateHomes_, plateHomesBefore_);
        plateHomes_.Clear();
        (rowHomesBefore_, rowHomes_) = (rowHomes_, rowHomesBefore_);
        rowHomes_.Clear();
        townSlotSpans_.Clear();
        rowsShown_.Clear();
        rowsPlaced_.Clear();
        rowBoxes_.Clear();
        if (IsEnableControl && !Captured && IsTopForm())
        {
            MainScreen_.AddPanelsOverLot(panels_);
            InfoBarController.AddPanelsOverLot(panels_);
            InfoBarController.AddStripsOnTheirWay(stripsOnTheirWay_);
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

        NotePlatesAhead();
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
        // A building going up counts too: its scaffolding and workers stand across where its rooms will be.
        if (townSystem.GetBuildingInfo(slot) is { } building && !IsHiddenByExpansion(slot, EXPANSION_POS_TYPE.TOWN)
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

    /// <summary>Whether a notice's strip on its way into the band lies over some of what stands from left across width and from top to bottom of the lot's view.</summary>
    private bool LiesUnderStripOnItsWay(int left, int width, int top, int bottom)
    {
        foreach (ElementBox strip in stripsOnTheirWay_)
        {
            if (LiesUnder(strip, left, width, top, bottom))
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
    /// <param name="besideRows">A row of buttons, by its strip and slot's centre, which keeps clear of the other rows placed before it in this frame.</param>
    private int? SlidClear(int left, int width, int top, int bottom, int least, int most, bool besideButtons = true, bool besidePlates = false, (EXPANSION_POS_TYPE Strip, int Slot)? besideRows = null)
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

        if (besideRows is not null)
        {
            foreach (var (strip, slot, row) in rowsPlaced_)
            {
                if ((strip, slot) != besideRows)
                {
                    Consider(row.X - width);
                    Consider(row.Right);
                }
            }
        }

        return best;

        bool LiesOnRow(int at)
        {
            foreach (var (strip, slot, row) in rowsPlaced_)
            {
                if ((strip, slot) != besideRows && at < row.Right && at + width > row.X && top < row.Bottom && bottom > row.Y)
                {
                    return true;
                }
            }

            return false;
        }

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
                && !(besidePlates && LiesUnderPlates(at, width, top, bottom)) && !(besideRows is not null && LiesOnRow(at)))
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
    /// the lot, which do not move for it, by the shorter way sideways or down. Null where no way is: the plate is then left out.
    /// </summary>
    // A departure for our panels: left where it stood, the plate lay under a studio's progress panel and its words over the panel's figures.
    public (int X, int Y)? DonePlateShift(ElementBox plate)
    {
        int nudge = DonePlateNudge(plate);
        // Its rest is what must be read: the rise below it is soon over.
        return ShiftClear(plate.X + nudge, plate.Y, plate.Width, SubFormBuilded.PlateHeight, 2 * plate.Height, isPlate: true, mayGoFar: true) is { } shift ? (nudge + shift.X, shift.Y) : null;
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
            // And this frame's, drawn after it: moved off the window's side onto a plate that a jump of the view brought in, it lay under the plate.
            covers.AddRange(platesAhead_);
        }

        // Two bubbles of neighbouring plots moved off the same plate found the same room and lay one on the other, the upper over
        // the lower's count: a bubble keeps clear of those moved before it in this pass, and one that moves, of all placed before it.
        var isBubble = !isPlate && !mayGoFar;
        if (isBubble)
        {
            covers.AddRange(bubblesMoved_);
        }

        if (!LiesUnder(covers, left, width, top, top + height))
        {
            NoteWords(left, top, width, height);
            if (isBubble)
            {
                bubblesHome_.Add(InGameUnits(left, top, width, height));
            }

            return (0, 0);
        }

        if (isBubble)
        {
            covers.AddRange(bubblesHome_);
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
            if (isBubble)
            {
                bubblesMoved_.Add(InGameUnits(left + shift.X, top + shift.Y, width, height));
            }
        }

        return best;
    }

    /// <summary>The bubbles of waiting points placed in this pass of the lot at their own place and moved off it, in the game area's units.</summary>
    private readonly List<ElementBox> bubblesHome_ = [];

    private readonly List<ElementBox> bubblesMoved_ = [];

    /// <summary>Forgets the bubbles placed, as a pass of the lot begins.</summary>
    private void ForgetBubbles()
    {
        bubblesHome_.Clear();
        bubblesMoved_.Clear();
    }

    private ElementBox InGameUnits(int left, int top, int width, int height)
    {
        int x = left * Scale / 100;
        int y = top * Scale / 100;
        return new ElementBox(x, y, ((left + width) * Scale + 99) / 100 - x, ((top + height) * Scale + 99) / 100 - y);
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
}
