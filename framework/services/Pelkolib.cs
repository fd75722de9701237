namespace Pelko.Services;

/// <summary>The framework's own sprite animations. Each is null until the set has been loaded.</summary>
public static class Pelkolib
{
    public const int BUTTON_LANGUAGE = 0;
    public const int CONNECTING_BG = 1;
    public const int CONNECTING_ANIM = 2;
    public const int BALLOON = 3;
    public const int BUTTON_CANCEL = 4;
    public const int RANKING = 5;
    public const int LINKED = 6;
    public const int UNLINKED = 7;
    public const int SAFEAREA_BG = 8;
    public const int IPHONEX = 9;
    public const int SCREEN_CURSOR = 10;
    public const int BUTTON_MIGRATION = 11;
    public const int DATA_TRANSFER = 12;
    public const int BUTTONS = 13;
    public const int WINDOW = 14;
    public const int PRIVACY_POLICY = 15;

    public const int SCREEN_CURSOR_WINDOW = 0;
    public const int SCREEN_CURSOR_FINGER = 1;
    public const int SCREEN_CURSOR_PELKOKUN = 2;

    private const int MillisPerStep = 100;
    private const int DegreesPerStep = 30;
    private const int RestartAfterMillis = 10_000;
    private const int PrivacyTouchId = 3;
    private const int PrivacyTouchValue = 310;
    private const int PrivacyTouchMargin = 10;

    private static long lastConnectingTime_;
    private static int connectingFrame_;

    public static ResourceManager? resource { get; set; }

    public static Seb[] seb => resource?.seb ?? [];

    public static Image[] img => resource?.img ?? [];

    public static SoundBase[] sound => resource?.sound ?? [];

    public static Seb? ButtonLanguage => Find(BUTTON_LANGUAGE);

    public static Seb? ConnectingBg => Find(CONNECTING_BG);

    public static Seb? ConnectingAnim => Find(CONNECTING_ANIM);

    public static Seb? Balloon => Find(BALLOON);

    public static Seb? ButtonCancel => Find(BUTTON_CANCEL);

    public static Seb? Ranking => Find(RANKING);

    public static Seb? Linked => Find(LINKED);

    public static Seb? Unlinked => Find(UNLINKED);

    public static Seb? SafeareaBg => Find(SAFEAREA_BG);

    public static Seb? IPhoneX => Find(IPHONEX);

    public static Seb? ScreenCursor => Find(SCREEN_CURSOR);

    public static Seb? ButtonMigration => Find(BUTTON_MIGRATION);

    public static Seb? DataTransfer => Find(DATA_TRANSFER);

    public static Seb? Buttons => Find(BUTTONS);

    public static Seb? Window => Find(WINDOW);

    public static Seb? PrivacyPolicy => Find(PRIVACY_POLICY);

    /// <summary>Draws the turning mark in the middle of the current surface.</summary>
    public static void DrawConnectingAnim(Graphics g, bool bg)
    {
        if (SurfaceManagerBase.CurrentSurface is { } surface)
        {
            DrawConnectingAnim(g, surface.GetGameWidth() / 2, surface.GetGameHeight() / 2, bg);
        }
    }

    public static void DrawConnectingAnim(Graphics g, int x, int y, bool bg)
    {
        AdvanceConnectingMark();
        DrawConnectingMark(g, x, y, bg, connectingFrame_);
    }

    /// <summary>Draws the mark turned by a number of steps, twelve to the circle.</summary>
    public static void DrawConnectingMark(Graphics g, int x, int y, bool bg, int step)
    {
        if (bg)
        {
            ConnectingBg?.Draw(g, x, y, 0);
        }

        g.PushMatrix(Matrix.RotateTemporary(step * DegreesPerStep % 360, 0, 0));
        ConnectingAnim?.Draw(g, x, y, 0);
        g.PopMatrix();
    }

    public static void DrawPrivacyPolicy(Graphics g, int x, int y, int anchor) => DrawPrivacyPolicy(g, x, y, PrivacyTouchId, anchor);

    public static void DrawPrivacyPolicy(Graphics g, int x, int y, int touchId, int anchor)
    {
        if (PrivacyPolicy is not { } button || SurfaceManagerBase.CurrentSurface is not { } surface)
        {
            return;
        }

        Rect bounds = button.GetBRect();
        int[] corner = Graphics.GetAnchorPosition(x, y, bounds.Width, bounds.Height, anchor);
        (int left, int top) = (corner[0], corner[1]);
        button.Draw(g, left, top, surface.CheckTouch(touchId, PrivacyTouchValue) ? 1 : 0);
        surface.AddTouchComponent(
            touchId,
            left + g.GetOriginX() - PrivacyTouchMargin,
            top + g.GetOriginY() - PrivacyTouchMargin,
            bounds.Width + 2 * PrivacyTouchMargin,
            bounds.Height + 2 * PrivacyTouchMargin,
            PrivacyTouchValue,
            TouchOption.Create(TouchOption.FLAG_SAME_ID).OnTouchEvent(OpenPrivacyPage));
    }

    private static Seb? Find(int index) => index < seb.Length ? seb[index] : null;

    // By the clock and not by frames, because the frame rate sags while the game waits for a server.
    private static void AdvanceConnectingMark()
    {
        long now = JSystem.CurrentTimeMillis();
        long elapsed = now - lastConnectingTime_;
        if (elapsed > RestartAfterMillis)
        {
            lastConnectingTime_ = now;
            connectingFrame_ = 0;
            return;
        }

        long steps = elapsed / MillisPerStep;
        connectingFrame_ += (int)steps;
        lastConnectingTime_ += steps * MillisPerStep;
    }

    private static void OpenPrivacyPage(TouchEvent touch)
    {
        if (touch.type == TouchEvent.TYPE_UP)
        {
            Canvas.OpenBrowser($"{Settings.Current.SiteAddress}/priv.html?pid={Config.PID}");
        }
    }
}
