// TODO(#12)
namespace Glimmerfold.Screens;

public partial class SubFormProposalBaseSub : SubFormEx
{
    /// <summary>
    /// Returns true for every movie, without reading movieData or keeping it.
    /// </summary>
    public bool Init(MovieDataMine movieData) => true;
}
