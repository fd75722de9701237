namespace Pelko.Resources;

/// <summary>For every pixel column of an atlas, the row from which it is free, in the order in which places are tried.</summary>
internal sealed class Skyline(int width)
{
    public (int X, int Y)[] Points { get; } = [.. Enumerable.Range(0, width).Select(x => (x, 0))];

    /// <summary>Frees every column, then takes over as many recorded points as fit.</summary>
    public void Reset((int X, int Y)[] recorded)
    {
        for (int i = 0; i < Points.Length; i++)
        {
            Points[i] = i < recorded.Length ? recorded[i] : (i, 0);
        }
    }

    public void Raise(int left, int columns, int y)
    {
        foreach (ref var point in Points.AsSpan())
        {
            if (point.X >= left && point.X < left + columns)
            {
                point.Y = y;
            }
        }

        // One row down weighs as much as a hundred columns across; points of one weight keep the order that this sort leaves them in.
        ArrayUtil.QuickSort(Points, static (a, b) => (100 * a.Y) + a.X - ((100 * b.Y) + b.X));
    }

    public void Level() => Raise(0, width, Points.Max(point => point.Y));
}
