using System.Globalization;

namespace Glimmerfold.Surfaces;

/// <summary>The surface that every screen draws into and registers its touch regions on. It turns their events into keys and values.</summary>
public sealed partial class GameView : SurfaceBase
{
    private const int SoftKeyColumnWidth = 82;

    private static GameView? instance_;

    private readonly Canvas canvas_ = Canvas.GetInstance();
    private readonly TouchEffectManager effMan_ = TouchEffectManager.GetInstance();
    private readonly Font font_ = new();
    private readonly Font outerFont_ = new();

    private GameView()
    {
    }

    /// <summary>A capture that the developer's keys asked for.</summary>
    public (string? File, int Scale)? PendingCapture { get; private set; }

    private static FormManager Forms => FormManager.GetInstance();

    public static GameView GetInstance() => instance_ ??= new GameView();

    public override bool IsGameSurface() => true;

    public override void RotateClear() => ClearMarker();

    /// <summary>The width in game units of one column of soft keys lying over the view.</summary>
    public int GetSideSoftWidth()
    {
        GamePad pad = GamePad.GetInstance();
        return pad.GetMode() == GamePad.MODE.OVERLAP ? (int)(pad.GetScaleRatio() * SoftKeyColumnWidth / GetScaleRatio() + RoundingSlack) : 0;
    }

    public void Capture(int scale = 100) => Capture(null, scale);

    public void Capture(string? file, int scale) => PendingCapture ??= (file, scale);

    public override void OnKeyDown(int key) => ClearMarker();

    public override void OnKeyDown(int keyCode, KeyEvent evt)
    {
        if (Config.DEBUG && !Config.PTW && evt.GetRepeatCount() == 0 && keyCode == KeyEvent.KEYCODE_FOCUS)
        {
            Capture(50);
        }
        else if (Config.DEBUG && evt.GetRepeatCount() == 1 && Forms.IsPause())
        {
            Capture(0);
        }
    }

    public override void OnKeyUp(int keyCode, KeyEvent evt)
    {
        if (Config.DEBUG)
        {
            Forms.SetPause(!Forms.IsPause());
        }
    }

    public override void Draw(Graphics g)
    {
        g.SetRenderRect(GetX(), GetY(), GetWidth(), GetHeight());
        g.Scale(GetScaleRatio());
        g.GetFont(outerFont_);
        g.SetFont(font_);
        try
        {
            Forms.Draw(g);
        }
        finally
        {
            g.SetFont(outerFont_);
            g.Scale(100);
            g.ClearRenderRect();
        }

        if (!Forms.IsPause())
        {
            DrawDeveloperOverlays(g);
        }
    }

    private static void DrawShadedText(Graphics g, string text, Rect box, int textTop = 0)
    {
        g.SetColor(0, 0, 0);
        g.SetRenderMode(Graphics.OP_ADD, 128, 128);
        g.FillRect(box.X, box.Y, box.Width, box.Height);
        g.SetRenderMode();
        g.SetColor(255, 255, 255);
        g.DrawString(text, box.X + 1, box.Y + textTop);
    }

    private void DrawDeveloperOverlays(Graphics g)
    {
        GamePad pad = GamePad.GetInstance();
        if (pad.visibleTouchRange_)
        {
            DrawPointerCross(g);
        }

        if (Config.SHOW_FPS && !pad.IsHide())
        {
            g.PushFont(30);
            DrawShadedText(g, FormattableString.Invariant($"FPS:{Forms.GetFps()}"), new Rect(GetX(), GetY() + 68, 100, 30));
            g.PopFont();
        }

        if (Config.SHOW_MEM && !pad.IsHide())
        {
            string free = JRuntime.GetRuntime().FreeMemory().ToString(CultureInfo.InvariantCulture);
            DrawShadedText(g, free, new Rect(GetX() + 15, GetY(), outerFont_.StringWidth(free) + 2, 14), 1);
        }
    }

    private void DrawPointerCross(Graphics g)
    {
        float x = GetX() + lastTouchX * GetScaleRatio() / 100;
        float y = GetY() + lastTouchY * GetScaleRatio() / 100;
        g.SetColor(255, 0, 0);
        g.DrawLine(GetX(), y, GetX() + GetWidth(), y, 1);
        g.DrawLine(x, GetY(), x, GetY() + GetHeight(), 1);
    }
}
