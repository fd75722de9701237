/*
 * Drives the shell with keyboard keys, key codes, pointer moves and links, and reads the outcome
 * from the shared Canvas and from what Device recorded. Input set on Machine.Input shows in the
 * key state after Machine.Step, so KeyStates steps before each read, and every call to it moves
 * time on.
 */
namespace Pelko.Tests;

public sealed class CanvasTests : ShellTest
{
    // The keys are pressed on the root form, which takes them once it has stood for a moment.
    public CanvasTests() => AwaitPresses();

    /// <summary>
    /// The property shares its type's name, which C# allows: Canvas.KEY_UP finds the constant,
    /// Canvas.GetWidth() this instance.
    /// </summary>
    private static Canvas Canvas => Canvas.GetInstance();

    /// <summary>
    /// Left Shift gives its soft key for one frame though still held, unlike the keys above it.
    /// </summary>
    [Theory]
    [InlineData(KeyCode.W, Canvas.KEY_UP, Canvas.KEY_UP)]
    [InlineData(KeyCode.Digit7, Canvas.KEY_7, Canvas.KEY_7)]
    [InlineData(KeyCode.Space, Canvas.KEY_SELECT, Canvas.KEY_SELECT)]
    [InlineData(KeyCode.F12, Canvas.KEY_SOFT4, Canvas.KEY_SOFT4)]
    [InlineData(KeyCode.LeftShift, Canvas.KEY_SOFT1, 0)]
    [InlineData(KeyCode.Backspace, 0, 0)]
    public void AHeldKeyboardKeyHoldsItsKeypadKey(KeyCode key, int firstFrame, int secondFrame)
    {
        Machine.Input.SetKey(key, true);
        Assert.Equal([firstFrame, secondFrame], KeyStates(2));
        Machine.Input.SetKey(key, false);
        Assert.Equal([0], KeyStates(1));
    }

    /// <summary>
    /// The index that holds the matching label picks the soft key: Cancel at index 2 gives
    /// KEY_SOFT3.
    /// </summary>
    [Theory]
    [InlineData(KeyCode.Escape, 1, "戻る", Canvas.KEY_SOFT2)]
    [InlineData(KeyCode.Backspace, 0, "BACK", Canvas.KEY_SOFT1)]
    [InlineData(KeyCode.Escape, 2, "Cancel", Canvas.KEY_SOFT3)]
    [InlineData(KeyCode.M, 3, "メニュー", Canvas.KEY_SOFT4)]
    [InlineData(KeyCode.M, 0, "ﾒﾆｭｰ", Canvas.KEY_SOFT1)]
    public void BackAndMenuPressTheSoftKeyWithTheirLabelForOneFrame(KeyCode key, int softKey, string label, int expected)
    {
        Canvas.SetSoftLabel(softKey, label);
        Machine.Input.SetKey(key, true);
        Assert.Equal([expected], KeyStates(1));
        // The back pulse comes with M too, and the first check uses it up.
        Assert.True(Canvas.CheckKeyPulse(Canvas.KEY_BACK));
        Assert.False(Canvas.CheckKeyPulse(Canvas.KEY_BACK));
        // The key is still down here, so holding it must not press the soft key again.
        Assert.Equal([0, 0], KeyStates(2));
        Assert.Empty(Device.ShownDialogs);
    }

    [Theory]
    [InlineData(KeyCode.Escape, 1)]
    [InlineData(KeyCode.Backspace, 0)]
    [InlineData(KeyCode.M, 0)]
    public void OnlyEscapeAsksToQuitWhenNothingTakesTheBackKey(KeyCode key, int questions)
    {
        Machine.PressKey(key);
        Assert.Equal(questions, Device.ShownDialogs.Count);
    }

    [Fact]
    public void TheScreenCursorStaysEightPixelsInsideAndOnlyPointingModesHaveOne()
    {
        (int width, int height) = (Canvas.GetWidth(), Canvas.GetHeight());
        Assert.Null(Canvas.GetScreenCursor());

        Canvas.ChangeControllerType();
        Canvas.SetScreenPointer(-3, height);
        Assert.Equal((true, new System.Numerics.Vector2(8, height - 8)), (Canvas.IsScreenCursor(), Canvas.GetScreenCursor()));
        // Past the right edge x stops at width - 8, while 9 is already inside and stays.
        Canvas.JumpScreenCursor(width + 1, 9);
        Assert.Equal((new System.Numerics.Vector2(width - 8, 9), 12), (Canvas.GetScreenCursor(), Canvas.ScreenCursorResumptionFrame));

        Canvas.ChangeControllerType();
        Assert.True(Canvas.IsJoystick());
        Assert.Equal(
            [KeyCode.Keypad0, KeyCode.Keypad4, KeyCode.None],
            new[] { Canvas.JOYSTICK_INDEX_ZL, Canvas.JOYSTICK_INDEX_ZR, Canvas.JOYSTICK_INDEX_A }.Select(Canvas.GetJoystick2Keycode));
    }

    [Fact]
    public void PressesByCodeLastAtLeastOneFrame()
    {
        Canvas.KeyDown(Keys.Left, pulse: false);
        Canvas.KeyDown(Keys.Up, pulse: true);
        Canvas.KeyUp(Keys.Up);
        Canvas.KeyClick(Keys.None);

        // Up was released before any step yet still shows for one frame; Left has no KeyUp, so it
        // stays held.
        Assert.Equal([Canvas.KEY_LEFT | Canvas.KEY_UP], KeyStates(1));
        Assert.Equal((false, true), (Canvas.GetKeyPulse(Canvas.KEY_LEFT), Canvas.GetKeyPulse(Canvas.KEY_UP)));
        Assert.Equal([Canvas.KEY_LEFT], KeyStates(1));
    }

    /// <summary>
    /// The language goes before the fragment, after ? or, where a query exists, &amp;. The last two
    /// cases return false and open nothing.
    /// </summary>
    [Theory]
    [InlineData("https://example.org/a#top", "https://example.org/a?_lh=CODE#top")]
    [InlineData("http://example.org/a?b=1", "http://example.org/a?b=1&_lh=CODE")]
    [InlineData("file:///etc/passwd", null)]
    [InlineData("--help", null)]
    public void TheBrowserGetsOnlyWebPagesWithTheLanguageAdded(string url, string? opened)
    {
        Assert.Equal(opened is not null, Canvas.OpenBrowser(url));
        // SingleOrDefault gives null when no page was opened and throws if there were two.
        Assert.Equal(opened?.Replace("CODE", Language.GetLanguageCode(), StringComparison.Ordinal), Device.OpenedPages.SingleOrDefault());
    }

    private int[] KeyStates(int frames) =>
    [
        .. Enumerable.Range(0, frames).Select(_ =>
        {
            Machine.Step();
            return Canvas.GetKeyState();
        }),
    ];
}
