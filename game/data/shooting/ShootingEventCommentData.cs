using static Glimmerfold.Tables.EnumData;

namespace Glimmerfold.Tables;

/// <summary>What people say about a shooting event of up to a given gain.</summary>
public sealed class ShootingEventCommentData : BaseData
{
    private const int PartsOfAList = 1000;

    /// <summary>The largest gain covered; -1 covers any.</summary>
    public int maxPoint { get; private set; }

    public string[] commentDirector { get; private set; } = [];
    public string[] commentScenario { get; private set; } = [];
    public string[] commentCamera { get; private set; } = [];
    public string[] commentEffect { get; private set; } = [];
    public string[] commentSound { get; private set; } = [];
    public string[] commentEdit { get; private set; } = [];
    public string[] commentActorMain { get; private set; } = [];
    public string[] commentActorSub { get; private set; } = [];

    public override void Load(StringArrayStream columns)
    {
        maxPoint = columns.GetInt();
        // A list cell of -1 (no list) is kept as an empty list, so that no reader of the row fails on it.
        commentDirector = columns.GetStringArray() ?? [];
        commentScenario = columns.GetStringArray() ?? [];
        commentCamera = columns.GetStringArray() ?? [];
        commentEffect = columns.GetStringArray() ?? [];
        commentSound = columns.GetStringArray() ?? [];
        commentEdit = columns.GetStringArray() ?? [];
        commentActorMain = columns.GetStringArray() ?? [];
        commentActorSub = columns.GetStringArray() ?? [];
    }

    /// <summary>The comments of a staff role, or of the actors for no role. Fillers are still in the list.</summary>
    public string[] GetComments(StaffRole role, bool isLeadActor = true) => role switch
    {
        StaffRole.DIRECTOR => commentDirector,
        StaffRole.SCENARIO => commentScenario,
        StaffRole.CAMERA => commentCamera,
        StaffRole.SPECIAL_EFFECT => commentEffect,
        StaffRole.SOUND => commentSound,
        StaffRole.EDIT => commentEdit,
        _ => isLeadActor ? commentActorMain : commentActorSub,
    };

    /// <summary>One comment of a row as a single number: its role, whether it is the leads', and its place in their list.</summary>
    public static int PartOf(StaffRole role, bool isLeadActor, int index) => (((int)role * 2) + (isLeadActor ? 1 : 0)) * PartsOfAList + index;

    /// <summary>The comment that <see cref="PartOf"/> numbered, or null.</summary>
    public string? CommentOf(int part) =>
        GetComments((StaffRole)(part / PartsOfAList / 2), part / PartsOfAList % 2 == 1).ElementAtOrDefault(part % PartsOfAList);

    /// <summary>The first row that covers a gain, or else row 0.</summary>
    public static ShootingEventCommentData ForGain(int gain) =>
        Array.Find(Data.shootingEventCommentData, row => row.maxPoint == -1 || row.maxPoint >= gain) ?? Data.shootingEventCommentData[0];
}
