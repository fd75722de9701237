/*
 * Lists shots of the screens that look back on a career: finished films, best score, rank,
 * audience, trophies and company details. Entries pass lambdas to Shot.Of, and the helpers they
 * call put films, a score or trophies into the game's data before constructing the screen that
 * shows them. The "-none" entries call no such helper, so they depend on data that holds no films
 * or score yet.
 */
using static Glimmerfold.Playtest.Fixtures;

namespace Glimmerfold.Playtest;

public sealed class RecordShots : IShotList
{
    public IEnumerable<Shot> Shots =>
    [
        Shot.Of(_ => Filmography()),
        Shot.Of(_ => new SubFormMovieListSub(), "-none"),
        Shot.Of(_ => Filmography(LongTitle), "-long-title"),
        Shot.Of(_ => HighScore()),
        Shot.Of(_ => WithLongCompanyName(HighScore), "-long-company"),
        Shot.Of(_ => new SubFormHighscoreSub(), "-none"),
        // A best score of the kind a long career can leave, three groups past the one above, under the longest name.
        Shot.Of(_ => WithLongCompanyName(() => HighScoreOf(RecordScore)), "-record"),
        Shot.Of(_ => RankUp(), after: 90),
        Shot.Of(_ => BeyondTheRow(), after: 90),
        Shot.Of(_ => new SubFormAudienceExceedSub(1_000_000), after: 60),
        Shot.Of(_ => Trophies()),
        Shot.Of(_ => new SubFormCompanyInfoSub([new(), new()])),
        Shot.Of(_ => new SubFormCompanyInfoNoneSub()),
        Shot.Of(_ => new SubFormTrophyListSub()),
    ];

    /// <param name="latestTitle">The title of the last finished film, which heads the list, in place of its numbered one.</param>
    private static SubFormMovieListSub Filmography(string? latestTitle = null)
    {
        for (var film = 0; film < 10; film++)
        {
            // Index 0 gives title number 1, 40 and a figure of 0; index 9 gives title number 10,
            // 40 - 36 = 4 and 1,234,567 * 81 = 99,999,927. A twelfth turn would take the third
            // argument below zero.
            Fixtures.AddFilm(film == 9 && latestTitle is not null ? latestTitle : MyFormBase.LT("<0>作目映画タイトル", film + 1), MovieDataMine.State.FINISHED, 40 - film * 4, 1_234_567L * film * film, 40 + film);
        }

        Fixtures.AddFilm(MyFormBase.LT("<0>作目映画タイトル", 11), MovieDataMine.State.FILMING);
        return new SubFormMovieListSub();
    }

    private const long RecordScore = 987_654_321;

    private static SubFormHighscoreSub HighScore() => HighScoreOf(1_234_567);

    private static SubFormHighscoreSub HighScoreOf(long score)
    {
        var root = AppData.GetInstance();
        root.SetHighScore(score);
        // The name is read from the save at this moment, so a long company name must be in place
        // before this runs. For that reason the shots hand WithLongCompanyName a method to call,
        // not a finished screen.
        root.SetSaveValue(AppData.SYSSAVES.HIGHSCORE_NAME, root.save_.GetValue(AppData.SAVES.COMPANY_NAME));
        return new SubFormHighscoreSub();
    }

    private static SubFormDialogRankUpSub RankUp()
    {
        var dialog = new SubFormDialogRankUpSub();
        dialog.Init(3);
        return dialog;
    }

    private static SubFormDialogRankUpRank6OverSub BeyondTheRow()
    {
        var dialog = new SubFormDialogRankUpRank6OverSub();
        dialog.InitBeyondTheRow(AppData.TopRank + 1);
        return dialog;
    }

    private static SubFormFestivalTorofySub Trophies()
    {
        Fixtures.Win(Trophy.CategoryAwards.Take(12));
        return new SubFormFestivalTorofySub();
    }
}
