using Glimmerfold.Playtest;

namespace Glimmerfold.Tests;

/// <summary>Small marks on the finished film's gauges and a card's panel read whole, clear of the lines they stand by.</summary>
public sealed class CardMarksTests
{
    /// <summary>The card's arrow beside the third grade, which opens the chart, keeps ground from the panel's right-hand line, and from the grade.</summary>
    [Theory]
    [InlineData("ja", 700, 700)]
    [InlineData("en", 853, 480)]
    [InlineData("en", 1280, 720)]
    public void The_cards_chart_arrow_stands_clear_of_the_panels_edge(string language, int width, int height)
    {
        var ground = Isolation.Run(() =>
        {
            var scene = FitShot.Scenes(Shot.All().Single(shot => shot.Name == "SubFormPersonalInfoDirectorSub"), language, width, height)[^1];
            var pictures = scene.Items.Where(item => item.Kind == ItemKind.Picture && !item.IsWorld).ToList();
            var panel = pictures.Single(item => item.InsideOwnFrame is not null && Math.Abs((item.Area.Width / scene.UnitPixels) - 213) < 1 && Math.Abs((item.Area.Height / scene.UnitPixels) - 76) < 1);
            var arrow = pictures.Single(item => item.Order > panel.Order && Math.Abs((item.Area.Width / scene.UnitPixels) - 13) < 1 && Math.Abs(item.Area.Right - panel.Area.Right) < 4 * scene.UnitPixels);
            var grade = scene.Items.Where(item => item.Kind == ItemKind.Picture && item.Order > panel.Order && item.Area.Right <= arrow.Area.Left + scene.UnitPixels
                && item.Area.Top < arrow.Area.Bottom && arrow.Area.Top < item.Area.Bottom).MaxBy(item => item.Area.Right)!;
            return ((panel.InsideOwnFrame!.Value.Right - (arrow.Ink ?? arrow.Area).Right) / scene.UnitPixels, ((arrow.Ink ?? arrow.Area).Left - (grade.Ink ?? grade.Area).Right) / scene.UnitPixels);
        });
        Assert.True(ground.Item1 >= 2.5 && ground.Item2 >= 1, $"{ground.Item1:0.0} units from the edge, {ground.Item2:0.0} from the grade");
    }

    /// <summary>
    /// The card's five value names read at their written size in every frame of the card: "Charisma", the longest, was fitted smaller,
    /// alone for a frame and then with its four peers shrunk to match it.
    /// </summary>
    [Theory]
    [InlineData("en", 700, 700)]
    [InlineData("en", 1280, 720)]
    [InlineData("ja", 720, 1280)]
    public void The_cards_value_names_keep_their_size(string language, int width, int height)
    {
        var sizes = Isolation.Run(() =>
        {
            var scenes = FitShot.Scenes(Shot.All().Single(shot => shot.Name == "SubFormPersonalInfoDirectorSub"), language, width, height);
            var names = new[] { "コスト", "人気", "カリスマ", "才能", "技術" }.Select(name => MyFormBase.LT(name)).ToHashSet(StringComparer.Ordinal);
            return scenes.SelectMany(scene => scene.Items.Where(item => item.Kind == ItemKind.Text && names.Contains(item.Text)).Select(item => (item.Text, Units: item.Size / scene.UnitPixels)))
                .Distinct().ToList();
        });
        Assert.Equal(5, sizes.Select(name => name.Text).Distinct().Count());
        Assert.True(sizes.All(name => Math.Abs(name.Units - 10) < 0.5), string.Join(", ", sizes));
    }

    /// <summary>
    /// The plus marks of what a highlighted skill or trip raises keep off the experience gauge, the experience's own too, which hung
    /// on the gauge's start where written.
    /// </summary>
    [Theory]
    [InlineData("SubFormEvolutionSalesSub", "en", 1280, 720)]
    [InlineData("SubFormEvolutionSalesSub", "ja", 700, 700)]
    [InlineData("SubFormEvolutionSalesSub", "en", 720, 1280)]
    public void The_plus_marks_keep_off_the_experience_gauge(string screen, string language, int width, int height)
    {
        var (marks, onGauge) = Isolation.Run(() =>
        {
            // A row highlighted by the keys, as the player's pointer or keys leave one, shows the marks of what it raises.
            var shot = Shot.All().Single(shot => shot.Name == screen);
            var scene = FitShot.Scenes(shot with { Stage = game => { shot.Stage(game); game.Press(KeyCode.Down); game.Step(20); } }, language, width, height)[^1];
            var gauge = scene.Items.Single(item => item.Kind == ItemKind.Picture && item.Element.Contains(".Gauge#", StringComparison.Ordinal));
            var plus = scene.Items.Where(item => item.Kind == ItemKind.Picture && item.Order > gauge.Order && Math.Abs((item.Area.Width / scene.UnitPixels) - 10) < 1
                && Math.Abs((item.Area.Height / scene.UnitPixels) - 10) < 1 && item.Area.Top < gauge.Area.Bottom + (30 * scene.UnitPixels)).ToList();
            var bar = gauge.Ink ?? gauge.Area;
            return (plus.Count(item => item.Area.Left < bar.Left), plus.Count(item => (item.Ink ?? item.Area) is var ink
                && Math.Min(ink.Right, bar.Right) - Math.Max(ink.Left, bar.Left) > 0 && Math.Min(ink.Bottom, bar.Bottom) - Math.Max(ink.Top, bar.Top) > 0));
        });
        Assert.True(marks > 0, "the shot shows no plus mark for the experience");
        Assert.Equal(0, onGauge);
    }

    /// <summary>A record's mark on the finished film is drawn a size larger than written, where at 6 it was lost on the tan.</summary>
    [Theory]
    [InlineData("en")]
    [InlineData("ja")]
    public void A_records_mark_reads_at_seven(string language)
    {
        var sizes = Isolation.Run(() =>
        {
            var scene = FitShot.Scenes(Shot.All().Single(shot => shot.Name == "SubFormCompletionSub"), language, 700, 700)[^1];
            var mark = MyFormBase.LT("最高");
            return scene.Items.Where(item => item.Kind == ItemKind.Text && item.Text == mark).Select(item => item.Size / scene.UnitPixels).ToList();
        });
        Assert.NotEmpty(sizes);
        Assert.All(sizes, size => Assert.InRange(size, 6.5, 7.5));
    }
}
