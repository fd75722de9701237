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

    /// <summary>
    /// Prices are drawn at a third of these cells and a little more: the comma's fill must hold a block of three by three to
    /// leave a whole pixel, and the G must not close a counter as the 6 does, or "600,000G" reads as a row of digits.
    /// </summary>
    [Fact]
    public void LargeCommaAndUnitSurviveAReductionToAThird()
    {
        const int Cell = 30;
        Picture sheet = Gallery.PictureOf(RESGAME_IMG.NUM_W_3X)!;
        Picture Frame(int index) => sheet.Crop(index * Cell, 0, Cell, Cell);

        Picture comma = Frame(14);
        bool IsFill(int x, int y) => !comma[x, y].IsClear && comma[x, y] != Palette.Black;
        Assert.Contains(Enumerable.Range(0, (Cell - 2) * (Cell - 2)), at =>
            Enumerable.Range(0, 9).All(i => IsFill((at % (Cell - 2)) + (i % 3), (at / (Cell - 2)) + (i / 3))));

        Assert.True(Counters(Frame(6)) > 0, "the 6 holds its counter");
        Assert.Equal(0, Counters(Frame(15)));
    }

    /// <summary>The clear pixels that no path of clear pixels joins to the cell's border.</summary>
    private static int Counters(Picture frame)
    {
        var (w, h) = (frame.Width, frame.Height);
        var reached = new bool[w, h];
        var open = new Stack<(int X, int Y)>();
        for (var i = 0; i < w; i++)
        {
            open.Push((i, 0));
            open.Push((i, h - 1));
        }

        for (var i = 0; i < h; i++)
        {
            open.Push((0, i));
            open.Push((w - 1, i));
        }

        while (open.TryPop(out var at))
        {
            if (at.X < 0 || at.Y < 0 || at.X >= w || at.Y >= h || reached[at.X, at.Y] || !frame[at.X, at.Y].IsClear)
            {
                continue;
            }

            reached[at.X, at.Y] = true;
            open.Push((at.X + 1, at.Y));
            open.Push((at.X - 1, at.Y));
            open.Push((at.X, at.Y + 1));
            open.Push((at.X, at.Y - 1));
        }

        return Enumerable.Range(0, w * h).Count(at => frame[at % w, at / w].IsClear && !reached[at % w, at / w]);
    }
}
