namespace Glimmerfold.Entities;

/// <summary>Fires every so many updates, up to a limit.</summary>
public class EmitterComponent : IComponent
{
    public const int CATEGORY_PARTICLE = 0;
    public const int TYPE_BULLET_TRAIL = 0, TYPE_EXPLOSION_DEBRIS = 1, TYPE_IMPACT = 2;
    public const int NoLimit = -1;

    public int category, type, interval, frame, maxEmitNum, arg1;
}
