/*
 * Opens screens in a running game, presses Enter through the host's keyboard, and looks at which
 * screen is then on top or what is chosen. Because a soft key may be offered only after a show or
 * a choice, a test waits for the key or button before it presses. The cases cover Enter standing
 * in for the soft key, Enter on a focused button or location, and Enter where a single button
 * shows.
 */
using Glimmerfold.Playtest;
using static Glimmerfold.Playtest.Fixtures;
using static Glimmerfold.Screens.SoftLabel;

namespace Glimmerfold.Tests;

/// <summary>On the desktop keyboard Enter goes on from every screen whose one way on is its right soft key.</summary>
public sealed class EnterGoesOnTests
{
    [Fact]
    public void Enter_goes_on_from_each_screen_that_waits_for_its_soft_key() => Isolation.Play(game =>
    {
        game.StartNewGame();
        MovieDataMine film = FinishedFilm();
        // Taken before the screens are built, so that the two rank targets can be set just above
        // and just below it.
        long money = AppData.GetInstance().GetMoney();
        // The plan's verdict waits for a tap on its reel scene, and a poor plan brings a sad word of its own, before it offers Next.
        Action<GameDriver> onThroughTheVerdict = driver =>
        {
            driver.ClickAt(200, 165);
            (GameDriver.Top as SubFormEventSadSub)?.RequestEnd();
        };
        (string Name, Func<LayoutScreen> Make, SOFT WayOn, Action<GameDriver>? Along)[] screens =
        [
            ("fan list", () => new SubFormFanListSub(), SOFT.NEXT, null),
            ("location results", () => new SubFormLocationExpSub(FilmShotOnLocation(audience: 9_000_000)), SOFT.NEXT, null),
            ("festival results", () => new SubFormFestivalResultSub(film), SOFT.NEXT, null),
            ("award won", () => new SubFormFestivalGetSub(Data.festivalData[0]), SOFT.NEXT, null),
            ("chart's party", () => new SubFormRankingTopSub(film), SOFT.NEXT, null),
            ("stage step", () => new SubFormShooting5Sub(FilmBefore()), SOFT.NEXT, null),
            ("plan's verdict", () => new SubFormCombinationSub(FilmBefore()), SOFT.NEXT, onThroughTheVerdict),
            ("rank short of the rise", () =>
            {
                // A target 1000 above the money keeps the rank from rising, so the way on is
                // MODORU. The table is filled inside the factory because the next entry fills the
                // same one; filled up front, the later target would hold for both screens.
                TestTables.Fill(DataTypes.Rank, new { rankUpCondition = EnumData.RankingCondition.MONEY, value = (int)money + 1000 });
                return new SubFormRankUpSub();
            }, SOFT.MODORU, null),
            ("rank up", () =>
            {
                // A target 1000 below the money is already met, so this time the screen offers
                // NEXT.
                TestTables.Fill(DataTypes.Rank, new { rankUpCondition = EnumData.RankingCondition.MONEY, value = (int)money - 1000 });
                return new SubFormRankUpSub();
            }, SOFT.NEXT, null),
            ("trailer", () => new SubFormTrailerSub(FinishedFilm()), SOFT.NEXT, null),
            ("locations", () => new SubFormSelectLocationSub(Town.townSystem, FilmAtCrankIn()), SOFT.KETTEI, driver => driver.ChooseRow(1)),
        ];
        List<string> stayed = [];
        foreach (var (name, make, wayOn, along) in screens)
        {
            var screen = game.Open(make(), 2);
            // Helps along a screen that needs a tap or a choice first, until it is on top and
            // offers its key. After 100 tries the loop gives up and the wait below decides; a
            // screen without a helper skips the loop.
            for (int nudge = 0; along is not null && nudge < 100 && !(GameDriver.Top == screen && GameDriver.Offers(wayOn)); nudge++)
            {
                along(game);
            }

            game.WaitUntil(() => GameDriver.Top == screen && GameDriver.Offers(wayOn), $"the {name}'s soft key", patience: 1200);
            game.AwaitSteadyScreen();
            game.Host.PressKey(KeyCode.Return, frames: 3);
            game.Step(200);
            // A screen that ignored Enter is noted and sent on with the right shift, its soft key,
            // so that the remaining screens still get their turn and the final message names those
            // that stayed.
            if (GameDriver.Top == screen)
            {
                stayed.Add(name);
                game.Host.PressKey(KeyCode.RightShift, frames: 3);
                game.Step(200);
            }
        }

        Assert.True(stayed.Count == 0, $"Enter did not go on from: {string.Join(", ", stayed)}.");
    });

    [Fact]
    public void Enter_with_the_focus_on_a_button_goes_on_by_that_button_and_only_once() => Isolation.Play(game =>
    {
        game.StartNewGame();
        var trailer = game.Open(new SubFormTrailerSub(FinishedFilm()), 2);
        game.WaitUntil(() => GameDriver.Offers(SOFT.NEXT), "the trailer's soft key", patience: 600);
        // The arrow key brings up the focus, so the Enter that follows goes to the focused button
        // and not to the soft key.
        game.Host.PressKey(KeyCode.Down, frames: 3);
        game.Step(5);
        Assert.True(trailer.KeyFocus_.IsVisible);
        game.Host.PressKey(KeyCode.Return, frames: 3);
        game.WaitFor<SubFormFanListFanGetSub>();

        // One Enter goes on by one screen: the fan gain that opened waits for its own.
        var fans = GameDriver.Top;
        // Were the same press still taken as Enter by the new screen, it would have moved on
        // within these 60 frames.
        game.Step(60);
        Assert.Same(fans, GameDriver.Top);
    });

    /// <summary>
    /// The first week's street and the finished film's card each offer one button alone: one Enter goes on by it, with the pointer
    /// resting anywhere.
    /// </summary>
    [Theory]
    [InlineData("first week", "Next", false)]
    [InlineData("first week", "Next", true)]
    [InlineData("finished film", "Release", true)]
    public void One_Enter_goes_on_by_the_one_button_once_it_shows(string screen, string button, bool isPointerOnTheStreet) => Isolation.Play(game =>
    {
        game.StartNewGame();
        LayoutScreen Finished()
        {
            // Init hands the card its film before the card is opened.
            var card = new SubFormCompletionSub();
            card.Init(FilmBefore(), isReleaseStart: true);
            return card;
        }

        var week = game.Open(screen == "first week" ? new SubFormReleaseSub(ReleasedFilm()) : Finished(), 2);
        if (isPointerOnTheStreet)
        {
            // PointOf turns a point of the game area into the window position that the mouse call
            // takes.
            var (x, y) = game.PointOf(120, 100);
            game.Host.MoveMouse(x, y);
        }

        game.WaitUntil(() => GameDriver.ShownTexts().Contains(button), $"the {screen}'s {button}", patience: 1500);
        game.Step(10);
        game.Host.PressKey(KeyCode.Return, frames: 3);
        game.Step(30);
        Assert.True(week.IsFinished);
    });

    [Fact]
    public void Enter_on_a_focused_location_chooses_that_location_and_decides_nothing() => Isolation.Play(game =>
    {
        game.StartNewGame();
        // Puts location 0 on the list, which gives the screen a row 1 below the studio's row 0.
        Town.townSystem.SetLocationList(0, id: 0, level: 0);
        var choice = game.Open(new SubFormSelectLocationSub(Town.townSystem, FilmAtCrankIn()), 30);
        Assert.False(GameDriver.Offers(SOFT.KETTEI));
        game.ChooseRow(1);
        // The selected number is the row less one: row 1 gives location 0, and the studio's row 0
        // gives -1.
        Assert.Equal((true, 0), (GameDriver.Offers(SOFT.KETTEI), choice.GetSelectedLocationNumber()));

        // An arrow shows the focus on the studio's cell, and Enter there chooses the studio instead of deciding on the meadow.
        foreach (var key in new[] { KeyCode.Down, KeyCode.Return })
        {
            game.Host.PressKey(key, frames: 3);
            game.Step(20);
        }

        // The open screen shows that Enter did not decide, and the -1 that it moved the choice to
        // the studio.
        Assert.Equal((false, -1), (choice.IsFinished, choice.GetSelectedLocationNumber()));
    });
}
