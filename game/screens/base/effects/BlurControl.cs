namespace Glimmerfold.Screens;

/// <summary>Blurs the town for the first three frames of a screen. The last blurred picture then stays behind it.</summary>
public sealed class BlurControl
{
    private const int Off = -1;
    private const int Frozen = 3;

    private static BlurControl? instance;

    private readonly Blur blur = new() { iterations = 1, blurSpread = 1, Enabled = false };
    private Offscreen? target_;
    private int screenWidth_;
    private bool isShowingBlur_;

    /// <summary>The town's picture, handed over by the town view.</summary>
    public static Offscreen? Offscreen
    {
        set
        {
            if (instance?.target_ is { } previous)
            {
                previous.Image.IsVeiled = false;
            }

            instance = value is null ? null : new BlurControl { target_ = value };
            value?.AddEffect(instance!.blur);
        }
    }

    public int BlurFrame { get; private set; } = Off;

    /// <summary>Null while there is no town to blur.</summary>
    public static BlurControl? GetInstance() => instance;

    public bool CheckMainBlurDraw() => BlurFrame is > Off and < Frozen;

    public void UpdateMainBlur()
    {
        // A new width is only looked at once the blur is off, so a running blur finishes first.
        if (!blur.Enabled && IsChangedScreenSize())
        {
            BlurFrame = Off;
        }

        if (BlurFrame == Off)
        {
            isShowingBlur_ = true;
            SetFrame(0);
        }
        else
        {
            SetFrame(Math.Min(BlurFrame + 1, Frozen));
        }
    }

    public void FinishMainBlur()
    {
        isShowingBlur_ = false;
        SetFrame(Off);
    }

    /// <summary>Renders the blurred town once more.</summary>
    public void ForceBlur()
    {
        if (isShowingBlur_)
        {
            SetFrame(Frozen - 1);
        }
    }

    public bool IsChangedScreenSize()
    {
        var before = screenWidth_;
        screenWidth_ = SubFormEx.GetGameWidth();
        return screenWidth_ != before;
    }

    private void SetFrame(int frame)
    {
        BlurFrame = frame;
        blur.Enabled = CheckMainBlurDraw();

        // The town's words are drawn sharp over its picture: under the blur they wait, so that they sink with the rest of the town.
        if (target_ is { } target)
        {
            target.Image.IsVeiled = isShowingBlur_;
        }
    }
}
