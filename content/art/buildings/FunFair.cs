/*
 * Paints the fun fair in two ways from the same parts: Paint adds the wheel, a strip of two
 * gondolas and the grounds as separate pictures, and Inside composes those parts into one still
 * view. There the gondolas go first, the wheel covers them, and the grounds cover both. HubX and
 * HubY place the wheel, its legs and its hub, and OnRim spaces gondolas, spokes and bulbs round a
 * circle.
 */
namespace Glimmerfold.Content.Buildings;

/// <summary>
/// The fun fair. On the lot the game turns the wheel and hangs the gondolas behind a second copy of the inside;
/// the building's own picture, which the panels show, has them standing still.
/// </summary>
internal sealed class FunFair() : LotBuilding(RESBG_IMG.CHIP_16)
{
    private const int Gate = 93;
    private const int HubX = 134;
    private const int HubY = 150;
    private const int WheelSize = 96;
    private const int RimRadius = 40;
    private const int Gondolas = 6;

    public override void Paint(Gallery gallery)
    {
        base.Paint(gallery);
        gallery.Add(RESBG_IMG.CHIP_16_0, Wheel());
        // Two cars cover both looks, because Gondola picks its paint by parity: even indexes give
        // Teal, odd ones Brass.
        gallery.Add(RESBG_IMG.CHIP_16_1, Picture.Row(Gondola(0), Gondola(1)));
        gallery.Add(RESBG_IMG.CHIP_16_2, Grounds());
    }

    protected override Picture Outside() => Blank();

    /// <summary>
    /// The left railing runs 70 from x 3 to the post at 73; the right one starts at 113, behind the
    /// last column of its post, so neither side shows a gap.
    /// </summary>
    protected override Picture Forecourt(Picture front) => front
        .Each([3, Gate + 20], (fence, x) => fence.Railing(x, Height - 1, x < Gate ? 70 : 85, 7, Red, 4))
        .Each([Gate - 20, Gate + 16], (gate, x) => gate
            .Box(x, 204, 5, 36, Red, Brush.Pattern((u, y) => (u + y) / 3 % 2 == 0 ? White : Red[3]))
            .Stand(new Picture(5, 5).Ball(0, 0, 5, 5, Brass).Outlined(), x + 2, 199))
        .Stamp(Fittings.Marquee(45, 9, Plum), Gate - 22, 197)
        .Stand(Icons.Star, Gate, 203);

    protected override Picture Inside(Picture shell)
    {
        for (int index = 0; index < Gondolas; index++)
        {
            var (x, y) = OnRim(index, Gondolas, RimRadius);
            shell.StampCentred(Gondola(index), HubX + x, HubY + y);
        }

        return shell.StampCentred(Wheel(), HubX, HubY).Stamp(Grounds(), 0, 0);
    }

    /// <summary>
    /// Gives the offset from the centre for one of count evenly spaced points. Index 0 is due
    /// right, and because y grows downwards, higher indexes run clockwise: index 1 of 6 at radius
    /// 40 gives (20, 35), the 35 rounded from 34.64.
    /// </summary>
    private static (int X, int Y) OnRim(int index, int count, int radius)
    {
        var (sin, cos) = Math.SinCos(index * Math.Tau / count);
        return ((int)Math.Round(cos * radius), (int)Math.Round(sin * radius));
    }

    /// <summary>Kept slender, because it is drawn over the riders.</summary>
    private static Picture Wheel()
    {
        const int Middle = WheelSize / 2;
        const int Spokes = 12;
        const int Bulbs = 24;
        var wheel = new Picture(WheelSize, WheelSize);
        for (int spoke = 0; spoke < Spokes; spoke++)
        {
            var (x, y) = OnRim(spoke, Spokes, RimRadius - 12);
            wheel.Line(Middle, Middle, Middle + x, Middle + y, spoke % 2 == 0 ? Plum[2] : White, 2);
            var (tipX, tipY) = OnRim(spoke, Spokes, RimRadius);
            // Even spokes get Clear from radius 28 to 40. The six gondolas sit at the even spokes'
            // angles, 60 degrees apart, so no plum spoke crosses a car there.
            wheel.Line(Middle + x, Middle + y, Middle + tipX, Middle + tipY, spoke % 2 == 0 ? Clear : Plum[2]);
        }

        wheel.Ring(Middle - 30, Middle - 30, 60, 60, Red[1], 4).Ring(Middle - 29, Middle - 29, 58, 58, Red[3], 2).Ring(Middle - 17, Middle - 17, 34, 34, Teal[2], 2);
        for (int bulb = 0; bulb < Bulbs; bulb++)
        {
            // Radius 28 is the middle of the red ring, which spans 26 to 30, so the bulbs sit
            // centred on it.
            var (x, y) = OnRim(bulb, Bulbs, 28);
            wheel.Fill(Middle + x - 1, Middle + y - 1, 2, 2, Brass[5]);
        }

        return wheel.Ring(Middle - RimRadius - 1, Middle - RimRadius - 1, 2 * RimRadius + 2, 2 * RimRadius + 2, Plum[2]);
    }

    /// <summary>An open car. A rider is drawn behind it, with feet on row 25.</summary>
    private static Picture Gondola(int index)
    {
        Ramp paint = index % 2 == 0 ? Teal : Brass;
        // The two Where filters keep the canopy above row 5 and the hull below row 20, which
        // leaves the car open between them. The poles come after Outline and so get no edge.
        return new Picture(27, 36)
            .Ellipse(2, 1, 23, 10, Brush.Stripes(3, paint[3], White).Where((_, y) => y < 5))
            .Rounded(2, 14, 23, 15, 5, Brush.Cylinder(2, 23, paint).Where((_, y) => y > 20))
            .HLine(2, 21, 23, White)
            .Star(13.5, 25.5, 3, 1.4, Red[3])
            .Outline(paint[0])
            .Each([3, 23], (car, x) => car.VLine(x, 6, 14, paint[1]));
    }

    private static Picture Grounds()
    {
        // The legs get a layer of their own so that Emboss and Outline work on them alone, not on
        // the tent behind.
        Picture legs = Blank().Each([-26, 26], (frame, reach) => frame.Line(HubX, HubY, HubX + reach, 222, Stone[4], 3)).Emboss().Outline(Stone[0]);
        return Blank()
            .Stand(BigTop(), 34, 222)
            .Stamp(legs, 0, 0)
            .StampCentred(Fittings.Reel(17, Brass), HubX, HubY)
            .Box(2, 220, 196, 16, Wood, Rooms.Boards(Wood.Shifted(1)))
            .Box(2, 235, 196, 5, Plum, Brush.Stripes(1, Plum[2], Plum[2], Brass[5], Plum[2]))
            .Box(HubX - 32, 218, 64, 7, Plum, Brush.Stripes(4, Plum[3], Brass[4]))
            .Stand(Yard.Booth(32, 40, Plum), 61, 224)
            .Clerk(Wardrobe.Barker, 56, 191)
            .Box(46, 216, 30, 10, Plum, Rooms.Striped(Brass))
            .Stamp(Yard.Balloons(), 176, 181)
            .Stand(Furniture.Counter(20, Red, Popcorn, Popcorn), 184, 227);
    }

    private static Picture Popcorn => Picture.Grid(".!*!.\n!*Y*!\nr*r*r\nr*r*r\n.*r*.").Outlined();

    /// <summary>
    /// Eight trim tiles, 8 wide from x 1, span the eaves; the ellipse starts at row -4, so just its
    /// lower half shows as a scallop.
    /// </summary>
    private static Picture BigTop() => new Picture(66, 88)
        .Fill(5, 48, 56, 40, Brush.Stripes(5, Red[3], White))
        .Fill(5, 48, 56, 8, Brush.Shade)
        .Polygon(Brush.Rays(33, 6, 22, Red[3], White), (33, 12), (44, 34), (65, 48), (1, 48), (22, 34))
        .Fill(42, 12, 24, 76, Brush.Shade.Dithered())
        .Repeat(new Picture(8, 5).Ellipse(0, -4, 8, 9, Brass[3]).HLine(0, 0, 8, Brass[5]), 1, 48, 8, 8)
        .Polygon(Ink[1], (24, 60), (34, 88), (14, 88))
        .Outline(Red[0])
        .Stamp(Yard.Flag(14, Teal), 33, 0);
}
