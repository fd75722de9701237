namespace Glimmerfold.Content;

/// <summary>The scaffold in its four stages, the dust of the work, and the fireworks when it is done.</summary>
internal sealed class BuildingSite : IPainter
{
    private const int Width = 200;
    private const int Height = 240;

    /// <summary>The scaffold's pictures leave out the empty sky above this row.</summary>
    private const int Top = 100;

    private const int PuffSize = 100;
    private const int PuffDrawings = 11;
    private const int PuffFrames = 31;
    private const int BurstHeight = 160;
    private const int BurstDrawings = 16;
    private const int BurstFrames = 32;

    /// <summary>The rows of the decks. The carpenters work on the lowest two.</summary>
    private static readonly int[] Decks = [210, 187, 160, 133];

    private static readonly int[] Poles = [14, 56, 99, 142, 184];

    public void Paint(Gallery gallery)
    {
        gallery.Add(RESBG_IMG.BUILD, Picture.Row(Enumerable.Range(0, 4).Select(stage => Scaffold(stage).Crop(0, Top, Width, Height - Top))));
        gallery.Add(RESBG_SEB.BUILD, new Animation(4).Layer(stage => Sprite.Of(RESBG_IMG.BUILD).Cell(Width, Height - Top, stage).At(0, Top)));

        AddEffect(gallery, RESSELECT_IMG.A_EFF_00, RESSELECT_SEB.A_EFF_00, PuffFrames, [.. Ages(PuffDrawings).Select(Puff)]);
        AddEffect(gallery, RESSELECT_IMG.EFFECTBUILDED, RESSELECT_SEB.EFFECTBUILDED, BurstFrames, [.. Ages(BurstDrawings).Select(Celebration)]);
    }

    /// <summary>Each drawing's place in its effect's life, between 0 and 1.</summary>
    private static IEnumerable<double> Ages(int drawings) => Enumerable.Range(0, drawings).Select(drawing => (drawing + 0.5) / drawings);

    private static void AddEffect(Gallery gallery, RESSELECT_IMG sheet, RESSELECT_SEB animation, int frames, Picture[] drawings)
    {
        const int Columns = 4;
        Sprite[] cells = Sprite.Of(sheet).Cells(drawings[0].Width, drawings[0].Height, drawings.Length, Columns);
        gallery.Add(sheet, Picture.Sheet(Columns, drawings));
        gallery.Add(animation, new Animation(frames).Layer(frame => cells[frame * cells.Length / frames]));
    }

    private static Picture Scaffold(int stage)
    {
        int[] decks = Decks[..Math.Min(stage + 2, Decks.Length)];
        int poleTop = decks[^1] - 16;
        var site = new Picture(Width, Height);
        AddNets(site, stage);
        AddBraces(site, decks);
        foreach (int x in Poles)
        {
            site.Box(x - 1, poleTop, 4, Height - poleTop, Stone).Box(x - 3, Height - 4, 8, 4, Wood);
        }

        foreach (int y in decks)
        {
            site.Box(8, y - 1, Width - 16, 5, Wood, Brush.Planks(Wood, 30, 5, seed: y));
            Array.ForEach(Poles, x => site.Box(x - 2, y + 3, 6, 4, Brass));
        }

        if (stage == 3)
        {
            AddBunting(site, poleTop);
        }

        return site
            .Stamp(Ladder(Height - decks[^1] + 6), 82, decks[^1] - 6)
            .Stand(Bricks(4 - stage), 36, Height)
            .Stand(Barrier(), 124, Height)
            .Stand(Timber(4 - stage), 166, Height)
            .Stand(Cone(), 6, Height)
            .Stand(Cone(), 194, Height)
            .Stand(Bucket(Red), 108, decks[^1])
            .Stand(Bucket(Blue), 178, decks[0]);
    }

    private static void AddNets(Picture site, int stage)
    {
        (int Bay, int Deck)[] nets = [(3, 1), (0, 1), (2, 2), (3, 2)];
        foreach (var (bay, deck) in nets.Take(stage + 1).Where(net => net.Deck <= stage))
        {
            var mesh = Brush.Pattern((x, y) => x % 3 == 0 ? Teal[2] : y % 3 == 0 ? Teal[3] : Clear);
            site.Fill(Poles[bay], Decks[deck + 1], Poles[bay + 1] - Poles[bay], Decks[deck] - Decks[deck + 1], mesh);
        }
    }

    private static void AddBraces(Picture site, int[] decks)
    {
        foreach (var (level, top) in decks.Index())
        {
            int bottom = level == 0 ? Height - 2 : decks[level - 1];
            for (int bay = level % 2; bay < Poles.Length - 1; bay += 2)
            {
                var (from, to) = bay < 2 ? (Poles[bay], Poles[bay + 1]) : (Poles[bay + 1], Poles[bay]);
                site.Line(from, bottom, to, top + 4, Stone[1]).Line(from, bottom - 1, to, top + 3, Stone[4]);
            }
        }

        int rail = decks[^1] - 11;
        site.HLine(Poles[0], rail, Poles[^1] - Poles[0], Stone[4]).HLine(Poles[0], rail + 1, Poles[^1] - Poles[0], Stone[1]);
    }

    private static void AddBunting(Picture site, int y)
    {
        Ramp[] cloth = [Red, Brass, Teal];
        foreach (var (bay, left) in Poles[..^1].Index())
        {
            site.Curve(left, y, Poles[bay + 1], y, 3, Paper[1]);
            for (int flag = 0; flag < 4; flag++)
            {
                var (x, top) = (left + 5 + flag * 9, y + (flag is 1 or 2 ? 3 : 2));
                site.Polygon(cloth[(bay * 4 + flag) % cloth.Length][3], (x, top), (x + 6, top), (x + 3, top + 7));
            }
        }
    }

    private static Picture Ladder(int height) => new Picture(10, height)
        .Repeat(new Picture(8, 2).HLine(0, 0, 8, Wood[5]).HLine(0, 1, 8, Wood[1]), 1, 3, height / 5, 0, 5)
        .Repeat(new Picture(2, height).VLine(0, 0, height, Wood[4]).VLine(1, 0, height, Wood[1]), 0, 0, 2, 8);

    private static Picture Bricks(int layers) => new Picture(26, layers * 3 + 6)
        .Box(1, 0, 24, layers * 3 + 3, Red, Brush.Bricks(Red, 6, 3))
        .Box(0, layers * 3 + 2, 26, 4, Wood);

    private static Picture Timber(int boards) => new Picture(34, boards * 3 + 1).Repeat(new Picture(30, 4).Box(0, 0, 30, 4, Wood), 0, boards * 3 - 3, boards, 1, -3);

    private static Picture Barrier() => new Picture(32, 16)
        .Repeat(new Picture(4, 14).Box(0, 0, 4, 14, Paper), 3, 2, 2, 22)
        .Fill(0, 3, 32, 7, Brush.Pattern((x, y) => (x + y) / 4 % 2 == 0 ? Brass[3] : Ink[1]))
        .Frame(0, 3, 32, 7, Ink[0]);

    private static Picture Cone() => Picture.Grid("""
        ...R...
        ..Rre..
        ..*Pq..
        ..Rre..
        .RRrre.
        .**Ppq.
        .Rrrre.
        rrrreee
        """).Outlined();

    private static Picture Bucket(Ramp paint) => Picture.Grid("""
        .zzzz.
        z....z
        444433
        S3sszz
        S3sszz
        Sssszz
        """, paint).Outlined();

    /// <summary>Billows that swell from the ground, cover the cell half-way through, and break up as they rise.</summary>
    private static Picture Puff(double age)
    {
        const int Billows = 13;
        var dust = new Picture(PuffSize, PuffSize);
        double spread = Math.Sqrt(age);
        for (int billow = Billows - 1; billow >= 0; billow--)
        {
            double lift = (double)billow / Billows;
            int size = (int)((22 + Noise.Below(16, billow, 1)) * Math.Sin(Math.PI * Math.Pow(age, 0.7 + lift * 0.3)));
            double x = 50 + (billow * 0.618 % 1 - 0.5) * 72 * spread;
            double y = 92 - (lift * 58 + 12) * spread - age * 6;
            if (size > 3)
            {
                dust.StampCentred(Billow(size), (int)x, (int)y);
            }
        }

        return dust.Fill(Brush.Eraser.Dithered(Math.Max(age - 0.6, 0) * 2));
    }

    private static Picture Billow(int size) => new Picture(size, size)
        .Ellipse(0, 0, size, size, Paper[2])
        .Ellipse(0, 0, size * 7 / 8, size * 7 / 8, Brush.Solid(Paper[4]).Inside())
        .Ellipse(size / 6, size / 8, size / 2, size * 2 / 5, Paper[5]);

    private static Picture Celebration(double age)
    {
        (int X, int Y, double Start, Ramp Colour)[] rockets = [(100, 58, 0, Brass), (42, 84, 0.12, Red), (158, 76, 0.22, Teal), (70, 38, 0.34, Plum), (134, 40, 0.4, Brass)];
        var sky = new Picture(Width, BurstHeight);
        foreach (var (x, y, start, colour) in rockets)
        {
            AddBurst(sky, x, y, (age - start) / 0.6, colour);
        }

        return sky;
    }

    private static void AddBurst(Picture sky, int x, int y, double age, Ramp colour)
    {
        const int Sparks = 12;
        if (age is <= 0 or >= 1)
        {
            return;
        }

        for (int spark = 0; spark < Sparks; spark++)
        {
            var (sin, cos) = Math.SinCos(spark * Math.Tau / Sparks + x);
            double radius = (spark % 2 == 0 ? 35 : 23) * Math.Sqrt(age);
            (int X, int Y) At(double share) => ((int)(x + cos * radius * share), (int)(y + sin * radius * share + age * age * 10));

            sky.Lines(Brush.Solid(colour[4]).Dithered(1.2 - age), At(0.3 + age * 0.6), At(1));
            sky.StampCentred(Nature.Sparkle(1 + (int)((spark % 2 == 0 ? 5 : 3) * (1 - age)), colour), At(1).X, At(1).Y);
        }
    }
}
