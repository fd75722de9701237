namespace Glimmerfold.Utilities;

/// <summary>
/// Converts between map cells, the view from above and the 2:1 isometric screen. A returned vector is shared and
/// holds until the next call of the same conversion.
/// </summary>
public static class Coordinate
{
    private static readonly Vector2D<int> cacheIsometricToCellLocation_ = new();
    private static readonly Vector2D<int> cacheCellLocationToIsometric_ = new();
    private static readonly Vector2D<int> cacheTopViewToCellLocation_ = new();

    public static int TopViewToIsometricX(int topX, int topY) => topX - topY;

    public static int TopViewToIsometricY(int topX, int topY) => (topX + topY) / 2;

    public static int IsometricToTopViewX(int isoX, int isoY) => isoY + isoX / 2;

    public static int IsometricToTopViewY(int isoX, int isoY) => isoY - isoX / 2;

    public static Vector2D<int> CellLocationToIsometric(int xi, int yi, int stepX, int stepY) =>
        Fill(cacheCellLocationToIsometric_, TopViewToIsometricX(xi * stepX, yi * stepY), TopViewToIsometricY(xi * stepX, yi * stepY));

    public static Vector2D<int> TopViewToCellLocation(float x, float y, int stepX, int stepY) =>
        Fill(cacheTopViewToCellLocation_, (int)x / stepX, (int)y / stepY);

    /// <summary>The cell whose anchor is nearest to a screen point.</summary>
    public static Vector2D<int> IsometricToCellLocation(float x, float y, int topStepX, int topStepY)
    {
        int topX = IsometricToTopViewX((int)x, (int)y) + topStepX / 2;
        int topY = IsometricToTopViewY((int)x, (int)y) + topStepY / 2;
        return Fill(cacheIsometricToCellLocation_, topX / topStepX, topY / topStepY);
    }

    private static Vector2D<int> Fill(Vector2D<int> result, int x, int y)
    {
        result.x = x;
        result.y = y;
        return result;
    }
}
