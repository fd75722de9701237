// TODO(#16)
#pragma warning disable CS9113
namespace Glimmerfold.Screens;

public partial class SubFormFestivalResultSub(MovieDataMine movieData) : SubFormEx
{
    public override bool Update()
    {
        // Called in the first frame, with no wait for the player and no call to base.Update.
        Final();
        return true;
    }
}
