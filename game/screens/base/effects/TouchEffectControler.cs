namespace Glimmerfold.Screens;

/// <summary>The rings that spread and fade wherever the pointer goes down on a screen.</summary>
public sealed class TouchEffectControler
{
    private const int MAX_FRAME = 15;

    private readonly List<Ripple> listTouchEffects_ = [];

    public void Update()
    {
        if (Pointer.WentDown)
        {
            listTouchEffects_.Add(new Ripple(Pointer.Position));
        }
    }

    /// <summary>A ring's opacity and size at a frame: it grows by half and fades out, eased at both ends.</summary>
    public static (int Alpha, float Scale) RippleAt(int frame)
    {
        if (frame + 1 >= MAX_FRAME)
        {
            return (0, 1.5f);
        }

        float t = (float)frame / MAX_FRAME;
        return ((int)((510 * t * t * t) - (765 * t * t) + 255), 1 + (1.5f * t * t) - (t * t * t));
    }

    public void Draw(Graphics g)
    {
        listTouchEffects_.RemoveAll(static ripple => ++ripple.Frame >= MAX_FRAME);
        if (Res.GetImage(RESFORMEDITOR_IMG.TOUCH_EFFECT) is not { } image)
        {
            return;
        }

        foreach (var ripple in listTouchEffects_)
        {
            var (alpha, scale) = RippleAt(ripple.Frame);
            var width = (int)(scale * image.Width);
            var height = (int)(scale * image.Height);
            using var heard = Graphics.Listen(ripple);
            using var blend = g.Blend(alpha);
            g.DrawScaledImage(image, ripple.Centre.x - width / 2, ripple.Centre.y - height / 2, width, height, 0, 0, image.Width, image.Height);
        }
    }

    /// <summary>A ring spreading from where the pointer went down.</summary>
    public sealed record Ripple(Pos Centre)
    {
        public int Frame { get; set; }
    }
}
