/*
 * Shows one centred picture and leaves its text and extra sprites to subclasses, while each Update
 * runs Advance once, which decides when the window pops.
 */
namespace Glimmerfold.Core;

/// <summary>A plain window that is one centred picture with a text. A click anywhere or the select key dismisses it.</summary>
public abstract class PictureWindow : SubForm
{
    protected readonly MySprite spWindow_;

    protected PictureWindow(RESEVENT_IMG picture)
    {
        spWindow_ = new MySprite(Res.GetImage(picture));
        spWindow_.UpdatePosCenter();
        spWindow_.SetTextCenter(true);
        spWindow_.SetTextBold(true, Lib.WHITE);
    }

    public override bool Update()
    {
        base.Update();
        Advance();
        return true;
    }

    public override void Draw(Graphics g)
    {
        base.Draw(g);
        spWindow_.Draw(g);
        GameView.AddTouch(Key.STATE.DLGCMD);
    }

    protected virtual void Advance()
    {
        if (canvas_.CheckKeyPulse(Canvas.KEY_SELECT))
        {
            Pop();
        }
    }

    /// <summary>
    /// The offsets count from the window's position at the time of the call, so a later move or
    /// resize of the window does not carry the sprite along.
    /// </summary>
    protected MySprite Decoration(Seb seb, int x, int y)
    {
        var sprite = new MySprite(seb, seb.img);
        sprite.SetX(spWindow_.GetX() + x);
        sprite.SetY(spWindow_.GetY() + y);
        return sprite;
    }
}
