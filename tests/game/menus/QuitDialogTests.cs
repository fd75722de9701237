using Glimmerfold.Playtest;
using MENU_ID = Glimmerfold.Screens.SubFormSystemMenu.MENU_ID;

namespace Glimmerfold.Tests;

/// <summary>The game's two ways to ask about quitting: the menu's own dialog and the window's, which Escape opens.</summary>
public sealed class QuitDialogTests
{
    /// <summary>Both put yes and no in one order, so that a player who learned one never answers the other the wrong way.</summary>
    [Fact]
    public void The_menus_quit_dialog_orders_its_answers_as_the_windows_does() => Isolation.Play(game =>
    {
        game.StartNewGame();
        game.Open(new SubFormMenuSub());
        game.ChooseRow((int)MENU_ID.END_GAME);
        game.WaitFor<SubFormDialog>();
        game.Step(4);

        var yes = GameDriver.Regions.Single(region => region.value == Key.ID._0.TouchValue());
        var no = GameDriver.Regions.Single(region => region.value == Key.ID.BACK.TouchValue());
        var window = DialogRequest.ButtonsOf(DialogKind.YesNo).ToList();
        Assert.Equal(window.IndexOf(DialogButton.Yes) < window.IndexOf(DialogButton.No), yes.x < no.x);
    });

    /// <summary>
    /// A window closed on the lot keeps the play since the last save; the yes of the quit dialog ends the game as it
    /// stands, and what was played since the last save is lost as the player was told it would be.
    /// </summary>
    [Theory]
    [InlineData(false, true)]
    [InlineData(true, false)]
    public void Closing_the_window_keeps_the_play_that_the_quit_dialogs_yes_gives_up(bool answersYes, bool keepsPlay)
    {
        var home = Directory.CreateTempSubdirectory("glimmerfold-close");
        try
        {
            var (saved, played) = Isolation.Run(() =>
            {
                using var game = new GameDriver(new GameOptions(DataPath: home.FullName)).StartNewGame();
                Assert.True(Standing.Town.SaveGame());
                long saved = Standing.Money;
                AppData.GetInstance().AddMoney(5000);
                if (answersYes)
                {
                    game.Open(new SubFormMenuSub());
                    game.ChooseRow((int)MENU_ID.END_GAME);
                    game.WaitFor<SubFormDialog>();
                    game.Step(4);
                    game.Click(Key.ID._0);
                    Assert.True(game.Host.StepUntil(() => game.Host.HasQuit));
                }

                return (saved, Standing.Money);
            });

            long listed = Isolation.Run(() =>
            {
                using var game = new GameDriver(new GameOptions(DataPath: home.FullName)).Boot();
                return (long)AppData.GetInstance().GetSaveValue(AppData.SAVE_MONEY[0]);
            });
            Assert.NotEqual(saved, played);
            Assert.Equal(keepsPlay ? played : saved, listed);
        }
        finally
        {
            home.Delete(recursive: true);
        }
    }
}
