/*
 * Draws a fixed message in a window of DialogForm's measures, adding no button, touch area or key
 * handling of its own.
 */
namespace Pelko.App;

/// <summary>Asks the player to start the game again. Nothing closes it.</summary>
public sealed class GameoverForm() : LibraryWindowForm(FORMID_GAMEOVER, veilAlpha: 192)
{
    /// <summary>
    /// Leaves out the dialog's footer, as no buttons are drawn: 21 + 89 = 110.
    /// </summary>
    private const int Height = DialogForm.TITLE_H + DialogForm.MESSAGE_H;

    public override bool Init()
    {
        base.Init();
        // Follows the base Init so that blank labels replace any set there.
        SetSoftLabel("", "");
        return true;
    }

    protected override void DrawContent(Graphics g, int centreX, int centreY)
    {
        var (left, top) = (centreX - DialogForm.WINDOW_W / 2, centreY - Height / 2);
        DrawWindow(g, left, top, DialogForm.WINDOW_W, Height, LT("メッセージ"));
        DrawCentred(g, LT("ゲームを再起動して下さい。"), left, top + DialogForm.TITLE_H, DialogForm.WINDOW_W, DialogForm.MESSAGE_H);
    }
}
