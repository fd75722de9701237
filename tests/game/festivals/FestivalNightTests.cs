/*
 * Plays the festival night from the red carpet through the ceremony to the award screens, and
 * checks what is shown, seated and recorded. Tests of a played night start a new game, make their
 * films and call Arrive, which sets the clock just before the festival and returns the night's
 * screen. The films have to exist by then, because the verdicts are drawn from them. The ceremony
 * is read through CeremonyOf, which gives null while none is up. Layout tests stage a ready scene
 * from Shot instead, and a few build a ceremony directly. Tests of what is drawn listen through
 * the static Graphics.Listener and clear it afterwards.
 */
using System.Reflection;
using Glimmerfold.Playtest;
using static Glimmerfold.Playtest.Fixtures;
using static Glimmerfold.Screens.SoftLabel;
using static Glimmerfold.Tables.EnumData;
using Step = Glimmerfold.Screens.SubFormFilmFestivalSub.STATE_ID;

namespace Glimmerfold.Tests;

public sealed class FestivalNightTests
{
    [Fact]
    public void AFullHallSeatsEveryWinnerAndSkippingLosesNoAward() => Isolation.Play(game =>
    {
        game.StartNewGame();
        // ConvertAll makes the four films in order, so the last is the one with 1000 points, and
        // its team is the one expected to take the awards.
        var best = Array.ConvertAll([900, 920, 940, 1000], FilmWithTeam)[^1];
        var night = Arrive(game, NationalFestival);
        game.Press(SOFT.SKIP);
        game.WaitUntil(() => CeremonyOf(night)?.State == Step.OPENING);
        var ceremony = CeremonyOf(night)!;
        // With four teams invited the last seat still goes to a fan from the hall, which shows
        // that the winners did not have to fight for room.
        Assert.Contains(ceremony.Seats[^1].PicId, Data.fanData.Select(fan => fan.picIdFes_));

        var onStage = new HashSet<int>();
        // The loop runs for as long as the night is the top screen, and so ends when the award
        // screen opens over it or replaces it.
        while (GameDriver.Top == night)
        {
            // A winner's seat is free only while that winner is on stage, so the seats are sampled
            // in each round and joined. The set keeps a person who goes up twice as one.
            onStage.UnionWith(ceremony.Seats.Where(seat => !seat.IsTaken).Select(seat => seat.PicId));
            PressIfOffered(game, SOFT.SKIP);
        }

        // Both sides are sorted because the order of the awards does not matter here. The expected
        // side is not made distinct, so the team's pictures must differ from one another. An id of
        // -1 is an empty role.
        Assert.Equal(best.charaIdActor_.Values.Concat(best.charaIdStaff_.Values).Where(id => id != -1).Select(id => Town.charaInfos[id].PicId).Order(), onStage.Order());
        game.WaitFor<SubFormExpGetFestivalSub>();
        game.Press(SOFT.SKIP);
        Continue(game);
        game.WaitFor<SubFormFestivalGetSub>();
        Continue(game);
        game.WaitPastTalksFor<SelectForm>();
        // Ten awards are recorded although the ceremony was skipped, the same number as when the
        // player goes home from the carpet.
        Assert.Equal(10, Town.festivalInfoManager.GetAwardNum());
    });

    [Fact]
    public void ASkipBeforeTheCeremonyBeginsIsNotTaken() => Isolation.Play(game =>
    {
        game.StartNewGame();
        FilmWithTeam(points: 1000);
        var ceremony = new SubFormFilmFestivalSub();
        ceremony.SetFestivalData(NationalFestival.id, Verdicts(NationalFestival));
        // The ceremony is opened with no frames run, so that the skip below comes before Start.
        game.Open(ceremony, frames: 0);
        ceremony.Skip();
        game.Step(30);
        ceremony.Start();
        game.Step(2);

        // Had the early skip been kept and applied on Start, the ceremony would have moved on from
        // its opening, and the host's greeting would not be the line shown.
        Assert.Equal(Step.OPENING, ceremony.State);
        Assert.Equal(MyFormBase.LT(NationalFestival.masterMessage_), ceremony.Elements.OfType<TextBlockElement>().Single(text => text.TypingSpeed is not null).Shown);
    });

    [Fact]
    public void TheNomineesStandClearOfTheAwardsName() => Isolation.Play(game =>
    {
        // A figure at double size reaches about 56 above its feet, and the name is 14 high.
        const int Clearance = 60;
        Shot.All().Single(shot => shot.Name == nameof(SubFormFilmFestivalSub)).Stage(game);
        var ceremony = CeremonyOf((SubFormFlowControlFestivalSub)GameDriver.Top!)!;

        // The award's name is told from the other texts by its font size of 14. Single fails the
        // test if a second text of that size is shown, so a new one needs another way to pick.
        var awardName = ceremony.Elements.OfType<TextElement>().Single(text => text.IsShown && text.FontSize == 14);
        var nominees = ceremony.Elements.OfType<SpriteElement>().Single(sprite => sprite.IsShown && sprite.Animation.Equals((SebRef)RESCHARA_SEB.CH_WAIT_RIGHT));
        // Y grows downwards, so the nominees' box must start at least 60 below the name's: with
        // the name at 20, the nominees may stand at 80 or lower.
        Assert.InRange(nominees.Box.Y - awardName.Box.Y, Clearance, int.MaxValue);
    });

    /// <summary>
    /// At the full black of a skip's fade the stage's screen draws no words under the black, nor the hall its people, whose faces the
    /// black lay over, and both are drawn again as it lifts.
    /// </summary>
    [Theory]
    [InlineData(nameof(SubFormFilmFestivalSub))]
    [InlineData(nameof(SubFormFilmFestivalSub) + "-lost")]
    public void TheStagesWordsAndTheHallsPeopleAreNotDrawnUnderTheSkipsFullBlack(string staged) => Isolation.Play(game =>
    {
        Shot.All().Single(shot => shot.Name == staged).Stage(game);
        var ceremony = CeremonyOf((SubFormFlowControlFestivalSub)GameDriver.Top!)!;
        // The fade is private and read by name. If the field is renamed, GetField returns null and
        // the test stops with a null reference at the first reading.
        var fade = typeof(SubFormFilmFestival).GetField("fadeAlpha_", BindingFlags.Instance | BindingFlags.NonPublic)!;
        // The name is looked up before the skip and without asking whether it is shown, because
        // the same element is watched while it goes out and comes back.
        var awardName = ceremony.Elements.OfType<TextElement>().Single(text => text.FontSize == 14);
        ceremony.Skip();
        // black counts the frames at full alpha. lifted becomes 1 once the fade, having been
        // black, is under half and the name is back, and that ends the loop before its 60 frames.
        var (black, lifted) = (0, 0);
        for (var frame = 0; frame < 60 && lifted == 0; frame++)
        {
            game.Step(1);
            var alpha = (int)fade.GetValue(ceremony)!;
            black += alpha == 255 ? 1 : 0;
            lifted += black > 0 && alpha < 128 && awardName.IsShown ? 1 : 0;
            Assert.False(alpha == 255 && awardName.IsShown, $"the award's name drawn under the black in frame {frame}");
            Assert.False(alpha == 255 && ceremony.Elements.OfType<SpriteElement>().Any(sprite => sprite.IsShown), $"the hall's people drawn under the black in frame {frame}");
        }

        // Without this the test would pass on a fade that never reached 255, since neither check
        // in the loop would have had anything to refuse.
        Assert.True(black > 0 && lifted > 0, $"{black} frames of black, {lifted} lifted");
    });

    /// <summary>A winning table comes up on stage together, and the winner's words are laid over the others' hats, not under them.</summary>
    [Fact]
    public void TheWinnersWordsStandOverTheWholeTeamOnStage() => Isolation.Play(game =>
    {
        Shot.All().Single(shot => shot.Name == nameof(SubFormFilmFestivalInternationalSub) + "-won").Stage(game);
        // The list keeps the order of Elements, which is taken as the order of drawing: a later
        // element lies over an earlier one. Filtering out the hidden ones does not change that
        // order.
        var shown = CeremonyOf((SubFormFlowControlFestivalSub)GameDriver.Top!)!.Elements.Where(element => element.IsShown).ToList();

        var team = shown.FindAll(element => element is SpriteElement sprite && sprite.Animation.Equals((SebRef)RESCHARA_SEB.CH_HAPPY_RIGHT));
        // The winner's balloon is the one with words whose parent is a member of the team, which
        // leaves out a cheer from the hall.
        var words = shown.FindIndex(element => element is BalloonElement balloon && balloon.Shown.Length > 0 && team.Contains(balloon.Parent!));
        Assert.Equal(SubFormFilmFestival.MAX_TABLE, team.Count);
        // The team must come before the words in the list. If no balloon was found, words is -1
        // and the upper bound -2, so the check fails rather than passing by accident.
        Assert.All(team, person => Assert.InRange(shown.IndexOf(person), 0, words - 1));
    });

    /// <summary>A tall window is the hall's width: a cheer from the hall's right end slides back inside it rather than being cut.</summary>
    [Fact]
    public void ACheerAtTheHallsEndStaysInsideATallWindow() => Isolation.Play(game =>
    {
        game.Host.Screen.Resize(720, 1280);
        Shot.All().Single(shot => shot.Name == nameof(SubFormFilmFestivalSub) + "-won").Stage(game);
        var ceremony = CeremonyOf((SubFormFlowControlFestivalSub)GameDriver.Top!)!;
        // The hall's cheer is the one balloon that does not hang on a sprite. The balloons of
        // people on stage have the sprite as their parent.
        var cheer = ceremony.Elements.OfType<BalloonElement>().Single(balloon => balloon.Parent is not SpriteElement);
        var hall = ceremony.Elements.OfType<PictureElement>().Single(picture => picture.Image.Equals((ImageRef)RESGAME_IMG.FILM_FESTIVAL_BG00));

        // Where the hall's layout itself once put the cheer, its point 12 short of the hall's right end.
        typeof(SubFormFilmFestival).GetField("cheer_", BindingFlags.NonPublic | BindingFlags.Instance)!.SetValue(ceremony, new Pos(228, 116));
        // The listener gathers what one step draws, with the owner and area of each text and
        // picture, so the check is on the areas as drawn and not on the layout's own numbers.
        var heard = new HeardTexts();
        Graphics.Listener = heard;
        try
        {
            game.Step();
        }
        finally
        {
            // The listener is static and would go on hearing the draws of later tests, so it is
            // cleared even when the step throws.
            Graphics.Listener = null;
        }

        var words = heard.Texts.Where(text => text.Owner == cheer).Select(text => text.Area).ToList();
        var room = heard.Pictures.First(picture => picture.Owner == hall).Area;
        // Assert.All passes on an empty list, so a cheer that was not drawn has to be caught here
        // first.
        Assert.NotEmpty(words);
        Assert.All(words, area => Assert.InRange(area.Right, room.Left, room.Right));
    });

    /// <summary>A guest at a back table of the banquet raised a cheer that stood on the stage over the winners' faces.</summary>
    [Theory]
    [InlineData(720, 1280)]
    [InlineData(1280, 720)]
    [InlineData(700, 700)]
    public void NoCheerStandsOverAWinnersFace(int width, int height) => Isolation.Play(game =>
    {
        // The three sizes are a tall window, a wide one and a square one, since the place of the
        // hall against the stage may differ with the shape.
        game.Host.Screen.Resize(width, height);
        Shot.All().Single(shot => shot.Name == nameof(SubFormFilmFestivalInternationalSub) + "-won").Stage(game);
        var ceremony = CeremonyOf((SubFormFlowControlFestivalSub)GameDriver.Top!)!;
        var cheer = ceremony.Elements.OfType<BalloonElement>().Single(balloon => balloon.Parent is not SpriteElement);
        var winners = ceremony.Elements.Where(element => element.IsShown && element is SpriteElement sprite && sprite.Animation.Equals((SebRef)RESCHARA_SEB.CH_HAPPY_RIGHT)).ToHashSet();
        var place = typeof(SubFormFilmFestival).GetField("cheer_", BindingFlags.NonPublic | BindingFlags.Instance)!;

        // With no cheering seat the loop below would not run and the test would prove nothing.
        Assert.NotEmpty(ceremony.CheeringSeats);
        // The seats are copied because the game is stepped inside the loop, and a list that
        // changes while it is enumerated would throw.
        foreach (var seat in ceremony.CheeringSeats.ToList())
        {
            // The cheer is put at each seat's place in turn, so the test does not depend on which
            // guest the ceremony happens to draw.
            place.SetValue(ceremony, SubFormFilmFestivalSub.CheerPlace(seat));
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

            var balloon = heard.Pictures.Where(picture => picture.Owner == cheer).Select(picture => picture.Area).ToList();
            // A figure draws its shadow too: its face is the upper half of its tallest picture.
            var faces = heard.Pictures.Where(picture => winners.Contains(picture.Owner)).GroupBy(picture => picture.Owner)
                .Select(figure => figure.MaxBy(picture => picture.Area.Height).Area).Select(area => area with { Bottom = area.Top + (area.Height / 2) }).ToList();
            // Both the balloon and a face for each place at the table must have been drawn, or the
            // overlap check would pass for want of anything to compare.
            Assert.NotEmpty(balloon);
            Assert.Equal(SubFormFilmFestival.MAX_TABLE, faces.Count);
            // Two areas overlap when each starts before the other ends, on both axes. The
            // comparison is strict, so edges that only touch are allowed: a balloon ending at 30
            // clears a face starting at 30.
            Assert.All(balloon, drawn => Assert.DoesNotContain(faces, face => face.Left < drawn.Right && drawn.Left < face.Right && face.Top < drawn.Bottom && drawn.Top < face.Bottom));
        }
    });

    [Fact]
    public void GoingHomeFromTheCarpetStillRecordsTheWins() => Isolation.Play(game =>
    {
        game.StartNewGame();
        FilmWithTeam(points: 1000);
        var night = Arrive(game, NationalFestival);

        game.Press(SOFT.GO_HOME);

        // Waiting for either outcome lets a ceremony that opens by mistake fail at the next line,
        // instead of running out of patience here.
        game.WaitUntil(() => CeremonyOf(night) is not null || GameDriver.Top != night);
        Assert.Null(CeremonyOf(night));
        Assert.Equal(10, Town.festivalInfoManager.GetAwardNum());
    });

    [Fact]
    public void AnInternationalNightRunsByItselfToOneTopPrize() => Isolation.Play(game =>
    {
        game.StartNewGame();
        var film = FilmSentAbroad(points: 1000);
        var night = Arrive(game, InternationalFestival);
        var outcomes = new List<Step>();
        var passed = new HashSet<Step>();

        // The names only make the loop run three times, once for each prize from the third to the
        // first.
        foreach (var _ in new[] { "third", "second", "first" })
        {
            // The condition also records: every time it is polled it adds the current step to
            // passed. A night without a ceremony counts as waiting for the curtain.
            game.WaitUntil(
                () =>
                {
                    var state = CeremonyOf(night)?.State ?? Step.WAIT_CURTAIN_OPEN;
                    passed.Add(state);
                    return state == Step.MOVE_SPOTLIGHT;
                },
                patience: 2000);
            game.Step(2);
            game.Press(KeyCode.Return);
            // The patience of 110 is short on purpose, next to the 2000 above: a verdict that
            // ignored the key and took its full time is meant to run past it.
            game.WaitUntil(() => CeremonyOf(night)!.State is Step.NOT_GETED or Step.OPEN_SPOTLIGHT, "a verdict hurried by the key", patience: 110);
            outcomes.Add(CeremonyOf(night)!.State);
        }

        // The one film sent takes the top prize, so the two prizes before it are lost and only the
        // last opens the spotlight on a winner.
        Assert.Equal([Step.NOT_GETED, Step.NOT_GETED, Step.OPEN_SPOTLIGHT], outcomes);
        // Subset checks that its second set lies within the first, so these five steps must all
        // have been seen on the way; passed may hold others too.
        Assert.Subset(passed, new HashSet<Step> { Step.OPENING_候補表示, Step.OPENING_候補表示2, Step.MOVE_候補表示, Step.候補表示, Step.START_SPOTLIGHT });
        game.WaitFor<SubFormFestivalGetSub>(patience: 2000);
        Continue(game);
        game.WaitPastTalksFor<SelectForm>();
        Assert.Equal(1, Town.festivalInfoManager.GetGetedAwardNum(NominationData.AWARD.WORK, InternationalFestival.id));

        // The film's result screen is opened afterwards on its own, to see that it can be shown
        // and left again for a film that has won.
        Town.Push(new SubFormFestivalResultSub(film));
        game.WaitPastTalksFor<SubFormFestivalResultSub>();
        Continue(game);
        game.WaitPastTalksFor<SelectForm>();
    });

    [Fact]
    public void ASkipOverAWonPrizeRestsOnceItsTableIsKnown() => Isolation.Play(game =>
    {
        game.StartNewGame();
        var film = FilmSentAbroad(points: 1000);
        var night = Arrive(game, InternationalFestival);
        // The film loses the first two prizes, as in the test above. Only the third is won, and
        // there the skip takes the place of the key.
        foreach (var _ in new[] { "third", "second" })
        {
            game.WaitUntil(() => CeremonyOf(night)?.State == Step.MOVE_SPOTLIGHT, patience: 2000);
            game.Press(KeyCode.Return);
            game.WaitUntil(() => CeremonyOf(night)!.State == Step.NOT_GETED, patience: 110);
        }

        game.WaitUntil(() => CeremonyOf(night)?.State == Step.MOVE_SPOTLIGHT, patience: 2000);
        game.Press(SOFT.SKIP);
        game.WaitUntil(() => CeremonyOf(night)!.State == Step.OPEN_SPOTLIGHT, patience: 60);
        game.Step(1);

        var caption = CeremonyOf(night)!.Elements.OfType<TextBlockElement>().Single(text => text.IsShown && text.TypingSpeed is not null);
        // The caption must already name the winning film when the skip rests. A film called A
        // gives 「A」です！ before translation.
        Assert.Equal(MyFormBase.LT("<0>です！", MyFormBase.LT("「<0>」", film.TitleName)), caption.Shown);
    });

    [Fact]
    public void AnInternationalTableSeatsTheTeamWithTheDirectorLastAndLeavesTheRestBlank() => Isolation.Play(game =>
    {
        game.StartNewGame();
        var film = FilmSentAbroad(points: 1000);
        // The keys are copied into an array before the slots are emptied, so that the table is not
        // changed while its keys are being read. Only the first actor slot and the director stay
        // filled.
        Array.ForEach([.. film.charaIdActor_.Keys.Skip(1)], slot => film.charaIdActor_[slot] = -1);
        Array.ForEach([.. film.charaIdStaff_.Keys.Where(role => role != StaffRole.DIRECTOR)], role => film.charaIdStaff_[role] = -1);
        var ceremony = new SubFormFilmFestivalInternationalSub();
        ceremony.SetFestivalData(InternationalFestival.id, Verdicts(InternationalFestival));

        int[] expected = [film.GetCharaInfo(MovieDataMine.ActorType.LEAD_ACTOR1)!.GetCharaData().picId_, 0, 0, 0, film.GetCharaInfo(StaffRole.DIRECTOR)!.PicId];
        // The seats are a flat list with five to a table. The wanted table has the lead first,
        // three blanks with picture 0, and the director last; it may be any table in the hall.
        Assert.Contains(expected, ceremony.Seats.Chunk(5).Select(table => table.Select(seat => seat.PicId).ToArray()));
    });

    [Fact]
    public void EachOfTheFiveFilmsTakesATableOfItsOwnAndNoTitleIsLeftOverForAnother() => Isolation.Play(game =>
    {
        game.StartNewGame();
        FilmSentAbroad(points: 1000);
        var ceremony = new SubFormFilmFestivalInternationalSub();
        // Before any festival data is set the tables are free, and the title gets a random one,
        // numbered 0 to 4.
        Assert.InRange(ceremony.SetTitleNameRandomPos("「一」"), 0, 4);

        ceremony = new SubFormFilmFestivalInternationalSub();
        ceremony.SetFestivalData(InternationalFestival.id, Verdicts(InternationalFestival));
        // The festival's data has given all five tables a title by now, so a sixth finds no place
        // and gets -1.
        Assert.Equal(-1, ceremony.SetTitleNameRandomPos("「六」"));
    });

    /// <summary>Winds the clock to the eve of the festival and waits for the red carpet.</summary>
    [Fact]
    public void AWinningTitleShowsOnlyWhileItsAwardIsCelebrated() => Isolation.Play(game =>
    {
        game.StartNewGame();
        var film = FilmWithTeam(points: 1000);
        var night = Arrive(game, NationalFestival);
        game.WaitUntil(() => CeremonyOf(night)?.State == Step.OPENING);
        var ceremony = CeremonyOf(night)!;
        var title = MyFormBase.LT("「<0>」", film.TitleName);

        // shownIn holds the steps in which the title was seen, afterWin those without it once it
        // had been seen. Steps before the first win go into neither.
        var (shownIn, afterWin) = (new HashSet<Step>(), new HashSet<Step>());
        while (CeremonyOf(night) == ceremony && ceremony.State != Step.ENDING)
        {
            game.Step(4);
            if (ceremony.Elements.OfType<TextElement>().Any(text => text.IsShown && text.Shown == title))
            {
                shownIn.Add(ceremony.State);
            }
            else if (shownIn.Count > 0)
            {
                afterWin.Add(ceremony.State);
            }

            // The key is pressed after the screen has been looked at, so a step that the key cuts
            // short has still been sampled.
            game.Press(KeyCode.Return);
        }

        // The title is left switched on after its award; shown on, it would stand over the next award's nominees.
        Assert.Contains(Step.MOVE_候補表示, afterWin);
        Assert.Contains(Step.RESULT, shownIn);
        // Here the allowed steps come first, so the title may be seen in these four and in no
        // other.
        Assert.Subset(new HashSet<Step> { Step.OPEN_SPOTLIGHT, Step.FADE_IN, Step.RESULT, Step.FADE_OUT_RESULT }, shownIn);
    });

    /// <summary>When a guest from the hall wins, the host's pointing line stays up under the loser's card until the next award.</summary>
    [Fact]
    public void AGuestsWinKeepsTheHostsLineUnderTheLosersCard() => Isolation.Play(game =>
    {
        game.StartNewGame();
        // The team has just the points needed for a staff nomination, so it is nominated and then
        // loses to a guest.
        FilmWithTeam(NationalFestival.selectionPointsStaffNominate);
        var night = Arrive(game, NationalFestival);
        game.Press(SOFT.SKIP);
        game.WaitUntil(() => CeremonyOf(night)?.State == Step.NOT_GETED, "a lost award", patience: 3000);
        var ceremony = CeremonyOf(night)!;
        // Ten frames let the loser's card come up; the host's line has to be still there beneath
        // it.
        game.Step(10);

        Assert.Contains(ceremony.Elements.OfType<TextElement>(), text => text.IsShown && text.Shown == MyFormBase.LT("受賞ならず…"));
        Assert.Equal(MyFormBase.LT("このかたです！"), ceremony.Elements.OfType<TextBlockElement>().Single(text => text.IsShown && text.TypingSpeed is not null).Shown);
    });

    /// <summary>The words of a lost award keep to the width that they are laid out in, in the language that is longer too.</summary>
    [Theory]
    [InlineData("en")]
    [InlineData("ja")]
    public void ALostAwardsWordsKeepToTheirWidth(string language)
    {
        // The measuring runs in isolation and hands back two plain numbers, which are compared
        // outside.
        var (width, room) = Isolation.Run(() =>
        {
            var scene = FitShot.Scenes(Shot.All().Single(shot => shot.Name == nameof(SubFormFilmFestivalSub) + "-lost"), language, 1280, 720)[^1];
            // The text is looked up through LT, so that the same line finds the card in both
            // languages.
            var card = scene.Items.Single(item => item.Kind == ItemKind.Text && item.Text == MyFormBase.LT("受賞ならず…"));
            // LostCardWidth is in layout units and the drawn area in pixels, so it is scaled
            // first: at 3 pixels to a unit, a width of 100 allows 300.
            return (card.Area.Right - card.Area.Left, SubFormFilmFestival.LostCardWidth * scene.UnitPixels);
        });
        Assert.InRange(width, 1, room);
    }

    /// <summary>
    /// Needs a started game. The festival's season and period are turned into ticks and the clock
    /// is set two ticks short of that, without an event check, so that the game itself runs into
    /// the date. It then waits through any talks until going home is offered, which marks the
    /// carpet, and fails if another kind of screen is on top.
    /// </summary>
    private static SubFormFlowControlFestivalSub Arrive(GameDriver game, FestivalData festival)
    {
        long date = festival.season_ * CElapsedTime.TicksPerSeason + festival.period_ * CElapsedTime.TicksPerPeriod;
        AppData.GetInstance().save_.SetValue(AppData.SAVEL.ELAPSED_TIME, date - 2, isEventCheck: false);
        game.WaitPastTalksUntil(() => GameDriver.Offers(SOFT.GO_HOME));
        return Assert.IsType<SubFormFlowControlFestivalSub>(GameDriver.Top);
    }

    /// <summary>
    /// The five frames pass whether or not the key was offered, so a loop around this call moves on
    /// in either case.
    /// </summary>
    private static void PressIfOffered(GameDriver game, SOFT label)
    {
        if (GameDriver.Offers(label))
        {
            game.Press(label);
        }

        game.Step(5);
    }

    /// <summary>
    /// Waits for the key to be offered before pressing it, so it must only be called where a screen
    /// with NEXT is due.
    /// </summary>
    private static void Continue(GameDriver game)
    {
        game.WaitUntil(() => GameDriver.Offers(SOFT.NEXT));
        game.Press(SOFT.NEXT);
    }
}
