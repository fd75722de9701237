using Glimmerfold.Playtest;

namespace Glimmerfold.Tests;

/// <summary>
/// Beside a theater's curtain, the margins carry on its valance at the top and its brass hem at the foot, at the curtain's own
/// stretch: at 700x950 the founding card's valance stopped at the area's edges, over plain velvet, and its hem a unit too high.
/// </summary>
public sealed class CurtainMarginTests
{
    [Theory]
    [InlineData("SubFormGameStartSub", 700, 950)]
    [InlineData("SubFormFilmFestivalSub-won", 2520, 1080)]
    public void The_valance_and_the_hem_go_on_beside_the_area(string shot, int width, int height)
    {
        var path = Path.Combine(Path.GetTempPath(), $"glimmerfold-curtain-{Guid.NewGuid():N}.png");
        try
        {
            Assert.True(Isolation.Run(() => Camera.Take(shot, path, new GameOptions("en", width, height))));
            using var frame = SkiaSharp.SKBitmap.Decode(path);
            var area = WindowShape.Fit(width, height).Area;
            // The valance's rims and the hem are brass: where the area's first column shows it, so does the margin's last,
            // row for row, give or take the row that rounding moves. Plain velvet there showed none.
            static bool IsBrass(SkiaSharp.SKColor colour) => colour.Red > 180 && colour.Green > 120 && colour.Blue < 120;
            var brass = Enumerable.Range(0, area.Height).Where(y => IsBrass(frame.GetPixel(area.X, area.Y + y))).ToList();
            var beside = brass.Count(y => Enumerable.Range(Math.Max(0, y - 1), 3).Any(near => IsBrass(frame.GetPixel(area.X - 1, area.Y + near))));
            Assert.True(brass.Count > 10 && beside >= brass.Count * 0.9, $"{beside} of the {brass.Count} rows of brass go on beside the area");
        }
        finally
        {
            File.Delete(path);
        }
    }
}
