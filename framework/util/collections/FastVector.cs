using System.Collections;

namespace Pelko.Utilities;

/// <summary>
/// A growable array that does not check an index against its size. Enumeration yields every slot of the capacity,
/// spare and stale ones too, so loop to <see cref="Size"/>.
/// </summary>
public class FastVector<T>(int initialCapacity = 0, int capacityIncrement = 2) : IEnumerable
{
    private T[] elementData = initialCapacity > 0 ? new T[initialCapacity] : [];
    private int elementCount;

    public T this[int index]
    {
        get => elementData[index];
        set => elementData[index] = value;
    }

    public int Size() => elementCount;

    public int Capacity() => elementData.Length;

    public bool IsEmpty() => elementCount == 0;

    public T ElementAt(int index) => elementData[index];

    public T FirstElement() => elementData[0];

    public T LastElement() => elementData[elementCount - 1];

    public void SetElementAt(T obj, int index) => elementData[index] = obj;

    public void Add(T obj) => InsertElementAt(obj, elementCount);

    public void AddElement(T obj) => Add(obj);

    public void InsertElementAt(T obj, int index)
    {
        if (elementCount == elementData.Length)
        {
            Array.Resize(ref elementData, elementCount + capacityIncrement);
        }

        Array.Copy(elementData, index, elementData, index + 1, elementCount - index);
        elementData[index] = obj;
        elementCount++;
    }

    public bool Contains(T elem) => IndexOf(elem) >= 0;

    /// <summary>Asks the sought object whether it equals each element, so its own equality decides.</summary>
    public int IndexOf(T elem, int index = 0)
    {
        while (index < elementCount && !Matches(elem, elementData[index]))
        {
            index++;
        }

        return index < elementCount ? index : -1;
    }

    public int LastIndexOf(T elem) => LastIndexOf(elem, elementCount - 1);

    public int LastIndexOf(T elem, int index)
    {
        while (index >= 0 && !Matches(elem, elementData[index]))
        {
            index--;
        }

        return Math.Max(index, -1);
    }

    /// <summary>The Fast searches look for the very object, not an equal one.</summary>
    public bool ContainsFast(T elem) => IndexOfFast(elem) >= 0;

    public int IndexOfFast(T elem, int index = 0)
    {
        while (index < elementCount && !ReferenceEquals(elementData[index], elem))
        {
            index++;
        }

        return index < elementCount ? index : -1;
    }

    public int LastIndexOfFast(T elem) => LastIndexOfFast(elem, elementCount - 1);

    public int LastIndexOfFast(T elem, int index)
    {
        while (index >= 0 && !ReferenceEquals(elementData[index], elem))
        {
            index--;
        }

        return Math.Max(index, -1);
    }

    public void RemoveElementAt(int index)
    {
        Array.Copy(elementData, index + 1, elementData, index, elementCount - index - 1);
        elementData[--elementCount] = default!;
    }

    public void Remove(int index) => RemoveElementAt(index);

    public bool Remove(T obj) => RemoveElement(obj);

    public bool RemoveElement(T obj) => RemoveFound(IndexOf(obj));

    public bool RemoveElementFast(T obj) => RemoveFound(IndexOfFast(obj));

    public void Clear()
    {
        Array.Clear(elementData);
        (elementData, elementCount) = ([], 0);
    }

    public void RemoveAll() => Clear();

    public void RemoveAllElements() => Clear();

    /// <summary>Empties the vector but keeps its array, and what is in it, for reuse.</summary>
    public void RemoveAllElementsKeep() => elementCount = 0;

    public void SetSize(int newSize)
    {
        if (newSize > elementData.Length || newSize < elementCount)
        {
            elementData = ArrayUtil.Expand(elementData[..elementCount], newSize);
        }

        elementCount = newSize;
    }

    public void TrimToSize() => Array.Resize(ref elementData, elementCount);

    /// <summary>Does nothing: the vector grows only by its increment.</summary>
    public void EnsureCapacity(int minCapacity)
    {
    }

    public void CopyInto(T[] anArray) => Array.Copy(elementData, anArray, elementCount);

    public IEnumerator GetEnumerator() => new Slots(this);

    public override string ToString() => $"{base.ToString()}:size={Capacity()}";

    // The very object counts even when its own equality would deny itself.
    private static bool Matches(T elem, T element) => ReferenceEquals(elem, element) || (elem is not null && elem.Equals(element));

    private bool RemoveFound(int index)
    {
        if (index >= 0)
        {
            RemoveElementAt(index);
        }

        return index >= 0;
    }

    /// <summary>Walks the array the vector holds at the first step, every slot of it, and cannot start over.</summary>
    private sealed class Slots(FastVector<T> owner) : IEnumerator
    {
        private T[]? slots_;
        private int index_ = -1;

        public object? Current => slots_![index_];

        public bool MoveNext()
        {
            slots_ ??= owner.elementData;
            return ++index_ < slots_.Length;
        }

        public void Reset() => throw new NotSupportedException();
    }
}

/// <summary>A fast vector of plain objects.</summary>
public class FastVector : FastVector<object>;
