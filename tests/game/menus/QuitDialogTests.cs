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
}
