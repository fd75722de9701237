namespace Glimmerfold.Playtest;

/// <summary>
/// What a player can press where they stand, on the screen as whatever they did to the window on the way left it: each shown
/// button judged by a click at its face, and each list that takes two touches by a mouse pointer resting on each of its cells.
/// </summary>
public static class Reach
{
    /// <summary>A list whose cell a resting pointer does not select, so that one click does not choose it.</summary>
    public const string Unhovered = "unhovered";

    /// <summary>Frames that a pointer rests on a cell before it is asked whether the cell is selected: the canvas waits three.</summary>
    private const int RestFrames = 4;

    /// <summary>The buttons on the bars or out of their own click's reach, and, if asked, the list cells that a resting pointer misses.</summary>
    public static List<Finding> Look(GameDriver game, string stop, bool withHovers = true)
    {
        var scene = Record(game, stop);
        return [.. Detectors.OnBars(scene), .. Detectors.DeadButtons(scene), .. withHovers ? Hovers(game, stop) : []];
    }

    /// <summary>One frame as the fit check sees it, with the touch regions as they stand for the next touch.</summary>
    public static Scene Record(GameDriver game, string stop)
    {
        var recorder = new FitRecorder();
        recorder.Start();
        Graphics.Listener = recorder;
        try
        {
            game.Step();
        }
        finally
        {
            Graphics.Listener = null;
        }

        return new Scene(stop, recorder.Window, FitRecorder.UnitPixels, Language.Japanese(), [.. recorder.Items], new HashSet<string>(StringComparer.Ordinal)) { Regions = FitRecorder.Regions() };
    }

    /// <summary>
    /// Rests the pointer on each shown cell of each list of the top screen, and of the screens in its modules, that takes a touch to
    /// select and a second to choose: the cell must then be the selected one. The pointer is left on the last cell tried.
    /// </summary>
    public static IEnumerable<Finding> Hovers(GameDriver game, string stop)
    {
        var found = new List<Finding>();
        // A click still being answered shuts the pointer out until its screen has acted on it, and may close it.
        for (var frame = 0; frame <= SubFormEx.WAIT_SELECT_FRAME && IsAnsweringClick; frame++)
        {
            game.Step();
        }

        var top = GameDriver.Top;
        foreach (var list in TwoStepLists(top as LayoutScreen))
        {
            var scroller = list.Scroller;
            var (first, end) = scroller.GetVisibleCells();
            for (var cell = first; cell < end; cell++)
            {
                var offset = scroller.GetCellOffset(cell);
                var shown = new ElementBox(list.Box.X + offset.x, list.Box.Y + offset.y, scroller.elementWidth, scroller.elementHeight).Within(list.Box);
                if (shown.Width <= 2 || shown.Height <= 2 || !IsTwoStep(list))
                {
                    continue;
                }

                var (x, y) = game.PointOf(shown.X + (shown.Width / 2), shown.Y + (shown.Height / 2));
                // A pointer already resting there, from a click, would not come to rest anew: it arrives from a pixel away.
                game.Host.MoveMouse(x + 1, y);
                game.Step();
                game.Host.MoveMouse(x, y);
                game.Step(RestFrames);
                if (GameDriver.Top != top)
                {
                    // The screen went on under the probe: its list no longer hears the pointer, nor should it.
                    return found;
                }

                if (scroller.GetSelectId() != cell + scroller.StartTouchId)
                {
                    var unit = FitRecorder.UnitPixels;
                    found.Add(new Finding(Unhovered, stop, $"List{list.Box.X},{list.Box.Y}", new DrawnArea(x - unit, y - unit, x + unit, y + unit),
                        $"a pointer resting on cell {cell} left {scroller.GetSelectId()} selected"));
                    break;
                }
            }
        }

        return found;
    }

    /// <summary>Whether the top screen is still answering a click, which closes or changes it within a few frames: no place to judge it.</summary>
    public static bool IsAnsweringClick => GameDriver.Top is SubFormEx { IsWaitingAfterClick: true };

    private static IEnumerable<ListElement> TwoStepLists(LayoutScreen? screen) =>
        screen is null ? [] : screen.Elements.OfType<ListElement>().Where(IsTwoStep)
            .Concat(screen.Elements.OfType<ModuleElement>().Where(module => module.IsShown).SelectMany(module => TwoStepLists(module.Current)));

    private static bool IsTwoStep(ListElement list) =>
        list.IsShown && list.IsEnabled && list.Screen.TakesTouches && list.Scroller is { isOneTouchSelect: false, isShowSelectEffect: true, AllNum: > 0 } scroller
        && scroller.GetState() is ScrollList.STATE.START or ScrollList.STATE.STAY;
}
