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
        foreach (string line in templateSource.Split('\n'))
        {
            if (line.Split(',', 4) is not [var number, var file, var positions, var text])
            {
                continue;
            }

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
