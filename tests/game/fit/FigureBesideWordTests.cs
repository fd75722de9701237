using Glimmerfold.Playtest;

namespace Glimmerfold.Tests;

/// <summary>A figure in picture digits read with the word that names it: a space apart, on the word's line.</summary>
public sealed class FigureBesideWordTests
{
    /// <summary>A space at the plate's size of letters, in the game's units.</summary>
    private const float Space = 2.8f;

    private static Scene SceneOf(string screen, string language, int width, int height) =>
        FitShot.Scenes(Shot.All().Single(shot => shot.Name == screen), language, width, height)[0];

    private static DrawnArea InkOf(Item item) => item.Letters ?? item.Ink ?? item.Area;

    private static bool OnOneLine(Item a, Item b) => Math.Abs(((InkOf(a).Top + InkOf(a).Bottom) / 2) - ((InkOf(b).Top + InkOf(b).Bottom) / 2)) < InkOf(a).Height / 2;

    /// <summary>Each value on a person's plate, four digits and a comma, stands at least a space right of its name: the skill screen's and the sales trip's.</summary>
    [Theory]
    [InlineData("SubFormEvolutionSub-towering", "en", 1280, 720)]
    [InlineData("SubFormEvolutionSub-towering", "ja", 720, 1280)]
    [InlineData("SubFormEvolutionSub-towering", "ja", 700, 700)]
    [InlineData("SubFormDirectorEvolution1Sub-towering", "en", 1280, 720)]
    [InlineData("SubFormDirectorEvolution1Sub-towering", "ja", 700, 700)]
    public void The_skill_plates_values_stand_a_space_from_their_names(string screen, string language, int width, int height) => Isolation.Run(() =>
    {
        var scene = SceneOf(screen, language, width, height);
        var names = language == "en" ? new[] { "Fame", "Charisma", "Talent", "Craft" } : ["人気", "カリスマ", "才能", "技術"];
        var figures = scene.Items.Where(item => item.Text == "digits" && item.Owner.StartsWith(screen.Split('-')[0], StringComparison.Ordinal)).ToList();
        foreach (var name in names)
        {
            var word = scene.Items.Single(item => item.Kind == ItemKind.Text && item.Text == name);
            var figure = figures.Where(figure => OnOneLine(word, figure) && InkOf(figure).Left >= InkOf(word).Left).MinBy(figure => InkOf(figure).Left)!;
            var gap = (InkOf(figure).Left - InkOf(word).Right) / scene.UnitPixels;
            Assert.True(gap >= Space, $"{name}: its value {gap:0.0} units from it");
        }
    });

    /// <summary>The world distribution's total, drawn smaller to fit, keeps its digits' foot on the line of the word before it.</summary>
    [Theory]
    [InlineData("SubFormWorldWideSub-dearest", "en", 1280, 720)]
    [InlineData("SubFormWorldWideSub-dearest", "ja", 720, 1280)]
    [InlineData("SubFormWorldWideSub", "ja", 700, 700)]
    public void The_world_total_stands_on_the_line_of_its_word(string screen, string language, int width, int height) => Isolation.Run(() =>
    {
        var scene = SceneOf(screen, language, width, height);
        var word = scene.Items.Where(item => item.Kind == ItemKind.Text && item.Text == (language == "en" ? "Cost" : "コスト")).MaxBy(item => item.Area.Top)!;
        var total = scene.Items.Where(item => item.Text == "digits").MaxBy(item => item.Area.Width)!;
        var off = Math.Abs(InkOf(total).Bottom - InkOf(word).Bottom) / scene.UnitPixels;
        Assert.True(off <= 1, $"the total's foot at {InkOf(total).Bottom:0}, the word's at {InkOf(word).Bottom:0}");
    });
}
