/*
 * Paints the trailer's cinema and the promoter's bill and hands both to the gallery. The cinema is
 * built from back to front: the black screen, the film still from SunsetRide, the curtains, then
 * three rows from SeatRow and the plaque along the bottom. Each seat row is drawn 14 lower than
 * the last and overlaps it, so the order of the stamps is what makes the near seats hide the far
 * ones.
 */
namespace Glimmerfold.Content;

/// <summary>The panels on which a film meets its public: the trailer's cinema and the promoter's bill.</summary>
internal sealed class Premiere : IPainter
{
    private static readonly Picture Rider = Picture.Grid("""
        ..........+++.........
        ........+++++++.......
        ..........+++.........
        .........++++....++...
        ........++++++..++++..
        .........++++++++++++.
        .........++++..+++..++
        ..++.++++++++++++.....
        .++.+++++++++++++.....
        ++..++++++++++++......
        +...++++++++++++......
        ....+++.....+++++.....
        ...++.+......+..++....
        ..++..+......+...+....
        ..+...+......+..+.....
        """);

    public void Paint(Gallery gallery)
    {
        gallery.Add(RESGAME_IMG.TRAILER_BG00, RESGAME_SEB.TRAILER_BG00, [Cinema()]);
        gallery.Add(RESGAME_IMG.SCREENINGS_BG00, Bill());
    }

    private static Picture Bill() => Chrome.Window(200, 100, band: 22, Brush.Rays(36, 96, 20, Blue[2], Blue[1]));

    /// <summary>The counters cover the top 25 rows, and the verdict is written along row 171.</summary>
    private static Picture Cinema() => new Picture(240, 180, Plum[0])
        .Fill(0, 118, 240, 8, Brush.Planks(Wood.Shifted(-1), height: 4))
        .Fill(26, 27, 188, 91, Black)
        .Stamp(SunsetRide(184, 87), 28, 29)
        .Stamp(Fittings.Drape(26, 122, Red, fold: 7), 0, 0)
        .Stamp(Fittings.Drape(26, 122, Red, fold: 7, seed: 1), 214, 0)
        .Stamp(Fittings.Drape(240, 27, Red.Shifted(-1), fold: 8), 0, 0)
        .HLine(0, 26, 240, Brush.Stripes(1, Brass[4], Brass[2]))
        .Stamp(SeatRow(seed: 1), -6, 112)
        .Stamp(SeatRow(seed: 2), -16, 126)
        .Stamp(SeatRow(seed: 3), -6, 140)
        .Stamp(Chrome.Plaque(240, 18), 0, 162)
        .Frame(0, 0, 240, 180, Black);

    /// <summary>
    /// The ground starts at the fixed row 70 and is 17 deep, so a height of 87 is what lets it meet
    /// the bottom edge. It is painted after the hills and the rock, whose feet reach below row 70,
    /// so that it buries them. The rider comes last, dark against the sun.
    /// </summary>
    private static Picture SunsetRide(int width, int height) =>
        new Picture(width, height, Brush.Gradient(0, 66, Plum[3], Red[3], Red[4], Brass[3], Brass[4]))
            .Disc(130, 52, 20, Brass[5])
            .Stamp(Nature.Cloud(44, 12, seed: 3, Red[5], Red[4]), 16, 10)
            .Stamp(Nature.Cloud(30, 9, seed: 5, Red[5], Red[4]), 140, 14)
            .Stamp(Nature.Hills(width, 24, 5, Plum[3], seed: 4), 0, 48)
            .Polygon(Plum[2], (6, 72), (14, 40), (34, 38), (38, 52), (48, 54), (56, 72))
            .Fill(0, 70, width, 17, Brush.Grit(Plum.Shifted(-2)))
            .Stand(Rider.Scaled(2), 134, 74);

    /// <summary>Seats from behind, most with a head above them that the screen lights along its top.</summary>
    private static Picture SeatRow(int seed)
    {
        const int Pitch = 21;
        Ramp[] hair = [Wood, Ink, Brass, Stone, Ink, Red, Wood];
        // The row is 273 wide, more than the cinema's 240, so it can start at -6 or -16 to stagger
        // the seats and still run past the right edge.
        var row = new Picture(13 * Pitch, 26);
        for (int seat = 0; seat < 13; seat++)
        {
            // Stands in for chance: a seat is empty when pick divides by 5. Seed 1 gives 3 * seat
            // + 1, which empties seats 3 and 8. Seed 3 gives 5 * seat + 3, which leaves no seat
            // empty.
            int pick = seat * (seed + 2) + seed;
            if (pick % 5 != 0)
            {
                row.Ball(seat * Pitch + 4, pick % 3, 12, 13, hair[pick % hair.Length].Shifted(-2));
            }

            // Drawn after the head, so the seat back, from row 10 down, hides the head's lower
            // part.
            row.Rounded(seat * Pitch, 10, 20, 16, 3, Black)
                .Rounded(seat * Pitch + 1, 11, 18, 15, 2, Red[2])
                .Rounded(seat * Pitch + 1, 12, 18, 14, 2, Red[1])
                .HLine(seat * Pitch + 8, 15, 4, Brass[2]);
        }

        return row;
    }
}
