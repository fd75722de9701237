// TODO(#14)
#pragma warning disable CS9113
namespace Glimmerfold.Screens;

public partial class SubFormScreeningsSub(MovieDataMine movieData) : SubFormEx;
