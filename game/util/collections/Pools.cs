namespace Glimmerfold.Utilities;

/// <summary>The shared pool of int arrays, with counters for finding leaks.</summary>
public static class Pools
{
    public static ArrayPool<int> intArrayPool { get; } = new();

    public static int rentalsCount { get; set; }

    public static int returnsCount { get; set; }

    public static int rentalIntArraysCount { get; set; }

    public static int[] RentIntArray(int size, bool inits)
    {
        rentalsCount++;
        rentalIntArraysCount++;
        return intArrayPool.Rent(size, inits);
    }

    public static void Return(int[]? array)
    {
        returnsCount++;
        rentalIntArraysCount--;
        intArrayPool.Return(array);
    }
}
