/*
 * Stores an entity's components in one array, where the index is the component's kind, so a lookup
 * is a single read and an entity holds at most one component of a kind. Add, Remove and Change
 * update the slot first and then call the matching hook. RemoveAll and loading go through Remove
 * and Add, so the hooks run for them too. An entity made without slots has to load its components
 * before any other use, since its array has length zero.
 */
namespace Glimmerfold.Entities;

/// <summary>The entity that the manager makes: its components lie in an array indexed by kind.</summary>
public class BaseEntity(int id, int componentTypesCount, EntityManager entityManager) : Entity(id, entityManager)
{
    private IComponent?[] components_ = new IComponent?[componentTypesCount];

    /// <summary>An entity without slots, to be filled by <see cref="DeserializeComponents"/>.</summary>
    public BaseEntity(EntityManager entityManager)
        : this(0, 0, entityManager)
    {
    }

    public override int type => EntityType.Base;

    public override IComponent? GetComponent(int componentType) => components_[componentType];

    public override Entity Add(int componentType, IComponent component)
    {
        // A filled slot wins: the new component is ignored without an error and no hook runs.
        // Change is the way to replace one.
        if (components_[componentType] is null)
        {
            components_[componentType] = component;
            OnAddComponent(componentType, component);
        }

        return this;
    }

    public override Entity Remove(int componentType)
    {
        if (components_[componentType] is { } removed)
        {
            // The slot is emptied before the hook, so code that the hook calls already finds the
            // component gone.
            components_[componentType] = null;
            OnRemoveComponent(componentType, removed);
        }

        return this;
    }

    public override Entity RemoveAll()
    {
        for (int kind = 0; kind < components_.Length; kind++)
        {
            Remove(kind);
        }

        return this;
    }

    public override Entity Change(int componentType, IComponent newComponent)
    {
        // With nothing to replace this is a plain Add, so the add hook runs and not the change
        // hook.
        if (components_[componentType] is not { } old)
        {
            return Add(componentType, newComponent);
        }

        components_[componentType] = newComponent;
        OnChangeComponent(componentType, old, newComponent);
        return this;
    }

    /// <summary>
    /// This entity's filled slots choose the kinds, but the components come from the first argument
    /// and are handed on as they are, with no copy made here.
    /// </summary>
    public override void CopyComponents(Entity clone, Entity entity)
    {
        for (int kind = 0; kind < components_.Length; kind++)
        {
            if (Contains(kind))
            {
                entity.Add(kind, clone.GetComponent(kind)!);
            }
        }
    }

    public override void SerializeComponents(OutputStream stream)
    {
        // The count takes one byte, so the layout has room for 255 slots. A flag for each slot
        // follows, which lets the position stand for the kind: three slots with only kind 1 filled
        // give 3, false, true, the component, false.
        StreamUtil.WriteByte(stream, (byte)components_.Length);
        foreach (IComponent? component in components_)
        {
            StreamUtil.WriteBoolean(stream, component is not null);
            component?.Write(stream);
        }
    }

    public override void DeserializeComponents(InputStream stream)
    {
        int slots = StreamUtil.ReadByte(stream);
        // Sized by the manager and not by the stream, so when a save holds fewer slots, the kinds
        // beyond them exist and are empty. The kind numbers must keep their meaning between saves.
        components_ = new IComponent?[entityManager_.componentTypesCount];
        for (int kind = 0; kind < slots; kind++)
        {
            if (StreamUtil.ReadBoolean(stream))
            {
                Add(kind, ReadComponent(stream, kind));
            }
        }
    }

    public override string ToString() =>
        string.Join('\n', components_.OfType<IComponent>().Select(component => component.ToString2("Component")).Prepend(FormattableString.Invariant($"BaseEntity id : {id}")));

    private IComponent ReadComponent(InputStream stream, int kind)
    {
        if (ComponentFactory.Create(kind) is not { } component)
        {
            // Logs the components read so far, which shows how far loading got before the unknown
            // kind.
            Log.Println(ToString());
            throw new InvalidDataException($"Component type ({kind}) is undefined.");
        }

        component.Read(stream);
        return component;
    }
}
