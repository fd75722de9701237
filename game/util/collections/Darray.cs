using System.Collections;
using System.Numerics;

namespace Glimmerfold.Utilities;

/// <summary>An array that only grows, by doubling. Elements leave it all at once or not at all.</summary>
public class Darray<T> : IList<T>
{
    private T[] array_ = [];

    public int Count { get; private set; }

    public int Length => Count;

    public int Capacity => array_.Length;

    public bool IsReadOnly => false;

    /// <summary>Bounded by the capacity, not by the count.</summary>
    public T this[int index]
    {
        get => array_[index];
        set => array_[index] = value;
    }

    public void Add(T item)
    {
        if (Count == Capacity)
        {
            Array.Resize(ref array_, (int)BitOperations.RoundUpToPowerOf2((uint)Count + 1));
        }

        array_[Count++] = item;
    }

    public void Clear()
    {
        Array.Clear(array_, 0, Count);
        Count = 0;
    }

    public int IndexOf(T item) => Array.IndexOf(array_, item, 0, Count);

    public bool Contains(T item) => IndexOf(item) >= 0;

    /// <summary>Copies the elements from an index on into the same places of the other array.</summary>
    public void CopyTo(T[] array, int arrayIndex) => Array.Copy(array_, arrayIndex, array, arrayIndex, Math.Max(Count - arrayIndex, 0));

    public void Insert(int index, T item) => throw new NotImplementedException();

    public bool Remove(T item) => false;

    public void RemoveAt(int index)
    {
    }

    public DarrayEnumerator<T> GetEnumerator() => new(this);

    IEnumerator<T> IEnumerable<T>.GetEnumerator() => GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
}
