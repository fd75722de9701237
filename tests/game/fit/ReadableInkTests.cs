using Glimmerfold.Playtest;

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
}
