/*
 * Holds one effect's kind, value and frame count as plain data that Entity.AddEffect fills in
 * whole, with no logic of its own.
 */
namespace Glimmerfold.Entities;

/// <summary>A short visual effect.</summary>
public class EffectComponent : IComponent
{
    public const int TYPE_NORMAL = 0, TYPE_DAMAGE_NUM = 1, TYPE_TIME = 2, TYPE_NUMBER = 3;
    public const int TYPE_LEVEL_UP = 4, TYPE_JUMP_NUM = 5, TYPE_WAREHOUSE_BALLOON = 6, TYPE_STR_WITH_BG = 7;

    public int type, value;
    public bool depth;
    public int frame, maxFrame;
    public Entity? parent;
}
