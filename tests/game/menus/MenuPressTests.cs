using Glimmerfold.Playtest;
using MENU_ID = Glimmerfold.Screens.SubFormSystemMenu.MENU_ID;

namespace Glimmerfold.Tests;

/// <summary>What a press on the menu reaches while its entries come in, while a drag of its list ends, and how far a pressed button glows.</summary>
public class MenuPressTests
{
    /// <summary>
    /// The entries slide and fade in a row after another, the last row arriving at frame 40: an entry takes no press until it has stood a
    /// third of a second where it is drawn, and then takes the first.
    /// </summary>
    [Theory]
    [InlineData(MENU_ID.THEATER_LIST, 25, true)]
    [InlineData(MENU_ID.HIGH_SCORE, 25, false)]
    [InlineData(MENU_ID.HIGH_SCORE, 42, false)]
    [InlineData(MENU_ID.HIGH_SCORE, 55, true)]
    public void AnEntryTakesAPressOnlyOnceItHasStoodInItsPlace(MENU_ID entry, int framesOpen, bool opens) => Isolation.Play(game =>
    {
        var menu = game.StartNewGame().Open(new SubFormMenuSub(), frames: framesOpen);
        var cell = CellOf(menu, (int)entry);
        var stood = menu.HasStood((int)entry);
        var (x, y) = game.PointOf(cell.X + cell.Width / 2, cell.Y + cell.Height / 2);
        game.Host.Click(x, y);
        game.Step(20);

        Assert.Equal((opens, opens), (stood, GameDriver.Top is not SubFormMenuSub));
    });

    /// <summary>
    /// A drag of a list offers it the whole game while the pointer is down, so that it goes on wherever the pointer strays; once the
    /// pointer is up, before the list has heard of it, nothing of it lies over the soft keys or the rest of the game to take a press.
    /// </summary>
    [Fact]
    public void AListsDragHoldsTheWholeGameOnlyWhileThePointerIsDown() => Isolation.Play(game =>
    {
        var menu = game.StartNewGame().Open(new SubFormMenuSub(), frames: 60);
        var list = menu.Elements.OfType<ListElement>().Single().Box;
        var view = GameView.GetInstance();
        bool HoldsTheWholeGame() => GameDriver.Regions.Any(region => region.value == Key.ID.SCROLL_LIST_DRAG.TouchValue() && region.width >= view.GetGameWidth());

        var (x, y) = game.PointOf(list.X + 50, list.Y + 40);
        game.Host.MoveMouse(x, y);
        game.Host.Input.SetButton(MouseButton.Left, true);
        game.Step();
        var scale = view.GetScaleRatio() / 100;
        for (var step = 1; step <= 4; step++)
        {
            game.Host.MoveMouse(x, y + step * 4 * scale);
            game.Step();
        }

        var whileDown = HoldsTheWholeGame();
        game.Host.Input.SetButton(MouseButton.Left, false);
        game.Step();

        Assert.Equal((true, false), (whileDown, HoldsTheWholeGame()));
    });

    /// <summary>
    /// A pressed button's glow swells about it but is cut to its own face: the part of its picture that shows shrinks as it swells, and it
    /// never spreads over what lies beside the button or past the window.
    /// </summary>
    [Theory]
    [InlineData(ButtonEffect.EFFECT_VECTOR.BOTH, 0, 0, 200)]
    [InlineData(ButtonEffect.EFFECT_VECTOR.BOTH, 8, 17, 167)]
    [InlineData(ButtonEffect.EFFECT_VECTOR.LEFT_OR_UP, 8, 18, 182)]
    [InlineData(ButtonEffect.EFFECT_VECTOR.RIGHT_OR_DOWN, 8, 0, 182)]
    [InlineData(ButtonEffect.EFFECT_VECTOR.NONE, 8, 0, 200)]
    public void APressedButtonsGlowSwellsOnlyWithinItsFace(ButtonEffect.EFFECT_VECTOR vector, int step, int sourceStart, int sourceLength) =>
        Assert.Equal((10f, 100f, sourceStart, sourceLength), ButtonEffect.Swell(10, 100, 0, 200, vector, step));

    private static ElementBox CellOf(LayoutScreen menu, int entry)
    {
        var list = menu.Elements.OfType<ListElement>().Single();
        var (column, row) = (entry % 2, entry / 2);
        return new ElementBox(list.Box.X + column * list.Scroller.elementWidth, list.Box.Y + row * list.Scroller.elementHeight, list.Scroller.elementWidth, list.Scroller.elementHeight);
    }
}
