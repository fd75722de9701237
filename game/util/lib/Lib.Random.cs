namespace Glimmerfold.Utilities;

public static partial class Lib
{
    private static readonly JRandom random_ = new();

    public static int Random() => random_.NextInt();

    /// <summary>A number from 0 to n - 1. An n of 0 gives 0 without drawing.</summary>
    public static int Random(int n) => n == 0 ? 0 : Random() % n;

    /// <summary>A number from min to max, both included.</summary>
    public static int Random(int min, int max) => min + Random() % (max - min + 1);

    public static int Random(int[] range) => Random(range[0], range[1]);

    /// <summary>True with a chance of the given percentage.</summary>
    public static bool Hits(int rate) => Random(100) < rate;

    public static T Choose<T>(bool yes, T hit, T miss) => yes ? hit : miss;

    public static T Choose<T>(int rate, T hit, T miss) => Choose(Hits(rate), hit, miss);

    public static T RandomElement<T>(T[]? array) => Picking.Pick(array, "array", Random);

    public static T? RandomElement<T>(Vector<T>? v) => v is null || v.Size() == 0 ? default : v.ElementAt(Random(v.Size()));

    /// <summary>Appends the source to <paramref name="v"/> and shuffles that many elements from the front.</summary>
    public static FastVector Shuffle<T>(IEnumerable<T> source, FastVector? v = null)
    {
        v ??= new FastVector();
        int count = 0;
        foreach (T element in source)
        {
            v.Add(element!);
            count++;
        }

        for (; count > 1; count--)
        {
            Util.ArrayChange(v, Random(count), count - 1);
        }

        return v;
    }

    internal static void Seed(long seed) => random_.SetSeed(seed);
}
