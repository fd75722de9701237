using static Glimmerfold.Tables.EnumData;

namespace Glimmerfold.Screens;

/// <summary>
/// A staff member works a film in up to five takes. Each take is written into the film as it is played: the other files
/// of this class hold what a take is worth and the icons that carry it home.
/// </summary>
public partial class SubFormShootingSub : SubFormShooting
{
    private const int MAX_TURN_NUM = 5;
    private const int FirstVoiceFrames = 30;
    private const int EndVoiceFrames = 60;
    private const int ResearchPointStagger = 10;

    protected readonly MovieDataMine movieData_;
    protected readonly State<STATE> state_ = new(STATE.FIRST_VOICE);

    private readonly StaffRole role_;
    private readonly WorkingProcess process_;

    /// <summary>The takes completed.</summary>
    private int turnNum_;
    private bool isFailedEffect_;

    /// <param name="movieData">Null works on a blank film.</param>
    /// <param name="role">The role whose step this is.</param>
    public SubFormShootingSub(MovieDataMine? movieData, StaffRole role)
    {
        movieData_ = movieData ?? new MovieDataMine();
        role_ = role;
        process_ = Array.Find(Members<WorkingProcess>.All, process => MovieDataMine.GetRoleInCharge(process) == role);
        iconV_ = (int)process_ * SpinningIcon.StepIconSize;
        makeTimes_ = movieData_.CrankedInNumber;
        titleName_ = movieData_.TitleName;
        foreach (var param in Members<MovieParam>.All)
        {
            counters_[(int)param].Value = movieData_.GetParamValue(param);
        }

        UpdateMovieTimeLine();
        Prepare();
    }

    public new enum STATE
    {
        FIRST_VOICE,
        ANIM_EFFECT,
        ICON_MOVE_TO_TIMELINE,
        MOVE_ICON,
        PARAM_UP,
        END_ICON,
        CLOSE,
    }

    public enum VOICE_TIMING_ID
    {
        FIRST,
        UP_ICON,
        DROP_TO_PARAM,
        END,
    }

    /// <summary>The takes that the staff member's aura guarantees.</summary>
    private int AuraLevel => staff_ is null ? 0 : (int)staff_.Aura.AuraId;

    public override bool Init()
    {
        Prepare();
        return base.Init();
    }

    public override bool Update()
    {
        base.Update();
        if (!IsFinished && Step() is { } next)
        {
            state_.Set(next);
        }

        Array.ForEach(counters_, counter => counter.Update());
        return true;
    }

    /// <summary>A line for the current take. The closing line after the last of five takes is that take's.</summary>
    public string GetVoice(VOICE_TIMING_ID voiceTimingId)
    {
        var lines = Define.GetShootingVoices(process_, (int)voiceTimingId + 1, Math.Min(turnNum_ + 1, MAX_TURN_NUM));
        return lines[Lib.Random() % lines.Length];
    }

    public override void OnTimeLineEvent(TimeLineEventId eventId)
    {
        switch (eventId)
        {
            case TimeLineEventId.START_EFFECT:
                sebIdChara_ = RESCHARA_SEB.CH_PAUSE_UP;
                break;
            case TimeLineEventId.OUT_EFFECT:
                FinishWorking();
                break;
            case TimeLineEventId.END_EFFECT:
                state_.Set(STATE.ICON_MOVE_TO_TIMELINE);
                break;
            case TimeLineEventId.END_FAILED:
                state_.Set(STATE.CLOSE);
                break;
        }
    }

    public override bool OnTouch(Key.ID keyId)
    {
        if (keyId == Key.ID._0)
        {
            staff_?.Aura.Reset();
        }

        return keyId is Key.ID._0 or Key.ID.USER1 or Key.ID.USER2;
    }

    public override bool OnTouch(CUSTOM_KEY_ID keyId) => false;

    /// <summary>The close key works before its button comes, at the price of the takes not yet played.</summary>
    protected override bool IsKeyOffered(Key.ID keyId) => true;

    protected void PlaceActor(MovieDataMine.ActorType slot, int x, int y) => actors_[(int)slot].At(x, y);

    /// <summary>
    /// Runs when the step is made and again when it opens. The first count of takes is drawn before the staff member's values are
    /// known and only decides whether the step happens; the second is the one played.
    /// </summary>
    private void Prepare()
    {
        director_ = movieData_.GetCharaInfoDirector();
        staff_ = movieData_.GetCharaInfo(role_);
        foreach (var slot in Members<MovieDataMine.ActorType>.All)
        {
            cast_[(int)slot] = movieData_.GetCharaInfo(slot);
        }

        UpdateMaxTurnNum();
        TakeValuesOf(staff_, CharaParam.STAFF_TALENT, CharaParam.STAFF_SKILL);
    }

    /// <summary>Runs a frame of the current state and answers the next one when it is over.</summary>
    private STATE? Step()
    {
        var isFirstFrame = state_.IsInit();
        if (isFirstFrame)
        {
            Enter(state_.Get());
        }

        return state_.Get() switch
        {
            STATE.FIRST_VOICE when state_.Wait(FirstVoiceFrames) => STATE.ANIM_EFFECT,
            STATE.ICON_MOVE_TO_TIMELINE when StateIconMovieToTimeLine(isFirstFrame) => STATE.MOVE_ICON,
            STATE.MOVE_ICON when StateMoveIcon() => STATE.PARAM_UP,
            STATE.PARAM_UP => CompleteTake(),
            STATE.END_ICON when state_.Wait(EndVoiceFrames) => STATE.FIRST_VOICE,
            _ => null,
        };
    }

    private void Enter(STATE state)
    {
        switch (state)
        {
            case STATE.FIRST_VOICE:
                explain_ = GetVoice(VOICE_TIMING_ID.FIRST);
                break;
            case STATE.ANIM_EFFECT:
                StartTake();
                break;
            case STATE.MOVE_ICON:
                CalcParamUpValue(isAddParam: true, charaParamCorrectionValue: 100);
                break;
            case STATE.END_ICON:
                explain_ = GetVoice(VOICE_TIMING_ID.END);
                movieData_.TakeNumStaff[role_] = turnNum_;
                break;
            case STATE.CLOSE:
                sebIdChara_ = RESCHARA_SEB.CH_WAIT_RIGHT;
                explain_ = GetVoice(VOICE_TIMING_ID.END);
                PlayFrom(TimeLineEventId.CLOSE);
                break;
        }
    }

    private void PlayFrom(TimeLineEventId eventId)
    {
        GotoTimeLineFrame(eventId);
        PlayTimeLine();
    }

    private void StartTake()
    {
        takeNum_ = turnNum_ + 1;
        explain_ = GetVoice(VOICE_TIMING_ID.UP_ICON);
        sebIdCharaOther_ = takeNum_ switch
        {
            >= 5 => RESCHARA_SEB.CH_HAPPYJUMP_RIGHT,
            >= 3 => RESCHARA_SEB.CH_HAPPY_RIGHT,
            _ => sebIdCharaOther_,
        };
        PlayFrom(TimeLineEventId.START_EFFECT);
    }

    private void FinishWorking()
    {
        sebIdChara_ = RESCHARA_SEB.CH_WAIT_UP;
        if (isFailedEffect_)
        {
            iconU_ = 0;
            GotoTimeLineFrame(TimeLineEventId.START_FAILED);
        }
    }

    /// <summary>Pays the take's research point. A step that ends short of five takes tries one more half the time, in vain.</summary>
    private STATE CompleteTake()
    {
        if (turnNum_ >= AuraLevel)
        {
            staff_?.Aura.Reset();
        }

        Running.Pay(ResearchPointIcon.FRAME_ID.RESERCH, 1, turnNum_ * ResearchPointStagger);
        isVisibleGetIcon_ = true;
        turnNum_++;

        var isLast = turnNum_ >= MaxTurnNum;
        if (isLast && (turnNum_ >= MAX_TURN_NUM || Lib.Random() % 2 == 1))
        {
            return STATE.CLOSE;
        }

        isFailedEffect_ = isLast;
        iconU_ += SpinningIcon.StepIconSize;
        return isLast ? STATE.ANIM_EFFECT : STATE.END_ICON;
    }
}
