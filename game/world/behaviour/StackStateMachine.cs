namespace Glimmerfold.Entities;

/// <summary>Runs a state until it names its successor, and keeps a stack of states to come back to.</summary>
public class StackStateMachine<T>(IState<T>? first = null)
{
    private readonly List<IState<T>> stack_ = [];
    private IState<T>? state_ = first;

    public void Update(T entity)
    {
        if (state_?.Update(entity) is { } next)
        {
            state_.Exit(entity);
            state_ = next;
            next.Enter(entity);
        }
    }

    /// <summary>Remembers a state without making it current.</summary>
    public void Push(IState<T> state) => stack_.Add(state);

    /// <summary>The state remembered last, which stays on the stack.</summary>
    public IState<T> Pop() => stack_[^1];
}
