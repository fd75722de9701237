using Glimmerfold.Playtest;

namespace Glimmerfold.Tests;

/// <summary>The player has just seen the title when a language is chosen on it, so the title comes back ready to start.</summary>
public sealed class TitleAfterSwitchTests
{
    private const int LanguageButton = 20160614;

    [Theory]
    [InlineData("en", Language.PELKO_JAPANESE)]
    [InlineData("ja", Language.PELKO_ENGLISH)]
    public void The_first_click_on_Start_after_a_language_switch_opens_the_slots(string from, string to) => Assert.Equal(nameof(SubFormSaveDataSub), Isolation.Run(() =>
    {
        using var game = new GameDriver(new GameOptions(Language: from)).Boot();
        game.WaitUntil(() => GameDriver.Offers(Key.ID._2), "the start button");
        var start = GameDriver.Regions.First(region => region.value == Key.ID._2.TouchValue());
        (int x, int y) = (start.x + start.width / 2, start.y + start.height / 2);

        game.Host.Device.LanguagePanel.Answers.Enqueue(Array.FindIndex(Language.GetSystemLanguagePackFiles(), row => row[1] == to));
        Assert.True(game.TryClickRegion(LanguageButton));
        game.WaitUntil(() => GameDriver.Top is BootForm, "the restart");
        game.Boot();
        game.Step(2);
        game.ClickAt(x, y);
        game.Step(10);
        return GameDriver.Top?.GetType().Name;
    }));
}
