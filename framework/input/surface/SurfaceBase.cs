namespace Pelko.Input;

/// <summary>
/// A rectangle of the screen with its own scale. Code registers touch regions on it while drawing, and in the
/// next update it turns the pointer reports received meanwhile into events for those regions.
/// </summary>
public abstract partial class SurfaceBase
{
    /// <summary>A fingertip lands this far below what it aims at, in pixels of a screen of <see cref="ReferenceDpi"/>.</summary>
    private const int FingerOffset = -18;
    private const int ReferenceDpi = 320;

    /// <summary>Keeps a size that is whole but for rounding from being cut to the number below.</summary>
    protected const float RoundingSlack = 0.01f;

    private readonly Stack<(Graphics Graphics, float Scale, int Percent)> windowScales_ = [];
    private int x_, y_, width_, height_;
    private float scaleRatio_ = 100;

    public abstract void Draw(Graphics g);

    public abstract bool IsGameSurface();

    public abstract void RotateClear();

    public virtual void OnKeyDown(int key)
    {
    }

    public virtual void OnKeyDown(int keyCode, KeyEvent evt)
    {
    }

    public virtual void OnKeyUp(int keyCode, KeyEvent evt)
    {
    }

    public void OnDraw(Graphics g)
    {
        windowScales_.Clear();
        try
        {
            Draw(g);
        }
        finally
        {
            windowScales_.Clear();
        }
    }

    public int GetX() => x_;

    public int GetY() => y_;

    public int GetWidth() => width_;

    public int GetHeight() => height_;

    /// <summary>Screen pixels for each 100 game units.</summary>
    public float GetScaleRatio() => scaleRatio_;

    public void SetX(int x) => x_ = x;

    public void SetY(int y) => y_ = y;

    public void SetWidth(int width) => width_ = width;

    public void SetHeight(int height) => height_ = height;

    public void SetLocation(int x, int y) => (x_, y_) = (x, y);

    public void SetSize(int width, int height) => (width_, height_) = (width, height);

    public void SetScaleRatio(float scale) => scaleRatio_ = scale;

    public virtual int GetGameWidth() => ToDrawingUnits(width_);

    public virtual int GetGameHeight() => ToDrawingUnits(height_);

    /// <summary>Shrinks the drawing until the application's viewport fits the surface.</summary>
    public void BeginWindow(Graphics g)
    {
        int[] viewport = IApplication.GetCurrentApp().GetViewport();
        int percent = Math.Min(GetGameWidth() * 100 / viewport[0], GetGameHeight() * 100 / viewport[1]);
        if (percent < 100)
        {
            windowScales_.Push((g, g.GetScale(), percent));
            g.Scale(percent * scaleRatio_ / 100);
        }
    }

    public void EndWindow()
    {
        if (windowScales_.TryPop(out var saved))
        {
            saved.Graphics.Scale(saved.Scale);
        }
    }

    public bool IsWindowMode() => windowScales_.Count > 0;

    /// <summary>The correction added to the y of a finger. The mouse needs none.</summary>
    public int GetTouchOffset()
    {
        IApplication app = IApplication.GetCurrentApp();
        Canvas canvas = Canvas.GetInstance();
        int offset = app.TouchOffset
            ? (int)(app.GetResolutionScaleRatio() * (FingerOffset * (float)DisplayMetrics.DensityDPI / ReferenceDpi) / 100)
            : 0;
        return canvas.HasStatusBarOnTop ? offset - canvas.GetStatusBarHeight() : offset;
    }

    public (int X, int Y) ScreenTouchToLocal(float x, float y) => ToGameUnits(x, y + GetTouchOffset());

    public (int X, int Y) LocalTouchToScreen(float x, float y) =>
        ((int)(x * PixelsPerUnit + x_), (int)(y * PixelsPerUnit + y_ - GetTouchOffset()));

    public bool IsBezelless() => PelkoPlugin.IsBezelless() && y_ + height_ >= Canvas.GetInstance().GetHeight2();

    public Alignment GetSensorHousing() => IsBezelless() ? PelkoPlugin.GetSensorHousing() : Alignment.None;

    /// <summary>The insets that keep clear of a notch and a home bar, in game units.</summary>
    public Padding GetBezellessSafeArea()
    {
        const int HousingSlack = 14;
        const int PercentPerPoint = 300;

        if (!IsBezelless() || PelkoPlugin.GetSafeArea(asymmetrical: false) is not [int left, _, int right, int bottom])
        {
            return default;
        }

        Alignment housing = GetSensorHousing();
        IScreen screen = Host.Current.Screen;
        return new Padding(
            Inset(housing == Alignment.Left, left - HousingSlack),
            0,
            Inset(housing == Alignment.Right, right - HousingSlack),
            Inset(screen.Width > screen.Height, bottom));

        int Inset(bool applies, int points) => applies ? (int)(Math.Max(points, 0) * PercentPerPoint / scaleRatio_) : 0;
    }

    /// <summary>The left and top edges are inside, the right and bottom edges outside.</summary>
    public static bool CheckHitPointRect(int x, int y, int rcx, int rcy, int rcw, int rch) =>
        x >= rcx && x < rcx + rcw && y >= rcy && y < rcy + rch;

    private float PixelsPerUnit => scaleRatio_ / 100;

    private (int X, int Y) ToGameUnits(float x, float y) => ((int)((x - x_) / PixelsPerUnit), (int)((y - y_) / PixelsPerUnit));

    private (int X, int Y) ToGameUnits(MotionEventRecord report) => ToGameUnits(report.X, report.Y);

    private int ToDrawingUnits(int pixels)
    {
        int units = (int)(pixels * 100 / scaleRatio_ + RoundingSlack);
        // Only a window shrunk to fit widens the area. A drawing scaled for itself (an offscreen target at its whole density, a
        // panel drawn small, the lot zoomed) still stands in the same area, and what it asks of it must not change with the scale.
        return windowScales_.TryPeek(out var window) ? units * 100 / window.Percent : units;
    }
}
