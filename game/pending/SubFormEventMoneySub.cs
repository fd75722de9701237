// TODO(#15)
namespace Glimmerfold.Screens;

public partial class SubFormEventMoneySub : SubFormEventSub;
