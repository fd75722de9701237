namespace Pelko.App;

/// <summary>
/// Owns the stack of forms and runs it. Each frame <see cref="Execute"/> updates the top form, and
/// <see cref="OnDraw"/> draws the stack and readies the top form for its next update.
/// </summary>
public partial class FormManagerBase
{
    /// <summary>On the stack, waiting for its Init to succeed.</summary>
    public const int MODE_INIT = 0;

    /// <summary>Waiting for touch events and its next update.</summary>
    public const int MODE_PREUPDATE = 1;

    public const int MODE_UPDATE = 2;

    /// <summary>Updated in this frame and waiting to be drawn.</summary>
    public const int MODE_DRAW = 3;

    /// <summary>Marked to be finished and removed.</summary>
    public const int MODE_FINISH = 4;

    private static FormManagerBase? instance_;

    private readonly List<FormBase> formStack_ = [];
    private FormBase? currentForm_;
    private bool termination_;

    public FormManagerBase() => instance_ = this;

    /// <summary>The forms from the bottom up, finishing ones included.</summary>
    public IReadOnlyList<FormBase> Forms => formStack_;

    public int Count => formStack_.Count;

    public FormBase? Top => formStack_ is [.., var top] ? top : null;

    public FormBase? Front => Top;

    public FormBase? Down => formStack_ is [var bottom, ..] ? bottom : null;

    public FormBase? Back => Down;

    /// <summary>The form whose hook is running, or else the top form.</summary>
    public FormBase? Current => currentForm_ ?? Top;

    public FormBase this[int index] => formStack_[index];

    /// <summary>The manager. It is null only until the application has made one.</summary>
    public static FormManagerBase GetInstance() => instance_!;

    public FormBase? GetTopForm() => Top;

    /// <summary>
    /// No form is changing, coming or going, no wait is counted down, no text is being entered, and the one on top stands
    /// still until input.
    /// </summary>
    public bool IsAtRest() =>
        !IsFormChanging() && !IsWait() && FepPanel.Current is null && Top is { IsAtRest: true } && formStack_.TrueForAll(form => form.GetProcessMode() is not (MODE_INIT or MODE_FINISH));

    public FormBase? GetDownForm() => Down;

    public FormBase? GetCurrentForm() => Current;

    public FormBase GetForm(int index) => formStack_[index];

    public int GetFormsNum() => Count;

    public int GetFormIndex(FormBase? form) => form is null ? -1 : formStack_.IndexOf(form);

    public bool CheckUsable(FormBase form) => form.GetProcessMode() != MODE_FINISH;

    public bool Push(FormBase form) => Push(null, form);

    /// <summary>
    /// Inserts a form above <paramref name="position"/>, or below it with <paramref name="before"/>. Without a live
    /// position it goes to the top or the bottom. A form that is already on the stack is only moved.
    /// </summary>
    public bool Push(FormBase? position, FormBase form, bool before = false)
    {
        if (!termination_)
        {
            UiThread.Run(() => Insert(position, form, before));
        }

        return true;
    }

    /// <summary>Marks a form, or the top one, to be finished. It leaves the stack in the next pass.</summary>
    public bool Pop(FormBase? form = null)
    {
        if (Count > 0)
        {
            UiThread.Run(() => MarkFinished(form ?? Top));
        }

        return true;
    }

    /// <summary>Finishes every form, which ends the application.</summary>
    public bool RemoveAllForms()
    {
        ProcessEvent(AppEventType.Exit);
        MarkAllFinished();
        return true;
    }

    /// <summary>Pops the windows that float over the highest full screen.</summary>
    public bool RemoveAllDialogs()
    {
        for (var i = Count - 1; i > 0 && !formStack_[i].CheckMainWindow(); i--)
        {
            formStack_[i].Pop();
        }

        return true;
    }

    public bool MoveToTop(FormBase form) => Move(form, toBottom: false);

    public bool MoveToDown(FormBase form) => Move(form, toBottom: true);

    /// <summary>Empties the stack without finishing its forms, for an application that is already ending.</summary>
    internal void DropAllForms()
    {
        StopAsyncThread();
        formStack_.Clear();
    }

    private void Insert(FormBase? position, FormBase form, bool before)
    {
        if (!formStack_.Remove(form))
        {
            form.SetProcessMode(MODE_INIT);
            form.shownAt_ = null;
        }

        var anchor = position?.IsAlive() == true ? formStack_.IndexOf(position) : -1;
        var index = before ? Math.Max(anchor, 0) : (anchor < 0 ? Count : anchor + 1);
        formStack_.Insert(index, form);
        form.formManager_ = this;
        drawall_ = true;
        formStack_[^1].ShowSoftLabels();
    }

    private void MarkFinished(FormBase? form)
    {
        form?.SetProcessMode(MODE_FINISH);
        drawall_ = true;
        if (Count > 1 && formStack_.FindLast(CheckUsable) is { } uncovered)
        {
            uncovered.ShowSoftLabels();
            Advance(uncovered, from: MODE_DRAW, to: MODE_PREUPDATE);
        }
    }

    private void MarkAllFinished() => formStack_.ForEach(form => form.SetProcessMode(MODE_FINISH));

    private bool Move(FormBase form, bool toBottom)
    {
        formStack_.Remove(form);
        formStack_.Insert(toBottom ? 0 : Count, form);
        formStack_[^1].ShowSoftLabels();
        drawall_ = true;
        softlabel_ = false;
        return true;
    }

    /// <summary>Moves a form on to its next mode, unless one of its hooks has already moved it elsewhere.</summary>
    private static void Advance(FormBase form, int from, int to)
    {
        if (form.GetProcessMode() == from)
        {
            form.SetProcessMode(to);
        }
    }
}
