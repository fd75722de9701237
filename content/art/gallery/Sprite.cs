namespace Glimmerfold.Content;

/// <summary>What one layer of an animation shows in one frame: a rectangle of a picture, placed relative to the origin.</summary>
public sealed record Sprite(Enum? Picture)
{
    private const int WholePicture = -1;

    /// <summary>Shows nothing.</summary>
    public static Sprite None { get; } = new(Picture: null);

    public int U { get; private init; }

    public int V { get; private init; }

    public int Width { get; private init; } = WholePicture;

    public int Height { get; private init; } = WholePicture;

    public int X { get; private init; }

    public int Y { get; private init; }

    public bool FlipX { get; init; }

    public bool FlipY { get; init; }

    public Blend Blend { get; private init; }

    public byte Opacity { get; private init; } = byte.MaxValue;

    /// <summary>The point of the sprite that lies on X, Y, in halves of its size.</summary>
    private (int X, int Y) Anchor { get; init; }

    /// <summary>All of a picture, with its top left on the origin.</summary>
    public static Sprite Of(Enum picture) => new(picture);

    public Sprite Cut(int u, int v, int width, int height) => this with { U = u, V = v, Width = width, Height = height };

    public Sprite Cell(int width, int height, int column, int row = 0) => Cut(column * width, row * height, width, height);

    /// <summary>The first cells of a sheet in reading order; the sheet is one row unless its columns are given.</summary>
    public Sprite[] Cells(int width, int height, int count, int columns = int.MaxValue) =>
        [.. Enumerable.Range(0, count).Select(index => Cell(width, height, index % columns, index / columns))];

    /// <summary>The nine pieces of a box in reading order, each placed where it lies in the box.</summary>
    public Sprite[] NineSlice(int border) =>
    [
        .. from row in Thirds(Height, border)
           from column in Thirds(Width, border)
           select Cut(U + column.Start, V + row.Start, column.Length, row.Length).At(column.Start, row.Start),
    ];

    /// <summary>The left cap, the middle and the right cap of a bar, each placed where it lies in the bar.</summary>
    public Sprite[] ThreeSlice(int cap) =>
        [.. Thirds(Width, cap).Select(column => Cut(U + column.Start, V, column.Length, Height).At(column.Start, 0))];

    public Sprite At(int x, int y) => this with { X = x, Y = y };

    /// <summary>Positions now place the sprite's centre.</summary>
    public Sprite Centred() => this with { Anchor = (1, 1) };

    /// <summary>Positions now place the middle of the sprite's bottom edge.</summary>
    public Sprite Standing() => this with { Anchor = (1, 2) };

    public Sprite Faded(int opacity, Blend blend = Blend.Alpha) => this with { Blend = blend, Opacity = (byte)opacity };

    /// <summary>The sprite as the file holds it: with a size, and placed by its top left.</summary>
    internal Sprite SizedFor(Picture picture)
    {
        Sprite sized = Width == WholePicture ? Cut(0, 0, picture.Width, picture.Height) : this;
        return sized with { X = X - Anchor.X * sized.Width / 2, Y = Y - Anchor.Y * sized.Height / 2, Anchor = default };
    }

    private static (int Start, int Length)[] Thirds(int size, int end) => size > 2 * end
        ? [(0, end), (end, size - 2 * end), (size - end, end)]
        : throw new InvalidOperationException("Cut the sprite to a size that has room for a middle before slicing it.");
}
