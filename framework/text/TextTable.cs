using System.Globalization;
using System.Text;

namespace Pelko.Text;

/// <summary>Maps small ids to texts, so that a stream can store a text once. One part is loaded, one registered at run time.</summary>
public static class TextTable
{
    /// <summary>The first id of the registered part.</summary>
    public const int USERHEAD = 1_000_000;

    private const string SystemFile = "strtbl.txt";

    private static readonly Dictionary<int, TextData> systemTable_ = [];
    private static readonly SortedDictionary<int, TextData> userTable_ = [];
    private static string? tag_ = "";

    /// <summary>Sets the tag under which texts are registered and cleared.</summary>
    public static void SetTag(string tag) => tag_ = tag;

    public static int Regist(string text)
    {
        var entry = new TextData(tag_, text);
        foreach (var (known, _) in userTable_.Where(pair => pair.Value == entry))
        {
            return USERHEAD + known;
        }

        int id = Enumerable.Range(0, userTable_.Count + 1).First(free => !userTable_.ContainsKey(free));
        userTable_[id] = entry;
        return USERHEAD + id;
    }

    public static string? Get(int id) => (id < USERHEAD ? systemTable_.GetValueOrDefault(id) : userTable_.GetValueOrDefault(id - USERHEAD))?.Text;

    /// <summary>Frees the texts of the current tag. The others keep their ids.</summary>
    public static void Clear()
    {
        foreach (var (id, _) in userTable_.Where(pair => pair.Value.Tag == tag_).ToList())
        {
            userTable_.Remove(id);
        }
    }

    /// <summary>Reads lines of id, tag and text between tabs. Lines that cannot be read are skipped.</summary>
    public static void Load(JarInflater jar)
    {
        systemTable_.Clear();
        string content = jar.Exist(SystemFile) ? Encoding.UTF8.GetString(jar.GetData(SystemFile) ?? []) : "";
        foreach (string line in content.Split('\n'))
        {
            // The id is digits alone, with no space and no escape: only the tag and the text may hold a line feed.
            if (line.Split('\t', 3) is [var number, var tag, var text]
                && int.TryParse(number, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out int id)
                // A negative id has no slot to go to; it is skipped like any other unreadable line instead of failing the load.
                && id >= 0)
            {
                systemTable_[id] = new TextData(Unescaped(tag), Unescaped(text));
            }
        }
    }

    public static void Serialize(OutputStream stream)
    {
        StreamUtil.WriteInt(stream, userTable_.Count);
        foreach (var (id, entry) in userTable_)
        {
            StreamUtil.WriteInt(stream, id);
            StreamUtil.WriteString(stream, entry.Tag);
            StreamUtil.WriteString(stream, entry.Text);
        }
    }

    public static void Deserialize(InputStream stream)
    {
        userTable_.Clear();
        for (int left = stream.Available() > 0 ? StreamUtil.ReadInt(stream) : 0; left > 0; left--)
        {
            int id = StreamUtil.ReadInt(stream);
            userTable_[id] = new TextData(StreamUtil.ReadString(stream), StreamUtil.ReadString(stream));
        }
    }

    private static string Unescaped(string field) => field.Replace("\\n", "\n", StringComparison.Ordinal);

    private sealed record TextData(string? Tag, string? Text);
}
