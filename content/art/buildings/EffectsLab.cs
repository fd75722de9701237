/*
 * Draws the effects lab: a dark glass block with a glowing cube above its terrace, and three
 * floors of machines inside. Outside, Forecourt and Inside each paint from back to front on the
 * picture they build or are given. The remaining members make the equipment, and several serve
 * more than once: Cube draws both the large floating cube and the small ones indoors, and Terminal
 * makes the desks of two floors.
 */
namespace Glimmerfold.Content.Buildings;

/// <summary>The effects lab: glass and steel, with a wire-frame cube afloat over its terrace.</summary>
internal sealed class EffectsLab() : LotBuilding(RESBG_IMG.CHIP_7)
{
    /// <summary>
    /// Centre column of the entrance outside and of the double door on the ground floor.
    /// </summary>
    private const int Door = 54;

    private static Brush Cladding => Brush.Tiles(Ink.Shifted(-1), 14, 7);

    private static Brush Neon => Brush.Bands(2, Teal[5], Teal[4], Teal[3], Plum[4], Teal[3], Teal[4]);

    /// <summary>
    /// The eraser slices the ball along a slant to open the dish towards the upper right. The arm
    /// and its red tip reach into the cleared corner, so they must be drawn afterwards.
    /// </summary>
    private static Picture Dish => new Picture(26, 28)
        .Polygon(Stone[2], (10, 16), (14, 16), (18, 28), (6, 28))
        .Ball(1, 1, 22, 22, Stone.Shifted(1))
        .Polygon(Brush.Eraser, (1, 0), (26, 0), (26, 24))
        .Line(12, 10, 19, 4, Stone[2])
        .Disc(20, 3, 1, Red[3])
        .Outline();

    /// <summary>
    /// Lamps show only where x is odd and y even, which is 6 by 3 of them on this panel; noise then
    /// picks red or green for each.
    /// </summary>
    private static Picture Mainframe => new Picture(17, 24)
        .Box(0, 0, 17, 24, Stone)
        .Repeat(Fittings.Reel(7, Paper), 2, 2, 2, 6)
        .Fill(2, 11, 13, 7, Brush.Pattern((x, y) => x % 2 == 0 || y % 2 == 1 ? Ink[1] : Noise.At(x, y) < 0.5 ? Red[4] : Green[4]))
        .Fill(3, 19, 11, 3, Brush.Bands(1, Stone[2], Stone[1]));

    /// <summary>
    /// The light beam widens upwards from the projector, and the projector's box is drawn after it
    /// to hide its foot. The upper wall runs to row 166, two rows past the top of the lower wall,
    /// which covers the overlap.
    /// </summary>
    protected override Picture Outside() => Paved(Stone.Shifted(1))
        .Stand(Dish, 163, 127)
        .Wall(91, 127, 81, Ink, Cladding, 166)
        .Ledge(88, 123, 92, Plum)
        .Pane(97, 134, 69, 22, Teal, 4)
        .Polygon(Brush.Solid(Teal[5]).Dithered(0.25), (44, 157), (60, 157), (76, 136), (28, 136))
        .Stamp(Cube(30, Teal, 3), 30, 101)
        .Box(40, 156, 24, 7, Plum, Brush.Stripes(2, Plum[2], Teal[4]))
        .Wall(14, 164, 158, Ink, Cladding)
        .Railing(12, 162, 78, 6, Stone, 6)
        .Ledge(10, 161, 166, Plum)
        .Pane(20, 171, 146, 21, Teal, 8)
        .Ledge(10, 196, 166, Plum)
        .HLine(12, 198, 162, Brush.Stripes(3, Teal[5], Teal[3]))
        .Pane(74, 205, 92, 22, Teal, 5)
        .Plinth(14, 158, Blue.Shifted(-1), 5)
        .Porthole(27, 215, 6, Plum)
        .Each([92, 167], (wall, x) => wall.Fill(x, 131, 3, 28, Neon))
        .Each([15, 167], (wall, x) => wall.Fill(x, 169, 3, 26, Neon))
        .Entrance(Door, 26, Blue)
        .Stamp(LightningCoil(), 175, 176);

    protected override Picture Forecourt(Picture front) => front
        .Stand(new Picture(12, 12).Ball(0, 0, 12, 12, Red).Outlined(), 10, Ground + 4)
        .Stand(new Picture(13, 14).Polygon(Brush.Cylinder(0, 13, Brass), (6.5, 0), (13, 14), (0, 14)).Outlined(), 24, Ground + 5);

    /// <summary>
    /// Desks and chairs are given the same columns in separate lists, so change both. On the middle
    /// floor the columns that divide by three, 72 and 96, get brass screens and the others teal.
    /// </summary>
    protected override Picture Inside(Picture shell) => shell
        .Room(95, 73, 160, Brush.Tiles(Blue.Shifted(-2), 6, 6), Rooms.Boards(Stone))
        .Put(Mainframe, 105, 161)
        .Each([126, 149], (room, x) => room.Put(Terminal(Green), x - 6, 160))
        .Seats(Furniture.Chair(Plum), 141, 126, 149)
        .Stamp(Cube(7, Plum, 1), 155, 133)
        .Room(18, 150, 196, Brush.Tiles(Plum.Shifted(-1), 12, 12), Rooms.Chequered(Stone[4], Stone[3]))
        .HLine(19, 172, 149, Teal[4])
        .Put(Mainframe, 27, 197)
        .Each([50, 72, 96, 119, 142], (room, x) => room.Put(Terminal(x % 3 == 0 ? Brass : Teal), x - 7, 196))
        .Seats(Furniture.Chair(Teal), 177, 50, 72, 96, 119, 142)
        .Put(Mainframe, 159, 197)
        .Room(18, 74, 230, Brush.Tiles(Stone.Shifted(1), 9, 9), Rooms.Carpeted(Blue), headroom: 28)
        .Put(Furniture.Counter(14, Stone, Cube(7, Blue, 1)), 29, 230)
        .Put(Fittings.Door(11, 22, Blue).Mirrored(), Door, 228)
        .Clerk(Wardrobe.Technician, 76, 199)
        .Room(95, 73, 230, Rooms.Sprigged(Green[3], Green[4]), Green[3], headroom: 28)
        .Put(Furniture.FilmCamera, 104, 230)
        .Stamp(WireMonster(), 124, 206)
        .Put(Furniture.StageLamp.FlippedX(), 161, 230);

    private static Picture Terminal(Ramp glow) => Furniture.Table(
        14, Stone, new Picture(11, 10).Box(0, 0, 11, 10, Paper).Fill(2, 2, 7, 5, glow[0]).Lines(glow[4], (2, 6), (4, 3), (6, 5), (8, 2)));

    /// <summary>
    /// Draws two square faces, the back one shifted right and up by depth, and joins their corners.
    /// Edge 30 gives depth 12; edge 7 gives 2, as the division drops the remainder.
    /// </summary>
    private static Picture Cube(int edge, Ramp glow, int thickness)
    {
        int depth = edge * 2 / 5;
        int near = thickness;
        int far = near + edge;
        // The margins leave room for corner dots and outline. With edge 30 and thickness 3 the
        // picture is 49 wide, corners lie between 3 and 45, and dots of radius 2 reach 1 and 47,
        // so one pixel stays free on both sides.
        var cube = new Picture(far + depth + near + 1, far + depth + near + 1);
        (int X, int Y)[] corners = [(near, near), (far, near), (far, far), (near, far)];
        // The back face goes first, in the darker tone, so that the bright front face crosses over
        // it.
        foreach (var (shift, tone) in new[] { (depth, 2), (0, 4) })
        {
            foreach (var (index, (x, y)) in corners.Index())
            {
                // The remainder leads from the last corner back to the first and closes the
                // square.
                var (nextX, nextY) = corners[(index + 1) % corners.Length];
                cube.Line(x + shift, y + depth - shift, nextX + shift, nextY + depth - shift, glow[tone], Math.Min(thickness, 2));
                // Behind keeps the joining edges from painting over faces that are already drawn.
                cube.Line(x, y + depth, x + depth, y, Brush.Solid(glow[3]).Behind(), Math.Min(thickness, 2));
            }
        }

        foreach (var (x, y) in corners)
        {
            cube.Disc(x, y + depth, thickness - 1, White).Disc(x + depth, y, thickness - 1, Plum[4]);
        }

        // At thickness 1 the lines are left bare, as an outline would swamp so small a cube.
        return thickness > 1 ? cube.Outline(glow[0]) : cube;
    }

    /// <summary>
    /// The mesh lines fall on every third column and row of the picture, not along the body, so the
    /// grid stays straight whatever the polygon's shape.
    /// </summary>
    private static Picture WireMonster() => new Picture(28, 22)
        .Polygon(
            Brush.Pattern((x, y) => x % 3 == 0 || y % 3 == 0 ? Teal[5] : Blue[1]),
            (1, 2), (9, 1), (12, 8), (20, 11), (27, 8), (21, 17), (19, 22), (15, 22), (14, 18), (11, 22), (7, 22), (6, 8), (1, 7))
        .Dot(4, 4, Red[4])
        .Outline(Blue[0]);

    /// <summary>
    /// The shaft runs on under both the ball and the base, which are painted over its ends. The
    /// sparks come after Outline and so stay thin, without a dark edge.
    /// </summary>
    private static Picture LightningCoil() => new Picture(22, 58)
        .Fill(8, 20, 6, 32, Brush.Bands(1, Brass[4], Brass[2], Brass[1]))
        .Ball(4, 10, 14, 12, Stone.Shifted(1))
        .Block(4, 50, 14, 8, Plum)
        .Outline()
        .Lines(Brass[5], (12, 9), (15, 6), (13, 4), (17, 0))
        .Lines(Brass[5], (6, 10), (3, 7), (6, 5), (2, 2));
}
