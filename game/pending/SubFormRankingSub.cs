// TODO(#14)
#pragma warning disable CS9113
namespace Glimmerfold.Screens;

public partial class SubFormRankingSub(List<MovieDataMine> films) : SubFormEx
{
    /// <summary>
    /// Needs frmSelect_ to be set already: a null there throws instead of skipping the month.
    /// </summary>
    public void AddMonth() => AppData.GetInstance().frmSelect_!.movieDataManager.AddPeriod();
}
