/*
 * Furnishes a workroom for film cutting, with the image id given to the Workroom base class and
 * the room drawn by Furnish. Wall pieces are hung first, then the projector, bin and bench stand
 * on the floor, and loose film is stamped last over all of it. Strip serves both the hanging trims
 * and the bin, so a change to its pattern shows in both.
 */
using Glimmerfold.Content.Buildings;

namespace Glimmerfold.Content.Interiors;

/// <summary>Takes hung up to choose from, a projector that runs the rough cut, and what ended on the floor.</summary>
internal sealed class CuttingRoom() : Workroom(RESGAME_IMG.EFFECT_BG04)
{
    private static readonly Picture Couple = Picture.Grid("""
        ..+++.........
        .+++++...+++..
        ..+++...+++++.
        ..++++.+++++++
        ...+.....++.+.
        .+++++..++++..
        ++++++++++++..
        ++++++..+++++.
        """);

    protected override Ramp Trim => Blue;

    /// <summary>
    /// The beam's narrow end, at column 46 and rows 35 to 37, meets the projector's lens, so the
    /// two must move together. The screen is hung after the beam and covers its wide end at column
    /// 70.
    /// </summary>
    protected override Picture Furnish() => Shell(Rooms.Sprigged(Blue[2], Blue[3]), Chequers)
        .Dado(Horizon, 11, Stone.Shifted(-1))
        .Hang(CanRack(), 3, 22)
        .Polygon(Brush.Light.Dithered(), (46, 37), (46, 35), (70, 23), (70, 46))
        .Hang(Screen(), 68, 21)
        .Hang(Trims(), 116, 22)
        .Hang(Furniture.Clock, 180, 26)
        .Place(Projector(), 38, 60)
        .Place(Furniture.FilmCans, 108, 61)
        .Place(TrimBin(), 140, 62)
        .Place(Furniture.Counter(50, Stone, Fittings.Reel(13, Brass), Furniture.DeskLamp, Fittings.Reel(13, Brass, turn: 0.5)), BenchX, BenchFoot)
        .Stamp(Offcut(22), 148, 69)
        .Stamp(Offcut(14), 70, 71)
        .Stamp(Offcut(12), 196, 70);

    /// <summary>
    /// Tiles are 10 by 4: (0, 0) is paper, (10, 0) stone, and (10, 4) paper again.
    /// </summary>
    private static Brush Chequers => Brush.Pattern((x, y) => (x / 10 + y / 4) % 2 == 0 ? Paper[3] : Stone[3]);

    private static Picture CanRack()
    {
        Ramp[] labels = [Red, Brass, Teal, Paper];
        var rack = new Picture(24, 37).Box(0, 0, 24, 37, Wood);
        // Three shelves start on rows 2, 13 and 24, each with five cans 3 wide from column 3 to
        // 21. The label is drawn below labels.Length, so the index stays inside the array.
        foreach (int y in Decor.Steps(2, 32, 11))
        {
            rack.Fill(2, y, 20, 10, Wood[0]).Each(Decor.Steps(3, 20, 4), (shelf, x) =>
                shelf.Block(x, y + 1, 3, 9, Stone).Fill(x, y + 4, 3, 2, labels[Noise.Below(labels.Length, x, y)][4]));
        }

        return rack;
    }

    /// <summary>
    /// The doubled couple is 16 high and stands on row 22 of a 21-row picture, so its lowest row is
    /// cut off as if by the frame.
    /// </summary>
    private static Picture Screen() => new Picture(44, 27)
        .Box(1, 1, 42, 26, Ink, Ink[1])
        .Stamp(Nature.Sky(38, 21, Paper[2], Paper[4]).Disc(19, 12, 9, White).Stand(Couple.Doubled(), 19, 22), 3, 4)
        .Box(0, 0, 44, 3, Stone);

    /// <summary>
    /// Lengths are 14, 18, 22 or 26, and the longest still ends inside the 28 rows. Steps of 4
    /// match the four-row pattern of Strip, so all of them end at the same point of it. The rail is
    /// drawn last, over the strips' tops.
    /// </summary>
    private static Picture Trims() => new Picture(40, 28)
        .Each(Decor.Steps(2, 38, 6), (rail, x) => rail.Stamp(Strip(14 + Noise.Below(4, x, 3) * 4), x, 1).Dot(x + 2, 2, Red[4]))
        .Block(0, 0, 40, 2, Wood.Shifted(1));

    private static Picture Strip(int length) => new Picture(5, length, Wood[0])
        .Fill(1, 0, 3, length, Brush.Bands(1, Wood[0], Brass[4], Brass[3], Brass[2]));

    /// <summary>
    /// The halves bend in opposite ways and meet at length / 2, which both compute alike, so odd
    /// lengths join as well.
    /// </summary>
    private static Picture Offcut(int length) => new Picture(length + 2, 7)
        .Curve(0, 2, length / 2, 3, -2, Wood[0])
        .Curve(0, 3, length / 2, 4, -2, Brush.Stripes(1, Wood[0], Brass[3]))
        .Curve(length / 2, 3, length, 1, 2, Wood[0])
        .Curve(length / 2, 4, length, 2, 2, Brush.Stripes(1, Wood[0], Brass[3]));

    /// <summary>
    /// The reels follow Outline, so it does not ring them, and the second is turned so that the two
    /// do not match.
    /// </summary>
    private static Picture Projector() => new Picture(22, 38)
        .Block(4, 11, 12, 8, Teal)
        .Fill(16, 13, 4, 3, Brass[4])
        .Block(3, 19, 14, 2, Wood)
        .Line(6, 21, 3, 36, Wood[3])
        .Line(13, 21, 16, 36, Wood[2])
        .Outline()
        .Stamp(Fittings.Reel(11, Stone), 0, 1)
        .Stamp(Fittings.Reel(11, Stone, turn: 0.4), 10, 0);

    /// <summary>
    /// The strip is stamped after the rim and so hangs out over it.
    /// </summary>
    private static Picture TrimBin() => new Picture(24, 14)
        .Box(1, 1, 22, 11, Paper, Brush.Cylinder(1, 7, Paper))
        .Box(0, 0, 24, 3, Stone)
        .Stamp(Strip(8), 13, 0)
        .Repeat(new Picture(3, 3).Disc(1, 1, 1, Black), 3, 11, 2, 15);
}
