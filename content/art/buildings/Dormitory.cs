/*
 * Draws the dormitory: a clapboard house with a moon on its roof, a washing line beside it, and
 * four bedrooms above the shared rooms. Inside takes the bedrooms from the Bedrooms table, one row
 * to a room, and then adds the ground floor to the same shell. Outside relies on Shuttered for its
 * larger windows; as that method returns the wall it was given, more drawing can be chained onto
 * it.
 */
namespace Glimmerfold.Content.Buildings;

/// <summary>The dormitory: a gabled clapboard house with a sleeping moon and the washing out.</summary>
internal sealed class Dormitory() : LotBuilding(RESBG_IMG.CHIP_13)
{
    /// <summary>
    /// Centre column of the entrance, the porch gable above it and the inner door.
    /// </summary>
    private const int Door = 93;

    /// <summary>
    /// One row for each bedroom. The rooms are 35 wide and 38 apart, which leaves three pixels
    /// between neighbours. Bed is a column in the whole picture and not an offset into the room, so
    /// a room that moves needs a new Bed as well as a new X.
    /// </summary>
    private static readonly (int X, int Bed, Ramp Paint, Ramp Quilt, int Film)[] Bedrooms =
        [(19, 32, Plum, Teal, 0), (57, 69, Teal, Red, 1), (95, 107, Brass, Plum, 3), (133, 145, Green, Blue, 2)];

    /// <summary>
    /// Every fourth row is a shade darker, which gives the shadow line under each board.
    /// </summary>
    private static Brush Clapboard => Brush.Bands(1, Blue[4], Blue[4], Blue[4], Blue[3]);

    /// <summary>
    /// The eraser bites a crescent out of the ball, so it has to come before the nose, face and
    /// cap; drawn earlier, those would be cut away on the right.
    /// </summary>
    private static Picture Moon => new Picture(32, 34)
        .Ball(1, 3, 30, 30, Brass.Shifted(1))
        .Ellipse(13, 0, 24, 24, Brush.Eraser)
        .Polygon(Brass[4], (13, 15), (19, 20), (14, 21))
        .Curve(6, 16, 10, 16, 1, Brass[0])
        .Curve(10, 24, 15, 25, 1, Brass[0])
        .Fill(6, 20, 3, 2, Red[5])
        .Polygon(Brush.Bands(2, Red[3], White), (3, 11), (14, 9), (16, 1), (8, 3))
        .Disc(18, 3, 2, White)
        .Outline();

    private static Picture Washing => Picture.Grid("""
        RRr.rre.***P.y.y
        RRrrrre.***P.y.y
        ..Rre...*..P.yyyy
        ..Rre...*..P.....
        ..Rre...*..P.....
        """).Outlined();

    private static Picture Wireless => Picture.Grid("""
        .WWww.
        WYoYod
        WoYoYd
        W*ww*d
        """).Outlined();

    /// <summary>
    /// Chimney, wall, roof and gables go from back to front. The flower boxes start at row 188, the
    /// last row of the upper windows (172 + 17 - 1), and cover it. Of their columns only 26 is
    /// even, so that box is brass and the rest are plum. The post and line come before the washing
    /// that hangs on them.
    /// </summary>
    protected override Picture Outside() => Paved(Paper.Shifted(-1))
        .Stand(Yard.Chimney(11, 34, Red), 168, 160)
        .Stamp(Yard.Puffs(Stone), 165, 99)
        .Wall(15, 162, 157, Blue, Clapboard)
        .Roof(10, 146, 167, 18, 8, Blue, Brush.Shingles(Blue.Shifted(-1)))
        .Gable(35, 139, 26, 25, Brush.Shingles(Paper.Shifted(1)), Red)
        .Gable(152, 141, 24, 23, Brush.Shingles(Paper.Shifted(1)), Red)
        .Each([35, 152], (gable, x) => gable.Porthole(x, 157, 3, Red, Brass[4]))
        .Stand(Moon, 31, 141)
        .Stamp(Nature.Sparkle(3, Brass), 39, 112)
        .Each([26, 65, 103, 141], (wall, x) => Shuttered(wall, x, 172).Stamp(Yard.FlowerBox(23, x % 2 == 0 ? Brass : Plum), x - 1, 188))
        .Ledge(14, 197, 159, Paper, 3)
        .Plinth(15, 157, Red, 7)
        .Each([26, 141], (wall, x) => Shuttered(wall, x, 206))
        .Each([56, 116], (wall, x) => wall.Pane(x, 206, 15, 17, Paper, 1, 6))
        .Entrance(Door, 20, Red, 25)
        .Each([Door - 18, Door + 14], (wall, x) => wall.Hang(Fittings.Column(5, 29, Paper.Shifted(1)), x, 205))
        .Gable(Door, 193, 21, 11, Paper[4], Red)
        .Box(195, 196, 3, 38, Wood)
        .Curve(172, 197, 195, 198, 2, Ink[2])
        .Stamp(Washing, 175, 199);

    protected override Picture Forecourt(Picture front) => front
        .Stand(Yard.Shrub(22, 14, Plum), 12, Ground + 3)
        .Stand(Yard.Pickets(7, Paper.Shifted(1)), 183, Ground + 3);

    protected override Picture Inside(Picture shell)
    {
        foreach (var (x, bed, paint, quilt, film) in Bedrooms)
        {
            // The result is not kept: these calls draw on shell itself, which the return below
            // goes on using.
            shell.Room(x, 35, 195, Rooms.Sprigged(paint[4], paint[5]), Rooms.Boards(Wood))
                .Hang(Furniture.Poster(film), x + 3, 168)
                .Hang(Fittings.Window(14, 12, Paper, Blue.Shifted(-2)), x + 18, 169)
                .Seats(Furniture.Bed(quilt), 176, bed + 3);
        }

        return shell
            .Room(19, 99, 230, Rooms.Striped(Paper), Rooms.Chequered(Red[2], Paper[3]), Wood)
            .Put(Furniture.Counter(24, Teal, Furniture.TeaSet), 33, 230)
            .Hang(Furniture.Shelves(22, 1, Wood, goods: 2), 22, 203)
            .Put(Furniture.Table(14, Wood, Furniture.Vase), 54, 230)
            .Hang(Furniture.Pinboard(19, 11), 60, 203)
            .Put(Fittings.Door(16, 23, Red), Door, 228)
            .Hang(Furniture.Clock, 106, 204)
            .Seats(Furniture.Stool(Teal), 212, 64, 78, 94, 108)
            .Room(121, 47, 230, Rooms.Striped(Red, 2), Rooms.Carpeted(Green), Wood)
            .Put(Furniture.Shelves(11, 3, Wood), 127, 230)
            .Hang(Furniture.Landscape(16, 6, 4), 141, 203)
            .Seats(Furniture.Chair(Brass).FlippedX(), 212, 136)
            .Put(Furniture.Counter(17, Wood, Wireless), 157, 230);
    }

    /// <summary>
    /// The shutters are five wide and sit flush against the 21 pixel pane. For x = 26 they cover 21
    /// to 25 and 47 to 51, so a window needs five free pixels on both sides.
    /// </summary>
    private static Picture Shuttered(Picture wall, int x, int y) => wall
        .Each([x - 5, x + 21], (side, left) => side.Box(left, y, 5, 17, Red, Brush.Bands(1, Red[3], Red[2])))
        .Pane(x, y, 21, 17, Paper, 2);
}
