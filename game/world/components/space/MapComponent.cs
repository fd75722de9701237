namespace Glimmerfold.Entities;

/// <summary>The grid and what stands on it. Nothing of it is saved, so a loaded map is empty.</summary>
public class MapComponent : IComponent
{
    public int width, height;
    public int sizeW, sizeH;
    public int stepX, stepZ;
    public int areaWidth, areaHeight;

    /// <summary>Indexed by row, then column.</summary>
    public Entity?[][]? mapChips;
    public Entity?[][]? areas;
}
