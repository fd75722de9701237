/*
 * Draws either the list of commands or the progress of a running transfer, in coordinates of a
 * 240-unit square. Draw paints the whole game area first and then moves the origin to the square's
 * corner, so everything below it can use fixed positions. Rows, frame and progress text all take
 * their place from Inner, which depends on whether pictures are loaded and, without them, on the
 * number of commands. The rows also register their touch areas as they are drawn, so none are
 * added here while a transfer is shown.
 */
namespace Glimmerfold.Screens;

// The form draws itself in a square in the middle of the screen, with plain shapes where it has no pictures.
public sealed partial class SpForm
{
    private const int Side = 240;
    private const int RowPitch = 19;
    private const int RowHeight = 16;
    private const int FramesPerDot = 4;
    private const int DotCycle = 16;
    private const int TouchReach = 10;

    private const int InnerInset = 6, InnerBottomInset = 21;

    private static readonly ElementBox FramedInner = new(16, 38, 208, 58);
    private static readonly int TextColor = Ink.Rgb(30, 30, 30);

    /// <summary>Where the rows go: inside the window, or without pictures in a box as tall as the list, about the middle.</summary>
    private ElementBox Inner
    {
        // With three commands and no pictures, the height is 48 + 57 = 105, the top 135 - 52 = 83
        // and the bottom 83 + 105 - 15 = 173. The insets then leave an inner box from 89 that is
        // 63 high. DrawFrame adds the same insets back, so its box runs from 83 to 173 again;
        // change them in both places together.
        get
        {
            if (HasPictures)
            {
                return FramedInner;
            }

            int height = 48 + RowPitch * commands_.Count;
            int top = 135 - height / 2;
            int bottom = top + height - 15;
            return new ElementBox(FramedInner.X, top + InnerInset, FramedInner.Width, bottom - InnerBottomInset - (top + InnerInset));
        }
    }

    public override void Draw(Graphics g)
    {
        base.Draw(g);
        view_.BeginWindow(g);
        try
        {
            g.SetOrigin(0, 0);
            g.SetColor(Ink.Rgb(43, 30, 54));
            g.FillRect(0, 0, SubFormEx.GetGameWidth(), SubFormEx.GetGameHeight());
            g.SetOrigin((view_.GetGameWidth() - Side) / 2, (view_.GetGameHeight() - Side) / 2);
            DrawContent(g);
        }
        finally
        {
            // Runs even if drawing throws, so that the shifted origin does not leak into later
            // drawing and each BeginWindow gets its EndWindow.
            g.SetOrigin(0, 0);
            view_.EndWindow();
        }
    }

    private void DrawContent(Graphics g)
    {
        if (!Active())
        {
            return;
        }

        DrawFrame(g);
        if (transfer_ is not null)
        {
            DrawProgress(g, transfer_.Percent);
            return;
        }

        for (var row = 0; row < commands_.Count; row++)
        {
            DrawRow(g, row);
        }

        g.SetColor(Ink.Rgb(53, 96, 176));
        g.DrawString(LT("送る内容を選んでください"), Side / 2, Inner.Bottom + 26, Anchor.Centre);
    }

    private void DrawFrame(Graphics g)
    {
        if (HasPictures)
        {
            Res.GetSeb(RESCOM_SEB.WINDOW).Draw(g, 0, 0, frame: 1);
        }
        else
        {
            // Without pictures there is no window; a plain box keeps the rows readable on the dark ground.
            var inner = Inner;
            MyFormEditor.Shape.DrawBox(g, 10, inner.Y - InnerInset, 220, inner.Height + InnerInset + InnerBottomInset, Ink.White);
            return;
        }

        g.SetColor(Ink.White);
        g.DrawStringBold(LT("セーブデータの送信"), Side / 2, 8, Ink.Rgb(81, 45, 27), Anchor.TopCentre);
        SubForm.DrawWndBox(g, SubForm.BOX_TYPE_DLG_BOTH_SPACE);
    }

    private void DrawRow(Graphics g, int row)
    {
        var y = Inner.Y + 6 + row * RowPitch;
        var bar = new ElementBox(Inner.X + 4, y - 2, Inner.Width - 8, RowHeight);

        // A row takes touches a little above and below its bar; the view shares out the gap between two rows.
        GameView.AddTouch(g, Key.STATE.DLGSEL, bar.X, bar.Y - TouchReach, bar.Width, bar.Height + 2 * TouchReach, Tv(SubForm.VALUE_SELECT, row));
        if (row == select_)
        {
            DrawSelection(g, bar);
        }

        g.SetColor(TextColor);
        g.DrawString(commands_[row].Label, Inner.X + 10, y, Anchor.TopLeft);
        if (commands_[row].Size is { } bytes)
        {
            // Rounded up to whole units of 1024 bytes: 1024 gives 1k and 1025 gives 2k. Commands
            // that send nothing have no size and skip this.
            g.DrawString($"{(bytes + 1023) / 1024}k", Inner.Right - 10, y, Anchor.TopRight);
        }

        if (row < commands_.Count - 1)
        {
            g.SetColor(Ink.Rgb(206, 187, 153));
            // The bar ends at y + 14 and the next one starts at y + 17, so the line lies in the
            // gap between them; the last row has none.
            g.FillRect(Inner.X + 2, y + 15, Inner.Width - 4, 1);
        }
    }

    private void DrawSelection(Graphics g, ElementBox bar)
    {
        g.SetColor(Ink.Rgb(200, 200, 255));
        g.FillRect(bar.X, bar.Y, bar.Width, bar.Height);
        if (HasPictures)
        {
            var finger = Res.GetSeb(RESCOM_SEB.FINGER_R);
            finger.Draw(g, bar.X - 2, bar.Y + 9, frame: update_ % finger.GetMaxFrame());
        }
    }

    private void DrawProgress(Graphics g, int percent)
    {
        const int LabelCentre = 105;
        var y = Inner.Y + (Inner.Height - 28) / 2;
        var label = LT(State == STATE_SEND ? "データの送信中" : "データの受信中");
        var half = g.GetFont().StringWidth(label) / 2;
        g.SetColor(TextColor);
        // The left edge comes from the label's width without dots, so the text stands still as
        // they grow. In a cycle of 16, the values 0 to 4 give no dot, 5 to 8 one, 9 to 12 two and
        // 13 to 15 three; at 0, -1 / 4 truncates to 0, which keeps the count from going negative.
        g.DrawString(label + new string('.', (update_ % DotCycle - 1) / FramesPerDot), LabelCentre - half, y, Anchor.TopLeft);
        g.DrawString($"{percent}%", LabelCentre + half + 19, y, Anchor.TopLeft);
        g.DrawString(LT("電源キーを押さないでください。"), Side / 2, y + 16, Anchor.TopCentre);
    }
}
