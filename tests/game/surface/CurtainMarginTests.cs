using Glimmerfold.Playtest;

namespace Glimmerfold.Tests;

/// <summary>
/// Beside a theater's curtain, the margins carry on its valance at the top and its brass hem at the foot, at the curtain's own
/// stretch: at 700x950 the founding card's valance stopped at the area's edges, over plain velvet, and its hem a unit too high;
/// at 2520x1080 so did the title's.
/// </summary>
public sealed class CurtainMarginTests
{
    private const int Slant = 3;

    [Theory]
    [InlineData("SubFormGameStartSub", 700, 950, 0)]
    [InlineData("SubFormFilmFestivalSub-won", 2520, 1080, 0)]

    // The title's valance hangs over its own curtains, whose tie-backs stand at the area's edge and stop there: only the valance's rows.
    [InlineData("SubFormTitleSub", 2520, 1080, 60)]
    public void The_valance_and_the_hem_go_on_beside_the_area(string shot, int width, int height, int judgedUnitsDown)
    {
        var path = Path.Combine(Path.GetTempPath(), $"glimmerfold-curtain-{Guid.NewGuid():N}.png");
        try
        {
            Assert.True(Isolation.Run(() => Camera.Take(shot, path, new GameOptions("en", width, height))));
            using var frame = SkiaSharp.SKBitmap.Decode(path);
            var (area, unit) = (WindowShape.Fit(width, height).Area, WindowShape.Fit(width, height).UnitPixels);
            // The valance's rims and the hem are brass: where the area's first column shows it, so does the margin's last,
            // row for row, give or take the rows that rounding or a swag's slanting rim moves. Plain velvet there showed none.
            static bool IsBrass(SkiaSharp.SKColor colour) => colour.Red > 140 && colour.Green * 100 > colour.Red * 57 && colour.Blue < 120;
            var brass = Enumerable.Range(0, judgedUnitsDown > 0 ? (int)(judgedUnitsDown * unit) : area.Height).Where(y => IsBrass(frame.GetPixel(area.X, area.Y + y))).ToList();
            var beside = brass.Count(y => Enumerable.Range(Math.Max(0, y - Slant), (2 * Slant) + 1).Any(near => IsBrass(frame.GetPixel(area.X - 1, area.Y + near))));
            Assert.True(brass.Count > 10 && beside >= brass.Count * 0.9, $"{beside} of the {brass.Count} rows of brass go on beside the area");
        }
        finally
        {
            File.Delete(path);
        }
    }
}
