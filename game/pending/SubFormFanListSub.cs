// TODO(#14)
namespace Glimmerfold.Screens;

public partial class SubFormFanListSub : SubFormEx;
