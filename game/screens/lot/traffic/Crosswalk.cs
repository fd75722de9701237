namespace Glimmerfold.Screens;

/// <summary>A crossing, in front of a location site or just left of a building slot.</summary>
public sealed class Crosswalk(int buildingNumber, SelectForm.EXPANSION_POS_TYPE posType)
{
    public const int WIDTH = 64;

    private const int LeftOfBuilding = 150;

    /// <summary>The left edge.</summary>
    public int X { get; } = Running.Town.GetBuildingX(buildingNumber, posType) - (posType == SelectForm.EXPANSION_POS_TYPE.TOWN ? LeftOfBuilding : 0);

    public bool IsOn(int x) => X < x && x < X + WIDTH;
}
