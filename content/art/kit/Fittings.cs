namespace Glimmerfold.Content;

/// <summary>The parts that buildings and stages share. Hang them on a wall to give them their shadow.</summary>
public static class Fittings
{
    /// <summary>A glazed window on a sill, which juts out a pixel at each side. Brass glass is a lit room.</summary>
    public static Picture Window(int width, int height, Ramp frame, Ramp? glass = null, int columns = 2, int rows = 2)
    {
        int opening = height - 2;
        var window = new Picture(width, height).Stamp(Glass(width - 4, opening - 2, glass ?? Blue), 2, 1);
        for (int column = 1; column < columns; column++)
        {
            window.VLine(1 + column * (width - 2) / columns, 0, opening, frame[1]);
        }

        for (int row = 1; row < rows; row++)
        {
            window.HLine(1, row * opening / rows, width - 2, frame[1]);
        }

        return window.Frame(1, 0, width - 2, opening, frame[0]).HLine(0, opening, width, frame[5]).HLine(0, opening + 1, width, frame[2]);
    }

    /// <summary>A pane, shaded under its lintel, with a glint across it.</summary>
    public static Picture Glass(int width, int height, Ramp ramp) => new Picture(width, height, ramp[4])
        .Fill(0, 0, width, Math.Max(1, height / 5), ramp[3])
        .Fill(Brush.Light.Where((x, y) => (x + y) % 14 is 8 or 9 or 11));

    /// <summary>A panelled door with a brass knob.</summary>
    public static Picture Door(int width, int height, Ramp ramp) => new Picture(width, height)
        .Box(0, 0, width, height + 1, ramp)
        .Recess(3, 3, width - 6, height / 2 - 4)
        .Recess(3, height / 2 + 2, width - 6, height / 2 - 4)
        .Dot(width - 4, height / 2, Brass[5])
        .Dot(width - 3, height / 2, Brass[2]);

    /// <summary>A striped awning with a scalloped edge.</summary>
    public static Picture Awning(int width, int height, Ramp ramp, int stripe = 4) => new Picture(width, height)
        .Polygon(Brush.Stripes(stripe, ramp[3], White).From(1, 0), (3, 1), (width - 3, 1), (width - 1, height - 4), (width - 1, height - 1), (1, height - 1), (1, height - 4))
        .Fill(0, height - 4, width, 3, Brush.Shade)
        .HLine(0, height - 2, width, Brush.Eraser.Where((x, _) => (x - 1) % stripe == 0 || x % stripe == 0))
        .Outline(ramp[0]);

    /// <summary>A moulded ledge to crown a wall, with a row of dentils under it.</summary>
    public static Picture Cornice(int width, Ramp ramp) => new Picture(width, 7)
        .Box(0, 0, width, 5, ramp)
        .Fill(2, 5, width - 4, 2, Brush.Stripes(2, ramp[2], ramp[1]));

    /// <summary>A round column between a capital and a base.</summary>
    public static Picture Column(int width, int height, Ramp ramp) => new Picture(width, height)
        .Fill(1, 0, width - 2, height, Brush.Cylinder(1, width - 2, ramp))
        .HLine(1, 3, width - 2, Brush.Shade)
        .Block(0, 0, width, 3, ramp)
        .Block(0, height - 3, width, 3, ramp);

    /// <summary>A sign board ringed with bulbs.</summary>
    public static Picture Marquee(int width, int height, Ramp ramp) => new Picture(width, height)
        .Box(0, 0, width, height, ramp, ramp[2])
        .Frame(2, 2, width - 4, height - 4, Brush.Solid(Brass[5]).Where((x, y) => (x == 2 || x == width - 3 ? y : x) % 3 == 2));

    /// <summary>Hanging velvet: folds of uneven width that darken towards the top.</summary>
    public static Picture Drape(int width, int height, Ramp ramp, int fold = 10, int seed = 0)
    {
        var drape = new Picture(width, height);
        for (int x = 0, span; x < width; x += span)
        {
            span = fold * 3 / 4 + Noise.Below(fold / 2 + 1, x, 0, seed);
            drape.Fill(x, 0, span, height, Brush.Cylinder(x, span, ramp.Shifted(-1)));
        }

        return drape.Fill(0, 0, width, height / 12, Brush.Shade).Fill(0, height / 12, width, height / 12, Brush.Shade.Dithered());
    }

    /// <summary>A film reel, the studio's emblem. Turn it by a fraction of the way to the next hole.</summary>
    public static Picture Reel(int size, Ramp ramp, double turn = 0)
    {
        const int Holes = 5;
        var reel = new Picture(size, size).Ellipse(1, 1, size - 2, size - 2, ramp[3]).Emboss(size < 30 ? 1 : 2).Outline(ramp[0]);
        int hole = Math.Max(2, (int)Math.Round(size * 0.2));
        for (int index = 0; index < Holes; index++)
        {
            var (sin, cos) = Math.SinCos((index + turn) * Math.Tau / Holes);
            int x = (int)Math.Round((size - hole) / 2.0 + sin * size * 0.25);
            int y = (int)Math.Round((size - hole) / 2.0 - cos * size * 0.25);
            reel.Ellipse(x, y + (size < 16 ? 0 : 1), hole, hole, ramp[5]).Ellipse(x, y, hole, hole, Ink[1]);
        }

        if (size >= 40)
        {
            int boss = size / 12 * 2 + size % 2;
            reel.Ring(4, 4, size - 8, size - 8, ramp[2]).Ball((size - boss) / 2, (size - boss) / 2, boss, boss, ramp);
        }

        int hub = size % 2 == 0 ? 2 : 1;
        return reel.Fill((size - hub) / 2, (size - hub) / 2, hub, hub, ramp[1]);
    }
}
