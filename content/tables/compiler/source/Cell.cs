using System.Globalization;
using System.Text.RegularExpressions;

namespace Glimmerfold.Content.Tables;

/// <summary>A piece of source text that knows where it stands, so that whatever reads it can point at a mistake.</summary>
internal readonly partial record struct Cell(string Text, SourceLine Place)
{
    /// <summary>What the game reads as "none" or "never".</summary>
    public const int None = -1;

    /// <summary>A dash stands for nothing.</summary>
    public bool IsBlank => Text is "" or "-";

    /// <summary>A whole number, perhaps in thousands or millions: 40, 250k, 1.5M. A blank is 0.</summary>
    public int Number => IsBlank ? 0 : ParseNumber();

    public bool Flag => Text switch
    {
        "true" => true,
        "false" => false,
        _ => throw Mistake($"\"{Text}\" is neither true nor false."),
    };

    /// <summary>The two ends of "first..last". A single number is both.</summary>
    public (int First, int Last) Range => Split("..") switch
    {
        [var only] => (only.Number, only.Number),
        [var first, var last] when first.Number <= last.Number => (first.Number, last.Number),
        _ => throw Mistake($"\"{Text}\" is not a rising range such as 10..50."),
    };

    public Cell[] Words => IsBlank ? [] : [.. Split(" ").Where(word => word.Text.Length > 0)];

    public Cell[] Items => IsBlank ? [] : Split(",");

    public int Between(int least, int most) =>
        Number >= least && Number <= most ? Number : throw Mistake($"{Text} is outside {least}..{most}.");

    /// <summary>The value of a member of a resource enumeration.</summary>
    public int Resource<TId>()
        where TId : struct, Enum =>
        Enum.IsDefined(typeof(TId), Text) ? Ids.Index(Enum.Parse<TId>(Text)) : throw Mistake($"{typeof(TId).Name} has no member \"{Text}\".");

    /// <summary>The trimmed pieces between separators, each with its own column.</summary>
    public Cell[] Split(string separator, int most = int.MaxValue)
    {
        var pieces = new List<Cell>();
        int column = Place.Column;
        foreach (string piece in Text.Split(separator, most))
        {
            int indent = piece.Length - piece.TrimStart().Length;
            pieces.Add(new Cell(piece.Trim(), Place with { Column = column + indent }));
            column += piece.Length + separator.Length;
        }

        return [.. pieces];
    }

    public ContentException Mistake(string problem) => new(Place, problem);

    [GeneratedRegex(@"^(?<digits>-?[0-9]{1,10}(\.[0-9]+)?)(?<unit>[kM]?)$")]
    private static partial Regex Amount();

    private int ParseNumber()
    {
        if (Amount().Match(Text) is { Success: true } amount)
        {
            int unit = amount.Groups["unit"].Value switch { "k" => 1_000, "M" => 1_000_000, _ => 1 };
            decimal value = decimal.Parse(amount.Groups["digits"].Value, CultureInfo.InvariantCulture) * unit;
            if (decimal.IsInteger(value) && Math.Abs(value) <= int.MaxValue)
            {
                return (int)value;
            }
        }

        throw Mistake($"\"{Text}\" is not a whole number of 32 bits.");
    }
}
