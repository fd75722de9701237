/*
 * Plays each type of wipe to its end inside an isolated game and checks when it calls back, when
 * it closes, and whether a form is left on the temporary stack of the shared FormManager.
 */
using Glimmerfold.Entities;
using Glimmerfold.Playtest;

namespace Glimmerfold.Tests;

public sealed class TransitionTests
{
    /// <summary>
    /// A wipe closes one update after twice its midpoint: 15 gives 31, 20 gives 41 and 30 gives 61.
    /// Types 0 and 6 do neither within 100 updates, which -1 stands for.
    /// </summary>
    [Theory]
    [InlineData(TransitionSystem.TRANSITION_CURTAIN, false, 15, 31)]
    [InlineData(TransitionSystem.TRANSITION_FALL, true, 20, 41)]
    [InlineData(TransitionSystem.TRANSITION_DIAGONAL, false, 30, 61)]
    [InlineData(TransitionSystem.TRANSITION_CIRCLE, true, 30, 61)]
    [InlineData(TransitionSystem.TRANSITION_DIAGONAL_R, false, 30, 61)]
    [InlineData(0, true, -1, -1)]
    [InlineData(6, true, -1, -1)]
    public void A_wipe_calls_back_at_its_midpoint_and_closes_after_twice_as_many_updates(int type, bool changeScene, int calledIn, int closedIn) => Isolation.Play(game =>
    {
        game.StartNewGame();
        var manager = FormManager.GetInstance();
        manager.ClearTmpTransStack();
        int calls = 0, parkedWhenCalled = -1;
        // The stack is counted inside the callback, where it is still empty; a scene change adds
        // its one entry only afterwards.
        var wipe = new TransitionSystem.TransitionForm(type, () => (calls, parkedWhenCalled) = (calls + 1, manager.GetTmpTransStackCount()), changeScene, unchecked((int)0xFF000000));

        wipe.Init();
        (int called, int closed) = (-1, -1);
        for (int update = 1; update <= 100 && closed < 0; update++)
        {
            wipe.Update();
            called = calls == 1 && called < 0 ? update : called;
            closed = wipe.result_ == 1 ? update : -1;
        }

        Assert.Equal((calledIn, closedIn, calledIn < 0 ? 0 : 1), (called, closed, calls));
        Assert.Equal(changeScene && calledIn > 0 ? 1 : 0, manager.GetTmpTransStackCount());
        Assert.Equal(calledIn < 0 ? -1 : 0, parkedWhenCalled);
        manager.ClearTmpTransStack();
    });
}
