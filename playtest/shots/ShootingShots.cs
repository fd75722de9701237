/*
 * Lists shots of a film's production, from the first day of shooting through its working steps and
 * location skits to renaming, completion and the experience gained. Most entries construct a
 * screen over a fixture film, made either at crank-in or just before a given WorkingProcess. Where
 * a screen must be clicked, have a row chosen or be waited on, Then adds that action behind the
 * shot's own stage. The remaining helpers prepare what a screen needs beyond its film, such as
 * location slots, the camera or an Init call.
 */
using static Glimmerfold.Playtest.Fixtures;
using static Glimmerfold.Tables.EnumData;

namespace Glimmerfold.Playtest;

public sealed class ShootingShots : IShotList
{
    /// <summary>From the opening of a location shoot to the first frames of its skit.</summary>
    private const int FramesToSkit = 100;

    /// <summary>The longest skit, to its last frame: the cast often crowd together at the end, as a family going indoors.</summary>
    private const int SkitLength = 144;

    /// <summary>
    /// The acting shots come from ActingScenes.Names, so a new name there adds a shot here. Each is
    /// renamed through its scene, since they share one screen type and would otherwise share a
    /// name. Their Strip receives 144 / 8 = 18 and 8, whose product is the whole skit; a SkitLength
    /// that 8 does not divide would lose its last frames to integer division.
    /// </summary>
    public IEnumerable<Shot> Shots =>
    [
        Shot.Of(_ => new SubFormRecitalSub(FilmAtCrankIn()), after: 80),
        Shot.Of(_ => new SubFormRecitalSub(FilmAtCrankIn()), "-curtain", after: 6).Strip(6, 7),
        Shot.Of(_ => new SubFormCrankInSub(FilmAtCrankIn()), after: 60),
        Shot.Of(_ => new SubFormDirectionalitySelectSub(FilmAtCrankIn())),
        Then(Shot.Of(_ => new SubFormDirectionalitySelectSub(FilmAtCrankIn()), "-result"), game => game.Click(Key.ID._0), after: 55),
        Shot.Of(_ => ProgressPanel(WorkingEvent.NORMAL)),
        Shot.Of(_ => ProgressPanel(WorkingEvent.SPECIAL), "-special"),
        Shot.Of(_ => new SubFormMovieInfoSub(FilmBefore(WorkingProcess.SOUND))),
        Shot.Of(_ => new SubFormMovieInfoSub(Valued(FilmBefore(WorkingProcess.SOUND))), "-wide"),
        Shot.Of(_ => ProgressPanel(WorkingEvent.NORMAL, Valued(FilmBefore(WorkingProcess.SOUND))), "-wide"),

        Shot.Of(_ => new SubFormShootingScenarioSub(FilmAtCrankIn()), after: 20),
        Shot.Of(_ => new SubFormShootingScenarioSub(FilmAtCrankIn()), "-take", after: 42).Strip(12, 10),
        Then(Shot.Of(_ => new SubFormShootingSoundSub(FilmBefore(WorkingProcess.SOUND))), game => game.WaitUntil(() => GameDriver.Offers(Key.ID._0)), after: 20),
        Shot.Of(_ => new SubFormShootingSpecialEffectSub(FilmBefore(WorkingProcess.SPECIAL_EFFECT)), after: 156),
        Shot.Of(_ => new SubFormShootingEditSub(FilmBefore(WorkingProcess.EDIT)), after: 128).Strip(6, 8),
        Shot.Of(_ => new SubFormShootingSpecialEffectSub(Valued(FilmBefore(WorkingProcess.SPECIAL_EFFECT))), "-wide", after: 156),

        Then(Shot.Of(_ => ChoiceOfLocations()), game => game.ChooseRow(1), after: 15),
        Then(Shot.Of(_ => ChoiceOfLocations(dearestFirst: true), "-dearest"), game => game.ChooseRow(1), after: 15),
        Shot.Of(_ => OnLocation(), after: 20).Strip(6, 14),
        Then(Shot.Of(_ => OnLocation(), "-gains"), game => game.WaitUntil(() => ((SubFormEx)GameDriver.Top!).currentTimeLineFrameId_ == 200)).Strip(5, 12),
        .. ActingScenes.Names.Select(name => (Shot.Of(_ => OnLocation(name), after: FramesToSkit) with { Name = $"Acting{name}Sub" }).Strip(SkitLength / 8, 8)),

        Shot.Of(_ => new SubFormRenameSub(FilmBefore()), after: 70),
        Shot.Of(_ => new SubFormRenameSub(Titled(FilmBefore(), LongTitle)), "-long-title", after: 70),
        Shot.Of(_ => new SubFormShooting5Sub(FilmBefore()), after: 50).Strip(6, 118),
        Shot.Of(_ => Completed(new SubFormCompletionSub()), after: 150),
        Shot.Of(_ => Completed(new SubFormCompletionSub(), Valued(FilmBefore())), "-wide", after: 150),
        Shot.Of(_ => Completed(new SubFormCompletionDoubleGenreSub()), after: 150),
        Shot.Of(_ => new SubFormExpGetSub(FilmBefore(), new() { [MovieParam.STORY] = true, [MovieParam.MUSIC] = true }), after: 50).Strip(6, 24),
        // A record in every parameter: each name, the longest too, beside the mark that lands on its cell.
        Shot.Of(_ => new SubFormExpGetSub(FilmBefore(), Members<MovieParam>.All.ToDictionary(param => param, _ => true)), "-records", after: 61).Strip(6, 2),
    ];

    private static MovieDataMine Titled(MovieDataMine film, string title)
    {
        // The film passed in is itself renamed and then returned, which lets the call sit inside a
        // screen's constructor arguments.
        film.TitleName = title;
        return film;
    }

    /// <summary>
    /// Returns a copy of the shot whose stage runs three delegates in order: the original stage,
    /// the action, then the extra steps. With after: 55, the "-result" shot opens its screen,
    /// clicks, and steps 55 times more. The original stage has to come first, because the action
    /// works on the screen it opened.
    /// </summary>
    private static Shot Then(Shot shot, Action<GameDriver> act, int after = 0) => shot with { Stage = shot.Stage + act + (game => game.Step(after)) };

    private static SubFormShootingLocationSub OnLocation(string? actingName = null) => new(FilmBefore(WorkingProcess.CAMERA, actingName));

    private static T Completed<T>(T screen, MovieDataMine? film = null)
        where T : SubFormCompletionSub
    {
        // Init is called here because the constructor takes no film. T keeps the caller's own
        // screen type, from which Shot.Of can tell the double-genre screen from the plain one.
        screen.Init(film ?? FilmBefore(), isReleaseStart: true);
        return screen;
    }

    /// <param name="dearestFirst">The first slot holds the location dearest to shoot at, whose fee runs to its widest.</param>
    private static SubFormSelectLocationSub ChoiceOfLocations(bool dearestFirst = false)
    {
        var lot = Town.townSystem;
        for (var slot = 0; slot < 4; slot++)
        {
            // Slots 0 to 3 receive the locations with ids 0 to 3 at levels 0, 4, 8 and 12.
            lot.SetLocationList(slot, id: slot, level: slot * 4);
        }

        if (dearestFirst)
        {
            // This has to follow the loop, which would otherwise put location 0 back into the
            // first slot. MaxBy takes the first row with the highest useCost_, and the table must
            // not be empty.
            lot.SetLocationList(0, id: Data.locationData.MaxBy(row => row.useCost_)!.id, level: 0);
        }

        return new SubFormSelectLocationSub(lot, FilmAtCrankIn());
    }

    /// <param name="film">The film in production; with none given, one before its sound step.</param>
    private static SubFormShootingInfoSub ProgressPanel(WorkingEvent mood, MovieDataMine? film = null)
    {
        film ??= FilmBefore(WorkingProcess.SOUND);

        // Where the lot draws it: over its studio, come down to clear the status plates as in a wide window.
        var studio = Town.townSystem.GetStudioList(false, false, false)[0];
        // The horizontal value is half the game's width less the studio's base, so it follows the
        // studio wherever it stands on the lot. At least one studio must exist for the lookup
        // above to succeed.
        Town.SetCameraPosition(Town.GetGameWidth() / 2 - studio.GetBaseX(), Town.GroundLevel - 60);
        var panel = new SubFormShootingInfoSub(film);
        // Halving what is left after 240 centers a panel of that width: a game 640 wide gives (640
        // - 240) / 2 = 200 on either side. The top sits one unit below the right status bar.
        panel.SetPos((SubFormEx.GetGameWidth() - 240) / 2, StatusBarRight.Bottom + 1);
        panel.SetProgressRate(64);
        // The mood is shown with the director's picture, so a film passed in must already have a
        // director.
        panel.SetWorkingEvent(mood, film.GetCharaInfoDirector()!.PicId);
        // The page is updated last, once the rate and the event it may draw on are set.
        panel.UpdatePage();
        return panel;
    }
}
