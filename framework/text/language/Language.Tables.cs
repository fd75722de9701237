namespace Pelko.Text;

// The application's own tables: rows of a Japanese key and its translation. The first row of a key wins, and rows with
// fewer than two fields are skipped.
public static partial class Language
{
    private const string TablesArchive = "xls.dat";

    private static readonly TranslateCache translateCacheTable_ = new();
    private static Action? translateTableMethod_;

    public static void SetTextTable(IEnumerable<string[]>? table) =>
        Install(state with { textTable_ = table is null ? null : MakeTextTable(table) });

    public static void SetSoftLabelTable(IEnumerable<string[]>? table) =>
        Install(state with { softlabelTable_ = table is null ? null : MakeSoftLabelTable(table) });

    public static void ClearTextTable() => SetTextTable(null);

    public static void ClearSoftLabelTable() => SetSoftLabelTable(null);

    /// <summary>Indexes rows under every spelling of their keys, so that the lookup needs to normalise very little.</summary>
    public static Dictionary<string, string> MakeTextTable(IEnumerable<string[]> table) => MakeTextTable(table, !Japanese());

    public static string AdjustMacroScope(string src) => Markup.CloseScopes(src);

    /// <summary>Sets a loader that installs the tables in place of <see cref="LoadTranslateTable"/>'s own.</summary>
    public static void RegistTranslateTable(Action method) => translateTableMethod_ = method;

    /// <summary>Installs the current language's tables. An error is logged, and what was installed before it stays.</summary>
    public static void LoadTranslateTable()
    {
        if (translateTableMethod_ is { } load)
        {
            load();
            return;
        }

        try
        {
            if (ResourceFiles.Find(TablesArchive) is { } archive)
            {
                InstallTables(archive);
            }
        }
        catch (Exception e)
        {
            Log.Info(e);
        }
    }

    /// <summary>Drops the translations that have not been used for a while; it runs once per frame.</summary>
    public static void RemoveExpiredTranslateCache(object? sender, EventArgs e) => translateCacheTable_.RemoveExpired();

    internal static Dictionary<string, string> MakeTextTable(IEnumerable<string[]> table, bool showYen)
    {
        var lookup = new Dictionary<string, string>();

        // A stray blank or one-field line, such as a final line feed, would otherwise throw away every translation.
        foreach (string[] row in table.Where(row => row.Length > 1))
        {
            string key = Markup.RemoveLeadingPosition(Markup.ToHexColors(showYen ? Markup.ShowYen(row[0]) : row[0]));
            string translation = showYen ? Markup.ShowYen(row[1]) : row[1];
            if (Markup.GetLeadingPosition(translation).Length > 0)
            {
                translation = AdjustMacroScope(Markup.RemoveLeadingPosition(translation));
            }

            // A colour of fewer than six digits has no decimal spelling; it is kept as written rather than failing the table.
            string closedKey = Markup.ToDecimalColors(AdjustMacroScope(key));
            lookup.TryAdd(key, translation);
            lookup.TryAdd(closedKey, translation);
            lookup.TryAdd(closedKey.Replace('～', '〜'), translation);
        }

        return lookup;
    }

    internal static Dictionary<string, string> MakeSoftLabelTable(IEnumerable<string[]> table)
    {
        var lookup = new Dictionary<string, string>();
        foreach (string[] row in table.Where(row => row.Length > 1))
        {
            lookup.TryAdd(Markup.ShowYen(row[0]), Markup.ShowYen(row[1]));
        }

        return lookup;
    }

    private static void InstallTables(byte[] archive) => ResourceFiles.Closing(new JarInflater(archive), jar =>
    {
        if (StringUtil.LoadStringArray(jar, "softkey.txt") is { } labels)
        {
            SetSoftLabelTable(labels.Select(line => line.Split('\t')));
        }

        if (StringUtil.LoadStringArray(jar, "text.txt") is { } texts)
        {
            SetTextTable(texts.Select(line => line.Replace("\\n", "\n", StringComparison.Ordinal).Split('\t')));
        }
    });

    // Texts cached from the old tables would otherwise stay on screen in the old language until they expire.
    private static void Install(State next)
    {
        state = next;
        ClearCaches();
    }

    private static void ClearCaches()
    {
        translateCacheTable_.Clear();
        UiThread.Run(TextLayout.ClearCache);
    }
}
