// TODO(#13)
namespace Glimmerfold.Screens;

public partial class SubFormCompletionSub : SubFormEx
{
    public bool Init(MovieDataMine movieData, bool isReleaseStart) => true;
    /// <summary>
    /// Has the type that SubFormExpGetSub takes as paramIsBest. It is empty, so use TryGetValue and
    /// not the indexer.
    /// </summary>
    public Dictionary<EnumData.MovieParam, bool> GetIsBest() => [];
}
