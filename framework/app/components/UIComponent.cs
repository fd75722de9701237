namespace Pelko.App;

/// <summary>
/// A retained piece of interface that a form or another component owns. It has its own keys and touch regions,
/// and may render into a target of its own.
/// </summary>
public abstract partial class UIComponent : ComponentContainer, IDisposable
{
    private const int Opaque = 255;

    private PointF position_;
    private SizeF size_;
    private bool visible_ = true;

    protected UIComponent(string? name)
    {
        Name = name;
        Keypad = new Keypad(this);
        Offscreen = new UIOffscreen(this);
    }

    /// <summary>Who draws and updates a component.</summary>
    public enum DisplayModes
    {
        /// <summary>Its container does both.</summary>
        Form,

        /// <summary>The form manager draws it over all forms, and only its first draw updates it.</summary>
        Float,

        /// <summary>Its container updates it, and its owner draws it by hand.</summary>
        Manual,
    }

    /// <summary>Whether a component takes no keys, shares them with the canvas, or takes them alone.</summary>
    public enum KeyInputModes
    {
        Disable,
        Modeless,
        Modal,
    }

    /// <summary>The component that is being drawn or updated.</summary>
    public static UIComponent? Current { get; private set; }

    public string? Name { get; set; }

    public FormBase? Form { get; set; }

    public UIComponent? Parent { get; set; }

    public Keypad Keypad { get; }

    /// <summary>Whether it takes input and is updated.</summary>
    public bool Enable { get; set; }

    public int Layer { get; set; }

    public int BackColor { get; set; }

    public int ForeColor { get; set; }

    public KeyInputModes KeyInputMode { get; set; }

    public bool IsDispose { get; private set; }

    public int Alpha { get; set; } = Opaque;

    public DisplayModes DisplayMode { get; set; }

    /// <summary>Free for the owner's use.</summary>
    public object? Option { get; set; }

    public DisplayModes DefaultDisplayMode { get; set; }

    public int DefaultLayer { get; set; }

    /// <summary>Whether it is placed relative to the drawing origin rather than to the surface.</summary>
    public bool Origin { get; set; } = true;

    public PointF Position
    {
        get => position_;
        set
        {
            position_ = value;
            PositionChanged();
        }
    }

    public SizeF Size
    {
        get => size_;
        set
        {
            size_ = value;
            SizeChanged();
        }
    }

    public bool Visible
    {
        get => visible_;
        set
        {
            visible_ = value;
            VisibleChanged();
        }
    }

    internal List<IComponentContainer> ParentContainers { get; } = [];

    private FormBase? NearestForm => Form ?? Parent?.NearestForm;

    public void SetPosition(float x, float y, float width, float height)
    {
        Position = new PointF(x, y, 0);
        Size = new SizeF(width, height);
    }

    /// <summary>Adds a child. One that floats goes to the nearest form instead, if there is one.</summary>
    public override T AddComponent<T>(T component, DisplayModes mode, int layer)
    {
        if (mode == DisplayModes.Float && NearestForm is { } form)
        {
            return form.AddComponent(component, mode, layer);
        }

        component.Parent = this;
        component.Form = NearestForm;
        return base.AddComponent(component, mode, layer);
    }

    public virtual void Dispose()
    {
        Form?.Components.Remove(this);
        Form = null;
        Parent?.Components.Remove(this);
        Parent = null;
        for (var i = Components.Count - 1; i >= 0; i--)
        {
            Components[i].Dispose();
        }

        OnDispose();
        IsDispose = true;
    }

    public bool DoTouchEvent(TouchEvent e) => !Enable || OnTouchEvent(e);

    public TouchValue DoGetTouchValue(int type, int index) => Enable ? GetTouchValue(type, index) : new TouchValue(0);

    public bool DoSetTouchValue(int type, int value) => Enable && SetTouchValue(type, value);

    internal void InvokeAddComponent(IComponentContainer container)
    {
        ParentContainers.Add(container);
        OnAddComponent(container);
        Offscreen.ResetOffscreen();
    }

    internal void InvokeRemoveComponent(IComponentContainer container)
    {
        ParentContainers.Remove(container);
        OnRemoveComponent(container);
        if (ParentContainers.Count == 0)
        {
            Dispose();
        }

        Offscreen.ResetOffscreen();
    }

    protected virtual void PositionChanged() { }

    protected virtual void SizeChanged() { }

    protected virtual void VisibleChanged() { }

    protected virtual void OnDispose() { }

    protected virtual void OnAddComponent(IComponentContainer container) { }

    protected virtual void OnRemoveComponent(IComponentContainer container) { }

    /// <summary>True lets the surface handle the event too.</summary>
    protected virtual bool OnTouchEvent(TouchEvent e) => true;

    protected virtual TouchValue GetTouchValue(int type, int index) => new(0);

    protected virtual bool SetTouchValue(int type, int value) => false;
}
