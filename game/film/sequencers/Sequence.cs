namespace Glimmerfold.Film;

/// <summary>
/// A sequencer whose states each open a screen and then read what became of it. Nothing has to wait: a form is not
/// updated while another lies above it, so the update after the one that opened a screen comes when it has closed.
/// </summary>
public abstract class Sequence<TState>(TState first) : SubFormFlowControl
    where TState : struct, Enum
{
    protected readonly State<TState> state_ = new(first);

    /// <summary>Opens the state's screen.</summary>
    protected abstract void Enter(TState state);

    /// <summary>Reads the closed screen, then sets the next state or ends the sequence.</summary>
    protected abstract void Leave(TState state);

    protected sealed override void Step()
    {
        if (state_.IsInit())
        {
            Enter(state_.Get());
        }
        else
        {
            Leave(state_.Get());
        }
    }

    /// <summary>Pushes a screen, and hands it back so that its result can be read later.</summary>
    protected TScreen Show<TScreen>(TScreen screen)
        where TScreen : FormBase
    {
        Present(screen);
        return screen;
    }

    protected virtual void Present(FormBase screen) => Push(screen);
}
