/*
 * Paints an auditorium as a grid of 12 columns and 5 rows, in which columns 2 and 9 are aisles and
 * the other ten hold seats. House() lays down the tiers first, the aisles across them, and the
 * seats last, then covers the foot with a plank floor. The pitch constants tie seats, tiers and
 * aisles together, so a change to one of them moves all three.
 */
using Glimmerfold.Content.Buildings;

namespace Glimmerfold.Content.Interiors;

/// <summary>The stalls of a preview, seen from the screen: a seat behind each place that a spectator can take.</summary>
internal sealed class PreviewHouse : IPainter
{
    private const int Width = 240;
    private const int Columns = 12;
    private const int Rows = 5;
    private const int SeatPitch = 19;
    private const int RowPitch = 27;
    private const int FirstSeatX = 6;
    private const int FirstRowFoot = 52;

    private static readonly int[] Aisles = [2, 9];

    public void Paint(Gallery gallery) => gallery.Add(RESGAME_IMG.PREVIEW_BG00, RESGAME_SEB.PREVIEW_BG00, [House()]);

    private static Picture House()
    {
        // Row feet are 52, 79, 106, 133 and 160, and the limit of 161 takes in the last one. It
        // has to follow any change to Rows or RowPitch.
        Picture house = Decor.Shell(Width, 180, 40, Brush.Cylinder(0, 8, Plum.Shifted(-2)), Rooms.Sprigged(Plum[1], Plum[2]))
            .Each(Decor.Steps(FirstRowFoot, 161, RowPitch), Tier)
            .Each(Aisles, (stalls, column) => Aisle(stalls, FirstSeatX + column * SeatPitch))
            .Each(Decor.Steps(22, Width, 49), (wall, x) => wall.Disc(x + 2, 27, 5, Brush.Light.Dithered()).Stamp(Furniture.Sconce(Brass), x, 25));
        Picture seat = Seat();
        foreach (int column in Enumerable.Range(0, Columns).Except(Aisles))
        {
            // A seat is placed by its top: 52 - 21 = 31 for the first row. The rows step down by
            // 27 without moving sideways.
            house.Repeat(seat, FirstSeatX + column * SeatPitch, FirstRowFoot - seat.Height, Rows, 0, RowPitch);
        }

        return house
            .Fill(0, 160, Width, 20, Brush.Planks(Wood.Shifted(-2), 40, 5))
            .HLine(0, 160, Width, Brass[2])
            .Frame(0, 0, Width, 180, Black);
    }

    /// <summary>
    /// The dark band ends on row y + 5, and the next row of seats starts on y + 6 (58 after a foot
    /// of 52), so it fills the gap exactly.
    /// </summary>
    private static Picture Tier(Picture house, int y) => house.HLine(0, y + 1, Width, Plum[2]).Fill(0, y + 2, Width, 4, Plum[0]);

    /// <summary>
    /// The bands repeat every 9 rows, and the bright bead on y % 9 == 7 marks the same row of each
    /// step. RowPitch is three such steps, so every tier meets the stairs alike.
    /// </summary>
    private static Picture Aisle(Picture house, int x) => house
        .Box(x + 1, 22, SeatPitch - 1, 19, Wood, Wood[2])
        .VLine(x + 10, 23, 17, Wood[0])
        .Each([x + 5, x + 14], (doors, at) => doors.Disc(at, 29, 2, Brass[2]).Disc(at, 29, 1, Brass[5]))
        .Fill(x + 2, 41, SeatPitch - 3, 119, Brush.Bands(1, Teal[3], Teal[2], Teal[2], Teal[2], Teal[2], Teal[2], Teal[2], Teal[1], Teal[0]))
        .Each([x + 2, x + SeatPitch - 2], (steps, at) => steps.VLine(at, 41, 119, Brush.Pattern((_, y) => y % 9 == 7 ? Brass[5] : Brass[1])));

    /// <summary>
    /// The picture is one column wider than the pitch, so the outlines of neighbouring seats share
    /// a column.
    /// </summary>
    private static Picture Seat() => new Picture(SeatPitch + 1, 21)
        .Rounded(2, 1, 16, 15, 3, Red[3])
        .Rounded(3, 2, 15, 14, 3, Red[2])
        .Fill(4, 4, 12, 10, Brush.Stripes(1, Clear, Clear, Red[1], Clear))
        .HLine(3, 14, 14, Red[1])
        .Block(3, 15, 14, 4, Red)
        .Each([1, 17], (seat, x) => seat.Fill(x, 12, 2, 8, Wood[1]).HLine(x, 12, 2, Wood[4]))
        .Outline(Red[0]);
}
