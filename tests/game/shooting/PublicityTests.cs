/*
 * Checks how a film's publicity pays off: the grade of a preview, where cheers land, the fans won
 * by an announcement or a preview, and one spectator's cheer. The two screen tests start a new
 * game inside Isolation.Play, drive a screen with keys, then share LeaveThroughTheCurtain to get
 * past the fans' screen and the closing curtain. They compare totals read from the film or from
 * Town.fanData, so the moment a total is read decides what the test proves. The grading, landing
 * and spectator tests call the code directly and open no screen.
 */
using Glimmerfold.Playtest;
using static Glimmerfold.Playtest.Fixtures;
using static Glimmerfold.Tables.EnumData;

namespace Glimmerfold.Tests;

public class PublicityTests
{
    /// <summary>
    /// The rows at 99 and 100 stand on either side of a mark in year 0, while an average of 100
    /// drops from SUCCESS2 to SUCCESS by year 99.
    /// </summary>
    [Theory]
    [InlineData(0, 0, SuccessState.NORMAL)]
    [InlineData(99, 0, SuccessState.SUCCESS)]
    [InlineData(100, 0, SuccessState.SUCCESS2)]
    [InlineData(100, 99, SuccessState.SUCCESS)]
    [InlineData(1000, 0, SuccessState.GREAT_SUCCESS3)]
    public void APreviewIsGradedAgainstMarksThatRiseWithTheYears(int average, int year, SuccessState expected) =>
        Assert.Equal(expected, SubFormShooting5Sub.Grade(average, year));

    /// <summary>A cheer comes to rest at its counter's icon, wholly inside the counter's panel, which hides it there: it is drawn no more.</summary>
    [Theory]
    [InlineData(MovieParam.TOPICALITY)]
    [InlineData(MovieParam.POPULARITY)]
    public void ACheerLandsWithinItsCountersPanelAndIsDrawnNoMore(MovieParam param) =>
        Assert.True(SubFormShooting5Sub.IsWithinCounters(SubFormShooting5Sub.Landing(param)));

    [Fact]
    public void TheAnnouncementWinsItsFansOnceAndNoneForAnActorWithoutAFollowing() => Isolation.Play(game =>
    {
        game.StartNewGame();
        var film = FilmAtCrankIn();
        var cast = film.GetCharaInfoActor();
        // FanType.MAX_ID makes the first actor the one without a following, which is why cast[0]
        // is missing from the expected sum.
        typeof(CharaData).GetProperty(nameof(CharaData.FanType))!.SetValue(cast[0].GetCharaData(), FanType.MAX_ID);
        cast[1].IsDoneRecital = true;
        // Read before the screen opens, as the announcement changes the total. An actor already
        // marked as done brings a tenth: an addFan of 40 counts as 4.
        var expected = Town.fanData.GetTotalFanNum() + cast[1].GetCharaData().addFan / 10 + cast.Skip(2).Sum(actor => actor.GetCharaData().addFan);

        var announcement = game.Open(new SubFormRecitalSub(film), frames: 8);
        announcement.InputKey(Key.ID._0);
        // The first key must not complete the announcement; the actors are marked only after the
        // click that follows.
        Assert.False(cast[0].IsDoneRecital);

        game.Click(Key.ID._0);
        LeaveThroughTheCurtain(game, announcement);

        Assert.Equal(expected, Town.fanData.GetTotalFanNum());
        Assert.All(cast, actor => Assert.True(actor.IsDoneRecital));
    });

    [Fact]
    public void ASkippedPreviewStillEarnsItsCheersAndWinsItsFansOnce() => Isolation.Play(game =>
    {
        game.StartNewGame();
        var film = FilmBefore();
        film.LocationNumber = -2;
        var preview = game.Open(new SubFormShooting5Sub(film));
        // Taken once the preview is open, so only what the skip itself adds can raise the total
        // above it.
        var rewarded = film.GetTotalParamValue();

        game.Press(SoftLabel.SOFT.SKIP);
        Assert.Same(preview, GameDriver.Top);
        Assert.True(film.GetTotalParamValue() > rewarded);

        game.Press(SoftLabel.SOFT.NEXT);
        // Read after NEXT and before the fans' screen closes: equality at the end shows that
        // leaving pays nothing a second time.
        var fans = Town.fanData.GetTotalFanNum();
        LeaveThroughTheCurtain(game, preview);
        Assert.Equal(fans, Town.fanData.GetTotalFanNum());
    });

    [Fact]
    public void ASpectatorsCheerHoldsItsBalloonForEightFramesThenSendsOneIconAndTheyStandToApplaud()
    {
        var icons = 0;
        var spectator = new Spectator(RESGAME_IMG.PREVIEW_CHARA00, () => icons++);
        spectator.StartScene(isEmpty: false, chance: 100);
        var position = 1;
        for (; spectator.CharaState != Spectator.CHARA_STATE.GLAD; position++)
        {
            // Bounds the loop: a spectator not yet glad after position 18 fails here instead of
            // looping forever.
            Assert.InRange(position, 1, 18);
            spectator.Watch(position, isEmpty: false);
        }

        Assert.Equal((true, 1), (spectator.HasBalloon, spectator.Frame));
        for (var frame = 0; frame < 8; frame++)
        {
            // Checked before each of the eight calls, so the single icon may come from the eighth
            // Watch or from Applaud, but no earlier.
            Assert.Equal(0, icons);
            spectator.Watch(++position, isEmpty: false);
        }

        spectator.Applaud(frame: 4);
        Assert.Equal((false, 1, Spectator.CHARA_STATE.STANDING, 3), (spectator.HasBalloon, icons, spectator.CharaState, spectator.Frame));
    }

    /// <summary>Closes the fans' screen and keeps pressing while the curtain runs.</summary>
    private static void LeaveThroughTheCurtain(GameDriver game, SubFormEx stage)
    {
        game.WaitFor<SubFormFanListFanGetSub>().RequestEnd();
        game.WaitUntil(() => GameDriver.Top == stage);
        // The condition also acts: each check presses the key unless the stage has finished, and a
        // press that returns true ends the wait too.
        game.WaitUntil(() => stage.IsFinished || stage.InputKey(Key.ID._0), "the curtain", patience: 60);
    }
}
