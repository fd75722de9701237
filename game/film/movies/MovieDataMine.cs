using static Glimmerfold.Tables.EnumData;

namespace Glimmerfold.Film;

/// <summary>
/// One of the company's films, from its proposal to long after its run. The other files of this class hold its plan
/// and people, its parameters and costs, its production, its shooting events and its run.
/// </summary>
public sealed partial class MovieDataMine : MovieData
{
    private const int Empty = -1;
    private const int NotComputed = -1;

    private readonly SelectForm frmSelect_ = Running.Town;
    private readonly State<State> state_ = new(State.FILMING);
    private int crankedInNumber_;
    private int reviewPoint_;
    private int locationNumber_ = Empty;
    private CombinationRank combinationRank_ = CombinationRank.MAX_ID;
    private MovieParam topParamId_ = MovieParam.MAX_ID;

    public MovieDataMine()
    {
        OtherCompanyId = -1;
        theaterFlags_ = Array.ConvertAll(frmSelect_.theaterManager.TheaterInfo, theater => theater.IsTarget);
        AddShootingMessage(KeptText.Of("映画の制作が開始されました！"), MovieParam.MAX_ID, 0);
    }

    public enum State { FILMING, CLANK_UP, NOW_SHOWING, FINISHED }

    /// <summary>The cast slots.</summary>
    public enum ActorType { LEAD_ACTOR1, LEAD_ACTOR2, SUPPORT_ROLE1, SUPPORT_ROLE2, MAX }

    /// <summary>The plan slots.</summary>
    public enum GenreType { GENRE1, GENRE2, CONTENT1, CONTENT2, MAX }

    /// <summary>The events that a publicity measure can bring.</summary>
    public enum CMEventType { NONE, RECITAL, PREVIEW, TRAILER, FESTIVAL, MAX }

    /// <summary>What the audience feels during a scene. With none of them it falls asleep.</summary>
    public enum Emotion { LAUGH, FEAR, CRY, ANGRY, SURPRISE, LOVE, MAX }

    /// <summary>The film's serial number, counted from 1.</summary>
    public int CrankedInNumber { get => crankedInNumber_; set => crankedInNumber_ = value; }

    public int ReviewPoint { get => reviewPoint_; set => reviewPoint_ = value; }

    /// <summary>The location slot at which it was shot; -1 for none.</summary>
    public int LocationNumber { get => locationNumber_; set => locationNumber_ = value; }

    public CombinationRank CombinationRank { get => combinationRank_; set => combinationRank_ = value; }

    public MovieParam TopParamId { get => topParamId_; set => topParamId_ = value; }

    // The town view shows each of these three windows once during production.
    public bool IsSelectedWorldWideTheater { get; set; }
    public bool IsShowedCompatibilityWindow { get; set; }
    public bool IsShowedDirectialityWindow { get; set; }

    public State GetState() => state_.Get();

    public void SetState(State state) => state_.Set(state);

    public override bool IsScreening() => GetState() == State.NOW_SHOWING;

    /// <summary>Production is over, though the film may still be waiting for its release.</summary>
    public bool IsScreened() => GetState() != State.FILMING;

    /// <summary>The film has been released.</summary>
    public bool IsCrankedUp() => GetState() is State.NOW_SHOWING or State.FINISHED;

    public bool IsFinishedRelease() => GetState() == State.FINISHED;

    public override void SaveOrLoad(IDisposable stream)
    {
        base.SaveOrLoad(stream);
        stream.Set(ref isFestivalSelection_);
        stream.Set(ref screeningMonthBonus_);
        stream.Set(ref screeningMonth_);
        stream.Set(ref buildingNumber_);
        stream.Set(ref genreId_);
        stream.Set(ref charaIdActor_);
        stream.Set(ref charaIdStaff_);
        stream.Set(ref publicityFlags_);
        stream.Set(ref progressFrame_);
        stream.Set(ref crankedInNumber_);
        stream.Set(ref theaterFlags_);
        IsSelectedWorldWideTheater = stream.Set(IsSelectedWorldWideTheater);
        IsShowedCompatibilityWindow = stream.Set(IsShowedCompatibilityWindow);
        IsShowedDirectialityWindow = stream.Set(IsShowedDirectialityWindow);
        stream.Set(ref isAddedBuildingBonus_);
        stream.Set(ref combinationRank_);
        stream.Set(ref locationNumber_);
        stream.Set(ref talkedRank_);
        stream.Set(ref eventElapsedTime_);
        stream.Set(ref listAwardData_);
        foreach (var award in listAwardData_)
        {
            award.SaveOrLoad(stream);
        }

        stream.Set(ref takeNumActor_);
        stream.Set(ref takeNumStaff_);
        stream.Set(ref shootingEventHappenFrame_);
        stream.Set(ref shootingEventHappenRate_);
        stream.Set(ref listShootingEvents_);
        foreach (var entry in listShootingEvents_)
        {
            entry.SaveOrLoad(stream);
        }

        stream.Set(ref reviewPoint_);
        stream.Set(ref paramBonus_);
        stream.Set(ref workingProcess_);
        state_.SaveOrLoad(stream);
        stream.Set(ref timeLineData_);
        foreach (var frame in timeLineData_)
        {
            frame.SaveOrLoad(stream);
        }

        stream.Set(ref listAudienceNumEveryPeriod_);
        stream.Set(ref maxRank_);
        stream.Set(ref workingEventState_);
        stream.Set(ref topParamId_);

        if (stream.IsReading())
        {
            FindStudio();
            buildingInfoStudio_?.UpdateShootingInfo(workingEventState_, -1);
        }
    }
}
