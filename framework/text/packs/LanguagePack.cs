using System.Globalization;
using System.Text.RegularExpressions;

namespace Pelko.Text;

/// <summary>A loaded pack: the template's records with their translations, and the rewriting of data files with them.</summary>
internal sealed partial class LanguagePack
{
    private readonly ILookup<string, (LangPackRecord.Position Place, LangPackRecord Record)> langPackLines_;
    // A scale outside these leaves text too small to read or too large for any box; a hundred thousand hid all of it.
    private const int MinScale = 50;
    private const int MaxScale = 150;

    private readonly HashSet<LangPackRecord> written_ = [];

    private LangPackRecord? currentRecord;
    private int? productId;
    private bool hasHeader;

    /// <summary>The percentage by which fonts are scaled; null leaves it to measurement.</summary>
    private int? requestedScale;

    /// <summary>Reads a pack from its files; where two translate a record, the later wins.</summary>
    public LanguagePack(PackTemplate template, PackIdentity defaults, IEnumerable<byte[]> files)
    {
        Template = template;
        Identity = defaults;
        try
        {
            foreach (var (key, value) in files.SelectMany(file => PackText.CutRows(PackText.DecodeUtf8(file))))
            {
                ReadRow(key, value);
            }
        }
        catch (InvalidDataException) when (!hasHeader)
        {
            throw Language.NotAPack();
        }

        // A web page or any other file read as a pack has no header at all, which is not a pack of another application.
        if (!hasHeader)
        {
            throw Language.NotAPack();
        }

        if (productId != Config.PID)
        {
            throw Language.Refusal("The language packs for different applications.", "この言語パックは別のアプリのものです。");
        }

        // A record left empty is one not translated yet, and keeps its source; one whose translation shows nothing is refused.
        foreach (LangPackRecord record in template.Records.Where(record => record.To.Count > 0 && !written_.Contains(record)))
        {
            record.To.Clear();
        }

        PackFormula.EvaluateAll(template);
        PackTags.Check(template.Records);
        Identity = Identity.Normalized();
        Folders = Identity.GetFolders();
        // Sorted by field and then applied from the last to the first, so of two records at one field the later goes first.
        langPackLines_ = template.Records
            .SelectMany(record => record.Positions.Select(place => (place, record)))
            .OrderBy(entry => entry.place.Segment)
            .Reverse()
            .ToLookup(entry => entry.record.File);
    }

    public PackTemplate Template { get; }

    public PackIdentity Identity { get; private set; }

    public string[] Folders { get; }

    public bool Translates(string file) => langPackLines_.Contains(file);

    /// <summary>Puts the translations into a data file. Later fields go first, so that earlier positions stay valid.</summary>
    public string Rewrite(string file, string text, LangPackFormat format)
    {
        string[] lines = text.Split(format.LineCode);
        foreach (var ((line, segment), record) in langPackLines_[file])
        {
            var fields = lines.ElementAtOrDefault(line)?.Split(format.SegCode).ToList();
            if (record.To.Count > 0 && segment + record.From.Count <= fields?.Count)
            {
                fields.RemoveRange(segment, record.From.Count);
                fields.InsertRange(segment, record.To);
                lines[line] = string.Join(format.SegCode, fields);
            }
        }

        return string.Join(format.LineCode, lines);
    }

    public int GetFontScale()
    {
        // Thai stacks marks above and below its letters and needs the room.
        const int ThaiPercent = 85;
        int scale = requestedScale ?? Math.Max(MinScale, MeasureScale());
        return Identity.Code.StartsWith("th", StringComparison.OrdinalIgnoreCase) ? scale * ThaiPercent / 100 : scale;
    }

    private static int? ReadScale(string value)
    {
        value = value is [.. var number, '%'] ? number : value;
        if (value.Equals("auto", StringComparison.OrdinalIgnoreCase))
        {
            return null;
        }

        return int.TryParse(value, CultureInfo.InvariantCulture, out int scale) && scale is >= MinScale and <= MaxScale ? scale : 100;
    }

    /// <summary>Gives a translation the position tags of its source, which translators do not see.</summary>
    private static string Adjust(string value, string source)
    {
        const string Suffix = "</po>";

        // A formula keeps its leading "=": with a tag put before it, it would never be worked out and would show as written.
        if (!PackFormula.IsFormula(value))
        {
            string prefix = Markup.GetLeadingPosition(source);
            while (prefix.Length > 0 && value.StartsWith(prefix, StringComparison.Ordinal))
            {
                value = value[prefix.Length..];
            }

            bool lacksSuffix = source.EndsWith(Suffix, StringComparison.Ordinal) && !value.EndsWith(Suffix, StringComparison.Ordinal);
            value = prefix + value + (lacksSuffix ? Suffix : "");
        }

        return PackText.Unescape(value);
    }

    [GeneratedRegex("[0-9]+")]
    private static partial Regex Digits();

    /// <summary>Compares a sample of the longer texts with their translations. A slight excess is left to shrinking.</summary>
    private int MeasureScale()
    {
        const int SampleCount = 20;
        const int NearEnough = 95;
        var texts = Template.RecordsOf("text").Where(record => record is { From: [{ Length: >= 50 and < 200 }], To.Count: 1 }).ToList();
        int step = Math.Max(1, texts.Count / SampleCount);
        var font = new Font();
        var ratios = texts
            .Where((_, i) => i % step == 0)
            .Select(record => (Source: font.StringWidth(record.From[0]), Translation: font.StringWidth(record.To[0])))
            .Where(widths => widths.Translation > 0)
            .Select(widths => widths.Source * 100 / widths.Translation);
        return (int)ratios.DefaultIfEmpty(100).Average() is <= NearEnough and var scale ? scale : 100;
    }

    private void ReadRow(string key, string value)
    {
        hasHeader |= key.StartsWith('@');
        switch (key)
        {
            case "@author":
                Identity = Identity with { Author = value };
                break;
            case "@language":
                Identity = Identity with { Code = PackIdentity.CleanCode(value) };
                break;
            case "@title":
                Identity = Identity with { Title = PackTags.CheckTitle(value) };
                break;
            case "@scale":
                requestedScale = ReadScale(value);
                break;
            case "@appli" when Digits().Match(value) is { Success: true } id:
                // An id too long for a number cannot be this application's.
                productId = int.TryParse(id.Value, CultureInfo.InvariantCulture, out int appli) ? appli : -1;
                break;
            case "":
                currentRecord?.To.Add(Adjust(value, currentRecord.From[0]));
                Written(value);
                break;
            case var _ when PackText.IsRecordKey(key, out int number):
                currentRecord = number >= 0 && number < Template.NumberLimit
                    ? Template.Find(number)
                    : throw Language.Refusal($"The language pack has an unknown record: {key}", $"言語パックに知らないレコードがあります：{key}");
                currentRecord?.To = [Adjust(value, currentRecord.From[0])];
                Written(value);
                break;
        }
    }

    private void Written(string value)
    {
        if (value.Length > 0 && currentRecord is not null)
        {
            written_.Add(currentRecord);
        }
    }
}
