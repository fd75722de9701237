using Glimmerfold.Playtest;

namespace Glimmerfold.Tests;

/// <summary>A list that asks a touch to select a cell and a second to choose it lets a resting mouse pointer do the selecting.</summary>
public class PointerHoverTests
{
    private const int OnFirstSlot = 30;
    private const int OnSecondSlot = 94;

    /// <summary>
    /// A pointer that has come to rest on a cell has selected it, and one click chooses it, also when the click comes a
    /// frame after the pointer stopped, before its rest was full, and when it arrives with the pointer's move: the slot is
    /// drawn as a button, and a click that only selected it would ask for a second.
    /// </summary>
    [Theory]
    [InlineData(10, true, true)]
    [InlineData(1, false, true)]
    [InlineData(0, false, true)]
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

    /// <summary>A row of the directors' list, clicked the moment the pointer comes onto it, opens that person's card at the first click.</summary>
    [Fact]
    public void One_click_with_the_pointers_move_opens_a_directors_card() => Isolation.Play(game =>
    {
        game.StartNewGame();
        AppData.GetInstance().On(AppData.SAVE_DATA_FLAG.SELECT_FIRST_DIRECTOR);
        Fixtures.EmptyStudio();
        var directors = game.Open(new SubFormDirectorSelectSub());
        game.Step(30);
        var list = directors.Elements.OfType<ListElement>().Single().Box;
        MoveTo(game, list.X + 40, list.Bottom - 10);
        game.Step(10);
        var (x, y) = game.PointOf(list.X + 40, list.Y + 13);
        game.Host.Click(x, y);
        game.Step(20);

        Assert.IsType<SubFormPersonalInfoDirectorAgreementSub>(GameDriver.Top);
        Assert.Same(directors.Candidates[0], directors.GetSelectCharaInfo());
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
        game.WaitUntil(() => slots.Elements.OfType<ListElement>().Single().Scroller.IsSettled, "the slots to stand still");
        return (slots, slots.Elements.OfType<ListElement>().Single().Box);
    }

    private static void MoveTo(GameDriver game, int x, int y)
    {
        var view = GameView.GetInstance();
        var scale = view.GetScaleRatio() / 100;
        game.Host.MoveMouse(view.GetX() + (x + 0.5f) * scale, view.GetY() + (y + 0.5f) * scale);
    }
}
