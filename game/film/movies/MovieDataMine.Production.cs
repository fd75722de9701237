using static Glimmerfold.Tables.EnumData;

namespace Glimmerfold.Film;

// From crank-in to crank-up: progress, the five steps and their mood.
public sealed partial class MovieDataMine
{
    private const int BuildingBonusProgress = 50;
    private const int GenrePointsForInspiration = 200;
    private const int GenrePointsToLeadTheStep = 100;

    private WorkingProcess workingProcess_;
    private WorkingEvent workingEventState_;
    private SubFormShootingSub? subFormShooting_;
    private int progressFrame_;
    private bool isAddedBuildingBonus_;

    /// <summary>Progress in percent, as of the last game step.</summary>
    public int ProgressRate { get; private set; }

    /// <summary>The clock's reading at crank-up.</summary>
    public long ClankUpTime { get; private set; }

    /// <summary>The step that is shot next. Moving on notes the end of the old one in the log.</summary>
    public WorkingProcess WorkingProcess
    {
        get => workingProcess_;
        set
        {
            if (value != workingProcess_)
            {
                AddShootingMessage(WORKING_PROCESS_END_MESSAGE[workingProcess_], MovieParam.MAX_ID, 0);
                workingProcess_ = value;
            }
        }
    }

    /// <summary>The role in charge of a production step.</summary>
    public static StaffRole GetRoleInCharge(WorkingProcess process) => process switch
    {
        WorkingProcess.SCENARIO => StaffRole.SCENARIO,
        WorkingProcess.CAMERA => StaffRole.CAMERA,
        WorkingProcess.SPECIAL_EFFECT => StaffRole.SPECIAL_EFFECT,
        WorkingProcess.SOUND => StaffRole.SOUND,
        WorkingProcess.EDIT => StaffRole.EDIT,
        _ => StaffRole.NONE,
    };

    /// <summary>The length of production in periods.</summary>
    public int GetTotalMakePeriod() =>
        buildingInfoStudio_ is null ? 0 : Math.Max(SumOverPlan(genre => genre.GetPeriod()) + MovieDataManager.AddMakePeriod, 1);

    public int GetNowShootingMaxTurnNum() => subFormShooting_?.MaxTurnNum ?? 0;

    /// <summary>One game step of production.</summary>
    public void Update()
    {
        if (GetState() != State.FILMING)
        {
            return;
        }

        if (state_.IsInit())
        {
            UpdateWorkingEventState();
        }

        // A film with no studio has no length: one step finishes it, where a total of 0 would divide by zero.
        int totalFrames = Math.Max(GetTotalMakePeriod() * Define.MONTH_FRAME, 1);
        progressFrame_++;
        ProgressRate = (int)((float)progressFrame_ / totalFrames * 100f);
        UpdateShootingEvent();

        if (!isAddedBuildingBonus_ && ProgressRate >= BuildingBonusProgress)
        {
            AddBuildingBonuses();
        }

        if (workingProcess_ < WorkingProcess.MAX_ID && ProgressRate >= Define.SHOOTING_PROGRESS_RATE[(int)workingProcess_])
        {
            OpenStep();
        }

        if (progressFrame_ >= totalFrames)
        {
            progressFrame_ = totalFrames;
            SetState(State.CLANK_UP);
            ClankUpTime = Running.Clock.GetValue();
        }
    }

    /// <summary>Shows the current step's talk and screen, if it has anything to shoot, and moves on to the next step.</summary>
    public void StartShooting()
    {
        if (subFormShooting_ is { MaxTurnNum: > 0 } screen)
        {
            StartTalkStaff();
            frmSelect_.Push(screen);
        }

        WorkingProcess++;
    }

    /// <summary>Lets the staff member in charge of the current step say a word.</summary>
    public void StartTalkStaff()
    {
        EventData.ID? talk = workingProcess_ switch
        {
            WorkingProcess.SCENARIO => EventData.ID.TALK_SCENARIO,
            WorkingProcess.SPECIAL_EFFECT => EventData.ID.TALK_SPECIAL,
            WorkingProcess.SOUND => EventData.ID.TALK_SOUND,
            WorkingProcess.EDIT => EventData.ID.TALK_EDIT,
            _ => null,
        };
        if (talk is { } eventId)
        {
            frmSelect_.MovieDataForEvent = this;
            ScriptEvent.ExecEvent(eventId, null, [charaIdStaff_[GetRoleInCharge(workingProcess_)]], null);
        }
    }

    /// <summary>
    /// Draws the mood of the current step. Only a crew that knows the genres well gets a draw; any other keeps the
    /// mood it has.
    /// </summary>
    public void UpdateWorkingEventState()
    {
        CharaInfo? director = GetCharaInfoDirector();
        CharaInfo? member = GetCharaInfo(GetRoleInCharge(workingProcess_));
        int memberPoints = GenrePointSum(member);
        if (GenrePointSum(director) + memberPoints < GenrePointsForInspiration)
        {
            return;
        }

        // The two values can add up to 8, which is past the end of the table.
        int combination = Math.Min(GetCombinationRank(0) + GetCombinationRank(1), Define.SHOOTING_SPECIAL_RATE.Length - 1);
        workingEventState_ = Lib.Random(0, 100) <= Define.SHOOTING_SPECIAL_RATE[combination] ? WorkingEvent.SPECIAL : WorkingEvent.NORMAL;

        CharaInfo? face = memberPoints >= GenrePointsToLeadTheStep ? member : director;
        buildingInfoStudio_?.UpdateShootingInfo(workingEventState_, face?.PicId ?? -1);
    }

    private void AddBuildingBonuses()
    {
        isAddedBuildingBonus_ = true;
        foreach (BuildingData kind in Running.Buildings.Select(building => Data.buildingData[building.id]))
        {
            if (kind.upMovieParamValue > 0)
            {
                string message = KeptText.Of(Define.SHOOTING_UP_PARAM_COMMENT_BY_BUILDING, KeptText.Row(KeptText.Table.Building, kind.id));
                AddShootingMessage(message, kind.upMovieParamId, kind.upMovieParamValue);
                AddParamBonus(kind.upMovieParamId, kind.upMovieParamValue);
            }
        }
    }

    private void OpenStep()
    {
        subFormShooting_ = workingProcess_ switch
        {
            WorkingProcess.SCENARIO => new SubFormShootingScenarioSub(this),
            WorkingProcess.SPECIAL_EFFECT => new SubFormShootingSpecialEffectSub(this),
            WorkingProcess.SOUND => new SubFormShootingSoundSub(this),
            WorkingProcess.EDIT => new SubFormShootingEditSub(this),
            _ => null,
        };

        // The camera step is played out on the lot, and its bus sets off one step ahead to be there in time.
        if (workingProcess_ == WorkingProcess.SCENARIO)
        {
            frmSelect_.carManager.AppearCar(CarManager.CarType.LOCA_BUS, true, this);
        }
        else if (workingProcess_ == WorkingProcess.CAMERA)
        {
            frmSelect_.StartShootingLocation(this);
        }

        if (GetNowShootingMaxTurnNum() > 0 && buildingInfoStudio_ is { IsFirstShooting: true })
        {
            // The scene calls StartShooting when it ends.
            frmSelect_.StartBeforShooting(this);
        }
        else
        {
            StartShooting();
        }

        if (workingProcess_ < WorkingProcess.MAX_ID)
        {
            UpdateWorkingEventState();
        }
    }
}
