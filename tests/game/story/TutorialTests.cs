/*
 * Plays the opening through the driver and checks that the tutorial's hints lead to a film that
 * pays, stay true while the studio is built, and guide the view to empty slots, and that a company
 * without money is helped once a year. The tests move from hint to hint with PlayUntilHint, which
 * rests on PlayUntil: it tests its condition, then lets TakeTheWayForward make one move. The hints
 * build on each other, so the steps must keep their order: studio, director, location, film. Town,
 * money and tables are static state, which is why each test runs inside Isolation.
 */
using Glimmerfold.Playtest;
using static Glimmerfold.Playtest.Fixtures;

namespace Glimmerfold.Tests;

public sealed class TutorialTests
{
    /// <summary>
    /// The limit counts moves, not time: a hint that does not come fails the test instead of
    /// looping forever.
    /// </summary>
    private const int Patience = 12_000;

    /// <summary>
    /// The order is the priority: with NEXT and MODORU both offered, NEXT is pressed.
    /// </summary>
    private static readonly SoftLabel.SOFT[] WaysForward = [SoftLabel.SOFT.OMAKASE, SoftLabel.SOFT.NEXT, SoftLabel.SOFT.MODORU];

    /// <summary>
    /// The query runs anew at each read, so a waiting condition sees the hints of that moment.
    /// </summary>
    private static IEnumerable<string> Hints =>
        Data.tutorialData.Where(hint => hint.tutorialState_ == TutorialData.TUTORIAL_STATE.EXCUTING).Select(hint => hint.text);

    [Fact]
    public void ANewcomerWhoFollowsTheHintsMakesAFirstFilmThatPays() => Isolation.Play(game =>
    {
        PlayToTheFirstLocation(game);
        PlayUntilHint(game, "New Film");

        long beforeTheFilm = Money;
        game.Click(CUSTOM_KEY_ID.GOTO_MAKE_MOVIE);
        PlayUntilHint(game, "Wait for the crew");
        // This is the net fall in money up to the crew's hint, so income in between would lower
        // it.
        long cost = beforeTheFilm - Money;
        PlayUntilHint(game, "Meet a request");

        Assert.Contains(nameof(SubFormShootingLocationSub), game.ScreensSeen);
        // The takings must cover the cost but stay within ten times it: a film that cost 500 must
        // bring in 500 to 5000.
        Assert.InRange(TownPlay.Root.save_.GetValue(AppData.SAVEL.MOST_AUDIENCE) * Define.AUDIENCE_MONEY, cost, cost * 10);
        Assert.All([CUSTOM_KEY_ID.GOTO_MAKE_MOVIE, CUSTOM_KEY_ID.SHOW_RANKING, CUSTOM_KEY_ID.GOTO_DEMAND], button => Assert.True(GameDriver.Offers(button)));
    });

    /// <summary>
    /// Once the studio is ordered the goal bar no longer asks for one but says that it is being built, until the studio stands and
    /// the next bar asks for a director.
    /// </summary>
    [Fact]
    public void TheGoalBarSaysWhatIsTrueWhileTheStudioIsBuilt() => Isolation.Play(game =>
    {
        game.BeginOpening();
        PlayUntilHint(game, "Build a Studio");
        ClickSlotTwice(game, Town.GetBuildingX(1, SelectForm.EXPANSION_POS_TYPE.TOWN));
        PlayUntil(game, () => Hints.Any(hint => hint.Contains("Wait while the Studio", StringComparison.Ordinal)));
        // The count is larger with isWithoutBuilding off, which shows that the studio is still
        // going up while the hint is read.
        Assert.True(Town.townSystem.GetBuildedNum(-1, isWithoutBuilding: false) > Town.townSystem.GetBuildedNum(-1, isWithoutBuilding: true));
        Assert.DoesNotContain(Hints, hint => hint.Contains("Build a Studio", StringComparison.Ordinal));

        PlayUntilHint(game, "Director");
        Assert.DoesNotContain(Hints, hint => hint.Contains("Wait while the Studio", StringComparison.Ordinal));
    });

    /// <summary>
    /// The sites lie left of the opening's view at every shape, and the plots right of it in a tall one: each hint that asks for
    /// one brings the view there, and points back after a drag.
    /// </summary>
    [Theory]
    [InlineData(1280, 720)]
    [InlineData(720, 1280)]
    [InlineData(700, 700)]
    public void TheHintsShowTheWayToAnEmptyPlotAndSite(int width, int height) => Isolation.Play(game =>
    {
        game.Host.Screen.Resize(width, height);
        game.BeginOpening();
        PlayUntilHint(game, "Build a Studio");
        int plot = FollowTheWayTo(game, SelectForm.EXPANSION_POS_TYPE.TOWN, SelectForm.GUID_FARST_BUILDING);
        // The camera is not set here, unlike in ClickSlotTwice: the clicks must land in the view
        // that the guide itself brought.
        for (int click = 0; click < 2; click++)
        {
            game.ClickLot(plot, 40);
        }

        PlayUntilHint(game, "Director");
        Assert.False(Town.guidArrowDisp[SelectForm.GUID_FARST_BUILDING]);
        // The director is hired in the wide view, as the other test does: the guides are what is tried here.
        game.Host.Screen.Resize(1280, 720);
        game.Step(5);
        ClickSlotTwice(game, Town.GetBuildingX(1, SelectForm.EXPANSION_POS_TYPE.TOWN));
        game.Click(CUSTOM_KEY_ID.STUDIO_DIRECTOR);
        game.WaitFor<SubFormDirectorSelectSub>();
        game.ChooseRow(0);
        // The tested shape returns before the next hint, so that the way to the site is shown in
        // it too.
        game.Host.Screen.Resize(width, height);
        PlayUntilHint(game, "Place a location");
        int site = FollowTheWayTo(game, SelectForm.EXPANSION_POS_TYPE.LOCATION, SelectForm.GUID_FARST_QUEST);
        for (int click = 0; click < 2; click++)
        {
            game.ClickLot(site, 40);
        }

        PlayUntilHint(game, "New Film");
        Assert.False(Town.guidArrowDisp[SelectForm.GUID_FARST_QUEST]);
    });

    /// <summary>Waits out the glide, checks that the slot is in view and that an arrow points back once the view is taken away.</summary>
    private static int FollowTheWayTo(GameDriver game, SelectForm.EXPANSION_POS_TYPE strip, int arrow)
    {
        // The camera still moves during the glide, so the slot's place in the view means nothing
        // until it ends.
        game.WaitUntil(() => Town.GuideGlideTarget is null, "the glide to the slot");
        int slot = Town.NearestEmptySlotX(strip)!.Value;
        Assert.True(Town.IsSlotInView(strip, slot), $"The view stops at {Town.camX}, and the slot at {slot} is not in it.");
        Assert.False(Town.guidArrowDisp[arrow]);

        int camera = Town.camX;
        // The view goes to the end away from the strip: the greatest X for a plot, the least for a
        // site.
        Town.SetCameraX(strip == SelectForm.EXPANSION_POS_TYPE.TOWN ? Town.GetCameraMaxX() : Town.GetCameraMinX());
        game.Step(2);
        Assert.True(Town.guidArrowDisp[arrow], "Nothing points back to the slot once the view is dragged away.");
        // The caller clicks the returned slot next, so the view must be back where the guide left
        // it.
        Town.SetCameraX(camera);
        game.Step(15);
        return slot;
    }

    [Fact]
    public void APennilessCompanyIsHelpedOnceInEveryYear() => Isolation.Play(game =>
    {
        game.BeginOpening();
        PlayUntilHint(game, "Build a Studio");
        // In each year the first empty purse is filled and the second is not. For year 0, the
        // second wait ends when GetYear gives 1 with the money still at zero, and the next round
        // starts from there.
        foreach (int year in (int[])[0, 1])
        {
            Money = 0;
            PlayUntil(game, () => Money > 0);
            Assert.Equal(year, TownPlay.Root.elapsedTime_.GetYear());
            Money = 0;
            PlayUntil(game, () => Money > 0 || TownPlay.Root.elapsedTime_.GetYear() > year);
            Assert.True(Money <= 0);
        }
    });

    /// <summary>Follows the hints from the opening through the studio, its director and the first location.</summary>
    private static void PlayToTheFirstLocation(GameDriver game)
    {
        game.BeginOpening();
        PlayUntilHint(game, "Build a Studio");
        ClickSlotTwice(game, Town.GetBuildingX(1, SelectForm.EXPANSION_POS_TYPE.TOWN));
        PlayUntilHint(game, "Director");
        game.ClickLot(Town.GetBuildingX(1, SelectForm.EXPANSION_POS_TYPE.TOWN), 40);
        game.Click(CUSTOM_KEY_ID.STUDIO_DIRECTOR);
        game.WaitFor<SubFormDirectorSelectSub>();
        game.ChooseRow(0);
        PlayUntilHint(game, "Place a location");
        // This returns as soon as the site is clicked; callers wait for the next hint or talk
        // themselves.
        ClickSlotTwice(game, Town.GetLocationX(0));
    }

    /// <summary>
    /// Leaves the talk open, since PlayUntil tests its condition before it moves. PlayUntilHint
    /// would not do, as it waits for SelectForm on top.
    /// </summary>
    internal static void PlayToTheNewFilmTalk(GameDriver game)
    {
        PlayToTheFirstLocation(game);
        PlayUntil(game, () => GameDriver.Top is SubFormTalkSub && GameDriver.ShownTexts().Any(text => text.Contains("New Film", StringComparison.Ordinal)));
    }

    private static void ClickSlotTwice(GameDriver game, int worldX)
    {
        // The camera runs against the world's X: a slot at 340 sets it to -240.
        Town.SetCameraPosition(100 - worldX, -100);
        game.Step(15);
        for (int click = 0; click < 2; click++)
        {
            game.ClickLot(worldX, 40);
        }
    }

    private static void PlayUntilHint(GameDriver game, string words)
    {
        // A hint can be current while another screen covers the lot, so SelectForm must be on top
        // as well.
        PlayUntil(game, () => GameDriver.Top is SelectForm && Hints.Any(hint => hint.Contains(words, StringComparison.Ordinal)));
        // Regions that have just come up take no press for a moment, so the caller's click needs
        // these steps first.
        game.Step(15);
    }

    private static void PlayUntil(GameDriver game, Func<bool> isOver)
    {
        for (int move = 0; !isOver(); move++)
        {
            Assert.True(move < Patience, $"Stuck under {GameDriver.Top?.GetType().Name} with the hints: {string.Join(" / ", Hints)}");
            TakeTheWayForward(game);
        }
    }

    /// <summary>Says yes to everything, and lets the game choose wherever it offers to.</summary>
    private static void TakeTheWayForward(GameDriver game)
    {
        if (GameDriver.Top is not SubFormEx screen || FormManager.GetInstance().IsHoldingPresses)
        {
            game.Step();
        }
        else if (GameDriver.Offers(Key.ID._0) && !GameDriver.Offers(SoftLabel.SOFT.NEXT))
        {
            // With NEXT also on offer this branch is passed over, and a way forward is pressed
            // further down.
            game.Click(Key.ID._0);
        }
        else if (screen is SubFormSelectLocationSub { IsFinished: false })
        {
            // IsFinished keeps a row from being chosen again once the screen has its answer.
            game.ChooseRow(1);
        }
        else if (WaysForward.Where(GameDriver.Offers).ToArray() is [var way, ..])
        {
            game.Press(way);
        }
        else
        {
            // With nothing to press, a single step lets the game's time run on, which building and
            // filming need.
            game.Step();
        }
    }
}
