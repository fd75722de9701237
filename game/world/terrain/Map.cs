namespace Glimmerfold.Entities;

/// <summary>A generated terrain: its chips and the height of each cell.</summary>
public class Map
{
    public int[][][]? chips { get; set; }

    public int[][]? heights { get; set; }
}
