namespace Glimmerfold.Screens;

/// <summary>The frame around the key focus, which breathes without fading.</summary>
public sealed class EffectSelectKeyFocus(RESFORMEDITOR_IMG imgId) : EffectSelect(imgId, isUseAnim: true)
{
    public override void Update(bool isTopForm)
    {
        counter_ = (counter_ + 1) % 31;
        plusSize_ = (int)(2 * Math.Cos(counter_ * Math.PI / 15));
    }
}
