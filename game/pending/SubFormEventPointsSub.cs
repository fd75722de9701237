// TODO(#15)
namespace Glimmerfold.Screens;

public partial class SubFormEventPointsSub : SubFormEventSub;
