namespace Glimmerfold.Content;

/// <summary>
/// Tiles that carry a screen's backdrop on past the game's area into a window of another shape: the theater's velvet and
/// boards, a location's plum drape, and the lot's clouds and lawn. Each repeats without a seam, so that any width or height of margin takes it.
/// </summary>
internal sealed class Margins : IPainter
{
    private const int TileWidth = 64;
    private const int Fold = 16;

    public void Paint(Gallery gallery)
    {
        gallery.Add(RESCOM_IMG.BAND_VELVET, Velvet(Red));
        gallery.Add(RESCOM_IMG.BAND_DRAPE, Folds(Plum.Shifted(-1)));
        gallery.Add(RESCOM_IMG.BAND_BOARDS, Boards());
        gallery.Add(RESCOM_IMG.BAND_CLOUDS, Clouds());
        gallery.Add(RESCOM_IMG.BAND_LAWN, Lawn());
    }

    /// <summary>Even folds, so that the right edge meets the next tile's left; a dithered shadow deepens every second one.</summary>
    private static Picture Velvet(Ramp ramp)
    {
        const int Height = 48;
        var velvet = new Picture(TileWidth, Height);
        for (int x = 0; x < TileWidth; x += Fold)
        {
            velvet.Fill(x, 0, Fold, Height, Brush.Cylinder(x, Fold, ramp.Shifted(-1)));
        }

        return velvet.Fill(Fold, 0, Fold, Height, Brush.Shade.Dithered(0.25))
            .Fill(3 * Fold, 0, Fold, Height, Brush.Shade.Dithered(0.25))
            .Fill(0, 0, TileWidth, Height, Brush.Solid(ramp[4]).Speckled(0.01, seed: 7));
    }

    /// <summary>
    /// A location's drape as its backdrop hangs it: folds shaded round, with none of the velvet's dither or specks, which stood
    /// out crisp beside the drape's own plain top while a shoot's stage fades in over both.
    /// </summary>
    private static Picture Folds(Ramp ramp)
    {
        var folds = new Picture(TileWidth, 48);
        for (int x = 0; x < TileWidth; x += Fold)
        {
            folds.Fill(x, 0, Fold, folds.Height, Brush.Cylinder(x, Fold, ramp.Shifted(-1)));
        }

        return folds;
    }

    /// <summary>Stage boards as the title's, with the footlights' glow left out: it belongs to the stage, not to what lies beside it.</summary>
    private static Picture Boards() => new(TileWidth * 3, 48, Brush.Planks(Wood, length: TileWidth * 3 / 4, height: 6));

    /// <summary>Fair-weather clouds on nothing, laid over the lot's sky in whatever colour the season gives it.</summary>
    private static Picture Clouds() => new Picture(TileWidth * 3, 72)
        .Stamp(Nature.Cloud(58, 18, 1), 8, 8)
        .Stamp(Nature.Cloud(72, 20, 2), 104, 30)
        .Stamp(Nature.Cloud(40, 12, 3), 30, 54)
        .Stamp(Nature.Cloud(34, 10, 4), 150, 4);

    /// <summary>
    /// The lot's lawn, tufted and flowered, running on past its hedge, its blades as thick as the lot's own: with the tufts of
    /// the grass alone, nine of its pixels in ten were one green, which reads as a flat bar below the lot.
    /// </summary>
    private static Picture Lawn() => Nature.Grass(TileWidth * 2, 48, Green, seed: 11, Brass[5], Paper[5])
        .Scatter(0, 0, TileWidth * 2, 48, TileWidth * 2 * 48 / 24, 13, Picture.Grid("4.4\n.4.", Green), Picture.Grid(".4\n4.", Green), Picture.Grid("2.\n.2", Green))
        .Fill(0, 0, TileWidth * 2, 48, Brush.Solid(Green[2]).Speckled(0.06, seed: 12));
}
