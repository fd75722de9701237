namespace Glimmerfold.Content;

/// <summary>
/// Glyphs drawn side by side as grids, a space apart, under a line that names them ("~" names the space).
/// A blank line starts another such block.
/// </summary>
public sealed class PixelFont
{
    private readonly Dictionary<char, Picture> glyphs = [];

    public PixelFont(string blocks)
    {
        foreach (string block in blocks.ReplaceLineEndings("\n").Split("\n\n"))
        {
            string[][] lines = [.. block.Split('\n').Select(line => line.Split(' ', StringSplitOptions.RemoveEmptyEntries))];
            foreach (var (column, name) in lines[0].Index())
            {
                glyphs[name == "~" ? ' ' : name[0]] = Picture.Grid(string.Join('\n', lines[1..].Select(line => line[column])));
            }
        }
    }

    /// <summary>The text with a pixel between its glyphs.</summary>
    public Picture Write(string text) => Picture.Row(text.Select(letter => glyphs[letter].Padded(0, 0, 1, 0))).Padded(0, 0, -1, 0);
}
