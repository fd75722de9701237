// TODO(#13)
#pragma warning disable CS9113
namespace Glimmerfold.Screens;

public partial class SubFormShootingEditSub(MovieDataMine movieData) : SubFormShootingSub(movieData, EnumData.StaffRole.EDIT);
