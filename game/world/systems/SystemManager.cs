/*
 * Owns the running systems and drives them through setup, update, drawing, pausing and saving.
 * Each pass walks the one list in order and picks out the systems that implement its interface,
 * asking update and draw systems first whether they want to take part. A dictionary by class finds
 * a system quickly and keeps duplicates out. Systems must not be added or removed during a pass,
 * because changing the list breaks the walk over it.
 */
namespace Glimmerfold.Entities;

/// <summary>Holds at most one system of each class, and runs their passes in the order in which they were added.</summary>
public class SystemManager
{
    private const int DynamicDepthLayer = 99;

    private readonly List<BaseSystem> systems_ = [];
    private readonly Dictionary<Type, BaseSystem> systemDictionary_ = [];
    /// <summary>
    /// Parallel to systems_: the same index means the same system, so the lists are filled and
    /// cleared together.
    /// </summary>
    private readonly List<string> systemNames_ = [];

    // For a timing display: each system's name, and its time once measured.
    private readonly List<string> processTimeStrs_ = [];

    public delegate void SystemEventHandler(BaseSystem system);

    public event SystemEventHandler? OnSystemEnabled;

    public event SystemEventHandler? OnSystemDisabled;

    public bool isPause { get; private set; }

    public int Count => systems_.Count;

    public void Add(BaseSystem system)
    {
        ArgumentNullException.ThrowIfNull(system);
        // A second system of the same class is dropped without an error, and the first one stays.
        if (systemDictionary_.TryAdd(system.GetType(), system))
        {
            systems_.Add(system);
            systemNames_.Add(system.GetType().Name);
            processTimeStrs_.Add(system.GetType().Name + ": ---");
        }
    }

    public void AddSystems(BaseSystem[] systems) => Array.ForEach(systems, Add);

    /// <summary>
    /// Matches the exact class only; asking for a base class gives null.
    /// </summary>
    public BaseSystem? GetSystem(Type systemType) => systemDictionary_.GetValueOrDefault(systemType);

    public BaseSystem? GetSystem(int index) => systems_.ElementAtOrDefault(index);

    public T? GetSystem<T>()
        where T : BaseSystem => (T?)GetSystem(typeof(T));

    public int IndexOf(ISystem system) => system is BaseSystem known ? systems_.IndexOf(known) : -1;

    /// <summary>
    /// The system must be held here: for others IndexOf gives -1, and the lookup throws.
    /// </summary>
    public string GetSystemName(ISystem system) => systemNames_[IndexOf(system)];

    public IReadOnlyList<string> processTimeStrs => processTimeStrs_;

    public void EnableSystem(params Type[] systemType) => Switch(systemType, true, OnSystemEnabled);

    public void DisableSystem(params Type[] systemType) => Switch(systemType, false, OnSystemDisabled);

    public void EnableSystem<T>()
        where T : BaseSystem => EnableSystem(typeof(T));

    public void DisableSystem<T>()
        where T : BaseSystem => DisableSystem(typeof(T));

    public void RemoveAllSystems()
    {
        // Disabling comes first, so that each system's OnDisabled runs and listeners hear of it
        // while the system can still be looked up.
        DisableSystem([.. systems_.Select(system => system.GetType())]);
        systems_.Clear();
        systemDictionary_.Clear();
        systemNames_.Clear();
        processTimeStrs_.Clear();
    }

    public void Init(World world)
    {
        foreach (IInitSystem system in systems_.OfType<IInitSystem>())
        {
            system.Init(world);
        }

        isPause = false;
    }

    public void Update(int frameCount)
    {
        foreach (BaseSystem system in systems_)
        {
            // NeedsUpdate is asked once per pass and no more, because a BaseIntervalSystem
            // advances its count inside it.
            if (system is IUpdateSystem updated && updated.NeedsUpdate(frameCount))
            {
                updated.Update(frameCount);
            }
        }
    }

    public void Draw(Graphics g)
    {
        foreach (BaseSystem system in systems_)
        {
            if (system is IDrawSystem drawn && drawn.NeedsDraw())
            {
                drawn.Draw(g);
            }
        }
    }

    public void DynamicDraw(Graphics g)
    {
        g.GetMeshManager().SetDepthLayer(DynamicDepthLayer);
        foreach (BaseSystem system in systems_)
        {
            if (system is IDynamicDrawSystem drawn && drawn.NeedsDrawDynamic())
            {
                drawn.DrawDynamic(g);
            }
        }
    }

    public void PauseSystems(bool pauseStatus)
    {
        // Set before the walk, so that a system reacting to the pause already reads the new state.
        isPause = pauseStatus;
        foreach (IPausable system in systems_.OfType<IPausable>())
        {
            system.Pause(pauseStatus);
        }

        // Pause reaches only the IPausable systems, but OnPause reaches every system, and only
        // when pausing starts.
        if (pauseStatus)
        {
            systems_.ForEach(system => system.OnPause());
        }
    }

    public void Serialize(OutputStream stream)
    {
        // No name or length is written between systems, so reading must meet the same systems in
        // the same order.
        foreach (BaseSystem system in systems_)
        {
            system.OnBeforeSerialize();
            system.Serialize(stream);
            system.SerializeExtra(stream);
        }
    }

    public void Deserialize(InputStream stream)
    {
        // Fills in the classes that are not held yet; those already held keep their instance and
        // place, and then read their data.
        AddSystems(Systems.CreateSystems());
        foreach (BaseSystem system in systems_)
        {
            system.Deserialize(stream);
            system.DeserializeExtra(stream);
            system.OnDeserialized();
        }
    }

    private void Switch(Type[] types, bool enabled, SystemEventHandler? announce)
    {
        // OfType drops the nulls that GetSystem gives for classes not held, so unknown types are
        // skipped.
        foreach (BaseSystem system in types.Select(GetSystem).OfType<BaseSystem>())
        {
            system.enabled = enabled;
            // Listeners are told even when the system was already in that state, although its
            // setter then did nothing.
            announce?.Invoke(system);
        }
    }
}
