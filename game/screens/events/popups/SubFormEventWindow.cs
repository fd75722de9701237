namespace Glimmerfold.Screens;

/// <summary>A plain event window: a picture over a message, with no figures and no typing.</summary>
public sealed class SubFormEventWindow : SubForm
{
    private const int TitleTop = 8;
    private const int Gap = 2;
    private const int FooterHeight = 30;

    private readonly MySprite window_ = new(Res.GetImage(RESFORMEDITOR_IMG.WINDOW_BASE));
    private readonly MySprite picture_;
    private readonly string message_;

    public SubFormEventWindow(EnumData.EventWindow kind, string message)
    {
        message_ = message;
        picture_ = new MySprite(Res.GetImage(kind == EnumData.EventWindow.SAD ? RESEVENT_IMG.BG01 : RESEVENT_IMG.BG00));
        Centre();
    }

    /// <summary>Centres the window and its picture in the game area as it is now, so that a window reshaped under it leaves no part outside.</summary>
    private void Centre()
    {
        window_.UpdatePosCenter();
        // A departure for our plates: centred, the window laid its top edge over the money's plate.
        var placed = WindowElement.BelowPlates(new ElementBox(window_.GetX(), window_.GetY(), window_.GetWidth(), window_.GetHeight()), new ElementBox(0, 0, SubFormEx.GetGameWidth(), SubFormEx.GetGameHeight()), this);
        window_.SetPos(new Pos(placed.X, placed.Y));
        picture_.SetPos(new Pos(window_.GetX() + 9, window_.GetY() + 29));
    }

    public override bool Update()
    {
        base.Update();
        return !apdat_.IsPushSoftLabel(SoftLabel.SOFT.MODORU, Canvas.KEY_SELECT) || Pop();
    }

    public override (int Width, int Height)? CentredWindow => (window_.GetWidth(), window_.GetHeight());

    public override void Draw(Graphics g)
    {
        base.Draw(g);
        Centre();
        window_.Draw(g);
        picture_.Draw(g);

        var textTop = picture_.GetY() + picture_.GetHeight() + Gap;
        g.SetColor(Ink.Rgb(233, 233, 233));
        g.FillRect(picture_.GetX(), textTop, picture_.GetWidth(), window_.GetY() + window_.GetHeight() - FooterHeight - textTop);
        g.SetColor(Ink.White);
        g.DrawStringBold(LT("イベント"), CenterX_, window_.GetY() + TitleTop, Ink.Black, Anchor.TopCentre);
        g.SetColor(Ink.Black);
        g.DrawString2(message_, picture_.GetX(), textTop, Anchor.TopLeft);
        GameView.AddTouch(g, Key.STATE.DLGCMD, window_.GetX(), window_.GetY(), window_.GetWidth(), window_.GetHeight(), 0);
    }
}
