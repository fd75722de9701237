namespace Glimmerfold.Tables;

/// <summary>
/// Hands out the cells of one table line from left to right. A list is a count followed by its items; a negative
/// count means no list.
/// </summary>
public sealed class StringArrayStream
{
    private string[] stream_ = [];
    private int pos_;

    public StringArrayStream(string line, string separator = "\t") => Init(line, separator);

    public void Init(string line, string separator)
    {
        stream_ = line.Length == 0 ? [] : line.Split(separator);
        pos_ = 0;
    }

    public void Close()
    {
        stream_ = [];
        pos_ = 0;
    }

    /// <summary>Passes over a cell; past the end of the line there is nothing to pass, and that is no fault.</summary>
    public void skip() => pos_++;

    public string GetString() =>
        pos_ < stream_.Length ? stream_[pos_++] : throw new FormatException($"The line ends after {stream_.Length} cells.");

    public int GetInt() => JInteger.ParseInt(GetString());

    public sbyte GetByte() => (sbyte)GetInt();

    public short GetShort() => JShort.ParseShort(GetString());

    public long GetLong() => JLong.ParseLong(GetString());

    /// <summary>Mind the sense: a cell of 0 is true, and 1 is false.</summary>
    public bool GetBool() => GetByte() == 0;

    /// <summary>Reads a member by its number; -1 gives <paramref name="none"/>.</summary>
    public T GetEnum<T>(T none)
        where T : struct, Enum
    {
        int number = GetInt();
        return number == -1 ? none : (T)Enum.ToObject(typeof(T), number);
    }

    public bool[]? GetBoolArray() => ReadList(GetBool);

    public sbyte[]? GetByteArray() => ReadList(GetByte);

    public int[]? GetIntArray() => ReadList(GetInt);

    public short[]? GetShortArray() => ReadList(GetShort);

    public string[]? GetStringArray() => ReadList(GetString);

    public int[][]? GetIntDoubleArray() => ReadList(() => ReadInnerList(GetInt));

    public short[][]? GetShortDoubleArray() => ReadList(() => ReadInnerList(GetShort));

    public long[][]? GetLongDoubleArray() => ReadList(() => ReadInnerList(GetLong));

    public int[][][]? GetIntTripleArray() => ReadList(() => ReadInnerList(() => ReadInnerList(GetInt)));

    private T[] ReadInnerList<T>(Func<T> readItem) =>
        ReadList(readItem) ?? throw new FormatException("A list inside a list has a negative count.");

    private T[]? ReadList<T>(Func<T> readItem)
    {
        int count = GetInt();
        if (count < 0)
        {
            return null;
        }

        var items = new List<T>();
        while (items.Count < count)
        {
            items.Add(readItem());
        }

        return [.. items];
    }
}
