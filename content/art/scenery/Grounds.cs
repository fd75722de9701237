/*
 * Paints two tiles for each season, the ground and the nearer border, then builds one animation
 * that places them. For the ground, Backdrop makes the picture with hedge, trees and wall, and
 * Lawn draws into that same picture and returns it, so Backdrop must run first. Both tiles repeat
 * sideways: pieces that may cross an edge go in with Plant, which wraps them, while those put in
 * with Stand must fit inside. Within each tile things are painted from far to near. Season
 * supplies colours and plants, and its Pick takes values in the order spring, summer, autumn,
 * winter.
 */
namespace Glimmerfold.Content;

/// <summary>The lot's ground: the wall and trees behind the buildings, the lawn before the road, and the border nearest the eye.</summary>
internal sealed class Grounds : IPainter
{
    /// <summary>
    /// The spacings used across the ground, 20 and 40, divide this evenly, and a new width should
    /// keep that so the pattern meets at the seam.
    /// </summary>
    public const int Width = 480;

    /// <summary>The game measures the ground's tile from this far above the bottom of the view, and puts the border 95 lower.</summary>
    private const int TileHeight = 165;

    private const int Height = 190;
    /// <summary>
    /// Comes to row 65, and LawnTop to row 121.
    /// </summary>
    private const int BuildingLine = TileHeight - 100;
    private const int LawnTop = TileHeight - 44;
    private const int BorderWidth = 240;
    private const int BorderHeight = 176;
    private const int BorderDrop = 48;
    private const int BrookTop = 62;

    private static readonly (int X, int Width, int Height)[] Trees =
        [(22, 40, 52), (66, 30, 40), (158, 44, 56), (214, 32, 42), (296, 38, 50), (332, 28, 38), (418, 42, 54)];

    public void Paint(Gallery gallery)
    {
        foreach (Season season in Season.All)
        {
            gallery.Add(season.Id("GROUND"), Lawn(season, Backdrop(season)));
            gallery.Add(season.Id("GRASS"), Border(season));
        }

        Sprite ground = Sprite.Of(RESSELECT_IMG.GROUND_SPRING);
        // The first entry cuts the ground to its top 165 rows, while the second keeps all 190.
        gallery.Add(RESSELECT_SEB.GROUND, Animation.Of(ground.Cut(0, 0, Width, TileHeight), ground, Sprite.Of(RESSELECT_IMG.GRASS_SPRING).At(0, BorderDrop)));
    }

    private static Picture Backdrop(Season season)
    {
        var ground = new Picture(Width, Height);
        for (int x = 0; x < Width; x += 20)
        {
            // Clumps 30 wide every 20 columns overlap into an unbroken hedge, and the noise lifts
            // each by up to 6 rows to make its top uneven.
            ground.Plant(season.Weathered(Nature.Foliage(30, 24, season.Hedge, x), 4), x, BuildingLine - 4 - Noise.Below(7, x, 0));
        }

        // The position also sets the height: the fir at 104 is 42 high and the one at 378 is 36.
        Array.ForEach([104, 122, 256, 378, 462], x => ground.Plant(season.Fir(22, 36 + x % 14), x, BuildingLine - 8));
        foreach (var (index, (x, width, height)) in Trees.Index())
        {
            ground.Plant(season.Tree(width, height, index), x, BuildingLine - 8);
        }

        // The wall is 17 high and starts at row 44, so it ends where the grass begins, at row 61.
        // Trees and hedge are rooted above that row, and the wall has to come after them to hide
        // their feet.
        ground.Stamp(season.Weathered(Wall()), 0, BuildingLine - 21).Fill(0, BuildingLine - 4, Width, Height, season.Lawn[3]).HLine(0, BuildingLine - 4, Width, Brush.Shade);
        for (int x = 12; x < Width; x += 40)
        {
            ground.Plant(season.Bush(14 + x % 7, 9, x / 40), x + Noise.Below(14, x, 1), BuildingLine - 1);
        }

        return ground;
    }

    private static Picture Wall()
    {
        Picture pier = new Picture(8, 17).Box(1, 2, 6, 16, Paper, Paper[4]).Box(0, 0, 8, 4, Red);
        // Twelve piers at 40 apart fill the 480 columns exactly, so the spacing carries on across
        // the seam.
        return new Picture(Width, 17)
            .Fill(0, 6, Width, 11, Brush.Stucco(Paper))
            .Fill(0, 13, Width, 4, Brush.Bricks(Paper, 8, 4).From(0, 1))
            .Fill(0, 4, Width, 3, Brush.Stripes(2, Red[4], Red[3]))
            .HLine(0, 3, Width, Red[1])
            .HLine(0, 7, Width, Paper[2])
            .Repeat(pier, 0, 0, Width / 40, 40);
    }

    private static Picture Lawn(Season season, Picture ground)
    {
        ground.Stamp(Turf(season, Width, Height - LawnTop, season.Lawn), 0, LawnTop)
            .HLine(0, LawnTop, Width, Brush.Shade)
            .HLine(0, LawnTop + 1, Width, Brush.Shade.Dithered())
            .Stand(Pond(season), 300, LawnTop + 27);
        foreach (int x in (int[])[60, 190, 410])
        {
            ground.Stand(Bed(season, x), x, LawnTop + 20);
        }

        (Picture Thing, int X, int Y)[] furniture =
        [
            (season.Weathered(Garden.Bench(), 1), 124, 16), (season.Weathered(Garden.Bench(), 1), 356, 16),
            (season.Bush(18, 12, 1), 100, 17), (season.Bush(16, 11, 2), 252, 22), (season.Bush(20, 13, 3), 464, 19),
            (Ornament(season), 16, 24), (Ornament(season).FlippedX(), 230, 26),
        ];
        foreach (var (thing, x, y) in furniture)
        {
            // The shadow must come first, or it would darken the thing that casts it.
            ground.GroundShadow(x, LawnTop + y, thing.Width).Stand(thing, x, LawnTop + y);
        }

        return ground;
    }

    /// <summary>Mown stripes or drifts, strewn with whatever the season drops.</summary>
    private static Picture Turf(Season season, int width, int height, Ramp ramp)
    {
        if (season.IsSnowy)
        {
            Picture drift = Picture.Grid("...55555.....\n.55444445555.\n3344444444433\n..33333333...", Snow);
            // The count grows with the area, so both tiles are strewn equally thickly: the lawn's
            // 480 by 69 gives 100 pieces.
            return new Picture(width, height, ramp[3]).Scatter(0, 0, width, height, width * height / 330, 1, drift, Picture.Grid("3333", Snow), Picture.Grid("W.w\n.d."));
        }

        Picture[] litter = [.. season.Pick([Blossom, Paper.Shifted(1)], [Brass, Green], season.Crowns, []).Select(colour => Picture.Grid("44.\n.32", colour))];
        // The mowing bands slant, moving two columns left with each row. They repeat every 40
        // columns, which divides both 480 and 240, so they too meet at the seam.
        return Nature.Grass(width, height, ramp, 1)
            .Fill(Brush.Shade.Dithered(0.25).Where((x, y) => (x + y * 2) / 20 % 2 == 0 && season == Season.Summer))
            .Scatter(0, 0, width, height, width * height / season.Pick(170, 420, 80, 1), 2, litter);
    }

    private static Picture Bed(Season season, int seed)
    {
        var bed = new Picture(52, 18).Rounded(0, 8, 52, 10, 4, Stone[2]).Rounded(0, 7, 52, 9, 4, Brush.Stripes(3, Stone[4], Stone[5])).Rounded(2, 8, 48, 6, 3, season.IsSnowy ? Snow[5] : Wood[1]);
        // Fifteen plants make a back row of eight and a front row of seven, set half a step to the
        // right. A snowy season skips the loop, so its flowers are never looked up.
        for (int plant = 0; plant < 15 && !season.IsSnowy; plant++)
        {
            var (row, column) = Math.DivRem(plant, 8);
            // The bed's position chooses the colours, and the two rows take neighbours. With four
            // flowers to choose from, the bed at 60 uses numbers 2 and 3.
            Ramp petals = season.Flowers[(seed / 10 + row) % season.Flowers.Length];
            bed.Stand(season == Season.Spring ? Garden.Tulip(petals) : Garden.Daisy(petals), 5 + column * 6 + row * 3, 10 + row * 4);
        }

        return season.IsSnowy ? bed.Repeat(season.Fir(9, 13), 7, 0, 3, 14) : bed;
    }

    private static Picture Pond(Season season)
    {
        Picture duck = Picture.Grid(".**....\ny*#....\n.**PP.P\n.*PPPP.\n..qqq..");
        Picture lily = Picture.Grid("..M..\n.MmM.\nGgggf");
        // The water starts two rows below the dark ellipse but ends level with it, leaving a
        // shadow under the far bank.
        var pond = new Picture(66, 21)
            .Ellipse(0, 1, 66, 20, Stone[2])
            .Ellipse(0, 0, 66, 19, Brush.Bricks(Stone.Shifted(1), 6, 4))
            .Ellipse(3, 2, 60, 15, Blue[2])
            .Ellipse(3, 4, 60, 13, Water(season));
        return season.IsSnowy ? pond : pond.Stamp(duck, 20, 5).Stamp(season == Season.Summer ? lily : duck, 34, 8).Stamp(lily, 48, 7);
    }

    private static Picture Ornament(Season season) => season.Pick(
        season.Bush(14, 10, 0),
        new Picture(22, 21).VLine(11, 4, 17, Paper[4]).Stamp(new Picture(22, 7).Ellipse(1, 1, 20, 13, Brush.Rays(11, -4, 12, Red[3], White)).Outline(Red[0]), 0, 0),
        new Picture(22, 12).Stamp(Garden.Pumpkin(), 0, 1).Stamp(Garden.Pumpkin(), 9, 4),
        Garden.Snowman());

    /// <summary>A picket fence and a hedge, then banks of flowers down to the lowest that the camera can look.</summary>
    private static Picture Border(Season season)
    {
        const int MeadowTop = 26;
        Picture picket = Picture.Grid(".*.\n*Pq\n" + string.Concat(Enumerable.Repeat("*Pq\n", 11))).Outlined(Paper[0]);
        var border = new Picture(BorderWidth, BorderHeight)
            .Fill(0, 15, BorderWidth, 3, Brush.Bands(1, Paper[4], Paper[2], Paper[0]))
            .Repeat(season.Weathered(picket), 0, 10, BorderWidth / 8, 8)
            .Stamp(Turf(season, BorderWidth, BorderHeight, season.Lawn.Shifted(season.Pick(-1, -1, 0, 0))), 0, MeadowTop);
        for (int x = 0; x < BorderWidth; x += 15)
        {
            // Four tall bushes alternate with four low ones. The low ones, 9 high, let the fence
            // show above them.
            int size = x % 120 < 60 ? 16 + Noise.Below(8, x, 2) : 9;
            border.Plant(season.Bush(24, size, x / 15), x, MeadowTop + 4);
        }

        border.Stamp(Brook(season), 0, BrookTop).Stand(season.Weathered(Footbridge(), 1), 150, BrookTop + 26);
        for (int clump = 0; clump < 26; clump++)
        {
            // Multiplying by 0.618 and keeping the fraction scatters the clumps without bunching:
            // the first three fall at 0, 148 and 56. Rows only increase, so nearer clumps cover
            // farther ones.
            var (x, y) = ((int)(clump * 0.618 % 1 * BorderWidth), MeadowTop + 12 + clump * 11 / 2);
            // Keeps the brook and bridge clear. Clumps 5 to 12, at rows 65 to 104, are left out,
            // and planting resumes at row 109.
            if (y is < BrookTop or > BrookTop + 46)
            {
                border.Plant(clump % 4 == 3 ? season.Bush(30, 18, clump) : Clump(season, clump), x, y);
            }
        }

        return border.Plant(season.Tree(46, 58, 0), 44, BorderHeight - 20).Plant(season.Tree(36, 46, 2), 206, BorderHeight - 30);
    }

    private static Picture Brook(Season season)
    {
        var brook = new Picture(BorderWidth, 34);
        for (int x = 0; x < BorderWidth; x++)
        {
            // Both waves fit a whole number of times into the 240 columns, so the brook joins
            // itself at the seam. The sum stays between 0 and 14, and with the 16 rows below it
            // still fits the height of 34. At column 150, where the footbridge stands, the bank is
            // at 3.
            int bank = (int)(7 + 5 * Math.Sin(x * Math.Tau / BorderWidth) + 2 * Math.Sin(x * Math.Tau / 60));
            brook.VLine(x, bank, 3, season.IsSnowy ? Snow[2] : Wood[2])
                .VLine(x, bank + 3, 13, Water(season))
                .Dot(x, bank + 3, Brush.Shade)
                .Dot(x, bank + 16, season.Lawn[4]);
        }

        return brook.Stand(season.Weathered(Garden.Boulder(12, 8, 2)), 30, 24).Stand(season.Weathered(Garden.Boulder(9, 6, 5)), 92, 22);
    }

    private static Picture Footbridge() => new Picture(24, 30)
        .Box(1, 4, 22, 26, Wood, Brush.Planks(Wood.Shifted(1), 60, 3))
        .Repeat(new Picture(4, 30).Box(0, 0, 4, 30, Red).Box(0, 22, 4, 8, Red), 0, 0, 2, 20);

    private static Brush Water(Season season) => season.IsSnowy ? Brush.Pattern((x, y) => (x + y * 2) % 20 < 3 ? White : Blue[5]) : Brush.Ripples(Blue);

    private static Picture Clump(Season season, int seed)
    {
        // Functions put off the work until the season is chosen, so only its own plants are built
        // and its flowers are indexed only by the numbers meant for it.
        Picture[] plants = season.Pick<Func<Picture[]>>(
            () => [Garden.Tulip(season.Flowers[seed % 4]), Garden.Daisy(season.Flowers[3])],
            () => seed % 2 == 0 ? [Garden.Sunflower()] : [Garden.Daisy(season.Flowers[seed % 3])],
            () => seed % 2 == 0 ? [Garden.Plume()] : [Garden.Toadstool(), Garden.Daisy(Plum), Garden.Plume()],
            () => [seed % 2 == 0 ? season.Fir(13, 20) : season.Weathered(Garden.Boulder(12, 8, seed))])();
        return new Picture(38, 24).Scatter(0, 0, 38, 24, season.Pick(9, 6, 7, 2), seed, plants);
    }
}
