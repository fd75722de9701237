/*
 * Holds an entity's identity, its destroyed flag and its three component events, and leaves the
 * storage of components to subclasses through the abstract methods. A subclass is expected to
 * report a slot change through OnAddComponent, OnRemoveComponent or OnChangeComponent; the
 * manager, subscribed to the events, then updates its subsets. Saving runs in two passes:
 * Serialize covers the header of id and flag, SerializeComponents the rest.
 */
namespace Glimmerfold.Entities;

/// <summary>An id with one slot for each kind of component. Its events are raised after the slot has changed.</summary>
public abstract partial class Entity(int id, EntityManager entityManager)
{
    public const int DraftId = -1;

    protected readonly EntityManager entityManager_ = entityManager;
    private int id_ = id;
    private bool isDestroyed_;

    public delegate void ComponentAddedEvent(Entity entity, int componentType, IComponent component);

    public delegate void ComponentRemovedEvent(Entity entity, int componentType, IComponent component);

    public delegate void ComponentChangedEvent(Entity entity, int componentType, IComponent oldComponent, IComponent newComponent);

    public event ComponentAddedEvent? OnComponentAdded;

    public event ComponentRemovedEvent? OnComponentRemoved;

    public event ComponentChangedEvent? OnComponentChanged;

    public int id => id_;

    public bool isDraft => id_ == DraftId;

    public bool isDestroyed => isDestroyed_;

    public abstract int type { get; }

    /// <summary>Fills an empty slot; an occupied one keeps what it has.</summary>
    public abstract Entity Add(int componentType, IComponent component);

    public abstract Entity RemoveAll();

    public abstract Entity Remove(int componentType);

    public abstract Entity Change(int componentType, IComponent newComponent);

    public abstract IComponent? GetComponent(int componentType);

    /// <summary>
    /// Whatever the parameter names suggest, Clone passes the source first and the new copy second.
    /// </summary>
    public abstract void CopyComponents(Entity clone, Entity entity);

    public abstract void SerializeComponents(OutputStream stream);

    public abstract void DeserializeComponents(InputStream stream);

    public virtual bool Contains(int componentType) => GetComponent(componentType) is not null;

    /// <summary>
    /// Works by count, so a kind listed twice is counted twice on both sides. An empty list gives 0
    /// == 0 and is true here, while ContainsAny is false for it.
    /// </summary>
    public virtual bool ContainsAll(int[] componentTypes) => CountPresent(componentTypes) == componentTypes.Length;

    public virtual bool ContainsAny(int[] componentTypes) => CountPresent(componentTypes) > 0;

    public virtual void Serialize(OutputStream stream)
    {
        StreamUtil.WriteInt(stream, id_);
        StreamUtil.WriteBoolean(stream, isDestroyed_);
    }

    public virtual void Deserialize(InputStream stream)
    {
        id_ = StreamUtil.ReadInt(stream);
        isDestroyed_ = StreamUtil.ReadBoolean(stream);
    }

    public void Destroy(bool removeFromManager)
    {
        if (!isDestroyed_)
        {
            // The flag is set only after the manager has stripped the components, so listeners to
            // those removals still see isDestroyed as false. A second call does nothing.
            entityManager_.DestroyEntity(this, removeFromManager);
            isDestroyed_ = true;
        }
    }

    public void DisposeEvents() => (OnComponentAdded, OnComponentRemoved, OnComponentChanged) = (null, null, null);

    /// <summary>
    /// Subsets hash an entity by its id, so give it a new one only while it is in no subset. After
    /// Destroy its events are empty too, and AddEntity has to connect them again.
    /// </summary>
    public Entity Reuse(int id)
    {
        (id_, isDestroyed_) = (id, false);
        return this;
    }

    /// <summary>A new entity that shares this one's component objects.</summary>
    public Entity Clone()
    {
        Entity copy = entityManager_.CreateEntity(type, isDraft: false);
        CopyComponents(this, copy);
        return copy;
    }

    public void OnAddComponent(int componentType, IComponent component) => OnComponentAdded?.Invoke(this, componentType, component);

    public void OnRemoveComponent(int componentType, IComponent component) => OnComponentRemoved?.Invoke(this, componentType, component);

    public void OnChangeComponent(int componentType, IComponent oldComponent, IComponent newComponent) =>
        OnComponentChanged?.Invoke(this, componentType, oldComponent, newComponent);

    private int CountPresent(int[] componentTypes)
    {
        int present = 0;
        foreach (int kind in componentTypes)
        {
            present += Contains(kind) ? 1 : 0;
        }

        return present;
    }

    /// <summary>Compares by identity, because a load may bring a second entity with an id already in use.</summary>
    public sealed class EqualityComparer : IEqualityComparer<Entity>
    {
        public static readonly EqualityComparer instance_ = new();

        public bool Equals(Entity? x, Entity? y) => ReferenceEquals(x, y);

        /// <summary>
        /// Drafts share the id -1 and so one hash; Equals still keeps them apart.
        /// </summary>
        public int GetHashCode(Entity obj) => obj.id;
    }
}
