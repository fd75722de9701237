/*
 * Adds a timed chime and a minimum stay to the plain window, both counted in updates from its
 * opening, and is closed by the select key or a touch anywhere on it.
 */
namespace Glimmerfold.Screens;

/// <summary>Announces something gained, with a chime, and can be confirmed after a second.</summary>
public sealed class RewardWindow(SubForm.TYPE type, string text, int chimeFrame) : PlainWindow(type, text)
{
    private const int ShortestStay = 30;

    private int frame_;

    protected override bool ClosesByBack => false;

    public override bool Update()
    {
        // Equal on one update only, so the chime sounds once.
        if (++frame_ == chimeFrame)
        {
            apdat_.PlaySe(RES_SND.SE_GET_COIN);
        }

        return base.Update();
    }

    /// <summary>
    /// The count includes the swelling open, so the 31st update is the earliest that can confirm.
    /// </summary>
    protected override bool IsDismissed() => canvas_.CheckKeyPulse(Canvas.KEY_SELECT) && frame_ > ShortestStay;

    protected override void DrawContent(Graphics g, int left, int top)
    {
        base.DrawContent(g, left, top);
        GameView.AddTouch(g, Key.STATE.KEYCLICK, left, top, Width, Height, Key.ID.SELECT);
    }
}
