using Glimmerfold.Playtest;
using static Glimmerfold.Film.MovieDataMine;

namespace Glimmerfold.Tests;

/// <summary>A skill's explanation reads on its row whatever the row's state: for sale, learned, worn and faded, or out of reach.</summary>
public sealed class SkillExplanationTests
{
    /// <summary>The grey the explanation was first drawn in, which reads too faintly on the rows' greys.</summary>
    private const int WrittenGrey = 0x7F7F7F;

    [Theory]
    [InlineData(nameof(SubFormEvolutionSub), "en", 1280, 720)]
    [InlineData(nameof(SubFormEvolutionSub) + "-poor", "en", 700, 700)]
    [InlineData(nameof(SubFormEvolutionSub) + "-poor", "ja", 1280, 720)]
    [InlineData(nameof(SubFormEvolutionSub) + "-worn", "en", 1280, 720)]
    [InlineData(nameof(SubFormEvolutionSub) + "-worn", "ja", 720, 1280)]
    public void Each_explanation_reads_on_its_row(string shot, string language, int width, int height) =>
        NoFault(Isolation.Run(() =>
        {
            var scene = FitCheck.ScenesOf(shot, language, width, height)[^1];
            var asides = scene.Items.Where(item => item.Kind == ItemKind.Text && item.Owner.StartsWith(nameof(SubFormEvolutionSub), StringComparison.Ordinal)
                && item.InkColor is { } ink && Rgb(ink) == (SubFormEvolution.RowAside & 0xFFFFFF) && item.Text.Length > 0).ToList();
            if (asides.Count < 2)
            {
                return $"only {asides.Count} explanations in the row's ink";
            }

            var faint = asides.Where(aside => aside.Contrast is not >= Detectors.SmallContrast).Select(aside => $"\"{aside.Text}\" reads at {aside.Contrast:0.00} on #{aside.Ground:X6}");
            // The darker ink is kept only while the written grey would not read: on every row shown it falls short.
            var needless = asides.Where(aside => aside.Ground is { } ground && RatioOf(WrittenGrey, ground) >= Detectors.SmallContrast)
                .Select(aside => $"the written grey would read on #{aside.Ground:X6} under \"{aside.Text}\"");
            return string.Join("\n", faint.Concat(needless));
        }));

    private static void NoFault(string fault) => Assert.True(fault.Length == 0, fault);

    private static int Rgb(ColorF ink) => ((int)Math.Round(ink.R * 255) << 16) | ((int)Math.Round(ink.G * 255) << 8) | (int)Math.Round(ink.B * 255);

    private static float RatioOf(int a, int b) => Contrast.Ratio(Light(a), Light(b));

    private static float Light(int rgb) => Contrast.Luminance((rgb >> 16) & 255, (rgb >> 8) & 255, rgb & 255);
}

/// <summary>
/// A cast card's name takes the room the level beside it leaves, and the level stands at most a size above it: in the written
/// rooms a name of two words shrank well below its level, and taken up to the level's letters it ran into them.
/// </summary>
public sealed class CastNameTests
{
    /// <summary>Units of air between a name's letters and the level's line, its leading space and all, which read them as two.</summary>
    private const float Air = 2;

    [Theory]
    [InlineData("", "en", 1280, 720)]
    [InlineData("", "en", 700, 700)]
    [InlineData("", "ja", 1280, 720)]
    [InlineData("Marge Muffin", "en", 700, 700)]
    [InlineData("Marge Muffin", "en", 853, 480)]
    [InlineData("Marge Muffin", "en", 900, 900)]
    [InlineData("Marge Muffin", "en", 720, 1280)]
    [InlineData("Ada Pumpkin", "en", 1280, 720)]
    [InlineData("Barnaby Buttonwhistle", "en", 1280, 720)]
    [InlineData("Barnaby Buttonwhistle", "en", 700, 700)]
    [InlineData("Ada Pumpkin", "ja", 700, 700)]
    public void Each_name_stands_near_its_level_and_clear_of_it(string name, string language, int width, int height) =>
        NoFault(Isolation.Run(() =>
        {
            var shot = Shot.Of(_ =>
            {
                var film = Fixtures.Cast(Fixtures.PlannedFilm(), ActorType.LEAD_ACTOR1);
                var lead = Fixtures.Town.charaInfos.First(person => person.Id == film.charaIdActor_[(int)ActorType.LEAD_ACTOR1]);
                lead.name = name.Length > 0 ? name : lead.name;
                var sheet = new SubFormPerformerSub();
                sheet.Init(film);
                return sheet;
            }, "-named");
            var scene = FitShot.Scenes(shot, language, width, height)[^1];
            var texts = scene.Items.Where(item => item.Kind == ItemKind.Text && item.Owner.StartsWith(nameof(SubFormPerformerSub), StringComparison.Ordinal) && item.Text.Length > 0).ToList();
            var levels = texts.Where(text => text.Text.Trim() is var level && (level.StartsWith("Lv.", StringComparison.Ordinal) || level.StartsWith("レベル", StringComparison.Ordinal))).ToList();
            if (levels.Count == 0)
            {
                return "no level shown";
            }

            var faults = new List<string>();
            foreach (var level in levels)
            {
                var shown = texts.Where(text => text != level && text.Area.Right <= level.Area.Right && Math.Abs(text.Area.Top - level.Area.Top) < 2 * scene.UnitPixels)
                    .MaxBy(text => text.Area.Right);
                if (shown is null)
                {
                    faults.Add($"no name beside \"{level.Text}\"");
                    continue;
                }

                var nameInk = shown.Letters ?? shown.Area;
                var air = Air * scene.UnitPixels;
                if (nameInk.Right + air > level.Area.Left + scene.UnitPixels / 2)
                {
                    faults.Add($"\"{shown.Text}\" runs up to \"{level.Text}\"");
                }

                // A size is a unit: the name may stand one below its level, no further.
                if (shown.Size + (1.5f * scene.UnitPixels) < level.Size)
                {
                    faults.Add($"\"{shown.Text}\" at {shown.Size} px beside \"{level.Text}\" at {level.Size} px");
                }

                // The fixture's English names stand in the Japanese game too: only how they fit is judged here.
                var faulted = Detectors.All(scene).Where(finding => finding.Kind != FitKinds.WrongLanguage && (finding.Element == shown.Element || finding.Element == level.Element));
                faults.AddRange(faulted.Select(finding => $"{finding.Kind}: {finding.Element} {finding.Detail}"));
            }

            return string.Join("\n", faults);
        }));

    private static void NoFault(string fault) => Assert.True(fault.Length == 0, fault);
}
