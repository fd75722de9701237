// TODO(#14)
namespace Glimmerfold.Screens;

public partial class SubFormRankUpSub : SubFormEx
{
    /// <summary>
    /// False on a new screen until something assigns it.
    /// </summary>
    public bool IsRankUp { get; set; }
}
