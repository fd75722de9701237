namespace Glimmerfold.Screens;

/// <summary>The rank-up window with a report in place of the conditions.</summary>
public class SubFormRankUpReport : SubFormRankUpSub
{
    public SubFormRankUpReport()
    {
        window_.Title.Text = "ランクアップ おめでとう";
        balloonText_.Text = "映画づくりがさらに発展しそうですね";
        table_.IsVisible = false;
        reportBox_.IsVisible = true;
    }

    public override bool OnTouch(Key.ID keyId) => keyId is Key.ID.USER1 or Key.ID.USER2 || base.OnTouch(keyId);
}

/// <summary>Reports what the company's present rank has opened.</summary>
public sealed class SubFormRankUpReportSub : SubFormRankUpReport
{
    public SubFormRankUpReportSub() =>
        strReport_ = string.Concat(Data.rankPointData.Where(row => row.rank == litStars_).Select(row => LT(row.explain) + "\n"));

    public override bool OnSelectedScrollList(int id) => false;

    /// <summary>Only the curtains end it.</summary>
    public override bool OnTouch(Key.ID keyId)
    {
        if (keyId is not (Key.ID.USER1 or Key.ID.USER2))
        {
            MoveOn(keyId);
        }

        return false;
    }
}
