/*
 * Turns touches on the pad into canvas keys, developer commands and changes to the pad's own
 * state. OnTouchEvent splits them by phase: a press goes to OnPress, a continuing touch to OnHold,
 * a completed click to OnClick and then Flash, and a lost or cancelled touch to OnRelease. Keys
 * that IsHeldKey accepts go down on the canvas at the press and come up at the release, while soft
 * keys send a single click. The two nullable press times carry long presses between these
 * handlers: OnPress sets them, and OnHold or OnRelease clears them.
 */
using Glimmerfold.Entities;
using static Glimmerfold.Screens.SoftLabel;
using static Pelko.Input.TouchEvent;

namespace Glimmerfold.Surfaces;

// What the pad's keys do.
public sealed partial class GamePad
{
    private const int SupportPressMillis = 5000;
    private const int HideKeysPressMillis = 1000;

    /// <summary>When the current touch went down on the site key, until its long press has fired.</summary>
    private long? webTouchBegin_;

    /// <summary>When the current touch went down on a pad switch, until its long press has fired.</summary>
    private long? padTouchBegin_;

    protected override void OnTouchEvent(TouchEvent evt)
    {
        TouchComponent key = evt.component;
        switch (evt.type)
        {
            case TYPE_DOWN:
                OnPress((ID)key.id, key.value);
                break;
            case TYPE_ON when CheckFirstTouch(key.id):
                OnHold((ID)key.id, key.value);
                break;
            case TYPE_CLICK:
                OnClick((ID)key.id, key.value);
                Flash(key);
                break;
            case TYPE_LOST or TYPE_CANCEL:
                OnRelease((ID)key.id, key.value, evt.type);
                break;
        }
    }

    /// <summary>A touch that leaves its key lets go of it, and a long press must start afresh.</summary>
    private void OnRelease(ID id, int value, int type)
    {
        // Both a lost and a cancelled touch lift a held key, or the canvas would go on seeing it
        // as down.
        if (IsHeldKey(id))
        {
            canvas_.KeyUp(value);
        }
        else if (id == ID.WEB)
        {
            webTouchBegin_ = null;
        }
        else if (id is ID.PAD_ON or ID.PAD_OFF && type == TYPE_LOST)
        {
            // For the pad switches a cancelled touch does not stop the timer; the next press
            // simply overwrites it.
            padTouchBegin_ = null;
        }
    }

    /// <summary>
    /// The range relies on UP, DOWN, LEFT and RIGHT standing together in ID, so a value inserted
    /// between them would become a held key too.
    /// </summary>
    private static bool IsHeldKey(ID id) => id is (>= ID.UP and <= ID.RIGHT) or ID.SKIP or ID.DIALOG or ID.SLOW;

    /// <summary>
    /// The long press on the site key depends on the top form: the title opens a new form, the shop
    /// gets new soft labels, and any other form, or none, is left as it is.
    /// </summary>
    private static void OfferSupport()
    {
        FormBase? top = Forms.GetTopForm();
        switch (top?.GetId())
        {
            case AppData.FORMID_TITLE:
                Forms.Push(new SpForm());
                break;
            case AppData.FORMID_SHOP:
                top.SetSoftLabel(softLabels_[SOFT.SUPPORT], softLabels_[SOFT.MODORU], null, null);
                break;
        }
    }

    private static void ToggleWorldOverlays()
    {
        if (Config.DEBUG && World.world?.GetSystem<DebugVisualizeSystem>() is { } overlays)
        {
            foreach (int flag in (ReadOnlySpan<int>)[8, 64, 128, 256])
            {
                overlays.SwitchDebug(flag);
            }
        }
    }

    /// <summary>
    /// Mode and Enabled are set to the same values on each call, so only Visible alternates, and
    /// hiding the profiler leaves it enabled.
    /// </summary>
    private static void ToggleProfiler()
    {
        Profiler.Mode = Profiler.Modes.Normal;
        Profiler.Enabled = true;
        Profiler.Visible = !Profiler.Visible;
    }

    private void OnPress(ID id, int value)
    {
        if (id == ID.WEB)
        {
            webTouchBegin_ = JSystem.CurrentTimeMillis();
        }
        else if (id is ID.PAD_ON or ID.PAD_OFF && Config.DEBUG && !Config.PTW)
        {
            padTouchBegin_ = JSystem.CurrentTimeMillis();
        }
        else if (IsHeldKey(id))
        {
            canvas_.KeyDown(value, true);
        }
        else if (id == ID.PAUSE)
        {
            // Pause acts on the press itself and has no case in OnClick, so one tap toggles it
            // once.
            Forms.SetPause(!Forms.IsPause());
            effMan_.Clear();
        }
    }

    private void OnHold(ID id, int value)
    {
        switch (id)
        {
            case ID.WEB when TakeLongPress(ref webTouchBegin_, SupportPressMillis):
                OfferSupport();
                break;
            // The guard covers both switches, which share one timer. TakeLongPress comes last
            // because it clears the timer when it succeeds.
            case ID.PAD_ON or ID.PAD_OFF when Config.DEBUG && !Config.PTW && TakeLongPress(ref padTouchBegin_, HideKeysPressMillis):
                hideDebugButton_ = !hideDebugButton_;
                ClearTouchComponent();
                break;

            // A new screen clears the keys, but these should last as long as they are held.
            case ID.SKIP or ID.DIALOG or ID.SLOW when !canvas_.CheckKeyState(value):
                canvas_.KeyDown(value, true);
                break;
        }
    }

    /// <summary>
    /// Runs the command of a completed click. The first case takes SOFT1 to WEB by their order in
    /// ID, along with SELECT, DEBUG and ids past PROFILE. Held keys and PAUSE match no case, since
    /// they have already acted on the press.
    /// </summary>
    private void OnClick(ID id, int value)
    {
        switch (id)
        {
            case <= ID.WEB or ID.SELECT or ID.DEBUG or > ID.PROFILE:
                canvas_.KeyClick(value);
                break;
            case ID.HITTEST:
                visibleTouchRange_ = !visibleTouchRange_;
                break;
            case ID.OPTION:
                optionPage_ = (optionPage_ + 1) % optionPageMax_;
                break;
            case ID.LAYOUT:
                layoutMode_ = (layoutMode_ + 1) % 2;
                SetLayoutMode(layoutMode_);
                break;
            case ID.CAPTCHA:
                Forms.Capture(GameView.GetInstance(), null, null, false, true);
                break;
            case ID.HIDE:
                hide_ = !hide_;
                break;
            case ID.PAD_ON or ID.PAD_OFF:
                SwitchPad(id == ID.PAD_ON ? MODE.FULL : MODE.PLAIN);
                break;
            case ID.INFO:
                ToggleWorldOverlays();
                break;
            case ID.PROFILE:
                ToggleProfiler();
                break;
        }
    }

    /// <summary>
    /// Answers true once per press, as success clears the time. With a press at 10000 and a limit
    /// of 5000, a call at 15000 answers false and one at 15001 true; after that the time is null,
    /// and a comparison with null is false.
    /// </summary>
    private static bool TakeLongPress(ref long? pressTime, int millis)
    {
        bool isLong = JSystem.CurrentTimeMillis() - pressTime > millis;
        pressTime = isLong ? null : pressTime;
        return isLong;
    }

    private void SwitchPad(MODE mode)
    {
        mode_ = mode;
        AppData root = AppData.GetInstance();
        // The mode is saved as its number, so reordering MODE would change what existing saves
        // mean.
        root.SetSaveValue(AppData.SYSSAVEI.PADMODE, (int)mode);
        try
        {
            root.SaveSystem();
        }
        catch (Exception e)
        {
            // The choice holds for this run even if it cannot be kept.
            Log.Info(e);
        }
    }

    private void Flash(TouchComponent key)
    {
        // A key without a paint position has nowhere to flash. The lit cell is shown at full size,
        // so its offsets are added unscaled.
        if (key.paintX != TouchComponent.NotPainted && (ID)key.id is not (ID.PAD_ON or ID.PAD_OFF))
        {
            int cell = ShapeOf((ID)key.id).LitCell;
            Texture lit = TEXTURES[cell];
            effMan_.AddEffect(this, TouchEffect.ID_BUTTON, key.paintX + lit.x_, key.paintY + lit.y_, key, Sheet.GetPicture(cell, 1));
        }
    }
}
