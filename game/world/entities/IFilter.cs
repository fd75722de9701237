namespace Glimmerfold.Entities;

/// <summary>Decides which entities belong to a subset.</summary>
public interface IFilter
{
    bool Matches(Entity? entity);
}

/// <summary>A filter over component kinds, built in a chain: <c>Filter.And(a, b).Nor(c)</c>.</summary>
public interface IComponentFilter : IFilter
{
    IComponentFilter And(params int[] componentTypes);

    IComponentFilter Or(params int[] componentTypes);

    IComponentFilter Nor(params int[] componentTypes);
}
