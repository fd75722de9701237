namespace Glimmerfold.Screens;

/// <summary>A copy of a clicked button that swells and fades, by the clock rather than by frames.</summary>
public sealed class ButtonEffect
{
    private const int LifeMillis = 400;
    private const int StepMillis = 50;
    private const float GrowthPerStep = 2.5f;

    private PressLook look_;
    private float x_;
    private float y_;
    private long time_;
    private EFFECT_VECTOR effectVectorX_;
    private EFFECT_VECTOR effectVectorY_;

    /// <summary>The sides toward which the picture grows along one axis.</summary>
    public enum EFFECT_VECTOR
    {
        LEFT_OR_UP,
        RIGHT_OR_DOWN,
        BOTH,
        NONE,
    }

    public SurfaceBase? Surface { get; private set; }

    /// <summary>What swells, and where from.</summary>
    public PressLook Look => look_;

    /// <summary>The key of the touch region that was clicked.</summary>
    public long ComponentKey { get; private set; }

    public void Init(SurfaceBase surface, TouchComponent component, PressLook look, EFFECT_VECTOR effectVectorX, EFFECT_VECTOR effectVectorY)
    {
        Surface = surface;
        ComponentKey = component.GetKey();
        look_ = look;
        x_ = component.paintX + look.Place.X;
        y_ = component.paintY + look.Place.Y;
        time_ = JSystem.CurrentTimeMillis();
        (effectVectorX_, effectVectorY_) = (effectVectorX, effectVectorY);
    }

    /// <summary>True once the effect is over.</summary>
    public bool Frame() => JSystem.CurrentTimeMillis() - time_ >= LifeMillis;

    public void Draw(Graphics g)
    {
        var step = (int)Math.Clamp((JSystem.CurrentTimeMillis() - time_) / StepMillis, 0, LifeMillis / StepMillis);
        var (left, across) = Grow(x_, look_.Place.Width, effectVectorX_, step * GrowthPerStep);
        var (top, down) = Grow(y_, look_.Place.Height, effectVectorY_, step * GrowthPerStep);
        var source = look_.Source;
        using var blend = g.Blend(160 - 18 * step);
        g.DrawScaledImage(look_.Image, left, top, across, down, source.X, source.Y, source.Width, source.Height);
    }

    private static (float Start, float Length) Grow(float start, int length, EFFECT_VECTOR vector, float growth)
    {
        var before = vector is EFFECT_VECTOR.LEFT_OR_UP or EFFECT_VECTOR.BOTH ? growth / 2 : 0;
        var after = vector is EFFECT_VECTOR.RIGHT_OR_DOWN or EFFECT_VECTOR.BOTH ? growth / 2 : 0;
        return (start - before, length + before + after);
    }
}
