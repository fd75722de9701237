using Pelko.Drawing;
using static Pelko.Resources.ImageAtlas;

namespace Pelko.Resources;

/// <summary>Lists an atlas's regions by coarse cell, so that an overlap test looks only at the near ones.</summary>
internal sealed class RegionGrid(int width, int height)
{
    /// <summary>The pixels kept free between regions, so that filtering does not bleed.</summary>
    public const int MARGIN = 1;

    private const int CellSize = 32;

    private readonly List<AtlasRegion>?[,] cells = new List<AtlasRegion>?[width / CellSize, height / CellSize];

    public void Add(AtlasRegion region) => CellsNear(AreaOf(region)).ToList().ForEach(cell => cell.Add(region));

    public void Remove(AtlasRegion region) => CellsNear(AreaOf(region)).ToList().ForEach(cell => cell.Remove(region));

    /// <summary>Puts a free rectangle in the cells where a removed region was listed, and nowhere else.</summary>
    public void Replace(AtlasRegion region, AtlasRegion space)
    {
        foreach (var cell in CellsNear(AreaOf(region)))
        {
            int at = cell.IndexOf(region);
            if (at >= 0)
            {
                cell[at] = space;
            }
        }
    }

    public bool Lists(AtlasRegion region) => CellsNear(AreaOf(region)).Any(cell => cell.Contains(region));

    public void Clear() => Array.Clear(cells);

    /// <summary>Whether an area overlaps a region or comes closer to it than the margin.</summary>
    public bool Touches(PixelRect area) => CellsNear(area).SelectMany(cell => cell).Any(region => CheckHitRect(
        area.X - MARGIN, area.Y - MARGIN, area.Width + (2 * MARGIN), area.Height + (2 * MARGIN), region.X, region.Y, region.Width, region.Height));

    private static PixelRect AreaOf(AtlasRegion region) => new(region.X, region.Y, region.Width, region.Height);

    /// <summary>
    /// The cells, right and bottom included, that list what lies within a pixel of an area, and one cell more to its right
    /// and below.
    /// </summary>
    public void CellsOf(int x, int y, int areaWidth, int areaHeight, Rectangle range)
    {
        int left = x - 1 <= -CellSize ? 0 : (x - 1) / CellSize;
        int top = y - 1 <= -CellSize ? 0 : (y - 1) / CellSize;
        int right = Math.Min((x + areaWidth + CellSize) / CellSize, cells.GetLength(0) - 1);
        int bottom = Math.Min((y + areaHeight + CellSize) / CellSize, cells.GetLength(1) - 1);
        range.Set(left, top, right, bottom);
    }

    private IEnumerable<List<AtlasRegion>> CellsNear(PixelRect area)
    {
        var range = new Rectangle();
        CellsOf(area.X, area.Y, area.Width, area.Height, range);
        for (int row = range.top; row <= range.bottom; row++)
        {
            for (int column = range.left; column <= range.right; column++)
            {
                yield return cells[column, row] ??= [];
            }
        }
    }
}
