/*
 * Runs the menu's update loop and keeps its selection, scroll position and message. Update reads
 * the keys, runs the Edit delegate of the selected row and only then moves the selection, so an
 * edit goes to the row that was selected before the move. The rows come from GetText and are
 * looked up by ITEM_ID. The layout preview lives in static fields: StartFormEditor pushes the
 * chosen layout, and FollowLayoutArrows reads its touch id back on a later update to open the next
 * one.
 */
using FORM_EDITOR = Glimmerfold.Screens.SubFormEx.FORM_EDITOR;

namespace Glimmerfold.Screens;

/// <summary>The developer menu: a list of items over the running game that read and change its state. It needs the debug setting.</summary>
public sealed partial class DebugForm : MyFormBase
{
    public const int LINE_HEIGHT = 14;

    /// <summary>
    /// The selection runs from 0 to MAX - 1 and Update indexes items_ with it, so each id in that
    /// range needs an entry.
    /// </summary>
    private const int ItemCount = (int)ITEM_ID.MAX;
    private const int MessageDraws = 20;
    private const int KeyAreaHeight = 50;

    private static readonly int Paper = Graphics.GetColorOfRGB(60, 60, 255);

    private static FORM_EDITOR formEditorId_;
    private static SubFormEx? formEx_;

    private readonly Dictionary<ITEM_ID, ItemData> items_;
    private int select_;
    private int scrollValue_;
    private int scrollBarHeight_;

    /// <summary>How often left or right has repeated, so that a held key takes ever larger steps.</summary>
    private int pushingFrame_;
    private int wait_;
    private string text_ = "";

    public DebugForm()
        : base(AppData.FORMID_DEBUG)
    {
        items_ = GetText();
        GamePad.GetInstance().SetShowAllDebugButtons(false);
    }

    /// <summary>Opens the chosen layout, with the arrows that lead to its neighbours.</summary>
    public static void StartFormEditor()
    {
        if (SubFormEx.MakeFormEditor(formEditorId_) is not { } layout)
        {
            return;
        }

        formEx_ = layout;
        formEx_.type_ = SubForm.TYPE.DEBUG_FORM;
        formEx_.ShowDebugButton(formEditorId_.ToString(), show: true);
        FormManager.GetInstance().GetTopForm()!.Push(formEx_);
    }

    public int GetScrollShowMax() => scrollBarHeight_ / LINE_HEIGHT;

    public void ShowText(string str) => (text_, wait_) = (str, MessageDraws);

    public override bool Init()
    {
        base.Init();
        apdat_.FlagOn(AppData.FLAG.SHOW_SOFTKEY);
        // GetScrollShowMax divides this height, so it gives 0 until Init has run. A game height of
        // 200 leaves 150, which is 10 whole rows of 14.
        scrollBarHeight_ = view_.GetGameHeight() - KeyAreaHeight;
        return true;
    }

    public override bool Update()
    {
        base.Update();
        SetSoftLabel(SoftLabel.SOFT.NONE, SoftLabel.SOFT.MODORU, SoftLabel.SOFT.MAX, SoftLabel.SOFT.MAX);
        FollowLayoutArrows();
        ReadKeys();
        items_[(ITEM_ID)select_].Edit?.Invoke();
        MoveSelection();
        if (apdat_.IsPushSoftLabel(SoftLabel.SOFT.MODORU) || canvas_.CheckKeyPulse(Canvas.KEY_0))
        {
            // Reverses the constructor's call before the form leaves.
            pad_.SetShowAllDebugButtons(true);
            return formMan_.Pop(this);
        }

        return true;
    }

    public override int GetTouchValue(int type, int index) => (type & ~TouchArgumentMask) switch
    {
        GameView.VALUE_SCROLL => scrollValue_,
        GameView.VALUE_SELECT => select_,
        _ => base.GetTouchValue(type, index),
    };

    public override void SetTouchValue(int type, int value)
    {
        switch (type & ~TouchArgumentMask)
        {
            case GameView.VALUE_SCROLL:
                scrollValue_ = value;
                break;
            case GameView.VALUE_SELECT:
                select_ = value;
                break;
            default:
                base.SetTouchValue(type, value);
                break;
        }
    }

    /// <summary>
    /// Jumps to the opposite end instead of taking a remainder. The count is an exclusive upper
    /// bound even when first is -1: Wrap(5, 5, -1) gives -1 and Wrap(-2, 5, -1) gives 4.
    /// </summary>
    private static int Wrap(int value, int count, int first = 0) => value < first ? count - 1 : value >= count ? first : value;

    private static void FollowLayoutArrows()
    {
        var closedBy = formEx_?.GetTouchId();
        // Dropped whatever the touch id was, so that one arrow press opens one neighbour and is
        // not acted on again.
        formEx_ = null;
        if (closedBy is Key.ID.USER1 or Key.ID.USER2)
        {
            formEditorId_ = (FORM_EDITOR)Wrap((int)formEditorId_ + (closedBy == Key.ID.USER1 ? 1 : -1), (int)FORM_EDITOR.Max);
            StartFormEditor();
        }
    }

    private void MoveSelection()
    {
        select_ = Wrap(select_ + Axis(Canvas.KEY_UP, Canvas.KEY_DOWN), ItemCount);
        var shown = GetScrollShowMax();
        // Keeps the selected row in the window: with 10 rows shown and row 12 selected, the scroll
        // must lie from 3 to 12, so 0 becomes 3.
        scrollValue_ = PelkoMath.Within(scrollValue_, select_ - shown + 1, select_);
        scrollValue_ = PelkoMath.Within(scrollValue_, 0, Math.Max(ItemCount - shown, 0));
        // Scrolls on, even past the limit above, where RowsShownFrom counts fewer rows than
        // GetScrollShowMax. It ends only if at least one row is counted once the selected row
        // comes first.
        while (select_ >= scrollValue_ + RowsShownFrom(scrollValue_))
        {
            scrollValue_++;
        }
    }

    private int Axis(int less, int more) => canvas_.CheckKeyRepeat(less) ? -1 : canvas_.CheckKeyRepeat(more) ? 1 : 0;
}
