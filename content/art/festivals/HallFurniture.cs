namespace Glimmerfold.Content;

/// <summary>What the guests of a ceremony sit on and at, and what the host stands behind.</summary>
internal sealed class HallFurniture : IPainter
{
    /// <summary>In a cell of a person's size, so that it lines up with whoever stands behind it.</summary>
    public static Picture Lectern => Picture.Grid("""
        ..........=+
        ..........+.
        .........+..
        WWWWWWWWWWWw
        dddddddddddD
        .WwwwYwwwwd.
        .WwwYYywwwd.
        .WwYYYyyowd.
        .WwwyyywwWd.
        .WwwywowwWd.
        .Wwwwwwwwwd.
        yyyyyyyyyyoo
        """).Outlined(Wood[0]).Padded(3, 16, 13, 0);

    public void Paint(Gallery gallery)
    {
        gallery.Add(RESGAME_IMG.FESTIVALCHAIR, Chair());
        gallery.Add(RESGAME_IMG.FESTIVALTABLE, Table());
    }

    /// <summary>Seen from behind, and low enough to leave the sitter's head in view.</summary>
    private static Picture Chair() => Picture.Grid("""
        ..YYYYyyyy..
        .YRRrrrrreo.
        .YRrrerrreo.
        .yrrrrrreeo.
        .yreeeeeeEo.
        yyyyyyyooooO
        .yO......oO.
        .yO......oO.
        """).Outlined(Black).InCell(16, 16).Crop(0, -3, 16, 16);

    private static Picture Table()
    {
        var place = new Picture(7, 4).Ellipse(0, 0, 7, 4, Stone[3]).Ellipse(1, 0, 5, 3, White).Dot(3, 1, Red[3]);
        var glass = Picture.Grid("""
            YY
            Yy
            .S
            SS
            """);
        return new Picture(48, 48)
            .Rounded(9, 24, 36, 17, 6, Brush.Stripes(2, Paper[4], Paper[3], Paper[2]))
            .Ellipse(9, 19, 36, 16, Brass[3])
            .Ellipse(9, 17, 36, 16, Paper[3])
            .Ellipse(9, 16, 36, 16, White)
            .Outline(Paper[0])
            .Stamp(place, 12, 21)
            .Stamp(place, 35, 21)
            .Stamp(place, 24, 27)
            .Stamp(glass, 19, 23)
            .Stamp(glass, 33, 24)
            .Block(25, 20, 4, 5, Teal)
            .Stamp(Gala.Bouquet(12, 9, Red, seed: 1), 21, 13);
    }
}
