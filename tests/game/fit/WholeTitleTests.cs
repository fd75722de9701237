using Glimmerfold.Playtest;

namespace Glimmerfold.Tests;

/// <summary>
/// The longest title and company name that a player may type show whole where they are listed, in one line or two, in each
/// language and shape: the lot's list of films, the film list, the chart and the save slots.
/// </summary>
public sealed class WholeTitleTests
{
    private const string Title = "Wild Wind Over Wales";
    private const string TitleJa = "ながいながい映画のタイトルですよね長い";
    private const string Company = "Woodward Wide Movies";
    private const string CompanyJa = "ながいながい映画会社の名前ですよね長いな";

    /// <summary>A word of the name parted over two lines, its lines cut by their box, and a stamp or a neighbour laid on them.</summary>
    private static readonly string[] CutKinds = [FitKinds.BrokenWord, FitKinds.Cut, FitKinds.Overprint, FitKinds.PictureOver];

    [Theory]
    [InlineData("MainScreenSub-scrolling", "en", 1280, 720, "MainScreenSub.Text#30[", Title)]
    [InlineData("MainScreenSub-scrolling", "ja", 1280, 720, "MainScreenSub.Text#30[", TitleJa)]
    [InlineData("MainScreenSub-scrolling", "ja", 720, 1280, "MainScreenSub.Text#30[", TitleJa)]
    [InlineData("MainScreenSub-scrolling", "en", 700, 700, "MainScreenSub.Text#30[", Title)]
    [InlineData("SubFormMovieListSub-long-title", "ja", 1280, 720, "SubFormMovieListSub.Text#6[", TitleJa)]
    [InlineData("SubFormMovieListSub-long-title", "ja", 720, 1280, "SubFormMovieListSub.Text#6[", TitleJa)]
    [InlineData("SubFormMovieListSub-long-title", "en", 700, 700, "SubFormMovieListSub.Text#6[", Title)]
    [InlineData("SubFormRankingSub-long-title", "ja", 1280, 720, "SubFormRankingSub.Text#5[", TitleJa)]
    [InlineData("SubFormRankingSub-long-title", "ja", 720, 1280, "SubFormRankingSub.Text#5[", TitleJa)]
    [InlineData("SubFormRankingSub-long-title", "en", 700, 700, "SubFormRankingSub.Text#5[", Title)]
    [InlineData("SubFormSaveDataSub-long-company", "ja", 1280, 720, "SubFormSaveDataSub.Text#14[", CompanyJa)]
    [InlineData("SubFormSaveDataSub-long-company", "ja", 700, 700, "SubFormSaveDataSub.Text#14[", CompanyJa)]
    [InlineData("SubFormSaveDataSub-long-company", "en", 720, 1280, "SubFormSaveDataSub.Text#14[", Company)]
    public void The_longest_name_shows_whole_and_uncovered(string shot, string language, int width, int height, string element, string name) =>
        Assert.Equal("", Isolation.Run(() =>
        {
            var scene = FitCheck.ScenesOf(shot, language, width, height)[^1];
            var lines = scene.Items.Where(item => item.Kind == ItemKind.Text && item.Element.StartsWith(element, StringComparison.Ordinal)).ToList();
            var shown = lines.GroupBy(line => line.Element).Select(row => string.Concat(row.OrderBy(line => line.Order).Select(line => Detectors.AsShown(line.Text)))).ToList();
            var flagged = Detectors.All(scene).Where(finding => CutKinds.Contains(finding.Kind) && finding.Element.StartsWith(element, StringComparison.Ordinal)).ToList();
            return shown.Any(row => Bare(row).Contains(Bare(name), StringComparison.Ordinal)) && flagged.Count == 0
                ? ""
                : $"shown: {string.Join(" | ", shown)}; found: {string.Join(" | ", flagged)}";
        }));

    /// <summary>
    /// A title too long for its row takes two lines at the row's own size where the row is tall enough for them, and the other
    /// rows keep that size: one line shrunk to fit would have shrunk every row's title with it.
    /// </summary>
    [Theory]
    [InlineData("ja", 1280, 720)]
    [InlineData("ja", 720, 1280)]
    [InlineData("ja", 853, 480)]
    public void The_film_lists_titles_keep_their_size(string language, int width, int height) =>
        Assert.Equal("", Isolation.Run(() =>
        {
            var scene = FitCheck.ScenesOf("SubFormMovieListSub-long-title", language, width, height)[^1];
            var titles = scene.Items.Where(item => item.Kind == ItemKind.Text && item.Element.StartsWith("SubFormMovieListSub.Text#6[", StringComparison.Ordinal)).ToList();
            var rowSize = (int)Math.Round(8 * scene.UnitPixels);
            var twoLined = titles.GroupBy(title => title.Element).Count(row => row.Count() == 2);
            var sizes = titles.Select(title => title.Size).Distinct().ToList();
            return twoLined > 0 && sizes.All(size => Math.Abs(size - rowSize) <= 1) ? "" : $"{twoLined} titles in two lines, sizes {string.Join(", ", sizes)} against {rowSize}";
        }));

    /// <summary>
    /// The family going indoors crowds the door at the end of its walk, one over another, all seen from behind in the pose of their
    /// key frame, not the pose that the performer had before: there is no face for the one behind to hide. Answering the car, they
    /// face the player.
    /// </summary>
    [Fact]
    public void The_family_at_the_door_is_seen_from_behind() =>
        Assert.Equal("", Isolation.Run(() =>
        {
            var scenes = FitShot.Scenes(Shot.All().Single(shot => shot.Name == nameof(ActingFamilySub)), "ja", 700, 700, resizedTo: (720, 1280));
            static List<Item> Performers(Scene scene) =>
                [.. scene.Items.Where(item => item is { Kind: ItemKind.Picture, IsPerson: true } && item.Element.StartsWith(nameof(ActingFamilySub) + ".Sprite#", StringComparison.Ordinal))];
            static bool Meet(DrawnArea a, DrawnArea b) => a.Left < b.Right && b.Left < a.Right && a.Top < b.Bottom && b.Top < a.Bottom;
            var crowds = scenes.Select(Performers).Where(four => four.Count == 4 && four.All(a => four.All(b => Meet(a.Area, b.Area)))).ToList();
            var facing = scenes.SelectMany(Performers).Count(performer => !performer.IsTurnedAway);
            return crowds.Count > 0 && crowds.All(four => four.All(performer => performer.IsTurnedAway)) && facing > 0
                ? ""
                : $"{crowds.Count} crowds at the door, {crowds.Count(four => four.All(performer => performer.IsTurnedAway))} seen from behind, {facing} faces";
        }));

    private static string Bare(string text) => text.Replace(" ", "", StringComparison.Ordinal).Replace("\n", "", StringComparison.Ordinal);
}
