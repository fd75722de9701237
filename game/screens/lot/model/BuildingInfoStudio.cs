using static Glimmerfold.Tables.EnumData;

namespace Glimmerfold.Screens;

/// <summary>A building in which films are made: its crew, its latest film and the progress panel above it.</summary>
public sealed class BuildingInfoStudio(int id, int level, int number, int studioNum) : BuildingInfo(id, level, number)
{
    private const int PanelHalfWidth = 120;
    private const int PanelHeight = 100;
    private const int PanelMargin = 4;
    private const int PanelFrameHeight = 122;

    private static readonly StaffRole[] StaffRoles = [StaffRole.SCENARIO, StaffRole.CAMERA, StaffRole.SPECIAL_EFFECT, StaffRole.SOUND, StaffRole.EDIT];

    private Dictionary<StaffRole, int> charaIdStaffRoles_ = Members<StaffRole>.MapTo(None);
    private SubFormShootingInfoSub? shootingInfo_;
    private int lastMovieDataId_ = None;
    private bool isFirstShooting_ = true;
    private MEETING_ID meetingId_ = MEETING_ID.MAX;
    private int studioNumber_ = studioNum;
    private string? studioName_;

    public enum MEETING_ID { FIRST, LAST, MAX }

    public MovieDataMine? LastMovieData { get; private set; }

    public bool IsFirstShooting { get => isFirstShooting_; set => isFirstShooting_ = value; }

    /// <summary>How many studios there were before this one.</summary>
    public int StudioNumber => studioNumber_;

    /// <summary>Made from the number, not kept in the slot, so that it follows a change of language in a continued game.</summary>
    public string studioName => studioName_ ??= MyFormBase.LT("スタジオ #<0>", studioNumber_ + 1);

    /// <summary>Appoints a person, or with -1 lets the holder go. An appointment leaves the former holder as they are.</summary>
    public void SetStaffRole(StaffRole role, int charaId)
    {
        if (charaId != None)
        {
            CharaInfo person = Running.Town.charaInfos[charaId];
            person.belongBuildingNumber = buildingNumber;
            person.Role = role;
        }
        else if (GetCharaInfo(role) is { } leaver)
        {
            leaver.belongBuildingNumber = None;
            leaver.Role = StaffRole.MAX_ID;
        }

        charaIdStaffRoles_[role] = charaId;
    }

    public int GetCharaId(StaffRole role) => charaIdStaffRoles_.GetValueOrDefault(role, None);

    public int GetCharaIdStaff(StaffRole role) => GetCharaId(role);

    public CharaInfo? GetCharaInfo(StaffRole role) => GetCharaId(role) is not None and var charaId ? Running.Town.charaInfos[charaId] : null;

    public CharaInfo? GetDirectorCharaInfo() => GetCharaInfo(StaffRole.DIRECTOR);

    public bool IsExistAllStaff(bool isWithDirector) => !IsHitStaff(None) && !(isWithDirector && GetCharaId(StaffRole.DIRECTOR) == None);

    public bool IsMakeEnableMovie() => IsExistAllStaff(isWithDirector: true) && GetMakingMovieData() is null;

    public bool IsHitStaff(int charaId)
    {
        foreach (StaffRole role in StaffRoles)
        {
            if (GetCharaId(role) == charaId)
            {
                return true;
            }
        }

        return false;
    }

    public bool IsHitActor(int charaId) => GetMakingMovieData()?.charaIdActor_.ContainsValue(charaId) == true;

    public MovieDataMine? GetMakingMovieData() => LastMovieData?.GetState() == MovieDataMine.State.FILMING ? LastMovieData : null;

    public bool IsShowShootingInfo() => shootingInfo_ is not null && GetMakingMovieData() is not null;

    /// <summary>Takes on a film. With none, only takes the panel down.</summary>
    public void SetMovieData(MovieDataMine? movieData)
    {
        if (movieData is null)
        {
            shootingInfo_ = null;
            return;
        }

        isFirstShooting_ &= LastMovieData is null;
        LastMovieData = movieData;
        lastMovieDataId_ = movieData.CrankedInNumber;
        shootingInfo_ = MakePanel() ?? shootingInfo_;
    }

    public override void UpdateShootingInfo()
    {
        LastMovieData = lastMovieDataId_ == None ? null : Running.Town.movieDataManager.GetMovieDataMineByCrankInNum(lastMovieDataId_);
        shootingInfo_ = MakePanel();
    }

    public void UpdateShootingInfo(WorkingEvent workingEvent, int charaImageId)
    {
        if (workingEvent != WorkingEvent.MAX_ID)
        {
            shootingInfo_?.SetWorkingEvent(workingEvent, charaImageId);
        }

        shootingInfo_?.UpdatePage();
    }

    /// <summary>The chance, in percent, that whoever holds a role gets a take of this number.</summary>
    public int GetTakeSuccessRate(StaffRole role, int takeNum) => role switch
    {
        StaffRole.DIRECTOR => Data.takeNumData[takeNum].successRateDirector,
        StaffRole.SCENARIO => Data.takeNumData[takeNum].successRateSenario,
        StaffRole.CAMERA => Data.takeNumData[takeNum].successRateCamera,
        StaffRole.SPECIAL_EFFECT => Data.takeNumData[takeNum].successRateSE,
        StaffRole.SOUND => Data.takeNumData[takeNum].successRateSound,
        StaffRole.EDIT => Data.takeNumData[takeNum].successRateEdit,
        _ => 0,
    };

    public override bool PassageOneMonth()
    {
        bool isFinished = base.PassageOneMonth();
        if (isFinished && !Running.Root.IsOn(AppData.SAVE_DATA_FLAG.BUILDED_FIRST_STUDIO))
        {
            Running.Root.On(AppData.SAVE_DATA_FLAG.BUILDED_FIRST_STUDIO);
            AppointFounders();
        }

        return isFinished;
    }

    public override bool IsMoveEnableRoom(int roomId, int charaId, bool isPlayer) =>
        base.IsMoveEnableRoom(roomId, charaId, false) && (isPlayer || TypeOfRoom(roomId) switch
        {
            ROOM_TYPE.DIRECTOR => GetCharaId(StaffRole.DIRECTOR) == charaId,
            ROOM_TYPE.STAFF => IsHitStaff(charaId),
            ROOM_TYPE.ACTOR => IsHitActor(charaId),
            ROOM_TYPE.STAFF_AND_ACTOR => IsHitStaff(charaId) || IsHitActor(charaId),
            _ => false,
        });

    public override void Update()
    {
        base.Update();
        shootingInfo_?.Update();
    }

    /// <summary>A studio keeps no points: an icon here is a worker's idea reaching the film.</summary>
    public override bool Accept(ResearchPointIcon icon)
    {
        if (GetMakingMovieData() is { } film)
        {
            film.GetShootingEventInfo().Find(idea => idea.State == ShootingEventInfo.STATE.IN_CHARA)?.State = ShootingEventInfo.STATE.STAY;
            shootingInfo_?.UpdatePage();
        }

        return true;
    }

    public override int GetPointY() => base.GetPointY() - (IsShowShootingInfo() ? PanelHeight : 0);

    public override void Draw(Graphics g, int ofsX, int ofsY, int frame, bool isBlur)
    {
        base.Draw(g, ofsX, ofsY, frame, isBlur);
        if (!isBlur && !IsPanelLowered(ofsX + GetBaseX(), ofsY))
        {
            DrawPanel(g, ofsX + GetBaseX(), ofsY - Define.STUDIO_WAKU_Y);
        }
    }

    /// <summary>A lowered panel lies over the street, so the town draws it after the people and the traffic there.</summary>
    public void DrawLoweredPanel(Graphics g, int x, int y, bool isInBlur)
    {
        if (!isInBlur && IsPanelLowered(x, y))
        {
            DrawPanel(g, x, LoweredPanelTop(x));
        }
    }

    public override void SaveOrLoad(IDisposable stream)
    {
        base.SaveOrLoad(stream);

        // The slot still carries the name as it was shown, for older versions; it is read and let go.
        string shownName = studioName;
        stream.Set(ref shownName);
        stream.Set(ref studioNumber_);
        studioName_ = null;
        stream.Set(ref charaIdStaffRoles_);
        stream.Set(ref isFirstShooting_);
        stream.Set(ref meetingId_);
        stream.Set(ref lastMovieDataId_);

        // Not needed on loading: the panel comes back with the film.
        stream.Set(shootingInfo_ is not null);
    }

    /// <summary>
    /// A wide window shows less sky above the studio than the panel's place needs, and would leave the panel above its
    /// top edge: there the panel comes down until it clears the status plates, and the notices stacked beside them where
    /// they reach over it, as far as the window's height leaves room. Coordinates are the lot picture's.
    /// </summary>
    private static int LoweredPanelTop(int centreX)
    {
        int scale = Running.Town.Scale;
        float share = PanelShare;
        int left = (int)((centreX - (PanelHalfWidth * share)) * scale / 100);
        int right = (int)((centreX + (PanelHalfWidth * share)) * scale / 100);
        int lowest = SubFormEx.GetGameHeight() - (int)(PanelFrameHeight * share * scale / 100);
        int top = Math.Max(StatusBarRight.Bottom + 1, Math.Min(Running.Town.InfoBarController.StackBottom(left, right), lowest));
        return top * 100 / scale;
    }

    /// <summary>The bottom of the panel where it is lowered over the street, in the lot picture's coordinates; null where it stands over the studio.</summary>
    public static int? LoweredPanelBottom(int centreX, int ofsY) =>
        IsPanelLowered(centreX, ofsY) ? LoweredPanelTop(centreX) + (int)(PanelFrameHeight * PanelShare) : null;

    private static bool IsPanelLowered(int centreX, int ofsY) => ofsY - Define.STUDIO_WAKU_Y < LoweredPanelTop(centreX);

    private void DrawPanel(Graphics g, int centreX, int top)
    {
        if (shootingInfo_ is not null && GetMakingMovieData() is { } film)
        {
            shootingInfo_.SetProgressRate(film.ProgressRate);
            float share = PanelShare;
            int left = centreX - (int)(PanelHalfWidth * share);
            using Graphics.ScaledScope scaled = g.ScaleAbout(share, left, top);

            // The panel hides what lies under it: the words of a stamp, and the balloons of the people below it.
            g.CoverQueued(left, top, PanelHalfWidth * 2, PanelFrameHeight);
            shootingInfo_.DrawAt(g, left, top);
            int scale = Running.Town.Scale;
            Running.Town.NoteProgressPanel(new ElementBox(left * scale / 100, top * scale / 100, (int)(PanelHalfWidth * 2 * share * scale / 100), (int)(PanelFrameHeight * share * scale / 100)));
        }
    }

    /// <summary>
    /// The share of its size at which the panel is drawn: whole, but where a tall window zooms the lot until the panel would be
    /// wider than the lot's picture, small enough to fit across it with a little room at each side, a shape the panel was not laid out for.
    /// </summary>
    public static float PanelShare => Math.Min(1f, (Running.Town.GetGameWidth() - PanelMargin) / (PanelHalfWidth * 2f));

    private SubFormShootingInfoSub? MakePanel()
    {
        SubFormShootingInfoSub? panel = GetMakingMovieData() is { } film ? new(film) : null;
        panel?.Init();
        return panel;
    }

    private void AppointFounders()
    {
        foreach (StaffRole role in StaffRoles)
        {
            if (Array.Find(Data.charaData, person => person.firstMember_ && person.Specialty_ == role) is { } founder)
            {
                SetStaffRole(role, founder.id);
            }
        }
    }
}
