namespace Glimmerfold.Screens;

/// <summary>The notices at the top right of the town view: those in the stack, and those waiting to enter it one at a time.</summary>
public sealed class InfoBarController
{
    private const int StackTop = 28;

    /// <summary>Where the stack starts in a window taller than wide, below the collect-all plate that the strips would cover there.</summary>
    private const int TallStackTop = 52;

    /// <summary>Tutorial bars come on top of these.</summary>
    private const int MostNotices = 5;

    private readonly List<InfoBarControl> popupBars_ = [];
    private readonly List<InfoBarControl> popupBarsWait_ = [];

    /// <summary>The window has been reshaped: the bars find their places again once the lot stands in the new shape.</summary>
    private bool placesAnew_;

    public enum InfoBarType { Popup, Tutorial, Period, Demand, RankUp }

    /// <summary>The bars on screen, from the top down.</summary>
    public IReadOnlyList<InfoBarControl> Shown => popupBars_;

    public IReadOnlyList<InfoBarControl> Waiting => popupBarsWait_;

    /// <param name="value">The periods that a run has gained, or the id of a request.</param>
    public void AddInfo(string dispText, InfoBarType type, int value)
    {
        var uniqueId = 0;
        while (IsShownWithId(uniqueId))
        {
            uniqueId++;
        }

        popupBarsWait_.Add(Make(type, dispText, value, uniqueId));
        UpdateStopY();
    }

    // A loop rather than a query with a closure: notices come in on an otherwise quiet lot, which allocates nothing else.
    private bool IsShownWithId(int uniqueId)
    {
        foreach (InfoBarControl bar in popupBars_)
        {
            if (bar.GetUniqueId() == uniqueId)
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>Fades out the bars on screen that have this text.</summary>
    public void DeleteInfo(string deleteText)
    {
        FadeOut(bar => bar.GetDispText() == deleteText);
        // One that stepped aside has been seen: it does not come back.
        popupBarsWait_.RemoveAll(bar => bar.IsSteppingAside && bar.GetDispText() == deleteText);
    }

    public void ClearAllDemand()
    {
        FadeOut(bar => bar is InfoBarControlDemand);
        popupBarsWait_.RemoveAll(bar => bar is InfoBarControlDemand);
    }

    public bool IsWaitingDemand(int demandId) => popupBarsWait_.OfType<InfoBarControlDemand>().Any(bar => bar.DemandId == demandId);

    public void Update()
    {
        // By index: a touch on the rank-up bar adds more bars while the stack is being walked.
        for (int index = 0; index < popupBars_.Count; index++)
        {
            // A bar in the stack that has not started in yet, as one read from a save, starts now.
            popupBars_[index].StartFadeIn();
            GoOffRoomsAtOnce(popupBars_[index]);
            bool isGone = popupBars_[index].Update();
            // Looked at again after the step, in which the bar may have begun to fade.
            GoOffRoomsAtOnce(popupBars_[index]);
            if (isGone)
            {
                InfoBarControl gone = popupBars_[index];
                popupBars_.RemoveAt(index);
                if (gone.IsSteppingAside)
                {
                    // Behind those that stepped aside before it, so that the notices come in again in their order.
                    gone.Rejoin();
                    popupBarsWait_.Insert(SteppedAside(), gone);
                }

                UpdateStopY();
                return;
            }
        }

        if (placesAnew_)
        {
            // The lot has now been laid out and drawn in the new shape, its rooms and words where they stand there.
            placesAnew_ = false;
            PlaceFirstAgain();
            SendOffRooms(atOnce: true);
            UpdateStopY();
            popupBars_.ForEach(bar => bar.Settle());
        }

        KeepFirstOffRooms();
        SendOffRooms(atOnce: false);
        updateFrameInStart();
    }

    /// <summary>
    /// A bar on its way out that lies over a room in view, as a task's done as the studio it waited for opens under it, goes at once
    /// rather than fading for a while over the people at work.
    /// </summary>
    // A departure that fits a wide or square window, as for the notices that step aside: the fade lay across the top rooms.
    private static void GoOffRoomsAtOnce(InfoBarControl bar)
    {
        if (bar.IsFadingOut && KeepsOffRooms() && bar.RestingPlace is { } place && Meets(Running.Town.RoomsInView, place.X, place.Y, place.Width, place.Height))
        {
            bar.GoAtOnce();
        }
    }

    /// <summary>
    /// The first strip at rest at the stack's top that comes to lie over a room in view, as the view scrolls, a building goes up under
    /// it or the bar above it goes, moves up into the band between the status plates where there is room there.
    /// </summary>
    private void KeepFirstOffRooms()
    {
        if (popupBars_.Count > 0 && popupBars_[0] is { IsResting: true, BandLeft: null } first && KeepsOffRooms() && first.RestingPlace is { } place
            && Meets(Running.Town.RoomsInView, place.X, place.Y, place.Width, place.Height))
        {
            PlaceInBand(first, isFirst: true);
            if (first.BandLeft is not null)
            {
                UpdateStopY();
            }
        }
    }

    /// <summary>
    /// A strip at rest below a notice, or rising to a place there as the stack shifts, whose place comes to lie over a room in view,
    /// as a building goes up under it or the first strip moves into the band, fades and waits at the queue's head until its place is
    /// clear, as the strips that come later wait: it comes in again whole, so that no notice is lost, and not before, so that none
    /// goes back and forth. What stands under the tutorial's bars alone always stays, as it always comes in.
    /// </summary>
    // A departure that fits a wide or square window, as for the notices that wait: the stack would otherwise lie across the top rooms.
    // In a window just reshaped, where everything stands anew, they go at once, without a fade over the rooms.
    private void SendOffRooms(bool atOnce)
    {
        if (!KeepsOffRooms())
        {
            return;
        }

        bool isUnderNotice = false;
        for (int index = 0; index < popupBars_.Count; index++)
        {
            InfoBarControl bar = popupBars_[index];
            bool isNotice = bar.InfoBarType != InfoBarType.Tutorial;
            if (isUnderNotice && bar is { IsInStack: true, BandLeft: null, RestingPlace: { } place }
                && Meets(Running.Town.RoomsInView, place.X, place.Y, place.Width, place.Height))
            {
                bar.StepAside();
                if (atOnce)
                {
                    popupBars_.RemoveAt(index--);
                    bar.Rejoin();
                    popupBarsWait_.Insert(SteppedAside(), bar);
                }
            }

            isUnderNotice |= isNotice;
        }
    }

    private int SteppedAside()
    {
        int count = 0;
        while (count < popupBarsWait_.Count && popupBarsWait_[count].IsSteppingAside)
        {
            count++;
        }

        return count;
    }

    /// <summary>After the window is reshaped the stack starts where the new shape has it, and the bars at rest stand there at once.</summary>
    public void FollowWindow()
    {
        placesAnew_ = true;
        PlaceFirstAgain();
        UpdateStopY();
        popupBars_.ForEach(bar => bar.Settle());
    }

    /// <summary>Where the bars on screen stand over the lot, each in its place in the stack once it has started in.</summary>
    public void AddPanelsOverLot(List<ElementBox> panels)
    {
        foreach (InfoBarControl bar in popupBars_)
        {
            if (bar.RestingPlace is { } place)
            {
                panels.Add(place);
            }
        }
    }

    /// <summary>
    /// Where the strips on their way up or across into the band stand in this frame, in the game area's units: drawn over the lot,
    /// they pass over what lies between where they stood and where they go to rest. Only the drawing of the lot's words heeds them.
    /// </summary>
    public void AddStripsOnTheirWay(List<ElementBox> strips)
    {
        foreach (InfoBarControl bar in popupBars_)
        {
            if (bar is { IsInStack: true, IsResting: false, RestingPlace: { } place, Screen: { IsVisible: true } strip } && (strip.leftX, strip.topY) != (place.X, place.Y))
            {
                strips.Add(new ElementBox(strip.leftX, strip.topY, strip.Size.x, strip.Size.y));
            }
        }
    }

    public void Draw(Graphics g)
    {
        foreach (InfoBarControl bar in popupBars_)
        {
            bar.Draw(g);
        }
    }

    public void SaveOrLoad(IDisposable stream)
    {
        SaveOrLoad(stream, popupBars_);
        SaveOrLoad(stream, popupBarsWait_);
        if (stream.IsReading())
        {
            TakeUpAside();
            KeepOlderBars();
            PlaceFirstAgain();
            UpdateStopY();
        }
    }

    /// <summary>
    /// Which bars on screen and in the queue were stepping aside, read from their own block of the save before the bars: without it a
    /// notice saved while it faded to wait again would be taken for one that was going, and lost. None while nothing was read.
    /// </summary>
    private (bool[] Shown, bool[] Waiting)? asideRead_;

    /// <summary>Writes which bars on screen and in the queue are stepping aside, in their orders.</summary>
    public void WriteAside(OutputStream stream)
    {
        bool[] shown = [.. popupBars_.Select(bar => bar.IsSteppingAside)];
        bool[] waiting = [.. popupBarsWait_.Select(bar => bar.IsSteppingAside)];
        stream.Set(ref shown);
        stream.Set(ref waiting);
    }

    /// <summary>Reads the marks that <see cref="WriteAside"/> wrote, for the bars read next; a slot saved before there were any holds an empty block.</summary>
    public void ReadAside(byte[] block)
    {
        asideRead_ = null;
        if (block.Length == 0)
        {
            return;
        }

        bool[] shown = [];
        bool[] waiting = [];
        Bytes.Read(block, input =>
        {
            input.Set(ref shown);
            input.Set(ref waiting);
            if (input.Available() > 0)
            {
                throw new InvalidDataException($"{input.Available()} bytes of the notices' marks were not understood.");
            }
        });
        asideRead_ = (shown, waiting);
    }

    /// <summary>Gives the bars just read the marks read before them, one to a bar: marks that do not match the bars fail the load, as any damaged block does.</summary>
    private void TakeUpAside()
    {
        if (asideRead_ is { } aside)
        {
            asideRead_ = null;
            if (aside.Shown.Length != popupBars_.Count || aside.Waiting.Length != popupBarsWait_.Count)
            {
                throw new InvalidDataException($"The save marks {aside.Shown.Length} and {aside.Waiting.Length} notices, and holds {popupBars_.Count} and {popupBarsWait_.Count}.");
            }

            for (int index = 0; index < popupBars_.Count; index++)
            {
                popupBars_[index].KeepAside(aside.Shown[index]);
            }

            for (int index = 0; index < popupBarsWait_.Count; index++)
            {
                popupBarsWait_[index].KeepAside(aside.Waiting[index]);
            }
        }
    }

    private static InfoBarControl Make(InfoBarType type, string text, int value, int uniqueId = 0) => type switch
    {
        InfoBarType.Popup => new InfoBarPopup(text),
        InfoBarType.Period => new InfoBarPopupPeriod(text, value),
        InfoBarType.Demand => new InfoBarControlDemand(value),
        InfoBarType.RankUp => new InfoBarControlRankUp(),
        _ => new InfoBarControlTutorial(text, uniqueId),
    };

    // A kind this game does not know is read as a screening notice.
    private static InfoBarType Restored(InfoBarType kind) => Enum.IsDefined(kind) ? kind : InfoBarType.Period;

    private static void SaveOrLoad(IDisposable stream, List<InfoBarControl> bars)
    {
        int count = bars.Count;
        int[] kinds = stream.IsReading() ? [] : [.. bars.Select(bar => (int)bar.InfoBarType)];
        stream.Set(ref count);
        stream.Set(ref kinds);
        if (stream.IsReading())
        {
            bars.Clear();
            bars.AddRange(kinds[..count].Select(kind => Make(Restored((InfoBarType)kind), "", 0)));
        }

        foreach (var bar in bars)
        {
            bar.SaveOrLoad(stream);
        }
    }

    /// <summary>
    /// A bar from an older save holds the text of the language that it was saved in. A tutorial bar gets its row, or
    /// in another language finds none and gives way to a bar of this one; a passing notice in another language is dropped.
    /// </summary>
    private void KeepOlderBars()
    {
        foreach (List<InfoBarControl> bars in (List<InfoBarControl>[])[popupBars_, popupBarsWait_])
        {
            bars.RemoveAll(bar => bar is InfoBarControlTutorial { Tutorial: null }
                || (bar.InfoBarType is InfoBarType.Popup or InfoBarType.Period && KeptText.IsInAnotherLanguage(bar.GetDispText())));
            foreach (InfoBarControlTutorial bar in bars.OfType<InfoBarControlTutorial>())
            {
                bar.Keep(KeptText.Row(KeptText.Table.Tutorial, bar.Tutorial!.id));
            }
        }

        foreach (TutorialData tutorial in Data.tutorialData.Where(row => row?.tutorialState_ == TutorialData.TUTORIAL_STATE.EXCUTING))
        {
            string kept = KeptText.Row(KeptText.Table.Tutorial, tutorial.id);
            if (!popupBars_.Concat(popupBarsWait_).Any(bar => bar.GetDispText() == kept))
            {
                popupBarsWait_.Add(Make(InfoBarType.Tutorial, kept, 0));
            }
        }
    }

    /// <summary>
    /// The bottom of the bars of the stack that lie, or come to rest, across the game area's columns from left to right; 0 when
    /// none does. What the lot shows under the stack can keep below it so that no notice covers it.
    /// </summary>
    public int StackBottom(int left, int right)
    {
        int bottom = 0;
        foreach (InfoBarControl bar in popupBars_)
        {
            InfoBarSub screen = bar.Screen;
            if (screen.leftX < right && screen.leftX + screen.Size.x > left)
            {
                // A bar on its way up to its rest still lies lower down until it gets there.
                bottom = Math.Max(bottom, (bar.IsFadingOut ? screen.topY : Math.Max(screen.topY, bar.StopY)) + bar.GetBarHeight());
            }
        }

        return bottom;
    }

    private void FadeOut(Predicate<InfoBarControl> isMeant) => popupBars_.FindAll(isMeant).ForEach(bar => bar.StartFadeOut());

    private bool HasRoom(InfoBarControl next)
    {
        int notices = 0;
        int bottom = IsTall() ? TallStackTop : StackTop;
        foreach (InfoBarControl bar in popupBars_)
        {
            if (bar.IsFrameIn())
            {
                return false;
            }

            notices += bar.InfoBarType == InfoBarType.Tutorial ? 0 : 1;
            bottom = Math.Max(bottom, (bar.IsFadingOut ? bar.Screen.topY : bar.StopY) + bar.GetBarHeight());
        }

        // The first bar always comes in, so that a panel with no room below any notice cannot hold the queue back for good; and the
        // first notice under the tutorial's bars, which stay for a long while.
        return notices < MostNotices && (popupBars_.Count == 0 || !PassesFloor(bottom + next.GetBarHeight(), SubFormEx.GetGameWidth() - next.Screen.Size.x))
            && (notices == 0 || !CoversRoom(bottom, next)) && !CoversTalk(bottom, next);
    }

    /// <summary>
    /// Whether the next bar, resting at top under the stack, would lie over a passer-by's talk, which stands raised under the stack
    /// where a row of buttons lies below its home: it waits the few seconds until the talk is over, as a bar's words and its touch
    /// laid over the talk's would hide the one and take the other's presses. It is judged where it would stand furthest left.
    /// </summary>
    // A departure for our talk's place: raised clear of the rows it reaches up to the stack, and a strip coming in lay across its words and its Details.
    private static bool CoversTalk(int top, InfoBarControl next)
    {
        if (Running.Town.TownTalkWindow.PanelOverLot is not { } talk)
        {
            return false;
        }

        int right = SubFormEx.GetGameWidth();
        int left = right - next.Screen.Size.x - MainScreen.SideButtons.Width;
        int bottom = top + next.GetBarHeight();
        return talk.X < right && talk.Right > left && talk.Y < bottom && talk.Bottom > top;
    }

    /// <summary>
    /// Whether the stack is kept off the buildings' rooms: in any wide or square window the tall buildings' top rooms start under the
    /// stack's first notice, and a stack of four would hide the people at work along the top floor. A tall window's stack starts lower.
    /// </summary>
    public static bool KeepsOffRooms() => SubFormEx.GetGameWidth() > 0 && !SubFormEx.IsScreenTate();

    /// <summary>
    /// Whether the next bar, resting at top under the stack, would lie over a room of a building in view, where the stack keeps off
    /// them: it waits for the bars above to go, as the stack then keeps to the band above the rooms. It is judged where it would stand
    /// furthest left, short of the menu buttons.
    /// </summary>
    // A departure that fits a wide or square window: there a stack of notices would rest across the top rooms, so notices past the first wait their turn.
    private static bool CoversRoom(int top, InfoBarControl next)
    {
        if (!KeepsOffRooms())
        {
            return false;
        }

        int right = SubFormEx.GetGameWidth();
        int left = right - next.Screen.Size.x - MainScreen.SideButtons.Width;
        int bottom = top + next.GetBarHeight();
        foreach (ElementBox room in Running.Town.RoomsInView)
        {
            if (room.X < right && room.Right > left && room.Y < bottom && room.Bottom > top)
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>The top of the free band between the status plates, on their own top line.</summary>
    private const int BandTop = 1;

    /// <summary>What the first strip keeps between itself and the status plates beside it in the band.</summary>
    private const int BandGap = 2;

    /// <summary>The shortest that the first strip is drawn to rest whole in the band: its words shrink a little into it.</summary>
    private const int ShortestInBand = 140;

    /// <summary>In a new shape, or read from a save, the first bar finds its place again: it stood in a band that may no longer be there, or may now be.</summary>
    private void PlaceFirstAgain()
    {
        for (int index = 0; index < popupBars_.Count; index++)
        {
            PlaceInBand(popupBars_[index], index == 0);
        }
    }

    /// <summary>
    /// Rests a first strip whose place at the stack's top would lie over a room in view in the free band between the status plates
    /// instead, above the rooms, just left of the money's plate, where it fits there clear of the lot's words and panels: drawn
    /// shorter where the band is narrower than the strip, as in a nearly square window. Otherwise it rests at the stack's top.
    /// </summary>
    // A departure that fits a wide or square window: the tall buildings' top rooms start above the stack's first line, and the first notice always comes in.
    private static void PlaceInBand(InfoBarControl bar, bool isFirst)
    {
        InfoBarSub strip = bar.Screen;
        int width = strip.FullWidth;
        int height = bar.GetBarHeight();
        int right = StatusBarRight.Plate.X - BandGap;
        int left = Math.Max(right - width, StatusBarLeft.Plate.Right + BandGap);
        bool fits = isFirst && KeepsOffRooms() && height <= StatusBarRight.Plate.Height && right - left >= ShortestInBand
            && Meets(Running.Town.RoomsInView, SubFormEx.GetGameWidth() - width, IsTall() ? TallStackTop : StackTop, width, height);
        // A unit above the plates' line where a board or bubble below reaches up into the band's last line, as the office's points do.
        int? top = !fits ? null : IsClear(left, BandTop, right - left, height) ? BandTop : IsClear(left, 0, right - left, height) ? 0 : null;
        bool isBanded = top is not null;
        bar.BandLeft = isBanded ? left : null;
        bar.BandTop = top ?? BandTop;
        strip.Shorten(isBanded ? width - (right - left) : 0);
    }

    private static bool IsClear(int left, int top, int width, int height) => !Meets(Running.Town.RoomsInView, left, top, width, height)
        && !Meets(Running.Town.WordsShown, left, top, width, height) && !Meets(Running.Town.ProgressPanels, left, top, width, height)
        && !(Running.Town.MainScreen_.SavingNote is { } note && note.X < left + width && note.Right > left && note.Y < top + height && note.Bottom > top);

    /// <summary>Whether a strip rests, or is on its way to rest, across the box, in the game area's units.</summary>
    public bool RestsOver(ElementBox box)
    {
        foreach (InfoBarControl bar in popupBars_)
        {
            if (bar.RestingPlace is { } place && place.X < box.Right && box.X < place.Right && place.Y < box.Bottom && box.Y < place.Bottom)
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>Whether a strip rests in the band between the status plates across the box, in the game area's units.</summary>
    public bool RestsInBandOver(ElementBox box)
    {
        foreach (InfoBarControl bar in popupBars_)
        {
            if (bar is { BandLeft: not null, RestingPlace: { } place } && place.X < box.Right && box.X < place.Right && place.Y < box.Bottom && box.Y < place.Bottom)
            {
                return true;
            }
        }

        return false;
    }

    private static bool Meets(List<ElementBox> boxes, int left, int top, int width, int height)
    {
        foreach (ElementBox box in boxes)
        {
            if (box.X < left + width && box.Right > left && box.Y < top + height && box.Bottom > top)
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>
    /// Whether a bar ending at bottom, from left to the window's right, would stack past what a studio's progress panel across its
    /// columns leaves: the panel would find no room below the notices and lie over them. The bar waits until there is room.
    /// </summary>
    private static bool PassesFloor(int bottom, int left)
    {
        foreach (ElementBox floor in Running.Town.StackFloors)
        {
            if (floor.Right > left && floor.Y < bottom)
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>Lets the first queued bar in once every bar on screen has come to rest and there is room for it.</summary>
    private void updateFrameInStart()
    {
        if (popupBarsWait_.Count == 0 || !HasRoom(popupBarsWait_[0]))
        {
            return;
        }

        InfoBarControl next = popupBarsWait_[0];
        popupBarsWait_.RemoveAt(0);
        PlaceInBand(next, isFirst: popupBars_.Count == 0);
        popupBars_.Add(next);
        next.StartFadeIn();
        UpdateStopY();
    }

    // A tall window is no wider than the game area, so the strips at its right reach over the collect-all plate at the top
    // left. A view not yet given a size is no window.
    private static bool IsTall() => SubFormEx.GetGameWidth() > 0 && SubFormEx.IsScreenTate();

    private void UpdateStopY()
    {
        int y = IsTall() ? TallStackTop : StackTop;
        for (int index = 0; index < popupBars_.Count; index++)
        {
            InfoBarControl bar = popupBars_[index];
            bar.SetDispId(index);

            // A fading bar keeps its place until it is gone, so that the bars below do not rise through it.
            if (bar.IsFadingOut)
            {
                y = Math.Max(y, bar.Screen.topY + bar.GetBarHeight());
                continue;
            }

            if (bar.BandLeft is not null)
            {
                bar.SetStopY(bar.BandTop);
                continue;
            }

            bar.SetStopY(y);
            y += bar.GetBarHeight();
        }

        // Set askew, a bar beside the buttons would run its border along the one above it and look piled on it.
        bool isShort = y > MainScreen.SideButtons.Top;
        foreach (InfoBarControl bar in popupBars_)
        {
            bar.IsStackShort = isShort;
        }
    }
}
