namespace Glimmerfold.Entities;

/// <summary>The base of every system. It is enabled as it is made, so <see cref="OnEnabled"/> runs before a derived constructor's body.</summary>
[Glimmerfold.Utilities.NotSerialized]
public abstract class BaseSystem : ISystem
{
    protected readonly SystemManager systemManager_ = world_.systemManager;

    private static World? chosenWorld_;
    private bool enabled_;

    protected BaseSystem() => enabled = true;

    public bool enabled
    {
        get => enabled_;
        set
        {
            if (value == enabled_)
            {
                return;
            }

            enabled_ = value;
            if (value)
            {
                OnEnabled();
            }
            else
            {
                OnDisabled();
            }
        }
    }

    // Asked for on use: the world is first touched while the root is still being made.
    protected static AppData apdat_ => AppData.GetInstance();

    protected static Canvas canvas_ => Canvas.GetInstance();

    protected static FormManager formMan_ => FormManager.GetInstance();

    protected static GameView view_ => GameView.GetInstance();

    protected static World world_ => chosenWorld_ ?? World.world;

    public static void SetWorld(World world) => chosenWorld_ = world;

    public static string LT(string text) => MyFormBase.LT(text);

    public static string LT(string text, string arg) => MyFormBase.LT(text, arg);

    public static string LT(string text, long arg) => MyFormBase.LT(text, arg);

    // The usual answers for the passes; a system takes part only by naming the interface.
    public virtual bool NeedsUpdate(int frameCount) => enabled;

    public bool NeedsDraw() => enabled;

    public bool NeedsDrawDynamic() => enabled;

    public void Pause(bool pauseStatus) => enabled = !pauseStatus;

    public virtual void OnEnabled() { }

    public virtual void OnDisabled() { }

    public virtual void OnPause() { }

    public virtual void Serialize(OutputStream stream) { }

    public virtual void Deserialize(InputStream stream) { }

    public virtual void SerializeExtra(OutputStream stream) { }

    public virtual void DeserializeExtra(InputStream stream) { }

    public virtual void OnBeforeSerialize() { }

    public virtual void OnDeserialized() { }

    /// <summary>Destroys the entities gathered during a walk, which could not be done while walking.</summary>
    protected static void DestroyAll(List<Entity> gathered)
    {
        gathered.ForEach(static entity => entity.Destroy(removeFromManager: true));
        gathered.Clear();
    }
}
