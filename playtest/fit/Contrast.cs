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
    /// An outline or shadow at least this share of the letters' size is thick enough to read as their own edge, whatever lies past it;
    /// a thinner one, as a pixel round letters of ten or twelve, is lost to the eye on small text, which then reads on the ground past it.
    /// </summary>
    public const float EdgeShare = 1 / 8f;

    /// <summary>
    /// Whether the fit check looks past thin outlines: on, now that every window shape reads clean this way; the variable
    /// GLIMMERFOLD_FIT_HAIRLINES set to 0 turns it off, to compare with the plain reading.
    /// </summary>
    public static bool LooksPastHairlines { get; } = Environment.GetEnvironmentVariable("GLIMMERFOLD_FIT_HAIRLINES") != "0";

    /// <summary>
    /// The contrast ratio of a line's letters with what lies beside them: at each pixel of a letter's edge, the ground that stands out
    /// most within reach, past the smoothing blend, and the middle of those over the line. An outline thick enough to read as the
    /// letters' edge is what lies beside them; a thinner one is looked past, to the ground beyond it, and carries the letters only
    /// where it parts from both their ink and that ground.
    /// Faded letters are judged as the blend of their ink with that ground, and letters whose ground is within reach of their ink as the two colours.
    /// Null for letters drawn with no ink, or too few to read, as letters hidden under a picture.
    /// </summary>
    public static float? Measure(PixelBuffer frame, Item text, ColorF color, bool pastHairlines) => Read(frame, text, color, pastHairlines)?.Ratio;

    /// <summary>
    /// As <see cref="Measure"/>, with the pixel (0xRRGGBB) that the middle ratio was read against, to tell which pair of colours is at
    /// fault: the ground, or a thin outline that carries the letters.
    /// </summary>
    /// <param name="pastHairlines">Whether a thin outline is looked past; if not, any outline is what lies beside the letters.</param>
    public static (float Ratio, int Ground)? Read(PixelBuffer frame, Item text, ColorF color, bool pastHairlines)
    {
        // Letters drawn with no ink at all are not shown: nothing there is read, and none of it covers anything.
        if (color.A < Unseen)
        {
            return null;
        }

        var box = text.Letters ?? text.Area;
        if (text.Clip is { } clip)
        {
            box = new(Math.Max(box.Left, clip.Left), Math.Max(box.Top, clip.Top), Math.Min(box.Right, clip.Right), Math.Min(box.Bottom, clip.Bottom));
        }

        var ink = (R: (int)(color.R * 255), G: (int)(color.G * 255), B: (int)(color.B * 255));
        var around = GroundAround(frame, box);
        // Faded letters are painted part ground: their ink is what the blend leaves of them on the ground round them.
        if (color.A < 0.99f && around is { } faded)
        {
            ink = (Blend(ink.R, (faded >> 16) & 255, color.A), Blend(ink.G, (faded >> 8) & 255, color.A), Blend(ink.B, faded & 255, color.A));
        }

        var inkLight = Luminance(ink.R, ink.G, ink.B);
        bool IsInk(int pixel) => Math.Abs(((pixel >> 16) & 255) - ink.R) <= InkReach && Math.Abs(((pixel >> 8) & 255) - ink.G) <= InkReach && Math.Abs((pixel & 255) - ink.B) <= InkReach;

        // Past a thin outline: its own width, the blend on each side of it, and a pixel more.
        var past = pastHairlines && IsThin(text, ink) ? (int)Math.Ceiling(text.EdgeWidth) + 2 : 0;
        var reach = past + GroundReach;
        var (left, top) = (Math.Max(reach, (int)box.Left), Math.Max(reach, (int)box.Top));
        var (right, bottom) = (Math.Min(frame.Width - reach, (int)Math.Ceiling(box.Right)), Math.Min(frame.Height - reach, (int)Math.Ceiling(box.Bottom)));
        if (right <= left || bottom <= top)
        {
            return null;
        }

        var near = past > 0 ? NearInk(frame, left, top, right, bottom, reach, past, IsInk) : null;
        var thickened = text.Size >= Detectors.LargeLetters ? 1 : Detectors.SmallContrast / Detectors.LargeContrast;

        var edges = new List<(float Ratio, int Ground)>();
        for (var y = top; y < bottom; y++)
        {
            for (var x = left; x < right; x++)
            {
                if (!IsInk(frame[x, y]) || (IsInk(frame[x - 1, y]) && IsInk(frame[x + 1, y]) && IsInk(frame[x, y - 1]) && IsInk(frame[x, y + 1])))
                {
                    continue;
                }

                if (Edge(frame, x, y, reach, inkLight, IsInk, near, (x - left + reach, y - top + reach), thickened) is { } reading)
                {
                    edges.Add(reading);
                }
            }
        }

        if (edges.Count < FewestEdges)
        {
            // Letters on a ground within reach of their own ink melt into it, and read no better than the two colours do, unless an
            // outline of a colour of its own parts them from it, as far as it parts from both.
            if (around is not { } ground || !IsInk(ground))
            {
                return null;
            }

            var groundLight = LuminanceOf(ground);
            return text is { EdgeColor: { } outline, EdgeWidth: > 0 } && Luminance((int)(outline.R * 255), (int)(outline.G * 255), (int)(outline.B * 255)) is var lineLight
                && !IsInk(((int)(outline.R * 255) << 16) | ((int)(outline.G * 255) << 8) | (int)(outline.B * 255))
                ? (Math.Min(Ratio(inkLight, lineLight), Ratio(lineLight, groundLight)), ground)
                : (Ratio(inkLight, groundLight), ground);
        }

        edges.Sort((a, b) => a.Ratio.CompareTo(b.Ratio));
        return edges[edges.Count / 2];
    }

    /// <summary>
    /// What one pixel of a letter's edge stands out by. With no thin outline to look past, it is the pixel within reach that stands out
    /// most from the ink. Past a thin outline, it is the ground beyond that stands out most; or, where the outline does better, the
    /// lesser of the outline against the ink and against that same ground: a dark line round white on cream draws the letters' shape on
    /// both its sides, while a line as pale as the letters, or one that melts into a ground of its own shade, leaves them faint.
    /// </summary>
    /// <param name="near">Which pixels lie in the outline's reach, as <see cref="NearInk"/> marks them; null where nothing is looked past.</param>
    /// <param name="at">Where this pixel lies in that grid.</param>
    /// <param name="thickened">
    /// How much more a stroke drawn on both its sides counts: a dark line round pale letters on a ground between the two (or a pale one
    /// round dark letters) parts each stroke from the ground twice over and thickens it, so that small letters read there as large ones do.
    /// </param>
    private static (float Ratio, int Ground)? Edge(PixelBuffer frame, int x, int y, int reach, float inkLight, Func<int, bool> isInk, bool[,]? near, (int X, int Y) at, float thickened)
    {
        var (most, ground, seen) = (1f, 0, false);
        var (line, lineRatio, lined) = (0, 1f, false);
        for (var dy = -reach; dy <= reach; dy++)
        {
            for (var dx = -reach; dx <= reach; dx++)
            {
                var pixel = frame[x + dx, y + dy];
                if (isInk(pixel))
                {
                    continue;
                }

                var ratio = Ratio(inkLight, LuminanceOf(pixel));
                if (near is not null && near[at.X + dx, at.Y + dy])
                {
                    if (ratio > lineRatio || !lined)
                    {
                        (line, lineRatio, lined) = (pixel, ratio, true);
                    }
                }
                else if (ratio > most || !seen)
                {
                    (most, ground, seen) = (ratio, pixel, true);
                }
            }
        }

        if (!seen)
        {
            return null;
        }

        if (!lined || lineRatio <= most)
        {
            return (most, ground & 0xFFFFFF);
        }

        // The outline draws the letters only as far as it parts from that same ground: read through it, or straight, on one ground.
        var (lineLight, groundLight) = (LuminanceOf(line), LuminanceOf(ground));
        var parts = Ratio(lineLight, groundLight);
        var carried = Math.Min(lineRatio, parts);
        if (lineRatio >= Detectors.SmallContrast && (inkLight > groundLight) != (lineLight > groundLight))
        {
            carried = Math.Max(carried, Math.Min(lineRatio, thickened * Math.Min(most, parts)));
        }
        return carried > most ? (carried, line & 0xFFFFFF) : (most, ground & 0xFFFFFF);
    }

    /// <summary>
    /// What the frame holds where nothing was painted, as the lot's picture that the check leaves out under a screen: no ground. A player
    /// could miss letters in black, or near it, laid on a ground of pure black, which the check cannot tell from that.
    /// </summary>
    private const int Unpainted = 0;

    /// <summary>Letters drawn at less than this share of their ink leave no mark on the frame.</summary>
    private const float Unseen = 0.05f;

    private static int Blend(int ink, int ground, float alpha) => (int)Math.Round((ink * alpha) + (ground * (1 - alpha)));

    /// <summary>
    /// The colour that most of a ring just outside the letters' box shows: the ground the letters stand on. Null where the ring lies
    /// outside the frame, shows no colour on most of it, as a picture's many colours, or shows what was never painted.
    /// </summary>
    private static int? GroundAround(PixelBuffer frame, DrawnArea box)
    {
        var (left, top) = ((int)box.Left - GroundReach, (int)box.Top - GroundReach);
        var (right, bottom) = ((int)Math.Ceiling(box.Right) + GroundReach, (int)Math.Ceiling(box.Bottom) + GroundReach);
        if (left < 0 || top < 0 || right >= frame.Width || bottom >= frame.Height || right <= left || bottom <= top)
        {
            return null;
        }

        var counts = new Dictionary<int, int>();
        void Count(int x, int y) => counts[frame[x, y] & 0xFFFFFF] = counts.GetValueOrDefault(frame[x, y] & 0xFFFFFF) + 1;
        for (var x = left; x <= right; x++)
        {
            Count(x, top);
            Count(x, bottom);
        }

        for (var y = top + 1; y < bottom; y++)
        {
            Count(left, y);
            Count(right, y);
        }

        var (colour, count) = counts.MaxBy(pair => pair.Value);
        return count * 2 > counts.Values.Sum() && colour != Unpainted ? colour : null;
    }

    private static float LuminanceOf(int pixel) => Luminance((pixel >> 16) & 255, (pixel >> 8) & 255, pixel & 255);

    /// <summary>Whether the letters have an outline or shadow of a colour of its own, too thin for their size to read as their edge.</summary>
    private static bool IsThin(Item text, (int R, int G, int B) ink) =>
        text is { EdgeColor: { } edge, EdgeWidth: > 0 } && text.EdgeWidth < EdgeShare * text.Size
        && (Math.Abs((int)(edge.R * 255) - ink.R) > InkReach || Math.Abs((int)(edge.G * 255) - ink.G) > InkReach || Math.Abs((int)(edge.B * 255) - ink.B) > InkReach);

    /// <summary>
    /// Which pixels round the letters lie within the given distance of their ink, where the outline and its blends are: a grid over the
    /// letters' box grown by the reach on each side.
    /// </summary>
    private static bool[,] NearInk(PixelBuffer frame, int left, int top, int right, int bottom, int reach, int distance, Func<int, bool> isInk)
    {
        var (width, height) = (Math.Max(0, right - left) + (2 * reach), Math.Max(0, bottom - top) + (2 * reach));
        var near = new bool[width, height];
        for (var y = 0; y < height; y++)
        {
            for (var x = 0; x < width; x++)
            {
                if (!isInk(frame[x + left - reach, y + top - reach]))
                {
                    continue;
                }

                for (var ny = Math.Max(0, y - distance); ny <= Math.Min(height - 1, y + distance); ny++)
                {
                    for (var nx = Math.Max(0, x - distance); nx <= Math.Min(width - 1, x + distance); nx++)
                    {
                        near[nx, ny] = true;
                    }
                }
            }
        }

        return near;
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
