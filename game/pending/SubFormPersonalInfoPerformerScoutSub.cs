// TODO(#12)
#pragma warning disable CS9113
namespace Glimmerfold.Screens;

public partial class SubFormPersonalInfoPerformerScoutSub(CharaInfo charaInfo) : SubFormEx;
