/*
 * Builds the furniture and props that the buildings place in their rooms and streets. Fixed pieces
 * are text grids, while those with a size are drawn from shapes, and Outlined, Framed and Laden do
 * the finishing. The properties are evaluated afresh at each read, which matters because drawing
 * on a Picture changes it in place. Digits in a grid stand for shades of the ramp passed with it,
 * so one grid serves for several colours.
 */
namespace Glimmerfold.Content.Buildings;

/// <summary>What furnishes more than one building, at the scale of people 21 pixels tall. Chairs face left.</summary>
internal static class Furniture
{
    /// <summary>
    /// Colours for goods on shelves and notes on pinboards, picked by noise. Changing the number or
    /// order of entries recolours both.
    /// </summary>
    private static readonly Ramp[] Dyes = [Red, Teal, Brass, Blue, Plum, Green, Paper];

    public static Picture Typewriter => Outlined("""
        ..****..
        ..*;;*..
        -======-
        =:=:=:==
        """);

    public static Picture Telephone => Outlined("""
        Rrrrre
        r.ee.e
        .r**e.
        """);

    public static Picture DeskLamp => Outlined("""
        .GGgg.
        Ggggff
        ..y!..
        ..y...
        .Yyo..
        """);

    public static Picture Till => Outlined("""
        ..**y..
        .YYyyo.
        .Y#y#o.
        Yy#y#yo
        ooooooo
        """);

    public static Picture Clock => Outlined("""
        .yyy.
        y*#*o
        y*##o
        y***o
        .ooo.
        """);

    public static Picture Statuette => Outlined("""
        ..Y..
        YY!yy
        .Yyo.
        .y.o.
        ..y..
        .DDD.
        """);

    public static Picture FilmCamera => Outlined("""
        .sSs..sSs....
        sS#szsS#sz...
        .szz..szz....
        ..-------..=.
        ..-:====-==B.
        .y-=====-==b.
        ..=======..=.
        ....WwD......
        ...W.w.d.....
        ...W.w.d.....
        ..W..w..d....
        ..W..w..d....
        .W...w...d...
        .W...w...d...
        """);

    /// <summary>
    /// The grid has five rows and the outline adds one above and one below, so the padding starts
    /// at row 7. Fourteen more rows make 21, and the legs end on the last of them, row 20. They are
    /// drawn after the outline and so stay thin.
    /// </summary>
    public static Picture StageLamp => Outlined("""
        .ssss.=
        sSSSsY.
        ssssz!.
        zzzzzY.
        .zzzz.=
        """).Padded(0, 0, 0, 14).VLine(4, 7, 12, Stone[1]).Line(4, 17, 1, 20, Stone[1]).Line(4, 17, 7, 20, Stone[1]);

    /// <summary>
    /// The shifts push the four cans sideways to make an untidy stack. The red label sits at 2 *
    /// shift + 3, so it moves twice as far as its can: columns 5, 3, 7 and 5.
    /// </summary>
    public static Picture FilmCans => Picture.Column(new[] { 1, 0, 2, 1 }.Select(shift =>
        new Picture(12, 2).HLine(shift, 0, 9, Stone[4]).HLine(shift, 1, 9, Stone[2]).Dot(shift + 3 + shift, 0, Red[3]))).Outlined();

    public static Picture TeaSet => Outlined("""
        ..*.......
        *.**P.....
        .*bbPp.**p
        ..**p..*p.
        """);

    public static Picture Vase => Outlined("""
        R.M.R
        rfmfr
        .fgf.
        ..B..
        .Bbn.
        """);

    public static Picture Luggage => Outlined("""
        ....DD....
        ..TTtttu..
        ..TyttYu..
        WWDWWWDWWw
        WwD*wwDwrd
        WwDwwwDwwd
        ddDdddDddd
        """);

    public static Picture Bed(Ramp quilt) => Outlined("""
        ...................WW
        ...................Ww
        WW.............***.Ww
        Ww4444444444***PPPpWw
        Ww43353353353*PPpppWw
        Ww33333333333*ppppqWw
        Ww23232323232dddddddw
        wd.................wd
        """, quilt);

    public static Picture Piano(Ramp wood) => Outlined("""
        4444444444444443
        433333****333332
        433333*;;*333332
        4111111111111112
        4*#*#**#*#*#**#2
        4**************2
        4333333333333332
        3.222222222222.2
        3.2222y22y2222.2
        """, wood);

    /// <summary>
    /// The glass is the size asked for and the frame is added around it, so a mirror of 24 by 11
    /// takes up 28 by 15.
    /// </summary>
    public static Picture Mirror(int width, int height) => Framed(Fittings.Glass(width, height, Teal), Brass);

    /// <summary>
    /// Faces left, with the back at the right; callers that need the other side use FlippedX.
    /// </summary>
    public static Picture Chair(Ramp cloth) => Outlined("""
        .......43
        .......43
        .......32
        .......32
        .......32
        .......w.
        44444433.
        33333222.
        w......d.
        w......d.
        w......d.
        """, cloth);

    public static Picture Stool(Ramp cloth) => Outlined("""
        4444433
        3333222
        ...S...
        ...s...
        .Ssszz.
        """, cloth);

    /// <summary>
    /// The shapes keep clear of the canvas edge because Outline draws within the picture, whereas
    /// Outlined makes it larger. The seat and arms come after the back and cover its lower part.
    /// </summary>
    public static Picture Sofa(int width, Ramp cloth) => new Picture(width, 15)
        .Rounded(3, 1, width - 6, 9, 2, cloth[2])
        .HLine(5, 1, width - 10, cloth[3])
        .HLine(4, 4, width - 8, Brush.Stripes(1, Clear, Clear, cloth[1], Clear))
        .Block(2, 8, width - 4, 5, cloth)
        .Block(1, 5, 3, 8, cloth)
        .Block(width - 4, 5, 3, 8, cloth)
        .Dots(Wood[1], (2, 13), (width - 3, 13))
        .Outline();

    public static Picture Bench(int width, Ramp wood) => new Picture(width, 14)
        .Each([2, width - 4], (bench, x) => bench.Fill(x, 1, 2, 13, Ink[2]))
        .Fill(1, 1, width - 2, 5, Brush.Bands(1, Clear, wood[4], wood[3]))
        .Block(1, 7, width - 2, 3, wood)
        .Outline();

    /// <summary>A table with things set out along it.</summary>
    public static Picture Table(int width, Ramp wood, params Picture[] things) =>
        Laden(new Picture(width, 9).Block(2, 2, 2, 7, wood).Block(width - 4, 2, 2, 7, wood).Block(1, 1, width - 2, 2, wood).Outline(), things);

    /// <summary>A panelled desk or counter with things set out along it.</summary>
    public static Picture Counter(int width, Ramp wood, params Picture[] things)
    {
        var counter = new Picture(width, 10).Box(1, 1, width - 2, 9, wood).Box(0, 0, width, 3, wood, wood[5]);
        // About one panel to nine pixels, and at least one on a narrow desk. A width of 22 gives
        // two panels with a span of 17 / 2 = 8, so they start at columns 3 and 11 and are 7 wide,
        // with one column between them.
        int panels = Math.Max(1, width / 9);
        int span = (width - 5) / panels;
        return Laden(counter.Each([.. Enumerable.Range(0, panels)], (front, panel) => front.Recess(3 + panel * span, 4, span - 1, 4)), things);
    }

    /// <summary>Shelves of books, or of tins and boxes where the goods are wider.</summary>
    public static Picture Shelves(int width, int rows, Ramp wood, int goods = 1, int seed = 0)
    {
        var shelves = new Picture(width, rows * 6 + 2).Box(0, 0, width, rows * 6 + 2, wood);
        for (int row = 0; row < rows; row++)
        {
            shelves.Fill(2, row * 6 + 2, width - 4, 5, wood[0]);
            // Books stand side by side, while wider goods leave a gap of one column. With a width
            // of 13 and goods of 2, items start at 2, 5 and 8; one at 11 would run into the frame.
            for (int x = 2; x + goods <= width - 2; x += goods == 1 ? 1 : goods + 1)
            {
                // Heights are 3 or 4, and y is counted back from the foot of the shelf so that all
                // items stand on it. The noise depends on position and seed, which lets a caller
                // vary the shelves by seed alone.
                int height = 3 + Noise.Below(2, x, row, seed);
                // Halving x gives two neighbouring columns the same dye, and the next line makes
                // the odd one a shade darker. So books at 4 and 5 match in colour but differ in
                // shade. For goods of 2 or more, x % 2 / goods is 0 and the shade stays the same.
                Ramp dye = Dyes[Noise.Below(Dyes.Length, x / 2, row, seed + 1)];
                shelves.Fill(x, row * 6 + 7 - height, goods, height, dye[3 - x % 2 / goods]).HLine(x, row * 6 + 8 - height, goods, dye[4]);
            }
        }

        return shelves;
    }

    /// <summary>
    /// Drawers are six rows high but placed five apart, so neighbours share an edge. That is why
    /// four drawers need 4 * 5 + 1 = 21 rows.
    /// </summary>
    public static Picture Cabinet(int drawers, Ramp ramp) => new Picture(10, drawers * 5 + 1)
        .Repeat(new Picture(10, 6).Box(0, 0, 10, 6, ramp).HLine(4, 2, 2, Brass[5]), 0, 0, drawers, 0, 5);

    public static Picture Crate(int size) => new Picture(size, size)
        .Box(0, 0, size, size, Wood, Wood[4])
        .Frame(2, 2, size - 4, size - 4, Wood[2])
        .Line(2, size - 3, size - 3, 2, Wood[2]);

    public static Picture PotPlant(Ramp pot) => Outlined("""
        ....G....
        .G..Gg.g.
        .GG.g.gf.
        G.Gggff.f
        Gg.gf.ff.
        .ggfFff..
        ...fF....
        ..44432..
        ..43322..
        ...332...
        """, pot);

    public static Picture Sconce(Ramp shade) => Picture.Grid("""
        5...5
        45554
        .454.
        ..o..
        ..O..
        """, shade);

    public static Picture Pendant(Ramp shade) => Picture.Grid("""
        ...#...
        ...#...
        ..432..
        .43322.
        1111111
        ..Y!Y..
        """, shade);

    /// <summary>A board with notes pinned to it.</summary>
    public static Picture Pinboard(int width, int height) => new Picture(width, height)
        .Box(0, 0, width, height, Wood, Wood[4])
        .Fill(2, 2, width - 4, height - 4, Brush.Pattern((x, y) =>
            x % 4 == 1 || y % 4 == 1 ? Clear : Dyes[Noise.Below(Dyes.Length, (x + 2) / 4, (y + 2) / 4)][5]));

    /// <summary>
    /// Two outlines, the lighter one inside, add two pixels on each side. Leave room for four more
    /// columns and rows than the canvas has.
    /// </summary>
    public static Picture Framed(Picture canvas, Ramp frame) => canvas.Outlined(frame[3], corners: true).Outlined(frame[0], corners: true);

    /// <summary>
    /// Sky, sun and hills are drawn in that order, so the hills can cover the sun. They take up two
    /// thirds of the height: 4 rows of 6.
    /// </summary>
    public static Picture Landscape(int width, int height, int seed = 0) => Framed(
        new Picture(width, height, Blue[4]).Disc(width - 3, 2, 1, Brass[5]).Stand(Nature.Hills(width, height * 2 / 3, 2, Green[3], seed), width / 2, height),
        Brass);

    /// <summary>One of five film posters: a kiss, a rocket, a monster, a galleon and a cowboy's sunset.</summary>
    public static Picture Poster(int film) => Framed(
        film switch
        {
            0 => Picture.Grid("2222222\n2rr2rr2\n2R*rrr2\n2rrrre2\n22rre22\n222e222\n1111111\n1Y1YY11\n1111111", Plum),
            1 => Picture.Grid("11*1111\n111r11!\n11SSs11\n!1Sbs11\n11SSs11\n1rSSsr1\n111Y111\n111R1*1\n1111111", Blue),
            2 => Picture.Grid("4444444\n4g4g444\n4gggg44\n4*#g#g4\n4ggggg4\n4g*e*44\n3ggg3#3\n#gg#3##\n#######", Red),
            3 => Picture.Grid("555D555\n55*D*55\n5**D**5\n5**D**5\n555D555\nDwwwwwD\n3DdddD3\n3343333\n2222422", Teal),
            _ => Picture.Grid("3333333\n33!!!33\n4!!!!f4\n4!f!ff4\n44fff44\n444f444\nwwwfwww\nw*w**ww\nddddddd", Red),
        },
        Brass);

    private static Picture Outlined(string grid, Ramp? digits = null) => Picture.Grid(grid, digits).Outlined();

    private static Picture Laden(Picture top, Picture[] things)
    {
        // The empty case is tested first because Max throws on an empty array. With nothing to set
        // out, no rows are added and the loop below doesn't run.
        int rise = things.Length == 0 ? 0 : things.Max(thing => thing.Height);
        // Room is added above for the tallest thing, which moves the table top down to row rise.
        Picture laden = top.Padded(0, rise, 0, 0);
        foreach (var (index, thing) in things.Index())
        {
            // Each thing stands in the middle of its equal share of the width: on a top 24 wide,
            // two things stand at 24 * 1 / 4 = 6 and 24 * 3 / 4 = 18. The foot at rise + 1
            // overlaps the top by one row, so nothing seems to float.
            laden.Stand(thing, top.Width * (2 * index + 1) / (2 * things.Length), rise + 1);
        }

        return laden;
    }
}
