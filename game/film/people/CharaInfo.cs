using static Glimmerfold.Tables.EnumData;

namespace Glimmerfold.Film;

/// <summary>
/// One person of the game, hired or not: level, skills, contract and career. Each is also a walker on the lot; the
/// other files of this class hold the person's numbers and the ways in which the person walks, works and is drawn.
/// </summary>
public sealed partial class CharaInfo : Chara
{
    public const int MAX_GENRE_NUM = 10;
    public const int MAX_LEVEL = 99;
    public const int MAX_EQUIPMENT_SKILL_NUM = 3;
    public const int MAX_DIRECTOR_TIMES = 100;

    private const int NoSkill = -1;
    private const int NoBuilding = -1;
    private const int HeadOffice = 0;

    // Full-width, as every text of the game: the half-width kana suited a far narrower screen.
    public static readonly IReadOnlyDictionary<Type, string> TypeNames = new Dictionary<Type, string>
    {
        [Type.STAFF] = "スタッフ",
        [Type.ACTOR] = "出演者",
    };

    /// <summary>
    /// What this one person's role is called. The Japanese word for a performer serves one or many, but its English is plural
    /// ("Actors"), so in English an actor takes the singular word instead.
    /// </summary>
    public string RoleWord => type == Type.ACTOR && Pelko.Text.Language.English() ? (IsWoman ? "女優" : "俳優") : TypeNames[type];

    public Type type;
    public string name = "";

    /// <summary>Experience toward the next level.</summary>
    public int experience;

    public int maxRecord;
    public int leadActorTimes;
    public int supportActorTimes;

    /// <summary>Aptitude by genre id, without skills.</summary>
    public int[] genres = new int[MAX_GENRE_NUM];

    /// <summary>The equipped skills; -1 is an empty slot.</summary>
    public int[] skillIds_ = [NoSkill, NoSkill, NoSkill];

    /// <summary>The slot of the studio that the person works for; -1 for none.</summary>
    public int belongBuildingNumber;

    // Filled from the start, not only by Init, so that a person's numbers can be read before a new game or a load has set them.
    private Dictionary<CharaParam, int> parameterBounus_ = Members<CharaParam>.MapTo(0);
    private bool[] isBoughtSkills_ = new bool[Data.skillData.Length];
    private StaffRole role_ = StaffRole.MAX_ID;
    private MovieDataMine.ActorType actorType_ = MovieDataMine.ActorType.MAX;
    private CharaCommand commandId_;
    private int level_;
    private int staffTimes_;
    private int costBonus_;
    private int actorUseageNum_;
    private bool isMember_;
    private bool isDiscovery_;

    public CharaInfo() => Aura = new Aura(this);

    public enum Type { STAFF, ACTOR, MAX }

    /// <summary>Counted from 0, and shown as one more.</summary>
    public int level { get => level_; set => level_ = Math.Min(value, MAX_LEVEL); }

    public StaffRole Role { get => role_; set => role_ = value; }

    /// <summary>The cast slot in the person's latest film.</summary>
    public MovieDataMine.ActorType ActorType { get => actorType_; set => actorType_ = value; }

    public int StaffTimes { get => staffTimes_; set => staffTimes_ = value; }

    public int ActorTimes => leadActorTimes + supportActorTimes;

    /// <summary>A lasting raise of the fee.</summary>
    public int CostBonus { get => costBonus_; set => costBonus_ = value; }

    /// <summary>The films left in an actor's contract.</summary>
    public int ActorUseageNum { get => actorUseageNum_; set => actorUseageNum_ = value; }

    public bool[] IsBoughtSkills { get => isBoughtSkills_; set => isBoughtSkills_ = value; }

    public bool IsNew { get; set; } = true;
    public bool IsDoneRecital { get; set; }
    public bool IsGetedFirstResearchPoint { get; set; }

    /// <summary>The person has been under contract at some time.</summary>
    public bool IsAgreemented { get; private set; }

    public Aura Aura { get; }

    public string explain => GetCharaData().explain_;

    public bool IsWoman => GetCharaData().sex_ != 0;

    public override int PicId
    {
        get => IsEquipedSkill(SkillEffect.CHANGE) ? Running.Town.charaPlayer.PicId : base.PicId;
        set => base.PicId = value;
    }

    /// <summary>Under contract. Changing it sends the walker to the head office or off the lot.</summary>
    public bool IsMember
    {
        get => isMember_;
        set
        {
            if (value == isMember_)
            {
                return;
            }

            isMember_ = value;
            if (value)
            {
                IsAgreemented = true;
                actorUseageNum_ = Define.DEFAULT_ACTOR_USEAGE_NUM;
                WalkInGladly();
            }
            else
            {
                WalkOut();
            }
        }
    }

    /// <summary>The person is known to the company and can be met on the road.</summary>
    public bool IsDiscovery
    {
        get => isDiscovery_;
        set
        {
            if (!value)
            {
                SetState(STATE.WALK_ROAD_START);
            }
            else if (!isDiscovery_ && GetState() == STATE.WALK_ROAD_START)
            {
                AppearOnRoad();
            }

            isDiscovery_ = value;
        }
    }

    /// <summary>An actor by trade, whatever the person is doing now.</summary>
    private bool IsBornActor => GetCharaData().firstType_ == (int)Type.ACTOR;

    private bool HasStaffRole => role_ is >= StaffRole.DIRECTOR and <= StaffRole.EDIT;

    public CharaData GetCharaData() => Data.charaData[Id];

    /// <summary>Readies the person for a new game, once the name, level and membership are set.</summary>
    public void Init()
    {
        charaX = Running.Town.maxX;
        belongBuildingNumber = NoBuilding;
        isDiscovery_ = false;
        actorUseageNum_ = Define.DEFAULT_ACTOR_USEAGE_NUM;
        parameterBounus_ = Members<CharaParam>.MapTo(0);
        if (!isMember_)
        {
            SetState(STATE.WALK_ROAD_START);
        }
    }

    public override void SaveOrLoad(IDisposable stream)
    {
        stream.Set(ref type);
        stream.Set(ref leadActorTimes);
        stream.Set(ref supportActorTimes);
        stream.Set(ref level_);
        stream.Set(ref experience);
        stream.Set(ref maxRecord);
        stream.Set(ref name);
        stream.Set(ref genres);
        stream.Set(ref staffTimes_);
        stream.Set(ref isMember_);
        stream.Set(ref belongBuildingNumber);
        stream.Set(ref skillIds_);
        stream.Set(ref isDiscovery_);
        stream.Set(ref parameterBounus_);
        stream.Set(ref costBonus_);
        stream.Set(ref stayFrameCountInBuilding_);
        stream.Set(ref commandId_);
        stream.Set(ref role_);
        stream.Set(ref actorType_);
        stream.Set(ref expUpFrame_);
        stream.Set(ref addExperience_);
        stream.Set(ref counterDispAddExperience_);
        stream.Set(ref workingProcess_);
        stream.Set(ref actorUseageNum_);
        IsDoneRecital = stream.Set(IsDoneRecital);
        IsGetedFirstResearchPoint = stream.Set(IsGetedFirstResearchPoint);
        IsNew = stream.Set(IsNew);
        stream.Set(ref isBoughtSkills_);
        IsAgreemented = stream.Set(IsAgreemented);
        Aura.SaveOrLoad(stream);
        base.SaveOrLoad(stream);
    }
}
