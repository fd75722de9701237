// TODO(#10)
#pragma warning disable CS9113
namespace Glimmerfold.Screens;

public partial class SubFormGameStartSub(int saveSlotId, ClearData? clearData) : SubFormEx;
