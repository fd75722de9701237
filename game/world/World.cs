/*
 * Joins an entity manager, a system manager and an event manager behind one object and passes most
 * calls straight on to them. Systems are added first, then Init hands them this world, and after
 * that Update and the draw calls run them. Serialize and Deserialize cover entities and systems
 * but not event handlers, which have to be added again in each run.
 */
namespace Glimmerfold.Entities;

/// <summary>
/// The root of the entity framework. The game sets it up and stores it in every save, but never steps or draws it:
/// the lot has its own objects.
/// </summary>
public partial class World(EntityManager entityManager)
{
    /// <summary>What the render system draws.</summary>
    public readonly HashSet<Entity> visibleEntities_ = new(Entity.EqualityComparer.instance_);
    /// <summary>
    /// The size of visibleEntities_ at the end of the last Update.
    /// </summary>
    public int lastDrawCounts_;

    private MapComponent? map_;
    private Entity? playerEntity_;

    /// <summary>
    /// The one shared world, created on first use of the class, with the number of component kinds
    /// given to its entity manager.
    /// </summary>
    public static World world { get; } = new(new MyEntityManager(ComponentType.Counts));

    public EntityManager entityManager { get; } = entityManager;

    public SystemManager systemManager { get; } = new();

    public EventManager eventManager { get; } = new();

    /// <summary>Whether any save was read in this run.</summary>
    public bool isLoaded { get; private set; }

    public bool isNewGame => !isLoaded;

    /// <summary>
    /// Searched for until a map entity is found, then kept; as long as there is none, each read
    /// searches again.
    /// </summary>
    public MapComponent? map => map_ ??= GetSubSet(Filter.And(ComponentType.Map)).entity?.map;

    public Entity? playerEntity => playerEntity_ ??= GetSubSet(Filter.And(ComponentType.Player)).entity;

    /// <summary>
    /// Not kept, unlike the map and the player, so each read asks the subset for its current
    /// entity.
    /// </summary>
    public Entity? camera => GetSubSet(Filter.And(ComponentType.Position, ComponentType.Camera)).entity;

    public Subset GetSubSet(IFilter filter) => entityManager.GetSubSet(filter);

    public Entity CreateEntity(int type = EntityType.Base) => entityManager.CreateEntity(type, isDraft: false);

    /// <summary>Empties and forgets an entity without marking it destroyed.</summary>
    public void DestroyEntity(Entity entity) => entityManager.DestroyEntity(entity, remove: true);

    public void DestroyEntities(IEnumerable<Entity> entities, Entity? exclude) => entityManager.DestroyEntities(entities, exclude, remove: true);

    public Entity GetEntity(int id) => entityManager.GetEntity(id);

    public Entity? GetEntitySafety(int id) => entityManager.GetEntitySafety(id);

    public World AddSystem(BaseSystem system) => AddSystems([system]);

    /// <summary>
    /// Returns the world so that calls can be chained.
    /// </summary>
    public World AddSystems(BaseSystem[] systems)
    {
        systemManager.AddSystems(systems);
        return this;
    }

    public T? GetSystem<T>()
        where T : BaseSystem => systemManager.GetSystem<T>();

    public void EnableSystem<T>()
        where T : BaseSystem => systemManager.EnableSystem<T>();

    public void DisableSystem<T>()
        where T : BaseSystem => systemManager.DisableSystem<T>();

    public void Init()
    {
        // Having no systems is only logged, with advice to add them before Init; the call still
        // goes on.
        if (systemManager.Count == 0)
        {
            Log.Println("[PelkoEntity] World.Init: システムがありません。システムを追加する場合は、World.Init を呼び出す前に追加してください。");
        }

        systemManager.Init(this);
    }

    public void Update(int frameCount)
    {
        systemManager.Update(frameCount);
        // Counted after the systems have run, so it includes what they showed or hid in this
        // update.
        lastDrawCounts_ = visibleEntities_.Count;
    }

    public void Draw(Graphics g) => systemManager.Draw(g);

    public void DynamicDraw(Graphics g) => systemManager.DynamicDraw(g);

    public void PauseSystems(bool pauseStatus) => systemManager.PauseSystems(pauseStatus);

    /// <summary>
    /// Entities go before systems with nothing written between them, so Deserialize must read in
    /// the same order.
    /// </summary>
    public void Serialize(OutputStream stream)
    {
        entityManager.Serialize(stream);
        systemManager.Serialize(stream);
    }

    public void Deserialize(InputStream stream)
    {
        entityManager.Deserialize(stream);
        systemManager.Deserialize(stream);
        // Set last, so a first read that throws partway leaves isNewGame true.
        isLoaded = true;
    }

    /// <summary>
    /// Empties the visible set first, so it does not hold on to destroyed entities. Event handlers
    /// go last and are still registered while entities and systems are taken down.
    /// </summary>
    public void Destroy()
    {
        visibleEntities_.Clear();
        entityManager.DestroyAllEntities();
        systemManager.RemoveAllSystems();
        eventManager.RemoveAllEventHandlers();
    }
}
