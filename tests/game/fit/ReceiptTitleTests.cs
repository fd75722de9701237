using Glimmerfold.Playtest;

namespace Glimmerfold.Tests;

/// <summary>The season receipt's title, the company's longest name in it too, ends well short of the go-on mark in its corner.</summary>
public sealed class ReceiptTitleTests
{
    // Half the mark's width: less reads as the title running into it.
    private const float Gap = 6;

    [Theory]
    [InlineData("", "ja", 1280, 720)]
    [InlineData("-long-company", "ja", 1280, 720)]
    [InlineData("-long-company", "en", 1280, 720)]
    [InlineData("-long-company", "ja", 700, 700)]
    public void The_title_stands_clear_of_the_go_on_mark(string variant, string language, int width, int height) =>
        Assert.Equal("", Isolation.Run(() =>
        {
            var scene = FitCheck.ScenesOf(nameof(SubFormSeasonReceiptSub) + variant, language, width, height)[^1];
            var mark = scene.Items.FirstOrDefault(item => item.Kind == ItemKind.Picture && item.IsPrompt);
            var title = scene.Items.FirstOrDefault(item => item.Kind == ItemKind.Text && item.Text.Contains("動員", StringComparison.Ordinal) || item.Text.Contains("Box Office", StringComparison.Ordinal));
            if (mark is null || title is null)
            {
                return "no title or no mark shown";
            }

            var titleRight = (title.Letters ?? title.Area).Right;
            var markLeft = (mark.Ink ?? mark.Area).Left;
            return markLeft - titleRight >= Gap * scene.UnitPixels ? "" : $"\"{title.Text}\" ends at {titleRight}, the mark begins at {markLeft}";
        }));
}
