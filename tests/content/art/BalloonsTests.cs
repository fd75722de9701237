namespace Glimmerfold.Content.Tests;

public sealed class BalloonsTests
{
    private static readonly Gallery Gallery = Gallery.Paint([new Balloons()]);

    /// <summary>
    /// The collect-all plate's money ends at column 54 and its research points at 48, with the digits drawn tight; the coin and
    /// the bulb must start past them, or the last digit of a long sum touches its icon.
    /// </summary>
    [Theory]
    [InlineData("coin", 3, 54)]
    [InlineData("bulb", 19, 48)]
    public void TheCollectAllIconsStandClearOfTheTotals(string icon, int top, int totalsEnd)
    {
        Picture plate = Gallery.PictureOf(RESCOM_IMG.ALL_GET_POINT)!;
        Picture mark = icon == "coin" ? Icons.Coin : Icons.Bulb;
        int at = Enumerable.Range(0, plate.Width - mark.Width + 1).Single(x => Holds(plate, mark, x, top));
        Assert.True(at > totalsEnd, $"the {icon} starts at column {at}");
    }

    private static bool Holds(Picture plate, Picture mark, int left, int top) =>
        Enumerable.Range(0, mark.Width * mark.Height).All(i =>
            mark[i % mark.Width, i / mark.Width] is var ink && (ink.IsClear || ink == plate[left + (i % mark.Width), top + (i / mark.Width)]));
}
