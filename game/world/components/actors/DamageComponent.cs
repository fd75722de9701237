namespace Glimmerfold.Entities;

/// <summary>The damage that an entity carries, and who dealt it.</summary>
public class DamageComponent : IComponent
{
    public int value, attribute;
    public Entity? parent;
}
