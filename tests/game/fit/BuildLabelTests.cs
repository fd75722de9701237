using Glimmerfold.Playtest;

namespace Glimmerfold.Tests;

/// <summary>The plates that say what a place of the lot offers are read at a glance, in either language.</summary>
public sealed class BuildLabelTests
{
    /// <summary>Six Japanese letters fill half the plate; the longer English words take more of it rather than shrinking.</summary>
    [Theory]
    [InlineData("SelectForm-west-end", 853, 480)]
    [InlineData("SelectForm-east-end", 1280, 720)]
    public void An_English_label_on_a_plate_is_as_large_as_the_Japanese_one(string shot, int width, int height)
    {
        var english = Isolation.Run(() => LabelSize(shot, "en", width, height));
        var japanese = Isolation.Run(() => LabelSize(shot, "ja", width, height));

        Assert.True(japanese > 0, "no label on the plate");
        Assert.Equal(japanese, english);
    }

    private static int LabelSize(string name, string language, int width, int height) =>
        FitShot.Scenes(Shot.All().Single(shot => shot.Name == name), language, width, height).Single().Items
            .Where(item => item.Kind == ItemKind.Text && item.Owner.StartsWith("BuildExplain", StringComparison.Ordinal)).Select(item => item.Size).DefaultIfEmpty(0).Max();
}
