namespace Glimmerfold.Entities;

/// <summary>A dropped item. Its frame is negative until it is collected.</summary>
public class DropComponent : IComponent
{
    public const int TYPE_EXP = 0, TYPE_MONEY = 1, TYPE_PRISONER = 2, TYPE_TREASURE = 3;

    public int type, value;
    public float x0, z0;
    public int frame;

    public bool isCollecting => frame >= 0;
}
