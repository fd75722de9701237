namespace Pelko.App;

/// <summary>A card, shown once in a run, that explains how a controller moves the screen cursor.</summary>
public sealed class ControllerForm() : LibraryWindowForm(FORMID_CONTROLLER, veilAlpha: 128)
{
    private const string Help =
        "＋ボタンを押すとカーソルモードになります。<br>左コントローラーのアナログスティックと<br>十字キーでカーソルを移動して<br>Ｙ・Ａボタンでタッチしたのと同じ動きをするよ<br>もう一度　＋ボタンを押すと元に戻ります。";

    private const int LineHeight = 17;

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
        var (x, y) = (centreX - 155, centreY - 85);
        var card = Pelkolib.ScreenCursor;
        card?.Draw(g, x, y, 0, 0);
        g.SetColor(30, 30, 30);
        for (var i = 0; i < lines_.Length; i++)
        {
            g.DrawString(lines_[i], x + 24, y + 16 + i * LineHeight);
        }

        var blink = frame_ / (FRAME_MAX / 2);
        g.PushMatrix(Matrix.ScaleTemporary(0.5f, 0.5f, 0, 0));
        card?.Draw(g, x + 100, y + 120, blink, 1);
        g.PopMatrix();
        card?.Draw(g, x + 171, y + 102, blink, 2);
        AddTouch(ID_DLGCMD, null);
    }
}
