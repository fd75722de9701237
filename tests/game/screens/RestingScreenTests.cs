using Glimmerfold.Playtest;
using Pelko.Engine;

namespace Glimmerfold.Tests;

/// <summary>The game calls its picture at rest, so that the window's loop may stop running frames, only when nothing in it can change without input.</summary>
public sealed class RestingScreenTests
{
    [Fact]
    public void Only_a_dialog_that_has_opened_over_the_frozen_lot_is_at_rest() => Isolation.Play(game =>
    {
        var app = (IApplicationCallbacks)IApplication.GetCurrentApp();
        game.StartNewGame();
        game.Step(10);
        Assert.False(app.IsAtRest, "the lot goes on living");

        game.Open(SubForm.MakeDialog("OK"), frames: 1);
        Assert.False(app.IsAtRest, "a dialog still opening");
        game.Step(30);
        Assert.True(app.IsAtRest, "an open dialog waits for its answer");

        game.Click("OK");
        game.Step(30);
        game.Open(SubFormTalkSub.MakeTalkForm(Data.demandData[0].talk, null, -1, 0), frames: 60);
        Assert.False(app.IsAtRest, "a talk's speaker stands breathing");
    });
}
