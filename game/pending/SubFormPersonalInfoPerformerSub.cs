// TODO(#12)
#pragma warning disable CS9113
namespace Glimmerfold.Screens;

public partial class SubFormPersonalInfoPerformerSub(EnumData.StaffRole role, int startPage, List<CharaInfo> people) : SubFormEx;
