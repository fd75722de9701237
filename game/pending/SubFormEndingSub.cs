// TODO(#10)
namespace Glimmerfold.Screens;

public partial class SubFormEndingSub : SubFormEx;
