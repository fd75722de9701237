/*
 * Checks how the key focus picks a rectangle, enters a list and scrolls it, mostly without a real
 * screen. Each test builds its own KeyFocus or ScrollList, and Move plays one frame of it: a key,
 * the rectangles a screen would offer, then the update. The focus keeps its rectangle between
 * calls, so a first Move sets the starting point for the next.
 */
using Glimmerfold.Playtest;

namespace Glimmerfold.Tests;

public class KeyFocusTests
{
    public static TheoryData<string, Key.ID, int?, bool> Moves => new()
    {
        // From the rectangle named first, a key picks the one at the index (null: none), and whether it wrapped.
        { "one rectangle wraps onto itself", Key.ID.DOWN, 0, true },
        { "equal x: the one added first", Key.ID.LEFT, 1, false },
        { "nothing below but the unfocusable", Key.ID.DOWN, 0, true },
    };

    [Theory]
    [MemberData(nameof(Moves))]
    public void AKeyMovesToTheNearestRectangleOrWraps(string layout, Key.ID key, int? expected, bool looped) => Isolation.Play(game =>
    {
        game.StartNewGame();
        var height = GameView.GetInstance().GetGameHeight();
        // With equal x the two candidates differ only by y, 10 and 12, and index 1 wins. In the
        // last layout the one below has id -1 and the others lie above the top or past the game's
        // height, so Down wraps onto the start.
        KeyFocusRect[] rects = layout switch
        {
            "one rectangle wraps onto itself" => [new(10, 10, 20, 20, 1)],
            "equal x: the one added first" => [new(100, 10, 20, 20, 1), new(40, 10, 20, 20, 2), new(40, 12, 20, 20, 3)],
            _ => [new(10, 10, 20, 20, 1), new(10, 50, 20, 20, -1), new(10, -80, 20, 20, 2), new(10, height + 1, 20, 20, 3)],
        };
        var focus = new KeyFocus();
        Move(focus, Key.ID.DOWN, rects, out _);
        Assert.Same(rects[0], focus.RectFocus);

        Move(focus, key, rects, out var isLooped);

        Assert.Equal(expected is { } index ? rects[index] : null, focus.RectFocus);
        Assert.Equal(looped, isLooped);
    });

    [Fact]
    public void InEnterOnlyModeTheSelectKeyMovesDownAndEntersAtOnce() => Isolation.Play(game =>
    {
        game.StartNewGame();
        KeyFocusRect[] rects = [new(10, 10, 20, 20, 1, keyId: Key.ID._0), new(10, 40, 20, 20, 2, keyId: Key.ID._1)];
        var focus = new KeyFocus { IsEnterOnly = true };

        // Update returns the rectangle that is entered, so one press both moves and enters: first,
        // second, then first again with the wrap reported.
        Assert.Same(rects[0], Move(focus, Key.ID.SELECT, rects, out _));
        Assert.Same(rects[1], Move(focus, Key.ID.SELECT, rects, out _));
        Assert.Same(rects[0], Move(focus, Key.ID.SELECT, rects, out var isLooped));
        Assert.True(isLooped);
    });

    /// <summary>The focus passes into a list that marks its cell with a frame; an unframed one stays a single stop.</summary>
    [Theory]
    [InlineData(true, true)]
    [InlineData(false, false)]
    public void OnlyAFramedListTakesTheFocusIntoItsCells(bool isFramed, bool takesFocus) => Isolation.Play(game =>
    {
        game.StartNewGame();
        var focus = new KeyFocus();
        var list = new ScrollList(1, 3, 40, 20, focus, 7) { isShowSelectFrame = isFramed };
        list.SetNum(1, 5);
        KeyFocusRect[] rects = [new(10, 10, 40, 20, 7, list)];

        Move(focus, Key.ID.DOWN, rects, out _);

        // Once the list holds the focus itself, the rectangle around it is no longer the focused
        // one; the two flags must be opposite.
        Assert.Equal((takesFocus, !takesFocus), (list.IsKeyFocus, ReferenceEquals(rects[0], focus.RectFocus)));
    });

    /// <summary>A focused row keeps one more line in view; with one visible line the list first steps back, then on.</summary>
    [Theory]
    [InlineData(3, 0, 2, 1, 1)]
    [InlineData(3, 2, 2, -1, 1)]
    [InlineData(3, 1, 2, 0, 1)]
    [InlineData(1, 2, 2, 2, 3)]
    [InlineData(1, 0, 0, 1, 1)]
    public void FocusingARowScrollsToKeepTheNextLineInView(int lines, int top, int row, int scrolledLines, int newTop) => Isolation.Play(game =>
    {
        game.StartNewGame();
        var list = new ScrollList(1, lines, 40, 20, new KeyFocus(), 7);
        list.SetNum(1, 6);
        list.SetDrawsScrollBar(true);
        list.SetScroll(top);

        Assert.Equal((scrolledLines * 20, newTop), (list.SetKeyFocusId(row), list.GetTopContentsNum()));
    });

    /// <summary>
    /// A row of -1 means no row and adds nothing to the key, and MAX means no key, so a row cannot
    /// turn it into one.
    /// </summary>
    [Theory]
    [InlineData(CUSTOM_KEY_ID.SCROLL_LIST_IDS, 3, (int)CUSTOM_KEY_ID.SCROLL_LIST_IDS + 3)]
    [InlineData(CUSTOM_KEY_ID.SCROLL_LIST_IDS, -1, (int)CUSTOM_KEY_ID.SCROLL_LIST_IDS)]
    [InlineData(CUSTOM_KEY_ID.MAX, 3, (int)CUSTOM_KEY_ID.MAX)]
    public void ARowReportsItsListsKeyPlusTheRowAndNoneStaysNone(CUSTOM_KEY_ID key, int row, int reported) =>
        Assert.Equal(reported, (int)new KeyFocusRect(0, 0, 1, 1, 1, customKeyId: key, scrollListElementId: row).CustomKeyId);

    [Theory]
    [InlineData(0, 0)]
    [InlineData(6, 1)]
    [InlineData(8, 2)]
    [InlineData(10, 2)]
    [InlineData(14, 3)]
    [InlineData(15, 4)]
    public void TheFingerHopsOnACubicCurve(int counter, int offset) => Assert.Equal(offset, KeyFocus.Bounce(counter));

    /// <summary>
    /// Plays one frame of focus. The key goes in first, then the rectangles, and the flag that
    /// marks them as gathered is set before Update reads them.
    /// </summary>
    private static KeyFocusRect? Move(KeyFocus focus, Key.ID key, KeyFocusRect[] rects, out bool isLooped)
    {
        focus.OnTouch(key);
        focus.ListKeyFocusRects!.AddRange(rects);
        focus.IsGetedKeyFocusRects = true;
        return focus.Update(out isLooped);
    }
}
