namespace Pelko.Persistence;

/// <summary>Translations of the texts found in saves: a line for each, with a tab between the stored text and its translation.</summary>
internal sealed class SaveTextTable
{
    public const string FileName = "translate_table.txt";

    private const int MaxLength = 127;

    private static readonly string[] UntranslatedPrefixes = ["http://", "https://", "GPA."];

    private readonly OrderedDictionary<string, string> lines_ = [];

    // Every translation that any line gave, also one that a later line for the same text replaced.
    private readonly HashSet<string> translations_ = [];

    public SaveTextTable(string file)
    {
        foreach (string line in file.Split('\n'))
        {
            if (line.Split('\t') is [var stored, var translation, ..])
            {
                lines_[stored] = translation;
                translations_.Add(translation);
            }
        }
    }

    /// <summary>The packaged table; an empty one when the package has none or cannot give it.</summary>
    public static SaveTextTable Load()
    {
        try
        {
            return new(JString.New(Storage.Read(Storage.MEDIA_RESOURCE, false, FileName) ?? []));
        }
        catch (Exception)
        {
            return new("");
        }
    }

    public string Translate(string text) => IsEligible(text) && lines_.TryGetValue(Escape(text), out string? translation)
        ? translation.Replace("\\n", "\n", StringComparison.Ordinal).Replace("\\t", "\t", StringComparison.Ordinal)
        : text;

    /// <summary>Adds the text as its own translation. False when it is known already or needs none.</summary>
    public bool Record(string text)
    {
        string escaped = Escape(text);
        if (!IsEligible(text) || translations_.Contains(escaped) || !lines_.TryAdd(escaped, escaped))
        {
            return false;
        }

        translations_.Add(escaped);

        Log.Info($"{text.Length}:{escaped}");
        return true;
    }

    public override string ToString() => string.Join('\n', lines_.Select(line => $"{line.Key}\t{line.Value}"));

    private static bool IsEligible(string text) =>
        text.Length <= MaxLength && !text.All(char.IsAsciiDigit) && !UntranslatedPrefixes.Any(prefix => text.StartsWith(prefix, StringComparison.Ordinal));

    private static string Escape(string text) => text
        .Replace("\r\n", "\n", StringComparison.Ordinal)
        .Replace("\n", "\\n", StringComparison.Ordinal)
        .Replace("\t", "\\t", StringComparison.Ordinal)
        .Replace("\b", "", StringComparison.Ordinal);
}
