namespace Glimmerfold.Screens;

/// <summary>A notice's strip and its text. The variants change the strip, and a request adds who is asking.</summary>
public class InfoBar : LayoutScreen
{
    protected string message_ = "";
    protected int alpha_ = 255;
    protected bool isVisible_ = true;
    protected int dispId_;
    protected int imageIdChara_;
    protected PictureElement bar_ = null!;
    protected TextBlockElement text_ = null!;
    protected SpriteElement portrait_ = null!;
    protected SpriteElement person_ = null!;
    protected BalloonElement balloon_ = null!;

    /// <summary>How much shorter than its picture the strip is drawn: its left part and its rounded right end.</summary>
    protected int shortenedBy_;

    private const int EndWidth = 8;

    public Pos Size => new(bar_.Width, bar_.Height);

    /// <summary>
    /// While it slides in from the window's right edge, the strip is partly outside the window on purpose; on a line beside the side
    /// buttons it comes out from the left of their column instead of across them, and it takes no touch until it is in, so that no
    /// touch reaches both.
    /// </summary>
    public bool IsEntering { get; set; }

    /// <summary>From its entry until it rests in the stack the strip passes over what lies below it, and stays nowhere long.</summary>
    public bool IsOnItsWay { get; set; }

    /// <summary>
    /// The steps for which the strip has stood where it is: one that has just come to a place takes no touch for a third of a second
    /// there, so that a press meant for what lay under it before it came goes to that instead.
    /// </summary>
    public int StillFor => stillFor_;

    /// <summary>A third of a second of steps.</summary>
    public const int SettleFrames = 9;

    private int stillFor_;

    /// <summary>Where the strip stood at its last step.</summary>
    private (int X, int Y) stillAt_;

    /// <summary>Still for long enough where it is now: a strip moved since its last step, as the stack settles in a new window, is not.</summary>
    private bool IsSettled => stillFor_ >= SettleFrames && (leftX, topY) == stillAt_;

    /// <summary>Counts one more step at the strip's place, or starts the count again where it has moved or is on its way.</summary>
    public void CountStill()
    {
        var place = (leftX, topY);
        stillFor_ = IsEntering || IsOnItsWay || place != stillAt_ ? 0 : Math.Min(stillFor_ + 1, SettleFrames);
        stillAt_ = place;
    }

    /// <summary>Stopped for a few steps on the line where it came in, before it goes on up: the player glances at it there, and it moves on.</summary>
    public bool IsPausing { get; set; }

    /// <summary>The bar's own key. Past the end of the range it would collect a building's points.</summary>
    public CUSTOM_KEY_ID OwnKey => (CUSTOM_KEY_ID)Math.Min((int)CUSTOM_KEY_ID.POPUP_BAR + dispId_, (int)CUSTOM_KEY_ID.POPUP_BAR_END);

    /// <summary>
    /// Whether a touch on the strip does something: a request opens, a rank-up starts. A notice's, a run's or a task's strip only
    /// keeps the touch off the lot below it.
    /// </summary>
    protected virtual bool Answers => false;

    /// <summary>Only the top bar's key clicks: a touch on a bar lower in the stack acts in silence.</summary>
    public override void PlaySe(CUSTOM_KEY_ID keyId)
    {
        if (keyId == CUSTOM_KEY_ID.POPUP_BAR)
        {
            apdat_.PlaySe(RES_SND.SE_BUTTON);
        }
    }

    protected override Layout Build() => new(
        Picture(RESCOM_IMG.INFO_BAR_POPUP, 0, 0, 180, 16).When(() => isVisible_).Faded(() => alpha_).FadesAsOne()
            .OnKey(CUSTOM_KEY_ID.POPUP_BAR).TouchableWhen(() => !IsEntering && !IsOnItsWay && IsSettled).NoFocus().Bind(bar => (bar.Button!.CustomKeyId, bar.Button.IsShield) = (OwnKey, !Answers)).As(out bar_)[
            TextBlock(() => message_, 14, Middle(), 152, 12, size: 8, Rgb(26, 26, 26)).Anchored(Anchor.MiddleLeft).As(out text_),
            Sprite(RESGAME_SEB.CHARA_WAIT_RIGHT, 144, 13, 30, 30).Wearing(() => imageIdChara_).Animated(1).Flipped().Hidden().As(out portrait_),
            Person(RESCHARA_SEB.CH_WAIT_RIGHT, () => imageIdChara_, 160, 40).Animated(23).Flipped().Hidden().As(out person_),
            // Raised, and the pictured asker lowered, so that its tail stops above the tallest head rather than on it.
            Speech("期待してます", 152, 17).StaysInWindow().Hidden().As(out balloon_),
            // The strip's rounded right end, after its left part where the strip is drawn shorter.
            Picture(RESCOM_IMG.INFO_BAR_POPUP, 0, 0, EndWidth, 16).Cell(0, 0, EndWidth, 16).When(() => shortenedBy_ > 0)
                .Bind(end => (end.X, end.U, end.Image) = (bar_.Width - EndWidth, bar_.Width + shortenedBy_ - EndWidth, bar_.Image))])
    {
        IsOverlay = true,
    };
}

/// <summary>What a notice's course sets on its strip, and what is saved of it.</summary>
public class InfoBarSub : InfoBar
{
    public InfoBarSub() => isVisible_ = false;

    public bool IsVisible => isVisible_;

    public string Message => message_;

    public void SetText(string text) => message_ = text;

    public void SetDispId(int dispId) => dispId_ = dispId;

    public void SetAlpha(int alpha) => alpha_ = alpha;

    public void SetVisible(bool isVisible) => isVisible_ = isVisible;

    /// <summary>
    /// Draws the strip by this much shorter, its words shrunk into the room left: its left part cut short and its rounded end after it.
    /// </summary>
    public void Shorten(int by)
    {
        bar_.Width += shortenedBy_ - by;
        text_.Width += shortenedBy_ - by;
        bar_.IsTiled = by > 0;
        shortenedBy_ = by;
    }

    /// <summary>The strip's width at its full length.</summary>
    public int FullWidth => bar_.Width + shortenedBy_;

    public void SaveOrLoad(IDisposable stream)
    {
        var (top, left) = (topY, leftX);
        stream.Set(ref isVisible_);
        stream.Set(ref alpha_);
        stream.Set(ref message_);
        stream.Set(ref top);
        stream.Set(ref left);
        SetPos(left, top);
    }
}
