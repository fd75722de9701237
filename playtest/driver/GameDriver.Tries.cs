namespace Glimmerfold.Playtest;

// Input that does not wait: each answers false, and takes no time, when what it aims at is not there.
public sealed partial class GameDriver
{
    /// <summary>The parts of a region's width and height at which a click is tried, the middle first.</summary>
    private static readonly float[] Aims = [0.5f, 0.3f, 0.7f, 0.15f, 0.85f];

    public bool TryClick(Key.ID key) => TryClickRegion(key.TouchValue());

    public bool TryClick(CUSTOM_KEY_ID key) => TryClickRegion(key.TouchValue());

    public bool TryPress(SoftLabel.SOFT label)
    {
        if (SoftKeyOf(label) is not { } key)
        {
            return false;
        }

        Press(key);
        Step(FramesAfterClick);
        return true;
    }

    /// <summary>Clicks the part of a touch region that the fewest others lie over.</summary>
    public bool TryClickRegion(int value) => TryClickClearest(PointsOf(value));

    /// <summary>Clicks a touch region twice at one point, with a few frames between, as a hurried player does.</summary>
    public bool TryDoubleClickRegion(int value, int gap) => TryClickClearest(PointsOf(value), (x, y) =>
    {
        AwaitSteadyScreen(x, y);
        var view = GameView.GetInstance();
        var scale = view.GetScaleRatio() / 100;
        var (atX, atY) = (view.GetX() + (x + 0.5f) * scale, view.GetY() + (y + 0.5f) * scale);
        Host.Click(atX, atY);
        Step(gap);
        Host.Click(atX, atY);
        Step(FramesAfterClick);
    });

    private static IEnumerable<(int X, int Y)> PointsOf(int value)
    {
        var view = GameView.GetInstance();
        var screen = new ElementBox(0, 0, view.GetGameWidth(), view.GetGameHeight());
        return Regions
            .Where(region => region.value == value && region.id != (int)Key.STATE.CAMERA)
            .Select(region => new ElementBox(region.x, region.y, region.width, region.height).Within(screen))
            .Where(box => box is { Width: > 0, Height: > 0 })
            .SelectMany(box => Aims.SelectMany(down => Aims.Select(across => (box.X + (int)(box.Width * across), box.Y + (int)(box.Height * down)))));
    }

    /// <summary>Clicks the lot in a column of the game area, where there is no button, bar or slot.</summary>
    public bool TryClickGround(int x)
    {
        const int Spacing = 8;
        var heights = Enumerable.Range(1, GameView.GetInstance().GetGameHeight() / Spacing - 1).Select(step => step * Spacing);
        return TryClickClearest(heights.Where(y => CountRegionsAt(x, y) == 0).Select(y => (x, y)));
    }

    /// <summary>Clicks a row of the top screen's list once.</summary>
    public void TapRow(int row)
    {
        var cell = ScrollTo(FindList(0), row);
        ClickAt(cell.X + cell.Width / 4, cell.Y + cell.Height / 2);
    }

    /// <summary>
    /// Drags as near the middle of the game area as it can without starting on a slot or a button, which would take the
    /// press as a tap, and comes to rest before letting go so that nothing glides on.
    /// </summary>
    public void DragAndHold(int across, int down)
    {
        var view = GameView.GetInstance();
        var scale = view.GetScaleRatio() / 100;
        AwaitSteadyScreen();
        var (fromX, fromY) = ClearStartOfDrag(view.GetGameWidth(), view.GetGameHeight(), across, down);
        var x = view.GetX() + fromX * scale;
        var y = view.GetY() + fromY * scale;
        Host.PressMouse(x, y);

        // The first moves only make a drag of the press.
        foreach (var (right, lower) in ((int, int)[])[(1, 0), (2, 0), (3, 0), (across, down), (across + 1, down)])
        {
            Host.MoveMouse(x + right * scale, y + lower * scale);
            Step();
        }

        Host.ReleaseMouse();
        Step();
    }

    private static (int X, int Y) ClearStartOfDrag(int width, int height, int across, int down)
    {
        const int Spacing = 8;
        var middle = ((width - across) / 2, (height - down) / 2);
        var starts =
            from x in Enumerable.Range(0, width / Spacing).Select(step => step * Spacing)
            from y in Enumerable.Range(0, height / Spacing).Select(step => step * Spacing)
            where x + across >= 0 && x + across < width && y + down >= 0 && y + down < height && CountRegionsAt(x, y) == 0
            orderby Math.Abs(x - middle.Item1) + Math.Abs(y - middle.Item2)
            select (x, y);
        return starts.Cast<(int, int)?>().FirstOrDefault() ?? middle;
    }

    private static int CountRegionsAt(int x, int y) => Regions.Count(region =>
        region.id != (int)Key.STATE.CAMERA && x >= region.x && x < region.x + region.width && y >= region.y && y < region.y + region.height);

    private bool TryClickClearest(IEnumerable<(int X, int Y)> points, Action<int, int>? click = null)
    {
        if (FormManager.GetInstance().IsHoldingPresses && points.Any())
        {
            AwaitSteadyScreen();
        }

        if (points.OrderBy(point => CountRegionsAt(point.X, point.Y)).Take(1).ToList() is not [var (x, y)])
        {
            return false;
        }

        (click ?? ClickAt)(x, y);
        return true;
    }
}
