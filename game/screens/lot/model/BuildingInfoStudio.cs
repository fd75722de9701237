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

    /// <summary>
    /// The town draws the panel after the whole lot, the buildings beside the studio, the people and the traffic included: a
    /// neighbour's sign or roof drawn later would lie over its words, and a lowered one lies over the street.
    /// </summary>
    /// <param name="isInView">Whether the studio stands near enough the view for its lowered panel to be drawn; the panel over it is drawn wherever it stands.</param>
    public void DrawPanelOverLot(Graphics g, int x, int y, bool isInBlur, bool isInView)
    {
        if (!isInBlur && IsShowShootingInfo() && PlacePanel(x, y) is var place && (isInView || !place.IsLowered) && !IsHeldForCrankIn(place))
        {
            DrawPanel(g, place);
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

    /// <summary>Where the panel is drawn, in the lot picture's coordinates, at a share of its size; lowered where it stands below its place over the studio.</summary>
    /// <param name="Floor">How far down the notices may stack across the panel's columns while it still fits below them at its least share.</param>
    private readonly record struct PanelPlace(int Left, int Top, float Share, bool IsLowered, int Floor)
    {
        public int Bottom => Top + Height(Share);
    }

    private static int Height(float share) => (int)(PanelFrameHeight * share);

    private static int Width(float share) => (int)(PanelHalfWidth * 2 * share);

    /// <summary>
    /// The panel of a studio whose middle stands at centreX and whose base line at ofsY in the lot's view: above the studio, centred.
    /// A wide window shows less sky above the studio than that place needs, and would leave the panel above its top edge: there
    /// the panel comes down until it clears the status plates and the notices stacked beside them where they reach over it, and
    /// shrinks, as far as its log stays readable, to end above the lowest row of a building's buttons and the list of films.
    /// A studio near the window's side would leave the panel cut there or under the side buttons: it slides along to stand
    /// whole beside them. Both are window shapes that the panel's place was not laid out for.
    /// </summary>
    private static PanelPlace PlacePanel(int centreX, int ofsY)
    {
        float share = PanelShare;
        int top = ofsY - Define.STUDIO_WAKU_Y;
        int left = PanelLeft(centreX, top + Height(share), share);
        int lowered = LoweredPanelTop(left, share);
        if (top >= lowered)
        {
            return new(left, top, share, IsLowered: false, LowestPanelBottom - Height(share * LeastLoweredShare));
        }

        // Slid off its studio, it reaches over a neighbour's row of buttons: it ends above the street's rows where it fits there
        // at no less than the least share, else above the lowest row, and the neighbour's row gives way while it stays down.
        int aboveRows = ofsY + SelectForm.ButtonDrop - SelectForm.ButtonRowGap;
        bool isSlid = left != centreX - (Width(share) / 2);
        int lowest = isSlid && aboveRows - lowered >= Height(share * LeastLoweredShare) ? Math.Min(aboveRows, LowestPanelBottom) : LowestPanelBottom;
        // A talk or a publicity panel standing below holds it above them, as the rows of buttons do: their words would lie under it.
        int scale = Running.Town.Scale;
        if (Running.Town.TopOfPanelsUnder(left * scale / 100, (left + Width(share)) * scale / 100, lowered * scale / 100) is { } under)
        {
            lowest = Math.Min(lowest, (under * 100 / scale) - (PanelMargin / 2));
        }

        int floor = lowest - Height(share * LeastLoweredShare);
        int room = lowest - lowered;
        if (room < Height(share))
        {
            share = Math.Max(share * LeastLoweredShare, room / (float)PanelFrameHeight);
            lowered = Math.Max(PlatesBottom, Math.Min(lowered, lowest - Height(share)));
        }

        return new(PanelLeft(centreX, lowered + Height(share), share), lowered, share, IsLowered: true, floor);
    }

    /// <summary>
    /// While the lot plays the crank-in of the panel's film, a panel lowered over the street would hide the crew greeting before
    /// the studio, all that moves while the clock waits: it comes up once they have gone in. Above the studio it hides none of them.
    /// </summary>
    private bool IsHeldForCrankIn(PanelPlace place) =>
        place.IsLowered && Running.Town.State == SelectForm.STATE.CRANK_IN && ReferenceEquals(Running.Town.SceneFilm, GetMakingMovieData());

    /// <summary>The least share to which a lowered panel shrinks: smaller, the words of its log grow hard to read.</summary>
    private const float LeastLoweredShare = 0.6f;

    /// <summary>
    /// The left edge of a panel centred at centreX, slid to keep inside the view and, where it reaches down to bottom beside the
    /// side buttons or the rank-up banner over them, clear of them.
    /// </summary>
    private static int PanelLeft(int centreX, int bottom, float share)
    {
        int scale = Running.Town.Scale;
        var (buttonsTop, buttonsWidth) = MainScreen.SideButtons;
        int buttons = bottom * scale / 100 > buttonsTop ? ((buttonsWidth * 100) + scale - 1) / scale : 0;
        // While a new rank is offered its banner stands above the column, wider than the buttons: a panel beside it keeps clear of it too.
        if (Running.Town.MainScreen_.RankUpBanner is { } banner && bottom * scale / 100 > banner.Top)
        {
            buttons = Math.Max(buttons, ((banner.Width * 100) + scale - 1) / scale);
        }

        int right = Running.Town.GetGameWidth() - buttons;
        int width = Width(share);
        return Math.Max(PanelMargin / 2, Math.Min(centreX - (width / 2), right - (PanelMargin / 2) - width));
    }

    /// <summary>The top of a panel lowered below the status plates and the notices that stack across its columns.</summary>
    private static int LoweredPanelTop(int left, float share)
    {
        int scale = Running.Town.Scale;
        int stack = Running.Town.InfoBarController.StackBottom(left * scale / 100, (left + Width(share)) * scale / 100);
        return Math.Max(PlatesBottom, (stack * 100 + scale - 1) / scale);
    }

    private static int PlatesBottom => ((StatusBarRight.Bottom + 1) * 100) / Running.Town.Scale;

    /// <summary>Where a lowered panel ends at the lowest, so that a studio's buttons step down under it and the list of films stays clear.</summary>
    private static int LowestPanelBottom => (SubFormEx.GetGameHeight() * 100 / Running.Town.Scale) - SelectForm.ButtonRowHeight - SelectForm.ButtonRowGap;

    /// <summary>
    /// Where the panel of a studio at (centreX, ofsY) of the lot's view stands, lowered over the street or over the studio, in the
    /// game area's units; null while it shows none. Slid along in a tall window, one over the studio reaches over a neighbour's name too.
    /// </summary>
    /// <param name="isInView">As for <see cref="DrawPanelOverLot"/>.</param>
    public ElementBox? PanelBox(int centreX, int ofsY, bool isInView)
    {
        if (!IsShowShootingInfo())
        {
            return null;
        }

        PanelPlace place = PlacePanel(centreX, ofsY);
        if ((place.IsLowered && !isInView) || IsHeldForCrankIn(place))
        {
            return null;
        }

        int scale = Running.Town.Scale;
        return new(place.Left * scale / 100, place.Top * scale / 100, Width(place.Share) * scale / 100, Height(place.Share) * scale / 100);
    }

    /// <summary>
    /// The columns of the panel of a studio at (centreX, ofsY), and how far down the notices may stack across them while the panel
    /// still fits below them, in the game area's units, as Y; null while it shows none. A stack reaching further would leave the
    /// panel no room but over the notices: the next notice waits for room instead.
    /// </summary>
    public ElementBox? StackFloor(int centreX, int ofsY, bool isInView)
    {
        if (!IsShowShootingInfo())
        {
            return null;
        }

        PanelPlace place = PlacePanel(centreX, ofsY);
        if ((place.IsLowered && !isInView) || IsHeldForCrankIn(place))
        {
            return null;
        }

        int scale = Running.Town.Scale;
        return new(place.Left * scale / 100, place.Floor * scale / 100, Width(place.Share) * scale / 100, 0);
    }

    /// <summary>The bottom of the panel where it is lowered over the street, in the lot picture's coordinates; null where it stands over the studio.</summary>
    public static int? LoweredPanelBottom(int centreX, int ofsY) => PlacePanel(centreX, ofsY) is { IsLowered: true } place ? place.Bottom : null;

    private void DrawPanel(Graphics g, PanelPlace place)
    {
        if (shootingInfo_ is not null && GetMakingMovieData() is { } film)
        {
            shootingInfo_.SetProgressRate(film.ProgressRate);
            using Graphics.ScaledScope scaled = g.ScaleAbout(place.Share, place.Left, place.Top);

            // The panel hides what lies under it: the words of a stamp, and the balloons of the people below it.
            g.CoverQueued(place.Left, place.Top, PanelHalfWidth * 2, PanelFrameHeight);
            shootingInfo_.DrawAt(g, place.Left, place.Top);
            int scale = Running.Town.Scale;
            Running.Town.NoteProgressPanel(new ElementBox(place.Left * scale / 100, place.Top * scale / 100, (int)(PanelHalfWidth * 2 * place.Share * scale / 100), (int)(PanelFrameHeight * place.Share * scale / 100)));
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
