using static Glimmerfold.Playtest.Fixtures;

namespace Glimmerfold.Playtest;

public sealed class RankingShots : IShotList
{
    public IEnumerable<Shot> Shots =>
    [
        new(nameof(SubFormRankingSub), game => ShowChart(game, isCompact: false)),
        new(nameof(SubFormRankingSub) + "-compact", game => ShowChart(game, isCompact: true)),
        new(nameof(SubFormRankingSub) + "-long-title", game => ShowChart(game, isCompact: false, title: LongTitle)),
        // Opened over the stack of notices, as a guide's words stand there while the player looks up the chart.
        new(nameof(SubFormRankingSub) + "-over-notices", game => ShowChart(game, isCompact: false, withNotices: true)),
        Shot.Of(_ => new SubFormRankingTopSub(FinishedFilm()), after: 120),
        Shot.Of(_ => new SubFormRankingTopSub(LongTitled(FinishedFilm())), "-long-title", after: 120),
        Shot.Of(_ => new SubFormReviewScoreSub(ReleasedFilm()), after: 200),
        Shot.Of(_ => new SubFormResultSub(FinishedFilm()), after: 70),
        Shot.Of(_ => new SubFormResultSub(LongTitled(FinishedFilm())), "-long-title", after: 70),
        Shot.Of(_ => AfterAFilm(() => new SubFormRankUpSub()), after: 130),
        // A later rank asks for more records than the first: its list of goals runs down to the foot of its box.
        Shot.Of(_ => AtRank(2, () => AfterAFilm(() => new SubFormRankUpSub())), "-later", after: 130),
        Shot.Of(_ => AtRank(1, () => new SubFormRankUpReportSub()), after: 130),
        Shot.Of(_ => AfterAFilm(AtTheEnd), after: 250),
        Shot.Of(_ => AfterAFilm(() => Grown(AtTheEnd)), "-grown", after: 250),
    ];

    private static MySecureProperty Save => AppData.GetInstance().save_;

    private static T AfterAFilm<T>(Func<T> make)
    {
        Save.SetValue(AppData.SAVEL.MOST_AUDIENCE, FinishedFilm().AudienceNum, isEventCheck: false);
        return make();
    }

    /// <summary>The score as a player meets it: opened when the twentieth year is done, not in the first.</summary>
    private static SubFormScoreResultSub AtTheEnd()
    {
        AppData.GetInstance().elapsedTime_.SetYear(EndingYear, 0);
        return new SubFormScoreResultSub();
    }

    private const int EndingYear = 20;

    /// <summary>The records of a studio that has grown for twenty years, as a careful career leaves them: twelve figures of money.</summary>
    private static T Grown<T>(Func<T> make)
    {
        Money = 126_741_530_762;
        Save.SetValue(AppData.SAVEL.MOST_AUDIENCE, 37_118_784, isEventCheck: false);
        Save.SetValue(AppData.SAVEI.TOTAL_FAN_NUM, 2_779_392, isEventCheck: false);
        return make();
    }

    private static T AtRank<T>(int rank, Func<T> make)
    {
        Save.SetValue(AppData.SAVEI.COMPANY_RANK, rank, isEventCheck: false);
        return make();
    }

    private static void ShowChart(GameDriver game, bool isCompact, bool withNotices = false, string? title = null)
    {
        game.StartNewGame();
        var root = AppData.GetInstance();
        if (withNotices)
        {
            root.frmSelect_.AddInfoBar(InfoBarController.InfoBarType.Tutorial, "映画制作できます", 0);
            root.frmSelect_.AddInfoBar(InfoBarController.InfoBarType.Demand, "", 0);
            game.Step(120);
            // A continued game's films go on with their steps while the notices come in, and one may hold the lot.
            if (game.Options.ContinuesSlot)
            {
                game.SettleOnLot();
            }
        }

        if (isCompact)
        {
            root.On(AppData.SAVE_DATA_FLAG.PRIORITY_SPEED);
        }

        var film = FinishedFilm(audience: root.frmSelect_.formRanking.Rows[6].Audience + 1);
        film.TitleName = title ?? film.TitleName;
        root.frmSelect_.formRanking.SetVisible(true);
        game.WaitPastTalksFor<SelectForm>();
        game.Step(30);
    }
}
