/*
 * Lists the map cells of a footprint, a border or a neighbourhood and measures distances between
 * cells. Footprints and borders come from one row-by-row generator, while a neighbourhood grows
 * step by step through recursion over the four directions. Distance counts horizontal and vertical
 * steps, with no diagonals.
 */
using Location = Glimmerfold.Utilities.Maths.Location;
using Rect = Glimmerfold.MyFormEditor.Rect;

namespace Glimmerfold.Utilities;

/// <summary>Sets of map cells: footprints, borders and neighbourhoods.</summary>
public static class CellUtil
{
    /// <summary>The cells of a footprint, row by row. Facing left or right turns it on its side.</summary>
    public static List<Location> GetRange(int xi, int yi, int width, int height, Direction.ID dir) =>
        dir.IsAny(Direction.ID.RIGHT, Direction.ID.LEFT) ? [.. Cells(xi, yi, height, width)] : [.. Cells(xi, yi, width, height)];

    public static List<Location> GetRange(Rect rect, Direction.ID dir) => GetRange(rect.x, rect.y, rect.width, rect.height, dir);

    /// <summary>The border cells of a rectangle, row by row.</summary>
    public static IEnumerable<Location> GetRect(int xi, int yi, int width, int height, bool excludeCorner) =>
        Cells(xi, yi, width, height).Where(cell =>
        {
            bool onSide = cell.x == xi || cell.x == xi + width - 1;
            bool onEnd = cell.y == yi || cell.y == yi + height - 1;
            // A corner is on a side and an end at once, so the inequality drops it: 3 by 3 cells
            // give 8, or 4 without corners.
            return excludeCorner ? onSide != onEnd : onSide || onEnd;
        });

    /// <summary>Every cell fewer than <paramref name="range"/> steps away, with its offset from the start.</summary>
    public static List<(Location Cell, Location Offset)> GetRange(int xi, int yi, int range)
    {
        List<(Location Cell, Location Offset)> cells = [(new(xi, yi), new(0, 0))];
        if (range > 1)
        {
            Visit4Cells(cells, xi, yi, xi, yi, range - 1);
        }

        return cells;
    }

    /// <summary>
    /// Adds the cells up to range steps from (xi, yi); (sx, sy) stays the start that offsets are
    /// measured from.
    /// </summary>
    public static void Visit4Cells(List<(Location Cell, Location Offset)> cells, int sx, int sy, int xi, int yi, int range)
    {
        foreach (int[] step in Direction.OFFSETS)
        {
            var next = new Location(xi + step[0], yi + step[1]);
            if (!cells.Exists(known => known.Cell == next))
            {
                cells.Add((next, new(next.x - sx, next.y - sy)));
            }

            // Goes on even from a known cell: it may have been reached first by a detour with
            // fewer steps left, and stopping there would lose cells beyond it.
            if (range > 1)
            {
                Visit4Cells(cells, sx, sy, next.x, next.y, range - 1);
            }
        }
    }

    public static bool IsInRadius(int xi1, int yi1, int xi2, int yi2, int radius) => MeasureManhattanDistance(xi1, yi1, xi2, yi2) <= radius;

    public static int MeasureManhattanDistance(int xi1, int yi1, int xi2, int yi2) => Math.Abs(xi1 - xi2) + Math.Abs(yi1 - yi2);

    /// <summary>
    /// Negative sizes count as 0, as Enumerable.Range would throw on them.
    /// </summary>
    private static IEnumerable<Location> Cells(int xi, int yi, int columns, int rows) =>
        from y in Enumerable.Range(yi, Math.Max(rows, 0))
        from x in Enumerable.Range(xi, Math.Max(columns, 0))
        select new Location(x, y);
}
