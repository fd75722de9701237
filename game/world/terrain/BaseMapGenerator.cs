namespace Glimmerfold.Entities;

/// <summary>Makes a terrain of a given size.</summary>
public interface IMapGenerator
{
    Map Generate(int width, int height);
}

/// <summary>What terrain generators share: the kinds of ground and the eight neighbours.</summary>
public abstract class BaseMapGenerator : IMapGenerator
{
    public const int TYPE_WATER = 0, TYPE_GROUND = 1, TYPE_GRASS = 2, TYPE_SAND = 3, TYPE_ROCK = 4, TYPE_VOLCANO = 5, TYPE_SNOW = 6, TYPE_SWAMP = 7;
    public const int TYPE_SNOW_SOIL = 8, TYPE_DESERT_SOIL = 9, TYPE_VOLCANO_SOIL = 10, TYPE_ROCKY_SOIL = 11, TYPE_SWAMP_SOIL = 12, TYPE_GRASSLAND_SOIL = 13;
    public const int TYPE_END = 14;

    /// <summary>The edges clockwise from above, then the corners clockwise from the upper right.</summary>
    public static readonly int[][] DIRECT = [[0, -1], [1, 0], [0, 1], [-1, 0], [1, -1], [1, 1], [-1, 1], [-1, -1]];

    /// <summary>The chip pictures of each kind of ground.</summary>
    public static int[][][]? TEXTURES { get; protected set; }

    public abstract Map Generate(int width, int height);
}
