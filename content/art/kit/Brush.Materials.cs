namespace Glimmerfold.Content;

/// <summary>Building materials. Each is painted around tone 3 of its ramp; shift the ramp for a lighter or darker one.</summary>
public sealed partial class Brush
{
    public static Brush Solid(Colour colour) => colour;

    /// <summary>Courses in running bond, with an odd brick lighter than the rest.</summary>
    public static Brush Bricks(Ramp ramp, int width = 8, int height = 4, int seed = 0) => Pattern((x, y) =>
    {
        int course = Step(y, height);
        int along = x + (course & 1) * width / 2;
        bool isJoint = Wrap(y, height) == height - 1 || Wrap(along, width) == width - 1;
        bool isLit = Wrap(y, height) == 0 && Noise.At(Step(along, width), course, seed) < 0.35;
        return ramp[isJoint ? 2 : isLit ? 4 : 3];
    });

    /// <summary>Level boards with staggered butt joints and a little grain. Turn the brush for upright ones.</summary>
    public static Brush Planks(Ramp ramp, int length = 28, int height = 5, int seed = 0) => Pattern((x, y) =>
    {
        int board = Step(y, height);
        int along = x + Noise.Below(length, board, 0, seed);
        bool isJoint = Wrap(y, height) == height - 1 || Wrap(along, length) == 0;
        bool isGrain = Noise.At(Step(along + y * 3, 6), y, seed) < 0.14;
        return ramp[isJoint ? 2 : isGrain ? 4 : 3];
    });

    /// <summary>Tiles or paving slabs on a square grid, each with a lit corner.</summary>
    public static Brush Tiles(Ramp ramp, int width = 8, int height = 8) => Pattern((x, y) =>
    {
        var (column, row) = (Wrap(x, width), Wrap(y, height));
        bool isJoint = column == width - 1 || row == height - 1;
        bool isLit = (row == 0 && column < width / 2) || (column == 0 && row < height / 2);
        return ramp[isJoint ? 2 : isLit ? 4 : 3];
    });

    /// <summary>Overlapping, round-ended roof tiles.</summary>
    public static Brush Shingles(Ramp ramp, int width = 6, int height = 4) => Pattern((x, y) =>
    {
        int column = Wrap(x + (Step(y, height) & 1) * width / 2, width);
        int fromFoot = height - 1 - Wrap(y, height);
        return ramp[(fromFoot, column) switch
        {
            (0, 0) => 1,
            (0, _) or (_, 0) => 2,
            (1, 1 or 2) => 4,
            _ => 3,
        }];
    });

    /// <summary>Pale plaster with sparse trowel marks.</summary>
    public static Brush Stucco(Ramp ramp, int seed = 0) =>
        Pattern((x, y) => ramp[Noise.At(Step(x + y * 7, 4), y, seed) < 0.025 ? 3 : 4]);

    /// <summary>Asphalt, sand or gravel.</summary>
    public static Brush Grit(Ramp ramp, double density = 0.06, int seed = 0) => Pattern((x, y) =>
    {
        double roll = Noise.At(x, y, seed);
        return ramp[roll > density ? 3 : roll < density / 2 ? 2 : 4];
    });

    /// <summary>Water seen from the shore: short glints and troughs.</summary>
    public static Brush Ripples(Ramp ramp, int seed = 0) => Pattern((x, y) =>
    {
        double roll = (y & 1) == 0 ? Noise.At(Step(x + y * 5, 6), y, seed) : 0.5;
        return ramp[roll < 0.14 ? 4 : roll > 0.88 ? 2 : 3];
    });
}
