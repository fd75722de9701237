/*
 * Checks that a click where the title's language button lies does not reach it through the slot
 * list. The button's centre is read before key _2 opens the list, then clicked forty times while
 * the list is on top.
 */
using Glimmerfold.Playtest;

namespace Glimmerfold.Tests;

public sealed class LanguageButtonTests
{
    [Fact]
    public void The_language_button_under_the_slot_list_does_nothing() => Isolation.Play(game =>
    {
        game.Boot().WaitFor<TitleForm>();
        game.Step(60);
        var button = GameDriver.Regions.Single(region => region.value == 20160614);
        var (x, y) = (button.x + button.width / 2, button.y + button.height / 2);
        game.Click(Key.ID._2);
        for (int i = 0; i < 40; i++)
        {
            game.ClickAt(x, y);
        }

        game.Step(30);
        Assert.IsType<SubFormSaveDataSub>(GameDriver.Top);
        Assert.DoesNotContain(FormManager.GetInstance().Forms, form => form is Glimmerfold.Services.LanguageForm);
    });
}
