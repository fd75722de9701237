/*
 * Shows a message in a window driven by three states, which Advance runs in the order FADE_IN,
 * STAY, FADE_OUT. Both fades set the window's size and opacity through Resize from the state's
 * counter. The text and the bobbing mark appear only in STAY, and the window pops at the end of
 * FADE_OUT.
 */
using Glimmerfold.MyFormEditor;

namespace Glimmerfold.Core;

/// <summary>A plain message window that swells open, waits with a bobbing mark and shrinks away.</summary>
public class SubFormInfo : PictureWindow
{
    private const int FadeFrames = 10;

    private readonly State<STATE> state_ = new(STATE.FADE_IN);
    private readonly MySprite spTouch_;
    private readonly int touchMarkBaseY_;
    private readonly string message_;

    public SubFormInfo(string message)
        : base(RESEVENT_IMG.WINDOWREPORT)
    {
        message_ = message;
        // The mark must be placed before Resize(0), while the window still has its full size and
        // position.
        spTouch_ = Decoration(Res.GetSeb(RESCOM_SEB.BARW), spWindow_.GetWidth() - 4, spWindow_.GetHeight() - 5);
        touchMarkBaseY_ = spTouch_.GetY();
        Resize(0);
    }

    public enum STATE
    {
        FADE_IN,
        STAY,
        FADE_OUT,
    }

    public override void Draw(Graphics g)
    {
        base.Draw(g);
        if (state_.Get() == STATE.STAY)
        {
            spTouch_.Draw(g);
        }
    }

    /// <summary>
    /// Replaces the base behaviour without calling it, so the select key starts the shrinking
    /// instead of popping at once.
    /// </summary>
    protected override void Advance()
    {
        switch (state_.Get())
        {
            case STATE.FADE_IN:
                FadeIn();
                break;
            case STATE.STAY:
                Stay();
                break;
            case STATE.FADE_OUT:
                FadeOut();
                break;
        }
    }

    private void FadeIn()
    {
        Resize(state_.counter_);
        if (state_.Wait(FadeFrames))
        {
            state_.Set(STATE.STAY);
        }
    }

    private void Stay()
    {
        if (state_.IsInit())
        {
            spWindow_.SetText(message_, Lib.BLACK);
        }

        // Adds 0, 1 or 2 to the base height, four counts each: count 7 gives 7 % 12 / 4 = 1.
        spTouch_.SetY(touchMarkBaseY_ + ++state_.counter_ % 12 / 4);
        if (canvas_.CheckKeyPulse(Canvas.KEY_SELECT))
        {
            spWindow_.SetText(null, Lib.BLACK);
            state_.Set(STATE.FADE_OUT);
        }
    }

    private void FadeOut()
    {
        // Runs the opening backwards: counter 0 gives step 10, counter 10 gives step 0.
        Resize(FadeFrames - state_.counter_);
        if (state_.Wait(FadeFrames + 1))
        {
            Pop();
        }
    }

    private void Resize(int step)
    {
        // Scaling from the original size keeps repeated calls from adding up.
        spWindow_.SetWidth(MyMath.GetPosByCos(FadeFrames, step, 0, spWindow_.GetOriginalWidth()));
        spWindow_.SetHeight(MyMath.GetPosByCos(FadeFrames, step, 0, spWindow_.GetOriginalHeight()));
        spWindow_.SetAlpha(MyMath.GetPosByCos(FadeFrames, step, 0, byte.MaxValue));
        spWindow_.UpdatePosCenter();
    }
}
