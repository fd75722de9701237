using Glimmerfold.Playtest;
using static Glimmerfold.Playtest.Fixtures;

namespace Glimmerfold.Tests;

/// <summary>The name under a passer-by in their talk on the road.</summary>
public sealed class TownTalkNameTests
{
    /// <summary>
    /// A name of ten letters and one of a dozen stand whole under the person, in one line or two, inside the balloon's lines and
    /// clear of its words, where at the written room the first was cut to "Cherry P...".
    /// </summary>
    [Theory]
    [InlineData("Cherry Pom", "en", 1280, 720)]
    [InlineData("Cherry Pom", "en", 853, 480)]
    [InlineData("Marge Muffin", "en", 720, 1280)]
    [InlineData("Marge Muffin", "ja", 853, 480)]
    public void A_long_name_stands_whole_under_its_person(string name, string language, int width, int height)
    {
        var fault = Isolation.Run(() =>
        {
            var shot = new Shot(nameof(SubFormTownTalkSub), game =>
            {
                game.StartNewGame();
                var stranger = StrangerInView();
                stranger.name = name + Pelko.Text.Language.Verbatim;
                Town.TownTalkWindow.SetCharaInfo(stranger);
                game.Step(100);
            });
            var scene = FitShot.Scenes(shot, language, width, height).Single();
            var shown = scene.Items.Where(item => item.Kind == ItemKind.Text && item.Element == "SubFormTownTalkSub.Text#6").Select(item => item.Text).ToList();
            var found = Detectors.All(scene).Where(finding => finding.Element.StartsWith("SubFormTownTalkSub.Text#6", StringComparison.Ordinal));
            return string.Join(" ", shown).Replace(Pelko.Text.Language.Verbatim, "", StringComparison.Ordinal) != name ? $"the name drawn as \"{string.Join('|', shown)}\""
                : string.Join('\n', found.Select(finding => finding.ToString()));
        });
        Assert.True(fault.Length == 0, fault);
    }

    /// <summary>The chef's look, whose hat is the tallest of the figures.</summary>
    private const int ChefLook = 21;

    /// <summary>
    /// A passer-by with a gift for the studio shows it over the balloon's corner, behind them: drawn over them, it hid the top of a tall
    /// figure's face, as a chef's. No figure of the lot's people is covered by it.
    /// </summary>
    [Theory]
    [InlineData("ja", 1280, 720)]
    [InlineData("en", 720, 1280)]
    public void A_gift_in_a_talk_hides_no_face(string language, int width, int height) => Assert.Equal("", Isolation.Run(() =>
    {
        List<string> faults = [];
        int[] looks = [];
        var shot = new Shot(nameof(SubFormTownTalkSub), game =>
        {
            game.StartNewGame();
            looks = [.. Town.charaInfos.Select(person => person.PicId).Distinct()];
        });
        FitShot.Scenes(shot, language, width, height);
        Assert.Contains(ChefLook, looks);
        foreach (var look in looks.Where(look => look == ChefLook).Concat(looks.Take(3)))
        {
            var talk = new Shot(nameof(SubFormTownTalkSub), game =>
            {
                game.StartNewGame();
                var stranger = StrangerInView();
                (stranger.PicId, stranger.IsGetedFirstResearchPoint) = (look, false);
                Town.TownTalkWindow.SetCharaInfo(stranger);
                game.Step(100);
            });
            var scene = FitShot.Scenes(talk, language, width, height).Single();
            // The balloon, the gift and the mark that calls for its Details.
            Assert.True(scene.Items.Count(item => item.Kind == ItemKind.Picture && item.Element.StartsWith("SubFormTownTalkSub.Picture#", StringComparison.Ordinal)) >= 3, "the gift shown");
            faults.AddRange(Detectors.All(scene).Where(finding => finding.Kind == FitKinds.PictureOver && finding.Element.StartsWith("SubFormTownTalkSub.", StringComparison.Ordinal))
                .Select(finding => $"look {look}: {finding}"));
        }

        return string.Join("\n", faults);
    }));
}
