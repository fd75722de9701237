using System.Buffers.Binary;
using System.Diagnostics.CodeAnalysis;
using System.Reflection;

namespace Pelko.Persistence;

/// <summary>
/// An archive held in memory, whose entries are found by name in any letter case, language variants first.
/// In folder mode the loose files of a packaged folder come before the archive of the same name.
/// </summary>
public class JarInflater : IDisposable
{
    public const sbyte FLAG_DEFLATE = 1;

    private readonly string? customFolder_;
    private Dictionary<string, FileInfo>? files_ = [];
    private byte[] data_ = [];
    private string? directory_;

    public JarInflater(byte[] data) => Load(new ByteArrayInputStream(data));

    /// <summary>Reads the archive and leaves the stream open.</summary>
    public JarInflater(InputStream stream) => Load(stream);

    public JarInflater(string directory)
    {
        directory_ = directory.EndsWith('/') ? directory : directory + "/";
        string archive = directory_[..^1] + ".dat";
        using InputStream? stream = GetResourceAsStream(archive) ?? GetResourceAsStream(directory_ + archive);
        if (stream is not null)
        {
            Load(stream);
        }
    }

    /// <summary>Opens the archive embedded in the assembly, or else the packaged file of that name.</summary>
    public JarInflater(Assembly assembly, string name)
    {
        string? embedded = assembly.GetManifestResourceNames().FirstOrDefault(resource =>
            resource.EndsWith($".{name}", StringComparison.Ordinal) || resource.Contains($".{name}.bytes", StringComparison.Ordinal));
        if (embedded is null)
        {
            byte[]? packaged = Storage.Read(Storage.MEDIA_RESOURCE, false, name);
            Load(new ByteArrayInputStream(packaged ?? throw new FileNotFoundException($"No resource assmbly. \"{name}\"")));
            return;
        }

        customFolder_ = "lib\\" + Path.ChangeExtension(name, null);
        using InputStream stream = assembly.GetManifestResourceStream(embedded)!;
        Load(stream);
    }

    public string? GetDirectory() => directory_;

    /// <summary>The entries' names in lower case; null in folder mode. A closed archive has no table to list.</summary>
    public string[]? GetFiles() => directory_ is not null ? null
        : files_ is null ? throw new ObjectDisposedException(nameof(JarInflater)) : [.. files_.Keys];

    /// <summary>In folder mode only loose files count.</summary>
    public bool Exist(string name) => directory_ is null ? Search(name) is not null : CheckResourceAsStream(directory_ + ConvertExtension(name));

    /// <summary>The size in bytes, or -1 when there is no such entry.</summary>
    public long GetSize(string name) => ReadLoose(name)?.Length ?? (Search(name) is { } entry ? ReadOverride(entry)?.Length ?? entry.Size : -1);

    /// <summary>In folder mode a loose file, or one stored with ".bytes" added, comes before the archive.</summary>
    public InputStream? GetInputStream(string name) =>
        (directory_ is null ? null : GetResourceAsStream(directory_ + ConvertExtension(name)))
        ?? (ReadEntry(name) is { } content ? new ByteArrayInputStream(content) : null);

    /// <summary>In folder mode a loose file comes first; one stored with ".bytes" added counts only beside an archive entry.</summary>
    public byte[]? GetData(string name)
    {
        byte[]? content = ReadLoose(name) ?? (directory_ is null ? ReadEntry(name) : ReadStreamOfEntry(name));
        if (content is null && Config.PRINT)
        {
            Log.Info($"JarInflater.getData: [{ConvertExtension(name)}]が見つかりません");
        }

        return content;
    }

    /// <summary>The packaged file, or else the one with ".bytes" added; null when neither is there or the package fails.</summary>
    public InputStream? GetResourceAsStream(string file) => Asked(() => AssetReader.GetInputStream(file) ?? AssetReader.GetInputStream(file + ".bytes"));

    public bool CheckResourceAsStream(string file) => Asked(() => AssetReader.Exist(file) || AssetReader.Exist(file + ".bytes"));

    /// <summary>The name under which a requested file is stored.</summary>
    [return: NotNullIfNotNull(nameof(file))]
    public string? ConvertExtension(string? file)
    {
        string? name = Config.ConvertExtension(file);
        return directory_ is not null && Path.GetExtension(name)?.ToLowerCase() is ".inf" or ".ini" ? Path.ChangeExtension(name, ".txt") : name;
    }

    public void Close()
    {
        files_ = null;
        data_ = [];
        directory_ = null;
    }

    public virtual void Dispose() => Close();

    // A package that cannot answer counts as one without the file.
    private static T? Asked<T>(Func<T> ask)
    {
        try
        {
            return ask();
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException or ArgumentException or NotSupportedException)
        {
            Log.Info(error);
            return default;
        }
    }

    // Grown as it is read, so that a damaged count runs into the end of the data instead of into a huge allocation.
    private static List<T> ReadColumn<T>(int count, Func<T> read)
    {
        var column = new List<T>();
        while (column.Count < count)
        {
            column.Add(read());
        }

        return column;
    }

    private void Load(InputStream stream)
    {
        // The first word means nothing to a reader.
        StreamUtil.ReadInt(stream);
        int dataSize = StreamUtil.ReadInt(stream);
        int count = StreamUtil.ReadInt(stream);
        if (dataSize < 0 || count < 0)
        {
            throw Broken();
        }

        List<string> names = ReadColumn(count, () => JString.New(StreamUtil.Read(stream, true) ?? throw Broken()));
        List<int> offsets = ReadColumn(count, () => StreamUtil.ReadInt(stream));
        List<int> sizes = ReadColumn(count, () => StreamUtil.ReadInt(stream));
        byte[] flags = StreamUtil.ReadExactly(stream, count);
        files_ = [];
        for (int i = 0; i < count; i++)
        {
            files_[names[i].ToLowerCase()] = new FileInfo(names[i], offsets[i], sizes[i], flags[i]);
        }

        data_ = StreamUtil.ReadExactly(stream, dataSize);
    }

    private FileInfo? Search(string? name) => name is null || files_ is not { Count: > 0 } table ? null : AssetReader.GetAccessFilesList(ConvertExtension(name.Trim()).ToLowerCase())
        .Select(path => table.GetValueOrDefault(path.ToLowerCase()))
        .FirstOrDefault(entry => entry is not null);

    private byte[]? ReadEntry(string name) =>
        Search(name) is { } entry ? ReadOverride(entry) ?? Language.ConvertLanguagePack(ConvertExtension(name), ReadBody(entry)) : null;

    private byte[]? ReadStreamOfEntry(string name)
    {
        if (Search(name) is null)
        {
            return null;
        }

        using InputStream? stream = GetInputStream(name);
        return stream is null ? null : StreamUtil.Read(stream);
    }

    private byte[]? ReadLoose(string name) => directory_ is null ? null : Storage.Read(Storage.MEDIA_RESOURCE, false, directory_ + ConvertExtension(name));

    private byte[]? ReadOverride(FileInfo entry) => customFolder_ is null ? null : AssetReader.GetCustomResource(customFolder_, entry.Name);

    private byte[] ReadBody(FileInfo entry)
    {
        if ((entry.Flag & FLAG_DEFLATE) != 0 && entry.Size > 0)
        {
            throw new NotSupportedException("JarInflater.getInputStream() 圧縮には対応していません");
        }

        ReadOnlySpan<byte> body = (uint)entry.Offset <= data_.Length ? data_.AsSpan(entry.Offset) : [];
        bool fits = BinaryPrimitives.TryReadUInt32BigEndian(body, out uint length) && length <= body.Length - sizeof(int);
        return fits ? body.Slice(sizeof(int), (int)length).ToArray() : throw Broken();
    }

    private static InvalidDataException Broken() => new("The archive's table does not fit its data.");

    /// <summary>One row of the entry table.</summary>
    public sealed record FileInfo(string Name, int Offset, int Size, byte Flag);
}
