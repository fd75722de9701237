using Glimmerfold.Playtest;

namespace Glimmerfold.Tests;

/// <summary>The detector of a margin beside the game area left as a flat bar, read from the painted frame.</summary>
public sealed class MarginDetectorTests
{
    // A 70x70 window banded above and below, as a square window bands the wide layout.
    private static readonly DrawnArea Area = new(0, 13, 70, 57);

    private const int Black = unchecked((int)0xFF000000);

    public static TheoryData<string, Func<int, int, int>, int> Cases => new()
    {
        { "black bars", (_, _) => Black, 2 },
        { "one colour with a few specks", (x, y) => x * 7 + y * 13 % 41 == 0 ? Black : 0x336699, 2 },
        { "velvet folds", (x, _) => x % 8 < 4 ? 0x882222 : 0xAA3333, 0 },
        { "sky with clouds", (x, y) => (x / 6 + y / 4) % 3 == 0 ? 0xFFFFFF : 0x5599DD, 0 },
        { "scene above, bar below", (x, y) => y < 13 ? (x + y) % 3 * 0x202020 : Black, 1 },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void A_flat_margin_is_found_and_a_scene_is_not(string name, Func<int, int, int> paint, int flat)
    {
        var frame = Painted(70, 70, (x, y) => y >= 13 && y < 57 ? (x * 31 + y * 17) % 256 : paint(x, y));
        var scene = new Scene(name, Area, 1, false, [], new HashSet<string>(StringComparer.Ordinal)) { Margins = Detectors.MarginsOf(frame, Area) };
        Assert.Equal(2, scene.Margins.Count);
        Assert.Equal(flat, Detectors.FlatMargins(scene).Count(finding => finding.Kind == FitKinds.FlatBand));

        // The same window turned on its side, banded left and right as a tall or an ultrawide window bands its area.
        var turned = Painted(70, 70, (x, y) => x >= 13 && x < 57 ? (y * 31 + x * 17) % 256 : paint(y, x));
        var beside = new Scene(name, Beside, 1, false, [], new HashSet<string>(StringComparer.Ordinal)) { Margins = Detectors.MarginsOf(turned, Beside) };
        Assert.Equal(["Margin left", "Margin right"], beside.Margins.Select(margin => margin.Area.Left == 0 ? "Margin left" : "Margin right"));
        Assert.Equal(flat, Detectors.FlatMargins(beside).Count(finding => finding.Kind == FitKinds.FlatBand));
    }

    // The same window banded left and right.
    private static readonly DrawnArea Beside = new(13, 0, 57, 70);

    /// <summary>
    /// A line of the window's black that nothing painted, where the area's last pixel stops short of the margin's first, is found
    /// on any side beside a sharp scene as beside a soft one; the scene's own dark edge there, or a black line further in, is not.
    /// </summary>
    [Theory]
    [InlineData("the area's last column left black", 56, 0x000000, 1)]
    [InlineData("the margin's first column left black", 57, 0x000000, 1)]
    [InlineData("the area's last row left black", -56, 0x000000, 1)]
    [InlineData("a dark edge of the scene's own", 56, 0x1B1528, 0)]
    [InlineData("a black line well inside the area", 50, 0x000000, 0)]
    public void A_line_left_unpainted_at_the_seam_is_found(string name, int line, int colour, int found)
    {
        var (area, isRow) = line < 0 ? (Area, true) : (Beside, false);
        var frame = Painted(70, 70, (x, y) => (isRow ? y : x) == Math.Abs(line) ? colour : (x + y) % 2 == 0 ? 0xFFFFFF : 0x884422);
        var scene = new Scene(name, area, 1, false, [], new HashSet<string>(StringComparer.Ordinal)) { Margins = Detectors.MarginsOf(frame, area) };
        Assert.Equal(found, Detectors.MarginSeams(scene).Count());
    }

    // A soft area, as the lot blurred under a screen: a slow gradient with no sharp step, meeting its margins at rows 13 and 57.
    private static int Soft(int x, int y) => 0x406080 + ((x + y) / 8 * 0x010101);

    public static TheoryData<string, Func<int, int, int>, int, int> BlurCases => new()
    {
        { "crisp clouds beside a blur", (x, y) => (x / 2 + y / 2) % 2 == 0 ? 0xFFFFFF : 0x5599DD, 2, 0 },
        { "a blurred margin meeting it smoothly", Soft, 0, 0 },
        { "a soft margin a shade off, a line at the seam", (x, y) => Soft(x, y) + 0x303030, 0, 2 },
        { "crisp below only", (x, y) => y >= 57 && (x + y) % 2 == 0 ? 0xFFFFFF : Soft(x, y), 1, 0 },
    };

    [Theory]
    [MemberData(nameof(BlurCases))]
    public void A_margin_sharp_beside_a_soft_area_or_seamed_on_it_is_found(string name, Func<int, int, int> paint, int sharp, int seams)
    {
        var frame = Painted(70, 70, (x, y) => y >= 13 && y < 57 ? Soft(x, y) : paint(x, y));
        var scene = new Scene(name, Area, 1, false, [], new HashSet<string>(StringComparer.Ordinal)) { Margins = Detectors.MarginsOf(frame, Area) };
        Assert.Equal(sharp, Detectors.SharpMargins(scene).Count());
        Assert.Equal(seams, Detectors.MarginSeams(scene).Count());

        // Beside a sharp backdrop, as a drape around a stage dimmed under a cover, the same soft area is a dim picture, not a blur; a seam is still one.
        Assert.Empty(Detectors.SharpMargins(scene with { IsBesideBlur = false }));
        Assert.Equal(seams, Detectors.MarginSeams(scene with { IsBesideBlur = false }).Count());
    }

    public static TheoryData<string, int, int, int, int> GoingOnCases => new()
    {
        { "a stage's picture over the whole window, its plain sky in the area and its clouds in the margins", 0, 70, 200, 0 },
        { "the same picture only faintly there, the lot showing through", 0, 70, 60, 2 },
        { "a picture over the area alone", 13, 57, 255, 2 },
        { "a picture ending short of the margins' clouds", 8, 62, 255, 2 },
    };

    /// <summary>
    /// A screen's picture that goes on over the seam, as a shoot's stage zooming in over the blurred lot, is the same picture on
    /// either side, whose plain sky in the area beside its clouds in the margin is its art; a margin sharp where no such picture
    /// covers it, or where the lot shows through one fading in, stays found.
    /// </summary>
    [Theory]
    [MemberData(nameof(GoingOnCases))]
    public void A_picture_going_on_over_the_seam_is_not_taken_for_the_lot_left_sharp(string name, int top, int bottom, int alpha, int sharp)
    {
        var frame = Painted(70, 70, (x, y) => y >= 13 && y < 57 ? Soft(x, y) : (x / 2 + y / 2) % 2 == 0 ? 0xFFFFFF : 0x5599DD);
        var scene = new Scene(name, Area, 1, false, [], new HashSet<string>(StringComparer.Ordinal))
        {
            Margins = Detectors.MarginsOf(frame, Area, [(new PixelRect(0, top, 70, bottom - top), alpha)]),
        };
        Assert.Equal(sharp, Detectors.SharpMargins(scene).Count());
    }

    // A blurred sky, paling smoothly away from either seam, and the plain fill that a margin's sky would be beside it.
    private static int BlurredSky(int x, int y) => 0xADD9F4 + (Math.Min(y - 13, 56 - y) / 3 * 0x010100);

    // The lot's sharp sky, a dither of two blues as its sky's picture draws it, both paling away from the seams.
    private static int DitheredSky(int x, int y) => ((x + 1) / 2 % 2 == 0 ? 0x9CD0F2 : 0xBCE0F6) + (Math.Min(y - 13, 56 - y) / 3 * 0x010101);

    public static TheoryData<string, Func<int, int, int>, Func<int, int, int>, int> SmoothSeamCases => new()
    {
        { "a plain sky a faint step off a blurred one", BlurredSky, (_, _) => 0xA4D0ED, 2 },
        { "a plain sky carrying the blurred one on", BlurredSky, (_, _) => 0xADD9F4, 0 },
        { "the lot's dithered sky beside a sky with crisp clouds", DitheredSky, (x, y) => Math.Min(y, 69 - y) < 6 && (x / 3 + y / 2) % 3 == 0 ? 0xFFFCF2 : 0x9CD0F2, 0 },
        { "the lot's dithered sky beside a plain one", DitheredSky, (_, _) => 0x9CD0F2, 0 },
    };

    /// <summary>
    /// Between two smooth sides a fainter step shows as a long straight line, as a plain sky beside a blurred one; the grain of
    /// the lot's own dithered sky beside a plain or a sharp margin is its art, on any side.
    /// </summary>
    [Theory]
    [MemberData(nameof(SmoothSeamCases))]
    public void A_faint_step_between_two_smooth_sides_is_a_seam(string name, Func<int, int, int> area, Func<int, int, int> margin, int seams)
    {
        var frame = Painted(70, 70, (x, y) => y >= 13 && y < 57 ? area(x, y) : margin(x, y));
        var scene = new Scene(name, Area, 1, false, [], new HashSet<string>(StringComparer.Ordinal)) { Margins = Detectors.MarginsOf(frame, Area) };
        Assert.Equal(seams, Detectors.MarginSeams(scene).Count());
        var turned = Painted(70, 70, (x, y) => x >= 13 && x < 57 ? area(y, x) : margin(y, x));
        var beside = new Scene(name, Beside, 1, false, [], new HashSet<string>(StringComparer.Ordinal)) { Margins = Detectors.MarginsOf(turned, Beside) };
        Assert.Equal(seams, Detectors.MarginSeams(beside).Count());
    }

    /// <summary>
    /// Plates standing over most of the seam hide their own stretch, not the faint line that runs on between them: a plain sky
    /// a step off the blurred one is found along the smooth stretch left, and the sky carrying it on is not.
    /// </summary>
    [Theory]
    [InlineData(0xA4D0ED, 1)]
    [InlineData(0xADD9F4, 0)]
    public void A_faint_line_between_plates_is_found_along_what_they_leave(int sky, int seams)
    {
        const int Width = 960;
        var area = new DrawnArea(0, 13, Width, 57);
        // Dark plates with gold rims, two rows under the area's top, over all but 200 pixels of it.
        static bool IsPlate(int x, int y) => x < 760 && y >= 15 && y < 40;
        var frame = Painted(Width, 70, (x, y) => y >= 13 && y < 57
            ? IsPlate(x, y) ? (x % 40 < 2 || y == 15 ? 0xFBDD6C : 0x2C1840) : BlurredSky(x, y)
            : y < 13 ? sky : 0x5AAA48);
        var scene = new Scene("plates", area, 1, false, [], new HashSet<string>(StringComparer.Ordinal)) { Margins = Detectors.MarginsOf(frame, area) };
        Assert.Equal(seams, Detectors.MarginSeams(scene).Count(finding => finding.Element == "Margin above"));
    }

    /// <summary>A sharp area beside a sharp margin, with an edge of its own at the seam, as a stage's lip, is neither.</summary>
    [Fact]
    public void A_sharp_scene_with_an_edge_at_the_seam_is_neither()
    {
        var frame = Painted(70, 70, (x, y) => y == 13 || y == 56 ? 0x202020 : (x + y) % 2 == 0 ? 0xFFFFFF : 0x884422);
        var scene = new Scene("stage", Area, 1, false, [], new HashSet<string>(StringComparer.Ordinal)) { Margins = Detectors.MarginsOf(frame, Area) };
        Assert.Empty(Detectors.SharpMargins(scene));
        Assert.Empty(Detectors.MarginSeams(scene));
    }

    /// <summary>A window of the shape that the layouts were made for has no margin, and a rounding's sliver is none either.</summary>
    [Theory]
    [InlineData(0, 70)]
    [InlineData(1, 69)]
    public void A_filled_window_or_a_sliver_has_no_margin(int top, int bottom)
    {
        var frame = Painted(70, 70, (_, _) => Black);
        Assert.Empty(Detectors.MarginsOf(frame, new DrawnArea(0, top, 70, bottom)));
    }

    private static PixelBuffer Painted(int width, int height, Func<int, int, int> colour)
    {
        var frame = new PixelBuffer(width, height);
        for (var y = 0; y < height; y++)
        {
            for (var x = 0; x < width; x++)
            {
                frame[x, y] = colour(x, y);
            }
        }

        return frame;
    }
}
