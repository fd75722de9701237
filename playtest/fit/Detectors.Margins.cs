namespace Glimmerfold.Playtest;

/// <summary>A margin beside the game area, in the window's pixels, and the share of its pixels that its commonest colour takes.</summary>
public sealed record Margin(DrawnArea Area, float CommonestShare, int Commonest);

// Margins beside a game area that the window's shape leaves, left as a flat bar instead of the scene carried on.
public static partial class Detectors
{
    /// <summary>A margin whose commonest colour takes this much of it is a bar, as black beside the picture, whatever specks lie on it.</summary>
    public const float FlatShare = 0.9f;

    /// <summary>Margins thinner than this many pixels are a rounding's sliver, which no player takes for a bar.</summary>
    private const int SliverPixels = 4;

    /// <summary>Every second pixel each way is plenty to tell a flat bar from a scene.</summary>
    private const int Sampling = 2;

    /// <summary>The margins of a frame around the game area, and how flat each is.</summary>
    public static IReadOnlyList<Margin> MarginsOf(PixelBuffer frame, DrawnArea area)
    {
        var inside = new PixelRect((int)MathF.Round(area.Left), (int)MathF.Round(area.Top), (int)MathF.Round(area.Right - area.Left), (int)MathF.Round(area.Bottom - area.Top));
        var margins = new List<Margin>();
        foreach (var band in Bands.Around(inside, frame.Width, frame.Height).Where(band => band.Width >= SliverPixels && band.Height >= SliverPixels))
        {
            var counts = new Dictionary<int, int>();
            var total = 0;
            for (var y = band.Y; y < band.Y + band.Height; y += Sampling)
            {
                var row = frame.Row(y);
                for (var x = band.X; x < band.X + band.Width; x += Sampling)
                {
                    counts[row[x]] = counts.GetValueOrDefault(row[x]) + 1;
                    total++;
                }
            }

            var (colour, count) = counts.MaxBy(pair => pair.Value);
            margins.Add(new Margin(new DrawnArea(band.X, band.Y, band.X + band.Width, band.Y + band.Height), (float)count / total, colour));
        }

        return margins;
    }

    private static string SideOf(DrawnArea margin, DrawnArea area) =>
        margin.Bottom <= area.Top ? "Margin above" : margin.Top >= area.Bottom ? "Margin below" : margin.Right <= area.Left ? "Margin left" : "Margin right";

    /// <summary>A margin left flat: the scene stops at the game area's edge and a bar of one colour stands beside it.</summary>
    public static IEnumerable<Finding> FlatMargins(Scene scene) =>
        scene.Margins.Where(margin => margin.CommonestShare >= FlatShare).Select(margin => new Finding(FitKinds.FlatBand, scene.Screen, SideOf(margin.Area, scene.Window), margin.Area,
            FormattableString.Invariant($"{margin.CommonestShare:P0} of it is #{margin.Commonest & 0xFFFFFF:X6}")));
}
