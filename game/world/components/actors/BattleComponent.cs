namespace Glimmerfold.Entities;

/// <summary>The opponents that an actor has yet to face.</summary>
public class BattleComponent : IComponent
{
    public Queue<Entity>? opponents;
}
