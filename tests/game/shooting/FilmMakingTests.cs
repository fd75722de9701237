/*
 * Plays the making of a film through its screens, from the crank-in card to the release, and
 * checks what the steps show, ask and store. Tests that follow a production open the crank-in
 * card, click it away, hand the film to Town.AddMovieData and then call PlayOn in a capped loop
 * until the state they look for; the others open one screen, or work from the town, directly. Two
 * tests set the static Graphics.Listener for a single step and examine what was drawn, so it has
 * to be cleared afterwards.
 */
using Glimmerfold.Playtest;
using static Glimmerfold.Playtest.Fixtures;

namespace Glimmerfold.Tests;

public class FilmMakingTests
{
    [Fact]
    public void ACreativeChoiceCannotBeLeftBeforeItsBonusAndIsRemembered() => Isolation.Play(game =>
    {
        game.StartNewGame();
        var film = FilmAtCrankIn();
        var choice = game.Open(new SubFormDirectionalitySelectSub(film));
        // Worked out before anything is chosen, because confirming adds the bonus to the film's
        // total.
        var expected = film.GetTotalParamValue() + choice.GetPoint(2, out _);
        Assert.Contains("+???", GameDriver.ShownTexts());

        game.ChooseRow(2);
        var decided = choice.Chosen;
        // The first confirm fixes the choice and starts the bonus. Picking another row and
        // touching the button straight after must both come to nothing; only the later click
        // closes the screen.
        game.Click(Key.ID._0);
        choice.OnSelectedScrollList(0);
        Assert.False(choice.OnTouch(Key.ID._0));
        game.Click(Key.ID._0);

        Assert.Equal((true, expected), (choice.IsFinished, film.GetTotalParamValue()));
        // A single tried entry, belonging to the row decided before the late pick, shows that the
        // pick changed nothing.
        Assert.Single(Town.IsSelectedDirectionality, isTried => isTried);
        Assert.True(Town.IsSelectedDirectionality[decided.id]);
    });

    /// <summary>
    /// While the card fades in, its people are drawn opaque and darkened to the card's share of their colour, over the dark panel,
    /// and its words and the director's balloon are drawn see-through, as the card is.
    /// </summary>
    [Fact]
    public void TheCrankInsPeopleDarkenWithTheFadingCardWhileItsWordsAndBalloonFadeThrough() => Isolation.Play(game =>
    {
        game.StartNewGame();
        // Four frames in, the card is still fading, which the checks for a ratio below 255 depend
        // on.
        var card = game.Open(new SubFormCrankInSub(FilmAtCrankIn()), frames: 4);
        var panel = card.Elements.OfType<SpriteElement>().Single(sprite => sprite.Animation == RESGAME_SEB.CLANKIN_BG00);
        var heard = new HeardBlends();
        Graphics.Listener = heard;
        // The listener is static, so it is taken off even when the step throws; otherwise later
        // drawing would still report to this test.
        try
        {
            game.Step();
        }
        finally
        {
            Graphics.Listener = null;
        }

        bool IsPerson(Element? owner) => owner is SpriteElement sprite && sprite.Parent == panel && sprite.Animation != RESGAME_SEB.GO_ON;
        bool IsWords(Element? owner, bool isText) => owner?.Screen == card && (isText || owner is BalloonElement);
        var people = heard.Drawn.Where(drawn => IsPerson(drawn.Owner)).ToList();
        var words = heard.Drawn.Where(drawn => IsWords(drawn.Owner, drawn.IsText) && !IsPerson(drawn.Owner)).ToList();
        // One person may be drawn in several pictures, so owners are counted rather than drawings.
        // The count also keeps the check below from passing on an empty list.
        Assert.Equal(3, people.Select(drawn => drawn.Owner).Distinct().Count());
        Assert.All(people, drawn => Assert.True(drawn.Mode is (Graphics.OP_REPL, < 255, 255), $"a person drawn in {drawn.Mode}"));
        Assert.NotEmpty(words);
        // The two ratios share out 255: words drawn at 100 let 155 of what lies behind them
        // through. People instead keep the second ratio at 255, under OP_REPL.
        Assert.All(words, drawn => Assert.True(drawn.Mode is (Graphics.OP_ADD, < 255, _) && drawn.Mode.Src + drawn.Mode.Dst == 255, $"{drawn.Owner} drawn in {drawn.Mode}"));
    });

    /// <summary>Each picture and text drawn, with the element that drew it and the render mode it was drawn in.</summary>
    private sealed class HeardBlends : IDrawListener
    {
        private readonly Stack<object> owners_ = new();

        public List<(Element? Owner, bool IsText, (int Op, int Src, int Dst) Mode)> Drawn { get; } = [];

        public void Enter(object owner) => owners_.Push(owner);

        public void Leave() => owners_.TryPop(out _);

        public void Text(string text, DrawnArea area, int size, DrawnArea? clip) => Hear(isText: true);

        public void Picture(DrawnArea area, DrawnArea? clip) => Hear(isText: false);

        public void Touch(DrawnArea area, int kind, int value)
        {
        }

        /// <summary>
        /// Reads the render mode at the moment of drawing, since later drawing may change it, and
        /// credits the innermost owner entered. The owner is null when none has been entered or the
        /// innermost is not an Element. A current Graphics must exist.
        /// </summary>
        private void Hear(bool isText)
        {
            var g = Graphics.GetCurrent()!;
            Drawn.Add((owners_.TryPeek(out var owner) ? owner as Element : null, isText, (g.GetRenderModeOperator(), g.GetRenderModeSrcRatio(), g.GetRenderModeDstRatio())));
        }
    }

    /// <summary>The director's balloon stands over his head: lower, its tail lay on his forehead and the balloon on his hair.</summary>
    [Fact]
    public void TheCrankInsBalloonStandsClearOfTheDirectorsHead() => Isolation.Play(game =>
    {
        game.StartNewGame();
        var card = game.Open(new SubFormCrankInSub(FilmAtCrankIn()), frames: 40);
        var heard = new HeardTexts();
        Graphics.Listener = heard;
        try
        {
            game.Step();
        }
        finally
        {
            Graphics.Listener = null;
        }

        var balloon = card.Elements.OfType<BalloonElement>().Single();
        var director = balloon.Parent!;
        // The figure is the tallest of the director's pictures, his shadow the other; the balloon's lowest ink is its tail's point.
        var head = heard.Pictures.Where(picture => picture.Owner == director).MaxBy(picture => picture.Area.Height).Ink;
        var speech = heard.Pictures.Where(picture => picture.Owner == balloon).Select(picture => picture.Ink).MaxBy(ink => ink.Bottom);
        // Y grows downwards, so the balloon must end above the head, with an overlap of one
        // allowed: a head starting at 100 lets the balloon end at 101.
        Assert.True(speech.Bottom <= head.Top + 1, $"The balloon ends at {speech.Bottom}, and the head starts at {head.Top}.");
    });

    [Fact]
    public void AFilmIsPlayedFromCrankInToItsRelease() => Isolation.Play(game =>
    {
        game.StartNewGame();
        var film = FilmAtCrankIn();
        // The lot needs a place before the film reaches its location step, where PlayOn chooses
        // row 1.
        Town.townSystem.SetLocationList(0, id: 0, level: 0);
        game.Open(new SubFormCrankInSub(film));
        game.Click(Key.ID._0);
        Town.AddMovieData(film);

        // The cap turns a film that gets stuck into a failure naming the top screen and the
        // progress, instead of an endless loop.
        for (var frame = 0; frame < 30_000 && !film.IsScreening(); frame++)
        {
            PlayOn(game);
        }

        Assert.True(film.IsScreening(), $"Stuck under {GameDriver.Top} at {film.ProgressRate}%.");
        Assert.Superset(
            new HashSet<string>
            {
                nameof(SubFormShootingScenarioSub), nameof(SubFormShootingLocationSub), nameof(SubFormShootingSpecialEffectSub), nameof(SubFormShootingSoundSub),
                nameof(SubFormShootingEditSub), nameof(SubFormRenameSub), nameof(SubFormCompletionSub), nameof(SubFormExpGetSub),
            },
            game.ScreensSeen.ToHashSet());
        // Compares values rather than ids, so either of two parameters tied for the maximum is
        // accepted.
        Assert.Equal(film.GetParamValue().Max(), film.GetParamValue(film.TopParamId));
    });

    /// <summary>
    /// The Locations screen reached on the lot by a film's own camera step, over the lot and its key cursor, decides by Enter once a
    /// place is clicked: by Return, by the keypad's Enter, and with the pointer left resting on another row.
    /// </summary>
    [Theory]
    [InlineData(KeyCode.Return, false)]
    [InlineData(KeyCode.KeypadEnter, false)]
    [InlineData(KeyCode.Return, true)]
    public void EnterDecidesOnTheLocationsAFilmOpensOnTheLot(KeyCode enter, bool isHoveringAnother) => Isolation.Play(game =>
    {
        game.StartNewGame();
        var film = FilmAtCrankIn();
        for (var slot = 0; slot < 3; slot++)
        {
            Town.townSystem.SetLocationList(slot, id: slot, level: 0);
        }

        game.Open(new SubFormCrankInSub(film));
        game.Click(Key.ID._0);
        Town.AddMovieData(film);
        // The loop stops as soon as the location screen is on top, before PlayOn can choose a row
        // there itself.
        for (var frame = 0; frame < 30_000 && GameDriver.Top is not SubFormSelectLocationSub; frame++)
        {
            PlayOn(game);
        }

        var choice = Assert.IsType<SubFormSelectLocationSub>(GameDriver.Top);
        game.Step(60);
        game.ChooseRow(2);
        Assert.True(GameDriver.Offers(SoftLabel.SOFT.KETTEI));
        if (isHoveringAnother)
        {
            var (x, y) = game.PointOf(200, 200);
            game.Host.MoveMouse(x, y);
            game.Step(10);
        }

        // Read after the pointer has moved and before Enter, so the film must get the place
        // selected at that moment.
        var chosen = choice.GetSelectedLocationNumber();
        game.Host.PressKey(enter, frames: 3);
        game.Step(30);
        Assert.Equal((true, chosen), (choice.IsFinished, film.LocationNumber));
    });

    /// <summary>
    /// On the Locations screen the arrow keys move the key focus over the places: Enter there chooses the focused place, and Enter
    /// again decides, however many places the lot has.
    /// </summary>
    [Theory]
    [InlineData(3, KeyCode.Right)]
    [InlineData(7, KeyCode.Down)]
    public void Enter_on_the_focused_place_chooses_it_and_again_decides(int slots, KeyCode arrow) => Isolation.Play(game =>
    {
        game.StartNewGame();
        var film = FilmAtCrankIn();
        for (var slot = 0; slot < slots; slot++)
        {
            Town.townSystem.SetLocationList(slot, id: slot, level: 0);
        }

        var choice = game.Open(new SubFormSelectLocationSub(Town.townSystem, film));
        game.Step(60);
        game.ChooseRow(1);
        game.Host.PressKey(arrow, frames: 3);
        game.Step(10);
        // Read after the arrow, which should move only the focus. Had it moved the selection, the
        // first Enter would already decide, and the check in the loop's second round would fail.
        var clicked = choice.GetSelectedLocationNumber();
        for (var enter = 0; enter < 2; enter++)
        {
            Assert.False(choice.IsFinished, $"decided after {enter} presses of Enter");
            game.Host.PressKey(KeyCode.Return, frames: 3);
            game.Step(30);
        }

        Assert.True(choice.IsFinished, $"Enter left the screen open on place {choice.GetSelectedLocationNumber()}");
        Assert.NotEqual(clicked, choice.GetSelectedLocationNumber());
    });

    /// <summary>
    /// A film asks once, at 1 %, for the combination window that fits its slots; a company of rank 0 is offered no world-wide
    /// release, and its film counts as having chosen.
    /// </summary>
    [Theory]
    [InlineData(false, nameof(SubFormCombinationSub))]
    [InlineData(true, nameof(SubFormCombinationDoubleGenreSub))]
    public void AFilmAsksOnceForTheCombinationWindowOfItsSlots(bool isEverySlotSet, string window) => Isolation.Play(game =>
    {
        game.StartNewGame();
        var film = FilmAtCrankIn();
        if (isEverySlotSet)
        {
            film.SetGenreId(MovieDataMine.GenreType.GENRE2, GenreRow.Unlocked(GenreData.TypeGenre).ElementAt(1).id);
            film.SetGenreId(MovieDataMine.GenreType.CONTENT2, GenreRow.Unlocked(GenreData.TypeContent).ElementAt(1).id);
        }

        Assert.Equal(0, AppData.GetInstance().save_.GetValue(AppData.SAVEI.COMPANY_RANK));
        Town.townSystem.SetLocationList(0, id: 0, level: 0);
        game.Open(new SubFormCrankInSub(film));
        game.Click(Key.ID._0);
        Town.AddMovieData(film);

        var asked = new List<(string Window, int Progress)>();
        object? last = null;
        for (var frame = 0; frame < 30_000 && film.ProgressRate < 60; frame++)
        {
            // A window may stay on top for several turns, so it is counted only when the object
            // differs from the last one noted. This comes before PlayOn, which may close it.
            if (GameDriver.Top is SubFormCombination && GameDriver.Top != last)
            {
                last = GameDriver.Top;
                asked.Add((last.GetType().Name, film.ProgressRate));
            }

            PlayOn(game);
        }

        Assert.Equal([(window, 1)], asked);
        Assert.True(film.IsSelectedWorldWideTheater);
        Assert.DoesNotContain(nameof(SubFormWorldWideSub), game.ScreensSeen);
    });

    [Fact]
    public void TheHeadsUpListShowsTheProgressThatTheStudiosPanelShows() => Isolation.Play(game =>
    {
        TownShots.Shooting(game.StartNewGame());
        var film = Town.townSystem.GetStudioList(false, false, false)[0].GetMakingMovieData()!;
        Town.movieDataManager.GetListMovieDataMine().Add(film);
        // Looked up afresh at each call, so the check reads the row as it stands after that step.
        InfoRow Row() => Town.MainScreen_.Rows.Single(row => row.Film == film);
        var start = film.ProgressRate;
        for (var frame = 0; frame < 20_000 && film.ProgressRate < start + 2; frame++)
        {
            game.Step();
            // The leading blank keeps a longer number from passing: at 5% the text may not end in
            // 15%.
            Assert.EndsWith($" {film.ProgressRate}%", Row().Value, StringComparison.Ordinal);
        }

        Assert.True(film.ProgressRate >= start + 2, $"Stuck under {GameDriver.Top} at {film.ProgressRate}%.");
    });

    [Fact]
    public void EachStudiosPanelOpensItsOwnFilm() => Isolation.Play(game =>
    {
        game.StartNewGame();
        MovieDataMine[] films = [FilmAtCrankIn(), PlannedFilm()];
        // This number is what the second film's panel is recognised by in the text looked for
        // below.
        films[1].CrankedInNumber = 2;
        foreach (var film in films)
        {
            (film.IsShowedCompatibilityWindow, film.IsShowedDirectialityWindow) = (true, true);
            Town.UpdateMovieDataInStudio(film);
        }

        Town.SetTouchValue(Key.VALUE_KEY_CUSTOM, (int)CUSTOM_KEY_ID.SHOW_DETAIL_SHOOTING_EVENT + films[1].BuildingNumber);

        game.WaitFor<SubFormMovieInfoSub>(patience: 30);
        Assert.Contains(MyFormBase.LT("撮影中 <0>作目", 2), GameDriver.ShownTexts());
    });

    /// <summary>Takes whatever way forward the top screen offers.</summary>
    [Fact]
    public void TheLastOfSeventeenLocationsIsTakenWhenTheFilmGoesOnTheLot() => Isolation.Play(game =>
    {
        game.StartNewGame();
        var film = FilmAtCrankIn();
        const int Owned = 17;
        for (var slot = 0; slot < Owned; slot++)
        {
            // Ids repeat when there are fewer kinds of location than slots; with ten kinds, slot
            // 16 would get id 6.
            Town.townSystem.SetLocationList(slot, id: slot % Data.locationData.Length, level: 0);
        }

        Money = 1_000_000;
        game.Open(new SubFormCrankInSub(film));
        game.Click(Key.ID._0);
        Town.AddMovieData(film);
        for (var frame = 0; frame < 30_000 && GameDriver.Top is not SubFormSelectLocationSub; frame++)
        {
            PlayOn(game);
        }

        var choice = Assert.IsType<SubFormSelectLocationSub>(GameDriver.Top);
        game.ReactionFrames = 10;
        // Rows are counted from 1 and slots from 0, so tapping row 17 must select number 16.
        game.TapRow(Owned);
        Assert.True(GameDriver.Offers(Key.ID._0));
        game.Click(Key.ID._0);
        Assert.Equal(Owned - 1, choice.GetSelectedLocationNumber());
    });

    /// <summary>
    /// Tries its branches in order and takes one per call. A location screen offers no Key.ID._0
    /// until a place is chosen, so row 1 is chosen first and a later call can confirm it. Key.ID._0
    /// is clicked only on a SubFormEx; otherwise NEXT is pressed if offered, and failing that one
    /// frame passes. A call may run for many frames, so the callers' caps count calls rather than
    /// frames.
    /// </summary>
    private static void PlayOn(GameDriver game)
    {
        if (GameDriver.Top is SubFormSelectLocationSub && !GameDriver.Offers(Key.ID._0))
        {
            game.WaitFor<SubFormSelectLocationSub>();
            game.ChooseRow(1);
        }
        else if (GameDriver.Top is SubFormEx && GameDriver.Offers(Key.ID._0))
        {
            game.Click(Key.ID._0);
        }
        else if (GameDriver.Offers(SoftLabel.SOFT.NEXT))
        {
            game.Press(SoftLabel.SOFT.NEXT);
        }
        else
        {
            game.Step();
        }
    }
}
