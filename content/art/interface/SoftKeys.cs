/*
 * Builds the sheets for the keypad, the touch controls, the clock and the battery, and registers
 * them from Paint. Each larger sheet starts as a blank picture of fixed size, and the pieces are
 * stamped onto it at literal positions. Those positions are the contract with the code that cuts
 * the sheets, so a piece that moves or grows is cut wrongly. Both keypad sheets draw on Band, so a
 * change there shows in each.
 */
namespace Glimmerfold.Content;

/// <summary>The soft keys, the on-screen pad and the touch controls. The game cuts these sheets at fixed places.</summary>
internal sealed class SoftKeys : IPainter
{
    /// <summary>
    /// The highest level, not the number of pictures: levels 0 to 14 make 15 cells.
    /// </summary>
    private const int BatteryLevels = 14;

    public void Paint(Gallery gallery)
    {
        gallery.Add(SYSTEM_IMG.BUTTONEFFECT, TouchControls());
        gallery.Add(SYSTEM_IMG.NOTES, Chrome.Button(63, 22, Teal).StampCentred(Icons.Newspaper, 31, 10));
        gallery.Add(SYSTEM_IMG.KEYPAD01, Keys());
        gallery.Add(SYSTEM_IMG.KEYPAD02, Bands());
        gallery.Add(SYSTEM_IMG.BATTERY, ClockAndBattery());
    }

    private static Picture TouchControls()
    {
        // Sliced below into pieces 7, 8 and 7 wide, which together use up its 22 columns. They
        // land at 70, 78 and 87, so one clear column parts each from the next.
        Picture marker = new Picture(22, 26).Rounded(0, 0, 22, 26, 3, Brass[1]).Rounded(1, 1, 20, 24, 2, Brass[4]).Rounded(3, 3, 16, 20, 1, Brush.Eraser);
        Picture minus = new Picture(10, 2, White);
        Picture plus = new Picture(10, 10).StampCentred(minus).StampCentred(minus.Transposed());
        return new Picture(128, 128)
            .Stamp(marker.Crop(0, 0, 7, 26), 70, 1)
            .Stamp(marker.Crop(7, 0, 8, 26), 78, 1)
            .Stamp(marker.Crop(15, 0, 7, 26), 87, 1)
            .Stamp(Chrome.Arrow(15, 20, Brass).FlippedX(), 0, 57)
            .Stamp(Chrome.Arrow(15, 20, Brass), 15, 57)
            .Stamp(Chrome.Arrow(20, 26, Red).FlippedX(), 31, 57)
            .Stamp(Chrome.Arrow(20, 26, Red), 52, 57)
            .Stamp(Chrome.Button(9, 23, Brass), 73, 57)
            .Stamp(Chrome.Button(22, 21, Teal).StampCentred(minus), 1, 85)
            .Stamp(Chrome.Button(22, 21, Teal).StampCentred(plus), 24, 85)
            .Stamp(Chrome.Button(28, 28, Brass).StampCentred(minus), 47, 85)
            .Stamp(Chrome.Button(28, 28, Brass).StampCentred(plus), 76, 85);
    }

    private static Picture Keys()
    {
        // Stamping draws on the picture it is called on, so each label goes on a copy; without
        // that, OFF would land on top of ON.
        Picture pad = Chrome.Button(22, 12, Teal);
        return new Picture(512, 256)
            .Stamp(DirectionPad(), 0, 0)
            .Stamp(SoftKey(73, 37, Plum), 1, 161)
            .Stamp(SoftKey(81, 47, Red), 75, 161)
            .Stamp(SoftKey(73, 34, Ink), 237, 161)
            .Stamp(Chrome.Button(38, 20, Ink), 0, 198)
            .Stamp(Chrome.Button(41, 22, Red), 320, 230)
            .Stamp(Chrome.Button(37, 17, Stone), 237, 196)
            .Stamp(Direction(Brass).Transposed().FlippedY(), 322, 1)
            .Stamp(Direction(Brass).Transposed(), 322, 59)
            .Stamp(Direction(Brass).FlippedX(), 322, 117)
            .Stamp(Direction(Brass), 379, 117)
            .Stamp(Fittings.Reel(78, Brass), 157, 161)
            .Stamp(Icons.Star.InCell(21, 19), 432, 13)
            .Stamp(Icons.Star.Lightened().InCell(20, 19), 454, 13)
            .Stamp(pad.Copy().StampCentred(Lettering.Small("ON", White)), 432, 65)
            .Stamp(pad.Copy().StampCentred(Lettering.Small("OFF", White)), 453, 65);
    }

    /// <summary>Slimmer than its cell, to hide as little of the game as it can.</summary>
    private static Picture SoftKey(int width, int height, Ramp ramp) =>
        Chrome.Plaque(width - 2, height - 10, Brush.Gradient(2, height - 12, ramp[2], ramp[1], ramp[1])).InCell(width, height);

    /// <summary>
    /// The arrow is 22 by 41 and the margins make the cell 56 by 109. The uneven 28 and 6 push the
    /// arrow toward its tip, and flipping or transposing the cell carries that offset along.
    /// </summary>
    private static Picture Direction(Ramp ramp) => Chrome.Arrow(22, 41, ramp).Padded(28, 34, 6, 34);

    /// <summary>
    /// The lower arrow's cell is 56 rows high once transposed, so from 107 it runs to 163, past the
    /// band's 160. Only its 6-row clear margin crosses the edge; the arrow itself ends at row 157.
    /// </summary>
    private static Picture DirectionPad() => Band(160)
        .Stamp(Direction(Stone).Transposed().FlippedY(), 104, 0)
        .Stamp(Direction(Stone).Transposed(), 106, 107)
        .Stamp(Direction(Stone).FlippedX(), 79, 27)
        .Stamp(Direction(Stone), 186, 25)
        .Stamp(Fittings.Reel(78, Stone), 121, 41);

    private static Picture Band(int height) => new(320, height, Windows.Lattice(Ink, 1));

    /// <summary>
    /// The bands take rows 0-64, 67-116 and 118-207, and the two wells begin at 320, just where the
    /// bands' width ends.
    /// </summary>
    private static Picture Bands() => new Picture(512, 256)
        .Stamp(Band(65), 0, 0)
        .Stamp(Band(50), 0, 67)
        .Stamp(Band(90), 0, 118)
        .Repeat(Chrome.Well(85, 46, Ink.Shifted(-2)), 320, 0, 2, 0, 46);

    private static Picture ClockAndBattery()
    {
        var sheet = new Picture(128, 64)
            .Stamp(Picture.Row("0123456789".Select(digit => Digits.Small(digit, Paper))), 1, 1)
            .Dots(White, (103, 4), (103, 7))
            .Stamp(Lettering.Small("AM", White), 106, 1)
            .Stamp(Lettering.Small("PM", White), 106, 7);
        // Five cells to a row, each 21 by 12, starting under the clock's figures at row 15: level
        // 7 lands at x 42, y 27.
        for (int level = 0; level <= BatteryLevels; level++)
        {
            Ramp charge = level == BatteryLevels ? Brass : level < 3 ? Red : Green;
            // The bar is level + 1 wide, so even level 0 shows one column, and level 14 fills 15
            // columns and still stops short of the 19-wide frame.
            Picture cell = new Picture(21, 11).Frame(0, 0, 19, 11, White).Fill(19, 3, 2, 5, White).Block(2, 2, level + 1, 7, charge);
            sheet.Stamp(cell, level % 5 * 21, 15 + level / 5 * 12);
        }

        return sheet;
    }
}
