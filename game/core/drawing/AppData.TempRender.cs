/*
 * Lends callers an offscreen picture on a narrow screen and later copies it back, scaled to fit.
 * BeginTempRender and EndTempRender work as a pair, and the caller must draw with the context that
 * each returns. Between them bakTemporary_ holds the screen's context; null means that nothing was
 * diverted, and EndTempRender then hands back its argument.
 */
namespace Glimmerfold.Core;

public partial class AppData
{
    private Image? imgTemporary_;
    private Graphics? graTemporary_;
    private Graphics? bakTemporary_;

    /// <summary>
    /// On a screen too narrow for the layout and the side soft keys, diverts drawing to a picture that
    /// <see cref="EndTempRender"/> squeezes between the keys. Returns the context to draw with.
    /// </summary>
    public Graphics BeginTempRender(Graphics g)
    {
        bakTemporary_ = null;
        int width = VIEW_W + 2 * view_.GetSideSoftWidth();
        if (view_.GetGameWidth() >= width)
        {
            return g;
        }

        bakTemporary_ = g;
        Graphics temporary = TemporaryTarget(width, view_.GetGameHeight());
        canvas_.BeginPaint();
        temporary.SetColor(g.GetColor());
        // The same colour and origin let the caller go on drawing with unchanged coordinates.
        temporary.SetOrigin(g.GetOriginX(), g.GetOriginY());
        return temporary;
    }

    public Graphics EndTempRender(Graphics g, int height)
    {
        if (bakTemporary_ is not { } screen)
        {
            return g;
        }

        int side = view_.GetSideSoftWidth();
        int left = side - screen.GetOriginX();
        int top = view_.GetGameHeight() - height;
        // Copies the lowest rows, as many as height says, and squeezes only the width, from VIEW_W
        // to what the two keys leave free.
        screen.DrawScaledImage(imgTemporary_, left, top, view_.GetGameWidth() - 2 * side, height, g.GetOriginX() + left, g.GetOriginY() + top, VIEW_W, height);
        bakTemporary_ = null;
        return screen;
    }

    private Graphics TemporaryTarget(int width, int height)
    {
        // The picture is kept between calls and replaced only when too small, so it may be larger
        // than asked for.
        if (imgTemporary_ is null || imgTemporary_.GetWidth() < width || imgTemporary_.GetHeight() < height)
        {
            graTemporary_?.Dispose();
            imgTemporary_?.Dispose();
            imgTemporary_ = Image.CreateImage(width, height, Image.Format.ARGB32);
            graTemporary_ = imgTemporary_.GetGraphics();
        }

        return graTemporary_ ?? throw new InvalidOperationException("The temporary picture cannot be drawn into.");
    }
}
