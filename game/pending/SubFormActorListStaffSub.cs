// TODO(#12)
#pragma warning disable CS9113
namespace Glimmerfold.Screens;

public partial class SubFormActorListStaffSub(int buildingNumber) : SubFormEx;
