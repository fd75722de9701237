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

    public void Draw(Graphics g)
    {
        listTouchEffects_.RemoveAll(static ripple => ++ripple.Frame >= MAX_FRAME);
        foreach (var ripple in listTouchEffects_)
        {
            var image = Res.GetImage(RESFORMEDITOR_IMG.TOUCH_EFFECT)!;
            var scale = MyFormEditor.MyMath.GetPosByCos(MAX_FRAME, ripple.Frame, 1f, 1.5f);
            var width = (int)(scale * image.Width);
            var height = (int)(scale * image.Height);
            using var blend = g.Blend(MyFormEditor.MyMath.GetPosByCos(MAX_FRAME, ripple.Frame, 255, 0));
            g.DrawScaledImage(image, ripple.Centre.x - width / 2, ripple.Centre.y - height / 2, width, height, 0, 0, image.Width, image.Height);
        }
    }

    private sealed record Ripple(Pos Centre)
    {
        public int Frame { get; set; }
    }
}
