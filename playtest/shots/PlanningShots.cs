using static Glimmerfold.Film.MovieDataMine;
using static Glimmerfold.Playtest.Fixtures;
using static Glimmerfold.Tables.EnumData;

namespace Glimmerfold.Playtest;

public sealed class PlanningShots : IShotList
{
    private const int TopRank = 5;

    /// <summary>Long enough for a line to be typed and the guide arrows to fade.</summary>
    private const int Settled = 110;

    public IEnumerable<Shot> Shots => [.. Proposal, .. Casting, .. Teams, .. Cards, .. Growth];

    private static Shot[] Proposal =>
    [
        At(1, () => With(new SubFormProposalBaseSub(), sheet => sheet.Init(PlannedFilm(0))), after: 30),
        At(3, () => With(new SubFormProposalBaseDoubleContentsSub(), sheet => sheet.Init(PlannedFilm()))),
        // Played by keys: the focus's finger points at the genre slot from beside it, where the director strong in the genre stands.
        new Shot(nameof(SubFormProposalBaseSub) + "-keys", game =>
        {
            game.StartNewGame();
            RaiseRankTo(1);
            game.Open(With(new SubFormProposalBaseSub(), sheet => sheet.Init(ForteOfTheDirector(PlannedFilm()))), Settled);
            game.Press(KeyCode.Down);
            game.Step(8);
        }),
        At(1, () => With(new SubFormProposalBaseSub(), sheet => sheet.Init(ForteOfTheDirector(PlannedFilm())))) with { Name = nameof(SubFormProposalBaseSub) + "-forte" },
        At(TopRank, () => With(new SubFormProposalBaseDoubleGenreSub(), sheet => sheet.Init(PlannedFilm(2)))),
        At(TopRank, () => With(new SubFormProposalBaseDoubleGenreSub(), sheet => sheet.Init(ForteOfTheDirector(PlannedFilm(2), GenreType.GENRE2)))) with { Name = nameof(SubFormProposalBaseDoubleGenreSub) + "-forte" },
        At(1, () => With(new SubFormProposalGenreSub(), list => list.Init(With(PlannedFilm(), _ => UseGenres()), 0))),
        // Short of money, the strip's warning pops up over the hint above it.
        At(1, () => With(new SubFormProposalGenreSub(), list => list.Init(With(PlannedFilm(), _ =>
        {
            UseGenres();
            Money = 0;
        }), 0))) with { Name = nameof(SubFormProposalGenreSub) + "-short" },
        // A genre made many times costs seven digits, and its director's balloon shortens the line that its count ends.
        At(1, () => With(new SubFormProposalGenreSub(), list => list.Init(With(PlannedFilm(), film =>
        {
            UseGenres();
            var worn = GenreRow.Unlocked(GenreData.TypeGenre).ElementAt(1);
            worn.SetUseTimes(40);
            film.GetCharaInfoDirector()!.genres[worn.id] = Define.SPECIALTY_BORDER;
        }), 0))) with { Name = nameof(SubFormProposalGenreSub) + "-forte" },
        // The director is strong in the genre above the first that costs seven digits too: the balloon's short row comes before a long cost.
        At(TopRank, () => With(new SubFormProposalGenreDoubleGenreSub(), list => list.Init(With(PlannedFilm(2), film =>
        {
            UseGenres();
            var genres = GenreRow.Unlocked(GenreData.TypeGenre).ToList();
            var costly = genres.FindIndex(genre => genre.GetCost() >= 1_000_000);
            film.GetCharaInfoDirector()!.genres[genres[costly - 1].id] = Define.SPECIALTY_BORDER;
        }), 0))),
        // Short of money, the strip's warning has the genres' names above it.
        At(TopRank, () => With(new SubFormProposalGenreDoubleGenreSub(), list => list.Init(With(PlannedFilm(2), _ =>
        {
            UseGenres();
            Money = 0;
        }), 0))) with { Name = nameof(SubFormProposalGenreDoubleGenreSub) + "-short" },
        At(2, () => With(new SubFormProposalContentsSub(), list => list.Init(PlannedFilm(), 0))),
        // Counts of every width beside their marks: a wide digit once ran its left edge onto the count's mark.
        At(2, () => With(new SubFormProposalContentsSub(), list => list.Init(With(PlannedFilm(), _ =>
        {
            var row = 0;
            foreach (var theme in Town.genreInfos)
            {
                theme.GenrePossessionNum = (row++ % 4) switch { 0 => 0, 1 => 2, 2 => 8, _ => 4 };
            }
        }), 0))) with { Name = nameof(SubFormProposalContentsSub) + "-stock" },
        // The talk of the list's first opening, which speaks of the copies counted under the pictures.
        Talking(At(2, () => With(new SubFormProposalContentsSub(), list => list.Init(PlannedFilm(), 0))), "内容は一作ごとに", "uses up a theme", "-talk"),
        // Short of money, the strip's warning has the list's last row above it.
        At(2, () => With(new SubFormProposalContentsSub(), list => list.Init(With(PlannedFilm(), _ => Money = 0), 0))) with { Name = nameof(SubFormProposalContentsSub) + "-short" },
        At(TopRank, () => new SubFormPublicitySub(With(PlannedFilm(), _ => Money = 0))),
        // Played by keys: the focus and its marks stand on a measure, whose box they must leave clear.
        new Shot(nameof(SubFormPublicitySub) + "-keys", game =>
        {
            game.StartNewGame();
            RaiseRankTo(TopRank);
            game.Open(new SubFormPublicitySub(PlannedFilm()), Settled);
            game.Press(KeyCode.Down);
            game.Press(KeyCode.Up);
            game.Press(KeyCode.Up);
            game.Step(8);
        }),
        At(1, () => new SubFormCombinationSub(PlannedFilm()), after: 150),
        // Caught while the icons rest round the reel with their names under them, as the first speaker talks.
        new Shot(nameof(SubFormCombinationSub) + "-at-rest", game =>
        {
            game.StartNewGame();
            game.Open(new SubFormCombinationSub(PlannedFilm()), 1);
            game.Step(40);
        }),
        At(TopRank, () => With(PlannedFilm(2), _ => MatchEverything(4)), film => new SubFormCombinationDoubleGenreSub(film), after: 700),
        // Caught while the four icons spiral into the reel, where their names once piled on one another.
        new Shot(nameof(SubFormCombinationDoubleGenreSub) + "-spiral", game =>
        {
            game.StartNewGame();
            RaiseRankTo(TopRank);
            var verdict = game.Open(new SubFormCombinationDoubleGenreSub(With(PlannedFilm(2), _ => MatchEverything(4))), 1);
            for (var frame = 0; frame < 900 && verdict.State != SubFormCombinationSub.STATE.COMBIN_PERFOMANCE; frame++)
            {
                game.Step();
            }

            game.Step(38);
        }),
        At(2, () => new SubFormContentsListSub()),
        At(TopRank, () => new SubFormContentsShopSub(Town.genreInfos)),
        At(1, () => new SubFormOriginalSub()),
    ];

    private static Shot[] Casting =>
    [
        At(1, () => With(new SubFormPerformerSub(), sheet => sheet.Init(Cast(PlannedFilm(), ActorType.LEAD_ACTOR1)))),
        At(TopRank, () => With(new SubFormPerformerDoubleByplayerSub(), sheet => sheet.Init(Cast(PlannedFilm(), Members<ActorType>.All)))),
        At(1, () => new SubFormActorListAllSub(PlannedFilm(), ActorType.LEAD_ACTOR1)),
        At(1, () => new SubFormActorListSelectSub(Cast(PlannedFilm(), ActorType.LEAD_ACTOR1), ActorType.LEAD_ACTOR1)),
        // Every other actor has played, so that the rows show the roles played beside the NEW of the rest.
        At(1, () => SubFormActorListSelectSub.AvailableActors().Where((_, index) => index % 2 == 0).Sum(actor => actor.leadActorTimes = 2),
            _ => new SubFormActorListSelectSub(Cast(PlannedFilm(), ActorType.LEAD_ACTOR1), ActorType.LEAD_ACTOR1)) with { Name = nameof(SubFormActorListSelectSub) + "-seasoned" },
        At(1, () => Stranger(CharaInfo.Type.ACTOR).IsMember = true, _ => With(new SubFormActorListInfoSub(), list => list.Init(-1))),
        At(1, StaffedStudio, _ => new SubFormActorListStaffSub(-1)),
        At(1, () => new SubFormPerformerSelect0()),
    ];

    private static Shot[] Teams =>
    [
        At(1, () => new SubFormTeameSelect0Sub([StaffedStudio(), StaffedStudio()])),
        At(1, () => new SubFormTeameSelect0Sub([With(StaffedStudio(), studio => studio.GetDirectorCharaInfo()!.name = LongName), StaffedStudio()])) with { Name = nameof(SubFormTeameSelect0Sub) + "-long-name" },
        At(1, () => new SubFormTeamListSub(With(StaffedStudio(), studio => studio.SetStaffRole(StaffRole.SOUND, -1)))),
        // A team of the later years, every value of every member in four digits.
        At(1, () => new SubFormTeamListSub(ToweringStudio())) with { Name = nameof(SubFormTeamListSub) + "-towering" },
        At(1, () => new SubFormTeameSelect0Sub([ToweringStudio(), StaffedStudio()])) with { Name = nameof(SubFormTeameSelect0Sub) + "-towering" },
        At(1, () => Town.charaInfos.Where(person => person is { type: CharaInfo.Type.STAFF, IsMember: true }).Select(Towering).Count(), _ => new SubFormDirectorSelectSub())
            with { Name = nameof(SubFormDirectorSelectSub) + "-towering" },
        At(1, () => new SubFormDirectorSelectSub()),
        // The first director's talk over the candidates, which speaks of the Charisma in their right-hand column.
        Talking(At(1, () => new SubFormDirectorSelectSub()), "監督のカリスマ", "Charisma lifts", "-talk"),
        At(1, () => new SubFormDirectorSelectStaffSub(EmptyStudio(), StaffRole.CAMERA)),
        At(1, () => new SubFormStaffListSub(null, StaffRole.MAX_ID)),
    ];

    private static Shot[] Cards =>
    [
        At(1, () => new SubFormPersonalInfoDirectorSub(StaffedStudio())),
        At(1, () => new SubFormPersonalInfoDirectorSub(ToweringStudio())) with { Name = nameof(SubFormPersonalInfoDirectorSub) + "-towering" },
        At(1, () => With(new SubFormPersonalInfoStaffSub(Town.charaInfos.Where(person => person.IsMember), 1, null, StaffRole.MAX_ID), card => card.OnTouch(Key.ID._1))),
        At(1, () => new SubFormPersonalInfoPerformerSub(StaffRole.MAX_ID, 0, SubFormActorListSelectSub.AvailableActors())),
        // The genres' chart, whose names label its corners.
        At(1, () => With(new SubFormPersonalInfoPerformerSub(StaffRole.MAX_ID, 0, SubFormActorListSelectSub.AvailableActors()), card => card.OnTouch(Key.ID._1))) with { Name = nameof(SubFormPersonalInfoPerformerSub) + "-chart" },
        At(1, () => new SubFormPersonalInfoAppearSub(Stranger(CharaInfo.Type.ACTOR))),
        At(1, () => new SubFormPersonalInfoPerformerScoutSub(Stranger(CharaInfo.Type.ACTOR))),
        // The dearest actor to sign, whose fee runs to seven digits.
        At(1, () => new SubFormPersonalInfoPerformerScoutSub(Town.charaInfos.Where(person => person.type == CharaInfo.Type.ACTOR && !person.IsMember && person.Id != Town.charaPlayer.Id)
            .MaxBy(person => person.GetCharaData().contractMoney_)!)) with { Name = nameof(SubFormPersonalInfoPerformerScoutSub) + "-dearest" },
        At(1, () => new SubFormPersonalInfoStaffScountSub(Stranger(CharaInfo.Type.STAFF))),
        At(1, () => new SubFormPersonalInfoDirectorAgreementSub(0, new SubFormDirectorSelectSub().Candidates)),
        At(1, () => new SubFormPersonalInfoStaffAgreementSub(EmptyStudio(), StaffRole.SCENARIO, 1, new SubFormDirectorSelectSub().Candidates)),
        At(1, () => new SubFormPersonalInfoPerformerSelectSub(0, SubFormActorListSelectSub.AvailableActors(), PlannedFilm(), ActorType.LEAD_ACTOR1)),
    ];

    private static Shot[] Growth =>
    [
        At(TopRank, () => ResearchPoints = 60, _ => new SubFormEvolutionSub(Director(), "監督")),
        At(TopRank, () => ResearchPoints = 60, _ => new SubFormEvolutionSalesSub(Director(), "監督")),
        At(1, () => new SubFormDirectorEvolution1Sub(Data.salesData.First(row => row.costMin_ > 0), Director()), after: 80),
        At(1, () => (Target: Data.salesData.First(row => row.costMin_ > 0), Person: Director()), trip => GreatSuccess(() => new SubFormDirectorEvolution1Sub(trip.Target, trip.Person)), after: 80)
            with { Name = nameof(SubFormDirectorEvolution1Sub) + "-great-success" },
        At(1, () => new SubFormSkillGetSub(0, Director())),
        // The values of a director of the later years run to four digits, and a trip's gains stand beside them.
        At(TopRank, () => ResearchPoints = 60, _ => new SubFormEvolutionSub(Towering(Director()), "監督")) with { Name = nameof(SubFormEvolutionSub) + "-towering" },
        // A skill learned and the others out of reach: the learned mark and the prices in red on the rows' grey.
        At(TopRank, () => ResearchPoints = 2, _ => new SubFormEvolutionSub(With(Director(), person => person.IsBoughtSkills[0] = true), "監督")) with { Name = nameof(SubFormEvolutionSub) + "-poor" },
        // A skill learned and worn: its row faded, its explanation on the faded row.
        At(TopRank, () => ResearchPoints = 60, _ => new SubFormEvolutionSub(With(Director(), person => (person.IsBoughtSkills[0], person.skillIds_[0]) = (true, 0)), "監督"))
            with { Name = nameof(SubFormEvolutionSub) + "-worn" },
        At(1, () => new SubFormDirectorEvolution1Sub(Data.salesData.First(row => row.costMin_ > 0), Towering(Director())), after: 80)
            with { Name = nameof(SubFormDirectorEvolution1Sub) + "-towering" },
        At(1, () => new SubFormSkillGetLevelUPSub()),
    ];

    /// <summary>A sales trip rolls its great success as it is made: the screens' generator is seeded so that roll comes up.</summary>
    private static T GreatSuccess<T>(Func<T> make)
    {
        var seed = Enumerable.Range(0, 1000).First(tried =>
        {
            MyFormEditor.Random.Seed(tried);
            return MyFormEditor.Random.Get(0, 100) <= Define.SALES_GREAT_SUCCESS_RATE;
        });
        MyFormEditor.Random.Seed(seed);
        return make();
    }

    private static CharaInfo Director() => StaffedStudio().GetDirectorCharaInfo()!;

    /// <summary>
    /// Makes the film's first genre, still new to the studio, one that its director is strong in. The director is the one whose
    /// head stands highest, tall and in a fur hat, so that the word of praise over it is seen against the tallest head it may meet.
    /// </summary>
    private static MovieDataMine ForteOfTheDirector(MovieDataMine film, GenreType last = GenreType.GENRE1)
    {
        var tallest = Town.charaInfos.First(person => person.PicId == TallestDirector);
        tallest.IsMember = true;
        film.GetBuildingInfo()!.SetStaffRole(StaffRole.DIRECTOR, tallest.Id);
        for (var slot = GenreType.GENRE1; slot <= last; slot++)
        {
            film.GetCharaInfoDirector()!.genres[film.GetGenreId(slot)] = Define.SPECIALTY_BORDER;
        }

        return film;
    }

    /// <summary>The picture of the director in a fur hat on a tall build.</summary>
    private const int TallestDirector = 78;

    private static T With<T>(T value, Action<T> prepare)
    {
        prepare(value);
        return value;
    }

    /// <summary>A shot with the talk that holds <paramref name="japanese"/> or <paramref name="english"/> opened over its screen, its words typed.</summary>
    private static Shot Talking(Shot under, string japanese, string english, string suffix) => new(under.Name + suffix, game =>
    {
        under.Stage(game);
        var row = Array.FindIndex(AppData.talks_, talk => talk.Contains(japanese, StringComparison.Ordinal) || talk.Contains(english, StringComparison.Ordinal));
        game.Open(SubFormTalkSub.MakeTalkForm(row, null, -1, 0), frames: 150);
    });

    private static Shot At<T>(int rank, Func<T> make, int after = Settled)
        where T : FormBase => At(rank, () => 0, _ => make(), after);

    private static Shot At<TState, T>(int rank, Func<TState> prepare, Func<TState, T> make, int after = Settled)
        where T : FormBase => Shot.Of(
            _ =>
            {
                RaiseRankTo(rank);
                return make(prepare());
            },
            after: after);
}
