namespace Pelko.Utilities;

/// <summary>The four directions and their (x, y) steps. Y grows downward.</summary>
public static class Dir
{
    public const int UP = 0, RIGHT = 1, DOWN = 2, LEFT = 3, END = 4;

    public static readonly int[][] VECTOR = [[0, -1], [1, 0], [0, 1], [-1, 0]];
    public static readonly int[][] CELL_OFFSET = [[0, -1], [1, 0], [0, 1], [-1, 0]];
    public static readonly int[][] ISOMETRIC_OFFSET = [[2, -1], [2, 1], [-2, 1], [-2, -1]];
}
