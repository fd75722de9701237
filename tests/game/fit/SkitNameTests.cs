using Glimmerfold.Playtest;
using Glimmerfold.Screens;

namespace Glimmerfold.Tests;

/// <summary>A skit's names, judged in every frame of it: the fit check looks at one frame in eight, which a walker's step passes between.</summary>
public sealed class SkitNameTests
{
    /// <summary>The longest skit, from where its shot is staged to its last frame.</summary>
    private const int SkitLength = 144;

    /// <summary>Every skit in both languages at every window shape the game is judged at.</summary>
    public static TheoryData<string, string, string> Stagings()
    {
        var data = new TheoryData<string, string, string>();
        foreach (var skit in ActingScenes.Names)
        {
            foreach (var language in new[] { "en", "ja" })
            {
                foreach (var shape in FitCommand.Shapes)
                {
                    data.Add(skit, language, shape);
                }
            }
        }

        return data;
    }

    /// <summary>
    /// No name of the cast is cut short, covered or run into a performer or another name in any frame. The skits that once failed:
    /// a walker's feet passed over a name placed before the walker had moved in that frame; a name stacked under a leaping
    /// neighbour's came down onto the line of a third performer a step lower, and into that performer's name; a name over a head
    /// must clear the top of its own performer's leap, and a figure sent flying off its feet; a name under the feet was cut
    /// for the few frames in which a performer a small step lower walked close beside it; and a name risen over a head lay
    /// under the line of the performer beside, most of all in the frame the line first showed.
    /// </summary>
    [Theory]
    [MemberData(nameof(Stagings))]
    public void A_skits_names_stand_whole_and_clear_in_every_frame(string skit, string language, string shape)
    {
        var sides = shape.Split('x').Select(side => int.Parse(side, System.Globalization.CultureInfo.InvariantCulture)).ToArray();
        var found = Isolation.Run(() => string.Join('\n', NameFindings($"Acting{skit}Sub", language, sides[0], sides[1])));
        Assert.True(found.Length == 0, found);
    }

    /// <summary>
    /// What each frame of the skit once shows wrong in its names: the fit check's findings, and a name cut short, which the check
    /// allows where a text was given too little room. The fit check's strip takes its frames in pairs, the second only for what moves.
    /// </summary>
    public static IEnumerable<string> NameFindings(string screen, string language, int width, int height)
    {
        var shot = Shot.All().Single(shot => shot.Name == screen);
        var names = $"{screen}.Text#";
        var scenes = Enumerable.Range(0, 2)
            .SelectMany(offset => FitShot.Scenes(shot with { Stage = shot.Stage + (game => game.Step(offset)), Frames = SkitLength / 2, Interval = 2 }, language, width, height))
            .ToList();
        var cut = scenes.SelectMany(scene => scene.Items)
            .Where(item => item.Kind == ItemKind.Text && item.Element.StartsWith(names, StringComparison.Ordinal)
                && (item.Text.EndsWith(TextFit.CutMark, StringComparison.Ordinal) || item.Text.EndsWith('\u2026')))
            .Select(item => $"{item.Element} cut to \"{item.Text}\"");
        return scenes.SelectMany(Detectors.All)
            .Where(finding => finding.Element.StartsWith(names, StringComparison.Ordinal))
            .Select(finding => finding.ToString())
            .Concat(cut)
            .Concat(scenes.SelectMany(scene => UnderLines(scene, names)))
            .Distinct();
    }

    /// <summary>
    /// A performer's line laid over a name: the fit check leaves a screen's balloons over its own words to the screen, and a
    /// name risen over a head came up under the line of the performer beside.
    /// </summary>
    private static IEnumerable<string> UnderLines(Scene scene, string names)
    {
        var balloons = scene.Items.Where(item => item.Kind == ItemKind.Picture && item.Element.StartsWith($"{scene.Screen}.Balloon#", StringComparison.Ordinal) && item.Area.Width > 0).ToList();
        foreach (var name in scene.Items.Where(item => item.Kind == ItemKind.Text && item.Element.StartsWith(names, StringComparison.Ordinal) && item.Area.Width > 0))
        {
            var letters = name.Letters ?? name.Area;
            foreach (var balloon in balloons.Where(balloon => balloon.Order > name.Order))
            {
                var frame = balloon.Ink ?? balloon.Area;
                if (Math.Min(frame.Right, letters.Right) - Math.Max(frame.Left, letters.Left) > scene.UnitPixels
                    && Math.Min(frame.Bottom, letters.Bottom) - Math.Max(frame.Top, letters.Top) > scene.UnitPixels)
                {
                    yield return FormattableString.Invariant($"{balloon.Element} at ({frame.Left:0},{frame.Top:0})-({frame.Right:0},{frame.Bottom:0}) over {name.Element} \"{name.Text}\" at ({letters.Left:0},{letters.Top:0})-({letters.Right:0},{letters.Bottom:0})");
                }
            }
        }
    }
}
