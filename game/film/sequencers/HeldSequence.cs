namespace Glimmerfold.Film;

/// <summary>
/// A sequence that stays off the form stack: the town view holds it in a <see cref="SequenceQueue"/>, and has its
/// controls switched off until the sequence ends.
/// </summary>
public abstract class HeldSequence<TState> : Sequence<TState>
    where TState : struct, Enum
{
    protected HeldSequence(TState first)
        : base(first) => Running.Town.SetMainButtonVisible(false);

    public override void SetEnd()
    {
        Running.Town.SetMainButtonVisible(true);
        base.SetEnd();
    }

    protected override void Present(FormBase screen) => Running.Town.Push(screen);
}
