/*
 * Describes a block of grid cells by its corner indices, tests whether a cell lies in it and lists
 * its cells lazily, row by row.
 */
namespace Pelko.Utilities;

/// <summary>A block of cells, both corners included.</summary>
public readonly record struct BspRange(int X1, int Y1, int X2, int Y2)
{
    /// <summary>
    /// The last index comes before the first, so Cells yields nothing and Contains is false for
    /// every cell.
    /// </summary>
    internal static BspRange None => new(0, 0, -1, -1);

    internal bool Contains((int X, int Y) cell) => X1 <= cell.X && cell.X <= X2 && Y1 <= cell.Y && cell.Y <= Y2;

    internal IEnumerable<(int X, int Y)> Cells()
    {
        for (int y = Y1; y <= Y2; y++)
        {
            for (int x = X1; x <= X2; x++)
            {
                yield return (x, y);
            }
        }
    }
}
