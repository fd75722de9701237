namespace Glimmerfold.Screens;

/// <summary>A notice that slides in from the left, stays for a while and slides out again.</summary>
public abstract class SlideBar : IDisposable
{
    public const int STATE_SLIDE_IN = 0;
    public const int STATE_WAIT = 1;
    public const int STATE_SLIDE_OUT = 2;
    public const int DURATION_INFINITE = -1;
    public const int SLIDE_IN_LENGTH = 8;
    public const int SLIDE_OUT_LENGTH = 8;

    private const int Easing = 80;

    private int frame;
    private int stateFrame;

    public int x { get; private set; }

    public int y { get; set; }

    public int state { get; private set; }

    public abstract int Category { get; }

    public abstract int Type { get; }

    public abstract int Width { get; }

    public abstract int Height { get; }

    /// <summary>The frames that it stays for.</summary>
    public abstract int Duration { get; }

    public int StartPopDownFrame => SLIDE_IN_LENGTH + Duration;

    public int MaxFrame => StartPopDownFrame + SLIDE_OUT_LENGTH;

    /// <summary>True once it has gone.</summary>
    public bool Update()
    {
        frame++;
        stateFrame++;
        switch (state)
        {
            case STATE_SLIDE_IN:
                x = Graph.Easing(-Width, 0, SLIDE_IN_LENGTH, stateFrame, Easing);
                GoOnIf(frame > SLIDE_IN_LENGTH);
                return false;
            case STATE_WAIT:
                Wait();
                GoOnIf(Duration != DURATION_INFINITE && frame > StartPopDownFrame);
                return false;
            default:
                x = Graph.Easing(0, -Width, SLIDE_OUT_LENGTH, stateFrame, Easing);
                return stateFrame >= SLIDE_OUT_LENGTH;
        }
    }

    /// <summary>Whether another bar gives the same notice, so that it need not be shown twice.</summary>
    public virtual bool Equals(SlideBar? other) => this == other;

    public virtual void Draw(Graphics g)
    {
    }

    public virtual void Dispose()
    {
    }

    protected virtual void Wait() => x = 0;

    private void GoOnIf(bool isOver)
    {
        if (isOver)
        {
            state++;
            stateFrame = 0;
        }
    }
}

/// <summary>The categories and types of <see cref="SlideBar"/>.</summary>
public static class SlideBarIds
{
    public const int CategorySlideBar = 0;
    public const int TypeTownAttackNotice = 0;
}
