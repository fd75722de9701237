// TODO(#10)
namespace Glimmerfold.Screens;

public partial class MainScreenSub : SubFormEx
{
    /// <summary>
    /// The title is its own argument, apart from the TitleName that movieData holds.
    /// </summary>
    public void AddShowPublicityInfo(int publicityId, string titleName, MovieDataMine movieData) { }
    public void UpdateMenuNumber() { }
}
