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

    public static Picture LampPost(int height) => new Picture(9, height)
        .Fill(4, 6, 1, height, Teal[2])
        .Block(3, height - 6, 3, 6, Teal.Shifted(-1))
        .HLine(3, 8, 3, Brass[3])
        .Ball(1, 1, 7, 7, Brass.Shifted(1))
        .Outline(Ink[1]);

    public static Picture Flag(int height, Ramp cloth) => new Picture(13, height)
        .VLine(0, 0, height, Ink[2])
        .Dot(0, 0, Brass[4])
        .Stamp(Picture.Grid("4443........\n333333..443.\n33323333332.\n222..22222..\n2...........", cloth), 1, 1);

    public static Picture Topiary(Ramp pot) => new Picture(13, 24)
        .Fill(6, 10, 2, 9, Wood[1])
        .Stamp(Nature.Foliage(13, 13, Green), 0, 0)
        .Box(2, 17, 9, 7, pot);

    /// <summary>A low bush in flower.</summary>
    public static Picture Shrub(int width, int height, Ramp bloom, int seed = 0) =>
        Nature.Foliage(width, height, Green, seed).Scatter(2, 1, width - 4, height - 3, width * height / 40, seed, Picture.Grid("54\n32", bloom));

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
            int x = Middle - 1 + (int)(2.5 * Math.Sin((y - Crown) * Math.PI / (height - Crown)));
            palm.HLine(x, y, 3, Wood[y % 3 == 0 ? 2 : 3]).Dot(x, y, Brush.Light);
        }

        foreach (var (reach, drop, tone) in new[] { (-9, 11, 2), (9, 11, 2), (-14, 5, 3), (14, 5, 3), (-10, -4, 4), (10, -4, 3), (2, -7, 4) })
        {
            palm.Curve(Middle, Crown + 1, Middle + reach, Crown + drop + 1, -3, Green[tone - 1])
                .Curve(Middle, Crown, Middle + reach, Crown + drop, -3, Green[tone]);
        }

        return palm.Dots(Brass[2], (Middle - 1, Crown + 2), (Middle + 1, Crown + 3)).Outline();
    }

    public static Picture Ventilator(Ramp metal) => new Picture(12, 14)
        .Fill(4, 7, 4, 7, Brush.Cylinder(4, 4, metal))
        .Ball(1, 1, 10, 8, metal)
        .Fill(1, 3, 10, 5, Brush.Shade.Where((x, _) => x % 2 == 1))
        .Outline();

    public static Picture Chimney(int width, int height, Ramp brick) => new Picture(width, height)
        .Box(1, 2, width - 2, height - 2, brick, Brush.Bricks(brick, 5, 3))
        .Ledge(0, 0, width, Stone, 4);

    /// <summary>Smoke or steam that swells as it drifts up to the right.</summary>
    public static Picture Puffs(Ramp ramp) => new Picture(26, 26)
        .Stamp(Nature.Cloud(16, 10, 1, ramp[5], ramp[4]), 10, 0)
        .Stamp(Nature.Cloud(11, 7, 2, ramp[5], ramp[4]), 4, 12)
        .Ball(2, 21, 5, 4, ramp.Shifted(2));
}
