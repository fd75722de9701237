namespace Glimmerfold.Screens;

// The frame's passes, and the states that take the place of the game step for a while.
public sealed partial class SelectForm
{
    private const int NormalSpeed = 0;
    private const int HighSpeed = 1;

    /// <summary>Game steps in a frame at each speed. The last is the developers' own.</summary>
    private static readonly int[] skipRate_ = [1, 2, 7];

    private readonly State<STATE> state_ = new(STATE.MAIN);
    private readonly Queue<(STATE State, MovieDataMine? Film)> requests_ = new();
    private int skipId_;
    private bool isEndSkip_;
    private bool isOnLoaded_;
    private SubFormCurtainSub? subformCurtain_;
    private SubFormScreenShotSub? subformScreenShot_;
    private ExpansionWork? expantionWork_;
    private (SubFormDialogSub Question, int Slot)? buildCancel_;

    public enum STATE
    {
        MAIN,
        CRANK_IN,
        CRANK_UP,
        END_SCREENING,
        SHOW_EXPAND_EFFECT,
        BUILD_CANCEL,
        SHOOTING_LOCATION,
        SCREEN_SHOT,
        BEFORE_SHOOTING,
        FIRST_TOURIST,
        CAMERA_MOVE_TO_STUDIO,
    }

    /// <summary>A state that is set while another than <see cref="STATE.MAIN"/> runs waits for its turn.</summary>
    public STATE State
    {
        get => state_.Get();
        set => Request(value);
    }

    /// <summary>
    /// The lot plays a scene of its own, as the lot's expansion or the camera's way to a studio: its steps answer none of the lot's
    /// buttons, which stand aside or greyed meanwhile. A cancelled build's state ends in its first step, and is no scene.
    /// </summary>
    public bool IsPlayingScene => State is not (STATE.MAIN or STATE.BUILD_CANCEL);

    /// <summary>The crank-ups and ends of runs that have yet to be shown.</summary>
    public SequenceQueue Sequences { get; } = new();

    public void SetGameSpeed(bool isHighSpeed) => skipId_ = isHighSpeed ? HighSpeed : NormalSpeed;

    public void UpdatePrioritySpeed() => app_.SetResolutionScaleRatio(apdat_.IsOn(AppData.SAVE_DATA_FLAG.PRIORITY_SPEED) ? 75 : 100);

    /// <summary>The custom key of this frame, or <see cref="CUSTOM_KEY_ID.MAX"/>.</summary>
    public CUSTOM_KEY_ID GetPushedKeyId()
    {
        int keys = canvas_.GetKeyState();
        return (keys & CustomKeyBit) != 0 ? (CUSTOM_KEY_ID)(keys & (CustomKeyBit - 1)) : CUSTOM_KEY_ID.MAX;
    }

    public void StartEndScreening(MovieDataMine movieData)
    {
        Sequences.Add(new SubFormFlowControlEndRelease(movieData));
        Request(STATE.END_SCREENING);
    }

    public void StartExpansionEffect() => Request(STATE.SHOW_EXPAND_EFFECT);

    public void FinishCapture()
    {
        EndState();
        formMan_.DrawAllForms();
    }

    public override bool Update()
    {
        base.Update();
        ShowMissedEnding();
        if (ReadDeveloperKeys())
        {
            return true;
        }

        for (int pass = 0; pass < skipRate_[skipId_]; pass++)
        {
            // A pass cut short keeps the flag, so that a screen it opened also ends the next frame after one pass.
            if (RunPass())
            {
                return true;
            }

            // A key is reported for the whole frame, so a second pass would act on it again. A screen opened without the flag, as a
            // script's or a refused save's message is, ends the passes too: the steps after it would run under it, unseen.
            if (isEndSkip_ || !IsTopForm() || canvas_.GetKeyState() != 0)
            {
                break;
            }
        }

        isEndSkip_ = false;
        return true;
    }

    /// <summary>One pass of the current state. True when it opened a screen.</summary>
    public bool UpdateState()
    {
        if (State == STATE.MAIN)
        {
            return StateMain();
        }

        MainScreen_.PlayOnThroughScene();
        bool isOver = State switch
        {
            STATE.CRANK_IN => StateCrankIn(),
            STATE.CRANK_UP or STATE.END_SCREENING => Sequences.Update(),
            STATE.SHOW_EXPAND_EFFECT => StateShowExpandEffect(),
            STATE.BUILD_CANCEL => StateBuildCancel(),
            STATE.SHOOTING_LOCATION => StateShootingLocation(),
            STATE.SCREEN_SHOT => StateScreenShot(),
            STATE.BEFORE_SHOOTING => StateBeforeShooting(),
            STATE.FIRST_TOURIST => StateFirstTourist(),
            _ => StateCameraMovieToStudio(),
        };
        if (isOver)
        {
            EndState();
        }

        return false;
    }

    /// <summary>One step can call for several states, as when a run ends while a shoot comes up. Each runs in turn.</summary>
    private void Request(STATE state, MovieDataMine? film = null)
    {
        if (State == STATE.MAIN || state == STATE.MAIN)
        {
            state_.Set(state);
            crankInMovieData_ = film ?? crankInMovieData_;
        }
        else
        {
            requests_.Enqueue((state, film));
        }
    }

    private void EndState()
    {
        state_.Set(STATE.MAIN);
        if (requests_.TryDequeue(out var next))
        {
            Request(next.State, next.Film);
        }
    }

    /// <summary>True when the frame should have no further pass.</summary>
    private bool RunPass()
    {
        UpdateImageAnimation();
        if (subformCurtain_ is { } curtain)
        {
            curtain.Update();
            if (curtain.State == SubFormCurtainSub.STATE.END)
            {
                isEnableEvent_ = true;
                subformCurtain_ = null;
            }

            return true;
        }

        if (dialog_ is not null)
        {
            dialog_ = null;
            return true;
        }

        if (UpdateState())
        {
            return true;
        }

        FollowScreenSize();
        return false;
    }

    /// <summary>A game that was left between its last new year and the final score still gets its ending.</summary>
    private void ShowMissedEnding()
    {
        bool isMissed = isOnLoaded_ && statusBarLeft.GetYear() > Define.ENDING_YEAR && apdat_.GetSaveValue(AppData.SYSSAVEB.CLEAR_DATA) is null;
        isOnLoaded_ = false;
        if (isMissed)
        {
            // The score screen works out the score that the ending reads, so it is made first; it goes on top of the ending to be
            // seen first. Both go to the top of the stack: the load's first update runs before the town view is alive to push over.
            var score = new SubFormScoreResultSub();
            var ending = new SubFormEndingSub();
            isEndSkip_ = true;
            formMan_.Push(ending);
            formMan_.Push(score);
        }
    }

    /// <summary>True when the developer menu was opened.</summary>
    private bool ReadDeveloperKeys()
    {
        if (GetPushedKeyId() != CUSTOM_KEY_ID.MAX)
        {
            return false;
        }

        if (Config.DEBUG_FAST && canvas_.CheckKeyPulse(Canvas.KEY_4))
        {
            skipId_ = (skipId_ + 1) % skipRate_.Length;
        }

        if (Config.DEBUG_FAST && canvas_.CheckKeyPulse(Canvas.KEY_7))
        {
            SetGameSpeed(skipId_ != HighSpeed);
        }

        return Config.DEBUG && canvas_.CheckKeyPulse(Canvas.KEY_8) && Push(new DebugForm());
    }

    private bool StateShowExpandEffect()
    {
        expantionWork_ ??= new ExpansionWork();
        if (!expantionWork_.Update())
        {
            return false;
        }

        expantionWork_ = null;
        plusObstacleX = 0;
        SetActiveX();
        return true;
    }

    private bool StateBuildCancel()
    {
        if (buildCancel_ is var (question, slot) && question.GetResultId() == SubFormDialogSub.RESULT_ID.YES)
        {
            townSystem.SetBuildingList(slot, None);
        }

        buildCancel_ = null;
        return true;
    }

    private bool StateScreenShot()
    {
        if (subformScreenShot_ is null)
        {
            subformScreenShot_ = new SubFormScreenShotSub();
            subformScreenShot_.Init();
            SetSoftLabel(SoftLabel.SOFT.NONE, SoftLabel.SOFT.MODORU);
            Captured = true;
        }

        if (!subformScreenShot_.Update() && !subformScreenShot_.IsSelectBack)
        {
            return false;
        }

        Captured &= !subformScreenShot_.IsSelectBack;
        SetSoftLabel(SoftLabel.SOFT.NONE, SoftLabel.SOFT.NONE);
        subformScreenShot_ = null;
        return true;
    }
}
