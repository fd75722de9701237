/*
 * Feeds a Keypad scripted frames to check repeats, double presses, pulses and clearing. Play
 * writes raw keys to keyStateWork_, lets DecideKeyState turn them into the frame's state, then
 * asks the query once, so a pulse it consumes is gone for that frame.
 */
namespace Pelko.Tests;

public sealed class KeypadTests
{
    private const int Watched = Canvas.KEY_DOWN;

    // One letter a frame: K is the watched key, O another key, B both, and a dot none.
    [Theory]
    [InlineData("KKKKKKKKKKKK", "x.........xx")]
    [InlineData("KK.K", "x..x")]
    [InlineData("KKKBKKKKKKKKKKK", "x.............x")]
    public void AKeyRepeatsOnceItHasBeenHeldAloneForTheInterval(string held, string expected) =>
        Assert.Equal(expected, Play(held, keypad => keypad.CheckKeyRepeat(Watched, 10)));

    /// <summary>
    /// With interval 4, four empty frames may lie between the presses but five are too many, and
    /// another key in between cancels the pair. Holding the second press does not count again.
    /// </summary>
    [Theory]
    [InlineData("K.KK", "..x.")]
    [InlineData("K....K", ".....x")]
    [InlineData("K.....K", ".......")]
    [InlineData("KO.K", "....")]
    public void ASecondPressWithinTheIntervalIsADoublePress(string held, string expected) =>
        Assert.Equal(expected, Play(held, keypad => keypad.CheckKeyDouble(Watched, 4)));

    [Fact]
    public void APulseLastsOneFrameAndIsConsumedByChecking()
    {
        // GetKeyPulse only looks, so CheckKeyPulse still finds the pulse; one key of its mask is
        // enough.
        Assert.Equal("x..x", Play("KK.K", keypad => keypad.GetKeyPulse(Watched) && keypad.CheckKeyPulse(Watched | Canvas.KEY_LEFT)));
        Assert.Equal(".", Play("K", keypad => keypad.CheckKeyPulse(Watched) && keypad.CheckKeyPulse(Watched)));
    }

    [Fact]
    public void ClearingForgetsKeysAndHistoryButNotAPendingBackKey()
    {
        var keypad = new Keypad { keyStateWork_ = Watched };
        for (int frame = 0; frame < Keypad.KEYBUFFER_SIZE; frame++)
        {
            keypad.DecideKeyState();
        }

        (keypad.keyStateWork_, keypad.keyEventState_, keypad.keyBackWork_) = (Canvas.KEY_UP, Canvas.KEY_LEFT, true);

        // The waiting KEY_UP is dropped, while keyBackWork_ survives and becomes a KEY_BACK pulse
        // at the next DecideKeyState.
        keypad.ClearKeyBuffer();
        keypad.DecideKeyState();
        Assert.Equal((0, true), (keypad.GetKeyState(), keypad.CheckKeyPulse(Canvas.KEY_BACK)));

        // The presses before the clearing are forgotten, so this one is not the second of a double press.
        keypad.keyStateWork_ = Watched;
        keypad.DecideKeyState();
        Assert.False(keypad.CheckKeyDouble(Watched, 4));
    }

    private static string Play(string frames, Func<Keypad, bool> query)
    {
        var keypad = new Keypad();
        return string.Concat(frames.Select(frame =>
        {
            // The whole state is replaced each frame, so a dot releases both keys.
            keypad.keyStateWork_ = (frame is 'K' or 'B' ? Watched : 0) | (frame is 'O' or 'B' ? Canvas.KEY_UP : 0);
            keypad.DecideKeyState();
            return query(keypad) ? 'x' : '.';
        }));
    }
}
