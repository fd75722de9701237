namespace Glimmerfold.Screens;

/// <summary>The three buttons under the main office: the company's performers, its staff and its theaters.</summary>
public class SubFormMainBuildingIcon : LayoutScreen
{
    protected const int Size = 40;
    private const int NormalFrame = 9;
    private const int PressedFrame = 12;
    private const int DisabledFrame = 15;

    protected bool touchEnable_;
    protected bool[] isVisibleCautionMark_ = new bool[3];

    /// <summary>Marks that a panel over the row would cut: they are left out while it stands there, rather than shown over its words.</summary>
    protected bool[] isMarkCut_ = new bool[3];

    /// <summary>Which buttons a caution mark stands over, and the marks' height.</summary>
    public (IReadOnlyList<bool> Shown, int Y) CautionMarks => (isVisibleCautionMark_, cautionMarkY_);
    protected int cautionMarkY_ = -28;
    protected int actorNum_;
    protected int staffNum_;

    /// <summary>The buttons that stand whole in the view, from the first to the last: one cut by the window's side would show a stray letter.</summary>
    protected (int First, int Last) inView_ = (0, 2);

    /// <summary>The button last touched, until the town view has answered it.</summary>
    public CUSTOM_KEY_ID touchedCustomKeyId_ { get; set; } = CUSTOM_KEY_ID.MAX;

    protected override Layout Build() => new(
        Icon(0, CUSTOM_KEY_ID.MAIN_ACTOR_INFO, "出演者", reachLeft: 10)[Count(() => actorNum_, 13), CautionMark(0)],
        Icon(1, CUSTOM_KEY_ID.MAIN_STAFF_INFO, "スタッフ")[Count(() => staffNum_, 14), CautionMark(1)],
        Icon(2, CUSTOM_KEY_ID.MAIN_COMPANY_INFO, "映画館", reachRight: 10)[CautionMark(2)])
    {
        IsOverlay = true,
    };

    private Element CautionMark(int index) =>
        Picture(RESGAME_IMG.CAUTION_MARK00, 3, 0, 32, 32).Bind(mark => mark.Y = cautionMarkY_).When(() => isVisibleCautionMark_[index] && !isMarkCut_[index]);

    private static TextElement Count(Func<long> people, int x) => Text("<0>", x, 4, size: 12).With(people).Anchored(Anchor.TopCentre);

    private Element Icon(int index, CUSTOM_KEY_ID key, string name, int reachLeft = 0, int reachRight = 0) =>
        Sprite(RESSELECT_SEB.ICONS_STUDIO_TOUCH, index * Size, 0, Size, Size)
            .AtFrame(() => index + (!touchEnable_ ? DisabledFrame : touchedCustomKeyId_ == key ? PressedFrame : NormalFrame))
            // Greyed, not see-through, while another slot is chosen: a passer-by behind it would stand over its words.
            .When(() => index >= inView_.First && index <= inView_.Last)
            .OnKey(key).OnLot().Reach(reachLeft, 5, reachRight, 20).TouchableWhen(() => touchEnable_)[
            Text(name, Centre(), Middle(11), size: 12).Fit(36)];
}

/// <summary>Counts the company's people and points out the theaters while a tutorial asks for them.</summary>
public sealed class SubFormMainBuildingIconSub : SubFormMainBuildingIcon
{
    private const int cautionStartY_ = -28;
    private const int BobHeight = 6;
    private const int MarkLeft = 3;
    private const int MarkSize = 32;
    private const int BobSteps = 20;

    // Counts only the steps in which the buttons take touches.
    private int frameCounter_;

    public void UpdateCharaNum()
    {
        actorNum_ = Running.Town.charaManager.GetTotalActorNum();
        staffNum_ = Running.Town.charaManager.GetTotalStaffNum();
    }

    public void SetTouchEnable(bool isTouchEnable) => touchEnable_ = isTouchEnable;

    /// <summary>Which marks are left out under a panel, from the performers' to the theaters'.</summary>
    public IReadOnlyList<bool> MarksCut => isMarkCut_;

    /// <summary>
    /// Leaves out each mark whose bob would reach into one of the panels or the talk, given in the game area's units, for a row whose
    /// top left stands at (left, top) of the lot at the zoom's scale: a studio's progress panel lowered beside the office drew its log
    /// under the theaters' bobbing mark, and a notice stacked down over the row hid the mark under its card. The whole bob is weighed,
    /// so a mark does not blink as it rises and falls.
    /// </summary>
    /// <param name="townPanels">The town's other panels standing over the lot, as the notices, in the same units; none when left out.</param>
    public void LeaveOutMarksUnder(IReadOnlyList<ElementBox> panels, ElementBox? talk, int left, int top, int scale, IReadOnlyList<ElementBox>? townPanels = null)
    {
        for (int i = 0; i < isMarkCut_.Length; i++)
        {
            int x = left + (Size * i) + MarkLeft;
            int y = top + cautionStartY_ - BobHeight;
            var mark = new ElementBox(x * scale / 100, y * scale / 100, MarkSize * scale / 100, (MarkSize + (2 * BobHeight)) * scale / 100);
            isMarkCut_[i] = (talk is { } over && Meets(over, mark)) || MeetsAny(panels, mark) || (townPanels is not null && MeetsAny(townPanels, mark));
        }
    }

    private static bool MeetsAny(IReadOnlyList<ElementBox> boxes, ElementBox mark)
    {
        for (int at = 0; at < boxes.Count; at++)
        {
            if (Meets(boxes[at], mark))
            {
                return true;
            }
        }

        return false;
    }

    private static bool Meets(ElementBox a, ElementBox b) => a.X < b.Right && b.X < a.Right && a.Y < b.Bottom && b.Y < a.Bottom;

    /// <summary>Shows only the buttons that lie whole between the view's sides, given in the row's own units from its left.</summary>
    public void ShowWithin(int left, int right) => inView_ = ((Math.Max(0, left) + Size - 1) / Size, (right / Size) - 1);

    // No tutorial step points at the performers or the staff, so only the theaters' mark ever shows.
    private static readonly EnumData.TutorialTarget[] CautionTargets = [EnumData.TutorialTarget.MAX_ID, EnumData.TutorialTarget.MAX_ID, EnumData.TutorialTarget.MOVIE_THEATER];

    public override bool Update()
    {
        UpdateCautionMarks();
        return base.Update();
    }

    /// <summary>Each mark stands over its button while a tutorial points at it, and all of them bob together.</summary>
    private void UpdateCautionMarks()
    {
        if (!touchEnable_)
        {
            Array.Fill(isVisibleCautionMark_, false);
            return;
        }

        for (int i = 0; i < CautionTargets.Length; i++)
        {
            isVisibleCautionMark_[i] = SelectForm.IsVisibleTutorialTarget(CautionTargets[i]);
            if (isVisibleCautionMark_[i])
            {
                cautionMarkY_ = cautionStartY_ + (int)(Math.Sin(frameCounter_ * Math.Tau / BobSteps) * BobHeight);
            }
        }

        frameCounter_++;
    }

    public override bool OnTouch(CUSTOM_KEY_ID keyId)
    {
        touchedCustomKeyId_ = keyId;
        if (keyId is CUSTOM_KEY_ID.MAIN_STAFF_INFO or CUSTOM_KEY_ID.MAIN_ACTOR_INFO)
        {
            return true;
        }

        // The theaters' key is the town view's to answer, in the same frame.
        base.OnTouch(keyId);
        return false;
    }

    // The row is no screen of the stack: closing only marks it finished, and must not hand the town's soft keys the row's own.
    public override bool Final(bool immediately = false) => Finishing(isForcedFinish: true);
}
