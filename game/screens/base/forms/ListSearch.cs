namespace Glimmerfold.Screens;

/// <summary>A list search for per-frame paths, where a capturing lambda would allocate.</summary>
internal static class ListSearch
{
    public static T? FirstWith<T>(this List<T> items, int value, Func<T, int, bool> matches)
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
