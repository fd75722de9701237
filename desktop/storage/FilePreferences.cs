using System.Text.Json;
using System.Threading;
using Pelko.Engine;
using Pelko.Persistence;

namespace Glimmerfold.Desktop;

/// <summary>Preferences in one JSON file, which is replaced as a whole.</summary>
internal sealed class FilePreferences : MemoryPreferences
{
    private static readonly JsonSerializerOptions Indented = new() { WriteIndented = true };

    // The game keeps a few short values here; a file of this size is not the game's and would be read whole.
    private const long LargestFile = 4 << 20;

    private readonly Lock saving = new();
    private readonly string path;

    public FilePreferences(string path)
    {
        this.path = path;
        try
        {
            Load();
        }
        catch (Exception e) when (e is JsonException or IOException or UnauthorizedAccessException)
        {
            Console.Error.WriteLine($"Starting without the preferences in {path}: {e.Message}");
        }
    }

    public override void Save()
    {
        lock (saving)
        {
            var sorted = new SortedDictionary<string, string>(Values, StringComparer.Ordinal);
            try
            {
                WholeFile.Write(path, JsonSerializer.SerializeToUtf8Bytes(sorted, Indented));
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException)
            {
                // The preferences are a convenience: a folder that refuses them, full or read-only, costs them alone,
                // and the saves that it refuses say so themselves.
                Console.Error.WriteLine($"The preferences were not kept in {path}: {e.Message}");
            }
        }
    }

    private void Load()
    {
        // A link here is not the game's file, and what it leads to is neither read nor later overwritten; a folder here
        // would refuse every save of the preferences, the window's place with them.
        FolderLinks.SetAsideAllButFile(path);
        if (!File.Exists(path))
        {
            return;
        }

        try
        {
            foreach ((string key, string? value) in JsonSerializer.Deserialize<Dictionary<string, string?>>(BoundedRead.ReadAllText(path, LargestFile)) ?? [])
            {
                SetString(key, value ?? "");
            }
        }
        catch (Exception e) when (e is JsonException or TooLargeException)
        {
            // The next save would destroy what might still be mended by hand, and so would a later damage to this copy.
            NumberedCopies.SetAside(path, ".damaged");
            throw;
        }
    }
}
