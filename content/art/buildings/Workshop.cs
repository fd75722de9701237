/*
 * Paints a brick works with two storeys of benches above a forge. Outside builds the front,
 * Forecourt hangs the cogs and stands the crates before it, and Inside calls Benches twice and
 * then Forge on the same shell. These helpers draw in place and hand back the picture they were
 * given, which is why Inside can ignore the first two results and return the last. Cog is drawn to
 * any size, for the front as well as for the rooms.
 */
namespace Glimmerfold.Content.Buildings;

/// <summary>The workshop: saw-toothed brick works with a smoking chimney and a train of cogs.</summary>
internal sealed class Workshop() : LotBuilding(RESBG_IMG.CHIP_12)
{
    /// <summary>
    /// Column of the entrance and of the door inside. The largest cog, 45 wide from column 67, is
    /// centred above it.
    /// </summary>
    private const int Door = 89;

    private static Picture ToolRack => Picture.Grid("""
        DDDDDDDDDDDDDDDDDDDDD
        DWWWWWWWWWWWWWWWWWWWD
        DWzzzWWzWzWWrrWWzWzWD
        DWzdzWWzzzWWSsWWWzWWD
        DWWdWWWWzWWWSsWWbWbWD
        DWWdWWWWzWWWSzWWbWbWD
        DWWdWWWWzWWWSWWWWWWWD
        DDDDDDDDDDDDDDDDDDDDD
        """);

    private static Picture Anvil => Picture.Grid("""
        SSSSSSSSSSs
        ..ssssssszz
        ....szzz...
        ...sszzzz..
        ...WWwwdd..
        ...Wwwwdd..
        """).Outlined();

    private static Picture Robot => Picture.Grid("""
        ....r....
        ....z....
        ..SSSss..
        ..SYsYz..
        ..S===z..
        .zSSSsszz
        z.SrSbz.z
        z.SSssz.z
        y.sszzz.y
        ..s...z..
        .SS..Ssz.
        """).Outlined();

    private static Picture PaintPots => Picture.Grid("""
        ....d......
        ....d......
        RrrSYyySBbb
        SsrSSsySSsb
        SszSSszSSsz
        """).Outlined();

    /// <summary>
    /// The chimney and the roof teeth come before the wall, which hides their feet. The teeth are
    /// 40 columns apart and slope down to row 126, where the wall begins, so that number is shared
    /// with SawTooth. The arched windows leave the middle of the wall free for the cogs.
    /// </summary>
    protected override Picture Outside() => Paved(Stone.Shifted(-1))
        .Stand(Yard.Chimney(17, 140, Red.Shifted(-1)), 180, Ground)
        .Each([104, 112], (stack, y) => stack.Fill(174, y, 13, 3, Brush.Cylinder(174, 13, Paper)))
        .Stamp(Yard.Puffs(Stone), 174, 67)
        .Each([9, 49, 89, 129], SawTooth)
        .Wall(9, 126, 162, Red, Brush.Bricks(Red.Shifted(-1), 7, 3))
        .Each([124, 161, 197], (wall, y) => wall.Ledge(7, y, 166, Stone, 4))
        .Plinth(9, 162, Stone)
        .Each([17, 43, 117, 143], (wall, x) => wall.ArchedPane(x, 135, 19, 20, Stone).ArchedPane(x, 171, 19, 20, Stone))
        .Each([17, 117], (wall, x) => wall.Pane(x, 206, 45, 17, Teal, 5, 5))
        .Entrance(Door, 28, Teal)
        .Each([Door - 22, Door + 18], (wall, x) => wall.Hang(Yard.Lantern, x, 207))
        .Lines(Ink[1], (2, Ground), (2, 150), (9, 150))
        .Fill(3, 151, 3, 83, Brush.Cylinder(3, 3, Brass))
        .Fill(3, 151, 7, 3, Brass[3])
        .Ring(0, 196, 9, 9, Red[3], 2);

    /// <summary>
    /// The big cog is hung last and so overlaps the two smaller ones, as if their teeth were
    /// engaged. The pots stand on the 14-pixel crate, whose top is at Ground + 4 - 14 = Ground -
    /// 10, and overlap it by one row.
    /// </summary>
    protected override Picture Forecourt(Picture front) => front
        .Hang(Cog(25, 8, Stone), 68, 169)
        .Hang(Cog(19, 6, Teal), 92, 176)
        .Hang(Cog(45, 10, Brass), 67, 130)
        .Stand(Furniture.Crate(14), 178, Ground + 4)
        .Stand(Furniture.Crate(10), 191, Ground + 4)
        .Stand(PaintPots, 178, Ground - 9);

    protected override Picture Inside(Picture shell)
    {
        // Seats takes the row first and then the column of each stool. The rows here are written
        // out for floors 160 and 195, so they don't follow if a floor is moved.
        Benches(shell, 160, Teal, Furniture.Shelves(20, 3, Stone, goods: 2))
            .Put(Furniture.Table(17, Wood, Robot), 21, 160)
            .Put(Furniture.Table(12, Wood, Furniture.DeskLamp), 45, 160)
            .Put(Furniture.Counter(17, Teal, Cog(11, 6, Brass)), 119, 160)
            .Put(Furniture.Table(12, Wood, Furniture.Telephone), 142, 160)
            .Hang(Blueprint(), 38, 134)
            .Hang(ToolRack, 138, 135)
            .Seats(Furniture.Stool(Brass), 141, 33, 53, 130, 150);
        Benches(shell, 195, Brass, Furniture.FilmCamera)
            .Put(Furniture.Table(22, Wood, PaintPots), 25, 195)
            .Put(Furniture.Counter(22, Stone, Fittings.Reel(9, Stone), Furniture.FilmCans), 123, 195)
            .Hang(ToolRack, 42, 170)
            .Hang(Blueprint(), 140, 169)
            .Seats(Furniture.Stool(Red), 176, 40, 56, 137, 153);
        return Forge(shell, 230);
    }

    /// <summary>
    /// Has the shape that Each expects, a picture and an x, so it is passed by name. One tooth
    /// covers x to x + 40: 33 columns of brick, then a window frame 8 wide, whose last column is
    /// where the next tooth starts. The thin pale line over the thick dark one leaves a dark edge
    /// to the roof.
    /// </summary>
    private static Picture SawTooth(Picture front, int x) => front
        .Polygon(Brush.Bricks(Red.Shifted(-1), 7, 3), (x, 126), (x + 33, 107), (x + 33, 126))
        .Stamp(Fittings.Glass(7, 18, Blue), x + 33, 108)
        .Frame(x + 33, 107, 8, 19, Teal[0])
        .Line(x, 124, x + 39, 104, Teal[0], 4)
        .Line(x, 123, x + 39, 103, Teal[3], 2);

    private static Picture Cog(int size, int teeth, Ramp metal)
    {
        // The rays leave clear gaps between the teeth, and the smaller ellipse in the same metal
        // fills them in again up to the rim, so the teeth stick out by that depth. A size of 45
        // gives a rim of 5, a bore inset of 13 and a hub radius of 4. Size 11 would give a rim of
        // 1, so the minimum of 2 keeps its teeth visible. The middle is a double because odd sizes
        // have their centre on a half pixel.
        double middle = size / 2.0;
        int rim = Math.Max(2, size / 8);
        int bore = size * 3 / 10;
        return new Picture(size, size)
            .Ellipse(1, 1, size - 2, size - 2, Brush.Rays(middle, middle, teeth, metal[3], Clear))
            .Ellipse(rim + 1, rim + 1, size - 2 * rim - 2, size - 2 * rim - 2, metal[3])
            .Emboss()
            .Ellipse(bore, bore, size - 2 * bore, size - 2 * bore, Brush.Rays(middle, middle, 4, metal[2], metal[0]))
            .Disc(size / 2, size / 2, size / 11, metal[4])
            .Outline(metal[0]);
    }

    private static Picture Blueprint() => new Picture(22, 11, Blue[2])
        .Frame(0, 0, 22, 11, Blue[4])
        .Ring(2, 2, 7, 7, Blue[5])
        .Frame(11, 4, 8, 5, Blue[5])
        .HLine(11, 2, 6, Blue[4]);

    /// <summary>Two workrooms with a store between them.</summary>
    private static Picture Benches(Picture inside, int floor, Ramp paint, Picture stored) => inside
        .Each([13, 111], (storey, x) => storey.Room(x, 56, floor, Brush.Bricks(Paper), Rooms.Boards(Wood), paint))
        .Room(72, 36, floor, Brush.Tiles(Stone, 9, 9), Rooms.Boards(Stone))
        .Put(stored, 85, floor)
        .Ladder(99, floor - 29, floor - 2, paint);

    /// <summary>
    /// The glow is centred on column 26 at row 226, the middle of the hearth's foot. The cog is put
    /// before the table, so the table hides its lower teeth. The pipe and the hearth have fixed
    /// rows that suit a floor of 230.
    /// </summary>
    private static Picture Forge(Picture inside, int floor) => inside
        .Room(13, 154, floor, Brush.Bricks(Stone), Brush.Grit(Stone.Shifted(-1), 0.2), headroom: 28)
        .Fill(13, 204, 154, 3, Brush.Cylinder(204, 3, Brass).Turned())
        .Box(15, 207, 22, 21, Red, Brush.Bricks(Red.Shifted(-1), 5, 3))
        .Arch(20, 214, 12, 12, Brush.Glow(26, 226, 12, Brass[5], Brass[4], Red[4], Red[1]))
        .Put(Anvil, 47, floor)
        .Put(Furniture.StageLamp, 66, floor)
        .Put(Fittings.Door(12, 22, Teal).Mirrored(), Door, floor - 2)
        .Put(Cog(15, 8, Stone), 124, floor - 4)
        .Put(Furniture.Table(32, Wood), 124, floor)
        .Put(Furniture.Crate(12), 157, floor)
        .Stand(PaintPots, 157, floor - 13);
}
