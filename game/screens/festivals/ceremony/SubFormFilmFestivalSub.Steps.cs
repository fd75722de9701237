/*
 * Runs the ceremony as a chain of states, one step a frame. Step calls Enter when a state begins,
 * then Run, whose answer becomes the next state; null keeps the present one. Each award goes from
 * its announcement through the nominees and the spotlights to NOT_GETED or to the stage, and
 * NextAward then starts another or turns to the ending. Fades, beams and waits read the one
 * counter in state_, so a state's movements end together. FastForward calls the same Step in a
 * loop until a state sets isStopSkip_, which is why each award's path has to pass such a state.
 */
using Tween = Glimmerfold.MyFormEditor.MyMath;

namespace Glimmerfold.Screens;

// The running order. Each step has what happens on entry, and a frame's work that answers true when the step is over.
public partial class SubFormFilmFestivalSub
{
    private const int WAIT_FRAME = 120;
    /// <summary>
    /// On the same 0 to 255 scale as the other dark values: outside the beams the hall is dimmed
    /// but not black.
    /// </summary>
    private const int DARK_ALPHA_IN_SPOTLIGHT = 200;
    private const int HallCentre = FestivalParts.SceneWidth / 2;
    /// <summary>
    /// Added to a seat's X, which is not its middle, when a beam is aimed at a guest or guests turn
    /// towards it.
    /// </summary>
    private const int SeatMiddle = 10;
    private const int DimFrames = 16;
    private const int FadeFrames = 30;
    private const int AimFrames = 20;
    private const int HopFrames = 6;
    private const int IrisFrames = 60;
    private const int CheerFrames = 60;
    /// <summary>
    /// Y grows downwards, so the award's name climbs from 30 to 4.
    /// </summary>
    private const int AwardTextLow = 30;
    private const int AwardTextHigh = 4;

    /// <summary>Those whom the spotlights have found.</summary>
    protected Seat[] chosenSeats_ = [];
    /// <summary>
    /// Set by NameWinner and shared by both beams; TurnHeads also reads it, so it must be known
    /// before CHARA_SURPRISE begins.
    /// </summary>
    protected Pos spotLightGoal_;

    /// <summary>
    /// Where each beam stood when the aiming began. The tween overwrites lights_.Centres each frame
    /// and needs fixed starting points.
    /// </summary>
    private readonly Pos[] spotLightStarts_ = new Pos[Spotlights.SPOT_LIGHT_NUM];
    private bool isFirstAward_ = true;

    /// <summary>
    /// Prepares a state once, before its first Run. States without a case, such as CLOSE_SPOTLIGHT
    /// and FADE_IN, carry on with the lights and texts left by the one before.
    /// </summary>
    protected virtual void Enter(STATE_ID state)
    {
        switch (state)
        {
            case STATE_ID.OPENING:
                GotoTimeLineFrame(TimeLineEventId.OPENING);
                comment_ = Festival.masterMessage_;
                UpdateCharaFlip(HallCentre);
                break;
            case STATE_ID.START_候補表示:
                AnnounceAward();
                break;
            case STATE_ID.MOVE_候補表示:
                LineUpNominees();
                break;
            case STATE_ID.候補表示:
                isVisibleNomination_ = true;
                break;
            case STATE_ID.START_SPOTLIGHT:
                comment_ = LT("それでは、<0>の発表です！", awardName_);
                break;
            case STATE_ID.FADE_OUT:
                GotoTimeLineFrame(TimeLineEventId.SPOT_LIGHT);
                lights_.SwitchOn();
                break;
            case STATE_ID.MOVE_SPOTLIGHT:
                // The tab parts the values for <0> and <1>: the award's name, then 作品 for an
                // international festival or 者 for a national one.
                comment_ = LT("栄えある<0>受賞<1>は…", $"{awardName_}\t{(Festival.isInternational_ ? "作品" : "者")}");
                break;
            case STATE_ID.SPOTLIGHT_MOVE_TO_CHARA:
                lights_.Centres.CopyTo(spotLightStarts_, 0);
                NameWinner();
                break;
            case STATE_ID.CHARA_SURPRISE:
                TurnHeads();
                break;
            case STATE_ID.NOT_GETED:
                RestWith(RES_SND.SE_SMALL_KANASHIMI);
                GotoTimeLineFrame(TimeLineEventId.NOT_GETED);
                // Run leaves this state on the timeline's NOT_GETED_END frame and not after a
                // count, so the timeline has to play here.
                PlayTimeLine();
                break;
            case STATE_ID.OPEN_SPOTLIGHT:
                CallToStage();
                break;
            case STATE_ID.RESULT:
                // FADE_IN has already brought the dark down to 0. Clearing the flag here lets
                // FADE_OUT_RESULT set it afresh, this time without beams.
                lights_.IsDark = false;
                GotoTimeLineFrame(TimeLineEventId.RESULT2);
                PlayMusic(RES_SND.BGM_HAPPY);
                break;
            // Ends fully dark with IsDark still set. That flag tells the next START_候補表示 to lift
            // the dark before it waits.
            case STATE_ID.FADE_OUT_RESULT:
                GotoTimeLineFrame(TimeLineEventId.RESULT);
                (lights_.IsDark, lights_.AreOn) = (true, false);
                break;
            case STATE_ID.FADE_IN_ENDING:
                ClearStage(TimeLineEventId.END);
                break;
            case STATE_ID.ENDING:
                RestWith(RES_SND.BGM_CELEMONY1);
                comment_ = "受賞者の皆様、おめでとうございました！";
                break;
            case STATE_ID.ENDING2:
                isStopSkip_ = true;
                comment_ = "それではまた来年お会いしましょうー";
                break;
        }
    }

    /// <summary>Runs a frame of a step, and answers the next one when it is over.</summary>
    protected virtual STATE_ID? Run(STATE_ID state) => state switch
    {
        STATE_ID.OPENING when Waited() => NextAward(),
        STATE_ID.START_候補表示 when StateStart候補表示() => STATE_ID.MOVE_候補表示,
        STATE_ID.MOVE_候補表示 when StateMove候補表示() => STATE_ID.候補表示,
        STATE_ID.候補表示 when Waited() => STATE_ID.START_SPOTLIGHT,
        STATE_ID.START_SPOTLIGHT when Waited() => STATE_ID.FADE_OUT,
        STATE_ID.FADE_OUT when Iris(DimFrames, isOpening: true, 0, DARK_ALPHA_IN_SPOTLIGHT) => STATE_ID.MOVE_SPOTLIGHT,
        STATE_ID.MOVE_SPOTLIGHT when StateMoveSpotLight() => STATE_ID.SPOTLIGHT_MOVE_TO_CHARA,
        STATE_ID.SPOTLIGHT_MOVE_TO_CHARA when StateSpotLightMoveToChara() => STATE_ID.CHARA_SURPRISE,
        STATE_ID.CHARA_SURPRISE when StateCharaSurprise() => STATE_ID.CLOSE_SPOTLIGHT,
        STATE_ID.CLOSE_SPOTLIGHT when Iris(IrisFrames, isOpening: false, DARK_ALPHA_IN_SPOTLIGHT, 255) => IsWon ? STATE_ID.OPEN_SPOTLIGHT : STATE_ID.NOT_GETED,
        STATE_ID.NOT_GETED when IsOnTimeLineFrame(TimeLineEventId.NOT_GETED_END) => NextAward(),
        STATE_ID.OPEN_SPOTLIGHT when Iris(FadeFrames, isOpening: true, 255, DARK_ALPHA_IN_SPOTLIGHT) => STATE_ID.FADE_IN,
        STATE_ID.FADE_IN when Fade(FadeFrames, DARK_ALPHA_IN_SPOTLIGHT, 0) => STATE_ID.RESULT,
        STATE_ID.RESULT when StateResult() => STATE_ID.FADE_OUT_RESULT,
        STATE_ID.FADE_OUT_RESULT when Fade(FadeFrames, 0, 255) => NextAward(),
        STATE_ID.FADE_IN_ENDING when Fade(FadeFrames, 255, 0) => STATE_ID.ENDING,
        STATE_ID.ENDING when Waited() => STATE_ID.ENDING2,
        STATE_ID.ENDING2 when Waited() => ReportEnd(),
        _ => null,
    };

    /// <summary>Says who has won, and chooses their seats and where the spotlights come to rest.</summary>
    protected virtual void NameWinner()
    {
        // No person means that a rival won. The draw then starts at totalNominateCharaNum_, the
        // first seat after the company's nominees, so that none of them is lit by mistake. For a
        // winner of the company, First would throw if the picture were missing; it relies on
        // SeatNominees, which drops only pictures of those who did not win.
        var person = Winner?.CharaInfo;
        var seat = person is null ? seats_[Lib.Random(totalNominateCharaNum_, MAX_CHARA - 1)] : seats_.First(seat => seat.PicId == person.PicId);
        comment_ = person is null ? "このかたです！" : LT("<0>さんです！", person.name);
        chosenSeats_ = [seat];
        spotLightGoal_ = new Pos(seat.X + SeatMiddle, seat.Y - 76);
    }

    /// <summary>The large and the small line over the winner's head.</summary>
    protected virtual (string Name, string Title) Credits() => (Winner!.CharaInfo.name, LT("「<0>」", Winner.MovieData.TitleName));

    /// <summary>
    /// GotoNextAward moves awardId_ and awardName_ on, so this may be called only once for each
    /// change of award. Run does so only after the state's own condition has been met.
    /// </summary>
    protected STATE_ID NextAward() => GotoNextAward() ? STATE_ID.FADE_IN_ENDING : STATE_ID.START_候補表示;

    /// <summary>
    /// A tap is remembered until the next state begins, so one made while a state is not yet asking
    /// here still cuts its wait short.
    /// </summary>
    protected bool Waited() => state_.Wait(WAIT_FRAME) || isTouchedScreen_;

    /// <summary>What is already playing goes on undisturbed.</summary>
    protected void PlayMusic(RES_SND sound)
    {
        if (!apdat_.IsPlayingBgm(sound))
        {
            apdat_.PlayBgm(sound, isStopPlayingBgm: true);
        }
    }

    private void Step()
    {
        // The tap is cleared before Enter and Run, or the one that ended the last state would end
        // this one too. A state set below gets its Enter at the next Step, not in this frame.
        if (state_.IsInit())
        {
            isTouchedScreen_ = false;
            Enter(State);
        }

        if (Run(State) is { } next)
        {
            state_.Set(next);
        }
    }

    /// <summary>
    /// For states where a fast-forward should halt: it raises the flag that ends FastForward's loop
    /// and sees that the fitting sound is on.
    /// </summary>
    private void RestWith(RES_SND sound)
    {
        isStopSkip_ = true;
        PlayMusic(sound);
    }

    private void ClearStage(TimeLineEventId scene)
    {
        GotoTimeLineFrame(scene);
        isVisibleNomination_ = false;
        lights_.AreOn = false;
        // Winners called to the stage left their chairs empty; they are back in them before the
        // next award or the ending.
        Array.ForEach(seats_, seat => seat.IsTaken = true);
    }

    private void AnnounceAward()
    {
        ClearStage(TimeLineEventId.ノミネート);
        RestWith(RES_SND.BGM_CELEMONY1);
        comment_ = LT("<0>、<1>の発表に参ります！", $"{(isFirstAward_ ? "それではさっそく" : "つづきまして")}\t{awardName_}");
        // Cleared only after the line above has used it, so それではさっそく opens the first announcement
        // and つづきまして the later ones.
        isFirstAward_ = false;
        posYAwardText_ = AwardTextLow;
    }

    /// <summary>Shuffled among rivals, so that no place gives the winner away.</summary>
    private void LineUpNominees()
    {
        comment_ = LT("<0>のノミネート者はこの様になっております。", awardName_);
        // Shuffles a copy, because Winner is read from Nominees by WinnerSlot: moving the entries
        // of that array could change who wins.
        var places = (NominationData.Nominate?[])Nominees.Clone();
        for (int i = 0; i < places.Length; i++)
        {
            int j = Lib.Random(places.Length);
            (places[i], places[j]) = (places[j], places[i]);
        }

        for (int place = 0; place < places.Length; place++)
        {
            // An empty place means that the company has nobody there, so a rival's name and
            // picture fill it.
            nominations_[place] = places[place]?.CharaInfo is { } person ? (person.name, person.PicId) : Rivals.Nominee(Festival, awardId_);
        }
    }

    private void TurnHeads()
    {
        foreach (var seat in seats_.Except(chosenSeats_))
        {
            // With the winner at X 100 the goal lies at 110: a guest at X 120 has the middle at
            // 130 and looks left, one at X 60 has it at 70 and looks right.
            seat.FacesLeft = seat.X + SeatMiddle >= spotLightGoal_.x;
        }
    }

    private void UpdateCharaFlip(int centerX) => Array.ForEach(seats_, seat => seat.FacesLeft = seat.X >= centerX);

    /// <summary>
    /// Entered only when IsWon held as the spotlight closed, which is why Credits can use Winner
    /// without a null check. It needs chosenSeats_ from NameWinner.
    /// </summary>
    private void CallToStage()
    {
        GotoTimeLineFrame(TimeLineEventId.RESULT);
        isVisibleNomination_ = false;
        // A skip halts here on a win, as it does in NOT_GETED on a loss, so the outcome is seen
        // either way.
        isStopSkip_ = true;
        lights_.SwitchOn();
        comment_ = "おめでとうございます！";
        charaSerihu_ = Rivals.Pick(Define.WINNER_VOICE);
        (selectedCharaName_, titleName_) = Credits();
        imageIdSelectedChara_ = Array.ConvertAll(chosenSeats_, seat => seat.PicId);
        // The winners now stand on the stage. Their empty chairs also keep them from being drawn
        // in CheeringSeat.
        Array.ForEach(chosenSeats_, seat => seat.IsTaken = false);
        UpdateCharaFlip(HallCentre);
    }

    /// <summary>The wait begins once the dark of the last award has lifted.</summary>
    private bool StateStart候補表示()
    {
        if (!lights_.IsDark)
        {
            return Waited();
        }

        if (Fade(DimFrames, 255, 0))
        {
            lights_.IsDark = false;
            // The fade has used up DimFrames of the shared counter; without the reset the
            // announcement would stay that much shorter.
            state_.counter_ = 0;
        }

        return false;
    }

    private bool StateMove候補表示()
    {
        posYAwardText_ = Eased(FadeFrames, AwardTextLow, AwardTextHigh);
        return state_.Wait(FadeFrames);
    }

    /// <summary>The beams swing across the whole hall against each other, and rise and fall together.</summary>
    private bool StateMoveSpotLight()
    {
        if (state_.counter_ == 0)
        {
            PlayMusic(RES_SND.SE_DRUMROLL);
        }

        // One sweep takes 60 frames: frame 0 is at the centre, 15 at the right edge, 45 at the
        // left. The first beam runs 30 frames ahead, half a sweep, so the two mirror each other.
        int Across(int frame) => (int)Math.Floor(HallCentre + (HallCentre * Math.Sin(Math.Tau * frame / 60)));
        // Half as fast as the sweep: 32 down at frame 30, level at 60, 32 up at 90.
        var down = (int)(32 * Math.Sin(Math.Tau * state_.counter_ / 120));
        lights_.Centres[0] = new Pos(Across(state_.counter_ + 30), down);
        lights_.Centres[1] = new Pos(Across(state_.counter_), down);
        return Waited();
    }

    private bool StateSpotLightMoveToChara()
    {
        for (var beam = 0; beam < Spotlights.SPOT_LIGHT_NUM; beam++)
        {
            // Each beam leaves its own start but both have the same goal and length, so they meet
            // on the winner as the state ends.
            lights_.Centres[beam] = Tween.GetPosByCos(AimFrames, state_.counter_, spotLightStarts_[beam], spotLightGoal_);
        }

        return state_.Wait(AimFrames);
    }

    private bool StateCharaSurprise()
    {
        // Half a sine wave cut to whole pixels: counters 0 to 6 give 0, 1, 2, 3, 2, 1, 0.
        var lift = (int)(3 * Math.Sin(state_.counter_ * Math.PI / HopFrames));
        var hasLanded = state_.Wait(HopFrames);
        foreach (var seat in chosenSeats_)
        {
            // Set to 0 outright on landing, since no later state touches Lift.
            seat.Lift = hasLanded ? 0 : lift;
        }

        return hasLanded;
    }

    private bool StateResult()
    {
        // True at counter 0 as well, so the first cheer comes at once and another follows at 60.
        if (state_.counter_ % CheerFrames == 0)
        {
            strCheer_ = Rivals.Pick(Define.CHEER_VOICE);
            var seat = CheeringSeat();
            cheer_ = CheerPlace(seat);
            cheeringSeat_ = Array.IndexOf(seats_, seat);
        }

        return Waited();
    }

    /// <summary>
    /// The guests who may cheer: a balloon rises about 17 above its seat, so from a chair behind this line it stood on the stage
    /// over the winners' faces. Those behind it cheer no more, and the cheer goes to a guest nearer the front.
    /// </summary>
    public const int CheerFront = 96;

    /// <summary>Those still in their chairs whose cheer stays below the stage.</summary>
    public IEnumerable<Seat> CheeringSeats => seats_.Where(seat => seat.IsTaken && seat.Y >= CheerFront);

    /// <summary>Where a guest's cheer points from: over the head on the chair.</summary>
    public static Pos CheerPlace(Seat seat) => new(seat.X + 14, seat.Y);

    /// <summary>Seats are drawn until one may cheer: only those on the stage have left theirs, and every hall seats most guests in front of the line.</summary>
    private Seat CheeringSeat()
    {
        Seat seat;
        do
        {
            // Refused seats are simply drawn again, and nothing else ends the loop: at least one
            // taken seat at CheerFront or beyond is required.
            seat = Rivals.Pick(seats_);
        }
        while (!seat.IsTaken || seat.Y < CheerFront);

        return seat;
    }

    private STATE_ID? ReportEnd()
    {
        // Needed when a skip starts within ENDING2: its Enter has already run, so only this can
        // stop the fast-forward. Null then leaves the ceremony in ENDING2 while its owner reacts
        // to END_WAIT.
        isStopSkip_ = true;
        GotoTimeLineFrame(TimeLineEventId.END_WAIT);
        return null;
    }

    /// <summary>
    /// Moves the beams' radius and the dark on one counter. A closing iris goes from 200 to 255,
    /// leaving the hall black by the time the beams have shrunk to nothing.
    /// </summary>
    private bool Iris(int frames, bool isOpening, int darkFrom, int darkTo)
    {
        lights_.Radius = isOpening ? Eased(frames, 0, Spotlights.FullRadius) : Eased(frames, Spotlights.FullRadius, 0);
        return Fade(frames, darkFrom, darkTo);
    }

    /// <summary>
    /// Each fade should start at the value where the last one ended, or the picture jumps: a win
    /// runs 200 to 255, 255 to 200, then 200 to 0.
    /// </summary>
    private bool Fade(int frames, int darkFrom, int darkTo)
    {
        lights_.DarkAlpha = Eased(frames, darkFrom, darkTo);
        return state_.Wait(frames);
    }

    private int Eased(int frames, int from, int to) => Tween.GetPosByCos(frames, state_.counter_, from, to);
}
