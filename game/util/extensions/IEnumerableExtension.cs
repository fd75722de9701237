namespace Glimmerfold.Utilities;

/// <summary>Turns sequences into the game's collections.</summary>
public static class IEnumerableExtension
{
    public static Vector ToVector<T>(this IEnumerable<T>? source)
    {
        var vector = new Vector();
        foreach (T element in source ?? [])
        {
            vector.AddElement(element!);
        }

        return vector;
    }

    public static Queue<T>? ToQueue<T>(this IEnumerable<T>? source) => source is null ? null : new(source);
}
