namespace Pelko.Text;

/// <summary>
/// The list of all translatable texts, by which packs address them. A line is "number,file,line-field&amp;...,text";
/// without a number it is the next field of the record before it.
/// </summary>
public sealed class PackTemplate
{
    public const string EnglishFile = "language_pack_template_en.txt";
    public const string JapaneseFile = "language_pack_template_ja.txt";

    private const int NumberBlock = 512;

    private readonly Dictionary<int, LangPackRecord> byNumber = [];

    public PackTemplate(byte[] bin)
        : this(PackText.Decode(bin))
    {
    }

    /// <exception cref="FormatException">A number or a position is malformed.</exception>
    public PackTemplate(string templateSource)
    {
        foreach (var (number, file, positions, text) in CutLines(templateSource))
        {
            if (string.IsNullOrWhiteSpace(number))
            {
                Records.LastOrDefault()?.From.Add(text);
            }
            else
            {
                Add(new LangPackRecord(PackText.ParseNumber(number), file.ToLowerInvariant(), text), positions);
            }
        }
    }

    /// <summary>In template order.</summary>
    public List<LangPackRecord> Records { get; } = [];

    /// <summary>Record numbers come in blocks. A pack may name an unused number of a block, but none beyond the last.</summary>
    public int NumberLimit { get; private set; }

    public LangPackRecord? Find(int number) => byNumber.GetValueOrDefault(number);

    public IEnumerable<LangPackRecord> RecordsOf(string file) => Records.Where(record => record.File == file);

    /// <summary>
    /// The four fields of each line. A line runs to the line feed after its third comma, so a line with fewer commas
    /// joins the next; what is left at the end without three commas holds no four fields and is no line.
    /// </summary>
    private static IEnumerable<(string Number, string File, string Positions, string Text)> CutLines(string source)
    {
        for (int start = 0; start < source.Length;)
        {
            int comma = start - 1;
            for (int found = 0; found < 3 && comma < source.Length; found++)
            {
                comma = source.IndexOf(',', comma + 1) is >= 0 and var next ? next : source.Length;
            }

            if (comma >= source.Length)
            {
                yield break;
            }

            int end = source.IndexOf('\n', comma + 1) is >= 0 and var feed ? feed : source.Length;
            string[] fields = source[start..end].Split(',', 4);
            yield return (fields[0], fields[1], fields[2], fields[3]);
            start = end + 1;
        }
    }

    private void Add(LangPackRecord record, string positions)
    {
        foreach (string position in positions.Split('&'))
        {
            if (position.Split('-') is not [var line, var segment])
            {
                throw new FormatException($"A template position is malformed: {positions}");
            }

            record.AddPosition(PackText.ParseNumber(line), PackText.ParseNumber(segment));
        }

        Records.Add(record);
        byNumber[record.Id] = record;
        NumberLimit = Math.Max(NumberLimit, (record.Id / NumberBlock + 1) * NumberBlock);
    }
}
