using System.Diagnostics.CodeAnalysis;

namespace Glimmerfold.Utilities;

/// <summary>Filling, comparing and picking from arrays.</summary>
public static class ArrayExtension
{
    /// <summary>Resets every element to its default.</summary>
    public static T[] Init<T>(this T[] source)
    {
        Array.Clear(source);
        return source;
    }

    /// <summary>Puts a new object in every place and hands each to the set-up.</summary>
    [return: NotNullIfNotNull(nameof(source))]
    public static T[]? Alloc1<T>(this T[]? source, Action<int, T>? predicate = null)
        where T : new()
    {
        for (int i = 0; i < source?.Length; i++)
        {
            source[i] = new T();
            predicate?.Invoke(i, source[i]);
        }

        return source;
    }

    /// <inheritdoc cref="Alloc1"/>
    [return: NotNullIfNotNull(nameof(source))]
    public static T[][]? Alloc<T>(this T[][]? source, Action<int, int, T>? predicate = null)
        where T : new()
    {
        for (int row = 0; row < source?.Length; row++)
        {
            source[row].Alloc1((column, element) => predicate?.Invoke(row, column, element));
        }

        return source;
    }

    public static T Random<T>(this T[]? array) => Maths.Random.Pick(array);

    public static bool EqualElements(this int[]? source, int[]? dist) =>
        source == dist || (source is not null && dist is not null && source.AsSpan().SequenceEqual(dist));
}
