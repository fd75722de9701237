// TODO(#12)
#pragma warning disable CS9113
namespace Glimmerfold.Screens;

public partial class SubFormPersonalInfoStaffSub(List<CharaInfo> people, int startPage, BuildingInfoStudio? studio, EnumData.StaffRole role) : SubFormEx;
