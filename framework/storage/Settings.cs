using System.Reflection;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Pelko.Persistence;

/// <summary>
/// What an installation may change in settings.json. The addresses and tracking ids are empty as shipped,
/// so nothing leaves the machine. An address is a scheme and a host, without a path.
/// </summary>
public sealed partial record Settings
{
    public const string FileName = "settings.json";

    // The shipped settings take a few hundred bytes; anything near this is not settings, and would be read whole.
    private const long LargestFile = 1 << 20;

    /// <summary>The settings in force: the defaults until <see cref="Load"/> has run.</summary>
    public static Settings Current { get; set; } = new();

    /// <summary>Switches on the log, the developer keys and the debug screens.</summary>
    public bool Debug { get; init; }

    public string PortalAddress { get; init; } = "";

    public string SiteAddress { get; init; } = "";

    public string AccountAddress { get; init; } = "";

    public string AccountDevelopmentAddress { get; init; } = "";

    public string CarrierPortalAddress { get; init; } = "";

    public string CarrierPortalStagingAddress { get; init; } = "";

    public string CarrierDownloadAddress { get; init; } = "";

    public string FirstDevelopmentAddress { get; init; } = "";

    public string SecondDevelopmentAddress { get; init; } = "";

    public string AppStoreAddress { get; init; } = "";

    /// <summary>The page on which players write a review. This one may have a path.</summary>
    public string ReviewAddress { get; init; } = "";

    public string AdUnitId { get; init; } = "";

    public string TrackingId { get; init; } = "";

    public string LanguageTrackingId { get; init; } = "";

    /// <summary>Scrambles saves and archives (Base64 in the file). Changing it makes both unreadable.</summary>
    public byte[] RecordKey { get; init => field = NotEmpty(value); } = DefaultKeys.Record;

    /// <summary>Scrambles the data exchanged with partner applications (Base64 in the file).</summary>
    public byte[] IntentKey { get; init => field = NotEmpty(value); } = [.. "A ticket stub passed from one hand to a next"u8];

    /// <summary>Where a refusal of the file keeps the file's path and the line, for words in any language.</summary>
    public const string FileKey = "File";

    public const string LineKey = "Line";

    /// <summary>Makes the folder's settings file current. Without one the defaults hold.</summary>
    /// <exception cref="InvalidDataException">The file is malformed; the message names the line.</exception>
    /// <exception cref="TooLargeException">The file is far too large to be settings.</exception>
    public static Settings Load(string folder)
    {
        string path = Path.Combine(folder, FileName);
        return Current = File.Exists(path) ? Parse(path) : new Settings();
    }

    private static Settings Parse(string path)
    {
        var options = new JsonSerializerOptions
        {
            PropertyNameCaseInsensitive = true,
            ReadCommentHandling = JsonCommentHandling.Skip,
            AllowTrailingCommas = true,
            RespectNullableAnnotations = true,
            UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
        };

        try
        {
            return JsonSerializer.Deserialize<Settings>(BoundedRead.ReadAllText(path, LargestFile), options) ?? throw new JsonException();
        }
        catch (JsonException error)
        {
            // A name that the settings know has a value of the wrong kind; any other name is no setting at all.
            string problem = error.Path is ['$', '.', .. var name]
                ? typeof(Settings).GetProperty(name, BindingFlags.Public | BindingFlags.Instance | BindingFlags.IgnoreCase) is not null
                    ? $"the value of \"{name}\" is not valid"
                    : $"\"{name}\" is not a setting"
                : "this is not valid JSON";
            long line = (error.LineNumber ?? 0) + 1;
            throw new InvalidDataException($"{path}, line {line}: {problem}.", error) { Data = { [FileKey] = path, [LineKey] = (int)line } };
        }
    }

    private static byte[] NotEmpty(byte[] key) => key.Length > 0 ? key : throw new JsonException();
}
