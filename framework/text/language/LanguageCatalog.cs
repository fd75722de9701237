namespace Pelko.Text;

/// <summary>The languages that the application offers: the two built-in ones and the packs of its language archive.</summary>
internal sealed class LanguageCatalog
{
    public const string Archive = "language.dat";

    private const string ConfigEntry = "config.inf";
    private const string SecondHalfMark = "(cpy)";
    private const int PauseAfterErrorMillis = 1000;

    private readonly Dictionary<string, int> packRows = [];

    public LanguageConfig Configuration { get; } = new();

    /// <summary>Best first.</summary>
    public List<Row> Offered { get; private set; } = [];

    public List<Row> Disabled { get; private set; } = [];

    public bool IsSwitchable => Offered.Exists(row => Has(row, LanguageConfig.Flag.Switch));

    /// <summary>Reads the archive. When that fails midway, the rows found so far are offered as they are.</summary>
    public static LanguageCatalog Load()
    {
        var catalog = new LanguageCatalog();
        try
        {
            catalog.Collect();
            catalog.Arrange();
        }
        catch (Exception e)
        {
            ShowToDeveloper(e);
        }

        return catalog;
    }

    /// <summary>The last row for the locale's language and country, or else the last for its language.</summary>
    public Row? FindFor(JLocale locale)
    {
        string language = locale.GetLanguage().ToLowerInvariant();
        string country = locale.GetCountry().ToLowerInvariant();
        if (language == "zh")
        {
            country = country switch { "sg" => "ch", "hk" or "mo" => "tw", _ => country };
        }

        string code = $"{language}-{country}";
        return Offered.FindLast(row => row.Code.Equals(code, StringComparison.OrdinalIgnoreCase))
            ?? Offered.FindLast(row => PackIdentity.GetLanguagePart(row.Code).Equals(language, StringComparison.OrdinalIgnoreCase));
    }

    private static void ShowToDeveloper(Exception e)
    {
        if (Config.PRINT)
        {
            Log.Info(e);
            Language.ShowDialog(Dialog.DIALOG_ERROR, "error", e.Message);
            JThread.Sleep(PauseAfterErrorMillis);
        }
    }

    private bool Has(Row row, LanguageConfig.Flag flag) => Configuration.GetLanguageSettings(row.Code).Check(flag);

    private void Collect()
    {
        if (ResourceFiles.Find(Archive) is not { } archive)
        {
            AddBuiltIns();
            return;
        }

        ResourceFiles.Closing(new JarInflater(archive), jar =>
        {
            Configuration.Load(jar.Exist(ConfigEntry) ? jar.GetData(ConfigEntry) : null);
            Configuration.enable_ = true;
            AddBuiltIns();
            foreach (string name in jar.GetFiles() ?? [])
            {
                if (name.EndsWith(".csv", StringComparison.OrdinalIgnoreCase) && !name.Contains('/', StringComparison.Ordinal))
                {
                    AddPack(name, Language.GetLanguagePackInfo(jar.GetData(name)));
                }
            }
        });
    }

    private void AddBuiltIns()
    {
        Offered.Add(new Row(PackIdentity.Japanese.Title, Language.PELKO_JAPANESE, PackIdentity.Japanese.Code));
        Offered.Add(new Row(PackIdentity.English.Title, Language.PELKO_ENGLISH, PackIdentity.English.Code));
    }

    /// <summary>Two files with the same title, code and author are the halves of one pack and share a row.</summary>
    private void AddPack(string name, LanguagePackInfo info)
    {
        var row = new Row(info.Title ?? "", name, info.Code ?? "");
        string key = $"{info.Title}.{info.Code}.{info.Author}";
        if (!packRows.TryGetValue(key, out int twin))
        {
            packRows[key] = Offered.Count;
            Offered.Add(row);
            return;
        }

        string known = Offered[twin].File;
        Offered[twin] = row with { File = name.Contains(SecondHalfMark, StringComparison.Ordinal) ? $"{known},{name}" : $"{name},{known}" };
    }

    private void Arrange()
    {
        var rows = Offered
            .OrderByDescending(row => Configuration.GetLanguageSettings(row.Code).priority_)
            .ToLookup(row => Has(row, LanguageConfig.Flag.Disable));
        Offered = [.. rows[false]];

        // Taken out walking from the last row to the first, so the disabled ones are listed in reverse.
        Disabled = [.. rows[true].Reverse()];
    }

    public sealed record Row(string Title, string File, string Code);
}
