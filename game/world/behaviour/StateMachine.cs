namespace Glimmerfold.Entities;

/// <summary>The shell of a machine with numbered states. Walkers use <see cref="State{T}"/> instead.</summary>
public class StateMachine<T>(T owner)
{
    public T owner_ { get; } = owner;

    public void Update() { }

    public void ChangeState(int state) { }
}
