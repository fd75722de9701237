namespace Glimmerfold.Entities;

/// <summary>The updates left before the entity is destroyed.</summary>
public class GarbageComponent : IComponent
{
    public int frame;
}
