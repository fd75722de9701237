/*
 * Paints the playground: Forecourt sets the rainbow gate, pickets and clouds in front, and Inside
 * layers trees, slide, swings and the balloon stall from back to front. HelterSkelter builds its
 * tower and chute as separate pictures before joining them. Outside hands back Blank(), so there
 * is no building front.
 */
namespace Glimmerfold.Content.Buildings;

/// <summary>The playground: a helter-skelter, swings and a balloon stall behind a rainbow gate.</summary>
internal sealed class Playground() : LotBuilding(RESBG_IMG.CHIP_19)
{
    private const int Gate = 32;

    private static Picture SpringDuck => Picture.Grid("""
        .......YYy..
        ......YY#yRr
        Y.....YYyyr.
        YYrrrYYyy...
        YYYyyyyyo...
        .yyoooyoo...
        ...sSs......
        ....zs......
        ...sSs......
        ..zzzzz.....
        """).Outlined();

    protected override Picture Outside() => Blank();

    protected override Picture Forecourt(Picture front)
    {
        var rainbow = new Picture(52, 52);
        foreach (var (band, dye) in new[] { Red, Brass, Green, Blue }.Index())
        {
            // Bands run from the outside in, with widths 50, 46, 42 and 38, so a new arch covers
            // the one before except for a 2-pixel rim. The 34-wide eraser arch later opens the
            // middle and leaves the last rim.
            rainbow.Arch(1 + band * 2, 1 + band * 2, 50 - band * 4, 52, dye[3]);
        }

        return front
            .Stand(Yard.Pickets(35, Red, Brass, Green, Blue), 127, Height - 1)
            .Stand(rainbow.Arch(9, 9, 34, 52, Brush.Eraser).Outline(), Gate, Height - 1)
            .Each([Gate - 21, Gate + 21], (gate, x) => gate.Stand(Nature.Cloud(18, 10, x).Outlined(Blue[2]), x, Height))
            .Stand(Icons.Laugh, Gate, 192);
    }

    /// <summary>
    /// The red crossbar covers rows 190 to 193 and so hides the tops of the legs, which start at
    /// 192; the swing ropes start at 194, right under it.
    /// </summary>
    protected override Picture Inside(Picture shell) => shell
        .Stand(Nature.Tree(44, 72, Green, 7), 24, 218)
        .Stand(Nature.Tree(40, 62, Green, 8), 146, 218)
        .Repeat(Nature.Foliage(36, 18, Green, 3), 2, 204, 6, 32)
        .Stand(Nature.Grass(196, 24, Green, 4, White, Brass[4]), 100, Height)
        .Rounded(4, 223, 192, 13, 5, Brush.Grit(Wood.Shifted(2), 0.15))
        .Stand(HelterSkelter(), 72, 226)
        .Bunting(84, 124, 170, 178, 10)
        .Stand(SpringDuck, 30, 226)
        .Each([100, 138], (frame, x) => frame.Line(x, 192, x - 4, 228, Blue[1], 2).Line(x, 192, x + 4, 228, Blue[3], 2))
        .Box(97, 190, 45, 4, Red)
        .Each([110, 127], (frame, x) => frame.VLine(x - 5, 194, 32, Stone[1]).VLine(x + 5, 194, 32, Stone[1]).Box(x - 6, 225, 13, 4, Brass))
        .Stamp(Yard.Balloons(), 176, 158)
        .Gable(171, 175, 17, 15, Brush.Stripes(3, Brass[4], White), Teal)
        .Stand(Yard.Booth(36, 38, Teal), 171, 228)
        .Clerk(Wardrobe.BalloonSeller, 166, 199)
        .Box(154, 223, 34, 7, Teal, Brush.Stripes(3, Teal[3], White));

    private static Picture HelterSkelter()
    {
        Picture tower = new Picture(60, 134)
            .Polygon(Brush.Rays(30, -110, 110, Red[3], White), (20, 34), (40, 34), (48, 134), (12, 134))
            .Fill(35, 34, 14, 100, Brush.Shade)
            .Outline(Red[0])
            .Arch(24, 116, 12, 18, Ink[1])
            .Arch(26, 36, 8, 12, Ink[1])
            .Stamp(Yard.Flag(13, Brass), 30, 0)
            .Roof(14, 12, 32, 23, 16, Blue);
        // Turns lie 26 rows apart and widen with the tower: x 44 to 13, then 47 to 9, then 50 to
        // 5. Because row / 2 rounds down, the six rows take Brass 4, 4, 3, 3, 2, 2.
        Picture chute = new Picture(60, 134)
            .Each([0, 1, 2], (slide, turn) => slide
                .Each([0, 1, 2, 3, 4, 5], (trough, row) => trough.Curve(44 + turn * 3, 46 + turn * 26 + row, 13 - turn * 4, 61 + turn * 26 + row, 4, Brass[4 - row / 2])))
            .Outline(Brass[0]);
        // The shadow is the chute's own shape two rows lower, and must be laid before the chute
        // goes on top. Both canvases are 60 by 134, so offset 0 lines them up.
        return tower.Stencil(chute, 0, 2, Brush.Shade).Stamp(chute, 0, 0);
    }
}
