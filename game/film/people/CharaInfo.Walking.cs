/*
 * Moves a person around town between films and adds what equipped skills do to the walk. Each
 * Update first lets the base walker run, then counts the time spent indoors and, once that is up,
 * sends the person to a random slot that WouldVisit accepts. The state and sub-state overrides
 * wrap the base's handlers, while the IsMember and IsDiscovery setters start the longer moves
 * through WalkInGladly, WalkOut and AppearOnRoad. Both frame counters are saved with the person;
 * the level-up icon is not.
 */
using static Glimmerfold.Tables.EnumData;

namespace Glimmerfold.Film;

// Life on the road and in the buildings, when no film is being made.
public sealed partial class CharaInfo
{
    private const int TrainingSeconds = 10;
    private const int HopFrames = 16;
    private const int HopHeight = 6;
    private const int ChatterOdds = 10;
    private const int ExtraPointFrame = 10;

    private int stayFrameCountInBuilding_;
    private int expUpFrame_;
    private LevelUpIconSub? levelUpIcon_;

    public int StayFrameCountInBuilding => stayFrameCountInBuilding_;

    private bool IsIndoors => charaY < CharaManager.FRONT_Y;

    private BuildingData? CurrentBuildingData => CurrentBuilding is { } building ? Data.buildingData[building.id] : null;

    public void SetState(STATE newState) => state.Set(newState);

    public override void Update()
    {
        // The person whom the player has tapped stands still.
        if (Running.Town.SelectingMemberCharaId == Id)
        {
            return;
        }

        base.Update();
        // The test is strict: with a limit of 300 steps, the person leaves on step 301. The count
        // is cleared even if no building suits, so the next try comes a full stay later.
        if (IsIndoors && ++stayFrameCountInBuilding_ > Define.SECOND_NUM_MOVE_BETWEEN_BUILDING * MyConfig.FPS)
        {
            stayFrameCountInBuilding_ = 0;
            UpdateNextBuilding();
        }

        // An interrupted level-up must not leave its icon behind, or the next one would resume it
        // with the old level.
        if (GetState() != STATE.WALK_AROUND || GetSubState() != SUB_STATE.LEVEL_UP)
        {
            levelUpIcon_ = null;
        }
    }

    /// <summary>Sets off for another building that suits the person, unless a film needs the person where it is.</summary>
    public void UpdateNextBuilding()
    {
        if (GetMakingMovieForStudio() is not null)
        {
            return;
        }

        int[] slots = [.. Enumerable.Range(0, Running.Save.GetValue(AppData.SAVEI.TOWN_CAPACITY)).Where(WouldVisit)];
        if (slots.Length > 0)
        {
            GotoNextBuilding(0, slots[Lib.Random(0, slots.Length - 1)], false, true);
        }
    }

    /// <summary>Sends the person from the set back to the head office.</summary>
    public void Dismiss() => GotoNextBuilding(0, HeadOffice, false, true);

    public bool IsScoutOK() => IsVisible && !isMember_ && isDiscovery_ && BuildingNumber == NoBuilding && !isWalkRoadLower;

    public void StopIfNearPlayer()
    {
        if (GetState() == STATE.WALK_ROAD && GetSubState() == SUB_STATE.WALK_ROAD_WALK && IsScoutOK() && IsHitPlayerCursor())
        {
            subState.Set(SUB_STATE.WALK_ROAD_STOP_BY_PLAYER);
        }
    }

    public void StartTalkRoad()
    {
        if (GetState() == STATE.WALK_ROAD)
        {
            subState.Set(SUB_STATE.WALK_ROAD_TALK);
        }
    }

    /// <summary>Lets the person go on after a talk.</summary>
    public void StartWalkingRoad()
    {
        if (GetState() == STATE.WAIT_IN_BUS_STOP)
        {
            CharaDirection = Direction.ID.RIGHT;
        }
        else if (GetState() == STATE.WALK_ROAD)
        {
            CharaDirection = charaDirectionOnRoad;
            subState.Set(SUB_STATE.WALK_ROAD_WALK);
        }
    }

    /// <summary>
    /// Someone bound to a studio slot ignores the request, so AppearOnRoad then only makes the
    /// person visible.
    /// </summary>
    public override void StartWalkOnRoad()
    {
        if (belongBuildingNumber == NoBuilding)
        {
            base.StartWalkOnRoad();
        }
    }

    /// <summary>
    /// The data holds a percentage, and the floor of 1 comes after the doubling: 150 gives 1.5, or
    /// 3 with SPEED, while 40 gives 1 either way.
    /// </summary>
    public override float GetWalkSpeed()
    {
        float speed = GetCharaData().walkSpeed_ / 100f;
        return Math.Max(IsEquipedSkill(SkillEffect.SPEED) ? speed * 2 : speed, 1f);
    }

    /// <summary>
    /// Keeps an undiscovered person hidden and looks at the flag on each run, which also releases
    /// someone whose flag was set before this state began.
    /// </summary>
    public override bool StateWalkRoadStart()
    {
        if (state.IsInit())
        {
            IsVisible = false;
        }

        if (isDiscovery_)
        {
            AppearOnRoad();
        }

        return false;
    }

    public override bool SubStateWalkRoadWalk()
    {
        Hop();
        return base.SubStateWalkRoadWalk();
    }

    public override bool SubStateAroundWalk()
    {
        Hop();
        return base.SubStateAroundWalk();
    }

    public override bool SubStateAroundSit()
    {
        if (IsEquipedSkill(SkillEffect.BINBO))
        {
            charaY = chairPos.y - (subState.counter_ % 2) + 4;
        }

        return base.SubStateAroundSit();
    }

    public override bool SubStateGetBounus(ResearchPointIcon.FRAME_ID iconId)
    {
        bool isOver = base.SubStateGetBounus(iconId);
        if (IsEquipedSkill(SkillEffect.LIGHT))
        {
            ChangeSeb(SEB_ID.PAUSE);
            // An exact match, not a threshold, so that the extra point comes on a single count.
            if (subState.counter_ == ExtraPointFrame && iconId == ResearchPointIcon.FRAME_ID.RESERCH)
            {
                stateData?.tragetBuildingInfo?.AddRearchPoint(IconStart.X, IconStart.Y);
            }
        }

        return isOver;
    }

    public override bool SubStateLevelUp()
    {
        if (subState.IsInit())
        {
            ChangeSeb(SEB_ID.HAPPY);
            StandUp();
        }

        if (levelUpIcon_ is null)
        {
            levelUpIcon_ = new LevelUpIconSub();
            levelUpIcon_.SetLevel(level_);
        }

        levelUpIcon_.Update();
        if (levelUpIcon_.IsFinished)
        {
            levelUpIcon_ = null;
        }

        return levelUpIcon_ is null;
    }

    public override void OnStopWalkAround()
    {
        bool mayChat = string.IsNullOrEmpty(fukidashi) && !Running.Root.IsOn(AppData.SAVE_DATA_FLAG.PRIORITY_SPEED);
        if (mayChat && Lib.Random() % ChatterOdds == 0 && CurrentBuildingData is { } building)
        {
            SetFukidashi(building.charaFukidashiWaitInBuilding);
        }
    }

    /// <summary>One game step of training in a school. Tells whether it completed a level.</summary>
    public override bool AddExp()
    {
        // The counter keeps rising where there is no building data, so an overdue lesson is given
        // on the first step that has it.
        if (++expUpFrame_ < TrainingSeconds * MyConfig.FPS || CurrentBuildingData is not { } school)
        {
            return false;
        }

        expUpFrame_ = 0;
        int lesson = MyLib.MyMath.GetParameter(school.firstUpExp, school.maxUpExp, level_, school.maxLevel_);
        // The rate is a percentage and the division drops the fraction: a lesson of 15 at a rate
        // of 150 gives 22.
        bool isLevelUp = AddExp(lesson * GetSkillExpRate() / 100);
        if (isLevelUp)
        {
            subState.Set(SUB_STATE.LEVEL_UP);
        }

        return isLevelUp;
    }

    public override void AddAuraGuage() => Aura.AddAuraGuage(CurrentBuildingData?.gaugeUpPoint_ ?? 0);

    private void AppearOnRoad()
    {
        IsVisible = true;
        StartWalkOnRoad();
    }

    private void WalkInGladly()
    {
        // The person may have been on a bus or not yet in town, and the unseen stand still.
        IsVisible = true;
        busStop?.RemoveWaitingChara(this);
        // Clearing must come before GLAD is queued, or it would be wiped along with the old plans.
        ClearStateList();
        Queue(STATE.GLAD, NoBuilding);
        GotoNextBuilding(0, HeadOffice, false, false);
    }

    private void WalkOut()
    {
        GotoNextBuilding(0, NoBuilding, false, true);
        Queue(STATE.MOVE_ROOM, BuildingNumber);
        Queue(STATE.OUT_BUILDING, BuildingNumber);
        Queue(STATE.WALK_ROAD, NoBuilding);
    }

    /// <summary>
    /// Rejects the present slot, so that a visit is a real move, and slots that are empty or still
    /// being built.
    /// </summary>
    private bool WouldVisit(int slot)
    {
        if (slot == BuildingNumber || Running.Town.townSystem.GetBuildingInfo(slot) is not { } building || building.IsOnBuild())
        {
            return false;
        }

        BuildingData kind = Data.buildingData[building.id];
        return IsAdmittedTo(kind) && IsDrawnTo(kind.BuildingType);
    }

    /// <summary>
    /// Judged by the trade in the person's data, so an actor now working as staff still enters as
    /// an actor; an unlisted value admits nobody.
    /// </summary>
    private bool IsAdmittedTo(BuildingData kind) => (SpreadSheetEnum.CharaType)kind.enterEnableCharaType_ switch
    {
        SpreadSheetEnum.CharaType.STAFF => !IsBornActor,
        SpreadSheetEnum.CharaType.ACTOR => IsBornActor,
        SpreadSheetEnum.CharaType.STAFF_ACTOR => true,
        _ => false,
    };

    /// <summary>
    /// The first matching arm wins, so MAIN stays open whatever the command, and STUDIO is never
    /// chosen. Someone on STUDY picks between MAIN and schools, and someone on RESERCH has only
    /// MAIN.
    /// </summary>
    private bool IsDrawnTo(BuildingType kind) => (kind, GetCharaData().CharaCommand) switch
    {
        (BuildingType.STUDIO, _) => false,
        (BuildingType.MAIN, _) => true,
        (_, CharaCommand.STUDY) => kind == BuildingType.SCHOOL,
        (_, CharaCommand.REST) => kind == BuildingType.SANATORIUM,
        (_, CharaCommand.RESERCH) => false,
        _ => true,
    };

    private void Hop()
    {
        if (IsEquipedSkill(SkillEffect.SKIP))
        {
            subState.counter_++;
            // Half a sine wave per hop: count 4 gives -4, count 8 the peak of -6, and count 16
            // starts again from 0.
            charaPlusY = (int)(MathF.Sin(subState.counter_ % HopFrames * MathF.PI / HopFrames) * -HopHeight);
        }
    }
}
