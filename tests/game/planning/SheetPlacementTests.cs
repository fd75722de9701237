using Glimmerfold.Playtest;

namespace Glimmerfold.Tests;

/// <summary>On the proposal sheet the director's marks and the slots' names stand where the sheet's layout puts them, in both languages.</summary>
public sealed class SheetPlacementTests
{
    /// <summary>The size the word of praise is written at, in units.</summary>
    private const int MarkSize = 8;

    [Theory]
    [InlineData("en")]
    [InlineData("ja")]
    public void Marks_and_names_keep_to_their_plates(string language) =>
        Assert.Equal("", Isolation.Run(() =>
        {
            var scene = FitShot.Scenes(Shot.All().Single(shot => shot.Name == "SubFormProposalBaseDoubleGenreSub-forte"), language, 1280, 720)[^1];
            var unit = scene.UnitPixels;
            var plates = scene.Items.Where(item => item.Kind == ItemKind.Picture && Math.Abs(item.Area.Width - (60 * unit)) < unit && Math.Abs(item.Area.Height - (30 * unit)) < unit)
                .OrderBy(item => Math.Round(item.Area.Top)).ThenBy(item => item.Area.Left).Select(item => item.Area).ToList();
            var marks = scene.Items.Where(item => item.Kind == ItemKind.Text && item.Text == MyFormBase.LT("得意!")).OrderBy(item => item.Area.Left).Select(item => item.Area).ToList();
            if (plates.Count != 4 || marks.Count != 2)
            {
                return $"{plates.Count} plates and {marks.Count} marks";
            }

            var faults = new List<string>();

            // The mark hangs from its figure, which stands 9 and then 7 units in from its plate's left, on the foot line of either
            // strip, and at one height just under the section's bar, level with the strips' tops: lower, its Japanese letters lay on
            // a tall director's fur hat.
            // Its middle is the height: fitted to its room, a mark drawn smaller keeps the middle of its line.
            foreach (var (mark, plate, (x, y)) in marks.Zip(plates, [(-9 - 11, 0), (-7 - 11, 0)]))
            {
                var middle = mark.Top + (mark.Height / 2);
                if (Math.Abs(mark.Left - (plate.Left + (x * unit))) > unit / 2 || Math.Abs(middle - (plate.Top + ((y + (MarkSize / 2f)) * unit))) > unit / 2)
                {
                    faults.Add($"the mark at {mark} against its plate at {plate}");
                }
            }

            // Each slot's NEW stands wholly past its strip's right end, off the sprocket holes, and inside the sheet's ground.
            var ground = scene.Items.Where(item => item.Kind == ItemKind.Picture && item.Area.Width > 200 * unit && item.Area.Height > 150 * unit).MinBy(item => item.Area.Width)!.Area;
            var news = scene.Items.Where(item => item.Kind == ItemKind.Text && item.Text == MyFormBase.LT("新")).OrderBy(item => Math.Round(item.Area.Top)).ThenBy(item => item.Area.Left).ToList();
            foreach (var (plate, mark) in plates.Zip(news))
            {
                var letters = mark.Letters ?? mark.Area;
                if (news.Count != 4 || letters.Left < plate.Right || letters.Right > ground.Right - unit || letters.Top < plate.Top || letters.Bottom > plate.Bottom)
                {
                    faults.Add($"{news.Count} NEW marks, one at {letters} against its plate at {plate} in the ground at {ground}");
                }
            }

            // Each slot's name stands under its plate, off its picture, centred, the second theme's a unit to the right.
            foreach (var (plate, shift) in plates.Zip([0, 0, 0, 1]))
            {
                var name = scene.Items.Where(item => item.Kind == ItemKind.Text && item.Area.Top >= plate.Bottom - (unit / 2) && item.Area.Top <= plate.Bottom + unit
                    && item.Area.Left >= plate.Left && item.Area.Right <= plate.Right).MaxBy(item => item.Area.Width);
                if (name is null || Math.Abs(((name.Area.Left + name.Area.Right) / 2) - ((plate.Left + plate.Right) / 2) - (shift * unit)) > unit / 2)
                {
                    faults.Add($"the name {name?.Text} at {name?.Area} against its plate at {plate}");
                }
            }

            return string.Join('\n', faults);
        }));

    /// <summary>
    /// The budget strip's digits end two units of its dark short of its frame on the right, as they do above its foot: set a unit in,
    /// the last digit's outline touched the frame's gold.
    /// </summary>
    [Theory]
    [InlineData("SubFormProposalBaseSub", "en", 1280, 720)]
    [InlineData("SubFormProposalGenreDoubleGenreSub", "en", 853, 480)]
    [InlineData("SubFormProposalContentsSub-short", "ja", 700, 700)]
    [InlineData("SubFormPerformerSub", "en", 720, 1280)]
    public void The_budget_s_digits_keep_their_margin_inside_the_strip(string shot, string language, int width, int height) =>
        Assert.Equal("", Isolation.Run(() =>
        {
            var scene = FitShot.Scenes(Shot.All().Single(each => each.Name == shot), language, width, height)[^1];
            var strip = scene.Items.FirstOrDefault(item => item.Kind == ItemKind.Picture && item.Element.StartsWith("BudgetSub.Picture", StringComparison.Ordinal));
            var digits = scene.Items.LastOrDefault(item => item.Kind == ItemKind.Text && item.Element.StartsWith("BudgetSub.Number", StringComparison.Ordinal));
            if (strip?.InsideOwnFrame is not { } inside || digits?.Ink is not { } ink)
            {
                return "no budget strip with its digits";
            }

            var (right, foot) = (inside.Right - ink.Right, inside.Bottom - ink.Bottom);
            return right >= 1.5f * scene.UnitPixels && right >= foot - scene.UnitPixels ? "" : FormattableString.Invariant($"the digits end {right:0.0} px inside the strip's frame on the right and {foot:0.0} px above its foot");
        }));

    /// <summary>
    /// The sheet's guide arrows point at their rows from within them: the publicity row's lay on the schedule's bar below it, and the
    /// title's, swinging, reached into the title's box and, once the sheet was filled, lay on the Next button beside it.
    /// </summary>
    [Theory]
    [InlineData("SubFormProposalBaseSub", "en", 1280, 720)]
    [InlineData("SubFormProposalBaseSub", "ja", 853, 480)]
    [InlineData("SubFormProposalBaseSub", "en", 720, 1280)]
    [InlineData("SubFormProposalBaseSub-forte", "en", 1280, 720)]
    [InlineData("SubFormProposalBaseDoubleContentsSub", "ja", 1280, 720)]
    public void The_guide_arrows_stand_in_their_rows(string shot, string language, int width, int height) =>
        Assert.Equal("", Isolation.Run(() => string.Join('\n', FitShot.Scenes(Shot.All().Single(each => each.Name == shot), language, width, height)
            .SelectMany(Detectors.PointersOnPlateEdges).Select(finding => finding.ToString()).Distinct())));
}
