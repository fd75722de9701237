namespace Glimmerfold.Screens;

/// <summary>The course of one notice: in from the right, up into the stack, a stay, and a fade. All times are game steps.</summary>
public abstract class InfoBarControl
{
    protected const int MoveFrames = 30;

    private const int FadeFrames = 20;

    private readonly InfoBarSub spBar_;
    private string dispText_;
    private int stopY_;
    private int startY_;

    // Held only while the game runs: where a bar that moves into the band between the status plates sets out from across.
    private int startX_;

    protected InfoBarControl(InfoBarController.InfoBarType type, InfoBarSub screen, string dispText)
    {
        (InfoBarType, spBar_, dispText_) = (type, screen, dispText);
        screen.SetText(KeptText.Show(dispText));
        screen.Init();
    }

    public enum STATE { HIDE, FRAME_IN, WAIT, MOVE_TO, STAY, FADE_OUT }

    public InfoBarController.InfoBarType InfoBarType { get; }

    public InfoBarSub Screen => spBar_;

    protected State<STATE> State { get; } = new(STATE.HIDE);

    /// <summary>The text that the bar was made with, by which it can be deleted: kept as its source where it was made so.</summary>
    public string GetDispText() => dispText_;

    /// <summary>Gives a bar from an older save the kept form of its text, and shows it in the language of the moment.</summary>
    public void Keep(string kept)
    {
        dispText_ = kept;
        spBar_.SetText(KeptText.Show(kept));
    }

    /// <summary>Gives the bar the text that it is known by, where the bar shows a text of its own.</summary>
    protected void Rename(string dispText) => dispText_ = dispText;

    public int GetBarHeight() => spBar_.Size.y;

    /// <summary>Every bar answers 0, so a new bar's id is 0 over an empty stack and 1 otherwise.</summary>
    public int GetUniqueId() => 0;

    /// <summary>Where the bar comes to rest in the stack.</summary>
    public int StopY => stopY_;

    public bool IsFrameIn() => State.Get() is STATE.FRAME_IN or STATE.WAIT or STATE.MOVE_TO;

    public bool IsFadingOut => State.Get() == STATE.FADE_OUT;

    /// <summary>At rest in its place in the stack.</summary>
    public bool IsResting => State.Get() == STATE.STAY;

    /// <summary>At rest in its place in the stack or on its way up to it, as when the stack has shifted.</summary>
    public bool IsInStack => State.Get() is STATE.STAY or STATE.MOVE_TO;

    public void StartFadeIn()
    {
        if (State.Get() == STATE.HIDE)
        {
            IsSteppingAside = false;
            goesAtOnce_ = false;
            State.Set(STATE.FRAME_IN);
        }
    }

    /// <summary>Fading out of the stack, or hidden, to come in again from the queue once its place is clear, rather than gone.</summary>
    public bool IsSteppingAside { get; private set; }

    /// <summary>Gives a bar read from a save the mark that it was stepping aside, which the save keeps apart from the bar.</summary>
    public void KeepAside(bool isSteppingAside) => IsSteppingAside = isSteppingAside;

    /// <summary>A bar at rest, or on its way up to its place, fades out of the stack to wait in the queue again.</summary>
    public void StepAside()
    {
        if (State.Get() is STATE.STAY or STATE.MOVE_TO)
        {
            IsSteppingAside = true;
            State.Set(STATE.FADE_OUT);
        }
    }

    /// <summary>A bar on its way out goes with its next step rather than fading there, as one over the rooms of a building.</summary>
    public void GoAtOnce()
    {
        if (State.Get() == STATE.FADE_OUT)
        {
            goesAtOnce_ = true;
            spBar_.SetAlpha(0);
        }
    }

    private bool goesAtOnce_;

    /// <summary>A bar that has stepped aside and faded stands hidden, to come in anew: its stay starts over.</summary>
    public void Rejoin()
    {
        goesAtOnce_ = false;
        State.Set(STATE.HIDE);
        spBar_.SetVisible(false);
        spBar_.SetAlpha(255);
        Restart();
    }

    /// <summary>Starts the bar's stay over, as it comes in again.</summary>
    protected virtual void Restart()
    {
    }

    public void StartFadeOut()
    {
        // Sent away, a bar that was stepping aside is gone rather than waiting to come back.
        IsSteppingAside = false;
        // A bar deleted again while it fades would jump back to full strength and start its fade over.
        if (State.Get() != STATE.FADE_OUT)
        {
            State.Set(STATE.FADE_OUT);
        }
    }

    public void SetDispId(int dispId) => spBar_.SetDispId(dispId);

    /// <summary>Gives the bar its place in the stack. One that is already there starts its move again.</summary>
    public void SetStopY(int stopY)
    {
        stopY_ = stopY;
        if (State.Get() is STATE.STAY or STATE.MOVE_TO)
        {
            startX_ = spBar_.leftX;
            State.Set(STATE.MOVE_TO);
        }
    }

    /// <summary>A bar at rest in the stack, or on its way to its place there, stands at once in its place.</summary>
    public void Settle()
    {
        if (State.Get() is STATE.STAY or STATE.MOVE_TO)
        {
            spBar_.topY = stopY_;
            State.Set(STATE.STAY);
        }
    }

    /// <summary>
    /// Where the bar stands once it is in its place in the stack, in the game area's units: from its entry on, as it slides
    /// in and up, and where it fades. None while it waits to enter.
    /// </summary>
    public ElementBox? RestingPlace => State.Get() switch
    {
        STATE.HIDE => null,
        STATE.FADE_OUT => new ElementBox(spBar_.leftX, spBar_.topY, spBar_.Size.x, spBar_.Size.y),
        _ => new ElementBox(LeftAt(stopY_), stopY_, spBar_.Size.x, spBar_.Size.y),
    };

    /// <summary>The stack reaches down beside the menu buttons, so that each of its bars stands short of them: the stack stays one column.</summary>
    public bool IsStackShort { get; set; }

    /// <summary>Where the first strip rests in the free band between the status plates, left from this edge, rather than at the stack's top; null at the stack's top.</summary>
    public int? BandLeft { get; set; }

    /// <summary>Where the first strip rests from the top in the band, where it rests there.</summary>
    public int BandTop { get; set; }

    /// <summary>
    /// A bar whose place in the stack, or whose way to it, reaches down beside the menu buttons, or the rank-up banner above
    /// them while it is offered, stops short of them, so that none is hidden and no touch reaches both.
    /// </summary>
    private int LeftAt(int lowest) => BandLeft ?? SubFormEx.GetGameWidth() - spBar_.Size.x - Aside(lowest);

    /// <summary>How far short of the window's right edge a bar standing from lowest down stops: the width of what stands beside it there.</summary>
    private int Aside(int lowest)
    {
        var (buttonsTop, buttonsWidth) = MainScreen.SideButtons;
        int bottom = lowest + spBar_.Size.y;
        // A count on a button hangs out left of the column: the bars stand clear of it too, so that none covers its digits.
        int column = buttonsWidth + (Running.Town.MainScreen_.ShowsACount ? MainScreen.BadgeOverhang : 0);
        int aside = IsStackShort || bottom > buttonsTop ? column : 0;
        if (Running.Town.MainScreen_.RankUpBanner is { } banner && bottom > banner.Top)
        {
            aside = Math.Max(aside, banner.Width);
        }

        return aside;
    }

    /// <summary>True once the bar has faded away.</summary>
    public virtual bool Update()
    {
        if (State.Get() != STATE.MOVE_TO)
        {
            startX_ = spBar_.leftX;
        }

        // A strip that moves from the stack's top into the band goes across as it rises.
        spBar_.leftX = State.Get() == STATE.MOVE_TO && BandLeft is { } band ? Eased(MoveFrames, startX_, band) : LeftAt(Math.Max(stopY_, spBar_.topY));
        // A bar at rest that the stack sends to the place where it already is makes no way; nor does one that waits where it came in.
        spBar_.IsOnItsWay = State.Get() == STATE.FRAME_IN || (State.Get() == STATE.MOVE_TO && spBar_.topY != stopY_);
        spBar_.IsPausing = State.Get() == STATE.WAIT;
        bool isGone = Step();
        spBar_.CountStill();
        return isGone;
    }

    /// <summary>One step of the bar's course; true once it has faded away.</summary>
    private bool Step()
    {
        switch (State.Get())
        {
            case STATE.FRAME_IN when stateFrameIn():
                State.Set(STATE.WAIT);
                break;
            case STATE.WAIT when State.Wait(Define.INFO_BAR_WAIT_CENTER_FRAME):
                State.Set(STATE.MOVE_TO);
                break;
            case STATE.WAIT when HidesLotAt(spBar_.topY):
                // Words that the lot shows under a bar waiting on its way in are not kept hidden: it goes on up at once.
                State.Set(STATE.MOVE_TO);
                spBar_.IsOnItsWay = true;
                break;
            case STATE.MOVE_TO when stateMoveTo():
                State.Set(STATE.STAY);
                break;
            case STATE.STAY when stateStay():
                StartFadeOut();
                break;
            case STATE.FADE_OUT:
                return goesAtOnce_ || stateFadeOut();
        }

        return false;
    }

    public virtual void Draw(Graphics g)
    {
        if (EntryClipRight is { } clip)
        {
            g.PushClip(0, 0, clip, GameView.GetInstance().GetGameHeight());
            spBar_.Draw(g);
            g.PopClip();
            return;
        }

        spBar_.Draw(g);
    }

    /// <summary>
    /// Where a bar sliding in is cut off on the right, and what it carries with it, if it is. Sliding in on a line beside the menu
    /// buttons, the bar comes out from the column's left side rather than across the buttons from the window's right edge, which lies
    /// behind them there, so that no notice prints over a button. Sliding in on the band's own line, the first strip comes out from
    /// under the money's plate rather than across it.
    /// </summary>
    protected int? EntryClipRight => State.Get() != STATE.FRAME_IN ? null
        : BandLeft is { } band && spBar_.topY == stopY_ ? band + spBar_.Size.x
        : Aside(spBar_.topY) is > 0 and var aside ? SubFormEx.GetGameWidth() - aside : null;

    public virtual void SaveOrLoad(IDisposable stream)
    {
        var position = new Pos(spBar_.leftX, spBar_.topY);
        State.SaveOrLoad(stream);
        position.SaveOrLoad(stream);
        stream.Set(ref stopY_);
        spBar_.SaveOrLoad(stream);
        stream.Set(ref startY_);
        stream.Set(ref dispText_);
        startX_ = spBar_.leftX;

        // The stored message is in the language of the save; a kept source is shown in the one chosen since.
        if (stream.IsReading() && KeptText.IsKept(dispText_))
        {
            spBar_.SetText(KeptText.Show(dispText_));
        }
    }

    /// <summary>True when the bar has stayed long enough.</summary>
    protected abstract bool stateStay();

    protected virtual bool stateMoveTo()
    {
        if (State.IsInit())
        {
            startY_ = spBar_.topY;
        }

        spBar_.topY = Eased(MoveFrames, startY_, stopY_);
        return State.Wait(MoveFrames);
    }

    private bool stateFadeOut()
    {
        spBar_.SetAlpha(Eased(FadeFrames, 255, 0));
        return State.Wait(FadeFrames);
    }

    protected int Eased(int frames, int from, int to) => MyFormEditor.MyMath.GetPosByCos(frames, State.counter_, from, to);

    /// <summary>
    /// A bar enters a third of the way down, or lower where the stack reaches past that: entering over the bars already there
    /// would print its text over theirs. Where the lot shows words on that line, or a studio's progress panel lies across it,
    /// the bar comes in at its own place in the stack instead, which those keep clear of: waiting there it would hide them.
    /// </summary>
    private int EntryY()
    {
        int y = Math.Max(GameView.GetInstance().GetGameHeight() / 3, stopY_);
        return HidesLotAt(y, isOnTheWayUp: true) ? stopY_ : y;
    }

    /// <summary>
    /// Whether the bar, standing at y out of its place in the stack, or also on its way up from there to its place, would lie over a
    /// progress panel, the lot's words as the last frame drew them or a passer-by's talk.
    /// </summary>
    // A departure for our window shapes: rising from the entry's line, a notice passed over a bubble's points between it and the stack.
    private bool HidesLotAt(int y, bool isOnTheWayUp = false)
    {
        if (y == stopY_)
        {
            return false;
        }

        int left = isOnTheWayUp ? Math.Min(LeftAt(y), LeftAt(stopY_)) : LeftAt(y);
        int top = isOnTheWayUp ? Math.Min(y, stopY_) : y;
        // The talk raised above a row of buttons stands on the entry's line, where a strip waiting over it hid its words and took its Details.
        if (Running.Town.TownTalkWindow.PanelOverLot is { } talk && talk.X < SubFormEx.GetGameWidth() && talk.Right > left && talk.Y < y + spBar_.Size.y && talk.Bottom > top)
        {
            return true;
        }

        return Meets(Running.Town.ProgressPanels) || Meets(Running.Town.WordsShown);

        bool Meets(List<ElementBox> boxes)
        {
            foreach (ElementBox box in boxes)
            {
                if (box.X < SubFormEx.GetGameWidth() && box.Right > left && box.Y < y + spBar_.Size.y && box.Bottom > top)
                {
                    return true;
                }
            }

            return false;
        }
    }

    private bool stateFrameIn()
    {
        // The line is chosen as the bar starts in and kept while it slides, so that it never jumps.
        spBar_.SetVisible(true);
        spBar_.SetPos(Eased(Define.INFO_BAR_FRAME_IN_FRAME, SubFormEx.GetGameWidth(), spBar_.leftX), State.IsInit() ? EntryY() : spBar_.topY);
        var isIn = State.Wait(Define.INFO_BAR_FRAME_IN_FRAME);
        spBar_.IsEntering = !isIn;
        return isIn;
    }
}
