namespace Glimmerfold.Entities;

// The typed accessors recycle their components. A recycled one keeps the fields that its Add does not set.
// A component property is null while its slot is empty: ask the matching has-property, or take the entity from a subset.
public abstract partial class Entity
{
    private static T Take<T>(Stack<T> pool)
        where T : IComponent, new() => pool.TryPop(out T? component) ? component : new T();

    private T Get<T>(int componentType)
        where T : IComponent => (T)GetComponent(componentType)!;

    private Entity Release<T>(int componentType, Stack<T> pool)
        where T : IComponent
    {
        IComponent? component = GetComponent(componentType);
        Remove(componentType);
        if (component is not null)
        {
            pool.Push((T)component);
        }

        return this;
    }
}
