namespace Glimmerfold.Content.Tests;

public sealed class DigitsTests
{
    private static readonly Gallery Gallery = Gallery.Paint([new Digits()]);

    /// <summary>Screens write the letter k for frame 10: on the large digits, which show gains, it is the plus; the small ones keep their slash.</summary>
    [Theory]
    [InlineData(RESGAME_IMG.NUM_W_3X, 30, true)]
    [InlineData(RESGAME_IMG.NUM_B_3X, 30, true)]
    [InlineData(RESGAME_IMG.NUM_W, 10, false)]
    public void FrameTenIsThePlusOnlyWhereGainsAreShown(RESGAME_IMG sheet, int cell, bool isPlus)
    {
        Picture frame = Gallery.PictureOf(sheet)!.Crop(10 * cell, 0, cell, cell);
        var inked = Enumerable.Range(0, cell * cell).Where(at => !frame[at % cell, at / cell].IsClear).ToList();
        var (left, right) = (inked.Min(at => at % cell), inked.Max(at => at % cell));

        // A plus reads the same mirrored, where a slash leans the other way.
        Assert.Equal(isPlus, inked.All(at => !frame[left + right - (at % cell), at / cell].IsClear));
    }
}
