using static Glimmerfold.Tables.EnumData;

namespace Glimmerfold.Screens;

/// <summary>The list of candidates for a role under the director, rated by talent and skill.</summary>
public class SubFormDirectorSelectStaff : SubFormDirectorSelectSub
{
    public SubFormDirectorSelectStaff()
    {
        window_.Title.Text = "スタッフ一覧";
        columns_ = [(CharaParam.STAFF_TALENT, "才能"), (CharaParam.STAFF_SKILL, "技術")];
        UpdatePage();
    }
}

/// <summary>Offers the free staff for one role of a studio.</summary>
public sealed class SubFormDirectorSelectStaffSub : SubFormDirectorSelectStaff
{
    private readonly BuildingInfoStudio buildingInfo_;

    /// <param name="targetRole"><see cref="StaffRole.MAX_ID"/> only shows their cards.</param>
    public SubFormDirectorSelectStaffSub(BuildingInfoStudio studio, StaffRole targetRole)
    {
        (buildingInfo_, role_) = (studio, targetRole);
        strRoleName_ = ROLE_NAMES.GetValueOrDefault(targetRole) ?? strRoleName_;
    }

    protected override void OpenCard(int row) => Push(role_ == StaffRole.MAX_ID
        ? new SubFormPersonalInfoStaffSub(listCharaInfos_, row, null, StaffRole.MAX_ID)
        : subform_ = new SubFormPersonalInfoStaffAgreementSub(buildingInfo_, role_, row, listCharaInfos_));
}
