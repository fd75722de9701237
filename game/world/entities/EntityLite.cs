namespace Glimmerfold.Entities;

/// <summary>The base for entities that keep a fixed few components in fields of their own.</summary>
public abstract class EntityLite(int id, EntityManager entityManager) : Entity(id, entityManager)
{
    protected EntityLite(EntityManager entityManager)
        : this(0, entityManager)
    {
    }

    public abstract bool SetComponent(int componentType, IComponent component);
}
