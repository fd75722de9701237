// TODO(#13)
#pragma warning disable CS9113
namespace Glimmerfold.Screens;

public partial class SubFormMovieInfoSub(MovieDataMine movieData) : SubFormEx;
