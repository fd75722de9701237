namespace Glimmerfold.Screens;

/// <summary>The director, team and make buttons that hover over a studio in the town view.</summary>
public class SubFormStudioIcon : LayoutScreen
{
    public const int BUTTON_NUM = 3;

    protected const int cautionStartY_ = -27;

    protected readonly int[] buttonFrames_ = [0, 1, 2];

    /// <summary>A caution mark bobs over the button.</summary>
    protected readonly bool[] isNotExist_ = new bool[BUTTON_NUM];
    protected int cautionMarkY_ = cautionStartY_;

    /// <summary>Marks that a panel over the row would cut: they are left out while it stands there, rather than shown half hidden.</summary>
    protected readonly bool[] isMarkCut_ = new bool[BUTTON_NUM];
    protected int alpha_ = 255;
    protected bool isTouchEnable_;

    private const int ButtonSize = 40;
    private const int MarkSize = 32;

    /// <summary>The buttons that stand whole in the view, from the first to the last: one cut by the window's side would show a stray letter.</summary>
    protected (int First, int Last) inView_ = (0, BUTTON_NUM - 1);

    protected override Layout Build() => new(Button(0, "監督", reach: (10, 0)), Button(1, "チーム", reach: (0, 0)), Button(2, "制作", reach: (0, 10)))
    {
        IsOverlay = true,
    };

    private Element Button(int index, string label, (int Left, int Right) reach) =>
        Sprite(RESSELECT_SEB.ICONS_STUDIO_TOUCH, ButtonSize * index, 0, ButtonSize, ButtonSize).AtFrame(() => buttonFrames_[index])
            .Faded(() => alpha_).FadesAsOne().When(() => index >= inView_.First && index <= inView_.Last).Behind(at => Offer(at, CUSTOM_KEY_ID.STUDIO_DIRECTOR + index, reach))[
            Text(label, Centre(), Bottom(-4), size: 10).Fit(34),
            Sprite(RESGAME_SEB.CAUTION_MARK00, Centre(), 0, 32, 32).When(() => isNotExist_[index] && !isMarkCut_[index]).Bind(e => e.Y = cautionMarkY_)];

    /// <summary>
    /// Leaves out each mark whose bob would reach into the box, given in the row's own units from its top left: a passer-by's talk
    /// raised just above the row would hide half of it. The whole bob is weighed, so a mark does not blink as it rises and falls.
    /// </summary>
    public void LeaveOutMarksUnder(ElementBox? box)
    {
        for (int i = 0; i < BUTTON_NUM; i++)
        {
            var mark = new ElementBox((ButtonSize * i) + ((ButtonSize - MarkSize) / 2), cautionStartY_ - Personnel.CautionBobHeight, MarkSize, MarkSize + (2 * Personnel.CautionBobHeight));
            isMarkCut_[i] = box is { } over && over.X < mark.Right && mark.X < over.Right && over.Y < mark.Bottom && mark.Y < over.Bottom;
        }
    }

    /// <summary>Shows only the buttons that lie whole between the view's sides, given in the row's own units from its left, as the office's row does.</summary>
    public void ShowWithin(int left, int right) => inView_ = ((Math.Max(0, left) + ButtonSize - 1) / ButtonSize, Math.Min(BUTTON_NUM - 1, (right / ButtonSize) - 1));

    /// <summary>The town is zoomed after it is drawn, so the regions go through its own touch list.</summary>
    private void Offer(OnDrawData at, CUSTOM_KEY_ID key, (int Left, int Right) reach)
    {
        const int Above = 5;
        const int Below = 20;
        if (isTouchEnable_)
        {
            var x = at.X + (int)at.G.GetOriginX() - reach.Left;
            var y = at.Y + (int)at.G.GetOriginY() - Above;
            GameView.AddTouchInOffscreen(Key.STATE.KEYCLICK, x, y, reach.Left + ButtonSize + reach.Right, Above + ButtonSize + Below, key);
        }
    }
}
