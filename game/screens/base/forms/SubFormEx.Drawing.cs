namespace Glimmerfold.Screens;

public partial class SubFormEx
{
    private const int WindowOpenFrames = 5;
    private const int ButtonOpenFrames = 4;
    private const int ArrowRegionsAround = 16, ArrowRegionsOutward = 32;
    private const int ArrowTouchHeight = 27, OutwardArrowWidth = 24;
    private const ButtonEffect.EFFECT_VECTOR Both = ButtonEffect.EFFECT_VECTOR.BOTH;
    private static readonly ButtonEffect.EFFECT_VECTOR[] SliceGrowth = [ButtonEffect.EFFECT_VECTOR.LEFT_OR_UP, ButtonEffect.EFFECT_VECTOR.NONE, ButtonEffect.EFFECT_VECTOR.RIGHT_OR_DOWN];
    private static readonly TouchOption OutwardLeft = TouchOption.Create().Margin(120, 20, 0, 0);
    private static readonly TouchOption OutwardRight = TouchOption.Create().Margin(20, 120, 0, 0);
    private const int WindowEasing = 80;

    /// <summary>How each button looks while it swells after a click.</summary>
    public readonly Dictionary<Key.ID, PressLook> pressLooks_ = [];

    protected ScreenEffectType screenEffectTypeOpen_;
    protected ScreenEffectType screenEffectTypeClose_;

    private readonly TouchEffectControler touchEffectManager_ = new();
    private int finishFrame_ = -1;

    public enum ScreenEffectType
    {
        FADE,
        CURTAIN,
    }

    /// <summary>The window is neither swelling open nor closing.</summary>
    public bool isNotEffectStartOrEnd_ { get; private set; }

    /// <summary>How the buttons look while they bounce in after the window.</summary>
    public EffectData buttonEffect_ { get; private set; } = EffectData.None;

    /// <summary>Whether this screen's regions are the ones the player can touch.</summary>
    public virtual bool TakesTouches => true;

    public static EffectData WindowEffectOpen(int frame) =>
        new(Graph.Easing(100, 255, 3, frame, WindowEasing), Graph.Easing(80, 100, 3, frame, WindowEasing));

    public static EffectData WindowEffectClose(int frame) =>
        new(Graph.Easing(255, 0, 0, frame, WindowEasing), Graph.Easing(100, 80, 0, frame, WindowEasing));

    public static EffectData ButtonEffectOpen(int frame) =>
        new(MyFormEditor.MyMath.GetPosByCos(ButtonOpenFrames, frame, 0, 255), (int)((10 * Math.Sin(frame * 3 * Math.PI / 8 - Math.PI / 2)) + 100));

    /// <summary>How far from its place a picture or a list row still is as it slides in.</summary>
    public static int ImageEffectOpen(int frame, int distance) => MyFormEditor.MyMath.GetPosByCos(ScrollList.SCROLL_LIST_FRAME, frame, distance, 0);

    private FocusMarks? focusMarks_;

    public bool IsOpenEffect() => loopCounterEx_ < WindowOpenFrames + ButtonOpenFrames;

    /// <summary>
    /// A screen covered as it opens, as by a talk about it, runs no frames: its window and buttons would wait half faded in for as long
    /// as it is covered, so they are shown as they will stand. Its opening events are raised as ever when it next runs.
    /// </summary>
    protected void FinishOpeningWhileCovered()
    {
        if (!TakesTouches && loopCounterEx_ >= 0 && IsOpenEffect())
        {
            loopCounterEx_ = WindowOpenFrames + ButtonOpenFrames;
            buttonEffect_ = EffectData.None;
        }
    }

    /// <summary>What every screen draws over its own elements.</summary>
    public override void Draw(Graphics g)
    {
        DrawAfter(g);
        base.Draw(g);
        // The screen around a module draws the shared effects and the ripples already: drawn here too, each would show twice.
        if (isSubForm_ && !IsModule)
        {
            DrawPressEffects(g);
        }

        if (IsTop)
        {
            DrawDeveloperAids(g);
            DrawThirdSoftKey(g);
        }

        if (TakesTouches)
        {
            using var listened = Graphics.Listen(focusMarks_ ??= new FocusMarks(this));
            KeyFocus_.Draw(g);
        }

        if (isSubForm_)
        {
            DrawScreenEffect(g);
        }
    }

    /// <summary>The ripples of touches and the glows of pressed buttons, over the screen's elements.</summary>
    protected virtual void DrawPressEffects(Graphics g)
    {
        touchEffectManager_.Draw(g);
        ButtonEffectManager.GetInstance().Draw(g);
    }

    public virtual void DrawBefore(Graphics g)
    {
    }

    public virtual void DrawAfter(Graphics g)
    {
    }

    /// <summary>Draws the window with its top left at (x, y). True once it has settled and may be drawn into.</summary>
    /// <param name="size">Stretches the picture to this size; null draws it as it is.</param>
    /// <param name="cancelOffset">Moves the cancel button from the top right corner.</param>
    public bool DrawWindow(Graphics g, Image image, int x, int y, int flag, Pos? size = null, Pos cancelOffset = default, int cancelScale = 100)
    {
        var isSettled = finishFrame_ < 0 && loopCounterEx_ >= WindowOpenFrames;
        var effect = finishFrame_ >= 0 ? WindowEffectClose(-finishFrame_) : WindowEffectOpen(loopCounterEx_);
        isNotEffectStartOrEnd_ = finishFrame_ < 0 && loopCounterEx_ >= WindowOpenFrames - 1;
        finishFrame_ = Math.Min(finishFrame_, 0);

        var width = size?.x ?? image.Width;
        var height = size?.y ?? image.Height;
        KeyFocus_.Window = new ElementBox(x + (int)g.GetOriginX(), y + (int)g.GetOriginY(), width, height);
        var box = effect.Apply(new ElementBox(x, y, width, height));
        if ((flag & WINDOW_FLAG_WHOLE) != 0 && !isNotEffectStartOrEnd_)
        {
            return false;
        }

        using (g.Blend((flag & WINDOW_FLAG_NO_EFFECT) != 0 ? 255 : effect.Alpha))
        {
            if (size is null)
            {
                g.DrawScaledImage(image, box.X, box.Y, box.Width, box.Height, 0, 0, width, height);
            }
            else
            {
                MyFormEditor.Shape.DrawNineSlice(g, image, box.X, box.Y, box.Width, box.Height);
            }
        }

        if (isSettled && (flag & WINDOW_FLAG_CANCEL_BUTTON) != 0)
        {
            DrawCancelButton(g, x + width + cancelOffset.x, y + cancelOffset.y, cancelScale);
        }

        return isNotEffectStartOrEnd_;
    }

    /// <summary>The two page arrows, 70 either side of the centre at 14, that take a key press with no reach beyond themselves.</summary>
    /// <param name="bEnableButton">Not read: the regions are there whenever the screen takes touches.</param>
    public void DrawArrowLR(Graphics g, int touchAnchor, bool bEnableButton, Image? imageLR) =>
        DrawArrowLR(g, touchAnchor, 70, 14, bEnableButton, imageLR, null, Key.STATE.KEYENTER, 0, 0, 0, 0);

    /// <summary>The two page arrows, bobbing <paramref name="betweenX"/> either side of the game area's centre, with regions for the page keys.</summary>
    /// <param name="touchAnchor">16 for regions round each arrow, widened by the margins; 32 for narrow regions that reach outward.</param>
    /// <param name="topY">Where the arrows' middle goes.</param>
    /// <param name="imageLR">The left arrow in its left half and the right one in its right half; none is the standard pair.</param>
    public void DrawArrowLR(
        Graphics g, int touchAnchor, int betweenX, int topY, bool bEnableButton, Image? imageLR, EffectData? effectLr, Key.STATE keyState,
        int marginLeftX, int marginTopY, int marginRightX, int marginBottomY)
    {
        var image = imageLR ?? Res.GetImage(RESFORMEDITOR_IMG.ARW_BASE)!;
        var half = image.Width / 2;
        var centre = (GetGameWidth() + 1) / 2 - g.GetOriginX();
        var bob = FormManager.GetInstance().loopCounter_ / 6 % 2;
        var y = topY - image.Height / 2;
        var effect = effectLr ?? EffectData.None;
        DrawArrow(KeyIdPageLeft, centre - betweenX - half - bob, 0, OutwardLeft);
        DrawArrow(KeyIdPageRight, centre + betweenX + bob, half, OutwardRight);

        void DrawArrow(Key.ID key, int x, int u, TouchOption outward)
        {
            var box = effect.Apply(new ElementBox(x, y, half, image.Height));
            using (g.Blend(effect.Alpha))
            {
                g.DrawScaledImage(image, box.X, box.Y, box.Width, box.Height, u, 0, half, image.Height);
            }

            if (!TakesTouches || key == Key.ID.MAX)
            {
                return;
            }

            if (BitUtil.Check(touchAnchor, ArrowRegionsAround))
            {
                // The region is laid out for arrows 27 high: it keeps that place about the arrows' middle whatever our art's height,
                // and starts no higher than the game area, above which nothing can be touched.
                var arrowTop = topY - ArrowTouchHeight / 2;
                var top = Math.Max(arrowTop - marginTopY, -g.GetOriginY());
                var bottom = arrowTop + marginBottomY + ArrowTouchHeight;
                GameView.AddTouch(g, keyState, x - marginLeftX, top, marginLeftX + marginRightX + half, bottom - top, key.TouchValue());
                pressLooks_[key] = new PressLook(image, new ElementBox(u, 0, half, image.Height), new ElementBox(marginLeftX, marginTopY, half, image.Height));
            }
            else if (BitUtil.Check(touchAnchor, ArrowRegionsOutward))
            {
                GameView.AddTouch(g, keyState, x, y - image.Height / 2, OutwardArrowWidth, image.Height, key.TouchValue(), outward);
            }
        }
    }

    /// <summary>Starts the press effect of a key's button, if it has one on screen.</summary>
    public void UpdateEffect(Key.ID keyId)
    {
        if (!pressLooks_.TryGetValue(keyId, out var look) || GetTouchComponent(keyId) is not { } region)
        {
            return;
        }

        var (source, place) = (look.Source, look.Place);
        if (!look.IsNineSlice)
        {
            MyEffect.AddButtonEffect(region, look.Image, source.X, source.Y, place.Width, place.Height, 100, place.X, place.Y, source.Width, source.Height, Both, Both);
            return;
        }

        // Corners move out diagonally and edges straight, so the frame keeps its thickness.
        var (sliceWidth, sliceHeight) = (source.Width / 3, source.Height / 3);
        for (var column = 0; column < 3; column++)
        {
            var (left, across) = MyFormEditor.Shape.Slice(column, sliceWidth, place.Width);
            for (var row = 0; row < 3; row++)
            {
                var (top, down) = MyFormEditor.Shape.Slice(row, sliceHeight, place.Height);
                MyEffect.AddButtonEffect(
                    region, look.Image, source.X + column * sliceWidth, source.Y + row * sliceHeight, across, down, 100, place.X + left, place.Y + top,
                    sliceWidth, sliceHeight, SliceGrowth[column], SliceGrowth[row]);
            }
        }
    }

    private bool HasPressLook(Key.ID keyId) => pressLooks_.ContainsKey(keyId);

    private void UpdateEffects()
    {
        ButtonEffectManager.GetInstance().Frame();
        if (isSubForm_ && !IsModule)
        {
            touchEffectManager_.Update();
        }

        buttonEffect_ = IsOpenEffect() ? ButtonEffectOpen(Math.Max(loopCounterEx_ - WindowOpenFrames, 0)) : EffectData.None;
    }

    /// <param name="scale">A percentage of the picture's own size.</param>
    private void DrawCancelButton(Graphics g, int right, int top, int scale)
    {
        const int Inset = 2;
        var image = Res.GetImage(RESFORMEDITOR_IMG.CANCEL_BUTTON)!;
        var (width, height) = (image.Width * scale / 100, image.Height * scale / 100);
        var box = buttonEffect_.Apply(new ElementBox(right - width - Inset, top + Inset, width, height));
        using (g.Blend(buttonEffect_.Alpha))
        {
            g.DrawScaledImage(image, box.X, box.Y, box.Width, box.Height, 0, 0, image.Width, image.Height);
        }

        if (TakesTouches)
        {
            var option = TouchOption.Create().Margin(5, 15, 15, 15).Flag(TouchOption.FLAG_MAX_PRIORITY);
            GameView.AddTouch(g, Key.STATE.KEYCLICK, box.X, box.Y, box.Width, box.Height, Key.ID.BACK.TouchValue(), option);
            pressLooks_[Key.ID.BACK] = new PressLook(image, new ElementBox(0, 0, image.Width, image.Height), new ElementBox(0, 0, width, height));
        }
    }

    private void DrawThirdSoftKey(Graphics g)
    {
        if (softId3_ is not (SoftLabel.SOFT.NONE or SoftLabel.SOFT.MAX))
        {
            FormEditorGamePad.DrawThirdSoftKey(g, SoftLabel.softLabels_[softId3_]);
        }
    }

    private void DrawScreenEffect(Graphics g)
    {
        var state = subFormState_.Get();
        if (state is not (STATE.FADE_IN or STATE.FADE_OUT))
        {
            return;
        }

        var isOpening = state == STATE.FADE_IN;
        var type = isOpening ? screenEffectTypeOpen_ : screenEffectTypeClose_;
        var cover = isOpening
            ? MyFormEditor.MyMath.GetPosByCos(START_SCREEN_EFFECT_FRAME, subFormState_.counter_, 255, 0)
            : MyFormEditor.MyMath.GetPosByCos(START_SCREEN_EFFECT_FRAME, subFormState_.counter_, 0, 255);
        using var blend = g.Blend(cover);
        g.SetColor(type == ScreenEffectType.FADE ? Ink.Black : Ink.White);
        g.FillRect(0, 0, GetGameWidth(), GetGameHeight());
    }
}

/// <summary>What a screen's key focus draws over it, heard as the screen's own: the finger, the corner marks and the list's arrows.</summary>
public sealed record FocusMarks(SubFormEx Screen);

/// <summary>The finger among the key focus's marks, heard apart: it points in from beside the focus, over whatever stands there.</summary>
public sealed class FocusFinger
{
    public static readonly FocusFinger Instance = new();

    private FocusFinger()
    {
    }
}
