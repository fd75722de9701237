namespace Glimmerfold.Entities;

/// <summary>Which bullet an entity is.</summary>
public class BulletComponent : IComponent
{
    public int dataId;
}
