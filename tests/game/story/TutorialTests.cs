using Glimmerfold.Playtest;
using static Glimmerfold.Playtest.Fixtures;

namespace Glimmerfold.Tests;

public sealed class TutorialTests
{
    private const int Patience = 12_000;

    private static readonly SoftLabel.SOFT[] WaysForward = [SoftLabel.SOFT.OMAKASE, SoftLabel.SOFT.NEXT, SoftLabel.SOFT.MODORU];

    private static IEnumerable<string> Hints =>
        Data.tutorialData.Where(hint => hint.tutorialState_ == TutorialData.TUTORIAL_STATE.EXCUTING).Select(hint => hint.text);

    [Fact]
    public void ANewcomerWhoFollowsTheHintsMakesAFirstFilmThatPays() => Isolation.Play(game =>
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
        ClickSlotTwice(game, Town.GetLocationX(0));
        PlayUntilHint(game, "New Film");

        long beforeTheFilm = Money;
        game.Click(CUSTOM_KEY_ID.GOTO_MAKE_MOVIE);
        PlayUntilHint(game, "Wait for the crew");
        long cost = beforeTheFilm - Money;
        PlayUntilHint(game, "Meet a request");

        Assert.Contains(nameof(SubFormShootingLocationSub), game.ScreensSeen);
        Assert.InRange(TownPlay.Root.save_.GetValue(AppData.SAVEL.MOST_AUDIENCE) * Define.AUDIENCE_MONEY, cost, cost * 10);
        Assert.All([CUSTOM_KEY_ID.GOTO_MAKE_MOVIE, CUSTOM_KEY_ID.SHOW_RANKING, CUSTOM_KEY_ID.GOTO_DEMAND], button => Assert.True(GameDriver.Offers(button)));
    });

    /// <summary>The sites lie off the opening's view at every shape: the hint must bring the player there and point back after a drag.</summary>
    [Theory]
    [InlineData(1280, 720)]
    [InlineData(720, 1280)]
    [InlineData(700, 700)]
    public void TheLocationHintShowsTheWayToAnEmptySite(int width, int height) => Isolation.Play(game =>
    {
        game.BeginOpening();
        PlayUntilHint(game, "Build a Studio");
        ClickSlotTwice(game, Town.GetBuildingX(1, SelectForm.EXPANSION_POS_TYPE.TOWN));
        PlayUntilHint(game, "Director");
        game.ClickLot(Town.GetBuildingX(1, SelectForm.EXPANSION_POS_TYPE.TOWN), 40);
        game.Click(CUSTOM_KEY_ID.STUDIO_DIRECTOR);
        game.WaitFor<SubFormDirectorSelectSub>();
        game.ChooseRow(0);
        game.Host.Screen.Resize(width, height);
        PlayUntilHint(game, "Place a location");
        game.WaitUntil(() => Town.GuideGlideTarget is null, "the glide to the sites");

        int site = Town.NearestEmptySiteX()!.Value;
        Assert.True(Town.IsSiteInView(site), $"The view stops at {Town.camX}, and the site at {site} is not in it.");
        Assert.False(Town.guidArrowDisp[SelectForm.GUID_FARST_QUEST]);

        Town.SetCameraX(Town.GetCameraMinX());
        game.Step(2);
        Assert.True(Town.guidArrowDisp[SelectForm.GUID_FARST_QUEST], "Nothing points back to the sites once the view is dragged away.");

        Town.SetCameraX(Town.GetGameWidth() / 2 - site);
        game.Step(15);
        for (int click = 0; click < 2; click++)
        {
            game.ClickLot(site, 40);
        }

        PlayUntilHint(game, "New Film");
        Assert.False(Town.guidArrowDisp[SelectForm.GUID_FARST_QUEST]);
    });

    [Fact]
    public void APennilessCompanyIsHelpedOnceInEveryYear() => Isolation.Play(game =>
    {
        game.BeginOpening();
        PlayUntilHint(game, "Build a Studio");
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

    private static void ClickSlotTwice(GameDriver game, int worldX)
    {
        Town.SetCameraPosition(100 - worldX, -100);
        game.Step(15);
        for (int click = 0; click < 2; click++)
        {
            game.ClickLot(worldX, 40);
        }
    }

    private static void PlayUntilHint(GameDriver game, string words)
    {
        PlayUntil(game, () => GameDriver.Top is SelectForm && Hints.Any(hint => hint.Contains(words, StringComparison.Ordinal)));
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
        if (GameDriver.Top is not SubFormEx screen)
        {
            game.Step();
        }
        else if (GameDriver.Offers(Key.ID._0) && !GameDriver.Offers(SoftLabel.SOFT.NEXT))
        {
            game.Click(Key.ID._0);
        }
        else if (screen is SubFormSelectLocationSub { IsFinished: false })
        {
            game.ChooseRow(1);
        }
        else if (WaysForward.Where(GameDriver.Offers).ToArray() is [var way, ..])
        {
            game.Press(way);
        }
        else
        {
            game.Step();
        }
    }
}
