using Glimmerfold.Playtest;
using static Glimmerfold.Screens.SelectForm;
using static Glimmerfold.Tests.TownPlay;

namespace Glimmerfold.Tests;

public class SceneTests
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AFirstFilmGathersItsCrewOpensItsStudioAndRidesToALocationAndBack(bool isContinuedHalfWay) => Isolation.Play(game =>
    {
        game.StartNewGame();
        Fixtures.Dig(locationId: 0, site: 1);
        Town.AddMovieData(Fixtures.FilmAtCrankIn());

        game.WaitUntil(() => Town.subState.Get() == SUB_STATE.CRANK_IN_GREETING);
        game.Press(SoftLabel.SOFT.SKIP);
        Assert.NotEqual(SUB_STATE.CRANK_IN_GREETING, Town.subState.Get());

        game.SkipScreensUntil(() => Town.State == STATE.BEFORE_SHOOTING && Town.subState.Get() == SUB_STATE.BEFORE_SHOOTING_FUKIDASHI);
        Assert.Equal(0, Town.SceneFilm.GetBuildingInfo()!.outsideAlpha);
        game.SkipScreensUntil(() => Town.State == STATE.SHOOTING_LOCATION);
        if (isContinuedHalfWay)
        {
            Town.SaveGame();
            game.Continue();
        }

        game.WaitFor<SubFormSelectLocationSub>();
        game.Step(20);
        game.ChooseRow(1);
        game.Click(Key.ID._0);
        List<Type> seen = game.SkipScreensUntil(() => Town.State == STATE.MAIN);

        Assert.Single(seen, typeof(SubFormShootingLocationSub));
        Assert.Equal((1, 100, true), (Town.SceneFilm.LocationNumber, Town.Scale, Town.IsEnableControl));
        Assert.All(Town.SceneFilm.GetCharaInfos(), member => Assert.Equal(Town.SceneFilm.BuildingNumber, member.BuildingNumber));
    });

    /// <summary>
    /// A first film's crew gathers and greets before its studio while the film and the season wait: a ceremony, not a stall.
    /// It offers to be skipped for as long as it holds, and it ends by itself.
    /// </summary>
    [Fact]
    public void A_crank_in_holds_the_film_only_while_it_offers_a_skip() => Isolation.Play(game =>
    {
        game.StartNewGame();
        Town.AddMovieData(Fixtures.FilmAtCrankIn());
        game.WaitUntil(() => Town.State == STATE.CRANK_IN);
        var (film, frames, unprompted) = (Town.SceneFilm, 0, 0);
        for (; Town.State == STATE.CRANK_IN && frames < 1200; frames++)
        {
            unprompted += GameDriver.Offers(SoftLabel.SOFT.SKIP) || frames < 2 ? 0 : 1;
            Assert.Equal(0, film.ProgressRate);
            game.Step();
        }

        Assert.True(Town.State != STATE.CRANK_IN && unprompted == 0, $"{frames} frames in the scene, {unprompted} of them with no skip offered");
    });

    /// <summary>
    /// The crew greets before its studio, where a wide window lowers the studio's progress panel over the street: the panel waits
    /// until they have gone in, so that their greetings are seen while the clock holds, and comes up with them inside.
    /// </summary>
    [Theory]
    [InlineData(1280, 720)]
    [InlineData(853, 480)]
    [InlineData(700, 700)]
    [InlineData(720, 1280)]
    public void A_crank_in_greeting_is_not_hidden_under_the_studios_panel(int width, int height) => Isolation.Play(game =>
    {
        game.StartNewGame().Host.Screen.Resize(width, height);
        Town.AddMovieData(Fixtures.FilmAtCrankIn());
        game.WaitUntil(() => Town.subState.Get() == SUB_STATE.CRANK_IN_GREETING);
        var (greetings, hidden) = (0, new List<string>());
        for (; Town.subState.Get() == SUB_STATE.CRANK_IN_GREETING; game.Step())
        {
            greetings += Town.WordsShown.Count;
            hidden.AddRange(Town.WordsShown.SelectMany(words => Town.ProgressPanels.Where(panel => !panel.Within(words).IsEmpty), (words, panel) => $"{words} under {panel}"));
        }

        game.WaitUntil(() => Town.State != STATE.CRANK_IN);
        game.Step();
        Assert.True(greetings > 0 && hidden.Count == 0, $"{greetings} greetings seen, hidden: {string.Join("; ", hidden.Distinct().Take(3))}");
        Assert.Single(Town.ProgressPanels);
    });

    [Fact]
    public void AStudioOpenedByAScenePutsItsFrontBackWhenTheGameIsContinued() => Isolation.Play(game =>
    {
        game.StartNewGame();
        var studio = Fixtures.EmptyStudio();
        studio.outsideAlpha = 0;
        Town.SaveGame();
        game.Continue();

        var continued = Town.townSystem.GetBuildingInfo(studio.buildingNumber)!;
        Assert.NotEqual(studio.buildingNumber, Town.charaPlayer.BuildingNumber);
        Assert.Equal((-1, 255), (Town.selectBuildingNumber, continued.outsideAlpha));
    });
}
