// TODO(#10)
namespace Glimmerfold.Screens;

public partial class InfoBarController
{
    /// <summary>
    /// Values follow the order, from Popup at 0 to RankUp at 4, so a member put in between
    /// renumbers the later ones.
    /// </summary>
    public enum InfoBarType { Popup, Tutorial, Period, Demand, RankUp }
}
