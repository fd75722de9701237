using System.Collections;
using System.Diagnostics.CodeAnalysis;

namespace Pelko.JavaLib;

/// <summary>A growable list that can be shared with an untyped view. Operations take the element first and the index second.</summary>
public class Vector<T> : IVector, IEnumerable<T>
{
    public Vector()
        : this(0)
    {
    }

    public Vector(int initialCapacity, int capacityIncrement = 0) => List = new List<object?>(initialCapacity);

    private protected Vector(IVector shared) => List = shared.List;

    public List<object?> List { get; }

    public T this[int index]
    {
        get => (T)List[index]!;
        set => List[index] = value;
    }

    [return: NotNullIfNotNull(nameof(vector))]
    public static implicit operator Vector?(Vector<T>? vector) => vector is null ? null : new Vector(vector);

    public static bool operator ==(Vector<T>? a, IVector? b) => ReferenceEquals(a?.List, b?.List);

    public static bool operator !=(Vector<T>? a, IVector? b) => !(a == b);

    public int Size() => List.Count;

    public bool IsEmpty() => List.Count == 0;

    public int Capacity() => List.Capacity;

    public void EnsureCapacity(int minCapacity) => List.Capacity = Math.Max(List.Capacity, minCapacity);

    public void TrimToSize() => List.Capacity = List.Count;

    /// <summary>Pads with default values or cuts from the end. A negative size empties the vector, then is refused.</summary>
    public void SetSize(int newSize)
    {
        if (newSize < 0)
        {
            List.Clear();
            throw new ArgumentOutOfRangeException(nameof(newSize));
        }

        while (List.Count < newSize)
        {
            List.Add(default(T));
        }

        List.RemoveRange(newSize, List.Count - newSize);
    }

    public void AddElement(T obj) => List.Add(obj);

    public void Add(T obj) => List.Add(obj);

    public void Add(int index, T obj) => List.Insert(index, obj);

    public void InsertElementAt(T obj, int index) => List.Insert(index, obj);

    public T ElementAt(int index) => this[index];

    public T Get(int index) => this[index];

    public T FirstElement() => this[0];

    public T LastElement() => this[List.Count - 1];

    public void SetElementAt(T obj, int index) => this[index] = obj;

    public void Set(T obj, int index) => this[index] = obj;

    public void RemoveElementAt(int index) => List.RemoveAt(index);

    /// <summary>Removes by index, also in a vector of ints.</summary>
    public void Remove(int index) => List.RemoveAt(index);

    public bool RemoveElement(T obj) => List.Remove(obj);

    public bool Remove(T obj) => List.Remove(obj);

    public void RemoveAllElements() => List.Clear();

    public void Clear() => List.Clear();

    public bool Contains(T elem) => List.Contains(elem);

    public int IndexOf(T elem, int index = 0) => List.IndexOf(elem, index);

    public int LastIndexOf(T elem) => List.LastIndexOf(elem);

    public int LastIndexOf(T elem, int index)
    {
        // The list itself lets any start pass when it is empty.
        ArgumentOutOfRangeException.ThrowIfGreaterThanOrEqual((uint)index, (uint)List.Count, nameof(index));
        return List.LastIndexOf(elem, index);
    }

    public void CopyInto(T[]? anArray)
    {
        for (int i = 0; i < List.Count && i < anArray?.Length; i++)
        {
            anArray[i] = this[i];
        }
    }

    public T[] ToArray() => [.. this];

    public Enumerator GetEnumerator() => new(List);

    IEnumerator<T> IEnumerable<T>.GetEnumerator() => GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    public override bool Equals(object? obj) => obj is IVector other && this == other;

    // Views of one list are equal, so they hash by that list rather than by themselves.
    public override int GetHashCode() => List.GetHashCode();

    public override string? ToString() => List.ToString();

    /// <summary>Walks a vector without allocating.</summary>
    public struct Enumerator(List<object?> list) : IEnumerator<T>
    {
        private List<object?>.Enumerator inner_ = list.GetEnumerator();

        public T Current => (T)inner_.Current!;

        object? IEnumerator.Current => Current;

        public bool MoveNext() => inner_.MoveNext();

        public readonly void Reset() => throw new NotSupportedException();

        public void Dispose() => inner_.Dispose();
    }
}

/// <summary>A vector of plain objects, or the untyped view of a typed one.</summary>
public class Vector : Vector<object>
{
    public Vector()
    {
    }

    public Vector(int initialCapacity, int capacityIncrement = 0)
        : base(initialCapacity, capacityIncrement)
    {
    }

    internal Vector(IVector shared)
        : base(shared)
    {
    }
}
