/*
 * Paints the sky, sun, clouds and mountains for each season, adds the summer thunderhead, and
 * builds the animations that place them. The four pictures from Clouds become the cells of one
 * sheet, and the cloud animation picks a cell and a drop by the same index, so Clouds and
 * CloudDrops must keep the same count and order. The animations name only the spring sheets, while
 * the sheets of all the seasons are painted to the same layout.
 */
namespace Glimmerfold.Content;

/// <summary>The sky over the lot: its colours, sun and clouds, and the far mountains.</summary>
internal sealed class Heavens : IPainter
{
    private const int SkyWidth = 240;
    private const int SkyHeight = 300;
    private const int SunSize = 72;
    private const int CloudWidth = 72;
    private const int CloudHeight = 28;

    /// <summary>The game makes its clouds in one high, crowded band. Each shape is moved by its own amount, to spread them over the sky.</summary>
    private static readonly int[] CloudDrops = [-260, -90, 40, 170];

    public void Paint(Gallery gallery)
    {
        foreach (Season season in Season.All)
        {
            gallery.Add(season.Id("SKY"), Sky(season));
            gallery.Add(season.Id("SUN"), Sun(season));
            gallery.Add(season.Id("CLOUD"), Picture.Row(Clouds(season).Select(cloud => cloud.InCell(CloudWidth, CloudHeight))));
            gallery.Add(season.Id("MOUNTAIN"), Mountains.Paint(season));
        }

        gallery.Add(RESSELECT_IMG.BIGCLOUD_SUMMER, Thunderhead());
        gallery.Add(RESSELECT_SEB.CLOUD, new Animation(CloudDrops.Length)
            .Layer(shape => Sprite.Of(RESSELECT_IMG.CLOUD_SPRING).Cell(CloudWidth, CloudHeight, shape).At(0, CloudDrops[shape])));
        // The empty third sprite holds its place in the list, so that the mountains stay fourth.
        gallery.Add(RESSELECT_SEB.BG, Animation.Of(
            Sprite.Of(RESSELECT_IMG.SKY_SPRING).At(0, -SkyHeight),
            Sprite.Of(RESSELECT_IMG.SUN_SPRING).Centred(),
            Sprite.None,
            Sprite.Of(RESSELECT_IMG.MOUNTAIN_SPRING).At(0, 24 - Mountains.Height)));
    }

    /// <summary>The season's cloud: heaped in the warm months, drawn out in autumn and leaden in winter.</summary>
    public static Picture Cloud(Season season, int width, int height, int seed) => season == Season.Autumn
        ? Streaks(width, height, seed)
        : Nature.Cloud(width, height, seed, season.IsSnowy ? Snow[3] : White, season.Pick(Snow[3], Blue[5], Clear, Snow[2]));

    private static Picture Sky(Season season)
    {
        const int HazeTop = 110;
        const int Horizon = SkyHeight - 40;
        // The third colour ends the upper gradient and begins the lower one, which hides the join
        // at row 110. Season.Sky therefore needs at least three colours.
        return new Picture(SkyWidth, SkyHeight, Brush.Gradient(-HazeTop / 2, HazeTop + 30, season.Sky[..3]))
            .Fill(0, HazeTop, SkyWidth, SkyHeight, Brush.Gradient(HazeTop, Horizon, season.Sky[2..]));
    }

    /// <summary>
    /// Each cloud must fit a cell of 72 by 28.
    /// </summary>
    private static Picture[] Clouds(Season season) =>
        [Cloud(season, 70, 26, 1), Cloud(season, 54, 20, 2), Cloud(season, 38, 14, 3), Cloud(season, 24, 9, 4)];

    private static Picture Streaks(int width, int height, int seed)
    {
        var cloud = new Picture(width, height);
        for (int y = height - 4; y >= 0; y -= 3)
        {
            // Streaks shorten towards the top. In a cloud of 70 by 26 the lowest, at row 22, is 63
            // long and the highest, at row 1, is 14. The length stays below the width, so there is
            // room to shift each one sideways. A height under 4 gives an empty picture.
            int length = width * (y + 5) / (height + 4);
            int x = Noise.Below(width - length + 1, y, 0, seed);
            cloud.Rounded(x, y, length, 4, 2, Red[5]).Rounded(x, y, length - 2, 3, 1, Paper[4]);
        }

        return cloud;
    }

    private static Picture Sun(Season season)
    {
        const int Middle = SunSize / 2;
        Ramp fire = season.Pick(Brass.Shifted(1), Brass.Shifted(1), Amber.Shifted(1), Paper.Shifted(1));
        int radius = season.Pick(12, 15, 14, 9);
        // The glows go from wide and faint to narrow and stronger. The widest reach is 31, from
        // the summer sun, which fits within the 36 on each side of the middle.
        var sun = new Picture(SunSize, SunSize)
            .Disc(Middle, Middle, radius + 16, White.WithAlpha(28))
            .Disc(Middle, Middle, radius + 7, fire[4].WithAlpha(70));
        if (!season.IsSnowy)
        {
            sun.Star(Middle + 0.5, Middle + 0.5, radius + season.Pick(8, 16, 6, 0), radius, fire[3], points: 12);
        }

        // An odd size of 2 * radius + 1 centres the ball on the same pixel as the discs, with a
        // rim one pixel wide.
        return sun.Disc(Middle, Middle, radius + 1, fire[2]).Ball(Middle - radius, Middle - radius, 2 * radius + 1, 2 * radius + 1, fire);
    }

    /// <summary>A tower of summer cloud that rises from behind the mountains. Its first hundred columns are off the screen.</summary>
    private static Picture Thunderhead()
    {
        (int X, int Y, int Size)[] billows =
        [
            (188, 30, 40), (168, 52, 34), (214, 50, 38), (190, 66, 36), (146, 78, 36), (238, 76, 34), (172, 90, 38), (212, 92, 42),
            (118, 104, 36), (264, 102, 34), (146, 114, 40), (240, 118, 42), (192, 122, 46), (92, 126, 34), (292, 126, 34),
        ];
        var cloud = new Picture(340, 170);
        foreach (var (x, y, size) in billows)
        {
            Picture billow = new Picture(size + 12, size + 12).Disc(size / 2 + 6, size / 2 + 6, size / 3, Blue[5]);
            for (int lobe = 0; lobe < 7; lobe++)
            {
                // Seven steps of 0.9 come to 6.3, about one full turn, so the lobes ring the core.
                // Adding x turns each ring differently.
                var (sin, cos) = Math.SinCos(lobe * 0.9 + x);
                billow.Disc((int)(size / 2 + 6 + cos * size / 3), (int)(size / 2 + 6 + sin * size / 3.6), size / 4, Blue[5]);
            }

            Picture shape = billow.Copy();
            // The billow's own shape is painted back inside it, moved up and left, first in
            // Snow[4] and then further in white. That leaves blue shade at the lower right. The
            // shape is copied beforehand so that the painting cannot alter it.
            cloud.StampCentred(billow.Stencil(shape, -2, -5, Brush.Solid(Snow[4]).Inside()).Stencil(shape, -6, -12, Brush.Solid(White).Inside()), x, y);
        }

        return cloud;
    }
}
