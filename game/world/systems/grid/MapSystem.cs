namespace Glimmerfold.Entities;

/// <summary>Places map chips on the grid.</summary>
public class MapSystem : BaseSystem, IInitSystem
{
    public MapComponent? map_ { get; private set; }

    public static void SetMapChip(MapComponent map, int xi, int yi, Entity? mapChip)
    {
        if (CheckLocationInRange(map, xi, yi, 1, 1))
        {
            map.mapChips![yi][xi] = mapChip;
        }
    }

    /// <summary>Whether a block of cells lies wholly on a map, which is the world's when none is given.</summary>
    public static bool CheckLocationInRange(MapComponent? map, int xi, int yi, int width, int height)
    {
        map ??= world_.map!;
        return xi >= 0 && yi >= 0 && xi + width <= map.width && yi + height <= map.height;
    }

    public void Init(World world) => map_ = world.map;
}
