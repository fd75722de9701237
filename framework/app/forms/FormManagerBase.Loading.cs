/*
 * Draws what is shown while forms change in the background. DrawLoading works out how long the
 * screen has been up, then hands over to the method given to SetAsyncMethod or draws the veil and
 * the turning mark itself. StartAsyncThread clears asyncBeginTime_, so each asynchronous change
 * counts from its own first drawn frame.
 */
namespace Pelko.App;

public partial class FormManagerBase
{
    private const int LoadingFontSize = 8;
    private const int LoadingMarkSeb = 2;
    private const float LoadingMarkScale = 0.13f;
    private const int LoadingMarkStepDegrees = 30;
    private const int LoadingMarkStepTime = 100;

    private long? asyncBeginTime_;
    private AsyncMethod? asyncMethod_;

    /// <summary>Draws a loading screen that has been showing for <paramref name="deltaTime"/> milliseconds.</summary>
    public delegate void AsyncMethod(Graphics g, long deltaTime);

    /// <summary>Replaces the usual loading screen.</summary>
    public void SetAsyncMethod(AsyncMethod? method) => asyncMethod_ = method;

    /// <summary>Veils the current surface and shows a turning mark over a text in its corner.</summary>
    public void DrawLoading(Graphics g, int screenAlpha, int screenColor, string text)
    {
        // Only the first draw after a reset sets the start, so the first elapsed time is about 0.
        asyncBeginTime_ ??= Uptime.Milliseconds;
        var elapsed = Uptime.Milliseconds - asyncBeginTime_.Value;
        // A replacement draws everything itself; the alpha, colour and text are not passed on to
        // it.
        if (asyncMethod_ is not null)
        {
            asyncMethod_(g, elapsed);
        }
        else if (SurfaceManagerBase.CurrentSurface is { } surface)
        {
            g.PushOrigin(0, 0, false);
            DrawVeil(g, surface, screenAlpha, screenColor);
            DrawLoadingMark(g, surface, text, elapsed);
            g.PopOrigin();
        }
    }

    private static void DrawVeil(Graphics g, SurfaceBase surface, int alpha, int color)
    {
        if (alpha > 0)
        {
            g.SetColor(color);
            // The two ratios add up to 255. Draw passes 255, which gives 255 and 0; an alpha of
            // 100 would give 100 and 155.
            g.PushRenderMode(Graphics.OP_ADD, alpha, 255 - alpha);
            g.FillRect(0, 0, surface.GetGameWidth(), surface.GetGameHeight());
            g.PopRenderMode();
        }
    }

    private static void DrawLoadingMark(Graphics g, SurfaceBase surface, string text, long elapsed)
    {
        g.PushFont(LoadingFontSize);
        var textWidth = (int)g.StringWidth(text);
        var right = surface.GetGameWidth() - 4;
        var bottom = surface.GetGameHeight() - 4;

        g.PushMatrix(Matrix.ScaleTemporary(LoadingMarkScale, LoadingMarkScale, 0, 0));
        // Whole-number division makes the mark turn in steps: 250 ms gives 2 steps, or 60 degrees,
        // and a full turn takes 1200 ms.
        g.PushMatrix(Matrix.RotateTemporary(elapsed / LoadingMarkStepTime * LoadingMarkStepDegrees, 0, 0));
        // The mark is centred over the text: with a text 40 wide it stands 20 left of the text's
        // right edge.
        IApplication.GetCurrentApp().GetResource()?.DrawSeb(g, right - textWidth / 2, bottom - 16, LoadingMarkSeb);
        // Two matrices were pushed, so two are popped before the text, which must be neither
        // scaled nor turned.
        g.PopMatrix();
        g.PopMatrix();

        g.SetColor(255, 255, 255);
        g.DrawString(text, right - textWidth, bottom, Graphics.ANCHOR_BOTTOM);
        g.PopFont();
    }
}
