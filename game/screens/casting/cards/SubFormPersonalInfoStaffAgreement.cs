namespace Glimmerfold.Screens;

/// <summary>The card of a candidate for a role in a team.</summary>
public class SubFormPersonalInfoStaffAgreement : SubFormPersonalInfoSub
{
    public SubFormPersonalInfoStaffAgreement()
    {
        SetTitle("スタッフに任命");
        buttonText_ = "決定";
        (decisionButton_.X, decisionButton_.Y) = (-74, -2);
        fee_.IsVisible = false;
    }
}

/// <summary>Gives the person on show a role. The fee is paid even if it overdraws the company, so that a team can always be made up.</summary>
public sealed class SubFormPersonalInfoStaffAgreementSub : SubFormPersonalInfoStaffAgreement
{
    private readonly BuildingInfoStudio? buildingInfo_;
    private readonly EnumData.StaffRole role_;

    /// <param name="buildingInfo">Null stands for the selected studio.</param>
    public SubFormPersonalInfoStaffAgreementSub(BuildingInfoStudio? buildingInfo, EnumData.StaffRole role, int startPage, IReadOnlyList<CharaInfo> listCharaInfo)
    {
        buildingInfo_ = buildingInfo ?? Running.Town.townSystem.GetSelectBuildingInfo() as BuildingInfoStudio;
        role_ = role;
        Init(startPage, listCharaInfo);
    }

    public override bool IsExclusionChara(CharaInfo charaInfo, CharaInfo startCharaInfo) =>
        charaInfo.type == CharaInfo.Type.ACTOR || charaInfo.belongBuildingNumber != -1 || !charaInfo.IsMember;

    /// <summary>A parameter row chosen by keys fills no role, so it must not close the card as a decision would.</summary>
    public override bool OnSelectedScrollList(int id) => false;

    protected override void Load(CharaInfo person)
    {
        base.Load(person);
        personalType_ = Personnel.NameOf(role_);
        charaFukidashiComment_ = Personnel.Boast(person);
    }

    protected override bool Act(Key.ID keyId)
    {
        if (keyId == DecisionKey && buildingInfo_ is not null)
        {
            buildingInfo_.SetStaffRole(role_, charaInfo_.Id);
            Running.Root.AddMoney(-charaInfo_.cost);
        }

        return base.Act(keyId);
    }
}
