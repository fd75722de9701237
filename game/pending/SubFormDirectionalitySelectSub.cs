// TODO(#13)
#pragma warning disable CS9113
namespace Glimmerfold.Screens;

public partial class SubFormDirectionalitySelectSub(MovieDataMine movieData) : SubFormEx;
