using static Glimmerfold.Tables.EnumData;

namespace Glimmerfold.Screens;

// What stands in the slots, and the boards, buttons and touch regions that go with it.
public sealed partial class SelectForm
{
    private const int NameFont = 7;
    private const int NameWidth = 70;
    private const int NameHeight = 20;

    /// <summary>The largest letters a board's name is tried at: their ink keeps two units of paper above and below inside the brass rim.</summary>
    private const int LargestNameFont = 14;

    /// <summary>How wide a grown name may run: it keeps clear of the brass studs at the board's ends.</summary>
    private const int GrownNameWidth = 64;
    private const int BoardFrame = 1;
    private const int SlotHeight = 120;

    /// <summary>How far under its slot's line a row of buttons starts.</summary>
    public const int ButtonDrop = 16;

    /// <summary>A slot lets touches through to the camera, and leaves a rim that belongs to neither neighbour.</summary>
    private static readonly TouchOption SlotRegion =
        Kept(TouchOption.Create(TouchOption.FLAG_THROUGH | TouchOption.FLAG_TOP_PRIORITY).Margin(-10, -10, -10, -10));

    private readonly Dictionary<string, (MyTextLayout? Layout, string Text, int FontSize)> boardNames_ = [];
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
        // Lowered off its written place where a status plate would cover its words.
        y = PlateFoot(x, y, room);
        if (CheckViewAreaX(x - HalfPlate, BuildExplain.Width))
        {
            int home = PlateCentre(x, room) - HalfPlate;
            plateHomes_.Add(new ElementBox(home * Scale / 100, (y - BuildExplain.Height) * Scale / 100, BuildExplain.Width * Scale / 100, BuildExplain.Height * Scale / 100));
        }

        if (PlateShown(x, y, room) is { } left)
        {
            buildExplain_.GotoTimeLineFrame(subject);
            buildExplain_.SetPos(left + HalfPlate, y);
            buildExplain_.Draw(g);
            NoteWords(left, y - BuildExplain.Height, BuildExplain.Width, BuildExplain.Height);
        }
    }

    /// <summary>
    /// Where the plate whose foot is at (x, y) starts, once slid: one that the window's side or top would still cut waits for a
    /// scroll to bring it whole, and is null; its slot answers a click there all the same. At the top, a lowered view would leave
    /// a strip of the plate with its words above the window.
    /// </summary>
    private int? PlateShown(int x, int y, int? room) =>
        CheckViewAreaX(x - HalfPlate, BuildExplain.Width) && y - BuildExplain.Height >= 0 && PlateLeft(x, y, room) is { } left && left >= 0 && left + BuildExplain.Width <= GetGameWidth() ? left : null;

    /// <summary>
    /// Notes where this frame's plates will stand, before the bubbles are placed: the plates are drawn after them, and a bubble that
    /// kept clear of the last frame's plates alone moved onto a plate that a jump of the view had just brought in, and lay under it.
    /// </summary>
    private void NotePlatesAhead()
    {
        platesAhead_.Clear();
        if (!IsTopForm())
        {
            return;
        }

        if (IsEnableControl && !Captured)
        {
            foreach (EXPANSION_POS_TYPE strip in Strips)
            {
                for (int slot = 0; slot < CapacityOf(strip); slot++)
                {
                    Pos place = PlaceOf(slot, strip);
                    if (CheckViewAreaX(place.x - ONE_CHIP_SIZE[strip] / 2, ONE_CHIP_SIZE[strip]) && BuildingIn(slot, strip) is null && LocationIn(slot, strip) is null)
                    {
                        NotePlateAhead(place.x, place.y + ExplanationDrop, PlateRoom(strip));
                    }
                }
            }
        }

        foreach (EXPANSION_POS_TYPE strip in Strips)
        {
            int x = GetObstacleDrawX(strip);
            if (CanGrow(strip) && CheckViewAreaX(x, EndWidth))
            {
                NotePlateAhead(x + EndWidth / 2, GetPosObstacleY() - 120, null);
            }
        }
    }

    private void NotePlateAhead(int x, int y, int? room)
    {
        y = PlateFoot(x, y, room);
        if (PlateShown(x, y, room) is { } left)
        {
            platesAhead_.Add(InGameUnits(left, y - BuildExplain.Height, BuildExplain.Width, BuildExplain.Height));
        }
    }

    /// <summary>The plates of empty plots and of the lot's ends that this frame will draw, in the game area's units.</summary>
    private readonly List<ElementBox> platesAhead_ = [];

    /// <summary>
    /// Where the plate hanging from (x, y) has its foot: one whose place would lie under a status plate at the window's top, where
    /// a player read only its first letters, hangs just below the plates instead, still over its own slot.
    /// </summary>
    private int PlateFoot(int x, int y, int? room)
    {
        if (!LiesUnderPlates(PlateCentre(x, room) - HalfPlate, BuildExplain.Width, y - BuildExplain.Height, y))
        {
            return y;
        }

        int below = (Math.Max(StatusBarLeft.Plate.Bottom, StatusBarRight.Plate.Bottom) * 100 + Scale - 1) / Scale;
        return Math.Max(y, below + BuildExplain.Height);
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
        return SlidClear(start - HalfPlate, BuildExplain.Width, y - BuildExplain.Height, y, Math.Min(start, lowest) - HalfPlate, Math.Max(start, highest) - HalfPlate, besidePlates: true);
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

            left = PelkoMath.Within(left, least, most);
        }

        // Clear of the status plates too: with the view dragged down a row reaches up to them, and a count stood under the date.
        int? shown = SlidClear(left, width, top, top + RowHeight, least, most, besidePlates: true, besideRows: (strip, slotCentre));
        if (shown is { } at)
        {
            NoteWords(at, top, width, RowHeight);
            rowsPlaced_.Add((strip, slotCentre, new ElementBox(at - RowGap, top, width + (2 * RowGap), RowHeight)));
        }

        return shown;
    }

    /// <summary>
    /// The rows placed so far in this frame, by strip and slot, in the lot's units and widened by the gap that a row keeps from its
    /// neighbour: the limits of a row's slide keep it short of its neighbour's home, but two neighbours sliding towards each other,
    /// one clear of a panel and the other of the side buttons, came to stand one on the other.
    /// </summary>
    // A departure for our panels: a row slides clear of the rows placed before it too, or waits as it does under a panel.
    private readonly List<(EXPANSION_POS_TYPE Strip, int Slot, ElementBox Box)> rowsPlaced_ = [];

    /// <summary>How far left of its slot's centre a row of the strip may start: a shop's row stands off its centre.</summary>
    private static int RowReachLeft(EXPANSION_POS_TYPE strip) => strip == EXPANSION_POS_TYPE.TOWN ? ShopRowLeft : LocationRowWidth / 2;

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
        int shown = PelkoMath.Within(x, HalfPlate, Math.Max(HalfPlate, right - HalfPlate));
        return room is { } most ? PelkoMath.Within(shown, x - most, x + most) : shown;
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

        LocationIn(slot, strip)?.DrawResearchPointIcon(g, place.x, place.y, LotIconCover);
        if (BuildingIn(slot, strip) is { } building)
        {
            building.DrawResearchPointIcon(g, place.x, place.y, LotIconCover);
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
        // A row wholly past the window's foot waits for a scroll, unseen: drawn there, its names were judged off the window.
        if (!isCovered && !(isSelected && building.IsOnBuild()) && RowTop(building, place) is var rowTop && rowTop < WindowFoot)
        {
            // Greyed while the lot plays a scene: its steps answer no button, and Theaters, pressed then, opened nothing.
            DrawBuildingButton(g, place.x, rowTop, building, isSelected && !IsPlayingScene);
            if (rowsShown_.TryGetValue(building.buildingNumber, out int shown))
            {
                rowBoxes_[building.buildingNumber] = new ElementBox(shown, rowTop - place.y, IconRowWidth, ButtonRowHeight);
            }
        }

        if (isBesideOwnPanel)
        {
            panels_.Add(own);
        }
    }

    /// <summary>
    /// A studio's panel lowered under the notices reaches over the street, where the studio's buttons stand: they step down to
    /// clear it, as far as the window leaves room for them. A studio that shows no panel keeps them at their own place, unless the
    /// window's foot would cut them.
    /// </summary>
    private static int RowTop(BuildingInfo building, Pos place)
    {
        int top = place.y + ButtonDrop;
        int lowest = WindowFoot - ButtonRowHeight;
        if (building is BuildingInfoStudio studio && studio.IsShowShootingInfo() && BuildingInfoStudio.LoweredPanelBottom(place.x, place.y) is { } panelBottom)
        {
            top = Math.Max(top, Math.Min(panelBottom + ButtonRowGap, lowest));
        }

        return FootClear(top);
    }

    /// <summary>
    /// A tall window's zoomed lot can set the street at its foot, which cut the buttons' names: a row that the foot cuts rises
    /// just clear of it.
    /// </summary>
    private static int FootClear(int top) => top > WindowFoot - ButtonRowHeight && top < WindowFoot ? WindowFoot - ButtonRowHeight : top;

    /// <summary>The window's foot in the lot's units.</summary>
    private static int WindowFoot => SubFormEx.GetGameHeight() * 100 / Running.Town.Scale;

    /// <summary>A row of buttons with their names, and the gap it keeps below a panel.</summary>
    public const int ButtonRowHeight = 42;

    public const int ButtonRowGap = 2;

    private void DrawLocationSigns(Graphics g, LocationInfo location, Pos place, bool isSelected, bool isCovered)
    {
        // Raised over the bubble whenever it is up, with no point counted in it yet too: at its lower place the name lay over the bubble's count.
        DrawBoard(g, Data.locationData[location.id].name_, place.x + 2, place.y - (location.IsPointBubbleUp ? 110 : 70), EXPANSION_POS_TYPE.LOCATION, isCovered);
        // A departure for a square window: a view risen over the locations sets their street at the window's foot, which cut the
        // name under a location's button, so its row rises just clear of the foot, as a building's does, or waits for a scroll past it.
        int rowTop = FootClear(place.y + ButtonDrop);
        if (!isCovered && rowTop < WindowFoot)
        {
            if (RowClear(place.x - LocationRowWidth / 2, LocationRowWidth, place.x, EXPANSION_POS_TYPE.LOCATION, rowTop) is { } shown)
            {
                DrawButtonRow(g, isSelected ? buildingButton_ : buildingButtonDisable_, ButtonRow.Location, shown, rowTop);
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
            if (least > most || SlidClear(PelkoMath.Within(left, least, most), board.Width, y + board.Y, y + board.Bottom, least, most, besidePlates: true) is not { } shown)
            {
                return;
            }

            x += shown - left;
        }

        // A departure for our strips, which pass over the lot on their way into the band: the name showed cut under one for the frames
        // of its move. It is left undrawn meanwhile, yet noted as shown, so that the lot's other words, bubbles and walkers stand as ever.
        if (!isCovered && LiesUnderStripOnItsWay(x + board.X, board.Width, y + board.Y, y + board.Bottom))
        {
            BoardsUnderStrips.Add(wordsShown_.Count);
            BoardsShown.Add(wordsShown_.Count);
            NoteWords(x + board.X, y + board.Y, board.Width, board.Height);
            return;
        }

        // Under a screen too the board keeps its name, as the lot's picture frozen before the screen came shows it: left blank
        // behind the blur, or in the picture drawn anew after a resize there, it read as a broken sign.
        apdat_.resSelect_.DrawSebImg(g, x, y, (int)RESSELECT_SEB.BOARD, BoardFrame, 0, -1, Graphics.FLIP_NONE);
        if (!boardNames_.TryGetValue(name, out var sign))
        {
            boardNames_[name] = sign = LayOutName(g, name);
        }

        g.PushFont(sign.FontSize);
        if (sign.Layout is { } layout)
        {
            layout.Draw(g, x - NameWidth / 2, y - NameHeight / 2);
        }
        else
        {
            // A grown name is one line, centred on the board as drawn: laid out in the box, its larger letters stood a little aside.
            g.DrawString(sign.Text, x, y, Anchor.Centre, AppData.ColorBlack);
        }

        g.PopFont();
        BoardsShown.Add(wordsShown_.Count);
        NoteWords(x + board.X, y + board.Y, board.Width, board.Height);
    }

    /// <summary>A board's name: laid out to shrink and wrap at the usual size, or, where larger letters keep it to one line, set at those alone.</summary>
    private static (MyTextLayout? Layout, string Text, int FontSize) LayOutName(Graphics g, string name)
    {
        string text = LT(name);
        // A short name, as a commissary's, set at the size a long one needs read as a speck on a roomy board: it takes the largest
        // letters that keep it on one line between the board's studs.
        if (OneLineSize(g, text) is var grown && grown > NameFont)
        {
            return (null, text, grown);
        }

        var layout = new MyTextLayout();
        layout.SetLineSpace(0);
        layout.SetColor(AppData.ColorBlack);
        layout.SetAnchor(Anchor.Centre);
        int size = TextFit.ForBlock(layout, text, NameFont, NameWidth, NameHeight);
        layout.Flush();
        return (layout, text, size);
    }

    /// <summary>The largest size, from the usual up, at which the name runs across the board's paper in one line between its studs.</summary>
    private static int OneLineSize(Graphics g, string text)
    {
        int size = LargestNameFont;
        while (size > NameFont && TextFit.IsWiderThan(g, text, size, GrownNameWidth))
        {
            size--;
        }

        return size;
    }

    /// <summary>The passer-by's talk box, if up, in the game area's units from a point of the lot.</summary>
    private ElementBox? TalkFrom(int left, int top) => TownTalkWindow.PanelOverLot is { } talk
        ? new ElementBox((talk.X * 100 / Scale) - left, (talk.Y * 100 / Scale) - top, talk.Width * 100 / Scale, talk.Height * 100 / Scale)
        : null;

    private void DrawBuildingButton(Graphics g, int x, int y, BuildingInfo building, bool isTouchEnable)
    {
        BuildingType type = Data.buildingData[building.id].BuildingType;
        int left = type is BuildingType.STUDIO or BuildingType.MAIN ? x - IconRowWidth / 2 : x - ShopRowLeft;
        if (RowClear(left, IconRowWidth, x, EXPANSION_POS_TYPE.TOWN, y) is not { } shown)
        {
            return;
        }

        rowsShown_[building.buildingNumber] = shown;

        switch (type)
        {
            case BuildingType.STUDIO:
                studioInfoIcon_.SetPos(shown, y);
                studioInfoIcon_.ShowWithin(-shown, GetGameWidth() - shown);
                studioInfoIcon_.SetTouchEnable(isTouchEnable);
                studioInfoIcon_.UpdateButtons();
                studioInfoIcon_.LeaveOutMarksUnder(TalkFrom(shown, y));
                studioInfoIcon_.Draw(g);
                break;
            case BuildingType.MAIN:
                mainOfficeIcon_.SetPos(shown, y);
                mainOfficeIcon_.ShowWithin(-shown, GetGameWidth() - shown);
                // Actors, Staff and Theaters are the company's, not the office's: they answer whatever slot is chosen.
                mainOfficeIcon_.SetTouchEnable(!IsPlayingScene);
                // The studios' panels are drawn before the rows: a mark bobbing above the row reached over a lowered panel's log.
                // The notices and the town's other panels are drawn after them, over the mark: it is left out under them too.
                mainOfficeIcon_.LeaveOutMarksUnder(progressPanels_, TownTalkWindow.PanelOverLot, shown, y, Scale, panels_);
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
        if (isEmpty && PlateLeft(place.x, PlateFoot(place.x, place.y + ExplanationDrop, PlateRoom(strip)), PlateRoom(strip)) is { } plateLeft)
        {
            // The plate is wider than the slot and slides, so the slot answers wherever its plate is drawn.
            (left, right) = (Math.Min(left, plateLeft - SlotRim), Math.Max(right, plateLeft + BuildExplain.Width + SlotRim));
        }

        AddTouchListExScale(kind, left, place.y - SlotHeight, right - left, height, value, SlotRegion, scale_);
        AddGreyedRowRegion(slot, strip, place, isSelected);
        if (strip == EXPANSION_POS_TYPE.TOWN)
        {
            townSlotSpans_[slot] = (left, right);
        }
    }

    /// <summary>
    /// The greyed row of buttons under a building that is not chosen chooses it when pressed, as its slot does: pressed and left
    /// silent, Director under a studio not yet chosen seemed dead. The office's row is live whatever is chosen.
    /// </summary>
    private void AddGreyedRowRegion(int slot, EXPANSION_POS_TYPE strip, Pos place, bool isSelected)
    {
        if (isSelected || strip != EXPANSION_POS_TYPE.TOWN || BuildingIn(slot, strip) is not { } building || building.id == 0)
        {
            return;
        }

        BuildingType type = Data.buildingData[building.id].BuildingType;
        int left = type is BuildingType.STUDIO ? place.x - IconRowWidth / 2 : place.x - ShopRowLeft;
        // A row slid beside a panel answers where it is drawn, not at its home.
        if (rowsShown_.TryGetValue(building.buildingNumber, out int shown))
        {
            left = shown;
        }

        AddTouchListExScale(Key.STATE.LIST, left, RowTop(building, place), IconRowWidth, ButtonRowHeight, SelectionValue(slot, strip), SlotRegion, scale_);
    }

    /// <summary>Where each building's row of buttons stood when last drawn, across the lot and down from its slot's line, by its slot.</summary>
    private readonly Dictionary<int, ElementBox> rowBoxes_ = [];

    /// <summary>Where each building's row of buttons was last drawn across the lot, slid or not, by its slot.</summary>
    private readonly Dictionary<int, int> rowsShown_ = [];

    /// <summary>Where each plot's touch region stood across the lot when last drawn, its plate's reach included, before its rim.</summary>
    private readonly Dictionary<int, (int Left, int Right)> townSlotSpans_ = [];

    private static int SelectionValue(int slot, EXPANSION_POS_TYPE strip) =>
        Tv(strip == EXPANSION_POS_TYPE.TOWN ? VALUE_BUILDING_SELECT : VALUE_LOCATION_SELECT, slot);
}
