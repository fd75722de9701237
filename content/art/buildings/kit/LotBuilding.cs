namespace Glimmerfold.Content.Buildings;

/// <summary>
/// One building of the lot: the inside, which is drawn behind its people, beside the outside, which is drawn over them.
/// Floors, seats, doors and clerks are placed by the figures of the game's <c>InteriorPlans</c>.
/// </summary>
internal abstract class LotBuilding(RESBG_IMG id) : IPainter
{
    public const int Width = 200;
    public const int Height = 240;

    /// <summary>The row that walls stand on. Below it lies the forecourt.</summary>
    public const int Ground = 234;

    public virtual void Paint(Gallery gallery)
    {
        Picture outside = Outside();
        Picture inside = Inside(outside.Copy());
        gallery.Add(id, Picture.Row(inside, Forecourt(outside)));
    }

    protected static Picture Blank() => new(Width, Height);

    protected static Picture Paved(Ramp paving) => Blank()
        .Fill(2, Ground - 2, Width - 4, 8, Brush.Bricks(paving, 12, 3))
        .HLine(2, Ground - 2, Width - 4, paving[2]);

    protected abstract Picture Outside();

    /// <summary>Cuts the rooms out of a copy of the outside. An open-air place paints its background instead.</summary>
    protected abstract Picture Inside(Picture shell);

    /// <summary>Adds what stands in front of the walls, and so fades away with them.</summary>
    protected abstract Picture Forecourt(Picture front);
}
