using Glimmerfold.Content.Buildings;

namespace Glimmerfold.Content.Interiors;

/// <summary>
/// A room in which a step of a film is made. The cast stand on rows 61 to 76 and the worker faces a bench at the right;
/// a line of dark text crosses the frieze, and the film strip lies over the foot.
/// </summary>
internal abstract class Workroom(RESGAME_IMG id) : IPainter
{
    protected const int Width = 214;
    protected const int Horizon = 56;

    /// <summary>Where the worker's bench stands.</summary>
    protected const int BenchX = 183;
    protected const int BenchFoot = 67;

    private const int Height = 100;
    private const int FriezeHeight = 18;
    private const int ApronTop = 78;

    protected abstract Ramp Trim { get; }

    public void Paint(Gallery gallery) => gallery.Add(id, Furnish()
        .Fill(0, 0, Width, FriezeHeight, Brush.Stucco(Paper.Shifted(1)))
        .Fill(0, 0, Width, 2, Brush.Stripes(2, Trim[4], Trim[3]))
        .HLine(0, FriezeHeight - 1, Width, Trim[4])
        .HLine(0, FriezeHeight, Width, Trim[1])
        .HLine(0, FriezeHeight + 1, Width, Brush.Shade)
        .Fill(0, ApronTop, Width, Height, Brush.Planks(Trim.Shifted(-2), 40, 6))
        .HLine(0, ApronTop, Width, Trim[3])
        .Frame(0, 0, Width, Height, Trim[0]));

    protected static Picture Shell(Brush wall, Brush floor) => Decor.Shell(Width, Height, Horizon, wall, floor);

    protected abstract Picture Furnish();
}
