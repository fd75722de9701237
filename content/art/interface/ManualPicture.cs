/*
 * Desk draws the whole scene in one chain, where later calls cover earlier ones, and Paint frames
 * the result. Scene and frame are both 216 by 116, so the tiled brush need not repeat the scene;
 * change the two sizes together.
 */
namespace Glimmerfold.Content;

/// <summary>The last page of the manual: the game's controls laid out on a desk.</summary>
internal sealed class ManualPicture : IPainter
{
    public void Paint(Gallery gallery) => gallery.Add(RESCOM_IMG.MANUAL_IMAGE, Chrome.Framed(216, 116, Brush.Tiled(Desk())));

    private static Picture Desk()
    {
        // Transposing swaps the axes and turns this arrow downwards, and flipping that points it
        // up, so one drawing signs all four arrow keys.
        Picture right = Chrome.Arrow(7, 9, Teal);
        // The arrow keys, 18 wide, stand at 73, 92 and 111, one pixel apart. The cord comes before
        // the mouse, which hides its end.
        return new Picture(216, 116, Brush.Planks(Wood, length: 70, height: 12))
            .Hang(Chrome.Card(126, 62, Ink), 10, 44)
            .Stamp(Key(24, Lettering.Small("ESC", Ink[1])), 16, 50)
            .Stamp(Key(16, Lettering.Small("M", Ink[1])), 44, 50)
            .Stamp(Key(48, Lettering.Small("ENTER", Red[2])), 16, 82)
            .Stamp(Key(18, right.Transposed().FlippedY()), 92, 63)
            .Stamp(Key(18, right.FlippedX()), 73, 82)
            .Stamp(Key(18, right.Transposed()), 92, 82)
            .Stamp(Key(18, right), 111, 82)
            .Curve(176, 52, 150, 3, sag: -12, Ink[1])
            .Hang(Mouse(), 158, 50)
            .Hang(Emblems.Clapper, 16, 12)
            .Hang(Fittings.Reel(30, Brass), 52, 8)
            .Hang(Emblems.Letter, 98, 16)
            .Hang(Icons.Trophy(Brass), 186, 12);
    }

    private static Picture Key(int width, Picture sign) => Chrome.Button(width, 18, Stone.Shifted(2)).StampCentred(sign, width / 2, 8);

    /// <summary>The left button is the one that matters.</summary>
    private static Picture Mouse() => new Picture(38, 54)
        .Rounded(1, 1, 36, 52, 16, Paper[4])
        .Fill(0, 0, 19, 22, Brush.Solid(Red[3]).Inside())
        .Emboss(2)
        .HLine(1, 22, 36, Ink[2])
        .VLine(19, 1, 21, Ink[2])
        .Rounded(17, 7, 5, 10, 1, Ink[1])
        .Outline(Black);
}
