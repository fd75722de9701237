namespace Pelko.Persistence;

// Store 1, whose records are the packaged archives.
public partial class RecordStore
{
    public const int ResourceStoreId = 1;

    private const string ArchiveExtension = ".dat";

    private static string?[]? resourceFiles_;

    private bool IsResourceStore => rsId_ == ResourceStoreId && resourceFiles_ is not null;

    public static void SetResourceFiles(string?[]? files) => resourceFiles_ = files;

    /// <summary>Appends an archive and returns its record number.</summary>
    public static int CreateResource(string file)
    {
        int id = resourceFiles_?.Length ?? 0;
        RegistResource(id, file);
        return id;
    }

    public static void RegistResource(int id, string file)
    {
        Array.Resize(ref resourceFiles_, Math.Max(id + 1, resourceFiles_?.Length ?? 0));
        resourceFiles_[id] = file;
    }

    public static string? GetResourceFile(int id) => resourceFiles_?.ElementAtOrDefault(id);

    private static byte[] ReadResource(int rcId)
    {
        string file = GetResourceFile(rcId) ?? throw new ArgumentOutOfRangeException(nameof(rcId));
        string name = file.EndsWith(ArchiveExtension, StringComparison.Ordinal) ? file : file + ArchiveExtension;
        return Storage.Read(Storage.MEDIA_RESOURCE, false, name) ?? [];
    }
}
