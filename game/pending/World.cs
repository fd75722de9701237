// TODO(#7)
namespace Glimmerfold.Entities;

public partial class World
{
    /// <summary>
    /// One instance, shared by all callers through this property.
    /// </summary>
    public static World world { get; } = new();
    public bool isLoaded { get; private set; }
    public void AddSystems(object[] systems) { }
    public void CreateMap(int a, int b, int c, int d, int e, int f, int g, int h) { }
    public void Init() { }
    /// <summary>
    /// Null for any T, so callers must handle a missing system.
    /// </summary>
    public T? GetSystem<T>() where T : class => null;
    public void Serialize(OutputStream os) { }
    /// <summary>
    /// Only raises the flag: nothing is read, so the input stays at the position it had.
    /// </summary>
    public void Deserialize(InputStream input) => isLoaded = true;
}

public static partial class Systems
{
    public static object[] CreateSystems() => [];
}
