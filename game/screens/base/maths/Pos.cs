namespace Glimmerfold.Screens;

/// <summary>A point in whole pixels.</summary>
public struct Pos(int x, int y)
{
    public int x = x;
    public int y = y;

    public void SaveOrLoad(IDisposable stream)
    {
        stream.Set(ref x);
        stream.Set(ref y);
    }
}
