/*
 * Exercises how screens step: time-line events, labels and keys, paging, closing, and what an
 * overlay leaves alone. The tests run inside Isolation.Play, where a booted game opens a screen,
 * input is given to it, and game.Step lets frames pass before the result is read. Two private
 * screens serve as probes: Clock writes its callbacks into the lists Heard, Keys and Finishes, and
 * Frame is an overlay that holds a Clock as a module. Opening a screen can itself fill Heard, so
 * the time-line tests clear that list before the part they judge.
 */
using Glimmerfold.Playtest;

namespace Glimmerfold.Tests;

public sealed class ScreenStepTests
{
    [Fact]
    public void A_frame_set_by_hand_reports_its_event_twice_and_an_unnamed_one_once() => Isolation.Play(game =>
    {
        Clock screen = game.Boot().Open(new Clock(), frames: 3);
        screen.Heard.Clear();

        // Frame 2 carries the named cue and yields TICK twice, frame 4 an unnamed cue that arrives
        // once as MAX_ID. Frame -1 adds nothing and leaves the current frame at 4, which the last
        // assertion checks.
        screen.SetCurrentTimeLineFrame(2, false);
        screen.SetCurrentTimeLineFrame(4, false);
        screen.SetCurrentTimeLineFrame(-1, false);

        Assert.Equal([Clock.Beat.TICK, Clock.Beat.TICK, Clock.Beat.MAX_ID], screen.Heard);
        Assert.Equal(4, screen.currentTimeLineFrameId_);
    });

    [Fact]
    public void A_playing_time_line_wraps_after_its_last_frame_and_an_absent_event_sits_before_the_first() => Isolation.Play(game =>
    {
        Clock screen = game.Boot().Open(new Clock(), frames: 1);
        screen.Heard.Clear();
        screen.SetCurrentTimeLineFrame(Clock.Length - 2, true);
        // Placing the screen on frame 4 by hand reports that frame's cue, so the list is emptied
        // again to leave only what the playing steps report.
        screen.Heard.Clear();

        // Six steps from frame 4 make one lap: past 5, round to 0, and over the tick at 2 once.
        // Unlike a frame set by hand, the playing line adds no MAX_ID for its unnamed cues.
        game.Step(Clock.Length);

        // The cue at the last frame has no stop, so the next step starts the lap again and meets the tick.
        Assert.Equal([Clock.Beat.TICK], screen.Heard);
        Assert.False(screen.IsOnTimeLineFrame(Clock.Beat.UNUSED));
        // UNUSED has no cue in Clock, so it matches only while the current frame is -1, the place
        // an absent event is held to have.
        screen.currentTimeLineFrameId_ = -1;
        Assert.True(screen.IsOnTimeLineFrame(Clock.Beat.UNUSED));
    });

    /// <summary>
    /// Neither answer of OnSelectBack lets the label through to OnTouch, so Keys stays empty in
    /// both rows; the answer shows only in IsSelectBack.
    /// </summary>
    [Theory]
    [InlineData(false, new string[0])]
    [InlineData(true, new string[0])]
    public void A_refused_back_label_does_nothing_at_all(bool isBackAllowed, string[] heard) => Isolation.Play(game =>
    {
        Clock screen = game.Boot().Open(new Clock { IsBackAllowed = isBackAllowed }, frames: 3);
        screen.SetSoftLabel(SoftLabel.SOFT.NONE, SoftLabel.SOFT.MODORU);

        game.Press(SoftLabel.SOFT.MODORU);
        game.Step(10);

        Assert.Equal(heard, screen.Keys);
        Assert.Equal(isBackAllowed, screen.IsSelectBack);
    });

    [Theory]
    [InlineData(SubForm.TYPE.TALK, "", SubForm.WINDOW.TALK)]
    [InlineData(SubForm.TYPE.WAIT, "戻る", SubForm.WINDOW.BASE)]
    [InlineData(SubForm.TYPE.DIALOG_REVIEWED, "後で", SubForm.WINDOW.DIALOG)]
    [InlineData(SubForm.TYPE.WEB_VIEW, "戻る", SubForm.WINDOW.NONE)]
    public void A_plain_window_takes_its_labels_and_shape_from_its_kind(SubForm.TYPE kind, string right, SubForm.WINDOW shape) => Isolation.Play(game =>
    {
        SubForm window = game.Boot().Open(new SubForm(kind) { select_ = 7, wait_ = 100 }, frames: 2);

        Assert.Equal((right, shape), (Canvas.GetInstance().GetSoftLabelR(), window.winType_));
        // The low bits joined to a VALUE_ constant do not change which value is meant: select_ is
        // read back as 7 despite the 5, and the 9 written with a 3 is found without it. The
        // ranking value stays 0, so the write reached one selection only.
        Assert.Equal(7, window.GetTouchValue(SubForm.VALUE_SELECT | 5, 0));
        window.SetTouchValue(SubForm.VALUE_SEL_ZUVO | 3, 9);
        Assert.Equal((9, 0), (window.GetTouchValue(SubForm.VALUE_SEL_ZUVO, 0), window.GetTouchValue(SubForm.VALUE_SEL_RANKING, 0)));
    });

    [Fact]
    public void A_message_box_stays_for_a_custom_key_and_goes_at_a_key() => Isolation.Play(game =>
    {
        SubFormMsgBoxSub box = game.Boot().Open(new SubFormMsgBoxSub("x"), frames: 3);

        box.InputCustomKey(CUSTOM_KEY_ID.POPUP_BAR);
        game.Step(5);
        Assert.Same(box, GameDriver.Top);

        box.InputKey(Key.ID.SELECT);
        game.WaitFor<TitleForm>();
    });

    [Fact]
    public void A_custom_key_is_entered_alone_and_the_bits_of_its_id_press_no_other_key() => Isolation.Play(game =>
    {
        Clock screen = game.Boot().Open(new Clock(), frames: 3);
        // A screen that has just come up takes no key for a moment.
        game.AwaitSteadyScreen();

        screen.SetTouchValue(Key.VALUE_KEY_CUSTOM, (int)CUSTOM_KEY_ID.MAIN_STAFF_INFO);
        // The step count is tied to WAIT_SELECT_FRAME, so the entry still has its frames if that
        // wait is changed. Both OnTouch overloads of Clock write to Keys, so an ordinary key
        // pressed by the id's bits would appear as a second entry.
        game.Step(SubFormEx.WAIT_SELECT_FRAME + 2);

        Assert.Equal([nameof(CUSTOM_KEY_ID.MAIN_STAFF_INFO)], screen.Keys);
    });

    [Fact]
    public void The_back_key_is_left_to_the_screens_and_not_taken_by_a_module_inside_an_overlay() => Isolation.Play(game =>
    {
        Frame overlay = game.Boot().Open(new Frame(), frames: 3);

        game.Press(KeyCode.Escape);
        game.Step(3);

        Assert.Empty(overlay.Inner.Require().Keys);
    });

    [Fact]
    public void A_screen_closed_twice_in_one_frame_reports_its_end_and_finishes_once() => Isolation.Play(game =>
    {
        Clock screen = game.Boot().Open(new Clock(), frames: 3);
        var heard = new List<SubFormEx.EVENT_ID>();
        SubFormEx.onEvent_ = (_, form, eventId) =>
        {
            // The handler is static and can hear of other forms too, so events are kept only for
            // the screen under test.
            if (form == screen)
            {
                heard.Add(eventId);
            }

            return true;
        };

        screen.Final();
        screen.Final();

        // No key was entered, so the finish hears of the first key.
        Assert.Equal([SubFormEx.EVENT_ID.END], heard);
        // The order matters here: OnFinish without a key runs before the one that receives the
        // key.
        Assert.Equal(["finish", "_0"], screen.Finishes);
    });

    [Fact]
    public void A_key_whose_callback_fails_costs_only_itself_and_the_screen_stays() => Isolation.Play(game =>
    {
        Clock screen = game.Boot().Open(new Clock(), frames: 3);
        // A screen that has just come up takes no key for a moment.
        game.AwaitSteadyScreen();

        screen.SetTouchValue(Key.VALUE_KEY, (int)Key.ID._3);
        screen.SetTouchValue(Key.VALUE_KEY, (int)Key.ID._4);
        // The callbacks run during the step, so the exception for _3 surfaces there as a single
        // logged error. Clock notes a key before it throws, which is why _3 is listed beside _4.
        Assert.Single(game.ExpectingErrors(() => game.Step(2)));

        Assert.Equal(["_3", "_4"], screen.Keys);
        Assert.Same(screen, GameDriver.Top);
    });

    [Fact]
    public void An_overlay_started_mid_frame_leaves_a_swelling_button_and_a_screen_clears_it() => Isolation.Play(game =>
    {
        game.Boot();
        var effects = ButtonEffectManager.GetInstance();
        var swell = effects.AddEffect(GameView.GetInstance(), ButtonEffect.ID_BUTTON, 0, 0, ButtonEffect.EFFECT_VECTOR.NONE, ButtonEffect.EFFECT_VECTOR.NONE);

        new Frame().Init();
        // The state must be read between the two Init calls, since the Clock, being no overlay,
        // ends the effect.
        var isKeptByOverlay = effects.IsRunning(swell);
        new Clock().Init();

        Assert.Equal((true, false), (isKeptByOverlay, effects.IsRunning(swell)));
    });

    [Fact]
    public void A_talk_window_whose_speaker_changes_on_top_waits_five_frames_and_a_screen_never_does() => Isolation.Play(game =>
    {
        Clock screen = game.Boot().Open(new Clock(), frames: 3);
        var screenWait = screen.wait_;
        SubForm talk = game.Open(new SubForm(SubForm.TYPE.TALK), frames: 2);
        var talkWait = talk.wait_;

        // Changing the speaker sets no wait by itself in this line; the following step is what
        // brings wait_ from 0 to 5.
        talk.humanCharaIndex_ = 1;
        game.Step(1);

        Assert.Equal((0, 0, 5), (screenWait, talkWait, talk.wait_));
    });

    [Theory]
    [InlineData(3, 2)]
    [InlineData(0, 0)]
    public void A_page_turned_back_from_the_first_wraps_to_the_last_and_a_key_after_the_close_does_not_act(int pages, int turnedTo) => Isolation.Play(game =>
    {
        Clock screen = game.Boot().Open(new Clock { KeyIdPageLeft = Key.ID.LEFT, maxPage_ = pages }, frames: 3);
        // A screen that has just come up takes no key for a moment.
        game.AwaitSteadyScreen();
        screen.SetTouchValue(Key.VALUE_KEY, (int)Key.ID.LEFT);
        game.Step(2);
        // With three pages, left from page 0 gives 2; with none, it stays 0. The page is read
        // before Final, and the closed screen then answers true to InputKey without passing _2 to
        // OnTouch. Keys being empty also shows that the paging key was not handed on.
        var page = screen.pageNum_;

        screen.Final();
        var isClosed = screen.InputKey(Key.ID._2);

        Assert.Equal((turnedTo, true), (page, isClosed));
        Assert.Empty(screen.Keys);
    });

    private sealed class Frame : LayoutScreen<Clock.Beat>
    {
        public List<string> Keys { get; } = [];

        public ModuleElement<Clock> Inner { get; } = Module(() => new Clock(), 0, 0, 240, 100);

        public override bool OnTouch(Key.ID keyId)
        {
            Keys.Add($"{keyId}");
            return false;
        }

        protected override Layout Build() => new(Inner) { IsOverlay = true };
    }

    private sealed class Clock : LayoutScreen<Clock.Beat>
    {
        public const int Length = 6;

        /// <summary>
        /// MAX_ID doubles as the value reported for a cue without a name, so it must not be given
        /// to a cue of its own. UNUSED must stay without a cue for the absent-event test to hold.
        /// </summary>
        public enum Beat { TICK, UNUSED, MAX_ID }

        public List<Beat> Heard { get; } = [];

        public bool IsBackAllowed { get; init; }

        public List<string> Keys { get; } = [];

        public List<string> Finishes { get; } = [];

        public override void OnTimeLineEvent(Beat eventId) => Heard.Add(eventId);

        public override void OnFinish() => Finishes.Add("finish");

        public override void OnFinish(Key.ID keyId) => Finishes.Add($"{keyId}");

        public override bool OnSelectBack() => IsBackAllowed;

        public override bool OnTouch(Key.ID keyId)
        {
            Keys.Add($"{keyId}");
            return keyId == Key.ID._3 ? throw new InvalidOperationException("A broken button.") : false;
        }

        public override bool OnTouch(CUSTOM_KEY_ID keyId)
        {
            Keys.Add($"{keyId}");
            return false;
        }

        /// <summary>
        /// The tests count on these frames: the tick at 2, an unnamed cue at Length - 2, and
        /// another on the last frame, 5. Moving one changes the expected lists.
        /// </summary>
        protected override Layout Build() => new(Picture(RESCOM_IMG.BUTTON, 120, 10, 94, 20).OnKey(Key.ID._1))
        {
            Frames = Length,
            Events = [Cue(2, Beat.TICK), Cue(4), Cue(Length - 1)],
        };
    }
}
