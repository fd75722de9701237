namespace Glimmerfold.Content;

/// <summary>
/// What a shape is filled with: a colour, a pattern or a change to what is already there.
/// Patterns are fixed to the picture, so neighbouring shapes join up; <see cref="From"/> moves one.
/// </summary>
public sealed partial class Brush(Func<int, int, Colour, Colour> apply)
{
    private static readonly int[] DitherOrder = [0, 8, 2, 10, 12, 4, 14, 6, 3, 11, 1, 9, 15, 7, 13, 5];

    public static Brush Eraser { get; } = new((_, _, _) => Clear);

    /// <summary>Darkens what is there by a tone of its own ramp: the cast shadow of an eave, a sill or a figure.</summary>
    public static Brush Shade { get; } = new((_, _, under) => under.Darker());

    public static Brush Light { get; } = new((_, _, under) => under.Lighter());

    public static implicit operator Brush(Colour colour) => new((_, _, under) => colour.Over(under));

    /// <summary>Any pattern; where it gives a clear colour the picture stays as it is.</summary>
    public static Brush Pattern(Func<int, int, Colour> colourAt) => new((x, y, under) => colourAt(x, y).Over(under));

    public static Brush Tiled(Picture tile) => Pattern((x, y) => tile[Wrap(x, tile.Width), Wrap(y, tile.Height)]);

    public static Brush Checker(Colour first, Colour second, int size = 1) =>
        Pattern((x, y) => Wrap(x, 2 * size) < size == Wrap(y, 2 * size) < size ? first : second);

    /// <summary>Upright stripes of one width, in the given colours in turn.</summary>
    public static Brush Stripes(int width, params Colour[] colours) => Pattern((x, _) => colours[Wrap(x, width * colours.Length) / width]);

    /// <summary>Level bands of one height, in the given colours in turn.</summary>
    public static Brush Bands(int height, params Colour[] colours) => Stripes(height, colours).Turned();

    /// <summary>Flat bands from the first colour at the top to the last at the bottom, dithered where they meet.</summary>
    public static Brush Gradient(int top, int bottom, params Colour[] colours) => Pattern((x, y) =>
    {
        double position = (y - top + 0.5) / (bottom - top) * colours.Length - 0.5;
        return colours[Math.Clamp(DitheredStep(position, x, y), 0, colours.Length - 1)];
    });

    /// <summary>Rings from the first colour at the centre to the last at the radius and beyond.</summary>
    public static Brush Glow(double centreX, double centreY, double radius, params Colour[] colours) => Pattern((x, y) =>
    {
        double position = double.Hypot(x + 0.5 - centreX, y + 0.5 - centreY) / radius * (colours.Length - 1);
        return colours[Math.Min(DitheredStep(position, x, y), colours.Length - 1)];
    });

    /// <summary>A sunburst of wedges in two colours; the count is of pairs.</summary>
    public static Brush Rays(double centreX, double centreY, int count, Colour first, Colour second) => Pattern((x, y) =>
        (Math.Atan2(y + 0.5 - centreY, x + 0.5 - centreX) / Math.Tau + 1) * count % 1 < 0.5 ? first : second);

    /// <summary>The shading of an upright cylinder, lit from the left: a column, a tank, a fold of cloth. It repeats.</summary>
    public static Brush Cylinder(int left, int width, Ramp ramp) => Pattern((x, _) => ((Wrap(x - left, width) + 0.5) / width) switch
    {
        < 0.12 => ramp[3],
        < 0.36 => ramp[4],
        < 0.68 => ramp[3],
        < 0.88 => ramp[2],
        _ => ramp[1],
    });

    public Colour Apply(int x, int y, Colour under) => apply(x, y, under);

    /// <summary>The same pattern, starting at this point.</summary>
    public Brush From(int left, int top) => new((x, y, under) => apply(x - left, y - top, under));

    /// <summary>The same pattern with across and down exchanged.</summary>
    public Brush Turned() => new((x, y, under) => apply(y, x, under));

    public Brush Where(Func<int, int, bool> test) => new((x, y, under) => test(x, y) ? apply(x, y, under) : under);

    /// <summary>Paints only over what is already painted, so a stripe or a shadow keeps to the silhouette.</summary>
    public Brush Inside() => new((x, y, under) => under.IsClear ? under : apply(x, y, under));

    /// <summary>Paints only where nothing is painted yet.</summary>
    public Brush Behind() => new((x, y, under) => under.IsClear ? apply(x, y, under) : under);

    /// <summary>Paints only over the tones of one ramp.</summary>
    public Brush Over(Ramp ramp) => new((x, y, under) => Locate(under)?.Ramp == ramp ? apply(x, y, under) : under);

    /// <summary>Paints a share of the pixels, in an ordered pattern.</summary>
    public Brush Dithered(double share = 0.5) => Where((x, y) => Threshold(x, y) < share);

    /// <summary>Paints a share of the pixels, scattered.</summary>
    public Brush Speckled(double share, int seed = 0) => Where((x, y) => Noise.At(x, y, seed) < share);

    private static int Wrap(int value, int period) => (value % period + period) % period;

    private static int Step(int value, int period) => (value - Wrap(value, period)) / period;

    private static double Threshold(int x, int y) => (DitherOrder[(y & 3) * 4 + (x & 3)] + 0.5) / 16;

    /// <summary>Rounds a position, with a chequered seam around each half-way point.</summary>
    private static int DitheredStep(double position, int x, int y) => (int)Math.Floor(position + (((x + y) & 1) == 0 ? 0.36 : 0.64));
}
