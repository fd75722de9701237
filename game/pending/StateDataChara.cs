// TODO(#11)
#pragma warning disable CS9113
namespace Glimmerfold.Screens;

public partial class StateDataChara(Chara.STATE state, int buildingNumber, int targetX, int targetRoom, bool isFastMove)
{
    /// <summary>
    /// Null whatever buildingNumber was given, so test it before use.
    /// </summary>
    public BuildingInfo? tragetBuildingInfo => null;
}
