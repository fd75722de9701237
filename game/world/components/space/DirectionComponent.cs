namespace Glimmerfold.Entities;

/// <summary>Where an entity faces. A locked one does not turn with its velocity.</summary>
public class DirectionComponent : IComponent
{
    /// <summary>Directional animations come in groups of this many, in the order of <see cref="Direction.ID"/>.</summary>
    private const int Facings = 4;

    public Direction.ID dir;
    public bool locked;

    /// <summary>The animation of the same group that faces this way.</summary>
    public int Turn(int sebId) => (int)dir + sebId / Facings * Facings;
}
