using System.Text.RegularExpressions;

namespace Pelko.Text;

/// <summary>A finished pack kept in a folder of the language archive, beside the Japanese template that it was made from.</summary>
internal sealed partial record ShippedPack(string Entry, string Text, PackTemplate Template)
{
    /// <summary>The letters after the last underscore of the file's name.</summary>
    public string? Footer => FooterPattern().Match(Entry) is { Success: true } footer ? footer.Groups[1].Value : null;

    /// <summary>The best pack for the device's locale in the first folder that has any.</summary>
    public static ShippedPack? FindForDevice()
    {
        ShippedPack? found = null;
        if (ResourceFiles.Find(LanguageCatalog.Archive) is { } archive)
        {
            ResourceFiles.Closing(new JarInflater(archive), jar => found = Find(jar, JLocale.GetDefault().ToString()));
        }

        return found;
    }

    public string GetHeader(string key) => ReadHeader(Text, key);

    /// <summary>The template's records that have a translation of their own, and not a formula.</summary>
    public IEnumerable<LangPackRecord> GetTranslatedRecords() =>
        Language.ReadLangPackRecords(Text, Template).Values.Where(record => record.From.Count > 0 && !record.To.Exists(field => field is ['=', ..]));

    private static ShippedPack? Find(JarInflater jar, string locale)
    {
        // Folders are taken in the order of their first entry of any kind, the template among them.
        var folders = (jar.GetFiles() ?? [])
            .Where(name => name.Contains('/', StringComparison.Ordinal))
            .GroupBy(name => name[..(name.LastIndexOf('/') + 1)]);
        foreach (var folder in folders)
        {
            var packs = folder
                .Where(name => name.EndsWith(".csv", StringComparison.Ordinal))
                .Select(name => (Name: name, Text: PackText.DecodeUtf8(jar.GetData(name) ?? [])))
                .ToList();
            foreach (string code in new[] { locale, PackIdentity.GetLanguagePart(locale) })
            {
                if (packs.Find(pack => ReadHeader(pack.Text, "@language").Equals(code, StringComparison.OrdinalIgnoreCase)) is { Name: not null } best)
                {
                    return new ShippedPack(best.Name, best.Text, new PackTemplate(jar.GetData(folder.Key + PackTemplate.JapaneseFile) ?? []));
                }
            }
        }

        return null;
    }

    // A row is read whole, quoted or not, line end or none: cutting off its last character lost a letter of an unquoted code.
    private static string ReadHeader(string text, string key) => PackText.ReadRows(text).FirstOrDefault(row => row.Key == key).Value ?? "";

    [GeneratedRegex(@"_([A-Za-z]+)\.csv$")]
    private static partial Regex FooterPattern();
}
