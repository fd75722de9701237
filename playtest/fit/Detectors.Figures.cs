namespace Glimmerfold.Playtest;

// Figures in picture digits that read as separate digits.
public static partial class Detectors
{
    /// <summary>The widest ground between two digits of a figure, as a share of the digits' height: wider, "10" reads as "1 0".</summary>
    public const float WidestDigitGap = 1 / 3f;

    /// <summary>A mark narrower than this share of the digits' height, as a comma, stands between digits and is no digit itself.</summary>
    private const float NarrowestDigit = 0.4f;

    /// <summary>
    /// A figure in picture digits whose digits stand further apart than <see cref="WidestDigitGap"/> of their height, as a digit
    /// table laid out a fixed cell apart or padded wide, which parts one number into several; or whose commas hang under the
    /// digits' foot or print on a digit, where they part no thousands.
    /// </summary>
    public static IEnumerable<Finding> SpacedDigits(Scene scene)
    {
        foreach (var figure in scene.Items.Where(item => item.Kind == ItemKind.Text && item.Text == "digits" && item.Glyphs.Count > 1 && Visible(item)))
        {
            var height = figure.Glyphs.Max(glyph => glyph.Height);
            var digits = figure.Glyphs.Where(glyph => glyph.Width >= NarrowestDigit * height).OrderBy(glyph => glyph.Left).ToList();
            var commas = figure.Glyphs.Where(glyph => glyph.Width < NarrowestDigit * height).ToList();

            // The ground around a comma is the comma's own room.
            var widest = digits.Zip(digits.Skip(1), (before, after) => (Gap: after.Left - before.Right, Parted: commas.Any(comma => comma.Left >= before.Right - 1 && comma.Right <= after.Left + 1)))
                .Where(pair => !pair.Parted).Select(pair => pair.Gap).DefaultIfEmpty(0).Max();
            if (widest > WidestDigitGap * height)
            {
                yield return Found("spaced-digits", scene, figure, FormattableString.Invariant($"digits {widest:0} px apart at {height:0} px high"));
            }

            // A comma hung under the digits' foot, or printed on one, parts no thousands for the eye.
            var foot = digits.Count == 0 ? figure.Area.Bottom : digits.Max(digit => digit.Bottom);
            foreach (var comma in commas)
            {
                if (comma.Top > foot - (height / 10) || digits.Any(digit => Math.Min(digit.Right, comma.Right) - Math.Max(digit.Left, comma.Left) > 0))
                {
                    yield return Found("unseen-comma", scene, figure, FormattableString.Invariant($"a comma at ({comma.Left:0},{comma.Top:0}) below the digits' foot at {foot:0} or on a digit"));
                    break;
                }
            }
        }
    }
}
