/*
 * Holds the live members of one filter and tells listeners when they come, go or change. The
 * manager fills it silently through the one-argument Add, then offers it each added or removed
 * component: the longer Add keeps a matching entity, and when that returns false the manager calls
 * Remove.
 */
namespace Glimmerfold.Entities;

/// <summary>The entities that match a filter, kept current by their manager.</summary>
public class Subset(IFilter filter)
{
    public delegate void EntityAddedEvent(Entity entity, int componentType, IComponent component);

    public delegate void EntityRemovedEvent(Entity entity, int componentType, IComponent component);

    public delegate void EntityComponentChangedEvent(Entity entity, int componentType, IComponent oldComponent, IComponent newComponent);

    /// <summary>Raised for every change after which the entity matches, also when it was a member before.</summary>
    public event EntityAddedEvent? OnEntityAdded;

    public event EntityRemovedEvent? OnEntityRemoved;

    public event EntityComponentChangedEvent? OnEntityComponentChanged;

    public HashSet<Entity> entities { get; } = new(Entity.EqualityComparer.instance_);

    public int count => entities.Count;

    /// <summary>
    /// Null when the subset is empty. With several members the choice follows the order of the set,
    /// so it suits filters that match one entity.
    /// </summary>
    public Entity? entity => entities.FirstOrDefault();

    /// <summary>
    /// Allows foreach directly on the live set; an entity that joins during the walk makes the next
    /// step throw.
    /// </summary>
    public HashSet<Entity>.Enumerator GetEnumerator() => entities.GetEnumerator();

    public bool Add(Entity entity)
    {
        bool matches = filter.Matches(entity);
        if (matches)
        {
            entities.Add(entity);
        }

        return matches;
    }

    public bool Add(Entity entity, int componentType, IComponent component)
    {
        bool matches = Add(entity);
        if (matches)
        {
            OnEntityAdded?.Invoke(entity, componentType, component);
        }

        return matches;
    }

    public void Remove(Entity entity, int componentType, IComponent component)
    {
        // Entities that were not members also come here, so the event depends on whether one was
        // really taken out.
        if (entities.Remove(entity))
        {
            OnEntityRemoved?.Invoke(entity, componentType, component);
        }
    }

    public void ChangeComponent(Entity entity, int componentType, IComponent oldComponent, IComponent newComponent) =>
        OnEntityComponentChanged?.Invoke(entity, componentType, oldComponent, newComponent);

    public override string ToString() => $"Subset : {filter}, {filter.GetHashCode()}";
}
