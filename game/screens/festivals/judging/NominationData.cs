using static Glimmerfold.Film.MovieDataMine;
using static Glimmerfold.Tables.EnumData;

namespace Glimmerfold.Screens;

/// <summary>A national festival's verdicts: for each category still open there, the company's nominees and perhaps a winner.</summary>
public sealed class NominationData : NominationDataBase
{
    public const int NOMINATE_NUM = 4;

    /// <summary>Filled only when the category is won.</summary>
    public const int WinnerSlot = 0;

    /// <summary>The ten awards for people, in the order in which they are announced.</summary>
    public static readonly AWARD[] Categories = [.. Enum.GetValues<AWARD>().Where(award => award < AWARD.MAX)];

    private static readonly CharaParam[] ActorParams =
        [CharaParam.ACTOR_TOPICALITY, CharaParam.ACTOR_POPULARITY, CharaParam.ACTOR_ACTING, CharaParam.ACTOR_TRUST];

    private static readonly CharaParam[] StaffParams =
        [CharaParam.STAFF_POPULARITY, CharaParam.STAFF_CHARISMA, CharaParam.STAFF_TALENT, CharaParam.STAFF_SKILL];

    private static readonly Dictionary<AWARD, StaffRole> Crafts = new()
    {
        [AWARD.SCENARIO] = StaffRole.SCENARIO,
        [AWARD.SHOOTING] = StaffRole.CAMERA,
        [AWARD.SOUND] = StaffRole.SOUND,
        [AWARD.VISUAL_EFFECT] = StaffRole.SPECIAL_EFFECT,
        [AWARD.EDIT] = StaffRole.EDIT,
        [AWARD.DIRECTOR] = StaffRole.DIRECTOR,
    };

    private static readonly Dictionary<AWARD, (bool IsWoman, ActorType[] Slots)> Roles = new()
    {
        [AWARD.SUPPORT_ACTRESS] = (true, [ActorType.SUPPORT_ROLE1, ActorType.SUPPORT_ROLE2]),
        [AWARD.SUPPORT_ACTOR] = (false, [ActorType.SUPPORT_ROLE1, ActorType.SUPPORT_ROLE2]),
        [AWARD.MAIN_ACTRESS] = (true, [ActorType.LEAD_ACTOR1, ActorType.LEAD_ACTOR2]),
        [AWARD.MAIN_ACTOR] = (false, [ActorType.LEAD_ACTOR1, ActorType.LEAD_ACTOR2]),
    };

    private readonly Dictionary<AWARD, Nominate?[]> nominateData_ = [];

    public NominationData(int festivalId, List<MovieDataMine> films)
        : base(festivalId)
    {
        var record = Running.Town.festivalInfoManager.GetFestivalInfo(festivalId);
        var entries = films.FindAll(film => film.IsFinishedRelease() && film.IsFestivalSelection(festivalId));
        foreach (var award in Categories.Where(award => !record.IsGetedAward(award)))
        {
            nominateData_[award] = FillSlots(award, Shortlist(award, entries));
        }

        entries.ForEach(film => film.SetFestivalSelection(festivalId, false));
    }

    public enum AWARD
    {
        SCENARIO,
        SHOOTING,
        SOUND,
        VISUAL_EFFECT,
        EDIT,
        SUPPORT_ACTRESS,
        SUPPORT_ACTOR,
        MAIN_ACTRESS,
        MAIN_ACTOR,
        DIRECTOR,
        MAX,

        /// <summary>An international festival's top prize, as the record counts it.</summary>
        WORK = MAX,
    }

    public enum RESULT { NONE, NOMINATE, AWARD }

    public static Dictionary<AWARD, string> awardNames_ => field ??= Categories.ToDictionary(award => award, award => Data.awardData[(int)award].dispName);

    /// <summary>Every nomination, by category and then by slot.</summary>
    public IEnumerable<(AWARD Award, CharaInfo Person, bool IsWinner)> Nominees =>
        from award in Categories
        from slot in (GetNominateChara(award) ?? []).Index()
        where slot.Item is not null
        select (award, slot.Item!.CharaInfo, slot.Index == WinnerSlot);

    /// <summary>Whether an acting award goes to women; null for the awards that are open to all.</summary>
    public static bool? IsForWomen(AWARD award) => Roles.TryGetValue(award, out var role) ? role.IsWoman : null;

    /// <summary>The film's candidate for a category, if it has one, with the candidate's points.</summary>
    public static Nominate? GetSelectionPoint(AWARD award, MovieDataMine film) => GetSelectionPointActor(award, film) ?? GetSelectionPointStaff(award, film);

    public static Nominate? GetSelectionPointActor(AWARD award, MovieDataMine film) => !Roles.TryGetValue(award, out var role)
        ? null
        : role.Slots
            .Select(slot => Rate(film, film.GetCharaInfo(slot), ActorParams, film.TakeNumActor[slot]))
            .FirstOrDefault(candidate => candidate?.CharaInfo.IsWoman == role.IsWoman);

    public static Nominate? GetSelectionPointStaff(AWARD award, MovieDataMine film) =>
        Crafts.TryGetValue(award, out var role) ? Rate(film, film.GetCharaInfo(role), StaffParams, film.TakeNumStaff[role]) : null;

    public RESULT GetResult(AWARD award, int selectionPoint)
    {
        var (toWin, toBeNominated) = award switch
        {
            AWARD.DIRECTOR => (Festival.selectionPointsDirector, Festival.selectionPointsDirectorNominate),
            _ when Roles.ContainsKey(award) => (Festival.selectionPointActor, Festival.selectionPointsActorNominate),
            _ => (Festival.selectionPointsStaff, Festival.selectionPointsStaffNominate),
        };
        return selectionPoint >= toWin ? RESULT.AWARD : selectionPoint >= toBeNominated ? RESULT.NOMINATE : RESULT.NONE;
    }

    public override bool IsExistNominate() => Categories.Any(IsNominate);

    public bool IsNominate(AWARD award) => GetNominateChara(award)?.Any(slot => slot is not null) == true;

    /// <summary>A category's four slots; null when the company has already won it at this festival.</summary>
    public Nominate?[]? GetNominateChara(AWARD award) => nominateData_.GetValueOrDefault(award);

    public MovieDataMine? GetMovieData(AWARD award, int num) => GetNominateChara(award)?[num]?.MovieData;

    private static Nominate? Rate(MovieDataMine film, CharaInfo? person, CharaParam[] abilities, int takes) => person is null
        ? null
        : new Nominate(film, person, abilities.Sum(ability => person.GetParameter(ability, true)) * Define.NOMINATE_TURN_BONUS_RATE[takes] / 100);

    /// <summary>Best first. A person is listed with the earliest film that qualifies, even if a later one would score more.</summary>
    private List<Nominate> Shortlist(AWARD award, List<MovieDataMine> entries) =>
    [
        .. entries
            .Select(film => GetSelectionPoint(award, film))
            .OfType<Nominate>()
            .Where(candidate => NominatesAll || GetResult(award, candidate.SelectionPoint) != RESULT.NONE)
            .DistinctBy(candidate => candidate.CharaInfo.Id)
            .OrderByDescending(candidate => candidate.SelectionPoint),
    ];

    private Nominate?[] FillSlots(AWARD award, List<Nominate> shortlist)
    {
        var isWon = shortlist is [var best, ..] && GetResult(award, best.SelectionPoint) == RESULT.AWARD;
        var first = isWon ? WinnerSlot : WinnerSlot + 1;
        return [.. Enumerable.Range(0, NOMINATE_NUM).Select(slot => shortlist.ElementAtOrDefault(slot - first))];
    }

    /// <summary>A person, the film that they are named for, and their points.</summary>
    public sealed record Nominate(MovieDataMine MovieData, CharaInfo CharaInfo, int SelectionPoint);
}
