/*
 * Paints the stunt gym, with Outside and Forecourt making the street view and Inside two storeys
 * of training rooms. Barbell and Mat are drawn to the size asked for, so the same code serves the
 * big sign on the wall and the small props. The hall, its sign and both entrances are centred on
 * Door.
 */
namespace Glimmerfold.Content.Buildings;

/// <summary>The stunt gym: an arched hall that wears a barbell, between a flaming hoop and a tower to fall from.</summary>
internal sealed class StuntGym() : LotBuilding(RESBG_IMG.CHIP_14)
{
    /// <summary>
    /// Middle of the hall, which spans 12 to 173. The sign is 76 wide and therefore hangs at Door -
    /// 38.
    /// </summary>
    private const int Door = 93;

    private static Picture PunchBag => new Picture(9, 22)
        .VLine(4, 0, 6, Stone[1])
        .Stamp(new Picture(7, 14).Rounded(0, 0, 7, 14, 2, Brush.Cylinder(0, 7, Red)).HLine(0, 4, 7, White).Outlined(), 0, 6);

    private static Picture VaultingHorse => Picture.Grid("""
        ....ss..ss....
        .WWWWWWWWWWww.
        Wwwwwwwwwwwwdd
        .dddddddddddd.
        ..z........z..
        ..z........z..
        .z..........z.
        """).Outlined();

    private static Picture Rings => new Picture(13, 16).Each([0, 8], (pair, x) => pair.VLine(x + 2, 0, 11, Paper[0]).Ring(x, 11, 5, 5, Red[2]));

    /// <summary>
    /// The order matters: flames first, then a dark ellipse, then a smaller one that erases the
    /// middle. What is left is a rim two pixels thick around a hole that shows whatever lies behind
    /// the hoop.
    /// </summary>
    private static Picture FlamingHoop => new Picture(32, 42)
        .Fill(15, 28, 2, 14, Stone[1])
        .Star(16, 15, 15, 12, Red[2], 7)
        .Polygon(Red[3], (4, 16), (5, 2), (10, 7), (15, 0), (19, 6), (26, 1), (28, 16))
        .Star(16, 16, 13.5, 10, Brass[4], 13)
        .Ellipse(6, 6, 20, 20, Ink[1])
        .Ellipse(8, 8, 16, 16, Brush.Eraser);

    protected override Picture Outside()
    {
        // The rounded shapes are 130 tall from row 153 and so run on below the ground. Erasing
        // from Ground down removes their lower corners and leaves upright walls with a curved top.
        // The hall has a picture of its own so that this can't erase the pavement, and is outlined
        // after the cut.
        Picture hall = Blank()
            .Rounded(12, 153, 162, 130, 38, Brush.Checker(Red[3], Red[2], 4))
            .Rounded(17, 158, 152, 130, 34, Red[0])
            .Rounded(18, 159, 150, 130, 33, Brush.Rays(Door, 200, 20, Red[4], Red[5]))
            .Fill(0, Ground, Width, 6, Brush.Eraser)
            .Outline(Red[0]);
        // The hoop and the tower are stood before the hall is stamped, so the hall overlaps them
        // and they seem to stand behind it.
        return Paved(Red.Shifted(-1))
            .Stand(FlamingHoop, 30, 166)
            .Stand(Tower(), 184, Ground)
            .Stamp(hall, 0, 0)
            .Each([41, 145], (wall, x) => wall.Porthole(x, 182, 9, Red))
            .Hang(Barbell(76, 28), Door - 38, 166)
            .Ledge(17, 197, 152, Blue, 5)
            .HLine(19, 199, 148, White)
            .Plinth(12, 162, Stone, 7)
            .Each([25, 114], (wall, x) => wall.Pane(x, 206, 47, 18, Blue, 3))
            .Entrance(Door, 26, Blue);
    }

    protected override Picture Forecourt(Picture front) => front
        .Stand(Mat(34, 7, Blue), 182, Ground + 4)
        .Stand(Mat(30, 6, Red), 183, Ground - 2)
        .Stand(Barbell(20, 9), 14, Ground + 4);

    /// <summary>
    /// The upper room is narrower because the hall's shoulders curve in at that height. The boxing
    /// ring's posts come after the ropes to cover their ends: the ropes run from 72 to 119 and the
    /// posts start at 70 and 119.
    /// </summary>
    protected override Picture Inside(Picture shell) => shell
        .Room(31, 123, 196, Brush.Bricks(Paper), Rooms.Carpeted(Blue))
        .Stamp(PunchBag, 36, 167)
        .Stamp(Rings, 52, 167)
        .Hang(Furniture.Poster(2), 90, 169)
        .Each([183, 187], (ring, y) => ring.HLine(72, y, 48, y == 183 ? Red[2] : White))
        .Each([70, 119], (ring, x) => ring.Box(x, 180, 4, 14, Blue))
        .Put(Furniture.Counter(22, Wood, Furniture.Statuette, Furniture.Statuette), 140, 196)
        .Room(21, 144, 231, Brush.Tiles(Teal.Shifted(1), 12, 6), Rooms.Boards(Wood.Shifted(1)), Red)
        .Each([24, 30, 36], (room, x) => room.Ladder(x, 203, 228, Wood))
        .Put(VaultingHorse, 56, 231)
        .Hang(Furniture.Clock, 68, 205)
        .Put(Fittings.Door(11, 23, Blue).Mirrored(), Door, 229)
        .Hang(Furniture.Mirror(24, 11), 110, 204)
        .Put(Barbell(24, 9), 123, 231)
        .Put(Mat(22, 6, Blue), 151, 231)
        .Stamp(PunchBag, 146, 202);

    private static Picture Mat(int width, int height, Ramp cloth) => new Picture(width, height).Box(0, 0, width, height, cloth, Rooms.Sprigged(cloth[3], cloth[5]));

    private static Picture Barbell(int width, int height)
    {
        // Half the barbell is drawn and then mirrored, so the width should be even. The bar is
        // given the full width and runs off the half canvas, which keeps its end from showing at
        // the join. For 76 by 28 the plate is 6 wide; the small one covers columns 4 to 9 and the
        // large one 10 to 15, side by side. The minimum of 3 keeps plates visible on short bars:
        // 20 / 11 would give 1.
        int plate = Math.Max(3, width / 11);
        return new Picture(width / 2, height)
            .Block(1, height / 2 - 1, width, Math.Max(2, height / 7), Stone.Shifted(1))
            .Rounded(plate / 2 + 1, height / 5, plate, height - 2 * (height / 5), 1, Brush.Cylinder(plate / 2 + 1, plate, Ink))
            .Rounded(plate * 3 / 2 + 1, 1, plate, height - 2, 1, Brush.Cylinder(plate * 3 / 2 + 1, plate, Ink))
            .Mirrored()
            .Outline(Black);
    }

    private static Picture Tower()
    {
        Picture brace = new Picture(18, 16).Line(0, 0, 17, 15, Wood[2]).Line(17, 0, 0, 15, Wood[3]).HLine(0, 0, 18, Wood[1]);
        // Seven braces, 16 rows apart from row 20, reach past the foot of the picture, so the last
        // is cut short. The posts then cover the braces' ends, and the platform, drawn last,
        // covers the tops of the posts.
        return new Picture(32, 130)
            .Repeat(brace, 5, 20, 7, 0, 16)
            .Each([4, 21], (tower, x) => tower.Box(x, 18, 4, 112, Wood))
            .Railing(3, 17, 16, 8, Red)
            .Stamp(Yard.Flag(10, Brass), 3, 0)
            .Box(1, 16, 31, 4, Brass, Brush.Stripes(3, Brass[3], Ink[1]));
    }
}
