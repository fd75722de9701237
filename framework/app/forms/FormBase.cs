namespace Pelko.App;

/// <summary>One screen on the form stack. The manager initialises, updates, draws and finishes it through its hooks.</summary>
public class FormBase(int id) : ComponentContainer, TouchValueAccessor
{
    public const int FORMID_CONTROLLER = 200;
    public const int FORMID_LANGUAGESELECT = 201;
    public const int FORMID_GAMEOVER = 202;
    public const int FORMID_DIALOG = 203;

    /// <summary>The frame rate of a form that leaves it to the manager.</summary>
    internal const int DefaultRate = -1;

    /// <summary>The manager on whose stack the form is or was.</summary>
    protected internal FormManagerBase? formManager_;

    internal int frameRate_ = DefaultRate;
    internal int updateFrameRate_ = DefaultRate;
    internal bool frameSkip_;

    /// <summary>When the form was first drawn at the top of the stack, or null while it has not been.</summary>
    internal long? shownAt_;

    private volatile int formProcMode_;
    private string? leftSoftLabel_ = "";
    private string? rightSoftLabel_ = "";
    private string? softLabel3_;
    private string? softLabel4_;

    public virtual bool IsFilledScreen => CheckMainWindow();

    /// <summary>
    /// The size, in the game's units, of the window that the form draws centred on the screen, so that what stands at the screen's
    /// edges can keep clear of it alone; null for a form that does not say.
    /// </summary>
    public virtual (int Width, int Height)? CentredWindow => null;

    /// <summary>True for a form that goes on while the window is out of focus, such as a loading screen with no game to pause.</summary>
    public virtual bool RunsUnfocused => false;

    /// <summary>True while the form's picture can change only by input: nothing of it moves, and nothing is due on a count of frames.</summary>
    public virtual bool IsAtRest => false;

    public int GetId() => id;

    /// <summary>One of the manager's MODE constants.</summary>
    public int GetProcessMode() => formProcMode_;

    public void SetProcessMode(int mode) => formProcMode_ = mode;

    /// <summary>Whether the form is initialised and not finishing.</summary>
    public bool IsAlive() => formProcMode_ is > FormManagerBase.MODE_INIT and < FormManagerBase.MODE_FINISH;

    public bool CheckUsable() => formManager_ is not null && formProcMode_ != FormManagerBase.MODE_FINISH;

    public string? GetLeftSoftLabel() => leftSoftLabel_;

    public string? GetRightSoftLabel() => rightSoftLabel_;

    public string? GetSoftLabel3() => softLabel3_;

    public string? GetSoftLabel4() => softLabel4_;

    /// <summary>Shows the labels now and whenever the form comes to the top again. Ignored off the stack.</summary>
    public void SetSoftLabel(string? left, string? right, string? soft3 = null, string? soft4 = null)
    {
        if (CheckUsable())
        {
            (leftSoftLabel_, rightSoftLabel_, softLabel3_, softLabel4_) = (left, right, soft3, soft4);
            ShowSoftLabels();
        }
    }

    /// <summary>Puts a form directly above this one.</summary>
    public bool Push(FormBase form) => formManager_?.Push(this, form) ?? true;

    /// <summary>Marks this form to be finished and removed.</summary>
    public bool Pop() => formManager_?.Pop(this) ?? true;

    /// <param name="updateFrameRate">Updates a second, or -1 for one a frame.</param>
    /// <param name="frameSkip">Whether to catch up on updates after a slow frame.</param>
    public void SetFrameRate(int frameRate, int updateFrameRate, bool frameSkip)
    {
        frameRate_ = frameRate;
        updateFrameRate_ = updateFrameRate == DefaultRate ? frameRate : updateFrameRate;
        frameSkip_ = frameSkip;
    }

    public void SetFrameRate(bool frameSkip) => frameSkip_ = frameSkip;

    /// <summary>False asks to be called again.</summary>
    public virtual bool Init() => true;

    public virtual void Draw(Graphics g)
    {
    }

    /// <summary>Called for the top form only. False asks for another update before the frame is drawn.</summary>
    public virtual bool Update() => true;

    public virtual bool Resume() => true;

    public virtual int GetTouchValue(int type, int index) => 0;

    public virtual void SetTouchValue(int type, int value)
    {
    }

    /// <summary>Called when the application goes to the background.</summary>
    public virtual void Suspend()
    {
    }

    /// <summary>False keeps the form on the stack, to be called again.</summary>
    public virtual bool Finish() => true;

    /// <summary>True for a full screen, false for a window that floats over other forms.</summary>
    public virtual bool CheckMainWindow() => true;

    /// <summary>True keeps the event from the forms below.</summary>
    public virtual bool ProcessEvent(AppEvent evt) => false;

    /// <summary>True keeps the key from the forms below.</summary>
    public virtual bool ProcessBackKey() => !CheckMainWindow();

    public override T AddComponent<T>(T component, UIComponent.DisplayModes mode, int layer)
    {
        component.Form = this;
        return base.AddComponent(component, mode, layer);
    }

    /// <summary>Updates the components that do not float, front to back.</summary>
    public void UpdateComponents()
    {
        for (var i = Components.Count - 1; i >= 0; i--)
        {
            if (i < Components.Count && Components[i].DisplayMode != UIComponent.DisplayModes.Float)
            {
                Components[i].Update();
            }
        }
    }

    public void DrawComponents(Graphics g) => DrawComponents(g, int.MinValue, int.MaxValue);

    public void DrawComponents(Graphics g, int layer) => DrawComponents(g, layer, layer);

    public void DrawComponents(Graphics g, int beginLayer, int lastLayer) =>
        DrawChildren(g, UIComponent.DisplayModes.Form, beginLayer, lastLayer);

    internal void ShowSoftLabels() => Canvas.GetInstance().SetSoftLabel(leftSoftLabel_, rightSoftLabel_, softLabel3_, softLabel4_);

    /// <summary>A form also finds the components that float over the whole stack.</summary>
    protected override UIComponent? FindComponent(Predicate<UIComponent> match) =>
        base.FindComponent(match) ?? formManager_?.Forms
            .SelectMany(form => form.Components)
            .FirstOrDefault(component => component.DisplayMode == UIComponent.DisplayModes.Float && match(component));
}
