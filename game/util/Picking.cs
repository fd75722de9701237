namespace Glimmerfold.Utilities;

/// <summary>Picks a random element for any of the generators.</summary>
internal static class Picking
{
    public static T Pick<T>(IList<T>? source, string name, Func<int, int> draw) => source switch
    {
        null => throw new NullReferenceException($"{name} is null."),
        [] => throw new InvalidOperationException($"{name} length is 0."),
        _ => source[draw(source.Count)],
    };
}
