using Glimmerfold.Playtest;

namespace Glimmerfold.Tests;

/// <summary>A genre's or a theme's name across the foot of its picture stays off the film strip's sprocket holes.</summary>
public sealed class IconCaptionTests
{
    [Theory]
    [InlineData("SubFormProposalGenreSub", "Text#9[", "en", 853, 480)]
    [InlineData("SubFormProposalGenreSub", "Text#9[", "ja", 1280, 720)]
    [InlineData("SubFormProposalContentsSub", "Text#9[", "en", 1280, 720)]
    [InlineData("SubFormProposalContentsSub", "Text#9[", "ja", 853, 480)]
    public void A_name_on_a_picture_keeps_within_the_picture(string shot, string caption, string language, int width, int height)
    {
        var faults = Isolation.Run(() =>
        {
            var scene = FitShot.Scenes(Shot.All().Single(each => each.Name == shot), language, width, height).Single();
            var names = scene.Items.Where(item => item.Kind == ItemKind.Text && item.Element.Contains(caption, StringComparison.Ordinal)).ToList();
            // The picture's 38 units in its strip, a unit either side, and the rounding's reach.
            var room = 40 * scene.UnitPixels + 2;
            return names.Count == 0 ? "no names" : string.Join('\n', names.Where(name => name.Area.Width > room).Select(name => $"\"{name.Text}\" {name.Area.Width:0} px wide"));
        });
        Assert.True(faults.Length == 0, faults);
    }
}
