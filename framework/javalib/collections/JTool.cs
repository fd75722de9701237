namespace Pelko.JavaLib;

/// <summary>Builds jagged arrays in one call.</summary>
public static class JTool
{
    /// <summary>An array of type <typeparamref name="T"/> with one count for each level to fill. No counts give null.</summary>
    public static T MakeArray<T>(params int[] counts) =>
        counts.Length == 0 ? default! : (T)(object)MakeArrayRecursive(typeof(T).GetElementType()!, counts, 0);

    public static Array MakeArrayRecursive(Type elementType, int[] counts, int index)
    {
        var array = Array.CreateInstance(elementType, counts[index]);
        if (index + 1 < counts.Length && elementType.GetElementType() is { } inner)
        {
            for (int i = 0; i < array.Length; i++)
            {
                array.SetValue(MakeArrayRecursive(inner, counts, index + 1), i);
            }
        }

        return array;
    }
}
