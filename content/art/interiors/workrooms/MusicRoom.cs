/*
 * Furnishes a workroom for recording music. Furnish puts the rug down first, hangs the booth,
 * discs and horn, and then places the instruments, with the piano last at the bench position set
 * by the base class. Quilting and Parquet compute the wall and floor from the pixel position, with
 * no stored tile.
 */
using Glimmerfold.Content.Buildings;

namespace Glimmerfold.Content.Interiors;

/// <summary>A padded scoring room: harp, drums and bass along the wall, and a piano for the composer.</summary>
internal sealed class MusicRoom() : Workroom(RESGAME_IMG.EFFECT_BG03)
{
    private static readonly Picture Horn = Picture.Grid("""
        .....y.y.y....Y
        Yyyyyyyyyyyy.Yy
        ...y.o.o.o.yyyo
        ...yyyyyyyy..oo
        ..............o
        """).Outlined();

    /// <summary>
    /// Outlined adds a border to the 7 by 5 grid, which makes it 9 by 7, and Padded adds 11 rows
    /// below. The pole therefore starts on row 7 in the middle column 4, and the feet reach the
    /// last row, 17.
    /// </summary>
    private static readonly Picture MusicStand = Picture.Grid("""
        ***P***
        *==P=:*
        ***P***
        *:=P==*
        =======
        """).Outlined(Ink[1]).Padded(0, 0, 0, 11).VLine(4, 7, 9, Ink[1]).Lines(Ink[1], (1, 17), (4, 15), (7, 17));

    protected override Ramp Trim => Plum;

    /// <summary>
    /// The two remainders number the diagonals in each direction; x + 9 * y equals x - y modulo 10
    /// but never goes negative for pixels inside the picture. Both are 0 at (0, 0) and (5, 5),
    /// which get a stud, while (3, 7) gives (0, 6) and lies on a seam. The stud's arm must come
    /// first, since the seam's arm matches it too.
    /// </summary>
    private static Brush Quilting => Brush.Pattern((x, y) => ((x + y) % 10, (x + 9 * y) % 10) switch
    {
        (0, 0) => Brass[3],
        (0, _) or (_, 0) => Teal[1],
        (2, 8) or (3, 9) => Teal[3],
        _ => Teal[2],
    });

    /// <summary>
    /// Blocks of 8 by 4 alternate their grain. Even ones change shade by row, so (0, 1) is Wood[3];
    /// odd ones change by column, so (9, 0) is Wood[5].
    /// </summary>
    private static Brush Parquet => Brush.Pattern((x, y) => Wood[(x / 8 + y / 4) % 2 == 0 ? 4 - y % 2 : x % 2 == 0 ? 4 : 5]);

    protected override Picture Furnish() => Shell(Quilting, Parquet)
        .Dado(Horizon, 10, Plum.Shifted(-1))
        .Stamp(Decor.Rug(108, 13, Blue, Brass[4]), 32, 63)
        .Hang(Booth(), 56, 22)
        .Hang(GoldDisc(), 35, 23)
        .Hang(Horn, 114, 23)
        .Hang(GoldDisc(), 164, 23)
        .Hang(GoldDisc(), 188, 23)
        .Place(Harp(), 19, 61)
        .Place(Drums(), 82, 62)
        .Place(Decor.Microphone(24), 55, 62)
        .Place(MusicStand, 110, 62)
        .Place(Bass(), 142, 62)
        .Place(Piano(), BenchX, BenchFoot);

    /// <summary>The engineer's window, with the tape turning behind it.</summary>
    private static Picture Booth() => new Picture(53, 20)
        .Box(0, 0, 53, 20, Wood)
        .Stamp(Fittings.Glass(49, 16, Blue.Shifted(-2)), 2, 2)
        .Stamp(Fittings.Reel(10, Stone), 5, 5)
        .Stamp(Fittings.Reel(10, Stone, turn: 0.5), 15, 5)
        .Each(Decor.Steps(30, 49, 3), (glass, x) => glass.Fill(x, 6 + Noise.Below(7, x, 0), 2, 12, Brush.Gradient(6, 16, Red[4], Brass[4], Green[4]).Where((_, y) => y < 17)));

    private static Picture GoldDisc() => Furniture.Framed(
        new Picture(11, 11, Ink[1]).Ball(1, 1, 9, 9, Brass).Disc(5, 5, 1, Red[2]).Dot(5, 5, Black), Wood);

    /// <summary>
    /// The frame has a canvas of its own so that Emboss and Outline leave the strings alone, and it
    /// is stamped over them to hide their ends.
    /// </summary>
    private static Picture Harp() => new Picture(24, 38)
        .Polygon(Brush.Stripes(1, Paper[4], Clear), (4, 4), (21, 10), (8, 33), (4, 33))
        .Stamp(
            new Picture(24, 38)
                .Line(21, 10, 8, 34, Wood[3], 3)
                .Line(4, 3, 10, 3, Brass[3], 2)
                .Line(10, 3, 15, 9, Brass[3], 2)
                .Line(15, 9, 21, 8, Brass[3], 2)
                .Fill(2, 1, 3, 34, Brass[3])
                .Fill(1, 34, 11, 3, Brass[3])
                .Emboss()
                .Outline(),
            0,
            0);

    private static Picture Drums() => new Picture(34, 22)
        .VLine(5, 5, 16, Stone[4])
        .Ellipse(1, 2, 10, 3, Brass[4])
        .VLine(28, 12, 9, Stone[4])
        .Block(24, 8, 9, 5, Red)
        .HLine(24, 8, 9, White)
        .Disc(16, 13, 7, Red[2])
        .Disc(16, 13, 5, Paper[4])
        .Star(16.5, 13.5, 4.5, 2, Brass[2])
        .Outline(Ink[1]);

    private static Picture Bass() => new Picture(18, 40)
        .Ball(3, 14, 12, 11, Wood)
        .Ball(1, 23, 16, 15, Wood)
        .Fill(8, 3, 2, 22, Ink[2])
        .Ball(7, 1, 4, 4, Wood)
        .Outline()
        .VLine(8, 6, 27, Paper[3])
        .HLine(7, 29, 4, Wood[5])
        .VLine(5, 26, 4, Wood[0])
        .VLine(12, 26, 4, Wood[0]);

    /// <summary>
    /// White keys are 3 columns wide with a grey joint where x % 3 == 2, and black keys sit on
    /// those joints. Leaving out 8 and 20 in every 21 columns keeps 2, 5 and 11, 14, 17, the groups
    /// of two and three in an octave.
    /// </summary>
    private static Picture Piano() => new Picture(46, 27)
        .Box(2, 1, 42, 26, Ink, Ink[2])
        .Box(1, 0, 44, 3, Ink)
        .Recess(5, 5, 36, 8)
        .Fill(17, 5, 12, 7, Brush.Bands(1, Stone[3], White))
        .Box(0, 13, 46, 7, Ink, Ink[1])
        .Fill(2, 14, 42, 4, Brush.Stripes(1, White, White, Stone[3]))
        .Fill(2, 14, 42, 2, Brush.Solid(Black).Where((x, _) => x % 3 == 2 && x % 21 is not (8 or 20)))
        .Dots(Brass[4], (8, 8), (37, 8), (20, 25), (23, 25), (26, 25));
}
