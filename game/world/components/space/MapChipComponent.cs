namespace Glimmerfold.Entities;

/// <summary>A building or an object that stands on the map.</summary>
public class MapChipComponent : IComponent
{
    public const int MostVisitors = 5;

    public int dataId, staffId;
    public int[]? visitingHumanIds_;
}

/// <summary>The place for helpers on map chips.</summary>
public static class MapChipComponentExtension;
