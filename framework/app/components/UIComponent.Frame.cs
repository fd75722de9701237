/*
 * Runs a component's draw and update passes. Draw(g) saves the drawing state, calls the pre-draw
 * hooks and blends by Alpha, then hands over to the Draw overload with a position, which draws the
 * component and its Form children. That overload also makes the first Update; before it, Update
 * stops after its hooks. Both passes set Current and put the outer one back, so they can nest.
 */
namespace Pelko.App;

public abstract partial class UIComponent
{
    private readonly Font fontBuf_ = new();
    private readonly Font defaultFont_ = new();
    private bool wasDrawn_;

    public delegate void PreUpdateDelegate(UIComponent component);

    public delegate void PreDrawDelegate(UIComponent component, Graphics g, SurfaceBase? surface);

    public PreUpdateDelegate? PreUpdate { get; set; }

    public PreDrawDelegate? PreDraw { get; set; }

    private bool IsShown => Visible && Alpha > 0;

    /// <summary>Draws the component where it stands, leaving the drawing state as it was found.</summary>
    public void Draw(Graphics g)
    {
        var (outer, resetsOrigin) = (Current, !Origin);
        var enable = Enable;
        Current = this;
        g.GetFont(fontBuf_);
        if (resetsOrigin)
        {
            g.PushOrigin(0, 0, false);
        }

        try
        {
            g.SetFont(defaultFont_);
            OnPreDraw(g, SurfaceManagerBase.CurrentSurface);
            PreDraw?.Invoke(this, g, SurfaceManagerBase.CurrentSurface);
            // Holds the drawing-time answer until the finally block, so that children can read it
            // through Parent.
            Enable = IsEnabledForDrawing();
            DrawBlended(g);
        }
        finally
        {
            if (resetsOrigin)
            {
                g.PopOrigin();
            }

            g.SetFont(fontBuf_);
            Enable = enable;
            Current = outer;
        }
    }

    public void Draw(Graphics g, float x, float y, float width, float height)
    {
        // Tested after the pre-draw hooks of Draw(g), so a hook can still show or hide the
        // component for this draw.
        if (!IsShown)
        {
            return;
        }

        SetPosition(x, y, width, height);
        if (!wasDrawn_)
        {
            // Set before Update, which would otherwise return early; the render below needs it
            // too.
            wasDrawn_ = true;
            Update();
            Offscreen.Object?.Render();
        }

        DrawSelf(g, x, y, width, height);
        DrawChildren(g, DisplayModes.Form);
    }

    public void Update()
    {
        Keypad.DecideKeyState();
        OnPreUpdate();
        PreUpdate?.Invoke(this);
        // The hooks above run even for a disabled or hidden component, so they can switch it on
        // for this same pass.
        if (!Enable || !IsShown || !wasDrawn_)
        {
            return;
        }

        UpdateWithOwnKeys(Canvas.GetInstance());
        for (var i = 0; i < Components.Count; i++)
        {
            if (Components[i].DisplayMode != DisplayModes.Float)
            {
                Components[i].Update();
            }
        }
    }

    protected virtual void OnPreDraw(Graphics g, SurfaceBase? surface) { }

    protected virtual void OnDraw(Graphics g, float x, float y, float width, float height) { }

    protected virtual void OnPreUpdate() { }

    /// <summary>Key queries made here read the component's own keypad.</summary>
    protected virtual void OnUpdate() { }

    private bool IsEnabledForDrawing()
    {
        if (DisplayMode == DisplayModes.Float)
        {
            return Enable;
        }

        // A child follows its parent's drawing-time Enable; without a parent, the component must
        // be enabled and on the top form.
        return Parent?.Enable ?? (Enable && IsOnTopForm);
    }

    private void DrawBlended(Graphics g)
    {
        var isTranslucent = Alpha != Opaque;
        if (isTranslucent)
        {
            // Alpha 64 passes 64 and 191, which together make 255.
            g.PushRenderMode(Graphics.OP_ADD, Alpha, Opaque - Alpha);
        }

        try
        {
            Draw(g, Position.X, Position.Y, Size.Width, Size.Height);
        }
        finally
        {
            if (isTranslucent)
            {
                g.PopRenderMode();
            }
        }
    }

    /// <summary>A disabled component draws, but registers no touch regions.</summary>
    private void DrawSelf(Graphics g, float x, float y, float width, float height)
    {
        if (Enable || SurfaceManagerBase.CurrentSurface is not { } surface)
        {
            OnDraw(g, x, y, width, height);
            return;
        }

        var registering = surface.registTouch;
        // Only OnDraw is covered; children draw after the flag is back and decide by their own
        // Enable.
        surface.registTouch = false;
        try
        {
            OnDraw(g, x, y, width, height);
        }
        finally
        {
            surface.registTouch = registering;
        }
    }

    private void UpdateWithOwnKeys(Canvas canvas)
    {
        var (outer, outerKeypad) = (Current, canvas.CurrentKeypad);
        (Current, canvas.CurrentKeypad) = (this, Keypad);
        try
        {
            OnUpdate();
        }
        finally
        {
            (Current, canvas.CurrentKeypad) = (outer, outerKeypad);
            // Pulses on the component's keypad pass to the outer one unless marked invalid there:
            // own 0110 with invalid 0010 adds 0100.
            outerKeypad.keyPulse_ |= Keypad.keyPulse_ & ~outerKeypad.keyPulseInvalid_;
        }
    }
}
