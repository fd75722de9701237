// TODO(#11)
namespace Glimmerfold.Screens;

public partial class LocationInfo
{
    public int id { get; set; }
    public int Level { get; set; }
}
