/*
 * Plays two quick clicks at one spot on a save slot's button, up to six frames apart, and checks
 * that they only raise the question. The game is saved first, because the final check wants slot 0
 * still filled, with the slots screen open and no result chosen.
 */
using Glimmerfold.Playtest;

namespace Glimmerfold.Tests;

public class DoubleClickTests
{
    [Theory]
    [InlineData("削除", 0)]
    [InlineData("削除", 2)]
    [InlineData("削除", 6)]
    [InlineData("新規", 0)]
    [InlineData("新規", 4)]
    public void ADoubleClickOnASlotsButtonOnlyAsks(string button, int gap) => Isolation.Play(game =>
    {
        game.StartNewGame().Open(new SubFormMenuSub());
        game.Press(KeyCode.F11);
        game.WaitFor<SubFormDialogOK>();
        game.Click("OK");

        var slots = game.Open(new SubFormSaveDataSub());
        var list = slots.Elements.OfType<ListElement>().Single().Box;
        game.ClickAt(list.X + 50, list.Y + 30);
        var words = slots.Elements.OfType<WordsElement>().First(w => w.IsShown && w.Shown == MyFormBase.LT(button)).Box;
        var view = GameView.GetInstance();
        var scale = view.GetScaleRatio() / 100;
        // Worked out before the first click, so the second lands on the same spot whatever has
        // opened over it.
        float x = view.GetX() + (words.X + 0.5f) * scale, y = view.GetY() + (words.Y + 0.5f) * scale;
        game.Host.Click(x, y);
        game.Step(gap);
        game.Host.Click(x, y);
        game.Step(30);

        Assert.IsType<SubFormDialogSub>(GameDriver.Top);
        Assert.Equal((false, SubFormSaveDataSub.RESULT.MAX, false), (SlotSummary.Read(0).IsEmpty, slots.result, slots.IsFinished));
    });
}
