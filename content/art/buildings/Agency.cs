/*
 * Draws the agency building as three layers: the front, the things standing before it, and the
 * rooms seen inside. Outside and Inside are long chains in which later calls paint over earlier
 * ones, so their order is the depth order. The private methods supply parts for those chains: Land
 * gives the globe and the wall map their continents, and BookingRoom furnishes two storeys from
 * one description.
 */
namespace Glimmerfold.Content.Buildings;

/// <summary>The agency: a blue-tiled office with a radio mast on one terrace and a globe on the other.</summary>
internal sealed class Agency() : LotBuilding(RESBG_IMG.CHIP_6)
{
    /// <summary>
    /// Centre column of the entrance. The awning is 40 wide and hangs at Door - 20, so it spans 24
    /// to 64; the inner door and the carpet use the same centre.
    /// </summary>
    private const int Door = 44;

    private static Picture Aeroplane => Picture.Grid("""
        r......**......
        rr....**.......
        .r*******b*b**.
        ..SSSSrrrSSSSSs
        .....rrr.......
        ....rr.........
        """).Outlined();

    /// <summary>
    /// Land gets the same box as the ball, 5, 3, 38, 38, so that the chart lines up with it; change
    /// the two together. The brass stand comes first and the ring last, so the ball hides the top
    /// of the one and is crossed by the other.
    /// </summary>
    private static Picture Globe => new Picture(48, 52)
        .Polygon(Brass[2], (20, 40), (28, 40), (34, 52), (14, 52))
        .Ball(5, 3, 38, 38, Blue)
        .Fill(Land(5, 3, 38, 38).Over(Blue))
        .Curve(2, 27, 45, 16, 6, Brass[4])
        .Curve(2, 28, 45, 17, 6, Brass[2])
        .Outline();

    /// <summary>
    /// The mast and the upper wall come before the lower wall at row 164, which covers their feet:
    /// the upper wall runs on to 166 to leave no gap. The ground floor has windows at 80 and 124
    /// only, because the one at 21 would run into the door.
    /// </summary>
    protected override Picture Outside() => Paved(Stone)
        .Stand(Mast(), 24, 164)
        .Wall(37, 128, 107, Paper, Brush.Stucco(Paper), 166)
        .Ledge(34, 124, 113, Blue)
        .Ellipse(68, 116, 44, 18, Brush.Rays(90, 125, 14, Brass[4], Brass[2]).Behind())
        .Each([44, 78, 110], (wall, x) => wall.Pane(x, 136, 27, 20, Blue, 2))
        .Stand(Globe, 166, 165)
        .Stamp(Aeroplane, 177, 112)
        .Wall(13, 164, 167, Blue, Brush.Tiles(Blue, 6, 6))
        .Ledge(10, 161, 173, Paper)
        .Each([21, 80, 124], (wall, x) => wall.Pane(x, 172, x < 80 ? 47 : 38, 19, Paper, 3, 5))
        .Ledge(12, 196, 169, Brass, 4)
        .Plinth(13, 167, Ink)
        .Each([80, 124], (wall, x) => wall.Pane(x, 205, 38, 19, Paper, 2))
        .Each([14, 71, 167], (wall, x) => wall.Hang(Fittings.Column(6, 68, Paper), x, 166))
        .Entrance(Door, 24, Wood)
        .Hang(Fittings.Awning(40, 9, Blue), Door - 20, 198)
        .Carpet(Door, 22, Blue);

    protected override Picture Forecourt(Picture front) => front
        .Bunting(24, 100, 70, 118, 4)
        .Stand(Furniture.Luggage, 66, Ground + 4)
        .Stand(Yard.Topiary(Brass), 188, Ground + 3);

    /// <summary>
    /// Floors lie at 161, 196 and 231, 35 rows apart. BookingRoom is handed to Each as it stands
    /// and so runs once for floor 196 and once for 231. The posters land at film * 13 + 7, which is
    /// 20, 33, 46 and 59.
    /// </summary>
    protected override Picture Inside(Picture shell) => shell
        .Room(40, 33, 161, Rooms.Striped(Teal), Rooms.Boards(Wood))
        .Put(Furniture.Counter(24, Wood, Switchboard()), 56, 161)
        .Room(76, 65, 161, Rooms.Striped(Blue, 2), Rooms.Carpeted(Red), Wood)
        .Put(Furniture.Cabinet(3, Green), 83, 161)
        .Hang(WorldMap(), 92, 133)
        .Put(Furniture.Counter(24, Wood, Furniture.Telephone, Furniture.DeskLamp), 109, 161)
        .Seats(Furniture.Chair(Red), 142, 127)
        .Room(17, 56, 196, Rooms.Sprigged(Paper[4], Blue[4]), Rooms.Carpeted(Blue), Blue)
        .Each([1, 2, 3, 4], (room, film) => room.Hang(Furniture.Poster(film), film * 13 + 7, 169))
        .Put(Furniture.Sofa(28, Brass), 45, 197)
        .Each([196, 231], BookingRoom)
        .Room(17, 56, 231, Brush.Tiles(Paper, 10, 7), Rooms.Chequered(White, Blue[2]))
        .Put(Fittings.Door(10, 23, Wood).Mirrored(), Door, 229)
        .Put(Furniture.PotPlant(Blue), 25, 231)
        .Put(Furniture.Luggage, 64, 231);

    /// <summary>
    /// Stretches the small chart to the given size and starts the tiling at left, top, so that a
    /// box of that size and place shows it exactly once.
    /// </summary>
    private static Brush Land(int left, int top, int width, int height)
    {
        Picture chart = Picture.Grid("""
            ......4.........
            ..4444...44443..
            .44443..4444333.
            ..443..444.333..
            ...4....4333.3..
            ...443.44333....
            ...4333.3333..2.
            ....333..33..22.
            ....32...32.....
            ....2...........
            """, Green).Doubled().Stretched(width, height);
        return Brush.Tiled(chart).From(left, top);
    }

    private static Picture WorldMap() => Furniture.Framed(new Picture(32, 10, Blue[5]).Fill(Land(0, 0, 32, 10)).Dots(Red[2], (6, 2), (20, 2), (9, 6), (27, 7)), Brass);

    private static Picture Switchboard() => new Picture(20, 13)
        .Box(0, 0, 20, 13, Wood)
        .Fill(2, 2, 16, 9, Brush.Pattern((x, y) => x % 2 == 1 && y % 2 == 1 ? Brass[4] : Ink[1]))
        .Curve(3, 3, 13, 5, 5, Red[3]);

    private static Picture Mast()
    {
        var mast = new Picture(17, 70);
        for (int y = 8; y < 68; y += 10)
        {
            // Grows by one for each section, from 0 at row 8 to 5 at row 58. A section ends one
            // pixel wider than it began, at 9 + reach and 7 - reach, which is just where the next
            // one starts, so the cross braces join up.
            int reach = y / 10;
            mast.Line(8 - reach, y, 9 + reach, y + 10, Red[1]).Line(8 + reach, y, 7 - reach, y + 10, Red[1]);
        }

        return mast.Line(8, 4, 1, 69, Red[3]).Line(8, 4, 15, 69, Red[2]).Stamp(Nature.Sparkle(4, Brass), 4, 0);
    }

    /// <summary>
    /// The test floor &gt; 200 tells the lower storey, 231, from the upper one, 196: the lower gets
    /// paper walls and shelves, the upper brass walls and a counter with a globe.
    /// </summary>
    private static Picture BookingRoom(Picture inside, int floor) => inside
        .Room(76, 91, floor, Rooms.Striped(floor > 200 ? Paper : Brass, 5), Rooms.Boards(Wood), Teal)
        .Repeat(Furniture.Clock, 88, floor - 27, 4, 14)
        .Put(Furniture.Table(18, Wood, Furniture.Telephone), 87, floor)
        .Put(Furniture.Table(18, Wood, Furniture.Typewriter), 117, floor)
        .Seats(Furniture.Chair(Blue), floor - 20, 100, 129)
        .Put(floor > 200 ? Furniture.Shelves(20, 3, Wood) : Furniture.Counter(20, Wood, Icons.Globe), 154, floor);
}
