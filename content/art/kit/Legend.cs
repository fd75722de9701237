namespace Glimmerfold.Content;

/// <summary>The colours that the characters of a grid stand for.</summary>
public sealed class Legend
{
    private readonly Dictionary<char, Colour> colours;

    private Legend(Dictionary<char, Colour> colours) => this.colours = colours;

    /// <summary>Four letters a ramp, for its tones 1 to 4: deep shadow, shade, body, light.</summary>
    public static Legend Standard { get; } = new Legend([])
        .With('.', Clear)
        .With(' ', Clear)
        .With('*', White)
        .With('!', Brass[5])
        .With("#+=-:;", Ink)
        .With("QqpP", Paper, firstTone: 1)
        .With("EerR", Red, firstTone: 1)
        .With("OoyY", Brass, firstTone: 1)
        .With("DdwW", Wood, firstTone: 1)
        .With("FfgG", Green, firstTone: 1)
        .With("UutT", Teal, firstTone: 1)
        .With("NnbB", Blue, firstTone: 1)
        .With("VvmM", Plum, firstTone: 1)
        .With("JjkK", Skin, firstTone: 1)
        .With("ZzsS", Stone, firstTone: 1);

    public Legend With(char key, Colour colour) => new(new Dictionary<char, Colour>(colours) { [key] = colour });

    /// <summary>Gives the keys, in order, the rising tones of a ramp.</summary>
    public Legend With(string keys, Ramp ramp, int firstTone = 0) =>
        keys.Index().Aggregate(this, (legend, key) => legend.With(key.Item, ramp[firstTone + key.Index]));

    /// <summary>Reads a grid, a line to a row of pixels. Short rows are clear to the right.</summary>
    public Picture Draw(string grid)
    {
        string[] rows = grid.ReplaceLineEndings("\n").Split('\n');
        return Picture.Generate(rows.Max(row => row.Length), rows.Length, (x, y) => x < rows[y].Length ? ColourOf(rows[y][x], x, y) : Clear);
    }

    private Colour ColourOf(char key, int x, int y) => colours.TryGetValue(key, out Colour colour)
        ? colour
        : throw new FormatException($"The legend has no '{key}' (row {y + 1}, column {x + 1} of the grid).");
}
