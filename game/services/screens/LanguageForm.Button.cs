namespace Glimmerfold.Services;

public partial class LanguageForm
{
    private const int ButtonMargin = 20;

    private static readonly ServiceButton Button = new(Pelkolib.BUTTON_LANGUAGE, touchValue: 20160614);

    private static Action? callback_;
    private static bool warningTextLayout_;

    /// <summary>Draws the language button in a corner or at an edge. The callback runs after a change of language.</summary>
    public static void DrawButton(Graphics g, Action? callback, int anchor)
    {
        GameView view = GameView.GetInstance();
        int x = Place(view.GetGameWidth(), anchor, Graphics.ANCHOR_CENTER, Graphics.ANCHOR_RIGHT);
        int y = Place(view.GetGameHeight(), anchor, Graphics.ANCHOR_MIDDLE, Graphics.ANCHOR_BOTTOM);
        DrawButton(g, x, y, callback);
    }

    public static void DrawButton(Graphics g, int x, int y, Action? callback)
    {
        if (Language.IsLanguageSwitch())
        {
            callback_ = callback;
            Button.Draw(g, x, y);
            WarnOfPlainText();
        }
    }

    /// <summary>Opens the screen when the button is released. True when the event is not the button's.</summary>
    public static new bool OnTouchEvent(TouchEvent touch) => Button.OnTouchEvent(touch, static () => new LanguageForm());

    private static int Place(int length, int anchor, int centre, int far)
    {
        if ((anchor & centre) != 0)
        {
            return length / 2;
        }

        return (anchor & far) != 0 ? length - ButtonMargin : ButtonMargin;
    }

    private static void WarnOfPlainText()
    {
        if (Config.DEBUG && !warningTextLayout_ && !Graphics.IsAutoTextLayout())
        {
            PelkoPlugin.ShowToast("自動テキストレイアウトが無効になっています。\nGraphics.SetAutoTextLayout() を使って有効にする事を推奨します。", 0);
        }

        warningTextLayout_ = true;
    }
}
