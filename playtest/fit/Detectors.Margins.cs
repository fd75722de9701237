namespace Glimmerfold.Playtest;

/// <summary>
/// A margin beside the game area, in the window's pixels: the share of its pixels that its commonest colour takes, how sharp
/// it is and the area is where they meet, and how much the colour steps across the line between them and on either side of it.
/// </summary>
public sealed record Margin(DrawnArea Area, float CommonestShare, int Commonest)
{
    /// <summary>The share of the seam along which the margin stands sharp beside a soft area.</summary>
    public float SharpShare { get; init; }

    /// <summary>The share of the seam along which a line stands where the margin meets a soft area.</summary>
    public float SeamShare { get; init; }

    /// <summary>The share of neighbouring pixels that differ sharply, in the margin's strip along the area, where it is sharpest beside a soft one.</summary>
    public float Sharpness { get; init; }

    /// <summary>The same in the area's strip beside it.</summary>
    public float SharpnessInside { get; init; }

    /// <summary>
    /// The share of the seam's smooth stretches, a soft area beside a margin with no grain on either side, along which a faint
    /// line stands between them; none where they are too short to make a long line. Plates and grain hide their own stretch.
    /// </summary>
    public float SmoothSeamShare { get; init; }

    /// <summary>The mean step in colour from the margin's last line to the area's first, where it is largest over a soft area.</summary>
    public float StepAcross { get; init; }

    /// <summary>The largest mean step in colour between two lines of either strip beside that stretch of the seam.</summary>
    public float StepBeside { get; init; }

    /// <summary>The share of the seam along which a line of the window's own black stands between the margin and the area, painted by neither.</summary>
    public float UnpaintedShare { get; init; }
}

// Margins beside a game area that the window's shape leaves, left as a flat bar instead of the scene carried on, standing sharp
// beside a scene blurred under a screen, or meeting it at a line.
public static partial class Detectors
{
    /// <summary>A margin whose commonest colour takes this much of it is a bar, as black beside the picture, whatever specks lie on it.</summary>
    public const float FlatShare = 0.9f;

    /// <summary>
    /// An area whose strip along the margin has fewer sharp steps than this is soft, as the lot blurred under a screen; a margin
    /// with several times as many beside it stands out crisp. A soft area's plain colour, as a sky with nothing in it, beside a
    /// plain margin passes: a player could miss a margin that is sharp only in a few details.
    /// </summary>
    public const float SoftArea = 0.02f;

    private const float SharperBy = 4;

    /// <summary>
    /// A soft area shades through at least this many colours along a stretch of the seam. A plain fill, as a plate of the screen's
    /// own at the area's edge, is no blurred scene: a player could miss a sharp margin beside a blurred sky with nothing in it.
    /// </summary>
    private const int SoftShades = 3;

    private const float SharpMargin = 0.04f;

    /// <summary>
    /// Beside a soft area, a step of colour across the seam, summed over the channels, this large and several times any step
    /// between the lines beside it is a line where the margin begins. Beside a sharp area it passes, as the edge of the scene's
    /// own that a stage's lip or a pelmet draws there: a player could miss a line where a sharp scene's margin begins.
    /// </summary>
    public const float SeamStep = 36;

    private const float SeamOverBeside = 3;

    /// <summary>
    /// Between two smooth sides, as a plain sky beside a blurred one, a fainter step shows as a long straight line: this large,
    /// and several times any step beside it, it is found there too. A player could still miss a step as faint beside a margin or
    /// an area with grain of its own, as a dither, clouds or a texture, and a step under this one between two smooth sides.
    /// </summary>
    public const float SmoothSeamStep = 18;

    /// <summary>Neighbours whose channels differ by this much in all are grain, as a dither's or a texture's; a blur leaves almost none.</summary>
    private const int GrainStep = 12;

    /// <summary>Neighbours whose channels differ by this much in all are a sharp step, which a blur softens into several small ones.</summary>
    private const int SharpStep = 60;

    /// <summary>How deep the area's strip along the seam is read for its sharpness, in pixels.</summary>
    private const int StripPixels = 12;

    /// <summary>The margin's strip is read deeper, to the clouds or tufts that a plain sky or lawn at the seam leaves further out.</summary>
    private const int BandStripPixels = 64;

    /// <summary>The seam is judged in stretches this long.</summary>
    private const int PiecePixels = 48;

    /// <summary>A margin sharp or seamed along this share of its seam is found, more than a plate at the area's edge takes.</summary>
    public const float FoundShare = 0.25f;

    /// <summary>
    /// A faint line between two smooth sides is found along this share of the seam's smooth stretches, where they are at least
    /// <see cref="LongSeamPixels"/> long: the line runs on between the plates and the blurred buildings that stand over the rest.
    /// </summary>
    public const float SmoothFoundShare = 0.5f;

    /// <summary>Smooth stretches shorter than this make no long line: a player could miss a faint one in a short gap between plates.</summary>
    private const int LongSeamPixels = 3 * PiecePixels;

    /// <summary>Margins thinner than this many pixels are a rounding's sliver, which no player takes for a bar.</summary>
    private const int SliverPixels = 4;

    /// <summary>Every second pixel each way is plenty to tell a flat bar from a scene.</summary>
    private const int Sampling = 2;

    /// <summary>
    /// A line left unpainted is at most this many pixels wide, where the area's last pixel and the margin's first meet: what
    /// neither draws stays the window's black. A scene's own black line there as wide passes only if it is not pure black.
    /// </summary>
    private const int UnpaintedPixels = 2;

    /// <summary>
    /// A picture of the screen's that goes on into the margin at this opacity or more covers what lies beneath it there: a player
    /// could miss a margin left sharp beside the blurred lot where such a picture stands over the seam, the lot showing through it.
    /// </summary>
    public const int CoveringAlpha = 128;

    /// <summary>The margins of a frame around the game area, and how flat, sharp and seamed each is.</summary>
    /// <param name="goingOn">The screen's pictures that go on past the area, in the window's pixels, and their opacity.</param>
    public static IReadOnlyList<Margin> MarginsOf(PixelBuffer frame, DrawnArea area, IReadOnlyList<(PixelRect Area, int Alpha)>? goingOn = null)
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
            var pieces = Seam(frame, band, inside, goingOn ?? []);
            var length = Math.Max(1, pieces.Sum(piece => piece.Length));
            var sharpest = pieces.Where(piece => piece.IsSharpBesideSoft).DefaultIfEmpty().MaxBy(piece => piece.Outer);
            var seam = pieces.Where(piece => piece.IsSeam).DefaultIfEmpty().MaxBy(piece => piece.Across);
            var smooth = pieces.Where(piece => piece.IsSoft && piece.IsSmooth).Sum(piece => piece.Length);
            margins.Add(new Margin(new DrawnArea(band.X, band.Y, band.X + band.Width, band.Y + band.Height), (float)count / total, colour)
            {
                SharpShare = (float)pieces.Where(piece => piece.IsSharpBesideSoft).Sum(piece => piece.Length) / length,
                SeamShare = (float)pieces.Where(piece => piece.IsSeam).Sum(piece => piece.Length) / length,
                SmoothSeamShare = smooth < LongSeamPixels ? 0 : (float)pieces.Where(piece => piece.IsSeam && piece.IsSmooth).Sum(piece => piece.Length) / smooth,
                Sharpness = sharpest.Outer,
                SharpnessInside = sharpest.Inner,
                StepAcross = seam.Across,
                StepBeside = seam.Beside,
                UnpaintedShare = Unpainted(frame, band, inside),
            });
        }

        return margins;
    }

    /// <summary>
    /// The seam where the band meets the area, read in pieces along it: the sharpness of the strips on either side of each piece,
    /// and the steps of colour across and beside it. Whether a margin is sharp or seamed is told by the share of its pieces that
    /// are, so that a plate or a bar of the screen's own standing at the area's edge hides no more than its own stretch.
    /// </summary>
    private static IReadOnlyList<SeamPiece> Seam(PixelBuffer frame, PixelRect band, PixelRect area, IReadOnlyList<(PixelRect Area, int Alpha)> goingOn)
    {
        // The seam runs from (startX, startY) along (dx, dy); (nx, ny) steps from the band into the area.
        var (isAbove, isBelow, isLeft) = (band.Y + band.Height <= area.Y, band.Y >= area.Y + area.Height, band.X + band.Width <= area.X);
        var isAcross = isAbove || isBelow;
        var from = isAcross ? Math.Max(band.X, area.X) : band.Y;
        var length = isAcross ? Math.Min(band.X + band.Width, area.X + area.Width) - from : band.Height;
        var (startX, startY) = isAcross ? (from, isAbove ? band.Y + band.Height - 1 : band.Y) : (isLeft ? band.X + band.Width - 1 : band.X, band.Y);
        var (nx, ny) = isAbove ? (0, 1) : isBelow ? (0, -1) : isLeft ? (1, 0) : (-1, 0);
        var (dx, dy) = isAcross ? (1, 0) : (0, 1);
        var (thickness, areaThickness) = isAcross ? (band.Height, area.Height) : (band.Width, area.Width);
        var pieces = new List<SeamPiece>();
        if (length < 2 || thickness < 2 || areaThickness < 2)
        {
            return pieces;
        }

        var (outerDepth, innerDepth) = (Math.Min(BandStripPixels, thickness), Math.Min(StripPixels, areaThickness));
        float Sharp(int first, int last, int towards, int depth, int threshold = SharpStep)
        {
            var (steps, pairs) = (0, 0);
            for (var along = first; along < last - 1; along += Sampling)
            {
                for (var level = 0; level < depth - 1; level++)
                {
                    var offset = towards < 0 ? -level : level + 1;
                    var (x, y) = (startX + (dx * along) + (nx * offset), startY + (dy * along) + (ny * offset));
                    steps += (Step(frame[x, y], frame[x + dx, y + dy]) >= threshold ? 1 : 0) + (Step(frame[x, y], frame[x + (nx * towards), y + (ny * towards)]) >= threshold ? 1 : 0);
                    pairs += 2;
                }
            }

            return pairs == 0 ? 0 : (float)steps / pairs;
        }

        float MeanStep(int first, int last, int one, int other)
        {
            var sum = 0L;
            for (var along = first; along < last; along++)
            {
                var (x, y) = (startX + (dx * along), startY + (dy * along));
                sum += Step(frame[x + (nx * one), y + (ny * one)], frame[x + (nx * other), y + (ny * other)]);
            }

            return (float)sum / Math.Max(1, last - first);
        }

        // A blurred scene shades from colour to colour; a plain fill, as a plate or a picture not painted, keeps to one or two.
        int Shades(int first, int last)
        {
            var shades = new HashSet<int>();
            for (var along = first; along < last; along += Sampling)
            {
                for (var level = 1; level <= innerDepth; level++)
                {
                    shades.Add(frame[startX + (dx * along) + (nx * level), startY + (dy * along) + (ny * level)] & 0xFFFFFF);
                }
            }

            return shades.Count;
        }

        // Whether a covering picture spans both strips that this stretch of the seam is judged by, the margin's as the area's.
        bool IsUnderPicture(int first, int last)
        {
            var (fromX, fromY) = (startX + (dx * first) - (nx * (outerDepth - 1)), startY + (dy * first) - (ny * (outerDepth - 1)));
            var (toX, toY) = (startX + (dx * (last - 1)) + (nx * innerDepth), startY + (dy * (last - 1)) + (ny * innerDepth));
            var strips = new PixelRect(Math.Min(fromX, toX), Math.Min(fromY, toY), Math.Abs(toX - fromX) + 1, Math.Abs(toY - fromY) + 1);
            foreach (var (picture, alpha) in goingOn)
            {
                if (alpha >= CoveringAlpha && picture.X <= strips.X && picture.Y <= strips.Y
                    && picture.X + picture.Width >= strips.X + strips.Width && picture.Y + picture.Height >= strips.Y + strips.Height)
                {
                    return true;
                }
            }

            return false;
        }

        for (var first = 0; first < length; first += PiecePixels)
        {
            var last = Math.Min(length, first + PiecePixels);
            // The steps beside are the largest between any two lines of the strips, as a scaled picture steps only every few lines.
            var beside = 0f;
            for (var level = 0; level < Math.Min(outerDepth, innerDepth) - 1; level++)
            {
                beside = Math.Max(beside, Math.Max(MeanStep(first, last, -level - 1, -level), MeanStep(first, last, level + 1, level + 2)));
            }

            // Smooth is read only as deep as the area's strip on either side: a line shows between the fields that meet at it. A band
            // thinner than that strip, beside a window dragged to a few pixels more than the area, is read as deep as it goes.
            var isSmooth = Sharp(first, last, -1, Math.Min(innerDepth, outerDepth), GrainStep) < SoftArea && Sharp(first, last, 1, innerDepth, GrainStep) < SoftArea;
            pieces.Add(new SeamPiece(last - first, Sharp(first, last, -1, outerDepth), Sharp(first, last, 1, innerDepth), MeanStep(first, last, 0, 1), beside, Shades(first, last), isSmooth, IsUnderPicture(first, last)));
        }

        return pieces;
    }

    /// <summary>
    /// The share of the seam along which the last pixel of the area or the first of the margin is pure black, the window's own
    /// colour before anything is drawn, while the scene on either side a little way off is not: a line that neither painted.
    /// </summary>
    private static float Unpainted(PixelBuffer frame, PixelRect band, PixelRect area)
    {
        var (isAbove, isBelow, isLeft) = (band.Y + band.Height <= area.Y, band.Y >= area.Y + area.Height, band.X + band.Width <= area.X);
        var isAcross = isAbove || isBelow;
        // The seam's line is the first pixel past the area's edge, stepping outward; a pixel's line at distance d from it lies at seam + (outward * d).
        var (from, to) = isAcross ? (Math.Max(band.X, area.X), Math.Min(band.X + band.Width, area.X + area.Width)) : (band.Y, band.Y + band.Height);
        var seam = isAbove ? area.Y - 1 : isBelow ? area.Y + area.Height : isLeft ? area.X - 1 : area.X + area.Width;
        var outward = isAbove || isLeft ? -1 : 1;
        var (thickness, areaThickness) = isAcross ? (band.Height, area.Height) : (band.Width, area.Width);
        if (to - from < 2 || thickness <= UnpaintedPixels || areaThickness <= UnpaintedPixels + 1)
        {
            return 0;
        }

        int At(int along, int across) => isAcross ? frame[along, seam + (outward * across)] : frame[seam + (outward * across), along];
        static bool IsBlack(int colour) => (colour & 0xFFFFFF) == 0;
        var (unpainted, total) = (0, 0);
        for (var along = from; along < to; along += Sampling)
        {
            total++;
            var isLine = false;
            for (var across = 1 - UnpaintedPixels; across < UnpaintedPixels; across++)
            {
                isLine |= IsBlack(At(along, across));
            }

            unpainted += isLine && !IsBlack(At(along, UnpaintedPixels)) && !IsBlack(At(along, -UnpaintedPixels - 1)) ? 1 : 0;
        }

        return total == 0 ? 0 : (float)unpainted / total;
    }

    /// <summary>
    /// A stretch of the seam: how long it is, how sharp the margin's and the area's strips beside it are, the steps at it, and
    /// whether both strips are smooth, with no grain.
    /// </summary>
    private readonly record struct SeamPiece(int Length, float Outer, float Inner, float Across, float Beside, int Shades, bool IsSmooth, bool IsUnderPicture = false)
    {
        public bool IsSoft => Inner < SoftArea && Shades >= SoftShades;

        // Where the screen's own picture goes on over the seam, both strips are that picture, and a smooth stretch of it in the area
        // beside a detailed one in the margin, as a plain sky beside its clouds, is its art: no blurred lot stands there to compare.
        public bool IsSharpBesideSoft => !IsUnderPicture && IsSoft && Outer >= SharpMargin && Outer >= SharperBy * Inner;

        public bool IsSeam => IsSoft && Across >= (IsSmooth ? SmoothSeamStep : SeamStep) && Across >= SeamOverBeside * Beside;
    }

    private static int Step(int a, int b) =>
        Math.Abs(((a >> 16) & 0xFF) - ((b >> 16) & 0xFF)) + Math.Abs(((a >> 8) & 0xFF) - ((b >> 8) & 0xFF)) + Math.Abs((a & 0xFF) - (b & 0xFF));

    private static string SideOf(DrawnArea margin, DrawnArea area) =>
        margin.Bottom <= area.Top ? "Margin above" : margin.Top >= area.Bottom ? "Margin below" : margin.Right <= area.Left ? "Margin left" : "Margin right";

    /// <summary>A margin left flat: the scene stops at the game area's edge and a bar of one colour stands beside it.</summary>
    public static IEnumerable<Finding> FlatMargins(Scene scene) =>
        scene.Margins.Where(margin => margin.CommonestShare >= FlatShare).Select(margin => new Finding(FitKinds.FlatBand, scene.Screen, SideOf(margin.Area, scene.Window), margin.Area,
            FormattableString.Invariant($"{margin.CommonestShare:P0} of it is #{margin.Commonest & 0xFFFFFF:X6}")));

    /// <summary>
    /// A margin that stands crisp beside a scene softened under a screen, as the lot's sky and lawn left sharp around its blur. Only
    /// a frame whose margins carry on the blurred lot is judged: a stage dimmed under a cover or the dark wall of a hall reads as soft
    /// beside a curtain. A player could miss a margin left sharp beside a blur of some other scene than the lot's, which none draws.
    /// </summary>
    public static IEnumerable<Finding> SharpMargins(Scene scene) =>
        scene.Margins.Where(margin => scene.IsBesideBlur && margin.SharpShare >= FoundShare)
            .Select(margin => new Finding(FitKinds.SharpBand, scene.Screen, SideOf(margin.Area, scene.Window), margin.Area,
                FormattableString.Invariant($"along {margin.SharpShare:P0} of its seam, up to {margin.Sharpness:P0} of its steps are sharp beside {margin.SharpnessInside:P0} in the area")));

    /// <summary>A line where the margin meets the area: the colour steps across the seam far more than on either side of it, or nothing painted it.</summary>
    public static IEnumerable<Finding> MarginSeams(Scene scene) =>
        scene.Margins.Where(margin => margin.SeamShare >= FoundShare || margin.SmoothSeamShare >= SmoothFoundShare)
            .Select(margin => new Finding(FitKinds.BandSeam, scene.Screen, SideOf(margin.Area, scene.Window), margin.Area,
                margin.SeamShare >= FoundShare
                    ? FormattableString.Invariant($"along {margin.SeamShare:P0} of its seam, a step of up to {margin.StepAcross:F0} across it beside {margin.StepBeside:F0} on either side")
                    : FormattableString.Invariant($"along {margin.SmoothSeamShare:P0} of its seam's smooth stretches, a step of up to {margin.StepAcross:F0} across it beside {margin.StepBeside:F0} on either side")))
            .Concat(scene.Margins.Where(margin => margin.UnpaintedShare >= FoundShare).Select(margin => new Finding(FitKinds.BandSeam, scene.Screen, SideOf(margin.Area, scene.Window), margin.Area,
                FormattableString.Invariant($"along {margin.UnpaintedShare:P0} of its seam, a line of the window's black that neither the area nor the margin paints"))));
}
