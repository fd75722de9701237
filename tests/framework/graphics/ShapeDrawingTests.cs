using System.Globalization;

namespace Pelko.Tests;

/// <summary>Where the shapes put their pixels.</summary>
public sealed class ShapeDrawingTests : MediaTest
{
    /// <summary>A wide line takes half its width, rounded down, on one side and the rest on the other: above a line that runs right.</summary>
    [Theory]
    [InlineData(0, 10, 10, 10, 3, "0,8,10,11")]
    [InlineData(0, 10, 10, 10, 2, "0,9,10,11")]
    [InlineData(10, 10, 0, 10, 3, "0,9,10,12")]
    [InlineData(10, 0, 10, 10, 3, "9,0,12,10")]
    public void AWideLineLeansToItsLeft(int x1, int y1, int x2, int y2, int width, string box) =>
        Assert.Equal([box], BoxesOf(g => g.DrawLine(x1, y1, x2, y2, width)));

    [Theory]
    [InlineData(0, 0, 9, 9, "0,0,10,10")]
    [InlineData(5, 5, 0, 0, "5,5,6,6")]
    public void AFrameCoversOnePixelMoreThanItsSizeEachWay(int x, int y, int width, int height, string box) =>
        Assert.Equal(box, Union(BoxesOf(g => g.DrawRect(x, y, width, height))));

    private static string Union(string[] boxes)
    {
        int[][] sides = [.. boxes.Select(box => box.Split(',').Select(side => int.Parse(side, CultureInfo.InvariantCulture)).ToArray())];
        return FormattableString.Invariant($"{sides.Min(s => s[0])},{sides.Min(s => s[1])},{sides.Max(s => s[2])},{sides.Max(s => s[3])}");
    }
}
