using Glimmerfold.Playtest;

namespace Glimmerfold.Tests;

/// <summary>Figures read at their own size and a space apart from their words.</summary>
public sealed class CrowdedFigureTests
{
    private static readonly DrawnArea Window = new(0, 0, 1280, 720);

    private static Scene SceneOf(bool isJapanese, params Item[] items) => new("fixture", Window, 3, isJapanese, items, new HashSet<string>(StringComparer.Ordinal));

    private static Item Words(string owner, string text, float left, float right, int order = 0) =>
        new(ItemKind.Text, owner, owner, new(left, 100, right, 130), order) { Text = text, Size = 30 };

    /// <summary>A label and its figure, 30 px letters whose space is 8 px, with the ground between them; or one line of words.</summary>
    [Theory]
    [InlineData("Cost", "1,200", 3, true)]
    [InlineData("Cost", "1,200", -2, true)]
    [InlineData("Cost", "1,200", 9, false)]
    [InlineData("Cost", "1,200G", 12, false)]
    [InlineData("Cost", "Fees", 2, false)]
    [InlineData("x", "3", 1, false)]
    [InlineData("費用", "1,200G", 3, true)]
    [InlineData("費用", "1,200G", 10, false)]
    public void A_figure_nearer_its_word_than_a_space_is_found(string label, string figure, float gap, bool found)
    {
        var scene = SceneOf(label == "費用", Words("label", label, 100, 160), Words("fee", figure, 160 + gap, 240 + gap, order: 1));
        Assert.Equal(found, Detectors.FiguresAgainstWords(scene).Any(finding => finding.Kind == FitKinds.FigureAgainstWord));
    }

    /// <summary>Picture digits take the space of the word beside them, which they may follow as well as lead.</summary>
    [Theory]
    [InlineData(2, true)]
    [InlineData(10, false)]
    public void Picture_digits_after_or_before_a_word_keep_its_space(float gap, bool found)
    {
        var digits = new Item(ItemKind.Text, "total", "Number", new(40, 100, 100 - gap, 130)) { Text = "digits", Glyphs = [new(40, 100, 60, 130), new(62, 100, 100 - gap, 130)] };
        var scene = SceneOf(false, digits, Words("label", "pts", 100, 150, order: 1));
        Assert.Equal(found, Detectors.FiguresAgainstWords(scene).Any());
    }

    /// <summary>
    /// A card's figure beside a word of the list that the card is pushed over: the card's window, drawn between them, hides the word
    /// whole, and so the list's digits beside the card's own words. A window that leaves part of the word showing, a plate of the
    /// figure's own, or no window at all, leaves them crowded.
    /// </summary>
    [Theory]
    [InlineData("word-under-card", false)]
    [InlineData("figure-under-card", false)]
    [InlineData("word-half-out", true)]
    [InlineData("figures-own-plate", true)]
    [InlineData("no-card", true)]
    public void What_a_card_hides_whole_crowds_nothing(string how, bool found)
    {
        var card = new Item(ItemKind.Picture, "card", "Card.Window#0", new(120, 40, 900, 680), 1) { IsPlate = true, IsOpaque = true };
        var word = Words("list", "Craft", 100, 160) with { Letters = new(130, 104, 160, 126) };
        var figure = Words("fee", "1,200", 162, 240, order: 2);
        Item[] items = how switch
        {
            "figure-under-card" => [figure with { Order = 0 }, card, word with { Order = 2 }],
            "word-half-out" => [word, card with { Area = new(145, 40, 900, 680) }, figure],
            "figures-own-plate" => [word, card with { Owner = "fee" }, figure],
            "no-card" => [word, figure],
            _ => [word, card, figure],
        };
        Assert.Equal(found, Detectors.FiguresAgainstWords(SceneOf(false, items)).Any());
    }

    /// <summary>A grade's pictured letter, 36 px high, beside picture digits: nearer than a space of its height, "21" and "F" read as one word.</summary>
    [Theory]
    [InlineData(5, true)]
    [InlineData(-1, true)]
    [InlineData(11, false)]
    public void Picture_digits_set_against_a_grades_letter_are_found(float gap, bool found)
    {
        var digits = new Item(ItemKind.Text, "value", "Number", new(40, 100, 100, 136)) { Text = "digits", Glyphs = [new(40, 100, 68, 136), new(72, 100, 100, 136)] };
        var grade = new Item(ItemKind.Picture, "grade", "Sprite", new(100 + gap, 100, 142 + gap, 136), 1) { IsLettering = true };
        Assert.Equal(found, Detectors.FiguresAgainstWords(SceneOf(false, digits, grade)).Any(finding => finding.Kind == FitKinds.FigureAgainstWord));
    }

    [Theory]
    [InlineData("Cost1,200", true)]
    [InlineData("Fee2,000G", true)]
    [InlineData("1,200Cost", true)]
    [InlineData("Cost 1,200", false)]
    [InlineData("3,000,000G", false)]
    [InlineData("the 3rd film", false)]
    [InlineData("No.5", false)]
    [InlineData("Data code: R33L7AKE", false)]
    public void English_words_run_into_their_figure_are_found(string text, bool found) =>
        Assert.Equal(found, Detectors.FiguresAgainstWords(SceneOf(false, Words("line", text, 100, 300))).Any());

    /// <summary>The money as three screens drew it, under windows reaching the given right edge, or under none.</summary>
    [Theory]
    [InlineData(990f, 27, 990f, 30, true)]
    [InlineData(990f, 27, 975f, 30, false)]
    [InlineData(990f, 30, 990f, 30, false)]
    [InlineData(null, 27, null, 30, true)]
    public void The_same_figure_smaller_under_as_wide_a_window_is_found(float? reach, int size, float? wholeReach, int wholeSize, bool found)
    {
        var area = new DrawnArea(1061, 9, 1215, 36);
        Detectors.ShownFigure[] figures =
        [
            new("shrunk", "StatusBarRight", "3,000,000G", size, area, reach),
            new("whole", "StatusBarRight", "3,000,000G", wholeSize, area, wholeReach),
            new("other sum", "StatusBarRight", "2,000,000G", 33, area, reach),
        ];
        Assert.Equal(found ? ["shrunk"] : [], Detectors.ShrunkFigures(figures).Select(finding => finding.Screen));
    }

    /// <summary>
    /// The studio's money under the windows a unit taller than the others, and under the wide window of most screens, reads at the
    /// size it has under the others: the detector, given the screens of one shape, finds none of them smaller.
    /// </summary>
    [Theory]
    [InlineData("en", 700, 700)]
    [InlineData("ja", 900, 900)]
    [InlineData("en", 1000, 900)]
    [InlineData("ja", 1280, 720)]
    public void The_money_keeps_its_size_under_the_tallest_windows(string language, int width, int height)
    {
        string[] screens = ["SubFormContentsListSub", "SubFormDirectionalitySelectSub", "SubFormMovieListSub", "SubFormHighscoreSub"];
        var figures = screens.SelectMany(screen => FitCheck.Look(screen, language, width, height, listsFigures: true).Split('\n')
            .Where(line => line.StartsWith(FitShot.FigureMark)).Select(line => FitShot.ParseFigure(screen, line)));
        var shrunk = string.Join('\n', Detectors.ShrunkFigures(figures.Where(figure => figure.Element == "StatusBarRight")));
        Assert.True(shrunk.Length == 0, shrunk);
    }
}
