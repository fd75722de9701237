/*
 * Draws the commissary: a rounded diner car with a giant cup on its roof, street furniture before
 * it, and a single dining room inside. Outside first paints the car on a blank picture of its own,
 * then stamps it on the paving and adds windows, cup and doorway. Inside works from back to front,
 * so tables cover chairs and the counter covers the cook. Door and Floor are shared, so that front
 * and interior agree.
 */
namespace Glimmerfold.Content.Buildings;

/// <summary>The commissary: a chrome diner under a giant steaming cup.</summary>
internal sealed class Commissary() : LotBuilding(RESBG_IMG.CHIP_11)
{
    /// <summary>
    /// Centre column of the whole doorway. The red wall is 34 wide from Door - 17, the arch 26 from
    /// Door - 13 and the ledge 38 from Door - 19, so a new width needs a new offset of half its
    /// size.
    /// </summary>
    private const int Door = 153;
    private const int Floor = 230;

    private static Picture Pie => Picture.Grid("""
        ....r....
        ..****P..
        .YYyYyyo.
        RreRreree
        .yyyoooO.
        """).Outlined();

    private static Picture Sundae => Picture.Grid("""
        ..r..
        .**P.
        MM*Ww
        BBBBb
        .BBb.
        ..B..
        """).Outlined();

    /// <summary>
    /// The body is the lower part of a tall ellipse that starts above the picture; keeping only y
    /// &gt; 5 leaves a round-bottomed bowl. The handle is drawn first, so the bowl hides where it
    /// joins. The red band stops at x &lt; 52 because Inside alone would let it run on over the
    /// handle.
    /// </summary>
    private static Picture Cup => new Picture(66, 42)
        .Ring(44, 7, 19, 19, Paper[3], 4)
        .Ellipse(2, 32, 58, 9, Paper[3])
        .Ellipse(3, 32, 55, 6, White)
        .Ellipse(9, -26, 44, 62, Brush.Cylinder(9, 44, Paper.Shifted(1)).Where((_, y) => y > 5))
        .Fill(0, 13, 54, 6, Brush.Cylinder(9, 44, Red).Inside().Where((x, _) => x < 52))
        .HLine(12, 21, 38, Brass[3])
        .Ellipse(9, 1, 44, 9, White)
        .Ellipse(12, 3, 38, 6, Wood[1])
        .HLine(18, 5, 12, Wood[3])
        .Outline(Ink[1]);

    protected override Picture Outside()
    {
        // The car needs its own blank layer because Inside limits a brush to what is already
        // painted: here that is only the car body, so bands of full Width take on its rounded
        // shape. On the paved picture they would spill onto the paving. The eraser cuts the body
        // off flat at the ground, and must come before Emboss and Outline so that they follow the
        // cut edge.
        Picture car = Blank()
            .Rounded(7, 183, 178, 80, 16, Brush.Bands(1, Stone[5], Stone[4], Stone[4], Stone[3]))
            .Fill(0, 183, Width, 12, Brush.Stripes(1, Teal[3], Teal[3], Teal[3], Teal[3], Teal[3], Teal[2]).Inside())
            .Fill(0, 195, Width, 4, Brush.Solid(Red[3]).Inside())
            .Fill(0, 227, Width, 6, Brush.Checker(White, Ink[1], 3).From(0, 227).Inside())
            .Fill(0, Ground - 1, Width, 8, Brush.Eraser)
            .Emboss(2)
            .Outline(Ink[1]);
        return Paved(Stone)
            .Stand(Yard.Ventilator(Stone), 27, 186)
            .Stamp(car, 0, 0)
            .HLine(9, 197, 174, Brush.Stripes(1, Brass[5], Clear, Clear))
            .Each([19, 59, 99], (wall, x) => wall.Pane(x, 203, 36, 19, Red).Fill(x + 1, 204, 34, 3, Brush.Checker(White, Red[3], 2)))
            .Stand(Cup, 80, 186)
            .Each([66, 77, 88], (air, x) => air.Stamp(Yard.Wisp, x - 2, x == 77 ? 132 : 134))
            .Wall(Door - 17, 176, 34, Red, Brush.Tiles(Red, 5, 5))
            .Arch(Door - 13, 160, 26, 18, Brush.Rays(Door, 177, 12, Brass[4], Red[4]))
            .Ledge(Door - 19, 174, 38, Stone)
            .Porthole(Door, 189, 8, Brass, Teal[4])
            .StampCentred(Pie, Door, 189)
            .Entrance(Door, 22, Stone)
            .Porthole(177, 212, 3, Red, Blue[3]);
    }

    protected override Picture Forecourt(Picture front) => front
        .Stand(Yard.LampPost(46), 192, Ground + 2)
        .Stand(Yard.Shrub(18, 11, Brass), 12, Ground + 3)
        .Stand(MenuBoard(12, 14), 128, Ground + 4);

    /// <summary>
    /// The pendants and tables share the centres 42, 81 and 120, with a flipped chair to the left
    /// and a plain one to the right; move a table and its lamp and chairs must follow.
    /// </summary>
    protected override Picture Inside(Picture shell) => shell
        .Room(13, 166, Floor, Brush.Tiles(Teal.Shifted(1), 6, 6), Rooms.Chequered(White, Ink[2]), Red, 34)
        .Each([42, 81, 120], (room, x) => room.Stamp(Furniture.Pendant(Red), x - 3, 196))
        .Hang(MenuBoard(20, 11), 52, 199)
        .Hang(Furniture.Poster(0), 19, 199)
        .Hang(Furniture.Landscape(14, 7, 2), 92, 199)
        .Hang(Furniture.Clock, 131, 200)
        .Put(Fittings.Door(9, 24, Stone).Mirrored(), Door, Floor - 2)
        .Seats(Furniture.Chair(Red).FlippedX(), 211, 24, 64, 103)
        .Seats(Furniture.Chair(Red), 211, 56, 95, 134)
        .Stand(Furniture.Table(19, Paper, Pie), 42, Floor)
        .Stand(Furniture.Table(19, Paper, Sundae, Sundae), 81, Floor)
        .Stand(Furniture.Table(19, Paper, Furniture.TeaSet), 120, Floor)
        .Hang(Furniture.Shelves(13, 2, Paper, goods: 2), 165, 199)
        .Clerk(Wardrobe.Cook, 156, 199)
        .Stand(Furniture.Counter(12, Red, Furniture.Till), 173, Floor + 1);

    /// <summary>
    /// Chalk falls on odd rows right of x = 2, broken up by noise into about words and gaps. The
    /// board 11 high gets lines at rows 3, 5 and 7, the one 14 high five lines.
    /// </summary>
    private static Picture MenuBoard(int width, int height) => new Picture(width, height)
        .Box(0, 0, width, height, Wood)
        .Fill(2, 2, width - 4, height - 4, Brush.Pattern((x, y) => y % 2 == 1 && x > 2 && Noise.At(x, y) < 0.65 ? Stone[4] : Green[0]));
}
