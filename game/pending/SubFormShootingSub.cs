// TODO(#13)
#pragma warning disable CS9113
namespace Glimmerfold.Screens;

public partial class SubFormShootingSub(MovieDataMine movieData, EnumData.StaffRole role) : SubFormEx
{
    /// <summary>
    /// The same single turn for each role, as neither role nor movieData is consulted.
    /// </summary>
    public int MaxTurnNum => 1;
}
