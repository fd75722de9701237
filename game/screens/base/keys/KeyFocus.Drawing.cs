namespace Glimmerfold.Screens;

public sealed partial class KeyFocus
{
    private const int BounceFrames = 16;
    private const int BounceHeight = 4;
    private const int FingerFrames = 120;

    private readonly Matrix quarterTurn_ = new();
    private int animCounter_;

    public EffectSelect effectSelect { get; } = new EffectSelectKeyFocus(RESFORMEDITOR_IMG.EFFECT_KEY_SELECT);

    public bool IsShowFinger { get; set; } = true;

    public bool IsShowRect { get; set; } = true;

    /// <summary>The screen's window as it last drew it, in screen coordinates, or null for a screen with none.</summary>
    public ElementBox? Window { get; set; }

    public void Draw(Graphics g)
    {
        if (!IsVisible || IsEnterOnly || RectFocus is not { } focus)
        {
            return;
        }

        var bounce = Bounce(animCounter_);
        if (isSelectingScrollBar_ && focus.ScrollList is { } list)
        {
            DrawScrollArrows(g, focus, list, 8 + bounce);
        }
        else if (IsShowFinger && fingerCounter_ < FingerFrames)
        {
            DrawFinger(g, focus, bounce);
        }

        if (IsShowRect)
        {
            effectSelect.Set(focus.X, focus.Y, focus.Width, focus.Height);
            effectSelect.Bounds = MarksBounds(focus);
            effectSelect.Draw(g);
        }

        animCounter_ = (animCounter_ + 1) % BounceFrames;
    }

    /// <summary>
    /// Round a button on the window's edge, the marks keep inside its frame rather than lie across the frame's line; round the row of a
    /// list that asks it, inside the row along the list, where the next row abuts it and its picture would lie under the marks' corners.
    /// </summary>
    private ElementBox? MarksBounds(KeyFocusRect focus)
    {
        ElementBox? bounds = Window is { } window && window.Contains(focus.X + (focus.Width / 2), focus.Y + (focus.Height / 2)) ? window : null;
        if (focus.MarksLeft is { } floor)
        {
            var free = bounds ?? new ElementBox(0, 0, GameView.GetInstance().GetGameWidth(), GameView.GetInstance().GetGameHeight());
            bounds = free with { X = Math.Max(free.X, floor), Width = free.Right - Math.Max(free.X, floor) };
        }

        if (focus is { ScrollList.KeepsFocusAboveFoot: true, Option: KeyFocusRect.OPTION.NONE })
        {
            var within = bounds ?? new ElementBox(0, 0, GameView.GetInstance().GetGameWidth(), GameView.GetInstance().GetGameHeight());
            return within with { Height = Math.Min(within.Bottom, focus.Y + focus.Height) - within.Y };
        }

        if (focus is not { ScrollList: { KeepsFocusInRows: true } list, Option: KeyFocusRect.OPTION.NONE })
        {
            return bounds;
        }

        var around = bounds ?? new ElementBox(0, 0, GameView.GetInstance().GetGameWidth(), GameView.GetInstance().GetGameHeight());
        var isGrid = list.CellsPerLine > 1;
        var (left, right) = isGrid || !list.IsVertical ? (focus.X, focus.X + focus.Width) : (around.X, around.Right);
        var (top, bottom) = isGrid || list.IsVertical ? (focus.Y, focus.Y + focus.Height) : (around.Y, around.Bottom);
        return new ElementBox(left, top, right - left, bottom - top);
    }

    /// <summary>The finger's and arrows' hop: a smooth rise to its full height over the counter's turn.</summary>
    public static int Bounce(int counter)
    {
        if (counter + 1 > BounceFrames - 1)
        {
            return BounceHeight;
        }

        var t = counter * 0.0625f;
        return (int)((12 * t * t) - (8 * t * t * t));
    }

    private static void DrawFinger(Graphics g, KeyFocusRect focus, int bounce)
    {
        using var pointing = Graphics.Listen(FocusFinger.Instance);
        var finger = Res.GetImage(RESFORMEDITOR_IMG.FINGER)!;
        var x = focus.X - finger.Width + bounce - BounceHeight;
        var y = focus.Y + ((focus.Height - finger.Height) / 2) + focus.FingerDrop;
        if (x >= 0)
        {
            g.DrawImage(finger, x, y);
            return;
        }

        // Beside a focus as wide as the window there is room on neither side: the finger keeps inside the window's right edge,
        // reaching over the focus's end, rather than be drawn past it.
        var right = Math.Min(focus.X + focus.Width - bounce + BounceHeight, GameView.GetInstance().GetGameWidth() - finger.Width);
        g.SetFlipMode(Graphics.FLIP_HORIZONTAL);
        g.DrawImage(finger, right, y);
        g.SetFlipMode(Graphics.FLIP_NONE);
    }

    private void DrawScrollArrows(Graphics g, KeyFocusRect focus, ScrollList list, int distance)
    {
        var sheet = Res.GetImage(RESFORMEDITOR_IMG.ARW_TATE)!;
        var width = sheet.Width / 2;
        var height = sheet.Height / 2;
        var top = list.GetTopContentsNum();
        var startU = top >= 1 ? width : 0;
        var endU = list.ShownLines + top < list.Lines ? width : 0;
        if (list.IsVertical)
        {
            var middle = focus.Y + (focus.Height - sheet.Height) / 2;
            g.DrawImage(sheet, focus.X + 16, middle - distance, startU, 0, width, height);
            g.DrawImage(sheet, focus.X + 16, middle + distance + height, endU, height, width, height);
            return;
        }

        var centre = focus.X + (focus.Width - sheet.Width) / 2;
        quarterTurn_.SetRotate(270, width / 2f, height / 2f);
        g.PushMatrix(quarterTurn_);
        g.DrawImage(sheet, centre - distance, focus.Y + 10, startU, 0, width, height);
        g.DrawImage(sheet, centre + distance + width, focus.Y + 10, endU, height, width, height);
        g.PopMatrix();
    }
}
