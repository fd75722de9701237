namespace Glimmerfold.Playtest;

public sealed partial class GameDriver
{
    /// <summary>Long enough for a clicked button to swell and act.</summary>
    private const int FramesAfterClick = SubFormEx.WAIT_SELECT_FRAME + 2;

    private const int ButtonPatience = 600;

    /// <summary>The touch regions of the game area, as the last draw left them.</summary>
    public static IEnumerable<TouchComponent> Regions
    {
        get
        {
            var view = GameView.GetInstance();
            return Enumerable.Range(0, view.GetComponentLength()).Select(index => view.GetComponent(index));
        }
    }

    public static bool Offers(Key.ID key) => FindRegion(key.TouchValue()) is not null;

    public static bool Offers(CUSTOM_KEY_ID key) => FindRegion(key.TouchValue()) is not null;

    public static bool Offers(SoftLabel.SOFT label) => SoftKeyOf(label) is not null;

    /// <summary>The texts that the top screen is showing.</summary>
    public static IEnumerable<string> ShownTexts() => ShownWords().Select(words => words.Shown);

    /// <summary>Waits for the button of a key, then clicks it.</summary>
    public void Click(Key.ID key) => ClickRegion(key.TouchValue(), $"the button of {key}");

    public void Click(CUSTOM_KEY_ID key) => ClickRegion(key.TouchValue(), $"the button of {key}");

    /// <summary>Waits for a text of the top screen, given by its Japanese source, then clicks it.</summary>
    public void Click(string label)
    {
        WordsElement? Find() => ShownWords().FirstOrDefault(words => words.Shown == MyFormBase.LT(label));

        WaitUntil(() => Find() is not null, $"the text {label}", ButtonPatience);
        AwaitSteadyScreen();
        ClickAt(Find()!.Box.X, Find()!.Box.Y);
    }

    /// <summary>Waits for a soft key to show a label, then presses it.</summary>
    public void Press(SoftLabel.SOFT label)
    {
        WaitUntil(() => Offers(label), $"the soft key {label}", ButtonPatience);
        Press(SoftKeyOf(label)!.Value);
        Step(FramesAfterClick);
    }

    public void Press(KeyCode key)
    {
        AwaitSteadyScreen();
        Host.PressKey(key);
        Step();
    }

    /// <summary>
    /// Chooses a row of the top screen's list, scrolling to it first, with as many clicks as the list needs: one on a framed row,
    /// which the click chooses at once, and two on a row with no frame, whose first touch selects it.
    /// </summary>
    public void ChooseRow(int row, int listIndex = 0)
    {
        var list = FindList(listIndex);
        var cell = ScrollTo(list, row);
        WaitUntil(() => list.Scroller.IsSettled, "the list's rows to stand still");
        for (var click = list.Scroller.isOneTouchSelect || list.Scroller.isShowSelectFrame ? 1 : 0; click < 2 && Top == list.Screen; click++)
        {
            ClickAt(cell.X + cell.Width / 4, cell.Y + cell.Height / 2);
        }
    }

    /// <summary>Clicks the button inside a row of the top screen's list.</summary>
    public void ClickRowButton(int row, int listIndex = 0)
    {
        ScrollTo(FindList(listIndex), row);
        Click(CUSTOM_KEY_ID.SCROLL_LIST_IDS + row);
    }

    /// <summary>What to type into the next text field that opens; null cancels it.</summary>
    public void WillType(string? text) => Host.Device.TextEntry.Answers.Enqueue(text);

    /// <summary>
    /// Frames that what stands at a point must stay where it is before a person presses it: they wait for a button to come to rest,
    /// then take a moment to press, and what comes up meanwhile takes the press, as it would take theirs. None by default, for the
    /// players that test the game's logic rather than how it is seen.
    /// </summary>
    public int ReactionFrames { get; set; }

    /// <summary>The longest a person waits for what is at a point to come to rest.</summary>
    private const int LongestSettle = 90;

    /// <summary>Clicks a point of the game area.</summary>
    public void ClickAt(int x, int y)
    {
        for (var (still, waited, last) = (0, 0, RegionAt(x, y)); still < ReactionFrames && waited < LongestSettle; waited++)
        {
            Step();
            var now = RegionAt(x, y);
            (still, last) = (now == last ? still + 1 : 0, now);
        }

        AwaitSteadyScreen(x, y);
        var (atX, atY) = PointOf(x, y);
        Host.Click(atX, atY);
        Step(FramesAfterClick);
    }

    /// <summary>The window's pixel at the middle of a unit of the game area.</summary>
    public (float X, float Y) PointOf(int x, int y)
    {
        var view = GameView.GetInstance();
        var scale = view.GetScaleRatio() / 100;
        return (view.GetX() + (x + 0.5f) * scale, view.GetY() + (y + 0.5f) * scale);
    }

    /// <summary>The region that a touch at a point of the game area goes to first, by its place and what it stands for.</summary>
    private static (int Id, int Value, int X, int Y, int Width, int Height)? RegionAt(int x, int y) =>
        Regions.Select((region, at) => (region, at)).Where(pair => pair.region.x <= x && x < pair.region.x + pair.region.width && pair.region.y <= y && y < pair.region.y + pair.region.height)
            .OrderByDescending(pair => pair.region.GetPriority()).ThenByDescending(pair => pair.at)
            .Select(pair => ((int, int, int, int, int, int)?)(pair.region.id, pair.region.value, pair.region.x, pair.region.y, pair.region.width, pair.region.height)).FirstOrDefault();

    /// <summary>
    /// Waits, as a player who reads does, until the screen on top, and what lies at the point if one is given, have stood
    /// long enough to take presses: what has just come up refuses them for a moment. What never settles is pressed all the
    /// same, for the test to see.
    /// </summary>
    public void AwaitSteadyScreen(int? x = null, int? y = null)
    {
        const int Patience = 30;
        bool IsYoung() => FormManager.GetInstance().IsHoldingPresses || (x is { } atX && y is { } atY && GameView.GetInstance().IsYoungAt(atX, atY));

        for (var frame = 0; frame < Patience && IsYoung(); frame++)
        {
            Step();
        }
    }

    private static TouchComponent? FindRegion(int value) => Regions.FirstOrDefault(region => region.value == value);

    private static IEnumerable<WordsElement> ShownWords() => (Top as LayoutScreen)?.Elements.OfType<WordsElement>().Where(words => words.IsShown) ?? [];

    private static KeyCode? SoftKeyOf(SoftLabel.SOFT label)
    {
        var canvas = Canvas.GetInstance();
        var text = SoftLabel.softLabels_[label];
        return canvas.GetSoftLabelL() == text ? KeyCode.LeftShift : canvas.GetSoftLabelR() == text ? KeyCode.RightShift : null;
    }

    private void ClickRegion(int value, string what)
    {
        WaitUntil(() => FindRegion(value) is not null, what, ButtonPatience);
        AwaitSteadyScreen();
        WaitUntil(() => FindRegion(value) is not null, what, ButtonPatience);
        var view = GameView.GetInstance();
        var region = FindRegion(value)!;
        var visible = new ElementBox(region.x, region.y, region.width, region.height).Within(new ElementBox(0, 0, view.GetGameWidth(), view.GetGameHeight()));
        ClickAt(visible.X + visible.Width / 2, visible.Y + visible.Height / 2);
    }

    private ListElement FindList(int listIndex)
    {
        ListElement? Find() => (Top as LayoutScreen)?.Elements.OfType<ListElement>().Where(list => list.IsShown).ElementAtOrDefault(listIndex);

        WaitUntil(() => Find() is not null, "a list", ButtonPatience);
        AwaitSteadyScreen();
        WaitUntil(() => Find() is not null, "a list", ButtonPatience);
        return Find()!;
    }

    private ElementBox ScrollTo(ListElement list, int row)
    {
        var scroller = list.Scroller;
        scroller.SetScroll(row / scroller.CellsPerLine);
        Step();
        var offset = scroller.GetCellOffset(row);
        return new ElementBox(list.Box.X + offset.x, list.Box.Y + offset.y, scroller.elementWidth, scroller.elementHeight);
    }
}
