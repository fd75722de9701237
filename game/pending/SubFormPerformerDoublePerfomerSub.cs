// TODO(#12)
namespace Glimmerfold.Screens;

public partial class SubFormPerformerDoublePerfomerSub : SubFormPerformerSub;
