/*
 * Draws icons of town life, work and the stage, one method to an icon. Things that come in pairs
 * are drawn once as a small picture and stamped twice, the second time flipped. TopHat, Note,
 * Flame, Heart and Cartwheel supply motifs that recur, varied here by colour, size, slant or flip.
 * As the calls overwrite the picture they are made on, overlaps depend on their order, and
 * cut-outs have to be made before Emboss if their edges are to be raised.
 */
namespace Glimmerfold.Content;

// The town and the arts.
internal sealed partial class SubjectIcons
{
    /// <summary>
    /// Small wheels start at row 16 and the large one at row 13, so all end on row 21. The rod is
    /// drawn last across them, from column 9 to 25, and joins the wheels through their middles. The
    /// boiler's turned shading uses its own top row and height, 9 and 8.
    /// </summary>
    private static Picture SteamEngine() => Canvas()
        .Stamp(Nature.Cloud(12, 4), 9, 0)
        .Polygon(Ink[2], (4, 3), (11, 3), (9, 9), (6, 9))
        .Ball(13, 6, 5, 6, Brass)
        .Rounded(3, 9, 20, 8, 2, Brush.Cylinder(9, 8, Green).Turned())
        .Repeat(new Picture(1, 8, Brass[4]), 7, 9, 3, 5)
        .Block(21, 5, 10, 12, Red)
        .Fill(20, 3, 12, 2, Ink[2])
        .Fill(24, 7, 5, 4, Brass[5])
        .Polygon(Red[3], (0, 21), (4, 16), (6, 16), (6, 21))
        .Repeat(Cartwheel(6, Red), 7, 16, 2, 7)
        .Stamp(Cartwheel(9, Red), 21, 13)
        .HLine(9, 18, 17, Stone[5]);

    /// <summary>
    /// The chain runs from row 8, the bottom of the upper cuff, to row 13, the top of the lower
    /// one, and is drawn last so it overlaps both.
    /// </summary>
    private static Picture BadgeAndCuffs() => Canvas()
        .Polygon(Brass[3], (0, 3), (4, 3), (9, 0), (14, 3), (18, 3), (17, 15), (9, 22), (1, 15))
        .Emboss()
        .Disc(9, 10, 5, Blue[1])
        .Star(9.5, 10.8, 5.5, 2.4, White)
        .Ring(21, 0, 9, 9, Stone[5], 2)
        .Ring(23, 13, 9, 9, Stone[4], 2)
        .Line(25, 8, 27, 13, Brush.Checker(Stone[5], Stone[2]), 2);

    private static Picture BoxingGloves()
    {
        // Thumb and palm have the same red, so the thumb is outlined in a picture of its own to
        // stay visible.
        Picture glove = new Picture(16, 20)
            .Ball(0, 0, 13, 15, Red)
            .Stamp(new Picture(6, 8).Ball(0, 0, 6, 8, Red).Outlined(), 8, 5)
            .Block(2, 14, 9, 6, Paper.Shifted(1))
            .HLine(2, 16, 9, Red[2]);
        // Each glove is 16 wide, so the pair fills 32 columns. The flipped one sits two rows lower
        // and its 20 rows end at row 21.
        return Canvas().Stamp(glove, 0, 0).Stamp(glove.FlippedX(), 16, 2);
    }

    /// <summary>
    /// Both tubes are rings with the top filtered away, which leaves U shapes. The upper one
    /// bottoms out at row 11 around column 7, and the lower one picks up there from row 12 and
    /// leads round to the chest piece.
    /// </summary>
    private static Picture Stethoscope() => Canvas()
        .Ring(1, -5, 13, 17, Brush.Solid(Stone[5]).Where((_, y) => y > 0), 2)
        .Repeat(new Picture(3, 2, Ink[2]), 2, 0, 2, 8)
        .Ring(6, 5, 15, 17, Brush.Solid(Teal[2]).Where((_, y) => y > 11), 2)
        .Ball(16, 7, 8, 8, Stone.Shifted(1))
        .Ring(18, 9, 4, 4, Stone[2])
        .Stamp(Heart(8, Red), 22, 0);

    /// <summary>
    /// The helmet is outlined on its own canvas so that red stays distinct from the flames behind
    /// it. The dome is cut after row 16, where the brim begins, and the shield is added over the
    /// outlined result.
    /// </summary>
    private static Picture FireHelmet() => Canvas()
        .Stamp(Flame().Doubled().Recoloured(Red, Amber), 15, 0)
        .Stamp(Canvas()
            .Ellipse(3, 5, 18, 22, Brush.Cylinder(3, 18, Red).Where((_, y) => y < 17))
            .Polygon(Red[2], (0, 16), (22, 16), (28, 21), (18, 20), (1, 19))
            .Fill(10, 3, 4, 4, Brass[3])
            .Outline(), 0, 0)
        .Polygon(Brass[4], (8, 9), (15, 9), (15, 14), (11.5, 17), (8, 14))
        .Fill(10, 11, 3, 3, Red[1]);

    /// <summary>
    /// The headline repeats three dark pixels and one white, counted from column 7; its 21 columns
    /// hold five groups and one more dark pixel. Six text lines run from row 8 to 18, so the single
    /// line under the photo is level with the last.
    /// </summary>
    private static Picture Newspaper() => Canvas()
        .Rounded(1, 4, 8, 18, 2, Stone[4])
        .Fill(5, 0, 25, 22, White)
        .VLine(4, 4, 16, Stone[2])
        .HLine(4, 21, 26, Stone[4])
        .Fill(7, 2, 21, 3, Brush.Stripes(1, Ink[1], Ink[1], Ink[1], White).From(7, 0))
        .HLine(7, 6, 21, Red[3])
        .Fill(7, 8, 9, 8, Blue[4])
        .Disc(11, 11, 2, Ink[2])
        .HLine(8, 15, 7, Ink[2])
        .Repeat(new Picture(10, 1, Stone[2]), 18, 8, 6, 0, 2)
        .HLine(7, 18, 9, Stone[2]);

    /// <summary>
    /// The door is hinged at column 22, right beside the box, and grows from 15 rows tall there to
    /// 22 at its far edge, which makes it seem to swing towards the viewer. The gem fits inside the
    /// dark interior.
    /// </summary>
    private static Picture OpenSafe() => Canvas()
        .Block(1, 1, 21, 19, Stone.Shifted(-1))
        .Repeat(new Picture(3, 2, Ink[2]), 3, 20, 2, 14)
        .Fill(4, 4, 15, 13, Ink[0])
        .Stamp(Picture.Grid("""
            ..**BBBbb..
            .*B*B*BbBb.
            BBBBBBbbbbn
            .B*BBBbbbn.
            ..B*BBbbn..
            ...BBBbn...
            ....Bbn....
            .....b.....
            """), 6, 7)
        .Polygon(Stone[3], (22, 3), (31, 0), (31, 22), (22, 18))
        .Ball(24, 7, 6, 8, Brass)
        .Fill(26, 10, 2, 2, Ink[1]);

    /// <summary>
    /// The half grid ends in the post, so it is mirrored to an odd width to keep the post one pixel
    /// wide. The hammer head has bands on rows 2 and 7 of 10, an equal distance from both ends,
    /// before it is slanted and flipped.
    /// </summary>
    private static Picture GavelAndScales() => Canvas()
        .Stamp(Picture.Grid("""
            .........Y
            ...YYYYYYY
            ...o.....y
            ..o.o....y
            ..o.o....y
            .o...o...y
            .o...o...y
            YYYYYYy..y
            .yyyyo...y
            .........y
            .........y
            .........y
            .......YYy
            .....YYyyy
            """).Mirrored(odd: true), 0, 1)
        .Block(20, 19, 12, 3, Wood)
        .Line(9, 20, 24, 13, Wood[2], 2)
        .Stamp(new Picture(6, 10, Brush.Cylinder(0, 6, Wood)).Repeat(new Picture(6, 1, Brass[4]), 0, 2, 2, 0, 5).Slanted(2).FlippedX().Outlined(), 21, 7);

    /// <summary>
    /// The roof covers the top of the walls, and the trim on row 13 hides the seam between them.
    /// The roof's rays start near its peak so that the stripes widen downwards.
    /// </summary>
    private static Picture BigTop() => Canvas()
        .Fill(3, 12, 26, 10, Brush.Stripes(3, Red[2], Paper[3]))
        .Polygon(Brush.Rays(16, 2, 13, Red[3], White), (0, 13), (11, 8), (16, 3), (21, 8), (32, 13))
        .HLine(1, 13, 30, Brush.Stripes(2, Brass[4], Blue[2]))
        .Polygon(Ink[0], (11, 22), (16, 14), (21, 22))
        .Stamp(Picture.Grid("+bbb.\n+bbbb\n+....\n+...."), 15, 0);

    /// <summary>
    /// The tube and bell differ from side to side, so the grid holds the whole instrument, 16
    /// columns by 19 rows. The notes fill the free space to its right.
    /// </summary>
    private static Picture Saxophone() => Canvas()
        .Stamp(Picture.Grid("""
            ++YYYy..........
            ...oYYy.........
            .....Yyo........
            .....Yyo........
            ....*Yyo........
            .....Yyo........
            ....*Yyo........
            .....Yyo...YYYY.
            ....*Yyo..YDDDDy
            .....Yyo..YYDDDy
            ....*Yyo..YYyyy.
            .....Yyo..YYyo..
            .....Yyyo.Yyyo..
            ....*YYyo.Yyo...
            .....YYyo.Yyo...
            .....YYyyYYyo...
            .....YYYYYyyo...
            ......Yyyyyo....
            .......oooo.....
            """), 2, 2)
        .Stamp(Note(Blue[3]), 19, 1)
        .Stamp(Note(Blue[3]), 25, 8);

    private static Picture BalletShoes()
    {
        // The sole runs one row past the 22-row picture and is cut off there. Each ribbon is a
        // zigzag, and the two start on opposite sides so that they cross.
        Picture shoe = new Picture(13, 22)
            .Ellipse(2, 7, 8, 16, Brush.Cylinder(2, 8, Blossom.Shifted(-1)))
            .Ellipse(4, 9, 4, 7, White)
            .Lines(Blossom[2], (3, 12), (9, 5), (3, 2), (5, 0))
            .Lines(Blossom[3], (8, 12), (2, 5), (9, 1), (12, 3));
        // Slanting before the flip makes the shoes lean in opposite directions.
        return Canvas().Stamp(shoe.Slanted(3), 2, 0).Stamp(shoe.Slanted(3).FlippedX(), 15, 0);
    }

    private static Picture PaintersPalette()
    {
        // Both erasers come before Emboss, so the thumb hole and the bite from the edge get raised
        // borders like the rest of the board.
        Picture palette = Canvas().Ellipse(0, 2, 27, 19, Wood[4]).Ellipse(14, 12, 5, 4, Brush.Eraser).Ellipse(20, 15, 9, 8, Brush.Eraser).Emboss();
        // Each entry gives a left column, a top row and a colour. The blobs are 5 by 4, and these
        // positions keep them clear of the thumb hole at columns 14 to 18, rows 12 to 15.
        foreach (var (x, y, paint) in (ReadOnlySpan<(int, int, Ramp)>)[(3, 8, Red), (8, 4, Brass), (14, 4, Green), (6, 14, Blue)])
        {
            palette.Ball(x, y, 5, 4, paint);
        }

        return palette.Line(29, 21, 26, 8, Blue[2], 2).Fill(24, 5, 3, 3, Stone[5]).Stamp(Picture.Grid(".R..\nRRr.\nRrre\nRrre\n.re."), 23, 0);
    }

    /// <summary>
    /// Only the body is embossed. The neck is laid over it at three pixels thick, and a thinner
    /// line for the strings then runs along the neck and on across the body.
    /// </summary>
    private static Picture Guitar() => Canvas()
        .Polygon(Red[3], (0, 13), (4, 9), (9, 10), (13, 5), (15, 6), (14, 12), (20, 13), (18, 16), (14, 17), (11, 22), (4, 22))
        .Emboss()
        .Polygon(White, (6, 14), (12, 11), (14, 15), (9, 19))
        .Line(12, 13, 26, 4, Wood[2], 3)
        .Polygon(Wood[4], (24, 2), (30, 0), (32, 3), (27, 6))
        .Line(6, 17, 27, 3, Stone[5])
        .Line(5, 15, 7, 19, Ink[1])
        .Stamp(Picture.Grid("..YY\n.YY.\nYYYY\n.YY.\n.Y..\nY..."), 25, 12);

    /// <summary>
    /// The rabbit's ten rows end at row 9 and the hat starts at row 10, so the two meet without
    /// overlapping. Flipping the shared hat turns its opening upwards.
    /// </summary>
    private static Picture RabbitInHat() => Canvas()
        .Stamp(Picture.Grid("""
            .**..
            *M*..
            *M*..
            *M*..
            .*M*.
            .****
            *****
            **#**
            ****M
            .P**p
            """).Mirrored(), 11, 0)
        .Stamp(TopHat(Red).FlippedY(), 7, 10)
        .Stamp(Nature.Sparkle(2, Brass), 1, 3)
        .Stamp(Nature.Sparkle(2, Brass), 26, 5);

    /// <summary>
    /// The stand is drawn first and the dress covers its middle. Bodice and skirt meet on row 9,
    /// and the belt on rows 8 and 9 hides that join. The skirt's rays start above the waist, so its
    /// folds spread towards the hem.
    /// </summary>
    private static Picture Gown() => Canvas()
        .Fill(15, 0, 2, 22, Wood[2])
        .HLine(11, 21, 10, Wood[2])
        .Rounded(11, 2, 10, 3, 1, Paper[3])
        .Polygon(Teal[3], (11, 3), (16, 5), (21, 3), (19, 9), (13, 9))
        .Polygon(Brush.Rays(16, 4, 20, Teal[3], Teal[2]), (13, 9), (19, 9), (24, 13), (27, 19), (5, 19), (8, 13))
        .HLine(5, 18, 22, Brush.Stripes(1, White, Teal[4]))
        .Fill(13, 8, 6, 2, Brass[4])
        .Stamp(Nature.Sparkle(2, Brass), 26, 2);

    /// <summary>
    /// The cane goes in before the hat, so the hat rests in front of it. Its white tip repaints the
    /// last columns of the dark line.
    /// </summary>
    private static Picture HatAndCane() => Canvas()
        .Line(1, 21, 24, 17, Ink[2], 2)
        .Line(22, 17, 25, 17, White, 2)
        .Stamp(TopHat(Brass).Slanted(2), 1, 3)
        .Stamp(Note(Red[3]), 21, 0)
        .Stamp(Note(Teal[3]), 27, 7);
}
