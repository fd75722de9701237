namespace Glimmerfold.Entities;

/// <summary>A timed change to how a sprite is drawn. A negative frame delays its start.</summary>
public class ModifyAnimationComponent : IComponent
{
    public Type type;
    public float x, y, z;
    public float scaleX, scaleY;
    public int angle;
    public int frame, maxFrame;
    public int anchor;

    /// <summary>Whether the end destroys the whole entity, not only this component.</summary>
    public bool destroy;
    public bool loop;
    public int alpha;

    public enum Type { Pop, Swing, Fold, Blink, Shake, FadeOut, FadeIn, Rotate, Tornado, Skew, None }
}
