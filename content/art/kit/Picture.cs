namespace Glimmerfold.Content;

/// <summary>
/// A canvas of pixels. Verbs (<see cref="Fill(Brush)"/>, <see cref="Stamp"/>) paint on it and return it, for chaining;
/// participles (<see cref="FlippedX"/>, <see cref="Outlined"/>) return a new one. Painting off the edge is ignored.
/// </summary>
public sealed partial class Picture(int width, int height)
{
    private readonly Colour[] pixels = new Colour[width * height];

    public Picture(int width, int height, Brush ground) : this(width, height) => Fill(ground);

    public int Width => width;

    public int Height => height;

    public Colour this[int x, int y]
    {
        get => Contains(x, y) ? pixels[y * width + x] : Clear;
        set
        {
            if (Contains(x, y))
            {
                pixels[y * width + x] = value;
            }
        }
    }

    public static Picture Generate(int width, int height, Func<int, int, Colour> colourAt) =>
        new(width, height, new Brush((x, y, _) => colourAt(x, y)));

    /// <summary>Reads a character grid in the standard legend, whose digits stand for the tones of the given ramp.</summary>
    public static Picture Grid(string rows, Ramp? digits = null) => Legend.Standard.With("012345", digits ?? Ink).Draw(rows);

    /// <summary>Pictures side by side, their tops level.</summary>
    public static Picture Row(params IEnumerable<Picture> pieces)
    {
        Picture[] all = [.. pieces];
        var row = new Picture(all.Sum(piece => piece.Width), all.Max(piece => piece.Height));
        int x = 0;
        foreach (Picture piece in all)
        {
            row.Stamp(piece, x, 0);
            x += piece.Width;
        }

        return row;
    }

    public static Picture Column(params IEnumerable<Picture> pieces) => Row(pieces.Select(piece => piece.Transposed())).Transposed();

    /// <summary>Cells of one size in reading order.</summary>
    public static Picture Sheet(int columns, IEnumerable<Picture> cells) => Column(cells.Chunk(columns).Select(row => Row(row)));

    // Nearly all painting comes through here, so it spares itself a brush.
    public Picture Stamp(Picture piece, int x, int y)
    {
        int right = Math.Min(x + piece.Width, width);
        int bottom = Math.Min(y + piece.Height, height);
        for (int row = Math.Max(y, 0); row < bottom; row++)
        {
            for (int column = Math.Max(x, 0); column < right; column++)
            {
                Colour colour = piece.pixels[(row - y) * piece.Width + column - x];
                if (!colour.IsClear)
                {
                    pixels[row * width + column] = colour.Over(pixels[row * width + column]);
                }
            }
        }

        return this;
    }

    public Picture StampCentred(Picture piece, int x, int y) => Stamp(piece, x - piece.Width / 2, y - piece.Height / 2);

    public Picture StampCentred(Picture piece) => Stamp(piece, (width - piece.Width) / 2, (height - piece.Height) / 2);

    /// <summary>Stands a piece on the ground: the middle of its bottom edge goes to x, just above row y.</summary>
    public Picture Stand(Picture piece, int x, int y) => Stamp(piece, x - piece.Width / 2, y - piece.Height);

    /// <summary>Stamps a piece with its shadow one pixel down and to the right, as for a thing on a wall.</summary>
    public Picture Hang(Picture piece, int x, int y) => Stencil(piece, x + 1, y + 1, Brush.Shade).Stamp(piece, x, y);

    /// <summary>Fills the silhouette of a piece.</summary>
    public Picture Stencil(Picture shape, int x, int y, Brush brush) =>
        Fill(x, y, shape.Width, shape.Height, brush.Where((u, v) => !shape[u - x, v - y].IsClear));

    /// <summary>Stamps a piece several times, a step apart: a row of windows, bulbs or fence posts.</summary>
    public Picture Repeat(Picture piece, int x, int y, int count, int stepX, int stepY = 0)
    {
        for (int index = 0; index < count; index++)
        {
            Stamp(piece, x + index * stepX, y + index * stepY);
        }

        return this;
    }

    /// <summary>Strews pieces inside a rectangle, the lower in front. The same seed gives the same places.</summary>
    public Picture Scatter(int x, int y, int w, int h, int count, int seed, params Picture[] pieces)
    {
        foreach (int index in Enumerable.Range(0, count).OrderBy(index => Noise.At(index, 1, seed)))
        {
            Picture piece = pieces[index % pieces.Length];
            Stamp(piece, x + Noise.Below(w - piece.Width + 1, index, 0, seed), y + Noise.Below(h - piece.Height + 1, index, 1, seed));
        }

        return this;
    }

    private bool Contains(int x, int y) => (uint)x < (uint)width && (uint)y < (uint)height;
}
