/*
 * Draws small pieces of scenery, from plants and poles to roof fittings, each as a picture of its
 * own with coordinates counted from its top left corner. The class holds no state, and callers
 * place the results themselves. Within a piece later strokes cover earlier ones, so the order of
 * the calls is part of the drawing. In the lamp post, the flag and the palm, a greater height only
 * lengthens the shaft; the details at the top keep their rows.
 */
namespace Glimmerfold.Content.Buildings;

/// <summary>What stands around the buildings and on their roofs.</summary>
internal static class Yard
{
    public static Picture Lantern => Picture.Grid("""
        ..=..
        .===.
        =Y!Y=
        =Y!Y=
        .=y=.
        ..=..
        """);

    /// <summary>A lit attic window under its own hood.</summary>
    public static Picture Dormer => new Picture(13, 13)
        .Arch(1, 1, 11, 11, Paper[4])
        .Arch(3, 3, 7, 8, Brush.Gradient(3, 11, Brass[3], Brass[5]))
        .VLine(6, 3, 8, Wood[1])
        .HLine(3, 6, 7, Wood[1])
        .HLine(1, 11, 11, Paper[2])
        .Outline(Ink[1]);

    public static Picture Wisp => Picture.Grid("""
        ..**
        .**.
        **..
        **..
        .**.
        ..**
        ..*S
        .*S.
        *S..
        """).Outlined(Stone[2]);

    /// <summary>
    /// The ball fills rows 1 to 7 and is drawn after the shaft, so it hides the shaft's top. The
    /// base begins at height - 6, and a height below 15 would push it into the brass collar on row
    /// 8.
    /// </summary>
    public static Picture LampPost(int height) => new Picture(9, height)
        .Fill(4, 6, 1, height, Teal[2])
        .Block(3, height - 6, 3, 6, Teal.Shifted(-1))
        .HLine(3, 8, 3, Brass[3])
        .Ball(1, 1, 7, 7, Brass.Shifted(1))
        .Outline(Ink[1]);

    /// <summary>
    /// The cloth takes rows 1 to 5 beside the pole in column 0, so it needs a height of at least 6
    /// to show whole.
    /// </summary>
    public static Picture Flag(int height, Ramp cloth) => new Picture(13, height)
        .VLine(0, 0, height, Ink[2])
        .Dot(0, 0, Brass[4])
        .Stamp(Picture.Grid("4443........\n333333..443.\n33323333332.\n222..22222..\n2...........", cloth), 1, 1);

    /// <summary>
    /// The stem spans rows 10 to 18, and the foliage and the pot are laid over its two ends so that
    /// no gap shows at either joint.
    /// </summary>
    public static Picture Topiary(Ramp pot) => new Picture(13, 24)
        .Fill(6, 10, 2, 9, Wood[1])
        .Stamp(Nature.Foliage(13, 13, Green), 0, 0)
        .Box(2, 17, 9, 7, pot);

    /// <summary>A low bush in flower.</summary>
    public static Picture Shrub(int width, int height, Ramp bloom, int seed = 0) =>
        Nature.Foliage(width, height, Green, seed).Scatter(2, 1, width - 4, height - 3, width * height / 40, seed, Picture.Grid("54\n32", bloom));

    /// <summary>
    /// The blooms are speckled over the leaves, which show through between them. The box comes last
    /// and covers the leaves' lowest row.
    /// </summary>
    public static Picture FlowerBox(int width, Ramp bloom) => new Picture(width, 7)
        .Fill(1, 1, width - 2, 3, Brush.Checker(Green[3], Green[2]))
        .Fill(1, 0, width - 2, 3, Brush.Solid(bloom[4]).Speckled(0.35, width))
        .Box(0, 3, width, 4, Wood);

    public static Picture Palm(int height)
    {
        const int Middle = 16;
        const int Crown = 9;
        var palm = new Picture(33, height);
        for (int y = Crown; y < height; y++)
        {
            // Half a sine wave bends the trunk: it starts at column 15, bulges by (int)2.5 = 2
            // columns halfway down and comes back at the foot. A height of 9 or less skips the
            // loop, so the division by height - Crown never meets a zero.
            int x = Middle - 1 + (int)(2.5 * Math.Sin((y - Crown) * Math.PI / (height - Crown)));
            palm.HLine(x, y, 3, Wood[y % 3 == 0 ? 2 : 3]).Dot(x, y, Brush.Light);
        }

        // Each frond's tip is given relative to the crown, with a positive drop hanging below it:
        // (-9, 11) ends at column 7, row 20. The low, dark fronds come first so that the bright
        // upper ones overlap them.
        foreach (var (reach, drop, tone) in new[] { (-9, 11, 2), (9, 11, 2), (-14, 5, 3), (14, 5, 3), (-10, -4, 4), (10, -4, 3), (2, -7, 4) })
        {
            // The first curve, a row lower and a tone darker, is the frond's underside. The
            // negative sag makes both bow upwards.
            palm.Curve(Middle, Crown + 1, Middle + reach, Crown + drop + 1, -3, Green[tone - 1])
                .Curve(Middle, Crown, Middle + reach, Crown + drop, -3, Green[tone]);
        }

        return palm.Dots(Brass[2], (Middle - 1, Crown + 2), (Middle + 1, Crown + 3)).Outline();
    }

    /// <summary>
    /// A whole ellipse is drawn and everything from row 11 down erased, which leaves a dome with a
    /// flat hem. The pole follows the outline, and so stays a single unbordered column.
    /// </summary>
    public static Picture Parasol(Ramp cloth) => new Picture(29, 32)
        .Ellipse(1, 2, 27, 20, Brush.Rays(14.5, -3, 12, cloth[3], White))
        .Fill(0, 11, 29, 21, Brush.Eraser)
        .HLine(0, 10, 29, Brush.Shade)
        .Outline(cloth[0])
        .VLine(14, 12, 20, Wood[1])
        .Dot(14, 0, Brass[3]);

    public static Picture Balloons()
    {
        var bunch = new Picture(23, 36);
        foreach (var (x, y, dye) in new[] { (7, 0, Brass), (0, 6, Red), (14, 5, Blue), (7, 10, Green) })
        {
            // All strings meet at (11, 35), the bottom row. String and balloon are drawn in one
            // step, so a later balloon hides the strings of earlier ones.
            bunch.Line(x + 4, y + 10, 11, 35, Paper[1]).Stamp(new Picture(7, 9).Ball(0, 0, 7, 9, dye).Outlined(), x, y);
        }

        return bunch;
    }

    /// <summary>The hollow of a kiosk under its awning. The counter goes on after the clerk.</summary>
    public static Picture Booth(int width, int height, Ramp paint) => new Picture(width, height)
        .Box(2, 6, width - 4, height - 6, paint)
        .Fill(5, 8, width - 10, height - 8, Brush.Planks(paint.Shifted(-2), 99, 4).Turned())
        .Hang(Fittings.Awning(width, 10, paint), 0, 0);

    /// <summary>A fence of pointed pales, painted in the given colours in turn.</summary>
    public static Picture Pickets(int count, params Ramp[] paints) => Picture
        .Row(Enumerable.Range(0, count).Select(index => Picture.Grid(".4..\n443.\n4432\n443.\n443.\n4432\n332.", paints[index % paints.Length])))
        .Outlined();

    public static Picture Ventilator(Ramp metal) => new Picture(12, 14)
        .Fill(4, 7, 4, 7, Brush.Cylinder(4, 4, metal))
        .Ball(1, 1, 10, 8, metal)
        .Fill(1, 3, 10, 5, Brush.Shade.Where((x, _) => x % 2 == 1))
        .Outline();

    /// <summary>
    /// The stack is a column narrower than the cap on each side. The cap goes on last because its
    /// ledge also casts a shadow on the bricks below it.
    /// </summary>
    public static Picture Chimney(int width, int height, Ramp brick) => new Picture(width, height)
        .Box(1, 2, width - 2, height - 2, brick, Brush.Bricks(brick, 5, 3))
        .Ledge(0, 0, width, Stone, 4);

    /// <summary>Smoke or steam that swells as it drifts up to the right.</summary>
    public static Picture Puffs(Ramp ramp) => new Picture(26, 26)
        .Ball(9, 4, 9, 8, ramp.Shifted(1))
        .Ball(16, 3, 9, 9, ramp.Shifted(1))
        .Ball(12, 1, 9, 8, ramp.Shifted(1))
        .Ball(4, 14, 6, 5, ramp.Shifted(1))
        .Ball(7, 12, 7, 7, ramp.Shifted(1))
        .Ball(3, 21, 4, 4, ramp.Shifted(1))
        .Outline(ramp[2]);
}
