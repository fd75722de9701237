/*
 * Opens the festival and party scenes that run between curtains and checks that keys, touches and
 * back requests move them on without stranding or restarting them. Progress is read from
 * currentTimeLineFrameId_, compared with CurtainScenes.Open and CurtainScenes.Closing, and a scene
 * has ended once it is no longer GameDriver.Top or reports IsFinished. Several tests repeat this
 * with the key pressed at a different frame after opening, since the outcome may depend on the
 * moment of the press. Loops that press repeatedly have a limit, so a stuck scene fails an
 * assertion instead of looping on.
 */
using Glimmerfold.Playtest;

namespace Glimmerfold.Tests;

public sealed class CurtainSceneTests
{
    [Fact]
    public void The_followers_start_their_steps_again_as_the_party_stops_and_again_as_it_cheers() => Isolation.Play(game =>
    {
        game.StartNewGame();
        var carpet = game.Open(new SubFormRedCarpetSub(), frames: 0);
        // The two scenes are awaited in the order in which the timeline reaches them.
        foreach (int frame in new[] { 71, 72 })
        {
            game.WaitUntil(() => carpet.currentTimeLineFrameId_ == frame);
            // Frame 0 or 1 counts as a fresh start, as the wait may return just after the steps
            // have begun to advance.
            Assert.All(carpet.Followers, follower => Assert.True(follower.Frame < 2, $"A follower is at frame {follower.Frame} of its steps in scene {frame}."));
        }
    });

    [Fact]
    public void The_back_key_leaves_the_honours_up_and_the_next_key_at_any_moment_ends_them() => Isolation.Play(game =>
    {
        game.StartNewGame();
        MovieDataMine film = Fixtures.FinishedFilm();
        // Delays of 1, 4, 7 and so on up to 88 frames give thirty openings, all of the same film.
        for (int delay = 1; delay < 90; delay += 3)
        {
            var screen = game.Open(new SubFormFestivalResultSub(film), delay);
            game.Press(KeyCode.Escape);
            // Eighty frames give the back key time to take effect, so that finding the same screen
            // on top means it was really ignored.
            game.Step(80);
            Assert.Same(screen, GameDriver.Top);
            // Stops as soon as the screen has gone, so that no further press reaches what lies
            // beneath it.
            for (int press = 0; press < 100 && GameDriver.Top == screen; press++)
            {
                game.Press(KeyCode.RightShift);
            }

            Assert.True(GameDriver.Top != screen, $"Stranded in scene {screen.currentTimeLineFrameId_} by a press after {delay} frames.");
        }
    });

    [Fact]
    public void A_back_request_on_the_open_honours_draws_the_closing_curtain_and_then_ends_them() => Isolation.Play(game =>
    {
        game.StartNewGame();
        var screen = game.Open(new SubFormFestivalResultSub(Fixtures.FinishedFilm()));
        game.WaitUntil(() => screen.currentTimeLineFrameId_ == CurtainScenes.Open, "the honours");

        // The request is answered with false, yet it moves the timeline on at once: no frame is
        // stepped before the next line finds the scene one further and the screen still on top.
        Assert.False(screen.OnSelectBack());
        Assert.Equal((CurtainScenes.Open + 1, screen), (screen.currentTimeLineFrameId_, GameDriver.Top));
        game.WaitUntil(() => GameDriver.Top != screen, "the closing curtain");
    });

    /// <summary>A press in the very frame in which the first curtain has opened once left the second curtain waiting for ever.</summary>
    [Fact]
    public void A_press_at_any_frame_leads_out_without_another_once_the_scene_is_open() => Isolation.Play(game =>
    {
        game.StartNewGame();
        MovieDataMine film = Fixtures.FinishedFilm();
        (Func<LayoutScreen> Make, KeyCode Key)[] scenes =
        [
            (() => new SubFormFestivalGetSub(Data.festivalData[0]), KeyCode.RightShift),
            (() => new SubFormRankingTopSub(film), KeyCode.RightShift),
            (() => new SubFormFestivalResultSub(film), KeyCode.RightShift),
        ];
        // Each entry is a factory, because every one of the forty delays needs a scene of its own
        // that starts from its first frame.
        foreach (var (make, key) in scenes)
        {
            for (int delay = 0; delay < 40; delay++)
            {
                var screen = game.Open(make(), delay);
                game.Host.PressKey(key);
                game.Step(120);

                // A press before the scene is open may go unheard; the open scene then waits for one of its own.
                if (GameDriver.Top == screen && screen.currentTimeLineFrameId_ == CurtainScenes.Open)
                {
                    game.Host.PressKey(key);
                    game.Step(120);
                }

                // A scene stuck anywhere but at CurtainScenes.Open was given no second press, so
                // it fails here.
                Assert.True(GameDriver.Top != screen, $"{screen.GetType().Name} waits in scene {screen.currentTimeLineFrameId_} after {key} at frame {delay}.");
            }
        }
    });

    [Fact]
    public void Pressing_on_while_the_party_closes_does_not_start_its_closing_again() => Isolation.Play(game =>
    {
        game.StartNewGame();
        var screen = game.Open(new SubFormRankingTopSub(Fixtures.FinishedFilm()));
        game.WaitUntil(() => screen.currentTimeLineFrameId_ == CurtainScenes.Open, "the party");
        game.Host.PressKey(KeyCode.RightShift);
        game.WaitUntil(() => screen.currentTimeLineFrameId_ > CurtainScenes.Closing, "the closing curtain");

        for (int step = 0; step < 300 && GameDriver.Top == screen; step++)
        {
            // Checked before the touch, so each pass judges the touch and the step of the pass
            // before it.
            Assert.True(screen.currentTimeLineFrameId_ > CurtainScenes.Closing);
            screen.OnTouch(Key.ID.SOFT2);
            game.Step(1);
        }

        // Fails if the party is still up when the 300 steps run out.
        Assert.NotSame(screen, GameDriver.Top);
    });

    [Fact]
    public void The_honours_list_has_its_bar_whenever_it_holds_more_rows_than_it_shows() => Isolation.Play(game =>
    {
        game.StartNewGame();
        MovieDataMine film = Fixtures.FinishedFilm();
        // Five and six records stand on either side of the five lines shown: five fit without a
        // bar, six need one.
        foreach (var (records, hasBar) in new[] { (1, false), (5, false), (6, true), (9, true) })
        {
            // The film is shared by all four cases, so its awards are emptied first; otherwise the
            // records of the case before would add to AllNum.
            film.GetListAward().Clear();
            Enumerable.Range(0, records).ToList().ForEach(_ => film.AddAward(new AwardData(0, AwardData.AWARD_ID.RANK, 0, 0)));
            var screen = game.Open(new SubFormFestivalResultSub(film), 60);
            ScrollList list = screen.Elements.OfType<ListElement>().Single().Scroller;

            // ShownLines stays at five even with a single record, as it is the room in the list
            // and not the rows filled.
            Assert.Equal((5, records, hasBar), (list.ShownLines, list.AllNum, list.IsDrawScrollBar));
            // Leads the screen out before the next case opens its own.
            for (int press = 0; press < 100 && GameDriver.Top == screen; press++)
            {
                game.Press(KeyCode.RightShift);
            }
        }
    });

    /// <summary>Once the last curtain runs, a further press of the soft key, which no longer reads "next", must not bring the scene back up behind it.</summary>
    [Fact]
    public void A_scene_stays_down_once_its_last_curtain_has_begun() => Isolation.Play(game =>
    {
        game.StartNewGame();
        MovieDataMine film = Fixtures.FinishedFilm();
        foreach (var make in new Func<LayoutScreen>[] { () => new SubFormFestivalGetSub(Data.festivalData[0]), () => new SubFormRankingTopSub(film) })
        {
            LayoutScreen scene = game.Open(make(), 1);
            game.WaitUntil(() => scene.currentTimeLineFrameId_ == CurtainScenes.Open, "the scene in full view");
            scene.OnTouch(Key.ID.SOFT2);
            game.WaitUntil(() => scene.currentTimeLineFrameId_ > CurtainScenes.Closing, "the curtain opening on the town");

            scene.OnTouch(Key.ID.SOFT2);
            // No frame is stepped after the second touch, so a timeline thrown back by it would be
            // seen here at once.
            Assert.True(scene.currentTimeLineFrameId_ > CurtainScenes.Closing, scene.GetType().Name);
            // The ignored touch must not halt the curtain either: the scene still has to finish by
            // itself.
            game.WaitUntil(() => scene.IsFinished, "the scene to end");
        }
    });
}
