/*
 * Checks the soft keys at two levels: the touch regions they register on the pad, and the answers
 * they give to a press. The region tests clear the pad's components, raise registTouch, add or
 * draw a key, then look it up by id and key code and compare its numbers. The pad, view and canvas
 * are shared instances, so a test first clears or sets what it relies on.
 */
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
        // The reach yields to the game's own buttons above it, and the lot has its own in that place: this judges the key alone.
        GameView.GetInstance().ClearTouchComponent();
        pad.registTouch = true;

        FormEditorGamePad.AddTouch(null, 100, 200, GamePad.ID.SOFT3, Canvas.KEY_SOFT3);
        FormEditorGamePad.AddTouch(none, 10, 20, GamePad.ID.SOFT1, Canvas.KEY_SOFT1, enable: false);

        // The region starts 15 left of and 17 above the painted spot, so 100, 200 becomes 85, 183,
        // while paintX and paintY keep the given position.
        var key = pad.GetComponent((int)GamePad.ID.SOFT3, Canvas.KEY_SOFT3)!;
        Assert.Equal((85, 183, 89, 74, 100, 200), (key.x, key.y, key.width, key.height, key.paintX, key.paintY));
        Assert.Null(pad.GetComponent((int)GamePad.ID.SOFT1, Canvas.KEY_SOFT1));

        pad.ClearTouchComponent();
        FormEditorGamePad.DrawThirdSoftKey(none, "");
        var drawn = pad.GetComponent((int)GamePad.ID.SOFT3, Canvas.KEY_SOFT3)!;
        // At the game area's foot the reach stops at its edge, where the bars begin.
        var padFoot = (int)(pad.GetHeight() * 100 / pad.GetScaleRatio());
        Assert.Equal((drawn.paintX - 15, drawn.paintY - 17, 89, padFoot - (drawn.paintY - 17)), (drawn.x, drawn.y, drawn.width, drawn.height));
        pad.registTouch = false;
    });

    /// <summary>In a free window the pad and the game are scaled apart, and the third soft key still stands under the game's middle.</summary>
    [Theory]
    [InlineData(1280, 720)]
    [InlineData(1000, 700)]
    [InlineData(720, 1280)]
    public void TheThirdSoftKeyStandsUnderTheMiddleOfTheGame(int width, int height) => Isolation.Play(game =>
    {
        game.StartNewGame();
        game.Host.Screen.Resize(width, height);
        game.Step(2);
        var pad = GamePad.GetInstance();
        var view = GameView.GetInstance();
        pad.ClearTouchComponent();
        pad.registTouch = true;

        FormEditorGamePad.DrawThirdSoftKey(new Graphics(Image.CreateImage(4, 4)), "");

        var key = pad.GetComponent((int)GamePad.ID.SOFT3, Canvas.KEY_SOFT3)!;
        // Pad and game have separate ratios, so both middles are turned into window pixels before
        // they are compared. The key is taken as 73 wide, and the allowed gap is one pad unit,
        // such as 2 pixels at a ratio of 200.
        float keyMiddle = (key.paintX + (73 / 2f)) * pad.GetScaleRatio() / 100;
        float gameMiddle = view.GetGameWidth() * view.GetScaleRatio() / 100 / 2;
        Assert.InRange(keyMiddle - gameMiddle, -pad.GetScaleRatio() / 100, pad.GetScaleRatio() / 100);
        pad.registTouch = false;
    });

    /// <summary>
    /// A label is matched to the side that shows it, so MODORU needs KEY_SOFT2 among the pressed
    /// bits. The key argument is a second way in: HAI is not shown, yet KEY_SELECT answers for it
    /// when passed.
    /// </summary>
    [Theory]
    [InlineData("決定", "戻る", Canvas.KEY_SOFT1, SoftLabel.SOFT.KETTEI, 0, true)]
    [InlineData("決定", "戻る", Canvas.KEY_SOFT1, SoftLabel.SOFT.MODORU, 0, false)]
    [InlineData("決定", "戻る", Canvas.KEY_SOFT1 | Canvas.KEY_SOFT2, SoftLabel.SOFT.MODORU, 0, true)]
    [InlineData("決定", "戻る", Canvas.KEY_SELECT, SoftLabel.SOFT.KETTEI, 0, false)]
    [InlineData("決定", "戻る", Canvas.KEY_SELECT, SoftLabel.SOFT.HAI, Canvas.KEY_SELECT, true)]
    [InlineData("", "戻る", Canvas.KEY_SOFT1, SoftLabel.SOFT.NONE, 0, true)]
    [InlineData(null, "戻る", Canvas.KEY_SOFT1, SoftLabel.SOFT.NONE, 0, false)]
    public void ASoftKeyAnswersForTheLabelItShowsAndOnePressAnswersOnce(string? left, string right, int pressed, SoftLabel.SOFT asked, int key, bool isPushed) => Isolation.Play(game =>
    {
        game.StartNewGame();
        var canvas = Canvas.GetInstance();
        canvas.SetSoftLabel(left, right, null, null);
        canvas.UpdateSoftLabel();
        canvas.KeyClickImmediate(pressed);

        // The first call uses up the press, so the second must give false. It is made only in rows
        // that expect a push.
        Assert.Equal((isPushed, false), (SoftLabelControll.IsPushSoftLabel(asked, key), isPushed && SoftLabelControll.IsPushSoftLabel(asked, key)));
    });
}
