using System.Globalization;

namespace Glimmerfold.Surfaces;

// The clock, the battery gauge and the version line.
public sealed partial class GamePad
{
    private const int BatteryLevels = TEX_BATTERY13 - TEX_BATTERY0 + 1;

    // A full battery shows the fullest gauge: the cell after it is the plug, which would say it is charging.
    public static int GetBatteryCell(bool charging, int percent) =>
        charging ? TEX_BATTERY_CHARGE : TEX_BATTERY0 + PelkoMath.Within(percent * BatteryLevels / 100, 0, BatteryLevels - 1);

    // The calendar is set once a minute, so the clock costs nothing in the other frames.
    private static JCalendar? drawWatch_calendar;
    private static long drawWatch_rangeMin;
    private static long drawWatch_rangeMax;

    /// <summary>The hour of day and the minute that the clock shows: the framework's calendar, so the zone's standard time.</summary>
    public static (int Hour, int Minute) GetWatchTime()
    {
        drawWatch_calendar ??= JCalendar.GetInstance();
        long now = JSystem.CurrentTimeMillis();
        if (now < drawWatch_rangeMin || now >= drawWatch_rangeMax)
        {
            drawWatch_calendar.SetTimeInMillis(now);
            drawWatch_rangeMin = now - drawWatch_calendar.Get(JCalendar.SECOND) * 1000L - drawWatch_calendar.Get(JCalendar.MILLISECOND);
            drawWatch_rangeMax = drawWatch_rangeMin + 60000;
        }

        return (drawWatch_calendar.Get(JCalendar.HOUR_OF_DAY), drawWatch_calendar.Get(JCalendar.MINUTE));
    }

    /// <summary>Draws the time in the 24-hour form, to the left of x.</summary>
    public void DrawWatch(Graphics g, float x, float y)
    {
        var (hour, minute) = GetWatchTime();
        if (hour >= 10)
        {
            DrawImage(g, x - 70, y, TEX_0 + hour / 10);
        }

        DrawImage(g, x - 61, y, TEX_0 + hour % 10);
        DrawImage(g, x - 52, y, TEX_COLON);
        DrawImage(g, x - 47, y, TEX_0 + minute / 10);
        DrawImage(g, x - 38, y, TEX_0 + minute % 10);
    }

    public void DrawBattery(Graphics g, float x, float y) => DrawImage(g, x, y, GetBatteryCell(app_.IsBatteryCharging(), app_.GetBattery()));

    /// <summary>Draws the version in the game view's bottom right corner, and leaves the small font selected.</summary>
    public void DrawVersion(Graphics g)
    {
        if (Config.DEBUG && Forms.IsCapturing())
        {
            return;
        }

        GameView view = GameView.GetInstance();
        string version = AppData.APPLI_VERSION.ToString(CultureInfo.InvariantCulture).Insert(1, ".");
        g.SetColor(255, 255, 255);
        g.DrawString("ver " + version, view.GetGameWidth() - 30, view.GetGameHeight() - 16, Graphics.ANCHOR_CENTER);

        Font font = g.GetFont(null);
        font.SetSize(0, true);
        g.SetFont(font);
    }
}
