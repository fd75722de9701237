/*
 * Cuts down the text left to translate in a pack and writes the pack out again. Run first turns
 * names that differ only in their trailing number into formulas, then fills other records from a
 * shipped pack if one is found, and last joins header and records into text. Both steps change the
 * same records, and the second passes over those to which the first gave a RefRecord, so their
 * order matters.
 */
using System.Text.RegularExpressions;
using static System.FormattableString;

namespace Pelko.Text;

/// <summary>Takes out of a fresh pack what a translator need not translate twice.</summary>
internal sealed class PackOptimizer(string data, PackTemplate template)
{
    private const string FirstRecordRow = "\n\"#";

    private readonly List<LangPackRecord> records = [.. Language.ReadLangPackRecords(data, template).Values];

    /// <summary>The letters that name the shipped pack whose translations are taken over, once it is found.</summary>
    public string? Footer { get; private set; }

    /// <summary>The characters that are left to translate.</summary>
    private int Workload => records.Where(record => record is { RefRecord: null, RefOther: false }).Sum(record => record.To.Sum(text => text.Length));

    public (string? Footer, string Original, string Copy) Run(bool separate)
    {
        // The header stops before this line feed, which the join in Write puts back.
        int firstRecord = data.IndexOf(FirstRecordRow, StringComparison.Ordinal);
        if (firstRecord < 0)
        {
            throw new InvalidDataException("A language pack has no quoted record row.");
        }

        int before = Workload;
        ReferToEarlierNames();
        var shipped = ShippedPack.FindForDevice();
        if (shipped is not null)
        {
            Footer = shipped.Footer;
            TakeOverTranslations(shipped);
        }

        int after = Workload;
        Log.Info(Invariant($"言語パックの最適化:{before} => {after} 文字 (-{(before == 0 ? 0 : (before - after) * 100 / before)}%)"));

        string header = WriteHeader(data[..firstRecord], shipped);
        // A formula goes into the copy together with the record it builds on. Looking one step
        // back is enough, since a RefRecord is the first of its family and has none itself.
        var isCopied = records.ToLookup(record => separate && (record.RefOther || record.RefRecord?.RefOther == true));
        return (Footer, Write(header, isCopied[false]), isCopied[true].Any() ? Write(header, isCopied[true]) : "");
    }

    private static string Write(string header, IEnumerable<LangPackRecord> records) =>
        string.Join('\n', records.Select(record => PackText.FormatRecord(record.Id, record.To)).Prepend(header));

    /// <summary>The header as it stands, with the shipped pack's title, code and author in place of its own.</summary>
    private static string WriteHeader(string header, ShippedPack? shipped)
    {
        foreach (string key in shipped is null ? [] : (string[])["@title", "@language", "@author"])
        {
            // Matched anew for each key, because a replaced value shifts the positions after it.
            var value = Regex.Match(header, $"^\"?{key}\"?,\"?(?<value>[^\"\r\n]*)", RegexOptions.Multiline).Groups["value"];
            if (value.Success)
            {
                header = string.Concat(header.AsSpan(0, value.Index), shipped!.GetHeader(key), header.AsSpan(value.Index + value.Length));
            }
        }

        return header;
    }

    /// <summary>A name that differs from an earlier one only in its trailing number is built from that one's translation.</summary>
    private void ReferToEarlierNames()
    {
        var names = records
            .Where(record => record is { From.Count: 1, To.Count: 1 })
            .Select(record => (Record: record, Name: NameElement.Split(record.From[0])))
            .Where(entry => entry.Name.Text.Length > 0);
        foreach (var family in names.GroupBy(entry => entry.Name.Text))
        {
            var (first, (_, firstFooter)) = family.First();
            string key = PackText.FormatKey(first.Id);
            foreach (var (record, (_, footer)) in family.Skip(1))
            {
                // With "Dragon+1" as #10, "Dragon+2" becomes "=MID(#10,1,-2)&'+2'": the
                // translation of #10 without its last two characters, then "+2". This counts on
                // that translation ending in a footer of the same length. If the first name has no
                // footer, "-0" keeps its whole translation.
                record.To = [firstFooter + footer == "" ? $"={key}" : Invariant($"=MID({key},1,-{firstFooter.Length})&'{footer}'")];
                record.RefRecord = first;
            }
        }
    }

    private void TakeOverTranslations(ShippedPack shipped)
    {
        static (string, string) SourceOf(LangPackRecord record) => (record.File, string.Join('\n', record.From));

        // File and all source fields must agree, so the same words in another file do not match;
        // of several matches the first is taken.
        var translated = shipped.GetTranslatedRecords().ToLookup(SourceOf);
        foreach (var record in records.Where(record => record.RefRecord is null))
        {
            if (translated[SourceOf(record)].FirstOrDefault() is { } match)
            {
                record.To = match.To;
                record.RefOther = true;
            }
        }
    }
}
