namespace Glimmerfold.Utilities.Maths;

/// <summary>The generator of the lot's walkers and flying icons, apart from the one that the rules draw from.</summary>
public static class Random
{
    private const int LotTickets = 255;

    private static readonly JRandom random_ = new();

    public static int Rand() => random_.NextInt();

    /// <summary>A number from 0 to n - 1.</summary>
    public static int Rand(int n) => Rand() % n;

    /// <summary>A number from min to max, both included.</summary>
    public static int Rand(int min, int max) => min + Rand(max - min + 1);

    public static bool Hits(int rate) => Rand(100) < rate;

    public static bool Hits1000(int rate) => Rand(1000) < rate;

    public static int Choose(int rate, int hit, int miss) => Hits(rate) ? hit : miss;

    /// <summary>A random index, each with as many tickets as its rate until the 255 tickets run out.</summary>
    public static int Lot(int[]? rates)
    {
        if (rates.IsNullOrEmpty())
        {
            return -1;
        }

        int[] tickets = [.. rates.SelectMany((rate, index) => Enumerable.Repeat(index, Math.Max(rate, 0))).Take(LotTickets)];
        return Pick(tickets);
    }

    public static T Pick<T>(T[]? array) => Picking.Pick(array, "array", Rand);

    internal static void Seed(long seed) => random_.SetSeed(seed);
}
