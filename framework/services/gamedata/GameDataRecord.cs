using System.Diagnostics.CodeAnalysis;
using System.Globalization;
using System.Text;

namespace Pelko.Services;

/// <summary>
/// One row of the server's game-data table. As a request it names the columns to write ("set" entries) and to read
/// ("get" entries); afterwards it holds what was read.
/// </summary>
public partial class GameDataRecord(int friendId, int number, bool insert)
{
    private int userId_ = -1;
    private int friendId_ = friendId;
    private int number_ = number;
    private List<Data> dataSet_ = [];

    public GameDataRecord()
        : this(-1, 0, true)
    {
    }

    /// <summary>A row of the player's own, who must have logged in.</summary>
    public GameDataRecord(int number, bool insert)
        : this(JInteger.ParseInt(PelkoBase.GetInstance().GetFriendId()), number, insert)
    {
    }

    public GameDataRecord(int number, string list, bool insert)
        : this(number, insert) => AddList(list);

    public GameDataRecord(int friendId, int number, string list, bool insert)
        : this(friendId, number, insert) => AddList(list);

    /// <summary>Whether the set entries make a new row rather than update one.</summary>
    public bool isInsert_ { get; } = insert;

    internal bool exist_ { get; set; } = true;

    internal bool IsEmpty => dataSet_.Count == 0;

    public int GetUserId() => userId_;

    public int GetFriendId() => friendId_;

    public int GetNumber() => number_;

    public bool Exist() => exist_;

    /// <summary>Asks for a column.</summary>
    public void Add(string name)
    {
        if (Entry(name, toset: false) is null)
        {
            dataSet_.Add(new Data(name, null, toset: false));
        }
    }

    /// <summary>Sets a column.</summary>
    public void Add(string name, byte[]? data)
    {
        if (Entry(name, toset: true) is { } entry)
        {
            entry.value_ = data;
        }
        else
        {
            dataSet_.Add(new Data(name, data, toset: true));
        }
    }

    public void Add(string name, string? value) => Add(name, value is null ? null : Encoding.UTF8.GetBytes(value));

    public void Add(string name, long value) => Add(name, value.ToString(CultureInfo.InvariantCulture));

    /// <summary>Adds the entries of a list such as "v0, s0=text": a bare name is asked for, the others are set.</summary>
    public void AddList(string list)
    {
        foreach (string piece in StringUtil.Split(list, ","))
        {
            if (piece.Split('=', 2) is [string name, string value])
            {
                Add(name.Trim(StringUtil.Blanks), value);
            }
            else
            {
                Add(piece);
            }
        }
    }

    /// <summary>Takes the server's value of a column that was asked for.</summary>
    public void Acquire(string? name, byte[]? data)
    {
        if (Entry(name, toset: false) is { } entry)
        {
            entry.value_ = data;
            entry.acquired_ = true;
        }
    }

    public bool Contains(string name) => Lookup(name) is not null;

    public string?[] GetNames() => [.. dataSet_.Select(entry => entry.name_).Distinct()];

    public byte[]? GetData(string name) => Lookup(name)?.value_;

    public string? GetString(string name) => GetData(name) is { } data ? Encoding.UTF8.GetString(data) : null;

    public int GetInteger(string name) => GetString(name) is { } text ? JInteger.ParseInt(text) : int.MinValue;

    public long GetValue(string name) => GetString(name) is { } text ? JLong.ParseLong(text) : long.MinValue;

    public bool TryGetData(string name, out byte[]? to, byte[]? def)
    {
        Data? entry = Lookup(name);
        to = entry is null ? def : entry.value_;
        return entry is not null;
    }

    public bool TryGetString(string name, [NotNullIfNotNull(nameof(def))] out string? to, string? def) => TryParse(name, out to, def, text => text);

    public bool TryGetInteger(string name, out int to, int def) => TryParse(name, out to, def, JInteger.ParseInt);

    public bool TryGetValue(string name, out long to, long def) => TryParse(name, out to, def, JLong.ParseLong);

    public GameDataRecord Clone() => Copy();

    public GameDataRecord Copy() => CopyWhere(_ => true);

    /// <summary>A copy with the entries of one kind. A dotted name belongs to another table, and cannot be set.</summary>
    public GameDataRecord Copy(bool to_set) =>
        CopyWhere(entry => entry.toset_ == to_set && !(to_set && entry.name_?.Contains('.', StringComparison.Ordinal) == true));

    public override string ToString() => $"userId [{userId_}] friendId [{friendId_}] number [{number_}]{string.Concat(dataSet_.Select(entry => $"\n{entry}"))}";

    private GameDataRecord CopyWhere(Func<Data, bool> isKept) =>
        new(friendId_, number_, isInsert_) { userId_ = userId_, dataSet_ = [.. dataSet_.Where(isKept).Select(entry => entry.Clone())] };

    private Data? Entry(string? name, bool toset) => dataSet_.Find(entry => entry.name_ == name && entry.toset_ == toset);

    // What the server said counts before what we meant to write.
    private Data? Lookup(string name) => Entry(name, toset: false) is { acquired_: true } read ? read : Entry(name, toset: true);

    private bool TryParse<T>(string name, out T to, T def, Func<string, T> parse)
    {
        to = def;
        if (!TryGetData(name, out byte[]? data, null))
        {
            return false;
        }

        to = parse(Encoding.UTF8.GetString(data ?? throw new ArgumentException($"The column {name} holds no value.", nameof(name))));
        return true;
    }
}
