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

    /// <summary>A gain's plus leads its digits: its ink ends where a digit's does, or "+1", whose one starts late, reads as "+ 1".</summary>
    [Fact]
    public void ThePlusEndsWhereTheDigitsEnd()
    {
        const int Cell = 30;
        Picture sheet = Gallery.PictureOf(RESGAME_IMG.NUM_W_3X)!;
        int InkRight(int index)
        {
            Picture frame = sheet.Crop(index * Cell, 0, Cell, Cell);
            return Enumerable.Range(0, Cell * Cell).Where(at => !frame[at % Cell, at / Cell].IsClear).Max(at => at % Cell);
        }

        Assert.Equal(InkRight(0), InkRight(10));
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

    public static TheoryData<RESGAME_IMG> LargeSheets => [RESGAME_IMG.NUM_W_3X, RESGAME_IMG.NUM_R_3X, RESGAME_IMG.NUM_Y_3X, RESGAME_IMG.NUM_B_3X];

    /// <summary>
    /// Money ends in the G, after digits: where it looked like a 6, "43,000G" read "430006". Its bar stood so near the stem
    /// that their outlines met and the ground under the bar was all outline, a closed bowl in all but name. The counter under
    /// the G's bar must show ground that opens out of the letter; the 6's is shut.
    /// </summary>
    [Theory]
    [MemberData(nameof(LargeSheets))]
    public void TheUnitOfMoneyDoesNotReadAsASix(RESGAME_IMG sheet)
    {
        Assert.Equal((Shut: true, Open: false), Counter(Frame(sheet, 30, 6)));
        Assert.Equal((Shut: false, Open: true), Counter(Frame(sheet, 30, 15)));
    }

    /// <summary>
    /// At the two fifths that the build card shows prices at, a comma as short as a dot read "600,000G" as "600.000G": its fill
    /// stands taller than wide, a third of a digit's height at least, and its tail ends to the left of its head.
    /// </summary>
    [Theory]
    [MemberData(nameof(LargeSheets))]
    public void TheLargeCommaHasATailAndReadsAsNoFullStop(RESGAME_IMG sheet)
    {
        const int Cell = 30;
        Picture comma = Frame(sheet, Cell, 14);
        Picture zero = Frame(sheet, Cell, 0);
        static List<(int X, int Y)> Fill(Picture frame) =>
            [.. Enumerable.Range(0, Cell * Cell).Select(at => (X: at % Cell, Y: at / Cell)).Where(p => !frame[p.X, p.Y].IsClear && frame[p.X, p.Y] != Palette.Black)];

        var ink = Fill(comma);
        var (width, height) = (ink.Max(p => p.X) - ink.Min(p => p.X) + 1, ink.Max(p => p.Y) - ink.Min(p => p.Y) + 1);
        var digit = Fill(zero);
        Assert.True(height > width, $"the comma's fill is {width} wide and {height} high");
        Assert.True(3 * height >= digit.Max(p => p.Y) - digit.Min(p => p.Y) + 1, $"the comma's fill is {height} high");

        var top = ink.Where(p => p.Y == ink.Min(q => q.Y)).ToList();
        var foot = ink.Where(p => p.Y == ink.Max(q => q.Y)).ToList();
        Assert.True(foot.Max(p => p.X) < top.Average(p => p.X), "the comma's tail turns down and left");
    }

    private static Picture Frame(RESGAME_IMG sheet, int cell, int index) => Gallery.PictureOf(sheet)!.Crop(index * cell, 0, cell, cell);

    /// <summary>
    /// Whether the frame has ground walled by fill on its four sides (left, right, above and below in its row and column), and
    /// whether any of it is shut in or joined to the cell's border by ground.
    /// </summary>
    private static (bool Shut, bool Open) Counter(Picture frame)
    {
        var (w, h) = (frame.Width, frame.Height);
        bool IsFill(int x, int y) => !frame[x, y].IsClear && frame[x, y] != Palette.Black;
        bool Walled(int x, int y) => frame[x, y].IsClear
            && Enumerable.Range(0, x).Any(i => IsFill(i, y)) && Enumerable.Range(x + 1, w - x - 1).Any(i => IsFill(i, y))
            && Enumerable.Range(0, y).Any(i => IsFill(x, i)) && Enumerable.Range(y + 1, h - y - 1).Any(i => IsFill(x, i));

        var reached = Reached(frame);
        var walled = Enumerable.Range(0, w * h).Where(at => Walled(at % w, at / w)).ToList();
        return (walled.Any(at => !reached[at % w, at / w]), walled.Any(at => reached[at % w, at / w]));
    }

    /// <summary>The clear pixels that no path of clear pixels joins to the cell's border.</summary>
    private static int Counters(Picture frame)
    {
        var reached = Reached(frame);
        return Enumerable.Range(0, frame.Width * frame.Height).Count(at => frame[at % frame.Width, at / frame.Width].IsClear && !reached[at % frame.Width, at / frame.Width]);
    }

    /// <summary>The clear pixels that a path of clear pixels joins to the cell's border.</summary>
    private static bool[,] Reached(Picture frame)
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

        return reached;
    }
}
