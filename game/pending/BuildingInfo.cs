// TODO(#11)
namespace Glimmerfold.Screens;

public partial class BuildingInfo
{
    public int id { get; set; }
    public int level { get; set; }
    public int buildingNumber { get; set; }
    /// <summary>
    /// Starts at -1, which IsOnBuild treats the same as 0.
    /// </summary>
    public int remainingBuildMonth { get; set; } = -1;
    public bool IsUpgrade { get; set; }
    public int GetRemainingBuildMonth() => remainingBuildMonth;
    /// <summary>
    /// True from 1 month upwards: 1 is still being built, while 0 and the starting -1 are not.
    /// </summary>
    public bool IsOnBuild() => remainingBuildMonth > 0;
    public int GetMoveRoomIdByRole(EnumData.WorkingProcess process) => 0;
    public void AddRearchPoint(float startX, float startY) { }
}
