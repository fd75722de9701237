namespace Pelko.Persistence;

/// <summary>The newest data version that the program knows, and the versions of the streams being read.</summary>
public class VersionCode(int version)
{
    private readonly List<int> queue_ = [];

    public VersionCode(VersionCode other)
        : this(other.Latest) => queue_.AddRange(other.queue_);

    public int Latest { get; set; } = version;

    /// <summary>The version of the innermost stream being read, or else the latest.</summary>
    public static implicit operator int(VersionCode code) => code.queue_.LastOrDefault(code.Latest);

    public VersionCode Push(int version)
    {
        queue_.Add(version);
        return this;
    }

    public void Pop()
    {
        if (queue_.Count > 0)
        {
            queue_.RemoveAt(queue_.Count - 1);
        }
    }

    public VersionOutputStream OpenWrite() => new(this);

    public VersionInputStream OpenRead(byte[] data) => new(this, data);

    public VersionInputStream? OpenRead(JarInflater jar, string file) => jar.Exist(file) && jar.GetData(file) is { } data ? OpenRead(data) : null;
}
