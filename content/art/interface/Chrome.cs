namespace Glimmerfold.Content;

/// <summary>The house style of the interface: cream paper, plum film strip and brass. Every panel is put together from these.</summary>
public static class Chrome
{
    /// <summary>The title band of a full window ends here, its brass rule included.</summary>
    public const int TitleBandHeight = 24;

    /// <summary>The thickness of a brass frame.</summary>
    public const int Border = 3;

    /// <summary>Laid paper: faint enough to carry small text.</summary>
    public static Brush Parchment { get; } = Brush.Pattern((x, y) => Paper[x % 8 == (y / 4 % 2) * 4 && y % 4 == 0 ? 3 : 4]);

    /// <summary>Paper under a film-strip title band, framed in brass.</summary>
    public static Picture Window(int width, int height, int band = TitleBandHeight, Brush? ground = null)
    {
        int inner = width - 2 * Border;
        return Framed(width, height, ground ?? Parchment)
            .Stamp(FilmStrip(inner, band - Border - 2, Plum), Border, Border)
            .HLine(Border - 1, band - 2, inner + 2, Brass[4])
            .HLine(Border - 1, band - 1, inner + 2, Brass[2])
            .HLine(Border, band, inner, Brush.Shade)
            .Stamp(CornerFan(), Border, height - Border - 7)
            .Stamp(CornerFan().FlippedX(), width - Border - 7, height - Border - 7);
    }

    /// <summary>Any ground in an outlined metal frame, which casts a shadow on it.</summary>
    public static Picture Framed(int width, int height, Brush ground, Ramp? metal = null)
    {
        metal ??= Brass;
        return new Picture(width, height)
            .Rounded(0, 0, width, height, 2, Black)
            .Rounded(1, 1, width - 2, height - 2, 1, metal[2])
            .Rounded(1, 1, width - 3, height - 3, 1, metal[4])
            .Fill(2, 2, width - 4, height - 4, metal[3])
            .HLine(2, 1, Math.Min(10, width / 4), metal[5])
            .Fill(Border, Border, width - 2 * Border, height - 2 * Border, ground)
            .HLine(Border, Border, width - 2 * Border, Brush.Shade)
            .VLine(Border, Border + 1, height - 2 * Border - 1, Brush.Shade);
    }

    /// <summary>A dark plaque with a thin brass edge, for white text.</summary>
    public static Picture Plaque(int width, int height, Brush? ground = null) => new Picture(width, height)
        .Rounded(0, 0, width, height, 2, Black)
        .Rounded(1, 1, width - 2, height - 2, 1, Brass[2])
        .Rounded(1, 1, width - 3, height - 3, 1, Brass[4])
        .Fill(2, 2, width - 4, height - 4, ground ?? Plum[0]);

    /// <summary>A strip of film with a row of sprocket holes along each edge.</summary>
    public static Picture FilmStrip(int width, int height, Ramp ramp)
    {
        int hole = height < 16 ? 1 : 2;
        Brush holes = Brush.Solid(ramp[2]).Where((x, _) => x % 5 is 2 or 3);
        return new Picture(width, height, ramp[0])
            .Fill(0, hole - 1, width, hole, holes)
            .Fill(0, height + 1 - 2 * hole, width, hole, holes)
            .Fill(0, 2 * hole, width, hole == 1 ? 0 : height - 4 * hole, ramp[1]);
    }

    /// <summary>A glossy key for an outlined white label.</summary>
    public static Picture Button(int width, int height, Ramp ramp) => new Picture(width, height)
        .Rounded(0, 0, width, height, 3, Black)
        .Rounded(1, 1, width - 2, height - 2, 2, ramp[1])
        .Rounded(1, 1, width - 2, height - 4, 2, ramp[4])
        .Rounded(2, 2, width - 3, height - 5, 1, ramp[2])
        .Rounded(2, 2, width - 4, height * 2 / 5, 1, ramp[3])
        .HLine(2, 2 + height * 2 / 5, width - 4, Brush.Solid(ramp[3]).Dithered())
        .HLine(3, 2, Math.Min(4, width / 5), ramp[5]);

    /// <summary>A light card for dark text.</summary>
    public static Picture Card(int width, int height, Ramp? edge = null) => new Picture(width, height)
        .Rounded(0, 0, width, height, 2, (edge ?? Paper)[1])
        .Rounded(1, 1, width - 2, height - 2, 1, Paper[3])
        .Rounded(1, 1, width - 3, height - 3, 1, White);

    /// <summary>A hollow for something to lie in: a slot, a check box, the bed of a gauge.</summary>
    public static Picture Well(int width, int height, Ramp ramp) => new Picture(width, height)
        .Rounded(0, 0, width, height, 1, ramp[0])
        .Fill(1, 1, width - 2, height - 2, ramp[3])
        .Recess(1, 1, width - 2, height - 2);

    /// <summary>A white speech balloon whose tail, at the given x, hangs inside the given height.</summary>
    public static Picture Balloon(int width, int height, int tailX, int tail = 4)
    {
        int body = height - tail;
        return new Picture(width, height)
            .Rounded(1, 1, width - 2, body - 2, Math.Min(4, body / 4), White)
            .Polygon(White, (tailX - tail, body - 2), (tailX + tail + 1, body - 2), (tailX + 0.5, height - 0.5))
            .Fill(0, body - 2, width, tail + 2, Brush.Solid(Paper[3]).Inside().Where((x, y) => Math.Abs(x - tailX) >= height - 3 - y))
            .Outline(Ink[1]);
    }

    /// <summary>A banner with folded, swallow-tailed ends.</summary>
    public static Picture Ribbon(int width, int height, Ramp ramp)
    {
        int end = height / 2;
        int drop = Math.Max(2, height / 6);
        Picture tail = new Picture(end + 5, height)
            .Polygon(ramp[1], (1, drop + 1), (end + 5, drop + 1), (end + 5, height - 1), (1, height - 1), (end * 0.6, (height + drop) / 2.0))
            .Emboss();
        return new Picture(width, height)
            .Stamp(tail, 0, 0)
            .Stamp(tail.FlippedX(), width - tail.Width, 0)
            .Outline(Black)
            .Fill(end, 0, width - 2 * end, height - drop, Black)
            .Block(end + 1, 1, width - 2 * end - 2, height - drop - 2, ramp.Shifted(-1))
            .HLine(end + 1, 2, width - 2 * end - 2, Brass[4])
            .HLine(end + 1, height - drop - 3, width - 2 * end - 2, Brass[3]);
    }

    /// <summary>A sign of any ground, framed by a ring of marquee bulbs.</summary>
    public static Picture Lit(int width, int height, Brush ground)
    {
        const int Pitch = 8;
        Picture bulb = Picture.Grid("yYy\nY*Y\noYo");
        int across = (width - 9) / Pitch + 1;
        int down = (height - 9) / Pitch + 1;
        var sign = Framed(width, height, Red[1]).Stamp(Plaque(width - 12, height - 12, ground.From(-6, -6)), 6, 6);
        for (int index = 0; index < across; index++)
        {
            sign.Repeat(bulb, 3 + index * (width - 9) / (across - 1), 3, 2, 0, height - 9);
        }

        for (int index = 0; index < down; index++)
        {
            sign.Repeat(bulb, 3, 3 + index * (height - 9) / (down - 1), 2, width - 9);
        }

        return sign;
    }

    /// <summary>A mark in Japanese, toned in the same bands as the capitals of <see cref="Mark"/> over its taller glyphs.</summary>
    public static Picture JapaneseMark(string word, Ramp ramp)
    {
        var height = Lettering.Japanese(word, Black).Height;
        return Lettering.Japanese(word, Brush.Pattern((_, y) => ramp[y * 7 < 3 * height ? 5 : y * 7 < 6 * height ? 4 : 3])).Outlined(Black, corners: true);
    }

    /// <summary>A solid arrowhead that points right.</summary>
    public static Picture Arrow(int width, int height, Ramp ramp) => new Picture(width, height)
        .Polygon(ramp[3], (1, 0.4), (width - 0.4, height / 2.0), (1, height - 0.4))
        .Fill(0, 0, width, height / 2, Brush.Light)
        .Frame(0, 0, width, height, Brush.Eraser)
        .Emboss()
        .Outline(Black);

    /// <summary>A mark such as NEW: two-toned capitals, outlined.</summary>
    public static Picture Mark(string word, Ramp ramp) =>
        Lettering.Bold(word, Brush.Pattern((_, y) => ramp[y < 3 ? 5 : y < 6 ? 4 : 3])).Outlined(Black, corners: true);

    /// <summary>A faceted five-pointed star.</summary>
    public static Picture Star(int size, Ramp ramp)
    {
        double x = size / 2.0;
        double y = size * 0.55;
        return new Picture(size, size)
            .Star(x, y, size * 0.52 - 0.5, size * 0.235, Brush.Rays(x, y, 5, ramp[4], ramp[3]))
            .Frame(0, 0, size, size, Brush.Eraser)
            .Emboss()
            .Outline(Black);
    }

    private static Picture CornerFan() => Picture.Grid("""
        y
        Yy
        Yo
        Yo.o
        YYo
        YYYooy
        yYYYYYy
        """);
}
