/*
 * Drives a running game step by step and checks how the town view lays itself out, unlocks places,
 * ranks people and films, and hands over to another view. Every test gives its body to
 * Isolation.Play and starts a new game before it takes the town from frmSelect_. Private fields
 * and methods are reached by their names in strings, so renaming one in SelectForm, Chara or
 * CharaBase breaks a test when it runs and not when it compiles. The tests of drawing order hang a
 * HeardTexts on the static Graphics.Listener for one step and compare positions in its lists,
 * where a lower index was drawn earlier.
 */
using System.Reflection;
using Glimmerfold.Playtest;
using Glimmerfold.Screens;

namespace Glimmerfold.Tests;

public class TownFormTests
{
    [Fact]
    public void TheTownNamesItsStateAndPutsTheTalkWhereTheWindowHasRoom() => Isolation.Play(game =>
    {
        game.StartNewGame();
        var town = AppData.GetInstance().frmSelect_!;
        var view = GameView.GetInstance();
        Assert.Equal("SelectForm:MAIN", town.ToString());

        List<(int, int)> expected = [], placed = [];
        // A tall window is the narrow one: a square one keeps a 16:10 area between bands.
        foreach (var (width, height) in new[] { (480, 854), (1280, 720) })
        {
            game.Host.Screen.Resize(width, height);
            game.Step(2);
            var (w, h) = (view.GetGameWidth(), view.GetGameHeight());
            // Up to 240 units wide the talk stands at x 1, and beyond that 254 units in from the
            // right edge, in both cases 100 above the bottom. A view of 400 by 240 would give
            // (146, 140).
            expected.Add(w <= 240 ? (1, h - 100) : (w - 254, h - 100));
            placed.Add((town.TownTalkWindow.leftX, town.TownTalkWindow.topY));
        }

        Assert.Equal(expected, placed);
        // Makes sure that one of the two sizes took the narrow branch; otherwise the comparison
        // above could pass on wide windows alone.
        Assert.Contains(expected, spot => spot.Item1 == 1);
    });

    [Fact]
    public void An_unlock_is_news_once_and_only_when_the_rank_brought_it() => Isolation.Play(game =>
    {
        game.StartNewGame();
        var town = AppData.GetInstance().frmSelect_!;
        int ranked = Array.FindIndex(Data.locationData, row => row.discoveryCompanyRank_ != 0);
        int fromStart = Array.FindIndex(Data.locationData, row => row.discoveryCompanyRank_ == 0);
        // FindIndex gives -1 when no row fits, so the table must hold both a place that needs a
        // rank and one that needs none.
        Assert.True(ranked >= 0 && fromStart >= 0);
        town.IsLocationBuildenables[ranked] = town.IsLocationBuildenables[fromStart] = false;
        // Counts the bars on show together with those queued, since a new one may be in either
        // list.
        int Bars() => town.InfoBarController.Shown.Count + town.InfoBarController.Waiting.Count;

        int before = Bars();
        town.SetLocationBuildenablesOn(ranked);
        town.SetLocationBuildenablesOn(ranked);
        town.SetLocationBuildenablesOn(fromStart);
        // Three calls add one bar: the first is news, the second repeats a flag already on, and
        // the third turns on a place of rank 0 silently. Both flags must still end up on.
        Assert.Equal((1, true, true), (Bars() - before, town.IsLocationBuildenables[ranked], town.IsLocationBuildenables[fromStart]));

        var save = AppData.GetInstance().save_;
        save.SetValue(AppData.SAVEI.COMPANY_RANK, 4, false);
        bool atFour = town.IsExistMerchant();
        town.AddCompanyRank();
        // The merchant is absent at rank 4 and present at 5, so the answer for 4 has to be read
        // before the rank is raised.
        Assert.Equal((false, 5, true), (atFour, save.GetValue(AppData.SAVEI.COMPANY_RANK), town.IsExistMerchant()));
    });

    [Fact]
    public void AMemberWhoStoppedForThePresidentWalksOnWhenTheNextOneStops() => Isolation.Play(game =>
    {
        game.StartNewGame();
        var town = AppData.GetInstance().frmSelect_!;
        // Two members on an errand's walk, as the president passes them.
        var walking = town.charaInfos.Where(person => person.IsMember).Take(2).ToArray();
        // Take(2) yields fewer without complaint when members are short, which would only show
        // later as an index out of range.
        Assert.Equal(2, walking.Length);
        var state = typeof(Chara).GetField("state", BindingFlags.Instance | BindingFlags.NonPublic)!;
        Array.ForEach(walking, person => ((State<Chara.STATE>)state.GetValue(person)!).Set(Chara.STATE.WALK));
        var meet = typeof(SelectForm).GetMethod("Meet", BindingFlags.Instance | BindingFlags.NonPublic)!;
        var pose = typeof(CharaBase).GetField("seb", BindingFlags.Instance | BindingFlags.NonPublic)!;

        meet.Invoke(town, [walking[0], Direction.ID.RIGHT]);
        Assert.Equal(RESCHARA_SEB.CH_WAIT_RIGHT, pose.GetValue(walking[0]));
        // Meeting the second member is what must release the first: nothing steps the game between
        // the two calls, so the change of pose comes from Meet itself.
        meet.Invoke(town, [walking[1], Direction.ID.RIGHT]);

        // Left standing, the first would slide along the road in its waiting pose.
        Assert.Equal(RESCHARA_SEB.CH_WALK_RIGHT, pose.GetValue(walking[0]));
        Assert.Equal(RESCHARA_SEB.CH_WAIT_RIGHT, pose.GetValue(walking[1]));
    });

    [Fact]
    public void The_buttons_slide_back_in_when_the_controls_return_with_no_screen_between() => Isolation.Play(game =>
    {
        game.StartNewGame();
        var town = AppData.GetInstance().frmSelect_!;
        game.Step(30);

        // Hiding and showing follow each other with no step between, so no frame ever runs with
        // the buttons hidden.
        town.SetMainButtonVisible(false);
        town.SetMainButtonVisible(true);
        game.Step(30);

        // Both values matter: frame 11 with the timeline still playing would be a slide in
        // passing, and a stopped timeline on another frame would leave the buttons short of their
        // place.
        Assert.Equal((11, false), (town.MainScreen_.currentTimeLineFrameId_, town.MainScreen_.IsPlayTimeLine));
    });

    [Theory]
    [InlineData(0)]
    [InlineData(-20)]
    public void A_zoom_below_one_reads_as_the_plain_zoom(int zoom) => Isolation.Play(game =>
    {
        game.StartNewGame();
        var town = AppData.GetInstance().frmSelect_!;
        // Writes the field directly, so the value reaches the Scale getter unchanged and the
        // getter has to turn 0 or -20 into 100.
        typeof(SelectForm).GetField("scale_", BindingFlags.Instance | BindingFlags.NonPublic)!.SetValue(town, zoom);

        Assert.Equal((100, GameView.GetInstance().GetGameWidth()), (town.Scale, town.GetGameWidth()));
        // A whole frame must also run with the odd value still in the field; an exception here
        // fails the test.
        game.Step();
    });

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_town_view_that_was_replaced_leaves_the_new_one_its_pictures(bool isReplaced) => Isolation.Play(game =>
    {
        game.StartNewGame();
        AppData root = AppData.GetInstance();
        SelectForm old = root.frmSelect_!;
        if (isReplaced)
        {
            root.frmSelect_ = new SelectForm();
        }

        old.Finish();
        // While the old view is still the current one, finishing it leaves at least one of the two
        // resources null. Once another view has taken its place, both must survive.
        Assert.Equal(isReplaced, root.resSelect_ is not null && root.resBg_ is not null);
    });

    [Theory]
    [InlineData(0)]
    [InlineData(4)]
    public void The_offer_of_a_directionality_holds_for_any_match_of_the_two_contents(int match) => Isolation.Play(game =>
    {
        game.StartNewGame();
        Fixtures.MatchEverything(match);
        var film = Fixtures.PlannedFilm(slotsOfEachKind: 2);
        // Two ranks of 4 come to 8, one row past the end of the chances.
        Assert.Equal(2 * match, film.GetCombinationRank(0) + film.GetCombinationRank(1));
        var offer = typeof(SelectForm).GetMethod("OfferDirectionality", BindingFlags.Instance | BindingFlags.NonPublic)!;

        // An exception inside the private method comes out of Invoke wrapped, and fails the test
        // here. The sums tried are 0 and 8.
        offer.Invoke(AppData.GetInstance().frmSelect_, [film]);

        Assert.True(film.IsShowedDirectialityWindow);
    });

    /// <summary>A rank is the number of limits that a value passes; a film's fit averages over its filled slots only.</summary>
    [Fact]
    public void Ranks_count_the_limits_passed_and_a_films_fit_averages_its_filled_slots() => Isolation.Play(game =>
    {
        game.StartNewGame();
        // A limit counts only when the value is above it: 25 passes none and 26 passes one, while
        // 350 still stands on the sixth limit and 351 passes it.
        Assert.Equal([0, 1, 5, 6], ((int[])[25, 26, 350, 351]).Select(SelectForm.GetCharaRankId));
        Assert.Equal([0, 1, 6], ((int[])[100_000, 100_001, 10_000_001]).Select(SelectForm.GetCharaCostRankId));

        int[] genres = [.. Data.genreData.Where(row => row?.type_ == GenreData.TypeGenre).Take(2).Select(row => row!.id)];
        int[] contents = [.. Data.genreData.Where(row => row?.type_ == GenreData.TypeContent).Take(2).Select(row => row!.id)];
        var location = Fixtures.Dig(Data.locationData[1].id, 0);
        (Data.genreData[genres[0]].roke[location.id], Data.genreData[contents[0]].roke[location.id], Data.genreData[contents[1]].roke[location.id]) = (90, 60, 31);
        var film = new MovieDataMine();
        // A film with no slot filled scores 0, so the average must not divide by its count of
        // slots.
        Assert.Equal(0, SelectForm.GetLocationPoint(film, location));
        film.SetGenreId(MovieDataMine.GenreType.GENRE1, genres[0]);
        film.SetGenreId(MovieDataMine.GenreType.CONTENT1, contents[0]);
        film.SetGenreId(MovieDataMine.GenreType.CONTENT2, contents[1]);
        // (90 + 60 + 31) / 3 is 60.33, cut to 60. Counting the empty second genre as well would
        // give 181 / 4, or 45.
        Assert.Equal(60, SelectForm.GetLocationPoint(film, location));

        // Only the genres count toward a performer's face: a lone second genre is taken whole, two are halved.
        var person = Fixtures.Town.charaInfos.First(chara => chara.GetGenrePoint(genres[0]) == chara.genres[genres[0]] && chara.GetGenrePoint(genres[1]) == chara.genres[genres[1]]);
        (person.genres[genres[0]], person.genres[genres[1]]) = (100, 26);
        var choice = new MovieDataMine();
        Assert.Equal(2, SelectForm.GetFrameIdEmotion(person, choice));
        choice.SetGenreId(MovieDataMine.GenreType.GENRE2, genres[1]);
        Assert.Equal(1, SelectForm.GetFrameIdEmotion(person, choice));
        choice.SetGenreId(MovieDataMine.GenreType.GENRE1, genres[0]);
        // Half of 100 and half of 26 make 63, still face 1. Raising the second to 52 makes 76,
        // which gives face 0; with no genre chosen the face is 2.
        Assert.Equal(1, SelectForm.GetFrameIdEmotion(person, choice));
        person.genres[genres[1]] = 52;
        Assert.Equal(0, SelectForm.GetFrameIdEmotion(person, choice));
    });

    [Fact]
    public void The_developer_notes_stand_where_they_belong_among_the_town_draws() => Isolation.Play(game =>
    {
        game.StartNewGame();
        var town = AppData.GetInstance().frmSelect_!;
        Config.DEBUG = true;
        AppData.GetInstance().On(AppData.SAVE_DATA_FLAG.DEBUG_NOMINATE);
        town.SetGameSpeed(isHighSpeed: true);
        var heard = new HeardTexts();
        Graphics.Listener = heard;
        try
        {
            game.Step();
        }
        finally
        {
            (Graphics.Listener, Config.DEBUG) = (null, false);
        }

        // Gives the place of the first matching text in drawing order, or -1. The check for -1 has
        // to come before the comparisons, where it would count as drawn earliest.
        int At(Func<string, bool> match) => heard.Texts.FindIndex(text => match(text.Text));
        int zoom = At(text => text.EndsWith('%')), place = At(text => text.StartsWith("X:", StringComparison.Ordinal));
        int rate = ((int[])typeof(SelectForm).GetField("skipRate_", BindingFlags.Instance | BindingFlags.NonPublic | BindingFlags.Static)!.GetValue(town)!)[1];
        int speed = At(text => text == MyFormBase.LT("スキップx<0>", rate)), mark = At(text => text == MyFormBase.LT("必ずノミネート"));
        // Finds the first text of either status bar, so an index below it was drawn before both
        // bars' texts.
        int money = heard.Texts.FindIndex(text => text.Owner is StatusBarLeft or StatusBarRight);
        Assert.All(new[] { zoom, place, speed, mark, money }, index => Assert.NotEqual(-1, index));
        // The notes go under the plates; the reminder comes after the fade, on a line of its own above the speed.
        Assert.True(speed < money && zoom < money && place < money && money < mark, string.Join(" | ", heard.Texts.Select(text => text.Text)));
        // Screen y grows downwards, so the zoom's line ends at or above the top of the position's
        // line.
        Assert.True(heard.Texts[zoom].Area.Bottom <= heard.Texts[place].Area.Top);
        Assert.True(heard.Texts[mark].Area.Top < heard.Texts[speed].Area.Top);
        Assert.True(heard.Texts[mark].Size < heard.Texts[speed].Size);
    });

    /// <summary>
    /// At a high speed a screen that a step opens without the town's say, as a script's or a refused save's message does, ends the
    /// frame's steps as one opened by the town does: no further step runs under it.
    /// </summary>
    [Fact]
    public void A_screen_opened_behind_the_towns_back_ends_the_frames_steps() => Isolation.Play(game =>
    {
        game.StartNewGame();
        var town = AppData.GetInstance().frmSelect_!;
        // The developers' fastest speed, seven steps to a frame, leaves passes to spare after the one that opens the message.
        typeof(SelectForm).GetField("skipId_", BindingFlags.Instance | BindingFlags.NonPublic)!.SetValue(town, 2);
        var opener = new OpensAMessage();
        town.Sequences.Add(opener);
        town.State = SelectForm.STATE.END_SCREENING;
        // Stops after the first frame in which the sequence ran, so the count covers the passes of
        // that one frame. Five frames without a step leave it at 0, which fails too.
        for (var frame = 0; frame < 5 && opener.Steps == 0; frame++)
        {
            game.Step();
        }

        Assert.Equal(1, opener.Steps);
        Assert.IsType<SubFormDialogOKSub>(GameDriver.Top);
    });

    /// <summary>A sequence whose first step opens a message straight onto the form stack.</summary>
    private sealed class OpensAMessage : SubFormFlowControl
    {
        public int Steps { get; private set; }

        protected override void Step()
        {
            // Counts every pass but opens the message only on the first, so a pass that runs on
            // under the message shows up as a count of 2 or more.
            if (++Steps == 1)
            {
                AppData.Push(new SubFormDialogOKSub("x"));
            }
        }
    }

    /// <summary>A passer-by's talk is drawn under the heads-up display: in a tall window it reaches under the column of side buttons.</summary>
    [Fact]
    public void A_talk_on_the_lot_goes_under_the_heads_up_display() => Isolation.Play(game =>
    {
        game.StartNewGame();
        var town = AppData.GetInstance().frmSelect_!;
        foreach (var (width, height) in ((int, int)[])[(720, 1280), (1280, 720)])
        {
            game.Host.Screen.Resize(width, height);
            town.TownTalkWindow.SetCharaInfo(Fixtures.StrangerInView());
            game.Step(30);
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

            // Lists the drawing positions of the pictures whose owner is an element of the given
            // screen; pictures with any other owner are left out but still take up a position.
            List<int> Drawn(LayoutScreen screen) =>
                [.. heard.Pictures.Select((picture, at) => (picture.Owner, at)).Where(drawn => drawn.Owner is Element element && element.Screen == screen).Select(drawn => drawn.at)];
            List<int> talk = Drawn(town.TownTalkWindow), display = Drawn(town.MainScreen_);
            Assert.NotEmpty(talk);
            Assert.NotEmpty(display);
            // The talk's last picture must come before the display's first, so no part of the talk
            // is painted over the display.
            Assert.True(talk.Max() < display.Min(), $"{width}x{height}");
        }
    });

    [Fact]
    public void A_carried_over_record_made_before_a_table_grew_fills_the_rows_it_holds_and_leaves_the_new_ones() => Isolation.Play(game =>
    {
        game.StartNewGame();
        AppData root = AppData.GetInstance();
        var record = new ClearData();
        // The record holds a single directionality, as if the table had had one row. It is filled
        // from the old view, so this must come before frmSelect_ is replaced.
        record.InputData(root.frmSelect_!.charaInfos, root.frmSelect_.townSystem, [true]);

        root.frmSelect_ = new SelectForm();
        root.frmSelect_.NewGame(record);

        bool[] chosen = root.frmSelect_.IsSelectedDirectionality;
        // The length follows the present table and not the record: row 0 takes the recorded true,
        // and row 1, which the record lacks, stays false.
        Assert.Equal(Data.directionalityData.Length, chosen.Length);
        Assert.Equal([true, false], chosen[..2]);
    });
}
