using static Glimmerfold.Tables.EnumData;

namespace Glimmerfold.Film;

// Lining up at crank-in, and working in the studio's rooms as the steps go by.
public sealed partial class CharaInfo
{
    private const int LineUpSpacing = 16;
    private const int StaffLineUpX = -100;

    /// <summary>The step for which the person came into the present room.</summary>
    private WorkingProcess workingProcess_ = WorkingProcess.MAX_ID;

    private bool IsCast => actorType_ != MovieDataMine.ActorType.MAX;

    /// <summary>The step that the person's film is at; none without a film.</summary>
    private WorkingProcess FilmProcess => GetMakingMovieForStudio()?.WorkingProcess ?? WorkingProcess.MAX_ID;

    /// <summary>Hurries to the line-up before a studio: the director in the middle, staff to the left, cast to the right.</summary>
    public void StartShooting(int buildingNumber)
    {
        belongBuildingNumber = buildingNumber;
        int place = (type, role_) switch
        {
            (Type.ACTOR, _) => ((int)actorType_ + 1) * LineUpSpacing,
            (_, StaffRole.DIRECTOR) => 0,
            _ => StaffLineUpX + ((int)role_ * LineUpSpacing),
        };
        GotoNextBuilding(Running.Town.GetBuildingX(buildingNumber, SelectForm.EXPANSION_POS_TYPE.TOWN) + place, NoBuilding, true, true);
    }

    public void EndShooting()
    {
        belongBuildingNumber = NoBuilding;
        UpdateNextBuilding();
    }

    public override MovieDataMine? GetMakingMovieForStudio() =>
        (Running.Town.townSystem.GetBuildingInfo(belongBuildingNumber) as BuildingInfoStudio)?.GetMakingMovieData();

    /// <summary>Whether the current step needs the person.</summary>
    /// <param name="isForIcon">Count only the staff member in charge, not the director and the cast.</param>
    public override bool IsShooting(bool isForIcon) => GetMakingMovieForStudio() is { } film && role_ switch
    {
        StaffRole.DIRECTOR => !isForIcon,
        StaffRole.MAX_ID => !isForIcon && IsCast && film.WorkingProcess == WorkingProcess.CAMERA,
        _ => HasStaffRole && role_ == MovieDataMine.GetRoleInCharge(film.WorkingProcess),
    };

    public override int GetNextRoomId() => !IsPlayer && stateData?.tragetBuildingInfo is BuildingInfoStudio studio
        ? studio.GetMoveRoomIdByRole(IsShooting(false) ? FilmProcess : WorkingProcess.MAX_ID)
        : -1;

    public override bool StateWalkAroundRoom()
    {
        MovieDataMine? film = GetMakingMovieForStudio();

        // Only looks at the entry flag: the base class has its own work to do on entry.
        if (film is not null && state.IsInit(false))
        {
            workingProcess_ = film.WorkingProcess;
        }

        state.counter_++;
        if (film is not null && film.WorkingProcess != workingProcess_)
        {
            ChangeRoom();
            return true;
        }

        return base.StateWalkAroundRoom();
    }

    public override bool StateShooting()
    {
        if (state.IsInit())
        {
            ArriveOnSet();
        }

        switch (GetSubState())
        {
            case SUB_STATE.SHOOTING_MOVE when SubStateShootingMove():
                subState.Set(SUB_STATE.SHOOTING_STAY);
                break;
            case SUB_STATE.SHOOTING_STAY:
                return SubStateShootingStay();
            case SUB_STATE.GET_BONUS when SubStateGetBounus(ResearchPointIcon.FRAME_ID.MOVIE_PARAM):
                ChangeSeb(SEB_ID.WAIT);
                subState.Set(SUB_STATE.SHOOTING_STAY);
                break;
        }

        return false;
    }

    private void ArriveOnSet()
    {
        workingProcess_ = FilmProcess;
        if (role_ == StaffRole.DIRECTOR && workingProcess_ != WorkingProcess.MAX_ID)
        {
            SetFukidashi(WORKING_PROCESS_FUKIDASHI[workingProcess_]);
            ChangeSeb(SEB_ID.DIRECTOR);
        }

        subState.Set(SUB_STATE.SHOOTING_MOVE);
    }

    /// <summary>Walks from the middle of the room to the person's mark.</summary>
    private bool SubStateShootingMove()
    {
        if (subState.IsInit())
        {
            ChangeSeb(SEB_ID.WALK);
            endX = (int)charaX + GetMarkOffset();
            if (role_ == StaffRole.MAX_ID && IsCast)
            {
                charaY -= 4;
            }
        }

        return StrollToward(endX);
    }

    private int GetMarkOffset() => role_ switch
    {
        StaffRole.MAX_ID => IsCast ? ((int)actorType_ * 8) - 16 : 0,
        StaffRole.DIRECTOR => workingProcess_ == WorkingProcess.CAMERA ? -32 : -8,
        StaffRole.CAMERA => 32,
        _ => 8,
    };

    private bool SubStateShootingStay()
    {
        if (subState.IsInit())
        {
            CharaDirection = role_ == StaffRole.DIRECTOR ? Direction.ID.RIGHT : Direction.ID.LEFT;
            ChangeSeb(role_ switch
            {
                StaffRole.DIRECTOR => SEB_ID.DIRECTOR,
                StaffRole.CAMERA => SEB_ID.CAMERA,
                _ => SEB_ID.WAIT,
            });
        }

        if (!IsPlayer && IsShooting(true))
        {
            ActOutWaitingEvent();
        }

        if (GetMakingMovieForStudio()?.WorkingProcess == workingProcess_)
        {
            return false;
        }

        ChangeRoom();
        return true;
    }

    /// <summary>The one in charge cheers for the oldest unseen event, whoever it names.</summary>
    private void ActOutWaitingEvent()
    {
        MovieDataMine? film = (CurrentBuilding as BuildingInfoStudio)?.GetMakingMovieData();
        if (film?.GetShootingEventInfo().Find(entry => entry.State == ShootingEventInfo.STATE.WAITING) is { } waiting)
        {
            waiting.State = ShootingEventInfo.STATE.IN_CHARA;
            getedMovieParameterId = waiting.UpMovieParam;
            subState.Set(SUB_STATE.GET_BONUS);
        }
    }

    private void ChangeRoom()
    {
        ClearStateList();
        GotoRoom(BuildingNumber);
    }
}
