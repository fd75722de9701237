/*
 * Switches language through the title's own button, in both directions, and follows the restart
 * back to the slot list.
 */
using Glimmerfold.Playtest;

namespace Glimmerfold.Tests;

/// <summary>A language chosen on the title boots the game again, and the title that comes back is a new one with its intro.</summary>
public sealed class TitleAfterSwitchTests
{
    private const int LanguageButton = 20160614;

    [Theory]
    [InlineData("en", Language.PELKO_JAPANESE)]
    [InlineData("ja", Language.PELKO_ENGLISH)]
    public void After_a_language_switch_the_intro_plays_again_and_a_click_skips_it_before_Start_opens_the_slots(string from, string to) => Isolation.Run(() =>
    {
        using var game = new GameDriver(new GameOptions(Language: from)).Boot();
        game.WaitUntil(() => GameDriver.Offers(Key.ID._2), "the start button");
        // The centre of the start button is kept now because the intro does not offer that button,
        // yet the later clicks need its place.
        var start = GameDriver.Regions.First(region => region.value == Key.ID._2.TouchValue());
        (int x, int y) = (start.x + start.width / 2, start.y + start.height / 2);

        // The panel's answer is the index of the target language's row, queued before the click
        // that asks for it.
        game.Host.Device.LanguagePanel.Answers.Enqueue(Array.FindIndex(Language.GetSystemLanguagePackFiles(), row => row[1] == to));
        Assert.True(game.TryClickRegion(LanguageButton));
        game.WaitUntil(() => GameDriver.Top is BootForm, "the restart");
        game.Boot();
        game.Step(2);
        Assert.False(GameDriver.Offers(Key.ID._2));

        // The same spot is clicked twice: first to end the intro, then to press Start.
        game.ClickAt(x, y);
        game.Step(10);
        Assert.IsType<TitleForm>(GameDriver.Top);
        Assert.True(GameDriver.Offers(Key.ID._2));

        game.ClickAt(x, y);
        game.WaitFor<SubFormSaveDataSub>();
    });
}
