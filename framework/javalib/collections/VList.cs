/*
 * Forwards each call to the inherited List<T>, so both vocabularies act on the same items and the
 * list's own bounds checks apply.
 */
namespace Pelko.JavaLib;

/// <summary>A plain list that also answers to the vocabulary of <see cref="Vector{T}"/>.</summary>
public class VList<T> : List<T>
{
    public VList()
    {
    }

    public VList(int initialCapacity, int capacityIncrement = 0)
        : base(initialCapacity)
    {
    }

    public VList(IEnumerable<T> list)
        : base(list)
    {
    }

    public int Size() => Count;

    public bool IsEmpty() => Count == 0;

    public void AddElement(T obj) => Add(obj);

    public void InsertElementAt(T obj, int index) => Insert(index, obj);

    public T Get(int index) => this[index];

    public T ElementAt(int index) => this[index];

    public T FirstElement() => this[0];

    /// <summary>
    /// An empty list makes the index -1, which throws ArgumentOutOfRangeException.
    /// </summary>
    public T LastElement() => this[^1];

    public void Set(T obj, int index) => this[index] = obj;

    public void SetElementAt(T obj, int index) => this[index] = obj;

    public void Remove(int index) => RemoveAt(index);

    public void RemoveElementAt(int index) => RemoveAt(index);

    /// <summary>
    /// T is not an int at compile time, so this binds to the list's removal by value, even in a
    /// VList&lt;int&gt;.
    /// </summary>
    public bool RemoveElement(T obj) => Remove(obj);

    public void RemoveAllElements() => Clear();
}
