/*
 * Rebuilds the trophy rows from the town's festival records, at construction and on each
 * UpdatePage call, with the current page choosing between category awards and top prizes.
 */
namespace Glimmerfold.Screens;

/// <summary>Lists each trophy once, however often it was won.</summary>
public sealed class SubFormFestivalTorofySub : SubFormFestivalTorofy
{
    public SubFormFestivalTorofySub() => UpdatePage();

    public override void UpdatePage()
    {
        var record = Running.Town.festivalInfoManager;
        List<Trophy> offered = [.. IsAwardPage ? Trophy.CategoryAwards : Trophy.TopPrizes];
        // Counted before unwon trophies are dropped: with 2 won of 5 offered, the heading shows
        // 2/5.
        totalNum_ = offered.Count;
        trophies_ = [.. offered.Where(trophy => record.GetGetedAwardNum(trophy.Award, trophy.Festival.id) > 0).Select(trophy => (trophy.Festival.name_, trophy.Name))];
        list_.Scroller.GotoScrollStart();
    }

    public override bool OnSelectedScrollList(int id) => false;

    public override bool OnTouch(CUSTOM_KEY_ID keyId) => false;
}
