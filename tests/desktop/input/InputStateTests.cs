/*
 * Tests how InputState spreads waiting events over frames, so that a press and release arriving
 * between two frames are both seen. Frames calls BeginFrame before each reading, which is what
 * moves the state on.
 */
using System.Numerics;

namespace Glimmerfold.Desktop.Tests;

public sealed class InputStateTests
{
    private readonly InputState input = new();

    [Fact]
    public void AClickWithinOneFrameIsSeenWhereItHappened()
    {
        input.MoveMouse(new Vector2(10));
        input.SetButton(MouseButton.Left, true);
        input.SetButton(MouseButton.Left, false);
        input.MoveMouse(new Vector2(500));

        // The release keeps the click's place, 10, and the later move to 500 waits for a third
        // frame.
        Assert.Equal([(true, 10f), (false, 10f), (false, 500f)], Frames(3, () => (input.IsButtonHeld(MouseButton.Left), input.MousePosition.X)));
    }

    [Fact]
    public void QuickKeyPressesEachGetAFrame()
    {
        Array.ForEach([true, false, true, false], held => input.SetKey(KeyCode.Down, held));

        Assert.Equal([true, false, true, false], Frames(4, () => input.IsKeyHeld(KeyCode.Down)));
    }

    [Fact]
    public void ReleasingAllAlsoDropsWhatWasWaiting()
    {
        input.SetKey(KeyCode.W, true);
        input.BeginFrame();
        input.SetButton(MouseButton.Left, true);
        // W is already held by a frame while the button still waits, so both kinds must be
        // cleared.
        input.ReleaseAll();

        Assert.Equal([false], Frames(1, () => input.IsKeyHeld(KeyCode.W) || input.IsButtonHeld(MouseButton.Left)));
    }

    private T[] Frames<T>(int count, Func<T> read) =>
    [
        .. Enumerable.Range(0, count).Select(_ =>
        {
            input.BeginFrame();
            return read();
        }),
    ];
}
