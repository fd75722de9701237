/*
 * Paints a log hut under an oak. Outside draws just the hut, while the tree, the lookout and the
 * rooms belong to Inside and show wherever the front is left empty. Inside starts from the oak and
 * stamps the shell over it, so the rooms lie in front of the trunk. The railing and bunting of the
 * lookout come from Forecourt, on the front half, and meet the deck through the Lookout constant.
 */
namespace Glimmerfold.Content.Buildings;

/// <summary>The tree house: a thatched log hut at the foot of a great oak, with a lookout in its crown.</summary>
internal sealed class TreeHouse() : LotBuilding(RESBG_IMG.CHIP_21)
{
    private const int Door = 98;
    /// <summary>
    /// Level of the lookout's floor, shared by Forecourt, Oak and Deck. The lookout's posts run
    /// from row 56 for 30 rows, down to 86, and its roof and lantern have fixed rows too, so those
    /// numbers must follow if this changes.
    /// </summary>
    private const int Lookout = 86;

    /// <summary>
    /// Every sixth row is dark, and the noise shifts that line by a row in some columns, which
    /// makes the edge of the straw ragged. Elsewhere y / 3 gives three rows at a time the same
    /// noise, so the lighter flecks become short upright stalks.
    /// </summary>
    private static Brush Thatch => Brush.Pattern((x, y) => Brass[(y + Noise.Below(2, x, 0)) % 6 == 0 ? 1 : Noise.At(x, y / 3) < 0.3 ? 3 : 2]);

    private static Brush Logs => Brush.Bands(1, Wood[4], Wood[3], Wood[3], Wood[2], Wood[1]);

    private static Picture Owl => Picture.Grid("""
        w.....w
        wwwwwww
        Y#YwY#Y
        wYwywYw
        dWPWPWd
        dPWPWPd
        .dWPWd.
        ..y.y..
        """).Outlined();

    private static Picture Telescope => Picture.Grid("""
        ........YyB
        .....YYyyoB
        ..YYyyoo...
        =yoo.d.....
        ....wdd....
        ....w.d....
        ...w...d...
        ...w...d...
        ..w.....d..
        """).Outlined();

    private static Picture Stove => new Picture(12, 27)
        .Fill(4, 0, 4, 16, Brush.Cylinder(4, 4, Ink))
        .Box(0, 15, 12, 12, Ink)
        .Arch(3, 18, 6, 6, Brush.Gradient(18, 24, Red[2], Red[4], Brass[4]));

    /// <summary>
    /// The upper storey comes first so that the lower roof, which starts at row 194, covers its
    /// foot. The two door arches are centred on Door, 24 and 20 wide, which leaves a frame of two
    /// pixels at each side.
    /// </summary>
    protected override Picture Outside() => Blank()
        .Wall(56, 164, 84, Wood, Logs, 204)
        .Roof(48, 144, 100, 22, 20, Brass, Thatch)
        .Each([72, 112], (wall, x) => wall.Pane(x - 6, 172, 24, 16, Green, 2).Stamp(Yard.FlowerBox(26, Plum), x - 7, 186))
        .Wall(43, 200, 108, Wood, Logs)
        .Roof(36, 194, 122, 10, 8, Brass, Thatch)
        .Each([64, 130], (wall, x) => wall.Porthole(x, 217, 8, Green))
        .Arch(Door - 12, 204, 24, 30, Wood[0])
        .Arch(Door - 10, 206, 20, 28, Brush.Planks(Green, 99, 4).Turned())
        .Porthole(Door, 215, 3, Brass, Brass[5])
        .Dot(Door + 6, 223, Brass[5])
        .Hang(Yard.Lantern, Door + 15, 208);

    protected override Picture Forecourt(Picture front) => front
        .Railing(37, Lookout + 2, 85, 9, Wood, 6)
        .Bunting(37, Lookout + 6, 121, Lookout + 6, 5)
        .Stand(Yard.Shrub(26, 13, Red), 44, Ground + 4)
        .Stand(Yard.Shrub(22, 11, Blue, 2), 150, Ground + 4);

    protected override Picture Inside(Picture shell)
    {
        // The result is the oak's picture with the shell stamped on it, not the shell that was
        // passed in, so callers must use the return value.
        Picture inside = Oak().Stamp(shell, 0, 0);
        Deck(inside);
        return inside
            .Room(59, 78, 196, Brush.Planks(Wood.Shifted(1)), Rooms.Carpeted(Green))
            .Stand(Cushion(Plum), 64, 198)
            .Put(Furniture.Shelves(14, 3, Wood), 79, 196)
            .Stamp(Hammock(Teal), 90, 174)
            .Room(46, 102, 231, Brush.Planks(Wood.Shifted(1)), Rooms.Boards(Wood), Green)
            .Each([53, 82], (room, x) => room.Stand(Cushion(Red), x + 1, 232))
            .Put(Furniture.Table(16, Wood, Furniture.TeaSet), 68, 231)
            .Hang(Furniture.Landscape(14, 6), 59, 204)
            .Put(Fittings.Door(16, 23, Green), Door, 229)
            .Put(Stove, 120, 231)
            .Ladder(135, 202, 229, Wood);
    }

    /// <summary>
    /// The ball is five rows high on a canvas of four, so its bottom row is lost and the cushion
    /// lies flat.
    /// </summary>
    private static Picture Cushion(Ramp cloth) => new Picture(12, 4).Ball(0, 0, 12, 5, cloth).Outlined();

    /// <summary>
    /// Six strands share the same ends and differ only in how far they sag. Those with a sag of 9
    /// and 12 are divisible by 3 and come out white.
    /// </summary>
    private static Picture Hammock(Ramp cloth) => new Picture(44, 17)
        .Each([7, 8, 9, 10, 11, 12], (net, sag) => net.Curve(1, 2, 42, 2, sag, sag % 3 == 0 ? White : cloth[3]))
        .Outline(cloth[0]);

    private static Picture Oak()
    {
        // Dividing by 9 makes dark flecks nine rows long, and adding x * 5 shifts them from one
        // column to the next so that they don't line up in bands.
        Brush bark = Brush.Pattern((x, y) => Wood[Noise.At(x, (y + x * 5) / 9) < 0.3 ? 1 : 2]);
        // Trunk and limbs share one picture and are embossed and outlined together at the end.
        // Outlining them singly would draw lines across the places where the limbs join.
        Picture trunk = Blank()
            .Polygon(bark, (112, 70), (140, 70), (146, 130), (160, 205), (176, 236), (108, 236), (118, 140))
            .Line(122, 128, 56, 92, bark, 7)
            .Line(138, 146, 188, 128, bark, 6)
            .Line(60, 94, 24, 104, bark, 4)
            .Emboss(3)
            .Outline(Wood[0]);
        // The widest foliage lies behind the trunk and the other three clumps in front of it. The
        // swing's ropes start at row 134 and run 80 rows, down to the seat at 213. The ladder ends
        // at row 148, just below the top of the hut's roof at 144, so the front hides its foot.
        return Blank()
            .Stand(Nature.Grass(196, 9, Green, 1, White, Plum[5]), 100, Height)
            .Stamp(Nature.Foliage(150, 74, Green.Shifted(-1), 4), 22, 36)
            .Stamp(trunk, 0, 0)
            .Stamp(Nature.Foliage(76, 62, Green, 1), 118, 44)
            .Stamp(Nature.Foliage(46, 52, Green, 2), 1, 62)
            .Stamp(Nature.Foliage(42, 30, Green, 5), 157, 106)
            .Ellipse(127, 112, 13, 15, Wood[0])
            .Stamp(Owl, 129, 115)
            .Each([174, 186], (tree, x) => tree.VLine(x, 134, 80, Paper[1]))
            .Box(171, 213, 19, 4, Red)
            .Ladder(96, Lookout, 148, Paper.Shifted(-1));
    }

    private static void Deck(Picture inside) => inside
        .Each([38, 118], (deck, x) => deck.Box(x, 56, 4, 30, Wood))
        .Roof(30, 40, 100, 18, 22, Red)
        .Box(35, Lookout - 4, 90, 10, Wood, Rooms.Boards(Wood.Shifted(1)))
        .Stand(Cushion(Brass), 56, Lookout + 1)
        .Stamp(Yard.Lantern, 77, 58)
        .Stand(Telescope, 104, Lookout - 1);
}
