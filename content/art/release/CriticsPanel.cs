/*
 * Paints the critics' room as two pictures of one size: Room fills its whole area and is listed
 * first, while Desk is empty outside its own shapes so that what lies behind it shows. Chairs,
 * cards, inkwells and plank joints all use SeatPitch, so they spread together when it changes, but
 * their starting columns are set by hand. Later calls in each chain paint over earlier ones.
 */
namespace Glimmerfold.Content;

/// <summary>The critics' room: a wall with a scoreboard behind them, and their desk with its name cards in front.</summary>
internal sealed class CriticsPanel : IPainter
{
    private const int Width = 214;
    private const int Height = 100;
    private const int SeatPitch = 54;

    /// <summary>The critics' names are written across here, so their cards stand on the desk's edge around it.</summary>
    private const int NameMiddle = 83;

    public void Paint(Gallery gallery) => gallery.Add(RESGAME_IMG.REVIEW_BG0, RESGAME_SEB.REVIEW_BG0, [Room(), Desk()]);

    /// <summary>
    /// The frame goes last so that curtains and chairs cannot cover it. Chairs start at columns 12,
    /// 66, 120 and 174 and reach down to row 84, and the desk hides them from row 78.
    /// </summary>
    private static Picture Room() => new Picture(Width, Height, Brush.Stripes(4, Teal[2], Teal[2], Teal[1]))
        .Fill(0, 56, Width, 44, Brush.Planks(Wood.Shifted(-1), length: 60, height: 9).Turned())
        .Block(0, 53, Width, 4, Wood)
        .HLine(0, 57, Width, Brush.Shade)
        .Hang(Poster(Red, Nature.Sparkle(3, Brass)), 21, 6)
        .Hang(Poster(Blue, Fittings.Reel(11, Stone)), 175, 6)
        .Stamp(Fittings.Drape(14, 56, Red, fold: 5), 0, 0)
        .Stamp(Fittings.Drape(14, 56, Red, fold: 5, seed: 1), Width - 14, 0)
        .Hang(Scoreboard(), 47, 1)
        .Repeat(Armchair(), 12, 61, 4, SeatPitch)
        .Frame(0, 0, Width, Height, Black);

    private static Picture Poster(Ramp ramp, Picture emblem) => Chrome.Plaque(19, 26, Brush.Gradient(2, 24, ramp[1], ramp[2], ramp[3]))
        .StampCentred(emblem, 9, 10)
        .HLine(5, 19, 9, Paper[4])
        .HLine(7, 21, 5, Paper[3]);

    private static Picture Scoreboard() => Chrome.Framed(120, 35, White)
        .Repeat(Chrome.Star(13, Brass), 6, 5, 2, 95);

    /// <summary>
    /// The last arch starts one pixel right of and below the one before, which leaves Red[3] as a
    /// lit edge on the top and left.
    /// </summary>
    private static Picture Armchair() => new Picture(30, 24)
        .Arch(0, 0, 30, 24, Red[0])
        .Arch(1, 1, 28, 23, Red[3])
        .Arch(2, 2, 27, 22, Red[2])
        .Dots(Red[1], (5, 12), (24, 12), (9, 6), (20, 6), (15, 4));

    /// <summary>
    /// Cards 48 wide on a pitch of 54 leave gaps of 6.
    /// </summary>
    private static Picture Desk() => new Picture(Width, Height)
        .Fill(1, 81, Width - 2, 18, Brush.Planks(Wood, length: SeatPitch, height: 18))
        .Block(1, 79, Width - 2, 4, Wood.Shifted(1))
        .HLine(1, 78, Width - 2, Wood[0])
        .HLine(1, 83, Width - 2, Brush.Shade)
        .HLine(1, 96, Width - 2, Brass[3])
        .Repeat(Chrome.Card(48, 12, Wood), 2, NameMiddle - 6, 4, SeatPitch)
        .Repeat(Inkwell(), 47, 69, 3, SeatPitch);

    private static Picture Inkwell() => Picture.Grid("""
        ....*P
        ...*P.
        ..*P..
        ..q...
        .bb...
        bBnn..
        bnnn..
        nnnN..
        """).Outlined(Black);
}
