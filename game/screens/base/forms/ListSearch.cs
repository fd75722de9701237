namespace Glimmerfold.Screens;

/// <summary>A list search for per-frame paths, where a capturing lambda would allocate.</summary>
internal static class ListSearch
{
    public static T? FirstWith<T, TValue>(this List<T> items, TValue value, Func<T, TValue, bool> matches)
        where T : class
    {
        foreach (var item in items)
        {
            if (matches(item, value))
            {
                return item;
            }
        }

        return null;
    }
}
