/*
 * Renders each listed screen through the fit shots and gathers every complaint about its strip
 * names as text, so that an empty string means the look passes. The theory method takes its looks
 * from the two screen arrays and runs one lazy iterator, which judges letters against picture
 * edges on all screens. Only list screens go on to the row checks, where items are tied together
 * by their ListRow and distances are measured in the scene's UnitPixels.
 */
using Glimmerfold.Playtest;

namespace Glimmerfold.Tests;

/// <summary>
/// The names of genres and themes hang whole under their film strips, in the lists and on the proposal sheet: a unit under the strip's
/// dark foot, their tails inside their row's ground and off the next section's bar, and the list's NEW clear of the director's balloon.
/// </summary>
public sealed class StripNameTests
{
    /// <summary>
    /// Membership here turns on the row checks in Faults, so a screen added must draw strips in
    /// list rows or it fails.
    /// </summary>
    private static readonly string[] Lists = ["SubFormProposalGenreSub", "SubFormProposalGenreDoubleGenreSub", "SubFormProposalContentsSub"];

    private static readonly string[] Sheets = ["SubFormProposalBaseSub-forte", "SubFormProposalBaseDoubleGenreSub", "SubFormProposalBaseDoubleContentsSub"];

    public static TheoryData<string, string, int, int> Looks() => PlayLooks.Of(Lists.Concat(Sheets));

    [Theory]
    [MemberData(nameof(Looks))]
    public void A_strips_name_stands_whole_under_it(string screen, string language, int width, int height)
    {
        // Joining inside Isolation.Run drains the lazy iterator there and lets only a string out.
        // Single throws unless exactly one shot bears the screen's name.
        var faults = Isolation.Run(() => string.Join('\n', Faults(screen, FitShot.Scenes(Shot.All().Single(shot => shot.Name == screen), language, width, height))));
        Assert.True(faults.Length == 0, $"{screen} {language} {width}x{height}:\n{faults}");
    }

    private static IEnumerable<string> Faults(string screen, List<Scene> scenes)
    {
        // Scenes of one shot can repeat a finding, so equal texts are reported once.
        foreach (var finding in scenes.SelectMany(Detectors.LettersOnPictureEdges).Select(finding => finding.ToString()).Distinct())
        {
            yield return finding;
        }

        if (!Lists.Contains(screen))
        {
            yield break;
        }

        var scene = scenes[0];
        var rows = scene.Items.Where(item => item is { Kind: ItemKind.Picture, IsPlate: true, ListRow: not null } && item.Element.Contains(".Box#", StringComparison.Ordinal)).ToList();
        var strips = scene.Items.Where(item => item is { Kind: ItemKind.Picture, InsideOwnFrame: not null, ListRow: not null }).ToList();
        // Without this the loop below would have nothing to check and the test would pass on an
        // empty list.
        if (strips.Count == 0)
        {
            yield return "no strip is drawn";
        }

        // A strip running past the bottom of its clip is skipped; one with no clip is checked.
        foreach (var strip in strips.Where(strip => strip.Clip is not { } clip || strip.Area.Bottom <= clip.Bottom))
        {
            var stripInk = strip.Ink ?? strip.Area;
            // The name is known by place: centred within one unit of the strip, so letters 40 to
            // 80 under ink 38 to 84 are 1 pixel off. Its top need only lie below the strip's
            // middle, so a name riding up into the foot is still found and reported as
            // overlapping.
            var name = scene.Items.FirstOrDefault(item => item.Kind == ItemKind.Text && item.ListRow == strip.ListRow && item.Letters is { } letters
                && letters.Top > stripInk.Top + (stripInk.Height / 2) && Math.Abs(letters.Left + letters.Right - stripInk.Left - stripInk.Right) / 2 <= scene.UnitPixels);
            if (name is null)
            {
                yield return $"no name under {strip.Element}: " + string.Join(", ", scene.Items.Where(item => item.Kind == ItemKind.Text && item.ListRow == strip.ListRow).Select(item => $"\"{item.Text}\" {item.Letters}"));
                continue;
            }

            // The plate drawn first in the row is its ground; the row must have at least one.
            var row = rows.Where(row => row.ListRow == strip.ListRow).MinBy(row => row.Order)!;
            var (ink, ground) = (name.Letters!.Value, row.Ink ?? row.Area);
            if (ink.Top < stripInk.Bottom || ink.Bottom > ground.Bottom)
            {
                yield return $"\"{name.Text}\" {ink} under {stripInk} in {ground}";
            }
        }

        // The director's balloon on a row of their forte, the sprite that holds its own line of words: the NEW or the count before it
        // keeps two units of air from its edge.
        var balloons = scene.Items.Where(item => item.Kind == ItemKind.Picture && item.ListRow is not null && item.InsideOwnFrame is null && item.Area.Width <= 32 * scene.UnitPixels
            && scene.Items.Any(words => words.Kind == ItemKind.Text && words.ListRow == item.ListRow && words.Order > item.Order && Inside(words.Letters ?? words.Area, item.Area))).ToList();
        if (screen == "SubFormProposalGenreSub" && balloons.Count == 0)
        {
            yield return "the director's balloon is not found";
        }

        foreach (var balloon in balloons)
        {
            // A badge may reach one unit into the balloon and still be picked, so a slight overlap
            // is measured below. Single demands exactly one per balloon.
            var badge = scene.Items.Single(item => item.Kind == ItemKind.Text && item.ListRow == balloon.ListRow && item.IsOutlined && item.Letters is { } letters
                && letters.Right <= balloon.Area.Left + scene.UnitPixels && letters.Bottom > balloon.Area.Top && letters.Top < balloon.Area.Bottom);
            // At 3 pixels a unit, a gap of 5 fails and 6 passes.
            if ((balloon.Ink ?? balloon.Area).Left - badge.Letters!.Value.Right < 2 * scene.UnitPixels)
            {
                yield return $"\"{badge.Text}\" {badge.Letters} beside {balloon.Ink}";
            }
        }
    }

    private static bool Inside(DrawnArea inner, DrawnArea outer) =>
        inner.Left >= outer.Left && inner.Top >= outer.Top && inner.Right <= outer.Right && inner.Bottom <= outer.Bottom;
}
