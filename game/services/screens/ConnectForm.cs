namespace Glimmerfold.Services;

/// <summary>A window that says that we are connecting. It is pushed until it is told to close, or drawn by another screen.</summary>
public class ConnectForm() : MyFormBase(FORMID_CONNECT)
{
    public const int FORMID_CONNECT = 902;

    /// <summary>Closes the pushed window. Any thread may set it.</summary>
    public static volatile bool close_;

    // Nothing else moves meanwhile, so the time goes to the worker.
    private const int PauseMillis = 50;

    private static ConnectForm? form_;

    private readonly ConnectView window_ = new();

    /// <summary>Draws the window and moves it on by a frame.</summary>
    public static void DrawConnect(Graphics g)
    {
        if (form_ is null)
        {
            form_ = new ConnectForm();
            form_.Init();
        }

        try
        {
            form_.Draw(g);
            form_.Update();
        }
        catch (Exception e)
        {
            // The window only keeps the player company: a failure to draw it must not stop the screen that shows it.
            Log.Info(e);
        }
    }

    public override bool Init()
    {
        base.Init();
        window_.Frame = 0;
        close_ = false;
        SetSoftLabel("", "");
        return true;
    }

    public override bool Update()
    {
        base.Update();
        window_.Frame = NextCount(window_.Frame);
        if (close_)
        {
            return Pop();
        }

        JThread.Sleep(PauseMillis);
        return true;
    }

    public override void Draw(Graphics g)
    {
        base.Draw(g);
        window_.Draw(g);
    }

    public override bool CheckMainWindow() => false;

    public override string ToString() => "ConnectForm";

    private sealed class ConnectView : ServiceView
    {
        protected override Layout Build() => Overlay(
            Notice("メッセージ",
                Text("通信中", Centre(), Middle(), size: 12, Ink.Dark),
                Text(() => Dots(framesPerDot: 4), Centre(), Middle(12), size: 12, Ink.Dark)));
    }
}
