/*
 * Paints eight small icons, joins them into one sheet and registers an animation whose frames are
 * the cells of that sheet. Paint calls one method per icon, and each starts from a blank cell of
 * the same size, which the sprite cutting relies on. An icon's place in the array decides both its
 * cell and its frame number. Most icons are outlined in black near the end; what is drawn after
 * the outline, such as sparkles, sound waves or water, stays without a border.
 */
namespace Glimmerfold.Content;

/// <summary>The icons of the sales trips, four to a row in the table's order.</summary>
internal sealed class SalesIcons : IPainter
{
    private const int Width = 36;
    private const int Height = 24;

    public void Paint(Gallery gallery)
    {
        // The order is the contract: moving an entry changes which trip shows which icon.
        Picture[] icons = [Shop(), Blackboard(), Cake(), Microphone(), Mortarboard(), Bathtub(), Liner(), Crown()];
        gallery.Add(RESGAME_IMG.PARTTIME_ICON, Picture.Sheet(4, icons));
        // Frame numbers run along the rows, so index 5, the bathtub, is cut from column 1 of row
        // 1. The 4 here must agree with the 4 given to the sheet above.
        gallery.Add(RESGAME_SEB.PARTTIME_ICON, Animation.Of([.. icons.Select((_, index) => Sprite.Of(RESGAME_IMG.PARTTIME_ICON).Cell(Width, Height, index % 4, index / 4))]));
    }

    private static Picture Blank() => new(Width, Height);

    /// <summary>
    /// The goods are drawn after the glass and rest on its lowest row, 18. The awning overhangs the
    /// wall by two columns on each side and ends on row 9, just above the window frame and the
    /// door, which both begin on row 10.
    /// </summary>
    private static Picture Shop() => Blank()
        .Box(4, 5, 28, 18, Paper, Brush.Stucco(Paper))
        .Stamp(Fittings.Glass(13, 8, Blue), 7, 11).Frame(6, 10, 15, 10, Wood[1])
        .Ball(8, 15, 4, 4, Red).Ball(12, 15, 4, 4, Brass).Ball(16, 15, 4, 4, Green)
        .Stamp(Fittings.Door(8, 13, Teal), 22, 10)
        .Hang(Fittings.Awning(32, 8, Red), 2, 2);

    /// <summary>
    /// The legs are drawn first so that the board covers their tops. The ledge lies on row 17, with
    /// the chalk one row above it.
    /// </summary>
    private static Picture Blackboard() => Blank()
        .Line(9, 17, 7, 22, Wood[2], 2).Line(25, 17, 27, 22, Wood[2], 2)
        .Block(3, 1, 30, 17, Wood).Fill(5, 3, 26, 13, Green[1]).Recess(5, 3, 26, 13)
        .Lines(White, (8, 13), (12, 6), (16, 13), (8, 13))
        .HLine(19, 6, 9, Green[5]).HLine(19, 9, 6, Green[5]).HLine(19, 12, 4, Green[5])
        .HLine(2, 17, 32, Wood[5]).HLine(10, 16, 3, White)
        .Ball(26, 12, 6, 5, Red).Dots(Green[4], (29, 11), (30, 10))
        .Outline(Black);

    private static Picture Cake()
    {
        Picture cake = Blank().Fill(5, 21, 26, 2, Brush.Bands(1, Stone[5], Stone[3]).From(0, 21));
        foreach (var (width, top) in new[] { (22, 16), (16, 11), (10, 6) })
        {
            // Centres the tier: a width of 22 gives 7. Widths must be even, like the cell's, to be
            // centred exactly. Tiers are 5 rows high and their tops 5 rows apart, so they meet
            // without a gap, and the lowest ends on row 20, just above the stand.
            int left = (Width - width) / 2;
            cake.Fill(left, top, width, 5, Brush.Cylinder(left, width, Paper)).HLine(left, top, width, Plum[5])
                .Fill(left, top + 1, width, 1, Brush.Solid(Plum[4]).Where((x, _) => x % 3 != 0))
                .Fill(left, top + 4, width, 1, Brush.Solid(Red[3]).Where((x, _) => x % 4 == 1));
        }

        // The heart fills rows 2 to 5 and so rests on the top tier, which begins on row 6.
        return cake.Stamp(Picture.Grid("""
            43.33
            43332
            .332.
            ..2..
            """, digits: Red), 16, 2).Outline(Black)
            .Stamp(Nature.Sparkle(2, Brass), 3, 5).Stamp(Nature.Sparkle(2, Brass), 28, 2);
    }

    private static Picture Microphone()
    {
        // The ring is kept only from row 9 down, which turns it into a cradle open at the top; the
        // head is then drawn over it.
        Picture microphone = Blank()
            .Block(12, 20, 12, 3, Wood).Fill(17, 16, 2, 4, Brass[2])
            .Ring(11, 4, 14, 13, Brush.Solid(Brass[3]).Where((_, y) => y >= 9))
            .Rounded(13, 1, 10, 14, 3, Brush.Cylinder(13, 10, Stone))
            .Fill(14, 3, 8, 7, Brush.Shade.Where((_, y) => y % 2 == 1)).HLine(13, 10, 10, Brass[4])
            .Outline(Black);
        foreach (int reach in new[] { 12, 16 })
        {
            // Keeps only the rows near the ring's middle, so that a full circle becomes one arc on
            // each side of the head. Reach 12 passes rows 4 to 12 and reach 16 rows 2 to 14, which
            // also drops the parts that lie beyond the cell.
            microphone.Ring(18 - reach, 9 - reach, 2 * reach, 2 * reach, Brush.Solid(Red[3]).Where((_, y) => Math.Abs(y - 8) < reach / 2 - 1), thickness: 2);
        }

        return microphone;
    }

    /// <summary>
    /// The board is two diamonds, the darker one a row lower so that it shows as the board's
    /// thickness. The cap comes before them, to be covered at its top.
    /// </summary>
    private static Picture Mortarboard() => Blank()
        .Rounded(10, 8, 16, 8, 2, Brush.Cylinder(10, 16, Plum))
        .Polygon(Plum[1], (2, 7), (18, 2), (34, 7), (18, 13)).Polygon(Plum[2], (2, 6), (18, 1), (34, 6), (18, 11)).Line(4, 5, 17, 1, Plum[4])
        .Lines(Brass[4], (18, 6), (29, 8), (29, 12)).Block(28, 12, 3, 4, Brass)
        .Fill(5, 18, 24, 4, Brush.Bands(1, White, Paper[4], Paper[3], Paper[2]).From(0, 18)).Block(15, 17, 4, 6, Red)
        .Outline(Black);

    /// <summary>
    /// The tub is kept only from row 12, under the rim, which hides the cut and the lower part of
    /// the foam. The loose bubbles follow the outline.
    /// </summary>
    private static Picture Bathtub() => Blank()
        .Lines(Brass[3], (5, 11), (5, 3), (9, 3), (9, 5)).Lines(Brass[4], (6, 11), (6, 4))
        .Ball(9, 7, 8, 8, Blue).Ball(14, 4, 9, 9, Paper).Ball(21, 7, 8, 8, Plum).Ball(18, 8, 6, 6, Blue).Fill(8, 3, 22, 9, Brush.Light.Inside())
        .Block(8, 20, 3, 3, Brass).Block(25, 20, 3, 3, Brass)
        .Rounded(4, 9, 28, 12, 5, Brush.Cylinder(4, 28, Teal).Where((_, y) => y >= 12)).Block(2, 11, 32, 3, Stone).HLine(2, 11, 32, White)
        .Outline(Black)
        .Ring(27, 1, 5, 5, Blue[3]).Dot(28, 2, White).Ring(23, 0, 3, 3, Blue[3]);

    /// <summary>
    /// The hull reaches row 21, but the water is laid over it from row 20, after the outline, so
    /// the ship sits in the sea without a black line at the waterline.
    /// </summary>
    private static Picture Liner() => Blank()
        .Block(12, 3, 4, 6, Red).Block(19, 3, 4, 6, Red).HLine(12, 3, 4, Ink[1]).HLine(19, 3, 4, Ink[1])
        .Block(10, 8, 16, 3, Paper).Block(7, 10, 22, 4, Paper).HLine(8, 12, 20, Brush.Solid(Blue[2]).Where((x, _) => x % 2 == 1))
        .Polygon(Blue[1], (2, 14), (35, 13), (30, 21), (5, 21)).HLine(3, 14, 31, White).HLine(7, 17, 22, Brush.Solid(Brass[4]).Where((x, _) => x % 4 == 0))
        .Outline(Black)
        .Rounded(0, 20, Width, 4, 1, Brush.Ripples(Blue)).HLine(1, 20, 34, Brush.Solid(White).Where((x, _) => x % 7 < 4))
        .Ellipse(6, 0, 6, 3, Stone[3]).Ellipse(2, 1, 3, 2, Stone[4]);

    /// <summary>
    /// The grid holds the left half only, 11 columns wide. Mirrored completes it to 22 columns,
    /// which from column 7 leaves 7 free on either side. The red ellipse is drawn earlier and shows
    /// as lining between the points.
    /// </summary>
    private static Picture Crown() => Blank()
        .Rounded(4, 17, 28, 6, 2, Brush.Bands(2, Plum[3], Plum[2], Plum[1]).From(0, 17))
        .Ellipse(10, 6, 16, 12, Red[2])
        .Stamp(Picture.Grid("""
            ..........Y
            .........Yy
            Y.........y
            Yy...Y....y
            .y...Yy..yy
            .Yy..yy..yy
            .Yyy.yyy.yy
            .Yyyyyyyyyy
            .YyyTyyyyyR
            .Yyytyyyyyr
            ..yyyyyyyyy
            ..ooooooooo
            ..*#**#**#*
            ..PPPPPPPPP
            """).Mirrored(), 7, 4)
        .Outline(Black)
        .Stamp(Nature.Sparkle(2, Brass), 29, 1);
}
