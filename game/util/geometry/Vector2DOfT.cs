namespace Glimmerfold.Utilities;

/// <summary>A pair of map coordinates. Only a pair of ints has a stored form.</summary>
public class Vector2D<T>(T x, T y) : ISerializable
    where T : struct
{
    public T x = x;
    public T y = y;

    public Vector2D()
        : this(default, default)
    {
    }

    public Vector2D(Vector2D<T> other)
        : this(other.x, other.y)
    {
    }

    public void Serialize(OutputStream os) => Transfer(os);

    public void Deserialize(InputStream input) => Transfer(input);

    private void Transfer(IDisposable stream)
    {
        if (this is Vector2D<int> cell)
        {
            stream.Set(ref cell.x);
            stream.Set(ref cell.y);
        }
    }
}
