namespace Glimmerfold.Utilities;

/// <summary>Hands out ids.</summary>
public static class IdUtil
{
    /// <summary>The smallest id from 0 up that none of the elements has.</summary>
    public static int SearchUnusedId<T>(IEnumerable<T> elements, Func<T, int> getId)
    {
        HashSet<int> used = [.. elements.Select(getId)];
        return Enumerable.Range(0, used.Count + 1).First(id => !used.Contains(id));
    }
}
