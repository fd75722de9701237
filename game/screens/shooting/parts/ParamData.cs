using static Glimmerfold.Tables.EnumData;

namespace Glimmerfold.Screens;

/// <summary>One of a film's parameters with its value, as a line of a ranking.</summary>
public readonly record struct ParamData(MovieParam ParamId, int Value)
{
    public string Name => MOVIE_PARAM_NAME[ParamId];

    /// <summary>The parameters, highest first. The order of equal values is part of the rules: the first is saved as the film's top parameter.</summary>
    public static ParamData[] Rank(int[] values)
    {
        ParamData[] ranking = [.. values.Select((value, id) => new ParamData((MovieParam)id, value))];
        Sort(ranking, 0, ranking.Length - 1);
        return ranking;
    }

    /// <summary>A quicksort about the middle item. The library's sorts leave equal values in another order.</summary>
    private static void Sort(ParamData[] items, int first, int last)
    {
        if (first >= last)
        {
            return;
        }

        var pivot = items[first + (last - first) / 2].Value;
        var (low, high) = (first, last);
        while (true)
        {
            while (low < last && items[low].Value > pivot)
            {
                low++;
            }

            while (high > first && items[high].Value < pivot)
            {
                high--;
            }

            if (low > high)
            {
                break;
            }

            (items[low], items[high]) = (items[high], items[low]);
            low++;
            high--;
        }

        Sort(items, first, high);
        Sort(items, low, last);
    }
}
