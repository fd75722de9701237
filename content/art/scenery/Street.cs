/*
 * Draws the street in four seasons, the zebra crossing and the bus stop, and registers them in the
 * gallery. Road paints one tile with pavement, kerbs and carriageway, which Paint sets three times
 * in a row for each season's sheet. Winter goes on to Snowbound, while the other seasons may get
 * petals or leaves. Tiles meet side by side, so what touches the left edge must fit what touches
 * the right.
 */
namespace Glimmerfold.Content;

/// <summary>The road between its pavements, the crossing and the bus stop.</summary>
internal sealed class Street : IPainter
{
    private const int Tile = 32;
    private const int Height = 56;
    private const int RoadTop = 14;
    private const int RoadHeight = 30;
    private const int RoadFoot = RoadTop + RoadHeight;

    public void Paint(Gallery gallery)
    {
        foreach (Season season in Season.All)
        {
            gallery.Add(season.Id("FLOOR00"), Picture.Row(Enumerable.Repeat(Road(season), 3)));
        }

        // Cut from the spring sheet; the other seasons' sheets have the same three cells of 32 by
        // 56.
        gallery.Add(RESSELECT_SEB.FLOOR, Animation.Of(Sprite.Of(RESSELECT_IMG.FLOOR00_SPRING).Cells(Tile, Height, 3)));
        gallery.Add(RESSELECT_IMG.CROSSWALK, Crossing());
        gallery.Add(RESSELECT_IMG.BUS_STOP, BusStop());
    }

    private static Picture Road(Season season)
    {
        Ramp paving = season.Pick(Paper, Paper, Paper, Snow);
        // The bricks fill the whole tile, and the road and kerbs are laid over them. The lane mark
        // takes columns 8 to 23, so joined tiles show dashes of 16 with gaps of 16.
        var road = new Picture(Tile, Height, Brush.Bricks(paving, 16, 5))
            .HLine(0, 0, Tile, Brush.Shade)
            .Fill(0, RoadTop, Tile, RoadHeight, Brush.Grit(Stone.Shifted(-2), 0.07))
            .Fill(0, RoadTop - 4, Tile, 4, Brush.Bands(1, Stone[5], Stone[4], Stone[3], Stone[2]).From(0, RoadTop - 4))
            .Fill(0, RoadFoot, Tile, 2, Brush.Bands(1, Stone[5], Stone[4]))
            .Fill(0, RoadTop, Tile, 2, Brush.Shade)
            .VLine(15, RoadTop - 4, 4, Brush.Shade)
            .VLine(15, RoadFoot, 2, Brush.Shade)
            .HLine(8, RoadTop + 15, 16, Brass[4])
            .HLine(0, Height - 1, Tile, paving[1]);
        if (season.IsSnowy)
        {
            return Snowbound(road);
        }

        Colour[] litter = season.Pick<Colour[]>([Blossom[3]], [], [Amber[3], Red[3], Brass[3]], []);
        foreach (var (seed, colour) in litter.Index())
        {
            // Litter gathers along the edges, in rows 14, 15, 43 and 54. The index is the seed,
            // which keeps the colours from falling on the same spots.
            road.Fill(Brush.Solid(colour).Speckled(0.07, seed).Where((_, y) => y is RoadTop or RoadTop + 1 or RoadFoot - 1 or Height - 2));
        }

        return road;
    }

    private static Picture Snowbound(Picture road)
    {
        for (int x = 0; x < Tile; x++)
        {
            // x / 4.0 covers 8 units in a tile, and Tile / 4 passes that same span to the noise.
            int drift = (int)(Noise.Wave(x / 4.0, 3, Tile / 4) * 3);
            // Each bank has one fixed edge and one that wanders with drift. The far kerb's snow
            // ends at row 14 + drift with its shadow just under it; the near one always ends at
            // row 44, since 41 + drift and 4 - drift cancel out.
            road.VLine(x, 0, 2 + drift, Snow[5])
                .VLine(x, RoadTop - 1, 2 + drift, Snow[4])
                .Dot(x, RoadTop + 1 + drift, Snow[1])
                .VLine(x, RoadFoot - 3 + drift, 4 - drift, Snow[5])
                .VLine(x, Height - 1 - drift, 3, Snow[4]);
        }

        return road.Fill(0, RoadTop + 14, Tile, 3, Brush.Solid(Snow[1]).Speckled(0.3));
    }

    /// <summary>
    /// Five stripes, 3 high and 5 apart, cover rows 3 to 25, which is the 23 rows of the side
    /// lines.
    /// </summary>
    private static Picture Crossing() => new Picture(64, RoadHeight)
        .Repeat(new Picture(48, 3, Stone[5]).HLine(0, 2, 48, Stone[4]).Fill(Brush.Shade.Speckled(0.06)), 8, 3, 5, 0, 5)
        .Repeat(new Picture(1, 23, Stone[4]), 3, 3, 2, 57);

    private static Picture BusStop() => new Picture(30, 67)
        .Fill(14, 20, 3, 44, Brush.Stripes(1, Stone[1], Stone[0], Stone[4]).From(-1, 0))
        .Box(9, 62, 13, 5, Stone)
        .Box(9, 32, 13, 16, Teal, Paper[4])
        .Repeat(Picture.Grid("r.====="), 12, 35, 4, 0, 3)
        .Disc(15, 19, 10, Teal[0])
        .Disc(15, 19, 9, Teal[3])
        .Disc(15, 19, 7, White)
        .StampCentred(Picture.Grid("""
            .rrrrrrr.
            rBBBrBBBe
            rbbbrbbbe
            rrrrrrrre
            rYrrrrrYe
            eeeeeeeee
            .##...##.
            """), 15, 19);
}
