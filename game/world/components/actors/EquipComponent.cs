namespace Glimmerfold.Entities;

/// <summary>What an actor wears, by slot.</summary>
public class EquipComponent : IComponent
{
    public const int SLOT_WEAPON = 0, SLOT_SHIELD = 1, SLOT_HAT = 2, SLOT_CLOTH = 3, SLOT_END = 4;

    public int[]? dataIds;
}
