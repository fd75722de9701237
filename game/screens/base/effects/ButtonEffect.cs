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

    /// <summary>The kinds of effect. Only a button's copy is drawn: the others, added bare, show nothing.</summary>
    public const int ID_BUTTON = 0, ID_BUILDTAB = 1, ID_HUMAN = 2, ID_MAPCHIP = 3, ID_RES_SCALE = 4, ID_TAB = 5, ID_GRADATION_BOX = 6;

    public int Id { get; private set; }

    public SurfaceBase? Surface { get; private set; }

    /// <summary>What swells, and where from.</summary>
    public PressLook Look => look_;

    /// <summary>The key of the touch region that was clicked.</summary>
    public long ComponentKey { get; private set; }

    public void Init(SurfaceBase surface, TouchComponent component, PressLook look, EFFECT_VECTOR effectVectorX, EFFECT_VECTOR effectVectorY)
    {
        Init(surface, ID_BUTTON, component.paintX + look.Place.X, component.paintY + look.Place.Y, component.GetKey(), effectVectorX, effectVectorY);
        look_ = look;
    }

    /// <summary>An effect of a kind at a place, with no picture and no touch region.</summary>
    public void Init(SurfaceBase surface, int id, float x, float y, EFFECT_VECTOR effectVectorX, EFFECT_VECTOR effectVectorY) =>
        Init(surface, id, x, y, componentKey: 0, effectVectorX, effectVectorY);

    public (float X, float Y) Place => (x_, y_);

    private void Init(SurfaceBase surface, int id, float x, float y, long componentKey, EFFECT_VECTOR effectVectorX, EFFECT_VECTOR effectVectorY)
    {
        (Surface, Id, ComponentKey, look_) = (surface, id, componentKey, default);
        (x_, y_) = (x, y);
        time_ = JSystem.CurrentTimeMillis();
        (effectVectorX_, effectVectorY_) = (effectVectorX, effectVectorY);
    }

    /// <summary>True once the effect is over.</summary>
    public bool Frame() => JSystem.CurrentTimeMillis() - time_ >= LifeMillis;

    public void Draw(Graphics g)
    {
        if (look_.Image is null)
        {
            return;
        }

        var step = (int)PelkoMath.Within((JSystem.CurrentTimeMillis() - time_) / StepMillis, 0, LifeMillis / StepMillis);
        var source = look_.Source;
        var across = Swell(x_, look_.Place.Width, source.X, source.Width, effectVectorX_, step);
        var down = Swell(y_, look_.Place.Height, source.Y, source.Height, effectVectorY_, step);
        using var blend = g.Blend(160 - 18 * step);
        g.DrawScaledImage(look_.Image, across.Start, down.Start, across.Length, down.Length, across.SourceStart, down.SourceStart, across.SourceLength, down.SourceLength);
    }

    /// <summary>
    /// Where a step of the swell lies along one axis, and the part of the picture that shows there. It swells about the button, but
    /// only within the button's own face.
    /// </summary>
    // Cut to the button: swelling past it, the glow of the rank-up banner spread over the status plates and past the window's top, and a
    // menu row's over the rows beside it.
    public static (float Start, float Length, int SourceStart, int SourceLength) Swell(float start, int length, int sourceStart, int sourceLength, EFFECT_VECTOR vector, int step)
    {
        var (grownStart, grownLength) = Grow(start, length, vector, step * GrowthPerStep);
        if (grownLength <= 0)
        {
            return (start, length, sourceStart, sourceLength);
        }

        var sourcePerUnit = sourceLength / grownLength;
        var cutBefore = (int)MathF.Round((start - grownStart) * sourcePerUnit);
        var shown = Math.Max(1, (int)MathF.Round(length * sourcePerUnit));
        return (start, length, sourceStart + cutBefore, Math.Min(shown, sourceLength - cutBefore));
    }

    private static (float Start, float Length) Grow(float start, int length, EFFECT_VECTOR vector, float growth)
    {
        var before = vector is EFFECT_VECTOR.LEFT_OR_UP or EFFECT_VECTOR.BOTH ? growth / 2 : 0;
        var after = vector is EFFECT_VECTOR.RIGHT_OR_DOWN or EFFECT_VECTOR.BOTH ? growth / 2 : 0;
        return (start - before, length + before + after);
    }
}
