/*
 * Draws a developer overlay on the top screen: a name near the bottom and, once ShowDebugButton
 * has asked for them, two touchable arrows.
 */
namespace Glimmerfold.Screens;

public partial class SubFormEx
{
    private const int DebugArrowGap = 60;
    private const int DebugArrowRise = 80;

    private string? debugName_;
    private bool debug_;

    /// <summary>With the debug switch on, shows the arrows that walk through the layouts as the keys USER2 and USER1.</summary>
    public void ShowDebugButton(string name, bool show)
    {
        debugName_ = name;
        debug_ = show && Config.DEBUG;
    }

    private void DrawDeveloperAids(Graphics g)
    {
        // Leaving here also skips the arrows' touch regions, so none are added in a frame that
        // doesn't draw them.
        if (!Config.DEBUG || Config.PTW || GamePad.GetInstance().IsHide() || FormManager.GetInstance().IsCapturing())
        {
            return;
        }

        if (debug_)
        {
            var arrows = Res.GetImage(RESFORMEDITOR_IMG.ARW_BASE)!;
            var half = arrows.Width / 2;
            // x is a left edge, so this arrow also steps back by its own width: at game width 480
            // and half 40 it spans 140 to 180, and the other starts at 300.
            DrawDebugArrow(g, arrows, GetGameWidth() / 2 - DebugArrowGap - half, 0, Key.ID.USER2);
            DrawDebugArrow(g, arrows, GetGameWidth() / 2 + DebugArrowGap, half, Key.ID.USER1);
        }

        g.SetColor(Ink.White);
        // A stored name shows even when show was false; only null falls back to subFormName_.
        g.DrawStringBold(debugName_ ?? subFormName_, 120, GetGameHeight() - 65, Ink.Black, Graphics.ANCHOR_CENTER);
    }

    private static void DrawDebugArrow(Graphics g, Image arrows, int x, int u, Key.ID key)
    {
        var y = GetGameHeight() - DebugArrowRise;
        g.DrawImage(arrows, x, y, u, 0, arrows.Width / 2, arrows.Height);
        GameView.AddTouch(g, Key.STATE.KEYCLICK, x, y, arrows.Width / 2, arrows.Height, key.TouchValue());
    }
}
