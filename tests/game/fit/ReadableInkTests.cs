using Glimmerfold.Playtest;
using static Glimmerfold.Film.MovieDataMine;
using static Glimmerfold.Playtest.Fixtures;

namespace Glimmerfold.Tests;

/// <summary>Captions, marks and people drawn in colours and at pixels of our own read against the plates and cards that carry them.</summary>
public sealed class ReadableInkTests
{
    /// <summary>
    /// A card's skill tabs name their slots in letters that part from the tab's own lavender: white read on it only through a hairline
    /// outline, which the contrast check credits as the ground and which melts into the letters' blend in the smaller windows.
    /// </summary>
    [Theory]
    [InlineData(853, 480)]
    [InlineData(700, 700)]
    public void The_skill_tabs_names_part_from_the_tab_itself(int width, int height) =>
        Assert.Equal("", Isolation.Run(() =>
        {
            var (picture, items) = Still.Take("SubFormPersonalInfoDirectorSub", "en", width, height);
            var labels = items.Where(item => item.Kind == ItemKind.Text && item.Text.StartsWith("Skill ", StringComparison.Ordinal) && item.InkColor is not null).ToList();
            if (labels.Count != 3)
            {
                return $"{labels.Count} skill tabs drawn";
            }

            return string.Join("\n", labels.Select(label =>
            {
                var ink = label.InkColor!.Value;
                // The tab's own colour, a few pixels left of the letters and clear of them.
                var tab = picture[(int)(label.Letters ?? label.Area).Left - 4, (int)(label.Area.Top + label.Area.Bottom) / 2];
                var ratio = Contrast.Ratio(Contrast.Luminance((int)(ink.R * 255), (int)(ink.G * 255), (int)(ink.B * 255)), Contrast.Luminance((tab >> 16) & 255, (tab >> 8) & 255, tab & 255));
                return ratio >= Detectors.SmallContrast ? "" : $"\"{label.Text}\" parts from its tab #{tab & 0xFFFFFF:X6} only {ratio:0.00} to 1";
            }).Where(line => line.Length > 0));
        }));

    /// <summary>
    /// The new fans' names, gains and counts part from their yellow and pale blue bands in every shape: white and yellow read on them
    /// only through a hairline outline, which the smaller windows thin to nothing.
    /// </summary>
    [Theory]
    [InlineData(1280, 720)]
    [InlineData(853, 480)]
    [InlineData(700, 700)]
    public void The_new_fans_figures_part_from_their_bands(int width, int height) =>
        Assert.Equal("", Isolation.Run(() =>
        {
            var (picture, items) = Still.Take("SubFormFanListFanGetSub", "en", width, height);
            string[] groups = ["Boys", "Girls", "Men", "Women", "Grandpas", "Grandmas"];
            var figures = items.Where(item => item.Kind == ItemKind.Text && item.InkColor is not null && item.Letters is not null
                && (groups.Contains(item.Text) || (item.Text.Length > 0 && (item.Text[0] == '+' || char.IsAsciiDigit(item.Text[0]))))).ToList();
            if (figures.Count < 18)
            {
                return $"{figures.Count} figures drawn";
            }

            return string.Join("\n", figures.Select(figure =>
            {
                var ink = figure.InkColor!.Value;
                // The band's own colour, just right of the letters and clear of them.
                var band = picture[(int)figure.Letters!.Value.Right + 2, (int)(figure.Area.Top + figure.Area.Bottom) / 2];
                var ratio = Contrast.Ratio(Contrast.Luminance((int)(ink.R * 255), (int)(ink.G * 255), (int)(ink.B * 255)), Contrast.Luminance((band >> 16) & 255, (band >> 8) & 255, band & 255));
                return ratio >= Detectors.SmallContrast ? "" : $"\"{figure.Text}\" parts from its band #{band & 0xFFFFFF:X6} only {ratio:0.00} to 1";
            }).Where(line => line.Length > 0));
        }));

    /// <summary>
    /// The cast list's counts of roles played, in white on the portrait's wood, and its costs out of reach, in red on the row's white,
    /// read in every shape: each parted from its ground by less than a small word needs before it was outlined or darkened.
    /// </summary>
    [Theory]
    [InlineData("en", 1280, 720)]
    [InlineData("ja", 1280, 720)]
    [InlineData("en", 720, 1280)]
    [InlineData("ja", 700, 700)]
    public void The_cast_lists_roles_played_and_costs_out_of_reach_read(string language, int width, int height) =>
        Assert.Equal("", Isolation.Run(() =>
        {
            var shot = Shot.Of(_ =>
            {
                foreach (var actor in SubFormActorListSelectSub.AvailableActors())
                {
                    actor.leadActorTimes = 1;
                }

                var film = Cast(PlannedFilm(), ActorType.LEAD_ACTOR1);
                // All but the cheapest cost more than the company has.
                Money = film.GetTotalCost();
                return new SubFormActorListSelectSub(film, ActorType.LEAD_ACTOR1);
            });
            IReadOnlyList<Item> drawn = [];
            var found = Still.Judge(shot, language, width, height, scene => Detectors.LowContrasts(scene with { Items = drawn = scene.Items }));
            var roles = drawn.Count(item => item.Kind == ItemKind.Text && (item.Text.StartsWith("Roles ", StringComparison.Ordinal) || item.Text.StartsWith("出演 ", StringComparison.Ordinal)));
            var outOfReach = drawn.Count(item => item is { Kind: ItemKind.Text, InkColor: { } ink } && ink.R > 0.7f && ink.G < 0.1f && item.Text.EndsWith('G'));
            if (roles < 3 || outOfReach < 2)
            {
                return $"{roles} counts of roles and {outOfReach} costs out of reach drawn";
            }

            return string.Join("\n", found.Where(finding => finding.Element.StartsWith("SubFormActorListSelectSub.", StringComparison.Ordinal)));
        }));
}
