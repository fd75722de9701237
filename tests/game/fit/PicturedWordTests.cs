using Glimmerfold.Playtest;

namespace Glimmerfold.Tests;

/// <summary>Art that is a word is drawn from the pictures with a twin in each language, so a Japanese game shows no English stamp.</summary>
public sealed class PicturedWordTests
{
    /// <summary>The crystals' report stamps the game's own GET!, whose twin reads ゲット! in Japanese, and not the offer art's English one.</summary>
    [Theory]
    [InlineData("en")]
    [InlineData("ja")]
    public void The_crystals_report_stamps_its_word_in_the_games_language(string language)
    {
        var pictured = Isolation.Run(() => string.Join(",", FitCheck.ScenesOf("TapjoyForm", language, 1280, 720)[^1].Items
            .Where(item => item.Kind == ItemKind.Picture && item.PicturedLanguage is not null).Select(item => item.PicturedLanguage).Distinct()));
        Assert.Equal(language, pictured);
    }
}
