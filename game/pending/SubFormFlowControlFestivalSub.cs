// TODO(#16)
#pragma warning disable CS9113
namespace Glimmerfold.Screens;

public partial class SubFormFlowControlFestivalSub : SubFormFlowControl
{
    /// <summary>
    /// False for any list, an empty one included, unlike the Init methods that answer true.
    /// </summary>
    public bool Init(List<MovieDataMine> films) => false;
}
