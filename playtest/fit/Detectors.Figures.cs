namespace Glimmerfold.Playtest;

// Figures in picture digits that read as separate digits.
public static partial class Detectors
{
    /// <summary>The widest ground between two digits of a figure, as a share of the digits' height: wider, "10" reads as "1 0".</summary>
    public const float WidestDigitGap = 1 / 3f;

    /// <summary>The width of most digits as a share of their height, which a narrower one's cell still takes.</summary>
    private const float TypicalDigitWidth = 0.55f;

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
            // A narrow digit, as a one, stands in the middle of a cell as wide as the others': the ground its cell leaves about
            // its stroke is no room between the cells, or "11" in digits a stroke apart would read as two figures.
            float OwnGround(DrawnArea digit) => Math.Max(0, (TypicalDigitWidth * height) - digit.Width) / 2;
            var widest = digits.Zip(digits.Skip(1), (before, after) => (Gap: after.Left - before.Right - OwnGround(before) - OwnGround(after), Parted: commas.Any(comma => comma.Left >= before.Right - 1 && comma.Right <= after.Left + 1)))
                .Where(pair => !pair.Parted).Select(pair => pair.Gap).DefaultIfEmpty(0).Max();
            if (widest > WidestDigitGap * height)
            {
                yield return Found(FitKinds.SpacedDigits, scene, figure, FormattableString.Invariant($"digits {widest:0} px apart at {height:0} px high"));
            }

            // A comma hung under the digits' foot, or printed on one, parts no thousands for the eye.
            var foot = digits.Count == 0 ? figure.Area.Bottom : digits.Max(digit => digit.Bottom);
            foreach (var comma in commas)
            {
                if (comma.Top > foot - (height / 10) || digits.Any(digit => Math.Min(digit.Right, comma.Right) - Math.Max(digit.Left, comma.Left) > 0))
                {
                    yield return Found(FitKinds.UnseenComma, scene, figure, FormattableString.Invariant($"a comma at ({comma.Left:0},{comma.Top:0}) below the digits' foot at {foot:0} or on a digit"));
                    break;
                }
            }
        }
    }
    /// <summary>
    /// A row of icons, each with its figure in picture digits, as "[icon] 58 [icon] 50", whose figures stand nearer the next icon
    /// than their own: the player reads each value as its neighbour's. Which icon a figure belongs to is told by the row's ends,
    /// an icon first and a figure last or the other way round; a row that begins and ends alike tells nothing and is left alone.
    /// </summary>
    public static IEnumerable<Finding> FiguresAstray(Scene scene)
    {
        var figures = scene.Items.Where(item => item.Kind == ItemKind.Text && item.Text == "digits" && !item.IsWorld && Visible(item)).ToList();
        var pictures = scene.Items.Where(item => item.Kind == ItemKind.Picture && !item.IsWorld && !item.IsWindowFrame && Visible(item)).ToList();
        var words = scene.Items.Where(item => item.Kind == ItemKind.Text && item.Text != "digits" && !item.IsWorld && Visible(item)).ToList();
        var judged = new HashSet<Item>();
        foreach (var figure in figures.Where(figure => !judged.Contains(figure)))
        {
            var line = Centre(figure);
            var height = figure.Area.Height;
            bool OnTheLine(Item item) => Math.Abs(Centre(item) - line) < height / 2;
            bool IsIcon(Item item) => item.Area.Height >= height * 0.6f && item.Area.Height <= height * 2 && item.Area.Width <= 2 * item.Area.Height && item.Area.Height <= 2 * item.Area.Width;
            // Words between an icon and a figure, as "[icon] Buzz ... 6", name the figure themselves: such a row is a table, not pairs.
            var row = figures.Where(OnTheLine).Concat(pictures.Where(picture => OnTheLine(picture) && IsIcon(picture))).Concat(words.Where(OnTheLine))
                .OrderBy(item => item.Area.Left).SkipWhile(IsWord).Reverse().SkipWhile(IsWord).Reverse().ToList();
            judged.UnionWith(row.Where(item => item.Kind == ItemKind.Text));
            if (row.Any(IsWord))
            {
                continue;
            }

            var isFigure = row.Select(item => item.Kind == ItemKind.Text).ToList();
            var alternates = isFigure.Zip(isFigure.Skip(1), (a, b) => a != b).All(differs => differs);
            if (row.Count < 4 || !alternates || isFigure[0] == isFigure[^1])
            {
                continue;
            }

            var iconFirst = !isFigure[0];
            for (var at = iconFirst ? 1 : 0; at < row.Count; at += 2)
            {
                var own = iconFirst ? Gap(row[at - 1], row[at]) : Gap(row[at], row[at + 1]);
                var other = iconFirst ? (at + 1 < row.Count ? Gap(row[at], row[at + 1]) : float.MaxValue) : (at > 0 ? Gap(row[at - 1], row[at]) : float.MaxValue);
                if (own > other + scene.UnitPixels)
                {
                    yield return Found(FitKinds.FigureAstray, scene, row[at], FormattableString.Invariant($"{own:0} px from its own icon and {other:0} px from the next"));
                }
            }
        }

        static bool IsWord(Item item) => item.Kind == ItemKind.Text && item.Text != "digits";
        static float Centre(Item item) => ((item.Ink ?? item.Area).Top + (item.Ink ?? item.Area).Bottom) / 2;
        static float Gap(Item before, Item after) => (after.Ink ?? after.Area).Left - (before.Ink ?? before.Area).Right;
    }
}
