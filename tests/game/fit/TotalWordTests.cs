using Glimmerfold.Playtest;

namespace Glimmerfold.Tests;

/// <summary>The word in front of a total in pictured digits keeps clear of it, however many digits the total runs to.</summary>
public sealed class TotalWordTests
{
    [Theory]
    [InlineData("SubFormWorldWideSub-dearest", "ja", 853, 480)]
    [InlineData("SubFormWorldWideSub-dearest", "en", 1280, 720)]
    [InlineData("SubFormSelectLocationSub-dearest", "ja", 853, 480)]
    [InlineData("SubFormSelectLocationSub-dearest", "ja", 720, 1280)]
    [InlineData("SubFormSelectLocationSub", "en", 1280, 720)]
    public void The_word_ends_a_unit_or_more_before_the_total(string shot, string language, int width, int height) =>
        Assert.Equal("", Isolation.Run(() =>
        {
            var scene = FitShot.Scenes(Shot.All().Single(each => each.Name == shot), language, width, height)[^1];
            var label = language == "ja" ? "コスト" : "Cost";
            // The lowest of the words: the overseas cards above the total have one each.
            var word = scene.Items.Where(item => item.Kind == ItemKind.Text && item.Text == label).MaxBy(item => item.Area.Top);
            var total = scene.Items.Where(item => item.Element.Contains(".Number#", StringComparison.Ordinal) && word is not null
                    && item.Area.Top < word.Area.Bottom && item.Area.Bottom > word.Area.Top && item.Area.Left > word.Area.Left)
                .MinBy(item => item.Area.Left);
            if (word is null || total is null)
            {
                return $"no {label} beside a total";
            }

            var totalLeft = (total.Ink ?? total.Area).Left;
            return word.Area.Right + scene.UnitPixels <= totalLeft ? "" : $"{label} ends at {word.Area.Right:0}, the total starts at {totalLeft:0}";
        }));
}
