// TODO(#13)
#pragma warning disable CS9113
namespace Glimmerfold.Screens;

public partial class SubFormShootingSpecialEffectSub(MovieDataMine movieData) : SubFormShootingSub(movieData, EnumData.StaffRole.SPECIAL_EFFECT);
