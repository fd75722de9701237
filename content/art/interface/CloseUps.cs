namespace Glimmerfold.Content;

/// <summary>
/// The coin and the bulb painted large, at the game's own pixel, for the pop-ups that hand out money and research: the small
/// icons blown up four times read as a blur of big squares beside the party scene's fine art.
/// </summary>
internal static class CloseUps
{
    public const int Size = 40;

    public static Picture Coin => new Picture(Size, Size)
        .Ellipse(1, 1, 38, 38, Brass[1])
        .Ball(2, 2, 36, 36, Brass)
        .Ring(8, 8, 24, 24, Brass[1])
        .Ellipse(9, 9, 22, 22, Brass[2])
        .Ellipse(10, 10, 20, 20, Brass[3])
        .Star(21, 21.5, 8, 3.5, Brass[1])
        .Star(20, 20.5, 8, 3.5, Brass[5])
        .Ellipse(7, 5, 5, 3, Brass[5])
        .Outline(Ink[0]);

    public static Picture Bulb => new Picture(Size, Size)
        .Ellipse(6, 1, 28, 28, Teal[1])
        .Ball(7, 2, 26, 26, Teal)
        .Polygon(Teal[2], (13, 22), (27, 22), (25, 30), (15, 30))
        .Polygon(Teal[3], (14, 22), (21, 22), (20, 29), (16, 29))
        .Lines(Brass[5], (16, 27), (16, 18), (18, 15), (20, 18), (22, 15), (24, 18), (24, 27))
        .Ellipse(11, 6, 5, 7, Teal[5])
        .Dot(12, 15, Teal[5])
        .Fill(14, 30, 12, 2, Stone[4])
        .Fill(14, 32, 12, 2, Stone[2])
        .Fill(14, 34, 12, 2, Stone[4])
        .Fill(16, 36, 8, 1, Stone[1])
        .Fill(18, 37, 4, 1, Ink[1])
        .Outline(Ink[0]);
}
