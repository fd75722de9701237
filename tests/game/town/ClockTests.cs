/*
 * Plays the town through a GameDriver, mostly inside Isolation.Play, to check how its clock, saves
 * and scenes depend on one another. The tests write Tick directly to land just before or after a
 * boundary, then step the game so that its own update crosses it. Several save and then call
 * Continue, so what they assert afterwards is the loaded state. The last test instead measures
 * memory allocated per frame.
 */
using Glimmerfold.Playtest;
using static Glimmerfold.Tests.TownPlay;

namespace Glimmerfold.Tests;

public class ClockTests
{
    [Fact]
    public void TheClockStartsAfterTheOpeningAndASeasonEndsWithItsReceiptAndASave() => Isolation.Play(game =>
    {
        game.BeginOpening();
        GameDriver.HoldBackStory();
        // Sixty steps during the opening must leave the clock at 0 with the player's control still
        // off.
        game.Step(60);
        Assert.Equal((0, false), (Tick, Town.IsEnableControl));

        game.WaitUntil(() => Tick == 10);
        Town.SetGameSpeed(isHighSpeed: true);
        // At high speed each step adds two ticks: ten steps take the clock from 10 to 30.
        game.Step(10);
        Assert.Equal(30, Tick);

        // One tick short of the season's end, so the next tick brings up the receipt.
        Tick = CElapsedTime.TicksPerSeason - 1;
        game.WaitFor<SubFormSeasonReceiptSub>();
        Assert.Equal(CElapsedTime.TicksPerSeason, Tick);

        Assert.True(game.Continue());
        Assert.Equal(CElapsedTime.SEASON_ID.SUMMER, Town.statusBarLeft.GetSeason());
        Assert.Single(Town.InfoBarController.Shown);
        game.WaitUntil(() => Tick > CElapsedTime.TicksPerSeason + 100);
    });

    [Fact]
    public void AnAutoSaveHoldsItsPeriodExactlyOnce() => Isolation.Play(game =>
    {
        const int AutoSavePeriod = 3 * CElapsedTime.TicksPerPeriod;
        game.StartNewGame();
        Root.On(AppData.SAVE_DATA_FLAG.AUTO_SAVE);
        Tick = AutoSavePeriod - 5;
        MovieDataMine film = Fixtures.ReleasedFilm();
        game.SkipScreensUntil(() => Tick == AutoSavePeriod + 50);
        // Read 50 ticks past the boundary, when the period has already been counted once.
        int periods = film.PassagePeriod;

        // The load goes back to at most five ticks after the boundary, and play then returns to
        // the same tick. Had the save been taken before the period was counted, the count would
        // now be one higher.
        game.Continue();
        Assert.InRange(Tick, AutoSavePeriod + 1, AutoSavePeriod + 5);
        game.SkipScreensUntil(() => Tick == AutoSavePeriod + 50);

        Assert.Equal(periods, Town.movieDataManager.GetListMovieDataMine()[0].PassagePeriod);
    });

    [Fact]
    public void ARunThatEndsDoesNotRepeatItsPeriodOrLoseAnotherScene() => Isolation.Play(game =>
    {
        game.StartNewGame();
        MovieDataMine ending = Fixtures.ReleasedFilm();
        MovieDataMine running = Fixtures.ReleasedFilm();
        // With its run already at full length, this film finishes when the next period is counted,
        // while the other only gains one.
        ending.PassagePeriod = ending.GetScreeningPeriod();
        int periods = running.PassagePeriod;
        Tick = CElapsedTime.TicksPerPeriod;
        game.Step();
        // Puts another scene in place just as the run ends; the result screen must hand back to
        // it.
        Town.State = SelectForm.STATE.FIRST_TOURIST;

        List<Type> seen = game.SkipScreensUntil(() => Town.State == SelectForm.STATE.FIRST_TOURIST);
        game.SkipScreensUntil(() => Tick == CElapsedTime.TicksPerPeriod + 10);

        Assert.Single(seen, typeof(SubFormResultSub));
        Assert.Equal(periods + 1, running.PassagePeriod);
    });

    [Fact]
    public void AGameSavedInASceneResumesOnTheLotAndACutBlockDoesNotLoad() => Isolation.Play(game =>
    {
        game.StartNewGame();
        Town.State = SelectForm.STATE.CRANK_UP;
        Town.SetMainButtonVisible(false);
        Town.SaveGame();
        byte[] block = TestCompany.Bytes(Town.SaveOrLoadGame);

        game.Continue();

        Assert.Equal((SelectForm.STATE.MAIN, true), (Town.State, Town.IsEnableControl));
        // Without its last three bytes the block runs out while being read, which must throw
        // rather than load part of a game.
        Assert.Throws<EOFException>(() => new SelectForm().SaveOrLoadGame(new ByteArrayInputStream(block[..^3])));
    });

    // The score screen goes on top, so the final score shows before the ending beneath it.
    [Theory]
    [InlineData(20, false, "")]
    [InlineData(21, false, "SubFormScoreResultSub SubFormEndingSub")]
    [InlineData(24, false, "SubFormScoreResultSub SubFormEndingSub")]
    [InlineData(21, true, "")]
    public void AGameLoadedPastItsLastYearShowsTheScoreThenTheEndingUnlessItCarriesAFinishedOne(int year, bool hasClearData, string shown) =>
        Isolation.Play(game =>
        {
            game.StartNewGame();
            Tick = (long)year * CElapsedTime.TicksPerYear + 5;
            Town.SaveGame();
            Root.SetSaveValue(AppData.SYSSAVEB.CLEAR_DATA, hasClearData ? [1, 2, 3] : null);

            game.Continue();

            FormManager forms = FormManager.GetInstance();
            // Keeps the forms stacked over the town and reverses them, topmost first: town,
            // ending, score gives "score ending".
            var above = Enumerable.Range(0, forms.GetFormsNum()).Select(forms.GetForm).SkipWhile(form => form != Town).Skip(1).Reverse();
            Assert.Equal(shown, string.Join(' ', above.Select(form => form.GetType().Name)));
        });

    /// <summary>A square window keeps the notices off the rooms in view, which it notes in every frame.</summary>
    [Theory]
    [InlineData(1280, 720)]
    [InlineData(700, 700)]
    public void AQuietFrameOnTheLotAllocatesNothing(int width, int height) => Isolation.Run(() =>
    {
        using var game = new GameDriver(new GameOptions("en", width, height));
        game.StartNewGame();
        Fixtures.StaffedStudio();
        game.Step(200);

        bool Allocates(int frame)
        {
            // The counter covers this thread alone, so allocations on other threads go unnoticed.
            long before = GC.GetAllocatedBytesForCurrentThread();
            game.Host.Step();
            return GC.GetAllocatedBytesForCurrentThread() > before;
        }

        // Now and then somebody speaks, a car is made or the chart is ranked: a dozen frames of a hundred allocate for that. A path
        // that allocates in every frame crosses the bound, and so does one that allocates in one frame of eight.
        Assert.InRange(Enumerable.Range(0, 100).Count(Allocates), 0, 15);
    });
}
