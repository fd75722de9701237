using System.Reflection;

namespace Pelko.Persistence;

/// <summary>One job of a <see cref="ResourceLoader"/>: filling a field with an archive's resources, or a plain call-back.</summary>
public class LoadTask
{
    private const int FromDirectory = -1;
    private const int ModelVersion = 3;

    public LoadTask(FieldInfo fieldInfo, int resRecord, object? obj, ResourceManager? res) => (FieldInfo, ResRecord, Object, Resource) = (fieldInfo, resRecord, obj, res);

    public LoadTask(FieldInfo fieldInfo, string resDirectory, object? obj, ResourceManager? res)
        : this(fieldInfo, FromDirectory, obj, res) => ResDirectory = resDirectory;

    public LoadTask(TaskMethod method, string name) => (Method, Name) = (method, name);

    public delegate void TaskMethod(string name);

    public enum States
    {
        None,
        Loading,
        Complete,
        Failure,
    }

    public object? Object { get; }

    public string? Name { get; }

    public FieldInfo? FieldInfo { get; }

    public int ResRecord { get; } = FromDirectory;

    public string? ResDirectory { get; }

    public TaskMethod? Method { get; }

    public ResourceManager? Resource { get; }

    public States State { get; internal set; }

    public Exception? Error { get; internal set; }

    /// <summary>Runs the job. A field that is filled already is left alone.</summary>
    public void Execute()
    {
        if (FieldInfo is null)
        {
            Method!(Name!);
        }
        else if (FieldInfo.GetValue(Object) is null)
        {
            FieldInfo.SetValue(Object, LoadInto(Resource ?? new ResourceManager()));
        }
    }

    private ResourceManager LoadInto(ResourceManager manager)
    {
        if (ResRecord == FromDirectory)
        {
            manager.Load(ResDirectory!, ModelVersion);
        }
        else
        {
            manager.Load(RecordStore.ReadRecord(RecordStore.ResourceStoreId, ResRecord), ModelVersion);
        }

        return manager;
    }
}
