/*
 * Shows a heading, the request and two buttons on a plain window, which only the select key
 * closes. DrawContent registers each button's touch area with a key, and IsDismissed reads those
 * keys on later updates, so both must agree on which key means what.
 */
namespace Glimmerfold.Screens;

/// <summary>Asks the player to accept the terms of use, and offers to show them.</summary>
public sealed class TermsWindow(string address) : PlainWindow(TYPE.KIYAKU, "利用規約を読んで同意してね。")
{
    private const int ButtonWidth = 160, ButtonHeight = 24;

    protected override bool ClosesByBack => false;

    protected override bool IsDismissed()
    {
        // Reading the terms does not dismiss the window: the browser opens and the window stays
        // until select is pressed.
        if (canvas_.CheckKeyPulse(Canvas.KEY_1))
        {
            Canvas.OpenBrowser(address);
        }

        return canvas_.CheckKeyPulse(Canvas.KEY_SELECT);
    }

    protected override void DrawContent(Graphics g, int left, int top)
    {
        base.DrawContent(g, left, top);
        g.DrawString(LT("ゲームの前に…"), left + Width / 2, top + Margin, Anchor.Centre, Ink.White);
        // The buttons span 76 to 100 and 106 to 130 below the top, 6 pixels apart and inside the
        // height of 146.
        DrawButton(g, left, top + 76, "確認する", Key.ID._1);
        DrawButton(g, left, top + 106, "同意してスタート", Key.ID.SELECT);
    }

    private static void DrawButton(Graphics g, int left, int y, string label, Key.ID key)
    {
        var (x, face) = (left + (Width - ButtonWidth) / 2, Res.GetImage(RESCOM_IMG.BUTTON));
        g.DrawScaledImage(face, x, y, ButtonWidth, ButtonHeight, 0, 0, face.Width, face.Height);
        g.DrawString(LT(label), x + ButtonWidth / 2, y + ButtonHeight / 2, Anchor.Centre, Ink.White);
        GameView.AddTouch(g, Key.STATE.KEYCLICK, x, y, ButtonWidth, ButtonHeight, key);
    }
}
