/*
 * Paints the music hall. Outside stacks the dome, the storey below it, the ground floor and the
 * keyboard frieze between them, with later parts covering earlier ones. Inside starts with
 * ConcertRoom, which draws into the shell and returns it, then adds the upper room, two small
 * rooms and the foyer. The instruments and Score are small pictures placed into those scenes, some
 * of them more than once.
 */
namespace Glimmerfold.Content.Buildings;

/// <summary>The music hall: a copper dome over a keyboard frieze, with a golden lyre on the concert room's wall.</summary>
internal sealed class MusicHall() : LotBuilding(RESBG_IMG.CHIP_8)
{
    private const int Door = 43;

    private static Picture Drums => Picture.Grid("""
        YYyyo...........
        ..s.......****P.
        ..s..RRre.Rrrre.
        ..s.R***Pe..s...
        ..s.R****e..s...
        ..s.r**PPe..s...
        .s.s.reee..s.s..
        """).Outlined();

    private static Picture DoubleBass => Picture.Grid("""
        ...D...
        ...#...
        ...#...
        ...#...
        ..W#w..
        .WW#wd.
        .Ww#wd.
        ..W#d..
        .WD*Dd.
        WWw*wwd
        Www#wwd
        .wwwdd.
        ...s...
        """).Outlined();

    private static Picture Gramophone => Picture.Grid("""
        .YY.....
        YOOy....
        YOOyy...
        .yyooo..
        .....o..
        .====o..
        WWWWwwd.
        """).Outlined();

    /// <summary>
    /// Half a lyre is drawn on an 18-wide canvas and then mirrored; the strings reach x 24 and so
    /// need the widened picture. They come last so that Emboss and Outline leave them alone.
    /// </summary>
    private static Picture Lyre => new Picture(18, 44)
        .Ring(2, 11, 32, 28, Brass[3], 5)
        .Fill(0, 0, 18, 19, Brush.Eraser)
        .Line(5, 20, 9, 9, Brass[3], 4)
        .Line(9, 9, 6, 4, Brass[3], 3)
        .Disc(4, 4, 3, Brass[3])
        .Fill(7, 9, 11, 3, Brass[3])
        .Polygon(Brass[3], (15, 37), (18, 37), (18, 43), (9, 43))
        .Mirrored()
        .Emboss()
        .Outline(Brass[0])
        .Fill(12, 12, 13, 22, Brush.Stripes(1, White, Clear, Clear, Clear));

    /// <summary>
    /// White keys are 4 wide, and key x / 4 has a black one at its left edge unless x / 4 % 7 is 2
    /// or 6, which leaves groups of two and three. Key 3 gets black at x 12 and 13; key 2, at x 8,
    /// gets none. Both brushes must keep the same key width.
    /// </summary>
    protected override Picture Outside() => Paved(Paper.Shifted(-1))
        .Stamp(Dome(), 47, 83)
        .Wall(37, 123, 108, Paper, Brush.Stucco(Paper), 166)
        .Hang(Fittings.Cornice(114, Brass), 34, 119)
        .Each([46, 70, 95, 119], (wall, x) => wall.ArchedPane(x, 132, 17, 20, Teal))
        .Wall(10, 162, 169, Paper, Brush.Bricks(Paper.Shifted(1), 12, 5))
        .Each([10, 146], (roof, x) => roof.Railing(x, 159, x < 100 ? 27 : 33, 7, Paper))
        .Box(8, 158, 173, 10, Ink, Brush.Pattern((x, y) => x % 4 == 0 ? Stone[3] : White))
        .Fill(10, 159, 169, 5, Brush.Solid(Ink[0]).Where((x, _) => x % 4 < 2 && x / 4 % 7 is not (2 or 6)))
        .HLine(11, 168, 167, Brush.Shade)
        .Plinth(10, 169, Plum.Shifted(-1))
        .Each([20, 47], (wall, x) => wall.ArchedPane(x, 174, 19, 18, Teal))
        .Each([84, 154], (wall, x) => wall.ArchedPane(x, 176, 15, 48, Teal))
        .Arch(104, 171, 45, 55, Brass[2])
        .Arch(106, 173, 41, 53, Brush.Rays(126.5, 205, 14, Plum[1], Plum[2]))
        .Hang(Lyre, 108, 180)
        .Hang(Fittings.Column(7, 58, Paper), 72, 168)
        .Entrance(Door, 24, Plum)
        .Hang(Fittings.Marquee(48, 9, Plum), Door - 24, 197)
        .Carpet(Door, 22, Red)
        .Stamp(Icons.Notes, 153, 132)
        .Stamp(Icons.Notes.Recoloured(Plum, Brass), 172, 116);

    protected override Picture Forecourt(Picture front) => front
        .Each([20, 66], (yard, x) => yard.Stand(Yard.Topiary(Paper), x, Ground + 3))
        .Stand(Yard.LampPost(44), 188, Ground + 2);

    /// <summary>
    /// The two small rooms start at x 14 and 45, and the x &lt; 40 test gives the first Plum tiles
    /// and the second Blue.
    /// </summary>
    protected override Picture Inside(Picture shell) => ConcertRoom(shell)
        .Room(41, 100, 156, Rooms.Striped(Teal, 3), Rooms.Boards(Wood), Wood)
        .Put(Furniture.Piano(Ink), 56, 156)
        .Put(DoubleBass, 75, 156)
        .Hang(Score(40), 80, 130)
        .Seats(Furniture.Chair(Red), 138, 87, 96, 105)
        .Put(Drums, 128, 156)
        .Each([14, 45], (storey, x) => storey.Room(x, 28, 196, Brush.Tiles(x < 40 ? Plum : Blue, 4, 4), Rooms.Boards(Wood)))
        .Put(Furniture.Counter(16, Wood, Gramophone), 27, 196)
        .Put(Furniture.Piano(Wood), 54, 196)
        .Hang(Score(20), 49, 170)
        .Seats(Furniture.Stool(Red), 177, 64)
        .Room(14, 59, 231, Rooms.Sprigged(Red[2], Brass[2]), Rooms.Chequered(White, Ink[2]))
        .Put(Fittings.Door(10, 23, Plum).Mirrored(), Door, 229)
        .Each([20, 61], (room, x) => room.Stamp(Furniture.Sconce(Brass), x, 208))
        .Seats(Furniture.Stool(Brass), 213, 22, 36, 50, 64);

    /// <summary>
    /// The ball is 62 high but starts at row 9 of 38, so its lower half is cut off. The shaded
    /// rings share its height and centre on x 44, as ribs: width 34 gives a ring from 23 to 64.
    /// </summary>
    private static Picture Dome() => new Picture(88, 38)
        .Ball(1, 9, 86, 62, Teal)
        .Each([12, 34, 58], (dome, width) => dome.Ring(44 - width / 2 - 4, 9, width + 8, 62, Brush.Shade))
        .Block(39, 5, 10, 6, Brass)
        .Ball(41, 1, 6, 6, Brass)
        .Outline();

    /// <summary>
    /// Places one note per 5 columns, with the division rounding down: width 40 gives 8 notes, at x
    /// 1, 6 and on to 36, and width 20 gives 4.
    /// </summary>
    private static Picture Score(int width) => new Picture(width, 9, Brush.Bands(1, White, Paper[2]))
        .Each([.. Enumerable.Range(0, width / 5)], (sheet, beat) => sheet.Stamp(Picture.Grid(".#\n.#\n##"), beat * 5 + 1, 1 + Noise.Below(5, beat, 0)))
        .Outlined(Wood[1]);

    private static Picture ConcertRoom(Picture inside)
    {
        inside.Room(76, 100, 230, Rooms.Striped(Plum, 2), Rooms.Boards(Wood), Wood, 63);
        for (int pipe = -7; pipe <= 7; pipe++)
        {
            int x = 124 + pipe * 4;
            // Tops drop 3 rows per step from the middle, from 173 at pipe 0 to 194 at pipe 7 on
            // either side, so heights run from 41 down to 20.
            int top = 173 + Math.Abs(pipe) * 3;
            inside.Fill(x, top, 4, 214 - top, Brush.Cylinder(x, 4, Brass)).Fill(x + 1, 204 + Math.Abs(pipe) / 2, 2, 2, Brass[0]);
        }

        // The box starts at row 212 while the pipes end at 213, so it hides their feet and must
        // follow the loop.
        return inside
            .Box(94, 212, 64, 15, Wood, Rooms.Striped(Wood, 3))
            .Each([76, 165], (room, x) => room.Stamp(Fittings.Drape(11, 60, Red, 4), x, 167))
            .Put(Furniture.Piano(Paper), 126, 230)
            .Put(DoubleBass, 98, 230)
            .Put(Drums, 154, 231);
    }
}
