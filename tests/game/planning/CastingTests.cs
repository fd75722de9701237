/*
 * Plays the screens on which a studio is staffed and a film is cast: the choice of directors, the
 * team list, the cast sheet, the actor lists, the personal cards, and the skill and sales screens
 * that the cards open. A test typically starts a new game, arranges studios, people and money
 * through Fixtures, opens one screen, then drives it by clicks and keys and checks both the model
 * and the texts shown. Money, ResearchPoints, Town and the random generator are state shared by
 * the whole game, so they must be set before the step that reads them. Two trip tests update the
 * screen directly on a TestCompany instead of running frames. Tests that return a string report
 * their faults in it, and an empty one is a pass.
 */
using Glimmerfold.Playtest;
using static Glimmerfold.Film.MovieDataMine;
using static Glimmerfold.Playtest.Fixtures;
using static Glimmerfold.Tables.EnumData;

namespace Glimmerfold.Tests;

public sealed class CastingTests
{
    [Fact]
    public void TheCastSheetIsTitledForTheWholeCastAndNotForOneActor() => Isolation.Play(game =>
    {
        game.StartNewGame();
        var sheet = new SubFormPerformerSub();
        sheet.Init(PlannedFilm());
        game.Open(sheet);

        // The two keys differ only in a trailing space. If they were translated alike, finding the
        // second on the sheet would prove nothing.
        Assert.NotEqual(MyFormBase.LT("出演者"), MyFormBase.LT("出演者 "));
        Assert.Contains(MyFormBase.LT("出演者 "), GameDriver.ShownTexts());
    });

    /// <summary>
    /// Each sort key of the directors' choice answers its click, which the monkeys never came to: the first turns its column's order
    /// and mark over, the second takes the mark and then turns its own order, and on the fee page the one key that stands turns the
    /// fees' order.
    /// </summary>
    [Fact]
    public void Each_sort_key_of_the_directors_choice_answers_its_click() => Isolation.Play(game =>
    {
        game.StartNewGame();
        AppData.GetInstance().On(AppData.SAVE_DATA_FLAG.SELECT_FIRST_DIRECTOR);
        EmptyStudio();
        var directors = game.Open(new SubFormDirectorSelectSub());
        // All texts on the screen in one string, so that a change of order or of a sort mark gives
        // a different value.
        string Shown() => string.Join("|", GameDriver.ShownTexts());
        var seen = new List<string> { Shown() };
        foreach (var key in (Key.ID[])[Key.ID._0, Key.ID._1, Key.ID._1])
        {
            game.Click(key);
            seen.Add(Shown());
        }

        // Turns to the fee page, where only the one sort key is left to try.
        game.Press(SoftLabel.SOFT.KIRIKAE);
        seen.Add(Shown());
        game.Click(Key.ID._1);
        seen.Add(Shown());
        // Six states were recorded, from the opening one to the last click. Distinct would drop a
        // repeated one, so the lists are equal only if each click changed what is shown.
        Assert.Equal(seen, seen.Distinct());
        Assert.False(directors.IsFinished);
    });

    [Fact]
    public void AStudioGetsADirectorForNothingAndStaffOnCreditButKeepsThemWhileFilming() => Isolation.Play(game =>
    {
        game.StartNewGame();
        AppData.GetInstance().On(AppData.SAVE_DATA_FLAG.SELECT_FIRST_DIRECTOR);
        var studio = EmptyStudio();
        // With no money at all, a director who cost anything would leave the balance below zero.
        Money = 0;
        var directors = game.Open(new SubFormDirectorSelectSub());
        game.Press(SoftLabel.SOFT.KIRIKAE);
        // On the fee page the dearest candidate stands in row 0, so the free appointment is tried
        // on the person who would cost the most.
        var dearest = directors.Candidates.MaxBy(person => person.cost);
        game.ChooseRow(0);
        var card = game.WaitFor<SubFormPersonalInfoDirectorAgreementSub>();
        game.Click(Key.ID._0);
        var message = game.WaitFor<SubFormMsgBoxSub>();
        Assert.True(card.IsFinished);
        message.RequestEnd();
        game.WaitUntil(() => directors.IsFinished);
        Assert.Equal((dearest, 0), (studio.GetDirectorCharaInfo(), Money));

        game.Open(new SubFormTeamListSub(studio));
        game.ChooseRow(0);
        game.WaitFor<SubFormDirectorSelectStaffSub>();
        game.ChooseRow(0);
        game.WaitFor<SubFormPersonalInfoStaffAgreementSub>();
        game.Click(Key.ID._0);
        game.WaitFor<SubFormTeamListSub>();
        var writer = studio.GetCharaInfo(StaffRole.SCENARIO)!;
        // Staff are paid for even from an empty purse: the balance goes from 0 to minus the
        // writer's cost.
        Assert.Equal(-writer.cost, Money);

        // A film that is not finished ties the team to the studio: the dismissal key is no longer
        // offered, and pressing Shift must not remove the writer either.
        var film = new MovieDataMine();
        film.SetBuildingNumber(studio.buildingNumber);
        studio.SetMovieData(film);
        game.Step(2);
        Assert.False(GameDriver.Offers(SoftLabel.SOFT.DISMISSAL));
        game.Press(KeyCode.LeftShift);
        Assert.Same(writer, studio.GetCharaInfo(StaffRole.SCENARIO));

        film.SetState(MovieDataMine.State.FINISHED);
        game.Press(SoftLabel.SOFT.DISMISSAL);
        // The dismissal clears both sides of the link, the studio's role and the person's own,
        // where MAX_ID stands for no role.
        Assert.Equal((null, StaffRole.MAX_ID), (studio.GetCharaInfo(StaffRole.SCENARIO), writer.Role));
    });

    [Fact]
    public void TheStudioButtonsOpenTheTeamAndStartAFilmOnlyOnceItIsComplete() => Isolation.Play(game =>
    {
        game.StartNewGame();
        var studio = StaffedStudio();
        var editor = studio.GetCharaId(StaffRole.EDIT);
        // -1 vacates the role. The change is made behind the town's back, so its studio icons have
        // to be refreshed by hand before the click.
        studio.SetStaffRole(StaffRole.EDIT, -1);
        Town.UpdateStudioIconsInfo();
        game.Click(CUSTOM_KEY_ID.STUDIO_MOVIE);
        Assert.Same(Town, GameDriver.Top);

        game.Click(CUSTOM_KEY_ID.STUDIO_TEAM);
        game.WaitFor<SubFormTeamListSub>();
        // The editor returns while the team list is open. No refresh is called this time, so
        // coming back from the list must be enough for the film button to work.
        studio.SetStaffRole(StaffRole.EDIT, editor);
        game.Press(SoftLabel.SOFT.MODORU);
        game.Click(CUSTOM_KEY_ID.STUDIO_MOVIE);
        game.WaitFor<SubFormProposalBaseSub>();
    });

    [Fact]
    public void TheCastIsDrawnFromTheActorsInSeasonForTheOpenSlotsOnly() => Isolation.Play(game =>
    {
        game.StartNewGame();
        var film = Cast(PlannedFilm(), ActorType.LEAD_ACTOR2);
        var sheet = new SubFormPerformerSub();
        sheet.Init(film);
        game.Open(sheet);
        game.Press(SoftLabel.SOFT.OMAKASE);
        // Two of the four slots end up filled, and together they must stay within the money at
        // hand.
        Assert.Equal([true, false, true, false], Array.ConvertAll(Members<ActorType>.All, slot => film.GetCharaInfo(slot) is not null));
        Assert.True(film.GetTotalCost() <= Money);

        var list = new SubFormActorListSelectSub(film, ActorType.LEAD_ACTOR1);
        // The list for a slot keeps that slot's present actor but leaves out one who is cast in
        // another slot of the film.
        Assert.Contains(film.GetCharaInfo(ActorType.LEAD_ACTOR1), list.GetCharaList());
        Assert.DoesNotContain(film.GetCharaInfo(ActorType.SUPPORT_ROLE1), list.GetCharaList());
        // The list runs from cheap to dear, so its first row is affordable while its last is over
        // budget.
        Assert.Equal((false, true), (list.Rows[0].IsOverBudget, list.Rows[^1].IsOverBudget));

        // The limits keep the four cases below apart: a start above 0 leaves a period before it,
        // and a start of at most 19 with a length of at most 39 ends by period 58, before the
        // season comes round again.
        var actor = Town.charaInfos.First(person => person is { type: CharaInfo.Type.ACTOR, IsMember: false } && person.GetCharaData() is { startPeriod: > 0 and < 20, endPeriod: < 40 });
        // endPeriod is used as the length of the season, not as its last period.
        var (start, length) = (actor.GetCharaData().startPeriod, actor.GetCharaData().endPeriod);
        // The season returns after 64 periods. With a start of 10 and a length of 5, the actor is
        // missing at 9, there at 10, gone at 15 and back at 74.
        foreach (var (period, isFree) in new[] { (start - 1, false), (start, true), (start + length, false), (start + 64, true) })
        {
            AppData.GetInstance().save_.SetValue(AppData.SAVEL.ELAPSED_TIME, period * CElapsedTime.TicksPerPeriod, false);
            Assert.Equal(isFree, SubFormActorListSelectSub.AvailableActors().Contains(actor));
        }
    });

    /// <summary>A two-digit level beside the longest Japanese name keeps its digits: in play it was cut to "レベル..." beside a five-letter name.</summary>
    [Theory]
    [InlineData(1280, 720)]
    [InlineData(853, 480)]
    public void ATwoDigitLevelBesideALongJapaneseNameIsShownWhole(int width, int height) => Assert.Equal("", Isolation.Run(() =>
    {
        var shot = new Shot(nameof(SubFormPerformerSub), game =>
        {
            game.StartNewGame();
            var film = PlannedFilm();
            // Pairs the slots with the longest-named actors, the ones who leave the least room for
            // the level.
            foreach (var (slot, actor) in Members<ActorType>.All.Zip(Town.charaInfos.Where(person => person.type == CharaInfo.Type.ACTOR).OrderByDescending(person => person.name.Length)))
            {
                // Levels are stored one lower than shown, so 9 reads as "レベル10", the first with
                // two digits.
                actor.level = 9;
                film.charaIdActor_[slot] = actor.Id;
            }

            var sheet = new SubFormPerformerSub();
            sheet.Init(film);
            game.Open(sheet, frames: 40);
        });
        var levels = FitShot.Scenes(shot, "ja", width, height)[^1].Items.Where(item => item.Kind == ItemKind.Text && item.Text.Contains("レベル", StringComparison.Ordinal)).Select(item => item.Text.Trim()).ToList();
        // The sheet must show exactly two levels, both whole. Otherwise the texts found are
        // returned and become the failure message.
        return levels.Count == 2 && levels.All(text => text == "レベル10") ? "" : string.Join(" | ", levels);
    }));

    // The lot is drawn from the cast list as it opens, cheapest first, so a seed always casts the same people.
    [Fact]
    public void TheLotDrawsFromTheCastListInItsCheapestFirstOrder() => Isolation.Play(game =>
    {
        game.StartNewGame();
        // Enough that no candidate is beyond the budget, while the division leaves room to add to
        // the sum without overflow.
        Money = long.MaxValue / 4;
        var film = PlannedFilm();
        var pool = new SubFormActorListSelectSub(film, ActorType.LEAD_ACTOR1).GetCharaList();
        // If the pool happened to be in order of Id, the test could not tell the two orders apart.
        Assert.NotEqual(pool, pool.OrderBy(person => person.Id));
        // A second generator with the same seed foretells the draws: the first picks from the
        // whole pool, the second from the pool without the lead, hence the count less one.
        var draws = new JRandom(11);
        var lead = pool[draws.NextInt() % pool.Count];
        var support = pool.Where(person => person != lead).ElementAt(draws.NextInt() % (pool.Count - 1));
        var sheet = new SubFormPerformerSub();
        sheet.Init(film);
        game.Open(sheet);
        // Seeded only after the sheet is open, right before the key, so that numbers drawn while
        // opening cannot shift the sequence.
        MyFormEditor.Random.Seed(11);
        game.Press(SoftLabel.SOFT.OMAKASE);
        Assert.Equal((lead, support), (film.GetCharaInfo(ActorType.LEAD_ACTOR1), film.GetCharaInfo(ActorType.SUPPORT_ROLE1)));
    });

    // A tag's word comes from a table like every other, so an English list must not show it in Japanese.
    [Fact]
    public void AnActorsTagsReadInTheListsLanguage() => Isolation.Play(game =>
    {
        game.StartNewGame();
        Assert.True(Language.SetLanguagePack(Language.PELKO_ENGLISH, null, true));
        Assert.Equal("#Brave", PersonRow.Of(Town.charaInfos[Town.charaPlayer.Id], []).Attributes[0]);
    });

    [Fact]
    public void ARowsButtonBelowTheFirstClicksAloudAndCastsItsActor() => Isolation.Play(game =>
    {
        game.StartNewGame();
        var film = PlannedFilm();
        var list = game.Open(new SubFormActorListSelectSub(film, ActorType.LEAD_ACTOR1));
        var second = list.GetCharaList()[1];
        // Silence beforehand shows that the sound heard later comes from the click.
        Assert.False(AppData.GetInstance().IsPlayingBgm(RES_SND.SE_BUTTON));

        // A row's button has the list's base id plus the row's index, so 1 is the second row.
        var button = GameDriver.Regions.First(region => region.value == (CUSTOM_KEY_ID.SCROLL_LIST_IDS + 1).TouchValue());
        var view = GameView.GetInstance();
        var scale = view.GetScaleRatio() / 100;
        // The region is in the game's own units and the click in the window's: the centre is
        // scaled and moved by the view's corner. At a ratio of 200, a point 30 units in lies 60
        // from the view's edge.
        game.Host.Click(view.GetX() + (button.x + button.width / 2) * scale, view.GetY() + (button.y + button.height / 2) * scale);
        game.Step(2);

        Assert.True(AppData.GetInstance().IsPlayingBgm(RES_SND.SE_BUTTON));
        Assert.Same(second, film.GetCharaInfo(ActorType.LEAD_ACTOR1));
    });

    [Fact]
    public void TheStaffListMarksANewcomerAsLongAsThePersonIsNew() => Isolation.Play(game =>
    {
        game.StartNewGame();
        var list = game.Open(new SubFormActorListStaffSub(SubFormActorListSub.Any));
        var row = list.Rows[0];
        Assert.Equal(row.Person.IsNew, row.IsNew);

        // Turning the flag while the list is open catches a row that kept the value it had at
        // opening.
        row.Person.IsNew = !row.Person.IsNew;
        game.Step();

        Assert.Equal(row.Person.IsNew, list.Rows[0].IsNew);
    });

    [Fact]
    public void AScoutedActorIsPaidRenamedAndThenOnlyLookedAt() => Isolation.Play(game =>
    {
        game.StartNewGame();
        var actor = Stranger(CharaInfo.Type.ACTOR);
        // Exactly the contract fee, so the balance must come to 0.
        Money = actor.GetCharaData().contractMoney_;
        var scouting = game.Open(new SubFormPersonalInfoPerformerScoutSub(actor));
        game.Click(Key.ID._0);
        game.WaitFor<SubFormDialogSub>();
        game.Click(Key.ID._0);
        game.WaitFor<SubFormDialogInputNameSub>();
        // The name has to be waiting before the key that opens the text entry is clicked.
        game.WillType("Vera Vane");
        game.Click(Key.ID._1);
        game.WaitUntil(() => scouting.IsFinished);
        // The stored name can end in backspace characters, which are trimmed for the comparison.
        Assert.Equal((true, "Vera Vane", 0), (actor.IsMember, actor.name.TrimEnd('\b'), Money));

        var card = game.Open(new SubFormPersonalInfoPerformerSub(StaffRole.MAX_ID, 0, [actor]), frames: 150);
        // A name lies ready for any text entry. If one of the digits still opened the renaming,
        // the actor would end up as "Nobody".
        game.WillType("Nobody");
        foreach (var digit in new[] { KeyCode.Digit0, KeyCode.Digit2, KeyCode.Digit3, KeyCode.Digit6 })
        {
            game.Press(digit);
            game.Step(10);
            Assert.Same(card, GameDriver.Top);
        }

        Assert.StartsWith("Vera Vane", actor.name, StringComparison.Ordinal);
    });

    /// <summary>
    /// A member's card keeps its sales button on the foot of the card beside the skill button, below the explanation that it
    /// would cover higher up, and gives the level by the word that a Japanese game shows in Japanese.
    /// </summary>
    [Fact]
    public void AMembersCardKeepsItsSalesButtonBelowTheExplanationAndNamesTheLevelInJapanese() => Assert.Equal("", Isolation.Run(() =>
    {
        // Starts a driver of its own because the game has to be set up in Japanese.
        using var game = new GameDriver(new GameOptions("ja"));
        game.StartNewGame();
        var card = game.Open(new SubFormPersonalInfoStaffSub([Stranger(CharaInfo.Type.STAFF)], 0, null, StaffRole.MAX_ID), frames: 150);
        // Reads private fields of SubFormPersonalInfo by their names. The compiler does not check
        // these strings, so renaming a field there must be followed here.
        T Field<T>(string name) => (T)typeof(SubFormPersonalInfo).GetField(name, System.Reflection.BindingFlags.Instance | System.Reflection.BindingFlags.NonPublic)!.GetValue(card)!;
        var (sales, decision, explanation) = (Field<PictureElement>("salesButton_").Box, Field<PictureElement>("decisionButton_").Box, Field<TextBlockElement>("explanation_").Box);
        List<string> faults = [];
        // The sales button must start no higher than the explanation's foot, stand level with the
        // skill button to within one unit, and end to the left of it.
        if (sales.Y < explanation.Bottom || Math.Abs(sales.Bottom - decision.Bottom) > 1 || sales.Right >= decision.X)
        {
            faults.Add($"sales {sales}, skill {decision}, explanation {explanation}");
        }

        if (!GameDriver.ShownTexts().Any(text => text.StartsWith("レベル", StringComparison.Ordinal)))
        {
            faults.Add("no level in Japanese words: " + string.Join(" | ", GameDriver.ShownTexts()));
        }

        return string.Join('\n', faults);
    }));

    [Theory]
    [InlineData(Key.ID._0, nameof(SubFormEvolutionSub))]
    [InlineData(Key.ID._2, nameof(SubFormEvolutionSalesSub))]
    public void AnActorsCardOpensTheSkillAndSalesScreensByTheKeysBehindItsHiddenButtons(Key.ID key, string opened) => Isolation.Play(game =>
    {
        game.StartNewGame();
        var card = game.Open(new SubFormPersonalInfoPerformerSub(StaffRole.MAX_ID, 0, [Stranger(CharaInfo.Type.ACTOR)]), frames: 150);

        // The key goes straight to the card since its button is hidden. False means that the touch
        // does not close the card, although it opens another screen.
        Assert.False(card.OnTouch(key));
        game.Step(10);
        Assert.Equal(opened, GameDriver.Top?.GetType().Name);
        game.Press(SoftLabel.SOFT.MODORU);
        Assert.Same(card, game.WaitFor<SubFormPersonalInfoPerformerSub>());
        Assert.False(card.IsFinished);
    });

    [Theory]
    [InlineData("performer", true)]
    [InlineData("staff", true)]
    [InlineData("scouting", false)]
    [InlineData("appointment", false)]
    public void AParameterRowTakesNoTapsButTwoPressesOnItCloseOnlyACardThatDecidesNothing(string kind, bool closes) => Isolation.Play(game =>
    {
        game.StartNewGame();
        var staff = Stranger(CharaInfo.Type.STAFF);
        // The first two kinds in the theory only show a person. Scouting and appointment would
        // hire one, so two presses on a row must not settle them.
        SubFormPersonalInfoSub shown = kind switch
        {
            "performer" => new SubFormPersonalInfoPerformerSub(StaffRole.MAX_ID, 0, [Stranger(CharaInfo.Type.ACTOR)]),
            "scouting" => new SubFormPersonalInfoStaffScountSub(staff),
            "staff" => new SubFormPersonalInfoStaffSub([staff], 0, null, StaffRole.MAX_ID),
            _ => new SubFormPersonalInfoStaffAgreementSub(EmptyStudio(), StaffRole.SCENARIO, 0, [staff]),
        };
        var card = game.Open(shown, frames: 150);
        var money = Money;
        game.ChooseRow(2);
        game.Step(10);
        Assert.Same(card, GameDriver.Top);

        // Moves the focus until it stands on the scrolling list of parameters. A performer's card
        // needs Down and Left by turns, the others Up; twelve moves are the limit, and the
        // assertion after the loop reports a focus that never arrived.
        for (var move = 0; move < 12 && card.KeyFocus_.RectFocus?.ScrollList is null; move++)
        {
            game.Press(kind == "performer" ? (move % 2 == 0 ? KeyCode.Down : KeyCode.Left) : KeyCode.Up);
            game.Step(10);
        }

        Assert.NotNull(card.KeyFocus_.RectFocus?.ScrollList);
        game.Press(KeyCode.Return);
        game.Step(10);
        Assert.Same(card, GameDriver.Top);
        // The first press left the card open. Only this second one may close it, and only a card
        // that has nothing to decide.
        game.Press(KeyCode.Return);
        game.Step(40);
        Assert.Equal(closes, card.IsFinished);
        Assert.False(card.IsSelectBack);
        // However the card ended, nobody was hired, given a role or paid for.
        Assert.Equal((false, StaffRole.MAX_ID, money), (staff.IsMember, staff.Role, Money));
    });

    /// <summary>One candidate is one actor or actress, never "Actors".</summary>
    [Theory]
    [InlineData(CharaInfo.Type.ACTOR, "俳優 女優")]
    [InlineData(CharaInfo.Type.STAFF, "監督")]
    public void ANewCandidateIsShownAsAnActorOrADirector(CharaInfo.Type type, string kinds) => Isolation.Play(game =>
    {
        game.StartNewGame();
        var card = game.Open(new SubFormPersonalInfoAppearSub(Stranger(type)), frames: 150);

        Assert.Contains(GameDriver.ShownTexts(), text => kinds.Split(' ').Any(kind => text == MyFormBase.LT(kind)));

        // The notice shows no values to flip to a chart, so that key closes it too.
        Assert.True(card.OnTouch(Key.ID._1));
    });

    [Fact]
    public void ADirectorLearnsASkillOnceGoesSellingAndIsDismissed() => Isolation.Play(game =>
    {
        game.StartNewGame();
        RaiseRankTo(5);
        var studio = StaffedStudio();
        var director = studio.GetDirectorCharaInfo()!;
        game.Open(new SubFormPersonalInfoDirectorSub(studio));
        game.Click(Key.ID._0);
        var skills = game.WaitFor<SubFormEvolutionSub>();

        // Its row in the list is not its row in the table.
        var (row, skill) = skills.Offers.Index().First(offer => offer.Index != offer.Item.Id);
        // Exactly the price of one purchase, so a second charge could not be met unnoticed.
        ResearchPoints = skill.Price;
        game.ChooseRow(row);
        Confirm(game);
        Celebrate(game);
        // Choosing a learnt skill again asks first and then takes it away, which leaves -1 in its
        // place.
        game.ChooseRow(row);
        Confirm(game);
        Assert.Equal(-1, director.skillIds_[0]);
        // The third choice brings the skill back without a question and without a price: there are
        // no points left to pay with.
        game.ChooseRow(row);
        Celebrate(game);
        Assert.Equal((skill.Id, 0), (director.skillIds_[0], ResearchPoints));
        game.Press(SoftLabel.SOFT.MODORU);

        game.Click(Key.ID._2);
        var target = Data.salesData[game.WaitFor<SubFormEvolutionSalesSub>().Offers[0].Id];
        (ResearchPoints, Money, director.experience) = (target.cost_, 0, director.GetMaxExp() - 1);
        // The director stands one point of experience short of the next level, so the smallest
        // gain raises it.
        var level = director.level;
        game.ChooseRow(0);
        var trip = game.WaitFor<SubFormDirectorEvolution1Sub>();
        game.Click(Key.ID._0);
        // The fee is paid in the course of the trip, and the click that closes it has to wait for
        // that.
        game.WaitUntil(() => Money > 0);
        game.Click(Key.ID._0);
        Assert.Equal((true, 0, 1), (trip.IsFinished, ResearchPoints, Town.SalesSelectNum[target.id]));
        Assert.True(director.level > level && Money >= target.money);
        game.Press(SoftLabel.SOFT.MODORU);

        game.Press(SoftLabel.SOFT.DISMISSAL);
        Confirm(game);
        Assert.Null(studio.GetDirectorCharaInfo());
    });

    /// <summary>A staff card forgets the keys held as its skill button opens the skill screen; a director's card keeps them.</summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void OnlyAStaffCardForgetsTheKeysThatOpenTheSkills(bool isStaff) => Isolation.Play(game =>
    {
        game.StartNewGame();
        RaiseRankTo(5);
        var studio = StaffedStudio();
        SubFormPersonalInfoSub card = isStaff ? new SubFormPersonalInfoStaffSub([Stranger(CharaInfo.Type.STAFF)], 0, null, StaffRole.MAX_ID) : new SubFormPersonalInfoDirectorSub(studio);
        game.Open(card, frames: 150);
        var keypad = Canvas.GetInstance().CurrentKeypad;
        // Puts the key into the pending state, and DecideKeyState makes it the current one, as if
        // it were held down when the button is touched.
        keypad.keyStateWork_ = Canvas.KEY_SELECT;
        keypad.DecideKeyState();

        Assert.False(card.OnTouch(Key.ID._0));
        Assert.Equal(!isStaff, keypad.CheckKeyState(Canvas.KEY_SELECT));
        game.WaitFor<SubFormEvolutionSub>();
    });

    [Fact]
    public void AStaffCardOffersTheNameAsShownAndTakenBackUnchangedKeepsTheStoredOne() => Isolation.Play(game =>
    {
        // A stored Japanese name the game translates: an English game offers the translation, and taking it back unchanged keeps the stored name.
        const string stored = "監督";
        string shown = MyFormBase.LT(stored);
        Assert.NotEqual(stored, shown);
        game.StartNewGame();
        var person = Stranger(CharaInfo.Type.STAFF);
        person.name = stored;
        game.Open(new SubFormPersonalInfoStaffSub([person], 0, null, StaffRole.MAX_ID), frames: 150);
        var entry = game.Host.Device.TextEntry;
        // Held open, the entry can be read before it is answered. Closing it without typing hands
        // the offered text back unchanged.
        entry.StaysOpen = true;
        game.Click(Key.ID._6);
        game.Step(2);
        Assert.Equal(shown, entry.Shown[^1].Text);
        entry.Close();
        game.Step(5);
        Assert.Equal(stored, person.name);
    });

    [Fact]
    public void SalesGainsDwindleAtTheirLimitsUnlessTheTripIsAGreatSuccess() => Isolation.Play(game =>
    {
        game.StartNewGame();
        var person = Stranger(CharaInfo.Type.STAFF);
        // A least gain above 1 lets the dwindled gain of 1 be told from an ordinary roll.
        var target = Data.salesData.First(row => row.talentMin_ > 1);
        // The person's present value is given as the talent's limit, so the talent has no room
        // left to grow.
        int Roll(Growth growth, bool isGreat) => SalesGains.Roll(target, growth, person, target.talentLimit_, isGreat);

        person.level = target.expLimit_;
        // At the limit the talent gains 1, but a great success rolls the full range and adds 5: a
        // range of 3 to 6 would give 8 to 11. Experience at its level limit falls to a quarter, or
        // doubles with a great success.
        Assert.Equal(1, Roll(Growth.Talent, isGreat: false));
        Assert.InRange(Roll(Growth.Talent, isGreat: true), target.talentMin_ + 5, target.talentMax_ + 5);
        Assert.InRange(Roll(Growth.Experience, isGreat: false), target.expMin_ / 4, target.expMax_ / 4);
        Assert.InRange(Roll(Growth.Experience, isGreat: true), target.expMin_ * 2, target.expMax_ * 2);
    });

    /// <summary>The gains hop over the plate grouped in thousands as the game's other sums are; the letter k is the digits' plus.</summary>
    [Theory]
    [InlineData(3771, "k3,771")]
    [InlineData(12_500, "k12,500")]
    [InlineData(999, "k999")]
    public void ATripsGainsAreGroupedInThousands(int fee, string shown)
    {
        // The least and greatest gains are equal, so the roll has a single outcome and the text on
        // the plate is known beforehand.
        var company = new TestCompany(() => TestTables.Fill(DataTypes.Sales, new { costMin_ = fee, costMax_ = fee, costLimit_ = 999_999, talentMin_ = 3, talentMax_ = 3, talentLimit_ = 999 }));
        MyFormEditor.Random.Seed(1);
        var trip = company.Stack(new SubFormDirectorEvolution1Sub(Data.salesData[0], company.Town.charaInfos[0]));
        // 300 updates bound the wait. A trip that never reaches the state ends the loop and is
        // judged by what it shows then.
        for (int update = 0; update < 300 && trip.State != SubFormDirectorEvolution1Sub.STATE_ID.SHOW_PLUS_WAIT; update++)
        {
            trip.Update();
        }

        Assert.Equal((shown, "k3"), (trip.ShownGain(Growth.Fee), trip.ShownGain(Growth.Talent)));
    }

    /// <summary>
    /// A trip that finds a content and levels its person up shows the won content, the person and the messages each clear of the
    /// others in every frame: risen from behind the person into the bands, the content was hidden by them, and the message across
    /// the scene hid the person's face.
    /// </summary>
    [Theory]
    [InlineData("en", 1280, 720)]
    [InlineData("ja", 1280, 720)]
    [InlineData("en", 720, 1280)]
    [InlineData("ja", 700, 700)]
    public void A_trips_finds_person_and_messages_stand_clear_of_one_another(string language, int width, int height) =>
        Assert.Equal("", Isolation.Run(() =>
        {
            var trip = new Shot("SubFormDirectorEvolution1Sub-finds", game =>
            {
                game.StartNewGame();
                var target = Data.salesData.First(row => row.contentGetRate_ > 0);
                // The rate is raised to 100 through reflection so that the trip finds its content,
                // and the experience below makes it raise the level as well.
                typeof(SalesData).GetProperty(nameof(SalesData.contentGetRate_))!.SetValue(target, 100);
                var person = Town.charaInfos[0];
                person.experience = person.GetMaxExp() - 1;
                game.Open(new SubFormDirectorEvolution1Sub(target, person), 1);
            });
            var found = Still.Watch(trip, language, width, height, frames: 260, scene =>
                [.. Detectors.Covered(scene), .. Detectors.Stacked(scene), .. Detectors.PicturesOverReading(scene), .. Detectors.PlatesOverWords(scene)]);
            // If the trip has not reached STAY within the watched frames, part of it was never
            // looked at, and a clean result would mean nothing.
            var screen = (SubFormDirectorEvolution1Sub)GameDriver.Top!;
            // Keeps the findings about the trip's own elements. A fault that lasts for many frames
            // is listed once.
            return screen.State != SubFormDirectorEvolution1Sub.STATE_ID.STAY ? $"the trip is at {screen.State}"
                : string.Join("\n", found.Where(finding => finding.Element.StartsWith(nameof(SubFormDirectorEvolution1Sub), StringComparison.Ordinal)).Select(finding => $"{finding.Element}: {finding.Detail}").Distinct());
        }));

    // A level gained on the count-up's last frame must not leave the experience before it standing on the plate, and the trip pays before it can close.
    [Fact]
    public void ATripEndsShowingThePersonsValuesAsTheyNowAre()
    {
        var company = new TestCompany(() => TestTables.Fill(DataTypes.Sales, new { expMin_ = 10, expMax_ = 10, expLimit_ = 99, talentMin_ = 3, talentMax_ = 3, talentLimit_ = 999 }));
        CharaInfo person = company.Town.charaInfos[0];
        // Ten short of the next level and a fixed gain of ten: the level rises on the very last
        // point counted up.
        person.experience = person.GetMaxExp() - 10;
        int talent = person.GetParameter(CharaParam.STAFF_TALENT, isRoleEffect: true);
        var trip = company.Stack(new SubFormDirectorEvolution1Sub(Data.salesData[0], person));
        for (int update = 0; update < 300 && trip.State != SubFormDirectorEvolution1Sub.STATE_ID.STAY; update++)
        {
            trip.Update();
        }

        // Until the wait's first step has paid out, a tap does not close the trip.
        Assert.False(trip.OnTouch(Key.ID._0));
        // The first update in STAY pays out and leaves the state as it is. From then on the plate
        // must agree with the person, and a tap closes the trip.
        trip.Update();
        Assert.Equal(SubFormDirectorEvolution1Sub.STATE_ID.STAY, trip.State);
        Assert.Equal((person.experience, talent + 3), (trip.Shown(Growth.Experience), trip.Shown(Growth.Talent)));
        Assert.True(trip.OnTouch(Key.ID._0));
    }

    [Fact]
    public void ADirectorsCardPagesOnlyOverStudiosWithADirectorAndStartsAtItsOwn() => Isolation.Play(game =>
    {
        game.StartNewGame();
        RaiseRankTo(5);
        StaffedStudio();
        // The studio without a director is built between two that have one, so paging that did not
        // skip it would be noticed.
        var bare = EmptyStudio();
        var opened = StaffedStudio();
        // With all three exclusions off, no studio is left out for its state. The order of this
        // list is the order in which the card must page.
        var directed = Town.townSystem.GetStudioList(isExceptionNotDirector: false, isExceptionMakingMovie: false, isExceptionBuild: false)
            .Where(studio => studio.GetDirectorCharaInfo() is not null).Select(studio => studio.GetDirectorCharaInfo()).ToList();
        Assert.True(directed.Count >= 2 && bare.GetDirectorCharaInfo() is null);

        var card = game.Open(new SubFormPersonalInfoDirectorSub(opened), frames: 150);
        Assert.Same(opened.GetDirectorCharaInfo(), card.Shown);
        // Studio numbers are stored from 0 and shown from 1.
        Assert.Contains(MyFormBase.LT("監督情報 スタジオ<0>", opened.StudioNumber + 1), GameDriver.ShownTexts());
        Assert.Contains(MyFormBase.LT("<0>が得意", MyFormBase.LT("監督")), GameDriver.ShownTexts());

        var start = directed.IndexOf(card.Shown);
        foreach (var turn in Enumerable.Range(1, directed.Count))
        {
            game.Click(Key.ID._8);
            game.Step(5);
            // Paging wraps round at the end: with three directors and a start at index 2, the
            // turns show 0, 1 and 2, so the last one returns to the card's own director.
            Assert.Same(directed[(start + turn) % directed.Count], card.Shown);
        }
    });

    /// <summary>A team's card skips the vacant roles, starts at the chosen one and names each member's role, which a dismissal then frees.</summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ATeamsCardPagesOverTheFilledRolesAndDismissesOnlyWhenTold(bool isConfirmed) => Isolation.Play(game =>
    {
        game.StartNewGame();
        var studio = StaffedStudio();
        var roles = StudioRoles[1..];
        // The vacancy lies before the chosen role, so a card that dropped the empty place without
        // adjusting its starting index would open on the wrong person.
        studio.SetStaffRole(roles[1], -1);
        var chosen = roles[3];
        var holder = studio.GetCharaInfo(chosen)!;
        // Vacant roles stay in the array as null, which keeps index 3 in step with the chosen
        // role.
        var team = Array.ConvertAll(roles, role => studio.GetCharaInfo(role));

        var card = game.Open(new SubFormPersonalInfoStaffSub(team, 3, studio, chosen), frames: 150);
        Assert.Same(holder, card.Shown);
        Assert.Contains(MyFormBase.LT(ROLE_NAMES[chosen]), GameDriver.ShownTexts());
        Assert.Contains(MyFormBase.LT("<0>が得意", MyFormBase.LT(ROLE_NAMES[chosen])), GameDriver.ShownTexts());
        var filled = team.OfType<CharaInfo>().ToList();
        var seen = new List<CharaInfo>();
        foreach (var _ in filled)
        {
            game.Click(Key.ID._8);
            game.Step(5);
            seen.Add(card.Shown);
        }

        // As many turns as there are members show each of them once and end on the holder again,
        // so no turn was spent on the vacant role.
        Assert.Equal(filled.Count, seen.Distinct().Count());
        Assert.Same(holder, seen[^1]);

        game.Press(SoftLabel.SOFT.DISMISSAL);
        game.WaitFor<SubFormDialogSub>();
        if (isConfirmed)
        {
            game.Click(Key.ID._0);
        }
        else
        {
            // Escape answers no: the holder keeps the role and the card stays on top.
            game.Press(KeyCode.Escape);
        }

        game.Step(5);
        Assert.Equal(isConfirmed ? null : holder, studio.GetCharaInfo(chosen));
        Assert.Equal(isConfirmed, GameDriver.Top is SubFormDialogOKSub && GameDriver.ShownTexts().Contains(MyFormBase.LT("はずしました。")));
        if (isConfirmed)
        {
            // The dismissal is done by now. Closing its notice also ends the card, and it does not
            // count as going back.
            game.Click(Key.ID._0);
            game.WaitUntil(() => card.IsFinished);
            Assert.False(card.IsSelectBack);
        }
        else
        {
            Assert.Same(card, GameDriver.Top);
        }
    });

    /// <summary>
    /// Answers the open question with yes. The two frames let the screen act on the answer before
    /// the test goes on.
    /// </summary>
    private static void Confirm(GameDriver game)
    {
        game.WaitFor<SubFormDialogSub>();
        game.Click(Key.ID._0);
        game.Step(2);
    }

    /// <summary>
    /// Sees the celebration of a new skill through to its end: it is given 40 frames before the
    /// click, must then be waiting without having finished, and gives way to the skill screen by
    /// itself.
    /// </summary>
    private static void Celebrate(GameDriver game)
    {
        var party = game.WaitFor<SubFormSkillGetSub>();
        game.Step(40);
        // The click is given in the window's own coordinates and not through a key, since any
        // point of the scene should do.
        game.Host.Click(640, 360);
        game.Step(2);
        Assert.Equal((true, false), (party.IsWaitingAfterClick, party.IsFinished));
        game.WaitFor<SubFormEvolutionSub>();
    }
}
