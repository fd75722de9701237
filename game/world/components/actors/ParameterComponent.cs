using ParamSet = Glimmerfold.Core.Catalog.ParamSet;

namespace Glimmerfold.Entities;

/// <summary>An actor's parameters, and the entities that add to them.</summary>
public class ParameterComponent : IComponent
{
    public ParamSet? paramSet;
    public List<Entity>? extras;
}
