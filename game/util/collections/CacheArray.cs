namespace Glimmerfold.Utilities;

/// <summary>A list that keeps its slots when elements leave, with the used ones packed at the front.</summary>
public class CacheArray<T>
    where T : class
{
    private readonly List<T?> array_ = [];

    public int Count { get; private set; }

    public T this[int index]
    {
        get => index < Count && index < array_.Count ? array_[index]! : throw new InvalidOperationException("array out ");
        set => array_[index] = value;
    }

    public int Size() => Count;

    public bool IsEmpty() => Count == 0;

    public T ElementAt(int index) => this[index];

    public T FirstElement() => this[0];

    public void SetElementAt(T obj, int index) => this[index] = obj;

    public void Add(T obj)
    {
        if (Count == array_.Count)
        {
            array_.Add(null);
        }

        array_[Count++] = obj;
    }

    public void AddElement(T obj) => Add(obj);

    public void Insert(int index, T obj)
    {
        array_.Insert(index, obj);
        Count++;
    }

    public void InsertElementAt(T obj, int index) => Insert(index, obj);

    public void RemoveAt(int index)
    {
        if (index < Count)
        {
            Vacate(index);
        }
    }

    public void RemoveElementAt(int index) => RemoveAt(index);

    public void Remove(T obj)
    {
        if (array_.IndexOf(obj) is >= 0 and int index)
        {
            Vacate(index);
        }
    }

    public void RemoveElement(T obj) => Remove(obj);

    public void Clear()
    {
        System.Runtime.InteropServices.CollectionsMarshal.AsSpan(array_).Clear();
        Count = 0;
    }

    public void RemoveAllElements() => Clear();

    public void Reset() => Clear();

    public void Reverse() => array_.Reverse(0, Count);

    /// <summary>Packs the filled slots to the front, in their order.</summary>
    public void Sort()
    {
        int empty = array_.RemoveAll(slot => slot is null);
        array_.AddRange(Enumerable.Repeat<T?>(null, empty));
    }

    /// <summary>Every slot, used or not.</summary>
    public Vector ToVector() => array_.ToVector();

    private void Vacate(int index)
    {
        array_[index] = null;
        Count--;
        Sort();
    }
}
