namespace Glimmerfold.Screens;

/// <summary>
/// Runs a <see cref="Layout"/>: draws its elements through their key frames and looks after their lists, modules,
/// touch regions, key focus, sounds and soft labels. A screen states its layout in <see cref="Build"/> and adds logic in a subclass.
/// </summary>
public abstract partial class LayoutScreen : SubFormEx
{
    protected RES_SND? bgmId_;

    private readonly Layout layout_;
    private readonly Element[] elements_;
    private LayoutScreen? host_;

    protected LayoutScreen()
    {
        layout_ = Build();
        elements_ = [.. layout_.Elements.SelectMany(element => element.Attach(this, parent: null))];
        (softId1_, softId2_, softId3_) = (layout_.SoftLeft, layout_.SoftRight, layout_.SoftThird);
        bgmId_ = layout_.Music;
        isSubForm_ = !layout_.IsOverlay;
        isUseBlur_ = !layout_.IsOverlay && !layout_.KeepsTownSharp;
        IsPlayTimeLine = !layout_.IsPaused;
        KeyFocus_.IsEnterOnly = layout_.IsEnterOnly;
        SetTimeLine(layout_.Frames, layout_.Events);
    }

    /// <summary>Drawn by its owner over the lot, beside the town's own buttons, rather than pushed over it.</summary>
    public bool IsOverlay => layout_.IsOverlay;

    /// <summary>The list row being drawn, for the lambdas of the elements inside a list; otherwise -1.</summary>
    public int Row { get; internal set; } = -1;

    /// <summary>The rows that the list or grid being drawn draws in this pass, first included and end not; empty outside one.</summary>
    internal (int First, int End) PassRows { get; set; }

    /// <summary>The particle being drawn, for the lambdas of the elements inside an emitter.</summary>
    public Particle CurrentParticle { get; internal set; } = null!;

    /// <summary>False while a text is still being typed: the buttons and soft keys wait for it.</summary>
    public bool isTouchEnableEx_ { get; private set; } = true;

    /// <summary>No list is being dragged or gliding.</summary>
    public bool bScrollListStay_ { get; private set; }

    /// <summary>A screen on the form stack takes touches only while on top, and a module only while its host does.</summary>
    public override bool TakesTouches => host_?.TakesTouches ?? (!CheckUsable() || IsTop);

    /// <summary>
    /// Open, its time line at its end and none of its elements moving by itself: once it is drawn, the picture stands until
    /// input, for a screen whose logic counts no frames of its own (<see cref="RestsWhenStill"/>).
    /// </summary>
    public override bool IsAtRest =>
        RestsWhenStill && IsTimeLineIdle && isNotEffectStartOrEnd_ && !bEnd && !IsModule && Array.TrueForAll(elements_, static element => element.IsMotionless);

    /// <summary>A screen whose picture follows its elements and its state alone, with nothing timed by a count of frames.</summary>
    protected virtual bool RestsWhenStill => false;

    /// <summary>
    /// What a talk opened over this screen speaks of, as a column or a list, in the screen's coordinates: the talk stands aside to
    /// leave it in sight where the window has room. Null where the talks over it name nothing of it in particular.
    /// </summary>
    public virtual ElementBox? SpokenOf => null;

    /// <summary>Every element, in drawing order.</summary>
    public IReadOnlyList<Element> Elements => elements_;

    /// <summary>Counts the draws, so that an element can tell whether the latest one showed it.</summary>
    internal int DrawCount { get; private set; }

    public override bool Init()
    {
        var result = base.Init();
        if (FormManager.GetInstance().GetCurrentForm() is { } current && isSubForm_)
        {
            oldSoftLabelLeft_ = current.GetLeftSoftLabel();
            oldSoftLabelRight_ = current.GetRightSoftLabel();
        }

        ShowSoftLabels(softId1_, softId2_);
        return result;
    }

    public override bool Update()
    {
        if (loopCounterEx_ == 0 && bgmId_ is { } music && !apdat_.IsPlayingBgm(music))
        {
            apdat_.PlayBgm(music, isStopPlayingBgm: true);
        }

        bScrollListStay_ = true;
        var isTyping = false;
        var softKeys = (Left: softId1_, Right: softId2_);
        foreach (var element in elements_)
        {
            isTyping |= element is TextBlockElement { IsTyping: true, IsAwaited: true };
            softKeys = element.KeyFrameAt(currentTimeLineFrameId_)?.SoftLabels ?? softKeys;
            element.Update();
            bScrollListStay_ &= element is not ListElement { IsAtRest: false };
        }

        isTouchEnableEx_ = !isTyping;
        ShowSoftLabels(isTyping ? SoftLabel.SOFT.NONE : softKeys.Left, isTyping ? SoftLabel.SOFT.NONE : softKeys.Right);
        base.Update();
        return true;
    }

    public override void Draw(Graphics g)
    {
        DrawCount++;
        if (IsHiddenByCover())
        {
            return;
        }

        FinishOpeningWhileCovered();
        if (CheckUsable())
        {
            g.SetOrigin(0, 0);
        }

        KeyFocus_.ListKeyFocusRects?.Clear();
        KeyFocus_.IsGetedKeyFocusRects = KeyFocus_.ListKeyFocusRects is not null;
        DrawBefore(g);
        if (loopCounterEx_ >= 0 || !isSubForm_)
        {
            var screen = new DrawContext(g, new ElementBox(leftX, topY, GetGameWidth(), GetGameHeight()));
            foreach (var element in layout_.Elements)
            {
                element.Draw(screen);
            }
        }

        base.Draw(g);
    }

    /// <summary>Makes this screen a module of another, ready for its first draw.</summary>
    internal void BecomeModuleOf(LayoutScreen host, bool isPlaying)
    {
        host_ = host;
        IsModule = true;
        Init();
        IsPlayTimeLine = isPlaying;
        KeyFocus_.IsVisible = false;
        KeyFocus_.IsEnable = false;
    }

    /// <summary>
    /// States the screen. It runs before any constructor body, so whatever the logic sets must be read through a lambda;
    /// a variant then patches the named elements in its own constructor.
    /// </summary>
    protected abstract Layout Build();

    /// <summary>An update without the input: moves the elements and the time line on by a frame.</summary>
    protected void Animate()
    {
        foreach (var element in elements_)
        {
            element.Update();
        }

        AdvanceTimeLine();
    }

    /// <summary>Replaces the time line, for a variant that has its own.</summary>
    protected void SetTimeLine(int frames, params MyFrameEvent[] events)
    {
        maxTimeLineFrameNum_ = frames;
        listFrameEvents_.Clear();
        listFrameEvents_.AddRange(events);
    }

    /// <summary>The screen stays until the window over it has opened, so that nothing blinks between the two.</summary>
    private bool IsHiddenByCover() =>
        layout_.HidesWhenCovered && isHideWhenNotTopForm_ && CheckUsable() && !IsTop
        && (IsSpeedPriority || FormManager.GetInstance().GetTopForm() is SubFormEx { isNotEffectStartOrEnd_: true });
}
