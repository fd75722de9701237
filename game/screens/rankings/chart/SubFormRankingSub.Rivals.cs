namespace Glimmerfold.Screens;

// The other studios' films: when they open, what they are called and how their audiences grow.
public sealed partial class SubFormRankingSub
{
    private const int TitleDraws = 10;

    /// <summary>By the end of its run a rival's gain has fallen by this many percent.</summary>
    private const float RivalDecline = 20;

    private List<MovieData> listMovieData = [];

    /// <summary>The last table row that has joined the chart.</summary>
    private int checkedOtherCompany = -1;

    public IReadOnlyList<MovieData> Rivals => listMovieData;

    /// <summary>A title that no film has. When the draws run out, the last is numbered.</summary>
    public string GetRandomName()
    {
        var title = "";
        for (var draw = 0; draw < TitleDraws; draw++)
        {
            title = RandomNameData.GetRandomName();
            if (!IsExistName(title))
            {
                return title;
            }
        }

        return Enumerable.Range(0, int.MaxValue).Select(number => title + Unit(number, cs: false)).First(numbered => !IsExistName(numbered));
    }

    public bool IsExistName(string name) => listMovieDataMine.Concat(listMovieData).Any(film => film.TitleName == name);

    private static void AdvanceRival(MovieData film)
    {
        if (film.GetOtherCompanyData() is not { } row)
        {
            film.PassagePeriod++;
            return;
        }

        if (!film.IsScreening())
        {
            return;
        }

        var fullGain = AppData.Random(row.randMax - row.randMin) + row.randMin;
        var percent = film.PassagePeriod * (-RivalDecline / row.screeningPeriod) + 100f;
        film.AddAudienceNum((int)(fullGain * percent / 100f));
        film.AudienceNum = Math.Min(film.AudienceNum, row.limitNum);
        film.PassagePeriod++;
    }

    private void AdmitRivals()
    {
        foreach (var row in Data.otherCompanyData.AsSpan(checkedOtherCompany + 1))
        {
            if (!Running.Clock.IsPassaged(row.year, row.season, row.month))
            {
                return;
            }

            var title = row.Check(OtherCompanyData.FlagRandomTitle) ? GetRandomName() : row.titleName;
            listMovieData.Add(new MovieData { TitleName = title, AudienceNum = row.firstNum, OtherCompanyId = row.id });
            checkedOtherCompany++;
        }
    }
}
