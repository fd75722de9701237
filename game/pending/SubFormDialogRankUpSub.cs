// TODO(#15)
namespace Glimmerfold.Screens;

public partial class SubFormDialogRankUpSub : SubFormEx
{
    /// <summary>
    /// True for each rank, so the result does not check the range.
    /// </summary>
    public bool Init(int rank) => true;
}
