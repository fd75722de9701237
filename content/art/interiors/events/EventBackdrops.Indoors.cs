/*
 * Draws the indoor scenes that Paint frames and adds to the gallery. Each scene starts from Shell,
 * which sets the horizon row and the wall and floor brushes, and then layers furniture from back
 * to front, so the order of calls decides what hides what. The smaller methods return props on
 * canvases of their own, with coordinates local to that canvas. Drawing calls change the picture
 * they are called on and return it, which is why loops here can drop the result.
 */
using Glimmerfold.Content.Buildings;

namespace Glimmerfold.Content.Interiors;

internal sealed partial class EventBackdrops
{
    private static Picture Party()
    {
        // The digits in the grid are shades of the ramp passed in, so one shape gives four colours
        // of confetti.
        Picture[] confetti = [.. new[] { Red, Teal, Plum, Blue }.Select(dye => Picture.Grid("43\n.3", dye))];
        // The rug's ellipses and ring all centre on Middle, column 109 (36 + 146 / 2), and the two
        // buntings meet there. The confetti goes on last so that it falls in front of tables and
        // balloons.
        return Shell(64, Brush.Rays(Middle, 60, 14, Brass[4], Brass[5]), Brush.Planks(Wood.Shifted(1), 34, 5))
            .Dado(64, 14, Teal, panel: 18)
            .Ellipse(36, 70, 146, 23, Red[1])
            .Ellipse(37, 70, 144, 21, Red[2])
            .Ring(41, 72, 136, 17, Brass[3])
            .Bunting(0, 2, Middle, 1, 9)
            .Bunting(Middle, 1, Width, 2, 9)
            .Stamp(Balloons(Red, Teal, Plum), 0, 12)
            .Stamp(Balloons(Blue, Red, Green), 188, 10)
            .Place(Buffet().Stand(Cake(), 17, 25), 20, 82)
            .Place(Buffet().Stand(Glasses(), 17, 25), 198, 82)
            .Scatter(0, 8, Width, 86, 64, 3, confetti);
    }

    private static Picture Balloons(Ramp left, Ramp top, Ramp right) => new Picture(32, 40)
        .Stamp(Decor.Balloon(top), 9, 0)
        .Stamp(Decor.Balloon(left), 1, 7)
        .Stamp(Decor.Balloon(right), 17, 9);

    /// <summary>
    /// The cloth top starts on row 24, and callers stand their dish at column 17 with its foot on
    /// row 25, so it rests one row into the cloth. Rows 0 to 24 leave room for a dish up to 25
    /// high; the cake takes 24.
    /// </summary>
    private static Picture Buffet() => new Picture(34, 42)
        .Box(1, 25, 32, 17, Paper, Brush.Cylinder(1, 6, Paper.Shifted(1)))
        .Box(0, 24, 34, 4, Paper, White)
        .Curve(1, 28, 16, 28, 4, Red[3])
        .Curve(17, 28, 32, 28, 4, Red[3]);

    /// <summary>
    /// Tiers are 6 high and stand on rows 24, 18 and 12, each on top of the wider one below. The
    /// outline comes last and runs round tiers and star as one shape.
    /// </summary>
    private static Picture Cake() => new Picture(24, 24)
        .Stand(CakeTier(22), 12, 24)
        .Stand(CakeTier(16), 12, 18)
        .Stand(CakeTier(10), 12, 12)
        .Star(12, 4, 4, 1.8, Brass[3])
        .Outline();

    private static Picture CakeTier(int width) => new Picture(width, 6, Brush.Cylinder(0, width, Plum.Shifted(1)))
        .HLine(0, 0, width, White)
        .HLine(0, 1, width, Brush.Stripes(1, White, White, Clear))
        .HLine(0, 4, width, Brush.Stripes(1, Clear, Red[3], Clear));

    private static Picture Glasses()
    {
        Picture glass = Picture.Grid("*YYyS\n.Yyo.\n..S..\n..S..\n.SSs.");
        // The glasses are 5 by 5, so rows 11, 6 and 1 stack them foot to rim. A step of 6 leaves a
        // one-column gap, and each layer moves in by 3, half a step, to stand over the gaps below.
        return new Picture(22, 17).Repeat(glass, 2, 11, 3, 6).Repeat(glass, 5, 6, 2, 6).Stamp(glass, 8, 1).Outline(Wood[1]);
    }

    /// <summary>One side stands behind the table on row 58, the other before it on row 88.</summary>
    private static Picture Boardroom() => Shell(50, Brush.Planks(Wood, 60, 9).Turned(), Rooms.Sprigged(Teal[2], Teal[1]))
        .Dado(50, 12, Wood.Shifted(-1))
        .Each([62, 95, 128], (wall, x) => wall.Hang(Decor.ArchedWindow(28, 34, Paper, Brush.Tiled(CityByDay(28, 34, x))), x, 3))
        .Hang(TakingsChart(), 12, 9)
        .Hang(Furniture.Landscape(32, 18, seed: 2), 170, 9)
        .Place(Yard.Topiary(Brass), 10, 60)
        .Place(Furniture.Counter(36, Wood, Furniture.Statuette, Furniture.Statuette, Furniture.Statuette), 190, 57)
        .Rounded(42, 70, 138, 10, 4, Brush.Shade)
        .Rounded(39, 57, 140, 19, 7, Wood[0])
        .Rounded(40, 58, 138, 17, 6, Wood[2])
        .Rounded(40, 58, 138, 14, 6, Wood[4])
        .Rounded(48, 60, 122, 10, 3, Green[2])
        .Repeat(Picture.Grid("*******\n*:::::*\n*******\n*:::***\nPPPPPPP"), 66, 62, 3, 36)
        .Stand(Furniture.Telephone, 160, 67);

    /// <summary>
    /// The skyline takes two thirds of the height, multiplied before the integer division: 34 gives
    /// 22. The boardroom passes each window's x as the seed, so its three windows do not share one.
    /// </summary>
    private static Picture CityByDay(int width, int height, int seed) => Nature.Sky(width, height, Blue[4], Blue[5])
        .Stand(Decor.Skyline(width, height * 2 / 3, Blue[3], Blue[5], seed), width / 2, height);

    private static Picture TakingsChart() => Furniture.Framed(
        new Picture(32, 20, Brush.Tiles(Paper.Shifted(1), 4, 4))
            .Lines(Red[2], (2, 17), (8, 12), (12, 15), (19, 7), (22, 10), (29, 2))
            .Lines(Red[2], (25, 2), (29, 2), (29, 6)),
        Stone);

    private static Picture DressingRoom() => Shell(72, Rooms.Striped(Plum, 5), Brush.Planks(Wood, 34, 5))
        .Dado(72, 16, Plum, panel: 18)
        .Hang(Mirror(), 68, 5)
        .Ellipse(66, 80, 86, 14, Brush.Light.Dithered())
        .Ellipse(78, 82, 62, 10, Brush.Light.Dithered())
        .Place(CostumeRail(), 34, 78)
        .Hang(StarDoor(), 170, 10)
        .Place(new Picture(22, 36).Box(6, 16, 10, 20, Blue, Brush.Cylinder(6, 10, Blue)).Stamp(Yard.Shrub(22, 20, Red), 0, 0), 160, 80);

    private static Picture Mirror()
    {
        Picture mirror = new Picture(82, 66).Arch(0, 0, 82, 66, Brass[0]).Arch(1, 1, 80, 64, Brass[2]).Arch(8, 8, 66, 55, Brass[1])
            .Arch(9, 9, 64, 53, Brush.Tiled(Fittings.Glass(82, 66, Blue)));
        Picture bulb = new Picture(5, 5).Ball(0, 0, 5, 5, Brass.Shifted(2));
        for (int index = 0; index <= 10; index++)
        {
            // Eleven bulbs follow the arch in steps of 18 degrees, from right to left. The sine is
            // subtracted because rows grow downward, and the cast drops the fraction: index 0
            // lands on (77, 41), and index 5, at the crown, on row 4.
            var (sin, cos) = Math.SinCos(index * Math.PI / 10);
            mirror.StampCentred(bulb, (int)(41 + cos * 36.5), (int)(41 - sin * 36.5));
        }

        // Repeat places by the corner, not the centre: columns 2 and 75 put the centres of these
        // 5-wide bulbs at 4 and 77, straight below the ends of the arc.
        return mirror.Repeat(bulb, 2, 51, 2, 73);
    }

    private static Picture CostumeRail()
    {
        var rail = new Picture(58, 54).Fill(2, 6, 2, 47, Brass[3]).Fill(54, 6, 2, 47, Brass[2]).Block(2, 6, 54, 2, Brass);
        foreach (var (index, dye) in new[] { Teal, Red, Ink, Brass }.Index())
        {
            int x = 12 + index * 11;
            // The remainder is taken first, so hems alternate between rows 46 and 37.
            int hem = 46 - index % 2 * 9;
            // Each gown gets a canvas as large as the rail, so that Outline rings this gown alone
            // and the rail's coordinates still hold when it is stamped at 0, 0. Gowns are 14 wide
            // at a step of 11, so a later one overlaps its neighbour.
            Picture gown = new Picture(58, 54)
                .Polygon(Brush.Cylinder(x - 7, 5, dye), (x - 2, 12), (x + 2, 12), (x + 6, 15), (x + 3, 24), (x + 7, hem), (x - 7, hem), (x - 3, 24), (x - 6, 15))
                .HLine(x - 3, 24, 6, White)
                .Outline();
            rail.VLine(x, 7, 5, Stone[1]).Stamp(gown, 0, 0);
        }

        return rail.Repeat(new Picture(6, 2).Block(0, 0, 6, 2, Brass), 0, 52, 2, 52);
    }

    private static Picture StarDoor() => Fittings.Door(36, 62, Red).StampCentred(Chrome.Star(17, Brass), 18, 16);

    /// <summary>
    /// The film number picks the poster and also its place: 60, 98, 136 and 174. The furniture is
    /// doubled to suit the large figures that stand before it.
    /// </summary>
    private static Picture FrontOffice() => Shell(68, Rooms.Striped(Paper), Rooms.Sprigged(Red[2], Red[1]))
        .Dado(68, 18, Teal.Shifted(-1), panel: 18)
        .Hang(Decor.ArchedWindow(36, 42, Wood, Brush.Tiled(CityByDay(36, 42, 1))), 7, 5)
        .Each([0, 1, 2, 3], (wall, film) => wall.Hang(Furniture.Poster(film).Scaled(2), 60 + film * 38, 12))
        .Place(Furniture.Cabinet(3, Stone).Scaled(2), 202, 80)
        .Place(Furniture.PotPlant(Brass).Scaled(2), 68, 78)
        .Place(Furniture.Counter(46, Wood, Furniture.DeskLamp, Furniture.Typewriter, Furniture.Telephone).Scaled(2), 134, 87);
}
