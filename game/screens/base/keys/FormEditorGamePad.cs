namespace Glimmerfold.Screens;

/// <summary>The third soft key, which a screen adds to the middle of the soft-key bar.</summary>
public static class FormEditorGamePad
{
    private const int ButtonWidth = 73;
    private const int ButtonHeight = 37;
    private const int ButtonRise = 39;
    private const int LabelWidth = 60;

    public static void DrawThirdSoftKey(Graphics g, string label)
    {
        var view = GameView.GetInstance();
        var pad = GamePad.GetInstance();
        var ratio = pad.GetScaleRatio();
        var x = (int)(view.GetGameWidth() * view.GetScaleRatio() / ratio - ButtonWidth) / 2;
        var y = (int)((Host.Current.Screen.Height - view.GetY()) * 100 / ratio) - ButtonRise;

        var scale = g.GetScale();
        g.Scale(ratio);
        pad.DrawImage(g, x, y, pad.CheckFirstTouch((int)GamePad.ID.SOFT3) ? GamePad.TEX_BUTTON_L : GamePad.TEX_BUTTON);
        g.SetColor(Ink.White);
        g.DrawText(Language.TranslateSoftLabel(label), x + (ButtonWidth - LabelWidth) / 2, y + ButtonHeight / 2, LabelWidth, Graphics.ANCHOR_CENTER | Graphics.ANCHOR_MIDDLE);
        g.Scale(scale);
        pad.AddTouchComponent((int)GamePad.ID.SOFT3, x, y, ButtonWidth, ButtonHeight, Canvas.KEY_SOFT3, TouchOption.Create());
    }
}
