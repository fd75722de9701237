using Glimmerfold.Playtest;

namespace Glimmerfold.Tests;

/// <summary>A list that asks a touch to select a cell and a second to choose it lets a resting mouse pointer do the selecting.</summary>
public class PointerHoverTests
{
    private const int OnFirstSlot = 30;
    private const int OnSecondSlot = 94;

    /// <summary>
    /// A pointer that has come to rest on a cell has selected it, and one click chooses it, also when the click comes a
    /// frame after the pointer stopped, before its rest was full; a press that arrives with the pointer, as a tap does,
    /// only selects.
    /// </summary>
    [Theory]
    [InlineData(10, true, true)]
    [InlineData(1, false, true)]
    [InlineData(0, false, false)]
    public void OneClickChoosesTheCellThatThePointerRestsOn(int restFrames, bool isSelectedBeforeTheClick, bool isChosen) => Isolation.Play(game =>
    {
        var (slots, list) = OpenSlots(game);
        MoveTo(game, list.X + 50, list.Y + OnSecondSlot);
        game.Step();
        MoveTo(game, list.X + 50, list.Y + OnFirstSlot);
        game.Step(restFrames);
        Assert.Equal(isSelectedBeforeTheClick ? 0 : -1, slots.GetSelectedSlotId());

        game.ClickAt(list.X + 50, list.Y + OnFirstSlot);

        Assert.Equal((isChosen, 0), (slots.result != SubFormSaveDataSub.RESULT.MAX, slots.GetSelectedSlotId()));
    });

    /// <summary>On its way from a slot to the buttons below the list, the pointer crosses another slot without resting: the buttons still act on the first.</summary>
    [Fact]
    public void APointerPassingOverACellLeavesTheSelectionWhereItRested() => Isolation.Play(game =>
    {
        var (slots, list) = OpenSlots(game);
        MoveTo(game, list.X + 50, list.Y + OnFirstSlot);
        game.Step(10);
        for (int y = list.Y + OnFirstSlot; y < list.Bottom + 20; y += 8)
        {
            MoveTo(game, list.X + 50, y);
            game.Step();
        }

        game.Step(10);
        Assert.Equal((0, false), (slots.GetSelectedSlotId(), slots.IsFinished));
    });

    /// <summary>
    /// The wheel scrolls the slots under a pointer that rests on the list and does not move: one click then chooses the slot that
    /// lies under it now, not the one that its rest selected before the scroll.
    /// </summary>
    [Fact]
    public void One_click_chooses_the_cell_that_the_wheel_scrolled_under_a_resting_pointer() => Isolation.Play(game =>
    {
        var (slots, list) = OpenSlots(game);
        MoveTo(game, list.X + 50, list.Y + OnFirstSlot);
        game.Step(10);
        Assert.Equal(0, slots.GetSelectedSlotId());
        game.Host.TurnWheel(-1);
        game.Step(20);

        var view = GameView.GetInstance();
        var scale = view.GetScaleRatio() / 100;
        game.Host.Click(view.GetX() + (list.X + 50.5f) * scale, view.GetY() + (list.Y + OnFirstSlot + 0.5f) * scale);
        game.Step(20);

        Assert.Equal((true, 1), (slots.result != SubFormSaveDataSub.RESULT.MAX, slots.GetSelectedSlotId()));
    });

    private static (SubFormSaveDataSub Slots, ElementBox List) OpenSlots(GameDriver game)
    {
        game.StartNewGame();
        var slots = game.Open(new SubFormSaveDataSub());
        return (slots, slots.Elements.OfType<ListElement>().Single().Box);
    }

    private static void MoveTo(GameDriver game, int x, int y)
    {
        var view = GameView.GetInstance();
        var scale = view.GetScaleRatio() / 100;
        game.Host.MoveMouse(view.GetX() + (x + 0.5f) * scale, view.GetY() + (y + 0.5f) * scale);
    }
}
