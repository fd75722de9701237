/*
 * Paints the garden: Forecourt sets the rose arch, pickets and shrubs in front, while Inside lays
 * out trees, paths and the pieces built by Fountain and Gazebo. Outside hands back Blank(), so
 * there is no building front. Drawing calls change the picture they are called on and cover what
 * is already there, so the calls run from back to front.
 */
namespace Glimmerfold.Content.Buildings;

/// <summary>The garden: a fountain, a flower kiosk and a gazebo behind a rose arch.</summary>
internal sealed class Garden() : LotBuilding(RESBG_IMG.CHIP_17)
{
    private const int Gate = 88;

    protected override Picture Outside() => Blank();

    protected override Picture Forecourt(Picture front)
    {
        // The eraser cuts the opening before Emboss and Outline, so the inner edge is worked as
        // well as the outer.
        Picture arch = new Picture(46, 54)
            .Arch(1, 1, 44, 53, Brush.Checker(Green[2], Green[3], 2))
            .Arch(7, 7, 32, 47, Brush.Eraser)
            .Emboss()
            .Outline(Green[0]);
        // Has the same 46 by 54 canvas as the arch, so the tiled roses line up with it; resize
        // both together.
        Picture roses = new Picture(46, 54).Scatter(0, 0, 46, 52, 90, 3, Picture.Grid("43\n32", Red), Picture.Grid("54\n43", Plum));
        // Of the four beds, x 12 alone divides by 4 and gets Brass; 54, 146 and 186 leave 2 and
        // get Red.
        return front
            .Stand(Yard.Pickets(16, Paper.Shifted(1)), 35, Height - 1)
            .Stand(Yard.Pickets(22, Paper.Shifted(1)), 153, Height - 1)
            .Stand(arch.Fill(Brush.Tiled(roses).Inside()), Gate, Height - 1)
            .Stand(Icons.BigHeart, Gate, 190)
            .Each([12, 54, 146, 186], (bed, x) => bed.Stand(Yard.Shrub(20, 10, x % 4 == 0 ? Brass : Red, x), x, Height));
    }

    /// <summary>
    /// Conifer heights vary with x % 9: 66 gives 56, while 112 and 130 both give 58. Foliage
    /// follows the trees to cover their feet.
    /// </summary>
    protected override Picture Inside(Picture shell) => shell
        .Stand(Nature.Tree(58, 100, Plum.Shifted(1), 2), 30, 216)
        .Each([66, 112, 130], (yard, x) => yard.Stand(Nature.Conifer(22, 50 + x % 9 * 2, Green), x, 214))
        .Stand(Nature.Tree(48, 96, Green, 5), 174, 214)
        .Repeat(Nature.Foliage(40, 24, Green.Shifted(-1), 1), 2, 198, 7, 26)
        .Stand(Nature.Grass(196, 24, Green, 2, White, Plum[5], Red[4]), 100, Height)
        .Fill(2, 226, 196, 8, Brush.Grit(Paper, 0.2))
        .HLine(2, 225, 196, Green[2])
        .Fill(Gate - 14, 234, 28, 6, Brush.Grit(Paper, 0.2))
        .Stand(Fountain(), 34, 226)
        .Stand(Gazebo(), 167, 225)
        .Seats(Furniture.Bench(28, Wood), 210, 74)
        .Stand(Yard.LampPost(38), 98, 226)
        .Stand(Yard.Booth(34, 38, Green), 122, 228)
        .Clerk(Wardrobe.Gardener, 116, 199)
        .Stand(Yard.FlowerBox(30, Red), 122, 229);

    private static Picture Fountain()
    {
        Picture stone = new Picture(52, 48)
            .Fill(23, 14, 6, 26, Brush.Cylinder(23, 6, Stone.Shifted(1)))
            .Ellipse(11, 19, 30, 12, Brush.Cylinder(11, 30, Stone.Shifted(1)).Where((_, y) => y > 24))
            .Ellipse(18, 9, 16, 8, Brush.Cylinder(18, 16, Stone.Shifted(1)).Where((_, y) => y > 12))
            .Ellipse(2, 35, 48, 8, Brush.Ripples(Blue.Shifted(1)))
            .Outline(Stone[1])
            .Box(1, 40, 50, 8, Stone, Brush.Tiles(Stone.Shifted(1), 7, 8));
        foreach (int side in (int[])[-1, 1])
        {
            // The result is dropped because Curve draws into stone itself. Multiplying by side
            // mirrors the jets about x 26: the first ends at 14 and at 38.
            stone.Curve(26, 8, 26 + side * 12, 23, -11, Blue[5]).Curve(26 + side * 14, 24, 26 + side * 21, 38, -4, Blue[5]).Curve(26, 8, 26 + side * 7, 12, -7, White);
        }

        return stone.VLine(26, 1, 12, White).HLine(13, 24, 26, Blue[4]);
    }

    /// <summary>
    /// The eraser cuts the ball off at row 24, leaving a dome, and the cornice at row 23 hides the
    /// cut. Columns follow the railing to stand before it.
    /// </summary>
    private static Picture Gazebo() => new Picture(50, 66)
        .Ball(4, 6, 42, 40, Teal)
        .Fill(4, 6, 42, 20, Brush.Shade.Where((x, _) => x % 6 == 0))
        .Fill(0, 24, 50, 42, Brush.Eraser)
        .Ball(22, 1, 6, 6, Brass)
        .Outline()
        .Railing(5, 61, 40, 9, Paper.Shifted(1))
        .Repeat(Fittings.Column(5, 34, Paper.Shifted(1)), 4, 27, 4, 12)
        .Stamp(Fittings.Cornice(50, Paper), 0, 23)
        .Box(1, 60, 48, 6, Stone, Stone[4]);
}
