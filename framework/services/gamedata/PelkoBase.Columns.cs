using System.Globalization;
using System.Text;

namespace Pelko.Services;

// The server's tables have no schema to ask: a column's type follows from its name.
public abstract partial class PelkoBase
{
    internal const string GameDataTable = "t_gamedata";

    private const int UnknownColumn = -1;
    private const int NumberColumn = 0;
    private const int TextColumn = 1;
    private const int DataColumn = 2;
    private const byte StoredPlain = 0;
    private const byte StoredCompressed = 1;
    private const string ServerClock = "CURRENT_TIMESTAMP()";

    private static readonly string[] Comparisons = ["<=>", "<>", "!=", "="];

    /// <summary>0 for a number, 1 for a text, 2 for a block of bytes, -1 when unknown.</summary>
    public int GetColumnType(string? table, string? column) => (table, column?.Trim(StringUtil.Blanks)) switch
    {
        ("t_user", "name") or (GameDataTable, "country" or "ins_date" or "login" or "upload") => TextColumn,
        (GameDataTable, { } name) when HasPrefix(name, "str") => TextColumn,
        (GameDataTable, { } name) => HasPrefix(name, "dat") ? DataColumn : NumberColumn,
        _ => UnknownColumn,
    };

    public byte[]? ToDBValue(string? table, string? name, byte[]? value) => value is null ? null : GetColumnType(table, name) switch
    {
        DataColumn => Compacted(value),
        TextColumn => Encoding.UTF8.GetBytes(Quoted(TextOf(value))),
        _ => value,
    };

    /// <summary>Texts come from the server without their quotes.</summary>
    public byte[]? FromDBValue(string? table, string? name, byte[]? value) => (GetColumnType(table, name), value) switch
    {
        (DataColumn, [StoredCompressed, .. var packed]) => Compressor.Expand(packed),
        (DataColumn, [_, .. var plain]) => plain,
        (TextColumn, not null) => Encoding.UTF8.GetBytes(TextOf(value)),
        _ => value,
    };

    /// <summary>A column list without its spaces.</summary>
    public string? CorrectGetGameData(string? get) => get is null ? null : string.Join(',', StringUtil.Split(get, ","));

    /// <summary>A list of conditions with the values of text columns quoted.</summary>
    public string? CorrectWhereGameData(string? where) => where is null ? null : string.Join(',', StringUtil.Split(where, ",").Select(CorrectCondition));

    // The word itself, or its initial with or without a number, up to any underscore: "str_a", "s", "s12".
    private static bool HasPrefix(string column, string word)
    {
        string prefix = column.Split('_')[0].Trim(StringUtil.Blanks);
        if (prefix.Length == 0)
        {
            return false;
        }

        bool numbered = int.TryParse(prefix.AsSpan(1), NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out _);
        return prefix == word || (prefix.StartsWith(word[0]) && (prefix.Length == 1 || numbered));
    }

    // Only control characters and plain spaces are trimmed: a full-width space belongs to a Japanese text.
    private static string Quoted(string text) =>
        text.Trim(StringUtil.Blanks) is var trimmed && trimmed == ServerClock ? text : $"'{trimmed.Replace("'", "''", StringComparison.Ordinal)}'";

    private static byte[] Compacted(byte[] value)
    {
        byte[] packed = value;
        Background.Attempt(() => packed = Compressor.Compress(value));
        return packed.Length < value.Length ? [StoredCompressed, .. packed] : [StoredPlain, .. value];
    }

    private string CorrectCondition(string condition)
    {
        foreach (string comparison in Comparisons)
        {
            int at = condition.IndexOf(comparison, StringComparison.Ordinal);
            if (at > 0 && at < condition.Length - 1 && GetColumnType(GameDataTable, condition[..at]) == TextColumn)
            {
                int valueAt = at + comparison.Length;
                return condition[..valueAt] + Quoted(condition[valueAt..]);
            }
        }

        return condition;
    }
}
