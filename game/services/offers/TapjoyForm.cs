/*
 * Runs one of two screens, chosen by the type given at construction. The wall type asks for the
 * offers in Init, draws the connecting window and closes once the state is None or Failed. The
 * report type builds a RewardView from the balance, and Update moves its frame on until the player
 * closes it. Both entry points go through OpenOnce, which refuses a second form of the same type.
 */
namespace Glimmerfold.Services;

/// <summary>Waits for the offer wall, or reports the crystals that it paid.</summary>
public class TapjoyForm(int type) : MyFormBase(FORMID_TAPJOY)
{
    public const int FORMID_TAPJOY = 907;
    public const int TYPE_GET_TAP_JOY = 0;
    public const int TYPE_OFFERWALL = 1;

    private readonly int type_ = type;
    private readonly MyTapjoy tapjoy_ = MyTapjoy.GetInstance();
    private RewardView? report_;

    public static void ShowOfferwall() => OpenOnce(TYPE_OFFERWALL);

    /// <summary>Opens the report if there is a balance to show.</summary>
    public static bool AcquireBalance() => MyTapjoy.GetInstance().GetBalance() > 0 && OpenOnce(TYPE_GET_TAP_JOY);

    public override bool Init()
    {
        base.Init();
        if (type_ == TYPE_OFFERWALL)
        {
            tapjoy_.ShowOffers();
        }
        else if (tapjoy_.GetBalance() > 0)
        {
            // The amount is fixed here, so a balance that changes while the report is open does
            // not alter the number shown.
            report_ = new RewardView { Balance = tapjoy_.GetBalance(), Art = ServiceView.LoadSet("billing.dat") };
        }
        else
        {
            Pop();
        }

        return true;
    }

    public override bool Update()
    {
        base.Update();
        if (type_ == TYPE_OFFERWALL)
        {
            WatchWall();
        }
        else if (report_ is not null)
        {
            Advance(report_);
        }

        return true;
    }

    public override void Draw(Graphics g)
    {
        base.Draw(g);
        if (type_ == TYPE_OFFERWALL)
        {
            // This call also updates the shared connecting window, which sleeps for 50
            // milliseconds, so drawing the wait slows the loop on purpose.
            ConnectForm.DrawConnect(g);
            return;
        }

        report_?.Draw(g);
        GameView.AddTouch(Key.STATE.DLGCMD);
    }

    public override bool Finish()
    {
        // The form owns the art that it loaded in Init. Clearing the report afterwards keeps Draw
        // and Update from using disposed art.
        report_?.Art?.Dispose();
        report_ = null;
        return base.Finish();
    }

    public override bool CheckMainWindow() => false;

    public override string ToString() => "TapjoyForm";

    private static bool OpenOnce(int type)
    {
        FormManager forms = FormManager.GetInstance();
        if (forms.Forms.OfType<TapjoyForm>().Any(form => form.type_ == type))
        {
            return false;
        }

        forms.Push(new TapjoyForm(type));
        return true;
    }

    /// <summary>
    /// Failed passes both tests, so the message and the closing come in the same update. None
    /// closes without a message, while Start and Disp keep waiting.
    /// </summary>
    private void WatchWall()
    {
        Tapjoy.OfferState state = tapjoy_.GetOfferState();
        if (state == Tapjoy.OfferState.Failed)
        {
            Push(LT("通信に失敗しました"));
        }

        if (state is Tapjoy.OfferState.None or Tapjoy.OfferState.Failed)
        {
            Pop();
        }
    }

    private void Advance(RewardView report)
    {
        // Tested before the frame moves on; otherwise the sound of frame 0 would be missed.
        if (report.Frame is 0 or RewardView.SparkleFrame)
        {
            apdat_.PlaySe(RES_SND.SE_BUTTON);
        }

        report.Frame = NextCount(report.Frame);
        if (!canvas_.CheckKeyPulse(Canvas.KEY_SELECT))
        {
            return;
        }

        // Nothing else closes a finished report, and the player would be stuck under it.
        if (report.IsComplete)
        {
            Pop();
        }
        else
        {
            // The first press only skips the animation: pressed at frame 12, the report jumps to
            // 50, its complete state, and the next press closes it.
            report.Frame = RewardView.MAKET_ITEM_GET_END_FRAME2;
        }
    }
}
