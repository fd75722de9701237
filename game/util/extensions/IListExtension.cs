using System.Diagnostics.CodeAnalysis;

namespace Glimmerfold.Utilities;

/// <summary>Tests, random picks and reordering for lists and arrays.</summary>
public static class IListExtension
{
    public static bool IsEmpty<T>(this IList<T> source) => source.Count == 0;

    public static bool IsNullOrEmpty<T>([NotNullWhen(false)] this IList<T>? source) => source is null or [];

    public static int IndexOf<T>(IList<T> source, T element) => source.IndexOf(element);

    public static void AddIfNotContains<T>(this IList<T> source, T item)
    {
        if (!source.Contains(item))
        {
            source.Add(item);
        }
    }

    public static T Random<T>(this IList<T>? source) => Picking.Pick(source, "source", Maths.Random.Rand);

    public static T RandomOrDefault<T>(this IList<T>? source, T defaultValue) => source.IsNullOrEmpty() ? defaultValue : source.Random();

    /// <summary>Moves an item to an index, adding it if it is new. An index outside the list changes nothing.</summary>
    public static void Move<T>(this IList<T> source, int index, T item)
    {
        if ((uint)index < source.Count)
        {
            source.Remove(item);
            source.Insert(index, item);
        }
    }

    public static void MoveForward<T>(this IList<T> source, T item) => source.Move(source.IndexOf(item) - 1, item);

    public static void MoveBackward<T>(this IList<T> source, T item) => source.Move(source.IndexOf(item) + 1, item);

    public static void MoveFirst<T>(this IList<T> source, T item) => source.Move(0, item);

    public static void MoveLast<T>(this IList<T> source, T item) => source.Move(source.Count - 1, item);
}
