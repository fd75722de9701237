namespace Glimmerfold.Tables;

/// <summary>
/// The game's tables, loaded once at boot. Each is an array indexed by row id. Only the event table may have gaps,
/// so only its rows are nullable.
/// </summary>
public static partial class Data
{
    private static readonly BaseData[][] tables_ = new BaseData[num][];

    public static int num => (int)DataTypes.MovieParam + 1;

    /// <summary>Turns a table's lines into its records, placed at their ids.</summary>
    public static T[] LoadData<T>(string[] lines)
        where T : BaseData, new() => AdjustData(Array.ConvertAll(lines, line => (T)new T().Load(line)));

    /// <summary>Places records at their ids. Of two with the same id the later wins.</summary>
    public static T[] AdjustData<T>(T[] records)
        where T : BaseData
    {
        var table = new T[records.Aggregate(0, (highest, record) => Math.Max(highest, record.id)) + 1];
        foreach (T record in records)
        {
            table[record.id] = record;
        }

        return table;
    }

    public static void Load(byte[] archiveBytes, ref int count)
    {
        var archive = new JarInflater(archiveBytes);
        try
        {
            Load(archive, ref count);
        }
        finally
        {
            archive.Close();
        }
    }

    /// <summary>Loads every table from an archive, adding one to <paramref name="count"/> after each.</summary>
    public static void Load(JarInflater archive, ref int count) =>
        Load([.. Enum.GetValues<DataTypes>().Select(type => StringUtil.LoadStringArray(archive, $"{type}.txt", true))], ref count);

    public static void Load(string[]?[] lines, ref int count)
    {
        foreach (DataTypes type in Enum.GetValues<DataTypes>())
        {
            Load(type, lines[(int)type] ?? throw new InvalidDataException($"{type}.txt is missing."));
            count++;
        }
    }

    /// <summary>Replaces one table.</summary>
    public static void Load(DataTypes type, string[] lines)
    {
        try
        {
            tables_[(int)type] = Parse(type, lines);
        }
        catch (Exception error)
        {
            throw new InvalidDataException($"{type}.txt: {error.Message}", error);
        }
    }

    public static BaseData?[]? GetData(int type) => (uint)type < tables_.Length ? tables_[type] : null;

    /// <summary>Clears what a game leaves in the rows: the run counts of events and the states of tutorials.</summary>
    public static void InitAllData()
    {
        foreach (BaseData? record in tables_.SelectMany(table => table))
        {
            record?.NewGame();
        }
    }

    private static T[] Table<T>(DataTypes type) => (T[])(object)tables_[(int)type];
}
