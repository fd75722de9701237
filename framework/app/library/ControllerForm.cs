namespace Pelko.App;

/// <summary>A card, shown once in a run, that explains how a controller moves the screen cursor.</summary>
public sealed class ControllerForm() : LibraryWindowForm(FORMID_CONTROLLER, veilAlpha: 128)
{
    // Y and A do what a click does: on the desktop the pointer clicks, it does not touch.
    private const string Help =
        "＋ボタンを押すとカーソルモードになります。<br>左コントローラーのアナログスティックと<br>十字キーでカーソルを移動して<br>Ｙ・Ａボタンでクリックしたのと同じ動きをするよ<br>もう一度　＋ボタンを押すと元に戻ります。";

    private const int LineHeight = 17;

    /// <summary>The card's width, with a little room on either side.</summary>
    private const int CardRoom = 320;

    private static bool disp;

    private readonly string[] lines_ = LT(Help).Split("<br>");

    public static void Start()
    {
        if (!disp)
        {
            disp = true;
            FormManagerBase.GetInstance().Push(new ControllerForm());
        }
    }

    public override bool Update()
    {
        base.Update();
        if (!canvas_.IsScreenCursor() || canvas_.CheckKeyPulse(Canvas.KEY_SELECT) || IsPushSoftLabel(BackLabel))
        {
            Pop();
        }

        return true;
    }

    protected override void DrawContent(Graphics g, int centreX, int centreY)
    {
        // A tall window is narrower than the card, which then shrinks about the centre to fit. A local scale sizes
        // each picture and line about its own corner, so their places are scaled here.
        var fit = Math.Min(1f, ScreenWidth / (float)CardRoom);
        (float X, float Y) At(int across, int down) => (centreX + (fit * across), centreY + (fit * down));
        if (fit >= 1)
        {
            DrawCard(g, At);
        }
        else
        {
            g.PushMatrix(Matrix.ScaleTemporary(fit, fit));
            DrawCard(g, At);
            g.PopMatrix();
        }

        AddTouch(ID_DLGCMD, null);
    }

    /// <param name="at">Where a point given from the screen's centre lands.</param>
    private void DrawCard(Graphics g, Func<int, int, (float X, float Y)> at)
    {
        const int Left = -155;
        const int Top = -85;
        var card = Pelkolib.ScreenCursor;
        var corner = at(Left, Top);
        card?.Draw(g, corner.X, corner.Y, 0, 0);
        g.SetColor(30, 30, 30);
        for (var i = 0; i < lines_.Length; i++)
        {
            var line = at(Left + 24, Top + 16 + (i * LineHeight));
            g.DrawString(lines_[i], line.X, line.Y);
        }

        var blink = frame_ / (FRAME_MAX / 2);
        var cursor = at(Left + 100, Top + 120);
        g.PushMatrix(Matrix.ScaleTemporary(0.5f, 0.5f, 0, 0));
        card?.Draw(g, cursor.X, cursor.Y, blink, 1);
        g.PopMatrix();
        var star = at(Left + 171, Top + 102);
        card?.Draw(g, star.X, star.Y, blink, 2);
    }
}
