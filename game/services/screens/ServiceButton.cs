namespace Glimmerfold.Services;

/// <summary>One of the framework's round buttons. Its art is drawn at half size, and swells and lights up while held.</summary>
internal sealed class ServiceButton(int animation, int touchValue)
{
    private const float ArtScale = 0.5f;
    private const float HeldScale = 1.1f;

    /// <summary>Draws the button about a point of the screen, whatever the origin, and makes it touchable.</summary>
    /// <param name="look">Shown in place of the button's own art, which still gives the touch region.</param>
    public void Draw(Graphics g, int x, int y, Seb? look = null)
    {
        if (Pelkolib.seb.ElementAtOrDefault(animation) is not { } art)
        {
            return;
        }

        bool held = GameView.GetInstance().CheckTouch(GameView.ID_DLGSEL, touchValue);
        float scale = held ? ArtScale * HeldScale : ArtScale;
        g.PushOrigin(0, 0, false);
        g.PushBlendMode();
        if (held)
        {
            g.SetBlendMode(Graphics.BLEND_COLOR, 255, 255, 255, 128);
        }

        g.PushMatrix(Matrix.ScaleTemporary(scale, scale, 0, 0));
        (look ?? art).Draw(g, x, y, 0);
        g.PopMatrix();
        g.PopBlendMode();

        SpriteView face = SpriteView.Of(art, 0);
        GameView.AddTouch(g, GameView.ID_DLGSEL, x + face.X / 2, y + face.Y / 2, face.Width / 2, face.Height / 2, touchValue);
        g.PopOrigin();
    }

    public bool Owns(TouchEvent touch) => touch.component is { id: GameView.ID_DLGSEL } region && region.value == touchValue;

    /// <summary>Opens a form when the button is released. True when the event is not this button's.</summary>
    public bool OnTouchEvent(TouchEvent touch, Func<FormBase> open) => OnRelease(touch, () => FormManager.GetInstance().Push(open()));

    /// <summary>Acts when the button is released. True when the event is not this button's.</summary>
    public bool OnRelease(TouchEvent touch, Action act)
    {
        if (Owns(touch) && touch.type == TouchEvent.TYPE_UP)
        {
            act();
        }

        return !Owns(touch);
    }
}
