/*
 * Draws the artwork for the film production panels and hands it to the gallery. Paint is the only
 * entry point: it asks each builder for a finished picture and adds it under a resource key. The
 * builders work back to front, laying wall or sky first, then floor, then props, so a later call
 * covers an earlier one. Camera, Lamp and Bulb are parsed once and shared, while the scenes around
 * them are built anew on each Paint.
 */
namespace Glimmerfold.Content;

/// <summary>The small panels that mark a film's way: its first day, its creative choice, its day on location and its completion.</summary>
internal sealed class ProductionCards : IPainter
{
    /// <summary>
    /// Hand-drawn 18 columns by 21 rows. The closing quotes set the left margin, so moving them
    /// changes the width of every row.
    /// </summary>
    private static readonly Picture Camera = Picture.Grid("""
        ..zsz...zsz.......
        .zSszz.zSszz......
        .zsZsz.zsZsz......
        .zszZZ.zszZZ......
        ..zZZ...zZZ.......
        .-:::::::::-....Y.
        .:--------==.yYYy.
        .:-yY--;;-==yyBBo.
        .:-oo-----==yobno.
        .-==========.OooO.
        ....WwwwD.......O.
        .....WwD..........
        ....W.w.D.........
        ....W.w.D.........
        ...W..w..D........
        ...W..w..D........
        ..Wwwwwww.D.......
        ..W...w...D.......
        .W....w....D......
        .W....w....D......
        W.....w.....D.....
        """).Outlined(Black);

    private static readonly Picture Lamp = Picture.Grid("""
        .......-.
        ..::::-Y.
        .:---=YY*
        .:-=-=Y**
        .:---=YY*
        ..====-Y.
        ...s...-.
        ...sz....
        """).Outlined(Black);

    private static readonly Picture Bulb = Picture.Grid("""
        .Y*Y.
        Y**Yy
        Y*YYy
        .YYy.
        .szz.
        .zZZ.
        """).Outlined();

    /// <summary>
    /// The first two panels are registered with a second key and a one-picture list, the other
    /// three with an image key alone.
    /// </summary>
    public void Paint(Gallery gallery)
    {
        // The marquee is 176 wide at column 12, which leaves 12 columns on both sides of 200, and
        // its rows 10 to 41 enclose the headline. The floor starts at row 66 and covers the lowest
        // two rows of the hills.
        gallery.Add(RESGAME_IMG.CLANKIN_BG00, RESGAME_SEB.CLANKIN_BG00, [FirstDay()]);
        // The 136-wide marquee takes columns 36 to 171, so the two light pools at the ends mark
        // where people stand.
        gallery.Add(RESGAME_IMG.COMPLETION_BG00, RESGAME_SEB.COMPLETION_BG00, [Billing()]);
        // Both the wallpaper and the panelling below it repeat every 14 columns, so 210 holds
        // exactly 15 repeats. Table legs start at row 62 and the top, drawn later, hides their
        // first two rows.
        gallery.Add(RESGAME_IMG.DIRECTIONALITY_BG00, StoryRoom());
        // Holes start at column 3 and step by 13, so the nineteenth starts at 237 and only three
        // of its seven columns fit in 240.
        gallery.Add(RESGAME_IMG.SCREENEND_LENGTH, FilmBar());
        gallery.Add(RESGAME_IMG.SCREENEND_WIDTH, Fittings.Drape(426, 240, Plum.Shifted(-1), fold: 18));
    }

    /// <summary>The headline lies across rows 15 to 37, and three people stand at row 78.</summary>
    private static Picture FirstDay() => Chrome.Framed(200, 100, Brush.Tiled(new Picture(200, 100, Brush.Rays(100, 72, 26, Blue[3], Blue[2]))
        .Stamp(Nature.Hills(200, 20, 6, Blue[1], seed: 2), 0, 48)
        .Fill(0, 66, 200, 34, Brush.Planks(Wood, height: 6))
        .HLine(0, 66, 200, Wood[1])
        .Ellipse(48, 70, 106, 16, Brush.Light)
        .Stamp(Fittings.Marquee(176, 32, Red), 12, 10)
        .GroundShadow(14, 83, 22)
        .Stand(Camera, 27, 85)
        .Stand(LampOnStand().FlippedX(), 174, 84)
        .Stand(Fittings.Reel(13, Stone), 158, 86)
        .Curve(176, 84, 197, 90, 5, Ink[1])
        .Stamp(Chrome.FilmStrip(200, 9, Plum), 0, 89)));

    /// <summary>
    /// The pole and the outer feet both end at row 37, the last of 38, so the stand touches the
    /// ground when placed by its bottom edge. The lamp goes on last and hides the top of the pole.
    /// </summary>
    private static Picture LampOnStand() => new Picture(15, 38)
        .Lines(Stone[1], (2, 37), (6, 30), (11, 37))
        .VLine(6, 8, 30, Stone[3])
        .VLine(7, 8, 24, Stone[1])
        .Stamp(Lamp, 2, 0);

    /// <summary>A lit board for two lines of white text, with room at both ends for people standing at row 45.</summary>
    private static Picture Billing() => new Picture(212, 48)
        .Stamp(Fittings.Drape(212, 40, Red, fold: 8), 0, 0)
        .Fill(0, 40, 212, 8, Brush.Planks(Wood, height: 4))
        .HLine(0, 40, 212, Wood[1])
        .Ellipse(8, 41, 30, 7, Brush.Light)
        .Ellipse(168, 41, 44, 7, Brush.Light)
        .Hang(Fittings.Marquee(136, 44, Teal.Shifted(-1)), 36, 1)
        .Stamp(Chrome.Star(11, Brass), 17, 5)
        .Stamp(Chrome.Star(11, Brass), 185, 5)
        .Frame(0, 0, 212, 48, Wood[0]);

    /// <summary>A calm wall for black text between the two people, who stand at row 73.</summary>
    private static Picture StoryRoom() => new Picture(210, 76, Brush.Stripes(7, Paper[5], Paper[4]))
        .Fill(0, 54, 210, 12, Brush.Stripes(1, [.. Enumerable.Repeat(Teal[4], 13), Teal[3]]))
        .Block(0, 53, 210, 2, Wood)
        .Fill(0, 66, 210, 10, Brush.Planks(Wood, height: 5))
        .HLine(0, 66, 210, Wood[1])
        .Hang(Note(Brass), 3, 7)
        .Hang(Note(Plum), 5, 21)
        .Hang(Note(Blue), 197, 27)
        .VLine(201, 0, 8, Ink[2])
        .Stamp(Bulb.FlippedY(), 198, 7)
        .Stand(Nature.Foliage(14, 13, Green), 11, 63)
        .Box(7, 62, 9, 9, Red)
        .GroundShadow(76, 72, 58)
        .Box(79, 62, 4, 11, Wood)
        .Box(127, 62, 4, 11, Wood)
        .Box(75, 59, 60, 5, Wood)
        .Box(83, 55, 15, 5, Paper, Brush.Bands(1, White, Paper[3]))
        .Box(118, 54, 6, 6, Red)
        .Ball(141, 69, 5, 5, Paper)
        .Ball(149, 67, 4, 4, Paper)
        .Frame(0, 0, 210, 76, Wood[1]);

    /// <summary>
    /// The red pin sits at column 4, the middle of the nine.
    /// </summary>
    private static Picture Note(Ramp ramp) => new Picture(9, 10, ramp[5]).HLine(2, 4, 5, ramp[3]).HLine(2, 7, 4, ramp[3]).Dot(4, 1, Red[3]);

    /// <summary>Two sprocket holes in every 26 pixels, which is how far the bar runs before it starts again.</summary>
    private static Picture FilmBar() => new Picture(240, 20, Ink[0])
        .Fill(0, 2, 240, 16, Ink[1])
        .Repeat(new Picture(7, 10).Rounded(0, 0, 7, 10, 1, Paper[2]).Rounded(1, 1, 6, 9, 1, Paper[4]), 3, 5, 19, 13);
}
