namespace Glimmerfold.Surfaces;

/// <summary>The short feedback of a touch: a picture of what was pressed that grows, fades and may drift.</summary>
public sealed class TouchEffect
{
    /// <summary>Its argument is a <see cref="ButtonPicture"/>.</summary>
    public const int ID_BUTTON = 0;
    public const int ID_BUILDTAB = 1;
    public const int ID_HUMAN = 2;
    public const int ID_MAPCHIP = 3;

    /// <summary>Its argument is a pair of a <see cref="Seb"/> and a frame number.</summary>
    public const int ID_RES_SCALE = 4;
    public const int ID_TAB = 5;

    /// <summary>Its argument is the box, a <see cref="Rect"/>.</summary>
    public const int ID_GRADATION_BOX = 6;

    private const int LifeMillis = 400;
    private const int StepMillis = 50;
    private const float GrowthPerStep = 2.5f;

    public SurfaceBase surface_ = null!;

    /// <summary>Position, speed and acceleration, in the surface's drawing units and seconds.</summary>
    public float x_, y_, vx_, vy_, ax_, ay_;

    /// <summary>The key of the touched region, or 0.</summary>
    public long key_;

    public int id_;
    public object? arg_;

    private long time_;
    private long lastFrameTime_;

    private float Scale => surface_.GetScaleRatio() / 100;

    /// <summary>
    /// A soft key's flash whose key the pad no longer shows: the Back that closed its screen glowed on without its label over what the
    /// screen uncovered there, as the lot's Menu.
    /// </summary>
    public bool HasLostItsKey => surface_ is GamePad pad && key_ != 0 && !pad.HasComponent(key_);

    /// <summary>A box of three tones: two outlines and a fill.</summary>
    public static void FillRect3(Graphics g, int x, int y, int width, int height, int color1, int color2, int color3)
    {
        g.SetColor(color1);
        g.DrawRect(x, y, width - 1, height - 1);
        g.SetColor(color2);
        g.DrawRect(x + 1, y + 1, width - 3, height - 3);
        g.SetColor(color3);
        g.FillRect(x + 2, y + 2, width - 4, height - 4);
    }

    public void Init(SurfaceBase surface, int id, float x, float y, TouchComponent? component, object? arg = null)
    {
        (surface_, id_, arg_) = (surface, id, arg);
        (x_, y_, vx_, vy_, ax_, ay_) = (x, y, 0, 0, 0, 0);
        key_ = component?.GetKey() ?? 0;
        time_ = lastFrameTime_ = JSystem.CurrentTimeMillis();
    }

    /// <summary>Moves the effect on, and answers whether it has ended.</summary>
    public bool Frame()
    {
        long now = JSystem.CurrentTimeMillis();

        // A wall clock set back would otherwise keep the effect on the screen until it caught up again.
        if (now - time_ is < 0 or >= LifeMillis)
        {
            return true;
        }

        float seconds = (now - lastFrameTime_) / 1000f;
        (x_, y_) = (x_ + seconds * vx_, y_ + seconds * vy_);
        (vx_, vy_) = (Accelerate(vx_, seconds * ax_), Accelerate(vy_, seconds * ay_));
        lastFrameTime_ = now;
        return false;
    }

    public void Draw(Graphics g)
    {
        int step = (int)((JSystem.CurrentTimeMillis() - time_) / StepMillis);
        switch (id_, arg_)
        {
            case (ID_BUTTON, ButtonPicture picture) when step is >= 0 and <= 8:
                Fade(g, 160 - 18 * step);
                // A soft key's glow keeps to the key's face: swelling, it spread off the game area over the bars beside it.
                DrawPicture(g, picture, surface_ is GamePad ? 0 : Scale * GrowthPerStep * step);
                break;
            case (ID_RES_SCALE, (Seb seb, int frame)) when step is >= 0 and <= 7:
                Fade(g, 200 - 25 * step);
                DrawFrame(g, seb, frame, Scale * GrowthPerStep * step);
                break;
            case (ID_GRADATION_BOX, Rect box) when step is >= 0 and <= 8:
                Fade(g, 160 - 18 * step);
                DrawBox(g, box, 1 + 0.025f * step);
                break;
        }

        g.SetRenderMode();
    }

    /// <summary>An opposing acceleration brakes to a stop instead of reversing.</summary>
    private static float Accelerate(float speed, float change) => speed * (speed + change) < 0 ? 0 : speed + change;

    private static void Fade(Graphics g, int alpha) => g.SetRenderMode(Graphics.OP_ADD, alpha, 255 - alpha);

    private void DrawPicture(Graphics g, ButtonPicture picture, float growth) => picture.Draw(
        g,
        surface_.GetX() + Scale * x_ - growth / 2,
        surface_.GetY() + Scale * y_ - growth / 2,
        Scale * picture.Width + growth,
        Scale * picture.Height + growth);

    private void DrawFrame(Graphics g, Seb seb, int frame, float growth)
    {
        Rect box = seb.GetBRect(frame);
        float x = surface_.GetX() + Scale * (x_ + box.X + 3) - box.X - growth / 2;
        float y = surface_.GetY() + Scale * (y_ + box.Y + 5) - box.Y - growth / 2;
        bool wasFiltered = g.IsLinearFilter();
        g.LinearFilter(true);
        AppData.GetInstance().DrawSebScale(g, (int)x, (int)y, seb, frame, (int)(Scale * box.Width + growth), (int)(Scale * box.Height + growth));
        g.LinearFilter(wasFiltered);
    }

    private void DrawBox(Graphics g, Rect box, float swell)
    {
        int centreX = surface_.GetX() + (int)(Scale * (box.X + box.Width / 2));
        int centreY = surface_.GetY() + (int)(Scale * (box.Y + box.Height / 2));
        Matrix before = new(g.GetMatrix());
        Matrix swollen = new();
        swollen.PostScale(Scale, Scale, 0, 0);
        swollen.PostScale(swell, swell, centreX, centreY);
        g.SetMatrix(swollen);
        FillRect3(
            g, box.X, box.Y, box.Width, box.Height,
            Graphics.GetColorOfRGB(188, 146, 119), Graphics.GetColorOfRGB(255, 255, 255), Graphics.GetColorOfRGB(220, 255, 91));
        g.SetMatrix(before);
    }
}
