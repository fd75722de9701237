namespace Glimmerfold.Screens;

/// <summary>The frame around a list's selected cell, which keeps swelling and fading.</summary>
public class EffectSelect(RESFORMEDITOR_IMG imgId, bool isUseAnim) : MyFormEditor.Rect
{
    private const int Corner = 8;
    private const int EdgeSource = 9;
    private const int FarSource = 11;
    private const int LastFrame = 15;

    protected int counter_;
    protected int plusSize_;
    private int alpha_;

    public bool IsVisible { get; set; } = true;

    /// <summary>What the marks keep inside besides the game area, as the window that holds what they frame; null for the area alone.</summary>
    public ElementBox? Bounds { get; set; }

    /// <summary>Under another screen the frame comes to rest at the end of its swell.</summary>
    public virtual void Update(bool isTopForm)
    {
        plusSize_ = isUseAnim ? counter_ * 6 / LastFrame : 0;
        alpha_ = counter_ * 255 / LastFrame;
        if (++counter_ > LastFrame)
        {
            counter_ = isTopForm ? 0 : LastFrame;
        }
    }

    public void Draw(Graphics g)
    {
        if (!IsVisible)
        {
            return;
        }

        var image = Res.GetImage(imgId)!;
        var left = x - plusSize_ - Corner / 2;
        var top = y - plusSize_ - Corner / 2;
        var right = x + width + plusSize_ - Corner / 2;
        var bottom = y + height + plusSize_ - Corner / 2;
        // Around what touches the window's edge, as the menu's banner at its top, the marks keep inside it rather than be cut there.
        var view = GameView.GetInstance();
        var bounds = Bounds ?? new ElementBox(0, 0, view.GetGameWidth(), view.GetGameHeight());
        var (inLeft, inTop) = (Math.Max(bounds.X, 0), Math.Max(bounds.Y, 0));
        var (inRight, inBottom) = (Math.Min(bounds.X + bounds.Width, view.GetGameWidth()), Math.Min(bounds.Y + bounds.Height, view.GetGameHeight()));
        (left, top) = (Math.Max(left, inLeft), Math.Max(top, inTop));
        (right, bottom) = (Math.Max(left, Math.Min(right, inRight - Corner)), Math.Max(top, Math.Min(bottom, inBottom - Corner)));
        var across = right - left - Corner;
        var down = bottom - top - Corner;

        using var blend = g.Blend(255 - alpha_);
        g.PushRenderQueue(1);
        g.DrawImage(image, left, top, 0, 0, Corner, Corner);
        g.DrawImage(image, right, top, FarSource, 0, Corner, Corner);
        g.DrawImage(image, left, bottom, 0, FarSource, Corner, Corner);
        g.DrawImage(image, right, bottom, FarSource, FarSource, Corner, Corner);
        g.DrawScaledImage(image, left + Corner, top, across, Corner, EdgeSource, 0, 1, Corner);
        g.DrawScaledImage(image, left + Corner, bottom, across, Corner, EdgeSource, FarSource, 1, Corner);
        g.DrawScaledImage(image, left, top + Corner, Corner, down, 0, EdgeSource, Corner, 1);
        g.DrawScaledImage(image, right, top + Corner, Corner, down, FarSource, EdgeSource, Corner, 1);
        g.PopRenderQueue();
    }
}
