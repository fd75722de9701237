using System.Collections;

namespace Glimmerfold.Utilities;

/// <summary>Walks a <see cref="Darray{T}"/>, which may grow meanwhile. It can also step back.</summary>
public sealed class DarrayEnumerator<T>(Darray<T> list) : IEnumerator<T>
{
    private int index_ = -1;

    public T Current => list[index_];

    object? IEnumerator.Current => Current;

    public bool MoveNext() => ++index_ < list.Count;

    public void MovePrev() => index_--;

    public void Reset() => index_ = -1;

    public void Dispose()
    {
    }
}
