/*
 * Paints one frame of the form stack. OnDraw prepares the frame, Paint opens the canvas, and
 * PaintSurfaces has the surfaces draw, which brings control back into Draw and on to DrawForms and
 * the floating components. FindDrawnRange and drawall_ decide which forms are drawn, and a request
 * for a full redraw stays in drawall_ until Draw has gone through the forms. While asyncThread_ is
 * set, a worker is changing the stack, so Draw shows the loading screen instead.
 */
namespace Pelko.App;

public partial class FormManagerBase
{
    private readonly Font fontBuf_ = new();
    private bool drawall_ = true;
    private bool drawskip_;
    private bool surfaceChanged_;
    private FormBase? printForm_;

    /// <summary>Paints one frame. The main surface calls back into <see cref="Draw"/> for the forms.</summary>
    public virtual void OnDraw()
    {
        if (Count == 0)
        {
            return;
        }

        try
        {
            BeginDrawing();
            if (!drawskip_)
            {
                Paint(Canvas.GetInstance());
            }
        }
        finally
        {
            // Without this a frame that failed to draw would also stop the game from being updated.
            if (Top is { } top && top.IsAlive())
            {
                top.SetProcessMode(MODE_PREUPDATE);
                NoteShown(top);
            }

            // A skip lasts for one frame. The top form has still gone back to MODE_PREUPDATE, so
            // skipping the painting does not hold up its updates.
            drawskip_ = false;
        }

        Drawn();
        ResourceManager.CloseJarCache();
        DropFormsIfTerminating();
    }

    /// <summary>Draws the live forms from the bottom up and then what floats over them. A failure costs only this frame.</summary>
    public void Draw(Graphics g)
    {
        // Returning here leaves drawall_ untouched, so a full redraw asked for during loading
        // still happens once the forms are drawn again.
        if (asyncThread_ is not null)
        {
            DrawLoading(g, screenAlpha: 255, Graphics.GetColorOfRGB(0, 0, 0), Language.LT("読み込み中"));
            return;
        }

        var surface = SurfaceManagerBase.CurrentSurface;
        try
        {
            DrawForms(g, surface);
            // DrawForms leaves registration as its last form needed it, so it is set afresh for
            // the floating components, which sit above every form and are blocked only by a wait.
            surface?.SetTouchRegistEnable(!IsWait());
            for (var i = 0; i < Count; i++)
            {
                formStack_[i].DrawChildren(g, UIComponent.DisplayModes.Float);
            }
        }
        catch (Exception e)
        {
            Log.Info(e);
        }
        finally
        {
            surface?.SetTouchRegistEnable(true);
            currentForm_ = null;
            drawall_ = false;
        }
    }

    /// <summary>Has the next frame also draw the windows that lie under other forms.</summary>
    public void DrawAllForms(bool flush = false) => drawall_ = true;

    public void DrawSkip() => drawskip_ = true;

    public bool IsDrawSkip() => drawskip_;

    public void SurfaceChanged() => surfaceChanged_ = true;

    /// <summary>Sets a form that is drawn over everything, but is not on the stack and is never updated.</summary>
    public void SetPrintForm(FormBase? form)
    {
        // Both hooks are called once and their results are ignored: a print form has no place on
        // the stack, so returning false does not bring another call.
        if (printForm_ is not null)
        {
            DoMethod(printForm_, CallMethodType.Finish);
        }

        printForm_ = form;
        if (form is not null)
        {
            DoMethod(form, CallMethodType.Init);
        }
    }

    public void DrawPrintForm(Graphics g)
    {
        if (printForm_ is null)
        {
            return;
        }

        // The surfaces may have left an origin or clip behind, and the print form is placed on the
        // whole canvas.
        g.SetOrigin(0, 0);
        g.ClearClip();
        try
        {
            DoMethod(printForm_, CallMethodType.Draw, g);
        }
        catch (Exception e)
        {
            Log.Info(e);
        }
    }

    public virtual void PreDraw()
    {
    }

    public virtual void Drawn()
    {
    }

    private void BeginDrawing()
    {
        if (asyncThread_ is not null)
        {
            Canvas.GetInstance().SetSoftLabel("", "", null, null);
        }

        PreDraw();
        if (Config.COUNT_ENABLE)
        {
            Config.drawImageCount_ = 0;
            Config.drawStringCount_ = 0;
            Config.drawShapeCount_ = 0;
            Config.drawImageArea_ = 0;
            Config.drawSourceImageArea_ = 0;
        }

        // The count goes back to 0 on reaching int.MaxValue, so it never overflows into negative
        // numbers.
        Config.checkCount_ = (Config.checkCount_ + 1) % int.MaxValue;
        Surfaces?.ClearTouchComponent();
    }

    private void Paint(Canvas canvas)
    {
        Surfaces?.AdjustSurfaceLayout();
        // Without a canvas nothing is painted, and surfaceChanged_ keeps its value for the next
        // frame.
        if (canvas.BeginPaint() is not { } g)
        {
            return;
        }

        try
        {
            // Combined rather than assigned, so that an earlier DrawAllForms request is not lost
            // when the surface has not changed.
            drawall_ |= surfaceChanged_;
            surfaceChanged_ = false;
            PaintSurfaces(g, Surfaces);
        }
        finally
        {
            canvas.EndPaint();
        }

        Image.UnuseExpirationImages();
    }

    /// <summary>
    /// The order sets what covers what: surfaces, print form, surface components, advert loading,
    /// profiler. Only the surfaces and the print form are drawn between the start and end of touch
    /// registration.
    /// </summary>
    private void PaintSurfaces(Graphics g, SurfaceManagerBase? surfaces)
    {
        surfaces?.BeginTouchRegist(g);
        surfaces?.Draw(g);
        DrawPrintForm(g);
        surfaces?.EndTouchRegist(g);
        surfaces?.DrawComponents(g);
        InterstitialAd.DrawLoading(g);
        if (Profiler.Visible && surfaces?.GetSurfaceList() is [var view, ..])
        {
            Profiler.Draw(g, view.GetX(), view.GetY(), view.GetWidth(), view.GetHeight());
        }
    }

    private void DrawForms(Graphics g, SurfaceBase? surface)
    {
        var (first, top) = FindDrawnRange();
        g.GetFont(fontBuf_);
        // Count is checked again on each pass because a form's Draw may shorten the stack.
        for (var i = first; i <= top && i < Count; i++)
        {
            var form = formStack_[i];
            // Below the top of the range, a window that does not fill the screen is drawn only on
            // a full redraw; the top is drawn whatever its size.
            if (form.IsAlive() && (drawall_ || i == top || (Config.FRAMEWORK ? form.IsFilledScreen : form.CheckMainWindow())))
            {
                var isCovered = Config.FRAMEWORK && i != top && surface?.CanForceRegistTouch(form) != true;
                surface?.SetTouchRegistEnable(!IsWait() && !isCovered);
                DrawForm(g, form);
            }
        }
    }

    /// <summary>The whole stack, except that a framework build leaves out what is hidden or was pushed during a wait.</summary>
    private (int First, int Top) FindDrawnRange()
    {
        if (!Config.FRAMEWORK || drawall_)
        {
            return (0, Count - 1);
        }

        // With full screens at 0 and 2 and a window at 3, drawing starts at 2. If no live form
        // fills the screen, FindLastIndex gives -1 and Max makes it 0. A wait form at 2 would end
        // the range there, leaving out the window at 3; a wait index below the start is ignored.
        var first = Math.Max(0, formStack_.FindLastIndex(static form => form.IsFilledScreen && form.IsAlive()));
        var waiting = GetFormIndex(GetWaitForm());
        return (first, waiting >= first ? waiting : Count - 1);
    }

    private void DrawForm(Graphics g, FormBase form)
    {
        // Read once, so that the begin and end calls match even if drawing the form changes the
        // setting.
        var isBatched = SurfaceManagerBase.IsAutoGLRender();
        if (isBatched)
        {
            g.BeginGLRender(true);
        }

        currentForm_ = form;
        try
        {
            // Each form starts with the font saved before the loop, not the one the previous form
            // left set.
            g.SetFont(fontBuf_);
            DoMethod(form, CallMethodType.Draw, g);
        }
        finally
        {
            currentForm_ = null;
            if (isBatched)
            {
                g.EndGLRender(false);
            }
        }
    }
}
