/*
 * Decides when the component's offscreen target is drawn again, and what size and format it asks
 * for. Refresh and switching Blur off leave requests that DynamicRender clears once it has
 * rendered, while the overridable hooks supply the pictures. Being on the top form makes a render
 * due each time, once the component has been drawn.
 */
namespace Pelko.App;

public abstract partial class UIComponent
{
    private bool refresh_;
    private bool forceRender_;

    public UIOffscreen Offscreen { get; }

    /// <summary>Whether the live target is blurred. Without one it stays false.</summary>
    public bool Blur
    {
        get => Offscreen.Object?.Blur ?? false;
        set
        {
            if (Offscreen.Object is { } target)
            {
                // Must read the old value before the assignment below. Only a change from true to
                // false counts, and an earlier request not yet served is kept.
                forceRender_ |= target.Blur && !value;
                target.Blur = value;
            }
        }
    }

    /// <summary>
    /// Without the null test, a component with no form would match a missing top form.
    /// </summary>
    private bool IsOnTopForm => Form is not null && Form == FormManagerBase.GetInstance()?.Top;

    /// <summary>Has the static layer drawn again before the next render.</summary>
    public void Refresh() => refresh_ = true;

    public void OffscreenLayout(out int width, out int height, out Image.Format format, out Image.Filter filterMode)
    {
        (width, height) = ((int)Size.Width, (int)Size.Height);
        (format, filterMode) = (Image.Format.ARGB32, Image.Filter.Point);
        OnOffscreenLayout(ref width, ref height, ref format, ref filterMode);
    }

    public bool StaticRender(Graphics g, Offscreen offscreen)
    {
        OnStaticRender(g, offscreen);
        return true;
    }

    /// <summary>Renders the target and says so, unless it is under another form and already holds a picture.</summary>
    public bool DynamicRender(Graphics g, Offscreen offscreen)
    {
        // Even an empty target waits for a form and a first draw; only forceRender_ gets past
        // this.
        var isDue = Form is not null && wasDrawn_ && (refresh_ || offscreen.IsEmpty || IsOnTopForm);
        if (!isDue && !forceRender_)
        {
            return false;
        }

        forceRender_ = false;
        g.GLClear(true, true, true, BackColor);
        if (refresh_)
        {
            offscreen.RenderStatics();
        }

        OnDynamicRender(g, offscreen);
        refresh_ = false;
        return true;
    }

    protected virtual void OnOffscreenLayout(ref int width, ref int height, ref Image.Format format, ref Image.Filter filterMode) { }

    protected virtual void OnStaticRender(Graphics g, Offscreen offscreen) { }

    protected virtual void OnDynamicRender(Graphics g, Offscreen offscreen) { }
}
