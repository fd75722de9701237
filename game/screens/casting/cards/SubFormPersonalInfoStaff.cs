using static Glimmerfold.Tables.EnumData;

namespace Glimmerfold.Screens;

/// <summary>The card of a member of staff.</summary>
public class SubFormPersonalInfoStaff : MemberCard
{
    public SubFormPersonalInfoStaff()
    {
        SetTitle("スタッフ情報");
        decisionButton_.Y = -2;
    }
}

/// <summary>Pages through a list of members, or through one studio's team.</summary>
public sealed class SubFormPersonalInfoStaffSub : SubFormPersonalInfoStaff
{
    private readonly BuildingInfoStudio? studioInfo_;
    private readonly StaffRole role_;

    /// <param name="listCharaInfo">A team has null for each vacant role.</param>
    /// <param name="role">The team's role to start at, or <see cref="StaffRole.MAX_ID"/> to start at <paramref name="startPage"/>.</param>
    public SubFormPersonalInfoStaffSub(IEnumerable<CharaInfo?> listCharaInfo, int startPage, BuildingInfoStudio? studioInfo, StaffRole role)
    {
        (studioInfo_, role_) = (studioInfo, role);
        List<CharaInfo> people = [.. listCharaInfo.OfType<CharaInfo>()];
        Init(role == StaffRole.MAX_ID ? startPage : people.FindLastIndex(person => person.Role == role), people);
    }

    protected override BuildingInfoStudio? Studio => studioInfo_;

    /// <summary>The press that opens the skill screen is forgotten, so that it does not go on to choose there.</summary>
    protected override bool Act(Key.ID keyId)
    {
        bool closes = base.Act(keyId);
        if (keyId == DecisionKey)
        {
            canvas_.ClearKeyBuffer();
        }

        return closes;
    }

    protected override void Load(CharaInfo person)
    {
        base.Load(person);
        person.IsNew = false;
        (personalType_, charaFukidashiComment_) = role_ == StaffRole.MAX_ID
            ? (" ", Personnel.Boast(person))
            : (Personnel.NameOf(person.Role), Personnel.CommentOn(person, person.Role));
    }
}
