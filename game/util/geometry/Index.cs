namespace Glimmerfold.Utilities.Maths;

/// <summary>The column and row of a map cell, in a form that can be stored.</summary>
public struct Index(int x, int y) : ISerializable
{
    public int x = x;
    public int y = y;

    public void Serialize(OutputStream os) => Transfer(os);

    public void Deserialize(InputStream input) => Transfer(input);

    private void Transfer(IDisposable stream)
    {
        stream.Set(ref x);
        stream.Set(ref y);
    }
}
