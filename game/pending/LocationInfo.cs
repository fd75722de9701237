// TODO(#11)
namespace Glimmerfold.Screens;

public partial class LocationInfo
{
    public int id { get; set; }
    public int Level { get; set; }

    public int Exp { get; set; }

    /// <summary>
    /// Being 1 and not 0, it can be divided by: an Exp of 0 gives 0.
    /// </summary>
    public int GetMaxExp() => 1;

    public int GetTouristsNum() => 0;
}
