using static Glimmerfold.Screens.Key;

namespace Glimmerfold.Surfaces;

// How screens register touch regions while they draw. Each call answers the region, or null when none was registered.
public sealed partial class GameView
{
    public const int ID_DLGSEL = (int)STATE.DLGSEL;

    private readonly List<DelayedTouch> delayTouches_ = [];

    /// <summary>Registers the whole game area.</summary>
    public static TouchComponent? AddTouch(STATE id, int value = 0, TouchOption? opt = null) =>
        AddTouch(null, id, 0, 0, GetInstance().GetGameWidth(), GetInstance().GetGameHeight(), value, opt);

    public static TouchComponent? AddTouch(int id) => AddTouch((STATE)id);

    public static TouchComponent? AddTouch(STATE id, TouchOption? opt) => AddTouch(id, 0, opt);

    /// <summary>
    /// Registers a rectangle in the caller's drawing coordinates, and draws the control of those kinds that have one.
    /// Without a context nothing is drawn and the rectangle is in the surface's coordinates.
    /// </summary>
    public static TouchComponent? AddTouch(Graphics? g, STATE id, int x, int y, int w, int h, int value = 0, TouchOption? opt = null) =>
        GetInstance().Register(g, id, new Rect(x, y, w, h), value, opt);

    public static TouchComponent? AddTouch(Graphics? g, int id, int x, int y, int w, int h, int value, TouchOption? opt = null) =>
        AddTouch(g, (STATE)id, x, y, w, h, value, opt);

    public static TouchComponent? AddTouch(Graphics? g, STATE id, int x, int y, int w, int h, ID value) =>
        AddTouch(g, id, x, y, w, h, (int)value);

    /// <summary>Draws a rectangle of an image and registers it.</summary>
    public static TouchComponent? AddTouch(
        Graphics g, STATE id, Image img, int x, int y, int u, int v, int w, int h, int value = 0, TouchOption? opt = null)
    {
        g.DrawImage(img, x, y, u, v, w, h);
        return AddTouch(g, id, x, y, w, h, value, opt);
    }

    /// <summary>Registers the box of a sprite frame. The arrow kinds draw an arrow button in that box.</summary>
    public static TouchComponent? AddTouch(Graphics? g, STATE id, int x, int y, Seb seb, int frame, int value = 0, TouchOption? opt = null)
    {
        Rect box = seb.GetBRect(frame);
        Rect area = new(x + box.X, y + box.Y, box.Width, box.Height);
        if (g is not null && id is STATE.DLGPAGE or STATE.ARROW or STATE.ARROWPRESS or STATE.ARROWPRESS_L or STATE.ARROWPRESS_R)
        {
            int cell = ArrowCell(frame, GetInstance().CheckTouch(id, value));
            var image = GetImageRect(cell);
            x += (int)(box.X + box.Width / 2 - (image.X + image.Width / 2));
            y += (int)(box.Y + box.Height / 2 - (image.Y + image.Height / 2));
            DrawImage(g, x, y, cell);
            area = ArrowReach(id, frame, new Rect((int)(x + image.X), (int)(y + image.Y), (int)image.Width, (int)image.Height));
        }

        TouchComponent? region = GetInstance().Register(g, id, area, value, opt);
        (int originX, int originY) = OriginOf(g);
        region?.SetPaint(x + originX, y + originY, frame);
        return region;
    }

    public static TouchComponent? AddTouch(Graphics? g, STATE id, int x, int y, Seb seb, int frame, ID value) =>
        AddTouch(g, id, x, y, seb, frame, (int)value);

    /// <summary>Registers something drawn in the town, which is zoomed before it reaches the screen.</summary>
    public static void AddTouchInOffscreen(STATE id, int x, int y, int w, int h, CUSTOM_KEY_ID customKeyId)
    {
        SelectForm town = AppData.GetInstance().frmSelect_;
        town.AddTouchListExScale(id, x, y, w, h, customKeyId.TouchValue(), null, town.Scale);
    }

    /// <summary>Queues the box of a sprite frame for <see cref="AddDelayTouches"/>.</summary>
    public static void AddTouchDelay(Graphics? g, STATE id, int x, int y, Seb seb, int frame, int value, TouchOption? opt)
    {
        (int originX, int originY) = OriginOf(g);
        GetInstance().delayTouches_.Add(new DelayedTouch(g, id, x + originX, y + originY, seb, frame, value, opt));
    }

    public static void AddDelayTouches(Graphics g, int scaleRate)
    {
        GameView view = GetInstance();
        int percent = scaleRate * (int)view.GetScaleRatio() / 100;
        foreach (DelayedTouch touch in view.delayTouches_)
        {
            Rect box = touch.Seb.GetBRect(touch.Frame);
            Rect area = new(touch.X + box.X, touch.Y + box.Y, box.Width * percent / 100, box.Height * percent / 100);
            view.Register(touch.Graphics ?? g, touch.Kind, area, touch.Value, touch.Option);
        }

        view.delayTouches_.Clear();
    }

    /// <summary>Whether two rectangles overlap or share an edge.</summary>
    public static bool CheckHitRect(int x1, int y1, int w1, int h1, int x2, int y2, int w2, int h2) =>
        x2 <= x1 + w1 && x1 <= x2 + w2 && y1 <= y2 + h2 && y2 <= y1 + h1;

    public bool CheckTouch(STATE id, int value) => CheckTouch((int)id, value);

    public bool CheckFirstTouch(STATE id, int value) => CheckFirstTouch((int)id, value);

    private static (int X, int Y) OriginOf(Graphics? g) => g is null ? (0, 0) : ((int)g.GetOriginX(), (int)g.GetOriginY());

    /// <summary>An arrow is small, so it reaches out, most of all in the direction it points.</summary>
    private static Rect ArrowReach(STATE kind, int frame, Rect image)
    {
        const int Near = 10;
        const int Far = 30;

        bool pointsLeft = kind == STATE.ARROWPRESS_L || (kind != STATE.ARROWPRESS_R && IsLeftArrow(frame));
        return kind == STATE.DLGPAGE
            ? image
            : new Rect(image.X - (pointsLeft ? Far : Near), image.Y - Near, image.Width + Near + Far, image.Height + 2 * Near);
    }

    private readonly record struct DelayedTouch(Graphics? Graphics, STATE Kind, int X, int Y, Seb Seb, int Frame, int Value, TouchOption? Option);
}
