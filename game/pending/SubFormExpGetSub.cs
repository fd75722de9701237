// TODO(#13)
#pragma warning disable CS9113
namespace Glimmerfold.Screens;

public partial class SubFormExpGetSub(MovieDataMine movieData, Dictionary<EnumData.MovieParam, bool> paramIsBest) : SubFormEx;
