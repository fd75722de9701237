namespace Pelko.Resources;

public sealed partial class Seb
{
    private static readonly List<Seb> thisFrameRenderSebs_ = [];

    private bool isThisFrameRender_;
    private int lastRenderFrame_;

    /// <summary>When on, an animation drawn at its current frame advances by itself and <see cref="Frame"/> is idle.</summary>
    public static bool AutoAnimation { get; set; }

    public static void ThisFrameRenderAnimation()
    {
        foreach (var seb in thisFrameRenderSebs_)
        {
            seb.Advance();
        }
    }

    public static void ResetThisFrameRender()
    {
        foreach (var seb in thisFrameRenderSebs_)
        {
            seb.isThisFrameRender_ = false;
        }

        thisFrameRenderSebs_.Clear();
    }

    /// <summary>Steps to the next frame; the owner calls it once per application frame.</summary>
    public void Frame()
    {
        if (!AutoAnimation && IApplication.commonFramesUpdate_)
        {
            Advance();
        }
    }

    /// <summary>Lists the animation for the automatic advance. One that missed the previous frame starts over.</summary>
    public bool PushThisFrameRender()
    {
        if (!AutoAnimation || isThisFrameRender_)
        {
            return false;
        }

        int now = UiThread.TotalFrames;
        if (now - lastRenderFrame_ > 1)
        {
            currentFrame_ = 0;
        }

        thisFrameRenderSebs_.Add(this);
        isThisFrameRender_ = true;
        lastRenderFrame_ = now;
        return true;
    }

    /// <summary>Marks the animation as drawn and gives the frame to draw.</summary>
    internal int TakeCurrentFrame()
    {
        PushThisFrameRender();
        return currentFrame_;
    }

    /// <summary>Brings a frame number into the animation, dropping any mirror offset. An animation without frames stays on frame 0 rather than failing every draw on a division by its length.</summary>
    internal int Reduce(int frame) => Length > 0 ? frame % Length : 0;

    private int Wrap(int frame) => frame / FlipOffset * FlipOffset + Reduce(GetFlipFrame(frame));

    private void Advance() => currentFrame_ = Reduce(currentFrame_ + 1);
}
