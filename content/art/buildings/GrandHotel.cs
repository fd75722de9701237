/*
 * Paints the grand hotel: Outside builds the main front and passes it to Turret, which comes last
 * so that it overlaps the front's right end. Inside stacks two upper floors through Suites and
 * then draws the lobby on the same shell. Balcony and Turret return the picture they paint into,
 * while Suites returns nothing and relies on having changed it.
 */
namespace Glimmerfold.Content.Buildings;

/// <summary>The grand hotel: pink stucco and balconies under a mansard, with a bell in its turret.</summary>
internal sealed class GrandHotel() : LotBuilding(RESBG_IMG.CHIP_15)
{
    private const int Door = 65;

    private static Brush Rose => Brush.Stucco(Plum.Shifted(1));

    private static Picture Bell => new Picture(19, 21)
        .Arch(4, 3, 11, 13, Brush.Cylinder(3, 13, Brass))
        .Polygon(Brush.Cylinder(1, 17, Brass), (4, 12), (15, 12), (18, 17), (1, 17))
        .Fill(8, 1, 3, 2, Brass[2])
        .Fill(8, 17, 3, 3, Brass[2])
        .Outline();

    private static Picture Chandelier => Picture.Grid("""
        ......o......
        !..!..o..!..!
        y..y.Yyo.y..y
        .yyyyyyooooo.
        ..B..B.B..B..
        """);

    private static Picture Bathtub => Picture.Grid("""
        .yyy...B*...........
        .y.o..B**B.*B.B*....
        .y..B*****B*****B...
        ********************
        .*PPPPPPPPPPPPPPppq.
        .*PPPPPPPPPPPPPpppq.
        ..ppppppppppppppqq..
        ..yo............yo..
        """).Outlined();

    protected override Picture Outside()
    {
        // Two storeys by five columns give ten balconies, 31 apart across and 36 apart down. The
        // flags go in before the roof so that it covers the feet of their poles.
        Picture front = Paved(Paper)
            .Each([18, 146], (roof, x) => roof.Stamp(Yard.Flag(20, Blue), x + 2, 92))
            .Wall(7, 127, 163, Plum, Rose)
            .Roof(3, 110, 171, 18, 8, Blue, Brush.Shingles(Stone.Shifted(-1)))
            .Each([26, 57, 88, 119, 150], (roof, x) => roof.Hang(Yard.Dormer, x - 6, 112))
            .Hang(Fittings.Cornice(171, Paper), 3, 125)
            .Each([136, 172], (storey, y) => storey.Each([15, 46, 77, 108, 139], (wall, x) => Balcony(wall, x, y)))
            .Wall(7, 199, 163, Paper, Brush.Bricks(Paper.Shifted(1), 12, 5))
            .Ledge(5, 197, 167, Brass, 4)
            .Each([16, 96, 120, 144], (wall, x) => wall.ArchedPane(x, 206, 18, 21, Brass))
            .Entrance(Door, 26, Brass)
            .Carpet(Door, 24, Red)
            .Hang(Fittings.Awning(50, 11, Red, 5), Door - 25, 197)
            .Repeat(new Picture(9, 9).Star(4.5, 4.8, 4, 1.8, Brass[4]).Outline(), Door - 22, 190, 5, 9);
        return Turret(front, 181);
    }

    protected override Picture Forecourt(Picture front) => front
        .Each([Door - 22, Door + 22], (yard, x) => yard.Stand(Yard.Topiary(Brass), x, Ground + 3))
        .Stand(Furniture.Luggage, 104, Ground + 4);

    protected override Picture Inside(Picture shell)
    {
        Suites(shell, 159, (Blue, Furniture.Bed(Red)), (Brass, Furniture.Sofa(26, Plum)), (Teal, Furniture.Bed(Brass)));
        Suites(shell, 195, (Green, Bathtub), (Plum, Furniture.Bed(Blue)), (Red, Furniture.Table(24, Paper, Furniture.TeaSet, Furniture.Vase)));
        return shell
            .Room(11, 155, 230, Rooms.Striped(Brass, 5), Rooms.Carpeted(Red), Paper)
            .Put(Fittings.Door(9, 22, Brass.Shifted(-1)).Mirrored(), 23, 228)
            .Put(Furniture.Luggage, 43, 230)
            .Hang(Furniture.Clock, 40, 204)
            .Put(Fittings.Door(11, 23, Brass).Mirrored(), Door, 228)
            .Hang(Furniture.Shelves(16, 2, Wood, goods: 2), 80, 203)
            .Stamp(Chandelier, 110, 202)
            .Hang(Furniture.Landscape(16, 6, 9), 130, 203)
            .Seats(Furniture.Chair(Teal).FlippedX(), 212, 101, 138)
            .Seats(Furniture.Chair(Teal), 212, 127)
            .Stand(Furniture.Table(14, Wood, Furniture.TeaSet), 116, 230)
            .Put(Furniture.Piano(Ink), 156, 230)
            .Clerk(Wardrobe.Bellhop, 68, 202)
            .Stand(Furniture.Counter(14, Wood, Furniture.Telephone), 87, 232);
    }

    /// <summary>
    /// The offsets follow from the 22-wide pane: awning and railing overhang it by 2 on both sides,
    /// the ledge by 3. The ledge is drawn last to cover the railing's foot. Change the pane's width
    /// and these must change with it.
    /// </summary>
    private static Picture Balcony(Picture wall, int x, int y) => wall
        .Pane(x, y, 22, 21, Paper, 2)
        .Hang(Fittings.Awning(26, 7, Teal, 3), x - 2, y - 3)
        .Railing(x - 2, y + 22, 26, 7, Brass)
        .Ledge(x - 3, y + 21, 28, Paper, 3);

    /// <summary>
    /// Offsets are half widths from centre: the 28-wide wall gives 14, the 36-wide roof 18, the
    /// 22-wide arch 11. With centre 181 the wall starts at 167, inside the main wall that runs to
    /// 169, so no gap shows. The bell must follow the dark arch it hangs in.
    /// </summary>
    private static Picture Turret(Picture front, int centre) => front
        .Wall(centre - 14, 100, 28, Paper, Brush.Bricks(Paper.Shifted(1), 9, 5))
        .Stamp(Yard.Flag(12, Red), centre, 58)
        .Roof(centre - 18, 68, 36, 34, 18, Blue, Brush.Shingles(Stone.Shifted(-1)))
        .Arch(centre - 11, 105, 22, 27, Ink[1])
        .Stand(Bell, centre, 130)
        .Each([132, 163, 197], (wall, y) => wall.Ledge(centre - 16, y, 32, Brass, 4))
        .Each([141, 173, 207], (wall, y) => wall.Hang(Fittings.Window(14, 17, Paper, Brass), centre - 7, y));

    /// <summary>
    /// Needs at least one suite, because suites[0] sets the carpet of the whole floor; an empty
    /// list throws. Three is the most that fit, as the panels start at 12, 64 and 116 and the room
    /// ends at 165.
    /// </summary>
    private static void Suites(Picture inside, int floor, params (Ramp Scheme, Picture Centrepiece)[] suites)
    {
        inside.Room(11, 155, floor, Paper[4], Rooms.Carpeted(suites[0].Scheme));
        foreach (var (index, (scheme, centrepiece)) in suites.Index())
        {
            int x = 12 + index * 52;
            // The middle suite, index 1, gets a mirror and a vase, the others a landscape and a
            // lamp. Adding index to floor gives the four landscapes different last arguments: 159,
            // 161, 195 and 197.
            inside.Fill(x, floor - 27, 50, 22, Rooms.Sprigged(scheme[4], scheme[5]))
                .Hang(index == 1 ? Furniture.Mirror(12, 7) : Furniture.Landscape(14, 6, floor + index), x + 8, floor - 26)
                .Put(centrepiece, x + 15, floor)
                .Put(Furniture.Counter(11, Wood, index == 1 ? Furniture.Vase : Furniture.DeskLamp), x + 34, floor)
                .Stamp(Fittings.Drape(6, 25, scheme, 3), x + 44, floor - 29);
        }
    }
}
