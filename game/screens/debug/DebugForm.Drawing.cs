namespace Glimmerfold.Screens;

public sealed partial class DebugForm
{
    private const int ListTop = 10;
    private const int ValueX = 110, ValueWidth = 110;
    private const int BalloonPitch = 16;
    private const int LabelX = 20, LabelGap = 2;

    /// <summary>A right arrow, with the reach that the game view gives it on its far side.</summary>
    private const int ArrowRoom = 40;

    public override void Draw(Graphics g)
    {
        base.Draw(g);
        g.FillRect(0, 0, view_.GetGameWidth(), view_.GetGameHeight(), Paper);
        DrawScroll(g, ItemCount, GetScrollShowMax(), GameView.VALUE_SELECT);

        var y = ListTop;
        for (var id = scrollValue_; id < scrollValue_ + RowsShownFrom(scrollValue_); id++)
        {
            y = DrawRow(g, id, y + LINE_HEIGHT);
        }

        if (wait_ > 0)
        {
            wait_--;
            g.DrawString(text_, 2, view_.GetGameHeight() - LINE_HEIGHT, 0, Graphics.GetColorOfRGB(0, 255, 255));
        }

        DrawKey(g, 0, " ↑ ", Key.ID.UP);
        DrawKey(g, 1, "↓", Key.ID.DOWN);
    }

    /// <summary>
    /// How many rows from the first one fit above the on-screen keys, a row of balloons taking the room of all its
    /// balloons: a row that would reach under the keys or the soft keys is left for the next scroll.
    /// </summary>
    private int RowsShownFrom(int first)
    {
        var (bottom, y, count) = (view_.GetGameHeight() - KeyAreaHeight, ListTop, 0);
        for (var id = first; id < Math.Min(first + GetScrollShowMax(), ItemCount); id++, count++)
        {
            y += LINE_HEIGHT + ExtraRoomOf(items_[(ITEM_ID)id]);
            if (y + LINE_HEIGHT > bottom)
            {
                break;
            }
        }

        return Math.Max(count, 1);
    }

    private static int ExtraRoomOf(ItemData item) => item.isFukidashi_ ? BalloonPitch * (Balloons(item.Value?.Invoke() ?? "").Length - 1) : 0;

    private static string[] Balloons(string texts) => LT(texts).Split(',');

    /// <summary>Draws a list of balloon texts, and answers the room that they take beyond one row.</summary>
    private static int DrawBalloons(Graphics g, string texts, int y)
    {
        var variants = Balloons(texts);
        for (var i = 0; i < variants.Length; i++)
        {
            new Balloon(variants[i].Replace('，', ','), Balloon.COLOR_BLUE).Draw(g, 160, y + BalloonPitch * (i + 1));
        }

        return BalloonPitch * (variants.Length - 1);
    }

    private int BarX => view_.GetGameWidth() - 8;

    /// <summary>In a narrow window the value's column narrows, so that its right arrow and the arrow's reach stay clear of the bar.</summary>
    private int ValueRight => Math.Min(ValueX + ValueWidth, BarX - ArrowRoom);

    private void DrawScroll(Graphics g, int num, int showMax, int selectValueType) => GameView.AddTouch(
        g, Key.STATE.VSCROLLBAR, BarX, ListTop, 3, scrollBarHeight_, GameView.VALUE_SCROLL, TouchOption.Create([num, showMax, selectValueType]));

    private int DrawRow(Graphics g, int id, int y)
    {
        var item = items_[(ITEM_ID)id];
        var value = item.Value?.Invoke() ?? "";
        g.SetColor(Ink.White);
        DrawLabel(g, item.text_ + Language.Verbatim, y);
        if (item.isFukidashi_)
        {
            y += DrawBalloons(g, value, y);
        }
        else
        {
            g.DrawText(value + Language.Verbatim, ValueX, y, ValueRight - ValueX, 0);
        }

        // A row's touch ends where the scroll bar's begins.
        GameView.AddTouch(g, Key.STATE.SLIST, 0, y - 1, BarX, LINE_HEIGHT, GameView.VALUE_SELECT | id, TouchOption.Create(TouchOption.FLAG_MARKER));
        if (id == select_)
        {
            g.DrawString("☆", 5, y, 0, Ink.White);
            if (value.Length > 0)
            {
                AddArrows(g, id, y + 5, item.bArrowROnly_);
            }
        }

        return y;
    }

    /// <summary>A long label shrinks to keep to its column, clear of the value beside it.</summary>
    private static void DrawLabel(Graphics g, string label, int y)
    {
        g.PushFont(TextFit.ForLine(g, label, g.GetFont().GetHeight(), ValueX - LabelX - LabelGap));
        g.DrawString(label, LabelX, y);
        g.PopFont();
    }

    private void AddArrows(Graphics g, int id, int y, bool isRightOnly)
    {
        var arrows = Res.GetSeb(RESCOM_SEB.SCROLLARW)!;
        var nudge = loopCounter_ / 5 % 2;
        if (!isRightOnly)
        {
            GameView.AddTouch(g, Key.STATE.ARROWPRESS_L, ValueX - nudge, y, arrows, 0, GameView.VALUE_SELECT | id, TouchOption.Create(TouchOption.FLAG_MAX_PRIORITY));
        }

        var option = TouchOption.Create(TouchOption.FLAG_MAX_PRIORITY).Margin(10, -30, 0, 0);
        GameView.AddTouch(g, Key.STATE.ARROWPRESS_R, ValueRight + nudge, y, arrows, 1, GameView.VALUE_SELECT | id, option);
    }

    /// <summary>One of the two on-screen keys, a line across its middle with its label on it.</summary>
    private void DrawKey(Graphics g, int k, string label, Key.ID key)
    {
        var x = 20 + (KeyAreaHeight * k);
        var middle = view_.GetGameHeight() - KeyAreaHeight / 2;
        g.SetColor(60, 255, 60);
        g.DrawRect(x + k, middle, KeyAreaHeight - k, 1);
        g.DrawString(label, x + KeyAreaHeight / 2, middle, Graphics.ANCHOR_CENTER);
        GameView.AddTouch(g, Key.STATE.KEYPRESS, x, middle - KeyAreaHeight / 2, KeyAreaHeight, KeyAreaHeight, key);
    }
}
