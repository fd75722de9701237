using System.Text.Json;
using System.Threading;
using Pelko.Engine;

namespace Glimmerfold.Desktop;

/// <summary>Preferences in one JSON file, which is replaced as a whole.</summary>
internal sealed class FilePreferences : MemoryPreferences
{
    private static readonly JsonSerializerOptions Indented = new() { WriteIndented = true };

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
            WholeFile.Write(path, JsonSerializer.SerializeToUtf8Bytes(sorted, Indented));
        }
    }

    private void Load()
    {
        if (!File.Exists(path))
        {
            return;
        }

        try
        {
            foreach ((string key, string? value) in JsonSerializer.Deserialize<Dictionary<string, string?>>(File.ReadAllText(path)) ?? [])
            {
                SetString(key, value ?? "");
            }
        }
        catch (JsonException)
        {
            // The next save would destroy what might still be mended by hand.
            File.Move(path, path + ".damaged", overwrite: true);
            throw;
        }
    }
}
