using Glimmerfold.Playtest;

namespace Glimmerfold.Tests;

public class SoftKeyPadTests
{
    [Fact]
    public void TheThirdSoftKeyReachesBeyondItsButtonAndADisabledKeyHasNoRegion() => Isolation.Play(game =>
    {
        game.StartNewGame();
        var pad = GamePad.GetInstance();
        var none = new Graphics(Image.CreateImage(4, 4));
        pad.ClearTouchComponent();
        pad.registTouch = true;

        FormEditorGamePad.AddTouch(null, 100, 200, GamePad.ID.SOFT3, Canvas.KEY_SOFT3);
        FormEditorGamePad.AddTouch(none, 10, 20, GamePad.ID.SOFT1, Canvas.KEY_SOFT1, enable: false);

        var key = pad.GetComponent((int)GamePad.ID.SOFT3, Canvas.KEY_SOFT3)!;
        Assert.Equal((85, 183, 89, 74, 100, 200), (key.x, key.y, key.width, key.height, key.paintX, key.paintY));
        Assert.Null(pad.GetComponent((int)GamePad.ID.SOFT1, Canvas.KEY_SOFT1));

        pad.ClearTouchComponent();
        FormEditorGamePad.DrawThirdSoftKey(none, "");
        var drawn = pad.GetComponent((int)GamePad.ID.SOFT3, Canvas.KEY_SOFT3)!;
        Assert.Equal((drawn.paintX - 15, drawn.paintY - 17, 89, 74), (drawn.x, drawn.y, drawn.width, drawn.height));
        pad.registTouch = false;
    });
}
