namespace Pelko.Input;

// Opening and closing a frame of drawing, on the screen or into an offscreen target's meshes.
public sealed partial class Canvas
{
    private const int AllMeshes = -1;

    private static Graphics? graphicsBuffer_;

    private readonly Font defaultFont_ = new();
    private Graphics? graphics_;

    /// <summary>The context of the screen while it is being painted.</summary>
    public Graphics? GetGraphicsInstance() => graphics_;

    public Graphics BeginPaint() => BeginPaint(graphics_, AllMeshes)!;

    /// <summary>Without a context this paints the screen, or answers null when that is already under way.</summary>
    public Graphics? BeginPaint(Graphics? g, int meshId) => BeginRender(g, meshId, alterStatic: false);

    /// <summary>Begins painting over meshes that were recorded earlier.</summary>
    public Graphics? BeginAlterStaticRender(Graphics? g, int meshId) => BeginRender(g, meshId, alterStatic: true);

    public void EndPaint() => EndPaint(graphics_ ?? throw new InvalidOperationException("No frame is being painted."), AllMeshes);

    public void EndPaint(Graphics g, int meshId) => EndRender(g, meshId, alterStatic: false);

    public void EndAlterStaticRender(Graphics g, int meshId) => EndRender(g, meshId, alterStatic: true);

    public void DrawDebugInfo(Graphics g)
    {
        const int FontSize = 36;
        const int White = unchecked((int)0xFFFFFFFF);
        const int Shade = unchecked((int)0x80000000);

        if (!Config.DEBUG)
        {
            return;
        }

        IScreen screen = Host.Current.Screen;
        string size = FormattableString.Invariant($"Screen({screen.Width},{screen.Height})");
        g.PushFont(FontSize);
        DrawStringBG(g, size, GetWidth() - 8, 112, FontSize, White, Shade, Graphics.ANCHOR_RIGHT);
        DrawStringBG(g, CONTROLLER_TYPE_NAMES[ControllerType], GetWidth() - 8, 150, FontSize, White, Shade, Graphics.ANCHOR_RIGHT);
        g.PopFont();
    }

    /// <summary>Draws a text on a band of its own width.</summary>
    public void DrawStringBG(Graphics g, string text, int x, int y, int fontSize, int textColor, int bgColor, int anchor)
    {
        int width = g.GetFont(null).StringWidth(text);
        g.SetColor(bgColor);
        g.FillRect((anchor & Graphics.ANCHOR_RIGHT) != 0 ? x - width : x, y + 1, width, fontSize);
        g.SetColor(textColor);
        g.DrawString(text, x, y, anchor);
    }

    private Graphics? BeginRender(Graphics? g, int meshId, bool alterStatic)
    {
        if (g is null)
        {
            if (graphics_ is not null)
            {
                return null;
            }

            g = graphics_ = graphicsBuffer_ ??= new Graphics();
            g.Init(null);
        }

        if (!alterStatic)
        {
            g.BeginMeshes(meshId);
        }

        g.ResetRender();
        g.SetFont(defaultFont_);
        if (meshId != AllMeshes && !g.IsRenderGUIMode())
        {
            g.SetCurrentMeshManager(meshId);
        }

        Graphics.current_ = g;
        return g;
    }

    private void EndRender(Graphics g, int meshId, bool alterStatic)
    {
        g.EndMeshes(meshId, alterStatic);
        g.EndGLRender(true);
        if (g == graphics_)
        {
            graphics_ = null;
        }
    }
}
