/*
 * Creates, stores and destroys entities and keeps the subsets in step with their components.
 * CreateEntity takes a number, builds the entity through the virtual Create and connects it with
 * AddEntity; from then on its component events run through the handlers here to the subsets.
 * GetSubSet fills a subset once from the stored entities, and events maintain it afterwards.
 * Saving and loading go over the entities twice, first headers, then components, and both passes
 * must keep the same order.
 */
namespace Glimmerfold.Entities;

/// <summary>Makes entities, numbers them, and keeps one live subset for each distinct filter.</summary>
public class EntityManager(int componentTypesCount)
{
    /// <summary>Once the counter reaches this, ids are found by searching for a free one.</summary>
    private const int CounterLimit = int.MaxValue - 2;

    private readonly Dictionary<int, Entity> entities_ = [];
    private readonly Dictionary<IFilter, Subset> subsets_ = [];
    private int createdEntitesNum_;

    public int componentTypesCount { get; } = componentTypesCount;

    public int entitiesCount => entities_.Count;

    public int subsetsCount => subsets_.Count;

    public virtual Entity? Create(int type, int id) => type == EntityType.Base ? new BaseEntity(id, componentTypesCount, this) : null;

    public virtual void OnBeforeSerialize() { }

    public virtual void OnAfterDeserialize() { }

    /// <summary>A draft joins the subsets that it matches, but has no id and is not saved.</summary>
    public Entity CreateEntity(int type, bool isDraft)
    {
        // A draft uses up a number as well, although it is given DraftId.
        int id = NextId();
        Entity entity = CreateOrFail(type, isDraft ? Entity.DraftId : id);
        AddEntity(entity, isDraft);
        return entity;
    }

    public void AddEntity(Entity entity, bool isDraft)
    {
        if (!isDraft)
        {
            // With an id already in use, the earlier entity stays in the dictionary; the newcomer
            // is still connected below and can join subsets.
            entities_.TryAdd(entity.id, entity);
        }

        entity.OnComponentAdded += OnEntityComponentAdded;
        entity.OnComponentRemoved += OnEntityComponentRemoved;
        entity.OnComponentChanged += OnEntityComponentChanged;
    }

    public Subset GetSubSet(IFilter filter)
    {
        if (!subsets_.TryGetValue(filter, out Subset? subset))
        {
            subsets_[filter] = subset = new Subset(filter);
            // Only stored entities are looked at, and no added event is raised for them. A draft
            // made earlier can enter with its next component event.
            foreach (Entity entity in entities_.Values)
            {
                subset.Add(entity);
            }
        }

        return subset;
    }

    public Entity GetEntity(int id) => entities_[id];

    public Entity? GetEntitySafety(int id) => entities_.GetValueOrDefault(id);

    public void DestroyEntity(Entity entity, bool remove)
    {
        // Components go while the events are still connected, so the subsets can drop the entity.
        // With the next line first, they would not hear of it.
        entity.RemoveAll();
        entity.DisposeEvents();
        if (remove)
        {
            entities_.Remove(entity.id);
        }
    }

    public void DestroyEntities(IEnumerable<Entity> entities, Entity? exclude, bool remove)
    {
        // Copied, because a subset loses each member as it is destroyed.
        foreach (Entity entity in entities.Where(entity => entity != exclude).ToArray())
        {
            entity.Destroy(remove);
        }
    }

    public void DestroyAllEntities()
    {
        // The entities stay stored during the loop and are dropped in one go below. Drafts are not
        // in the dictionary, so they are not destroyed here.
        DestroyEntities(entities_.Values, exclude: null, remove: false);
        entities_.Clear();
    }

    public void OnEntityComponentAdded(Entity entity, int componentType, IComponent component) => Resort(entity, componentType, component);

    public void OnEntityComponentRemoved(Entity entity, int componentType, IComponent component) => Resort(entity, componentType, component);

    public void OnEntityComponentChanged(Entity entity, int componentType, IComponent oldComponent, IComponent newComponent)
    {
        foreach (Subset subset in subsets_.Values)
        {
            subset.ChangeComponent(entity, componentType, oldComponent, newComponent);
        }
    }

    /// <summary>Writes every header before any component, so that components can refer to any entity by id.</summary>
    public void Serialize(OutputStream stream)
    {
        OnBeforeSerialize();
        StreamUtil.WriteInt(stream, createdEntitesNum_);
        StreamUtil.WriteInt(stream, entities_.Count);
        foreach (Entity entity in entities_.Values)
        {
            StreamUtil.WriteByte(stream, (byte)entity.type);
            entity.Serialize(stream);
        }

        foreach (Entity entity in entities_.Values)
        {
            entity.SerializeComponents(stream);
        }
    }

    /// <summary>Adds the stored entities to those already here.</summary>
    public void Deserialize(InputStream stream)
    {
        createdEntitesNum_ = StreamUtil.ReadInt(stream);
        Log.Println($"createdEntitiesNum_ = {createdEntitesNum_}");

        List<Entity> read = [];
        for (int left = StreamUtil.ReadInt(stream); left > 0; left--)
        {
            Entity entity = CreateOrFail(StreamUtil.ReadByte(stream), 0);
            // This replaces the id 0 given above, so it has to run before AddEntity, which files
            // the entity under its id.
            entity.Deserialize(stream);
            AddEntity(entity, isDraft: false);
            read.Add(entity);
        }

        // Walks the entities just read and not the dictionary, which may hold others from before
        // the load, for which the stream has no data.
        read.ForEach(entity => entity.DeserializeComponents(stream));
        OnAfterDeserialize();
    }

    public void PrintSubsets()
    {
        if (Config.DEBUG)
        {
            foreach (Subset subset in subsets_.Values)
            {
                subset.ToString().Println();
            }
        }
    }

    private Entity CreateOrFail(int type, int id) => Create(type, id) ?? throw new InvalidOperationException($"Entity type ({type}) is undefined.");

    private int NextId()
    {
        // Numbers run from 0 to int.MaxValue - 4. After that each call searches from 0: with 0, 1
        // and 3 stored it gives 2.
        if (createdEntitesNum_ < CounterLimit - 1)
        {
            return createdEntitesNum_++;
        }

        createdEntitesNum_ = CounterLimit;
        return Enumerable.Range(0, int.MaxValue).First(id => !entities_.ContainsKey(id));
    }

    private void Resort(Entity entity, int componentType, IComponent component)
    {
        // One routine serves both events: under And(1).Nor(2), adding kind 2 takes the entity out
        // and removing it brings it back. Handlers must not request a subset for a new filter
        // meanwhile, since that changes the dictionary during the loop.
        foreach (Subset subset in subsets_.Values)
        {
            if (!subset.Add(entity, componentType, component))
            {
                subset.Remove(entity, componentType, component);
            }
        }
    }
}

/// <summary>The game's entity manager, the place for kinds of entity of its own.</summary>
public class MyEntityManager(int componentTypesCount) : EntityManager(componentTypesCount);
