/*
 * Paints the main office by passing one picture through a fixed run of helpers. Outside draws
 * palms, then Wings, MainBlock and Tower, then the entrance on top; the order matters because the
 * parts overlap. Inside calls PresidentsFloor, WritersFloor and Lobby from top to bottom with
 * their floor lines. The helpers return nothing and change the picture they are given, so both
 * methods go on using the same object.
 */
namespace Glimmerfold.Content.Buildings;

/// <summary>The main office: a stepped art-deco front under a brass reel.</summary>
internal sealed class MainOffice() : LotBuilding(RESBG_IMG.CHIP_1)
{
    /// <summary>
    /// The main block is 121 wide from x 35, so its true centre is 95.5; the star and the rays add
    /// 0.5 for that reason.
    /// </summary>
    private const int Door = 95;

    private static Picture Searchlight => Picture.Grid("""
        .....Y!..
        ....sYY!.
        ...sSsYY!
        ..sSSssYY
        .sSSsszz.
        .sSsszz..
        ..sszz...
        ...==....
        ..====...
        """).Outlined();

    private static Picture WaterCooler => Picture.Grid("""
        .BBb.
        B*Bbb
        BBbbb
        .bbn.
        SSSSs
        SrSbs
        S==Ss
        SSSSs
        SSSSs
        SSSSs
        SSSSs
        sssss
        """).Outlined();

    /// <summary>
    /// Grid lines fall at x 0, 3, 6, 9, 12 and y 0, 3, 6. As y grows downwards, the red line from
    /// (0, 8) to (13, 0) climbs.
    /// </summary>
    private static Picture TakingsChart => Furniture.Framed(
        new Picture(14, 9, White).Fill(Brush.Solid(Blue[5]).Where((x, y) => x % 3 == 0 || y % 3 == 0)).Lines(Red[2], (0, 8), (4, 5), (7, 6), (13, 0)),
        Wood);

    protected override Picture Outside()
    {
        Picture front = Paved(Stone).Stand(Yard.Palm(104), 16, Ground).Stand(Yard.Palm(116).FlippedX(), 179, Ground);
        Wings(front);
        // The wings span 8 to 38 and 152 to 182, the block 35 to 155, so it covers four columns of
        // both wings and must follow them.
        MainBlock(front);
        Tower(front);
        return front
            .Entrance(Door, 26, Brass.Shifted(-1))
            .Carpet(Door, 24, Red)
            .Hang(Fittings.Marquee(58, 11, Red).Repeat(Nature.Sparkle(1, Brass), 16, 4, 4, 8), Door - 29, 194);
    }

    protected override Picture Forecourt(Picture front) => front.Each([74, 116], (yard, x) => yard.Stand(Yard.Topiary(Red), x, Ground + 3));

    protected override Picture Inside(Picture shell)
    {
        PresidentsFloor(shell, 161);
        WritersFloor(shell, 196);
        Lobby(shell, 230);
        return shell;
    }

    /// <summary>
    /// Comparing x with Door tells left from right: at 8 the searchlight stands as drawn, with
    /// poster 0 below, and at 152 it is flipped, with poster 1. It is placed first so that the
    /// ledge covers its foot.
    /// </summary>
    private static void Wings(Picture front) => front.Each([8, 152], (wall, x) => wall
        .Stand(x < Door ? Searchlight : Searchlight.FlippedX(), x + 15, 165)
        .Wall(x, 166, 31, Paper, Brush.Bricks(Paper, 10, 5))
        .Ledge(x - 2, 163, 35, Teal)
        .Porthole(x + 15, 181, 5, Brass, Brush.Gradient(176, 186, Blue[2], Blue[4]))
        .Fill(x + 1, 193, 29, 5, Brush.Bands(1, Teal[3], Paper[4]))
        .Plinth(x, 31, Teal.Shifted(-1))
        .Hang(Fittings.Marquee(19, 21, Plum).StampCentred(Furniture.Poster(x < Door ? 0 : 1)), x + 6, 202));

    private static void MainBlock(Picture front) => front
        .Wall(35, 124, 121, Paper, Brush.Stucco(Paper))
        .Ledge(32, 120, 127, Teal)
        .Each([36, 143], (wall, x) => wall.Stamp(Yard.Flag(16, Red), x + 4, 101).Box(x, 115, 10, 6, Paper, Paper[4]))
        .Each([161, 195], (wall, y) => wall.Fill(36, y, 119, 5, Zigzag(y)).HLine(36, y + 5, 119, Brush.Shade))
        .Plinth(35, 121, Teal.Shifted(-1))
        .Each([42, 122], (wall, x) => wall
            .Pane(x, 135, 27, 21, Teal, 2, 5)
            .Pane(x, 170, 27, 20, Teal, 2, 5)
            .Pane(x, 207, 27, 18, Teal)
            .Hang(Fittings.Awning(31, 8, Red), x - 2, 201));

    /// <summary>
    /// Steps run 2, then 1, so that the wider block covers the foot of the narrower one above. Step
    /// 2 gives a wall at x 87, y 80, 17 wide; step 1 gives x 80, y 88, 31 wide; the 45-wide wall
    /// follows at 73. That wall hides the first column of the shade strip at 117 and leaves two as
    /// its shadow.
    /// </summary>
    private static void Tower(Picture front) => front
        .Fill(117, 126, 3, 100, Brush.Shade)
        .Each([2, 1], (wall, step) => wall
            .Wall(73 + step * 7, 96 - step * 8, 45 - step * 14, Paper, Paper[4], 100)
            .Ledge(72 + step * 7, 94 - step * 8, 47 - step * 14, Teal, 4))
        .Star(Door + 0.5, 75.5, 4, 2, Brass[3])
        .Wall(73, 96, 45, Paper, Brush.Stucco(Paper, 1))
        .Ledge(71, 93, 49, Teal)
        .Arch(77, 101, 37, 38, Brush.Rays(Door + 0.5, 119, 12, Red[1], Red[2]))
        .Hang(Fittings.Reel(31, Brass), 80, 104)
        .Ledge(76, 137, 39, Brass, 3)
        .Pane(83, 143, 25, 14, Teal, 3)
        .Pane(83, 169, 25, 21, Teal, 3, 5)
        .Fill(83, 161, 25, 5, Zigzag(161))
        .Each([76, 111], (wall, x) => wall.Fill(x, 141, 4, 53, Brush.Cylinder(x, 4, Brass)));

    /// <summary>
    /// Draws a zigzag under a plain top row. The brush sees picture coordinates, so top must equal
    /// the y of the fill it colours. For x % 6 of 0, 1, 2 and 3 the brass pixel lies 4, 3, 2 and 1
    /// rows below top; 4 and 5 lead back down through 2 and 3.
    /// </summary>
    private static Brush Zigzag(int top) => Brush.Pattern((x, y) => y - top == Math.Abs(x % 6 - 3) + 1 ? Brass[4] : Teal[y == top ? 3 : 2]);

    /// <summary>
    /// The window, chart and sofa use fixed rows, so changing floor alone would leave them behind.
    /// </summary>
    private static void PresidentsFloor(Picture inside, int floor) => inside
        .Room(38, 115, floor, Rooms.Striped(Teal, 3), Rooms.Carpeted(Red), Wood)
        .Put(Furniture.Shelves(18, 3, Wood), 49, floor)
        .Stand(Furniture.Statuette, 49, floor - 21)
        .Put(Furniture.Counter(20, Wood, Furniture.DeskLamp, Furniture.Telephone), 69, floor)
        .Hang(Fittings.Window(26, 14, Paper, columns: 3), 78, 135)
        .Seats(Furniture.Sofa(27, Red), 141, 89)
        .Hang(TakingsChart, 109, 135)
        .Put(Furniture.PotPlant(Brass), 111, floor)
        .Put(Furniture.Counter(22, Wood, Furniture.Statuette, Icons.Globe), 139, floor);

    private static void WritersFloor(Picture inside, int floor) => inside
        .Room(38, 115, floor, Rooms.Striped(Paper), Rooms.Boards(Wood), Green.Shifted(-1))
        .Put(Furniture.Cabinet(4, Stone), 45, floor)
        .Put(Furniture.Cabinet(3, Stone), 54, floor)
        .Hang(Furniture.Pinboard(31, 11), 74, 170)
        .Put(Furniture.Table(19, Wood, Furniture.Typewriter), 71, floor)
        .Seats(Furniture.Chair(Teal), 176, 84, 94)
        .Put(Furniture.Table(26, Wood, Furniture.FilmCans, Furniture.Typewriter), 120, floor)
        .Hang(Furniture.Clock, 124, 170)
        .Each([64, 113], (room, x) => room.Stamp(Furniture.Pendant(Green), x, 167))
        .Put(WaterCooler, 144, floor);

    /// <summary>
    /// Posters 2, 3 and 4 hang at x 41, 54 and 67; 0 and 1 are on the wings outside. The counter
    /// stands two rows below floor, in front of the receptionist drawn before it.
    /// </summary>
    private static void Lobby(Picture inside, int floor) => inside
        .Room(38, 115, floor, Rooms.Sprigged(Plum[2], Plum[3]), Rooms.Chequered(Paper[4], Ink[3]), Brass.Shifted(-1), 28)
        .Put(Furniture.Sofa(26, Teal), 54, floor)
        .Each([2, 3, 4], (room, film) => room.Hang(Furniture.Poster(film), film * 13 + 15, 203))
        .Put(Fittings.Door(11, 23, Brass).Mirrored(), Door, floor - 2)
        .Each([79, 108], (room, x) => room.Stamp(Furniture.Sconce(Brass), x, 207))
        .Put(Furniture.PotPlant(Paper), 76, floor)
        .Hang(Fittings.Reel(13, Brass), 116, 204)
        .Clerk(Wardrobe.Receptionist, 131, 202)
        .Stand(Furniture.Counter(14, Wood, Furniture.Telephone), 146, floor + 2);
}
