namespace Glimmerfold.Screens;

/// <summary>The third soft key, which a screen adds to the middle of the soft-key bar.</summary>
public static class FormEditorGamePad
{
    private const int ButtonWidth = 73;
    private const int ButtonRise = 39;
    private const int LabelWidth = 60;

    /// <summary>Draws a key of the soft-key pad, unless there is no context, and registers its region.</summary>
    public static void AddTouch(Graphics? g, float x, float y, GamePad.ID id, int value = 0, bool enable = true) =>
        GamePad.GetInstance().AddTouch(g, x, y, id, value, enable);

    public static void DrawThirdSoftKey(Graphics g, string label)
    {
        var view = GameView.GetInstance();
        var pad = GamePad.GetInstance();
        var ratio = pad.GetScaleRatio();

        // The pad and the game are scaled apart in a free window, so the game's width is taken in pad units to keep the key centred.
        var x = (int)(view.GetGameWidth() * view.GetScaleRatio() / ratio - ButtonWidth) / 2;
        // At the game area's foot, which is the screen's unless the window is too nearly square and the area stands between bands.
        var y = (int)(view.GetHeight() * 100 / ratio) - ButtonRise;

        var scale = g.GetScale();
        g.Scale(ratio);
        AddTouch(g, x, y, GamePad.ID.SOFT3, Canvas.KEY_SOFT3);
        g.SetColor(Ink.White);
        g.DrawText(Language.TranslateSoftLabel(label), x + 35.5f - (LabelWidth / 2), y + 17.5f, LabelWidth, Graphics.ANCHOR_CENTER | Graphics.ANCHOR_MIDDLE);
        g.Scale(scale);
    }
}
