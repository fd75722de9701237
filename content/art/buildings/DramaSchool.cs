/*
 * Draws the drama school: three stepped blocks with a mask sign, and an interior of dressing
 * rooms, classrooms, stage and foyer. Outside adds the blocks from the back forwards, each hiding
 * the edge of the one behind. Inside hands the shell to three methods that return nothing and draw
 * on it directly, one for each floor, and then adds the foyer. Timbering and Mask compute their
 * shapes; the other parts are fixed pictures.
 */
namespace Glimmerfold.Content.Buildings;

/// <summary>The drama school: a half-timbered playhouse that climbs in three steps to its two masks.</summary>
internal sealed class DramaSchool() : LotBuilding(RESBG_IMG.CHIP_9)
{
    /// <summary>
    /// Centre column of the entrance; the 52 wide marquee starts at Door - 26 to match.
    /// </summary>
    private const int Door = 45;

    private static Brush Timbering => Brush.Pattern((x, y) =>
    {
        int across = (x + 2) % 20;
        // Three tests make the frame: a post two pixels wide in every 20 columns, a rail two rows
        // high in every 34, and a pair of braces. The braces start together at the rail, midway
        // between posts, and move apart one pixel for every two rows: with across = 5 the distance
        // is 5.5 * 2 = 11, so rows 10 to 12 are beam.
        bool isBeam = across < 2 || y % 34 < 2 || Math.Abs(Math.Abs(across - 10.5) * 2 - y % 34) < 1.5;
        // Dividing x by 3 gives three neighbouring pixels the same noise, so the rare darker
        // specks in the plaster are short dashes.
        return isBeam ? Wood[1] : Paper[Noise.At(x / 3, y) < 0.04 ? 3 : 4];
    });

    private static Picture Costumes => Picture.Grid("""
        sssssssssssssssssssss
        s..:....:....:....:.s
        s.Rre..Bbn..YYo..Mmvs
        sRRrre.B*n.YYyyo.M*vs
        s.Rre..Bbn..Yyo..Mmvs
        s.yyy..Bbn..Yyo..Mmvs
        sRRrre.n.n.YYyyo.Mmvs
        sRrrre.n.n.Yyyyo.Mmvs
        RRrrree....*****....s
        s...................s
        s...................s
        zz.................zz
        """).Outlined();

    /// <summary>
    /// The writing is 14 wide and repeats 18 further on, from 2 and from 20, so it ends at 34
    /// inside the 36 pixel board.
    /// </summary>
    private static Picture Blackboard => Furniture.Framed(
        new Picture(36, 9, Green[1]).Repeat(Picture.Grid("""
            *...*....*...*
            ..............
            *...*.....***.
            .***.....*...*
            """), 2, 2, 2, 18),
        Wood);

    /// <summary>
    /// The middle block ends at column 82 and the tall one starts at 78, so the tall wall covers
    /// the join. The brick ground floor follows and overlaps both.
    /// </summary>
    protected override Picture Outside() => Paved(Stone)
        .Stand(Yard.Chimney(10, 26, Red), 60, 156)
        .Wall(48, 164, 34, Wood, Timbering)
        .Roof(42, 146, 52, 20, 12, Plum)
        .Pane(55, 172, 20, 17, Plum, 2, 5)
        .Stamp(Yard.Flag(26, Brass), 18, 162)
        .Wall(78, 130, 100, Wood, Timbering)
        .Roof(72, 106, 112, 26, 16, Plum)
        .Each([100, 128, 156], (roof, x) => roof.Hang(Yard.Dormer, x - 6, 113))
        .Each([85, 131], (wall, x) => wall.Pane(x, 177, 40, 15, Plum, 4).Stamp(Yard.FlowerBox(42, Red), x - 1, 190))
        .Wall(76, 201, 104, Red, Brush.Bricks(Red))
        .Ledge(74, 198, 108, Wood)
        .Each([86, 118, 150], (wall, x) => wall.ArchedPane(x, 208, 20, 19, Paper))
        .Wall(12, 198, 66, Red, Brush.Bricks(Red))
        .Roof(6, 186, 52, 13, 9, Plum)
        .Entrance(Door, 22, Plum)
        .Each([Door - 19, Door + 12], (wall, x) => wall.Hang(Fittings.Drape(8, 29, Plum.Shifted(1), 4), x, 204))
        .Hang(Fittings.Marquee(52, 9, Brass), Door - 26, 196)
        .Hang(Furniture.Poster(0), 14, 210)
        .Hang(Furniture.Poster(3), 65, 210)
        .Carpet(Door, 22, Plum);

    /// <summary>
    /// The drape sits four pixels inside the sign on all sides: 76 - 8 = 68 and 41 - 8 = 33. The
    /// sad mask goes first because the glad one, 28 wide from 102, overlaps it from 126.
    /// </summary>
    protected override Picture Forecourt(Picture front) => front
        .Hang(Fittings.Marquee(76, 41, Red), 90, 133)
        .Stamp(Fittings.Drape(68, 33, Red, 7), 94, 137)
        .Hang(Mask(Blue.Shifted(1), isGlad: false), 126, 140)
        .Hang(Mask(Brass, isGlad: true), 102, 136)
        .Stand(Yard.LampPost(42), 188, Ground + 2);

    protected override Picture Inside(Picture shell)
    {
        DressingRooms(shell, 163);
        Classrooms(shell, 197);
        Stage(shell, 231);
        return shell
            .Room(15, 62, 231, Rooms.Striped(Plum), Rooms.Carpeted(Red), Wood)
            .Put(Fittings.Door(10, 23, Plum).Mirrored(), Door, 229)
            .Hang(Icons.Masks, 17, 204)
            .Put(Furniture.Counter(16, Wood, Furniture.Vase), 66, 231);
    }

    private static Picture Mask(Ramp ramp, bool isGlad)
    {
        // The sign turns brows and eyelids over: -1 for the glad mask, 1 for the sad.
        int curve = isGlad ? -1 : 1;
        // A lid in the mask's own colour covers part of each dark eye, rows 9 to 13. The glad lid
        // starts at 12 and leaves an arc above; the sad one ends at 10 and leaves an arc below.
        // The mouth is cut to rows 20 to 25, which shows the lower half of the glad ellipse as a
        // smile and the upper half of the sad one as a frown.
        return new Picture(28, 31)
            .Ball(1, -8, 26, 38, ramp)
            .Ellipse(-2, -14, 32, 18, Brush.Eraser)
            .Emboss()
            .Each([5, 16], (face, x) => face.Ellipse(x, 9, 7, 5, Ink[0]).Ellipse(x, 9 - 3 * curve, 7, 5, ramp[3]).Curve(x, 6, x + 6, 6, curve, ramp[1]))
            .VLine(14, 13, 4, ramp[1])
            .Ellipse(7, isGlad ? 16 : 19, 14, 10, Brush.Solid(Ink[0]).Where((_, y) => y is >= 20 and <= 25))
            .Outline(ramp[0]);
    }

    /// <summary>
    /// Only part of the room follows floor: the mirror, the stool and the star use fixed rows that
    /// fit floor 163. The vase stands at floor - 8, on top of the table.
    /// </summary>
    private static void DressingRooms(Picture inside, int floor) => inside
        .Room(81, 41, floor, Rooms.Sprigged(Plum[5], Plum[4]), Rooms.Boards(Wood))
        .Hang(Fittings.Marquee(23, 16, Brass).Stamp(Fittings.Glass(15, 8, Teal), 4, 4), 88, 136)
        .Put(Furniture.Table(29, Paper), 100, floor)
        .Put(Furniture.Vase, 115, floor - 8)
        .Seats(Furniture.Stool(Red), 144, 98)
        .Room(125, 50, floor, Brush.Planks(Teal), Rooms.Boards(Wood))
        .Put(Costumes, 139, floor)
        .Put(Icons.Chest, 163, floor)
        .Hang(Icons.Star, 156, 135);

    private static void Classrooms(Picture inside, int floor) => inside
        .Room(51, 71, floor, Rooms.Striped(Paper), Rooms.Boards(Wood), Wood)
        .Put(Furniture.Counter(12, Wood, Furniture.DeskLamp), 59, floor)
        .Hang(Blackboard, 72, 170)
        .Seats(Furniture.Chair(Plum), 178, 73, 91, 109)
        .Room(125, 50, floor, Rooms.Striped(Brass, 5), Rooms.Boards(Wood.Shifted(1)))
        .Hang(Furniture.Mirror(23, 16), 127, 171)
        .HLine(126, 185, 30, Wood[2])
        .Put(Furniture.Piano(Wood), 165, floor);

    /// <summary>
    /// The scenery runs from backdrop to footlights, and the curtains come after it so that they
    /// frame it. Eight swags of 12 pixels fill the room's 96. A swag shows the lower half of two
    /// ellipses, the red one a row higher, which leaves a brass hem. The fixed rows, such as 202
    /// and 207, suit floor 231.
    /// </summary>
    private static void Stage(Picture inside, int floor) => inside
        .Room(80, 96, floor, Brush.Gradient(202, 228, Blue[1], Plum[2], Red[4]), Rooms.Boards(Wood))
        .Stand(Nature.Hills(96, 9, 3, Plum[1]), 128, floor - 4)
        .Box(143, 207, 20, 21, Stone, Brush.Bricks(Stone, 6, 3))
        .Arch(149, 208, 7, 8, Brass[4])
        .Railing(139, 219, 24, 5, Paper)
        .Put(Nature.Tree(17, 21, Green), 103, floor)
        .Each([80, 166], (room, x) => room.Stamp(Fittings.Drape(10, 28, Red, 4), x, 202))
        .Repeat(new Picture(12, 4).Ellipse(0, -4, 12, 8, Brass[3]).Ellipse(0, -5, 12, 8, Red[2]), 80, 202, 8, 12)
        .HLine(82, floor + 1, 92, Brush.Stripes(2, Brass[5], Clear, Clear, Clear));
}
