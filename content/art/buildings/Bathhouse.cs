/*
 * Draws the bathhouse: its front under two tiers of eaves, the tub sign and plants before it, and
 * the rooms inside. Outside builds from the back forwards and stamps the lower eaves last, over
 * the wall and the top of what hangs there. Inside nests two calls of Bath, which both paint on
 * the shell before the other rooms are added. Eaves, Bamboo and Bath work out their shapes from
 * their arguments, while the small pictures are redrawn at each use.
 */
namespace Glimmerfold.Content.Buildings;

/// <summary>The bathhouse: two tiers of tiled eaves over the baths, with a steaming tub for a sign.</summary>
internal sealed class Bathhouse() : LotBuilding(RESBG_IMG.CHIP_4)
{
    /// <summary>
    /// Centre column of the entrance; the curtain is 28 wide and hangs at Door - 14 to match.
    /// </summary>
    private const int Door = 154;

    /// <summary>The row that the ducks float on, behind the bathers' heads.</summary>
    private const int WaterLine = 220;

    /// <summary>
    /// The tests run in order, so the dark seam in every fourth column wins over the row line.
    /// Pixel (4, 4) gets tone 0, (5, 4) tone 1, (5, 5) tone 3 and (6, 5) tone 2.
    /// </summary>
    private static Brush Pantiles => Brush.Pattern((x, y) => Teal[x % 4 == 0 ? 0 : y % 4 == 0 ? 1 : x % 4 == 1 ? 3 : 2]);

    private static Picture Duck => Picture.Grid("""
        ....YY..
        ...Y#yRr
        Y..YYy..
        YYYYyyo.
        .yyyoo..
        """).Outlined();

    private static Picture PaperLantern => new Picture(7, 10).Ball(0, 0, 7, 10, Red).HLine(2, 0, 3, Ink[1]).HLine(2, 9, 3, Ink[1]).Outlined();

    /// <summary>
    /// The dark columns fall at x 6, 13, 20 and 27, which splits the cloth into four strips of
    /// seven pixels.
    /// </summary>
    private static Picture DoorCurtain => new Picture(28, 12, Blue[1])
        .Fill(Brush.Solid(Blue[0]).Where((x, _) => x % 7 == 6))
        .Curve(3, 5, 13, 5, 2, White)
        .Curve(14, 5, 24, 5, -2, White);

    /// <summary>
    /// Steam, duck and foam come before the staves, so the tub's front hides their lower parts. The
    /// hoops are filled across all 46 columns, and Over(Wood) is what ties them to the tapering
    /// staves.
    /// </summary>
    private static Picture Tub => new Picture(46, 46)
        .Each([12, 20, 28], (air, x) => air.Stamp(Yard.Wisp, x, x == 20 ? 0 : 3))
        .Stamp(Duck.Doubled(), 13, 12)
        .Each([2, 9, 29, 36], (foam, x) => foam.Stamp(new Picture(7, 7).Ball(0, 0, 7, 7, Blue.Shifted(2)).Outlined(Blue[2]), x, 20 + x % 2))
        .Stamp(new Picture(42, 17).Polygon(Brush.Planks(Wood.Shifted(1), 99, 5).Turned(), (0, 0), (42, 0), (38, 17), (4, 17)).Outlined(Wood[0]), 1, 26)
        .Each([30, 39], (staves, y) => staves.Fill(0, y, 46, 2, Brush.Bands(1, Stone[3], Stone[1]).From(0, y).Over(Wood)));

    /// <summary>
    /// The eaves overhang their walls by ten pixels on both sides: the lower wall spans 26 to 182
    /// and its eaves 16 to 192. The lower eaves end at row 205, where the curtain begins, so these
    /// numbers must move together.
    /// </summary>
    protected override Picture Outside() => Paved(Stone)
        .Stand(Bamboo(), 13, Ground)
        .Stand(Yard.Chimney(11, 88, Stone), 174, 200)
        .Stamp(Yard.Puffs(Paper), 171, 85)
        .Wall(26, 160, 136, Wood, Brush.Stucco(Paper), 202)
        .Each([32, 124], (wall, x) => wall.Pane(x, 170, 32, 18, Wood, 3, 5))
        .Stamp(Eaves(156, 26), 16, 138)
        .Wall(26, 200, 156, Wood, Brush.Planks(Wood, 99, 4).Turned())
        .Plinth(26, 156, Blue, 8)
        .Each([34, 94], (wall, x) => wall.Pane(x, 208, 38, 16, Paper, 2))
        .Porthole(83, 216, 5, Paper, Brass[4])
        .Entrance(Door, 24, Wood)
        .Hang(DoorCurtain, Door - 14, 205)
        .Stamp(Eaves(176, 13), 16, 192);

    protected override Picture Forecourt(Picture front) => front
        .Porthole(94, 163, 26, Red, Brush.Rays(94.5, 170, 12, Blue[1], Blue[2]))
        .Hang(Tub, 71, 139)
        .Each([Door - 24, Door + 17], (wall, x) => wall.Hang(PaperLantern, x, 206))
        .Stand(new Picture(16, 9).Ball(0, 0, 16, 14, Stone).Outlined(), 24, Ground + 4)
        .Stand(Yard.Shrub(18, 12, Plum), 189, Ground + 3);

    protected override Picture Inside(Picture shell) => Bath(Bath(shell, 29, Plum), 85, Blue)
        .Room(29, 130, 195, Brush.Tiles(Paper.Shifted(1), 8, 9), Brush.Tiles(Green.Shifted(1), 16, 6), Wood)
        .Hang(Furniture.Landscape(34, 8, 6), 52, 168)
        .Seats(Furniture.Chair(Wood.Shifted(1)), 177, 41, 60, 78, 97)
        .Put(Furniture.Table(16, Wood, Furniture.TeaSet), 116, 195)
        .Put(Furniture.Shelves(26, 3, Wood, goods: 4), 143, 195)
        .Each([34, 104], (room, x) => room.Stamp(PaperLantern, x, 166))
        .Room(140, 39, 231, Brush.Planks(Wood.Shifted(1)), Rooms.Boards(Wood))
        .Put(Fittings.Door(10, 23, Blue).Mirrored(), Door, 229)
        .Clerk(Wardrobe.BathKeeper, 155, 203)
        .Stand(Furniture.Counter(11, Wood, Duck), 174, 233);

    /// <summary>A tiled roof whose corners sweep upwards.</summary>
    private static Picture Eaves(int width, int height)
    {
        // Only the left half is drawn. Points at x = width lie beyond the picture's right edge, so
        // the roof runs unbroken to the middle. With height 26 the corner tip is at row 18 and the
        // lower edge at row 25, which gives the upward sweep.
        Picture half = new Picture(width / 2, height)
            .Polygon(Pantiles, (height + 2, 2), (width, 2), (width, height - 1), (8, height - 1), (1, height - 8), (11, height - 6))
            .Block(height, 1, width, 3, Teal)
            .Fill(9, height - 3, width, 2, Brush.Stripes(2, Teal[4], Teal[1]))
            .Disc(2, height - 8, 1, Brass[3]);
        // The outline follows the mirroring, or a line would run down the middle of the roof. An
        // odd width would lose a column to the halving.
        return half.Mirrored().Outline(Teal[0]);
    }

    private static Picture Bamboo()
    {
        var grove = new Picture(26, 96);
        Picture leaves = Picture.Grid("44.....43\n.443.433.\n...323...", Green);
        foreach (var (x, top) in new[] { (4, 22), (10, 2), (16, 14) })
        {
            // Adding x to y staggers the joints: the cane at 4 has them where y % 9 is 5, the cane
            // at 10 where it is 8, and the cane at 16 where it is 2. The x values are even, so the
            // lighter column is the left one on all three. The fill is taller than what remains
            // below top and simply runs off the picture.
            grove.Fill(x, top, 2, 96, Brush.Pattern((u, y) => Green[(y + x) % 9 == 0 ? 1 : 4 - u % 2])).Repeat(leaves, x - 3, top - 1, 4, 0, 11);
        }

        return grove.Outline();
    }

    /// <summary>
    /// The water starts at WaterLine - 5 and the tub's rim at row 227 covers its end. The steam
    /// height varies with left % 3: in the bath at 29 the clouds start at rows 204 and 206.
    /// </summary>
    private static Picture Bath(Picture inside, int x, Ramp tiles) => inside
        .Room(x, 52, 231, Brush.Tiles(tiles.Shifted(1), 4, 4), Brush.Tiles(Stone, 6, 3))
        .Fill(x + 1, WaterLine - 5, 51, 13, Brush.Ripples(Teal.Shifted(1)))
        .HLine(x + 1, WaterLine - 6, 51, White)
        .Box(x, 227, 52, 6, Stone, Brush.Bricks(Stone.Shifted(1), 7, 3))
        .Each([x + 4, x + 30], (room, left) => room.Stamp(Nature.Cloud(16, 7, left), left, 204 + left % 3))
        .Stamp(Duck, x + 41, WaterLine - 6);
}
