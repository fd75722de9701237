using Glimmerfold.Playtest;

namespace Glimmerfold.Tests;

/// <summary>
/// The margins beside the lot blurred under a screen carry on what the blurred lot shows. Their picture was smoothed where the
/// lot's is shown with hard edges, on a grid of its own, and met the lot at a line beside a talk at 2520x1080; below the lot it
/// was taken for a margin beside it, and showed the ground and the stream past the lot's foot in place of the lawn; and the lot's
/// own last rows softened into the sky's fill past its foot, darker than the lawn that they met.
/// </summary>
public sealed class BlurredLotMarginTests
{
    [Theory]
    [InlineData("SubFormTalkSub", 2520, 1080)]

    // The lot's last rows, blurred into the sky's fill past its foot, met the lawn below at a line.
    [InlineData("SubFormTalkSub", 700, 700)]

    // The sky's top row is a dither paler than the margin's plain sky, and the lot's blur met the margin's at a long faint line.
    [InlineData("SubFormTalkSub", 900, 900)]
    [InlineData("SubFormTalkSub", 1000, 800)]
    public void The_margins_meet_the_blurred_lot_with_no_line(string shot, int width, int height)
    {
        var findings = Isolation.Run(() => FitShot.Scenes(Shot.All().Single(one => one.Name == shot), "en", width, height)
            .SelectMany(scene => Detectors.MarginSeams(scene).Concat(Detectors.SharpMargins(scene)).Concat(Detectors.FlatMargins(scene)))
            .Select(finding => $"{finding.Kind} {finding.Element}: {finding.Detail}").Distinct(StringComparer.Ordinal).ToList());
        Assert.Empty(findings);
    }

    /// <summary>
    /// The frames that the margins judge for a sharp edge beside a blur are those whose margins carry on the blurred lot: under a
    /// talk they do, and beside a hall's stage, whose dark wall reads as soft beside the velvet, they do not.
    /// </summary>
    [Theory]
    [InlineData("SubFormTalkSub", true)]
    [InlineData("SubFormFilmFestivalSub-drumroll", false)]
    public void Only_the_margins_beside_the_blurred_lot_are_judged_against_a_blur(string shot, bool isBesideBlur)
    {
        var judged = Isolation.Run(() => FitShot.Scenes(Shot.All().Single(one => one.Name == shot), "en", 700, 950).Select(scene => scene.IsBesideBlur).Distinct().ToList());
        Assert.Equal([isBesideBlur], judged);
    }

    /// <summary>The margin below is the lawn whether the lot is sharp or blurred: the stream's blue, past the lot's foot, is no part of it.</summary>
    [Theory]
    [InlineData("SelectForm")]
    [InlineData("SubFormTalkSub")]
    public void The_margin_below_the_lot_is_its_lawn(string shot)
    {
        const int Width = 700, Height = 700;
        var path = Path.Combine(Path.GetTempPath(), $"glimmerfold-lawn-{Guid.NewGuid():N}.png");
        try
        {
            Assert.True(Isolation.Run(() => Camera.Take(shot, path, new GameOptions("en", Width, Height))));
            using var frame = SkiaSharp.SKBitmap.Decode(path);
            var area = WindowShape.Fit(Width, Height).Area;
            var below = Enumerable.Range(area.Y + area.Height, Height - area.Y - area.Height).SelectMany(y => Enumerable.Range(0, Width).Select(x => frame.GetPixel(x, y))).ToList();
            var water = below.Count(colour => colour.Blue > colour.Green);
            Assert.True(below.Count > 0 && water * 100 < below.Count, $"{water} of the {below.Count} pixels below the lot are water's blue");
        }
        finally
        {
            File.Delete(path);
        }
    }
}
