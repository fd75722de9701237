/*
 * Lists shots of a film's release, from trailer and screenings to receipts and fans, and of the
 * theater chains that show it. The film helpers build on one another: FilmInAllTheaters opens the
 * chains and releases a film, and others then alter its theater flags, the chains or the
 * festivals' awards. Chains and festivals are shared game state, so these changes reach beyond the
 * film returned and must be made before the screen is constructed. Shots that need input take the
 * GameDriver themselves, start a new game first and then open the screen and act on it.
 */
using static Glimmerfold.Playtest.Fixtures;
using static Glimmerfold.Screens.SubFormMovieTheaterSub;
using static Glimmerfold.Tables.EnumData;

namespace Glimmerfold.Playtest;

public sealed class ReleaseShots : IShotList
{
    public IEnumerable<Shot> Shots =>
    [
        Shot.Of(_ => new SubFormReleaseSub(ReleasedFilm()), after: 200),
        // Between two glides, with the street at rest: in a glide its end cells pass its edges cut, as any moving list's do.
        Shot.Of(_ => new SubFormReleaseSub(FilmInAllTheaters(parameters: 700)), "-filling", after: 150),
        Shot.Of(_ => new SubFormReleaseSub(FilmWithAChainUnsigned()), "-no-deal", after: 200),
        Shot.Of(_ => new SubFormScreeningsSub(ReleasedFilm()), "-booking"),
        Shot.Of(_ => new SubFormScreeningsSub(ReleasedFilm()), after: 70),
        Shot.Of(_ => new SubFormTrailerSub(ReleasedFilm()), after: 40),
        Shot.Of(_ => new SubFormTrailerSub(ReleasedFilm(parameters: Define.MAX_PARAMETER_POINT)), "-wide", after: 40),
        Shot.Of(_ => new SubFormSeasonReceiptSub(12_345_678, 51_440, 240_000)),
        Shot.Of(_ => WithLongCompanyName(() => new SubFormSeasonReceiptSub(12_345_678, 51_440, 240_000)), "-long-company"),
        Shot.Of(_ => new SubFormLongRunSub()),
        Shot.Of(_ => new SubFormFanListSub()),
        Shot.Of(_ => new SubFormFanListFanGetSub(SuccessState.MAX_ID, FinishedFilm()), after: 40),
        Shot.Of(_ => new SubFormLocationExpSub(FilmShotOnLocation(audience: 9_000_000)), after: 90),
        Shot.Of(_ => new SubFormWorldWideSub(FilmForEveryOtherRegion()), after: 70),
        Shot.Of(_ => new SubFormWorldWideSub(FilmForEveryRegionAtItsDearest()), "-dearest", after: 70),
        Shot.Of(_ => new SubFormWorldWideSub(FilmWithEveryAwardWon()), "-all-won", after: 70),
        Shot.Of(_ => new SubFormMovieTheaterSelectDisableSub()),
        Shot.Of(_ => new SubFormMovieTheaterUpgradeDialogSub()),
        Shot.Of(_ => new SubFormMovieTheaterUpgradeFixSub()),
        new(nameof(SubFormMovieTheaterSub), game => ChooseLockedTheater(game)),
        new(nameof(SubFormMovieTheaterSub) + "-wide", game => ChooseLockedTheater(game, parameters: Define.MAX_PARAMETER_POINT)),
        Shot.Of(_ => new SubFormMovieTheaterDialogSub(Chain(0), 1_200_000, TheaterOffer.LevelTextOf(Chain(0)), DialogType.UPGRADE)),
        Shot.Of(_ => new SubFormMovieTheaterDialogAgreementSub(Chain(^1), 48_000_000, "未契約", DialogType.AGRREMENT)),
        new(nameof(SubFormMovieTheaterDialogBuildSub), FinishBuilding),
    ];

    /// <summary>
    /// Taking a System.Index lets a caller count from either end: Chain(0) is the first chain and
    /// Chain(^1) the last. The object returned is the game's own, so setting a property on it
    /// changes the chain for the whole game.
    /// </summary>
    private static TheaterInfo Chain(System.Index index) => AppData.GetInstance().frmSelect_.theaterManager.TheaterInfo[index];

    private static MovieDataMine FilmInAllTheaters(int parameters = 120)
    {
        // The theaters are opened first, so that they are already open when the film is released.
        OpenAllTheaters();
        return ReleasedFilm(parameters);
    }

    /// <summary>A film booked into a chain whose contract has since lapsed, as a continued game can have one.</summary>
    private static MovieDataMine FilmWithAChainUnsigned()
    {
        var film = ReleasedFilm();
        // The film is released first, so its booking exists by the time the agreement is
        // withdrawn. The chain is found through the film's last booking, which means the film must
        // have at least one.
        AppData.GetInstance().frmSelect_.theaterManager.GetTheaterInfo(film.GetTheaterData()[^1].id).IsAgreement = false;
        return film;
    }

    private static MovieDataMine FilmForEveryOtherRegion()
    {
        var film = FilmInAllTheaters();
        // Flags are rebuilt by position and their old values ignored: ids 0, 2 and 4 become true,
        // 1 and 3 false. The length stays that of the list the film already had.
        film.theaterFlags_ = [.. film.theaterFlags_.Select((_, id) => id % 2 == 0)];
        return film;
    }

    /// <summary>Every category won at every festival, so that each card counts its awards at two digits: "10/10".</summary>
    private static MovieDataMine FilmWithEveryAwardWon()
    {
        var film = FilmForEveryOtherRegion();
        // Awards belong to the festivals and not to the film, so the nested loops add each
        // category to each festival in Town, and the film itself is returned unchanged.
        foreach (var festival in Town.festivalInfoManager.FestivalInfos)
        {
            foreach (var award in NominationData.Categories)
            {
                festival.AddGetedAward(award);
            }
        }

        return film;
    }

    /// <summary>Every chain abroad ticked at its top level, where the total runs to its widest.</summary>
    private static MovieDataMine FilmForEveryRegionAtItsDearest()
    {
        var film = FilmInAllTheaters();
        Array.ForEach(AppData.GetInstance().frmSelect_.theaterManager.TheaterInfo, chain => chain.Level = chain.GetData().maxLevel);
        // A flag's position doubles as the row number in Data.theaterData, so the flags must not
        // outnumber the rows. Domestic chains are switched off here, though the line above raised
        // their level too.
        film.theaterFlags_ = [.. film.theaterFlags_.Select((_, id) => !Data.theaterData[id].IsDomestic)];
        return film;
    }

    /// <param name="parameters">The values of the company's one film, whose best the lock weighs.</param>
    private static void ChooseLockedTheater(GameDriver game, int parameters = 20)
    {
        game.StartNewGame();
        FilmInAllTheaters(parameters);
        // These three settings follow FilmInAllTheaters because it opens the theaters, and would
        // otherwise run over them. They leave three neighboring chains in different states: the
        // first at level 2, the second without an agreement, the third not built. The screen is
        // constructed only afterwards.
        Chain(0).Level = 2;
        Chain(1).IsAgreement = false;
        Chain(2).IsBuilded = false;
        game.Open(new SubFormMovieTheaterSub());
        game.ChooseRow(0);
        game.Step(4);
    }

    private static void FinishBuilding(GameDriver game)
    {
        // StartNewGame is evaluated before the arguments of Open, so Chain(1) is looked up in the
        // new game. The click then answers the dialog, and 30 steps pass before the shot.
        game.StartNewGame().Open(new SubFormMovieTheaterDialogBuildSub(Chain(1), 5_000_000, " ", DialogType.BUILD));
        game.Click(Key.ID._0);
        game.Step(30);
    }
}
