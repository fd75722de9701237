namespace Pelko.Resources;

/// <summary>Where a picture's encoded bytes are found: in memory, in a packaged file, or in a record's archive.</summary>
internal sealed record ImageSource(Image.Format Format, Image.Filter Filter)
{
    /// <summary>In place of a record store id, it names the packaged resources.</summary>
    public const int ResourceStorage = -1;

    public byte[]? Bytes { get; init; }

    public byte[]? OptionBytes { get; init; }

    public string? File { get; init; }

    public string? PaletteFile { get; init; }

    public int RsId { get; init; } = ResourceStorage;

    public int RcId { get; init; } = ResourceStorage;

    public byte[]? ReadPicture() => Bytes ?? (Read(File) is { } data ? Image.OverwritePaletteData(data, Read(PaletteFile)) : null);

    public byte[]? ReadOptions() => OptionBytes ?? Read(Image.GetOptionFile(File));

    private byte[]? Read(string? name)
    {
        if (name is null)
        {
            return null;
        }

        if (RsId == ResourceStorage)
        {
            return ResourceFiles.Find(name);
        }

        var jar = ResourceManager.OpenJarCache(RsId, RcId);
        return jar.Exist(name) ? jar.GetData(name) : null;
    }
}
