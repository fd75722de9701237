namespace Pelko.Persistence;

/// <summary>
/// Whole-file access to one medium. Names are relative to the storage's folder and cannot leave it;
/// to reach a folder elsewhere, construct a storage on it.
/// </summary>
public class Storage
{
    public const int MEDIA_MEMORY = 0, MEDIA_DATAFOLDER = 1, MEDIA_HEAP = 2, MEDIA_RESOURCE = 3, MEDIA_RECORDSTORE = 4;
    public const int ACCESS_UIM = 1, ACCESS_PLATFORM = 2, ACCESS_SERIES = 4, SHARE_APPLICATION = 8, SHARE_CONTENTS_PROVIDER = 16;
    public const int FILENAME_MAX = 8, FILEEXT_MAX = 3;

    /// <summary>The folders of the data folder that hold the data files and the record stores, and nothing but the game's.</summary>
    public const string DataFolderName = "files", RecordFolderName = "rs";

    private IMedium? medium_;

    /// <summary>A file's name alone decides whether it is unscrambled, so <paramref name="security"/> changes nothing.</summary>
    public Storage(string? folder, int media, bool security, string? assemblyName = null)
    {
        string subFolder = (string.IsNullOrEmpty(assemblyName) ? Config.ROOT_FOLDER : assemblyName).Replace("/", "", StringComparison.Ordinal);
        medium_ = media switch
        {
            // Without a folder the medium's own is used: the root folder alone would put files wherever the process started.
            MEDIA_DATAFOLDER or MEDIA_RECORDSTORE => new FolderMedium(Path.Join(folder ?? GetFolder(media), subFolder), within: Host.IsInstalled ? Host.Current.DataPath : null),
            MEDIA_HEAP when Config.USE_HEAP_STORAGE => HeapMedium.Shared,
            MEDIA_RESOURCE => new ResourceMedium(),
            _ => null,
        };
    }

    internal Storage(IMedium medium) => medium_ = medium;

    /// <summary>Does nothing here: the host's data path decides where files go, and there are no access classes.</summary>
    public static void Setup(int access, int share, string root)
    {
    }

    public static Storage? Open(int media, bool security, string? assemblyName = null) => media switch
    {
        MEDIA_HEAP when !Config.USE_HEAP_STORAGE => throw new IOException("media not found"),
        >= MEDIA_DATAFOLDER and <= MEDIA_RECORDSTORE => new Storage(GetFolder(media), media, security, assemblyName),
        _ => null,
    };

    public static string? GetFolder(int media) => media switch
    {
        MEDIA_DATAFOLDER => Path.Join(Host.Current.DataPath, DataFolderName),
        MEDIA_RECORDSTORE => Path.Join(Host.Current.DataPath, RecordFolderName),
        _ => null,
    };

    public static byte[]? Read(int media, bool security, string filename) => Require(media).Read(filename);

    public static void Write(int media, bool security, string filename, byte[]? data) => Require(media).Write(filename, data);

    public static bool Exists(int media, string filename) => Require(media).Exists(filename);

    public static void Delete(int media, string filename) => Require(media).Delete(filename);

    public byte[]? Read(string filename) => Guard(() => medium_?.Read(Config.ConvertExtension(filename)));

    /// <summary>The whole file, or none when it is missing.</summary>
    /// <exception cref="TooLargeException">The file is longer than <paramref name="limit"/> bytes; nothing was read.</exception>
    public byte[]? Read(string filename, long limit) => Guard(() => medium_?.Read(Config.ConvertExtension(filename), limit));

    /// <summary>Gives a file, or a folder named without its final "/", a name that no file has yet.</summary>
    public void Move(string filename, string newName) => Guard(() => medium_?.Move(Config.ConvertExtension(filename), Config.ConvertExtension(newName)));

    /// <summary>Replaces the whole file, or leaves the old one when that fails.</summary>
    // No data is an empty file on every medium: a heap file kept as none would exist, yet read as missing and have no size.
    public void Write(string filename, byte[]? data) => Guard(() => medium_?.Write(Config.ConvertExtension(filename), data ?? []));

    /// <inheritdoc cref="Write(string, byte[])"/>
    public void Write(string filename, ReadOnlyMemory<byte> data) => Guard(() => medium_?.Write(Config.ConvertExtension(filename), data));

    public void Delete(string filename) => Guard(() => medium_?.Delete(Config.ConvertExtension(filename)));

    public bool Exists(string filename) => Guard(() => medium_?.Exists(Config.ConvertExtension(filename)) ?? false);

    /// <summary>The length in bytes, or -1 for a missing file.</summary>
    public int GetSize(string filename) => Guard(() => medium_?.GetSize(Config.ConvertExtension(filename)) ?? -1);

    /// <summary>Every file at any depth, with "/" between folders; null for a medium that cannot be listed.</summary>
    public string[]? GetFiles() => Guard(() => medium_?.GetFiles());

    public void Close() => medium_ = null;

    /// <summary>Whether the name has the short 8.3 form.</summary>
    public bool _filenameCheck(string filename)
    {
        int dot = filename.LastIndexOf('.');
        int baseLength = dot < 0 ? filename.Length : dot;
        return baseLength is >= 1 and <= FILENAME_MAX && filename.Length - baseLength - 1 <= FILEEXT_MAX;
    }

    public int _SearchHeapFile(string filename) => (medium_ as HeapMedium)?.IndexOf(Config.ConvertExtension(filename)) ?? -1;

    private static Storage Require(int media) => Open(media, false) ?? throw new ArgumentOutOfRangeException(nameof(media));

    private static void Guard(Action operation) => Guard(() =>
    {
        operation();
        return true;
    });

    private static T Guard<T>(Func<T> operation)
    {
        try
        {
            return operation();
        }
        catch (UnauthorizedAccessException refusal)
        {
            throw new NotPermitException(NotPermitException.PermissionType.Storage, refusal.Message, refusal);
        }
    }
}
