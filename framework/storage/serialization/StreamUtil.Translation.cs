using System.Diagnostics.CodeAnalysis;

namespace Pelko.Persistence;

// The translation of stored texts, for builds that switch on Config.SAVEDATA_LOCALIZE.
public static partial class StreamUtil
{
    private static readonly Lazy<SaveTextTable> translateTable_ = new(SaveTextTable.Load);

    public static bool TranslateEnable { get; set; } = true;

    [return: NotNullIfNotNull(nameof(s))]
    public static string? ReadTranslate(string? s) => TranslateEnable && s is not null ? translateTable_.Value.Translate(s) : s;

    /// <summary>In the editor, adds a text that the table lacks to its file, to be translated.</summary>
    public static void WriteTranslate(string? s)
    {
        if (Config.ENGINE_EDITOR && TranslateEnable && s is not null && translateTable_.Value.Record(s))
        {
            string path = Path.Join(Host.Current.DataPath, "Resources/Data", Config.ROOT_FOLDER + SaveTextTable.FileName);
            AtomicFile.Write(path, translateTable_.Value.ToString().GetBytes());
        }
    }
}
