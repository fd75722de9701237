/*
 * Follows a film from the start of shooting to its release: its steps, cost, events, timeline, log
 * and saving. Most tests build a TestCompany, which sets up the shared town and tables, and take a
 * film from CrankIn; the callback given to the constructor changes table rows first. Update moves
 * a film's progress on and opens the screens of the steps it reaches, while UpdateShootingEvent
 * draws for events by chance. Tests that depend on chance therefore repeat the call or seed the
 * generator.
 */
using static Glimmerfold.Film.MovieDataMine;
using static Glimmerfold.Tables.EnumData;
using static Glimmerfold.Tests.TestCompany;

namespace Glimmerfold.Tests;

public class ProductionTests
{
    [Fact]
    public void TheStepsOpenAtTheirPercentagesAndBuildingsHelpOnce()
    {
        // The building adds 7 to the music, which shows below as a jump from 0 at step 120. It
        // stays 7 to the end, so the help is given once.
        var company = new TestCompany(() => TestTables.Change(Data.buildingData[0], new { upMovieParamId = MovieParam.MUSIC, upMovieParamValue = 7 }));
        MovieDataMine film = company.CrankIn();
        var opened = new List<(int, Type)>();

        for (int step = 1; step <= 240; step++)
        {
            Assert.False(film.IsScreened());
            film.Update();
            // The screens opened by this update are closed at once and noted with its number, so
            // that none of them holds up the next update.
            opened.AddRange(company.CloseScreens().Select(screen => (step, screen)));
            Assert.Equal(step < 120 ? 0 : 7, film.GetParamValue(MovieParam.MUSIC));
        }

        // Of 240 updates, 48 are 20 per cent, 144 are 60 and 192 are 80. The last screen opens at
        // 99 per cent in whole numbers: 238 of 240 is 99.2, while 237 is still 98.8.
        Assert.Equal(
            [
                (48, typeof(SubFormShootingScenarioSub)),
                (144, typeof(SubFormShootingSpecialEffectSub)),
                (192, typeof(SubFormShootingSoundSub)),
                (238, typeof(SubFormShootingEditSub)),
            ],
            opened);
        Assert.Equal((MovieDataMine.State.CLANK_UP, 100, WorkingProcess.MAX_ID), (film.GetState(), film.ProgressRate, film.WorkingProcess));
    }

    [Fact]
    public void AFilmWithNoStudioHasNoLengthAndIsDoneInOneStep()
    {
        // The company is made for what its constructor sets up, which the film reads; the object
        // itself is not needed.
        _ = new TestCompany();
        var film = new MovieDataMine();

        film.Update();

        // With no studio the length is 0, so the progress cannot be reckoned as a share of it and
        // goes straight to 100.
        Assert.Equal((0, State.CLANK_UP, 100), (film.GetTotalMakePeriod(), film.GetState(), film.ProgressRate));
    }

    [Fact]
    public void CastAndPlanAreEachCutDownByThemselves()
    {
        MovieDataMine film = new TestCompany().CrankIn();
        film.charaIdActor_[ActorType.SUPPORT_ROLE2] = Support;

        Assert.Equal(7 + 3 + 5, film.GetParamValue(MovieParam.TOPICALITY));
        film.AddParamBonus(MovieParam.TOPICALITY, 990);
        // The 15 from above and the bonus of 990 make 1005, which is cut to 1000.
        Assert.Equal(1000, film.GetParamValue(MovieParam.TOPICALITY));
    }

    // A jury that favours a genre of the film, or favours none while the film has no second genre, adds half.
    [Fact]
    public void AJuryJudgesTheAverageParameterAsItFirstSawIt()
    {
        // The juries favour the film's genre, no genre, and a genre that the film lacks, in that
        // order.
        var company = new TestCompany(() => TestTables.Fill(DataTypes.Festival, new { bonusPointGenre = Genre }, new { bonusPointGenre = -1 }, new { bonusPointGenre = 5 }));
        MovieDataMine film = company.Release(everyParameter: 100);
        film.AddParamBonus(MovieParam.TOPICALITY, 11);

        // The average of 100 becomes 150 for the first two juries and stays 100 for the third. The
        // 11 points added to one parameter do not show in the score.
        Assert.Equal([150, 150, 100], Enumerable.Range(0, 3).Select(film.GetSelectionPoint));
        film.AddParamBonus(MovieParam.STORY, 500);
        film.AddParamBonus(MovieParam.LAUGH, -130);
        // The score was fixed when first asked for, so the later changes leave it at 100. The
        // parameter itself does move, and may go below zero: 100 less 130 is -30.
        Assert.Equal((100, -30), (film.GetSelectionPoint(2), film.GetParamValue(MovieParam.LAUGH)));
    }

    [Fact]
    public void AContentGoesWithTheBetterGenreOnlyWhenBothAreThere()
    {
        MovieDataMine film = new TestCompany().CrankIn();
        // The first content matches the genre with rank 4. The second content is still empty and
        // ranks 0, and asking for genre -1 finds the empty second genre slot.
        Assert.Equal((4, 0, true), (film.GetCombinationRank(0), film.GetCombinationRank(1), film.IsExistGenre(-1)));

        film.SetGenreId(GenreType.GENRE1, -1);
        film.SetGenreId(GenreType.CONTENT2, OtherContent);
        // Both contents are filled but neither genre is, so there is nothing to match and both
        // rank 0.
        Assert.Equal((0, 0), (film.GetCombinationRank(0), film.GetCombinationRank(1)));
        film.SetGenreId(GenreType.GENRE2, Genre);
        Assert.Equal((4, 4, true), (film.GetCombinationRank(0), film.GetCombinationRank(1), film.IsExistGenre(-1)));
        film.SetGenreId(GenreType.GENRE1, Genre);
        // The same genre in both slots does not raise the rank, and with no slot empty -1 is no
        // longer found.
        Assert.Equal((4, 4, false), (film.GetCombinationRank(0), film.GetCombinationRank(1), film.IsExistGenre(-1)));
    }

    [Fact]
    public void ANewFilmIsUntitledUnrankedAndHasOnlyItsOpeningLine()
    {
        _ = new TestCompany();
        var film = new MovieDataMine();

        Assert.Equal(("なし", -1, 999_999, MovieDataMine.State.FILMING, 0), (film.TitleName, film.Rank, film.MaxRank, film.GetState(), film.ProgressRate));
        Assert.Equal(Language.LT("映画の制作が開始されました！"), Assert.Single(film.GetShootingEventInfo()).Message);
        // MAX_ID stands here for no parameter: the opening line raises nothing.
        Assert.Equal(MovieParam.MAX_ID, film.GetShootingEventInfo()[0].UpMovieParam);
        Assert.Equal(10, film.GetTimeLineMaxFrame());
        // An untouched frame has the emotion MAX and 0 per cent, which is how an empty frame is
        // told from a scene.
        Assert.All(Enumerable.Range(0, 10), frame => Assert.Equal((Emotion.MAX, 0), (film.GetTimeLineEmotion(frame), film.GetTimeLinePercent(frame))));
    }

    /// <summary>A studio's panel shows the last few lines of its film's log, oldest first, and none still to be acted out on the lot.</summary>
    [Fact]
    public void TheLogShowsTheLastLinesThatHappenedInTheirOrder()
    {
        _ = new TestCompany();
        var film = new MovieDataMine();
        var log = film.GetShootingEventInfo();
        log.AddRange(Enumerable.Range(1, 7).Select(line => new ShootingEventInfo($"line {line}", MovieParam.MAX_ID, 0) { State = ShootingEventInfo.STATE.STAY }));
        log[6].State = ShootingEventInfo.STATE.WAITING;

        Assert.Equal(["line 2", "line 3", "line 4", "line 5", "line 7"], LogLine.LastOf(film, 5).Select(line => line.Message));
        // Eight entries less the one that waits.
        Assert.Equal(7, LogLine.AllOf(film).Length);
        Assert.Equal(2, LogLine.LastOf(film, 2).Length);
    }

    [Fact]
    public void TheCostAddsPeopleGenresAndRoundedPublicity()
    {
        // A price just under 30,000 is cut down to 20,000, so rounding to the nearest step would
        // show up in the total.
        var company = new TestCompany(() => TestTables.Fill(DataTypes.Publicity, new { isOnAtFirst = true, firstCost_ = 29_999, maxCost_ = 29_999 }));
        company.Town.genreInfos[Genre].SetUseTimes(50);

        // The lead's 500, six staff at 1000, 2000 for the genre used 50 times and 20,000 for
        // publicity make 28,500.
        Assert.Equal(500 + (6 * 1000) + 2000 + 20_000, company.CrankIn().GetTotalCost());
    }

    // Each film made adds a hundred to the price, reckoned past the range of an int, and the price goes in steps of ten thousand.
    [Theory]
    [InlineData(0, 10_000)]
    [InlineData(49, 10_000)]
    [InlineData(50, 20_000)]
    [InlineData(9999, 1_010_000)]
    [InlineData(12_000, 1_010_000)]
    public void PublicityCreepsUpWithTheFilmsMadeUpToItsLimit(int filmsMade, int cost)
    {
        // After 49 films the price is 15,000 + 4,900 = 19,900, cut to 10,000; the 50th brings it
        // to 20,000. After 12,000 films it would be 1,215,000, but the limit of 1,014,900 holds
        // it, and that is cut to 1,010,000.
        var company = new TestCompany(() => TestTables.Fill(DataTypes.Publicity, new { firstCost_ = 15_000, maxCost_ = 1_014_900 }));
        MovieDataMine film = company.CrankIn();
        List<MovieDataMine> films = company.Town.movieDataManager.GetListMovieDataMine();
        // The list is emptied first so that it holds exactly filmsMade entries. Only their number
        // matters, so one film is repeated.
        films.Clear();
        films.AddRange(Enumerable.Repeat(film, filmsMade));

        Assert.Equal(cost, GetPublicityCost(0));
    }

    [Fact]
    public void AnEmptyRoleCostsNothingAndIsSkipped()
    {
        var company = new TestCompany();
        // The role is emptied before CrankIn, because the film takes its staff from the studio
        // when it starts.
        company.Studio.SetStaffRole(StaffRole.SOUND, -1);
        MovieDataMine film = company.CrankIn();

        Assert.Null(film.GetCharaInfo(StaffRole.SOUND));
        Assert.Equal(5000, film.GetStaffCost());
        // The lead comes first and then the staff in the order of their roles. Person 4, who would
        // do the sound, is missing, and no blank is left in the place.
        Assert.Equal([Lead, 0, 1, 2, 3, 5], film.GetCharaInfos(-1).Select(person => person.Id));
    }

    [Fact]
    public void AStudioStartsFromItsLastPlanLessWhatIsUsedUp()
    {
        var company = new TestCompany();
        company.CrankIn().SetGenreId(GenreType.CONTENT2, OtherContent);
        // The content of the last plan is out of stock, so the next film must not take it over.
        company.Town.genreInfos[Content].GenrePossessionNum = 0;
        var next = new MovieDataMine();

        next.SetBuildingNumber(StudioSlot);

        // The plan is copied when the film gets its studio. The used-up content becomes -1, while
        // the genre and the other content are kept in their own slots.
        Assert.Equal([Genre, -1, -1, OtherContent], Members<GenreType>.All.Select(next.GetGenreId));
    }

    [Fact]
    public void TwoPerfectCombinationsInspireTheCrew()
    {
        var company = new TestCompany();
        Array.ForEach(company.Town.charaInfos, person => person.genres[Genre] = 100);

        // Each draw uses a new film, whose second content makes the second perfect combination. In
        // 500 draws at 71 in 101 about 351 should be inspired; the range allowed is some three
        // standard deviations to either side, so chance alone seldom fails the test.
        int DrawPause()
        {
            MovieDataMine film = company.CrankIn();
            film.SetGenreId(GenreType.CONTENT2, OtherContent);
            film.UpdateWorkingEventState();
            return film.GetShootingEventWaitTime();
        }

        // An inspired step pauses for 2 and a normal one for 5; the best odds are 71 in 101.
        Assert.InRange(Enumerable.Range(0, 500).Count(_ => DrawPause() == 2), 320, 380);
    }

    // The lead's acting of 20 and the director's charisma of 40 make 30. The gain starts at 100, and an aptitude of 50 adds half.
    [Theory]
    [InlineData(31, null, 0)]
    [InlineData(30, ShootingParamUpBonus.FAILED, 150)]
    [InlineData(20, ShootingParamUpBonus.NORMAL, 180)]
    [InlineData(15, ShootingParamUpBonus.SUCCESS, 225)]
    [InlineData(10, ShootingParamUpBonus.GREAT_SUCCESS, 300)]
    public void AnEventIsGradedByHowFarItsNeedIsExceeded(int needPoint, ShootingParamUpBonus? grade, int gain)
    {
        var company = new TestCompany(() =>
        {
            TestTables.Fill(DataTypes.ShootingEvent, new
            {
                StaffRole = StaffRole.NONE,
                specialty = (int)CharaParam.ACTOR_ACTING,
                needPoint,
                upPointMin = 90,
                upPointMax = 90,
                specialtyAddRateMin = 50,
                upParams = Array.ConvertAll(Members<MovieParam>.All, param => param == MovieParam.LAUGH),
            });
            // A row serves gains up to its maxPoint, and -1 has no limit. The smallest gain is
            // 150, just past 149, so the second row is used. Its comment "empty" is passed over,
            // which leaves "Ha!" as the one line possible.
            TestTables.Fill(DataTypes.ShootingEventComment, new { maxPoint = 149 }, new { maxPoint = -1, commentActorMain = new[] { "empty", "Ha!" } });
        });
        company.Town.charaInfos[Lead].genres[Genre] = 50;
        MovieDataMine film = company.CrankIn();

        // Index 0 of the log is the opening line, so index 1 is the first event. Events come by
        // chance, hence the 500 tries; with a need of 31 against 30 none may come in all of them.
        for (int step = 0; step < 500 && film.GetShootingEventInfo(1) is null; step++)
        {
            film.UpdateShootingEvent();
        }

        ShootingEventInfo? entry = film.GetShootingEventInfo(1);
        // The grade follows the ratio of 30 to the need: 1 for 30, 1.5 for 20, 2 for 15 and 3 for
        // 10. The 150 points are then multiplied by 1, 1.2, 1.5 and 2.
        Assert.Equal((grade, gain), (entry?.ParamUpBonusId, film.GetParamValue(MovieParam.LAUGH)));
        Assert.True(entry is null or { CharaId: Lead, Message: "Ha!", IsDispHeart: true });
    }

    // The supports' acting averages over the filled seats, and the last filled seat is the one named.
    [Theory]
    [InlineData(false, 40, Lead)]
    [InlineData(true, 30, Support)]
    public void ASupportingEventAveragesTheFilledSeatsAndNamesTheLast(bool isBothSeated, int needPoint, int named)
    {
        var company = new TestCompany(() =>
        {
            TestTables.Fill(DataTypes.ShootingEvent, new
            {
                StaffRole = StaffRole.NONE,
                actor = 1,
                specialty = (int)CharaParam.ACTOR_ACTING,
                needPoint,
                upPointMin = 90,
                upPointMax = 90,
                upParams = Array.ConvertAll(Members<MovieParam>.All, param => param == MovieParam.LAUGH),
            });
            TestTables.Fill(DataTypes.ShootingEventComment, new { maxPoint = -1, commentActorSub = new[] { "Ho!" } });
        });
        // Raises the lead's acting from 20 to 40, so that the average tells whether one seat or
        // two were counted.
        company.Town.charaInfos[Lead].AddParamBonus(CharaParam.ACTOR_ACTING, 20);
        MovieDataMine film = company.CrankIn();
        film.charaIdActor_[ActorType.SUPPORT_ROLE1] = Lead;
        // An empty seat is -1. It must neither pull the average down nor be the one that is named.
        film.charaIdActor_[ActorType.SUPPORT_ROLE2] = isBothSeated ? Support : -1;

        for (int step = 0; step < 500 && film.GetShootingEventInfo(1) is null; step++)
        {
            film.UpdateShootingEvent();
        }

        // Alone the lead's 40 and the charisma of 40 make 40; beside the support's 20 the average 30 makes 35.
        Assert.Equal((named, "Ho!", ShootingParamUpBonus.FAILED), (film.GetShootingEventInfo(1)?.CharaId, film.GetShootingEventInfo(1)?.Message, film.GetShootingEventInfo(1)?.ParamUpBonusId));
    }

    [Fact]
    public void ATimeLineFrameFillsToAFullSceneAndCanBeCut()
    {
        MovieDataMine film = new TestCompany().CrankIn();

        film.AddTimeLinePercent(3, 60);
        film.AddTimeLinePercent(3, 60);
        film.SetTimeLineEmotion(3, Emotion.LAUGH);
        film.RemoveTimeLineFrame(0);

        // 60 and 60 are cut to 100. Removing frame 0 moves frame 3 to 2 and leaves nine; the new
        // frame 3 is the old, empty frame 4.
        Assert.Equal((9, 100, Emotion.LAUGH, 0), (film.GetTimeLineMaxFrame(), film.GetTimeLinePercent(2), film.GetTimeLineEmotion(2), film.GetTimeLinePercent(3)));
        Assert.True(film.IsExistSleepInTimeLine());
    }

    /// <summary>A frame is drawn over the whole strip, one draw at a time, until one of the kind asked for comes up.</summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AFrameOfAKindIsDrawnOverTheWholeStripUntilOneComesUp(bool isScene)
    {
        MovieDataMine film = new TestCompany().CrankIn();
        int[] ofTheKind = [2, 5];
        for (int frame = 0; frame < film.GetTimeLineMaxFrame(); frame++)
        {
            // When scenes are wanted, frames 2 and 5 are scenes and the rest empty. When empty
            // frames are wanted it is the other way round, so 2 and 5 are the right answers in
            // both cases.
            film.SetTimeLineEmotion(frame, ofTheKind.Contains(frame) == isScene ? Emotion.LAUGH : Emotion.MAX);
        }

        for (int seed = 1; seed <= 20; seed++)
        {
            Randomness.SeedAll(seed);
            int expected;
            // Works out the answer by hand: numbers are drawn over the whole strip and thrown away
            // until one is 2 or 5.
            do
            {
                expected = Lib.Random() % film.GetTimeLineMaxFrame();
            }
            while (!ofTheKind.Contains(expected));

            // Seeding again gives DrawFrame the same numbers. One draw more or less inside it, or
            // a draw among the matching frames alone, would bring up another frame for some seed.
            Randomness.SeedAll(seed);
            Assert.Equal(expected, film.DrawFrame(isScene));
        }

        for (int frame = 0; frame < film.GetTimeLineMaxFrame(); frame++)
        {
            film.SetTimeLineEmotion(frame, isScene ? Emotion.MAX : Emotion.LAUGH);
        }

        // With no frame of the kind left the answer is null, and the drawing must not go on for
        // ever.
        Assert.Null(film.DrawFrame(isScene));
    }

    [Fact]
    public void AFilmSavedInProductionGoesOnWhereItWas()
    {
        var company = new TestCompany();
        MovieDataMine film = company.CrankIn();
        // The award, the cut frame and the half-done progress make the film differ from a new one,
        // so that a field left out of the saving has more chance to show.
        film.AddAward(new AwardData(1, AwardData.AWARD_ID.RANK, 2, 3));
        film.RemoveTimeLineFrame(0);
        company.PlayThrough(() => Advance(film) >= 50);
        var loaded = new MovieDataMine();

        Transfer(film.SaveOrLoad, loaded.SaveOrLoad);

        // Saving the loaded film again must give the same bytes, which compares what is saved
        // without naming the fields.
        Assert.Equal(Bytes(film.SaveOrLoad), Bytes(loaded.SaveOrLoad));
        // The scenario screen belongs to 20 per cent and is not opened a second time; the three
        // later ones still come, in their order.
        Assert.Equal(
            [typeof(SubFormShootingSpecialEffectSub), typeof(SubFormShootingSoundSub), typeof(SubFormShootingEditSub)],
            company.PlayThrough(() => Advance(loaded) == 100));

        static int Advance(MovieDataMine film)
        {
            film.Update();
            return film.ProgressRate;
        }
    }
}
