// TODO(#15)
#pragma warning disable CS9113
namespace Glimmerfold.Screens;

public partial class SubFormNewYearSub(int year) : SubFormEx;
