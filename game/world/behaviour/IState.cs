namespace Glimmerfold.Entities;

/// <summary>One state of an owner.</summary>
public interface IState<T>
{
    void Enter(T owner);

    /// <summary>Answers the state to switch to, or null to stay.</summary>
    IState<T>? Update(T owner);

    void Exit(T owner);
}

/// <summary>Makes states by number.</summary>
public interface IStateFactory<T>
{
    IState<T> Create(int state);
}
