namespace Glimmerfold.Services;

/// <summary>A window that says that we are connecting. It is pushed until it is told to close, or drawn by another screen.</summary>
public class ConnectForm() : MyFormBase(FORMID_CONNECT)
{
    public const int FORMID_CONNECT = 902;

    /// <summary>Closes the pushed window. Any thread may set it.</summary>
    public static volatile bool close_;

    // Nothing else moves meanwhile, so the time goes to the worker.
    private const int PauseMillis = 50;

    private const int FramesPerDot = 4;

    // The window is laid out in a square of this side.
    private const int LayoutSide = 240;

    private static readonly string[] Dots = ["", ".", "..", "..."];

    private static int frame_;

    private static ConnectForm? form_;

    /// <summary>Draws the window and moves it on by a frame.</summary>
    public static void DrawConnect(Graphics g)
    {
        try
        {
            if (form_ is null)
            {
                form_ = new ConnectForm();
                form_.Init();
            }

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
        frame_ = 0;
        close_ = false;
        SetSoftLabel("", "");
        return true;
    }

    public override bool Update()
    {
        base.Update();
        frame_ = NextCount(frame_);
        if (close_)
        {
            return Pop();
        }

        try
        {
            JThread.Yield();
            JThread.Sleep(PauseMillis);
        }
        catch (Exception e)
        {
            Log.Info(e);
        }

        return true;
    }

    public override void Draw(Graphics g)
    {
        base.Draw(g);
        GameView view = GameView.GetInstance();
        g.SetOrigin((view.GetGameWidth() - LayoutSide) / 2, (view.GetGameHeight() - LayoutSide) / 2 + 13);
        try
        {
            DrawWindow(g);
        }
        finally
        {
            g.SetOrigin(0, 0);
        }
    }

    public override bool CheckMainWindow() => false;

    public override string ToString() => "ConnectForm";

    private void DrawWindow(Graphics g)
    {
        Res.GetSeb(RESCOM_SEB.WINDOW).Draw(g, 0, 0, frame: 1);
        g.SetColor(AppData.ColorWhite);
        g.DrawStringBold(LT("メッセージ"), CenterX_, 8, Graphics.GetColorOfRGB(81, 45, 27), Graphics.ANCHOR_CENTER);
        SubForm.DrawWndBox(g, SubForm.BOX_TYPE_DLG_BOTH_SPACE);
        g.SetColor(Graphics.GetColorOfRGB(30, 30, 30));
        g.DrawString(LF(",-20"), PelkoText.LT("通信中") + Dots[frame_ / FramesPerDot % Dots.Length], CenterX_ - 19, 65, Graphics.ANCHOR_LEFT);
    }
}
