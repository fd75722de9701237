/*
 * Draws the studio gate for each season as a sheet of two cells, one for what stands behind the
 * road and one for the lamps before it. Back layers the drive, the masonry, the ironwork and the
 * trimmings; Front sets two lamp posts. The animation then places the two cells on either side of
 * its origin, so traffic can pass between them. Positions in both cells are tied to the pylons,
 * whose middles are at columns 53 and 147, evenly about the arch at 100.
 */
namespace Glimmerfold.Content;

/// <summary>The studio's gate: a deco arch and its lodge behind the road, and a pair of lamps in front of it.</summary>
internal sealed class StudioGate : IPainter
{
    private const int Width = 200;
    private const int Height = 128;

    public void Paint(Gallery gallery)
    {
        foreach (Season season in Season.All)
        {
            gallery.Add(season.Id("GATE"), Picture.Row(Back(season), Front(season)));
        }

        // The origin is in the middle of the road.
        Sprite gate = Sprite.Of(RESSELECT_IMG.GATE_SPRING).Standing();
        // The back cell is moved up 28 rows and the front one down 27, so their feet are 55 rows
        // apart.
        gallery.Add(RESSELECT_SEB.GATE, Animation.Layered([gate.Cell(Width, Height, 0).At(0, -28)], [Sprite.None, gate.Cell(Width, Height, 1).At(0, 27)]));
    }

    private static Picture Back(Season season)
    {
        // The walls are joined before they are weathered, so in winter snow settles on their
        // common outline and not on edges that one wall hides behind another.
        var masonry = new Picture(Width, Height)
            .Stand(Lodge(), 174, Height)
            .Stand(PosterWall(), 26, Height)
            .Stand(Archway(), 100, Height)
            .Repeat(Pylon(), 42, Height - 98, 2, 94);
        // The avenue goes first because it is seen through the hole in the archway. Sign, garland,
        // pennants and ironwork are added after the weathering and stay free of snow. Each pennant
        // is 16 rows high from row 14, so its pole ends at 30, where the pylon begins.
        return new Picture(Width, Height)
            .Stand(Avenue(season), 100, Height)
            .Stamp(season.Weathered(masonry), 0, 0)
            .Stand(Ironwork(), 100, Height)
            .Stamp(Sign(), 55, 52)
            .Stamp(Garland(season), 64, 70)
            .Stamp(Pennant(Red), 52, 14)
            .Stamp(Pennant(Teal), 146, 14)
            .Repeat(season.Weathered(Garden.Cypress(30, season.Hedge)), 33, Height - 30, 2, 123)
            .Stand(season.Bush(16, 10, 0), 8, Height);
    }

    private static Picture Front(Season season)
    {
        Picture post = new Picture(26, 56).Stand(Garden.Lamp(48), 13, 48).Stand(season.Bush(22, 9, 1), 13, 49).Box(1, 48, 24, 8, Paper).HLine(3, 51, 20, Teal[3]);
        // Posts 26 wide at 40 and 134 have their middles at 53 and 147, in line with the pylons.
        // Move both together.
        return new Picture(Width, Height).Repeat(post, 40, Height - post.Height, 2, 94);
    }

    /// <summary>
    /// The sunburst is a full disc whose lower half the wall and cornice cover. The arches shrink
    /// step by step to form mouldings, and the last one uses the eraser, so the opening stays clear
    /// for the avenue behind.
    /// </summary>
    private static Picture Archway() => new Picture(84, 112)
        .Ellipse(14, 1, 56, 56, Brass[0])
        .Ellipse(15, 2, 54, 54, Brush.Rays(42, 29, 14, Brass[4], Brass[2]))
        .Ring(15, 2, 54, 54, Brass[3], 2)
        .Stamp(Fittings.Reel(26, Red), 29, 7)
        .Box(0, 32, 84, 81, Paper, Brush.Stucco(Paper))
        .Hang(Fittings.Cornice(84, Teal), 0, 28)
        .Arch(9, 55, 66, 60, Paper[1])
        .Arch(10, 56, 64, 60, Brush.Rays(42, 90, 20, Paper[3], Paper[2]))
        .Arch(13, 59, 58, 60, Paper[0])
        .Arch(14, 60, 56, 60, Brush.Eraser);

    private static Picture Pylon() => new Picture(22, 98)
        .Box(7, 0, 8, 8, Brass)
        .Box(4, 6, 14, 10, Paper, Paper[4])
        .Box(1, 14, 20, 84, Paper, Brush.Stucco(Paper))
        .Fill(17, 15, 3, 82, Brush.Shade)
        .Hang(new Picture(22, 5).Box(0, 0, 22, 5, Teal), 0, 13)
        .Repeat(new Picture(2, 32, Brush.Stripes(1, Brass[4], Brass[2])), 6, 22, 3, 4)
        .Hang(Garden.Lamp(12), 5, 62)
        .Box(0, 84, 22, 14, Stone, Brush.Bricks(Stone));

    private static Picture Sign() => Fittings.Marquee(90, 17, Red).Hang(Lettering.Bold("GLIMMERFOLD", Brush.Gradient(0, 7, White, Brass[5], Brass[4])), 9, 5);

    /// <summary>What is seen through the arch: a drive that narrows between cypresses.</summary>
    private static Picture Avenue(Season season)
    {
        // Drive and carpet widen towards the viewer, the drive from 10 columns at row 10 to 56 at
        // the foot.
        Picture avenue = new Picture(60, 34)
            .Fill(0, 10, 60, 24, season.Lawn[3])
            .Polygon(Brush.Bricks(Paper, 6, 3), (25, 10), (35, 10), (58, 34), (2, 34))
            .Polygon(Red[2], (28, 10), (32, 10), (42, 34), (18, 34));
        for (int depth = 0; depth < 3; depth++)
        {
            // Runs from far to near, so larger trees cover smaller ones. Heights are 12, 17 and
            // 22, and the pairs move apart: columns 13 and 36, then 6 and 43, then -1 and 50,
            // where the first loses its edge.
            avenue.Repeat(season.Weathered(Garden.Cypress(12 + depth * 5, season.Hedge)), 13 - depth * 7, 0, 2, 23 + depth * 14);
        }

        return avenue;
    }

    /// <summary>The two leaves of the gate, standing open.</summary>
    private static Picture Ironwork()
    {
        var leaf = new Picture(28, 38).Line(0, 12, 12, 8, Ink[1]).Line(0, 35, 12, 33, Ink[1]).Line(0, 24, 12, 22, Brass[3]);
        for (int bar = 0; bar < 5; bar++)
        {
            // Each bar starts one row higher than the last, from 8 down to 4, to follow the slope
            // of the rails. Only columns 0 to 12 are drawn; Mirrored supplies the other leaf.
            leaf.VLine(bar * 3, 8 - bar, 30, Ink[1]).VLine(bar * 3, 6 - bar, 2, Brass[4]);
        }

        return leaf.Mirrored();
    }

    /// <summary>
    /// The wall is drawn first, and the roof hung after it covers the top. The porter is stamped
    /// last, in front of the wall and its window.
    /// </summary>
    private static Picture Lodge() => new Picture(44, 46)
        .Box(2, 12, 38, 35, Paper, Brush.Stucco(Paper))
        .Fill(3, 39, 36, 7, Brush.Bricks(Stone))
        .Hang(Fittings.Window(18, 17, Wood, Brass, rows: 1), 17, 20)
        .Hang(new Picture(44, 14).Polygon(Brush.Shingles(Red), (1, 13), (6, 1), (36, 1), (43, 13)).Outline(Red[0]), 0, 1)
        .Stamp(Picture.Grid("""
            .nnnnn.
            nnnynnn
            .#####.
            .K#K#k.
            .KKKKk.
            ..ddd..
            nnn*nnn
            nnnynnN
            """).Outlined(Black), 22, 25);

    private static Picture PosterWall() => new Picture(40, 38)
        .Box(0, 3, 40, 36, Paper, Brush.Stucco(Paper))
        .Fill(1, 31, 38, 7, Brush.Bricks(Stone))
        .Hang(Fittings.Cornice(40, Teal), 0, 0)
        .Hang(new Picture(18, 21).Box(0, 0, 18, 21, Brass).Fill(2, 2, 14, 17, Brush.Rays(9, 9, 6, Plum[2], Plum[1])).Star(9, 9, 6, 2.6, Brass[4]).HLine(4, 16, 10, White), 6, 9);

    /// <summary>
    /// The digits take their colours from cloth, so one drawing serves each pennant. The added
    /// lines lengthen the pole by ten rows.
    /// </summary>
    private static Picture Pennant(Ramp cloth) => Picture.Grid("""
        Y...........
        +4444.......
        +3333444..4.
        +333333344..
        +2233322....
        +..222......
        """ + string.Concat(Enumerable.Repeat("\n+", 10)), cloth);

    /// <summary>Blossom, bunting, leaves or coloured lamps, slung under the sign.</summary>
    private static Picture Garland(Season season)
    {
        // Winter needs its own list: its Crowns are empty, and the remainder by a length of zero
        // below would throw.
        Ramp[] colours = season.Pick<Ramp[]>([Blossom, Paper], [Red, Brass, Blue], season.Crowns, [Red, Brass, Teal]);
        string charm = season.Pick(".4.\n4Y3\n.3.", "4433\n4332\n.32.\n.3..", "4.3\n433\n.2.", ".+.\n543\n432");
        var garland = new Picture(72, 14).Curve(0, 0, 71, 0, 7, Green[1]);
        for (int index = 0; index < 12; index++)
        {
            double along = (index + 0.5) / 12;
            // The drop 28 * along * (1 - along) peaks at 7 in the middle, the same depth as the
            // cord's curve, so the charms hang on it. Charm 0 drops 1 row and charm 5 drops 6. A
            // new sag needs four times its depth here.
            garland.Stamp(Picture.Grid(charm, colours[index % colours.Length]), index * 6 + 1, (int)(28 * along * (1 - along)));
        }

        return garland;
    }
}
