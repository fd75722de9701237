using static Glimmerfold.Tables.EnumData;

namespace Glimmerfold.Film;

// What the film is made of: its studio, people, genres and publicity.
public sealed partial class MovieDataMine
{
    /// <summary>The chosen publicity measures, by table row.</summary>
    public bool[] publicityFlags_ = new bool[Data.publicityData.Length];

    /// <summary>The person in each cast slot; -1 when it is empty.</summary>
    public Dictionary<ActorType, int> charaIdActor_ = Members<ActorType>.MapTo(Empty);

    /// <summary>The person who held each role when the film was planned; -1 when it was empty.</summary>
    public Dictionary<StaffRole, int> charaIdStaff_ = Members<StaffRole>.MapTo(Empty);

    private Dictionary<GenreType, int> genreId_ = Members<GenreType>.MapTo(Empty);
    private Dictionary<ActorType, int> takeNumActor_ = Members<ActorType>.MapTo(0);
    private Dictionary<StaffRole, int> takeNumStaff_ = Members<StaffRole>.MapTo(0);
    private BuildingInfoStudio? buildingInfoStudio_;
    private int buildingNumber_;

    /// <summary>The six roles of a studio, the director first.</summary>
    public static StaffRole[] StudioRoles { get; } = Members<StaffRole>.All[..(int)StaffRole.NONE];

    public int BuildingNumber => buildingNumber_;

    public Dictionary<ActorType, int> TakeNumActor { get => takeNumActor_; set => takeNumActor_ = value; }

    public Dictionary<StaffRole, int> TakeNumStaff { get => takeNumStaff_; set => takeNumStaff_ = value; }

    /// <summary>Gives a new film to a studio: it takes the studio's staff, and starts from the plan of its last film.</summary>
    public void SetBuildingNumber(int buildingId)
    {
        buildingNumber_ = buildingId;
        FindStudio();
        foreach (StaffRole role in StudioRoles)
        {
            charaIdStaff_[role] = StudioMember(role)?.Id ?? Empty;
        }

        charaIdActor_ = Members<ActorType>.MapTo(Empty);
        PresetPlan(buildingInfoStudio_?.LastMovieData);
    }

    public BuildingInfoStudio? GetBuildingInfo() => buildingInfoStudio_;

    public string GetStudioName() => buildingInfoStudio_?.studioName ?? "";

    public CharaInfo? GetCharaInfo(ActorType actorType) => Person(charaIdActor_[actorType]);

    public CharaInfo? GetCharaInfo(StaffRole role) => role == StaffRole.NONE ? null : Person(charaIdStaff_[role]);

    public CharaInfo? GetCharaInfoDirector() => StudioMember(StaffRole.DIRECTOR);

    /// <summary>The cast in slot order.</summary>
    public List<CharaInfo> GetCharaInfoActor() => [.. Members<ActorType>.All.Select(GetCharaInfo).OfType<CharaInfo>()];

    /// <summary>The cast, then the studio's staff.</summary>
    /// <remarks>A role left empty by a member who went is left out, not listed as null: each caller goes through everyone it is given.</remarks>
    /// <param name="buildingNumber">-1 for everyone; anything else for only those who are inside the film's studio.</param>
    public List<CharaInfo> GetCharaInfos(int buildingNumber = -1) =>
        [.. GetCharaInfoActor().Concat(StudioStaff()).Where(person => buildingNumber == -1 || person.BuildingNumber == buildingNumber_)];

    public bool IsExistChara(CharaInfo charaInfo) => charaIdActor_.ContainsValue(charaInfo.Id);

    public int GetActorPicId(ActorType actorType) => GetCharaInfo(actorType)?.GetCharaData().picId_ ?? -1;

    public int GetGenreId(GenreType genreType) => genreId_[genreType];

    public void SetGenreId(GenreType genreType, int id) => genreId_[genreType] = id;

    /// <summary>Whether a plan slot holds a genre or content; -1 asks whether one is empty.</summary>
    public bool IsExistGenre(int genreId) => genreId_.ContainsValue(genreId);

    public GenreData? GetGenreData(GenreType genreType) => GetGenreInfo(genreType)?.GetData();

    public GenreInfo? GetGenreInfo(GenreType genreType) => genreId_[genreType] == Empty ? null : frmSelect_.genreInfos[genreId_[genreType]];

    public string GetSelectGenreName(GenreType genreType) => GetGenreData(genreType)?.name_ ?? Language.LT("なし");

    /// <summary>A person's aptitude for the genre in a plan slot; 0 when the slot is empty.</summary>
    public int GetGenreBounus(GenreType genreType, int charaId) =>
        genreId_[genreType] == Empty ? 0 : frmSelect_.charaInfos[charaId].GetGenrePoint(genreId_[genreType]);

    /// <summary>How well a content (0 or 1) goes with the better of the two genres, from 0 upward.</summary>
    public int GetCombinationRank(int contentNumber)
    {
        int contentId = genreId_[GenreType.CONTENT1 + contentNumber];
        if (contentId == Empty || Array.Find(Data.combinationData, row => row.contentId == contentId) is not { } combination)
        {
            return 0;
        }

        int With(GenreType slot) => genreId_[slot] == Empty ? 0 : combination.genre[genreId_[slot]];
        return Math.Max(With(GenreType.GENRE1), With(GenreType.GENRE2));
    }

    public bool IsExistCMEvent(CMEventType eventType) =>
        Running.Root.IsOn(AppData.SAVE_DATA_FLAG.DEBUG_NOMINATE) || ChosenPublicity().Any(measure => measure.eventType_ == (int)eventType);

    private void FindStudio() => buildingInfoStudio_ = frmSelect_.townSystem.GetBuildingInfo(buildingNumber_) as BuildingInfoStudio;

    private void PresetPlan(MovieDataMine? previous)
    {
        publicityFlags_ = previous is null
            ? Array.ConvertAll(Data.publicityData, measure => measure.isOnAtFirst)
            : [.. previous.publicityFlags_];
        foreach (GenreType slot in Members<GenreType>.All)
        {
            genreId_[slot] = previous?.GetGenreInfo(slot) is { GenrePossessionNum: >= 1 } owned ? owned.id : Empty;
        }
    }

    /// <summary>Whether every one of the cast and of the studio's staff is in the state; asked without a list, as a waiting bus asks it at every step.</summary>
    public bool IsWholeCrewIn(Chara.STATE state)
    {
        foreach (ActorType role in Members<ActorType>.All)
        {
            if (GetCharaInfo(role) is { } actor && actor.GetState() != state)
            {
                return false;
            }
        }

        foreach (StaffRole role in StudioRoles)
        {
            if (StudioMember(role) is { } member && member.GetState() != state)
            {
                return false;
            }
        }

        return true;
    }

    /// <summary>The last of <see cref="GetCharaInfos"/>, found without the list.</summary>
    public CharaInfo? LastOfCrew()
    {
        for (int role = StudioRoles.Length - 1; role >= 0; role--)
        {
            if (StudioMember(StudioRoles[role]) is { } member)
            {
                return member;
            }
        }

        for (int role = Members<ActorType>.All.Length - 1; role >= 0; role--)
        {
            if (GetCharaInfo(Members<ActorType>.All[role]) is { } actor)
            {
                return actor;
            }
        }

        return null;
    }

    private CharaInfo? Person(int charaId) => charaId == Empty ? null : frmSelect_.charaInfos[charaId];

    private CharaInfo? StudioMember(StaffRole role) => buildingInfoStudio_?.GetCharaInfo(role);

    private IEnumerable<CharaInfo> StudioStaff() => StudioRoles.Select(StudioMember).OfType<CharaInfo>();

    private IEnumerable<PublicityData> ChosenPublicity() => Data.publicityData.Where(measure => publicityFlags_[measure.id]);

    /// <summary>A person's aptitudes for the two genres, added up. Contents do not count.</summary>
    private int GenrePointSum(CharaInfo? person) =>
        person is null ? 0 : GetGenreBounus(GenreType.GENRE1, person.Id) + GetGenreBounus(GenreType.GENRE2, person.Id);

    private int SumOverPlan(Func<GenreInfo, int> value)
    {
        int sum = 0;
        foreach (GenreType slot in Members<GenreType>.All)
        {
            sum += GetGenreInfo(slot) is { } genre ? value(genre) : 0;
        }

        return sum;
    }
}
