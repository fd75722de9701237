// TODO(#12)
namespace Glimmerfold.Screens;

public partial class SubFormPerformerSub : SubFormEx
{
    /// <summary>
    /// MakeCastingSheet calls this through the base type for whichever casting sheet it made.
    /// </summary>
    public bool Init(MovieDataMine movieData) => true;
}
