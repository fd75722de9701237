namespace Glimmerfold.Screens;

public sealed partial class DebugForm
{
    private const int ListTop = 10;
    private const int ValueX = 110, ValueWidth = 110;
    private const int BalloonPitch = 16;

    public override void Draw(Graphics g)
    {
        base.Draw(g);
        g.FillRect(0, 0, view_.GetGameWidth(), view_.GetGameHeight(), Paper);
        DrawScroll(g, ItemCount, GetScrollShowMax(), GameView.VALUE_SELECT);

        var y = ListTop;
        for (var id = scrollValue_; id < Math.Min(scrollValue_ + GetScrollShowMax(), ItemCount); id++)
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

    /// <summary>Draws a list of balloon texts, and answers the room that they take beyond one row.</summary>
    private static int DrawBalloons(Graphics g, string texts, int y)
    {
        var variants = LT(texts).Split(',');
        for (var i = 0; i < variants.Length; i++)
        {
            new Balloon(variants[i].Replace('，', ','), Balloon.COLOR_BLUE).Draw(g, 160, y + BalloonPitch * (i + 1));
        }

        return BalloonPitch * (variants.Length - 1);
    }

    private void DrawScroll(Graphics g, int num, int showMax, int selectValueType) => GameView.AddTouch(
        g, Key.STATE.VSCROLLBAR, view_.GetGameWidth() - 8, ListTop, 3, scrollBarHeight_, GameView.VALUE_SCROLL, TouchOption.Create([num, showMax, selectValueType]));

    private int DrawRow(Graphics g, int id, int y)
    {
        var item = items_[(ITEM_ID)id];
        var value = item.Value?.Invoke() ?? "";
        g.SetColor(Ink.White);
        g.DrawString(item.text_ + Language.Verbatim, 20, y);
        if (item.isFukidashi_)
        {
            y += DrawBalloons(g, value, y);
        }
        else
        {
            g.DrawText(value + Language.Verbatim, ValueX, y, ValueWidth, 0);
        }

        GameView.AddTouch(g, Key.STATE.SLIST, 0, y - 1, view_.GetGameWidth(), LINE_HEIGHT, GameView.VALUE_SELECT | id, TouchOption.Create(TouchOption.FLAG_MARKER));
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

    private void AddArrows(Graphics g, int id, int y, bool isRightOnly)
    {
        var arrows = Res.GetSeb(RESCOM_SEB.SCROLLARW)!;
        var nudge = loopCounter_ / 5 % 2;
        if (!isRightOnly)
        {
            GameView.AddTouch(g, Key.STATE.ARROWPRESS_L, ValueX - nudge, y, arrows, 0, GameView.VALUE_SELECT | id, TouchOption.Create(TouchOption.FLAG_MAX_PRIORITY));
        }

        var option = TouchOption.Create(TouchOption.FLAG_MAX_PRIORITY).Margin(10, -30, 0, 0);
        GameView.AddTouch(g, Key.STATE.ARROWPRESS_R, ValueX + ValueWidth + nudge, y, arrows, 1, GameView.VALUE_SELECT | id, option);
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
