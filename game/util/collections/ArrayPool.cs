namespace Glimmerfold.Utilities;

/// <summary>Keeps returned arrays by length and hands them out again.</summary>
public class ArrayPool<T>
{
    private readonly Dictionary<int, Stack<T[]>> pools_ = [];

    /// <summary>An array of exactly this size. Unless it is cleared, it may hold what its last user left.</summary>
    public T[] Rent(int size, bool inits)
    {
        if (!PoolOf(size).TryPop(out T[]? array))
        {
            return new T[size];
        }

        return inits ? array.Init() : array;
    }

    public void Return(T[]? array)
    {
        if (!array.IsNullOrEmpty())
        {
            PoolOf(array.Length).Push(array);
        }
    }

    private Stack<T[]> PoolOf(int size) => pools_.TryGetValue(size, out Stack<T[]>? pool) ? pool : pools_[size] = new();
}
