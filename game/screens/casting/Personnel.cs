using static Glimmerfold.Tables.EnumData;

namespace Glimmerfold.Screens;

/// <summary>How the casting screens name and rate people.</summary>
internal static class Personnel
{
    public const int Nobody = -1;

    /// <summary>The emotion mark that says nothing either way.</summary>
    public const int NeutralEmotion = 1;

    public static readonly CharaParam[] ActorParams = [CharaParam.ACTOR_TOPICALITY, CharaParam.ACTOR_POPULARITY, CharaParam.ACTOR_ACTING, CharaParam.ACTOR_TRUST];
    public static readonly CharaParam[] StaffParams = [CharaParam.STAFF_POPULARITY, CharaParam.STAFF_CHARISMA, CharaParam.STAFF_TALENT, CharaParam.STAFF_SKILL];

    private static readonly string[] ParamNames = ["人気", "カリスマ", "才能", "技術", "話題性", "人気", "演技", "信頼"];

    public static string NameOf(CharaParam param) => ParamNames[(int)param];

    public static string NameOf(StaffRole role) => ROLE_NAMES.GetValueOrDefault(role) ?? ROLE_NAMES[StaffRole.NONE];

    /// <summary>An actor by trade, whatever the person is doing now.</summary>
    public static bool IsBornActor(CharaInfo person) => person.GetCharaData().firstType_ == (int)CharaInfo.Type.ACTOR;

    /// <summary>The frame of the mark that tells whether a role suits a person.</summary>
    public static int SpecialtyFrame(CharaInfo person, StaffRole role) => SPECIAL_FACE_FRAME[Suits(person, role)];

    /// <summary>What a person says about working in a role.</summary>
    public static string CommentOn(CharaInfo person, StaffRole role) => MyFormBase.LT(SPECIAL_COMMENT[Suits(person, role)], NameOf(role));

    public static string Boast(CharaInfo person) => CommentOn(person, person.GetCharaData().Specialty_);

    /// <summary>The staff under contract, in id order.</summary>
    public static IEnumerable<CharaInfo> Staff() => Running.Town.charaInfos.Where(person => person.IsMember && !IsBornActor(person));

    public static IEnumerable<CharaInfo> FreeStaff() => Staff().Where(person => person.Role == StaffRole.MAX_ID);

    /// <summary>How far a caution mark has bobbed from its rest.</summary>
    public static int CautionBob(int frame) => (int)(CautionBobHeight * Math.Sin(frame * Math.PI / 10));

    /// <summary>The most a caution mark bobs either way from its rest.</summary>
    public const int CautionBobHeight = 6;

    /// <summary>Whether a question has closed with a yes. It is forgotten either way.</summary>
    public static bool TakeYes(ref SubFormDialogSub? question)
    {
        var isYes = question?.GetResultId() == SubFormDialogSub.RESULT_ID.YES;
        question = null;
        return isYes;
    }

    /// <summary>Whether a screen has closed in any way but by going back. It is forgotten either way.</summary>
    public static bool TakeDecision(ref SubFormEx? screen)
    {
        var isDecided = screen?.IsSelectBack == false;
        screen = null;
        return isDecided;
    }

    private static Speciality Suits(CharaInfo person, StaffRole role) => person.GetCharaData().Specialty_ == role ? Speciality.SPECIAL : Speciality.NOT_SPECIAL;
}
