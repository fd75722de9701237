using System.Runtime.CompilerServices;

namespace Glimmerfold.Screens;

/// <summary>The place of a screen that lives inside another.</summary>
public abstract class ModuleElement : Element
{
    /// <summary>Null until the element is first drawn, and again once it is hidden or the module has finished.</summary>
    public abstract LayoutScreen? Current { get; }

    /// <summary>A screen of its own inside, whose moves its host does not know.</summary>
    public override bool IsMotionless => false;

    protected internal override void OnTouchEvent(TouchEvent e) => Current?.OnTouchEvent(e);
}

/// <inheritdoc/>
public sealed class ModuleElement<T>(Func<T?> make) : ModuleElement
    where T : LayoutScreen
{
    private Action<T>? onInit_;
    private Action<int>? onEvent_;
    private bool isPlaying_ = true;
    private int? drivenFrame_;

    public T? Instance { get; private set; }

    public override LayoutScreen? Current => Instance;

    /// <summary>Runs once for each module made, before its first draw.</summary>
    public ModuleElement<T> OnInit(Action<T> handler) => this.Set(e => e.onInit_ = handler);

    /// <summary>Hears, in every update, of the event at the module's current frame: a stopped module keeps reporting it.</summary>
    public ModuleElement<T> OnEvent<TEvent>(Action<TEvent> handler)
        where TEvent : struct, Enum => this.Set(e => e.onEvent_ = id => handler(Unsafe.BitCast<int, TEvent>(id)));

    /// <summary>The module's time line waits for its own logic to start it.</summary>
    public ModuleElement<T> Paused() => this.Set(e => e.isPlaying_ = false);

    /// <summary>The element's key frames set the module's frame, which is <paramref name="restingFrame"/> outside them.</summary>
    public ModuleElement<T> Driven(int restingFrame = 0) => Paused().Set(e => e.drivenFrame_ = restingFrame);

    /// <summary>The module, made now if it has yet to be drawn.</summary>
    public T Require() => Instance ?? Make()!;

    /// <summary>The next draw makes a new module.</summary>
    public void Drop() => Instance = null;

    protected internal override void Update()
    {
        if (Instance is not { } module)
        {
            return;
        }

        module.Update();
        if (module.GetCurrentFrameEvent() is not -1 and var eventId)
        {
            onEvent_?.Invoke(eventId);
        }

        if (module.IsFinished && Instance == module)
        {
            Drop();
        }
    }

    protected override void OnHidden() => Drop();

    protected override void DrawChildren(in DrawContext inside, in Pose pose)
    {
        if ((Instance ?? Make()) is { } module)
        {
            if (drivenFrame_ is { } resting)
            {
                module.SetCurrentTimeLineFrame(DrivenFrame(pose.Key, resting), isPlay: false);
            }

            var focusRects = Screen.KeyFocus_.ListKeyFocusRects;
            module.KeyFocus_.ListKeyFocusRects = focusRects is null ? null : [];
            module.SetPos(inside.Parent.X, inside.Parent.Y);
            module.Draw(inside.G);
            focusRects?.AddRange(module.KeyFocus_.ListKeyFocusRects ?? []);
        }

        base.DrawChildren(inside, pose);
    }

    private T? Make()
    {
        Instance = make();
        if (Instance is not null)
        {
            Instance.BecomeModuleOf(Screen, isPlaying_);
            onInit_?.Invoke(Instance);
        }

        return Instance;
    }

    private int DrivenFrame(KeyFrame? key, int resting)
    {
        var target = key?.sebFrame ?? resting;
        if (key is not { isTween: true })
        {
            return target;
        }

        var start = KeyFrameAt(key.startFrameId - 1)?.sebFrame ?? resting;
        var counter = Screen.currentTimeLineFrameId_ - key.startFrameId;
        return key.isConstSpeed
            ? MyFormEditor.MyMath.GetPosConstant(key.frameNum, counter, start, target)
            : MyFormEditor.MyMath.GetPosByCos(key.frameNum, counter, start, target);
    }
}
