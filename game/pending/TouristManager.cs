// TODO(#11)
namespace Glimmerfold.Screens;

public partial class TouristManager
{
    /// <summary>
    /// Zero whatever the town holds, so guard any division by it.
    /// </summary>
    public int GetTotalTouristsNum() => 0;
}
