/*
 * Paints the far backdrop for a season as one picture. Paint works from back to front: clouds, far
 * peaks, city, near peaks, then foothills. Each is drawn into the same picture over what is
 * already there, so a change of order changes what hides what. One ramp of haze, picked by season,
 * colours the peaks, the city and the hills, with different entries for each distance. Outlines
 * and fields come from noise with fixed seeds.
 */
namespace Glimmerfold.Content;

/// <summary>The far country: low clouds, a range of peaks, the city, and farmland on the foothills.</summary>
internal static class Mountains
{
    public const int Height = 150;

    private const int Width = Grounds.Width;

    private static readonly (int X, int Height)[] FarPeaks = [(20, 84), (118, 92), (215, 80), (290, 88), (400, 96)];
    /// <summary>
    /// Painted in this order, so the low peak at 388, listed last, covers parts of its taller
    /// neighbours at 345 and 448.
    /// </summary>
    private static readonly (int X, int Height)[] NearPeaks = [(66, 102), (160, 74), (345, 108), (448, 76), (388, 72)];
    private static readonly (int X, int Y, int Width)[] LowClouds = [(24, 46, 50), (146, 34, 66), (236, 58, 40), (296, 30, 34), (424, 40, 58)];

    private static readonly Ramp SpringHaze = new(0x7C94CC, 0x8CA4D8, 0xA4B8E2, 0xB4C8EA, 0x78BC98, 0x9CD4A0);
    private static readonly Ramp SummerHaze = new(0x3C84B8, 0x4C9CC4, 0x6CB4DC, 0x80C4E4, 0x3C9C7C, 0x5CB87C);
    private static readonly Ramp AutumnHaze = new(0x94789C, 0xB08CA4, 0xC4A4B0, 0xD8B4B0, 0xC08858, 0xDCA860);
    private static readonly Ramp WinterHaze = new(0x6C78A0, 0x8490B4, 0x9CA4C4, 0xACB4D0, 0xB8C8E4, 0xDCE6F4);

    public static Picture Paint(Season season)
    {
        // Shade and light for the near peaks, the far peaks and the foothills.
        Ramp haze = season.Pick(SpringHaze, SummerHaze, AutumnHaze, WinterHaze);
        // Counted in rows up from a peak's foot. Summer's 200 lies far over the tallest peak, 108,
        // while winter's 52 lies well under the lowest, 72.
        int snowLine = season.Pick(78, 200, 94, 52);
        var country = new Picture(Width, Height);
        foreach (var (x, y, width) in LowClouds)
        {
            country.Plant(Heavens.Cloud(season, width, width / 3, x), x, y);
        }

        foreach (var (x, height) in FarPeaks)
        {
            // x is also the noise seed, so moving a peak changes its shape too.
            country.Plant(Peak(height, haze[2], haze[3], snowLine + 4, x), x, Height);
        }

        country.Stand(City(haze), 250, Height - 34);
        foreach (var (x, height) in NearPeaks)
        {
            country.Plant(Peak(height, haze[0], haze[1], snowLine, x), x, Height);
        }

        return country.Stand(Foothills(season, haze), Width / 2, Height);
    }

    private static Picture Peak(int height, Colour shade, Colour light, int snowLine, int seed) => Picture.Generate(height * 3, height, (x, y) =>
    {
        // Shifts an edge sideways by noise. Math.Min(y, 14) makes the shift zero at the summit,
        // where the rock spans -2 to 2, and lets it grow over the first 14 rows.
        double Crag(int which, double size) => (Noise.Wave(y / size, seed + which) - 0.5) * Math.Min(y, 14);
        double across = x - height * 1.5;
        if (across < -1.25 * y - 2 + Crag(1, 6) || across > 1.3 * y + 2 + Crag(2, 7))
        {
            return Clear;
        }

        // Dividing across by y + 6 makes the gullies fan out from the summit.
        bool isGully = y > 8 && Noise.Wave(across * 6 / (y + 6) + y / 22.0 + 40, seed) * Noise.Wave(y / 9.0 + x / 14.0, seed + 4) > 0.48;
        // The < binds before the !=, so a gully swaps light and shade: it is dark on the lit side
        // and light on the shaded one.
        bool isLit = across < y * 0.15 + Crag(3, 5) != isGully;
        bool isSnow = height - y > snowLine + (Noise.Wave(x / 3.0, seed) - 0.5) * 12;
        return isSnow ? Snow[isLit ? 5 : 3] : isLit ? light : shade;
    });

    private static Picture City(Ramp haze)
    {
        int[] heights = [14, 22, 17, 32, 24, 42, 20, 29, 16, 21, 13];
        // The tallest tower, 42, starts at row 12 of 54, which leaves room for its mast from row
        // 2.
        var city = new Picture(heights.Length * 8, 54);
        foreach (var (index, height) in heights.Index())
        {
            var (x, top) = (index * 8, city.Height - height);
            city.Fill(x, top, 8, height, haze[1]).Fill(x + 5, top, 3, height, haze[0])
                .Fill(x + 1, top + 2, 4, height, Brush.Solid(Paper[4]).Where((u, v) => u % 2 == 1 && v % 3 == 0).Speckled(0.7));
            if (height > 25)
            {
                city.Fill(x + 2, top - 4, 4, 4, haze[1]).VLine(x + 4, top - 10, 10, haze[0]);
            }
        }

        return city;
    }

    private static Picture Foothills(Season season, Ramp haze)
    {
        const int Rise = 62;
        Picture hills = Nature.Hills(Width, 34, 4, haze[5], seed: 5).Padded(0, 0, 0, Rise - 34).Fill(0, 34, Width, Rise, haze[5]);
        // Fields are slanted patches 40 columns wide and 9 rows high, and their pattern repeats
        // after 12 patches, or 480 columns. Only even rows are drawn, as furrows.
        Brush furrows = Brush.Solid(haze[4]).Where((x, y) => Noise.At((x + y * 3) / 40 % 12, y / 9) < 0.4 && y % 2 == 0);
        hills.Fill(furrows.Inside());
        Picture copse = Picture.Grid(".11.\n1110\n1100\n.00.", haze).Map(colour => colour == haze[1] ? haze[4] : haze[0]);
        Picture farm = Picture.Grid(".RRRr.\nRRRrrr\nP=Ppqq\nPPP=qq");
        for (int x = 0; x < Width; x += 3)
        {
            // First throws if a column is wholly clear. The fill from row 34 down prevents that,
            // so keep it ahead of this loop.
            int brow = Enumerable.Range(0, Rise).First(y => !hills[x, y].IsClear);
            if (Noise.Wave(x / 20.0, 2) > 0.55)
            {
                hills.Plant(copse, x, brow + 3 + Noise.Below(9, x, 0));
            }
            else if (x % 57 == 0)
            {
                // x moves in steps of 3 and 57 is 3 * 19, so the loop does meet 0, 57, 114 and so
                // on; a farm appears there unless a copse has the place.
                hills.Plant(season.Weathered(farm, 1), x, brow + 9);
            }
        }

        return hills;
    }
}
