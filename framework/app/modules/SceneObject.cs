namespace Pelko.App;

/// <summary>A named singleton that lives as long as the process and is told when the application wakes and starts.</summary>
public abstract class SceneObject
{
    private static readonly OrderedDictionary<string, SceneObject> scene = [];

    // Those that belong to the framework are created by the application; the rest by their owners.
    private bool BelongsToFramework => GetType().FullName!.Contains("framework", StringComparison.Ordinal);

    public abstract void OnCreate();

    public abstract void Start();

    internal static void CreateFrameworkBehaviours()
    {
        foreach (var member in scene.Values.Where(member => member.BelongsToFramework).ToArray())
        {
            member.OnCreate();
        }
    }

    internal static void StartBehaviours()
    {
        foreach (var member in scene.Values.ToArray())
        {
            member.Start();
        }
    }

    private protected static SceneObject? Find(string name) => scene.GetValueOrDefault(name);

    private protected static T Add<T>(string name, T member)
        where T : SceneObject
    {
        scene.Add(name, member);
        return member;
    }
}
