namespace Glimmerfold.Content;

/// <summary>The balloon over a member of staff at work: a clapperboard, and three lamps that light as the step advances.</summary>
internal sealed class ShootingIcon : IPainter
{
    private const int Lamps = 3;

    public void Paint(Gallery gallery) => gallery.Add(RESCHARA_IMG.ICON_GOTO_SHOOTING, Picture.Row(Enumerable.Range(0, Lamps + 1).Select(Balloon)));

    private static Picture Balloon(int lit) => new Picture(24, 24)
        .Rounded(4, 3, 16, 15, 3, White)
        .HLine(6, 17, 12, Paper[3])
        .Polygon(Paper[3], (9, 18), (15, 18), (12, 21))
        .Outline(Black)
        .Stamp(Clapperboard(), 7, 4)
        .Repeat(new Picture(3, 2, Stone[4]), 6, 14, Lamps, 4)
        .Repeat(new Picture(3, 2, Red[3]), 6, 14, lit, 4);

    private static Picture Clapperboard() => Picture.Grid("""
        ......+S++
        ..+S++S+
        ++S+
        ++SS++SS++
        ++++++++++
        +=;;;=;;=+
        +========+
        +=;;=;;;=+
        ++++++++++
        """);
}
