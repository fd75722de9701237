namespace Glimmerfold.Screens;

/// <summary>Sorting for lists that are put in drawing order every frame.</summary>
internal static class DrawOrder
{
    /// <summary>An insertion sort: quick on a list that has hardly changed, and equals never swap places and flicker.</summary>
    public static void SortSettled<T>(this List<T> list, Comparison<T> compare)
    {
        for (int next = 1; next < list.Count; next++)
        {
            for (int i = next; i > 0 && compare(list[i - 1], list[i]) > 0; i--)
            {
                (list[i - 1], list[i]) = (list[i], list[i - 1]);
            }
        }
    }
}
