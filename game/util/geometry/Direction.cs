namespace Glimmerfold.Utilities;

/// <summary>The four directions on the map.</summary>
public static class Direction
{
    public static readonly ID[] DIRECTIONS = [ID.RIGHT, ID.LEFT, ID.UP, ID.DOWN];

    /// <summary>The step (x, y) of each direction.</summary>
    public static readonly int[][] OFFSETS = [[1, 0], [-1, 0], [0, -1], [0, 1]];

    public enum ID
    {
        RIGHT,
        LEFT,
        UP,
        DOWN,
        END,
    }

    /// <summary>The direction from one cell to another. A diagonal counts as vertical.</summary>
    public static ID Look(int xi1, int yi1, int xi2, int yi2)
    {
        int dx = xi2 - xi1;
        int dy = yi2 - yi1;
        if (Math.Abs(dx) > Math.Abs(dy))
        {
            return dx > 0 ? ID.RIGHT : ID.LEFT;
        }

        return dy > 0 ? ID.DOWN : ID.UP;
    }

    public static ID Invert(ID dir) => dir switch
    {
        ID.RIGHT => ID.LEFT,
        ID.LEFT => ID.RIGHT,
        ID.UP => ID.DOWN,
        ID.DOWN => ID.UP,
        _ => dir,
    };

    public static int Invert(int dir) => (int)Invert((ID)dir);
}
