/*
 * Draws two pictures for the festival application and hands them to the gallery in Paint. The
 * street is built back to front, each call covering what earlier ones left, with the pillar box
 * drawn as a picture of its own and stood on the finished paving. The envelope is centred on a 60
 * by 60 canvas.
 */
namespace Glimmerfold.Content;

/// <summary>A street corner with a pillar box, and the envelope that takes a film abroad.</summary>
internal sealed class EntryNotice : IPainter
{
    private const int Pavement = 72;

    public void Paint(Gallery gallery)
    {
        gallery.Add(RESGAME_IMG.FESTIVALAPPLICATION, Chrome.Framed(220, 90, Brush.Tiled(Street())));
        gallery.Add(RESGAME_IMG.FESTIVALAPPLICATION2, new Picture(60, 60).StampCentred(Envelope(), 30, 34));
    }

    /// <summary>
    /// The foliage starts 11 rows above the pavement but is 13 tall, so the paving has to be filled
    /// after it to cover the last two rows.
    /// </summary>
    private static Picture Street() => Nature.Sky(220, 90, Blue[3], Blue[4], Blue[5])
        .Stamp(Nature.Cloud(44, 14, seed: 2), 98, 33)
        .Stamp(Nature.Cloud(30, 10, seed: 5), 8, 34)
        .Stamp(Nature.Hills(220, 22, 4, Teal[4]), 0, Pavement - 24)
        .Stand(Nature.Tree(34, 42, Green, seed: 3), 196, Pavement)
        .Repeat(Nature.Foliage(26, 13, Green, seed: 1), -4, Pavement - 11, 11, 21)
        .Fill(0, Pavement, 220, 18, Brush.Tiles(Stone.Shifted(1), 14, 6))
        .HLine(0, Pavement, 220, Brush.Shade)
        .GroundShadow(62, 84, 34)
        .Stand(PillarBox(), 60, 85);

    private static Picture PillarBox() => new Picture(32, 51)
        .Fill(4, 9, 24, 38, Brush.Cylinder(4, 24, Red))
        .Arch(3, 1, 26, 10, Brush.Cylinder(3, 26, Red))
        .Block(1, 9, 30, 3, Red)
        .HLine(4, 12, 24, Brush.Shade)
        .Block(10, 15, 18, 6, Brass)
        .Fill(12, 17, 15, 2, Black)
        .Stamp(Icons.Globe, 9, 25)
        .Fill(2, 44, 28, 6, Brush.Cylinder(2, 28, Ink))
        .Outline(Red[0]);

    /// <summary>
    /// The sum x + y picks diagonal bands three pixels wide: 0 to 2 red, 3 to 5 white, 6 to 8 blue,
    /// 9 to 11 white. The paper then covers all but a two-pixel rim.
    /// </summary>
    private static Picture Envelope() => new Picture(38, 25, Brush.Pattern((x, y) => ((x + y) / 3 % 4) switch { 0 => Red[3], 2 => Blue[3], _ => White }))
        .Fill(2, 2, 34, 21, Paper[4])
        .Lines(Paper[2], (2, 22), (14, 11))
        .Lines(Paper[2], (35, 22), (23, 11))
        .Polygon(White, (2, 2), (36, 2), (19, 15))
        .Lines(Paper[1], (2, 2), (18, 14), (19, 14), (35, 2))
        .StampCentred(Fittings.Reel(13, Brass), 19, 13)
        .Outlined(Black);
}
