/*
 * Draws icons of history and mystery, one method each, by stacking shapes on a Canvas. Many
 * combine a plain backdrop with a mirrored character grid, and the grid's column is chosen so that
 * both halves fall evenly on the backdrop. Where Emboss is used, it comes straight after the large
 * forms, so that smaller marks added later stay flat and sharp. Concentric shapes repeat their
 * centre in separate numbers, which have to be changed together.
 */
namespace Glimmerfold.Content;

// History and mystery.
internal sealed partial class SubjectIcons
{
    /// <summary>
    /// The bones cross between columns 9 and 22, and the ten-wide skull at column 11 shares their
    /// middle. It is stamped last and covers their upper ends where they meet its jaw.
    /// </summary>
    private static Picture SkullFlag() => Canvas()
        .Polygon(Ink[1], (3, 1), (12, 0), (22, 2), (31, 1), (28, 9), (31, 18), (22, 19), (12, 17), (3, 18))
        .Fill(1, 0, 2, 22, Brush.Stripes(1, Wood[2], Wood[4]))
        .Line(9, 10, 22, 16, Stone[4])
        .Line(22, 10, 9, 16, Stone[4])
        .Stamp(Picture.Grid("..***\n.****\n*****\n*##**\n*##**\n.***#\n..***\n..*#*").Mirrored(), 11, 3);

    /// <summary>
    /// The sword lies behind the head. The grid is outlined after mirroring, so the line runs round
    /// the whole head and not down the join between the halves.
    /// </summary>
    private static Picture CrestedHelmet() => Canvas()
        .Line(1, 20, 31, 17, Stone[5], 2)
        .Line(1, 20, 6, 19, Blue[1], 2)
        .VLine(7, 17, 5, Brass[3])
        .Stamp(Picture.Grid("""
            ....Y.......
            ....YY......
            .....YY.....
            .....YYy.==-
            ......YYy=--
            ......=YYyyY
            .....==+YYyr
            ..Rr.=+++oyy
            ..rrrrrrrrrr
            ..eEe#######
            .rrrr#kk#kkk
            .eEeE#kkkkkk
            rrrrr#++++++
            eEeEe.++*+*+
            .......+++++
            """).Mirrored().Outlined(Black), 4, 0);

    /// <summary>
    /// The checks are 8 wide and start at the shield's corner, so its 16 columns split evenly at
    /// column 10, in line with the tip. Outline comes before the lance, which therefore gets none.
    /// The lance's test gives three white and three blue pixels in every six along a diagonal.
    /// </summary>
    private static Picture ShieldAndLance() => Canvas()
        .Polygon(Brush.Checker(Blue[2], Brass[4], 8).From(2, 2), (2, 2), (18, 2), (18, 12), (15, 17), (10, 21), (5, 17), (2, 12))
        .Emboss()
        .Outline(Stone[4])
        .Polygon(Red[3], (25, 2), (32, 2), (29, 5), (32, 8), (25, 8))
        .Polygon(Brush.Pattern((x, y) => (x + y) % 6 < 3 ? White : Blue[3]), (24, 0), (25, 0), (27, 16), (22, 16))
        .Block(21, 15, 7, 2, Stone)
        .Fill(23, 17, 3, 5, Wood[2]);

    /// <summary>
    /// Star, rays and hole share the centre 19, 11; the hole is 4 wide, so it starts at 17, 9. The
    /// streaks stay on the left to suggest flight to the right.
    /// </summary>
    private static Picture ThrowingStar() => Canvas()
        .Star(19, 11, 12, 4.6, Brush.Rays(19, 11, 4, Stone[5], Stone[2]), points: 4)
        .Ellipse(17, 9, 4, 4, Ink[0])
        .HLine(2, 4, 9, White)
        .HLine(0, 17, 11, White)
        .HLine(0, 10, 4, White);

    /// <summary>
    /// The headdress is banded and embossed first, then the 12-wide face is laid over its middle
    /// and keeps its own hand-drawn shading.
    /// </summary>
    private static Picture DeathMask() => Canvas()
        .Polygon(Brush.Bands(2, Brass[3], Blue[2]), (11, 0), (21, 0), (25, 4), (29, 15), (23, 17), (22, 22), (10, 22), (9, 17), (3, 15), (7, 4))
        .Emboss()
        .Stamp(Picture.Grid("""
            .....t
            OOOOOt
            OYYYYY
            ONNNYY
            OY*#YY
            OYYYYy
            OYYYYy
            OyYYYo
            .OYYYY
            .OyYee
            ..OyYY
            ...OON
            .....n
            .....N
            .....n
            """).Mirrored(), 10, 3);

    /// <summary>
    /// Only the cushion is embossed. The red lining precedes the gold, so it shows just between the
    /// points. The black specks run along row 15, the middle of the three-row white band.
    /// </summary>
    private static Picture Crown() => Canvas()
        .Rounded(2, 14, 28, 8, 3, Plum[2])
        .Emboss(2)
        .Repeat(new Picture(2, 4, Brass[4]), 0, 17, 2, 30)
        .Ellipse(9, 4, 14, 12, Red[2])
        .Stamp(Solid(Canvas().Polygon(Brass[3], (7, 16), (5, 3), (12, 10), (16, 1), (20, 10), (27, 3), (25, 16))), 0, 0)
        .Fill(7, 14, 18, 3, White)
        .Repeat(new Picture(1, 1, Black), 9, 15, 5, 3)
        .Fill(15, 9, 2, 3, Red[3])
        .Dots(Teal[3], (10, 12), (21, 12))
        .Dots(White, (5, 2), (26, 2), (15, 0), (16, 0));

    /// <summary>
    /// The coins are a full ellipse from row 6, but the box front starts at row 12 and hides the
    /// lower half, leaving a heap. Straps begin at columns 4 and 26, flush with the ends of the
    /// 24-wide front.
    /// </summary>
    private static Picture Chest() => Canvas()
        .Rounded(5, 0, 22, 11, 3, Wood[2])
        .Rounded(7, 2, 18, 9, 2, Red[1])
        .Ellipse(5, 6, 22, 12, Brush.Grit(Brass.Shifted(1), 0.6))
        .Fill(10, 7, 2, 2, Red[3])
        .Fill(19, 8, 2, 2, Teal[3])
        .Fill(4, 12, 24, 10, Brush.Planks(Wood, 40, 4))
        .HLine(4, 12, 24, Brass[2])
        .Repeat(new Picture(2, 10, Brass[2]), 4, 12, 2, 22)
        .Block(13, 13, 6, 5, Brass)
        .Fill(15, 15, 2, 2, Black)
        .Stamp(Nature.Sparkle(2, Brass), 27, 3);

    /// <summary>
    /// The glass is 11 wide inside a ring of 15, leaving a rim of two pixels all round. It is drawn
    /// after Emboss so that the lens stays flat, with the glint on top.
    /// </summary>
    private static Picture Magnifier() => Canvas()
        .Line(1, 20, 7, 13, Wood[2], 3)
        .Ellipse(4, 0, 15, 15, Brass[3])
        .Emboss()
        .Ellipse(6, 2, 11, 11, Blue[5])
        .Lines(White, (8, 8), (8, 6), (10, 4))
        .Stamp(Picture.Grid("""
            ............**.
            ...........**..
            ............*..
            ...............
            ==+.......WDDDd
            ..=+......Wwwdd
            ...=+.....Wwwdd
            ....wd...Wwwwdd
            ....wwdddwwwdd.
            .....dddddddd..
            """), 16, 11);

    /// <summary>
    /// The arch makes the head, and the polygon adds arms and a ragged hem in the same shade;
    /// embossing them together makes one sheet. The eyes and mouth then sit on the finished
    /// surface.
    /// </summary>
    private static Picture Ghost() => Canvas()
        .Arch(8, 0, 16, 20, Snow[4])
        .Polygon(Snow[4], (3, 7), (9, 9), (23, 9), (29, 6), (28, 12), (23, 15), (26, 22), (20, 19), (17, 22), (13, 19), (8, 22), (8, 15), (4, 12))
        .Emboss(2)
        .Repeat(new Picture(3, 4).Ellipse(0, 0, 3, 4, Ink[1]), 11, 5, 2, 6)
        .Ellipse(14, 11, 4, 5, Ink[1]);

    /// <summary>
    /// The inscription is three lines on rows 9, 11 and 13, centred on the stone at column 8. The
    /// earth comes last to bury the foot of the stone, and it begins at row 17, just below the
    /// wrist.
    /// </summary>
    private static Picture RisingHand() => Canvas()
        .Arch(2, 3, 13, 17, Stone[3])
        .Emboss()
        .Repeat(new Picture(7, 1, Stone[1]), 5, 9, 3, 0, 2)
        .Stamp(Picture.Grid("""
            ....G..G....
            .G..Gg.Gg.G.
            .Gg.Gg.Gg.Gf
            .Gg.Gg.Gg.gf
            ..GgGggGggf.
            ..GGGggggff.
            G.GGggeggf..
            GgGgggggff..
            .gggggggf...
            ...Ggggf....
            ...Ggggf....
            ..bGbgbfn...
            ..bbbbnnn...
            ..bbbbnnn...
            """), 17, 3)
        .Ellipse(0, 17, 32, 10, Brush.Grit(Wood.Shifted(-1), 0.4));

    /// <summary>
    /// The folder starts at row 4, so only rows 2 and 3 of the paper peep out. The dashed line
    /// repeats two red pixels and one clear from column 15, standing in for lettering inside the
    /// frame.
    /// </summary>
    private static Picture SecretFile() => Canvas()
        .Fill(5, 0, 9, 3, Wood[4])
        .Fill(9, 2, 17, 5, White)
        .Block(5, 4, 23, 18, Wood.Shifted(1))
        .Frame(13, 15, 13, 5, Red[2])
        .HLine(15, 17, 9, Brush.Stripes(1, Red[2], Red[2], Clear))
        .Stamp(Picture.Grid("""
            ##############
            ..#+-:++++##..
            ..#-:++++++#..
            ..#:+++++++#..
            ...#++++++#...
            ....######....
            """).Mirrored(), 2, 7);

    /// <summary>
    /// The half grid is 16 wide, so mirrored it spans all 32 columns and the wings reach past the
    /// moon on both sides.
    /// </summary>
    private static Picture Bat() => Canvas()
        .Ball(6, 0, 21, 21, Brass.Shifted(1))
        .Stamp(Picture.Grid("""
            .....++......+..
            ...++==+.....++.
            .++==+==+....+++
            +===+====++..+r+
            +==+==+====+++++
            +=+===+===++++*+
            ++.+=+.+==+.++++
            +...++..++...+++
            ....+....+....++
            ..............+.
            """).Mirrored(), 0, 6);

    /// <summary>
    /// The crescent is cut with an eraser inside its own 8 by 8 picture, so the eraser cannot reach
    /// the pillow. It ends at row 7, one row above the pillow's top.
    /// </summary>
    private static Picture Pillow() => Canvas()
        .Polygon(Brush.Stripes(2, Snow[4], Blue[5]), (2, 8), (15, 10), (28, 8), (27, 15), (28, 22), (15, 21), (2, 22), (3, 15))
        .Emboss()
        .Curve(10, 14, 20, 14, 2, Snow[2])
        .Stamp(new Picture(8, 8).Ellipse(0, 0, 8, 8, Brass[4]).Ellipse(3, -1, 7, 7, Brush.Eraser), 6, 0)
        .Star(19.5, 4, 4, 1.8, Brass[4])
        .Star(28.5, 3, 3, 1.4, Brass[5]);
}
