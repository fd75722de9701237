using Glimmerfold.Playtest;
using MENU_ID = Glimmerfold.Screens.SubFormSystemMenu.MENU_ID;

namespace Glimmerfold.Tests;

/// <summary>While the game asks whether to quit, the lot's calendar stands: the answer may take the player a while.</summary>
public sealed class QuitDialogClockTests
{
    private const int Hesitation = 150;
    private const int FramesAfter = 5;

    private static long Ticks => AppData.GetInstance().elapsedTime_.GetValue();

    /// <summary>
    /// The window's question, which Escape on the lot asks: ten seconds that the player spends on it are neither run behind it nor
    /// caught up after it, so the lot goes on at its pace of a tick or so a frame.
    /// </summary>
    [Fact]
    public void The_lots_clock_stands_behind_the_question_that_Escape_asks() => Isolation.Play(game =>
    {
        game.StartNewGame();
        game.Step(10);
        long? asked = null;
        game.Host.Device.WhileShown = _ =>
        {
            asked = Ticks;
            game.Host.Clock.Advance(TimeSpan.FromSeconds(10));
        };

        game.Press(KeyCode.Escape);
        game.Step(FramesAfter);
        Assert.Single(game.Host.Device.ShownDialogs);
        Assert.NotNull(asked);
        Assert.InRange(Ticks - asked!.Value, 0, 2 * FramesAfter);
    });

    /// <summary>The question that Escape asks and the menu's own ask in the same words: the same title, question and answers.</summary>
    [Fact]
    public void Both_quit_questions_read_alike() => Isolation.Play(game =>
    {
        game.StartNewGame();
        game.Press(KeyCode.Escape);
        game.Step(FramesAfter);
        var asked = Assert.Single(game.Host.Device.ShownDialogs);
        game.Open(new SubFormMenuSub());
        game.ChooseRow((int)MENU_ID.END_GAME);
        game.WaitFor<SubFormDialog>();

        var shown = GameDriver.ShownTexts().ToList();
        Assert.All(new[] { asked.Title, asked.Message }.Concat(asked.Labels), words => Assert.Contains(words, shown));
    });

    /// <summary>The menu's own question stands over the lot as a screen: the lot takes no step while it waits.</summary>
    [Fact]
    public void The_lots_clock_stands_behind_the_menus_question() => Isolation.Play(game =>
    {
        game.StartNewGame();
        game.Open(new SubFormMenuSub());
        game.ChooseRow((int)MENU_ID.END_GAME);
        game.WaitFor<SubFormDialog>();
        long asked = Ticks;

        game.Step(Hesitation);
        Assert.IsAssignableFrom<SubFormDialog>(GameDriver.Top);
        Assert.Equal(asked, Ticks);
    });
}
