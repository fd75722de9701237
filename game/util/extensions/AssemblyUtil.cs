namespace Glimmerfold.Utilities;

/// <summary>Searches the game's own classes.</summary>
public static class AssemblyUtil
{
    public static IEnumerable<Type> FindTypesBasedOn<T>() =>
        typeof(AssemblyUtil).Assembly.GetTypes().Where(type => type.IsClass && type != typeof(T) && type.IsAssignableTo(typeof(T)));
}
