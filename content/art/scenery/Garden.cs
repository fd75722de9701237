/*
 * Builds the plants and furniture that scenery painters place, each call returning a new picture.
 * Plant is the exception: it draws into the tile it is given, three times, one tile width apart,
 * so that a piece set at 470 in a tile 480 wide also appears at -10 and closes the seam. In the
 * character grids, digits pick a shade from the ramp that is passed in and dots stay clear, while
 * letters keep their own colours whatever the ramp. The larger pieces are scaled from their width
 * and height, and those that take a seed use it to vary their shape.
 */
namespace Glimmerfold.Content;

/// <summary>The trees, flowers and street furniture that the lot's scenery shares.</summary>
internal static class Garden
{
    /// <summary>Stands a piece in a picture that tiles, so that what leaves one side comes in at the other.</summary>
    public static Picture Plant(this Picture tile, Picture piece, int x, int y) =>
        tile.Stand(piece, x - tile.Width, y).Stand(piece, x, y).Stand(piece, x + tile.Width, y);

    /// <summary>Three masses of leaves on a forked trunk.</summary>
    public static Picture LeafyTree(int width, int height, Ramp leaves, int seed)
    {
        var (middle, lobe) = (width / 2, width * 3 / 5);
        // The outline is drawn before the leaves, so it rings only the wood. The trunk's fill is
        // given the full height from halfway down and simply runs off the bottom. For a tree of 40
        // by 52 the side lobes are 24 wide and start at rows 15 and 13, and the 30-wide crown goes
        // over both.
        return new Picture(width, height)
            .Line(middle, height * 3 / 4, width / 4, height / 2, Wood[2], 2)
            .Line(middle, height * 3 / 4, width * 3 / 4, height / 2, Wood[1], 2)
            .Fill(middle - 2, height / 2, 4, height, Brush.Cylinder(middle - 2, 4, Wood))
            .HLine(middle - 3, height - 1, 6, Wood[2])
            .Outline()
            .Stamp(Nature.Foliage(lobe, height * 2 / 5, leaves, seed + 1), width - lobe, height * 3 / 10)
            .Stamp(Nature.Foliage(lobe, height * 2 / 5, leaves, seed + 2), 0, height / 4)
            .Stamp(Nature.Foliage(width * 3 / 4, height / 2, leaves, seed), width / 8, 0);
    }

    public static Picture BareTree(int width, int height, int seed)
    {
        var tree = new Picture(width, height);
        Grow(width / 2.0, height, lean: 0, length: height * 0.32, forks: 4);
        // The tree's own shape, moved up one row and painted behind the wood, leaves a line of
        // snow on the upper edges. The copy keeps that shape unchanged while it is being painted
        // from.
        return tree.Copy().Stencil(tree, 0, -1, Brush.Solid(Snow[5]).Behind());

        // Draws one limb and then calls itself for the limbs that sprout from its tip, with lean
        // as the angle from upright in radians. Each level lowers forks by one, and at zero the
        // limb is drawn but nothing sprouts, which ends the recursion.
        void Grow(double x, double y, double lean, double length, int forks)
        {
            // The sideways reach is scaled by width over height, so that a narrow tree spreads
            // less.
            var (tipX, tipY) = (x + Math.Sin(lean) * length * width / height, y - Math.Cos(lean) * length);
            tree.Line((int)x, (int)y, (int)tipX, (int)tipY, Wood[forks > 1 ? 1 : 2], Math.Max(1, forks - 1));
            // The trunk, with forks at 4, steps by one and gets three limbs; later levels step by
            // two, skip the middle and get two. That makes 1, 3, 6, 12 and 24 limbs.
            for (int side = -1; side <= 1 && forks > 0; side += forks == 4 ? 1 : 2)
            {
                double chance = Noise.At((int)tipX + side, forks, seed);
                // For a chance from 0 to 1, each limb turns 0.45 to 0.8 away from most of its
                // parent's lean and has 0.62 to 0.78 of its length.
                Grow(tipX, tipY, lean * 0.8 + side * (0.45 + chance * 0.35), length * (0.62 + chance * 0.16), forks - 1);
            }
        }
    }

    /// <summary>
    /// The ellipse is a quarter taller than the picture, so its rounded foot is cut off and the
    /// tree stands on a broad base.
    /// </summary>
    public static Picture Cypress(int height, Ramp ramp) => new Picture(11, height)
        .Ellipse(1, 1, 9, height + height / 4, Brush.Cylinder(1, 9, ramp))
        .Fill(Brush.Shade.Where((x, y) => (y + x * 3) % 5 == 0).Speckled(0.7, height))
        .Outline();

    public static Picture Tulip(Ramp petals) => Picture.Grid("""
        4.4.3
        45432
        44332
        .332.
        ..F..
        G.F..
        g.F.g
        .gFgf
        ..Ff.
        """, petals);

    public static Picture Daisy(Ramp petals) => Picture.Grid("""
        .5.4.
        54Y43
        .4o3.
        .3.3.
        ..F..
        .gF..
        ..Fg.
        """, petals);

    public static Picture Sunflower() => Picture.Grid("""
        ...Y.Y...
        .YYYYYyy.
        .YYwddyy.
        YYwWdddyo
        .YwdddDy.
        YYdddDDyo
        .YydDDyo.
        .yyyyooo.
        ...oFo...
        .GG.F....
        GggfF....
        .gf.F.Gg.
        ....FGggf
        ....F.ff.
        ....F....
        ....F....
        ....F....
        """);

    public static Picture Plume() => Picture.Grid("""
        ....PP.
        ..PPPpq
        .PPpq.q
        .Ppq...
        .pq....
        .O.....
        .O...W.
        .O..W..
        WO.w...
        wO.w...
        .Ow....
        .O.....
        """);

    public static Picture Pumpkin() => Picture.Grid("""
        ....fF...
        .443f332.
        454243231
        443243221
        332332211
        .2212211.
        """, Amber).Outlined();

    public static Picture Toadstool() => Picture.Grid("""
        .R*rr.
        Rrrr*e
        *reeee
        ..Pq..
        ..Pq..
        """).Outlined();

    public static Picture Snowman() => Picture.Grid("""
        .....+=++.....
        .....+=++.....
        .....rrre.....
        ...++++++++...
        ....555443....
        ...55#54#43...
        ...5555RRRr...
        d..45544433..d
        .d..rRrrre..dd
        dd.5rrreee3d..
        ..d55r5#4433..
        ..555e544433..
        ..55554#4432..
        ..4554444332..
        ..4444433322..
        ...33333222...
        """, Snow).Outlined(Snow[1]);

    /// <summary>
    /// The legs run the full height and are painted first, so the slats and seat cross in front of
    /// them.
    /// </summary>
    public static Picture Bench() => new Picture(26, 13)
        .Repeat(new Picture(2, 13, Ink[1]), 3, 0, 2, 18)
        .Repeat(new Picture(24, 2, Brush.Bands(1, Wood[4], Wood[2])), 1, 1, 2, 0, 3)
        .Box(0, 7, 26, 4, Wood);

    /// <summary>
    /// The head is nine wide, which leaves a column on each side of the eleven for its outline. It
    /// is stamped last, over the top of the post.
    /// </summary>
    public static Picture Lamp(int height) => new Picture(11, height)
        .Fill(4, 10, 3, height, Brush.Stripes(1, Teal[0], Teal[3], Teal[1]))
        .Box(3, height - 8, 5, 8, Teal.Shifted(-1))
        .HLine(3, 15, 5, Brass[3])
        .Stamp(Picture.Grid("""
            ....y....
            ...tuU...
            .ttuuuUU.
            .U!*!YyU.
            .U!*!YyU.
            .U!!YYyU.
            ..U!YyU..
            ..UYyyU..
            ..tuuUU..
            """).Outlined(Teal[0]), 0, 0);

    public static Picture Boulder(int width, int height, int seed)
    {
        // Each corner number draws its own noise, so a new corner needs an unused number or it
        // will move in step with another.
        double Jog(int corner) => Noise.At(corner, 0, seed) * 0.16;
        (double X, double Y) peak = (width * (0.3 + Jog(0)), 1);
        (double X, double Y) brow = (width * (0.68 + Jog(1)), height * (0.08 + Jog(2)));
        (double X, double Y) cheek = (width * 0.06 + 1, height * (0.3 + Jog(3)));
        (double X, double Y) heart = (width * (0.5 + Jog(4)), height * (0.35 + Jog(5)));
        // The lit and shaded faces share the heart and brow corners, so they meet along one edge
        // however the corners are jogged.
        return new Picture(width, height)
            .Polygon(Brush.Grit(Stone, 0.08, seed), (1, height), cheek, peak, brow, (width - 1, height * 0.6), (width - 2, height))
            .Polygon(Brush.Light, cheek, peak, brow, heart)
            .Polygon(Brush.Shade, heart, brow, (width, height * 0.6), (width, height), (width * 0.55, height))
            .Fill(0, height - height / 6, width, height, Brush.Shade.Dithered())
            .Outline();
    }
}
