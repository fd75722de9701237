// TODO(#13)
#pragma warning disable CS9113
namespace Glimmerfold.Screens;

public partial class SubFormSelectLocationSub(TownSystem townSystem, MovieDataMine movieData) : SubFormEx
{
    /// <summary>
    /// Gives -1, which matches no array index, so test it before indexing.
    /// </summary>
    public int GetSelectedLocationNumber() => -1;
}
