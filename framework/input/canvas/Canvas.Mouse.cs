using System.Numerics;

namespace Pelko.Input;

// The mouse as a finger, and its wheel as a pinch of two.
public sealed partial class Canvas
{
    private const int PinchStartSpan = 500;
    private const int PinchPixelsPerWheelUnit = 200;
    private const int PinchReleaseMillis = 500;

    /// <summary>What the host reports for one notch of the wheel.</summary>
    private const float WheelPerNotch = 0.1f;

    /// <summary>Frames that the pointer must rest, with no button held, before what lies under it hears of it: one passing over a list selects nothing.</summary>
    private const int HoverRestFrames = 3;

    private readonly TimeSkip timeSkip_ = new();

    /// <summary>Where the held left button was last reported.</summary>
    private Vector2? onMousePosition_;

    /// <summary>The left button went down on a screen that is gone, and is ignored until it is released.</summary>
    private bool mouseDisowned_;

    /// <summary>The disowned left button was let go in this frame: the release belongs to the press that was ignored.</summary>
    private bool mouseDisownedRelease_;

    private bool onMouseRight_;
    private bool onMousePinch_;
    private Vector2 pinchAnchor_;
    private float pinchSpan_;
    private long onMousePinchTime_;

    /// <summary>Where the pointer was last seen, and for how many frames it has rested there since it moved; -1 once reported, or while a button is held.</summary>
    private Vector2 restingAt_;
    private int restingFrames_ = -1;

    /// <summary>The wheel scrolled what lies under the resting pointer since its rest was reported: a press reports it again.</summary>
    private bool scrolledUnderRest_;

    /// <summary>How far the developer's time skip has moved the clock, in milliseconds.</summary>
    internal long SkippedTime => TimeUtil.GetTimeMillis() - timeSkip_.BeginTime;

    public bool IsGameSkip()
    {
        IInput input = Host.Current.Input;
        bool control = input.IsKeyHeld(KeyCode.LeftControl) || input.IsKeyHeld(KeyCode.RightControl);
        return Config.ENGINE_EDITOR && (control || (onMouseRight_ && !timeSkip_.IsOn));
    }

    public bool IsTimeSkip() => Config.ENGINE_EDITOR && onMouseRight_ && timeSkip_.IsOn;

    public bool IsMessageSkip() => false;

    private void PollMouse(IInput input)
    {
        Vector2 position = new(input.MousePosition.X, Host.Current.Screen.Height - input.MousePosition.Y);
        ReportRestBeforePress(input.IsButtonHeld(MouseButton.Left), position);
        PollLeftButton(input.IsButtonHeld(MouseButton.Left), position);
        PollRightButton(input.IsButtonHeld(MouseButton.Right));
        PollHover(input.IsButtonHeld(MouseButton.Left) || onMouseRight_ || mouseDisowned_, position);
        if (onMousePosition_ is null && !onMouseRight_)
        {
            PollWheel(input.Wheel, position);
        }
    }

    /// <summary>
    /// Whether what the left button did in this frame is the game's to hear: not when it went down on a screen that is gone
    /// or while the top screen still refuses presses, nor when such a press is let go.
    /// </summary>
    public bool OwnsPointerButton => !mouseDisowned_ && !mouseDisownedRelease_ && FormManagerBase.GetInstance()?.IsHoldingPresses != true;

    private void PollLeftButton(bool held, Vector2 position)
    {
        mouseDisownedRelease_ = mouseDisowned_ && !held;
        mouseDisowned_ &= held;
        if (mouseDisowned_)
        {
            return;
        }

        onMousePinch_ &= !held;
        int? action = (held, onMousePosition_) switch
        {
            (true, null) => MotionEvent.ACTION_DOWN,
            (true, { } last) when Vector2.Truncate(position - last) != Vector2.Zero => MotionEvent.ACTION_MOVE,
            (false, not null) => MotionEvent.ACTION_UP,
            _ => null,
        };
        if (action is not null)
        {
            onMousePosition_ = held ? position : null;
            ReportMouse(action.Value, position);
        }
    }

    /// <summary>A pointer that moved and then rested, with no button held, is reported once where it rests.</summary>
    private void PollHover(bool isHeld, Vector2 position)
    {
        if (isHeld)
        {
            (restingAt_, restingFrames_) = (position, -1);
        }
        else if (position != restingAt_)
        {
            (restingAt_, restingFrames_, scrolledUnderRest_) = (position, 0, false);
        }
        else if (restingFrames_ >= 0 && ++restingFrames_ == HoverRestFrames)
        {
            restingFrames_ = -1;
            surfaceManager_?.OnReceiveHover(position);
        }
    }

    /// <summary>
    /// A click lands where it is pressed, also before the pointer has rested its full frames there or when it arrives with the
    /// pointer's move: its place is reported as a rest first, so that the click chooses what it selects.
    /// </summary>
    // The pointer's click is a press on what is drawn as a button: a list's row that a touch would select first is chosen by it at once.
    private void ReportRestBeforePress(bool isHeld, Vector2 position)
    {
        if (isHeld && onMousePosition_ is null && !mouseDisowned_ && !onMouseRight_ && (restingFrames_ >= 0 || scrolledUnderRest_ || position != restingAt_))
        {
            IsHoverAPress = position != restingAt_;
            (restingFrames_, scrolledUnderRest_) = (-1, false);
            surfaceManager_?.OnReceiveHover(position);
            IsHoverAPress = false;
        }
    }

    /// <summary>
    /// The hover being reported is a press that came with the pointer's move, with no rest before it: what takes it only where its
    /// choice is drawn as a button, as a framed list's row, and leaves a row with no frame to its first touch.
    /// </summary>
    public bool IsHoverAPress { get; private set; }

    private void DisownMouseButton()
    {
        mouseDisowned_ = Host.Current.Input.IsButtonHeld(MouseButton.Left);
        if (onMousePosition_ is { } position)
        {
            onMousePosition_ = null;
            ReportMouse(MotionEvent.ACTION_CANCEL, position);
        }
    }

    /// <summary>In the editor the right button holds key 4, and a click followed by a hold skips time.</summary>
    private void PollRightButton(bool held)
    {
        const int SkipKey = (int)KeyCode.Keypad4;

        bool wasHeld = onMouseRight_;
        onMouseRight_ = held;
        if (!Config.ENGINE_EDITOR)
        {
            return;
        }

        timeSkip_.Advance();
        if (held && !wasHeld)
        {
            timeSkip_.OnPress();
            if (!timeSkip_.IsOn)
            {
                OnKeyDown(SkipKey, new KeyEvent(KeyEvent.ACTION_DOWN, SkipKey), null);
            }
        }
        else if (!held && wasHeld)
        {
            if (!timeSkip_.IsOn)
            {
                OnKeyUp(SkipKey, new KeyEvent(KeyEvent.ACTION_UP, SkipKey), null);
            }

            timeSkip_.OnRelease();
        }
    }

    private void PollWheel(float wheel, Vector2 position)
    {
        long now = JSystem.CurrentTimeMillis();

        // A list under the pointer scrolls by it, as a drag would; elsewhere the wheel zooms. A zoom under way goes on.
        if (wheel != 0 && !onMousePinch_ && surfaceManager_?.OnReceiveWheel(position, LinesOf(wheel)) == true)
        {
            // Another cell now lies under the pointer, which has not moved: a click there chooses it, as after a rest.
            scrolledUnderRest_ = position == restingAt_;
            return;
        }

        if (wheel != 0)
        {
            if (!onMousePinch_)
            {
                (onMousePinch_, pinchAnchor_, pinchSpan_) = (true, position, PinchStartSpan);
                ReportMouse(MotionEvent.ACTION_DOWN, position);
                ReportPinch(MotionEvent.ACTION_POINTER_2_DOWN);
            }

            pinchSpan_ = Math.Max(pinchSpan_ + wheel * PinchPixelsPerWheelUnit, 0);
            onMousePinchTime_ = now;
            ReportPinch(MotionEvent.ACTION_MOVE);
        }
        else if (onMousePinch_ && now - onMousePinchTime_ >= PinchReleaseMillis)
        {
            onMousePinch_ = false;
            ReportPinch(MotionEvent.ACTION_POINTER_2_UP);
        }
    }

    /// <summary>Whole lines toward a list's end: a notch away from the user is a line back, and any turn at all moves one.</summary>
    private static int LinesOf(float wheel)
    {
        float notches = -wheel / WheelPerNotch;
        return (int)Math.CopySign(Math.Max(MathF.Round(Math.Abs(notches)), 1), notches);
    }

    private void ReportMouse(int action, Vector2 position) =>
        OnTouchEvent(new MotionEvent(action, [0], [position.X, position.Y], null, isMousePointer: true));

    private void ReportPinch(int action)
    {
        (float x, float y) = (pinchAnchor_.X, pinchAnchor_.Y);
        OnTouchEvent(new MotionEvent(action, [0, 1], [x, y, x + pinchSpan_, y], null, isMousePointer: true));
    }
}
