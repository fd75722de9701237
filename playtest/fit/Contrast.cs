namespace Glimmerfold.Playtest;

/// <summary>How far letters stand out from what the painted frame shows right beside them.</summary>
public static class Contrast
{
    /// <summary>A pixel this close to the letters' colour in every channel is taken for their ink.</summary>
    private const int InkReach = 12;

    /// <summary>How far from an edge of a letter its ground is looked for: past the blend that smooths the edge.</summary>
    private const int GroundReach = 2;

    /// <summary>Fewer edge pixels than this are too few to judge, as letters hidden under a picture.</summary>
    private const int FewestEdges = 8;

    /// <summary>
    /// The contrast ratio of a line's letters with what lies beside them: at each pixel of a letter's edge, the ground that stands out
    /// most within reach, past the smoothing blend, and the middle of those over the line. An outline is what lies beside the letters.
    /// Null for letters on their way in or out, or too few to read.
    /// </summary>
    public static float? Measure(PixelBuffer frame, Item text, ColorF color) => MeasureWithGround(frame, text, color)?.Ratio;

    /// <summary>As <see cref="Measure"/>, with the ground's colour (0xRRGGBB) at the edge pixel whose ratio is the middle one.</summary>
    public static (float Ratio, int Ground)? MeasureWithGround(PixelBuffer frame, Item text, ColorF color)
    {
        if (color.A < 0.9f)
        {
            return null;
        }

        var box = text.Letters ?? text.Area;
        if (text.Clip is { } clip)
        {
            box = new(Math.Max(box.Left, clip.Left), Math.Max(box.Top, clip.Top), Math.Min(box.Right, clip.Right), Math.Min(box.Bottom, clip.Bottom));
        }

        var (left, top) = (Math.Max(GroundReach, (int)box.Left), Math.Max(GroundReach, (int)box.Top));
        var (right, bottom) = (Math.Min(frame.Width - GroundReach, (int)Math.Ceiling(box.Right)), Math.Min(frame.Height - GroundReach, (int)Math.Ceiling(box.Bottom)));
        var ink = (R: (int)(color.R * 255), G: (int)(color.G * 255), B: (int)(color.B * 255));
        var inkLight = Luminance(ink.R, ink.G, ink.B);
        bool IsInk(int pixel) => Math.Abs(((pixel >> 16) & 255) - ink.R) <= InkReach && Math.Abs(((pixel >> 8) & 255) - ink.G) <= InkReach && Math.Abs((pixel & 255) - ink.B) <= InkReach;

        var edges = new List<(float Ratio, int Ground)>();
        for (var y = top; y < bottom; y++)
        {
            for (var x = left; x < right; x++)
            {
                if (!IsInk(frame[x, y]) || (IsInk(frame[x - 1, y]) && IsInk(frame[x + 1, y]) && IsInk(frame[x, y - 1]) && IsInk(frame[x, y + 1])))
                {
                    continue;
                }

                var most = 1f;
                var ground = frame[x, y];
                for (var dy = -GroundReach; dy <= GroundReach; dy++)
                {
                    for (var dx = -GroundReach; dx <= GroundReach; dx++)
                    {
                        var pixel = frame[x + dx, y + dy];
                        if (!IsInk(pixel))
                        {
                            var ratio = Ratio(inkLight, Luminance((pixel >> 16) & 255, (pixel >> 8) & 255, pixel & 255));
                            (most, ground) = ratio > most ? (ratio, pixel) : (most, ground);
                        }
                    }
                }

                edges.Add((most, ground & 0xFFFFFF));
            }
        }

        if (edges.Count < FewestEdges)
        {
            return null;
        }

        edges.Sort((a, b) => a.Ratio.CompareTo(b.Ratio));
        return edges[edges.Count / 2];
    }

    /// <summary>The contrast ratio of two relative luminances, from 1 for alike to 21 for black on white.</summary>
    public static float Ratio(float a, float b) => (Math.Max(a, b) + 0.05f) / (Math.Min(a, b) + 0.05f);

    /// <summary>The relative luminance of a colour of 0 to 255 a channel, as the usual measure of legibility weighs it.</summary>
    public static float Luminance(int red, int green, int blue) => (0.2126f * Linear(red)) + (0.7152f * Linear(green)) + (0.0722f * Linear(blue));

    private static float Linear(int channel)
    {
        var share = channel / 255f;
        return share <= 0.04045f ? share / 12.92f : MathF.Pow((share + 0.055f) / 1.055f, 2.4f);
    }
}
