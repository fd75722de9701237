/*
 * Sets up a small company on hand-written rows, so that tests can play without the shipped
 * figures. The constructor fills the tables, lets the caller change them and then starts a game
 * through TestRoot, so the new game meets the finished rows. Ids are row positions: the constants
 * and the row order in FillTables must change together. Tests take a film from CrankIn or Release,
 * push screens with Stack and drive flows with PlayThrough. Tables and game root are static, so
 * companies share them.
 */
using static Glimmerfold.Film.MovieDataMine;
using static Glimmerfold.Tables.EnumData;

namespace Glimmerfold.Tests;

/// <summary>A new game on tiny tables: one studio with a full crew, two actors, a genre, two contents and one chain.</summary>
internal sealed class TestCompany
{
    /// <summary>
    /// The two actor rows follow the studio staff in the Chara table, so ids 6 and 7 hold while
    /// StudioRoles has six entries.
    /// </summary>
    public const int Lead = 6;
    public const int Support = 7;
    public const int Genre = 0;
    public const int Content = 1;
    public const int OtherContent = 2;
    public const int StudioSlot = 1;

    private readonly FormManager forms_;

    /// <param name="changeTables">Runs after the usual rows are in place and before the game starts.</param>
    public TestCompany(Action? changeTables = null)
    {
        FillTables();
        changeTables?.Invoke();
        // One empty text per talk row lets talks be looked up by row. It comes after changeTables
        // so that talk rows added there are counted too.
        AppData.talks_ = [.. Data.talkData.Select(_ => "")];
        Root = TestRoot.StartNewGame();
        // Seeded once the game has started, so draws made during the start do not shift the ones a
        // test sees.
        Randomness.SeedAll(1);
        forms_ = FormManager.GetInstance();
        Root.frmSelect_ = Town = new SelectForm();
        Town.InitBusStop();
        CloseScreens();
        Stack(Town);

        Town.townSystem.SetBuildingList(StudioSlot, 0);
        Studio.IsFirstShooting = false;
        foreach (StaffRole role in StudioRoles)
        {
            // The role's number doubles as the person's id, which needs StudioRoles to list the
            // roles in number order from 0.
            Studio.SetStaffRole(role, (int)role);
        }
    }

    public AppData Root { get; }

    public SelectForm Town { get; }

    /// <summary>
    /// Looked up afresh at each use, so it works only once a studio has been placed in the slot,
    /// and it follows a later change of building there.
    /// </summary>
    public BuildingInfoStudio Studio => (BuildingInfoStudio)Town.townSystem.GetBuildingInfo(StudioSlot)!;

    public MySecureProperty Save => Root.save_;

    /// <summary>The screens above the town view and its sequencers, in the order in which the player sees them.</summary>
    public FormBase[] Screens => [.. forms_.Forms.Reverse().Where(form => form.CheckUsable() && form != Town && form is not SubFormFlowControl)];

    /// <summary>Saves with one routine and loads the bytes with another.</summary>
    public static void Transfer(Action<IDisposable> save, Action<IDisposable> load)
    {
        var input = new ByteArrayInputStream(Bytes(save));
        load(input);
        // Bytes left over mean that the load routine read less than the save routine wrote. The
        // loaded values themselves are for the caller to check.
        Assert.Equal(0, input.Available());
    }

    public static byte[] Bytes(Action<IDisposable> save)
    {
        var output = new ByteArrayOutputStream();
        save(output);
        return output.ToByteArray();
    }

    /// <summary>A film that takes two periods, with the genre, one content and the lead actor.</summary>
    public MovieDataMine CrankIn()
    {
        var film = new MovieDataMine();
        film.SetBuildingNumber(StudioSlot);
        Plan(film);
        Town.movieDataManager.GetListMovieDataMine().Add(film);
        Studio.SetMovieData(film);
        film.UpdateShootingEventValue();
        return film;
    }

    public MovieDataMine Release(int everyParameter = 0)
    {
        MovieDataMine film = CrankIn();
        foreach (MovieParam param in Members<MovieParam>.All)
        {
            // The bonus is the gap between the wanted value and the present one: for 100 wanted
            // where 30 stands, 70 is added; for the default 0, -30.
            film.AddParamBonus(param, everyParameter - film.GetParamValue(param));
        }

        film.SetState(MovieDataMine.State.NOW_SHOWING);
        return film;
    }

    public T Stack<T>(T form)
        where T : FormBase
    {
        forms_.Push(form);
        form.SetProcessMode(FormManagerBase.MODE_PREUPDATE);
        return form;
    }

    public Type[] CloseScreens()
    {
        // Screens is worked out anew at each read, so its array is taken once, before the first
        // pop changes the stack under it.
        FormBase[] screens = Screens;
        Array.ForEach(screens, screen => forms_.Pop(screen));
        return Array.ConvertAll(screens, screen => screen.GetType());
    }

    /// <summary>Updates until a flow is over, closing each screen as it comes, and lists those screens.</summary>
    public List<Type> PlayThrough(Func<bool> updateAndTellIfOver)
    {
        var seen = new List<Type>();
        for (int update = 0; update < 1000; update++)
        {
            bool isOver = updateAndTellIfOver();
            // Closing comes before the check for the end, so a screen opened by the very last
            // update is still listed and does not stay on the stack.
            seen.AddRange(CloseScreens());
            if (isOver)
            {
                return seen;
            }
        }

        throw new TimeoutException("The flow never ended.");
    }

    private static void Plan(MovieDataMine film)
    {
        film.SetGenreId(GenreType.GENRE1, Genre);
        film.SetGenreId(GenreType.CONTENT1, Content);
        film.charaIdActor_[ActorType.LEAD_ACTOR1] = Lead;
    }

    private static void FillTables()
    {
        foreach (DataTypes table in Enum.GetValues<DataTypes>())
        {
            TestTables.Fill(table, new { });
        }

        object Staff(StaffRole role) => new
        {
            baseName_ = role.ToString(),
            Specialty_ = role,
            maxSkill_ = 1,
            levelUpRate_ = 100,
            firstCost_ = 1000,
            directorFirstCharisma = 40,
            directorFirstTalent = 60,
            directorMaxTalent = 159,
        };
        var actor = new { firstType_ = 1, levelUpRate_ = 100, Specialty_ = StaffRole.NONE, firstCost_ = 500, actorFirstTopicality = 79, actorFirstActing = 20 };
        TestTables.Fill(DataTypes.Chara, [.. StudioRoles.Select(Staff), actor, actor]);
        TestTables.Fill(DataTypes.Table, [.. Enumerable.Repeat(new { exp_ = 10 }, 101)]);
        // Genres and contents share this table. Row 0 is Genre, and rows 1 and 2, marked by type_
        // 1, are Content and OtherContent; a row put before them would shift all three.
        TestTables.Fill(
            DataTypes.Genre,
            new { firstPeriod = 1, maxPeriod = 1, firstCost = 1000, maxCost = 3000, firstTopicality = 59 },
            new { type_ = 1, firstPeriod = 1, maxPeriod = 1 },
            new { type_ = 1 });
        TestTables.Fill(DataTypes.combination, new { contentId = Content, genre = new[] { 4 } }, new { contentId = OtherContent, genre = new[] { 4 } });
        TestTables.Fill(DataTypes.Building, new { idName_ = "Studio", BuildingType = BuildingType.STUDIO });

        // A car of each kind at the row of its id, as the shipped table has them: the location bus is sent by its row.
        CarManager.CarType[] cars = [CarManager.CarType.NORMAL, CarManager.CarType.NORMAL, CarManager.CarType.BUS, CarManager.CarType.LOCA_BUS];
        TestTables.Fill(DataTypes.Car, [.. cars.Select(kind => new { type = (int)kind })]);
        TestTables.Fill(DataTypes.Town, new { }, new { }, new { });
        TestTables.Fill(DataTypes.TakeNum, [.. Enumerable.Repeat(new { successRateSenario = 100, successRateSE = 100, successRateSound = 100, successRateEdit = 100 }, 5)]);
        // Equal lower and upper bounds leave no spread to draw from, as in the Review and Theater
        // rows below.
        TestTables.Fill(DataTypes.Fan, [.. Enumerable.Repeat(new { min1_ = 1, max1_ = 1, min2_ = 1, max2_ = 1 }, 6)]);
        TestTables.Fill(DataTypes.ShootingEvent, new { WorkingProcess = WorkingProcess.MAX_ID });
        TestTables.Fill(DataTypes.Review, [.. Enumerable.Repeat(new { reviewPointMin = 1000, reviewPointMax = 1000 }, 4)]);
        // The seven limits come out as 0, 5, 10, 15, 20, 24 and 25. Row 5 is set to 24 because 5 *
        // 5 would equal the last row, which is capped at 25.
        TestTables.Fill(DataTypes.ReviewComment, [.. Enumerable.Range(0, 7).Select(band => new { maxPoint = band == 5 ? 24 : Math.Min(5 * band, 25) })]);
        TestTables.Fill(DataTypes.RankPoint, new { rank = 9 });
        TestTables.Fill(DataTypes.Theater, new
        {
            maxLevel = 10,
            capacityMin = 50_000,
            capacityMax = 50_000,
            bonusRate = 100,
            minusCustomerPrice = 10,
            audienceRateByCapacityBad = 10,
            audienceRateByCapacityGood = 5,
            moiveParamAverageMin = 100,
        });
    }
}
